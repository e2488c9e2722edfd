using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// The home screen's next game: both teams with their logos and records, the play button, the stadium entry
/// of a home game and the mark of a playoff or rivalry game. The home screen owns the buttons' handlers.
/// </summary>
public sealed class NextGameCard : QuorvelComponent
{
    public const string RecordFormat = "{0}-{1}";

    public Label? NextGameTitle { get; set; }

    public Label? HomeTeamLabel { get; set; }

    public TeamLogoView? HomeTeamLogo { get; set; }

    public Label? HomeTeamRecordLabel { get; set; }

    public Label? AwayTeamLabel { get; set; }

    public TeamLogoView? AwayTeamLogo { get; set; }

    public Label? AwayTeamRecordLabel { get; set; }

    public Button? PlayButton { get; set; }

    public Label? PlayButtonText { get; set; }

    public SceneObject? StadiumButton { get; set; }

    public Label? StadiumButtonText { get; set; }

    public SceneObject? MyFranchisePlayerButton { get; set; }

    public SceneObject? NextGameSpecialIcon { get; set; }

    public Button? NextGameSpecialButton { get; set; }

    /// <summary>The marks of the special icon: the playoffs and the rivalry.</summary>
    public string PlayoffsSpecialIcon { get; set; } = "\u2605";

    public string RivalrySpecialIcon { get; set; } = "\u2694";

    public Label? SpecialIconText { get; set; }

    /// <summary>What a tap on the special icon does; cleared at every game drawn.</summary>
    public Action? SpecialAction { get; private set; }

    /// <summary>The key of the title shown, for the screen's tests and scripts.</summary>
    public string TitleKey { get; private set; } = "next_game";

    public void UpdateUi(FootballSeason season, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        StadiumButton?.SetActive(false);
        TitleKey = Session.Football.GetCurrentGame() != null ? "game_in_progress"
            : season.IsPreseason ? "preseason_title"
            : "next_game";
        SetText(NextGameTitle, GetString(TitleKey).ToUpperInvariant());
    }

    public void UpdateGameDayUi(
        FootballSeason season,
        FootballTeam coachTeam,
        FootballTeam homeTeam,
        FootballTeam awayTeam,
        SportsTeamStats? homeTeamStats,
        SportsTeamStats? awayTeamStats)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(homeTeam);
        ArgumentNullException.ThrowIfNull(awayTeam);
        ShowTeam(homeTeam, homeTeamStats, HomeTeamLabel, HomeTeamLogo, HomeTeamRecordLabel);
        ShowTeam(awayTeam, awayTeamStats, AwayTeamLabel, AwayTeamLogo, AwayTeamRecordLabel);
        var isFranchisePlayerMode = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        SetText(PlayButtonText, GetString(season.IsDraftOpen && !isFranchisePlayerMode ? "draft_start_button" : "play_the_game").ToUpperInvariant());
        MyFranchisePlayerButton?.SetActive(isFranchisePlayerMode);
        if (!isFranchisePlayerMode && homeTeam.Id == coachTeam.Id)
        {
            var stadium = Session.Stadiums.StadiumContainer.GetNullableStadiumByTeamId(coachTeam.Id);
            SetText(StadiumButtonText, stadium?.Name is { Length: > 0 } name ? RichMarkup.Escape(name) : GetString("next_game_stadium"));
            StadiumButton?.SetActive(true);
        }

        ShowSpecialIcon(season, coachTeam, homeTeam, awayTeam);
    }

    public void OnSpecialIconClick() => SpecialAction?.Invoke();

    public void OnSpecialIconPlayoffsClick() => ToastWithTranslation("next_game_special_playoffs");

    public void OnSpecialIconRivalryClick() => ToastWithTranslation("next_game_special_rivalry");

    /// <summary>"{0}-{1}" with the wins and the losses; 0-0 without a record.</summary>
    public static string FormatRecord(SportsTeamStats? stats) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, RecordFormat, stats?.Wins ?? 0, stats?.Loses ?? 0);

    // The playoffs outrank the rivalry: a playoff game against the rival shows the playoffs' mark.
    private void ShowSpecialIcon(FootballSeason season, FootballTeam coachTeam, FootballTeam homeTeam, FootballTeam awayTeam)
    {
        SpecialAction = null;
        string? mark = null;
        if (season.IsInPlayoffs)
        {
            mark = PlayoffsSpecialIcon;
            SpecialAction = OnSpecialIconPlayoffsClick;
        }
        else if (coachTeam.RivalTeamId is { Length: > 0 } rival && (homeTeam.Id == rival || awayTeam.Id == rival))
        {
            mark = RivalrySpecialIcon;
            SpecialAction = OnSpecialIconRivalryClick;
        }

        if (mark is not null)
        {
            SetText(SpecialIconText, mark);
        }

        NextGameSpecialIcon?.SetActive(mark is not null);
    }

    private void ShowTeam(FootballTeam team, SportsTeamStats? stats, Label? name, TeamLogoView? logo, Label? record)
    {
        SetText(name, RichMarkup.Escape(FittedName(team.teamCompleteName, name)));
        logo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        SetText(record, FormatRecord(stats));
    }

    /// <summary>A club's name is given at most this many lines on the card; a longer one ends in an ellipsis.</summary>
    public const int NameLines = 2;

    // The width the name wraps at is its label's; without a font (headless layouts) the name stays whole.
    private static string FittedName(string name, Label? label)
    {
        if (label?.Font is not { } font || label.MaxWidth is not { } width)
        {
            return name;
        }

        return Assets.Scripts.UI.Utils.LineFit.FitLines(name, NameLines, width, text => font.MeasureString(text).X);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            Theme.Require().SetText(label, text);
        }
    }
}
