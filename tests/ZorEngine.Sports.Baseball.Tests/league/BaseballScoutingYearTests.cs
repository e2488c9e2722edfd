/*
 * Runs a scouting network through forty days on a seeded league without playing a game, then rolls
 * the season over and looks at what is left. Each day may leave scouts waiting for an answer, and
 * the test gives it at once so that they can go on to write reports.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The scouting network's year on a generated baseball league: reports are written in the season and closed at its end.</summary>
public sealed class BaseballScoutingYearTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task The_roll_over_closes_the_years_prospects_and_reports_and_keeps_the_scouts()
    {
        var season = _slot.StartLeague(seed: 44);
        var scouting = _slot.Session.Scouting;
        var coach = season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId());
        for (var day = 1; day <= 40; day++)
        {
            scouting.GenerateScoutingDay(coach, null, day, season.DaysInSeason);
            foreach (var scout in scouting.GetListScouts().Where(scout => scout.IsWaitingADecision).ToList())
            {
                scouting.SetScoutingDecision(coach, scout, ScoutingReport.ScoutingReportAccuracy.LOW, null);
            }
        }

        // Both lists must hold something here, or the empty checks after the roll-over would prove
        // nothing.
        Assert.NotEmpty(scouting.GetListAllProspects());
        Assert.NotEmpty(scouting.GetListScoutingReports());
        // Copied as ids before the roll-over, so the later comparison also covers the scouts'
        // order.
        var scouts = scouting.GetListScouts().Select(scout => scout.Id).ToList();

        await ZorEngine.StartNextSeason(_slot.Session, season, new CollectableRings());

        Assert.Empty(scouting.GetListAllProspects());
        Assert.Empty(scouting.GetListScoutingReports());
        Assert.Equal(scouts, scouting.GetListScouts().Select(scout => scout.Id));
        Assert.All(scouting.GetListScouts(), scout => Assert.True(scout.IsIdle()));
    }
}
