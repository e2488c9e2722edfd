using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Counts a season's starts of the career player: before each day, whether the depth chart puts him on the field and
/// whether he is then the best at his position on his team (fewer teammates rated above him than the position has
/// starting places), and after it, whether he played; a start while not the best is counted apart.
/// </summary>
internal sealed class CareerStarts
{
    private string? _playerId;
    private int _gamesBefore;
    private int _teamGamesBefore;
    private bool _isStarter;
    private bool _isBest;

    public int Starts { get; private set; }

    public int StartsWhenNotBest { get; private set; }

    /// <summary>The first day on which he started while not the best, or -1.</summary>
    public int FirstStartWhenNotBest { get; private set; } = -1;

    /// <summary>Games he sat on a day he was the best at his position (a stale depth chart).</summary>
    public int SatWhenBest { get; private set; }

    public void BeforeDay(FootballTeam team, FootballPlayer player)
    {
        _playerId = player.Id;
        _gamesBefore = player.SeasonGames;
        _teamGamesBefore = TeamGames(team);
        var onField = player.isDefensive() ? team.GetListPlayersOnDefense(true) : team.GetListPlayersOnOffense(true);
        _isStarter = onField.Contains(player);
        var places = Math.Max(1, onField.Count(p => p.playerPosition == player.playerPosition));
        var rating = player.GetPlayerRatingAdjusted();
        _isBest = team.ListPlayers.Count(p => p.playerPosition == player.playerPosition && p.Id != player.Id && p.GetPlayerRatingAdjusted() > rating) < places;
    }

    public void AfterDay(FootballTeam team, FootballPlayer player, int day)
    {
        if (player.Id != _playerId || TeamGames(team) == _teamGamesBefore)
        {
            return;
        }

        if (!_isStarter || player.SeasonGames == _gamesBefore)
        {
            SatWhenBest += _isBest ? 1 : 0;
            return;
        }

        Starts++;
        if (!_isBest)
        {
            StartsWhenNotBest++;
            FirstStartWhenNotBest = FirstStartWhenNotBest < 0 ? day : FirstStartWhenNotBest;
        }
    }

    private static int TeamGames(FootballTeam team) =>
        team.OverallWins + team.OverallLosses + team.OverallTies + team.OverallPlayoffsWins + team.OverallPlayoffsLosses;
}
