using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A training asked from the training screen, answered across the league: every other team trains one player of its own.</summary>
public static class LeagueTraining
{
    /// <summary>
    /// The selected team trains its player; then every other team trains its best-rated player still open to that
    /// training (the first in roster order on a tie), none when it has no such player.
    /// </summary>
    public static void TrainAcross<TTeam, TPlayer>(
        IEnumerable<TTeam> teams, Func<TTeam, IEnumerable<TPlayer>> playersOf, TPlayer selectedPlayer, SportsTeam selectedTeam, Func<TPlayer, bool> canTrain, Action<TPlayer, SportsTeam> train)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(teams);
        ArgumentNullException.ThrowIfNull(playersOf);
        ArgumentNullException.ThrowIfNull(selectedPlayer);
        ArgumentNullException.ThrowIfNull(selectedTeam);
        ArgumentNullException.ThrowIfNull(canTrain);
        ArgumentNullException.ThrowIfNull(train);
        train(selectedPlayer, selectedTeam);
        foreach (var team in teams.Where(team => team.Id != selectedTeam.Id))
        {
            var candidates = playersOf(team).Where(canTrain).ToList();
            if (candidates.Count > 0)
            {
                train(StableSort.ByDescending(candidates, static player => player.GetPlayerRating())[0], team);
            }
        }
    }
}
