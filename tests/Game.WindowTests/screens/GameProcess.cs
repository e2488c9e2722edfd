using System.Diagnostics;
using System.Text;

namespace Game.Tests.Screens;

/// <summary>Runs the built game as a child process on the test display and collects what it printed.</summary>
public sealed class GameProcess
{
    // Only a guard against a hung window. A healthy run takes seconds, a run of quick-simulated days half a minute,
    // but the groups' games share the machine's cores: on two cores that run took over a minute.
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(3);

    private GameProcess(int exitCode, string output)
    {
        ExitCode = exitCode;
        Output = output;
    }

    public int ExitCode { get; }

    /// <summary>Standard output and error, interleaved as they arrived.</summary>
    public string Output { get; }

    /// <param name="environment">Variables set for the game on top of the test's own, such as a temporary save root.</param>
    /// <param name="hangGuard">How long the run may take before it counts as hung; three minutes unless a long script asks for more.</param>
    /// <param name="gameFolder">Where the game runs from: the build beside the tests unless a test made a changed copy.</param>
    public static async Task<GameProcess> RunAsync(DisplayFixture display, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null, TimeSpan? hangGuard = null, string? gameFolder = null)
    {
        var folder = gameFolder ?? AppContext.BaseDirectory;
        var gameDll = Path.Combine(folder, "Game.dll");
        Assert.True(File.Exists(gameDll), $"The game was not built next to the tests: {gameDll}");

        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        start.ArgumentList.Add(gameDll);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        start.Environment["DISPLAY"] = display.Display;
        if (display.IsVirtual)
        {
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        }

        return await display.InTurnAsync(() => RunToExitAsync(start, hangGuard ?? HangGuard));
    }

    private static async Task<GameProcess> RunToExitAsync(ProcessStartInfo start, TimeSpan limit)
    {
        var output = new StringBuilder();
        using var game = new Process { StartInfo = start };
        game.OutputDataReceived += (_, line) => Append(output, line.Data);
        game.ErrorDataReceived += (_, line) => Append(output, line.Data);
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        using var guard = new CancellationTokenSource(limit);
        try
        {
            await game.WaitForExitAsync(guard.Token);
        }
        catch (OperationCanceledException)
        {
            game.Kill(entireProcessTree: true);
            await game.WaitForExitAsync();
            Assert.Fail($"The game did not exit within {limit.TotalSeconds} s.\n{output}");
        }

        // The parameterless wait also drains the redirected streams.
        await game.WaitForExitAsync();
        lock (output)
        {
            return new GameProcess(game.ExitCode, output.ToString());
        }
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (output)
        {
            output.AppendLine(line);
        }
    }

    private static string DotnetHost()
    {
        // The test host sets this to the dotnet that runs the tests, so the game runs on the same runtime.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return string.IsNullOrEmpty(host) ? "dotnet" : host;
    }
}
