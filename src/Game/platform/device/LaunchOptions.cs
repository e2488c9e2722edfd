using System.Globalization;
using Microsoft.Xna.Framework;

namespace Assets.Scripts.Platform;

/// <summary>
/// Command-line options. They exist so that tests and scripts can drive a real window:
/// run a fixed number of frames, open at a fixed size, and keep a picture of the last frame.
/// </summary>
public sealed class LaunchOptions
{
    public const string Usage = "usage: Game [--frames N] [--screenshot PATH.png] [--window WIDTHxHEIGHT] [--script PATH] [--frame-counter]";

    /// <summary>Exit after this many drawn frames; null runs until the player quits.</summary>
    public int? Frames { get; private init; }

    /// <summary>Where to save the back buffer after the last frame; needs <see cref="Frames"/>.</summary>
    public string? ScreenshotPath { get; private init; }

    /// <summary>Window size in pixels instead of the monitor-fitted one.</summary>
    public Point? WindowSize { get; private init; }

    /// <summary>A test script to play through the game's input; the game exits when it ends.</summary>
    public string? ScriptPath { get; private init; }

    /// <summary>Print once a second how many frames the window ran and drew, and what drawing one costs.</summary>
    public bool FrameCounter { get; private init; }

    /// <exception cref="ArgumentException">The arguments are malformed; the message says how.</exception>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        int? frames = null;
        string? screenshot = null;
        Point? window = null;
        string? script = null;
        var frameCounter = false;

        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            switch (name)
            {
                case "--frames":
                    frames = ParsePositive(name, ValueAfter(args, ref i));
                    break;
                case "--screenshot":
                    screenshot = ValueAfter(args, ref i);
                    break;
                case "--window":
                    window = ParseSize(name, ValueAfter(args, ref i));
                    break;
                case "--script":
                    script = ValueAfter(args, ref i);
                    break;
                case "--frame-counter":
                    frameCounter = true;
                    break;
                default:
                    throw new ArgumentException($"unknown option '{name}'. {Usage}");
            }
        }

        if (screenshot is not null && frames is null)
        {
            throw new ArgumentException($"--screenshot needs --frames to know which frame to keep. {Usage}");
        }

        return new LaunchOptions { Frames = frames, ScreenshotPath = screenshot, WindowSize = window, ScriptPath = script, FrameCounter = frameCounter };
    }

    private static string ValueAfter(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new ArgumentException($"{name} needs a value. {Usage}");
        }

        i++;
        var value = args[i];
        if (value.Length == 0)
        {
            throw new ArgumentException($"{name} needs a value. {Usage}");
        }

        return value;
    }

    private static int ParsePositive(string name, string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) || value < 1)
        {
            throw new ArgumentException($"{name} wants a whole number of at least 1, not '{text}'. {Usage}");
        }

        return value;
    }

    private static Point ParseSize(string name, string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length != 2)
        {
            throw new ArgumentException($"{name} wants WIDTHxHEIGHT, not '{text}'. {Usage}");
        }

        return new Point(ParsePositive(name, parts[0]), ParsePositive(name, parts[1]));
    }
}
