using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

[Collection("ProcessState")]
public sealed class LoggerTests : IDisposable
{
    private readonly List<(string Level, string Text)> _written = [];

    public LoggerTests()
    {
        Logger.Sink = (level, text) => _written.Add((level, text));
    }

    public void Dispose() => Logger.Sink = null;

    [Fact]
    public void LogExceptionWritesTheMessageAsErrorThenTheStackTraceAsWarning()
    {
        var caught = Catch(() => throw new InvalidOperationException("roster is full"));

        Logger.LogException(caught);

        if (!Logger.canLog)
        {
            // A release build writes nothing at all.
            Assert.Empty(_written);
            return;
        }

        Assert.Equal(2, _written.Count);
        Assert.Equal(("error", "roster is full"), _written[0]);
        Assert.Equal("warning", _written[1].Level);
        Assert.Contains(nameof(LogExceptionWritesTheMessageAsErrorThenTheStackTraceAsWarning), _written[1].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void MessagesAndWarningsCarryTheirLevel()
    {
        Logger.Log(42);
        Logger.LogWarning("late");

        var expected = Logger.canLog ? new List<(string, string)> { ("info", "42"), ("warning", "late") } : [];
        Assert.Equal(expected, _written);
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

        throw new InvalidOperationException("The action did not throw.");
    }
}
