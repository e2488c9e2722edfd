/*
 * Checks how a farm team hands out biographies to its yearly coach candidates, first from
 * templates loaded into the scouting engine and then from the built-in list when that engine has
 * no data. The asset fixture prepares the session's engines for each test and is disposed after
 * it.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorCoachCandidateBioTests : IDisposable
{
    private readonly AuthoredCoachAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    // Token-free templates come out as written, so each candidate shows which template he drew.
    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(3, 3)]
    [InlineData(12, 4)]
    [InlineData(12, 5)]
    public void The_ten_candidates_take_distinct_templates_until_the_list_runs_out_then_start_over(int templateCount, int seed)
    {
        RandomExtension.Seed(seed);
        var templates = Enumerable.Range(1, templateCount).Select(i => "Template " + i).ToList();
        EngineSession.Current.Scouting.InitMetadata(new ScoutingMetadata { ListCoachBios = templates });
        var team = new FootballMinorTeam();

        // The same team serves all ten seasons, so the rule must hold on repeated draws and not
        // just on the first.
        for (var season = 0; season < 10; season++)
        {
            var bios = team.GetListAvailableCoaches(true, EngineSession.Current).Take(MinorTeam.CANDIDATES_PER_SEASON).Select(c => c.Bio!).ToList();

            Assert.Equal(MinorTeam.CANDIDATES_PER_SEASON, bios.Count);
            // Each chunk is one pass through the templates and may not repeat within itself. Ten
            // candidates over 4 templates give passes of 4, 4 and 2; over 12 templates they form a
            // single pass of 10.
            foreach (var round in bios.Chunk(templateCount))
            {
                Assert.Equal(round.Length, round.Distinct().Count());
                Assert.Subset(templates.ToHashSet(), round.ToHashSet());
            }
        }
    }

    [Fact]
    public void Without_the_scouting_asset_candidates_take_the_built_in_biographies_with_their_age()
    {
        RandomExtension.Seed(9);
        // The fixture has already loaded the assets, so the engines must be reset before
        // candidates are drawn, or the fallback would not be reached.
        AuthoredCoachAssets.ResetEngines();

        var candidates = new FootballMinorTeam().GetListAvailableCoaches(true, EngineSession.Current).Take(MinorTeam.CANDIDATES_PER_SEASON).ToList();

        // A biography includes the candidate's age, so each built-in template is filled with that
        // age before comparing.
        Assert.All(candidates, c => Assert.Contains(c.Bio, MinorCoachBios.BuiltInCoachBios.Select(t => MinorCoach.FillAge(t, c.Age))));
        Assert.Equal(MinorTeam.CANDIDATES_PER_SEASON, candidates.Select(c => c.Bio).Distinct().Count());
    }
}
