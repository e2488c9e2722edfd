using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

// Baseball's stored days, as the check of a slot's records reads them before the slot is opened.
public sealed partial class BaseballModule
{
    internal override bool ReadsStoredDays => true;

    internal override IReadOnlyList<bool>? StoredDayGames(DataSaver store, string gameId, string key) =>
        store.LoadFromSlot<BaseballGameDay>(gameId, key)?.listGameScores.Select(game => game.HasBeenPlayed() || !string.IsNullOrEmpty(game.summary)).ToList();
}
