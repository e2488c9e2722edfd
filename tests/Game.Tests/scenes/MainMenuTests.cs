/*
 * Starts the main menu over different saved states and checks which buttons it offers, which slot
 * continue leads to, and when the terms popup blocks a new game. Slots and settings are written
 * through the rig before StartMenu, so that the menu finds them as it opens. Handlers are then
 * called directly, and results are read from the session, the store and the pending scene name.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.Scenes;

public sealed class MainMenuTests : IDisposable
{
    private readonly SceneRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public static TheoryData<int, int?, bool, bool> Roots => new()
    {
        // slots in the list (-1: no list at all), the index of the last selected one, continue shown, load shown
        { -1, null, false, false },
        { 0, null, false, true },
        { 1, 0, true, true },
        { 3, 1, true, true },
    };

    [Theory]
    [MemberData(nameof(Roots))]
    public void ContinueShowsExactlyWithALastSlotAndLoadExactlyWithASlotList(int slotCount, int? lastIndex, bool continueShown, bool loadShown)
    {
        // The -1 that stands for no list is raised to 0 here, because Enumerable.Range rejects a
        // negative count.
        var saves = Enumerable.Range(0, Math.Max(0, slotCount)).Select(i => SceneRig.Slot("Team " + i, color: "1E7A46")).ToList();
        // With -1 the list is never written. With 0 an empty one is, and that alone makes the load
        // button appear.
        if (slotCount >= 0)
        {
            _rig.ArrangeSlots(saves, lastIndex is { } index ? saves[index].GameId : null);
        }

        var menu = _rig.StartMenu();

        Assert.Equal(continueShown, menu.ContinueButton!.ActiveSelf);
        Assert.Equal(loadShown, menu.LoadGameButton!.ActiveSelf);
        if (lastIndex is { } last)
        {
            Assert.Equal("Team " + last, menu.ContinueTeamName!.Text);
            // The slot's colour text 1E7A46 has to arrive as the three bytes 1E, 7A and 46.
            Assert.Equal(new Microsoft.Xna.Framework.Color(0x1E, 0x7A, 0x46), menu.ContinueTint);
        }

        Assert.Empty(_rig.Clock.Errors);
    }

    public static TheoryData<string, string?> ContinueFallbacks => new()
    {
        // the last selected slot: not listed any more (deleted), listed without a team (a creation left), or none
        { "deleted", "Newest" },
        { "no team", "Newest" },
        { "none", "Newest" },
        { "older", "Older" },
    };

    [Theory]
    [MemberData(nameof(ContinueFallbacks))]
    public void ContinueLeadsToTheLastSlotWithATeamOrElseTheNewestSlotWithATeam(string last, string? expected)
    {
        var older = SceneRig.Slot("Older", lastModification: 1000);
        var newest = SceneRig.Slot("Newest", lastModification: 3000);
        // Has the latest date of the three, 5000, so a fallback that went by date alone would
        // choose it. It has no team, and the slot dated 3000 must win.
        var withoutTeam = new ZorEngine20.Models.GameSaveMetadata(RandomExtension.GenerateId()) { LastModificationDate = 5000 };
        var lastId = last switch
        {
            "deleted" => RandomExtension.GenerateId(),
            "no team" => withoutTeam.GameId,
            "older" => older.GameId,
            _ => null,
        };
        _rig.ArrangeSlots([older, withoutTeam, newest], lastId);

        var menu = _rig.StartMenu();
        menu.OnContinueClick();

        Assert.True(menu.ContinueButton!.ActiveSelf);
        Assert.Equal(expected, menu.ContinueTeamName!.Text);
        // Continuing also stores the slot it led to, so a stale id is replaced by that of the
        // newest slot with a team.
        Assert.Equal(expected == "Older" ? older.GameId : newest.GameId, _rig.Session.Data.GetLastGameSaveId());
    }

    [Fact]
    public void OnlySlotsWithoutATeamHideContinue()
    {
        var empty = new ZorEngine20.Models.GameSaveMetadata(RandomExtension.GenerateId());
        // The slot is marked as last selected too, which still must not bring continue back
        // without a team.
        _rig.ArrangeSlots([empty], empty.GameId);

        var menu = _rig.StartMenu();

        Assert.False(menu.ContinueButton!.ActiveSelf);
        Assert.Null(menu.ContinueSlot);
    }

    [Theory]
    [InlineData("not a colour")]
    [InlineData("#12345")]
    public void AnUnreadableTeamColourPaintsContinueInTheDefaultAccentRatherThanTransparent(string color)
    {
        var save = SceneRig.Slot("Odd colour", color: color);
        _rig.ArrangeSlots([save], save.GameId);

        var menu = _rig.StartMenu();

        Assert.Equal(Assets.Scripts.UI.Theme.DefaultAccent, menu.ContinueTint);
    }

    [Fact]
    public void AFirstStartShowsTheTermsPopupJustAfterTheMenu()
    {
        var menu = _rig.StartMenu();
        // Read before the first frame, since the popup opens only during the next Advance.
        var shownAtOnce = menu.PrivacyPopup!.IsVisible;

        _rig.Clock.Advance();

        Assert.False(shownAtOnce);
        Assert.True(menu.PrivacyPopup.IsVisible);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheTermsPopupStaysAwayOnceAcceptedOrWhenASlotExists(bool accepted, bool withSlot)
    {
        // Written in both cases, so the case with a slot runs with terms expressly not accepted;
        // there the slot alone keeps the popup away.
        _rig.Store.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = accepted }, false);
        if (withSlot)
        {
            var save = SceneRig.Slot("Older");
            _rig.ArrangeSlots([save], save.GameId);
        }

        var menu = _rig.StartMenu();
        // A first start shows the popup after one frame, so five leave it ample time to appear
        // wrongly.
        _rig.Clock.Advance(5);

        Assert.False(menu.PrivacyPopup!.IsVisible);
    }

    [Fact]
    public void ConfirmingWithTheToggleOffToastsAndChangesNothingThenAcceptingCreatesTheSlotAndLoads()
    {
        var menu = _rig.StartMenu();
        _rig.Clock.Advance();

        menu.OnValidateTermsClick();
        _rig.Clock.Advance();
        // Taken before the toggle is switched on, because the accepted click below changes the
        // slots and the settings.
        var refusal = (_rig.ShownToast, Open: menu.PrivacyPopup!.IsVisible, Slots: _rig.Session.Data.GetListGameSaves());
        var settingsFile = Path.Combine(_rig.Folder(DataSaver.GlobalFolderName), GameSettings.PREFS_SETTINGS + SaveManager.RecordExtension);
        var settingsWritten = File.Exists(settingsFile);

        menu.PrivacyToggle!.IsOn = true;
        menu.OnValidateTermsClick();

        Assert.Equal(_rig.Translate(MainMenuScreen.AcceptTermsErrorKey), refusal.ShownToast);
        // Rules out that the comparison above matched two empty texts.
        Assert.NotEmpty(refusal.ShownToast!);
        Assert.True(refusal.Open);
        // Null and not empty: the refused click has not even created the list.
        Assert.Null(refusal.Slots);
        Assert.False(settingsWritten);

        Assert.True(_rig.Store.Load<GameSettings>(GameSettings.PREFS_SETTINGS, false)!.HasAcceptedTerms);
        // Read from the store instead of the session, so the new slot must already have been saved
        // when the loading scene is requested.
        var slot = Assert.Single(_rig.Store.Load<List<ZorEngine20.Models.GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false)!);
        Assert.Equal(slot.GameId, _rig.Store.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
        Assert.Equal(SceneNames.Loading, _rig.Loop.Scenes.PendingSceneName);
    }

    [Fact]
    public void NewGameWithASlotFromAnOlderVersionSkipsTheTermsAndCreatesTheSlot()
    {
        var older = SceneRig.Slot("Older");
        _rig.ArrangeSlots([older], older.GameId);
        var menu = _rig.StartMenu();

        // Called without accepting anything: a slot already in the list is enough to go straight
        // to creation.
        menu.OnNewGameClick();

        Assert.False(menu.PrivacyPopup!.IsVisible);
        var saves = _rig.Session.Data.GetListGameSaves()!;
        Assert.Equal(2, saves.Count);
        // The new slot is appended after the older one and becomes the last selected.
        Assert.Equal(saves[1].GameId, _rig.Session.Data.GetLastGameSaveId());
        Assert.Equal(SceneNames.Loading, _rig.Loop.Scenes.PendingSceneName);
    }

    [Fact]
    public void ADamagedSettingsRecordReadsAsNewSettingsAndTheMenuStillOpens()
    {
        var settingsFolder = _rig.Folder(DataSaver.GlobalFolderName);
        Directory.CreateDirectory(settingsFolder);
        // Written straight to the record's path, past the store, so that loading meets content the
        // saver did not produce.
        File.WriteAllBytes(Path.Combine(settingsFolder, GameSettings.PREFS_SETTINGS + SaveManager.RecordExtension), [0xC1, 0x00]);

        var menu = _rig.StartMenu();
        _rig.Clock.Advance();

        Assert.Empty(_rig.Clock.Errors);
        // New settings have no accepted terms, so the popup opens as on a first start.
        Assert.True(menu.PrivacyPopup!.IsVisible);
        menu.PrivacyToggle!.IsOn = true;
        menu.OnValidateTermsClick();
        // Accepting must replace the damaged record with one that can be loaded again.
        Assert.True(_rig.Store.Load<GameSettings>(GameSettings.PREFS_SETTINGS, false)!.HasAcceptedTerms);
    }
}
