using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The coach team's title: how many it has now, the season score and a share button. It sits above the
/// end-of-season screen and only reads records.
/// </summary>
public sealed class VictoryScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "VictoryScreen";
    public const string AnalyticsName = "SCREEN_VICTORY";

    /// <summary>The text for the titles won before this one: first, second, third, fourth to ninth, tenth and later.</summary>
    public static readonly IReadOnlyList<string> VictoryTextKeys =
        ["end_season_victory_first", "end_season_victory_second", "end_season_victory_third", "end_season_victory_fourth", "end_season_victory_dozen"];

    private int cupTitles;

    public TeamHeaderVaved? TeamHeaderVaved { get; set; }

    public Label? SeasonScoreLabel { get; set; }

    public Label? VictoryText { get; set; }

    public Label? TitleCountLabel { get; set; }

    /// <summary>The number of the title just won.</summary>
    public int CupTitles => cupTitles;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>
    /// The text key by the titles won before: 0 first, 1 second, 2 third, 3 to 8 fourth, 9 and more the dozen.
    /// </summary>
    public static string VictoryTextKey(int earlierTitles) => earlierTitles switch
    {
        <= 0 => VictoryTextKeys[0],
        1 => VictoryTextKeys[1],
        2 => VictoryTextKeys[2],
        < 9 => VictoryTextKeys[3],
        _ => VictoryTextKeys[4],
    };

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack || season is null || coachTeam is null)
        {
            return;
        }

        var theme = Theme.Require();
        TeamHeaderVaved?.SetTeam(coachTeam, true);
        if (SeasonScoreLabel is not null)
        {
            theme.SetText(SeasonScoreLabel, season.GetSeasonScore(coachTeam.Id).ToString(System.Globalization.CultureInfo.CurrentCulture));
        }

        // The title just won is recorded when the next season starts, so it is one more than the list holds.
        var earlier = coachTeam.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        cupTitles = earlier + 1;
        if (VictoryText is not null)
        {
            theme.SetText(VictoryText, GetString(VictoryTextKey(earlier), RichMarkup.Escape(coachTeam.CoachName), cupTitles));
        }

        if (TitleCountLabel is not null)
        {
            theme.SetText(TitleCountLabel, GetString("victory_title_count", ZorEngine20.Models.Game.Strings.getOrdinalFor(cupTitles)).ToUpperInvariant());
        }
    }

    public void OnShareClick()
    {
        if (season is null || coachTeam is null)
        {
            return;
        }

        // The text brings its own article before the city and the name ("with the {1} {2}").
        var text = GetString(
            "end_season_share",
            ZorEngine20.Models.Game.Strings.getOrdinalFor(cupTitles),
            TeamCompleteName.Tidy(coachTeam.City),
            TeamCompleteName.Bare(coachTeam.Name),
            season.GetSeasonScore(coachTeam.Id));
        try
        {
            this.ShareWithToast(GetString("app_name_long"), text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogException(e);
            ToastWithTranslation("share_failed");
        }
    }

    public void OnCloseClick() => OnBackPressed();
}
