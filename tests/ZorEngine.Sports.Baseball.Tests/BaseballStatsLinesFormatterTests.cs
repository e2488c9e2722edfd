/*
 * Tests how a baseball season's history is written to and read from MessagePack. Whole histories
 * go through RoundTrip and are compared by value and, where equality is too weak, by bits. Other
 * tests write the three-element array of year, coach team id and lines by hand, either with the
 * older map in third place or with a damaged block from Lines. All of them use SaveFormat.Options,
 * so they exercise the same resolver and settings on both sides.
 */
using System.Buffers;
using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A baseball year's season lines in their compact layout: what goes in comes back, older years still read.</summary>
public sealed class BaseballStatsLinesFormatterTests
{
    private const string GameId = StatsLinesYears.GameId;
    private const string OtherGameId = StatsLinesYears.OtherGameId;

    [Theory]
    [MemberData(nameof(StatsLinesYears.Years), MemberType = typeof(StatsLinesYears))]
    public void A_year_comes_back_line_for_line_in_its_order(string what, string[] ids)
    {
        // The shared helper gets what it needs as delegates: the history's line map, and a setter
        // that gives each line its id, so that the key and the line's PlayerId agree.
        StatsLinesYears.AssertLinesComeBack(new BaseballSeasonStatsHistory(9, "COACH"), history => history.MapPlayerIdAndHistory, (line, id) => line.PlayerId = id, ids, what);
    }

    // The fractional figures go as their bits: a sum of thirds of an inning, a negative WAR, a negative zero.
    [Fact]
    public void Extreme_counters_exact_figures_titles_and_lines_without_a_team_come_back()
    {
        // Integers sit at both ends of the int range and below zero, and the sum of 607 thirds
        // carries accumulated rounding. A layout that stored thirds or rounded decimals would
        // return a slightly different number. The titles include a negative entry and empty lists,
        // and one line has a null team beside two that share T1.
        var history = new BaseballSeasonStatsHistory(1, null);
        history.MapPlayerIdAndHistory[GameId] = new BaseballPlayerHistory
        {
            PlayerId = GameId, TeamId = null, SeasonGames = int.MaxValue, SeasonQualityStarts = int.MinValue, SeasonRbis = -3,
            SeasonInnings = Enumerable.Repeat(1.0 / 3, 607).Sum(), SeasonWar = -0.1 - 0.2, ListSeasonTitles = [8, 10, -1],
        };
        history.MapPlayerIdAndHistory[OtherGameId] = new BaseballPlayerHistory { PlayerId = OtherGameId, TeamId = "T1", SeasonWar = -0.0, ListSeasonTitles = [] };
        history.MapPlayerIdAndHistory["third"] = new BaseballPlayerHistory { PlayerId = "third", TeamId = "T1", SeasonInnings = double.Epsilon, ListSeasonTitles = [] };

        var back = RoundTrip(history);

        KeyedGraph.AssertEqual(history, back);
        // Ordinary double equality treats -0.0 and 0.0 as the same, so only comparing the bits
        // shows that the sign survived.
        Assert.Equal(BitConverter.DoubleToInt64Bits(-0.0), BitConverter.DoubleToInt64Bits(back.MapPlayerIdAndHistory[OtherGameId].SeasonWar));
    }

    // A year saved before the compact layout holds the lines as a map of id to line, each line naming its player.
    [Fact]
    public void A_year_saved_as_a_map_of_id_to_line_is_read_as_it_stands()
    {
        var line = KeyedGraph.Fill(new BaseballPlayerHistory(), 7);
        // Fill puts its own value in PlayerId, so it is set again to match the map key, as the
        // older layout has each line name its player.
        line.PlayerId = GameId;
        var lines = new Dictionary<string, BaseballPlayerHistory> { [GameId] = line };
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        // The envelope has three elements in a fixed order: year, coach team id, lines. The reader
        // has to tell the older form from the compact one by what stands in third place.
        writer.WriteArrayHeader(3);
        writer.Write(4);
        writer.Write("COACH");
        // The map is already MessagePack, so it is spliced in raw; writing it as a byte array
        // would wrap it in a binary header and make it a different type.
        writer.WriteRaw(MessagePackSerializer.Serialize(lines, SaveFormat.Options));
        // The writer holds bytes back until it is flushed, so WrittenMemory would be incomplete
        // without this call.
        writer.Flush();

        var back = MessagePackSerializer.Deserialize<BaseballSeasonStatsHistory>(buffer.WrittenMemory, SaveFormat.Options);

        Assert.Equal((4, "COACH"), (back.Year, back.CoachTeamId));
        KeyedGraph.AssertEqual(lines, back.MapPlayerIdAndHistory);
    }

