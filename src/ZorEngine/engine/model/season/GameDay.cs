using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>One day of a season's schedule; each sport derives it with its games.</summary>
// Saved by its sport under "PREFS_GAMEDAY" followed by its id; the season lists the ids.
public abstract partial class GameDay
{
    [Key(0)]
    public string id = RandomExtension.GenerateId();

    /// <summary>Called by the sport before the day is saved.</summary>
    public abstract void PrepareForSave();
}
