using MessagePack;

namespace ZorEngine20.Models.Hockey;

/// <summary>The archive of one finished season: every league player's line, each player once, keyed by his id.</summary>
[MessagePackObject]
public sealed class HockeySeasonStatsHistory
{
    [SerializationConstructor]
    public HockeySeasonStatsHistory()
    {
    }

    /// <summary>
    /// The lines of the teams' rosters in league order, the coached team followed by its farm players under its
    /// own id; a player met twice keeps his first line.
    /// </summary>
    public HockeySeasonStatsHistory(IEnumerable<HockeyTeam> teams, int year, string? coachTeamId, IEnumerable<HockeyPlayer>? farmPlayers)
    {
        ArgumentNullException.ThrowIfNull(teams);
        Year = year;
        foreach (var team in teams)
        {
            Add(team.ListPlayers, team.Id);
            if (team.Id == coachTeamId && farmPlayers != null)
            {
                Add(farmPlayers, team.Id);
            }
        }
    }

    [Key(0)]
    public int Year { get; set; }

    [Key(1)]
    [MessagePackFormatter(typeof(HockeyStatsLinesFormatter))]
    public Dictionary<string, HockeyPlayerHistory> MapPlayerIdAndHistory { get; set; } = [];

    private void Add(IEnumerable<HockeyPlayer> players, string teamId)
    {
        foreach (var player in players)
        {
            MapPlayerIdAndHistory.TryAdd(player.Id, new HockeyPlayerHistory(player, teamId));
        }
    }
}
