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
using var rootLock = SaveRootLock.TryAcquire(null);
if (rootLock == null)
{
    StartupNotice.Show("Saves in use", SaveRootLock.HeldMessage(null), options);
    return 3;
}

OpenLogFile();

// The first scene's data assets are read on a worker while the window opens.
var preload = EnginePreload.Start(() => new JsonGameAssets());
AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
{
    if (crash.ExceptionObject is Exception error)
    {
        Logger.LogException(error);
    }
};

try
{
    using var game = new ZorGame(options, preload);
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
static void OpenLogFile()
{
    try
    {
        SaveManager.Init();
        Logger.File = LogFile.UnderSaveRoot(SaveManager.BaseSavePath);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or System.Security.SecurityException)
    {
        Console.Error.WriteLine("No log file: " + error.Message);
    }
}
