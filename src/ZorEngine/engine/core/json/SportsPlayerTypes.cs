using System.Collections.Concurrent;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The concrete player type of each sport, for readers that only know they hold "a player".</summary>
public static class SportsPlayerTypes
{
    private static readonly ConcurrentDictionary<GameType, Type> Types = new();

    static SportsPlayerTypes()
    {
        RegisterBuiltInTypes();
    }

    /// <summary>Declares the player type of a sport; each sport's model does it once.</summary>
    internal static void Register<TPlayer>(GameType gameType)
        where TPlayer : SportsPlayer => Types[gameType] = typeof(TPlayer);

    /// <summary>Declares the player types of the sports built so far; also puts them back after a test replaced one.</summary>
    internal static void RegisterBuiltInTypes() => Register<FootballPlayer>(GameType.Football);

    /// <summary>The player type of the sport, or a clear error when that sport has none yet.</summary>
    public static Type For(GameType gameType) =>
        Types.TryGetValue(gameType, out var type)
            ? type
            : throw new NotSupportedException($"No player type is known for {gameType}.");
}
