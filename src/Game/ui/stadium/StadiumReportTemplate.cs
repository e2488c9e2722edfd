/*
 * Lays out two stadium screens, the report and the retired numbers, and wraps each layout in a
 * factory that StadiumTemplates registers. Both builders start from the shared catalogue page, set
 * its title, then hand widgets and callbacks to the screen through its properties. They put no
 * match or player data in: the report's labels start without text, and the retired list gets a
 * host and a row builder rather than rows.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The widgets of the stadium report and of the retired numbers.</summary>
internal static class StadiumReportTemplate
{
    public const string BuildId = "StadiumReportBuildButton";
    public const string LastGameId = "StadiumReportLastGame";

    public static TemplateFactory ReportFactory { get; } = ScreenTemplate.Of<StadiumReportScreen>(StadiumReportScreen.ScreenKey, BuildReport);

    public static TemplateFactory RetiredFactory { get; } =
        ScreenTemplate.Of<StadiumRetiredNumbersScreen>(ScreenManager.CompleteKey(StadiumRetiredNumbersScreen.ScreenKey), BuildRetired);

    private static Widget? BuildReport(Theme theme, StadiumReportScreen screen)
    {
        screen.Theme = theme;
        var (body, title, _) = StadiumCatalogTemplate.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("stadium_report"));
        var crowd = StadiumMainTemplate.Card(body, theme, "StadiumReportCrowd");
        screen.LastGameLabel = CellWidgets.Add(crowd, LastGameId, theme.Label(null, wrap: true));
        screen.LastGameLabel.Id = LastGameId;
        screen.AverageLabel = CellWidgets.Add(crowd, "StadiumReportAverage", theme.Label(null, wrap: true));
        var rankings = StadiumMainTemplate.Card(body, theme, "StadiumReportRankings");
        // The loop index ends each name, StadiumReportRanking0 to StadiumReportRanking3, and
        // matches the label's place in RankingLabels as long as that list starts empty.
        for (var i = 0; i < 4; i++)
        {
            screen.RankingLabels.Add(CellWidgets.Add(rankings, "StadiumReportRanking" + i, theme.Label(null, wrap: true)));
        }

        var budget = StadiumMainTemplate.Card(body, theme, "StadiumReportBudget");
        screen.BudgetLabel = CellWidgets.Add(budget, "StadiumReportBudgetValue", theme.Label(null, Theme.TitleStyle, wrap: true));
        // The card is kept as well as its label and button, so the screen can address the
        // extension block as a whole.
        screen.ExtensionCard = StadiumMainTemplate.Card(body, theme, "StadiumReportExtension");
        screen.ExtensionLabel = CellWidgets.Add(screen.ExtensionCard, "StadiumReportExtensionText", theme.Label(null, wrap: true));
        screen.BuildButton = CellWidgets.Wide(screen.ExtensionCard, theme, BuildId, screen.GetString("stadium_upgrade"), screen.OnBuildClick, Theme.PrimaryStyle);
        return null;
    }

    private static Widget? BuildRetired(Theme theme, StadiumRetiredNumbersScreen screen)
    {
        screen.Theme = theme;
        var (body, title, _) = StadiumCatalogTemplate.Page(theme, screen, screen.OnBackClick);
        theme.SetText(title, screen.GetString("stadium_retired_title"));
        screen.ListHost = body;
        // The row builder closes over the theme, so the screen can add a row from a host and a
        // name alone; the cell comes back unfilled.
        screen.CreateRow = (host, name) => StadiumRetiredNumberCell.Build(host, theme, name);
        return null;
    }
}
