using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Play;
using Assets.Scripts.Services;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The coach team's game of the day, played one snap at a time: the coach picks a category and a play for
/// his side, the computer answers, and each snap's commentary and result are shown. The match is saved after
/// every tapped snap; a finished game is closed and replaced by its box score.
/// </summary>
public sealed class GameScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "GameScreen";
    public const string BoxScoreScreenKey = "GameScoreScreen";
    public const string TouchdownTitle = "Touchdown!";
    public const string SuccessTitle = "Success";
    public const string FailTitle = "Fail";

    // Between the parts of a play's description, as inside "strategy_details_offense".
    private const string DetailsSeparator = " · ";

    /// <summary>Training points a scouting report costs.</summary>
    public const int ScoutingPrice = 50;

    /// <summary>A simulated quarter's summary shows at most this many of its scoring plays, the latest ones.</summary>
    public const int MaxSkippedScoresShown = 4;

    public Label? HomeTeamLabel { get; set; }

    public Label? HomeTeamScore { get; set; }

    public TeamLogoView? HomeTeamLogo { get; set; }

    public Label? VisitorTeamLabel { get; set; }

    public Label? VisitorTeamScore { get; set; }

    public TeamLogoView? VisitorTeamLogo { get; set; }

    public GameFieldPreview? GameFieldPreview { get; set; }

    public Label? DriveLabel { get; set; }

    public Label? DistanceToGoalLabel { get; set; }

    public ProgressStrip? RemainingDurationProgressBar { get; set; }

    public Label? CurrentQuarterLabel { get; set; }

    /// <summary>The time left in the quarter, always on show.</summary>
    public Label? ClockLabel { get; set; }

    public Label? CurrentOffenseTeamLabel { get; set; }

    public Label? StrategyTypeLabel { get; set; }

    /// <summary>The category buttons of the coach's side, by category.</summary>
    public List<Button> CategoryButtons { get; } = [];

    /// <summary>Holds one button per play of the chosen category.</summary>
    public VerticalStackPanel? StrategiesList { get; set; }

    public Label? CurrentStrategyDescription { get; set; }

    public Label? StrategyReceivers { get; set; }

    /// <summary>The current play-by-play line.</summary>
    public Label? DebugLabel { get; set; }

    public CanvasGroup? ResultScreen { get; set; }

    public Label? ResultTitle { get; set; }

    public Label? ResultText { get; set; }

    public Panel? ResultAnimatedSquare { get; set; }

    public Color SuccessColor { get; set; } = new(0x2E, 0xB8, 0x6B);

    public Color FailureColor { get; set; } = new(0xE0, 0x4B, 0x4B);

    public QuickPlayPopup? QuickPlayPopup { get; set; }

    /// <summary>The colour of the team with the ball, drawn behind the drive badge and the ball line.</summary>
    public Color OffenseColor { get; private set; } = Theme.DefaultAccent;

    public LiveGame? Live { get; private set; }

    /// <summary>Set once the finished game has been handed to the box score.</summary>
    public bool HasOpenedBoxScore { get; private set; }

    /// <summary>The closing of the finished game while its command runs; completed otherwise.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>The leaderboard post of the closed game, under way beside the box score; tests await it.</summary>
    public Task LeaderboardPosting { get; private set; } = Task.CompletedTask;

    public override string GetScreenNameForAnalytics() => "SCREEN_GAME";

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
        {
            return;
        }

        if (season is null || coachTeam is null || LiveGame.Start(Session, season, coachTeam) is not { } live)
        {
            Finish(true);
            return;
        }

        var resumed = Session.Football.GetCurrentGame() != null;
        Live = live;
        if (live.Game.isFinished)
        {
            CloseGameAndShowBoxScore();
            return;
        }

        UpdateHeaderUi();
        SelectCategory(LiveGame.RunCategory);
        UpdateInGameUi(true);
        if (!resumed)
        {
            StartRoutine(DisplayQuickPlayPopup());
        }

        Session.Data.AnalyticsSender?.OnLevelStart(season.CurrentDay);
    }

    public void OnRunningPlaysClick() => SelectCategory(LiveGame.RunCategory);

    public void OnShortPassesPlaysClick() => SelectCategory(LiveGame.ShortCategory);

    public void OnMediumPassesPlaysClick() => SelectCategory(LiveGame.MediumCategory);

    public void OnSpecialPlaysClick() => SelectCategory(LiveGame.SpecialCategory);

    public void OnStrategySelected(int index)
    {
        if (Live is null)
        {
            return;
        }

        Live.SelectedIndex = index;
        UpdateStrategyList();
        UpdateStrategyDescription();
    }

    public void OnNextPlayClick()
    {
        if (Live is null || Live.IsSkipping)
        {
            return;
        }

        // After the last snap the button takes the user to the box score, as a tap on the result does.
        if (Live.Game.isFinished)
        {
            OnResultScreenClick();
            return;
        }

        var wasOnOffense = Live.IsCoachOnOffense;
        var coachScoreBefore = Live.CoachScore;
        var result = Live.PlayNext(true, false, out var categoryChanged);
        UpdateInGameUi(categoryChanged);
        if (result is not null)
        {
            DisplayResult(result, wasOnOffense, Live.CoachScore > coachScoreBefore);
        }
    }

    public void OnSkipSequenceClick()
    {
        if (Live is { IsSkipping: false })
        {
            var summary = Live.SkipSequence();
            UpdateInGameUi(true);
            ShowSkipSummary(summary);
            OfferClosingWhenFinished();
        }
    }

    public void OnSkipQuarterClick()
    {
        if (Live is { IsSkipping: false })
        {
            var summary = Live.SkipQuarter();
            UpdateInGameUi(true);
            ShowSkipSummary(summary);
            OfferClosingWhenFinished();
        }
    }

    public void OnSkipGameClick()
    {
        if (Live is not null && Live.SkipGame())
        {
            CloseSkippedGame();
        }
    }

    // The closing saves the season: it comes after any styles lent to the simulation are given back.
    private void CloseSkippedGame()
    {
        Session.Data.AnalyticsSender?.SendEvent("EVENT_GAME_SKIP");
        OnResultScreenClick();
    }

    public void OnResultScreenClick()
    {
        if (Live is null)
        {
            return;
        }

        if (!Live.Game.isFinished)
        {
            if (ResultScreen is { } panel)
            {
                AnimationUtils.FadeOut(panel);
            }

            return;
        }

        CloseGameAndShowBoxScore();
    }

    public void OnClockClick()
    {
        if (Live is not null)
        {
            var (minutes, seconds) = Live.RemainingClock();
            Toast(GetString("game_clock", minutes, seconds.ToString("00", System.Globalization.CultureInfo.InvariantCulture)));
        }
    }

    public void OnScoutOffenseClick() => Scout(popup => popup.ScoutForMyOffense(coachTeam!));

    public void OnScoutDefenseClick() => Scout(popup => popup.ScoutForMyDefense(coachTeam!));

    private void Scout(Action<QuickPlayPopup> report)
    {
        if (coachTeam is null || QuickPlayPopup is null)
        {
            return;
        }

        if (coachTeam.TrainingPoints < ScoutingPrice)
        {
            ToastWithTranslation("game_config_offense_scout_error");
            return;
        }

        coachTeam.AddTrainingPoints(-ScoutingPrice);
        report(QuickPlayPopup);
        Session.Data.AnalyticsSender?.SendEvent("EVENT_GAME_SCOUT");
    }

    private IEnumerator DisplayQuickPlayPopup()
    {
        if (QuickPlayPopup is null || Live is null || coachTeam is null)
        {
            yield break;
        }

        var answer = QuickPlayPopup.Show(Live.Game);
        while (!answer.IsCompleted)
        {
            yield return null;
        }

        if (!answer.Task.Result)
        {
            yield break;
        }

        // The chosen styles drive the simulation only: the team has its own back before anything is saved.
        var (offense, defense) = (coachTeam.CoachingOffenseStrategy, coachTeam.CoachingDefenseStrategy);
        if (QuickPlayPopup.SelectedOffenseStrategy >= 0)
        {
            coachTeam.CoachingOffenseStrategy = QuickPlayPopup.SelectedOffenseStrategy;
        }

        if (QuickPlayPopup.SelectedDefenseStrategy >= 0)
        {
            coachTeam.CoachingDefenseStrategy = QuickPlayPopup.SelectedDefenseStrategy;
        }

        bool skipped;
        try
        {
            skipped = Live.SkipGame();
        }
        finally
        {
            coachTeam.CoachingOffenseStrategy = offense;
            coachTeam.CoachingDefenseStrategy = defense;
        }

        if (skipped)
        {
            CloseSkippedGame();
        }
    }

    private void OfferClosingWhenFinished()
    {
        if (Live is { Game.isFinished: true })
        {
            ShowResultPanel(GetString("game_over_title"), Live.Game.WinnerTeam.Id == coachTeam?.Id ? SuccessColor : FailureColor);
        }
    }

    // A tap while the closing runs does nothing: the box score opens once, when the command comes back.
    private void CloseGameAndShowBoxScore()
    {
        if (Live is null || HasOpenedBoxScore || !Pending.IsCompleted || season is null || coachTeam is null)
        {
            return;
        }

        Pending = CloseAndShowBoxScoreAsync(Live, season);
    }

    private async Task CloseAndShowBoxScoreAsync(LiveGame live, FootballSeason current)
    {
        try
        {
            var result = await live.Close(this);
            if (result.IsRefused)
            {
                return;
            }

            HasOpenedBoxScore = true;
            LeaderboardPosting = PostOnLeaderboards(live, result.Value.id);
            var dayId = current.GetCurrentGameDay()?.id;
            var manager = RequireManager();
            Finish(false);
            if (dayId is not null && result.Value.id is { } scoreId)
            {
                manager.LoadScreen(BoxScoreScreenKey, new GameScoreArgs(dayId, scoreId), true);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The post waits on the online entry (the local server may have to start) and must not hold the box score. The
    // recorded score's id names the game: the server counts it once however often it is sent.
    private Task PostOnLeaderboards(LiveGame live, string? gameId)
    {
        var settings = GetGameSettings();
        if (!LeaderboardGamePost.IsAllowed(live.Season.SeasonConfig, settings.HasEnabledLeaderboards, CanPlayMp(live.Season, true)))
        {
            return Task.CompletedTask;
        }

        return PostAsync(MpConnection.For(Loop), settings.OnlineServer);

        async Task PostAsync(MpConnection connection, string server)
        {
            try
            {
                if (await connection.EnterAsync(Session, server) is { } online)
                {
                    await LeaderboardGamePost.PostAsync(online.Backend, live.Game, live.CoachTeam, gameId);
                }
            }
            catch (Exception e)
            {
                Logger.LogException(e);
            }
        }
    }

    private void SelectCategory(int category)
    {
        Live?.SelectCategory(category);
        UpdateCategoryHighlight();
        UpdateStrategyList();
        UpdateStrategyDescription();
    }

    private void UpdateHeaderUi()
    {
        if (Live is null)
        {
            return;
        }

        var theme = Theme.Require();
        var (home, visitor) = (Live.Game.homeTeam, Live.Game.visitorTeam);
        SetText(theme, HomeTeamLabel, RichMarkup.Escape(home.teamCompleteName));
        SetText(theme, VisitorTeamLabel, RichMarkup.Escape(visitor.teamCompleteName));
        HomeTeamLogo?.Show(home.Logo, home.Name, Views.TeamColors.Of(Session.Data, home.Color));
        VisitorTeamLogo?.Show(visitor.Logo, visitor.Name, Views.TeamColors.Of(Session.Data, visitor.Color));
    }

    private void UpdateInGameUi(bool shouldRefreshStrategies)
    {
        if (Live is null)
        {
            return;
        }

        var theme = Theme.Require();
        var game = Live.Game;
        SetText(theme, HomeTeamScore, game.homeTeamScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(theme, VisitorTeamScore, game.visitorTeamScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(theme, DebugLabel, Commentary());
        OffenseColor = Components.HomeAccent.Readable(Views.TeamColors.Of(Session.Data, game.currentOffenseTeam.Color));
        SetText(theme, DriveLabel, DownAndDistance(game.driveNumber, game.driveDistance));
        SetText(theme, DistanceToGoalLabel, DistanceToGoal(game.distanceToGoal));
        SetText(theme, CurrentQuarterLabel, QuarterName(game.currentQuarter));
        RemainingDurationProgressBar?.UpdateBar(game.QuarterProgress, 0, 100);
        var (minutes, seconds) = Live.RemainingClock();
        SetText(theme, ClockLabel, minutes.ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", System.Globalization.CultureInfo.InvariantCulture));

        SetText(theme, CurrentOffenseTeamLabel, GetString("game_team_ball", RichMarkup.Escape(TeamCompleteName.Spoken(game.currentOffenseTeam.City, game.currentOffenseTeam.Name))));
        SetText(theme, StrategyTypeLabel, GetString(Live.IsCoachOnOffense ? "offensive_strategy" : "defensive_strategy"));
        if (shouldRefreshStrategies)
        {
            UpdateCategoryHighlight();
            UpdateStrategyList();
            UpdateStrategyDescription();
        }

        GameFieldPreview?.UpdateUi(game);
    }

    /// <summary>"12 yards to the end zone", and "1 yard …" a yard out.</summary>
    public string DistanceToGoal(int yards) => GetString(yards == 1 ? "distance_to_goal_one" : "distance_to_goal", yards);

    /// <summary>"1&amp;10": the down counted from 1, then the yards to go.</summary>
    public static string DownAndDistance(int driveNumber, int driveDistance) =>
        (driveNumber + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "&" + driveDistance.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void UpdateCategoryHighlight()
    {
        if (Live is null)
        {
            return;
        }

        var names = GetStringArray(Live.IsCoachOnOffense ? "game_offense_categories" : "game_defense_categories");
        for (var category = 0; category < CategoryButtons.Count; category++)
        {
            // The caption steps back rather than the button, so that every category stays as easy to hit; it stays
            // readable, since a faint caption reads as a category that cannot be picked.
            var button = CategoryButtons[category];
            if (button.Content is Label label)
            {
                label.TextColor = category == Live.SelectedCategory ? Theme.Require().TextPrimary : Theme.Require().TextSecondary;
                if (category < names.Length)
                {
                    Theme.Require().SetText(label, names[category]);
                }
            }
        }
    }

    private void UpdateStrategyList()
    {
        if (Live is null || StrategiesList is null)
        {
            return;
        }

        var theme = Theme.Require();
        StrategiesList.Widgets.Clear();
        var plays = Live.PlaysOf(Live.SelectedCategory);
        for (var index = 0; index < plays.Count; index++)
        {
            var chosen = index;
            var button = theme.Button(plays[index].name, index == Live.SelectedIndex ? Theme.PrimaryStyle : Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, () => OnStrategySelected(chosen));
            button.Id = "Play" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            StrategiesList.Widgets.Add(button);
        }
    }

    private void UpdateStrategyDescription()
    {
        if (Live is null)
        {
            return;
        }

        var theme = Theme.Require();
        var outlook = Live.DescribeSelectedPlay();
        if (outlook is null)
        {
            SetText(theme, CurrentStrategyDescription, string.Empty);
            HideReceivers();
            return;
        }

        // The pass maluses are points off a pass's chance, not yards: the line names the two pass lengths they cover.
        if (outlook.PassCoverage is { } cover)
        {
            SetText(theme, CurrentStrategyDescription, GetString("strategy_details_defense", outlook.RunBonus, cover.Short, cover.Medium));
            HideReceivers();
            return;
        }

        var text = GetString(CountKeys.ExpectedGain(outlook.MinYards, outlook.MaxYards), outlook.RunBonus, outlook.PassBonus, outlook.MinYards, outlook.MaxYards);
        if (outlook.RiskProbability > 0)
        {
            text += DetailsSeparator + GetString(outlook.RisksInterception ? "strategy_details_risk_interception" : "strategy_details_risk_loss", outlook.RiskProbability);
        }

        SetText(theme, CurrentStrategyDescription, text);
        if (StrategyReceivers is not null)
        {
            // A run is handed to its carriers: nobody is "looked for".
            SetText(theme, StrategyReceivers, GetString(outlook.IsRun ? "potential_ball_carriers" : "potential_receivers") + "\n" + string.Join(", ", outlook.Receivers));
            StrategyReceivers.Visible = outlook.Receivers.Count > 0;
        }
    }

    private void DisplayResult(GameDriveResult result, bool wasCoachOnOffense, bool coachScored)
    {
        if (result.isTouchDown)
        {
            ShowResultPanel(TouchdownTitle, coachScored ? SuccessColor : FailureColor);
            return;
        }

        var good = LiveGame.IsGoodForCoach(result, wasCoachOnOffense, Live is not null && Live.IsCoachOnOffense != wasCoachOnOffense);
        ShowResultPanel(good ? SuccessTitle : FailTitle, good ? SuccessColor : FailureColor);
    }

    // The scoring plays of the stretch, then its last play, so a simulated drive or quarter reads as it went; a last
    // play that scored is told once, among the scores.
    private void ShowSkipSummary(SkipSummary summary)
    {
        if (summary.Plays == 0)
        {
            return;
        }

        var lines = summary.Scores.TakeLast(MaxSkippedScoresShown)
            .Select(score => GetString("game_skip_summary_score", QuarterName(score.Quarter), RichMarkup.Escape(score.Commentary), score.HomeScore, score.VisitorScore))
            .Append(summary.LastPlayScored ? string.Empty : RichMarkup.Escape(summary.LastLines))
            .Where(line => line.Length > 0);
        ShowResultPanel(GetString("game_skip_summary_title", summary.Plays), null, string.Join("\n", lines));
    }

    private static string QuarterName(int quarter) => quarter < 0 ? "OT" : ZorEngine20.Models.Game.Strings.getOrdinalFor(quarter);

    // A summary of simmed snaps is neither a success nor a failure: it shows no mark, and its title starts where
    // its text does.
    private void ShowResultPanel(string title, Color? colour, string? text = null)
    {
        var theme = Theme.Require();
        SetText(theme, ResultTitle, title);
        SetText(theme, ResultText, text ?? Commentary());
        if (ResultAnimatedSquare is not null)
        {
            ResultAnimatedSquare.Visible = colour is not null;
            ResultAnimatedSquare.Background = colour is { } shown ? new RoundedBrush(shown, 12) : null;
        }

        if (ResultTitle is not null)
        {
            ResultTitle.Margin = new Myra.Graphics2D.Thickness(colour is null ? 0 : GameTemplates.ResultMarkGap, 0, 0, 0);
        }

        if (ResultScreen is { } panel)
        {
            AnimationUtils.FadeIn(panel, true);
        }
    }

    private void HideReceivers()
    {
        if (StrategyReceivers is not null)
        {
            StrategyReceivers.Visible = false;
        }
    }

    // The commentary is plain text that carries the players' and teams' names: shown literally, never as markup.
    private string Commentary() => RichMarkup.Escape(Session.Football.GetOnFieldPersonaEngine().GetMessageToDisplay().TrimEnd());

    private static void SetText(Theme theme, Label? label, string? text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
