namespace ZorEngine20.Tests.Football;

public sealed class LegendPlayersResourceTests
{
    private const string FreeAgents = "Free Agents";

    private static readonly int[] Positions = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];

    private static List<FootballPlayer> Legends() =>
        JsonConverter.FromResFile<Dictionary<string, List<FootballPlayer>>>("Data/players")[FreeAgents];

    [Fact]
    public void Every_legend_loads_with_a_unique_id_a_real_position_and_a_legends_rating()
    {
        var legends = Legends();

        Assert.InRange(legends.Count, 18, 24);
        Assert.Equal(legends.Count, legends.Select(l => l.UniqueId).Distinct().Count());
        Assert.All(legends, legend =>
        {
            Assert.StartsWith("legend_", legend.UniqueId, StringComparison.Ordinal);
            Assert.True(legend.IsLegendary());
            Assert.Contains(legend.playerPosition, Positions);
            Assert.InRange(legend.Age, 24, 34);
            Assert.InRange(legend.GetPlayerRating(), 85, 99);
            Assert.False(string.IsNullOrWhiteSpace(legend.FirstName) || string.IsNullOrWhiteSpace(legend.Name), legend.UniqueId);
        });
    }

    [Fact]
    public void The_legends_career_counters_alone_rate_them_85_or_more()
    {
        // Without the legend's floor of 93 the position formula must carry the rating.
        foreach (var legend in Legends())
        {
            var id = legend.UniqueId;
            legend.UniqueId = null;

            Assert.True(legend.GetPlayerRating() >= 85, $"{id}: {legend.GetPlayerRating()}");
        }
    }

    /// <summary>
    /// A legend passer is the best passer of his league, not one from another: at 20 yards a completion (the best
    /// generated passers make 15-16), with his legend's bonus to the throw, he threw for 6,000-6,700 yards a season
    /// into his forties on a team that passed a lot.
    /// </summary>
    [Fact]
    public void A_legend_passer_gains_about_what_the_best_generated_passers_do_per_completion()
    {
        var passers = Legends().Where(legend => legend.careerPassingAttempts > 0).ToList();

        Assert.NotEmpty(passers);
        Assert.All(passers, passer => Assert.InRange(passer.getPassingYardsAverage(), 15, 17.5));
    }

    [Fact]
    public void The_legends_cover_every_unit_of_the_team()
    {
        var positions = Legends().Select(l => l.playerPosition).ToHashSet();

        int[][] units = [[0], [1], [6], [7], [3, 4, 5], [10, 11], [12], [13], [14], [15]];
        Assert.All(units, unit => Assert.True(unit.Any(positions.Contains), $"no legend at {string.Join("/", unit)}"));
    }
}
