/*
 * Samples particle bursts at chosen times and checks the positions, alphas and colours they
 * return. ParticleBurst is asked through At for a time and a layer size and no clock runs, so a
 * test can look at any moment in any order. Make builds either kind from a seed; one test covers
 * the lifetime common to both kinds, the other their different movements.
 */
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;

namespace Game.Tests.UI.Views;

/// <summary>The celebrations' particles, worked out from the time: where they fly, how they fade, and that they end.</summary>
public sealed class ParticleBurstTests
{
    private static readonly Vector2 Layer = new(900, 340);
    private static readonly Color[] Colours = [Color.Red, Color.Gold, Color.White];

    /// <summary>
    /// Pairs both kinds with five seeds, ten cases in all; 5101 and 5102 are neighbours, as are the
    /// seeds compared at the end of the test.
    /// </summary>
    public static TheoryData<string, int> Bursts()
    {
        var data = new TheoryData<string, int>();
        foreach (var kind in new[] { "confetti", "burst" })
        {
            foreach (var seed in new[] { 1, 7, 5101, 5102, 99991 })
            {
                data.Add(kind, seed);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Bursts))]
    public void Every_particle_shows_once_fades_out_and_is_gone_at_the_end(string kind, int seed)
    {
        var burst = Make(kind, seed, 80);

        Assert.Equal(80, burst.Count);
        Assert.InRange(burst.Duration, 0.5f, 4f);
        var peak = 0;
        // Walks the burst in steps of a thirtieth of a second, at least 15 samples for the
        // shortest duration allowed.
        for (var t = 0f; t < burst.Duration; t += 1f / 30f)
        {
            var shown = burst.At(t, Layer).ToList();
            peak = Math.Max(peak, shown.Count);
            Assert.All(shown, particle =>
            {
                Assert.InRange(particle.Alpha, 0f, 1f);
                Assert.True(float.IsFinite(particle.Position.X) && float.IsFinite(particle.Position.Y));
                Assert.Contains(particle.Color, Colours);
            });
        }

        // More than half of the 80 particles must be visible together at some sample, so a burst
        // that trickles out fails.
        Assert.True(peak > 40, $"at most {peak} particles were on show at once");
        // The duration is an exclusive end: at that exact time, as before zero, nothing is shown.
        Assert.Empty(burst.At(burst.Duration, Layer));
        Assert.Empty(burst.At(-0.01f, Layer));

        // The same seed gives the same burst, another seed another one.
        Assert.Equal(burst.At(0.8f, Layer), Make(kind, seed, 80).At(0.8f, Layer));
        Assert.NotEqual(burst.At(0.8f, Layer), Make(kind, seed + 1, 80).At(0.8f, Layer));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(42)]
    public void Sparks_leave_the_ring_outwards_and_confetti_fall_through_the_layer(int seed)
    {
        const float ring = 96f;
        var sparks = ParticleBurst.Burst(seed, 60, Colours, ring);
        var centre = Layer / 2f;
        var early = sparks.At(0.3f, Layer).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(early);
        // Nothing is drawn over what the ring frames.
        Assert.All(early, spark => Assert.InRange(Vector2.Distance(spark.Position, centre), ring, ring + 200f));
        // The mean distance from the centre grows between 0.3 and 0.9 seconds, which shows the
        // sparks moving outwards.
        Assert.True(sparks.At(0.9f, Layer).Average(spark => Vector2.Distance(spark.Position, centre)) > early.Average(spark => Vector2.Distance(spark.Position, centre)));

        var confetti = ParticleBurst.Confetti(seed, 60, Colours);
        var late = confetti.At(2.0f, Layer).ToList();
        // On a layer 340 high this allows -68 to 51, so confetti start above or near the top edge;
        // by two seconds their mean must be below 136.
        Assert.All(confetti.At(0.05f, Layer), piece => Assert.InRange(piece.Position.Y, -0.2f * Layer.Y, 0.15f * Layer.Y));
        Assert.True(late.Average(piece => piece.Position.Y) > 0.4f * Layer.Y);
        Assert.All(late, piece => Assert.InRange(piece.Position.X, -40f, Layer.X + 40f));
    }

    /// <summary>
    /// Any kind other than confetti gives a burst, with the ring left at its default.
    /// </summary>
    private static ParticleBurst Make(string kind, int seed, int count) =>
        kind == "confetti" ? ParticleBurst.Confetti(seed, count, Colours) : ParticleBurst.Burst(seed, count, Colours);
}