    // A league's year: about 800 lines, half batters and half pitchers, each with its WAR and a few titles here and there.
    [Fact]
    public void A_leagues_year_takes_under_half_the_bytes_of_the_map_of_id_to_line()
    {
        var history = new BaseballSeasonStatsHistory(3, null);
        // The fixed seed repeats the player ids and figures on each run. The team ids are new
        // GUIDs each time, but in the "D" format they are all 36 characters long, so the sizes
        // stay comparable.
        var random = new Random(3);
        var teams = Enumerable.Range(0, 30).Select(_ => Guid.NewGuid().ToString("D")).ToArray();
        var idBytes = new byte[16];
        for (var player = 0; player < 800; player++)
        {
            random.NextBytes(idBytes);
            var id = new Guid(idBytes).ToString("D");
            // Player 0, 40, 80 and so on get two titles, which makes 20 of the 800 lines; the rest
            // carry an empty list.
            var line = new BaseballPlayerHistory { PlayerId = id, TeamId = teams[player % teams.Length], SeasonGames = random.Next(0, 83), SeasonWar = random.NextDouble() * 6 - 1, ListSeasonTitles = player % 40 == 0 ? [7, 12] : [] };
            if (player % 2 == 0)
            {
                (line.SeasonAtBat, line.SeasonHits, line.SeasonHomeruns, line.SeasonRbis) = (random.Next(0, 330), random.Next(0, 100), random.Next(0, 30), random.Next(0, 90));
            }
            else
            {
                (line.SeasonInnings, line.SeasonStrikeouts, line.SeasonWins) = (random.Next(0, 600) / 3.0, random.Next(0, 150), random.Next(0, 16));
            }

            history.MapPlayerIdAndHistory[id] = line;
        }

        // This size covers the whole history with its year and coach, while the map below is the
        // lines alone, so the comparison leans against the compact layout.
        var compact = MessagePackSerializer.Serialize(history, SaveFormat.Options).Length;
        var map = MessagePackSerializer.Serialize(history.MapPlayerIdAndHistory, SaveFormat.Options).Length;

        Assert.True(compact * 2 < map, $"{compact} bytes against {map} as a map");
        KeyedGraph.AssertEqual(history, RoundTrip(history));
    }

    /// <summary>
    /// Each row pairs a description with a block that Lines builds for one player; only the team
    /// list and the packed numbers differ between rows.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "a line naming no listed team", Lines(teams: [], counters: [0, 0]) },
        { "a line with more figures than a line holds", Lines(teams: ["T1"], counters: [0, 0x80, 0x80, 0x80, 0x02]) },
        { "a figure cut short", Lines(teams: ["T1"], counters: [0, 0x80, 0x80, 0x20, 1, 2, 3]) },
        { "titles running past the end", Lines(teams: ["T1"], counters: [0, 0x80, 0x80, 0x80, 0x01, 9, 1]) },
        { "bytes after the last line", Lines(teams: ["T1"], counters: [0, 0, 0]) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_layout_is_refused(string what, byte[] lines)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(3);
        writer.Write(4);
        writer.WriteNil();
        writer.WriteRaw(lines);
        writer.Flush();

        // The exception is recorded instead of asserted at once, so that a failure can report the
        // case together with the wrong exception type, or "read as whole" when nothing was thrown.
        var refused = Record.Exception(() => MessagePackSerializer.Deserialize<BaseballSeasonStatsHistory>(buffer.WrittenMemory, SaveFormat.Options));

        Assert.True(refused is MessagePackSerializationException, what + ": " + (refused?.GetType().Name ?? "read as whole"));
    }

    private static BaseballSeasonStatsHistory RoundTrip(BaseballSeasonStatsHistory history) =>
        MessagePackSerializer.Deserialize<BaseballSeasonStatsHistory>(MessagePackSerializer.Serialize(history, SaveFormat.Options), SaveFormat.Options);

    // One line of one player: the team list and the packed numbers.
    private static byte[] Lines(string[] teams, byte[] counters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(3);
        // Ids are packed at 16 bytes each, so this length announces exactly one player, and the
        // numbers that follow must describe exactly one line.
        writer.Write(new byte[16]);
        writer.WriteArrayHeader(teams.Length);
        foreach (var team in teams)
        {
            writer.Write(team);
        }

        writer.Write(counters);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
