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

using var game = new ZorGame(options);
game.Run();
return 0;
