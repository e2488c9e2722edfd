using System.Collections.Concurrent;
using System.Globalization;

namespace ZorServer.Load;

/// <summary>Response times per operation, in milliseconds.</summary>
internal sealed class Latencies
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<double>> _byOperation = new(StringComparer.Ordinal);

    public void Add(string operation, double ms) => _byOperation.GetOrAdd(operation, _ => []).Add(ms);

    public double Percentile(string operation, double fraction)
    {
        if (!_byOperation.TryGetValue(operation, out var bag) || bag.IsEmpty)
        {
            return 0;
        }

        var sorted = bag.Order().ToArray();
        var index = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    public IEnumerable<string> Lines() =>
        _byOperation.Keys.Order(StringComparer.Ordinal).Select(op => string.Format(CultureInfo.InvariantCulture,
            "  {0,-16} n={1,6}  p50={2,7:0.0} ms  p95={3,7:0.0} ms  p99={4,7:0.0} ms  max={5,7:0.0} ms",
            op, _byOperation[op].Count, Percentile(op, 0.50), Percentile(op, 0.95), Percentile(op, 0.99), _byOperation[op].Max()));
}
