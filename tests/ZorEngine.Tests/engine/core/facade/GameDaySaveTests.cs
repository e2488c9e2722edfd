namespace ZorEngine20.Tests.Core;

/// <summary>
/// The saves of the day write only the game days that may have changed; a settled day left out is still stored
/// exactly as it stands in memory, after every saved day of a whole season and whatever happened to its last save.
/// </summary>
public sealed class GameDaySaveTests : IDisposable
{
    private const int Seed = 23;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task Through_a_whole_season_every_day_held_in_memory_is_stored_as_it_stands_and_settled_days_are_left_out()
    {
        var season = _slot.StartLeague(Seed);
        var savedDays = 0;
        var dayWritesLate = new List<int>();
        while (!season.IsSeasonComplete())
        {
            var before = GameDayWrites();
            await FacadeSlot.FinishDay(season);
            savedDays++;
            if (season.CurrentDay > 3)
            {
                dayWritesLate.Add(GameDayWrites() - before);
            }

            AssertEveryHeldDayIsStoredAsItStands(season);
        }

        Assert.True(savedDays > season.DaysInSeason, "The season ended before its playoffs.");

        // The day just played and the ones not played yet are written; the settled ones are not.
        var heldDays = season.ListGamedaysIds.Count;
        Assert.All(dayWritesLate, writes => Assert.True(writes < heldDays - 2, $"{writes} game days written of {heldDays}"));
    }

    [Theory]
    [InlineData("discarded")]
    [InlineData("deleted")]
    [InlineData("other slot")]
    public async Task A_settled_day_whose_last_save_did_not_reach_the_slot_is_written_again(string mishap)
    {
        var season = _slot.StartLeague(Seed);
        await FacadeSlot.FinishDay(season);
        var settled = season.getGameDay(0)!;
        switch (mishap)
        {
            case "discarded":
                // The second day is settled by a save whose unit is then dropped: its file still holds it unplayed.
                await FacadeSlot.FinishDay(season, shouldSave: false);
                settled = season.getGameDay(1)!;
                using (var unit = EngineSession.Current.Data.BeginSaveUnit("dropped"))
                {
                    ZorEngine.SaveSeasonAndPlayer(_slot.Session, season, true);
                    unit.Discard();
                }

                break;
            case "deleted":
                File.Delete(_slot.RecordFile(DataContainer.PREFS_GAMEDAY + settled.id));
                break;
            default:
                var profile = EngineSession.Current.Data.GetPlayer()!;
                EngineSession.Current.Data.AddNewSave();
                EngineSession.Current.Data.SavePlayer(profile);
                break;
        }

        ZorEngine.SaveSeasonAndPlayer(_slot.Session, season, true);

        var key = DataContainer.PREFS_GAMEDAY + settled.id;
        Assert.Equal(SaveRecordCodec.Encode(key, settled), File.ReadAllBytes(_slot.RecordFile(key)));
    }

    private int GameDayWrites() => _slot.Saver.Writes.Count(write => write.Key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal));

    private void AssertEveryHeldDayIsStoredAsItStands(FootballSeason season)
    {
        for (var day = 0; day < season.ListGamedaysIds.Count; day++)
        {
            var held = season.getGameDay(day)!;
            var key = DataContainer.PREFS_GAMEDAY + held.id;
            Assert.True(
                SaveRecordCodec.Encode(key, held).AsSpan().SequenceEqual(File.ReadAllBytes(_slot.RecordFile(key))),
                $"Day {day} of {season.ListGamedaysIds.Count} is stored otherwise than it stands on day {season.CurrentDay}.");
        }
    }
}
