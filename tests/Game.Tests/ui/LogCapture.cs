using ZorEngine20.Models.Game;
using ZorEngine20;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI;

/// <summary>Collects what the engine's logger writes while it lives; tests using it run in the logger collection.</summary>
internal sealed class LogCapture : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public LogCapture()
    {
        Logger.Sink = (level, text) =>
        {
            lock (Lines)
            {
                Lines.Add((level, text));
            }
        };
    }

    public List<(string Level, string Text)> Lines { get; } = [];

    public IEnumerable<string> Warnings => Lines.Where(line => line.Level == "warning").Select(line => line.Text);

    public void Dispose()
    {
        Logger.Sink = null;
        TestSession.End();
    }
}
