/*
 * Fills the stadium report on arrival and sells the extension. OnNavigateTo writes the attendances
 * and the league places, then UpdateBudget writes the money and the extension card from
 * StadiumReportRules.Extension. OnBuildClick starts the purchase and Build follows it to its end:
 * on success it refreshes the budget, reports the spending, shows a toast and closes the screen.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The stadium report: the season's crowds, the stadium's places in the league, the budget and the extension offer.</summary>
public sealed class StadiumReportScreen : StadiumBaseScreen
{
    public const string ScreenKey = "Stadium/StadiumReportScreen";
    public const string AnalyticsName = "SCREEN_STADIUM_REPORT";

    public Label? LastGameLabel { get; set; }

    public Label? AverageLabel { get; set; }

    /// <summary>
    /// Matched by index with the rankings in OnNavigateTo, so the labels must be added in that
    /// order.
    /// </summary>
    public List<Label> RankingLabels { get; } = [];

    public Label? BudgetLabel { get; set; }

    public SceneObject? ExtensionCard { get; set; }

    public Label? ExtensionLabel { get; set; }

    public Button? BuildButton { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack || stadium is null || stadiumData is null)
        {
            return;
        }

        SetText(LastGameLabel, GetString("stadium_attendance_last_game_formatter", StadiumReportRules.LastAttendance(stadium)));
        SetText(AverageLabel, GetString("stadium_attendance_average_formatter", stadium.GetAverageAttendance()));
        var stadiums = Session.Stadiums.StadiumContainer.GetListStadiums() ?? [];
        // The lambdas capture this local, already checked for null, rather than the field.
        var data = stadiumData;
        (string Key, Func<Stadium, double> Measure)[] rankings =
        [
            ("stadium_rankings_attendance", s => s.GetAverageAttendance()),
            ("stadium_rankings_food", s => s.GetFoodRating()),
            ("stadium_rankings_ticket_holders", s => s.SeasonTicketHolders),
            ("stadium_rankings_shopping", s => s.GetShoppingRating(data)),
        ];
        // Stops at the shorter of the two lists, so a missing label skips its ranking.
        for (var i = 0; i < rankings.Length && i < RankingLabels.Count; i++)
        {
            // Nothing to rank (no shop, no food, no holder yet) says so rather than giving a place.
            var text = rankings[i].Measure(stadium) <= 0
                ? GetString(rankings[i].Key + "_none")
                : GetString(rankings[i].Key, Strings.getOrdinalFor(StadiumReportRules.Rank(stadiums, stadium, rankings[i].Measure)));
            SetText(RankingLabels[i], text);
        }

        UpdateBudget();
    }

    public void OnBackClick() => Finish(true);

    public void OnBuildClick()
    {
        // Pending lasts until Build has finished, so a second tap cannot start another purchase
        // meanwhile.
        if (stadium is null || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Build(Commands.BuildStadiumExtension(stadium), stadium);
    }

    private async Task Build(Task<CommandResult<double>> extension, Stadium built)
    {
        try
        {
            var paid = await extension;
            // A refusal leaves the screen open with its figures unchanged.
            if (paid.IsRefused)
            {
                return;
            }

            UpdateBudget();
            Session.Data.AnalyticsSender?.OnStadiumMoneySpent((float)paid.Value);
            Toast(GetString("stadium_extension_success", RichMarkup.Escape(built.Name ?? string.Empty)));
            Finish(true);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Needs a non-null stadium, which both paths to it check beforehand.
    /// </summary>
    private void UpdateBudget()
    {
        SetText(BudgetLabel, GetString("stadium_budgect_available", Strings.FormatKNumber(stadium!.Money)));
        // An unknown season counts as not being the offseason. With money 500 and price 800 the
        // card says there is not enough money and hides the build button, whatever the season.
        var card = StadiumReportRules.Extension(stadium, season?.IsOffseason == true);
        ExtensionCard?.SetActive(card.Visible);
        // A hidden card has an empty key, so there is no text to look up.
        if (card.Visible)
        {
            SetText(ExtensionLabel, GetString(card.Key, RichMarkup.Escape(stadium.Name ?? string.Empty), Strings.FormatKNumber(card.Price)));
        }

        if (BuildButton is not null)
        {
            BuildButton.Visible = card.ShowsBuild;
        }
    }
}
