using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The main menu's answer to a slot that could not be opened because a record of it is damaged: it names the
/// save and what the record holds (its key is in the log), and offers to restore the save's last good backup or
/// to go back; the restore's outcome is toasted. Going back changes nothing.
/// </summary>
public static class DamagedSlotOffer
{
    public const string TitleKey = "load_game_damaged_title";
    public const string MessageKey = "load_game_damaged_offer";
    public const string RestoreKey = "load_game_restore_button";
    public const string BackKey = "load_game_back_button";
    public const string RestoredKey = "load_game_restored";
    public const string RestoreFailedKey = "load_game_restore_failed";

    /// <summary>The widget ids of the offer's two buttons.</summary>
    public const string RestoreButtonId = "DamagedSlotRestore";
    public const string BackButtonId = "DamagedSlotBack";

    /// <summary>Shows the offer over the screen; true once the slot was restored.</summary>
    public static async Task<bool> Show(QuorvelComponent screen, string slotId, string damagedKey)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var registry = screen.Session.Data;
        var name = registry.GetListGameSaves()?.FirstOrDefault(save => save.GameId == slotId)?.TeamName ?? slotId;
        var message = screen.GetString(MessageKey, "<b>" + RichMarkup.Escape(name) + "</b>", screen.GetString(DamagedRecordNames.TextKeyOf(damagedKey)));
        var popup = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, screen, screen.GetString(TitleKey), message);
        Relabel(popup.SceneObject, "Confirm", RestoreButtonId, screen.GetString(RestoreKey));
        Relabel(popup.SceneObject, "Cancel", BackButtonId, screen.GetString(BackKey));
        if (!await popup.Show())
        {
            return false;
        }

        var restored = Restore(registry, slotId);
        screen.ToastWithTranslation(restored ? RestoredKey : RestoreFailedKey);
        return restored;
    }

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
