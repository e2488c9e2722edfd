/*
 * Collects times under an operation's name and turns them into percentiles for the report. Add may
 * be called from many threads at once, as both the dictionary and its bags are concurrent; the
 * figures are worked out from a sorted copy on request.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace ZorServer.Load;

/// <summary>Response times per operation, in milliseconds.</summary>
internal sealed class Latencies
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<double>> _byOperation = new(StringComparer.Ordinal);

    public void Add(string operation, double ms) => _byOperation.GetOrAdd(operation, _ => []).Add(ms);

    public int Count(string operation) => _byOperation.TryGetValue(operation, out var bag) ? bag.Count : 0;

    public double Percentile(string operation, double fraction) => Percentiles(operation, fraction)[0];

    /// <summary>The times at each fraction (0.5 is the median), sorting the operation's times once; zeros when it has none.</summary>
    public double[] Percentiles(string operation, params double[] fractions)
    {
        if (!_byOperation.TryGetValue(operation, out var bag) || bag.IsEmpty)
        {
            return new double[fractions.Length];
        }

        var sorted = bag.Order().ToArray();
        // Takes the nearest rank, without interpolation: of 10 times, 0.95 gives 9.5, rounded up
        // to 10, so index 9. The clamp keeps fraction 0 from giving index -1.
        return [.. fractions.Select(f => sorted[Math.Clamp((int)Math.Ceiling(f * sorted.Length) - 1, 0, sorted.Length - 1)])];
    }

    /// <summary>
    /// Operations without times are left out, and fraction 1.0 picks the largest time.
    /// </summary>
    public IEnumerable<string> Lines(IEnumerable<string> operations) =>
        operations.Where(_byOperation.ContainsKey).Select(op => (op, p: Percentiles(op, 0.50, 0.95, 0.99, 1.0))).Select(x => string.Format(CultureInfo.InvariantCulture,
            "  {0,-16} n={1,6}  p50={2,7:0.0} ms  p95={3,7:0.0} ms  p99={4,7:0.0} ms  max={5,7:0.0} ms",
            x.op, _byOperation[x.op].Count, x.p[0], x.p[1], x.p[2], x.p[3]));

    public IEnumerable<string> Operations => _byOperation.Keys.Order(StringComparer.Ordinal);
}
