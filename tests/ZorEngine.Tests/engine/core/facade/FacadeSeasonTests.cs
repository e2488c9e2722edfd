/*
 * Plays a seeded 32-team league through the session behind FacadeSlot and checks both the season
 * in memory and what the slot has stored. One test goes from the first day to a champion and
 * checks the writes after every day; the other restarts the session after eight days and finishes
 * with the season object loaded afterwards. Both end in the same two helpers, one for the
 * regular-season totals and one for the champion in memory and in the store. Days count from zero,
 * so 0 to 16 are regular days and 17 to 19 are playoff rounds.
 */
namespace ZorEngine20.Tests.Core;

public sealed class FacadeSeasonTests : IDisposable
{
    private const int Seed = 2026;
    private const int RegularDays = 17;
    private const int TeamsCount = 32;
    /// <summary>
    /// Days 0 to 7 are played before the restart, so day 8 is the first unplayed one and also the
    /// expected CurrentDay.
    /// </summary>
    private const int DayOfTheStop = 8;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task A_new_league_plays_its_regular_days_and_playoffs_to_a_champion_saving_after_every_day()
    {
        var season = _slot.StartLeague(Seed);

        for (var day = 0; day < RegularDays; day++)
        {
            Assert.Equal(day, season.CurrentDay);
            await FinishAndCheckSaved(season);
        }

        AssertFullRegularSeason(season);
        var playoffGames = new List<int>();
        for (var day = RegularDays; day < RegularDays + 3; day++)
        {
            // Checked before each round, so a season that completed a round early fails here
            // rather than at the champion check.
            Assert.False(season.IsSeasonComplete());
            Assert.Equal(day, season.CurrentDay);
            // Counted before the day is finished, because finishing moves the current day on;
            // eight teams give 4, 2 and 1 games.
            playoffGames.Add(season.GetCurrentGameDay()!.GetListGameScores().Count);
            await FinishAndCheckSaved(season);
        }

        Assert.Equal(new[] { 4, 2, 1 }, playoffGames);
        AssertChampionStored(season);
        Assert.False(File.Exists(_slot.RecordFile(FootballDataContainer.PREFS_CURRENT_GAME)));
    }

    [Fact]
    public async Task A_season_loaded_again_after_a_restart_goes_on_from_the_last_saved_day_to_a_champion()
    {
        var season = _slot.StartLeague(Seed);
        for (var day = 0; day < DayOfTheStop; day++)
        {
            await FacadeSlot.FinishDay(season);
        }

        EngineSession.Current.Data.RestartGame();
        // The old reference still holds the season from before the restart, so the checks below
        // must go through the newly fetched object.
        var loaded = EngineSession.Current.Football.GetSeason()!;

        Assert.NotSame(season, loaded);
        Assert.Equal(DayOfTheStop, loaded.CurrentDay);
        // Every game gives one win, so 8 days of 32 teams make 8 * 32 / 2 = 128 wins.
        Assert.Equal(DayOfTheStop * TeamsCount / 2, loaded.ListTeamsStats.Sum(stats => stats.Wins));
        Assert.All(Enumerable.Range(0, DayOfTheStop), day => Assert.All(loaded.getGameDay(day)!.GetListGameScores(), IsPlayed));
        Assert.All(loaded.getGameDay(DayOfTheStop)!.GetListGameScores(), game => Assert.True(string.IsNullOrEmpty(game.summary)));

        for (var day = DayOfTheStop; !loaded.IsSeasonComplete(); day++)
        {
            // Stops the loop with a failure if the season never reports itself complete, instead
            // of letting it run for ever.
            Assert.True(day < RegularDays + 3, "The season went past its last playoff day.");
            await FacadeSlot.FinishDay(loaded);
        }

        AssertFullRegularSeason(loaded);
        AssertChampionStored(loaded);
    }

    private async Task FinishAndCheckSaved(FootballSeason season)
    {
        // Taken before the day is finished, since afterwards the current day is the next one and
        // its id would name another record.
        var finishedDayId = season.GetCurrentGameDay()!.id;
        var mark = _slot.Saver.Writes.Count;

        await FacadeSlot.FinishDay(season);

        var written = _slot.Saver.Writes.Skip(mark).Select(write => write.Key).ToHashSet();
        // The first set is the required minimum: further keys may be written, but a missing one
        // fails.
        Assert.Superset(
            new HashSet<string> { DataContainer.PREFS_SEASON, DataContainer.PREFS_GAMEDAY + finishedDayId, DataContainer.PREFS_PLAYER, DataContainer.PREFS_GAME_SAVES },
            written);
        Assert.Equal(season.CurrentDay, _slot.StoredSeason().CurrentDay);
        Assert.Equal(season.CurrentDay, _slot.CurrentSlotEntry().SeasonDay);
        var storedDay = _slot.Root.Saver.Load<FootballGameDay>(DataContainer.PREFS_GAMEDAY + finishedDayId, true)!;
        Assert.All(storedDay.GetListGameScores(), IsPlayed);
    }

    private static void AssertFullRegularSeason(FootballSeason season)
    {
        Assert.Equal(TeamsCount, season.ListTeamsStats.Count);
        // Wins and losses must fill all 17 days, so a tie or a skipped game would show up here.
        Assert.All(season.ListTeamsStats, stats => Assert.Equal(RegularDays, stats.Wins + stats.Loses));
        Assert.Equal(RegularDays * TeamsCount / 2, season.ListTeamsStats.Sum(stats => stats.Wins));
    }

    private void AssertChampionStored(FootballSeason season)
    {
        Assert.True(season.IsSeasonComplete());
        Assert.Equal(RegularDays + 3, season.CurrentDay);
        Assert.NotNull(season.getTeamById(season.PlayoffsChampionTeamId!));
        Assert.Contains(season.PlayoffsChampionTeamId, season.ListPlayoffsFinaleTeamIds);
        var stored = _slot.StoredSeason();
        Assert.True(stored.IsSeasonComplete());
        Assert.Equal(season.PlayoffsChampionTeamId, stored.PlayoffsChampionTeamId);
    }

    private static void IsPlayed(FootballGameScore game) => Assert.False(string.IsNullOrEmpty(game.summary));
}
