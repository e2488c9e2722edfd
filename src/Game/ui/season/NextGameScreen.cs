using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The hub of a save slot and the place where the season advances: the team's header, the next game, the next
/// step of the season, the feed, the offseason or the end of the season. It finishes the day after a played
/// game and the days without a game of the coach team by itself, behind its loading overlay, and simulates the
/// rest of the playoffs once the coach team is out. Entries to screens that are not part of the game yet are
/// shown disabled.
/// </summary>
public sealed class NextGameScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "NextGameScreen";
    public const string AnalyticsName = "SCREEN_NEXT_GAME";
    public const string GameScreenKey = "GameScreen";
    public const string LineupScreenKey = "LineupScreen";
    public const string InboxScreenKey = "InboxScreen";
    public const string NewsScreenKey = "InboxNewsScreen";
    public const string StadiumScreenKey = "Stadium/StadiumMainScreen";
    public const string SeasonScreenKey = "SeasonScreen";
    public const string TrainingScreenKey = "Clubhouse/TrainingScreen";
    public const string LeaderboardsScreenKey = "MP/Leaderboards";
    public const string EndSeasonScreenKey = "EndSeasonScreen";
    public const string RandomEventsFlag = RemoteConfigKeys.RandomEvents;
    public const string RandomEventsDisabledLine = "Random events are disabled";
    public const string DayFailedKey = "home_day_failed";
    public const string DayStuckMessage = "The day did not advance.";

    /// <summary>How long a play request handed back by another screen waits, so that it lands on a drawn home.</summary>
    public const float PlayTriggerDelay = 0.032f;

    public const float LoadingFade = 0.25f;

    private bool isCoachTeam;

    // One day at a time: a redraw that overlaps a running day must not start the same day again.
    private bool isFinishingDay;
    private Tween? loadingTween;

    public BottomView? BottomView { get; set; }

    public TeamHeaderVaved? TeamHeaderVaved { get; set; }

    public SceneObject? InboxUnreadChip { get; set; }

    public SceneObject? EventsUnreadChip { get; set; }

    public SceneObject? DailyBonusButton { get; set; }

    public SceneObject? LeaderboardsButton { get; set; }

    /// <summary>The developer menu, built only in a debug build or when the settings allow it.</summary>
    public DevMenu? DevMenu { get; set; }

    // Guards the end of the offseason against a second tap while it runs.
    private bool isStartingPreseason;

    public Label? TrainingPointsLabel { get; set; }

    public SceneObject? TrainingPointsChip { get; set; }

    public NextGameCard? NextGameCard { get; set; }

    public NextStepCard? NextStepsCard { get; set; }

    public OffseasonCard? OffseasonCard { get; set; }

    public SceneObject? PersonaCard { get; set; }

    /// <summary>Says why the play button is disabled while the screen it opens is not part of the game.</summary>
    public SceneObject? PlayUnavailableHint { get; set; }

    public Label? PlayUnavailableHintText { get; set; }

    public PersonaView? PersonaView { get; set; }

    /// <summary>The places of the welcome popup, the tutorial, the random event, the earnings toast and the daily bonus: kept hidden until they are built.</summary>
    public List<SceneObject> HiddenPlaces { get; } = [];

    /// <summary>The full-screen loading overlay.</summary>
    public CanvasGroup? LoadingScreen { get; set; }

    /// <summary>Inside the overlay: the error of a failed day and its two ways out.</summary>
    public SceneObject? DayFailurePanel { get; set; }

    public Label? DayFailureText { get; set; }

    /// <summary>The management entries, by the key of the screen each opens.</summary>
    public List<(string ScreenKey, Button Button)> ScreenButtons { get; } = [];

    /// <summary>The season's day, the facade's by default; tests put a failing or idle one here.</summary>
    internal Func<FootballSeason, IAnalyticsSender, bool, Task> FinishGameDayStep { get; set; } = ZorEngine.FinishGameDay;

    internal Func<FootballSeason, bool, Task> SaveSeasonStep { get; set; } = ZorEngine.SaveSeasonAndPlayerAsync;

    /// <summary>The navigation under way, for the tests that pump it.</summary>
    public Task Navigation { get; private set; } = Task.CompletedTask;

    /// <summary>The last error that stopped a day; null once the user acted on it.</summary>
    public Exception? DayFailure { get; private set; }

    public bool IsLoading => LoadingScreen is { } overlay && overlay.SceneObject.ActiveSelf && loadingTween is not { IsPlaying: true };

    public FootballSeason? Season => season;

    public FootballTeam? CoachTeam => coachTeam;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Navigation = NavigateAsync(args, fromBack);
    }

    /// <summary>Redraws the screen, and advances where the season demands it. Errors are logged and end it.</summary>
    public async Task UpdateUi()
    {
        if (NextGameCard is null || SceneObject.IsDestroyed || SceneObject.IsDestroying)
        {
            return;
        }

        try
        {
            if (season is null || coachTeam is null)
            {
                return;
            }

            UpdateHeaderUi();
            NextGameCard.UpdateUi(season, coachTeam);
            NextStepsCard?.UpdateUi(season, coachTeam);
            if (!await DrawSeasonState(season, coachTeam))
            {
                return;
            }

            UpdateHeaderActionsUi();
            PersonaView?.UpdateUi(coachTeam);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>
    /// Ends the offseason: the remaining weeks are played, every roster is filled and the spring training begins,
    /// behind the loading overlay and off the main thread; then the season is saved and the home redrawn.
    /// </summary>
    public async Task StartSpringTraining()
    {
        if (isStartingPreseason || season is not { IsOffseason: true } current || coachTeam is not { } team)
        {
            return;
        }

        isStartingPreseason = true;
        StartLoading(false);
        try
        {
            var registry = DataContainer.Instance;
            var minorTeam = registry.GetMinorTeam<FootballMinorTeam>();
            var postman = registry.GetPostmanEngine() ?? new ZorEngine20.Narrative.QuietPostmanEngine();
            await Task.Run(() =>
            {
                using var unit = registry.BeginSaveUnit("spring training");
                current.endOffseason(team.Id, minorTeam, registry.GetPersonaEngine(), postman, registry.AnalyticsSender);
                FootballDataContainer.Instance.SaveSeason(true);
                registry.SaveMinorTeam();
                unit.Commit();
            });
        }
        catch (Exception e)
        {
            ShowDayFailure(e);
            return;
        }
        finally
        {
            isStartingPreseason = false;
        }

        EndLoading();
        await UpdateUi();
    }

    public void UpdateHeaderUi()
    {
        if (coachTeam is not null)
        {
            TeamHeaderVaved?.SetTeam(coachTeam, true);
        }

        EventsUnreadChip?.SetActive(season is not null && ChallengesEngine.GetInstance().HasWaitingChallenges(season.IsCollegeMode));
        LeaderboardsButton?.SetActive(!IsInMyPlayerMode());
    }

    public void UpdateHeaderActionsUi()
    {
        var shown = isCoachTeam && coachTeam is not null && !IsInMyPlayerMode();
        TrainingPointsChip?.SetActive(shown);
        if (shown && TrainingPointsLabel is not null)
        {
            Theme.Require().SetText(TrainingPointsLabel, coachTeam!.TrainingPoints.ToString(System.Globalization.CultureInfo.CurrentCulture));
        }

        // The inbox engine keeps no mails yet, so nothing is unread.
        InboxUnreadChip?.SetActive(false);
    }

    /// <summary>Finishes the day behind the overlay, then redraws; a failing day leaves the overlay with its error and two ways out.</summary>
    public async Task FinishCurrentGameDay()
    {
        var current = season;
        if (current is null || !await RunBehindOverlay(() => FinishOneDay(current, shouldSave: true)))
        {
            return;
        }

        await UpdateUi();
        GenerateEventIfNeeded();
    }

    public void OnPlayClick()
    {
        if (season is null)
        {
            return;
        }

        if (season.IsDraftOpen)
        {
            Open(DraftScreenKey);
        }
        else
        {
            StartNextGame();
        }
    }

    public void StartNextGame()
    {
        if (season is not null && coachTeam is not null && season.GetCurrentGameDay()?.getGameScoreByTeamId(coachTeam.Id) != null)
        {
            Open(GameScreenKey);
        }
    }

    public void OnLineupClick() => Open(LineupScreenKey);

    /// <summary>The next-step card's tap: the trade builder while trades are open, the draft board before the draft.</summary>
    public bool OpenStepScreen(string stepKey)
    {
        if (season is null || IsInMyPlayerMode())
        {
            return false;
        }

        if (stepKey == "next_step_trade_deadline" && season.AreTradesOpen() && BuiltScreens.Exists(Loop, TradesScreen.ScreenKey))
        {
            NavigateToScreen(TradesScreen.ScreenKey);
            return true;
        }

        if (stepKey == "next_step_draft" && !season.HasDraftedPlayers && BuiltScreens.Exists(Loop, DraftScreenKey))
        {
            NavigateToScreen(DraftScreenKey);
            return true;
        }

        return false;
    }

    public void OnInboxClick() => Open(InboxScreenKey);

    public void OpenDevMenu() => DevMenu?.Show();

    public TrainingChecklistDialog? TrainingChecklistDialog { get; set; }

    /// <summary>The beginner's checklist; the franchise player follows his own career instead.</summary>
    public void OnTrainingChecklistClick()
    {
        if (!IsInMyPlayerMode())
        {
            TrainingChecklistDialog?.Show(this);
        }
    }

    public void OnNewsClick() => Open(NewsScreenKey);

    public void OnStadiumClick() => Open(StadiumScreenKey);

    public void OnSeasonClick() => Open(SeasonScreenKey);

    public void OnTrainingClick()
    {
        if (IsInMyPlayerMode())
        {
            ToastWithTranslation(FeatureLockedKey);
            return;
        }

        Open(TrainingScreenKey);
    }

    public void OnLeaderboardsClick() => Open(LeaderboardsScreenKey);

    public void SeeNextGameTeam(bool isHomeTeam)
    {
        if (season is null || season.IsOffseason || coachTeam is null || season.GetCurrentGameDay()?.getGameScoreByTeamId(coachTeam.Id) is not { } game)
        {
            return;
        }

        if (BuiltScreens.Exists(Loop, LineupScreenKey))
        {
            NavigateToScreen(LineupScreenKey, new LineupArgs { TeamId = isHomeTeam ? game.homeTeamId : game.visitorTeamId });
        }
    }

    /// <summary>The overlay's retry after a failed day: the season is saved as it stands, then the screen goes on from there.</summary>
    public async Task RetryAfterDayFailure()
    {
        if (season is null)
        {
            return;
        }

        DayFailure = null;
        DayFailurePanel?.SetActive(false);
        try
        {
            await SaveSeasonStep(season, true);
        }
        catch (Exception e)
        {
            ShowDayFailure(e);
            return;
        }

        EndLoading();
        if (season.HasToFinishDay)
        {
            await FinishCurrentGameDay();
        }
        else
        {
            await UpdateUi();
        }
    }

    /// <summary>The overlay's other way out: back to the main menu; what the failed day changed and no save kept is dropped.</summary>
    public void OnDayFailureMenuClick()
    {
        DataContainer.Instance.RestartGame();
        ScreenManager.DisplayScene(Loop, SceneNames.MainMenu);
    }

    /// <summary>Not forced: fades in unless already shown. Forced: at full opacity at once, stopping a fade-out.</summary>
    public void StartLoading(bool forceShow)
    {
        if (LoadingScreen is not { } overlay)
        {
            return;
        }

        var target = overlay.SceneObject;
        if (forceShow)
        {
            loadingTween?.Kill();
            Block(target);
            overlay.Alpha = 1f;
            return;
        }

        if (target.ActiveSelf && loadingTween is not { IsPlaying: true })
        {
            return;
        }

        loadingTween?.Kill();
        Block(target);
        overlay.Alpha = 0f;
        Loop.Tweens.Fade(overlay, 1f, LoadingFade);
    }

    public void EndLoading()
    {
        if (LoadingScreen is not { } overlay || !overlay.SceneObject.ActiveSelf)
        {
            return;
        }

        var target = overlay.SceneObject;
        loadingTween?.Kill();
        loadingTween = Loop.Tweens.Fade(overlay, 0f, LoadingFade).OnComplete(() =>
        {
            if (!target.IsDestroyed)
            {
                target.SetActive(false);
                Loop.Modals.Remove(target);
            }
        });
    }

    /// <summary>True when a random event is shown; none exist yet beyond the remote switch that turns them off.</summary>
    public bool GenerateEventIfNeeded()
    {
        try
        {
            if (DataContainer.Instance.AnalyticsSender?.GetRemoteConfigBool(RandomEventsFlag, true) == false)
            {
                Logger.Log(RandomEventsDisabledLine);
                return false;
            }

            // The random-event catalogue comes with the feature engines; until then no day draws one.
            return false;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }
    }

    /// <summary>The coach team is out: not in the bracket, or missing from a later round that has begun.</summary>
    public static bool IsEliminated(Season season, string teamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        return !season.ListPlayoffsTeamIds.Contains(teamId)
            || (season is FootballSeason football && football.ListPlayoffsSecondRoundTeamIds.Count > 0 && !football.ListPlayoffsSecondRoundTeamIds.Contains(teamId))
            || (season.ListPlayoffsFinaleTeamIds.Count > 0 && !season.ListPlayoffsFinaleTeamIds.Contains(teamId));
    }

    private async Task NavigateAsync(INavigationArgs? args, bool fromBack)
    {
        try
        {
            BottomView?.InitScreenManager(RequireManager());
            if (OffseasonCard is not null)
            {
                OffseasonCard.ScreenManager = ScreenManager;
            }

            season = LoadSeason();
            isCoachTeam = coachTeam is not null && coachTeam.Id == playerProfile?.TeamId;
            foreach (var place in HiddenPlaces)
            {
                place.SetActive(false);
            }

            RefreshScreenButtons();
            if (coachTeam is not null)
            {
                Logger.Log("Welcome home " + coachTeam.teamCompleteName);
            }

            if (season?.HasToFinishDay == true)
            {
                await FinishCurrentGameDay();
            }
            else
            {
                await UpdateUi();
            }

            // This build has no multiplayer, so its challenges are never drawn.
            if (!fromBack && await ChallengesEngine.GetInstance().UpdateChallenges(IsInMyPlayerMode(), true))
            {
                EventsUnreadChip?.SetActive(true);
            }

            if (fromBack && args is NextGameArgs { ShouldTriggerPlayGameClick: true } && season is { IsOffseason: false } && !season.IsSeasonComplete())
            {
                StartRoutine(PlaySoon());
            }

            // The daily bonus comes with its own rules; its button stays hidden until then.
            DailyBonusButton?.SetActive(false);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // False when the state handed the screen over (a finished day redraws it by itself, the end of the season replaces it).
    private async Task<bool> DrawSeasonState(FootballSeason current, FootballTeam team)
    {
        var gameDay = current.GetCurrentGameDay();
        if (gameDay is null || current.IsOffseason)
        {
            if (current.IsOffseason)
            {
                Logger.Log("Offseason");
                UpdateOffseasonUi();
            }
            else if (current.IsSeasonComplete())
            {
                LaunchEndSeasonScreen();
            }
            else
            {
                Logger.Log("You shouldn't be here!");
                if (current.IsInPlayoffs)
                {
                    current.FinishPlayoffs(playerProfile, team);
                    LaunchEndSeasonScreen();
                }
            }

            return true;
        }

        if (gameDay.getGameScoreByTeamId(team.Id) is { } game)
        {
            ShowGameDayCards();
            var home = current.getTeamById(game.homeTeamId ?? string.Empty);
            var visitor = current.getTeamById(game.visitorTeamId ?? string.Empty);
            if (home is not null && visitor is not null)
            {
                NextGameCard!.UpdateGameDayUi(current, team, home, visitor, current.getTeamStatsById(home.Id), current.getTeamStatsById(visitor.Id));
            }

            RefreshPlayButton(current);
            if (current.IsSeasonComplete())
            {
                LaunchEndSeasonScreen();
            }

            return true;
        }

        if (current.IsSeasonComplete())
        {
            LaunchEndSeasonScreen();
            return true;
        }

        if (!current.IsInPlayoffs || !IsEliminated(current, team.Id))
        {
            await FinishCurrentGameDay();
            return false;
        }

        await SimulateRestOfPlayoffs(current);
        return false;
    }

    // Without a save between the days, then one save of everything; a day that fails or does not move stops the run.
    private async Task SimulateRestOfPlayoffs(FootballSeason current)
    {
        if (await RunBehindOverlay(async () =>
        {
            while (!current.IsSeasonComplete())
            {
                await FinishOneDay(current, shouldSave: false);
            }

            await SaveSeasonStep(current, true);
        }))
        {
            await UpdateUi();
        }
    }

    // The overlay covers the work; a failure leaves it up with the error and answers false, success fades it out.
    private async Task<bool> RunBehindOverlay(Func<Task> work)
    {
        if (isFinishingDay)
        {
            return false;
        }

        StartLoading(false);
        isFinishingDay = true;
        try
        {
            await work();
        }
        catch (Exception e)
        {
            ShowDayFailure(e);
            return false;
        }
        finally
        {
            isFinishingDay = false;
        }

        EndLoading();
        return true;
    }

    // A day that reports success but leaves the season where it was would be finished again and again behind the overlay.
    private async Task FinishOneDay(FootballSeason current, bool shouldSave)
    {
        var before = DayMark.Of(current);
        await FinishGameDayStep(current, DataContainer.Instance.AnalyticsSender ?? new AnalyticsSender(), shouldSave);
        if (DayMark.Of(current) == before)
        {
            throw new InvalidOperationException(DayStuckMessage);
        }
    }

    private void ShowDayFailure(Exception e)
    {
        Logger.LogException(e);
        DayFailure = e;
        StartLoading(true);
        if (DayFailureText is not null)
        {
            Theme.Require().SetText(DayFailureText, GetString(DayFailedKey));
        }

        DayFailurePanel?.SetActive(true);
    }

    private void LaunchEndSeasonScreen()
    {
        RequireManager().GoBack(false, null);
        RequireManager().LoadScreen(EndSeasonScreenKey, null, true);
    }

    private void UpdateOffseasonUi()
    {
        HideSeasonCards();
        OffseasonCard?.SceneObject.SetActive(true);
        OffseasonCard?.UpdateUi();
    }

    private void ShowGameDayCards()
    {
        NextGameCard?.SceneObject.SetActive(true);
        NextStepsCard?.SceneObject.SetActive(true);
        PersonaCard?.SetActive(true);
        OffseasonCard?.SceneObject.SetActive(false);
    }

    private void HideSeasonCards()
    {
        PersonaCard?.SetActive(false);
        NextGameCard?.SceneObject.SetActive(false);
        NextStepsCard?.SceneObject.SetActive(false);
        OffseasonCard?.SceneObject.SetActive(false);
    }

    private void RefreshPlayButton(FootballSeason current)
    {
        if (NextGameCard?.PlayButton is { } play)
        {
            play.Enabled = BuiltScreens.Exists(Loop, current.IsDraftOpen ? DraftScreenKey : GameScreenKey);
            PlayUnavailableHint?.SetActive(!play.Enabled);
            if (PlayUnavailableHintText is not null)
            {
                Theme.Require().SetText(PlayUnavailableHintText, GetString("home_play_unavailable"));
            }
        }

        if (NextGameCard?.StadiumButton?.Widget is { } stadium)
        {
            ScreenEntries.Show(Loop, stadium, StadiumScreenKey);
        }
    }

    private void RefreshScreenButtons()
    {
        foreach (var (key, button) in ScreenButtons)
        {
            ScreenEntries.Show(Loop, button, key);
        }
    }

    private void Open(string key)
    {
        if (BuiltScreens.Exists(Loop, key))
        {
            NavigateToScreen(key);
        }
    }

    private IEnumerator PlaySoon()
    {
        yield return new WaitForSecondsRealtime(PlayTriggerDelay);
        OnPlayClick();
    }

    // The overlay is a modal layer, so that nothing beneath it takes a tap while the day runs.
    private void Block(SceneObject overlay)
    {
        if (overlay.Parent is not null)
        {
            overlay.SetParent(null);
            LinkedLifetime.Bind(SceneObject, overlay);
        }

        overlay.SetActive(true);
        if (!Loop.Modals.Layers.Any(layer => layer.Overlay == overlay))
        {
            Loop.Modals.Push(overlay);
        }
    }

    private readonly record struct DayMark(int Day, int PlayoffsDay, bool IsInPlayoffs, bool IsComplete, bool IsOffseason)
    {
        public static DayMark Of(FootballSeason season) =>
            new(season.CurrentDay, season.PlayoffsDay, season.IsInPlayoffs, season.IsSeasonComplete(), season.IsOffseason);
    }
}
