namespace ZorEngine20.Tests.Football;

public sealed class RunYardCurveTests
{
    private static readonly KeyframeCurve Curve = RandomCurvesInstance.Instance.ExponentialCurveTo2;

    // The curve scales only the runs that are not stopped, while a runner's average counts his stuffed runs
    // too: the median run that gets through goes past the average, so that the carries together come near it.
    [Fact]
    public void The_run_yard_curve_rises_from_a_stuffed_run_past_the_average_to_double()
    {
        var samples = Enumerable.Range(0, 1001).Select(i => Curve.Evaluate(i / 1000.0)).ToList();

        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"{pair.First} then {pair.Second}"));
        Assert.InRange(Curve.Evaluate(0), 0.1, 0.3);
        Assert.InRange(Curve.Evaluate(0.5), 1, 1.5);
        Assert.Equal(2, Curve.Evaluate(1));
    }

    [Theory]
    [InlineData(-0.5, 0)]
    [InlineData(-1e9, 0)]
    [InlineData(1.5, 1)]
    [InlineData(double.PositiveInfinity, 1)]
    public void The_run_yard_curve_holds_its_end_values_outside_0_to_1(double outside, double end)
    {
        Assert.Equal(Curve.Evaluate(end), Curve.Evaluate(outside));
    }

    [Theory]
    [InlineData(0.25, 1)]
    [InlineData(0.5, 2)]
    [InlineData(0.75, 6)]
    [InlineData(0.9, 8.4)]
    public void A_curve_sorts_its_keys_and_draws_straight_lines_between_them(double time, double expected)
    {
        var curve = new KeyframeCurve([new(1, 10), new(0, 0), new(0.5, 2)]);

        Assert.Equal(expected, curve.Evaluate(time), 9);
    }

    [Fact]
    public void A_curve_of_one_key_is_flat_and_a_curve_needs_a_key()
    {
        var flat = new KeyframeCurve([new(0.3, 1.5)]);

        Assert.Equal([1.5, 1.5, 1.5], new[] { flat.Evaluate(-1), flat.Evaluate(0.3), flat.Evaluate(2) });
        Assert.Throws<ArgumentException>(() => new KeyframeCurve([]));
    }
}
