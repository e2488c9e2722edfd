namespace ZorEngine20;

/// <summary>
/// What a restore of a damaged slot would do: the committed state it puts back, the season day (as stored, the
/// first day being 0) the slot would then stand at, and the day the slot list says it stands at now.
/// </summary>
public sealed record SlotRestorePlan(SlotRestorePoint Point, int? Day, int? ListedDay)
{
    /// <summary>How many days of results the restore loses; null when it cannot be told (another season).</summary>
    public int? DaysLost => Point switch
    {
        SlotRestorePoint.LastSave => 0,
        SlotRestorePoint.LastOpening when Day is int day && ListedDay is int listed && listed >= day => listed - day,
        _ => null,
    };
}
