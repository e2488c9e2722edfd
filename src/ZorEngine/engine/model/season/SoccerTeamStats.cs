using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A soccer team's record: the shared one with its ties, ranked by season points.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class SoccerTeamStats : SportsTeamStats
{
    private const int PointsPerWin = 3;
    private const int PointsPerTie = 1;

    [SerializationConstructor]
    public SoccerTeamStats()
    {
    }

    public SoccerTeamStats(string teamId)
        : base(teamId)
    {
    }

    [Key(7)]
    public int Ties;

    public int GetSeasonPoints() => (PointsPerWin * Wins) + (PointsPerTie * Ties);

    public override void ReinitStats()
    {
        base.ReinitStats();
        Ties = 0;
    }
}
