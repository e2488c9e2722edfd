/*
 * Runs the international scouting network through whole days against authored assets and a
 * temporary save folder. GenerateScoutingDay creates the scouts if none exist, lets idle ones find
 * a prospect and moves running studies on; a scout with a prospect then waits until
 * SetScoutingDecision picks the accuracy of the report. The tests share the session's one
 * ScoutingEngine, so the constructor picks the save slot first and Dispose releases the seed and
 * both fixtures. RestartGame is called where a test wants to see what was saved rather than what
 * is still in memory.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Scouting;

/// <summary>The international scouting network driven day by day: the scouts' creation, a prospect found, the decision, the report and the season close.</summary>
public sealed class InSeasonScoutingTests : IDisposable
{
    private const string Slot = "9b2e4c1d-7a3f-4e5b-8c6d-1f0a2b3c4d5e";
    /// <summary>
    /// Days are passed next to this length, so the engine can tell how near the end is: day 50 lies
    /// mid-season, day 97 is within the closing days.
    /// </summary>
    private const int SeasonLength = 100;

    /// <summary>
    /// Field initialisers run from top to bottom, so the assets and the save folder are set up
    /// before the session's engine is fetched below.
    /// </summary>
    private readonly AuthoredCoachAssets _assets = new();
    private readonly TempSaveRoot _root = new();
    private readonly ScoutingEngine _engine = EngineSession.Current.Scouting;
    private readonly TestTeam _coachTeam = new("Harrowgate", "Comets");
    private readonly RecordingScoutPostman _postman = new();

    public InSeasonScoutingTests()
    {
        // The slot must be current before a test touches the engine, since the scouts are read
        // from it and saved to it.
        _root.Saver.SetCurrentGameId(Slot);

        // Every idle scout finds a prospect each day, so that the days tell the rules apart.
        _assets.Scouting.ProspectProbability = 1000;
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        _root.Dispose();
        _assets.Dispose();
    }

    [Fact]
    public void With_no_scouts_saved_the_first_day_makes_one_per_continent_and_saves_them()
    {
        Assert.Empty(_engine.GetListScouts());

        _engine.GenerateScoutingDay(_coachTeam, _postman, 50, SeasonLength);

        var scouts = _engine.GetListScouts();
        // Compares the ids in order, so there is one scout for each continent and the scouts
        // follow the continents' order.
        Assert.Equal(_assets.Scouting.ListContinents.Select(c => c.Id), scouts.Select(s => s.CurrentContinentId));
        Assert.All(scouts, scout => Assert.InRange(scout.Age, 32, 52));
        // The restart makes the engine read the slot again. Matching ids prove that the day itself
        // saved the scouts, as no save is called here.
        _engine.RestartGame();
        Assert.Equal(scouts.Select(s => s.Id), _engine.GetListScouts().Select(s => s.Id));
    }

    [Theory]
    [InlineData(ScoutingReport.ScoutingReportAccuracy.MEDIUM, 1)]
    [InlineData(ScoutingReport.ScoutingReportAccuracy.HIGH, 3)]
    public async Task A_decision_gives_its_report_after_its_days_at_its_accuracy(ScoutingReport.ScoutingReportAccuracy decision, int days)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            // Each seed starts from empty lists. Without this, scouts and reports of the previous
            // seed would remain and the count of one scouted player would be wrong.
            await Restart(seed);
            _engine.GenerateScoutingDay(_coachTeam, _postman, 50, SeasonLength);
            var scout = _engine.GetListScouts()[0];
            // A single day both created the scout and gave him a prospect, so the decision can be
            // taken straight away.
            Assert.True(scout.IsWaitingADecision);
            var prospect = _engine.GetScoutProspect(scout)!;
            // While the decision is open the prospect belongs to his scout and is held back from
            // the available list.
            Assert.DoesNotContain(prospect, _engine.GetListAvailableProspects());

            _engine.SetScoutingDecision(_coachTeam, scout, decision, _postman);
            // MEDIUM takes one day, so this loop does not run and the report comes on day 51. HIGH
            // takes three: days 51 and 52 bring nothing and day 53 brings the report.
            for (var day = 1; day < days; day++)
            {
                _engine.GenerateScoutingDay(_coachTeam, _postman, 50 + day, SeasonLength);
                Assert.Null(_engine.GetReportForProspect(prospect));
            }

            _engine.GenerateScoutingDay(_coachTeam, _postman, 50 + days, SeasonLength);
            var report = _engine.GetReportForProspect(prospect)!;
            Assert.Equal(decision, report.AccuracyLevel);
            Assert.InRange(report.Rating, 0, ScoutingEngine.MaxReportRating);
            Assert.False(string.IsNullOrWhiteSpace(report.ReportText));
            // A brace left in the text would mean a placeholder of the report template was not
            // filled.
            Assert.DoesNotContain("{", report.ReportText, StringComparison.Ordinal);
            Assert.Equal(1, _engine.GetListScouts()[0].ScoutedPlayers);
        }
    }

    [Fact]
    public void A_low_decision_reports_at_once()
    {
        _engine.GenerateScoutingDay(_coachTeam, _postman, 50, SeasonLength);
        var scout = _engine.GetListScouts()[0];
        var prospect = _engine.GetScoutProspect(scout)!;

        _engine.SetScoutingDecision(_coachTeam, scout, ScoutingReport.ScoutingReportAccuracy.LOW, _postman);

        Assert.Equal(ScoutingReport.ScoutingReportAccuracy.LOW, _engine.GetReportForProspect(prospect)!.AccuracyLevel);
        Assert.True(scout.IsIdle());
        // No further day passes and no save is called, so the idle scout and his report found
        // after the restart were saved by the decision itself.
        _engine.RestartGame();
        Assert.True(_engine.GetListScouts()[0].IsIdle());
        Assert.Single(_engine.GetListScoutingReports(), report => report.PlayerId == prospect.Id);
    }

    [Fact]
    public void On_the_last_three_days_no_prospect_is_found_but_a_studying_scout_still_reports()
    {
        // Day 95 is still early enough to find prospects, so each scout has one to decide on
        // before the closing days begin.
        _engine.GenerateScoutingDay(_coachTeam, _postman, SeasonLength - 5, SeasonLength);
        var scouts = _engine.GetListScouts();
        _engine.SetScoutingDecision(_coachTeam, scouts[0], ScoutingReport.ScoutingReportAccuracy.MEDIUM, _postman);
        // LOW reports at once and frees these scouts. With the probability at its highest they
        // would find new prospects on day 97 if the closing rule did not stop them.
        foreach (var other in scouts.Skip(1))
        {
            _engine.SetScoutingDecision(_coachTeam, other, ScoutingReport.ScoutingReportAccuracy.LOW, _postman);
        }

        var found = _engine.GetListAllProspects().Count;
        _engine.GenerateScoutingDay(_coachTeam, _postman, SeasonLength - 3, SeasonLength);
        _engine.GenerateScoutingDay(_coachTeam, _postman, SeasonLength, SeasonLength);

        Assert.Equal(found, _engine.GetListAllProspects().Count);
        Assert.All(_engine.GetListScouts(), scout => Assert.True(scout.IsIdle()));
        // One report per scout: the quick ones from day 95 and the MEDIUM study that ended on day
        // 97.
        Assert.Equal(scouts.Count, _engine.GetListScoutingReports().Count);
    }

    [Fact]
    public async Task The_season_close_keeps_the_scouts_and_empties_their_work_the_prospects_and_the_reports()
    {
        _engine.GenerateScoutingDay(_coachTeam, _postman, 50, SeasonLength);
        var scouts = _engine.GetListScouts();
        // Only the first scout is given a decision. The others still wait with open prospects, so
        // the close has unfinished work to clear as well.
        _engine.SetScoutingDecision(_coachTeam, scouts[0], ScoutingReport.ScoutingReportAccuracy.LOW, _postman);

        // The scout handed to the close is credited with a drafted player, which the restart below
        // shows to be saved.
        await _engine.CloseScoutingSeason(scouts[0], _postman);
        _engine.RestartGame();

        var kept = _engine.GetListScouts();
        Assert.Equal(scouts.Select(s => s.Id), kept.Select(s => s.Id));
        Assert.All(kept, scout => Assert.True(scout.IsIdle() && !scout.IsWaitingADecision));
        Assert.Equal(1, kept[0].DraftedPlayers);
        Assert.Empty(_engine.GetListAllProspects());
        Assert.Empty(_engine.GetListScoutingReports());

        // A new day after the close finds the kept scouts in place and must not make a second set.
        _engine.GenerateScoutingDay(_coachTeam, _postman, 50, SeasonLength);
        Assert.Equal(scouts.Select(s => s.Id), _engine.GetListScouts().Select(s => s.Id));
    }

    /// <summary>
    /// Both edges are taken from either side: 20 is the last bad rating, 40 the last below-average
    /// one, and 41 already reads the great list.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(40, 1)]
    [InlineData(41, 2)]
    public void The_rating_word_comes_from_the_list_of_its_band(int rating, int band)
    {
        List<string>[] bands = [_assets.Scouting.ListRatingBadAdjectives, _assets.Scouting.ListRatingBelowAverageAdjectives, _assets.Scouting.ListRatingGreatAdjectives];

        // The word is drawn from a list, so the test asks for membership in the right one and not
        // for a fixed word.
        Assert.Contains(_engine.GetRatingQualifier(rating), bands[band]);
    }

    /// <summary>
    /// Seeds first, then imports three empty lists, so the next scouting day makes new scouts from
    /// a known point in the random sequence.
    /// </summary>
    private Task Restart(int seed)
    {
        RandomExtension.Seed(seed);
        return _engine.ImportGameSave([], [], []);
    }
}
