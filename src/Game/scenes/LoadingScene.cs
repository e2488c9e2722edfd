using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Scenes;

/// <summary>
/// The short step between the menu and the game: opens the selected slot in a session of its own, shows a random
/// loading line, checks every record of the slot and the records against each other, backs up the slot's folder when
/// the slot holds a season, and goes on to the game scene; damaged records the season goes on without are dropped and
/// the game scene says so; a slot with any other damage is neither backed up nor opened, and the user goes back to
/// the menu with the offer to restore it.
/// </summary>
public sealed class LoadingScene(SceneHandoff handoff) : QuorvelScene(handoff)
{
    public const string LoadingTextsKey = "loading_texts";
    public const string BackupFailedLogLine = "Cannot backup save";

    /// <summary>The toast of a slot opened without damaged records it can go on without (news, mails, lists).</summary>
    public const string RecordsDroppedKey = "load_game_damaged_records_dropped";

    public Label? LoadingText { get; private set; }

    protected override void Awake()
    {
        OpenSlotSession();
        var strings = CreateStrings();
        LoadingText = LoadingView.Build(SceneObject);
        var next = SceneNames.Game;
        try
        {
            Theme.Require().SetText(LoadingText, RandomExtension.GetRandomElementOfList(strings.GetStringArray(LoadingTextsKey)));
            next = BackUpSelectedSlot();
        }
        catch (Exception e)
        {
            // Reaching the game without a fresh backup beats not reaching it.
            Logger.Log(BackupFailedLogLine);
            Logger.LogException(e);
        }

        StartRoutine(ScreenManager.DisplaySceneAsync(Loop, next));
    }

    // Every record is checked before anything reads or copies one: a damaged slot must never replace its last good backup.
    private string BackUpSelectedSlot()
    {
        var registry = Session.Data;
        var saver = new DataSaver(Handoff.SaveRoot);
        saver.Init();
        registry.DataSaver = saver;
        var slotId = registry.GetLastGameSaveId();
        saver.SetCurrentGameId(slotId);
        if (slotId != null && registry.CheckBeforeOpening(slotId) is { } opening)
        {
            foreach (var record in opening.Damaged)
            {
                Logger.LogException(record);
            }

            if (!opening.Opens)
            {
                Logger.LogError("The save slot " + slotId + " has damaged records; it is not opened and its backup is kept");
                Handoff.DamagedSlot = (slotId, opening.Damaged[0].Key);
                return SceneNames.MainMenu;
            }

            if (opening.Dropped.Count > 0)
            {
                Logger.LogError("The save slot " + slotId + " is opened without its damaged records " + string.Join(", ", opening.Dropped));
                Handoff.PendingToastKey = RecordsDroppedKey;
            }
        }

        _ = registry.GetPlayer();
        if (Session.Football.GetSeason() != null)
        {
            registry.BackupCurrentGameSave();
        }

        return SceneNames.Game;
    }
}
