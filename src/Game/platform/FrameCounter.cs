using System.Diagnostics;
using System.Globalization;

namespace Assets.Scripts.Platform;

/// <summary>
/// The diagnostic frame counter: once a second, a line with the frames the window ran, the frames whose canvas was
/// drawn and the mean time of drawing one, from which the rate the window could reach while drawing every frame reads.
/// </summary>
public sealed class FrameCounter(TextWriter output)
{
    private readonly Stopwatch _second = Stopwatch.StartNew();
    private readonly Stopwatch _drawing = new();
    private int _frames;
    private int _drawn;

    /// <summary>Times one drawing of the canvas.</summary>
    public void BeginDraw() => _drawing.Start();

    public void EndDraw()
    {
        _drawing.Stop();
        _drawn++;
    }

    /// <summary>Counts a frame of the window; prints and starts again once a second has passed.</summary>
    public void EndFrame()
    {
        _frames++;
        var elapsed = _second.Elapsed.TotalSeconds;
        if (elapsed < 1)
        {
            return;
        }

        var perDraw = _drawn == 0 ? 0 : _drawing.Elapsed.TotalMilliseconds / _drawn;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames: {_frames / elapsed:F1} per second, canvas drawn {_drawn / elapsed:F1} per second, {perDraw:F2} ms per drawing (up to {(perDraw > 0 ? 1000 / perDraw : 0):F0} per second)"));
        _frames = 0;
        _drawn = 0;
        _drawing.Reset();
        _second.Restart();
    }
}
