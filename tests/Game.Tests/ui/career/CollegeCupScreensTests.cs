/*
 * Takes a career from the college questions of the creation sheet through a six-team cup to the
 * draft that ends at the coach's club. One test plays each day through its box score and another
 * simulates them; the rest check that a finished intro is not opened again and that the college
 * role raises the right rating. CreateWithCollegeIntro leaves the cup screen on top, and Top finds
 * whichever screen is there. Each click on the cup starts work held in cup.Pending, so Pump or
 * Settle must run before the page, the scores or the save are read.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace Game.Tests.UI.Career;

/// <summary>The college intro of a career, headless over a real league: the creation sheet's questions, the cup day by day and the staged draft.</summary>
public sealed class CollegeCupScreensTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the seeded tests dispose this rig and put their own in its place.
    /// Dispose then releases whichever rig is current.
    /// </summary>
    private HomeRig _rig = new(seed: 61);
    /// <summary>
    /// Written by CreateWithCollegeIntro just before the first answer, so it means something only
    /// after that call.
    /// </summary>
    private int _pointsBeforeAnswers;

    private MyPlayerEngine Engine => _rig.Session.CareerPlayer;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    [InlineData(63)]
    public void A_career_with_the_college_intro_plays_the_cup_and_the_draft_ends_at_the_coachs_club(int seed)
    {
        // The old rig is released before the new one is made. Engine reads through the field and
        // so follows the change, but the career mode belongs to the rig's season and must be set
        // again.
        _rig.Dispose();
        _rig = new HomeRig(seed: seed);
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        var creation = CreateWithCollegeIntro(role: 0, hobby: 0);
        var career = Engine.GetPlayer()!;
        // The creation form was sent with the random team switched on, so the club is read from
        // the session afterwards, not assumed to be the one the rig began with.
        var coachTeam = _rig.Session.Football.GetSeason()!.getTeamById(_rig.Session.Data.GetPlayer()!.TeamId!)!;
        var player = coachTeam.ListPlayers.Single(p => p.Id == career.PlayerId);
        Assert.True(career.HasSelectedCollegeIntro);
        Assert.Equal(creation.selectedUniversity!.Id, player.UniversityId);
        // The 200 points come from hobby 0; the role test below answers with hobby 1 and finds the
        // points unchanged.
        Assert.Equal(_pointsBeforeAnswers + 200, career.FranchisePoints);

        var cup = Top<MyPlayerCollegeCupScreen>()!;
        _rig.Pump(cup.Pending);
        Assert.Equal(MyPlayerCollegeCupScreen.Page.Start, cup.CurrentPage);
        Assert.Equal(6, cup.worldCup!.ListTeams.Select(team => team.Name).Distinct().Count());
        _rig.OnLoop(cup.OnReadyToStartClick);
        _rig.Pump(cup.Pending);
        Assert.Equal(MyPlayerCollegeCupScreen.Page.Game, cup.CurrentPage);
        Assert.NotEqual(string.Empty, cup.HomeRecord!.Text);
        // A college reads by its own name, without the league's "The".
        Assert.Contains(cup.worldCup.ListTeams, team => RichMarkup.Escape(team.Name!) == cup.HomeName!.Text && !team.Name!.StartsWith("The ", StringComparison.Ordinal));

        var steps = new List<WorldCupStep>();
        // Ends when the cup leaves its game page. The limit of six days keeps a cup that never
        // moves on from hanging the test.
        for (var day = 0; day < 6 && cup.CurrentPage == MyPlayerCollegeCupScreen.Page.Game; day++)
        {
            // Noted before the day is played, since playing may move the cup to its next step.
            steps.Add(cup.worldCup.CurrentStep);
            _rig.OnLoop(cup.OnPlayNextGameClick);
            _rig.Pump(cup.Pending);
            _rig.Clock.Advance(5);
            var box = Top<GameScoreScreen>()!;
            Assert.NotNull(box.CurrentGamescore);
            // Colleges read by their own names in the box score too, the winner's line included.
            Assert.All(new[] { box.HomeTeamLabel!.Text, box.VisitorTeamLabel!.Text, box.WinningTeamLabel!.Text }, text => Assert.False(text.StartsWith("The ", StringComparison.Ordinal), text));
            _rig.OnLoop(box.OnBackClick);
            _rig.Clock.Advance(5);
            // Coming back from the box score may start more work on the cup screen, so it is
            // waited for before the loop looks at the page again.
            _rig.Pump(cup.Pending);
        }

        // CHAMPIONSHIP is the step the cup opens with, not its final; the end is FINISHED.
        Assert.Equal(WorldCupStep.CHAMPIONSHIP, steps[0]);
        Assert.Equal(MyPlayerCollegeCupScreen.Page.Champion, cup.CurrentPage);
        Assert.Equal(WorldCupStep.FINISHED, _rig.Session.WorldCup.GetCurrentWorldCup<MyPlayerCollegeCupGeneric<FootballTeam, FootballGameDay, FootballGameScore>>()!.CurrentStep);
        var won = cup.worldCup.ChampionTeamId == cup.worldCup.playerTeamId;
        Assert.Equal(won, cup.ChampionParticles!.IsPlaying);
        Assert.DoesNotContain("The ", cup.ChampionName!.Text, StringComparison.Ordinal);

        _rig.OnLoop(cup.OnFinishCupClick);
        _rig.Pump(cup.Pending);
        Assert.True(cup.EndDraftButton!.Visible);
        Assert.True(cup.DraftHalo!.IsShown && cup.DraftHalo.IsTurning && cup.DraftParticles!.IsPlaying);
        var teams = _rig.Session.Football.GetSeason()!.ListTeams.Count;
        // Winning the cup brings an earlier pick: 1 to 15 for the champion, otherwise 5 up to one
        // less than the number of clubs. In a league of 32, a loser would go between 5 and 31.
        Assert.InRange(cup.draftPick, won ? 1 : 5, won ? 15 : teams - 1);
        // The draft shows one club for each pick up to the player's own: at pick 7, seven
        // different clubs appear and the seventh is the coach's.
        Assert.Equal(cup.draftPick, cup.DraftShown.Count);
        Assert.Equal(coachTeam.Id, cup.DraftShown[^1].Id);
        Assert.Equal(cup.DraftShown.Count, cup.DraftShown.Select(team => team.Id).Distinct().Count());
        var saved = _rig.SavedSeason()!.getTeamById(coachTeam.Id)!.ListPlayers.Single(p => p.Id == career.PlayerId);
        Assert.Equal((1, cup.draftPick), (saved.DraftRound, saved.DraftPick));
        Assert.True(_rig.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.HasPlayedCollegeIntro);
        // Once the draft is done the cup is no longer kept; the saved HasPlayedCollegeIntro flag
        // alone records that it took place.
        Assert.Null(_rig.Session.WorldCup.GetCurrentWorldCup<MyPlayerCollegeCupGeneric<FootballTeam, FootballGameDay, FootballGameScore>>());

        _rig.OnLoop(cup.OnEndDraftClick);
        _rig.Clock.Advance(3);
        Assert.Equal(MyPlayerCollegeCupScreen.Page.Summary, cup.CurrentPage);
        // SummaryMs is turned into seconds, half a second is added as margin, and the sum is
        // divided by the frame length to get frames. After that the cup screen has closed by
        // itself.
        _rig.Clock.Advance((int)((MyPlayerCollegeCupScreen.SummaryMs / 1000f + 0.5f) / _rig.Clock.FrameSeconds));
        Assert.Null(Top<MyPlayerCollegeCupScreen>());
        Assert.Empty(_rig.Clock.Errors);
    }

    // Simulated from the first day, or the first day played through its box score and the rest simulated.
    [Theory]
    [InlineData(61, false)]
    [InlineData(62, false)]
    [InlineData(63, true)]
    [InlineData(64, false)]
    [InlineData(65, true)]
    public void The_simulated_cup_goes_to_its_champion_without_a_box_score_and_saves_every_day(int seed, bool playFirstDay)
    {
        _rig.Dispose();
        _rig = new HomeRig(seed: seed);
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        _ = CreateWithCollegeIntro(role: 1, hobby: 1);
        var cup = Top<MyPlayerCollegeCupScreen>()!;
        Settle(cup);
        _rig.OnLoop(cup.OnReadyToStartClick);
        Settle(cup);
        // Keeps hold of the cup object, so its days, table and champion can be compared with the
        // page and the save throughout.
        var live = cup.worldCup!;
        if (playFirstDay)
        {
            _rig.OnLoop(cup.OnPlayNextGameClick);
            Settle(cup);
            _rig.OnLoop(Top<GameScoreScreen>()!.OnBackClick);
            _rig.Clock.Advance(5);
            Settle(cup);
        }

        var clicks = 0;
        // At most four rounds, one more than the longest cup expected, so a page that gets stuck
        // fails the count below instead of looping forever.
        while (cup.CurrentPage == MyPlayerCollegeCupScreen.Page.Game && clicks < 4)
        {
            // The page always shows the player's college in the day's game.
            var day = live.GetCurrentGameDay<FootballGameDay>()!;
            Assert.Contains(day.GetListGameScores(), game => game.homeTeamId == live.playerTeamId || game.visitorTeamId == live.playerTeamId);
            // Both clicks land before the day has settled, so the second meets a simulation
            // already started and must not play another day.
            _rig.OnLoop(cup.OnSimulateNextGameClick);
            _rig.OnLoop(cup.OnSimulateNextGameClick);
            Settle(cup);
            clicks++;
            Assert.Null(Top<GameScoreScreen>());
            Assert.Same(cup, Top<MyPlayerCollegeCupScreen>());
            // Compared after each day, so a step kept only in memory until the end of the cup
            // would fail here.
            Assert.Equal(live.CurrentStep, _rig.Saver.Load<CollegeCup>(WorldCupEngine.PREFS_WORLD_CUP, true)!.CurrentStep);
            if (cup.CurrentPage == MyPlayerCollegeCupScreen.Page.Game)
            {
                // The simulated day shows every score it played and the table it left.
                var played = live.GetListGameDays<FootballGameDay>().Last(candidate => candidate.GetListGameScores().All(game => game.hasBeenPlayed()));
                // The spaces around the score matter: without them 7-3 would also be found inside
                // 17-3.
                Assert.All(played.GetListGameScores(), game => Assert.Contains($" {game.finalHomeTeamScore}-{game.finalVisitorTeamScore} ", cup.ResultsText!.Text, StringComparison.Ordinal));
                // One heading line and one line for each team, so six teams give seven. The lines
                // are parted by the two characters slash and n, not by a newline.
                Assert.Equal(live.ListTeams.Count + 1, cup.TableText!.Text.Split("/n").Length);
                Assert.True(cup.ResultsText!.Visible && cup.TableText.Visible);
            }
        }

        // The final's score stays on the champion's page.
        var final = live.GetListGameDays<FootballGameDay>().Last().GetListGameScores().Single();
        Assert.Contains($" {final.finalHomeTeamScore}-{final.finalVisitorTeamScore} ", cup.FinalResultText!.Text, StringComparison.Ordinal);

        // A group day, a semi-final and a final at most, two clicks on each counting once.
        Assert.InRange(clicks, 1, playFirstDay ? 2 : 3);
        Assert.Equal(MyPlayerCollegeCupScreen.Page.Champion, cup.CurrentPage);
        Assert.Equal(WorldCupStep.FINISHED, _rig.Saver.Load<CollegeCup>(WorldCupEngine.PREFS_WORLD_CUP, true)!.CurrentStep);
        Assert.Contains(live.ListTeams, team => team.Id == live.ChampionTeamId);
        var won = live.ChampionTeamId == live.playerTeamId;
        Assert.Equal(won, cup.ChampionParticles!.IsPlaying);
        // The hint depends on the result and carries the name typed into the creation form.
        Assert.Equal(Text(won ? "my_player_college_cup_win" : "my_player_college_cup_loss", "Cal Dunn"), cup.ChampionHint!.Text);
        // Each game adds a win to one team and a loss to the other, so the sum counts it twice:
        // three games give six. A team without stats adds nothing.
        var games = live.ListTeams.Sum(team => live.GetTeamStatsById(team.Id) is { } stats ? stats.Wins + stats.Loses : 0);
        Assert.True(games % 2 == 0, "every game counts one win and one loss");

        var coachTeamId = _rig.Session.Data.GetPlayer()!.TeamId;
        _rig.OnLoop(cup.OnFinishCupClick);
        // Clubs before the coach's pick in silence: no halo, no sparks.
        for (var frame = 0; frame < 20000 && !cup.Pending.IsCompleted; frame++)
        {
            // The count is checked first because the last club cannot be read from an empty list,
            // which is how the draft begins.
            var coachPicks = cup.DraftShown.Count > 0 && cup.DraftShown[^1].Id == coachTeamId;
            Assert.Equal(coachPicks, cup.DraftHalo!.IsShown);
            Assert.Equal(coachPicks, cup.DraftParticles!.IsPlaying);
            // One frame at a time, so a halo or sparks shown too early, even briefly, are caught.
            // The frame limit above keeps a draft that never ends from hanging the test.
            _rig.Clock.Advance(1);
        }

        Settle(cup);
        Assert.True(cup.DraftHalo!.IsShown && cup.DraftParticles!.IsPlaying);
        var teams = _rig.Session.Football.GetSeason()!.ListTeams.Count;
        Assert.InRange(cup.draftPick, won ? 1 : 5, won ? 15 : teams - 1);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void After_the_intro_was_played_the_cup_screen_closes_at_once_and_the_home_no_longer_opens_it()
    {
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        // Made through the engine without the creation form, so no cup has been started for this
        // career.
        var career = Engine.CreateFranchisePlayer(_rig.CoachTeam.ListPlayers[0], false, false);
        (career.HasSelectedCollegeIntro, career.HasPlayedCollegeIntro) = (true, true);
        // Saved before the home opens, so that the flags set by hand are in the stored career as
        // well.
        Engine.SavePlayer(career);
        _rig.PushHome();
        _rig.Clock.Advance(5);
        Assert.Null(Top<MyPlayerCollegeCupScreen>());

        // Loads the cup screen directly, past the home's own decision, to show that the screen
        // itself closes for a finished intro and starts no cup.
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MyPlayerCollegeCupScreen.ScreenKey, null, false));
        _rig.Clock.Advance(10);

        Assert.Null(Top<MyPlayerCollegeCupScreen>());
        Assert.Null(_rig.Session.WorldCup.GetCurrentWorldCup<MyPlayerCollegeCupGeneric<FootballTeam, FootballGameDay, FootballGameScore>>());
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 0, 0)]
    public void The_college_role_trains_its_rating_once(int role, int rating, int raise)
    {
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        // Filled inside the callback, because the ratings exist only once the position is
        // confirmed and must be read before the role can raise one.
        var before = new int[5];
        var creation = CreateWithCollegeIntro(role, hobby: 1, beforeAnswers: () =>
        {
            var record = Engine.GetPlayer()!;
            for (var i = 0; i < 5; i++)
            {
                before[i] = record.GetRatingByIndex(i);
            }
        });
        var career = Engine.GetPlayer()!;

        for (var i = 0; i < 5; i++)
        {
            // The role's number is not the rating's index: role 1 raises index 3 by one and leaves
            // the other four alone, while role 3 raises none.
            Assert.Equal(before[i] + (i == rating ? raise : 0), career.GetRatingByIndex(i));
        }

        // Hobby 1 adds no points, which leaves the 200 of the cup test to hobby 0.
        Assert.Equal(_pointsBeforeAnswers, career.FranchisePoints);
        Assert.NotNull(creation);
    }

    /// <summary>
    /// Fills in the creation form and answers the college questions, leaving the cup screen on top.
    /// The season must already be in career mode. The optional callback runs when the career exists
    /// but no question has been answered.
    /// </summary>
    private MyFranchisePlayerCreateScreen CreateWithCollegeIntro(int role, int hobby, Action? beforeAnswers = null)
    {
        _rig.PushHome();
        _rig.Clock.Advance(3);
        var creation = Top<MyFranchisePlayerCreateScreen>()!;
        _rig.OnLoop(creation.OnIntroStepClick);
        creation.NameField!.Text = "Cal Dunn";
        _rig.OnLoop(() => creation.RandomTeamToggle!.IsOn = true);
        _rig.OnLoop(creation.OnValidateNameClick);
        // The click only chooses the position; the call after it confirms the choice and starts
        // the work that is pumped next.
        _rig.OnLoop(() => creation.OnPositionClick(2));
        _rig.OnLoop(creation.OnPositionSelected);
        _rig.Pump(creation.Pending);
        Assert.Equal(MyFranchisePlayerCreateScreen.Step.College, creation.CurrentStep);
        beforeAnswers?.Invoke();
        // Read after the position step and before any answer, so the difference measured later
        // comes from the answers alone.
        _pointsBeforeAnswers = Engine.GetPlayer()!.FranchisePoints;
        // Four questions are asked in turn, and each number is the button pressed for one of them.
        // The role is the second and the hobby the third; the first and last are fixed.
        foreach (var answer in new[] { 1, role, hobby, 0 })
        {
            // The button must be on show for the current question, since calling the handler
            // directly would not notice a hidden one.
            Assert.True(creation.CollegeChoiceButtons[answer].Visible);
            _rig.OnLoop(() => creation.OnCollegeChoiceClick(answer));
        }

        _rig.Pump(creation.Pending);
        _rig.Clock.Advance(5);
        return creation;
    }

    // A step may start the next one by itself (a day without the player's college): pump until none runs.
    private void Settle(MyPlayerCollegeCupScreen cup)
    {
        // The frames after each pump let a following step start and replace Pending, which the
        // loop then checks again. Ten rounds is the limit, so a chain that never ends cannot hang
        // here.
        for (var i = 0; i < 10 && !cup.Pending.IsCompleted; i++)
        {
            _rig.Pump(cup.Pending);
            _rig.Clock.Advance(3);
        }

        _rig.Clock.Advance(3);
    }

    private string Text(string key, params object[] args) => Assets.Scripts.Services.TranslationService.Find(_rig.Clock.Loop)!.GetString(key, args);

    /// <summary>
    /// Leaves out screens that are being destroyed, which can still be in the container for some
    /// frames after closing.
    /// </summary>
    private IEnumerable<SceneObject> Alive() =>
        _rig.Manager.ScreensContainer!.Children.Where(child => !child.IsDestroying && !child.IsDestroyed);

    /// <summary>
    /// Looks only at the last living screen and gives null when it is of another kind or when there
    /// is none. The tests rely on that null to show that a screen has closed or never opened.
    /// </summary>
    private T? Top<T>()
        where T : AbstractScreen => Alive().LastOrDefault()?.GetComponent<T>();
}
