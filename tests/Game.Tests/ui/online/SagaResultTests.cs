/*
 * Checks two parts of the saga result panel. MpSagaMapScreen.ResultOf turns a series outcome into
 * the panel's content, or null while the series goes on, and ScrambledNumber.At gives the reward's
 * text at a point of its counting animation. Both are called directly with plain values, so
 * neither a screen nor a clock is involved.
 */
using Assets.Scripts.UI.Screens;
using ZorEngine20.Online;
using Outcome = ZorEngine20.Online.SagaProgression.GameOutcome;

namespace Game.Tests.Online;

/// <summary>The saga result panel's content and its counting reward.</summary>
public sealed class SagaResultTests
{
    /// <summary>
    /// Stars follow the difference held between 0 and 3: a lead of 4 lights 3 and a loss by 3
    /// lights none. A lost map shows null for its reward, not 0.
    /// </summary>
    [Theory]
    [InlineData(Outcome.SeriesWon, 3, 100, "reset", "mp_saga_win", 100, 3, "reset", false)]
    [InlineData(Outcome.SeriesWon, 2, 100, null, "mp_saga_win", 100, 2, null, false)]
    [InlineData(Outcome.SeriesWon, 1, 100, null, "mp_saga_win", 100, 1, null, false)]
    [InlineData(Outcome.SeriesWon, 4, 100, null, "mp_saga_win", 100, 3, null, false)]
    [InlineData(Outcome.MapCompleted, 2, 600, "legend", "mp_saga_win", 600, 2, "legend", true)]
    [InlineData(Outcome.MapLost, -3, 0, null, "mp_saga_loss", null, 0, null, false)]
    public void An_ended_series_lights_one_star_per_game_won_more_than_lost_and_only_a_completed_map_bursts(
        Outcome outcome, int difference, int reward, string? dropped, string title, int? shownReward, int stars, string? item, bool burst)
    {
        var view = MpSagaMapScreen.ResultOf(outcome, difference, reward, dropped)!;

        Assert.Equal((title, shownReward, stars, item, burst), (view.TitleKey, view.Reward, view.StarsShown, view.DroppedItem, view.WithParticles));
        Assert.Equal(outcome == Outcome.MapLost ? "mp_saga_map_lost" : "mp_saga_map_series_win", view.LabelKey);
    }

    [Fact]
    public void A_series_that_goes_on_prepares_no_panel() => Assert.Null(MpSagaMapScreen.ResultOf(Outcome.SeriesGoesOn, 1, 0, null));

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.34f, 1)]
    [InlineData(0.67f, 2)]
    [InlineData(0.99f, 2)]
    [InlineData(1f, 3)]
    [InlineData(1.5f, 3)]
    public void The_reward_settles_its_digits_from_the_left_and_keeps_its_sign(float progress, int settled)
    {
        // Unsettled digits are random, so fifty seeds are tried to make a lucky match unlikely to
        // hide an error.
        for (var seed = 0; seed < 50; seed++)
        {
            var text = ScrambledNumber.At("+600", progress, new Random(seed));

            Assert.Equal(4, text.Length);
            // Three digits settle by thirds: 0.34 of 3 is 1.02, so one is fixed, while 0.99 gives
            // 2.97 and still only two. Progress above 1 fixes no more than the three there are.
            Assert.StartsWith("+" + "600"[..settled], text, StringComparison.Ordinal);
            Assert.All(text[1..], c => Assert.True(char.IsAsciiDigit(c)));
        }
    }
}
