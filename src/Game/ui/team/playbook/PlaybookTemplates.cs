/*
 * Builds the widgets of the play-book dashboard and of the play creator, each as a page of three
 * rows: toolbar, list body and a bottom bar with the main button. Little is drawn with data here;
 * instead the screens receive hosts and delegates, and their UpdateUi methods clear a host's
 * children and call the delegates to fill it again. Taps go straight to the screen's handlers,
 * which change its state and then call back into RepaintChips to show it. The chip lists live only
 * in the closures of BuildCreate, so the painted state is read from the screen at each repaint and
 * not stored with the widgets.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using static FootballGameStrategy;

namespace Assets.Scripts.UI.Screens;

/// <summary>The play-book dashboard's and the play creator's widgets.</summary>
internal static class PlaybookTemplates
{
    // The tour's card stays above the bottom bar and its button.
    private const int BarHeight = 150;

    public static TemplateFactory DashboardFactory { get; } = ScreenTemplate.Of<StrategiesDashboardScreen>(ScreenManager.CompleteKey(StrategiesDashboardScreen.ScreenKey), BuildDashboard);

    public static TemplateFactory CreateFactory { get; } = ScreenTemplate.Of<CreateStrategyScreen>(ScreenManager.CompleteKey(CreateStrategyScreen.ScreenKey), BuildCreate);

    private static Widget? BuildDashboard(Theme theme, StrategiesDashboardScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        // The middle row takes the space left over; the body goes to row 1 and the bar to row 2
        // below, and those indexes must follow this order.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("playbook_title"));
        screen.ListHost = ListScreenWidgets.Body(page, 1);
        // These builders run on each UpdateUi, after the old rows are destroyed. The screen draws
        // no list at all while the host, header or row builder is missing; only the note is
        // optional. Texts are escaped because the labels read markup.
        screen.BuildHeader = (host, text) =>
            CellWidgets.Add(host, "Header", CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(text), Theme.TitleStyle)));
        screen.BuildNote = (host, text) =>
            CellWidgets.Add(host, "EmptyGroup", CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(text), wrap: true)));
        // The tap is null for plays that cannot be deleted, and the screen fills the returned cell
        // with its play and node.
        screen.BuildRow = (host, id, tap) => StrategyDashboardCell.Build(host, theme, id, tap);
        var bar = new Panel { Padding = new Thickness(TeamScreenWidgets.SideMargin, 20), Background = new RoundedBrush(() => theme.Card, 0) };
        Grid.SetRow(bar, 2);
        var barObject = new SceneObject(root.Loop, "PlaybookBar", bar, page);
        var create = CellWidgets.Wide(barObject, theme, "StrategyCreateButton", screen.GetString("playbook_create"), screen.OnCreateClick, Theme.PrimaryStyle, Theme.ButtonPadding);
        var tutorial = TutorialTemplate.Build(root, theme, BarHeight, StrategiesDashboardScreen.TutorialSteps);
        // Replaces the text of this one step for the play book only, which is why the built
        // tutorial is kept in a variable here.
        tutorial.StepTextKeys[TutorialTemplate.ClubhouseStep] = "tutorial_clubhouse_way_back";
        // Pointers find their target by widget id, so the button has to be built first.
        TutorialTemplate.Pointer(root, theme, "StrategyCursor", PointerSide.InsideEnd, create.Id);
        TutorialTemplate.Pointer(root, theme, "ClubhouseCursor", PointerSide.Below, TeamScreenWidgets.BackButtonId);
        return null;
    }

    private static Widget? BuildCreate(Theme theme, CreateStrategyScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("playbook_create_title"));
        var body = ListScreenWidgets.Body(page, 1);
        // Chips that last as long as the screen, each with a test of whether it is on; position
        // chips are kept apart because they are rebuilt.
        var chips = new List<(Button Chip, Func<bool> IsOn)>();

        screen.NameField = CellWidgets.NameField(body, "StrategyNameField", screen.GetString("playbook_name_hint"));
        screen.DescriptionField = CellWidgets.Field(body, "StrategyDescriptionField", screen.GetString("playbook_description_hint"));

        var types = Section(body, theme, "PlayTypes", screen.GetString("playbook_play_type"));
        var typeNames = screen.GetStringArray("playbook_play_types");
        // Buttons must be added in the order of PlayTypes: UpdateUi matches button i with
        // PlayTypes[i] when it fades the captions. The type's value, not its place in the loop,
        // picks the name, with the number as fallback.
        foreach (var type in CustomPlayRules.PlayTypes)
        {
            var chosen = type;
            var button = ListScreenWidgets.Button(types, theme, "PlayType" + Number(type), type < typeNames.Length ? typeNames[type] : Number(type), () => screen.OnPlayTypeClick(chosen));
            screen.PlayTypeButtons.Add(button);
            chips.Add((button, () => screen.playType == chosen));
        }

        _ = Caption(body, theme, "PositionsCaption", screen.GetString("playbook_positions"));
        // An empty holder in the right place on the page: UpdateUi destroys its children and
        // refills it when the play type changes, without moving the sections below.
        screen.PositionsHost = new SceneObject(root.Loop, "Positions", new Panel { HorizontalAlignment = HorizontalAlignment.Stretch }, body);
        var positionChips = new List<(Button Chip, int Position)>();
        // Only creates the chips; UpdateUi calls RepaintChips afterwards, which gives them their
        // on or off look.
        screen.BuildPositionChips = (host, owner) =>
        {
            // The buttons of the previous type are already destroyed, and left in the list they
            // would still be painted.
            positionChips.Clear();
            var labels = owner.GetStringArray(ZorEngine20.Tools.PlayerUiHelper.PositionsKey);
            var positions = CustomPlayRules.Positions(owner.playType);

            // Four names as long as "Wide receiver" do not fit one row: they go two by two.
            var perRow = positions.Count <= 3 ? positions.Count : 2;
            var rows = new VerticalStackPanel { Spacing = 0 };
            var rowsObject = new SceneObject(host.Loop, "PositionChips", rows, host);
            SceneObject? strip = null;
            for (var i = 0; i < positions.Count; i++)
            {
                // A new strip starts at each multiple of perRow: a run's three positions share row
                // 0, a pass's four go as 0 and 1, then 2 and 3. Index 0 always starts one, so
                // strip is set before it is reused, and with no positions the loop never divides.
                strip = i % perRow == 0 ? ListScreenWidgets.Buttons(rowsObject, "PositionRow" + Number(i / perRow), ListScreenWidgets.BodyWidth) : strip!;
                // Read now, since the tap handler runs after the loop, when i is already past the
                // end of the list.
                var chosen = positions[i];
                var label = chosen < labels.Length ? labels[chosen] : Number(chosen);
                positionChips.Add((ListScreenWidgets.Button(strip, theme, "Position" + Number(chosen), label, () => owner.OnPositionClick(chosen)), chosen));
            }
        };

        var risks = Section(body, theme, "Risks", screen.GetString("playbook_risk"));
        var riskNames = screen.GetStringArray("playbook_risk_levels");
        for (var level = CustomPlayRules.RiskRegular; level <= CustomPlayRules.RiskExtreme; level++)
        {
            // A copy for the two lambdas: the loop's own variable ends at 3, so without it each
            // tap would select 3 and the chips would all light together.
            var chosen = level;
            chips.Add((ListScreenWidgets.Button(risks, theme, "Risk" + Number(level), level < riskNames.Length ? riskNames[level] : Number(level), () => screen.OnSelectRiskLevelClick(chosen)), () => screen.selectedRiskLevel == chosen));
        }

        var balanceSection = new VerticalStackPanel { Spacing = 12 };
        // Caption and buttons share this parent so that UpdateUi can hide both at once for a run,
        // where the balance is not offered.
        screen.BalanceSection = new SceneObject(root.Loop, "BalanceSection", balanceSection, body);
        var balances = Section(screen.BalanceSection, theme, "Balances", screen.GetString("playbook_balance"));
        var balanceNames = screen.GetStringArray("playbook_balances");
        foreach (var balance in Enum.GetValues<PassingPlayBalance>())
        {
            var chosen = balance;
            // The enum's number serves as index into the names and as part of the widget's id, so
            // the names must be listed by value.
            var index = (int)balance;
            chips.Add((ListScreenWidgets.Button(balances, theme, "Balance" + Number(index), index < balanceNames.Length ? balanceNames[index] : Number(index), () => screen.OnSelectPassingBalanceClick(chosen)), () => screen.selectedPassingBalance == chosen));
        }

        var summary = ListScreenWidgets.Card(body, theme, "SummaryCard");
        // Starts empty; UpdateBonusSummary rewrites it after each change of type, position, risk
        // or balance.
        screen.SummaryLabel = CellWidgets.Add(summary, "Summary", theme.Label(null, wrap: true));
        var share = ListScreenWidgets.Buttons(body, "Share", ListScreenWidgets.BodyWidth);
        chips.Add((ListScreenWidgets.Button(share, theme, "StrategyShareChip", screen.GetString("playbook_share"), screen.OnToggleDevClick), () => screen.isSharing));
        // Both lists are captured, not copied, so position chips built later are included.
        // Repainting everything lets one choice switch the others of its group off without
        // tracking which was on before.
        screen.RepaintChips = () =>
        {
            foreach (var (chip, isOn) in chips)
            {
                ListScreenWidgets.PaintChip(theme, chip, isOn());
            }

            // Positions are a free selection: any number may be on, and changing the play type
            // clears them.
            foreach (var (chip, position) in positionChips)
            {
                ListScreenWidgets.PaintChip(theme, chip, screen.listIncludedPositions.Contains(position));
            }
        };

        var bar = new Panel { Padding = new Thickness(TeamScreenWidgets.SideMargin, 20), Background = new RoundedBrush(() => theme.Card, 0) };
        Grid.SetRow(bar, 2);
        var barObject = new SceneObject(root.Loop, "CreateBar", bar, page);
        var validate = CellWidgets.Wide(barObject, theme, "StrategyValidateButton", screen.GetString("playbook_validate"), screen.OnValidateClick, Theme.PrimaryStyle, Theme.ButtonPadding);
        // Unlike the dashboard, no step text is replaced, so the result is not kept.
        TutorialTemplate.Build(root, theme, BarHeight, CreateStrategyScreen.TutorialSteps);
        TutorialTemplate.Pointer(root, theme, "StrategyCursor", PointerSide.InsideEnd, validate.Id);
        return null;
    }

    private static Label Caption(SceneObject body, Theme theme, string name, string caption) =>
        CellWidgets.Add(body, name, CellWidgets.Secondary(theme, theme.Label(caption, Theme.CaptionStyle)));

    /// <summary>
    /// Adds a caption and, under it, the button strip that it returns; the suffix keeps the two
    /// names apart.
    /// </summary>
    private static SceneObject Section(SceneObject body, Theme theme, string name, string caption)
    {
        _ = Caption(body, theme, name + "Caption", caption);
        return ListScreenWidgets.Buttons(body, name, ListScreenWidgets.BodyWidth);
    }

    /// <summary>
    /// Invariant digits keep widget ids the same in every language; it also labels a choice whose
    /// name is missing from the string array.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
