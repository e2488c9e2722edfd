/*
 * Builds a football league by hand so a test decides every value a vote reads. The constructor
 * adds the teams, tests then add players and records by team index, and after a vote WithTitle
 * finds who was honoured.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>A small hand-made league for the votes: teams in both conferences, players added with the values a vote reads.</summary>
internal sealed class AwardLeague
{
    public AwardLeague(int teams = 4)
    {
        for (var i = 0; i < teams; i++)
        {
            // Conferences alternate by index, so the default four teams split into 0 and 2 against
            // 1 and 3.
            Season.AddNewTeam(new FootballTeam("City" + i, "Team" + i, null) { Conference = i % 2, CoachName = "Coach" + i });
        }
    }

    public FootballSeason Season { get; } = new();

    public FootballTeam Team(int index) => Season.ListTeams[index];

    public FootballPlayer Add(int team, int position, int seasonScore = 0, int lastScore = 0, int games = 10, int level = SportsPlayer.PLAYER_LEVEL_NORMAL)
    {
        // The name uses the roster size before the player is added, giving P0-0, then P0-1.
        var player = new FootballPlayer
        {
            Name = $"P{team}-{Team(team).ListPlayers.Count}",
            playerPosition = position,
            PlayerLevel = level,
            SeasonGamescore = seasonScore,
            lastGameScore = lastScore,
            SeasonGames = games,
        };
        Team(team).ListPlayers.Add(player);
        return player;
    }

    public void SetRecord(int team, int wins, int pointsScored, int pointsAllowed)
    {
        var stats = Season.getTeamStatsById(Team(team).Id)!;
        stats.Wins = wins;
        // Assumes 17 games without ties: 12 wins leave 5 losses.
        stats.Loses = 17 - wins;
        Team(team).PointsScored = pointsScored;
        Team(team).PointsAllowed = pointsAllowed;
    }

    /// <summary>Every player with the title, in league order.</summary>
    public List<FootballPlayer> WithTitle(int title) =>
        Season.GetAllListPlayers<FootballPlayer>().Where(player => player.ListTitles.Contains(title)).ToList();
}
