using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace ZorEngine20.Bench;

/// <summary>
/// The parts of one played year, each with its time and the methods the runtime compiled meanwhile (their count and
/// compile time over all threads): where a fresh process's first year spends beyond a steady one.
/// </summary>
internal sealed class YearPhases
{
    private readonly List<(string Name, double Seconds, long Methods, double JitSeconds)> _phases = [];

    public double TotalSeconds => _phases.Sum(p => p.Seconds);

    public void Time(string name, Action phase)
    {
        var methods = JitInfo.GetCompiledMethodCount();
        var jit = JitInfo.GetCompilationTime();
        var clock = Stopwatch.StartNew();
        phase();
        var seconds = clock.Elapsed.TotalSeconds;
        _phases.Add((name, seconds, JitInfo.GetCompiledMethodCount() - methods, (JitInfo.GetCompilationTime() - jit).TotalSeconds));
    }

    public double SecondsOf(string name) => _phases.First(p => p.Name == name).Seconds;

    public string Describe()
    {
        var line = new StringBuilder("  ");
        foreach (var (name, seconds, methods, jitSeconds) in _phases)
        {
            line.Append(CultureInfo.InvariantCulture, $"{name} {seconds:F3} s ({methods} compiled, {jitSeconds:F2} s jit); ");
        }

        return line.ToString().TrimEnd(' ', ';');
    }
}
