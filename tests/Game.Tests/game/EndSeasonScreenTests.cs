/*
 * Tests the end-of-season screen and what leads on from it: the finish and its texts, the victory
 * screen, and the start of the next season in the different game modes. A test sets the league's
 * options, calls Finish to write a final standing straight into the season, then PushFinale to
 * open the home screen and fetch the finale that comes up over it. Options that Finish would
 * overwrite, such as the coach's wins, are set after it. Taps go through Run, which lets the rig
 * carry out the work, and AnswerPicker replies to the question some modes ask before the season
 * rolls over. The rig, the clipboard and the roll-over probe are shared state that Dispose puts
 * back.
 */
using Game.Tests.UI;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Narrative;

namespace Game.Tests.LiveGames;

/// <summary>The season finale against a league of the real engine, brought to the end of its playoffs without playing.</summary>
[Collection(LoggerCollection.Name)]
public sealed class EndSeasonScreenTests : IDisposable
{
    /// <summary>
    /// The fixed seed gives each case the same league, so the standings and the offered teams are
    /// repeatable.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 612);
    /// <summary>
    /// Kept because the clipboard is static and the share test swaps in a recording one.
    /// </summary>
    private readonly IClipboard _originalClipboard = OsTaskHelper.Clipboard;

    public EndSeasonScreenTests()
    {
        // Called before each case and again in Dispose, because the franchise player tests save a
        // career player that must not reach another test.
        _rig.Session.CareerPlayer.RestartGame();
    }

    public void Dispose()
    {
        // The session is used for the clean-up, so the rig that owns it goes last.
        _rig.Session.Wiring.RollOverStepProbe = null;
        OsTaskHelper.Clipboard = _originalClipboard;
        _rig.Session.CareerPlayer.RestartGame();
        _rig.Dispose();
    }

    // final rank (4: out of the playoffs and last in the conference), hard mode, outcome text, bonus shown (null: none), lit stars.
    public static TheoryData<int, bool, string, string?, int> Outcomes => new()
    {
        { 1, false, "end_season_label_cup", "1.5", 3 },
        { 1, true, "end_season_label_cup_no_bonus", null, 3 },
        { 3, false, "end_season_label_playoffs", "0.5", 1 },
        { 4, false, "end_season_label_no_playoffs", null, 0 },
    };

    /// <summary>
    /// Needs an entry for each rank listed in Outcomes: the lookup throws for a rank that is
    /// missing here.
    /// </summary>
    private static readonly Dictionary<int, string> Captions = new()
    {
        [1] = "end_season_rank_champion",
        [3] = "end_season_rank_semi_final",
        [4] = "end_season_rank_no_playoffs",
    };

    /// <summary>
    /// Each case opens the finale once and checks title, stars, caption and text together, since
    /// all of them are derived from the same finish.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_rank_its_stars_and_the_outcome_text_follow_the_finish(int rank, bool hard, string key, string? bonus, int stars)
    {
        UseLeague(new FootballSeasonConfig { IsHardMode = hard });
        Finish(rank);

        // Only a title puts the victory screen on top; the finale is then fetched from beneath it.
        var screen = PushFinale(expectVictory: rank == 1);

        var summary = screen.Summary!;
        var conferenceSize = _rig.Season.ListTeams.Count(team => team.Conference == _rig.CoachTeam.Conference);
        // In the playoffs the title is the rank itself. Outside them it is the place in the
        // conference, which is its number of teams because Finish(4) leaves the coach's team last.
        Assert.Equal(Strings.getOrdinalFor(rank < 4 ? rank : conferenceSize), screen.RankingTitle!.Text);
        Assert.Equal(stars, screen.Stars.Count(star => star.ActiveSelf));
        Assert.Equal(screen.GetString(Captions[rank]), screen.RankingCaption!.Text);
        Assert.Equal(rank < 4, screen.StarsContainer!.ActiveSelf);
        Assert.Equal(rank >= 4, screen.NoResultSeasonImage!.ActiveSelf);
        Assert.Equal(rank < 4, screen.GoodRankAnimator!.SceneObject.ActiveSelf);
        Assert.Equal(key, summary.TextKey);
        // The outcome text takes one or two arguments, depending on the key, and goes through the
        // same markup conversion as the label before the two are compared.
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(screen.GetString(key, summary.TextArgs[0], summary.TextArgs.Length > 1 ? summary.TextArgs[1] : null)), screen.RankingText!.Text);
        if (bonus is not null)
        {
            // Looks at the end of the text only: for a title it must close with "×1.5.".
            Assert.EndsWith(Assets.Scripts.Platform.RichTextConverter.Shown("×" + bonus + "."), screen.RankingText.Text, StringComparison.Ordinal);
        }

