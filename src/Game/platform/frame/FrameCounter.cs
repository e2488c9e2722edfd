using System.Diagnostics;
using System.Globalization;

namespace Assets.Scripts.Platform;

/// <summary>
/// The diagnostic frame counter: a line when the first frame is on the screen, with the time since the process
/// started, then once a second a line with the frames the window ran, the frames whose canvas was drawn and the mean
/// time of drawing and presenting one, from which the rate the window could reach while drawing every frame reads,
/// and the processor time the whole process spent per drawn frame (a software renderer's threads included), which
/// a machine busy with other work changes far less than the rate.
/// </summary>
public sealed class FrameCounter(TextWriter output, Func<TimeSpan> sinceProcessStart, Func<TimeSpan> processorTime)
{
    private readonly Stopwatch _second = Stopwatch.StartNew();
    private readonly Stopwatch _drawing = new();
    private int _frames;
    private int _drawn;
    private bool _firstShown;
    private TimeSpan _processorAtSecond;

    /// <summary>A counter that reads the time since start and the processor time from the process itself.</summary>
    public FrameCounter(TextWriter output)
        : this(output, SinceProcessStart, ProcessorTime)
    {
    }

    /// <summary>Times one drawing of the canvas.</summary>
    public void BeginDraw() => _drawing.Start();

    /// <summary>Ends the timing of a drawing once its frame is presented; the first one also prints when it was.</summary>
    public void EndDraw()
    {
        _drawing.Stop();
        _drawn++;
        if (!_firstShown)
        {
            _firstShown = true;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame: {sinceProcessStart().TotalMilliseconds:F0} ms after the process started"));
        }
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
        var processor = processorTime();
        var processorPerDraw = _drawn == 0 ? 0 : (processor - _processorAtSecond).TotalMilliseconds / _drawn;
        _processorAtSecond = processor;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames: {_frames / elapsed:F1} per second, canvas drawn {_drawn / elapsed:F1} per second, {perDraw:F2} ms per drawing (up to {(perDraw > 0 ? 1000 / perDraw : 0):F0} per second), {processorPerDraw:F1} ms of processor time per drawn frame"));
        _frames = 0;
        _drawn = 0;
        _drawing.Reset();
        _second.Restart();
    }

    private static TimeSpan SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }

    private static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }
}
