/*
 * Tests the registry's records against a real store in a temporary folder: what is kept in memory,
 * what is written and when. Tests usually act through the registry and then check with the saver
 * or the file system, or store a record directly and read it through the registry. RestartGame is
 * used to drop the slot's kept records, so the next read must come from disk. The shared profile
 * is the exception: it stays kept across a restart.
 */
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class RegistryRecordsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "8c3e1b7a-2d4f-4a6b-9c0e-1f2a3b4c5d6e";

    private readonly TempSaveRoot _root;

    /// <summary>
    /// The slot id has to be set before a test saves or reads, since it decides the folder of the
    /// slot's records.
    /// </summary>
    public RegistryRecordsTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
    }

    private static DataContainer Registry => EngineSession.Current.Data;

    /// <summary>
    /// The folder appears with the first write, so tests use its absence as proof that nothing was
    /// saved.
    /// </summary>
    private string SlotFolder => _root.Folder("Save_" + Slot);

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }

    /// <summary>
    /// A missing profile must not be remembered as null: the third call finds the one stored in the
    /// meantime.
    /// </summary>
    [Fact]
    public void A_slot_without_a_profile_gives_null_on_every_call_and_a_profile_stored_later_is_read()
    {
        Assert.Null(Registry.GetPlayer());
        Assert.Null(Registry.GetPlayer());

        _root.Saver.Save(DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "T1" }, true);

        Assert.Equal("T1", Registry.GetPlayer()?.TeamId);
    }

    [Fact]
    public void After_a_restart_the_profile_is_read_again_while_the_shared_profile_stays_kept()
    {
        _root.Saver.Save(DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "before" }, true);
        _root.Saver.Save(DataContainer.PREFS_PLAYER_GLOBAL, new GlobalPlayerProfile { LastSeenLiveEventId = 1 }, false);
        // Both profiles are read before the store changes, so both are in memory when the restart
        // comes.
        var shared = Registry.GetGlobalPlayerProfile();
        Assert.Equal("before", Registry.GetPlayer()?.TeamId);

        _root.Saver.Save(DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "after" }, true);
        _root.Saver.Save(DataContainer.PREFS_PLAYER_GLOBAL, new GlobalPlayerProfile { LastSeenLiveEventId = 2 }, false);
        Registry.RestartGame();

        Assert.Equal("after", Registry.GetPlayer()?.TeamId);
        // The same instance with the old value 1 comes back although the store now holds 2.
        Assert.Same(shared, Registry.GetGlobalPlayerProfile());
        Assert.Equal(1, Registry.GetGlobalPlayerProfile().LastSeenLiveEventId);
    }

    [Fact]
    public void Without_a_stored_shared_profile_a_new_one_is_kept_and_nothing_is_written()
    {
        var profile = Registry.GetGlobalPlayerProfile();

        Assert.Same(profile, Registry.GetGlobalPlayerProfile());
        // Shared records go to this folder, so its absence shows that the default profile lives
        // only in memory.
        Assert.False(Directory.Exists(_root.Folder("Save")));
    }

    /// <summary>
    /// One entry is added to the stored ones and the oldest are cut beyond 100. From 99 the list
    /// reaches 100 and keeps "0"; from 100 it would be 101, so "0" goes; from 104 it would be 105,
    /// so five go and "5" is the oldest. An empty history holds just the new entry.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "new")]
    [InlineData(99, 100, "0")]
    [InlineData(100, 100, "1")]
    [InlineData(104, 100, "5")]
    public void The_trade_history_keeps_the_newest_hundred_entries(int stored, int expectedCount, string expectedOldest)
    {
        var history = Enumerable.Range(0, stored).Select(i => new TransactionHistory { Id = i.ToString() }).ToList();
        _root.Saver.Save(DataContainer.PREFS_TRADE_HISTORY, history, true);

        Registry.AddTradeToHistory(new TransactionHistory { Id = "new" });

        var saved = _root.Saver.Load<List<TransactionHistory>>(DataContainer.PREFS_TRADE_HISTORY, true)!;
        Assert.Equal(expectedCount, saved.Count);
        Assert.Equal((expectedOldest, "new"), (saved[0].Id, saved[^1].Id));
        // The list in memory must be trimmed like the stored one.
        Assert.Equal(saved.Select(e => e.Id), Registry.GetTradeHistory().Select(e => e.Id));
    }

    [Fact]
    public void Resetting_the_trade_history_stores_an_empty_list()
    {
        Registry.AddTradeToHistory(new TransactionHistory());

        Registry.ResetTradeHistory();

        // An empty list must be stored, not the record removed: Load would then have no list to
        // give.
        Assert.Empty(_root.Saver.Load<List<TransactionHistory>>(DataContainer.PREFS_TRADE_HISTORY, true)!);
        Assert.Empty(Registry.GetTradeHistory());
    }

    [Fact]
    public void A_new_watch_list_is_stored_only_after_it_is_saved()
    {
        var watchList = Registry.GetWatchList();
        Assert.Empty(watchList);
        // Changes the registry's own list, not a copy; that is why the parameterless save below
        // can store the entry.
        watchList.Add("p1");
        Assert.False(File.Exists(_root.RecordFile("Save_" + Slot, DataContainer.PREFS_WATCH_LIST)));

        Registry.SaveWatchList();
        // Drops the kept list, so the final read has to come from the file.
        Registry.RestartGame();

        Assert.Equal(["p1"], Registry.GetWatchList());
    }

    /// <summary>
    /// The first avatar is added without saving, so a slot folder could only come from the removal.
    /// </summary>
    [Fact]
    public void Removing_the_avatar_of_a_player_without_one_writes_nothing()
    {
        Registry.AddNewAvatar("p1", "default/npc_portrait_male_3", save: false);

        Registry.RemoveAvatar("p2");

        Assert.False(Directory.Exists(SlotFolder));
        Assert.Equal("default/npc_portrait_male_3", Registry.GetPlayerAvatar("p1"));
        Assert.Null(Registry.GetPlayerAvatar("p2"));
    }

    /// <summary>
    /// The second avatar was never saved by its own call; it reaches the disk because a removal
    /// writes the whole map.
    /// </summary>
    [Fact]
    public void Removing_an_avatar_saves_the_map_without_it()
    {
        Registry.AddNewAvatar("p1", "https://example.org/a.png", save: true);
        Registry.AddNewAvatar("p2", "default/npc_portrait_female_1", save: false);

        Registry.RemoveAvatar("p1");

        var saved = _root.Saver.Load<Dictionary<string, string>>(DataContainer.PREFS_AVATARS, true)!;
        Assert.Equal(["p2"], saved.Keys);
    }

    /// <summary>
    /// Each row holds a save that takes no record, the key it writes to and whether that key
    /// belongs to the slot. The saves are lambdas, so Registry is resolved when the test runs and
    /// not when the rows are built.
    /// </summary>
    public static TheoryData<string, Action, string, bool> SavesOfTheKeptRecord => new()
    {
        { "profile", () => Registry.SavePlayer(), DataContainer.PREFS_PLAYER, true },
        { "profile async", () => Registry.SavePlayerAsync().Wait(), DataContainer.PREFS_PLAYER, true },
        { "shared profile", () => Registry.SaveGlobalPlayerProfile(), DataContainer.PREFS_PLAYER_GLOBAL, false },
        { "watch list", () => Registry.SaveWatchList(), DataContainer.PREFS_WATCH_LIST, true },
        { "avatars", () => Registry.SavePlayerAvatars(), DataContainer.PREFS_AVATARS, true },
        { "epic tiers", () => Registry.SaveEpicTiersProgression(), DataContainer.PREFS_EPIC_TIERS, true },
        { "trade history", () => Registry.SaveTradeHistory(), DataContainer.PREFS_TRADE_HISTORY, true },
    };

    [Theory]
    [MemberData(nameof(SavesOfTheKeptRecord))]
    public void Saving_a_record_that_was_never_read_leaves_the_stored_one_alone(string record, Action save, string key, bool inSlot)
    {
        // A record of another type is planted under the key and never read through the registry.
        // If the save wrote anything, even an empty default, the name would be lost.
        _root.Saver.Save(key, new SampleRecord { Name = record }, inSlot);

        save();

        Assert.Equal(record, _root.Saver.Load<SampleRecord>(key, inSlot)?.Name);
    }

    [Fact]
    public void A_game_day_is_stored_under_its_id_and_deleted_by_it()
    {
        Registry.saveGameDay(new RegistryGameDay { id = "d7", Value = 3 });
        // The file name is the day prefix followed directly by the id.
        Assert.True(File.Exists(_root.RecordFile("Save_" + Slot, "PREFS_GAMEDAYd7")));
        Assert.Equal(3, Registry.GetGameDay<RegistryGameDay>("d7")?.Value);

        Registry.DeleteGameDay("d7");

        Assert.Null(Registry.GetGameDay<RegistryGameDay>("d7"));
    }

    [Fact]
    public void Retired_players_keep_every_saved_field_and_clearing_stores_an_empty_list()
    {
        // The player is filled before saving, so a field lost on the way would differ from its
        // original.
        var player = KeyedGraph.Fill(new RetiredPlayer("p1", "Stone"));
        Registry.SaveListRetiredPlayers([player]);

        KeyedGraph.AssertEqual(player, Registry.GetListRetiredPlayers()[0]);

        Registry.ClearListRetiredPlayers();

        Assert.Empty(_root.Saver.Load<List<RetiredPlayer>>(DataContainer.PREFS_RETIRED_PLAYERS, true)!);
    }

    [Theory]
    [InlineData(GameType.Football, typeof(TeamData))]
    public void The_team_data_is_read_in_the_form_of_the_sport(GameType gameType, Type expected)
    {
        using var session = new EngineSession(Sports.Of(gameType));
        using var scope = session.Enter();
        session.Data.DataSaver = _root.Saver;

        var data = Registry.GetTeamData();

        // An exact match also rejects a subclass, so each sport has to get precisely its own form.
        Assert.IsType(expected, data, exactMatch: true);
        Assert.NotEmpty(data.listTeamNames);
        // The second call returns the same object, so the data is loaded once per session.
        Assert.Same(data, Registry.GetTeamData());
    }

    [Fact]
    public void The_last_names_are_read_once_from_the_resource()
    {
        var names = Registry.GetListLastNames();

        Assert.NotEmpty(names);
        Assert.Same(names, Registry.GetListLastNames());
    }

    /// <summary>
    /// Both conditions must hold: exactly one saved slot, and a profile in season 1. A second slot
    /// or a second season gives false.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(1, 2, false)]
    [InlineData(null, 1, false)]
    public void Only_a_single_slot_in_its_first_season_plays_its_first_season_ever(int? slots, int seasonsCount, bool expected)
    {
        // A null count stores no slot list at all, which must give false and not an exception.
        if (slots != null)
        {
            var list = Enumerable.Range(0, slots.Value).Select(_ => new GameSaveMetadata { GameId = Guid.NewGuid().ToString() }).ToList();
            _root.Saver.Save(DataContainer.PREFS_GAME_SAVES, list, false);
        }

        Registry.SavePlayer(new PlayerProfile { SeasonsCount = seasonsCount });

        Assert.Equal(expected, Registry.IsPlayerPlayingFirstSeasonEver());
    }

    /// <summary>
    /// Without a profile the getter throws where GetPlayer returns null, so callers need a profile
    /// in place first.
    /// </summary>
    [Fact]
    public void The_team_id_needs_a_profile()
    {
        Assert.Throws<InvalidOperationException>(() => Registry.getPlayerTeamId());

        Registry.SavePlayer(new PlayerProfile { TeamId = "T9" });

        Assert.Equal("T9", Registry.getPlayerTeamId());
    }
}