        Assert.Contains(summary.SeasonScore.ToString(System.Globalization.CultureInfo.CurrentCulture), screen.SeasonScore!.Text, StringComparison.Ordinal);
        Assert.True(screen.NextSeasonButton!.ActiveSelf);

        // No store on the desktop: the rate button stays hidden, but the first good season still counts as asked.
        Assert.False(screen.RateGameButton!.ActiveSelf);
        Assert.Equal(rank < 4, _rig.Session.Data.GetGlobalPlayerProfile().HasSeenReviewDialog);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// With 17 games, 5 wins mean 12 losses and the coach is fired, while 9 wins against 8 losses
    /// keep him.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(9, false)]
    public void In_the_challenge_mode_a_losing_record_fires_the_coach_and_takes_the_next_season_away(int wins, bool fired)
    {
        UseLeague(new FootballSeasonConfig { IsChallengeMode = true });
        Finish(4);
        // Has to follow Finish(4), which sets the coach's wins to 0.
        SetWins(_rig.CoachTeam, wins);

        var screen = PushFinale();

        // Compares two truths, so the case with 9 wins also proves that the text of a dismissal is
        // not shown.
        Assert.Equal(fired, screen.RankingText!.Text == screen.GetString("end_season_fired"));
        Assert.Equal(!fired, screen.NextSeasonButton!.ActiveSelf);
        Assert.False(screen.RateGameButton!.ActiveSelf);
    }

