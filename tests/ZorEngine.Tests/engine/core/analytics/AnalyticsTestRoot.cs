/*
 * Gives an analytics test its own save folder and a quiet process: construction clears the
 * environment switch, resets the sender's process state and routes the logger into a list. A test
 * may write an override file, runs the code it checks, then reads the events back as parsed
 * records or takes a copy of the log. The switch, the sink and the sender's state belong to the
 * whole process, so Dispose must run before another test relies on them.
 */
using System.Text.Json;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>A temporary save root with the analytics switch cleared, the process flags reset and the log captured.</summary>
internal sealed class AnalyticsTestRoot : IDisposable
{
    public EngineSession Session { get; } = TestSession.Begin();

    private readonly TempSaveRoot _root = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this reads the switch before it is
    /// cleared there.
    /// </summary>
    private readonly string? _previousSwitch = Environment.GetEnvironmentVariable(AnalyticsOptions.EnvironmentVariable);
    private readonly List<(string Level, string Text)> _log = [];

    public AnalyticsTestRoot()
    {
        Environment.SetEnvironmentVariable(AnalyticsOptions.EnvironmentVariable, null);
        AnalyticsSender.ResetProcessState();
        Logger.Sink = (level, text) =>
        {
            // Whichever thread logs writes the list while the test may be reading it, so both
            // sides take this lock.
            lock (_log)
            {
                _log.Add((level, text));
            }
        };
    }

    public string SaveRoot => Path.Combine(_root.Root, "VA22");

    public string EventsFile => Path.Combine(SaveRoot, "Analytics", "events.jsonl");

    public IReadOnlyList<(string Level, string Text)> Log
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    public void WriteOverrides(string text)
    {
        Directory.CreateDirectory(SaveRoot);
        File.WriteAllText(Path.Combine(SaveRoot, "remote_config.json"), text);
    }

    /// <summary>Every line of the event file, each parsed whole; none when the file does not exist.</summary>
    public List<Recorded> ReadRecords()
    {
        if (!File.Exists(EventsFile))
        {
            return [];
        }

        var text = File.ReadAllText(EventsFile);
        // A record cut off mid-line fails here. The check also makes the slice below drop nothing
        // but the newline: "a\nb\n" gives two lines, where an uncut split would give a third,
        // empty one that does not parse.
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        return text[..^1].Split('\n').Select(Parse).ToList();
    }

    public void Dispose()
    {
        Logger.Sink = null;
        AnalyticsSender.ResetProcessState();
        Environment.SetEnvironmentVariable(AnalyticsOptions.EnvironmentVariable, _previousSwitch);
        _root.Dispose();
        TestSession.End();
    }

    private static Recorded Parse(string line)
    {
        using var document = JsonDocument.Parse(line);
        var root = document.RootElement;
        // Values are copied out as strings because the document is disposed on return. A number
        // throws in GetString, a repeated name in ToDictionary.
        var parameters = root.GetProperty("parameters").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString()!);
        return new Recorded(root.GetProperty("time").GetInt64(), root.GetProperty("kind").GetString()!, root.GetProperty("name").GetString()!, parameters);
    }

    public sealed record Recorded(long Time, string Kind, string Name, Dictionary<string, string> Parameters)
    {
        public string Label => Kind + ":" + Name;
    }
}
