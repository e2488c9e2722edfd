/*
 * Checks the challenges screen against the session's challenge engine, whose clock is replaced by
 * a fixed instant so countdowns come out exact. Two tests call the countdown and progress
 * formatting directly; the others put their own challenges into the engine, open the screen
 * through Push and read its tabs, cells and labels. The rig's clock drives screen updates while
 * the engine's clock decides how much time a challenge has left, so a countdown test has to move
 * both. Reward collection runs as a task that must be pumped before the save is read.
 */
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Tests.Fixtures;
using Game.Tests.UI;

namespace Game.Tests.UI.Challenges;

/// <summary>The challenges screen on the engine's list with a fixed clock: tabs, countdowns, cells and the collected reward.</summary>
public sealed class ChallengesScreenTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the session begins before the rig below is built.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Times here are in milliseconds: a challenge with 3 * 3600 * Second left ends at Now +
    /// 10,800,000.
    /// </summary>
    private const double Now = 1_800_000_000_000;
    private const double Second = 1000;

    private readonly HomeRig _rig = new(seed: 2930);

    public ChallengesScreenTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
        Engine.Clock = () => Now;
        var profile = Session.Data.GetPlayer()!;
        // Both generation times equal the fixed clock, so no time has passed since either list was
        // generated when a test puts its own challenges in.
        profile.LastDailyChallengesGen = Now;
        profile.LastWeeklyChallengesGen = Now;
    }

    private ChallengesEngine Engine => Session.Challenges;

    public void Dispose()
    {
        TestSession.End();
        _rig.Dispose();
    }

    /// <summary>
    /// The weekly form leads with whole days, while the daily form shows just the hour component:
    /// 26 hours and 1 second read 02:00:01, with the full day dropped. A negative remainder is held
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData((((3 * 24) + 5) * 3600) + (12 * 60) + 9, true, "3:05:12:09")]
    [InlineData((5 * 3600) + (12 * 60) + 9, false, "05:12:09")]
    [InlineData((26 * 3600) + 1, false, "02:00:01")]
    [InlineData(-40, true, "0:00:00:00")]
    public void CountdownsShowDaysForAWeekAndTheHourComponentForADay(int seconds, bool weekly, string shown) =>
        Assert.Equal(shown, ChallengeCountdown.Format(seconds * Second, weekly));

    [Theory]
    [InlineData(3f, 10f, "3/10")]
    [InlineData(2.5f, 4f, "2.5/4")]
    public void ProgressReadsAsPlainNumbers(float progress, float target, string text)
    {
        // The decimal separator follows the current culture, so 2.5 could read "2,5" elsewhere.
        // The previous culture goes back in the finally block even when the assertion throws, so
        // later tests on this thread are not affected.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("en-US");
        try
        {
            Assert.Equal(text, ChallengeCell.ProgressText(progress, target));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ASaveWithStarterChallengesOpensOnTheStarterTabAndItsEmptyTabSaysAllIsDone()
    {
        // With a daily and a starter challenge both present, the starter tab must win and show one
        // cell, without an expiry label or a progress bar.
        Engine.ListChallenges = [Daily("Win twice", Challenge.ChallengeState.IN_PROGRESS, 3 * 3600 * Second), Starter("Open the lineup")];
        var screen = Push();

        Assert.Equal(ChallengesScreen.StarterTab, screen.SelectedTabIndex);
        Assert.False(screen.ExpireLabelObject!.ActiveSelf);
        var cell = Assert.Single(screen.Cells);
        Assert.False(cell.ProgressBarContainer!.ActiveSelf);

        Engine.ListChallenges = [Daily("Win twice", Challenge.ChallengeState.IN_PROGRESS, 3 * 3600 * Second)];
        // The tab is set again after the list is replaced, so that the screen reads the list that
        // no longer holds a starter.
        screen.SetCurrentTabIndex(ChallengesScreen.StarterTab);
        Assert.True(screen.StarterEventsAllDone!.ActiveSelf);

        screen.SetCurrentTabIndex(ChallengesScreen.DailyTab);
        _rig.Clock.Advance();
        Assert.False(screen.StarterEventsAllDone.ActiveSelf);
        Assert.Equal(screen.GetString("challenge_end_time_formatter", "03:00:00"), screen.ExpireLabel!.Text);
        // 61 seconds off three hours is 10,800 - 61 = 10,739 seconds, or 02:58:59. The label
        // follows once the rig's clock advances.
        Engine.Clock = () => Now + (61 * Second);
        _rig.Clock.Advance();
        Assert.Equal(screen.GetString("challenge_end_time_formatter", "02:58:59"), screen.ExpireLabel.Text);
    }

    [Fact]
    public void ACollectedRewardShowsForTwoAndAHalfSecondsAndIsInTheSlotOnceItsSaveEnds()
    {
        var waiting = Daily("Score 40", Challenge.ChallengeState.WAITING, 3600 * Second, reward: 75);
        Engine.ListChallenges = [waiting, Daily("Train a player", Challenge.ChallengeState.IN_PROGRESS, 3600 * Second)];
        var before = _rig.CoachTeam.TrainingPoints;
        var screen = Push();
        var cells = screen.Cells.ToList();
        Assert.True(cells[0].GetRewardButton!.ActiveSelf);
        Assert.False(cells[0].ProgressBarContainer!.ActiveSelf);
        Assert.True(cells[1].ProgressBarContainer!.ActiveSelf);

        // A cell still in progress must ignore the click; the waiting one then opens the reward.
        cells[1].CellButton!.DoClick();
        Assert.False(screen.RewardLayout!.SceneObject.ActiveSelf);
        cells[0].CellButton!.DoClick();

        Assert.True(screen.RewardLayout.SceneObject.ActiveSelf);
        Assert.False(screen.Content!.ActiveSelf);
        Assert.Equal(screen.GetString("challenge_reward_formatter_training", 75), screen.RewardLayoutRewardLabel!.Text);
        // The reward is still up after 30 clock steps and gone after 60, so its display ends
        // between the two.
        _rig.Clock.Advance(30);
        Assert.True(screen.RewardLayout.SceneObject.ActiveSelf);
        _rig.Clock.Advance(30);
        Assert.True(screen.Content.ActiveSelf);
        Assert.False(screen.RewardLayout.SceneObject.ActiveSelf);

        // Collecting is asynchronous: the pending task has to finish before the saved points, the
        // engine's list and the remaining cell can be checked.
        _rig.Pump(screen.PendingReward);
        Assert.Equal(before + 75, _rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.TrainingPoints);
        Assert.DoesNotContain(Engine.ListChallenges, challenge => challenge.Title == "Score 40");
        Assert.Single(screen.Cells);
    }

    private ChallengesScreen Push()
    {
        // Loading only starts the navigation. It is pumped to its end and the clock moved one step
        // before the screen is handed to the test.
        _rig.Run(() =>
        {
            _rig.Manager.LoadScreen(ChallengesScreen.ScreenKey, null, false);
            return Task.CompletedTask;
        });
        var screen = _rig.Manager.CurrentScreen!.GetComponent<ChallengesScreen>()!;
        _rig.Pump(screen.Navigation);
        _rig.Clock.Advance();
        return screen;
    }

    /// <summary>
    /// The left argument is the milliseconds remaining from Now. Progress stays at 3 of 10 whatever
    /// the state, so a WAITING challenge is collectable through its State and not through its
    /// progress.
    /// </summary>
    private static Challenge Daily(string title, Challenge.ChallengeState state, double left, int reward = 50) => new()
    {
        Title = title,
        Description = "Desc",
        IsDaily = true,
        State = state,
        RewardValue = reward,
        EndChallengeTs = Now + left,
        ValueToAchieve = 10,
        Progress = 3,
    };

    private static Challenge Starter(string title) => new()
    {
        Title = title,
        Description = "Desc",
        IsStarter = true,
        State = Challenge.ChallengeState.IN_PROGRESS,
        EndChallengeTs = Now + ChallengesEngine.WEEK_DURATION_TS,
        RewardValue = 20,
        ValueToAchieve = 1,
    };
}
