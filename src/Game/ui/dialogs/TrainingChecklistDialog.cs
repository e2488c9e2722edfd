using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The beginner's checklist of the home screen: the things worth doing first, each a row leading where it is
/// done. It stays open after a tap, except for the daily bonus.
/// </summary>
public sealed class TrainingChecklistDialog : GamePopup
{
    private static readonly Lazy<TrainingChecklist> ShippedChecklist =
        new(() => new JsonGameAssets().Load<TrainingChecklist>(TrainingChecklist.AssetName), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Holds one row per item.</summary>
    public SceneObject? Content { get; set; }

    public TrainingChecklist TrainingChecklist { get; set; } = ShippedChecklist.Value;

    /// <summary>The items shown, in their rows' order.</summary>
    public List<TrainingChecklistItem> ShownItems { get; } = [];

    private AbstractScreen? parent;

    public void Show(AbstractScreen parentScreen)
    {
        ArgumentNullException.ThrowIfNull(parentScreen);
        base.Show();
        parent = parentScreen;
        ShownItems.Clear();
        if (Content is null)
        {
            return;
        }

        foreach (var child in Content.Children.ToList())
        {
            child.Destroy();
        }

        var theme = Theme.Require();
        foreach (var item in TrainingChecklist.ListItems)
        {
            ShownItems.Add(item);
            _ = new SceneObject(Loop, "TrainingCell", Row(theme, item), Content);
        }
    }

    /// <summary>Leads where the item is done; an entry to a screen that is not in the game yet does nothing.</summary>
    public void OnNavigateToPageClick(TrainingChecklistItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (parent is null)
        {
            return;
        }

        switch (item.Type)
        {
            case TrainingChecklistItem.TrainingType.LINK when BuiltScreens.Exists(Loop, item.Link):
                parent.ScreenManager?.LoadScreen(item.Link, null, true);
                break;
            case TrainingChecklistItem.TrainingType.DAILY_BONUS when parent is NextGameScreen home:
                Hide();
                home.OnDailyBonusClick();
                break;
            case TrainingChecklistItem.TrainingType.MP when parent.ScreenManager is { } manager && BuiltScreens.Exists(Loop, MpLoginScreenKey):
                GoToMpMode(manager);
                break;
            case TrainingChecklistItem.TrainingType.HTTP:
                OsTaskHelper.OpenLink(item.HttpLink);
                break;
            case TrainingChecklistItem.TrainingType.SUPPORT:
                parent.OnSupportClick();
                break;
            case TrainingChecklistItem.TrainingType.APP_STORE:
                OsTaskHelper.OpenStorePage();
                break;
        }
    }

    // The dialog's inner width less the row's padding, the check mark and the gap.
    private const int TextWidth = SeasonWidgets.DialogWidth - (2 * SeasonWidgets.DialogPadding) - 56 - 60 - 24 - 20;

    private Button Row(Theme theme, TrainingChecklistItem item)
    {
        var icon = theme.Label("\u2714", Theme.TitleStyle);
        icon.TextColor = Views.TeamColors.Of(item.IconColor);
        icon.VerticalAlignment = VerticalAlignment.Center;
        // Fixed widths: a wrapping text in a fill column is measured on one line and cut after it.
        var title = theme.Label(item.Title, wrap: true);
        title.Font = theme.BodyBoldFont;
        title.Width = TextWidth;
        var hint = theme.Label(item.Hint, Theme.CaptionStyle, wrap: true);
        hint.Width = TextWidth;
        hint.TextColor = theme.TextSecondary;
        var lines = new VerticalStackPanel { Spacing = 4 };
        lines.Widgets.Add(title);
        lines.Widgets.Add(hint);
        var grid = new Grid { ColumnSpacing = 24 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        Grid.SetColumn(lines, 1);
        grid.Widgets.Add(icon);
        grid.Widgets.Add(lines);
        var button = new Button(item.IsHighlighted ? Theme.PrimaryStyle : Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
        {
            Content = grid,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(28, 20),
            MouseCursor = MouseCursorType.Hand,
        };
        if (item.IsHighlighted)
        {
            title.TextColor = theme.OnAccent;
            hint.TextColor = theme.OnAccent;
        }

        button.Click += (_, _) => OnNavigateToPageClick(item);
        ScreenEntries.Show(button, LeadsSomewhere(item));
        return button;
    }

    /// <summary>Whether the row's place is in this edition: a screen that is built, a web or mail address, the store.</summary>
    public bool LeadsSomewhere(TrainingChecklistItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.Type switch
        {
            TrainingChecklistItem.TrainingType.LINK => BuiltScreens.Exists(Loop, item.Link),
            TrainingChecklistItem.TrainingType.MP => BuiltScreens.Exists(Loop, MpLoginScreenKey),
            TrainingChecklistItem.TrainingType.DAILY_BONUS => parent is NextGameScreen,
            _ => true,
        };
    }

    /// <summary>The checklist popup under the owner, hidden until shown.</summary>
    public static TrainingChecklistDialog Build(SceneObject owner, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var root = new SceneObject(owner.Loop, "TrainingChecklistDialog", new Panel(), owner);
        var popup = root.AddComponent<TrainingChecklistDialog>();
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, popup.Hide);
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        popup.TitleAnimation = new SceneObject(owner.Loop, "Title", SeasonWidgets.Text(theme, popup.GetString("checklist_title"), Theme.TitleStyle), card.SceneObject);
        var rows = new VerticalStackPanel { Spacing = 14 };
        popup.Content = new SceneObject(owner.Loop, "Content", new ScrollViewer { MaxHeight = 1100, Content = rows }, card.SceneObject) { ChildHost = rows };
        var close = theme.Button(popup.GetString("picker_popup_close"), onClick: popup.Hide);
        close.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(owner.Loop, "Close", close, card.SceneObject);
        return popup;
    }
}
