/*
 * Builds the widget tree of the contract form and wires it to a ContractOfferScreen. Factory
 * registers Build under the screen's key; Build lays out a toolbar, the club header and a
 * scrolling column, then stores in the screen's properties the widgets whose content is filled in
 * later. The labels kept there are created with null text, so the wording of the offer comes from
 * the screen and not from here. Clicks go straight to the screen's handlers, and no state is held
 * in this class. Stepper and StepButton make the two value rows, for years and for money.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The contract form's widgets: the club's header, the player, the years and money steppers, the budget, the summary and the validate button.</summary>
internal static class ContractOfferTemplate
{
    public const string ValidateId = "ContractValidateButton";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<ContractOfferScreen>(ContractOfferScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, ContractOfferScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Runs ahead of the first widget because the code below copies theme colours and brushes
        // into widgets as it goes; a theme change made afterwards would not reach a colour already
        // copied.
        HomeAccent.Apply(theme, screen.Session);
        // Three rows: the header takes row 1 and the scrolling body row 2, which fills the height
        // the two Auto rows leave.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill);
        // The colour is passed as a lambda because TeamHeader is only assigned further down; while
        // it is null the theme's accent stands in.
        var toolbar = TeamScreenWidgets.Toolbar(page, theme, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick, out _);
        theme.SetText(toolbar, screen.GetString("contract_offer_title"));

        var headerHost = new VerticalStackPanel();
        Grid.SetRow(headerHost, 1);
        screen.TeamHeader = TeamHeaderVaved.Build(new SceneObject(loop, "Header", headerHost, page), theme, 220);

        var column = new VerticalStackPanel { Spacing = 30, Margin = new Thickness(TeamScreenWidgets.SideMargin, 40, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        // ChildHost names the column, so that widgets added under the body stack inside the
        // scrolled content; a ScrollViewer itself holds one Content.
        var body = new SceneObject(loop, "Body", scroll, page) { ChildHost = column };

        screen.PlayerName = CellWidgets.Add(body, "PlayerName", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.PositionTitle = CellWidgets.Add(body, "PositionTitle", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        screen.YearsLabel = Stepper(body, theme, screen.GetString("contract_offer_years_title"), "Years", [("-", "DecreaseYearsButton", screen.OnDecreaseYearsClick)], [("+", "IncreaseYearsButton", screen.OnIncreaseYearsClick)]);
        screen.MoneyField = Stepper(
            body,
            theme,
            screen.GetString("contract_offer_money_title"),
            "Money",
            [("-1M", "Remove1MButton", screen.OnRemove1MClick), ("-100K", "Remove100KButton", screen.OnRemove100KClick)],
            [("+100K", "Add100KButton", screen.OnAdd100KClick), ("+1M", "Add1MButton", screen.OnAdd1MClick)]);
        screen.RemainingBudget = CellWidgets.Add(body, "RemainingBudget", CellWidgets.Secondary(theme, theme.Label(null, wrap: true)));
        var summaryCard = new Panel { Padding = new Thickness(36, 28), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        var summary = theme.Label(null, wrap: true);
        summaryCard.Widgets.Add(summary);
        _ = new SceneObject(loop, "Summary", summaryCard, body);
        screen.Summary = summary;
        screen.ValidateButton = CellWidgets.Wide(body, theme, ValidateId, screen.GetString("contract_offer_validate"), screen.OnValidateClick, Theme.PrimaryStyle, new Thickness(0, 34));
        return null;
    }

    // A caption over a row: the minus buttons, the value in large type, the plus buttons.
    private static Label Stepper(SceneObject body, Theme theme, string caption, string name, (string Text, string Id, Action Click)[] minus, (string Text, string Id, Action Click)[] plus)
    {
        var box = new VerticalStackPanel { Spacing = 14 };
        var title = theme.Label(caption, Theme.CaptionStyle);
        title.TextColor = theme.TextSecondary;
        box.Widgets.Add(title);
        var row = new Grid { ColumnSpacing = 16 };
        var value = SeasonWidgets.Centred(theme.Label(null));
        value.Font = theme.Fonts.Bold.GetFont(84);
        // The label's Id derives from the stepper's name: "Money" gives "MoneyValue".
        value.Id = name + "Value";
        // Numbers the grid columns from left to right across both loops. With two minus and two
        // plus buttons, the minus buttons get 0 and 1, the value 2 and the plus buttons 3 and 4;
        // with one of each, the value gets 1.
        var column = 0;
        foreach (var (text, id, click) in minus)
        {
            // One proportion is added per widget, in step with the column counter, so that
            // proportion n describes column n.
            row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            row.Widgets.Add(StepButton(theme, text, id, click, column++));
        }

        // The value's column takes the width left over, which pushes the minus and plus buttons to
        // opposite edges of the card.
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        Grid.SetColumn(value, column++);
        value.VerticalAlignment = VerticalAlignment.Center;
        row.Widgets.Add(value);
        foreach (var (text, id, click) in plus)
        {
            row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            row.Widgets.Add(StepButton(theme, text, id, click, column++));
        }

        box.Widgets.Add(row);
        var card = new Panel { Padding = new Thickness(28, 24), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        card.Widgets.Add(box);
        _ = new SceneObject(body.Loop, name, card, body);
        // Only the value label goes back to the caller, since the caption and buttons do not
        // change after this.
        return value;
    }

    private static Button StepButton(Theme theme, string text, string id, Action click, int column)
    {
        var button = theme.Button(text, onClick: click);
        button.Id = id;
        button.Padding = new Thickness(28, 22);
        button.VerticalAlignment = VerticalAlignment.Center;
        Grid.SetColumn(button, column);
        return button;
    }
}
