/*
 * Brings the menu's buttons in line with the state of the player card. PlayerDetailsScreen calls
 * Refresh on each redraw, after opening the menu and after a watch list change. Refresh reads the
 * screen's flags and passes two answers per button to Entry: whether it is shown, and whether what
 * it opens exists.
 */
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The player card's menu: each item shown by its own rule, and drawn disabled (saying so) where its screen or
/// sheet is not in this edition.
/// </summary>
public sealed class PlayerCardMenu : QuorvelComponent
{
    public Button? TrainingItem { get; set; }

    /// <summary>The extension offer, where the contract sheet offers one.</summary>
    public Button? ExtensionItem { get; set; }

    public Button? RenameItem { get; set; }

    public Button? ReleaseItem { get; set; }

    public Button? SendMinorItem { get; set; }

    public Button? RecallMinorItem { get; set; }

    public Button? WatchListItem { get; set; }

    public Button? TradeAroundItem { get; set; }

    public Button? JerseyItem { get; set; }

    public Button? AvatarItem { get; set; }

    public void Refresh(PlayerDetailsScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        // isEditable already means the coach's own team with no game running. isMinorTeam then
        // picks one of the two moves, so send down and recall never show together.
        var canMoveToFarm = screen.isEditable && !screen.IsInMyPlayerMode();
        Entry(TrainingItem, screen.isEditable && screen.selectedPlayer?.CanBeTrained() == true, BuiltScreens.Exists(Loop, PlayerDetailsScreen.TrainingScreenKey));
        Entry(ExtensionItem, screen.IsExtensionShown(), true);

        // Needs no ownership, unlike most items: players of other clubs can be renamed too,
        // outside a game.
        Entry(RenameItem, !screen.isGameInProgress, screen.RenameDialog is not null);
        Entry(AvatarItem, screen.isPlayerTeam, screen.AvatarPicker is not null);
        Entry(ReleaseItem, screen.IsReleaseShown(), true);
        Entry(SendMinorItem, canMoveToFarm && !screen.isMinorTeam, true);
        Entry(RecallMinorItem, canMoveToFarm && screen.isMinorTeam, true);
        Entry(WatchListItem, true, true);
        if (WatchListItem?.Content is Label caption)
        {
            // The caption names what a tap will do, so it must be set again after each toggle.
            Theme.Require().SetText(caption, GetString(screen.IsOnWatchList() ? "remove_watch_list" : "add_watch_list"));
        }

        Entry(TradeAroundItem, screen.IsTradeAroundShown(), true);
        // Stays visible during a game, when OnJerseyClick answers with a toast instead of opening
        // the editor.
        Entry(JerseyItem, screen.isPlayerTeam, BuiltScreens.Exists(Loop, PlayerDetailsScreen.JerseyScreenKey));
    }

    /// <summary>
    /// The two flags are independent: an item with isShown true and isBuilt false stays in the
    /// menu. A button that was never assigned is skipped.
    /// </summary>
    private static void Entry(Button? item, bool isShown, bool isBuilt)
    {
        if (item is null)
        {
            return;
        }

        item.Visible = isShown;
        ScreenEntries.Show(item, isBuilt);
    }
}
