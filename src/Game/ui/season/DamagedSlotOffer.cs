using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The main menu's answer to a slot that could not be opened because a record of it is damaged: it names the
/// save and what the record holds (its key is in the log), says what a restore would put back and what it would
/// lose, and offers to restore or to go back; the toast says what the restore did. Going back changes nothing.
/// </summary>
public static class DamagedSlotOffer
{
    public const string TitleKey = "load_game_damaged_title";
    public const string MessageKey = "load_game_damaged_offer";
    public const string RestoreKey = "load_game_restore_button";
    public const string BackKey = "load_game_back_button";
    public const string RestoredKey = "load_game_restored";
    public const string RestoredToDayKey = "load_game_restored_to_day";
    public const string RestoredToOpeningKey = "load_game_restored_to_opening";
    public const string RestoreFailedKey = "load_game_restore_failed";
    public const string LosesNothingKey = "load_game_restore_loses_nothing";
    public const string LosesOneDayKey = "load_game_restore_loses_one_day";
    public const string LosesDaysKey = "load_game_restore_loses_days";
    public const string LosesSinceOpeningKey = "load_game_restore_loses_since_opening";
    public const string NoRestoreKey = "load_game_restore_none";

    /// <summary>The widget ids of the offer's two buttons.</summary>
    public const string RestoreButtonId = "DamagedSlotRestore";
    public const string BackButtonId = "DamagedSlotBack";

    /// <summary>Shows the offer over the screen; true once the slot was restored.</summary>
    public static async Task<bool> Show(QuorvelComponent screen, string slotId, string damagedKey)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var registry = screen.Session.Data;
        var name = registry.GetListGameSaves()?.FirstOrDefault(save => save.GameId == slotId)?.TeamName ?? slotId;
        var plan = registry.PlanRestore(slotId);
        var message = screen.GetString(MessageKey, "<b>" + RichMarkup.Escape(name) + "</b>", screen.GetString(DamagedRecordNames.TextKeyOf(damagedKey)), Outlook(screen, plan));
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, screen, screen.GetString(TitleKey), message);
        Relabel(popup.SceneObject, "Confirm", RestoreButtonId, screen.GetString(RestoreKey));
        Relabel(popup.SceneObject, "Cancel", BackButtonId, screen.GetString(BackKey));
        if (!await popup.Show())
        {
            return false;
        }

        var restored = Restore(registry, slotId);
        screen.Toast(restored ? Done(screen, plan) : screen.GetString(RestoreFailedKey));
        return restored;
    }

    /// <summary>What the restore would put back and lose, told before the user takes it; days are shown from one.</summary>
    internal static string Outlook(QuorvelComponent screen, SlotRestorePlan plan) => plan switch
    {
        { Point: SlotRestorePoint.None } => screen.GetString(NoRestoreKey),
        { DaysLost: 0, Day: int day } => screen.GetString(LosesNothingKey, day + 1),
        { DaysLost: 1, Day: int day } => screen.GetString(LosesOneDayKey, day + 1),
        { DaysLost: int lost, Day: int day } => screen.GetString(LosesDaysKey, day + 1, lost),
        _ => screen.GetString(LosesSinceOpeningKey),
    };

    // What the restore did, as the toast says it.
    private static string Done(QuorvelComponent screen, SlotRestorePlan plan) => plan switch
    {
        { Point: SlotRestorePoint.LastSave, Day: int day } => screen.GetString(RestoredKey, day + 1),
        { Day: int day } => screen.GetString(RestoredToDayKey, day + 1),
        _ => screen.GetString(RestoredToOpeningKey),
    };

    private static bool Restore(DataContainer registry, string slotId)
    {
        try
        {
            return registry.RestoreLastGoodBackup(slotId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            return false;
        }
    }

    private static void Relabel(SceneObject popup, string name, string id, string caption)
    {
        if (SceneObjectUtils.FindDeepChild(popup, name)?.Widget is Button button)
        {
            button.Id = id;
            if (button.Content is Label label)
            {
                Theme.Require().SetText(label, caption);
            }
        }
    }
}
