/*
 * Generates the same scouting report twice, once with no chance of a rumour and once with a
 * certain one, and compares the feed and the random source afterwards. Report seeds that source,
 * builds the prospect and runs the scouting engine, so the two runs differ only in the chance.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A scout's finished report may be spotted by a journalist: the rumour's chance, its words, and the draws it leaves alone.</summary>
public sealed class BaseballScoutingRumourTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_report_is_rumoured_by_its_chance_and_the_rumour_takes_no_draw_of_the_seasons_source()
    {
        var season = _slot.StartLeague(41);
        var coach = season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId()!)!;
        var feed = (ISocialFeed)_slot.Session.Data.GetPersonaEngine()!;
        var before = feed.GetListMessages().Count;

        var (quietNext, quietProspect) = Report(coach, chance: 0);
        // Checked between the two runs, so a post from the quiet report cannot be taken for the
        // rumour.
        Assert.Equal(before, feed.GetListMessages().Count);
        var (rumouredNext, prospect) = Report(coach, chance: 101);

        // Both runs began on the same seed, so an equal next draw means the rumour took none from
        // the season's source.
        Assert.Equal(quietNext, rumouredNext);
        Assert.Equal(quietProspect.Name, prospect.Name);
        var post = Assert.Single(feed.GetListMessages().Skip(before)).Content ?? string.Empty;
        Assert.Contains("Okafor", post, StringComparison.Ordinal);
        Assert.Contains("link=player/" + prospect.Id, post, StringComparison.Ordinal);
        // The prospect's id is cut out first, since a run of capitals in it would look like an
        // unfilled token.
        Assert.DoesNotMatch(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]", post.Replace(prospect.Id, string.Empty, StringComparison.Ordinal));
    }

    // A report from the same seed; answers the season source's next draw after it and the prospect.
    private (int Next, BaseballBatter Prospect) Report(BaseballTeam coach, int chance)
    {
        _slot.Session.Scouting.ScoutingMetadata!.ProbabilityToSendRumorMessage = chance;
        // Seeding comes before the prospect is generated, which gives both runs the same batter
        // and the same draws.
        RandomExtension.Seed(5);
        var prospect = BaseballBatter.GenerateBatter("Ishikawa", "SS", 0, 0);
        prospect.OriginCity = "Port Velin";
        _slot.Session.Scouting.GenerateScoutingReport(coach, null, new Scout { Name = "Okafor" }, prospect);
        return (RandomExtension.NextInt(0, 1_000_000), prospect);
    }
}
