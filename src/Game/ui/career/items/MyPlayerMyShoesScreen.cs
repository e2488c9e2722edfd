/*
 * Lists the career player's shoes and lets him change the pair he wears. UpdateUi rebuilds
 * everything on arrival: the worn pair without a button, the other owned pairs with one, and the
 * collector counter. Clicking a pair runs OnItemClick, which stores the task of Equip in Pending
 * so that one change runs at a time. Equip sends the session command and redraws the list if it
 * was accepted.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The career player's shoes: the pair he wears, then the others he owns, highest rarity first, each of which
/// he can wear through a session command; the counter tells owned pairs against the whole catalogue.
/// </summary>
public sealed class MyPlayerMyShoesScreen : CareerPlayerScreen
{
    public const string ScreenKey = "MyPlayer/MyPlayerMyShoes";
    public const string AnalyticsName = "SCREEN_MY_PLAYER_MY_SHOES";

    public SceneObject? List { get; set; }

    public Label? CollectorLabel { get; set; }

    public List<MyPlayerShoeCell> Cells { get; } = [];

    public List<Label> Headers { get; } = [];

    /// <summary>
    /// Completed from the start, so the first click is accepted; later clicks are ignored while a
    /// change is running.
    /// </summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!OpenCareer(fromBack))
        {
            return;
        }

        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// Coming back from the store leads through OnNavigateTo again, which redraws the list with any
    /// new purchase.
    /// </summary>
    public void OnShopClick() => NavigateToScreen(MyPlayerItemsStoreScreen.ScreenKey);

    /// <summary>Wears the item; the one worn already does nothing.</summary>
    public void OnItemClick(MyPlayerItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Without a career the left side is null and differs from the id, so the call goes on to
        // Equip, whose own player check then decides.
        if (Pending.IsCompleted && franchisePlayer?.CurrentItemId != item.Id)
        {
            Pending = Equip(item);
        }
    }

    public void UpdateUi()
    {
        if (franchisePlayer is not { } career || selectedPlayer is not { } player || List is null)
        {
            return;
        }

        // The copy allows Destroy to change Children during the loop.
        foreach (var child in List.Children.ToList())
        {
            child.Destroy();
        }

        Cells.Clear();
        Headers.Clear();
        var theme = Theme.Require();
        var engine = Session.CareerPlayer;
        // With no current item the worn section is left out, header included.
        if (engine.GetCurrentItemWithMeta() is { } worn)
        {
            Header(theme, "my_player_items_my_selected");
            // The last two arguments, button text and click action, are null because there is
            // nothing to do with the pair already worn.
            Cells.Add(MyPlayerShoeCell.Add(List, theme, this, player, worn, Cells.Count, false, false, GetString("my_player_items_limited"), null, null));
        }

        Header(theme, "my_player_items_my");
        // Leaves out the worn pair so that it is not listed twice. The filter keeps the order of
        // GetListOwnedItems, which is where the sorting comes from.
        var others = engine.GetListOwnedItems().Where(item => item.Id != career.CurrentItemId).ToList();
        foreach (var item in others)
        {
            Cells.Add(MyPlayerShoeCell.Add(List, theme, this, player, item, Cells.Count, false, false, GetString("my_player_items_limited"),
                GetString("my_player_items_equip"), () => OnItemClick(item)));
        }

        // Also true when the worn pair is the only one owned, so the empty text can stand below a
        // worn shoe.
        if (others.Count == 0)
        {
            _ = CellWidgets.Add(List, "MyPlayerItemsEmpty", CellWidgets.Secondary(theme, theme.Label(GetString("my_player_items_closet_empty"), wrap: true)));
        }

        // Counts the career's own list, not the cells, so the filter above does not lower it; a
        // missing list counts as 0. With 3 owned and 40 in the catalogue, the text receives 3 and
        // 40.
        var owned = career.ListOwnedItems?.Count ?? 0;
        CellWidgets.SetText(CollectorLabel, GetString("my_player_items_collector", owned, engine.Metadata.MyPlayerItems.ListItems.Count));
    }

    private void Header(Theme theme, string key) =>
        Headers.Add(CellWidgets.Add(List!, "Header" + Headers.Count.ToString(CultureInfo.InvariantCulture), theme.Label(GetString(key), Theme.TitleStyle, wrap: true)));

    /// <summary>
    /// Catches and logs its exceptions because OnItemClick stores the task without awaiting it.
    /// </summary>
    private async Task Equip(MyPlayerItem item)
    {
        try
        {
            if (selectedPlayer is not FootballPlayer player)
            {
                return;
            }

            var result = await Session.Commands.EquipCareerItem(player, item);
            // A refusal leaves the list as it was and shows no message.
            if (result.Refusal is null)
            {
                UpdateUi();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}
