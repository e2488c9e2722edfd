using MessagePack;

namespace ZorEngine20.Models.Scouting;

/// <summary>A scout's estimate of a prospect: the rating he gives him, how accurate it is and who wrote it.</summary>
[MessagePackObject]
public sealed partial class ScoutingReport
{
    /// <summary>Also the index of the accuracy's name in "scouting_accuracy_levels_short".</summary>
    public enum ScoutingReportAccuracy
    {
        LOW = 0,
        MEDIUM = 1,
        HIGH = 2,
    }

    [SerializationConstructor]
    public ScoutingReport()
    {
    }

    public ScoutingReport(string? scoutId, string playerId)
    {
        ScoutId = scoutId;
        PlayerId = playerId;
    }

    /// <summary>The scout who wrote it; none when no scout covered the prospect.</summary>
    [Key(0)]
    public string? ScoutId;

    [Key(1)]
    public string? PlayerId;

    [Key(2)]
    public ScoutingReportAccuracy AccuracyLevel = ScoutingReportAccuracy.LOW;

    /// <summary>The estimated rating, at most 80.</summary>
    [Key(3)]
    public int Rating;

    /// <summary>The factor applied to the true rating.</summary>
    [Key(4)]
    public float VariationFactor = 1;

    /// <summary>The written report of an in-season scout.</summary>
    [Key(5)]
    public string? ReportText;
}
