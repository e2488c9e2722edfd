/*
 * Plays one seeded season day by day with GameDays.Finish and stops on day 10 to run the draft by
 * hand, then goes on through day 12. The college engine is read from the current session between
 * those steps, so the order of play and reading is part of each check.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The draft and the colleges inside the day step of a real season: the draft on day 10, the ranking on day 12.</summary>
public sealed class DraftSeasonDaysTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    public async Task The_draft_on_its_day_credits_the_coachs_colleges_and_the_ranking_of_day_12_crowns_one_champion_and_resets_the_points(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        var coach = season.ListTeams[0];
        var engine = EngineSession.Current.Universities;
        // Stops on reaching day 10 without finishing it, so the draft is run within its own day.
        while (season.CurrentDay < 10)
        {
            Assert.False(season.IsDraftOpen);
            await GameDays.Finish(season);
        }

        Assert.True(season.IsDraftOpen);
        var run = FootballDraftRun.Open(_slot.Session, season, coach.Id, null, null);
        while (run.GetPickingTeam() is { } team)
        {
            run.Draft(team, run.ChooseComputerPick(team)!);
        }

        await run.FinishDraft(GameDays.Profile(), null, null);
        var coachPicks = run.MapTeamIdDraftedPlayers[coach.Id];
        Assert.Equal(coachPicks.Count, engine.GetListUniversities().Sum(u => u.DraftedPlayers));
        Assert.False(season.IsDraftOpen);

        // Taken before the remaining days are played, so each college can be compared with its own
        // earlier year.
        var years = engine.GetListUniversities().ToDictionary(u => u.Id, u => u.CoachYearAtUniversity);
        // Day 12 has to be finished as well, since the ranking belongs to that day's step.
        while (season.CurrentDay <= 12)
        {
            await GameDays.Finish(season);
        }

        var universities = engine.GetListUniversities();
        // The sorted ranks must be exactly 0 to 19, so a shared or skipped rank fails.
        Assert.Equal(Enumerable.Range(0, 20), universities.Select(u => u.LastYearRanking).Order());
        Assert.All(universities, u => Assert.Equal(0, u.RankingPoints));
        Assert.Equal(1, universities.Sum(u => u.ChampionTitles));
        Assert.Equal(10, universities.Count(u => u.IsInFirstLeague));
        // Up to two of the twenty colleges may have a year count that did not go up by exactly
        // one.
        Assert.True(universities.Count(u => u.CoachYearAtUniversity == years[u.Id] + 1) >= 18);
    }
}
