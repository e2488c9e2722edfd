using Assets.Scripts;
using Assets.Scripts.Platform;
using Assets.Scripts.Scenes;
using ZorEngine20;
using ZorEngine20.Models.Game;

LaunchOptions options;
try
{
    options = LaunchOptions.Parse(args);
}
catch (ArgumentException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}

// A second copy on the same saves would write the same slots at once: it stops here, before touching any file.
// A root that cannot be written at all (a read-only folder) is told as such, naming the folder, and the game stops.
SaveRootLock? rootLock;
try
{
    rootLock = SaveRootLock.TryAcquire(null);
}
catch (SaveRootUnavailableException error)
{
    StartupNotice.Show("Saves cannot be written", error.Message, options);
    return 4;
}

using var heldRoot = rootLock;
if (rootLock == null)
{
    StartupNotice.Show("Saves in use", SaveRootLock.HeldMessage(null), options);
    return 3;
}

if (OpenLogFile())
{
    StartProfile();
}

StartupTimeline.Mark("save root and log file");

// The first scene's data assets and the widgets' skin are read on workers while the window opens; the readers of the
// saves' records and of the engine's resources behind the main menu are built on others.
// The process's first session, the one the first scene plays in, draws the assets' random records.
var preload = EnginePreload.Start(() => new JsonGameAssets(), EngineSession.Open(QuorvelScene.PlayedSport));
var skin = DefaultSkin.Start();
_ = StartupWarmup.Start(preload.Reading);
AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
{
    if (crash.ExceptionObject is Exception error)
    {
        Logger.LogException(error);
    }
};

try
{
    using var game = new ZorGame(options, preload, skin);
    StartupTimeline.Mark("game and graphics set up");
    game.Run();
    return 0;
}
catch (Exception error) when (error is FileNotFoundException or InvalidDataException)
{
    // A missing or damaged shipped file (a font) leaves nothing to draw with: say which, and stop.
    Logger.LogException(error);
    Console.Error.WriteLine("The game cannot start: " + error.Message);
    return 1;
}
catch (Exception error)
{
    // Whatever stops the game, at start-up or in a frame, leaves its reason in the log file.
    Logger.LogException(error);
    Console.Error.WriteLine("The game stopped: " + error);
    return 1;
}

// Errors and warnings go to the save root's log in every build; a root that cannot be made leaves the game without a file.
static bool OpenLogFile()
{
    try
    {
        Logger.File = LogFile.UnderSaveRoot(SaveManager.ResolveRoot(null));
        return true;
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or System.Security.SecurityException)
    {
        Console.Error.WriteLine("No log file: " + error.Message);
        return false;
    }
}

// The methods the last start compiled are compiled ahead on a background thread; the record lives in the save root.
static void StartProfile()
{
    try
    {
        StartupProfile.Start(SaveManager.ResolveRoot(null));
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
    {
        // Without the record the start only compiles everything on the threads that need it, as it always could.
        Logger.LogWarning("No start-up profile: " + error.Message);
    }
}
