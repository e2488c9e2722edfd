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

    /// <summary>A soccer row with the shared record's figures and these ties.</summary>
    public static SoccerTeamStats From(SportsTeamStats record, int ties)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record is SoccerTeamStats soccer)
        {
            return soccer;
        }

        var soccerRow = new SoccerTeamStats(record.TeamId) { Ties = ties };
        soccerRow.CopySharedFigures(record);
        return soccerRow;
    }

    /// <summary>A row of the same figures that later games leave alone.</summary>
    public SoccerTeamStats Copy()
    {
        var copy = new SoccerTeamStats(TeamId) { Ties = Ties };
        copy.CopySharedFigures(this);
        return copy;
    }

    public int GetSeasonPoints() => (PointsPerWin * Wins) + (PointsPerTie * Ties);

    public override void ReinitStats()
    {
        base.ReinitStats();
        Ties = 0;
    }
}
