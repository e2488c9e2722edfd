namespace ZorEngine20;

// The sport's reading of a slot's stored game days and farm team, for the check of the slot's records against each
// other before it is opened.
public abstract partial class SportModule
{
    /// <summary>Whether the slot check can read this sport's game days; without, it checks the season and the profile alone.</summary>
    internal virtual bool ReadsStoredDays => false;

    /// <summary>Whether the farm team plays exactly the coach team's regular-season games, so that each count must be the other's.</summary>
    internal virtual bool FarmPlaysCoachGames => false;

    /// <summary>For each game of the slot's stored game day under the key, whether it was played; null when the slot holds no such day.</summary>
    internal virtual IReadOnlyList<bool>? StoredDayGames(DataSaver store, string gameId, string key) => null;

    /// <summary>The games the slot's stored farm team has played; null when the slot holds none.</summary>
    internal virtual int? StoredFarmGames(DataSaver store, string gameId) => null;
}
