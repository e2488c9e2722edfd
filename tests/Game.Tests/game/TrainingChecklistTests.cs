/*
 * Covers the home screen's training checklist from opening the dialog to following its items,
 * along with cell styling and the contrast of highlighted text. Most tests push a home screen and
 * open the dialog through OnTrainingChecklistClick, some after assigning their own list. Links
 * that leave the game go through the static OsTaskHelper.UrlOpener, which the class replaces with
 * a recorder and restores on disposal, so tests read the recorded addresses and no browser starts.
 * The contrast test builds a cell directly and feeds it the shipped items.
 */
using Game.Tests.UI;
using Assets.Scripts.Services;
using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.LiveGames;

/// <summary>
/// The collection turns off parallel runs, which also matters for the static URL opener replaced
/// here: a test running alongside would otherwise send its links to this recorder.
/// </summary>
[Collection(LoggerCollection.Name)]
public sealed class TrainingChecklistTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 91);
    private readonly RecordingOpener _opener = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the opener that was in
    /// place before the recorder replaces it.
    /// </summary>
    private readonly IUrlOpener _previousOpener = OsTaskHelper.UrlOpener;

    public TrainingChecklistTests() => OsTaskHelper.UrlOpener = _opener;

    public void Dispose()
    {
        OsTaskHelper.UrlOpener = _previousOpener;
        _rig.Dispose();
    }

    [Fact]
    public void The_home_checklist_lists_every_authored_item_and_leads_only_where_the_game_already_goes()
    {
        var home = _rig.PushHome();
        var dialog = home.TrainingChecklistDialog!;
        // Assigned before the click, so the dialog shows this list and not the shipped one. The
        // items cover a known screen, an unknown screen, a web address, a file address and a
        // support entry.
        dialog.TrainingChecklist = new TrainingChecklist
        {
            ListItems =
            [
                new() { Title = "Play", Type = TrainingChecklistItem.TrainingType.LINK, Link = GameScreen.ScreenKey },
                new() { Title = "Lineup", Type = TrainingChecklistItem.TrainingType.LINK, Link = "MP/NoSuchScreen" },
                new() { Title = "Site", Type = TrainingChecklistItem.TrainingType.HTTP, HttpLink = "https://www.quorvel.example/guide" },
                new() { Title = "Bad", Type = TrainingChecklistItem.TrainingType.HTTP, HttpLink = "file:///etc/passwd" },
                new() { Title = "Help", Type = TrainingChecklistItem.TrainingType.SUPPORT },
            ],
        };

        home.OnTrainingChecklistClick();
        Assert.True(dialog.IsVisible);
        Assert.Equal(["Play", "Lineup", "Site", "Bad", "Help"], dialog.ShownItems.Select(item => item.Title));
        Assert.Equal(5, dialog.Content!.ChildCount);

        // "Play" is left for last because it changes the current screen. Of the other four, the
        // unknown screen and the file address must do nothing, so just two addresses are recorded:
        // https for "Site" and mailto for "Help".
        foreach (var item in dialog.ShownItems.Skip(1))
        {
            dialog.OnNavigateToPageClick(item);
        }

        // The same scene and a visible dialog show that neither a dead link nor an external one
        // moves the player off the home screen.
        Assert.Same(home.SceneObject, _rig.Manager.CurrentScreen);
        Assert.Equal(["https", "mailto"], _opener.Opened.Select(address => address.Scheme));
        Assert.True(dialog.IsVisible);

        dialog.OnNavigateToPageClick(dialog.ShownItems[0]);
        Assert.Equal(GameScreen.ScreenKey, _rig.Manager.CurrentScreen!.Name);
    }

    [Fact]
    public void Each_item_is_a_cell_with_its_icon_and_tint_the_first_to_do_in_the_highlight_and_a_farm_item_drawn_disabled()
    {
        var home = _rig.PushHome();
        var dialog = home.TrainingChecklistDialog!;
        dialog.TrainingChecklist = new TrainingChecklist
        {
            ListItems =
            [
                new() { Title = "Site", Hint = "Read the guide", Icon = "icon_book", IconColor = "#FFC857", Type = TrainingChecklistItem.TrainingType.HTTP, HttpLink = "https://www.quorvel.example/guide", IsHighlighted = true },
                new() { Title = "Farm", Hint = "Grow prospects", Icon = "icon_farm", IconColor = "#FFC857", Type = TrainingChecklistItem.TrainingType.MINOR_TEAM, Link = "Clubhouse/MinorTeamScreen" },
            ],
        };

        home.OnTrainingChecklistClick();
        var cells = dialog.Content!.Children.Select(c => c.GetComponent<TrainingChecklistCell>()!).ToList();

        var theme = HeadlessUi.Theme;
        // The highlighted cell takes its title colour from its own background, while the plain
        // cell keeps the theme's raised surface and secondary text.
        Assert.Equal(cells[0].HighlightColor, cells[0].CellBackground);
        Assert.Equal(theme.TextOn(cells[0].HighlightColor), cells[0].Title!.TextColor);
        Assert.Equal(theme.Raised, cells[1].CellBackground);
        Assert.Equal(theme.TextSecondary, cells[1].Hint!.TextColor);
        Assert.Equal(Assets.Scripts.UI.Views.TeamColors.Of(_rig.Session.Data, "#FFC857"), cells[1].Icon!.TextColor);
        // The icon's text carries rich markup, so it is reduced to plain text before being
        // compared with the bare glyph.
        Assert.Equal(Assets.Scripts.Platform.RichMarkup.ToPlainText(cells[0].Icon!.Text), TutorialTemplate.IconGlyph("icon_book"));
        Assert.NotEqual(TutorialTemplate.IconGlyph("icon_whistle"), TutorialTemplate.IconGlyph("icon_farm"));
        // The farm item has a Link, yet its MINOR_TEAM type still leaves the button disabled.
        Assert.Equal((true, false), (cells[0].CellButton!.Enabled, cells[1].CellButton!.Enabled));

        // Clicking the real button checks the wiring from cell to dialog, which a direct call to
        // OnNavigateToPageClick would bypass.
        cells[0].CellButton!.DoClick();
        Assert.Equal(["https"], _opener.Opened.Select(address => address.Scheme));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [MemberData(nameof(TeamColourCases.All), MemberType = typeof(TeamColourCases))]
    public void The_highlighted_item_reads_on_the_accent_of_every_team_colour(string teamColour)
    {
        // A separate theme that borrows the shared fonts keeps SetAccent from recolouring the
        // headless theme used by other tests. The accent is set before the cell is built from it.
        var theme = new Theme(HeadlessUi.Theme.Fonts);
        theme.SetAccent(Assets.Scripts.UI.Components.HomeAccent.Readable(ColorUtils.ParseColor(teamColour)));
        var root = new SceneObject(_rig.Clock.Loop, "Checklist", new Myra.Graphics2D.UI.Panel());
        var cell = TrainingChecklistCell.Build(root, theme, _ => { });
        cell.Session = _rig.Session;

        foreach (var item in ShippedItems())
        {
            // Each shipped item is copied with IsHighlighted forced on, so its icon tint is tested
            // against the accent even if it ships unhighlighted. One cell is reused, so SetItem
            // must also replace the previous item's colours.
            cell.SetItem(new TrainingChecklistItem { Title = item.Title, Hint = item.Hint, Icon = item.Icon, IconColor = item.IconColor, IsHighlighted = true });

            foreach (var ink in new[] { cell.Icon!.TextColor, cell.Title!.TextColor, cell.Hint!.TextColor })
            {
                // Icon, title and hint each need a contrast ratio of at least 3 against the
                // background; the message names the item and both colours on failure.
                Assert.True(Contrast.Ratio(ink, cell.CellBackground) >= 3, $"{item.Title}: {ink} on {cell.CellBackground}");
            }
        }
    }

    /// <summary>
    /// No list is assigned here, so the dialog has to load the shipped one itself.
    /// </summary>
    [Fact]
    public void The_shipped_checklist_loads_with_items()
    {
        var home = _rig.PushHome();

        home.OnTrainingChecklistClick();

        Assert.NotEmpty(home.TrainingChecklistDialog!.ShownItems);
    }

    private static List<TrainingChecklistItem> ShippedItems() =>
        new JsonGameAssets().Load<TrainingChecklist>(TrainingChecklist.AssetName).ListItems;
}
