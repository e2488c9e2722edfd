/*
 * Drives the home screen against an engine-made league held by HomeRig, with a new rig for each
 * test case. A test either bends the season and then calls PushHome, which pumps frames until the
 * navigation ends, or pushes first and refreshes the screen through the rig's Run. Test and screen
 * work on the same season object, so changes made here are seen there. Day finishing and saving
 * can be replaced through two delegates on the screen. SavedSeason reads the disk through a fresh
 * store, which proves a save apart from the state in memory.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Home;

/// <summary>The home screen's states against a league made and advanced by the real engine.</summary>
public sealed class NextGameScreenTests : IDisposable
{
    /// <summary>
    /// The seed fixes the generated league. The playoffs theory compares against the same number to
    /// reuse this rig, so the two must change together.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 808);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheWelcomeCardCoversTheHeadersButtonsWholeAndNoneOfTheFirstCard()
    {
        var home = _rig.PushHome();
        home.NewPlayerPopup!.Show();
        var challenges = Assets.Scripts.UI.Utils.SceneObjectUtils.FindDeepChild(home.SceneObject, "ChallengesButton")!.Widget!;
        // Lays the widgets out first; the rectangles read below come from that arrangement.
        EvenGaps.ArrangeTreeOf(challenges);

        var card = EvenGaps.Drawn(home.NewPlayerPopup.SceneObject.Widget!);
        var row = EvenGaps.Drawn((Myra.Graphics2D.UI.Widget)challenges.Parent!);
        var firstCard = EvenGaps.Drawn(home.NextGameCard!.SceneObject.Widget!);
        // Y grows downwards, so the card's bottom edge has to fall between two lines. If the
        // buttons ended at 200 and the first card began at 230, any bottom from 200 to 230 would
        // pass.
        Assert.True(card.Bottom >= row.Bottom, $"The welcome card {card} leaves the bottom of the header's buttons {row} showing.");
        Assert.True(card.Bottom <= firstCard.Top, $"The welcome card {card} covers the top of the next game's card {firstCard}.");
    }

    [Theory]
    [InlineData("Gearheads")]
    [InlineData("Thunderbolting Midnight Marauders of the Valley")]
    public void TheHomeAndAwayCaptionsStayAboveThePlayButtonWhateverTheNamesLength(string name)
    {
        var home = _rig.PushHome();
        var game = _rig.Season.GetTodayTeamGameScore(_rig.CoachTeam.Id)!;
        // The coach team may be home or visitor in the generated schedule, so the opponent is
        // whichever side it is not.
        var opponent = _rig.Season.getTeamById(game.homeTeamId == _rig.CoachTeam.Id ? game.visitorTeamId! : game.homeTeamId!)!;
        opponent.Name = name;
        opponent.City = "San Buenaventura del Norte";
        // The names were changed after the push, so the screen has to be refreshed before anything
        // is measured.
        _rig.Run(home.UpdateUi);
        var play = home.NextGameCard!.PlayButton!;
        EvenGaps.ArrangeTreeOf(play);

        // Each team's column ends with its side's caption, under the record.
        var captions = new[] { home.NextGameCard.HomeTeamRecordLabel!, home.NextGameCard.AwayTeamRecordLabel! }
            .Select(record => ((Myra.Graphics2D.UI.VerticalStackPanel)record.Parent!).Widgets[^1]).ToList();
        Assert.All(captions, caption => Assert.True(EvenGaps.Drawn(caption).Bottom <= EvenGaps.Drawn(play).Top, $"The caption {EvenGaps.Drawn(caption)} runs under the play button {EvenGaps.Drawn(play)}."));
    }

    [Fact]
    public void ASlotWithoutCollegesGetsThemSavedOnEnteringTheHome()
    {
        // Emptied before the push, because entering the home is what fills the list again; the
        // count is then read from disk, not from the session.
        _rig.Session.Universities.DeleteListUniversities();

        _rig.PushHome();

        var saved = _rig.Saved<List<UniversityData>>(ZorEngine20.Game.UniversityEngine.PREFS_UNIVERSITIES);
        Assert.Equal(20, saved?.Count);
    }

    [Fact]
    public void TheWelcomeCardClosesWithItsButtonWithoutATourAndOnItsOwnOnceADayIsPlayed()
    {
        var home = _rig.PushHome();
        var tours = 0;
        // Counts calls of the Closed callback. Dismiss has to hide the card without raising it,
        // hence the expected pair of false and 0.
        home.NewPlayerPopup!.Closed = () => tours++;
        home.NewPlayerPopup.Show();
        home.NewPlayerPopup.Dismiss();
        Assert.Equal((false, 0), (home.NewPlayerPopup.IsShown, tours));

        home.NewPlayerPopup.Show();
        // Marks the day as ready to finish without playing its game, so the next call can move the
        // season from day 0 to day 1.
        _rig.Season.PrepareToFinishDay();
        _rig.Run(home.FinishCurrentGameDay);
        Assert.Equal(1, _rig.Season.CurrentDay);
        Assert.False(home.NewPlayerPopup.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeadersButtonsEndAtThePagesMarginWithOrWithoutTheDailyBonus(bool bonus)
    {
        var home = _rig.PushHome();
        home.DailyBonusButton!.SetActive(bonus);
        var challenges = Assets.Scripts.UI.Utils.SceneObjectUtils.FindDeepChild(home.SceneObject, "ChallengesButton")!.Widget!;
        EvenGaps.ArrangeTreeOf(challenges);

        // With the bonus shown its button is the last in the row; hidden, it must take up no room,
        // so that the challenges button reaches the same edge.
        var last = EvenGaps.Drawn(bonus ? home.DailyBonusButton.Widget! : challenges);
        var row = (Myra.Graphics2D.UI.Widget)challenges.Parent!;
        Assert.Equal(EvenGaps.Drawn(row).Right, last.Right);
        Assert.Equal(Assets.Scripts.Platform.PortraitCanvas.LogicalWidth - row.Margin.Right, last.Right);
    }

    [Fact]
    public void ADayWithTheCoachTeamsGameShowsBothTeamsWithTheirRecordsAndWaitsForThePlay()
    {
        // The records are written before the push because the screen draws them on arrival. Three
        // wins for the home side read "3-0" and two losses for the visitor read "0-2".
        var today = _rig.Season.GetTodayTeamGameScore(_rig.CoachTeam.Id)!;
        _rig.Season.getTeamStatsById(today.homeTeamId!)!.Wins = 3;
        _rig.Season.getTeamStatsById(today.visitorTeamId!)!.Loses = 2;

        var home = _rig.PushHome();

        var card = home.NextGameCard!;
        // Still day 0 after the push: a day with the coach team's game is not finished on its own.
        Assert.Equal(0, _rig.Season.CurrentDay);
        Assert.True(card.SceneObject.ActiveSelf);
        Assert.Equal(_rig.Season.getTeamById(today.homeTeamId!)!.teamCompleteName, card.HomeTeamLabel!.Text);
        Assert.Equal(_rig.Season.getTeamById(today.visitorTeamId!)!.teamCompleteName, card.AwayTeamLabel!.Text);
        Assert.Equal("3-0", card.HomeTeamRecordLabel!.Text);
        Assert.Equal("0-2", card.AwayTeamRecordLabel!.Text);
        // The stadium button belongs to home games, and the schedule decides which side the coach
        // team is on, so the expectation is worked out rather than fixed.
        Assert.Equal(today.homeTeamId == _rig.CoachTeam.Id, card.StadiumButton!.ActiveSelf);
        Assert.Equal("next_game", card.TitleKey);
        Assert.False(home.IsLoading);
        Assert.True(home.PersonaView!.EmptyView!.ActiveSelf);
        Assert.Contains("Welcome home " + _rig.CoachTeam.teamCompleteName, _rig.Log);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void TheFeedCardShowsTheThreeNewestPostsAndHidesItsEmptyView()
    {
        var feed = (ZorEngine20.Narrative.ISocialFeed)_rig.Session.Data.GetPersonaEngine()!;
        // Five posts exceed the card's limit of three, so the count below shows the cut and not
        // just the number of posts present.
        for (var i = 0; i < 5; i++)
        {
            feed.AddGenericMessage("Fan " + i, "Post <b>" + i + "</b>", true, 0, null);
        }

        var home = _rig.PushHome();

        var view = home.PersonaView!;
        Assert.Equal(PersonaView.DefaultMessagesToDisplay, view.ShownPosts);
        Assert.False(view.EmptyView!.ActiveSelf);
        Assert.Equal(3, view.Content!.Children.Count);
    }

    [Fact]
    public void ARegularSeasonDayWithoutTheCoachTeamsGameIsFinishedAndSavedWithoutATap()
    {
        // With no game to wait for, the push itself finishes day 0, saves, and lands on day 1.
        _rig.RemoveCoachGameToday();

        var home = _rig.PushHome();

        Assert.Equal(1, _rig.Season.CurrentDay);
        Assert.Equal(1, _rig.SavedSeason()!.CurrentDay);
        Assert.False(home.IsLoading);
        Assert.Null(home.DayFailure);
        Assert.True(home.NextGameCard!.SceneObject.ActiveSelf);
        // Day 1 has a game for the coach team, which is what ends the automatic finishing after a
        // single day.
        Assert.NotNull(_rig.Season.GetTodayTeamGameScore(_rig.CoachTeam.Id));
    }

    [Fact]
    public void APlayedGameWaitingToBeFinishedIsFinishedOnArrival()
    {
        // Today's game stays in the schedule; the pending finish has to win over showing the game
        // day again.
        _rig.Season.PrepareToFinishDay();

        _rig.PushHome();

        Assert.Equal(1, _rig.Season.CurrentDay);
        Assert.False(_rig.Season.HasToFinishDay);
        Assert.Equal(1, _rig.SavedSeason()!.CurrentDay);
    }

    [Theory]
    [InlineData(808)]
    [InlineData(17)]
    [InlineData(2024)]
    [InlineData(31337)]
    public void OnceTheCoachTeamIsOutThePlayoffsAreSimulatedWithoutSavesBetweenDaysThenSavedOnceAndTheSeasonEnds(int seed)
    {
        // Seed 808 is already loaded in _rig, so no second league is made for it; a using
        // declaration accepts null and then disposes nothing.
        using var rig = seed == 808 ? null : new HomeRig(seed);
        var league = rig ?? _rig;
        var home = league.PushHome();
        var saveFlags = new List<bool>();
        var fullSaves = 0;
        // Wraps the real step and notes its save flag, so the days still advance. It is set after
        // the push, which keeps the work of the first arrival out of the record.
        home.FinishGameDayStep = (session, season, sender, shouldSave) =>
        {
            saveFlags.Add(shouldSave);
            return ZorEngine.FinishGameDay(session, season, sender, shouldSave);
        };
        home.SaveSeasonStep = (session, season, withDays) =>
        {
            fullSaves++;
            return ZorEngine.SaveSeasonAndPlayerAsync(session, season, withDays);
        };
        // Called once both wrappers are in place, so that every simulated day passes through them.
        league.StartPlayoffsWithoutTheCoachTeam();

        league.Run(home.UpdateUi);

        Assert.True(league.Season.IsSeasonComplete());
        Assert.NotEmpty(saveFlags);
        Assert.All(saveFlags, Assert.False);
        // The days are told not to save and one full save follows at the end; the season on disk
        // must nevertheless be complete.
        Assert.Equal(1, fullSaves);
        Assert.True(league.SavedSeason()!.IsSeasonComplete());
        Assert.Contains(league.Season.PlayoffsChampionTeamId, league.Season.ListPlayoffsFinaleTeamIds);
        // The home is replaced by the end screen, and one more frame lets its destruction finish.
        league.Clock.Advance();
        Assert.Equal(NextGameScreen.EndSeasonScreenKey, league.Manager.CurrentScreen!.Name);
        Assert.True(home.SceneObject.IsDestroyed);
        Assert.Null(home.DayFailure);
    }

    [Fact]
    public void ADayThatReportsSuccessWithoutAdvancingStopsTheRestOfThePlayoffsWithTheErrorShown()
    {
        var home = _rig.PushHome();
        var calls = 0;
        // Answers with a finished task but leaves CurrentDay alone. A loop that trusted the answer
        // would repeat the same day without end, so the screen has to compare the day and stop
        // after one call.
        home.FinishGameDayStep = (_, _, _, _) =>
        {
            calls++;
            return Task.CompletedTask;
        };
        _rig.StartPlayoffsWithoutTheCoachTeam();

        _rig.Run(home.UpdateUi);

        Assert.Equal(1, calls);
        Assert.Equal(NextGameScreen.DayStuckMessage, home.DayFailure?.Message);
        // The overlay stays up as the top modal with its error panel, rather than uncovering a
        // half-finished state.
        Assert.True(home.IsLoading);
        Assert.True(home.DayFailurePanel!.ActiveSelf);
        Assert.Equal(_rig.Clock.Loop.Modals.Top?.Overlay, home.LoadingScreen!.SceneObject);
    }

    [Fact]
    public void AFailingDayKeepsTheOverlayWithItsErrorAndTheRetrySavesAndGoesOn()
    {
        var home = _rig.PushHome();
        // The step fails through its task, as a disk error during saving would, and the day stays
        // at 0.
        home.FinishGameDayStep = (_, _, _, _) => Task.FromException(new IOException("disk full"));
        _rig.RemoveCoachGameToday();

        _rig.Run(home.UpdateUi);

        Assert.IsType<IOException>(home.DayFailure);
        Assert.True(home.IsLoading);
        Assert.True(home.DayFailurePanel!.ActiveSelf);
        Assert.Equal(0, _rig.Season.CurrentDay);
        // The back press is reported as handled yet the home stays current: the overlay swallows
        // it while the failure is shown.
        Assert.True(_rig.Clock.Loop.HandleBack());
        Assert.Same(home.SceneObject, _rig.Manager.CurrentScreen);

        // Puts the real step back, so the retry meets the same unfinished day with a working
        // engine and carries it to day 1, on disk too.
        home.FinishGameDayStep = ZorEngine.FinishGameDay;
        _rig.Run(home.RetryAfterDayFailure);

        Assert.Null(home.DayFailure);
        Assert.False(home.IsLoading);
        Assert.False(home.DayFailurePanel.ActiveSelf);
        Assert.Equal(1, _rig.Season.CurrentDay);
        Assert.Equal(1, _rig.SavedSeason()!.CurrentDay);
        Assert.Null(_rig.Clock.Loop.Modals.Top);
    }

    /// <summary>
    /// OffseasonDay counts from zero while the title shows one more, so day 3 reads 4. Day 3 is the
    /// turning point: the hint changes and the free agents and start season buttons appear, and day
    /// 4 keeps the buttons with yet another hint.
    /// </summary>
    [Theory]
    [InlineData(0, "offseason_hint_beginning", false)]
    [InlineData(2, "offseason_hint_beginning", false)]
    [InlineData(3, "offseason_hint_free_agents", true)]
    [InlineData(4, "offseason_hint", true)]
    public void TheOffseasonShowsItsCardAloneWithItsWeekHintAndButtons(int offseasonDay, string hintKey, bool showsLateButtons)
    {
        _rig.Season.IsOffseason = true;
        _rig.Season.OffseasonDay = offseasonDay;

        var home = _rig.PushHome();

        var card = home.OffseasonCard!;
        Assert.True(card.SceneObject.ActiveSelf);
        Assert.False(home.NextGameCard!.SceneObject.ActiveSelf);
        Assert.False(home.NextStepsCard!.SceneObject.ActiveSelf);
        Assert.False(home.PersonaCard!.ActiveSelf);
        Assert.Equal(hintKey, card.HintKey);
        Assert.Contains((offseasonDay + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), card.OffseasonTitle!.Text, StringComparison.Ordinal);
        Assert.Equal(showsLateButtons, card.FreeAgentsButton!.ActiveSelf);
        Assert.Equal(showsLateButtons, card.StartSeasonButton!.ActiveSelf);
        Assert.False(card.CareerHubButton!.ActiveSelf);
        // Showing the card must not move the offseason on; the difference is zero when the day is
        // untouched.
        Assert.Equal(0, _rig.Season.OffseasonDay - offseasonDay);
    }

    [Fact]
    public void AFinishedSeasonHandsOverToTheEndOfSeasonScreen()
    {
        // Playoffs marked as finished, with a champion named, make the season complete, so the
        // push goes straight to the end screen.
        _rig.Season.seasonType = ZorEngine20.Models.Game.Season.SEASON_TYPE_PLAYOFFS;
        _rig.Season.arePlayoffsFinished = true;
        _rig.Season.PlayoffsChampionTeamId = _rig.Season.ListTeams[1].Id;
        _rig.Season.CurrentDay = 40;

        var home = _rig.PushHome();

        _rig.Clock.Advance();
        Assert.Equal(NextGameScreen.EndSeasonScreenKey, _rig.Manager.CurrentScreen!.Name);
        Assert.True(home.SceneObject.IsDestroyed);
    }

    [Fact]
    public void EntriesAreEnabledExactlyForBuiltScreensAndTheLeagueBoardsWithoutAnOnlineLoginCloseAgain()
    {
        var home = _rig.PushHome();

        // Compares each entry with the registry instead of a fixed list, so a newly built screen
        // needs no change here.
        Assert.All(home.ScreenButtons, entry => Assert.Equal(BuiltScreens.Exists(_rig.Clock.Loop, entry.ScreenKey), entry.Button.Enabled));
        // Run on the loop's context so that whatever the handler awaits comes back to the loop;
        // the frames after it let the boards close and the message appear.
        _rig.OnLoop(home.OnLeaderboardsClick);
        _rig.Clock.Advance(30);

        Assert.Equal(home.GetString(LeaderboardsScreen.LoginErrorKey), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
        Assert.Same(home.SceneObject, _rig.Manager.CurrentScreen);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void TheLineupEntryOpensTheCoachsLineupAndOnDraftDaysThePlayButtonOpensTheDraftRoom()
    {
        var home = _rig.PushHome();
        Assert.True(home.ScreenButtons.Single(entry => entry.ScreenKey == NextGameScreen.LineupScreenKey).Button.Enabled);
        home.OnLineupClick();
        Assert.Equal(home.CoachTeam!.Id, _rig.Manager.CurrentScreen!.GetComponent<LineupScreen>()!.selectedTeam!.Id);
        // Back to the home first, since the play button is tried from there next.
        _rig.Manager.GoBack(true, null);

        // The day is moved after the push; the click handler must read it at that moment to choose
        // the draft room over the game.
        home.Season!.CurrentDay = home.Season.DraftDay;
        home.OnPlayClick();
        Assert.Equal(AbstractPlayerScreen.DraftScreenKey, _rig.Manager.CurrentScreen!.Name);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void OnDraftDaysACareerPlayersPlayButtonPlaysTheGameAfterHisClubDraftsForHim()
    {
        // Career mode has to be on before the push, because the button's caption is checked on
        // arrival.
        StartCareer();
        _rig.Season.CurrentDay = _rig.Season.DraftDay;
        var home = _rig.PushHome();
        Assert.Equal(home.GetString("play_the_game").ToUpperInvariant(), home.NextGameCard!.PlayButtonText!.Text);

        home.OnPlayClick();
        // The club's draft and the save run on after the click, so the test waits for the game
        // screen itself to appear.
        _rig.PumpUntil(() => _rig.Manager.CurrentScreen?.Name == NextGameScreen.GameScreenKey, "the game after the club's draft");

        Assert.True(_rig.Season.HasDraftedPlayers);
        Assert.True(_rig.SavedSeason()!.HasDraftedPlayers);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Switches the season to career mode and makes the coach team's first player the career
    /// player. Both are needed before the home is pushed.
    /// </summary>
    private void StartCareer()
    {
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        var career = _rig.Session.CareerPlayer;
        career.SavePlayer(career.CreateFranchisePlayer(_rig.CoachTeam.ListPlayers[0], false, false));
    }

    /// <summary>
    /// The two days lie on either side of FreeAgencyDay. The career hint, the hub button and the
    /// missing free agents button are the same on both; only the start season button follows the
    /// day.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ACareerPlayersOffseasonKeepsHisHubInPlaceOfTheCoachsFreeAgents(int offseasonDay)
    {
        StartCareer();
        _rig.Season.IsOffseason = true;
        _rig.Season.OffseasonDay = offseasonDay;

        var card = _rig.PushHome().OffseasonCard!;

        Assert.Equal(("offseason_hint_career", true, false), (card.HintKey, card.CareerHubButton!.ActiveSelf, card.FreeAgentsButton!.ActiveSelf));
        Assert.Equal(offseasonDay >= OffseasonCard.FreeAgencyDay, card.StartSeasonButton!.ActiveSelf);
        ((Myra.Graphics2D.UI.Button)card.CareerHubButton.Widget!).DoClick();
        Assert.Equal(ScreenManager.CompleteKey(MyFranchisePlayerScreen.ScreenKey), _rig.Manager.CurrentScreen!.Name);
    }

    [Theory]
    [InlineData(0, TradesScreen.ScreenKey)]
    [InlineData(8, AbstractPlayerScreen.DraftScreenKey)]
    public void TheNextStepCardOpensTheTradesBeforeTheDeadlineAndTheDraftBoardBeforeTheDraft(int day, string expected)
    {
        var home = _rig.PushHome();
        home.Season!.CurrentDay = day;
        // The day was changed after the push, so the card is updated by hand to take its new step.
        // Day 0 has the trade deadline ahead; day 8 is past it and leads to the draft.
        home.NextStepsCard!.UpdateUi(home.Season, home.CoachTeam!);

        home.NextStepsCard.OnStepClick();

        Assert.Equal(expected, _rig.Manager.CurrentScreen!.Name);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void OnceTheLiveGameExistsThePlayButtonOpensIt()
    {
        var home = _rig.PushHome();
        home.OnPlayClick();

        Assert.True(home.NextGameCard!.PlayButton!.Enabled);
        Assert.Equal(NextGameScreen.GameScreenKey, _rig.Manager.CurrentScreen!.Name);
    }

    /// <summary>
    /// An empty later round has not begun and says nothing about the team. In the third row the
    /// coach is in the bracket but the second round holds only "a" and "b", so he is out; in the
    /// fourth he is in that round and the empty finale is ignored.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "coach" }, new string[0], new string[0], false)]
    [InlineData(new[] { "a", "b" }, new string[0], new string[0], true)]
    [InlineData(new[] { "a", "coach" }, new[] { "a", "b" }, new string[0], true)]
    [InlineData(new[] { "a", "coach" }, new[] { "coach", "b" }, new string[0], false)]
    [InlineData(new[] { "a", "coach" }, new[] { "coach", "b" }, new[] { "a", "b" }, true)]
    [InlineData(new[] { "a", "coach" }, new[] { "coach", "b" }, new[] { "coach", "b" }, false)]
    public void TheCoachTeamIsOutWhenMissingFromTheBracketOrFromALaterRoundThatHasBegun(string[] bracket, string[] secondRound, string[] finale, bool expected)
    {
        var season = new FootballSeason { ListPlayoffsTeamIds = [.. bracket], ListPlayoffsSecondRoundTeamIds = [.. secondRound], ListPlayoffsFinaleTeamIds = [.. finale] };

        Assert.Equal(expected, NextGameScreen.IsEliminated(season, "coach"));
    }

    [Fact]
    public void WithRandomEventsSwitchedOffRemotelyEachFinishedDayLogsIt()
    {
        var sender = new RecordingAnalyticsSender();
        sender.RemoteBools[NextGameScreen.RandomEventsFlag] = false;
        _rig.Session.Data.AnalyticsSender = sender;
        // Without the coach team's game the push finishes a day by itself, and finishing a day is
        // what writes the line.
        _rig.RemoveCoachGameToday();

        _rig.PushHome();

        Assert.Contains(NextGameScreen.RandomEventsDisabledLine, _rig.Log);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APlayRequestHandedBackOpensTheGameShortlyAfterUnlessInTheOffseason(bool isOffseason, bool opensGame)
    {
        TestScreen.Register(_rig.Clock.Loop, "CareerScreen");
        _rig.PushHome();
        _rig.Manager.LoadScreen("CareerScreen", null, true);
        // Set once the home has been pushed and covered, so only the return to it sees the
        // offseason.
        _rig.Season.IsOffseason = isOffseason;

        _rig.Run(() =>
        {
            // The argument carries the play request back to the home. Navigation is read after
            // GoBack, so that Run waits for the work this return started and not for the first
            // arrival's.
            _rig.Manager.GoBack(true, new Assets.Scripts.UI.Navigation.NextGameArgs(true));
            return _rig.Home!.Navigation;
        });

        Assert.Equal(opensGame ? NextGameScreen.GameScreenKey : NextGameScreen.ScreenKey, _rig.Manager.CurrentScreen!.Name);
    }

    [Fact]
    public void TheTrainingPointsIndicatorRedrawsInTheFrameAfterThePointsChange()
    {
        var indicator = _rig.Clock.Create("Points").AddComponent<TrainingPointsIndicator>();
        indicator.Session = _rig.Session;
        indicator.TrainingPointsLabel = new Myra.Graphics2D.UI.Label();
        // The first frame brings the label up to the team's current points, the starting value for
        // the change below.
        _rig.Clock.Advance();
        Assert.Equal(_rig.CoachTeam.TrainingPoints, indicator.ShownPoints);

        _rig.CoachTeam.AddTrainingPoints(-120);
        // Right after the change the indicator still holds the old number: it looks at the points
        // when a frame runs, not when they are changed.
        Assert.NotEqual(_rig.CoachTeam.TrainingPoints, indicator.ShownPoints);
        _rig.Clock.Advance();

        Assert.Equal(_rig.CoachTeam.TrainingPoints, indicator.ShownPoints);
        Assert.Equal(_rig.CoachTeam.TrainingPoints.ToString(System.Globalization.CultureInfo.CurrentCulture), indicator.TrainingPointsLabel.Text);
    }
}
