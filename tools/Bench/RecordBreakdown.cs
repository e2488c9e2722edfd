/*
 * Shows where the bytes of saved records go by serializing a record whole, then its parts one by
 * one, with the save format's own options. The Print methods gather the parts and write the
 * figures to the console. For players they go down to single members: MembersOf picks the keyed
 * ones by reflection, ValueOf reads them, and MemberSize measures each value, through Written when
 * the member has a formatter of its own. Nothing is changed or saved here.
 */
using System.Globalization;
using System.Reflection;
using MessagePack;
using MessagePack.Formatters;
using ZorEngine20.Models.Football.History;

namespace ZorEngine20.Bench;

/// <summary>What the bytes of a played game day and of a year's statistics history are spent on, field by field.</summary>
internal static class RecordBreakdown
{
    /// <summary>
    /// Each part is serialized apart from the day that holds it, so the figures are shares to
    /// compare with the whole and need not add up to it.
    /// </summary>
    public static void PrintGameDay(FootballGameDay day)
    {
        var games = day.GetListGameScores();
        var whole = Size(day);

        // The play results live in memory only: measured as they would be written.
        var plays = games.Sum(g => Size(g.HomeStrategiesResults.ToArray()) + Size(g.VisitorStrategiesResults.ToArray()));
        var lines = games.Sum(g => Size(g.MapHomePlayerAndStats) + Size(g.MapVisitorPlayerAndStats));
        // Counts lines, not bytes: a game with 20 home and 20 visitor lines adds 40 to allLines,
        // and to zeroLines only those that pass IsZero.
        var zeroLines = games.Sum(g => g.MapHomePlayerAndStats.Values.Concat(g.MapVisitorPlayerAndStats.Values).Count(IsZero));
        var allLines = games.Sum(g => g.MapHomePlayerAndStats.Count + g.MapVisitorPlayerAndStats.Count);
        var yards = games.Sum(g => Size(g.HomeMapPlayerIdAndYards) + Size(g.VisitorMapPlayerIdAndYards));
        var teamStats = games.Sum(g => Size(g.homeHitResults) + Size(g.visitorHitResults));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"game day of {games.Count} games: {whole / 1024.0:F1} KiB stored; play results held in memory {plays / 1024.0:F1}; stored: game lines {lines / 1024.0:F1} ({zeroLines} of {allLines} all zero), yards {yards / 1024.0:F1}, team statistics {teamStats / 1024.0:F1}"));
    }

    public static void PrintStatsHistory(FootballSeasonStatsHistory history)
    {
        var lines = history.MapPlayerIdAndHistory.Values;
        // The divisor is at least 1, so a history without lines prints its whole size as the bytes
        // a line instead of dividing by zero.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"statistics history of year {history.Year}: {Size(history) / 1024.0:F1} KiB, {lines.Count} lines ({lines.Count(l => l.SeasonGames == 0)} without a game), {Size(history) / (double)Math.Max(1, lines.Count):F0} bytes a line"));
    }

    /// <summary>The season record: its teams, the free agents, the rest, and the members that weigh most in a player.</summary>
    public static void PrintSeason(FootballSeason season)
    {
        // A season without a free agents' team adds no players here, and Size counts the missing
        // team as one byte.
        var players = season.ListTeams.SelectMany(team => team.ListPlayers).Concat(season.FreeAgentsTeam?.ListPlayers ?? []).ToList();
        var whole = Size(season);
        var teams = Size(season.ListTeams);
        var freeAgents = Size(season.FreeAgentsTeam);
        // The rest is a remainder, not a measurement: 900 KiB whole with 700 in teams and 50 in
        // free agents leaves 150.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"season record: {whole / 1024.0:F1} KiB; teams {teams / 1024.0:F1}, free agents {freeAgents / 1024.0:F1}, the rest {(whole - teams - freeAgents) / 1024.0:F1}; {players.Count} players, {players.Sum(Size) / (double)Math.Max(1, players.Count):F0} bytes a player"));
        // Each member is summed over all players before ranking, so a small value that every
        // player carries can outrank a large one that few have.
        var heaviest = MembersOf(typeof(FootballPlayer))
            .Select(member => (member.Name, Bytes: players.Sum(player => MemberSize(member, player))))
            .OrderByDescending(member => member.Bytes)
            .Take(8);
        Console.WriteLine("  heaviest player members: " + string.Join(", ", heaviest.Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.Name} {m.Bytes / 1024.0:F1} KiB"))));
    }

    /// <summary>The baseball season record as <see cref="PrintSeason(FootballSeason)"/> prints football's, members of both player kinds.</summary>
    public static void PrintSeason(Models.Baseball.BaseballSeason season)
    {
        // Batters and pitchers sit in separate lists, so both are cast to their shared base type
        // to be counted together.
        var players = season.ListTeams.Concat(season.freeAgentsTeam is { } pool ? [pool] : []).SelectMany(team => team.listBatters.Cast<Models.Game.SportsPlayer>().Concat(team.listPitchers)).ToList();
        var whole = Size(season);
        var teams = Size(season.ListTeams);
        var freeAgents = Size(season.freeAgentsTeam);
        // The explicit type argument makes each player serialize as the base type SportsPlayer and
        // not as its runtime type.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"baseball season record: {whole / 1024.0:F1} KiB; teams {teams / 1024.0:F1}, free agents {freeAgents / 1024.0:F1}, the rest {(whole - teams - freeAgents) / 1024.0:F1}; {players.Count} players, {players.Sum(p => Size<Models.Game.SportsPlayer>(p)) / (double)Math.Max(1, players.Count):F0} bytes a player written alone"));
        // Members are taken from each player's runtime type, since batters and pitchers can
        // differ. Grouping by name then adds up a member that both kinds have.
        var heaviest = players.SelectMany(player => MembersOf(player.GetType()).Select(member => (member.Name, Bytes: MemberSize(member, player))))
            .GroupBy(member => member.Name, (name, sizes) => (Name: name, Bytes: sizes.Sum(s => s.Bytes)))
            .OrderByDescending(member => member.Bytes)
            .Take(16);
        Console.WriteLine("  heaviest player members: " + string.Join(", ", heaviest.Select(m => string.Create(CultureInfo.InvariantCulture, $"{m.Name} {m.Bytes / 1024.0:F1} KiB"))));
    }

    // A member with a formatter of its own is measured as that formatter writes it.
    private static long MemberSize(MemberInfo member, object record)
    {
        var value = ValueOf(member, record);
        if (member.GetCustomAttribute<MessagePackFormatterAttribute>() is not { } own)
        {
            return Size(value);
        }

        // Only double and string formatters are run directly. Any other kind falls back to the
        // plain size of the value. The formatter type needs a public parameterless constructor,
        // and the cast to double needs a value that is a boxed double.
        return Activator.CreateInstance(own.FormatterType) switch
        {
            IMessagePackFormatter<double> numbers => Written(numbers, (double)value!),
            IMessagePackFormatter<string?> texts => Written(texts, (string?)value),
            _ => Size(value),
        };
    }

    private static long Written<T>(IMessagePackFormatter<T> formatter, T value)
    {
        // The writer holds its latest bytes back until Flush, so WrittenCount is read only after
        // it.
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        formatter.Serialize(ref writer, value, SaveFormat.Options);
        writer.Flush();
        return buffer.WrittenCount;
    }

    /// <summary>
    /// Takes fields and properties alike, but only those with a Key attribute. Reflection does not
    /// return private members declared in a base class, so these would be missing from the ranking.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type type) =>
        type.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(member => member is FieldInfo or PropertyInfo && member.GetCustomAttribute<KeyAttribute>() != null);

    private static object? ValueOf(MemberInfo member, object record) =>
        member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);

    /// <summary>
    /// Chosen when the static type is object, as in MemberSize, so it passes the runtime type to
    /// the serializer. Null counts as 1, the length of MessagePack's nil.
    /// </summary>
    private static long Size(object? value) => value is null ? 1 : MessagePackSerializer.Serialize(value.GetType(), value, SaveFormat.Options).LongLength;

    /// <summary>
    /// Tests these eight counters only; a line counts as zero whatever its other members hold.
    /// </summary>
    private static bool IsZero(FootballGameStats line) =>
        line is { PassingAttempts: 0, PassingMade: 0, TotalPassingYards: 0, RushingAttempts: 0, TotalRushingYards: 0, Sacks: 0, Interceptions: 0, Touchdowns: 0 };

    /// <summary>
    /// Chosen when the static type is known, and serializes by that type: a variable of a base type
    /// is written as the base type.
    /// </summary>
    private static long Size<T>(T value) => value is null ? 1 : MessagePackSerializer.Serialize(value, SaveFormat.Options).LongLength;
}
