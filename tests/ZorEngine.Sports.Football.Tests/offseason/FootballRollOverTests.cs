/*
 * Checks the roll-over from a finished year to a new offseason: what is written to history, what
 * is reset, and that a failed attempt leaves no trace. FinishedYear supplies a season with known
 * figures, and ZorEngine.StartNextSeason does the work under test. The failure test hooks the step
 * probe to throw at one named step, compares the state with snapshots taken earlier and then
 * retries. As the probe sits on the session's wiring, it has to be cleared before the retry and
 * again in Dispose.
 */
using MessagePack;
using ZorEngine20.Game;
using ZorEngine20.Models.Football;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>The facade's roll-over: what the finished year leaves, what the new offseason starts from, and its rollback.</summary>
public sealed class FootballRollOverTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    /// <summary>
    /// Taken from the engine's own list, so a step added there gets its failure case without a
    /// change here.
    /// </summary>
    public static TheoryData<string> StepNames => [.. ZorEngine.FootballRollOverStepNames];

    public void Dispose()
    {
        // Cleared even when a test fails midway, so that no throwing probe is left on the session.
        _slot.Session.Wiring.RollOverStepProbe = null;
        _slot.Dispose();
    }

    [Fact]
    public async Task The_roll_over_keeps_the_year_and_opens_the_offseason_from_a_clean_season()
    {
        var season = FinishedYear.Create(_slot, 51);
        var passer = season.ListTeams[2].ListPlayers[0];
        // Kept in a local because the roll-over sets the season's champion to null, while the
        // history row must still name him.
        var champion = season.PlayoffsChampionTeamId;

        await ZorEngine.StartNextSeason(_slot.Session, season, season.ListTeams[0], FinishedYear.Rings());

        var row = Assert.Single(EngineSession.Current.Data.GetSeasonHistory<FootballHistory>());
        Assert.Equal((1, champion, true, season.ListTeams[0].Id, 0, 17), (row.Year, row.ChampionId, row.DidCoachMadePlayoffs, row.CoachTeamId, row.CoachWins, row.CoachLoses));
        // The passer's season yards appear under CareerHits and the best passing game under
        // CareerK; football figures are stored under these baseball names.
        Assert.Equal((passer.Id, 4100.0), (row.GetRecordByType(SportsSeasonHistory.HistoryType.CareerHits)!.PlayerId, row.GetRecordByType(SportsSeasonHistory.HistoryType.CareerHits)!.RecordValue));
        Assert.Equal(410.0, row.GetRecordByType(SportsSeasonHistory.HistoryType.CareerK)!.RecordValue);
        Assert.Equal((1, 1), (row.GetTeamStatsById(season.ListTeams[1].Id)!.PlayoffsWins, row.GetTeamStatsById(season.ListTeams[1].Id)!.PlayoffsLoses));
        Assert.Equal(season.ListTeams[5].Id, row.CoachYearTeamId);
        Assert.Equal(32, row.ListFootballAdvancedTeamStats!.Count);

        var lines = EngineSession.Current.Football.GetSeasonStatsHistory(1)!;
        Assert.Equal(4100, lines.MapPlayerIdAndHistory[passer.Id].SeasonPassingTotalYards);
        // Counts the league's players who have a yearly line and compares that with all of them,
        // so one player without a line makes the numbers differ.
        Assert.Equal(season.GetAllListPlayers<FootballPlayer>().Select(p => p.Id).Where(lines.MapPlayerIdAndHistory.ContainsKey).Count(), season.GetAllListPlayers<FootballPlayer>().Count);

        Assert.Equal(2, EngineSession.Current.Data.GetPlayer()!.SeasonsCount);
        Assert.Equal((true, 0, 0, false, null), (season.IsOffseason, season.OffseasonDay, season.CurrentDay, season.IsInPlayoffs, season.PlayoffsChampionTeamId));
        Assert.Empty(season.ListGamedaysIds);
        Assert.Empty(season.ListPlayoffsTeamIds);
        Assert.All(season.ListTeamsStats, stats => Assert.Equal((0, 0, 0, 0), (stats.Wins, stats.Loses, stats.PlayoffsWins, stats.PlayoffsLoses)));
        // Read from the same player object whose 4100 yards were just found in history, so the
        // figures were stored before they were reset.
        Assert.Equal((0, 0, 0), (passer.seasonPassingTotalYards, passer.MaxGamePassingYards, passer.MaxGameTotalYards));
        Assert.Single(season.ListTeams[0].ListCollectedRings!);
        // Reads the season back from the slot, which shows that the new state was saved and not
        // only changed in memory.
        Assert.True(_slot.StoredSeason().IsOffseason);
        Assert.Equal(7, EngineSession.Current.Data.RequireDataSaver().Load<DraftScouts>(ScoutingEngine.PREFS_SCOUTING_DRAFT, true)!.ListAvailableScouts.Count);
    }

    [Fact]
    public async Task A_second_year_records_only_its_own_single_game_bests()
    {
        var season = FinishedYear.Create(_slot, 52);
        await ZorEngine.StartNextSeason(_slot.Session, season, season.ListTeams[0], FinishedYear.Rings());
        FootballYearRunner.PlayOffseason(_slot.Session, season, 0);
        await FootballYearRunner.PlayPreseason(_slot.Session, season);
        // Finishes the second year on the same league, after its offseason and preseason have been
        // played.
        FinishedYear.Finish(season, 3);
        // Takes the first year's record passer out of the running, so his old best of 410 would
        // stand out if it leaked into the second row.
        season.ListTeams[2].ListPlayers[0].MaxGamePassingYards = 0;
        season.ListTeams[2].ListPlayers[0].MaxGameTotalYards = 0;
        season.ListTeams[2].ListPlayers[0].seasonPassingTotalYards = 0;
        // Worked out before the roll-over, which resets the single-game bests to 0.
        var yearTwoBest = season.GetAllListPlayers<FootballPlayer>().Max(player => player.MaxGamePassingYards);

        await ZorEngine.StartNextSeason(_slot.Session, season, season.ListTeams[0], FinishedYear.Rings());

        var rows = EngineSession.Current.Data.GetSeasonHistory<FootballHistory>();
        Assert.Equal([1, 2], rows.Select(r => r.Year));
        // No record is written when the best is 0, so a missing record is read as 0 to match the
        // computed maximum.
        Assert.Equal(yearTwoBest, rows[1].GetRecordByType(SportsSeasonHistory.HistoryType.CareerK)?.RecordValue ?? 0);
        Assert.NotNull(EngineSession.Current.Football.GetSeasonStatsHistory(2));
    }

    [Theory]
    [MemberData(nameof(StepNames))]
    public async Task A_failure_at_any_step_puts_everything_back_and_the_retry_is_a_first_success(string failingStep)
    {
        var season = FinishedYear.Create(_slot, 53);
        // Snapshots of the season as bytes, of the slot's records and of the season count. The
        // bytes cover all that is serialized, so any value left changed by the failed attempt
        // shows up.
        var seasonBefore = MessagePackSerializer.Serialize(season, SaveFormat.Options);
        var recordsBefore = FinishedYear.SlotRecords(_slot);
        var profileBefore = EngineSession.Current.Data.GetPlayer()!.SeasonsCount;
        _slot.Session.Wiring.RollOverStepProbe = step =>
        {
            // The probe is called with each step's name and throws only at the chosen one, so the
            // steps before it have really run and must be undone.
            if (step == failingStep)
            {
                throw new IOException("disk full at " + step);
            }
        };

        await Assert.ThrowsAsync<IOException>(() => ZorEngine.StartNextSeason(_slot.Session, season, season.ListTeams[0], FinishedYear.Rings()));

        // After the failure the season in memory, the stored records and the profile must each
        // equal their snapshot; restoring only the files would not be enough.
        Assert.Equal(seasonBefore, MessagePackSerializer.Serialize(season, SaveFormat.Options));
        Assert.Equal(Sorted(recordsBefore), Sorted(FinishedYear.SlotRecords(_slot)));
        Assert.Equal(profileBefore, EngineSession.Current.Data.GetPlayer()!.SeasonsCount);
        // Each day id in the schedule must still lead to a loaded day, as days are held apart from
        // the ids.
        Assert.Equal(season.ListGamedaysIds.Count, season.GetScheduleDays().Count);

        _slot.Session.Wiring.RollOverStepProbe = null;
        await ZorEngine.StartNextSeason(_slot.Session, season, season.ListTeams[0], FinishedYear.Rings());

        // Had the failed attempt left anything behind, the retry would show a second row for year
        // 1, a second ring or award, or a season count raised by two.
        Assert.Equal([1], EngineSession.Current.Data.GetSeasonHistory<FootballHistory>().Select(row => row.Year));
        Assert.Equal(profileBefore + 1, EngineSession.Current.Data.GetPlayer()!.SeasonsCount);
        Assert.Single(season.ListTeams[0].ListCollectedRings!);
        Assert.Equal(1, season.ListTeams[0].GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
        Assert.True(season.IsOffseason);
        Assert.True(_slot.StoredSeason().IsOffseason);
    }

    /// <summary>
    /// Ordered by name, because a dictionary promises no order. The bytes become text because
    /// arrays inside a tuple are compared by reference, not by content.
    /// </summary>
    private static List<(string Name, string Bytes)> Sorted(Dictionary<string, byte[]> records) =>
        records.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => (pair.Key, Convert.ToBase64String(pair.Value))).ToList();
}
