/*
 * Builds the hub's widgets and registers them with the ClubhouseScreen, which later fills and
 * updates them. Factory leads to Build, which makes a page of three rows: the coloured band, a
 * scrolling body and the tab bar. The body holds the owner's card above a grid generated from
 * ClubhouseScreen.Entries. Buttons are stored in the screen's EntryButtons by entry, and their
 * clicks end in the screen's Open, where the locks are applied.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The hub's widgets: the band with the club's logo and name, two columns of labelled entries, the owner's card and the tab bar.</summary>
internal static class ClubhouseTemplate
{
    public const string EntryIdSuffix = "Entry";
    /// <summary>
    /// Sets both the number of column proportions and the index arithmetic in Build, so the grid
    /// follows when it changes.
    /// </summary>
    public const int ColumnCount = 2;

    private const int LogoSize = 130;
    private const int EntryHeight = 150;
    private const int AvatarSize = 110;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<ClubhouseScreen>(ClubhouseScreen.ScreenKey, Build);

    /// <summary>The id of an entry's button: "TradesEntry", "OwnerEntry"...</summary>
    public static string EntryId(ClubhouseEntry entry) => entry + EntryIdSuffix;

    private static Widget? Build(Theme theme, ClubhouseScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Applied before the widgets are made, so that they are built with the accent already in
        // place.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        BuildBand(page, theme, screen);

        var column = new VerticalStackPanel { Spacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 32, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        var body = new SceneObject(loop, "Body", scroll, page) { ChildHost = column };
        // Made before the grid, which puts the card above it in the column.
        BuildOwnerCard(body, theme, screen);

        var grid = new Grid { ColumnSpacing = 24, RowSpacing = 24, HorizontalAlignment = HorizontalAlignment.Stretch };
        for (var i = 0; i < ColumnCount; i++)
        {
            // Equal parts give the columns the same width whatever their captions.
            grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        }

        // The owner has a card of his own, so he is left out here; that leaves 17 of the 18
        // entries for the grid.
        var cells = ClubhouseScreen.Entries.Where(e => e.Entry != ClubhouseEntry.Owner).ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            // A local of the loop body, so each click handler captures its own entry; capturing i
            // would leave them all with its final value.
            var entry = cells[i].Entry;
            var button = EntryButton(theme, screen.GetString(cells[i].CaptionKey), () => screen.Open(entry));
            button.Id = EntryId(entry);
            // Fills the grid row by row. Index 5, Transactions, lands in column 1 of row 2, and
            // the last index, 16, in column 0 of row 8, alone in its row.
            Grid.SetColumn(button, i % ColumnCount);
            Grid.SetRow(button, i / ColumnCount);
            grid.Widgets.Add(button);
            screen.EntryButtons[entry] = button;
        }

        _ = new SceneObject(loop, "Entries", grid, body);
        screen.BottomView = HubTabBar.Build(page, theme, screen, 2, 2);
        // Must be stored on the screen, since UpdateUi shows the daily bonus button only when this
        // view exists.
        screen.DailyBonusView = DailyBonusTemplate.Build(root, theme);
        TutorialTemplate.Build(root, theme, 230, ClubhouseScreen.TutorialSteps);
        // The pointer finds its target by id, the tab prefix followed by 0, so a change to how the
        // tab bar names its tabs must be repeated here.
        TutorialTemplate.Pointer(root, theme, "InboxCursor", PointerSide.InsideTopEnd, HubTabBar.TabIdPrefix + "0");
        return null;
    }

    private static void BuildBand(SceneObject page, Theme theme, ClubhouseScreen screen)
    {
        // The background is computed through a function that reads ToolbarColor, so the band takes
        // the team's colour once UpdateUi has set it.
        var band = new Panel
        {
            Height = TeamScreenWidgets.ToolbarHeight + 30,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(TeamScreenWidgets.SideMargin, 0),
            Background = new RoundedBrush(() => ColorUtils.Darker(screen.ToolbarColor, TeamScreenWidgets.ToolbarDarkFactor), 0),
        };
        var bandObject = new SceneObject(page.Loop, "Toolbar", band, page);
        var row = new FillGrid { ColumnSpacing = 32, VerticalAlignment = VerticalAlignment.Center };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        var rowObject = new SceneObject(page.Loop, "ToolbarRow", row, bandObject);
        var logo = new TeamLogoView(theme, LogoSize);
        logo.Widget.VerticalAlignment = VerticalAlignment.Center;
        screen.HeaderLogo = logo;
        _ = new SceneObject(page.Loop, "ToolbarLogo", logo.Widget, rowObject);
        var lines = new VerticalStackPanel { Spacing = 6, VerticalAlignment = VerticalAlignment.Center };
        var kicker = theme.Label(screen.GetString("clubhouse_title").ToUpperInvariant(), Theme.CaptionStyle);
        // Scales all four channels, 255 to 204, which makes the kicker fainter than the title.
        kicker.TextColor = Color.White * 0.8f;
        lines.Widgets.Add(kicker);
        // Starts without text; UpdateUi writes the escaped team name and picks the colour. It
        // wraps because its column is the Fill one.
        var title = theme.Label(null, Theme.TitleStyle, wrap: true);
        lines.Widgets.Add(title);
        Grid.SetColumn(lines, 1);
        _ = new SceneObject(page.Loop, "ToolbarTitle", lines, rowObject);
        screen.HeaderTitle = title;
    }

    // The owner's card: his portrait beside the entry's caption, the whole card the button.
    private static void BuildOwnerCard(SceneObject body, Theme theme, ClubhouseScreen screen)
    {
        var row = new HorizontalStackPanel { Spacing = 32, VerticalAlignment = VerticalAlignment.Center };
        // Placed in the row here and handed to the AvatarView below, which only supplies the
        // picture.
        var image = new Image { Width = AvatarSize, Height = AvatarSize, VerticalAlignment = VerticalAlignment.Center };
        row.Widgets.Add(image);
        var caption = theme.Label(screen.GetString("clubhouse_owner"), Theme.TitleStyle);
        caption.VerticalAlignment = VerticalAlignment.Center;
        row.Widgets.Add(caption);
        // Built without a caption because its content is replaced by the portrait row on the next
        // line; the shared sizing and the click handler are kept.
        var button = EntryButton(theme, null, screen.OnOwnerClick);
        button.Content = row;
        button.Id = EntryId(ClubhouseEntry.Owner);
        var cell = new SceneObject(body.Loop, "OwnerCell", button, body);
        // This object has no widget of its own and exists to carry the component; the portrait
        // appears in the image already inside the button.
        var avatar = new SceneObject(body.Loop, "OwnerAvatar", null, cell).AddComponent<AvatarView>();
        avatar.AvatarImage = image;
        screen.OwnerCell = cell;
        screen.OwnerAvatar = avatar;
        // Registered like the grid's buttons, so the loop in UpdateUi covers the owner's entry as
        // well.
        screen.EntryButtons[ClubhouseEntry.Owner] = button;
    }

    /// <summary>
    /// Gives the grid buttons and the owner's card the same look. The height is a minimum, so a
    /// caption that wraps to more lines can make the button taller.
    /// </summary>
    private static Button EntryButton(Theme theme, string? caption, Action onClick)
    {
        var button = theme.Button(caption ?? string.Empty, onClick: onClick);
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        button.MinHeight = EntryHeight;
        button.Padding = new Thickness(28, 20);
        // The label settings apply only when the theme's button holds a plain Label; other content
        // is left as it is.
        if (button.Content is Label label)
        {
            label.Wrap = true;
            label.HorizontalAlignment = HorizontalAlignment.Center;
            label.VerticalAlignment = VerticalAlignment.Center;
        }

        return button;
    }
}
