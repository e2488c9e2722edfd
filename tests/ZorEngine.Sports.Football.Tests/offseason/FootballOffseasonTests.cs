/*
 * Follows a league from the opening of the offseason through its weeks and free agency to the
 * preseason and the start of the next season. Most tests start from RolledOverYear, which finishes
 * a generated year and rolls it over, and then move the season on by week, by ending the offseason
 * or by playing the preseason days. Results are read from the season itself, from the mails
 * counted per template list and from the engine's log.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>The offseason weeks, free agency, the end of the offseason and the spring training into a new season.</summary>
public sealed class FootballOffseasonTests : IDisposable
{
    /// <summary>
    /// Compared with whole log lines, one per week advanced, so it must match the engine's text
    /// exactly.
    /// </summary>
    private const string AdvancingLine = "Advancing offseason";

    private readonly FacadeSlot _slot = new();

    public void Dispose()
    {
        _slot.Session.Wiring.RollOverStepProbe = null;
        _slot.Dispose();
    }

    [Fact]
    public async Task Free_agency_opens_once_when_week_two_is_left()
    {
        var season = await RolledOverYear(41);
        var postman = new InboxMailCounter();
        var openedAt = new List<int>();

        for (var week = 0; week < 6; week++)
        {
            var before = postman.Count(data => data.listFreeAgencyOpening);
            season.AdvanceOffseason(_slot.Session, CoachId(season), null, postman.Inbox, null);
            // The count is compared before and after each week, so a second opening would add
            // another entry to the list. The day is read after the advance, so leaving week 2 is
            // noted as 3.
            if (postman.Count(data => data.listFreeAgencyOpening) > before)
            {
                openedAt.Add(season.OffseasonDay);
            }
        }

        Assert.Equal([3], openedAt);
        Assert.Equal(1, postman.Count(data => data.listFreeAgencyTeam));
        Assert.All(season.GetFreeAgentsTeam().ListPlayers, player => Assert.Null(player.CurrentContract));
    }

    /// <summary>
    /// The weeks run are 32 less the starting week, so 5 gives 27. From week 32 on nothing is left
    /// to run, and 40 gives 0, not a negative count.
    /// </summary>
    [Theory]
    [InlineData(0, 32)]
    [InlineData(5, 27)]
    [InlineData(32, 0)]
    [InlineData(40, 0)]
    public async Task Starting_the_new_season_runs_the_offseason_on_to_week_32_and_builds_the_preseason(int week, int weeksRun)
    {
        var season = await RolledOverYear(42);
        // Sets the week directly without playing the ones before it, so only the weeks that
        // endOffseason runs itself can be counted.
        season.OffseasonDay = week;
        var postman = new InboxMailCounter();
        // Cleared after the setup, so that only lines logged by endOffseason are counted.
        _slot.Log.Clear();

        season.endOffseason(_slot.Session, CoachId(season), null, null, postman.Inbox, null);

        Assert.Equal(weeksRun, _slot.Log.Count(line => line == AdvancingLine));
        Assert.Equal((false, true, 0, 0, 4), (season.IsOffseason, season.IsPreseason, season.OffseasonDay, season.CurrentDay, season.ListGamedaysIds.Count));
        Assert.Equal(1, postman.Count(data => data.listSpringTrainingBeginningMessages));
        Assert.Empty(FootballLeagueInvariants.Always(season));
    }

    [Fact]
    public async Task After_the_four_preseason_days_the_season_holds_seventeen_new_days_and_every_record_is_nil()
    {
        var season = await RolledOverYear(43);
        FootballYearRunner.PlayOffseason(_slot.Session, season, 3);
        // Copied, because the season's own list is refilled with the new days when the preseason
        // ends.
        var preseasonDays = season.ListGamedaysIds.ToList();

        var days = await FootballYearRunner.PlayPreseason(_slot.Session, season);

        Assert.Equal(4, days);
        Assert.Empty(FootballLeagueInvariants.AtSeasonStart(season));
        Assert.Empty(season.ListGamedaysIds.Intersect(preseasonDays));
        // The stored record of each preseason day must be deleted too, not just its id dropped
        // from the schedule.
        Assert.All(preseasonDays, id => Assert.False(File.Exists(_slot.RecordFile(DataContainer.PREFS_GAMEDAY + id))));
        Assert.All(season.ListTeams, team => Assert.Equal((0, 0), (team.PointsScored, team.PointsAllowed)));
    }

    [Fact]
    public async Task Opening_the_offseason_retires_the_unsigned_free_agents_and_empties_the_pool()
    {
        var season = FinishedYear.Create(_slot, 44);
        var pool = season.GetFreeAgentsTeam();
        var formerPlayer = pool.ListPlayers[0];
        // Gives the free agent a former team, a high level and two MVP titles, so that on retiring
        // he enters the hall of fame under that team.
        formerPlayer.LastTeamId = season.ListTeams[0].Id;
        formerPlayer.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        formerPlayer.ListTitles.AddRange(Enumerable.Repeat(FootballPlayer.TITLE_PLAYER_MVP, 2));

        await ZorEngine.StartNextSeason(_slot.Session, season, season.ListTeams[0], FinishedYear.Rings());

        Assert.Empty(season.GetFreeAgentsTeam().ListPlayers);
        // The hall of fame holds the same player object, while the retired list is read through
        // the data layer and is therefore matched by id.
        Assert.Contains(formerPlayer, season.MapHallOfFame![season.ListTeams[0].Id]);
        Assert.Contains(EngineSession.Current.Data.GetListRetiredPlayers(), retired => retired.Id == formerPlayer.Id);
    }

    /// <summary>
    /// Leaves the season in the offseason at week 0 with the coach's team first in the list, which
    /// is the team CoachId returns.
    /// </summary>
    private async Task<FootballSeason> RolledOverYear(int seed)
    {
        var season = FinishedYear.Create(_slot, seed);
        await ZorEngine.StartNextSeason(_slot.Session, season, season.ListTeams[0], FinishedYear.Rings());
        return season;
    }

    private static string CoachId(FootballSeason season) => season.ListTeams[0].Id;
}
