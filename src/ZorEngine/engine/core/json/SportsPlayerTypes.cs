using System.Collections.Concurrent;
using System.Text.Json;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The concrete player kinds of each sport, for readers that only know they hold "a player".</summary>
public static class SportsPlayerTypes
{
    private static readonly ConcurrentDictionary<GameType, IReadOnlyList<SportsPlayerKind>> Kinds = new();

    static SportsPlayerTypes()
    {
        RegisterBuiltInTypes();
    }

    /// <summary>Declares the one player type of a sport.</summary>
    internal static void Register<TPlayer>(GameType gameType)
        where TPlayer : SportsPlayer => Kinds[gameType] = [new SportsPlayerKind(typeof(TPlayer))];

    /// <summary>Declares the player kinds each sport registers; also puts them back after a test replaced one.</summary>
    internal static void RegisterBuiltInTypes()
    {
        foreach (var sport in Sports.Registered.Where(sport => sport.PlayerKinds.Count > 0))
        {
            Kinds[sport.GameType] = sport.PlayerKinds;
        }
    }

    /// <summary>The sport's first player type, or a clear error when that sport has none yet.</summary>
    public static Type For(GameType gameType) => KindsOf(gameType)[0].Type;

    /// <summary>
    /// The player type of the sport that the JSON object at the reader is: the kind whose marker member it holds,
    /// else the kind without a marker. The reader is a copy; the caller's stays where it was.
    /// </summary>
    public static Type For(GameType gameType, Utf8JsonReader reader)
    {
        var kinds = KindsOf(gameType);
        if (kinds.Count == 1 || reader.TokenType != JsonTokenType.StartObject)
        {
            return kinds[0].Type;
        }

        var depth = reader.CurrentDepth;
        while (reader.Read() && reader.CurrentDepth > depth)
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
            {
                continue;
            }

            foreach (var kind in kinds)
            {
                if (kind.Marker != null && reader.ValueTextEquals(kind.Marker))
                {
                    return kind.Type;
                }
            }

            reader.Skip();
        }

        return kinds.FirstOrDefault(kind => kind.Marker == null)?.Type ?? kinds[0].Type;
    }

    /// <summary>
    /// The one sport whose every player kind is of the abstract type (a sport's own abstract player); null for the
    /// shared base, which every sport's players are.
    /// </summary>
    internal static GameType? SportOwning(Type abstractType)
    {
        GameType? owner = null;
        foreach (var (gameType, kinds) in Kinds)
        {
            if (kinds.Count > 0 && kinds.All(kind => abstractType.IsAssignableFrom(kind.Type)))
            {
                if (owner != null)
                {
                    return null;
                }

                owner = gameType;
            }
        }

        return owner;
    }

    private static IReadOnlyList<SportsPlayerKind> KindsOf(GameType gameType) =>
        Kinds.TryGetValue(gameType, out var kinds) && kinds.Count > 0
            ? kinds
            : throw new NotSupportedException($"No player type is known for {gameType}.");
}
