/*
 * Finds out, getter by getter, whether the registry holds on to a record after reading it. Probes
 * pairs a write that goes straight to the store with a read through the registry, and Getters
 * states the expected answer under the same names. The single theory writes 1, reads it, writes 2
 * behind the registry's back and reads again: a kept record still says 1, a fresh read says 2.
 */
using ZorEngine20.Features;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>Which records the registry keeps after a first read and which it reads from the store every time.</summary>
public sealed class RegistryCachingTests : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor body, so the session has begun by the time
    /// the save root is created.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// An arbitrary but fixed slot id; the probes that save with true write into this slot, the
    /// others into the shared records.
    /// </summary>
    private const string Slot = "5a0c7e52-1f7b-4d1e-9a4c-8e2b6f3d9a10";

    // Each probe stores a record that carries a number straight through the store, and reads the number back through the registry.
    private static readonly Dictionary<string, (Action<IDataSaver, int> Write, Func<int> Read)> Probes = new()
    {
        ["profile"] = (
            (s, n) => s.Save(DataContainer.PREFS_PLAYER, new PlayerProfile { SeasonsCount = n }, true),
            () => Registry.GetPlayer()!.SeasonsCount),
        ["global profile"] = (
            (s, n) => s.Save(DataContainer.PREFS_PLAYER_GLOBAL, new GlobalPlayerProfile { LastSeenLiveEventId = n }, false),
            () => Registry.GetGlobalPlayerProfile().LastSeenLiveEventId),
        ["watch list"] = (
            (s, n) => s.Save(DataContainer.PREFS_WATCH_LIST, new List<string> { n.ToString() }, true),
            () => int.Parse(Registry.GetWatchList()[0])),
        ["avatars"] = (
            (s, n) => s.Save(DataContainer.PREFS_AVATARS, new Dictionary<string, string> { ["p1"] = n.ToString() }, true),
            () => int.Parse(Registry.GetPlayerAvatar("p1")!)),
        ["epic tiers"] = (
            (s, n) => s.Save(DataContainer.PREFS_EPIC_TIERS, new EpicTiersProgression { MaxLevelReached = n }, true),
            () => Registry.GetEpicTiersProgression().MaxLevelReached),
        ["trade history"] = (
            (s, n) => s.Save(DataContainer.PREFS_TRADE_HISTORY, new List<TransactionHistory> { new() { TradeYear = n } }, true),
            () => Registry.GetTradeHistory()[0].TradeYear),
        ["trade offers"] = (
            (s, n) => s.Save(DataContainer.PREFS_TRADE_OFFERS, new List<TradeOffer> { new() { TransferMoney = n } }, true),
            () => (int)Registry.getListTradeOffers()[0].TransferMoney),
        ["game day"] = (
            (s, n) => s.Save(DataContainer.PREFS_GAMEDAY + "d1", new RegistryGameDay { id = "d1", Value = n }, true),
            () => Registry.GetGameDay<RegistryGameDay>("d1")!.Value),
        ["draft class"] = (
            (s, n) => s.Save(DataContainer.PREFS_DRAFT, new SampleRecord { Value = n }, true),
            () => Registry.GetDraftClass<SampleRecord>()!.Value),
        ["season history"] = (
            (s, n) => s.Save(DataContainer.PREFS_SEASON_HISTORY, new List<SampleRecord> { new() { Value = n } }, true),
            () => Registry.GetSeasonHistory<SampleRecord>()[0].Value),
        ["retired players"] = (
            (s, n) => s.Save(DataContainer.PREFS_RETIRED_PLAYERS, new List<RetiredPlayer> { new() { JerseyNumber = n } }, true),
            () => Registry.GetListRetiredPlayers()[0].JerseyNumber),
        ["retired coaches"] = (
            (s, n) => s.Save(DataContainer.PREFS_RETIRED_COACHES, new List<RetiredCoach> { new("c1", "Coach", "t1", n, 0) }, true),
            () => Registry.GetListRetiredCoaches()[0].Wins),
        ["session map"] = (
            (s, n) => s.Save(DataContainer.PREFS_SESSION_MAP, new SessionMapState(n), true),
            () => Registry.LoadSessionMap<SessionMapState>()!.Lives),
        ["custom colours"] = (
            (s, n) => s.Save(DataContainer.PREFS_CUSTOM_COLORS, new List<CustomColor> { new() { ColorCode = n.ToString() } }, false),
            () => int.Parse(Registry.GetListCustomColors()[0].ColorCode!)),
    };

    private readonly TempSaveRoot _root;

    /// <summary>
    /// The slot must be chosen before the first probe runs, because most of the records belong to a
    /// slot.
    /// </summary>
    public RegistryCachingTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
    }

    /// <summary>
    /// Each name must also be a key of Probes, or the lookup in the test throws. A getter that
    /// starts or stops keeping its record needs its flag changed here; a new getter needs an entry
    /// in both tables.
    /// </summary>
    public static TheoryData<string, bool> Getters => new()
    {
        { "profile", true },
        { "global profile", true },
        { "watch list", true },
        { "avatars", true },
        { "epic tiers", true },
        { "trade history", true },
        { "trade offers", false },
        { "game day", false },
        { "draft class", false },
        { "season history", false },
        { "retired players", false },
        { "retired coaches", false },
        { "session map", false },
        { "custom colours", false },
    };

    /// <summary>
    /// Looked up on every access, not held in a field: the probes are static and outlive a single
    /// test, so their lambdas must reach the session that is current when they run.
    /// </summary>
    private static DataContainer Registry => EngineSession.Current.Data;

    /// <summary>
    /// The save root goes first, while the session is still open.
    /// </summary>
    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }

    [Theory]
    [MemberData(nameof(Getters))]
    public void After_a_first_read_a_change_on_disk_is_seen_only_by_the_getters_that_keep_nothing(string getter, bool cached)
    {
        var (write, read) = Probes[getter];
        write(_root.Saver, 1);
        // Does two jobs: it proves that the probe's write and read meet on the same record, and it
        // gives the registry its chance to keep the record.
        Assert.Equal(1, read());

        // Goes through the saver, so the registry is not told of the change.
        write(_root.Saver, 2);

        // For "profile" (true) the result stays 1; for "trade offers" (false) it is 2.
        Assert.Equal(cached ? 1 : 2, read());
    }
}
