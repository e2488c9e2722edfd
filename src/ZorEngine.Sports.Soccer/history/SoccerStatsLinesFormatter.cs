using MessagePack;
using MessagePack.Formatters;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>
/// A year's soccer season lines in the compact layout the other sports' years use: the player ids once, the club
/// ids once per club, each line's numbers as a mask of those that are not zero followed by their values.
/// </summary>
// A field player's keeper counters and a keeper's shooting counters are zero: the mask leaves them out.
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class SoccerStatsLinesFormatter : IMessagePackFormatter<Dictionary<string, SoccerPlayerHistory>?>
{
    /// <summary>The whole counters in key order.</summary>
    private static readonly (Func<SoccerPlayerHistory, int> Get, Action<SoccerPlayerHistory, int> Set)[] Counters =
    [
        (line => line.SeasonGames, (line, value) => line.SeasonGames = value),
        (line => line.SeasonGoals, (line, value) => line.SeasonGoals = value),
        (line => line.SeasonShots, (line, value) => line.SeasonShots = value),
        (line => line.SeasonShotsOnTarget, (line, value) => line.SeasonShotsOnTarget = value),
        (line => line.SeasonAssists, (line, value) => line.SeasonAssists = value),
        (line => line.SeasonPassesAttempts, (line, value) => line.SeasonPassesAttempts = value),
        (line => line.SeasonPassesMade, (line, value) => line.SeasonPassesMade = value),
        (line => line.SeasonFouls, (line, value) => line.SeasonFouls = value),
        (line => line.SeasonYellowCards, (line, value) => line.SeasonYellowCards = value),
        (line => line.SeasonRedCards, (line, value) => line.SeasonRedCards = value),
        (line => line.SeasonStops, (line, value) => line.SeasonStops = value),
        (line => line.SeasonInterceptions, (line, value) => line.SeasonInterceptions = value),
        (line => line.GoalieSeasonWins, (line, value) => line.GoalieSeasonWins = value),
        (line => line.GoalieSeasonDraws, (line, value) => line.GoalieSeasonDraws = value),
        (line => line.GoalieSeasonLoses, (line, value) => line.GoalieSeasonLoses = value),
        (line => line.GoalieSeasonCleanSheets, (line, value) => line.GoalieSeasonCleanSheets = value),
        (line => line.SeasonGoalsConceded, (line, value) => line.SeasonGoalsConceded = value),
    ];

    private static readonly CountedLineCodec<SoccerPlayerHistory> Codec = new(
        Counters.Length,
        1,
        static (line, counter) => Counters[counter].Get(line),
        static (line, counter, value) => Counters[counter].Set(line, value),
        static (line, _) => line.SeasonXg,
        static (line, _, value) => line.SeasonXg = value);

    public void Serialize(ref MessagePackWriter writer, Dictionary<string, SoccerPlayerHistory>? value, MessagePackSerializerOptions options) =>
        PackedStatsLines.Write(ref writer, value, line => line.TeamId, Codec.Write);

    public Dictionary<string, SoccerPlayerHistory>? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        PackedStatsLines.Read(ref reader, options, Codec.Bits, ReadLine);

    private static SoccerPlayerHistory ReadLine(string id, string? team, uint mask, ReadOnlySpan<byte> packed, ref int at) =>
        Codec.Read(new SoccerPlayerHistory { PlayerId = id, TeamId = team ?? string.Empty }, mask, packed, ref at);
}
