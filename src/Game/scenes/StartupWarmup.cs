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
    /// <summary>
    /// Starts both. The resource readers wait until the given reading of the engine's assets has ended, however it
    /// ended: the readers of both are built one at a time under one lock, and the assets are needed first.
    /// </summary>
    public static Task Start(Task assetsRead) => Task.WhenAll(
        assetsRead.ContinueWith(_ => Guarded(() => ZorEngine.BuildResourceReaders(QuorvelScene.PlayedSport)), TaskScheduler.Default),
        Task.Run(() => Guarded(SaveRecords)));

    private static void Guarded(Action warmUp)
    {
        try
        {
            warmUp();
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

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
