/*
 * Builds the logo picker and its cells as widget trees in code and registers a builder for each
 * under its key. The picker's builder wires scrim, card, title, grid and unlock popup into a
 * TeamLogoPicker, which later instantiates cells by key into its Content. Each cell finds its own
 * grid place from the children already there. Both builders need the Theme set up first.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>The logo picker's popup (a titled card with a scrolling grid) and its cells (a logo button with a lock over it).</summary>
public static class TeamLogoPickerTemplates
{
    public const string PickerKey = "TeamLogoPicker";
    public const string CellKey = "TeamLogoPickerCell";
    public const string LockName = "Lock";
    public const string CloseId = "TeamLogoPickerClose";

    /// <summary>
    /// Shared by the grid's proportions and the cells' index arithmetic, so both change together.
    /// </summary>
    public const int Columns = 4;

    /// <summary>
    /// Four cells and three gaps make a row 4 * 190 + 3 * 16 = 808 wide.
    /// </summary>
    private const int CellSize = 190;
    private const int CellSpacing = 16;
    /// <summary>
    /// Five rows take 5 * 190 + 4 * 16 = 1014 and fit; a sixth makes 1220, so the grid scrolls.
    /// </summary>
    private const int GridHeight = 1060;
    /// <summary>
    /// Applied on all sides, it leaves the logo 190 - 2 * 22 = 146 each way.
    /// </summary>
    private const int LogoInset = 22;

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(PickerKey, BuildPicker);
        registry.Register(CellKey, BuildCell);
    }

    public static SceneObject BuildPicker(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var root = new SceneObject(loop, PickerKey, new Panel(), parent);
        var picker = root.AddComponent<TeamLogoPicker>();
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, picker.Hide);
        // Showing or hiding the picker throws without the card as its content group; the scrim may
        // be null.
        picker.ScrimGroup = scrim;
        picker.CanvasGroup = card;
        picker.TitleAnimation = new SceneObject(loop, "Title", SeasonWidgets.Text(theme, picker.GetString("logos_picker_title"), Theme.TitleStyle), card.SceneObject);

        var grid = new Grid { ColumnSpacing = CellSpacing, RowSpacing = CellSpacing, HorizontalAlignment = HorizontalAlignment.Center };
        for (var column = 0; column < Columns; column++)
        {
            grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        }

        var scroll = new ScrollViewer { MaxHeight = GridHeight, Content = grid, ShowHorizontalScrollBar = false };
        // The object wraps the scroller, but ChildHost sends the cells' widgets into the grid
        // inside it.
        picker.Content = new SceneObject(loop, "Content", scroll, card.SceneObject) { ChildHost = grid };

        // Closing only hides the picker: the listener hears of picks alone.
        var close = theme.Button(picker.GetString("logos_picker_close"), onClick: picker.Hide);
        close.Id = CloseId;
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, "Close", close, card.SceneObject);

        var unlock = ConfirmPopup.CreateInstance(UiTemplates.ConfirmPopupKey, picker, picker.GetString("logos_unlock_title"), null);
        picker.UnlockPopup = unlock;
        // Looked up by name; if absent or of another widget type the result is null, and the
        // picker skips setting that part.
        picker.UnlockHint = SceneObjectFind<Label>(unlock.SceneObject, ConfirmPopup.HintName);
        picker.UnlockButton = SceneObjectFind<Button>(unlock.SceneObject, "Confirm");
        return root;
    }

    /// <summary>A cell takes the next place of the grid it is made in, row by row.</summary>
    public static SceneObject BuildCell(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        // Read before the cell's own object joins the parent: with five cells present the index is
        // 5, giving column 1, row 1.
        var index = parent?.ChildCount ?? 0;
        var face = new Panel();
        var logo = new Image { ResizeMode = ImageResizeMode.KeepAspectRatio, Margin = new Thickness(LogoInset) };
        face.Widgets.Add(logo);
        var button = new Button(Theme.ListStyle)
        {
            Width = CellSize,
            Height = CellSize,
            Content = face,
            Padding = new Thickness(0),
            MouseCursor = MouseCursorType.Hand,
            Background = new RoundedBrush(() => theme.Raised, Theme.CornerRadius),
            OverBackground = new RoundedBrush(() => theme.RaisedHover, Theme.CornerRadius),
            PressedBackground = new RoundedBrush(() => theme.CardPressed, Theme.CornerRadius),
        };
        Grid.SetColumn(button, index % Columns);
        Grid.SetRow(button, index / Columns);
        var root = new SceneObject(loop, CellKey, button, parent) { ChildHost = face };
        var cell = root.AddComponent<TeamLogoPickerCell>();
        cell.TeamLogoImage = logo;
        cell.CellButton = button;

        var shade = new Panel { Background = new RoundedBrush(Color.Black * 0.6f, Theme.CornerRadius) };
        var caption = SeasonWidgets.Centred(theme.Label(cell.GetString("logos_locked").ToUpperInvariant(), Theme.CaptionStyle));
        caption.VerticalAlignment = VerticalAlignment.Center;
        caption.TextColor = theme.TextPrimary;
        shade.Widgets.Add(caption);
        // Hosted by the face after the logo, so the shade covers it; SetTeamLogo later switches it
        // on for a locked logo.
        var lockIcon = new SceneObject(loop, LockName, shade, root);
        lockIcon.SetActive(false);
        cell.LockIcon = lockIcon;
        return root;
    }

    private static T? SceneObjectFind<T>(SceneObject root, string name)
        where T : Widget =>
        Utils.SceneObjectUtils.FindDeepChild(root, name)?.Widget as T;
}
