/*
 * Plays the end of a career on real screens over a generated league, without a window.
 * FinishedCareer brings the league to a played-out season with an ageing career player, and
 * OpenEnd pushes the home, from where the season finale opens the career end by itself. From there
 * a test goes on as a child, goes on as the manager, or backs out. Taps go through OnLoop, frames
 * through the clock, and longer work through Pump, in the order in which the screens start it.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.MyPlayer;

namespace Game.Tests.UI.Career;

/// <summary>
/// The end of a career, headless over a real career league brought to its season's end: the summary, the two
/// ways on, and the season finale that hands over to the child.
/// </summary>
[Collection(LoggerCollection.Name)]
public sealed class CareerEndScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 733);

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from its own league, already
    /// in career mode.
    /// </summary>
    public CareerEndScreensTests()
    {
        _rig.Season.SetConfig(new FootballSeasonConfig { IsMyFranchisePlayerMode = true });
    }

    private MyPlayerEngine Engine => _rig.Session.CareerPlayer;

    public void Dispose()
    {
        _rig.Dispose();
    }

    // titles, rings, worthy of the hall, the cells shown in order ("" for none).
    [Theory]
    [InlineData(new int[0], 0, false, "")]
    [InlineData(new int[0], 0, true, "Hall of Famer")]
    [InlineData(new[] { FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE }, 0, false, "")]
    [InlineData(new[] { FootballPlayer.TITLE_PLAYER_MVP, FootballPlayer.TITLE_PLAYER_ALL_STAR, FootballPlayer.TITLE_PLAYER_ALL_STAR }, 3, true, "Hall of Famer|MVP x1|All-Star x2|Rings x3")]
    public void The_summary_shows_his_honours_in_order_and_says_so_when_there_are_none(int[] titles, int rings, bool isLegend, string expected)
    {
        // The career has to exist before Player is called, because that looks the player up by the
        // engine's id. Honours and ratings are then set before the screen opens.
        var career = FinishedCareer();
        var player = Player();
        player.ListTitles = [.. titles];
        player.CupTitles = rings;
        // Any unique id will do here to make him worthy of the hall; null makes him an ordinary
        // player.
        player.UniqueId = isLegend ? "legend" : null;
        (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (90, 75, 60, 45, 30);

        var end = OpenEnd();

        // The MVP candidate title earns no cell, so the list stays empty. Repeated titles share
        // one cell with a count: two All-Star titles give "All-Star x2".
        Assert.Equal(expected, string.Join('|', end.AchievementLabels.Select(label => label.Text)));
        Assert.Equal(expected.Length == 0, end.NoAchievementsLabel!.Visible);
        Assert.Equal(["90", "75", "60", "45", "30"], end.RatingValues.Select(label => label.Text));
        // Each bar is filled in proportion to its rating, so 75 covers three quarters of the full
        // width; a missing width counts as 0 and fails.
        Assert.Equal(
            [.. new[] { 90, 75, 60, 45, 30 }.Select(rating => MyPlayerEndScreen.RatingBarWidth * rating / 100)],
            end.RatingFills.Select(fill => fill.Width ?? 0));
        // The label reads rich markup, so the name is shown escaped.
        Assert.Equal(RichMarkup.Escape(player.Name), end.NameLabel!.Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Going_on_as_a_new_child_starts_his_first_season_from_the_finale_and_a_second_tap_does_nothing()
    {
        FinishedCareer();
        // Kept now, because once the child takes over the engine's player is the child and Player
        // no longer finds the parent.
        var parentName = Player().Name;
        var end = OpenEnd();
        var finale = Finale();

        _rig.OnLoop(end.OnPlayAsChildClick);
        _rig.Clock.Advance(3);
        _rig.OnLoop(end.ChildPopup!.OnConfirmClick);
        _rig.Clock.Advance(3);
        // After the confirmation neither choice may be opened again: the manager popup stays unset
        // and the child popup stays the same object. A second start would run over the first.
        var firstPopup = end.ChildPopup;
        _rig.OnLoop(end.OnPlayAsManagerClick);
        _rig.OnLoop(end.OnPlayAsChildClick);
        Assert.Null(end.ManagerPopup);
        Assert.Same(firstPopup, end.ChildPopup);
        // The choice is carried out in the end screen's Pending, and only after it does the finale
        // start the new season, so the two waits cannot change places.
        _rig.Pump(end.Pending);
        _rig.Clock.Advance(5);
        _rig.Pump(finale.Starting);
        _rig.Clock.Advance(10);

        var child = Engine.GetPlayer()!;
        var profile = _rig.Session.Data.GetPlayer()!;
        // Single also proves that the child is on the roster of the profile's club exactly once.
        var childPlayer = _rig.Session.Football.GetSeason()!.getTeamById(profile.TeamId!)!.ListPlayers.Single(player => player.Id == child.PlayerId);
        Assert.Equal(MyPlayerEngine.ChildName(parentName), childPlayer.Name);
        Assert.True(_rig.Session.Football.GetSeason()!.SeasonConfig!.IsMyFranchisePlayerMode);

        // The child's career opens with his college cup; it waits on the home when he leaves it.
        Assert.NotNull(Top<MyPlayerCollegeCupScreen>());
        _rig.OnLoop(Top<MyPlayerCollegeCupScreen>()!.OnBackClick);
        _rig.Clock.Advance(10);
        Assert.NotNull(Top<NextGameScreen>());
        // Read from the save, to show that the new season was stored and stands before its first
        // game.
        Assert.True(_rig.SavedSeason()!.IsOffseason);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_dismissed_child_picker_keeps_the_screen_and_a_picked_child_carries_his_name_and_age()
    {
        FinishedCareer();
        var legacy = _rig.Session.Legacy.GetData();
        // Tess at 12 is not offered while Mara at 19 is, so the offered list and the stored list
        // have different indexes.
        legacy.ListChildren = [
            new LegacyChildNpc { FirstName = "Tess", Age = 12, Gender = 1 },
            new LegacyChildNpc { FirstName = "Mara", Age = 19, Gender = 1, BonusFpPoints = 3, BonusSkillPoints = 2 },
        ];
        var end = OpenEnd();

        ConfirmChild(end);
        Assert.Equal(["Mara (19 yo - 2100 FP - 300 SP)"], end.OfferedChildren.Select(CareerEndSummary.ChildLine));
        // Closing the picker without a choice must clear the started state, or the second attempt
        // below would be ignored.
        _rig.OnLoop(end.ChildPicker!.OnNothingSelected);
        _rig.Clock.Advance(5);
        Assert.False(end.IsStartingAsChild);
        Assert.Same(end, Top<MyPlayerEndScreen>());

        ConfirmChild(end);
        // Index 0 counts within the offered children, where Mara is first, although she stands at
        // 1 in the stored list.
        _rig.OnLoop(() => end.ChildPicker!.OnItemSelected(0));
        _rig.Clock.Advance(5);
        _rig.Pump(end.Pending);
        _rig.Clock.Advance(5);

        var child = Engine.GetPlayer()!;
        // Searches the whole league, so the check does not depend on which club the child joins.
        var childPlayer = _rig.Session.Football.GetSeason()!.ListTeams.SelectMany(team => team.ListPlayers).Single(player => player.Id == child.PlayerId);
        Assert.Equal(("Mara", 19), (childPlayer.Name, childPlayer.Age));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Going_on_as_the_manager_leaves_the_career_mode_and_the_finale_offers_the_next_season()
    {
        FinishedCareer();
        var end = OpenEnd();
        var finale = Finale();
        // While the career choice is open the finale hides its next-season button, so the player
        // cannot pass it by.
        Assert.False(finale.NextSeasonButton!.ActiveSelf);

        _rig.OnLoop(end.OnPlayAsManagerClick);
        _rig.Clock.Advance(3);
        _rig.OnLoop(end.ManagerPopup!.OnConfirmClick);
        _rig.Clock.Advance(3);
        _rig.Pump(end.Pending);
        _rig.Clock.Advance(5);

        // The mode is checked in the saved season, since a change in memory alone would be lost on
        // the next load.
        Assert.False(_rig.SavedSeason()!.SeasonConfig!.IsMyFranchisePlayerMode);
        Assert.Same(finale, Top<EndSeasonScreen>());
        Assert.True(finale.NextSeasonButton.ActiveSelf);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_refused_confirmation_takes_no_choice()
    {
        FinishedCareer();
        var end = OpenEnd();

        _rig.OnLoop(end.OnPlayAsManagerClick);
        _rig.Clock.Advance(3);
        // Hides the popup without confirming; neither the mode nor the screen may change.
        _rig.OnLoop(end.ManagerPopup!.Hide);
        _rig.Clock.Advance(3);

        Assert.False(end.IsStartingAsChild);
        Assert.True(_rig.Session.Football.GetSeason()!.SeasonConfig!.IsMyFranchisePlayerMode);
        Assert.Same(end, Top<MyPlayerEndScreen>());
    }

    [Fact]
    public void A_retirement_confirmed_on_the_hub_opens_the_career_end_in_its_place()
    {
        // FinishedCareer is not used here: at 35, with no playoffs played out, the career end must
        // come from the retirement and not from the finale.
        Engine.CreateFranchisePlayer(Quarterback(), false, false);
        Player().Age = 35;
        // One day past the season's days puts the league after its regular schedule.
        _rig.Season.CurrentDay = _rig.Season.DaysInSeason + 1;
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MyFranchisePlayerScreen.ScreenKey, null, false));
        _rig.Clock.Advance(3);
        var hub = Top<MyFranchisePlayerScreen>()!;

        _rig.OnLoop(hub.OnRetireClick);
        _rig.Clock.Advance(3);
        _rig.OnLoop(hub.RetirePopup!.OnConfirmClick);
        _rig.Clock.Advance(3);
        _rig.Pump(hub.Pending);
        _rig.Clock.Advance(10);

        Assert.NotNull(Top<MyPlayerEndScreen>());
        // The hub has to leave the stack and not merely be covered, or going back would reach a
        // retired player's hub. Objects already being destroyed count as gone.
        Assert.DoesNotContain(_rig.Manager.ScreensContainer!.Children, child => !child.IsDestroying && !child.IsDestroyed && child.GetComponent<MyFranchisePlayerScreen>() is not null);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_save_without_a_career_player_closes_the_screen()
    {
        _rig.PushHome();
        // Opens the screen directly, without a career having been created; it must take itself off
        // the stack within the ten frames.
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MyPlayerEndScreen.ScreenKey, null, false));
        _rig.Clock.Advance(10);

        Assert.Null(Top<MyPlayerEndScreen>());
    }

    /// <summary>
    /// Leaves the screen just after the confirmation, with the picker open if there are children of
    /// age to offer.
    /// </summary>
    private void ConfirmChild(MyPlayerEndScreen end)
    {
        _rig.OnLoop(end.OnPlayAsChildClick);
        _rig.Clock.Advance(3);
        _rig.OnLoop(end.ChildPopup!.OnConfirmClick);
        _rig.Clock.Advance(5);
    }

    // A career player past 40 at the end of a season played out: the finale opens the career end by itself.
    private MyFranchisePlayer FinishedCareer()
    {
        var career = Engine.CreateFranchisePlayer(Quarterback(), false, false);
        Player().Age = 41;
        var season = _rig.Season;
        // The coach's own club is left out, so another club wins the title. The finalists and the
        // champion come from the same first entries and therefore agree with the playoff list.
        var others = season.ListTeams.Where(team => team.Id != _rig.CoachTeam.Id).Select(team => team.Id).ToList();
        season.ListPlayoffsTeamIds = others.Take(8).ToList();
        season.ListPlayoffsFinaleTeamIds = [others[0], others[1]];
        season.PlayoffsChampionTeamId = others[0];
        // The day, the season type, the finished flag and the playoff step describe one state
        // together; setting only some of them would leave a season that contradicts itself.
        season.CurrentDay = season.DaysInSeason + 1;
        season.seasonType = ZorEngine20.Models.Game.Season.SEASON_TYPE_PLAYOFFS;
        season.arePlayoffsFinished = true;
        season.CurrentPlayoffsStep = PlayoffsStep.Finished;
        // Saved after the last change, so that the stored season agrees with the one in memory.
        _rig.Session.Football.SaveSeason(season, true);
        return career;
    }

    /// <summary>
    /// Only the home is pushed; the finale and the career end have ten frames to open on top of it.
    /// The exception names the failed step instead of leaving a null for later.
    /// </summary>
    private MyPlayerEndScreen OpenEnd()
    {
        _rig.PushHome();
        _rig.Clock.Advance(10);
        return Top<MyPlayerEndScreen>() ?? throw new InvalidOperationException("The finale did not open the career end.");
    }

    /// <summary>
    /// Finds the finale even while the career end covers it. Single fails when there is none or
    /// more than one.
    /// </summary>
    private EndSeasonScreen Finale() =>
        _rig.Manager.ScreensContainer!.Children.Select(child => child.GetComponent<EndSeasonScreen>()).Single(screen => screen is not null)!;

    private FootballPlayer Quarterback() => _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK);

    /// <summary>
    /// Looks only in the coach's club and through the engine's current player, so it fits the
    /// parent and not a child signed elsewhere.
    /// </summary>
    private FootballPlayer Player() => _rig.CoachTeam.ListPlayers.First(p => p.Id == Engine.GetPlayer()!.PlayerId);

    /// <summary>
    /// Looks at the last living screen only, so null means that another kind of screen is on top,
    /// not that the wanted one is absent.
    /// </summary>
    private T? Top<T>()
        where T : AbstractScreen =>
        _rig.Manager.ScreensContainer!.Children.Where(child => !child.IsDestroying && !child.IsDestroyed).LastOrDefault()?.GetComponent<T>();
}
