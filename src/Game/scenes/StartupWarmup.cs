using Assets.Scripts.Services;
using MessagePack;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Scenes;

/// <summary>
/// Compiles, on a worker while the window opens, the code the main menu runs before its first frame to read the
/// saves' records: the record coder and the formatters of the slot list, the last slot's id and the settings,
/// exercised on records made in memory. Nothing is read or written on disk and no shared state of the game
/// changes; a failure here only costs that time, and is logged.
/// </summary>
public static class StartupWarmup
{
    public static Task Start() => Task.Run(() =>
    {
        try
        {
            RoundTrip(new List<GameSaveMetadata> { new(Guid.Empty.ToString()) { TeamName = "-", CoachName = "-" } });
            RoundTrip(Guid.Empty.ToString());
            RoundTrip(new GameSettings());
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    });

    private static void RoundTrip<T>(T record)
    {
        var options = SaveFormat.Options;
        MessagePackSerializer.Deserialize<T>(MessagePackSerializer.Serialize(record, options), options);
    }
}
