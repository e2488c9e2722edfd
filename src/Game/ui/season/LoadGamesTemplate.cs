/*
 * Builds the widgets of the save list and, for each call of BuildCell, one cell of it.
 * ScreenFactory carries Build, which hangs the page and then the delete sheet under the screen's
 * scene object, and stores in the screen the parts that change later, such as the cell container,
 * the empty view and the sheet's message. BuildCell does the same for a GameSaveCell component on
 * a new root. No widget is kept in this class: clicks go straight to handlers of the screen, the
 * cell or a lambda that calls the screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The save list's widgets: a header with back and sort, the scrolling cells, the empty view and the delete sheet; and the cell.</summary>
internal static class LoadGamesTemplate
{
    public const string BackId = "LoadGamesBack";
    public const string SortId = "LoadGamesSort";
    public const string EmptyViewName = "EmptyView";
    public const string DeleteSheetName = "DeleteSaveDialog";
    public const string DeleteConfirmId = "DeleteSaveConfirm";
    public const string DeleteCancelId = "DeleteSaveCancel";
    public const string CellButtonId = "GameSaveCell";
    public const string CellDeleteId = "GameSaveDelete";

    /// <summary>
    /// Used for the page's margin and again in CellWidth, so the cells follow when it changes: they
    /// are 2 * 60 + 24 = 144 narrower than the canvas.
    /// </summary>
    private const int SideMargin = 60;
    private const int HeaderHeight = 200;
    /// <summary>
    /// The card pads its content by 24 above and below, which leaves 190 - 48 = 142 for the row,
    /// enough for the 112 logo.
    /// </summary>
    private const int CellHeight = 190;
    private const int CellLogoSize = 112;

    // The canvas less the side margins and the scroll bar's room.
    private const int CellWidth = Platform.PortraitCanvas.LogicalWidth - (2 * SideMargin) - 24;

    public static TemplateFactory ScreenFactory { get; } = ScreenTemplate.Of<LoadGamesScreen>(LoadGamesScreen.ScreenKey, Build);

    /// <summary>
    /// The labels are made without text; the returned root carries the GameSaveCell that holds
    /// them. Theme.Require comes first, so the theme has to be in place before a cell is built.
    /// </summary>
    public static SceneObject BuildCell(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var logo = new TeamLogoView(theme, CellLogoSize);
        // A long franchise name wraps onto a second line inside the card's width, clear of the Delete button.
        var name = theme.Label(null, wrap: true);
        name.Font = theme.BodyBoldFont;
        var day = theme.Label(null, Theme.CaptionStyle);
        var lines = new VerticalStackPanel { Spacing = 6, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(name);
        lines.Widgets.Add(day);

        var row = new FillGrid { ColumnSpacing = 36 };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        // Without this the text would share column 0 with the logo and be drawn over it.
        Grid.SetColumn(lines, 1);
        row.Widgets.Add(logo.Widget);
        row.Widgets.Add(lines);

        // The card and its delete button are siblings, not nested, so that a click reaches exactly one of them.
        var card = new Button
        {
            Id = CellButtonId,
            Content = row,
            Height = CellHeight,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(36, 24, 260, 24),
            MouseCursor = MouseCursorType.Hand,
            Background = theme.CardBrush(),
            OverBackground = new RoundedBrush(() => theme.CardHover, Theme.CornerRadius),
            PressedBackground = new RoundedBrush(() => theme.CardPressed, Theme.CornerRadius),
        };
        // The list scrolls only vertically: a fixed width keeps every cell, and its Delete button, inside the screen.
        var root = new SceneObject(loop, LoadGamesScreen.CellTemplateKey, new Panel { Width = CellWidth }, parent);
        // Added before the delete button is made, because that button takes both its caption and
        // its click handler from this component.
        var cell = root.AddComponent<GameSaveCell>();
        var delete = theme.Button(cell.GetString("load_game_delete"), onClick: cell.OnDeleteSaveClick);
        delete.Id = CellDeleteId;
        delete.HorizontalAlignment = HorizontalAlignment.Right;
        delete.VerticalAlignment = VerticalAlignment.Center;
        // The card keeps 260 free on its right, so with this margin of 32 a button up to 228 wide
        // stays clear of the text.
        delete.Margin = new Thickness(0, 0, 32, 0);
        _ = new SceneObject(loop, "Card", card, root);
        _ = new SceneObject(loop, "Delete", delete, root);

        // Set after AddComponent has returned, so code that the component runs while it is being
        // added cannot count on these widgets.
        cell.TeamLogo = logo;
        cell.TeamName = name;
        cell.TeamCurrentDay = day;
        cell.Button = card;
        cell.DeleteButton = delete;
        return root;
    }

    /// <summary>
    /// Returns null because each widget is already attached through a scene object below the
    /// screen's own.
    /// </summary>
    private static Widget? Build(Theme theme, LoadGamesScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        var layout = new Grid { Margin = new Thickness(SideMargin, 0) };
        // The header sets no row and so takes the first, 200 pixels high; the list and the empty
        // view share the second, which gets the remaining height.
        layout.RowsProportions.Add(new Proportion(ProportionType.Pixels, HeaderHeight));
        layout.RowsProportions.Add(new Proportion(ProportionType.Fill));
        var page = new SceneObject(loop, "Page", layout, root);
        _ = new SceneObject(loop, "Header", Header(theme, screen), page);

        var cells = new VerticalStackPanel { Spacing = 28, Margin = new Thickness(0, 0, 0, 80) };
        var list = new ScrollViewer { Content = cells, ShowHorizontalScrollBar = false };
        Grid.SetRow(list, 1);
        // The object's widget is the ScrollViewer, whose single Content is already the stack, so
        // ChildHost names the stack as the place for the cells.
        screen.Content = new SceneObject(loop, "Content", list, page) { ChildHost = cells };

        var empty = EmptyView(theme, screen);
        // Lies in the same row as the list, over it, which is why the screen receives the scene
        // object to switch it on and off.
        Grid.SetRow(empty, 1);
        screen.EmptyView = new SceneObject(loop, EmptyViewName, empty, page);
        // Hung from the root and not from the page, so the side margins and rows do not confine
        // it, and built last so that it comes after the page.
        BuildDeleteSheet(root, theme, screen);
        return null;
    }

    private static Widget Header(Theme theme, LoadGamesScreen screen)
    {
        var back = SeasonWidgets.LinkButton(theme, BackId, "\u2039 " + screen.GetString("load_game_back"), () => screen.Finish(true));
        back.VerticalAlignment = VerticalAlignment.Center;
        var title = theme.Label(screen.GetString("load_game_title"), Theme.TitleStyle);
        title.VerticalAlignment = VerticalAlignment.Center;
        var sort = SeasonWidgets.LinkButton(theme, SortId, screen.GetString("load_game_sort_by_date"), screen.OnSortByDateClick);
        sort.VerticalAlignment = VerticalAlignment.Center;
        // Null when the link button's content is not a Label, so code that changes the caption has
        // to allow for null.
        screen.SortCaption = sort.Content as Label;

        var header = new Grid { ColumnSpacing = 12 };
        // Back and sort take the width of their captions and the title gets what is left, so a
        // long translation narrows the title's column.
        header.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        header.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        header.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        Grid.SetColumn(title, 1);
        Grid.SetColumn(sort, 2);
        header.Widgets.Add(back);
        header.Widgets.Add(title);
        header.Widgets.Add(sort);
        return header;
    }

    private static Widget EmptyView(Theme theme, LoadGamesScreen screen)
    {
        var text = SeasonWidgets.Centred(theme.Label(screen.GetString("load_game_empty"), wrap: true));
        text.TextColor = theme.TextSecondary;
        var card = new Panel
        {
            Padding = new Thickness(56),
            Background = theme.CardBrush(),
            VerticalAlignment = VerticalAlignment.Top,
            Margin = new Thickness(0, 40, 0, 0),
        };
        card.Widgets.Add(text);
        return card;
    }

    /// <summary>
    /// One sheet serves the whole list: its message is built empty and handed to the screen, which
    /// can word it for the save in question.
    /// </summary>
    private static void BuildDeleteSheet(SceneObject screenObject, Theme theme, LoadGamesScreen screen)
    {
        var loop = screenObject.Loop;
        var root = new SceneObject(loop, DeleteSheetName, new Panel(), screenObject);
        var sheet = root.AddComponent<GameBottomSheet>();
        // The shell gets the same handler as the cancel button, so the screen hears of both ways
        // of backing out.
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: true, screen.OnCancelDeleteClick);
        sheet.ScrimGroup = scrim;
        sheet.CanvasGroup = card;
        sheet.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Text(theme, screen.GetString("load_game_delete_title"), Theme.TitleStyle), card.SceneObject);
        var message = SeasonWidgets.Text(theme, null);
        message.TextColor = theme.TextSecondary;
        _ = new SceneObject(loop, "Message", message, card.SceneObject);

        // Neither button hides the sheet here. Both call the screen, which has to close it through
        // DeleteSaveDialog.
        var cancel = theme.Button(screen.GetString("confirm_popup_no"), onClick: screen.OnCancelDeleteClick);
        cancel.Id = DeleteCancelId;
        var confirm = SeasonWidgets.DangerButton(theme, DeleteConfirmId, screen.GetString("load_game_delete_confirm"), screen.OnValidateDeleteClick);
        _ = new SceneObject(loop, "Buttons", SeasonWidgets.TwoButtons(cancel, confirm), card.SceneObject);
        screen.DeleteSaveDialog = sheet;
        screen.DeleteSaveMessage = message;
    }
}
