/*
 * Drives the game's scenes frame by frame from the main menu through loading to the game, and
 * checks the screen, session, log and files that result. Records are arranged on disk through the
 * rig's own store, mostly before StartMenu, so that the scenes find them as a closed game would
 * have left them. A test then calls a screen's click handler and advances frames until a named
 * scene is on. Opening a slot replaces the engine session, so what is read through the rig's
 * Session afterwards belongs to the game, not to the menu.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Scenes;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.Scenes;

public sealed class SceneStartTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test and each theory row, so a save root
    /// or session is never shared between cases.
    /// </summary>
    private readonly SceneRig _rig = new();

    /// <summary>
    /// Runs after each case, failed or not, and ends the sessions before the temporary save root is
    /// deleted.
    /// </summary>
    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheMenuSceneWiresTheEngineWithNoSlotSelectedWhenNoneEverWas()
    {
        // Nothing was arranged, so the save root holds neither a slot list nor a last slot id when
        // the menu starts.
        _rig.StartMenu();

        var registry = _rig.Session.Data;
        Assert.NotNull(registry.DataSaver);
        Assert.Null(registry.DataSaver!.GetCurrentGameId());
        // Compared by reference: the registry must use the very translation service that lives on
        // this loop, not another one with equal texts.
        Assert.Same(TranslationService.Find(_rig.Loop), registry.StringProvider);
        Assert.IsType<AnalyticsSender>(registry.AnalyticsSender);
        Assert.Contains(ZorEngine.InitLogLine, _rig.Log);
    }

    [Fact]
    public void TheMenuScenePointsTheStoreAtTheLastSlot()
    {
        var save = SceneRig.Slot("Last");
        // Has to come before StartMenu, whose first frame is the only one run before the current
        // slot is checked.
        _rig.ArrangeSlots([save], save.GameId);

        _rig.StartMenu();

        Assert.Equal(save.GameId, _rig.Session.Data.DataSaver!.GetCurrentGameId());
    }

    /// <summary>
    /// The slot is listed in both rows and only the player record differs. With it the home opens,
    /// without it the team creation does.
    /// </summary>
    [Theory]
    [InlineData(true, GameScene.HomeScreenKey)]
    [InlineData(false, GameScene.CreateTeamScreenKey)]
    public void TheGameSceneOpensTheHomeWithAProfileAndTheFranchiseCreationWithout(bool withProfile, string expectedScreen)
    {
        var save = SceneRig.Slot("Slot");
        _rig.ArrangeSlots([save], save.GameId);
        if (withProfile)
        {
            _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-1" });
        }

        _rig.StartMenu().OnContinueClick();
        // AdvanceToScene gives up quietly after ten frames, so a scene that never comes shows up
        // in the assertions below and not here.
        _rig.AdvanceToScene(SceneNames.Game);

        Assert.Equal(expectedScreen, _rig.TopScreen?.Name);
        Assert.Contains(GameScene.NotificationsLogLine, _rig.Log);
        Assert.Equal(save.GameId, _rig.Session.Data.DataSaver!.GetCurrentGameId());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void ANewSlotIsNotBackedUpAndTheLoadingSceneGoesOnToTheGame()
    {
        var menu = _rig.StartMenu();
        // Saved with false, outside any slot, where ArrangeRecord passes true for a slot's own
        // record. It must be on disk before the click on New Game.
        _rig.Store.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = true }, false);

        menu.OnNewGameClick();
        _rig.AdvanceToScene(SceneNames.Loading);
        // Read while the loading scene is still the controller. Once the game scene is on, the
        // cast would give null and the text would be lost.
        var loadingText = (_rig.Loop.Scenes.Controller as LoadingScene)?.LoadingText?.Text;
        _rig.AdvanceToScene(SceneNames.Game);

        // The game makes the new slot's id itself, so the test can only learn it by reading the
        // last slot back.
        var gameId = _rig.Session.Data.GetLastGameSaveId()!;
        Assert.Contains(loadingText, TranslationService.Find(_rig.Loop)!.GetStringArray(LoadingScene.LoadingTextsKey));
        Assert.False(Directory.Exists(_rig.Folder(SceneRig.SlotFolder(gameId) + DataSaver.BackupFolderSuffix)));
        // The first letter is left out so that the case-sensitive search catches both "Backup" and
        // "backup".
        Assert.DoesNotContain(_rig.Log, line => line.Contains("ackup", StringComparison.Ordinal));
        // Screen throws when the top screen lacks the component, so the call itself is the real
        // check.
        Assert.NotNull(_rig.Screen<CreateTeamScreen>());
    }

    [Fact]
    public void OpeningASlotGivesItASessionOfItsOwnAndTheMenusIsDisposed()
    {
        var save = SceneRig.Slot("Fresh session");
        _rig.ArrangeSlots([save], save.GameId);
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-1" });
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_SEASON, new FootballSeason());
        // Kept before the click, because the rig's Session returns the new session as soon as the
        // slot has been opened.
        var menuSession = _rig.Session;
        var menu = _rig.StartMenu();
        // Reads the profile through the menu's registry first, so that the check below can tell a
        // fresh object from one carried over.
        var menuProfile = menuSession.Data.GetPlayer();

        menu.OnContinueClick();
        _rig.AdvanceToScene(SceneNames.Game);

        Assert.NotSame(menuSession, _rig.Session);
        Assert.True(menuSession.IsDisposed);
        Assert.NotSame(menuProfile, _rig.Session.Data.GetPlayer());
        Assert.Equal(save.GameId, _rig.Session.Data.DataSaver!.GetCurrentGameId());
        // The screen must hold the same session the rig reports, or it would go on working with
        // the disposed one.
        Assert.Same(_rig.Session, _rig.TopScreen!.GetComponent<AbstractScreen>()!.Session);
    }

    [Fact]
    public void ASlotWithASeasonIsCopiedToItsBackupFolderOnTheWayToTheGame()
    {
        var save = SceneRig.Slot("Backed up");
        _rig.ArrangeSlots([save], save.GameId);
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-1" });
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_SEASON, new FootballSeason());

        _rig.StartMenu().OnContinueClick();
        _rig.AdvanceToScene(SceneNames.Game);

        // A backup sits beside the slot's folder, under the same name plus a suffix, and its
        // record files keep their names.
        var backup = _rig.Folder(SceneRig.SlotFolder(save.GameId!) + DataSaver.BackupFolderSuffix);
        Assert.True(File.Exists(Path.Combine(backup, DataContainer.PREFS_SEASON + SaveManager.RecordExtension)));
        Assert.True(File.Exists(Path.Combine(backup, DataContainer.PREFS_PLAYER + SaveManager.RecordExtension)));
        Assert.Contains("Backup complete for " + save.GameId, _rig.Log);
        Assert.Equal(GameScene.HomeScreenKey, _rig.TopScreen?.Name);
    }

    [Fact]
    public void ALostSlotListIsPutTogetherFromTheSlotFoldersAndTheMenuSaysSo()
    {
        var save = SceneRig.Slot("Rebuilt");
        // ArrangeSlots is left out on purpose: the slot's folder exists while no list names it,
        // which is the state after a lost list.
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-1" });
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_SEASON, new FootballSeason());

        _rig.StartMenu();

        Assert.Equal([save.GameId], _rig.Session.Data.GetListGameSaves()?.Select(listed => listed.GameId));
        Assert.Equal(_rig.Translate(MainMenuScene.SlotListRebuiltKey), _rig.ShownToast);
        // Translate falls back to an empty string, so the equality above could also hold between
        // two empty texts. This rules that out.
        Assert.NotEmpty(_rig.ShownToast!);
    }

    /// <summary>
    /// The rows give the damaged key, whether the offer is accepted, and whether a mirror exists.
    /// The season record goes through three outcomes: restored from the mirror, restored from the
    /// opening's backup, and declined. The game day's key is a prefix plus an id, so it has to be
    /// recognised by its start.
    /// </summary>
    [Theory]
    [InlineData(DataContainer.PREFS_PLAYER, false, true)]
    [InlineData(DataContainer.PREFS_SEASON, false, true)]
    [InlineData(DataContainer.PREFS_SEASON, true, true)]
    [InlineData(DataContainer.PREFS_SEASON, true, false)]
    [InlineData(DataContainer.PREFS_GAMEDAY + "0b7e2c", false, true)]
    public void ADamagedSlotIsNeitherBackedUpNorOpenedAndTheMenuOffersItsLastGoodBackup(string damagedKey, bool restore, bool mirrored)
    {
        var save = SceneRig.Slot("Damaged");
        _rig.ArrangeSlots([save], save.GameId);
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-1" });
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_SEASON, new FootballSeason());
        // Marks the backup: it will be the only file there, so a slot folder holding just this
        // file afterwards can only have been filled from the backup.
        _rig.ArrangeRecord(save.GameId!, "PREFS_BACKUP_MARK", "the last good backup");
        // Only the game day row needs this record. Without it the read of the whole bytes below
        // would find no file.
        if (damagedKey.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal))
        {
            _rig.ArrangeRecord(save.GameId!, damagedKey, new FootballGameDay());
        }

        var slotFolder = _rig.Folder(SceneRig.SlotFolder(save.GameId!));
        var backupFolder = _rig.Folder(SceneRig.SlotFolder(save.GameId!) + DataSaver.BackupFolderSuffix);
        Directory.CreateDirectory(backupFolder);
        File.Copy(Path.Combine(slotFolder, "PREFS_BACKUP_MARK" + SaveManager.RecordExtension), Path.Combine(backupFolder, "PREFS_BACKUP_MARK" + SaveManager.RecordExtension));
        var mirrorFolder = _rig.Folder(SceneRig.SlotFolder(save.GameId!) + DataSaver.MirrorFolderSuffix);
        // Arranging the records through the store has already made the mirror. The unmirrored row
        // relies on that, since deleting a missing folder throws.
        Assert.True(Directory.Exists(mirrorFolder));
        if (!mirrored)
        {
            // A slot saved before slots had mirrors: only its backup of the last opening is left.
            Directory.Delete(mirrorFolder, recursive: true);
        }

        // Taken before the damage, to compare the restored record byte for byte.
        var whole = File.ReadAllBytes(Path.Combine(slotFolder, damagedKey + SaveManager.RecordExtension));
        _rig.DamageRecord(save.GameId!, damagedKey);
        // Taken after the damage, so "unchanged" means the damaged bytes are still there too. It
        // covers the slot, its backup and the global slot records, but not the mirror.
        var before = _rig.Fingerprint(save.GameId!);
        var scenes = new List<string>();
        // Subscribed before StartMenu so that the first load of the menu is in the list as well.
        _rig.Loop.Scenes.SceneLoaded += scenes.Add;

        _rig.StartMenu().OnContinueClick();
        // A fixed number of frames, because the menu is both where the click starts and where it
        // should end. Waiting for its name could stop before loading had begun.
        _rig.Clock.Advance(6);

        Assert.Equal([SceneNames.MainMenu, SceneNames.Loading, SceneNames.MainMenu], scenes);
        Assert.Equal(before, _rig.Fingerprint(save.GameId!));
        Assert.NotNull(_rig.Screen<MainMenuScreen>());
        // Inactive popups are passed over, and SingleOrDefault throws if two offers are showing at
        // once.
        var offer = _rig.Loop.Roots.Select(root => root.GetComponent<ConfirmPopup>()).SingleOrDefault(popup => popup != null && popup.SceneObject.ActiveSelf);
        Assert.NotNull(offer);
        var hint = SceneObjectUtils.FindLabel(SceneObjectUtils.FindDeepChild(offer.SceneObject, ConfirmPopup.HintName)!);
        // "Damaged" is the team name given to the slot above, so the player can tell which slot is
        // meant.
        Assert.Contains("Damaged", hint?.Text, StringComparison.Ordinal);
        // The record is named by what it holds; its key is for the log.
        Assert.Contains(_rig.Translate(DamagedRecordNames.TextKeyOf(damagedKey)), hint?.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(damagedKey, hint?.Text, StringComparison.Ordinal);
        Assert.Contains(_rig.Log, line => line.Contains(damagedKey, StringComparison.Ordinal));

        if (restore)
        {
            offer.OnConfirmClick();
        }
        else
        {
            offer.Hide();
        }

        _rig.Clock.Advance(3);
        // The offer says what a restore would lose before it is taken, and the toast what it did.
        Assert.Contains(mirrored ? string.Format(_rig.Translate(DamagedSlotOffer.LosesNothingKey), save.SeasonDay + 1) : _rig.Translate(DamagedSlotOffer.LosesSinceOpeningKey), hint?.Text, StringComparison.Ordinal);
        // With a mirror only the damaged record has to be replaced. A new DataSaver then examines
        // the slot, sharing nothing with the rig's store.
        if (restore && mirrored)
        {
            Assert.Equal(string.Format(_rig.Translate(DamagedSlotOffer.RestoredKey), save.SeasonDay + 1), _rig.ShownToast);
            Assert.Equal(whole, File.ReadAllBytes(Path.Combine(slotFolder, damagedKey + SaveManager.RecordExtension)));
            Assert.Empty(new DataSaver(_rig.Root).FindDamagedRecords(save.GameId!));
            Assert.True(Directory.Exists(backupFolder));
        }
        else if (restore)
        {
            // Without a mirror the backup takes the place of the slot's content: the player and
            // season files are gone and only the mark is left.
            Assert.Equal(_rig.Translate(DamagedSlotOffer.RestoredToOpeningKey), _rig.ShownToast);
            Assert.Equal(["PREFS_BACKUP_MARK" + SaveManager.RecordExtension], Directory.GetFiles(slotFolder).Select(Path.GetFileName));
            Assert.True(Directory.Exists(backupFolder));
        }
        else
        {
            // Declining leaves the files as they were, damage included.
            Assert.Equal(before, _rig.Fingerprint(save.GameId!));
        }

        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOlderSlotWithADamagedArticleOpensWithoutItAndTheHomeSaysSo(bool backedUp)
    {
        var save = SceneRig.Slot("Damaged news");
        var article = ZorEngine20.Narrative.BasePellamEngine.ArticleKeyPrefix + Guid.NewGuid().ToString("D");
        _rig.ArrangeSlots([save], save.GameId);
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-1" });
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_SEASON, new FootballSeason());
        _rig.ArrangeRecord(save.GameId!, article, "the article");
        var slotFolder = _rig.Folder(SceneRig.SlotFolder(save.GameId!));
        var backupFolder = slotFolder + DataSaver.BackupFolderSuffix;
        if (backedUp)
        {
            // Its backup holds the article whole, but going back to it would lose what was played since.
            Directory.CreateDirectory(backupFolder);
            // Copied while the article is still readable, so the backup could give it back if the
            // game chose to.
            foreach (var file in Directory.GetFiles(slotFolder))
            {
                File.Copy(file, Path.Combine(backupFolder, Path.GetFileName(file)));
            }
        }

        // Saved before slots had mirrors.
        Directory.Delete(slotFolder + DataSaver.MirrorFolderSuffix, recursive: true);
        // Comes after the mirror is gone, so no whole copy is left there to repair the article
        // from.
        _rig.DamageRecord(save.GameId!, article);

        _rig.StartMenu().OnContinueClick();
        _rig.AdvanceToScene(SceneNames.Game);

        Assert.Equal(GameScene.HomeScreenKey, _rig.TopScreen?.Name);
        Assert.Equal(_rig.Translate(LoadingScene.RecordsDroppedKey), _rig.ShownToast);
        Assert.NotEmpty(_rig.ShownToast!);
        // The article is dropped in both rows, even where the backup held a whole copy.
        Assert.False(File.Exists(Path.Combine(slotFolder, article + SaveManager.RecordExtension)));
        Assert.Contains(_rig.Log, line => line.Contains(article, StringComparison.Ordinal));
        Assert.Empty(new DataSaver(_rig.Root).FindDamagedRecords(save.GameId!));

        // Opened whole, the slot is backed up and mirrored as any other.
        Assert.True(File.Exists(Path.Combine(backupFolder, DataContainer.PREFS_SEASON + SaveManager.RecordExtension)));
        // In the backed-up row this file was in the folder before the opening, so its absence
        // shows that the backup was renewed and not merely added to.
        Assert.False(File.Exists(Path.Combine(backupFolder, article + SaveManager.RecordExtension)));
        Assert.True(Directory.Exists(slotFolder + DataSaver.MirrorFolderSuffix));
    }

    [Fact]
    public void BackToMenuFromTheHomeReturnsToTheMainMenuWithTheSlotForgotten()
    {
        var save = SceneRig.Slot("Placeholder");
        _rig.ArrangeSlots([save], save.GameId);
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-1" });
        _rig.StartMenu().OnContinueClick();
        _rig.AdvanceToScene(SceneNames.Game);
        var profileInGame = _rig.Session.Data.GetPlayer();
        // Written straight to disk behind the running game, so only a registry that reads the slot
        // again can see "team-2".
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "team-2" });

        _rig.Screen<NextGameScreen>().OnDayFailureMenuClick();
        _rig.AdvanceToScene(SceneNames.MainMenu);

        // The object read in the game keeps its old value, which shows that the new team below
        // comes from a fresh read.
        Assert.Equal("team-1", profileInGame?.TeamId);
        Assert.Equal("team-2", _rig.Session.Data.GetPlayer()?.TeamId);
        Assert.True(_rig.Screen<MainMenuScreen>().ContinueButton!.ActiveSelf);
    }
}
