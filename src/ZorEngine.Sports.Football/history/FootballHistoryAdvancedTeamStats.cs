using MessagePack;

namespace ZorEngine20.Models.Football;

/// <summary>A team's games and points of one finished year, kept in the league history.</summary>
[MessagePackObject]
public sealed partial class FootballHistoryAdvancedTeamStats
{
    [SerializationConstructor]
    public FootballHistoryAdvancedTeamStats()
    {
    }

    public FootballHistoryAdvancedTeamStats(string teamId)
    {
        TeamId = teamId;
    }

    [Key(0)]
    public string? TeamId { get; set; }

    [Key(1)]
    public int GamesPlayed;

    [Key(2)]
    public int PointsScored;

    [Key(3)]
    public int PointsAllowed;
}
