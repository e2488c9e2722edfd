using ZorEngine20;

// Football's stored days and farm team, as the check of a slot's records reads them before the slot is opened.
public sealed partial class FootballModule
{
    internal override bool ReadsStoredDays => true;

    internal override bool FarmPlaysCoachGames => true;

    internal override IReadOnlyList<bool>? StoredDayGames(DataSaver store, string gameId, string key) =>
        store.LoadFromSlot<FootballGameDay>(gameId, key)?.GetListGameScores().Select(game => game.summary != null).ToList();

    internal override int? StoredFarmGames(DataSaver store, string gameId) =>
        store.LoadFromSlot<FootballMinorTeam>(gameId, DataContainer.PREFS_MINOR_TEAM) is { } farm ? farm.Wins + farm.Losses : null;
}
