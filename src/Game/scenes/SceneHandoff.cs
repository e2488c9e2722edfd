namespace Assets.Scripts.Scenes;

/// <summary>
/// What the scenes hand on to each other across a switch: the engine session of the game they show, where the
/// saves live, and a notice for the
/// main menu to show when it next opens (a slot that could not be opened sends the user back with one, and
/// with the offer to restore it), and the engine assets read ahead for the first scene.
/// </summary>
public sealed class SceneHandoff
{
    private readonly EnginePreload? _preload;

    public SceneHandoff(string? saveRoot = null, EnginePreload? preload = null)
    {
        SaveRoot = saveRoot;
        _preload = preload;
        Session = preload?.Session;
    }

    /// <summary>The root every new save store is made with; null lets the store pick (the environment's override, else the user's data folder).</summary>
    public string? SaveRoot { get; }

    /// <summary>The session the scenes show: the preload's at start (else the first scene opens one), and each slot opened gets its own.</summary>
    public ZorEngine20.EngineSession? Session { get; set; }

    /// <summary>Makes the session of a slot being opened, the game's from then on; the one it replaces is disposed.</summary>
    public Func<ZorEngine20.EngineSession> OpenSession { get; init; } = () => ZorEngine20.EngineSession.Open(QuorvelScene.PlayedSport);

    /// <summary>A string-table key the main menu toasts once, when it opens.</summary>
    public string? PendingToastKey { get; set; }

    /// <summary>The slot that could not be opened because a record of it is damaged, and that record's key; the main menu offers its restore.</summary>
    public (string SlotId, string Key)? DamagedSlot { get; set; }

    /// <summary>The damaged slot, cleared so that its offer shows only once.</summary>
    public (string SlotId, string Key)? TakeDamagedSlot()
    {
        var slot = DamagedSlot;
        DamagedSlot = null;
        return slot;
    }

    /// <summary>The facade with the assets read ahead, for the first scene that asks; null after that or when none were.</summary>
    public ZorEngine20.ZorEngine? TakePreloadedEngine() => _preload?.Take();

    /// <summary>The pending key, cleared so that it shows only once.</summary>
    public string? TakePendingToast()
    {
        var key = PendingToastKey;
        PendingToastKey = null;
        return key;
    }
}
