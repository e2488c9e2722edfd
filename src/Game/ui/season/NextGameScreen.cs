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
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Narrative;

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
    public const string ChallengesScreenKey = ChallengesScreen.ScreenKey;
    public const string PersonaCreatorScreenKey = PersonaCreatorScreen.ScreenKey;
    public const string StadiumScreenKey = "Stadium/StadiumMainScreen";
    public const string SeasonScreenKey = "SeasonScreen";
    public const string TrainingScreenKey = "Clubhouse/TrainingScreen";
    public const string LeaderboardsScreenKey = "MP/Leaderboards";
    public const string EndSeasonScreenKey = "EndSeasonScreen";
    public const string RandomEventsFlag = RemoteConfigKeys.RandomEvents;
    public const string TutorialEnabledFlag = RemoteConfigKeys.TutorialEnabled;
    public const string RandomEventsDisabledLine = "Random events are disabled";
    public const string RandomEventShownLine = "Random event ";

    /// <summary>The chance in a hundred that a day brings an event.</summary>
    public const int RandomEventProbability = 5;

    private static readonly Lazy<RandomEvents> ShippedRandomEvents = new(() => new JsonGameAssets().Load<RandomEvents>(nameof(RandomEvents)));
    public const string DayFailedKey = "home_day_failed";
    public const string DayStuckMessage = "The day did not advance.";

    /// <summary>How long a play request handed back by another screen waits, so that it lands on a drawn home.</summary>
    public const float PlayTriggerDelay = 0.032f;

    private bool isCoachTeam;

    // The college cup is offered once per home screen: leaving it does not bring it straight back.
    private bool hasOfferedCollegeCup;

    public BottomView? BottomView { get; set; }

    public TeamHeaderVaved? TeamHeaderVaved { get; set; }

    public SceneObject? InboxUnreadChip { get; set; }

    public SceneObject? EventsUnreadChip { get; set; }

    public SceneObject? DailyBonusButton { get; set; }

    public DailyBonusView? DailyBonusView { get; set; }

    public TutorialView? TutorialView { get; set; }

    public RandomEventView? RandomEventView { get; set; }

    /// <summary>The events a day may draw; the shipped catalogue unless a test puts its own.</summary>
    public RandomEvents RandomEventCatalogue { get; set; } = ShippedRandomEvents.Value;

    /// <summary>The welcome of a new franchise's first day; closing it starts the tutorial.</summary>
    public WelcomeCard? NewPlayerPopup { get; set; }

    /// <summary>The tutorial steps the home shows: the first, the way to the clubhouse and to the inbox, and the last by the play button.</summary>
    public static readonly int[] TutorialSteps = [1, 7, 8, 9];

    public SceneObject? LeaderboardsButton { get; set; }

    /// <summary>The developer menu, built only in a debug build or when the settings allow it.</summary>
    public DevMenu? DevMenu { get; set; }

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

    /// <summary>The place of the career mode's earnings toast: kept hidden until that mode is built.</summary>
    public List<SceneObject> HiddenPlaces { get; } = [];

    /// <summary>
    /// The full-screen loading overlay over a day, a simulation or the end of the offseason: one of them at a
    /// time (a redraw that overlaps a running day must not start the same day again), a failure kept with its
    /// error and two ways out.
    /// </summary>
    public BlockingOverlay? Blocking { get; set; }

    public CanvasGroup? LoadingScreen => Blocking?.Group;

    /// <summary>Inside the overlay: the error of a failed day and its two ways out.</summary>
    public SceneObject? DayFailurePanel => Blocking?.FailurePanel;

    /// <summary>The management entries, by the key of the screen each opens.</summary>
    public List<(string ScreenKey, Button Button)> ScreenButtons { get; } = [];

    /// <summary>The season's day, the facade's by default; tests put a failing or idle one here.</summary>
    internal Func<EngineSession, FootballSeason, IAnalyticsSender, bool, Task> FinishGameDayStep { get; set; } = ZorEngine.FinishGameDay;

    internal Func<EngineSession, FootballSeason, bool, Task> SaveSeasonStep { get; set; } = ZorEngine.SaveSeasonAndPlayerAsync;

    /// <summary>The navigation under way, for the tests that pump it.</summary>
    public Task Navigation { get; private set; } = Task.CompletedTask;

    /// <summary>The last error that stopped a day; null once the user acted on it.</summary>
    public Exception? DayFailure => Blocking?.Failure;

    public bool IsLoading => Blocking?.IsShown ?? false;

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
        if (season is not { IsOffseason: true } current || coachTeam is not { } team)
        {
            return;
        }

        if (await RunBehindOverlay(() => ZorEngine.StartSpringTraining(Session, current, team.Id)))
        {
            await UpdateUi();
        }
    }

    /// <summary>One offseason week behind the overlay, saved; then the home says so and redraws.</summary>
    public async Task AdvanceOffseasonWeek()
    {
        if (season is not { IsOffseason: true } current || coachTeam is not { } team)
        {
            return;
        }

        if (await RunBehindOverlay(() => ZorEngine.AdvanceOffseasonWeek(Session, current, team.Id)))
        {
            ToastWithTranslation("offseason_advance_success");
            await UpdateUi();
        }
    }

    public void UpdateHeaderUi()
    {
        if (coachTeam is not null)
        {
            TeamHeaderVaved?.SetTeam(coachTeam, true);
        }

        EventsUnreadChip?.SetActive(season is not null && Session.Challenges.HasWaitingChallenges(season.IsCollegeMode));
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

        InboxUnreadChip?.SetActive(HasUnreadMail());
    }

    // The career's inbox drops the management mails when it opens: they are dropped before counting, so that the
    // marker never promises mail the inbox will not show.
    private bool HasUnreadMail()
    {
        if (postmanEngine is not IInboxPostman inbox || !inbox.HasUnreadMessages(false))
        {
            return false;
        }

        if (IsInMyPlayerMode())
        {
            inbox.CleanInboxForMyPlayerMode(doesNotWantToManageStadium: false);
        }

        return inbox.HasUnreadMessages(false);
    }

    /// <summary>Finishes the day behind the overlay, then redraws; a failing day leaves the overlay with its error and two ways out.</summary>
    public async Task FinishCurrentGameDay()
    {
        var current = season;
        var careerPlayed = IsInMyPlayerMode() && coachTeam is not null && current?.GetCurrentGameDay()?.getGameScoreByTeamId(coachTeam.Id) is not null;
        if (current is null || !await RunBehindOverlay(() => FinishOneDay(current, shouldSave: true)))
        {
            return;
        }

        await UpdateUi();
        GenerateEventIfNeeded();
        if (careerPlayed)
        {
            DisplayMyPlayerEndGameEarnings();
        }
    }

    /// <summary>After a game of the career player's team, what the game earned him, when it earned anything.</summary>
    public void DisplayMyPlayerEndGameEarnings()
    {
        if (Session.CareerPlayer.GetPlayer() is not { } career)
        {
            return;
        }

        // Only what was earned: a "+0 skill points" in a save without skills reads like a lost reward.
        var (franchisePoints, skillPoints) = (career.LastGameFranchisePointsEarrned, career.LastGameSkillPointsEarrned);
        var text = (franchisePoints > 0, skillPoints > 0) switch
        {
            (true, true) => GetString("my_player_earnings_toast", franchisePoints, skillPoints),
            (true, false) => GetString("my_player_earnings_toast_franchise", franchisePoints),
            (false, true) => GetString("my_player_earnings_toast_skill", skillPoints),
            _ => null,
        };
        if (text is not null)
        {
            Toast(text);
        }
    }

    public void OnPlayClick()
    {
        // A second click of a quick double click, once the first has opened the game over the home, would open the
        // same day's game again.
        if (season is null || ScreenManager?.CurrentScreen != SceneObject)
        {
            return;
        }

        if (SendsToDraftRoom(season))
        {
            Open(DraftScreenKey);
        }
        else if (season.IsDraftOpen)
        {
            _ = PlayAfterClubDraft(season);
        }
        else
        {
            StartNextGame();
        }
    }

    /// <summary>The coach opens the draft room on its day; a career player only plays, and his club drafts for him.</summary>
    public bool SendsToDraftRoom(FootballSeason current) => current.IsDraftOpen && !IsInMyPlayerMode();

    // The career player never meets the coach's desk: the club's picks are made by the computer's rule, then the game opens.
    private async Task PlayAfterClubDraft(FootballSeason current)
    {
        if (await RunBehindOverlay(() => FootballYearRunner.PlayDraft(Session, current)))
        {
            ToastWithTranslation("my_player_club_drafted");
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

    public void OnChallengesClick() => Open(ChallengesScreenKey);

    public void OnWritePostClick() => Open(PersonaCreatorScreenKey);

    /// <summary>The welcome's end: the tutorial starts, or the challenges open when the tutorial is switched off or in the career mode.</summary>
    public void OnNewPlayerPopupClosed()
    {
        if (Session.Data.AnalyticsSender?.GetRemoteConfigBool(TutorialEnabledFlag, true) == false || IsInMyPlayerMode())
        {
            Open(ChallengesScreenKey);
            return;
        }

        if (!TutorialStarting.IsCompleted)
        {
            return;
        }

        Session.Data.AnalyticsSender?.OnTutorialStarted();
        TutorialStarting = StartTutorialAsync();
    }

    /// <summary>The tour's start being saved: closing the welcome again meanwhile starts nothing more.</summary>
    public Task TutorialStarting { get; private set; } = Task.CompletedTask;

    private async Task StartTutorialAsync()
    {
        try
        {
            _ = await Session.Commands.StartTutorial();
            if (coachTeam is not null)
            {
                TutorialView?.InitIfNeeded(coachTeam, SceneObject.Name);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // Once per device: the first day of the first franchise; the profile and the settings remember it was passed.
    private async Task ShowWelcomeIfNeeded()
    {
        if (playerProfile is null || playerProfile.HasPassedWelcomeMessage)
        {
            return;
        }

        var settings = GetGameSettings();
        if (settings.IsItFirstSeason && season?.CurrentDay == 0)
        {
            NewPlayerPopup?.Show();
        }

        _ = await Session.Commands.PassWelcome();
        settings.IsItFirstSeason = false;
        SaveGameSettings(settings);
    }

    /// <summary>Opens the daily bonus, which pays it when due; the button then goes until the next one.</summary>
    public void OnDailyBonusClick()
    {
        DailyBonusView?.Show();
        DailyBonusButton?.SetActive(false);
        UpdateHeaderActionsUi();
    }

    /// <summary>Shown while a bonus can be claimed: a day after the last, no match in progress, past the season's first days.</summary>
    public void RefreshDailyBonusButton()
    {
        var now = DailyBonusView?.Clock() ?? ZorEngine20.Models.Game.TimeUtils.GetCurrentTimestamp();
        DailyBonusButton?.SetActive(season is not null && Session.Data.GetGlobalPlayerProfile().CanClaimDailyBonus(season, HasGameInProgress(), now, Session.Sport));
    }

    public void OnStadiumClick() => Open(StadiumScreenKey);

    public void OnMyFranchisePlayerClick() => Open(MyFranchisePlayerScreen.ScreenKey);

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

        var current = season;
        Blocking?.ClearFailure();
        if (!await RunBehindOverlay(() => SaveSeasonStep(Session, current, true)))
        {
            return;
        }

        if (current.HasToFinishDay)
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
        Session.Data.RestartGame();
        ScreenManager.DisplayScene(Loop, SceneNames.MainMenu);
    }

    /// <summary>Not forced: fades in unless already shown. Forced: at full opacity at once, stopping a fade-out.</summary>
    /// <summary>Puts the overlay up: at once when forced, else fading in (a fade already up is left alone).</summary>
    public void StartLoading(bool forceShow) => Blocking?.Show(atOnce: forceShow);

    public void EndLoading() => Blocking?.Hide();

    /// <summary>True when the day's random event is shown: the remote switch on, the engine's roll hit, an event drawn.</summary>
    public bool GenerateEventIfNeeded()
    {
        try
        {
            if (Session.Data.AnalyticsSender?.GetRemoteConfigBool(RandomEventsFlag, true) == false)
            {
                Logger.Log(RandomEventsDisabledLine);
                return false;
            }

            // The career mode draws its events from the career engine, which this edition does not have.
            if (IsInMyPlayerMode() || season is null || coachTeam is null || playerProfile is null || RandomEventView is null)
            {
                return false;
            }

            var minorTeam = Session.Data.GetMinorTeam<FootballMinorTeam>();
            var drawn = RandomEventCatalogue.GetRandomEvent(Session, playerProfile, season, coachTeam, minorTeam, Session.Traits, RandomEventProbability);
            if (drawn is null)
            {
                return false;
            }

            Logger.Log(RandomEventShownLine + drawn.Id);
            RandomEventView.Show(coachTeam, minorTeam, drawn);
            KeepPending(drawn);
            return true;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }
    }

    /// <summary>
    /// The event left unanswered when the game closed, offered again on the day it came: its story, about the same
    /// player. False when there is none, or when its day or its player is gone.
    /// </summary>
    public bool OfferPendingEventIfAny()
    {
        try
        {
            if (playerProfile?.PendingEvent is not { } pending || season is null || coachTeam is null || RandomEventView is null
                || RandomEventView.IsVisible || IsInMyPlayerMode()
                || pending.Day != season.CurrentDay || pending.SeasonsCount != playerProfile.SeasonsCount
                || RandomEventCatalogue.ListEvents.Find(candidate => candidate.Id == pending.EventId) is not { } shown)
            {
                return false;
            }

            var player = pending.PlayerId is null ? null : coachTeam.getPlayerById(pending.PlayerId);
            if (pending.PlayerId is not null && player is null)
            {
                return false;
            }

            RandomEventCatalogue.PrepareRandomEvent(Session, shown, playerProfile, player);
            Logger.Log(RandomEventShownLine + shown.Id);
            RandomEventView.Show(coachTeam, Session.Data.GetMinorTeam<FootballMinorTeam>(), shown);
            return true;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }
    }

    // Kept through a command until it is answered, so that a quit before the answer does not lose it.
    private void KeepPending(ZorEngine20.Models.Game.Events.RandomEvent shown)
    {
        if (season is null || playerProfile is null)
        {
            return;
        }

        var pending = new PendingRandomEvent { EventId = shown.Id, PlayerId = shown.SelectedPlayer?.Id, Day = season.CurrentDay, SeasonsCount = playerProfile.SeasonsCount };
        PendingEventKept = KeepPendingAsync(pending);
    }

    /// <summary>The save of the event on show as unanswered; done when none is being saved.</summary>
    public Task PendingEventKept { get; private set; } = Task.CompletedTask;

    private async Task KeepPendingAsync(PendingRandomEvent pending)
    {
        try
        {
            await Session.Commands.KeepPendingEvent(pending);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>The coach team is out: not in the bracket, or missing from a later round that has begun.</summary>
    public static bool IsEliminated(Season season, string teamId) => HomeState.IsEliminated(season, teamId);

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
            FollowCoachTeam();
            isCoachTeam = coachTeam is not null && coachTeam.Id == playerProfile?.TeamId;
            foreach (var place in HiddenPlaces)
            {
                place.SetActive(false);
            }

            RefreshScreenButtons();

            // A career slot without its player yet starts with his creation.
            if (IsInMyPlayerMode() && Session.CareerPlayer.IsOffered && Session.CareerPlayer.GetPlayer() is null)
            {
                NavigateToScreen(MyFranchisePlayerCreateScreen.ScreenKey);
                return;
            }

            // A career that chose the college intro plays its cup first; asked once per home screen.
            if (!hasOfferedCollegeCup && IsInMyPlayerMode() && Session.CareerPlayer.GetPlayer() is { HasSelectedCollegeIntro: true, HasPlayedCollegeIntro: false })
            {
                hasOfferedCollegeCup = true;
                NavigateToScreen(MyPlayerCollegeCupScreen.ScreenKey);
                return;
            }

            if (!fromBack)
            {
                // A slot saved before it had colleges gets them now, on the worker like every engine write.
                await Session.Worker.Run(Session.Universities.UpgradeUniversityDataIfNeeded);
                await ShowWelcomeIfNeeded();
            }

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
            if (!fromBack && await Session.Challenges.UpdateChallenges(IsInMyPlayerMode(), true))
            {
                EventsUnreadChip?.SetActive(true);
            }

            if (fromBack && args is NextGameArgs { ShouldTriggerPlayGameClick: true } && season is { IsOffseason: false } && !season.IsSeasonComplete())
            {
                StartRoutine(PlaySoon());
            }

            RefreshDailyBonusButton();
            if (!fromBack)
            {
                OfferPendingEventIfAny();
            }

            if (!IsInMyPlayerMode() && coachTeam is not null)
            {
                TutorialView?.InitIfNeeded(coachTeam, SceneObject.Name);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // False when the state handed the screen over (a finished day redraws it by itself, the end of the season replaces it).
    // What to show comes from the season alone (HomeState); this draws it, or runs the day it calls for.
    private async Task<bool> DrawSeasonState(FootballSeason current, FootballTeam team)
    {
        var state = HomeState.Of(current, team.Id);
        switch (state.View)
        {
            case HomeView.Offseason:
                UpdateOffseasonUi();
                return true;
            case HomeView.GameDay:
                DrawGameDay(current, team, state.Game!);
                if (state.ThenSeasonEnd)
                {
                    LaunchEndSeasonScreen();
                }

                return true;
            case HomeView.SeasonEnd:
                LaunchEndSeasonScreen();
                return true;
            case HomeView.FinishPlayoffs:
                Logger.Log("Playoffs without a game day left: finishing them");
                current.FinishPlayoffs(playerProfile, team);
                LaunchEndSeasonScreen();
                return true;
            case HomeView.FinishDay:
                await FinishCurrentGameDay();
                return false;
            case HomeView.SimulatePlayoffs:
                await SimulateRestOfPlayoffs(current);
                return false;
            default:
                Logger.LogWarning("The season is on a regular-season day without a game day.");
                return true;
        }
    }

    private void DrawGameDay(FootballSeason current, FootballTeam team, FootballGameScore game)
    {
        // The welcome belongs to the first day: once a day is played it would only cover the inbox and the chips.
        if (current.CurrentDay > 0 && NewPlayerPopup is { IsShown: true } welcome)
        {
            welcome.Dismiss();
        }

        ShowGameDayCards();
        var home = current.getTeamById(game.homeTeamId ?? string.Empty);
        var visitor = current.getTeamById(game.visitorTeamId ?? string.Empty);
        if (home is not null && visitor is not null)
        {
            NextGameCard!.UpdateGameDayUi(current, team, home, visitor, current.getTeamStatsById(home.Id), current.getTeamStatsById(visitor.Id));
        }

        RefreshPlayButton(current);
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

            await SaveSeasonStep(Session, current, true);
        }))
        {
            await UpdateUi();
        }
    }

    // The overlay covers the work; a failure leaves it up with the error and answers false, success fades it out.
    private Task<bool> RunBehindOverlay(Func<Task> work) =>
        Blocking?.Run(work, GetString(DayFailedKey)) ?? Task.FromResult(false);

    // A day that reports success but leaves the season where it was would be finished again and again behind the overlay.
    private async Task FinishOneDay(FootballSeason current, bool shouldSave)
    {
        var before = DayMark.Of(current);
        await FinishGameDayStep(Session, current, Session.Data.AnalyticsSender ?? new AnalyticsSender(Session.Data), shouldSave);
        if (DayMark.Of(current) == before)
        {
            throw new InvalidOperationException(DayStuckMessage);
        }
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
            play.Enabled = BuiltScreens.Exists(Loop, SendsToDraftRoom(current) ? DraftScreenKey : GameScreenKey);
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

    private readonly record struct DayMark(int Day, int PlayoffsDay, bool IsInPlayoffs, bool IsComplete, bool IsOffseason)
    {
        public static DayMark Of(FootballSeason season) =>
            new(season.CurrentDay, season.PlayoffsDay, season.IsInPlayoffs, season.IsSeasonComplete(), season.IsOffseason);
    }
}
