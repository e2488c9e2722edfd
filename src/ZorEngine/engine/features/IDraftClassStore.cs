using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

// Stands for the registry's draft-class record ("PREFS_DRAFT") until the registry carries it.
/// <summary>Where the save's draft class is read and written.</summary>
public interface IDraftClassStore
{
    /// <summary>The save's draft class as a <typeparamref name="T"/>; null when none is stored.</summary>
    T? GetDraftClass<T>()
        where T : DraftClass;

    void SaveDraftClass<T>(T draftClass)
        where T : DraftClass;
}
