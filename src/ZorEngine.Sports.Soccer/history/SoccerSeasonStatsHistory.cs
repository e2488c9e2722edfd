using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>The archive of one finished soccer season: every league player's line, each player once, keyed by his id.</summary>
[MessagePackObject]
public sealed class SoccerSeasonStatsHistory
{
    [SerializationConstructor]
    public SoccerSeasonStatsHistory()
    {
    }

    /// <summary>The lines of the clubs' rosters in league order, the coach's reserves under his club; a player met twice keeps his first line.</summary>
    public SoccerSeasonStatsHistory(IEnumerable<SoccerTeam> teams, int year, string? coachTeamId, IEnumerable<SoccerPlayer>? reservePlayers)
    {
        Year = year;
        MapPlayerIdAndHistory = SeasonStatsLines.Collect(teams, coachTeamId, reservePlayers, static (player, teamId) => new SoccerPlayerHistory(player, teamId));
    }

    [Key(0)]
    public int Year { get; set; }

    [Key(1)]
    [MessagePackFormatter(typeof(SoccerStatsLinesFormatter))]
    public Dictionary<string, SoccerPlayerHistory> MapPlayerIdAndHistory { get; set; } = [];
}
