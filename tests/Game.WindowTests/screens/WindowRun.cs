using Assets.Scripts.Scenes.Script;
using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// One run of the game in a real window on a script: a work folder with its save root, the run, the script's
/// verdict, and afterwards the named screenshots (and on a failure the failing step's) kept beside the tests.
/// </summary>
internal sealed class WindowRun : IDisposable
{
    private readonly ITestOutputHelper _output;
    private readonly string _prefix;
    private readonly string[] _shots;

    public WindowRun(ITestOutputHelper output, string prefix, params string[] shots)
    {
        _output = output;
        _prefix = prefix;
        _shots = shots;
        Work = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));
        SaveRoot = Path.Combine(Work, "saves");
        Directory.CreateDirectory(Work);
    }

    public string Work { get; }

    public string SaveRoot { get; }

    public GameProcess? Process { get; private set; }

    /// <summary>
    /// Whether the days of the run may draw random events. Off unless a test asks: a scripted tap cannot answer an
    /// event it does not know is coming, so the run's save root switches them off through its tuning override.
    /// </summary>
    public bool RandomEvents { get; set; }

    /// <summary>A copy of the game this run plays instead of the build beside the tests; none unless <see cref="ChangeStrings"/> made one.</summary>
    public string? GameFolder { get; private set; }

    /// <summary>
    /// Runs the game from a copy of its build whose string table gives the keys these texts, as a translation or a
    /// later wording might: the layouts are tried on texts the shipped table does not hold.
    /// </summary>
    public void ChangeStrings(IReadOnlyDictionary<string, string> texts)
    {
        var game = Path.Combine(Work, "game");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(AppContext.BaseDirectory, file);
            if (!relative.StartsWith("screenshots", StringComparison.Ordinal))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(game, relative))!);
                File.Copy(file, Path.Combine(game, relative));
            }
        }

        var table = Path.Combine(game, "Content", "Strings", Assets.Scripts.Services.ShippedStrings.StringsFile);
        var document = System.Xml.Linq.XDocument.Load(table);
        foreach (var (key, text) in texts)
        {
            var entry = document.Root!.Elements("string").Single(element => (string?)element.Attribute("name") == key);
            entry.Value = text;
        }

        document.Save(table);
        GameFolder = game;
    }

    /// <summary>Runs the script in a window of the size (720 by 1280 unless told) on this run's save root and checks that it passed.</summary>
    public async Task PlayAsync(DisplayFixture display, string script, string windowSize = "720x1280", TimeSpan? hangGuard = null)
    {
        var file = Path.Combine(Work, _prefix + "script.txt");
        await File.WriteAllTextAsync(file, script);
        if (!RandomEvents)
        {
            var root = SaveManager.ResolveRoot(SaveRoot);
            Directory.CreateDirectory(root);
            await File.WriteAllTextAsync(Path.Combine(root, RemoteConfiguration.OverrideFileName), "{\"" + RemoteConfigKeys.RandomEvents + "\": false}");
        }

        Process = await GameProcess.RunAsync(
            display,
            ["--window", windowSize, "--script", file],
            new Dictionary<string, string> { [SaveManager.SaveRootVariable] = SaveRoot },
            hangGuard,
            GameFolder);
        Check(() =>
        {
            Assert.True(Process.ExitCode == 0, $"The game exited with {Process.ExitCode}:\n{Process.Output}");
            Assert.DoesNotContain(ScriptDriver.FailedLine, Process.Output, StringComparison.Ordinal);
            Assert.Contains(ScriptDriver.PassedLine, Process.Output, StringComparison.Ordinal);
        });
    }

    /// <summary>Every place the script's "bounds" steps wrote for the id, in canvas units, in the order written.</summary>
    public IReadOnlyList<Microsoft.Xna.Framework.Rectangle> Bounds(string id) => Measured(id).Select(line => line.Place).ToList();

    /// <summary>
    /// Every "bounds" line written for the id: the place of the widget (its top-left corner and the size of its
    /// content) and the height its content asks for at that width.
    /// </summary>
    public IReadOnlyList<(Microsoft.Xna.Framework.Rectangle Place, int Wanted)> Measured(string id) =>
        (Process?.Output ?? string.Empty).Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith(ScriptDriver.BoundsLine + id + " ", StringComparison.Ordinal))
            .Select(line => line[(ScriptDriver.BoundsLine.Length + id.Length + 1)..].Split(' ').Select(n => int.Parse(n, System.Globalization.CultureInfo.InvariantCulture)).ToArray())
            .Select(n => (new Microsoft.Xna.Framework.Rectangle(n[0], n[1], n[2], n[3]), n[4]))
            .ToList();

    /// <summary>The screenshot of the name, loaded.</summary>
    public Screenshot Shot(string name) => Screenshot.Load(Path.Combine(Work, name + ".png"));

    /// <summary>Every named screenshot shows a drawn screen, not a near-blank one.</summary>
    public void AssertShotsDrawn() => Check(() =>
    {
        foreach (var name in _shots)
        {
            var image = Shot(name);
            Assert.True(image.DistinctColours(new Microsoft.Xna.Framework.Rectangle(0, 0, image.Width, image.Height)) > 40, name + " is nearly blank.");
        }
    });

    /// <summary>Runs the checks; on a failure the game's output and the failing step's screenshot go to the test's output.</summary>
    public void Check(Action checks)
    {
        try
        {
            checks();
        }
        catch
        {
            _output.WriteLine(Process?.Output ?? "The game did not run.");
            foreach (var failed in Directory.GetFiles(Work, "fail-*.png"))
            {
                _output.WriteLine($"Failing step kept at {WindowSaves.Keep(failed, _prefix)}");
            }

            throw;
        }
    }

    public void Dispose()
    {
        foreach (var shot in _shots.Select(name => Path.Combine(Work, name + ".png")).Where(File.Exists))
        {
            _output.WriteLine($"Screen kept at {WindowSaves.Keep(shot, _prefix)}");
        }

        Directory.Delete(Work, recursive: true);
    }
}
