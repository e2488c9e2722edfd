/*
 * Tests how a club's tactics turn base probabilities into final ones, how modifier codes set a
 * game's switches, and how a club without tactics gets its first ones. The modifier methods only
 * compute from the strategy fields, so those tests need no session. The last test runs over fixed
 * seeds because the tactics are drawn.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Game.Soccer.SoccerGameStrategies;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The tactics' modifiers, the switches of a game and a club's first tactics.</summary>
public sealed class SoccerTacticsTests
{
    /// <summary>
    /// Halving is done in whole numbers: 25 gives 12, not 12.5.
    /// </summary>
    [Theory]
    [InlineData(TackleStrategies.Soft, 25, 12)]
    [InlineData(TackleStrategies.Medium, 25, 25)]
    [InlineData(TackleStrategies.Aggressive, 25, 50)]
    public void The_tackle_threshold_halves_for_soft_and_doubles_for_aggressive(TackleStrategies tackle, int probability, int expected)
    {
        Assert.Equal(expected, new SoccerGameStrategies { TackleStrategy = tackle }.GetFinalProbabilityToTackle(probability));
    }

    /// <summary>
    /// Patience multiplies by 1.3 and frequent runs by 1.5, so 30 becomes 39 and 45. Their
    /// opposites both halve, with 31 cut to 15.
    /// </summary>
    [Theory]
    [InlineData(OffensePacingStrategies.Patient, MidFieldMovingFrequencies.Often, 30, 39, 45)]
    [InlineData(OffensePacingStrategies.NotPatient, MidFieldMovingFrequencies.Rarely, 31, 15, 15)]
    [InlineData(OffensePacingStrategies.Medium, MidFieldMovingFrequencies.Balanced, 31, 31, 31)]
    public void Patience_and_midfield_runs_scale_by_their_own_factors(
        OffensePacingStrategies pacing, MidFieldMovingFrequencies moving, int probability, int patience, int run)
    {
        var strategies = new SoccerGameStrategies { OffensePacingStrategy = pacing, MidFieldMovingFrequency = moving };

        Assert.Equal(patience, strategies.GetFinalProbabilityToUsePassingPatience(probability));
        Assert.Equal(run, strategies.GetFinalProbabilityForToMoveMidfielder(probability));
    }

    [Fact]
    public void Modifiers_set_their_switches_and_ignore_unknown_codes()
    {
        var config = new SoccerGameConfig();

        // The repeated 1 must leave its switch on and not toggle it back, while 9 and -1 match no
        // switch.
        config.ImportFromModifiers([1, 1, 6, 9, -1]);

        Assert.Equal((false, true, true), (config.IsHardMode, config.IsExtremeMode, config.IsRookieFriday));
        Assert.False(config.IsSuperDefense || config.IsSuperAttack || config.IsSuperGks || config.IsSuperTech);
        Assert.Equal(SoccerGameConfig.DefaultEasyModeMalus, config.EasyModeMalus);
    }

    [Fact]
    public void A_club_whose_tactics_were_never_read_gets_them_drawn_not_the_defaults()
    {
        var defaults = JsonConverter.ToJson(new SoccerGameStrategies());
        var drawn = 0;
        for (var seed = 0; seed < 50; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource((ulong)seed);
            var team = new SoccerTeam();
            drawn += JsonConverter.ToJson(team.GetStrategies()) == defaults ? 0 : 1;
            // The first call draws the tactics and the club keeps them; a second draw would return
            // another object.
            Assert.Same(team.GetStrategies(), team.GetStrategies());
        }

        // A draw may happen to equal the defaults, so a few of the fifty seeds are allowed to
        // match.
        Assert.True(drawn > 40);
    }
}
