/*
 * Covers where `Logger` sends its entries and how `LogFile` stores them on disk. `Logger.Sink` and
 * `Logger.File` are static: the constructor points the sink at a list that the test reads back,
 * one test swaps it for a file, and `Dispose` clears both. The `LogFile` tests write to the file
 * object directly, without the logger.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Engine.Model.Utils;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which the static logger
/// and session state require.
/// </summary>
[Collection("ProcessState")]
public sealed class LoggerTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly List<(string Level, string Text)> _written = [];
    /// <summary>
    /// xUnit builds a new instance per test, so each test gets a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zor-logger-tests", Guid.NewGuid().ToString("N"));

    public LoggerTests()
    {
        Logger.Sink = (level, text) => _written.Add((level, text));
    }

    public void Dispose()
    {
        Logger.Sink = null;
        // The logger lets go of the file before its folder is deleted.
        Logger.File = null;
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
        TestSession.End();
    }

    [Fact]
    public void LogExceptionWritesTheMessageAsErrorThenTheStackTraceAsWarning()
    {
        // The exception is really thrown, because one that was only constructed has no stack trace
        // to log.
        var caught = Catch(() => throw new InvalidOperationException("roster is full"));

        Logger.LogException(caught);

        Assert.Equal(2, _written.Count);
        Assert.Equal(("error", "roster is full"), _written[0]);
        Assert.Equal("warning", _written[1].Level);
        // The frame of the throwing lambda carries the name of the test that contains it.
        Assert.Contains(nameof(LogExceptionWritesTheMessageAsErrorThenTheStackTraceAsWarning), _written[1].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void MessagesAndWarningsCarryTheirLevel()
    {
        Logger.Log(42);
        Logger.LogWarning("late");
        Logger.LogError(null);

        Assert.Equal([("info", "42"), ("warning", "late"), ("error", "null")], _written);
    }

    [Fact]
    public void Without_a_sink_errors_and_warnings_reach_the_file_in_every_build_and_messages_do_not()
    {
        // The file is consulted here with no sink set, so the one from the constructor has to go
        // first.
        Logger.Sink = null;
        Logger.File = new LogFile(_folder);

        Logger.Log("kick-off");
        Logger.LogWarning("late hit");
        Logger.LogException(Catch(() => throw new InvalidOperationException("roster is full")));

        var lines = File.ReadAllLines(Logger.File.CurrentPath);
        Assert.DoesNotContain(lines, line => line.Contains("kick-off", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("warning: late hit", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("error: roster is full", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains(nameof(Without_a_sink_errors_and_warnings_reach_the_file_in_every_build_and_messages_do_not), StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_file_rolls_over_keeping_the_newest_lines_and_at_most_the_kept_count_of_older_files()
    {
        var file = new LogFile(_folder, maxBytes: 200, keptFiles: 2);

        for (var i = 0; i < 40; i++)
        {
            file.Write("error", $"line {i:D2} " + new string('x', 20));
        }

        // Three files are the current one plus the two kept older ones.
        Assert.Equal(3, Directory.GetFiles(_folder).Length);
        Assert.False(File.Exists(file.OlderPath(3)));
        Assert.All(Directory.GetFiles(_folder), path => Assert.InRange(new FileInfo(path).Length, 1, 200));
        Assert.EndsWith("line 39 " + new string('x', 20), File.ReadAllLines(file.CurrentPath)[^1], StringComparison.Ordinal);
        // The last 28 characters are "line NN " (8) and twenty x. The number is padded to two
        // digits, so ordinal order is also numeric order.
        var older = File.ReadAllLines(file.OlderPath(1))[^1];
        var current = File.ReadAllLines(file.CurrentPath)[0];
        Assert.True(string.CompareOrdinal(older[^28..], current[^28..]) < 0, "The older file holds the earlier lines.");
    }

    [Fact]
    public void A_file_that_cannot_be_written_never_fails_the_caller()
    {
        Directory.CreateDirectory(_folder);
        var blocked = Path.Combine(_folder, "blocked");
        // A file already occupies the path that the log needs as its folder, so the folder cannot
        // be created.
        File.WriteAllText(blocked, "a file where the folder should be");

        var file = new LogFile(blocked);

        file.Write("error", "nowhere to go");
        Assert.False(Directory.Exists(blocked));
    }

    private static Exception Catch(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            return e;
        }

        // Stands outside the `try`, so this exception reaches the test instead of being returned
        // as the caught one.
        throw new InvalidOperationException("The action did not throw.");
    }
}
