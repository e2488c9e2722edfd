using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The season's finale: the coach team's final rank with its stars, the outcome text and the season score.
/// It opens the victory screen once after a title, asks for a review after the first good season, handles the
/// career modes' choices for next year and rolls the league over into its offseason, after which a new home
/// screen takes its place. A failed roll-over leaves the error on the loading layout with a retry.
/// </summary>
public sealed class EndSeasonScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "EndSeasonScreen";
    public const string AnalyticsName = "SCREEN_END_SEASON";
    public const string VictoryScreenKey = "Victory";
    public const string HomeScreenKey = "NextGameScreen";
    public const string MyPlayerEndScreenKey = "MyPlayer/MyPlayerEnd";
    public const string MyFranchisePlayerScreenKey = "MyPlayer/MyFranchisePlayer";
    public const string RateGameEvent = "EVENT_END_SEASON_RATE_GAME";
    public const string KeepEvent = "EVENT_END_SEASON_KEEP";
    public const string KeepMyPlayerEvent = "EVENT_END_SEASON_KEEP_MY_PLAYER";
    public const string StartFailedKey = "end_season_start_failed";
    public const string ReputationLogFormat = "Coaching reputation: {0} / Owner reputation: {1}";

    /// <summary>The franchise player's choices that are not a team change: stay, or leave for the career screens.</summary>
    public const int StayChoice = 0;

    /// <summary>The coach writes after a season when the d100 is at most this.</summary>
    public const int CoachMailChance = 24;

    public const string CoachMailSenderKey = "my_player_end_season_sender";
    public const int CareerScreensChoice = 2;

    public const float GoodRankFade = 0.6f;


    public TeamHeaderVaved? TeamHeaderVaved { get; set; }

    /// <summary>The kicker naming the season that ended, by its calendar year.</summary>
    public Label? SeasonTitle { get; set; }

    public Label? RankingTitle { get; set; }

    /// <summary>What the rank is of: the playoffs or the conference.</summary>
    public Label? RankingCaption { get; set; }

    public Label? RankingText { get; set; }

    public Label? SeasonScore { get; set; }

    public SceneObject? CareerModeLabel { get; set; }

    public Label? CareerModeText { get; set; }

    /// <summary>The glow behind the rank of a podium finish.</summary>
    public CanvasGroup? GoodRankAnimator { get; set; }

    public SceneObject? NoResultSeasonImage { get; set; }

    public SceneObject? StarsContainer { get; set; }

    /// <summary>The lit stars, in order; an inactive one leaves its dim slot showing.</summary>
    public List<SceneObject> Stars { get; } = [];

    public BottomView? BottomView { get; set; }

    /// <summary>
    /// The modal layout over everything while the next season is being started, one start at a time, with the
    /// error of a failed start; a start that succeeds keeps it until the new home takes the screen.
    /// </summary>
    public BlockingOverlay? Blocking { get; set; }

    public SceneObject? LoadingLayout => Blocking?.Overlay;

    public SceneObject? StartFailurePanel => Blocking?.FailurePanel;

    public SceneObject? RateGameButton { get; set; }

    public SceneObject? NextSeasonButton { get; set; }

    public SceneObject? CareerChangeTeamAnywayButton { get; set; }

    /// <summary>The picker of the last career-mode question; a new one is made for each.</summary>
    public GenericStringPickerPopup? CareerModeTeamPicker { get; private set; }

    public GenericStringPickerPopup? MyPlayerTeamPicker { get; private set; }

    /// <summary>The ring catalogue the champion's ring is drawn from.</summary>
    public CollectableRings? CollectableRings { get; set; }

    /// <summary>The facade's roll-over by default; tests put a failing one here.</summary>
    /// <summary>The d100 of the coach's season mail to a career player who stayed; tests fix it.</summary>
    internal Func<int> CoachMailRoll { get; set; } = RandomExtension.RollD100;

    internal Func<FootballSeason, SportsTeam, CollectableRings, Task> StartNextSeasonStep
    {
        get => field ?? ((season, team, rings) => ZorEngine.StartNextSeason(Session, season, team, rings));
        set;
    }

    /// <summary>The last start under way, for the tests that pump it.</summary>
    public Task Starting { get; private set; } = Task.CompletedTask;

    public bool IsStarting => Blocking?.IsRunning ?? false;

    public Exception? StartFailure => Blocking?.Failure;

    public SeasonEndSummary? Summary { get; private set; }

    public FootballTeam? CoachTeam => coachTeam;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        try
        {
            BottomView?.InitScreenManager(RequireManager());
            UpdateUi();
            if (!fromBack)
            {
                OpenCelebrationIfNeeded();
            }
            else
            {
                HandOverToChildIfChosen();
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void UpdateUi()
    {
        if (season is null || coachTeam is null)
        {
            return;
        }

        TeamHeaderVaved?.SetTeam(coachTeam, true);
        var summary = SeasonEndSummary.Of(season, coachTeam);
        Summary = summary;
        var theme = Theme.Require();
        var year = (playerProfile?.SeasonsCount ?? 1) + (season.SeasonConfig?.OriginYear ?? 1) - 1;
        SetText(theme, SeasonTitle, GetString("end_season_title", year.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToUpperInvariant());
        SetText(theme, RankingTitle, ZorEngine20.Models.Game.Strings.getOrdinalFor(summary.Rank));
        SetText(theme, RankingCaption, GetString(summary.CaptionKey));
        SetText(theme, RankingText, summary.TextArgs.Length switch
        {
            0 => GetString(summary.TextKey),
            1 => GetString(summary.TextKey, summary.TextArgs[0]),
            _ => GetString(summary.TextKey, summary.TextArgs[0], summary.TextArgs[1]),
        });
        SetText(theme, SeasonScore, GetString("end_season_season_score", summary.SeasonScore));
        DrawRank(summary);

        if (summary.IsFired)
        {
            RateGameButton?.SetActive(false);
        }

        // Drawn again after the career end: a career that went on as the manager has a next season again.
        NextSeasonButton?.SetActive(!summary.IsFired && !(IsInMyPlayerMode() && IsCareerFinished()));

        DrawCoachCareer();
    }

    public void OnStartNewSeasonClick() => Starting = StartNextSeason(false, false);

    public void OnPickNewTeamForSeason() => Starting = StartNextSeason(true, false);

    /// <summary>The failure's retry: the roll-over puts everything back when it fails, so starting it again is safe.</summary>
    public void OnRetryStartClick() => Starting = RollOver(teamChanged: false);

    /// <summary>The failure's other way out: the layout goes, and the screen is the user's again.</summary>
    public void OnDismissFailureClick()
    {
        Blocking?.ClearFailure();
        Blocking?.Hide();
    }

    public void OnRateGameClick()
    {
        SendEvent(RateGameEvent);
        StartRoutine(OsTaskHelper.NoReviewPrompt());
    }

    /// <summary>The career modes' questions, then the roll-over; a dismissed question ends it with nothing changed.</summary>
    public async Task StartNextSeason(bool wantsToChangeTeam, bool isFromEditorRunner)
    {
        try
        {
            if (season is null || coachTeam is null || playerProfile is null)
            {
                return;
            }

            var teamChanged = false;
            if (season.SeasonConfig?.IsCoachCareerMode == true && (wantsToChangeTeam || !season.CanKeepTeamInCareerMode(playerProfile)))
            {
                var offered = season.GetListAvailableTeamsForCoachCareer(playerProfile);
                CareerModeTeamPicker = NewPicker();
                var picked = await CareerModeTeamPicker.Show(GetString("career_mode_pick_new_team"), offered.Select(DescribeOffer).ToList(), GenericStringPickerPopup.NoSelection);
                if (picked < 0 || picked >= offered.Count)
                {
                    return;
                }

                ZorEngine.ChangeTeamInCareerMode<FootballPlayer>(Session, season, coachTeam, offered[picked]);
                coachTeam = offered[picked];
            }

            if (IsInMyPlayerMode() && !isFromEditorRunner)
            {
                var choice = await AskFranchisePlayerChoice();
                if (choice is null)
                {
                    return;
                }

                teamChanged = choice.Value;
            }

            await RollOver(teamChanged);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>One season for each press of the button: the layout covers the screen until the new home takes it.</summary>
    private async Task RollOver(bool teamChanged)
    {
        if (Blocking is not { } blocking || coachTeam is null)
        {
            return;
        }

        var team = coachTeam;
        var score = season?.GetSeasonScore(team.Id) ?? 0;
        var started = await blocking.Run(
            async () =>
            {
                season = LoadSeason() ?? throw new InvalidOperationException("No season to start again.");
                await StartNextSeasonStep(season, team, CollectableRings ?? new CollectableRings());
            },
            GetString(StartFailedKey),
            _ => RestoreAfterFailedStart(),
            holdOnSuccess: true);
        if (!started)
        {
            return;
        }

        try
        {
            if (IsInMyPlayerMode() && !teamChanged)
            {
                SendCoachSeasonMail(team);
            }

            SendSeasonStartEvents(score, team, teamChanged);
        }
        catch (Exception e)
        {
            // The season has started: a report that fails must not keep the user on the finished one.
            Logger.LogException(e);
        }

        var manager = RequireManager();
        manager.GoBack(false, null);
        manager.LoadScreen(HomeScreenKey, null, true);
        manager.HasSeenVictoryScreen = false;
    }

    // True: the team changed; false: the player stays; null: nothing more happens now.
    private async Task<bool?> AskFranchisePlayerChoice()
    {
        CareerModeTeamPicker = NewPicker();
        var choice = await CareerModeTeamPicker.Show(GetString("my_player_next_season"), GetStringArray("my_player_end_season_choices"), GenericStringPickerPopup.NoSelection);
        if (choice < 0)
        {
            return null;
        }

        if (choice == StayChoice)
        {
            // Without the extension the rookie deal runs out after two seasons and he leaves the club he chose to stay with.
            if (coachTeam is { } team)
            {
                Session.CareerPlayer.ProlongateContract(team, true, GetPostmanEngine() as IInboxPostman);
            }

            return false;
        }

        if (choice == CareerScreensChoice)
        {
            var key = IsCareerFinished() ? MyPlayerEndScreenKey : MyFranchisePlayerScreenKey;
            if (BuiltScreens.Exists(Loop, key))
            {
                NavigateToScreen(key);
            }

            return null;
        }

        var franchisePlayer = Session.CareerPlayer.GetPlayer();
        if (franchisePlayer is null || playerProfile is null || season is null || coachTeam is null)
        {
            return null;
        }

        var offered = season.GetListAvailableTeamsForFranchisePlayer(playerProfile, franchisePlayer);
        if (offered.Count == 0)
        {
            ToastWithTranslation("my_player_next_season_no_team");
            return null;
        }

        MyPlayerTeamPicker = NewPicker();
        var picked = await MyPlayerTeamPicker.Show(GetString("my_player_next_season_new_team"), offered.Select(DescribeOffer).ToList(), GenericStringPickerPopup.NoSelection);
        if (picked < 0 || picked >= offered.Count)
        {
            return null;
        }

        ZorEngine.ChangeTeamInFranchiseMode(Session, season, franchisePlayer, coachTeam, offered[picked]);
        coachTeam = offered[picked];
        return true;
    }

    /// <summary>The career player's coach sums up the season now and then, when the player stayed with him.</summary>
    private void SendCoachSeasonMail(FootballTeam team)
    {
        if (CoachMailRoll() > CoachMailChance || GetPostmanEngine() is not BasePostmanEngine postman || season is null
            || Session.CareerPlayer.GetPlayerFromSeason(season) is not { } player)
        {
            return;
        }

        postman.SendMyPlayerEndSeasonCoachMessage(team, player, GetString(CoachMailSenderKey, team.CoachName ?? string.Empty));
    }

    private void SendSeasonStartEvents(int score, FootballTeam team, bool teamChanged)
    {
        SendEvent(KeepEvent);
        if (IsInMyPlayerMode())
        {
            SendEvent(KeepMyPlayerEvent);
        }

        // The backend's season event needs an online service, which this build does not have; the log keeps the record.
        var config = season?.SeasonConfig;
        Logger.Log(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0} score={1} teamId={2} isHard={3} isExtreme={4} isCareer={5} isGod={6} isMyPlayer={7} teamChanged={8}",
            KeepEvent,
            score,
            team.Id,
            config?.IsHardMode == true,
            config?.IsExtremeMode == true,
            config?.IsCoachCareerMode == true,
            config?.IsGodMode == true,
            config?.IsMyFranchisePlayerMode == true,
            teamChanged));
    }

    // A push from inside this screen's own push would leave the stack's bookkeeping to the outer one: a frame later.
    private void OpenCelebrationIfNeeded()
    {
        if (IsInMyPlayerMode())
        {
            if (IsCareerFinished() && BuiltScreens.Exists(Loop, MyPlayerEndScreenKey))
            {
                StartRoutine(PushSoon(MyPlayerEndScreenKey));
            }

            return;
        }

        // Held by the stack, not by this screen: the back step from the victory screen shows this finale again.
        if (!RequireManager().HasSeenVictoryScreen && season?.PlayoffsChampionTeamId is { } champion && champion == coachTeam?.Id)
        {
            RequireManager().HasSeenVictoryScreen = true;
            StartRoutine(PushSoon(VictoryScreenKey));
        }
    }

    private System.Collections.IEnumerator PushSoon(string key)
    {
        yield return null;
        NavigateToScreen(key);
    }

    private void DrawRank(SeasonEndSummary summary)
    {
        var good = summary.IsGoodSeason;
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].SetActive(i < summary.Stars);
        }

        StarsContainer?.SetActive(good);
        NoResultSeasonImage?.SetActive(!good);
        RateGameButton?.SetActive(good && OsTaskHelper.HasStore);
        if (GoodRankAnimator is { } glow)
        {
            glow.SceneObject.SetActive(good);
            if (good)
            {
                glow.Alpha = 0f;
                Loop.Tweens.Fade(glow, 1f, GoodRankFade);
            }
        }

        if (good)
        {
            AskForReviewOnce();
        }
    }

    // The first good season ever asks once; the desktop has no store to review in, but the question still counts as asked.
    private void AskForReviewOnce()
    {
        var registry = Session.Data;
        var global = registry.GetGlobalPlayerProfile();
        if (global.HasSeenReviewDialog)
        {
            return;
        }

        global.HasSeenReviewDialog = true;
        registry.SaveGlobalPlayerProfile();
        if (OsTaskHelper.HasStore)
        {
            OnRateGameClick();
        }
    }

    private void DrawCoachCareer()
    {
        if (season?.SeasonConfig?.IsCoachCareerMode != true || playerProfile is null)
        {
            CareerModeLabel?.SetActive(false);
            CareerChangeTeamAnywayButton?.SetActive(false);
            return;
        }

        Logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, ReputationLogFormat, playerProfile.CoachReputation, playerProfile.OwnerReputation));
        var canKeep = season.CanKeepTeamInCareerMode(playerProfile);
        CareerModeLabel?.SetActive(true);
        SetText(Theme.Require(), CareerModeText, GetString(canKeep ? "career_mode_keep_team" : "career_mode_fired"));
        CareerChangeTeamAnywayButton?.SetActive(canKeep);
    }

    private string DescribeOffer(FootballTeam team)
    {
        var share = season?.getTeamStatsById(team.Id)?.Percentage ?? 0;
        return team.teamCompleteName + " (" + share.ToPercentageString() + " W% last season)";
    }

    // A career save whose player is gone from the coached team has nothing left to finish here.
    private bool IsCareerFinished() =>
        season is not null && Session.CareerPlayer.GetPlayer() is { } career
        && coachTeam?.ListPlayers.Any(player => player.Id == career.PlayerId) == true
        && Session.CareerPlayer.IsCareerFinished(season);

    // Back from the career end with the career gone on as the child: the child's club is the coached one now,
    // and his first season starts at once, without the franchise player's question.
    private void HandOverToChildIfChosen()
    {
        if (!IsInMyPlayerMode() || Session.CareerPlayer.GetPlayer() is not { ShouldPlayChildIntro: true })
        {
            return;
        }

        coachTeam = FindTeam(playerProfile?.TeamId) ?? coachTeam;
        Starting = StartNextSeason(false, true);
    }

    private GenericStringPickerPopup NewPicker() => GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);

    // The roll-over puts the records back when it fails: the screen reads them again, and the next press may start again.
    private void RestoreAfterFailedStart()
    {
        season = LoadSeason();
        coachTeam = FindTeam(playerProfile?.TeamId) ?? coachTeam;
    }

    private static void SetText(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
