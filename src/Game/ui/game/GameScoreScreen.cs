using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The box score of one finished game: both teams, the final score, the winner, the statistics card and the
/// notable player of each side. It only reads records.
/// </summary>
public sealed class GameScoreScreen : AbstractPlayerScreen
{
    public Label? HomeTeamLabel { get; set; }

    public Label? HomeTeamScore { get; set; }

    public TeamLogoView? HomeTeamLogo { get; set; }

    public Label? VisitorTeamLabel { get; set; }

    public Label? VisitorTeamScore { get; set; }

    public TeamLogoView? VisitorTeamLogo { get; set; }

    public Label? WinningTeamLabel { get; set; }

    public Label? HomeNotablePlayer { get; set; }

    public Label? VisitorNotablePlayer { get; set; }

    public GameSummaryCard? GameSummaryCard { get; set; }

    public FootballGameScore? CurrentGamescore { get; private set; }

    private FootballTeam? homeTeam;
    private FootballTeam? visitorTeam;
    private bool isMpMode;
    private ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<FootballTeam, FootballGameDay, FootballGameScore>? collegeCup;

    public override string GetScreenNameForAnalytics() => "SCREEN_GAMESCORE";

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && args is GameScoreArgs scoreArgs)
        {
            ReadGame(scoreArgs);
        }

        UpdateGamescoreUi();
    }

    public void OnBackClick() => OnBackPressed();

    /// <summary>The result as a line of text for the clipboard or a file, with a toast saying where it went.</summary>
    public void OnShareGameScoreClick()
    {
        if (CurrentGamescore is not { } score || homeTeam is null || visitorTeam is null)
        {
            return;
        }

        var (home, visitor) = (score.GetHomeTeamScore(), score.GetVisitorTeamScore());
        var adjective = ZorEngine20.Models.Game.Strings.getAdjectiveForScore(this, Math.Max(home, visitor), Math.Min(home, visitor));
        var text = GetString("share_gamescore", homeTeam.teamCompleteName, visitorTeam.getTeamCompleteName(false), adjective, $"{home}-{visitor}");
        Services.ShareActions.ShareWithToast(this, GetString("share"), text);
        SendEvent("EVENT_GAME_SHARE");
    }

    // A cup game belongs to the slot's college cup, with its own teams; a slot without one reads no game.
    private void ReadGame(GameScoreArgs args)
    {
        if (args.IsWorldCup)
        {
            collegeCup = Session.CareerPlayer.GetCollegeCup();
            CurrentGamescore = args.GameDayId is { } cupDayId && args.GameScoreId is { } cupScoreId
                ? collegeCup?.GetGameDayById<FootballGameDay>(cupDayId)?.getGameScoreById(cupScoreId)
                : null;
        }
        else if (args.MpTeam is { } mpTeam)
        {
            visitorTeam = mpTeam;
            CurrentGamescore = args.MpGameScore;
            isMpMode = true;
        }
        else if (args.GameDayId is { } dayId && args.GameScoreId is { } scoreId)
        {
            CurrentGamescore = season?.getGameDayById(dayId)?.getGameScoreById(scoreId);
        }
    }

    private void UpdateGamescoreUi()
    {
        var score = CurrentGamescore;
        if (score is null)
        {
            return;
        }

        if (isMpMode)
        {
            homeTeam = coachTeam;
        }
        else if (collegeCup is { } cup)
        {
            homeTeam = score.homeTeamId is { } cupHomeId ? cup.GetTeamById<FootballTeam>(cupHomeId) : null;
            visitorTeam = score.visitorTeamId is { } cupVisitorId ? cup.GetTeamById<FootballTeam>(cupVisitorId) : null;
        }
        else
        {
            homeTeam = score.homeTeamId is { } homeId ? season?.getTeamById(homeId) : null;
            visitorTeam = score.visitorTeamId is { } visitorId ? season?.getTeamById(visitorId) : null;
        }

        if (homeTeam is null || visitorTeam is null)
        {
            return;
        }

        var theme = Theme.Require();
        SetText(theme, HomeTeamLabel, RichMarkup.Escape(FullName(homeTeam)));
        SetText(theme, VisitorTeamLabel, RichMarkup.Escape(FullName(visitorTeam)));
        HomeTeamLogo?.Show(homeTeam.Logo, homeTeam.Name, Views.TeamColors.Of(Session.Data, homeTeam.Color));
        VisitorTeamLogo?.Show(visitorTeam.Logo, visitorTeam.Name, Views.TeamColors.Of(Session.Data, visitorTeam.Color));
        SetText(theme, HomeTeamScore, score.GetHomeTeamScore().ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(theme, VisitorTeamScore, score.GetVisitorTeamScore().ToString(System.Globalization.CultureInfo.InvariantCulture));
        var winner = score.GetWinnerTeamId() == homeTeam.Id ? homeTeam : visitorTeam;
        SetText(theme, WinningTeamLabel, GetString("mp_saga_win_label", Named(winner)));
        GameSummaryCard?.Show(score, homeTeam, visitorTeam);
        ShowNotablePlayer(theme, HomeNotablePlayer, score, homeTeam, true);
        ShowNotablePlayer(theme, VisitorNotablePlayer, score, visitorTeam, false);
    }

    /// <summary>The side's player with the most yards; hidden when there is none or he has left the team.</summary>
    private void ShowNotablePlayer(Theme theme, Label? label, FootballGameScore score, FootballTeam team, bool isHome)
    {
        if (label is null)
        {
            return;
        }

        var bestId = isHome ? score.GetBestHomePlayer() : score.GetBestVisitorPlayer();
        var player = bestId is null ? null : team.getFootballPlayerById(bestId);
        label.Visible = player is not null;
        if (player is not null)
        {
            var yards = score.GetYardsByPlayerId(player.Id, isHome);
            theme.SetText(label, GetString(CountKeys.LeadingPlayer(yards), Named(team), RichMarkup.Escape(player.Name), yards));
        }
    }

    // A college reads by its own name ("Saint Alder College win!"), never after the league's "The".
    private string FullName(FootballTeam team) => collegeCup is null ? team.teamCompleteName : TeamCompleteName.Bare(team.Name);

    // The city (or the complete name) as it reads, typed with stray spaces or not, made literal for the markup.
    private string Named(FootballTeam team) =>
        RichMarkup.Escape(collegeCup is null ? TeamCompleteName.Tidy(team.CityOrTeamName) : TeamCompleteName.Bare(team.Name));

    private static void SetText(Theme theme, Label? label, string? text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
