using ZorEngine20.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The slot records a season goes on without: the engines that own them start them empty, or make them again, when
/// they are missing. A damaged one of these is dropped rather than costing the slot.
/// </summary>
public static class ExpendableRecords
{
    private static readonly HashSet<string> Keys = new(StringComparer.Ordinal)
    {
        BasePostmanEngine.PREFS_POSTMAN,
        BasePersonaEngine.PREFS_PERSONA,
        ChroniclerEngine.PREFS_CHRONICLES,
        UniversityEngine.PREFS_UNIVERSITIES,
        ScoutingEngine.PREFS_SCOUTING_REPORTS,
        DataContainer.PREFS_TRADE_OFFERS,
        DataContainer.PREFS_WATCH_LIST,
        DataContainer.PREFS_AVATARS,
    };

    // Keys made of a start and an id: one news article each.
    private static readonly string[] Starts = [BasePellamEngine.ArticleKeyPrefix];

    /// <summary>Whether the slot can lose the record of this key and still be played on.</summary>
    public static bool Holds(string key) =>
        Keys.Contains(key) || Starts.Any(start => key.StartsWith(start, StringComparison.Ordinal));
}
