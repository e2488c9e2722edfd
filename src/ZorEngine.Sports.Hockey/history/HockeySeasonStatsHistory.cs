using MessagePack;
using ZorEngine20.Models.Game;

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
        Year = year;
        MapPlayerIdAndHistory = SeasonStatsLines.Collect(teams, coachTeamId, farmPlayers, static (player, teamId) => new HockeyPlayerHistory(player, teamId));
    }

    [Key(0)]
    public int Year { get; set; }

    [Key(1)]
    [MessagePackFormatter(typeof(HockeyStatsLinesFormatter))]
    public Dictionary<string, HockeyPlayerHistory> MapPlayerIdAndHistory { get; set; } = [];
}
