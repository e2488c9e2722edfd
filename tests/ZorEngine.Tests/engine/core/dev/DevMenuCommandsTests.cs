/*
 * Checks the developer menu's commands: the cap on the days an advance may take, what each command
 * stores and what it leaves in memory, and the guard that lets one command run at a time. The cap
 * is tested as a plain calculation on a bare season. The league tests start a seeded league in a
 * slot and compare the live season or profile with the copy read back from the store. TryRun's
 * result tells whether a command was started, not whether it succeeded.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

public sealed class DevMenuDayCapTests
{
    /// <summary>
    /// The regular season stops at day 16 and the preseason at day 3: from day 12 a request for 10
    /// is cut to 16 - 12 = 4, and from preseason day 2 a request for 17 is cut to 1. At or past the
    /// limit, and for a negative request, the answer is 0, so an advance cannot go backwards.
    /// </summary>
    [Theory]
    [InlineData(false, 12, 10, 4)]
    [InlineData(false, 12, 4, 4)]
    [InlineData(false, 12, 5, 4)]
    [InlineData(false, 0, 17, 16)]
    [InlineData(false, 0, 10, 10)]
    [InlineData(false, 16, 10, 0)]
    [InlineData(false, 18, 10, 0)]
    [InlineData(false, 12, -2, 0)]
    [InlineData(true, 0, 10, 3)]
    [InlineData(true, 2, 17, 1)]
    [InlineData(true, 3, 10, 0)]
    public void An_advance_stops_on_the_last_day_before_the_limit_of_the_season_or_the_preseason(bool isPreseason, int currentDay, int days, int expected)
    {
        var season = new TestSeason(new SeasonConfig()) { IsPreseason = isPreseason, CurrentDay = currentDay };

        Assert.Equal(expected, DevMenuCommands.DaysToAdvance(season, days));
    }
}

public sealed class DevMenuCommandsTests : IDisposable
{
    private const int Seed = 77;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task The_menu_alone_takes_a_season_through_its_days_and_playoffs_saving_as_it_goes()
    {
        var season = _slot.StartLeague(Seed);

        await DevMenuCommands.AdvanceXDaysInSeason(_slot.Session, season, 12);
        Assert.Equal(12, _slot.StoredSeason().CurrentDay);
        // Only four days are left from day 12, so the step is cut short and day 16 itself stays
        // unplayed.
        await DevMenuCommands.AdvanceXDaysInSeason(_slot.Session, season, DevMenuCommands.AdvanceDaysStep);
        Assert.Equal(16, season.CurrentDay);
        Assert.Equal(16, _slot.StoredSeason().CurrentDay);
        Assert.Equal(16, _slot.CurrentSlotEntry().SeasonDay);

        // With day 16 still to play there are no playoffs to skip: the command logs that and
        // leaves the day alone.
        await DevMenuCommands.SkipPlayoffs(_slot.Session, season);
        Assert.Contains(DevMenuCommands.NoPlayoffsLogLine, _slot.Log);
        Assert.Equal(16, season.CurrentDay);

        // The menu's own advance stops short of this; finishing day 16 is what opens the playoffs.
        await FacadeSlot.FinishDay(season);
        Assert.True(season.IsInPlayoffs);
        // Counted here so that only the skip's own writes are looked at below: the whole playoffs
        // must cost one season write, not one per round or game.
        var writesBefore = _slot.Saver.Writes.Count;

        await DevMenuCommands.SkipPlayoffs(_slot.Session, season);

        Assert.True(season.IsSeasonComplete());
        Assert.Equal(1, _slot.Saver.Writes.Skip(writesBefore).Count(w => w.Key == DataContainer.PREFS_SEASON));
        var stored = _slot.StoredSeason();
        Assert.True(stored.IsSeasonComplete());
        Assert.NotNull(stored.PlayoffsChampionTeamId);
        Assert.Contains(DevMenuCommands.PlayoffsOverLogLine, _slot.Log);
    }

    [Fact]
    public async Task Training_points_go_to_the_users_team_and_wait_for_the_next_save()
    {
        var season = _slot.StartLeague(Seed);
        var userTeam = season.getTeamById(GameDays.Profile().TeamId!)!;
        var before = userTeam.TrainingPoints;
        var otherBefore = season.ListTeams[1].TrainingPoints;

        var ran = await new DevMenuCommands().TryRun(() => DevMenuCommands.AddTrainingPoints(_slot.Session, season));

        Assert.True(ran);
        Assert.Equal(before + DevMenuCommands.TrainingPointsGift, userTeam.TrainingPoints);
        Assert.Equal(otherBefore, season.ListTeams[1].TrainingPoints);
        // The stored team still has the old number: the command changes memory only, and the
        // points would be lost if nothing saved afterwards.
        Assert.Equal(before, _slot.StoredSeason().getTeamById(userTeam.Id)!.TrainingPoints);
    }

    [Fact]
    public async Task Taking_over_the_best_team_picks_the_most_wins_the_first_listed_among_equals_and_saves_the_profile()
    {
        var season = _slot.StartLeague(Seed);
        // Teams 5 and 3 tie on nine wins. Index 3 is listed first and must be picked; a search
        // that let an equal replace the leader would end on 5.
        season.ListTeamsStats[5].Wins = 9;
        season.ListTeamsStats[3].Wins = 9;
        season.ListTeamsStats[7].Wins = 8;

        await DevMenuCommands.TakeOwnershipOfBestTeam(_slot.Session, season);

        var expected = season.ListTeamsStats[3].TeamId;
        Assert.Equal(expected, GameDays.Profile().TeamId);
        Assert.Equal(expected, _slot.Root.Saver.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.TeamId);
    }

    [Fact]
    public async Task A_command_asked_for_while_another_runs_is_refused_and_the_menu_opens_again_after_it()
    {
        var season = _slot.StartLeague(Seed);
        var menu = new DevMenuCommands();
        var release = new TaskCompletionSource();

        // Started but not awaited: the command runs up to its wait on the release and hands
        // control back, which leaves the menu busy for the calls below.
        var first = menu.TryRun(async () =>
        {
            await release.Task;
            await DevMenuCommands.AdvanceXDaysInSeason(_slot.Session, season, 2);
        });
        Assert.True(menu.IsBusy);
        // Both requests must be answered before the release, while the first command holds the
        // menu. If they queued instead of being refused, the test would hang here.
        var refusedAdvance = await menu.TryRun(() => DevMenuCommands.AdvanceXDaysInSeason(_slot.Session, season, 10));
        var refusedPoints = await menu.TryRun(() => DevMenuCommands.AddTrainingPoints(_slot.Session, season));
        release.SetResult();

        Assert.True(await first);
        Assert.False(refusedAdvance);
        Assert.False(refusedPoints);
        Assert.False(menu.IsBusy);
        // Two days, not twelve: the refused advance was dropped, not kept for later.
        Assert.Equal(2, season.CurrentDay);
        Assert.True(await menu.TryRun(() => DevMenuCommands.AdvanceXDaysInSeason(_slot.Session, season, 1)));
        Assert.Equal(3, season.CurrentDay);
    }

    [Fact]
    public async Task A_failing_command_is_logged_not_thrown_and_frees_the_menu()
    {
        var menu = new DevMenuCommands();

        // The lambda throws before it returns a task, so TryRun has to guard the call itself as
        // well as the await.
        var ran = await menu.TryRun(() => throw new InvalidOperationException("boom"));

        // True although the command failed, since it was let in; false is kept for a refusal.
        Assert.True(ran);
        Assert.False(menu.IsBusy);
        Assert.Contains(_slot.Log, line => line.Contains("boom", StringComparison.Ordinal));
    }
}
