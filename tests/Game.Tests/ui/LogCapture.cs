using ZorEngine20.Models.Game;

namespace Game.Tests.UI;

/// <summary>Collects what the engine's logger writes while it lives; tests using it run in the logger collection.</summary>
internal sealed class LogCapture : IDisposable
{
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

    public void Dispose() => Logger.Sink = null;
}
