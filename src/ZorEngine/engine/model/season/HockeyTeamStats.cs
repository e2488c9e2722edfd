using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A hockey team's record: the shared one with its overtime losses, ranked by season points.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class HockeyTeamStats : SportsTeamStats
{
    private const int PointsPerWin = 2;
    private const int PointsPerOvertimeLoss = 1;

    [SerializationConstructor]
    public HockeyTeamStats()
    {
    }

    public HockeyTeamStats(string teamId)
        : base(teamId)
    {
    }

    [Key(7)]
    public int OvertimeLoses;

    /// <summary>A hockey row with the shared record's figures and these overtime losses.</summary>
    public static HockeyTeamStats From(SportsTeamStats record, int overtimeLoses)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record is HockeyTeamStats hockey)
        {
            return hockey;
        }

        var hockeyRow = new HockeyTeamStats(record.TeamId) { OvertimeLoses = overtimeLoses };
        hockeyRow.CopySharedFigures(record);
        return hockeyRow;
    }

    public int GetSeasonPoints() => (PointsPerWin * Wins) + (PointsPerOvertimeLoss * OvertimeLoses);

    public override void ReinitStats()
    {
        base.ReinitStats();
        OvertimeLoses = 0;
    }
}
