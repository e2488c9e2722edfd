/// <summary>
/// A curve given by keys (time, value), evaluated by straight lines between neighbouring keys and held at
/// the first and last values outside them. Straight segments keep every authored key exact and keep the
/// curve monotonic wherever its keys are, which a spline through the same keys may overshoot.
/// </summary>
public sealed class KeyframeCurve
{
    private readonly CurveKeyframe[] _keys;

    public KeyframeCurve(IEnumerable<CurveKeyframe> keys)
    {
        // A stable sort: keys authored at one time keep their order, so a step in the curve stays a step.
        _keys = [.. keys.OrderBy(k => k.Time)];
        if (_keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }
    }

    /// <summary>The keys sorted by time.</summary>
    public IReadOnlyList<CurveKeyframe> Keys => _keys;

    public double Evaluate(double time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        var last = _keys[^1];
        if (time >= last.Time)
        {
            return last.Value;
        }

        var next = FirstKeyAfter(time);
        var before = _keys[next - 1];
        var after = _keys[next];
        var share = (time - before.Time) / (after.Time - before.Time);
        return before.Value + (share * (after.Value - before.Value));
    }

    /// <summary>Index of the first key later than a time strictly inside the curve's range.</summary>
    private int FirstKeyAfter(double time)
    {
        var low = 1;
        var high = _keys.Length - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_keys[middle].Time > time)
            {
                high = middle;
            }
            else
            {
                low = middle + 1;
            }
        }

        return low;
    }
}
