/*
 * Checks how a football player's price is built: a base price and a rating curve, halved, then
 * flat bonuses, a factor for quarterbacks or a divisor for cheaper positions, and a rounded
 * result. The price depends on the rating, so several tests assert the rating first; a failure
 * there points to the rating formula and not to the price. The last two tests pin the base price
 * and the training price on bare players that need no statistics.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballPlayerPriceTests
{
    /// <summary>
    /// The third is taken before rounding: 4.158 / 3 = 1.386 gives 1 and 10.4678 / 3 = 3.49 gives
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_CENTER, 80, 4)]
    [InlineData(FootballPlayer.POSITION_GUARD, 80, 1)]
    [InlineData(FootballPlayer.POSITION_TACKLE, 80, 1)]
    [InlineData(FootballPlayer.POSITION_CENTER, 94, 10)]
    [InlineData(FootballPlayer.POSITION_GUARD, 94, 3)]
    [InlineData(FootballPlayer.POSITION_TACKLE, 94, 3)]
    public void A_linemans_price_follows_the_rating_curve_and_guards_and_tackles_cost_a_third(int position, int rating, int expected)
    {
        // Rated 80: (1.5 + 6.816) × 0.5 = 4.158; rated 94: (1.5 + 19.4356) × 0.5 = 10.4678.
        var lineman = FootballPlayers.Lineman(position, rating, rating);

        Assert.Equal(rating, lineman.GetPlayerRating());
        Assert.Equal(expected, lineman.GetPlayerPrice());
    }

    /// <summary>
    /// The curve value of the rating is multiplied by 1.5 and then rounded to the nearest whole:
    /// 10.4678 × 1.5 = 15.70 gives 16, and 4.158 × 1.5 = 6.24 gives 6.
    /// </summary>
    [Theory]
    [InlineData(605, 12403, 94, 16)]
    [InlineData(450, 7875, 80, 6)]
    public void A_quarterback_costs_half_as_much_again(int made, int yards, int rating, int expected)
    {
        var passer = FootballPlayers.Quarterback(made, yards);

        Assert.Equal(rating, passer.GetPlayerRating());
        Assert.Equal(expected, passer.GetPlayerPrice());
    }

    /// <summary>
    /// Each row changes a fresh centre whose plain price is 4.158. The legend id adds 3, the
    /// all-star level 1 and the MVP title 1, so all three give 9.158, shown as 9.
    /// </summary>
    public static TheoryData<string, Action<FootballPlayer>, int> Bonuses => new()
    {
        { "no bonus", _ => { }, 4 },
        { "an empty legend id still counts", p => p.UniqueId = string.Empty, 7 },
        { "all-star level", p => p.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR, 5 },
        { "MVP title", p => p.ListTitles.Add(FootballPlayer.TITLE_PLAYER_MVP), 5 },
        { "MVP candidacy is no MVP title", p => p.ListTitles.Add(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE), 4 },
        { "all three", p => { p.UniqueId = string.Empty; p.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR; p.ListTitles.Add(FootballPlayer.TITLE_PLAYER_MVP); }, 9 },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void Legend_ids_all_stars_and_mvps_add_to_the_price(string label, Action<FootballPlayer> change, int expected)
    {
        var centre = FootballPlayers.CentreRated(80);
        change(centre);

        Assert.Equal(80, centre.GetPlayerRating());
        Assert.True(expected == centre.GetPlayerPrice(), label);
    }

    /// <summary>
    /// The guard row proves the order. A rookie with potential 5 has a base of 2, so his sum is (2
    /// + 19.4356) × 0.5 + 3 = 13.72. Capped first, 12 / 3 = 4; divided first, 4.57 would round to
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, false, FootballPlayer.POSITION_QUATERBACK, 22)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, true, FootballPlayer.POSITION_QUATERBACK, 12)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, false, FootballPlayer.POSITION_QUATERBACK, 12)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, false, FootballPlayer.POSITION_GUARD, 4)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, true, FootballPlayer.POSITION_KICKOFF_RETURNER, 2)]
    public void A_farm_contract_or_a_rookie_caps_the_price_at_12_before_the_position_divisor(int level, bool farmContract, int position, int expected)
    {
        // A quarterback's formula of 94, an empty legend id and the all-star level: (10.4678 + 3 + 1) × 1.5 = 21.7.
        var player = FootballPlayers.Quarterback(605, 12403);
        player.UniqueId = string.Empty;
        player.PlayerLevel = level;
        player.Potential = 5;
        player.CurrentContract = new SportsContract(2, 3, false, farmContract);
        // The passing figures do not rate other positions, so the line ratings serve the guard row
        // and the punt figures the returner row.
        if (position != FootballPlayer.POSITION_QUATERBACK)
        {
            player.playerPosition = position;
            player.offensiveLinePassingRating = 94;
            player.offensiveLineRunningRating = 94;
            player.careerPuntsMade = 10;
            player.careerPuntsYards = 335;
        }

        Assert.Equal(expected, player.GetPlayerPrice());
    }

    /// <summary>
    /// The half is a whole-number division: potential 3 gives 1 and 5 gives 2. The other levels
    /// tested start from 1.5 whatever their potential.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, 0f)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 3, 1f)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 5, 2f)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 5, 1.5f)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0, 1.5f)]
    public void A_rookies_base_price_is_half_his_whole_potential(int level, int potential, float expected)
    {
        var player = new FootballPlayer { PlayerLevel = level, Potential = potential };

        Assert.Equal(expected, player.GetBasePrice());
    }

    /// <summary>
    /// Training of -2 costs a rookie 165, three times the 55 of training 0, so a negative bonus
    /// does not make the next level cheaper.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, 55)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, -2, 165)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 2, 340)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 4, 881)]
    public void The_next_training_level_price_grows_with_level_and_training(int level, int training, int expected)
    {
        var player = new FootballPlayer { PlayerLevel = level, TrainingBonus = training };

        Assert.Equal(expected, player.getNextTrainingLevelPrice());
    }
}