    [Fact]
    public void A_title_opens_the_victory_screen_once_and_a_back_step_does_not_open_it_again()
    {
        // Two titles are already on the list, so the one just won makes three and selects the text
        // for a third title.
        _rig.CoachTeam.ListTeamTitles.AddRange([SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION]);
        // A typed name shows as typed: its "<b>" is no markup; a team name typed with its own article is not given a second.
        _rig.CoachTeam.CoachName = "<b>Marlow";
        _rig.CoachTeam.Name = "The Rooks";
        Finish(1);

        // The reference to the finale is kept to prove later that closing returns to this very
        // screen and not to a new one.
        var finale = PushFinale(expectVictory: true);

        var victory = Top<VictoryScreen>()!;
        Assert.Equal(3, victory.CupTitles);
        Assert.Equal(victory.GetString("end_season_victory_third", _rig.CoachTeam.CoachName, 3), victory.VictoryText!.Text);
        Assert.Equal(_rig.Season.GetSeasonScore(_rig.CoachTeam.Id).ToString(System.Globalization.CultureInfo.CurrentCulture), victory.SeasonScoreLabel!.Text);

        var clipboard = new RecordingClipboard();
        // Replaced before the tap, so the shared text lands in the recorder and not on the
        // clipboard of the machine.
        OsTaskHelper.Clipboard = clipboard;
        Run(() => victory.OnShareClick());
        var shared = Assert.Single(clipboard.Texts);
        // The name was typed as "The Rooks", yet the shared sentence expects "Rooks", because the
        // sentence brings its own article.
        Assert.EndsWith(victory.GetString("end_season_share", "3rd", _rig.CoachTeam.City, "Rooks", _rig.Season.GetSeasonScore(_rig.CoachTeam.Id)), shared, StringComparison.Ordinal);
        // Guards the whole text, in any case and across line breaks, against an article given
        // twice.
        Assert.DoesNotMatch(@"(?i)\bthe\s+the\b", shared);

        // Closing goes back to the finale. The flag on the manager must be set by then, as it
        // marks the victory as shown.
        Run(() => victory.OnCloseClick());

        Assert.Same(finale, Top<EndSeasonScreen>());
        Assert.True(_rig.Manager.HasSeenVictoryScreen);
        Assert.Null(Top<VictoryScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The argument counts the titles before this one: 0, 1 and 2 have a text each, 3 and 8 share
    /// the fourth, and from 9, which makes the tenth title, the dozen text is used.
    /// </summary>
    [Theory]
    [InlineData(0, "end_season_victory_first")]
    [InlineData(1, "end_season_victory_second")]
    [InlineData(2, "end_season_victory_third")]
    [InlineData(3, "end_season_victory_fourth")]
    [InlineData(8, "end_season_victory_fourth")]
    [InlineData(9, "end_season_victory_dozen")]
    [InlineData(14, "end_season_victory_dozen")]
    public void The_victory_text_is_chosen_by_the_titles_won_before(int earlier, string key) =>
        Assert.Equal(key, VictoryScreen.VictoryTextKey(earlier));

    /// <summary>
    /// The second tap must join or be ignored while the first is still at work; a second roll-over
    /// would move the season on twice.
    /// </summary>
    [Fact]
    public void Two_taps_start_one_roll_over_and_the_new_home_shows_the_offseason()
    {
        Finish(3);
        var screen = PushFinale();
        var starts = 0;
        // The replacement counts the calls and still runs the real step, so the new home and the
        // saved season can be checked afterwards.
        screen.StartNextSeasonStep = (season, team, rings) =>
        {
            starts++;
            return ZorEngine.StartNextSeason(_rig.Session, season, team, rings);
        };

        Task? second = null;
        // Both taps fall into one piece of work, so the second comes before the rig has carried
        // the first to its end.
        Run(() =>
        {
            screen.OnStartNewSeasonClick();
            var first = screen.Starting;
            screen.OnStartNewSeasonClick();
            second = screen.Starting;
            return first;
        });
        // Run waited for the first task only; the one read after the second tap is pumped too, so
        // nothing is pending when the calls are counted.
        _rig.Pump(second!);

        Assert.Equal(1, starts);
        AssertNewHomeInOffseason();
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Breaks the roll-over at one step, checks that the player is left on the finale with a way to
    /// retry, then lets the retry through.
    /// </summary>
    [Fact]
    public void A_failed_roll_over_leaves_the_error_with_a_retry_that_starts_the_season()
    {
        Finish(2);
        var screen = PushFinale();
        // The probe is called with the name of a step; throwing at "Saves" stands for a disk that
        // fails while the new season is written.
        _rig.Session.Wiring.RollOverStepProbe = step =>
        {
            if (step == "Saves")
            {
                throw new IOException("disk full");
            }
        };

        Run(() =>
        {
            screen.OnStartNewSeasonClick();
            return screen.Starting;
        });

        Assert.Same(screen, Top<EndSeasonScreen>());
        Assert.IsType<IOException>(screen.StartFailure);
        // Must be false again after the failure, while the loading layout stays up with the
        // failure panel on it.
        Assert.False(screen.IsStarting);
        Assert.True(screen.LoadingLayout!.ActiveSelf);
        Assert.True(screen.StartFailurePanel!.ActiveSelf);
        // The save still holds the finished season, so the retry has a whole season to start from.
        Assert.False(_rig.SavedSeason()!.IsOffseason);

        // Removed before the retry, which would otherwise fail at the same step.
        _rig.Session.Wiring.RollOverStepProbe = null;
        Run(() =>
        {
            screen.OnRetryStartClick();
            return screen.Starting;
        });

        AssertNewHomeInOffseason();
        // The finished season must stand in the history once, although its roll-over was started
        // twice.
        Assert.Single(_rig.Session.Data.GetSeasonHistory<ZorEngine20.Models.Football.FootballHistory>());
    }

    /// <summary>
    /// Covers both ways out of the forced choice: picking the first club offered and closing the
    /// picker without a choice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_coach_career_that_lost_the_owner_must_pick_a_club_and_a_dismissed_pick_changes_nothing(bool picks)
    {
        UseLeague(new FootballSeasonConfig { IsCoachCareerMode = true });
        Finish(4);
        // An owner's reputation of 0 gets the coach fired; it is set before the finale opens,
        // because the screen shows the dismissal at once.
        _rig.Session.Data.GetPlayer()!.OwnerReputation = 0;
        var oldTeam = _rig.CoachTeam;
        var coachName = oldTeam.CoachName;
        // Read before the roll-over changes the league, so that the first entry can be compared
        // with the club the coach ends up at.
        var offered = _rig.Season.GetListAvailableTeamsForCoachCareer(_rig.Session.Data.GetPlayer()!);
        var screen = PushFinale();
        Assert.True(screen.CareerModeLabel!.ActiveSelf);
        Assert.False(screen.CareerChangeTeamAnywayButton!.ActiveSelf);
        Assert.Equal(screen.GetString("career_mode_fired"), screen.CareerModeText!.Text);

        // 0 picks the first club, -1 makes AnswerPicker dismiss the popup.
        var start = AnswerPicker(screen, screen.OnStartNewSeasonClick, () => screen.CareerModeTeamPicker!, picks ? 0 : -1);

        Assert.True(start.IsCompleted);
        if (picks)
        {
            Assert.Equal(offered[0].Id, _rig.Session.Data.GetPlayer()!.TeamId);
            // The coach's name has to move with him to the new club; it was noted before the start
            // for that reason.
            Assert.Equal(coachName, _rig.Session.Football.GetSeason()!.getTeamById(offered[0].Id)!.CoachName);
            AssertNewHomeInOffseason();
            return;
        }

        // After a dismissal the screen must be ready for another tap: not starting, no loading
        // layout, and neither team nor season changed.
        Assert.False(screen.IsStarting);
        Assert.False(screen.LoadingLayout!.ActiveSelf);
        Assert.Same(screen, Top<EndSeasonScreen>());
        Assert.Equal(oldTeam.Id, _rig.Session.Data.GetPlayer()!.TeamId);
        Assert.False(_rig.Season.IsOffseason);
    }

    // The player's choices by position: 0 stays (the season starts), 2 heads for the career screens, a dismissal does nothing.
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_franchise_player_chooses_what_next_season_holds(int choice, bool starts)
    {
        UseLeague(new FootballSeasonConfig { IsMyFranchisePlayerMode = true });
        // The career player is the first of the coach's team, so staying means that the player's
        // team remains the same.
        _rig.Session.CareerPlayer.SavePlayer(new MyFranchisePlayer { PlayerId = _rig.CoachTeam.ListPlayers[0].Id });
        Finish(4);
        var screen = PushFinale();

        AnswerPicker(screen, screen.OnStartNewSeasonClick, () => screen.CareerModeTeamPicker!, choice);

        // Only the choice to stay reaches the home screen and the offseason. The other two leave
        // the season as it was, and in all three the team is unchanged.
        Assert.Equal(starts, Top<NextGameScreen>() is not null);
        Assert.Equal(starts, _rig.Session.Football.GetSeason()!.IsOffseason);
        Assert.Equal(_rig.CoachTeam.Id, _rig.Session.Data.GetPlayer()!.TeamId);
    }

    // A roll of 24 or less brings the coach's word; either way the stay renews the contract, so a deal in its
    // last season does not send him away at the roll-over.
    [Theory]
    [InlineData(24, 1)]
    [InlineData(25, 0)]
    public void A_franchise_player_who_stays_is_extended_and_his_coach_now_and_then_writes(int roll, int mails)
    {
        UseLeague(new FootballSeasonConfig { IsMyFranchisePlayerMode = true });
        var player = _rig.CoachTeam.ListPlayers[0];
        // Replaces the contract from the generated league, so the length found after the roll-over
        // does not depend on the seed.
        player.CurrentContract = new SportsContract(1, 3, false, false);
        _rig.Session.CareerPlayer.SavePlayer(new MyFranchisePlayer { PlayerId = player.Id });
        Finish(4);
        var screen = PushFinale();
        // Puts a fixed number in place of the random roll; 24 and 25 are the two sides of the
        // limit.
        screen.CoachMailRoll = () => roll;

        AnswerPicker(screen, screen.OnStartNewSeasonClick, () => screen.CareerModeTeamPicker!, EndSeasonScreen.StayChoice);

        var season = _rig.Session.Football.GetSeason()!;
        Assert.True(season.IsOffseason);
        Assert.Equal(_rig.CoachTeam.Id, season.GetPlayerTeamById<FootballTeam>(player.Id)?.Id);
        // The renewed contract must have 2 left after the roll-over and money of 0; the cast to
        // int drops a fraction, so only the whole part is compared.
        Assert.Equal((2, 0), (season.GetPlayerById(player.Id)!.CurrentContract!.remainingDuration, (int)season.GetPlayerById(player.Id)!.CurrentContract!.money));
        var sender = screen.GetString(EndSeasonScreen.CoachMailSenderKey, _rig.CoachTeam.CoachName!);
        var postman = (BasePostmanEngine)_rig.Session.Data.GetPostmanEngine()!;
        // Mails are told apart by their sender, built from the same key and coach's name as the
        // screen uses, so other mail in the box does not count.
        Assert.Equal(mails, postman.GetListAllMessages().Count(message => message.sender == sender));
    }

    // Starts the question, then answers it (a negative answer dismisses the picker), and lets what follows run.
    private Task AnswerPicker(EndSeasonScreen screen, Action tap, Func<GenericStringPickerPopup> picker, int answer)
    {
        // The picker is passed as a function because it is read only after this tap, when the
        // screen has put the question.
        Run(tap);
        var start = screen.Starting;
        // The start must still be waiting here: a finished task would mean that the screen went on
        // without an answer.
        Assert.False(start.IsCompleted);
        // Returning the start task makes the rig run until the screen has dealt with the answer,
        // so callers can check the result at once.
        Run(() =>
        {
            if (answer < 0)
            {
                picker().OnNothingSelected();
            }
            else
            {
                picker().OnItemSelected(answer);
            }

            return start;
        });
        return start;
    }

    private void AssertNewHomeInOffseason()
    {
        var home = Top<NextGameScreen>();
        Assert.NotNull(home);
        // The home screen's own navigation has to finish before its cards are read.
        _rig.Pump(home.Navigation);
        Assert.True(_rig.Season.IsOffseason || _rig.Session.Football.GetSeason()!.IsOffseason);
        // Checks the save as well as the season in memory, so a roll-over that was not written
        // fails.
        Assert.True(_rig.SavedSeason()!.IsOffseason);
        Assert.True(home.OffseasonCard!.SceneObject.ActiveSelf);
        Assert.False(home.NextGameCard!.SceneObject.ActiveSelf);
        Assert.Null(Top<EndSeasonScreen>());
        // The flag has to be cleared for the new season, or the next title would not open the
        // victory screen.
        Assert.False(_rig.Manager.HasSeenVictoryScreen);
    }

    // The options a franchise is created with; the screens read them from the season.
    private void UseLeague(FootballSeasonConfig config) => _rig.Season.SetConfig(config);

    // Out of the playoffs (4) the coach team has lost every game, so it is last in its conference.
    private void Finish(int rank)
    {
        // Writes the result of a whole season by hand: wins for every team, the teams of each
        // playoff round, the champion and the state of the calendar.
        var season = _rig.Season;
        var coach = _rig.CoachTeam;
        for (var i = 0; i < season.ListTeams.Count; i++)
        {
            // Spreads the wins from 16 down to 7 and starts over after ten teams: team 0 gets 16,
            // team 9 gets 7, team 10 gets 16. No team is left at 0, which keeps that place for the
            // coach's team.
            SetWins(season.ListTeams[i], 16 - (i % 10));
        }

        var others = season.ListTeams.Where(team => team.Id != coach.Id).Select(team => team.Id).ToList();
        // Eight teams enter, four remain, two play the final. For ranks 1 to 3 the coach's team is
        // in the first two rounds; for rank 4 it is in none.
        season.ListPlayoffsTeamIds = rank < 4 ? [coach.Id, .. others.Take(7)] : others.Take(8).ToList();
        season.ListPlayoffsSecondRoundTeamIds = rank < 4 ? [coach.Id, .. others.Take(3)] : others.Take(4).ToList();
        // Ranks 1 and 2 both reach the final and differ in the champion. Rank 3 is absent here,
        // having gone out in the round before.
        season.ListPlayoffsFinaleTeamIds = rank switch
        {
            1 => [coach.Id, others[0]],
            2 => [others[0], coach.Id],
            _ => [others[0], others[1]],
        };
        season.PlayoffsChampionTeamId = rank == 1 ? coach.Id : others[0];
        if (rank >= 4)
        {
            // Comes after the loop, which gave this team wins like the others.
            SetWins(coach, 0);
        }

        // Day, season type, finished flag and step are set together, so they agree that the
        // playoffs are over; the save afterwards gives the tests a stored season to compare with.
        season.CurrentDay = season.DaysInSeason + 1;
        season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        season.arePlayoffsFinished = true;
        season.CurrentPlayoffsStep = PlayoffsStep.Finished;
        _rig.Session.Football.SaveSeason(season, true);
    }

    /// <summary>
    /// Losses are what is left of 17 games, so wins have to lie between 0 and 17: 5 wins give 12
    /// losses.
    /// </summary>
    private void SetWins(FootballTeam team, int wins)
    {
        var stats = _rig.Season.getTeamStatsById(team.Id)!;
        stats.Wins = wins;
        stats.Loses = 17 - wins;
    }

    /// <summary>
    /// Opens the home screen with a finished season, which brings up the finale, and also checks
    /// that a victory screen is on top exactly when the caller expects one.
    /// </summary>
    private EndSeasonScreen PushFinale(bool expectVictory = false)
    {
        _rig.PushHome();
        // Searches all screens and not just the top one, because the victory screen may cover the
        // finale. Single throws if there is no finale or more than one.
        var finale = _rig.Manager.ScreensContainer!.Children.Select(child => child.GetComponent<EndSeasonScreen>()).Single(screen => screen is not null)!;
        Assert.Equal(expectVictory, Top<VictoryScreen>() is not null);
        return finale;
    }

    /// <summary>
    /// Screens being destroyed are skipped, as they can still be in the container. The result is
    /// null when the top screen is of another type, so a null does not prove that no such screen
    /// lies further down.
    /// </summary>
    private T? Top<T>()
        where T : AbstractScreen =>
        _rig.Manager.ScreensContainer!.Children.Where(child => !child.IsDestroying && !child.IsDestroyed).LastOrDefault()?.GetComponent<T>();

    private void Run(Func<Task> work) => _rig.Run(work);

    /// <summary>
    /// For taps that return nothing. The rig sees a finished task, so work the tap has started must
    /// be followed through the screen's Starting task.
    /// </summary>
    private void Run(Action work) => _rig.Run(() =>
    {
        work();
        return Task.CompletedTask;
    });
}
