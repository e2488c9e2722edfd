using ZorEngine20.Features;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The draft class's part of a day, run by the day's caller inside its save unit: the stored class is handed to
/// the season, then the scouts are saved when a report went out, and the class is saved either way.
/// </summary>
internal static class DraftClassDay
{
    public static void Run<T>(Season season, IDraftClassStore store, IScoutingEngine? scouting, SportsTeam? playerTeam, IPostmanEngine? postmanEngine)
        where T : DraftClass
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(store);
        if (store.GetDraftClass<T>() is not { } draftClass)
        {
            return;
        }

        if (season.ManageDraftClass(draftClass, scouting, playerTeam, postmanEngine))
        {
            scouting?.SaveDraftScouts();
        }

        store.SaveDraftClass(draftClass);
    }
}
