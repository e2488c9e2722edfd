/*
 * Exercises the daily bonus from its pure rules up to claims made through the home screen's view
 * and the session's command. Tests move time by changing one field that the view's clock reads,
 * then open the view, which claims the bonus when it is due. The claim is saved by a task, so Open
 * pumps it before points, rosters, labels or the save are compared. Reminders are counted by a
 * replaced callback instead of being scheduled. The constructor starts the cycle at day index 0
 * with the last claim at Start.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.DailyBonus;

/// <summary>The daily bonus on the home screen with its clock moved by the test: when it is due, what ten claims pay, the cycle's labels.</summary>
public sealed class DailyBonusTests : IDisposable
{
    private const double Start = 1_800_000_000_000;
    private const double Day = TimeUtils.DAY_MS;

    private readonly HomeRig _rig = new(seed: 2931);
    /// <summary>
    /// Shared with the view through the closure set in Home, so a change here is seen at the view's
    /// next clock reading.
    /// </summary>
    private double _now = Start;
    private int _reminders;

    public DailyBonusTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
        var profile = _rig.Session.Data.GetGlobalPlayerProfile();
        // The last claim coincides with the starting clock, so nothing is due until a test moves
        // the time by more than Day.
        profile.LastDailyBonus = Start;
        profile.CurrentDailyBonusDay = 0;
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The comparison is strict: at exactly Day the bonus is still not due, and one millisecond
    /// later it is.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(Day, false)]
    [InlineData(Day + 1, true)]
    public void TheBonusIsDueOnlyStrictlyAfterTwentyFourHours(double elapsed, bool due) =>
        Assert.Equal(due, DailyBonusRules.IsDue(Start, Start + elapsed));

    /// <summary>
    /// The day is a zero-based index, and the reward is a base times day + 1: index 9 gives 10 *
    /// 100 = 1000 normally and 10 * 250 = 2500 in career mode.
    /// </summary>
    [Theory]
    [InlineData(0, false, 100)]
    [InlineData(9, false, 1000)]
    [InlineData(0, true, 250)]
    [InlineData(9, true, 2500)]
    public void TheDayRewardGrowsThroughTheCycle(int day, bool career, int points) =>
        Assert.Equal(points, DailyBonusRules.DayReward(day, career));

    /// <summary>
    /// The time left is 26 hours, 1 minute and 1 second, but the label keeps the hour component
    /// alone, 26 - 24 = 02. Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData((26 * 3600 * 1000) + 61000, "02:01:01")]
    [InlineData(-5, "00:00:00")]
    public void TheCountdownShowsTheHourComponent(double left, string shown) => Assert.Equal(shown, DailyBonusRules.Countdown(left));

    [Fact]
    public void TenClaimsPayOneToTenHundredAndTheTenthBringsTwoLegendsThenTheCycleStartsOver()
    {
        var view = Home();
        var coach = _rig.CoachTeam;
        // Roster sizes are taken before any claim, so the players added by the tenth can be told
        // apart, both on the coach's team and across the others.
        var others = _rig.Season.ListTeams.Where(team => team.Id != coach.Id).Sum(team => team.GetListAllPlayers().Count);
        var coachPlayers = coach.GetListAllPlayers().Count;
        var paid = new List<int>();
        for (var claim = 1; claim <= 10; claim++)
        {
            var before = coach.TrainingPoints;
            // The extra millisecond makes each round strictly later than 24 hours after the
            // previous claim; with Day alone the bonus would not be due.
            _now += Day + 1;
            Open(view);
            paid.Add(coach.TrainingPoints - before);
            Assert.True(view.BonusLayout!.ActiveSelf);
            // After nine claims one day remains before the legend, so the label uses the singular
            // and the first nine cells are all lit.
            if (claim == 9)
            {
                Assert.Equal(view.GetString("daily_bonus_player_time", 1, "day"), view.LegendaryPlayerLabel!.Text);
                Assert.Equal(Enumerable.Range(0, 9).Select(i => i < 9), view.DayCells.Take(9).Select(IsEnabled(view)));
            }
        }

        Assert.Equal([100, 200, 300, 400, 500, 600, 700, 800, 900, 1000], paid);
        // The tenth claim adds one player to the coach's team and one somewhere among the other
        // teams, on top of its 1000 points.
        Assert.Equal(coachPlayers + 1, coach.GetListAllPlayers().Count);
        Assert.Equal(others + 1, _rig.Season.ListTeams.Where(team => team.Id != coach.Id).Sum(team => team.GetListAllPlayers().Count));
        Assert.Equal(view.GetString("daily_bonus_player_joins_team", view.LastClaim!.LegendName), view.BonusRewardLabel!.Text);
        // The cycle has wrapped: ten days are left again and the nine cells are unlit.
        Assert.Equal(view.GetString("daily_bonus_player_time", 10, "days"), view.LegendaryPlayerLabel!.Text);
        Assert.All(view.DayCells.Take(9), cell => Assert.False(IsEnabled(view)(cell)));
        Assert.Equal(coach.TrainingPoints, _rig.SavedSeason()!.getTeamById(coach.Id)!.TrainingPoints);

        _now += Day + 1;
        var last = coach.TrainingPoints;
        Open(view);
        // The eleventh claim pays the first day's 100 again, and the reminder count shows one per
        // claim.
        Assert.Equal(100, coach.TrainingPoints - last);
        Assert.Equal(11, _reminders);
    }

    /// <summary>
    /// With legends disabled the coach gets 1000 + 750 = 1750 points, though the claim's Points
    /// hold just the day's 1000. In career mode the coach's team gets nothing, the claim reports
    /// 2500 and the text names 5000. Neither case adds a player.
    /// </summary>
    [Theory]
    [InlineData(false, true, 750, "challenge_reward_formatter_training_bonus")]
    [InlineData(true, false, 0, "challenge_reward_formatter_training_bonus_fp")]
    public void TheTenthClaimPaysALumpWithLegendsDisabledOrInTheCareerModeAndNoLegendIsDrawn(bool career, bool legendsDisabled, int coachBonus, string textKey)
    {
        _rig.Season.SeasonConfig!.IsMyFranchisePlayerMode = career;
        _rig.Season.SeasonConfig.AreLegendsDisabledInDailyBonus = legendsDisabled;
        // Index 9 makes the next claim the tenth, without nine earlier ones.
        _rig.Session.Data.GetGlobalPlayerProfile().CurrentDailyBonusDay = 9;
        var view = Home();
        var coach = _rig.CoachTeam;
        var (points, players) = (coach.TrainingPoints, coach.GetListAllPlayers().Count);
        _now += Day + 1;

        Open(view);

        Assert.Equal(career ? 0 : 1000 + coachBonus, coach.TrainingPoints - points);
        Assert.Equal(players, coach.GetListAllPlayers().Count);
        Assert.Equal(career ? 2500 : 1000, view.LastClaim!.Points);
        Assert.Equal(view.GetString(textKey, career ? 5000 : 750), view.BonusRewardLabel!.Text);
    }

    [Fact]
    public void OpeningItBeforeItIsDueShowsTheCountdownOnlyAndTheReminderOffSchedulesNothing()
    {
        var settings = new Assets.Scripts.Services.GameSettings { HasEnabledDailyBonusNotifications = false };
        var view = Home();
        view.SaveGameSettings(settings);
        // Exactly one day has passed: the countdown has reached zero, yet the strict rule still
        // holds the claim back. The next millisecond releases it.
        _now += Day;

        view.Show();
        _rig.Clock.Advance();

        Assert.Null(view.LastClaim);
        Assert.False(view.BonusLayout!.ActiveSelf);
        Assert.Equal(view.GetString("daily_bonus_next_label", "00:00:00"), view.NextBonusLabel!.Text);
        _now += 1;
        Open(view);
        Assert.NotNull(view.LastClaim);
        Assert.Equal(0, _reminders);
    }

    [Fact]
    public void OpeningItTwiceWhileTheClaimIsSavedPaysTheDayOnce()
    {
        var view = Home();
        var coach = _rig.CoachTeam;
        var before = coach.TrainingPoints;
        _now += Day + 1;

        // The repeated calls come before anything is pumped, so they meet a claim still being
        // saved. Points, day index and reminder count must each move once.
        view.Show();
        view.Show();
        Open(view);

        Assert.Equal(100, coach.TrainingPoints - before);
        Assert.Equal(1, _rig.Session.Data.GetGlobalPlayerProfile().CurrentDailyBonusDay);
        Assert.Equal(1, _reminders);
        Assert.Equal(coach.TrainingPoints, _rig.SavedSeason()!.getTeamById(coach.Id)!.TrainingPoints);
    }

    [Fact]
    public async Task AClaimOfADayAlreadyPaidIsRefusedAndChangesNothing()
    {
        var coach = _rig.CoachTeam;
        var profile = _rig.Session.Data.GetGlobalPlayerProfile();
        _now += Day + 1;
        _rig.Pump(_rig.Session.Commands.ClaimDailyBonus(_now, 0, 100, 750));
        var (points, day, last) = (coach.TrainingPoints, profile.CurrentDailyBonusDay, profile.LastDailyBonus);

        // Another full day and a millisecond have passed, so elapsed time cannot be the ground for
        // refusal. The day argument is still 0, which the first claim already paid.
        var again = _rig.Session.Commands.ClaimDailyBonus(_now + Day + 1, 0, 100, 750);
        _rig.Pump(again);

        Assert.True((await again).IsRefused);
        Assert.Equal((points, day, last), (coach.TrainingPoints, profile.CurrentDailyBonusDay, profile.LastDailyBonus));
    }

    private void Open(DailyBonusView view)
    {
        // Show starts the claim and returns; pumping its pending task completes the save that the
        // assertions rely on.
        view.Show();
        _rig.Pump(view.Pending);
    }

    private DailyBonusView Home()
    {
        var home = _rig.PushHome();
        var view = home.DailyBonusView!;
        // The clock is a closure over the field and not a copied value, which lets tests move time
        // after the view exists.
        view.Clock = () => _now;
        view.ScheduleReminder = () => _reminders++;
        return view;
    }

    /// <summary>
    /// Reads the lit state from the cell's background colour. A cell whose background is not a
    /// rounded brush counts as unlit.
    /// </summary>
    private static Func<Myra.Graphics2D.UI.Panel, bool> IsEnabled(DailyBonusView view) =>
        cell => cell.Background is Assets.Scripts.UI.RoundedBrush brush && brush.Color == view.DayCellEnabledColor;
}
