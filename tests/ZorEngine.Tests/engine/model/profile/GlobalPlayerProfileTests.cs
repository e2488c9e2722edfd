/*
 * Tests the profile shared across save slots: the daily bonus, the online accounts of a device,
 * the tutorial and the records of live events. An engine session is begun before each test case
 * and ended in Dispose, which xUnit calls after it. Times are passed in as milliseconds around the
 * constant `Now`, so nearly all bonus checks are independent of the real clock. `_profile` starts
 * out with a bonus already due, so a refusal has to come from the condition under test.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class GlobalPlayerProfileTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const double Now = 1_700_000_000_000;

    /// <summary>
    /// One millisecond more than a day has passed since the last bonus, the smallest
    /// whole-millisecond gap at which a new one is due.
    /// </summary>
    private readonly GlobalPlayerProfile _profile = new() { LastDailyBonus = Now - TimeUtils.DAY_MS - 1 };

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_new_profile_waits_a_day_for_its_first_bonus()
    {
        var profile = new GlobalPlayerProfile();

        // The call without an argument goes by the current time. It is false because a new profile
        // starts its waiting time at creation, instead of at 0.
        Assert.False(profile.HasNewDailyBonus());
        Assert.True(profile.HasNewDailyBonus(profile.LastDailyBonus + TimeUtils.DAY_MS + 1));
    }

    /// <summary>
    /// The cycle runs through days 0 to 9. Claiming on day 9 returns to 0 and reports true, while
    /// day 3 moves to 4 and reports false.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(3, false, 4)]
    public void Claiming_a_bonus_moves_the_ten_day_cycle_and_tells_when_it_wrapped(int day, bool wrapped, int nextDay)
    {
        _profile.CurrentDailyBonusDay = day;

        Assert.Equal(wrapped, _profile.UpdateDailyChallengeTime(Now));
        Assert.Equal((nextDay, Now), (_profile.CurrentDailyBonusDay, _profile.LastDailyBonus));
        // Exactly one day after the claim is still too early, since the elapsed time must be
        // greater than a day.
        Assert.False(_profile.HasNewDailyBonus(Now + TimeUtils.DAY_MS));
    }

    [Theory]
    [InlineData(2, false, false, GameType.Football, true)]
    [InlineData(1, false, false, GameType.Football, false)]
    [InlineData(0, false, false, GameType.Football, false)]
    [InlineData(0, true, false, GameType.Football, true)]
    [InlineData(1, true, false, GameType.Baseball, true)]
    [InlineData(5, false, true, GameType.Football, true)]
    [InlineData(5, false, true, GameType.Baseball, false)]
    [InlineData(5, true, true, GameType.Hockey, false)]
    public void A_bonus_is_claimable_past_the_seasons_first_two_days_or_in_the_offseason_and_not_in_a_franchise_player_mode_of_another_sport(
        int day, bool isOffseason, bool isFranchisePlayer, GameType sport, bool expected)
    {
        // Replaces the session begun for this test with one of the row's sport. The returned
        // session must be used below, because the `Session` property still holds the earlier one.
        var session = TestSession.Restart(Sports.Of(sport));
        var season = new TestSeason(new SeasonConfig { IsMyFranchisePlayerMode = isFranchisePlayer }) { CurrentDay = day, IsOffseason = isOffseason };

        Assert.Equal(expected, _profile.CanClaimDailyBonus(season, false, Now, session.Sport));
    }

    [Theory]
    [InlineData(true, TimeUtils.DAY_MS + 1)]
    [InlineData(false, TimeUtils.DAY_MS)]
    public void No_bonus_while_a_game_is_in_progress_or_before_a_new_one(bool hasGameInProgress, double sinceLastBonus)
    {
        _profile.LastDailyBonus = Now - sinceLastBonus;
        // Day 5 clears the rule on a season's first days, so the refusal comes from the running
        // game in one row and from the gap of exactly one day in the other.
        var season = new TestSeason(new SeasonConfig()) { CurrentDay = 5 };

        Assert.False(_profile.CanClaimDailyBonus(season, hasGameInProgress, Now, Session.Sport));
    }

    [Fact]
    public void A_device_takes_two_online_accounts_and_knows_a_tag_once()
    {
        // A null list must be accepted and created when the first tag is added.
        _profile.listLoggedTags = null;

        var first = _profile.AddGamerTagToLoggedInIfNeeded("AB12CD3");
        var again = _profile.AddGamerTagToLoggedInIfNeeded("AB12CD3");
        // Taken while one tag is stored, as the answer turns false once the second is in. Adding a
        // known tag returns false and doesn't use up a place.
        var canAddSecond = _profile.CanLogInWithNewTag();
        _profile.AddGamerTagToLoggedInIfNeeded("FF00EE1");

        Assert.Equal((true, false, true), (first, again, canAddSecond));
        Assert.Equal(2, _profile.GetCountOfLoggedInAccounts());
        Assert.False(_profile.CanLogInWithNewTag());
        Assert.True(_profile.HasAlreadyLoggedInWithAccount("FF00EE1"));
    }

    [Fact]
    public void The_tutorial_runs_from_its_first_step_until_finished()
    {
        var before = _profile.IsTutorialInProgress();
        _profile.StartTutorial();
        _profile.CompleteTutorialStep();
        // Starting puts the tutorial at step 1 and completing a step moves it to 2. Both values
        // are captured now because FinishTutorial changes the state.
        var during = (_profile.IsTutorialInProgress(), _profile.CurrentTutorialStep);

        _profile.FinishTutorial();

        Assert.Equal((false, (true, 2)), (before, during));
        Assert.False(_profile.IsTutorialInProgress());
    }

    [Fact]
    public void Live_event_players_record_once_and_in_app_messages_every_time()
    {
        // Both lists start as null to check that reading gives false and that writing creates
        // them.
        _profile.ListEventPlayerPurchased = null;
        _profile.listLiveOpsDisplayedIams = null;

        var unlockedBefore = _profile.HasUnlockedEventPlayer("E1");
        _profile.OnEventPlayerPurchased("E1");
        _profile.OnEventPlayerPurchased("E1");
        _profile.OnIamSeen("I1");
        _profile.OnIamSeen("I1");
        _profile.OnNewLiveEventLoaded(12);

        Assert.False(unlockedBefore);
        Assert.Equal(["E1"], _profile.ListEventPlayerPurchased!);
        Assert.Equal(["I1", "I1"], _profile.listLiveOpsDisplayedIams!);
        Assert.True(_profile.HasSeenLiveOpsIam("I1"));
        Assert.Equal(12, _profile.LastSeenLiveEventId);
    }
}
