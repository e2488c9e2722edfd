using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI;

/// <summary>
/// The framework's own templates, drawn in the installed <see cref="Theme"/>: the yes-or-no popup, the string
/// picker and its rows, and the toast card. Dialogs are full-canvas roots: a scrim ("Scrim") and a centred
/// card ("Canvas") whose parts are named objects, so that screens can find them.
/// </summary>
public static class UiTemplates
{
    public const string ConfirmPopupKey = "ConfirmPopup";
    public const string PickerPopupKey = "GenericStringPickerPopup";
    public const string PickerItemKey = "GenericStringPickerItem";

    public const string ScrimName = "Scrim";
    public const string CanvasName = "Canvas";
    public const string TitleName = "Title";

    public const string ConfirmKey = "confirm_popup_yes";
    public const string ConfirmPopupConfirmId = "ConfirmPopupConfirm";
    public const string ConfirmPopupCancelId = "ConfirmPopupCancel";
    public const string CancelKey = "confirm_popup_no";
    public const string CloseKey = "picker_popup_close";

    /// <summary>The toast's card, named for the scripts that look for it.</summary>
    public const string ToastCardId = "ToastCard";

    private const int CardWidth = 920;
    private const int CardPadding = 56;
    private const int CardSpacing = 36;
    private const int PickerListHeight = 1040;
    private const int ToastMaxWidth = 940;
    // Toasts come in at the top: the bottom holds the tab bar and each screen's main action buttons.
    // Above the hub's tab bar, with a gap: a toast covers no title, team name or back button.
    private const int ToastBottomMargin = Components.HubTabBar.Height + 40;
    private const int AccentBarWidth = 10;
    private const int ToastPaddingX = 36;
    private const int ToastSpacing = 28;

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(ConfirmPopupKey, BuildConfirmPopup);
        registry.Register(PickerPopupKey, BuildPickerPopup);
        registry.Register(PickerItemKey, BuildPickerItem);
        TeamLogoPickerTemplates.Register(registry);
        Cells.CityCellTemplate.Register(registry);
    }

    public static SceneObject BuildConfirmPopup(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var root = new SceneObject(loop, ConfirmPopupKey, new Panel(), parent);
        var popup = root.AddComponent<ConfirmPopup>();
        var (scrim, card) = AddShell(root, theme, () => popup.Hide());
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        popup.TitleAnimation = AddLabel(card.SceneObject, TitleName, theme.Label(null, Theme.TitleStyle, wrap: true));
        AddLabel(card.SceneObject, ConfirmPopup.HintName, Cells.CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));

        var buttons = TwoColumns(card.SceneObject, "Buttons");
        AddButton(buttons, "Cancel", theme.Button(popup.GetString(CancelKey), onClick: popup.Hide), 0);
        AddButton(buttons, "Confirm", theme.Button(popup.GetString(ConfirmKey), Theme.PrimaryStyle, popup.OnConfirmClick), 1);
        buttons.FindChild("Cancel")!.Widget!.Id = ConfirmPopupCancelId;
        buttons.FindChild("Confirm")!.Widget!.Id = ConfirmPopupConfirmId;
        Hide(scrim, card);
        return root;
    }

    public static SceneObject BuildPickerPopup(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var root = new SceneObject(loop, PickerPopupKey, new Panel(), parent);
        var popup = root.AddComponent<GenericStringPickerPopup>();
        var (scrim, card) = AddShell(root, theme, popup.OnNothingSelected);
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        popup.Title = AddLabel(card.SceneObject, TitleName, theme.Label(null, Theme.TitleStyle, wrap: true));
        popup.TitleAnimation = popup.Title;

        var rows = new VerticalStackPanel { Spacing = 8 };
        var list = new ScrollViewer { MaxHeight = PickerListHeight, Content = rows };
        popup.Content = new SceneObject(loop, "Content", list, card.SceneObject) { ChildHost = rows };
        var close = new SceneObject(loop, "Close", theme.Button(popup.GetString(CloseKey), onClick: popup.OnNothingSelected), card.SceneObject);
        close.Widget!.HorizontalAlignment = HorizontalAlignment.Stretch;
        Hide(scrim, card);
        return root;
    }

    /// <summary>One picker row: the text on the left, the check mark of the current choice on the right (hidden).</summary>
    public static SceneObject BuildPickerItem(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var row = new FillGrid { ColumnSpacing = 24 };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var button = new Button(Theme.ListStyle)
        {
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            MouseCursor = MouseCursorType.Hand,
        };
        var item = new SceneObject(loop, PickerItemKey, button, parent) { ChildHost = row };
        var cell = item.AddComponent<PickerItemCell>();
        cell.Button = button;
        cell.Label = theme.Label(null, wrap: true);
        _ = new SceneObject(loop, "Label", cell.Label, item);

        var check = theme.Label("\u2713");
        check.Font = theme.BodyBoldFont;
        theme.SetText(check, "\u2713");
        check.TextColor = theme.Accent;
        Grid.SetColumn(check, 1);
        check.VerticalAlignment = VerticalAlignment.Center;
        new SceneObject(loop, PickerItemCell.CheckmarkName, check, item).SetActive(false);
        return item;
    }

    /// <summary>The toast: a raised card near the bottom with the accent along its left edge; the whole card is the tap area, which takes no press from what lies beneath.</summary>
    public static SceneObject BuildToast(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        var text = theme.Label(null, wrap: true);
        text.VerticalAlignment = VerticalAlignment.Center;
        // A wrapping label in a row is measured without a width, so it would run past the card's edge: the card's
        // width less its padding, the bar and the gap is what the text may take.
        text.MaxWidth = ToastMaxWidth - (2 * ToastPaddingX) - AccentBarWidth - ToastSpacing;
        var line = new HorizontalStackPanel { Spacing = ToastSpacing };
        line.Widgets.Add(new Panel { Width = AccentBarWidth, Background = new RoundedBrush(() => theme.Accent, AccentBarWidth / 2) });
        line.Widgets.Add(text);
        var card = new Button
        {
            Id = ToastCardId,
            Content = line,
            Background = new RoundedBrush(() => theme.CardHover, Theme.CornerRadius),
            OverBackground = new RoundedBrush(() => theme.CardHover, Theme.CornerRadius),
            PressedBackground = new RoundedBrush(() => theme.Card, Theme.CornerRadius),
            Padding = new Thickness(ToastPaddingX, 30),
            MaxWidth = ToastMaxWidth,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Bottom,
        };
        // The toast may sit over a screen's buttons: presses go through it to them, and the service cuts the
        // toast short when one lands on it.
        var layer = new GroupPanel { Padding = new Thickness(0, 0, 0, ToastBottomMargin) };
        layer.Widgets.Add(card);

        var root = new SceneObject(loop, nameof(Toast), layer, parent);
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var toast = root.AddComponent<Toast>();
        toast.CanvasGroup = group;
        toast.Label = text;
        toast.Button = card;
        return root;
    }

    /// <summary>The scrim (a tap outside the card dismisses) and the card, whose children stack from the top.</summary>
    private static (CanvasGroup Scrim, CanvasGroup Card) AddShell(SceneObject root, Theme theme, Action dismiss)
    {
        var loop = root.Loop;
        var scrimPanel = new Panel { Background = theme.ScrimBrush() };
        var scrim = new SceneObject(loop, ScrimName, scrimPanel, root).AddComponent<CanvasGroup>();

        var stack = new VerticalStackPanel { Spacing = CardSpacing };
        var cardPanel = new Panel
        {
            Width = CardWidth,
            Padding = new Thickness(CardPadding),
            Background = theme.CardBrush(),
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        cardPanel.Widgets.Add(stack);
        var card = new SceneObject(loop, CanvasName, cardPanel, root) { ChildHost = stack }.AddComponent<CanvasGroup>();

        // The scrim lies under the card too: only a touch outside the card dismisses.
        scrimPanel.TouchDown += (_, _) =>
        {
            if (scrimPanel.Desktop?.TouchPosition is { } touch && !cardPanel.ContainsGlobalPoint(touch))
            {
                dismiss();
            }
        };
        return (scrim, card);
    }

    private static SceneObject AddLabel(SceneObject card, string name, Label label) => new(card.Loop, name, label, card);

    private static SceneObject TwoColumns(SceneObject card, string name)
    {
        var grid = new Grid { ColumnSpacing = CardSpacing, Margin = new Thickness(0, 20, 0, 0) };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        return new SceneObject(card.Loop, name, grid, card);
    }

    private static void AddButton(SceneObject row, string name, Button button, int column)
    {
        Grid.SetColumn(button, column);
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(row.Loop, name, button, row);
    }

    // A dialog is built hidden; its show brings the parts in.
    private static void Hide(CanvasGroup scrim, CanvasGroup card)
    {
        scrim.SceneObject.SetActive(false);
        card.SceneObject.SetActive(false);
    }
}
