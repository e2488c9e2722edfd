using Assets.Scripts.Services;
using MessagePack;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Scenes;

/// <summary>
/// Builds, on workers while the window opens, what the main menu's scene would otherwise build on the main thread
/// before its first frame: the readers of the text resources the engine's start-up reads, and the record coder with
/// the formatters of the slot list, the last slot's id and the settings, exercised on records made in memory.
/// Nothing is read or written on disk and no state of the game changes; a failure here only costs that time, and is
/// logged. The game never seeds the random source, which some of the records read here draw from.
/// </summary>
public static class StartupWarmup
{
    public static Task Start() => Task.WhenAll(Run(() => ZorEngine.BuildResourceReaders(GameType.Football)), Run(SaveRecords));

    private static Task Run(Action warmUp) => Task.Run(() =>
    {
        try
        {
            warmUp();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    });

    private static void SaveRecords()
    {
        RoundTrip(new List<GameSaveMetadata> { new(Guid.Empty.ToString()) { TeamName = "-", CoachName = "-" } });
        RoundTrip(Guid.Empty.ToString());
        RoundTrip(new GameSettings());
    }

    private static void RoundTrip<T>(T record)
    {
        var options = SaveFormat.Options;
        MessagePackSerializer.Deserialize<T>(MessagePackSerializer.Serialize(record, options), options);
    }
}
