using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>Development by age over many generated players: what a season does to the ratings they show.</summary>
public sealed class FootballDevelopmentTests : IDisposable
{
    private const int Players = 300;

    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// Rows: a position, then the age a player reaches at the roll-over when young, in his prime and when old. A young
    /// player grows, one in his prime holds, an old one declines, whatever his position reads his rating from.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 23, 29, 36)]
    [InlineData(FootballPlayer.POSITION_HALFBACK, 22, 27, 32)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 22, 27, 33)]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, 22, 27, 33)]
    [InlineData(FootballPlayer.POSITION_GUARD, 22, 27, 34)]
    [InlineData(FootballPlayer.POSITION_DEFENSIVE_END, 22, 27, 33)]
    [InlineData(FootballPlayer.POSITION_CORNER_BACK, 22, 27, 33)]
    [InlineData(FootballPlayer.POSITION_KICKER, 23, 30, 37)]
    public void A_young_player_grows_one_in_his_prime_holds_and_an_old_one_declines(int position, int young, int prime, int old)
    {
        Assert.InRange(MeanChange(position, young, Prospects(position)), 1.5, 6);
        Assert.InRange(MeanChange(position, prime, Prospects(position)), -1, 1.5);
        Assert.InRange(MeanChange(position, old, Veterans(position)), -8, -1.5);
    }

    [Fact]
    public void Backs_decline_before_passers_and_kickers()
    {
        var back = MeanChange(FootballPlayer.POSITION_HALFBACK, 31, Veterans(FootballPlayer.POSITION_HALFBACK));
        var passer = MeanChange(FootballPlayer.POSITION_QUATERBACK, 31, Veterans(FootballPlayer.POSITION_QUATERBACK));
        var kicker = MeanChange(FootballPlayer.POSITION_KICKER, 31, Veterans(FootballPlayer.POSITION_KICKER));

        Assert.True(back < -1, $"a 31-year-old back changes {back:F2}");
        Assert.True(passer > back + 1 && kicker > back + 1, $"back {back:F2}, passer {passer:F2}, kicker {kicker:F2}");
    }

    /// <summary>A prospect shows at least his position's deficit less than he was generated with, unless he is at the lowest rating.</summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER)]
    [InlineData(FootballPlayer.POSITION_HALFBACK)]
    [InlineData(FootballPlayer.POSITION_TACKLE)]
    [InlineData(FootballPlayer.POSITION_LINEBACKER)]
    public void A_prospect_arrives_short_of_the_rating_his_prime_will_show(int position)
    {
        RandomExtension.Seed(position + 1);
        for (var i = 0; i < Players; i++)
        {
            var prospect = FootballPlayer.generatePlayer("prospect", position, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
            var generated = prospect.GetPlayerRating();

            FootballDevelopment.MakeProspect(prospect);

            var shown = prospect.GetPlayerRating();
            Assert.True(shown == 50 || shown <= generated - FootballDevelopment.ProspectDeficit(position), $"generated {generated}, shown {shown}");
        }
    }

    /// <summary>
    /// Rows: a position and its first age of the prime. A prospect with potential stars, grown season by season from
    /// the draft to his prime, shows about the rating he was generated with: his stars are part of the growth his
    /// deficit holds, not a bonus on top of it, else every drafted player peaks above the league he joins.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 28)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 26)]
    [InlineData(FootballPlayer.POSITION_LINEBACKER, 26)]
    [InlineData(FootballPlayer.POSITION_TACKLE, 26)]
    public void A_prospect_with_potential_stars_reaches_his_generated_rating_at_his_prime(int position, int prime)
    {
        RandomExtension.Seed(position + 40);
        var gaps = Enumerable.Range(0, Players).Select(_ =>
        {
            var prospect = FootballPlayer.generatePlayer("prospect", position, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
            prospect.Potential = 4;
            var generated = prospect.GetPlayerRating();
            FootballDevelopment.MakeProspect(prospect);
            prospect.Age = 21;
            while (prospect.Age < prime)
            {
                prospect.UpdatePlayerAfterSeason(false);
            }

            return prospect.GetPlayerRating() - generated;
        }).ToList();

        // The prospect's deficit is taken at least whole, a point or two more where his figures move in steps.
        Assert.InRange(gaps.Average(), -3, 1.5);
    }

    /// <summary>
    /// Rows: a position. A first league's rookie is as old as a draft's prospect, fitted to that age with his stars' growth
    /// still to come, and rates below the veterans generated beside him at his position.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK)]
    [InlineData(FootballPlayer.POSITION_HALFBACK)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER)]
    [InlineData(FootballPlayer.POSITION_DEFENSIVE_END)]
    [InlineData(FootballPlayer.POSITION_CORNER_BACK)]
    public void A_first_leagues_rookie_is_a_prospects_age_and_rates_below_its_veterans(int position)
    {
        RandomExtension.Seed(position + 70);
        var team = new FootballTeam();
        List<string> names = ["Name"];
        var rookies = Enumerable.Range(0, Players).Select(_ => team.AddRandomPlayer(names, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0)).ToList();
        var veterans = Enumerable.Range(0, Players).Select(_ => team.AddRandomPlayer(names, position, SportsPlayer.PLAYER_LEVEL_NORMAL, 0)).ToList();

        Assert.All(rookies, rookie => Assert.InRange(rookie.Age, FootballModule.Instance.ProspectAges.Min, FootballModule.Instance.ProspectAges.Max));
        var (rookieMean, veteranMean) = (rookies.Average(p => p.GetPlayerRating()), veterans.Average(p => p.GetPlayerRating()));
        Assert.True(rookieMean < veteranMean - 3, $"rookies {rookieMean:F1}, veterans {veteranMean:F1}");
    }

    [Fact]
    public void A_generated_player_is_fitted_to_his_age_a_young_one_below_and_an_old_one_below_one_in_his_prime()
    {
        double MeanFitted(int age)
        {
            RandomExtension.Seed(age);
            return Enumerable.Range(0, Players).Average(_ =>
            {
                var player = FootballPlayer.generatePlayer("player", FootballPlayer.POSITION_LINEBACKER, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
                player.Age = age;
                FootballDevelopment.FitToAge(player);
                return player.GetPlayerRating();
            });
        }

        var prime = MeanFitted(27);
        Assert.True(MeanFitted(21) < prime - 4, $"21: {MeanFitted(21):F1}, prime {prime:F1}");
        Assert.True(MeanFitted(34) < prime - 4, $"34: {MeanFitted(34):F1}, prime {prime:F1}");
    }

    // Prospects are generated below their prime, so that growth has room under the rating cap; veterans at it.
    private static List<FootballPlayer> Prospects(int position) => Generate(position, prospect: true);

    private static List<FootballPlayer> Veterans(int position) => Generate(position, prospect: false);

    private static List<FootballPlayer> Generate(int position, bool prospect)
    {
        RandomExtension.Seed((position * 2) + (prospect ? 1 : 0));
        return Enumerable.Range(0, Players).Select(_ =>
        {
            var player = FootballPlayer.generatePlayer("player", position, SportsPlayer.PLAYER_LEVEL_NORMAL, 0);
            if (prospect)
            {
                FootballDevelopment.MakeProspect(player);
            }

            return player;
        }).ToList();
    }

    /// <summary>The mean change of the players' ratings over the roll-over that makes them <paramref name="age"/>.</summary>
    private static double MeanChange(int position, int age, List<FootballPlayer> players)
    {
        RandomExtension.Seed(age * 100 + position);
        return players.Average(player =>
        {
            player.Age = age - 1;
            player.Potential = 0;
            var before = player.GetPlayerRating();
            player.UpdatePlayerAfterSeason(false);
            Assert.Equal(age, player.Age);
            return player.GetPlayerRating() - before;
        });
    }
}
