using Assets.Scripts;
using Assets.Scripts.Platform;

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
using var rootLock = ZorEngine20.SaveRootLock.TryAcquire(null);
if (rootLock == null)
{
    Console.Error.WriteLine(ZorEngine20.SaveRootLock.HeldMessage(null));
    return 3;
}

try
{
    using var game = new ZorGame(options);
    game.Run();
    return 0;
}
catch (Exception error) when (error is FileNotFoundException or InvalidDataException)
{
    // A missing or damaged shipped file (a font) leaves nothing to draw with: say which, and stop.
    ZorEngine20.Models.Game.Logger.LogException(error);
    Console.Error.WriteLine("The game cannot start: " + error.Message);
    return 1;
}
