/*
 * Pins the numbers behind FootballGameStrategy: the pass and run bonuses of plays a user makes,
 * the passing malus of a defense, and which types count as passes. Bonuses are checked twice, by
 * worked rows and by a property over generated input, and the constructor must agree with the
 * static methods that calculate them. The remaining tests set only the fields they need on an
 * otherwise default play.
 */
using CsCheck;
using Balance = FootballGameStrategy.PassingPlayBalance;

namespace ZorEngine20.Tests.Football;

public sealed class FootballGameStrategyTests
{
    /// <summary>
    /// The four short-pass rows with two positions and risk 1 vary only the balance. From RunMax
    /// through RunHigh and Balanced to PassingHigh the pass bonus climbs -5, -3, 1, 3 while the run
    /// bonus falls 2, 1, 0, -2.
    /// </summary>
    [Theory]
    // A short pass with 4 positions, risk 2, all-out passing: 2 + 4 - 2 + 2 + 8 = 14 is capped to 8; run 0 - 2 x 4.
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 4, 2, Balance.PassingMax, 8, -8)]
    // A run with 3 positions and risk 2: run 2 + 3 + 3; no pass bonus for anything but a short pass.
    [InlineData(FootballGameStrategy.TYPE_RUNNING_PLAY, 3, 2, Balance.Balanced, 0, 8)]
    [InlineData(FootballGameStrategy.TYPE_RUNNING_PLAY, 4, 3, Balance.RunMax, 0, 8)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_LONG_PLAY, 1, 0, Balance.PassingMax, 0, 4)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 2, 1, Balance.RunMax, -5, 2)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 2, 1, Balance.RunHigh, -3, 1)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 2, 1, Balance.Balanced, 1, 0)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 2, 1, Balance.PassingHigh, 3, -2)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 4, 0, Balance.Balanced, 4, 0)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 3, 0, Balance.PassingHigh, 4, -3)]
    public void A_user_play_takes_its_bonuses_from_type_positions_risk_and_balance(int type, int positions, int risk, Balance balance, int passBonus, int runBonus)
    {
        // The rows vary how many positions there are, not which, so one value is repeated.
        var listPositions = Enumerable.Repeat(6, positions).ToList();

        var play = new FootballGameStrategy("Mine", type, true, risk, listPositions, balance);

        Assert.Equal((passBonus, runBonus), (play.passBonus, play.runBonus));
        // The static methods must give for the same input what the constructor stored, so a play
        // and a bonus worked out on its own cannot drift apart.
        Assert.Equal((passBonus, runBonus), (
            FootballGameStrategy.GetPassingBonusForCustomStrategy(type, listPositions, risk, balance),
            FootballGameStrategy.GetRunBonusForCustomStrategy(type, listPositions, risk, balance)));
    }

    [Fact]
    public void No_user_play_gets_more_than_8_and_only_a_short_pass_gets_a_pass_bonus()
    {
        // Both ends of each Gen.Int range are included, so lists without any position are tried
        // too. Sample fails as soon as the function returns false. Only the upper limit is
        // checked, since bonuses may be negative, such as the -8 in the rows above.
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 11], Gen.Int[0, 5], Gen.Enum<Balance>()).Sample((type, positions, risk, balance) =>
        {
            var listPositions = Enumerable.Repeat(1, positions).ToList();
            var pass = FootballGameStrategy.GetPassingBonusForCustomStrategy(type, listPositions, risk, balance);
            var run = FootballGameStrategy.GetRunBonusForCustomStrategy(type, listPositions, risk, balance);
            return pass <= 8 && run <= 8 && (type == FootballGameStrategy.TYPE_PASSING_SHORT_PLAY || pass == 0);
        });
    }

    [Fact]
    public void A_user_play_is_a_custom_play_with_its_own_id_risk_and_positions()
    {
        var listPositions = new List<int> { 1, 2, 0 };

        var play = new FootballGameStrategy("Bruiser", FootballGameStrategy.TYPE_RUNNING_PLAY, true, 2, listPositions, Balance.Balanced);
        var other = new FootballGameStrategy("Bruiser", FootballGameStrategy.TYPE_RUNNING_PLAY, true, 2, listPositions, Balance.Balanced);
        // Changing the list after both plays exist shows that the constructor took a copy: the 7
        // must not turn up in the play's positions.
        listPositions.Add(7);

        // The prefix is followed by exactly seven upper-case hexadecimal digits. The next check
        // wants different ids although both plays were made from identical arguments, so the id
        // cannot be derived from those alone.
        Assert.Matches("^custom_[0-9A-F]{7}$", play.id);
        Assert.NotEqual(play.id, other.id);
        // The risk of 2 passed in comes back as a probability of 40.
        Assert.Equal(("Bruiser", 40, true, true), (play.name, play.RiskProbability, play.IsCustom, play.IsOffense));
        Assert.Equal([1, 2, 0], play.listPlayerPositions);
        Assert.Equal((0, 0, 0, 0), (play.counter, play.malusRun, play.malusShortPass, play.malusMediumPass));
    }

    [Theory]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 7)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_MEDIUM_PLAY, 13)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_LONG_PLAY, 20)]
    [InlineData(FootballGameStrategy.TYPE_RUNNING_PLAY, 20)]
    public void The_passing_malus_of_a_defense_follows_the_offense_type_and_a_long_pass_always_meets_20(int offenseType, int malus)
    {
        // The three values differ from each other and from 20, so reading the wrong field would
        // show. A running play also expects 20, which proves that malusRun, 4 here, plays no part
        // in this method.
        var defense = new FootballGameStrategy { malusShortPass = 7, malusMediumPass = 13, malusRun = 4 };

        Assert.Equal(malus, defense.getPassingMalus(offenseType));
    }

    [Theory]
    [InlineData(FootballGameStrategy.TYPE_RUNNING_PLAY, false)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, true)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_MEDIUM_PLAY, true)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_LONG_PLAY, true)]
    [InlineData(FootballGameStrategy.TYPE_PUNT, false)]
    [InlineData(FootballGameStrategy.TYPE_FG, false)]
    public void Only_the_three_pass_types_are_passing_plays(int type, bool isPassing)
    {
        // Only the type is set, so the answer cannot come from a name, a bonus or a list of
        // positions.
        Assert.Equal(isPassing, new FootballGameStrategy { type = type }.IsPassingStrategy());
    }

    [Fact]
    public void The_live_screen_shows_the_short_then_the_medium_malus()
    {
        // The two values differ so that swapping them would fail, and the unit appears once, after
        // the second.
        Assert.Equal("8/14yds", new FootballGameStrategy { malusShortPass = 8, malusMediumPass = 14 }.GetFormattedPassingMalus());
    }
}
