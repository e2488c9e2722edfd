/*
 * Checks how the slot registry adds, selects, updates, marks and sorts saves. Tests add saves
 * through the registry, which also selects the newest, then read the list back or compare the list
 * file's bytes. GameState builds the season, team and profile from which an entry is refreshed,
 * and Encode turns an entry into bytes so that its whole serialized content can be compared at
 * once.
 */
using MessagePack;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class SaveSlotsTests : SlotTestsBase
{
    [Fact]
    public void The_first_new_save_lists_an_entry_holding_only_its_id_and_selects_it()
    {
        // Before the first save the list is null rather than empty, so callers have to handle
        // both.
        Assert.Null(Registry.GetListGameSaves());

        var gameId = Registry.AddNewSave();

        var entry = Assert.Single(Registry.GetListGameSaves()!);
        Assert.True(Guid.TryParseExact(gameId, "D", out _));
        // Comparing encoded bytes covers the serialized members together: a field filled in
        // besides the id would make them differ.
        Assert.Equal(Encode(new GameSaveMetadata { GameId = gameId }), Encode(entry));
        Assert.Equal(gameId, Root.Saver.GetCurrentGameId());
        Assert.Equal(gameId, Registry.GetLastGameSaveId());
        Assert.Equal(gameId, Root.Saver.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
        // The slot's folder appears with its first record, not with its entry in the list.
        Assert.False(Directory.Exists(SlotFolder(gameId)));
    }

    [Fact]
    public void New_saves_are_listed_in_creation_order_and_the_newest_is_selected()
    {
        var first = Registry.AddNewSave();
        var second = Registry.AddNewSave();
        var third = Registry.AddNewSave();

        Assert.Equal([first, second, third], ListedIds());
        Assert.Equal(third, Registry.GetLastGameSaveId());
        Assert.Equal(third, Registry.GetCurrentGameSave()?.GameId);
    }

    [Fact]
    public void An_update_refreshes_the_entry_from_the_game_state_and_stamps_milliseconds()
    {
        var other = Registry.AddNewSave();
        var gameId = Registry.AddNewSave();
        var (season, team, profile) = GameState();

        // The two clock readings bracket the update, so the stamp must lie between them. A stamp
        // in seconds would be about a thousand times too small and fail.
        var before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        Registry.UpdateGameSaveMetadata(gameId, season, team, profile);
        var after = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

        var saves = Registry.GetListGameSaves()!;
        var entry = saves.Single(save => save.GameId == gameId);
        Assert.Equal(("logo_gulls", "The Harbor City Gulls", "1F6FB2", "Ada Marsh"), (entry.TeamLogo, entry.TeamName, entry.TeamColor, entry.CoachName));
        // The day comes from the season, the wins, losses and season count from the profile, and
        // the 2 cups from counting the matching titles among the team's three.
        Assert.Equal((42, 2, 12, 5, 3), (entry.SeasonDay, entry.CupsTitle, entry.Wins, entry.Losses, entry.SeasonsCount));
        // Extreme mode is the one flag GameState leaves unset, so it must come out false while the
        // others are true.
        Assert.Equal((true, false, true, true, true, true), (entry.IsHardMode, entry.IsExtremeMode, entry.IsDynamicDifficultyOn, entry.IsCareerMode, entry.IsGodMode, entry.IsMyPlayerMode));
        Assert.Equal(("scenario-7", SeasonConfig.SpecialGameMode.College), (entry.ScenarioId, entry.GameMode));
        Assert.InRange(entry.LastModificationDate, before, after);
        Assert.Null(entry.CustomModName);
        Assert.False(entry.IsPantheon);
        // The neighbouring entry must still encode as one that holds just its id, so the update
        // did not spill over to it.
        Assert.Equal(Encode(new GameSaveMetadata { GameId = other }), Encode(saves.Single(save => save.GameId == other)));
        Assert.Equal([other, gameId], ListedIds());
    }

    /// <summary>
    /// Rows carry delegates, not results, because the changes have to run inside the test, after it
    /// has added a save and recorded the list file.
    /// </summary>
    public static TheoryData<string, Action> ChangesOfUnlistedSlots => new()
    {
        { "update of an unlisted id", () => Update(Guid.NewGuid().ToString()) },
        { "update without an id", () => Update(null) },
        { "pantheon of an unlisted last slot", () => { Registry.SetGameSaveId(Guid.NewGuid().ToString()); Registry.MakeGameMetadataEnterPantheon(); } },
        { "pantheon without a last slot", () => { Registry.SetGameSaveId(null); Registry.MakeGameMetadataEnterPantheon(); } },
    };

    [Theory]
    [MemberData(nameof(ChangesOfUnlistedSlots))]
    public void Changing_a_slot_that_is_not_listed_writes_nothing(string change, Action act)
    {
        Registry.AddNewSave();
        var listBefore = File.ReadAllBytes(ListFile);

        act();

        // Every rewrite of a record leaves its previous content beside it: none may appear.
        Assert.False(File.Exists(ListFile + ".tmp.qvlbk"), change);
        Assert.Equal(listBefore, File.ReadAllBytes(ListFile));
    }

    [Fact]
    public void The_pantheon_marks_only_the_last_selected_slot()
    {
        var first = Registry.AddNewSave();
        var second = Registry.AddNewSave();
        // Goes back to the older save, so marking the newest or the last listed entry would fail.
        Registry.SetGameSaveId(first);

        Registry.MakeGameMetadataEnterPantheon();

        Assert.Equal((first, true), (Registry.GetCurrentGameSave()?.GameId, Registry.GetCurrentGameSave()?.IsPantheon));
        Assert.Equal([first], Registry.GetListGameSaves()!.Where(save => save.IsPantheon).Select(save => save.GameId));
        Assert.Equal([first, second], ListedIds());
    }

    [Fact]
    public void Sorting_by_date_puts_saved_slots_first_newest_first_and_keeps_ties_and_unsaved_in_creation_order()
    {
        // Zero stands for a slot not saved yet. Sorted, d (9) leads, b and e (both 5) keep their
        // order, and a and c (both 0) close the list in theirs.
        var saves = new[] { ("a", 0.0), ("b", 5.0), ("c", 0.0), ("d", 9.0), ("e", 5.0) }
            .Select(s => new GameSaveMetadata(s.Item1) { LastModificationDate = s.Item2 })
            .ToList();

        var ordered = DataContainer.OrderByLastModification(saves);

        Assert.Equal(["d", "b", "e", "a", "c"], ordered.Select(save => save.GameId));
        // The input list must keep its own order, so the sort has to return a new sequence instead
        // of sorting in place.
        Assert.Equal(["a", "b", "c", "d", "e"], saves.Select(save => save.GameId));
    }

    /// <summary>
    /// The last row starts with a well-formed id, so checking just the beginning of the text would
    /// not be enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("../../x")]
    [InlineData("")]
    [InlineData("Save")]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e/../../x")]
    public void Selecting_an_id_that_is_not_a_slot_id_is_refused_and_keeps_the_selection(string gameId)
    {
        var selected = Registry.AddNewSave();

        Assert.Throws<ArgumentException>(() => Registry.SetGameSaveId(gameId));

        Assert.Equal(selected, Root.Saver.GetCurrentGameId());
        // Both the saver's current id and the stored last-slot id are checked, since a refusal
        // that came after one of them was set would leave the two apart.
        Assert.Equal(selected, Registry.GetLastGameSaveId());
    }

    private static void Update(string? gameId)
    {
        var (season, team, profile) = GameState();
        Registry.UpdateGameSaveMetadata(gameId, season, team, profile);
    }

    /// <summary>
    /// Builds new objects on each call. The titles hold the baseball cup twice around an unrelated
    /// 3, so counting the whole list would give 3 instead of the expected 2.
    /// </summary>
    private static (Season Season, SportsTeam Team, PlayerProfile Profile) GameState()
    {
        var config = new SeasonConfig
        {
            IsHardMode = true,
            IsDynamicDifficultyOn = true,
            IsCoachCareerMode = true,
            IsGodMode = true,
            IsMyFranchisePlayerMode = true,
            ScenarioId = "scenario-7",
            SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.College,
        };
        var team = new TestTeam("Harbor City", "Gulls")
        {
            Logo = "logo_gulls",
            Color = "1F6FB2",
            CoachName = "Ada Marsh",
            ListTeamTitles = [SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, 3, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION],
        };
        var season = new TestSeason(config) { CurrentDay = 42 };
        season.AddNewTeam(team);
        return (season, team, new PlayerProfile { Wins = 12, Loses = 5, SeasonsCount = 3 });
    }

    /// <summary>
    /// Uses the save format's own options, so entries are compared in the form in which they are
    /// serialized for saving.
    /// </summary>
    private static byte[] Encode(GameSaveMetadata save) => MessagePackSerializer.Serialize(save, SaveFormat.Options);
}
