/*
 * Tests how FootballSeasonStatsHistory is saved and read through SaveFormat.Options. Most tests
 * build a history in memory, pass it through RoundTrip and compare the two graphs with KeyedGraph.
 * The damaged cases work from the other end: Lines writes the three-part layout by hand with one
 * thing wrong, Wrapped puts it inside a whole record, and reading that must throw. A change to the
 * layout therefore has to be made in Lines and Wrapped too, or those cases would be refused for
 * the wrong reason.
 */
using System.Buffers;
using MessagePack;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>A year's season lines in their compact layout: what goes in comes back, and a damaged layout is refused.</summary>
public sealed class FootballStatsLinesFormatterTests
{
    /// <summary>
    /// Both ids have the form Guid.ToString("D") gives, lower case with hyphens, which is also how
    /// the league test makes its ids.
    /// </summary>
    private const string GameId = "6f1e2d3c-4b5a-4978-8695-a4b3c2d1e0f9";
    private const string OtherGameId = "0a1b2c3d-4e5f-4a7b-8c9d-0e1f2a3b4c5d";

    /// <summary>
    /// The last two cases hold ids that sixteen Guid bytes cannot give back: "id" is no Guid, and
    /// the bytes do not record whether the text was in capitals.
    /// </summary>
    public static TheoryData<string, string?[]> Years => new()
    {
        { "ids the game makes", [GameId, OtherGameId] },
        { "no line", [] },
        { "an id of another form beside the game's", [GameId, "id"] },
        { "an id in capitals, kept as written", [GameId.ToUpperInvariant(), OtherGameId] },
    };

    [Theory]
    [MemberData(nameof(Years))]
    public void A_year_comes_back_line_for_line_in_its_order(string what, string?[] ids)
    {
        var history = new FootballSeasonStatsHistory { Year = 9 };
        var seed = 10;
        foreach (var id in ids)
        {
            // The seed rises before each use, 60 for the first line and 110 for the second, so no
            // two lines are filled from the same seed.
            var line = KeyedGraph.Fill(new FootballPlayerHistory(), seed += 50);
            // Set after filling, so that the line carries the id it is stored under.
            line.PlayerId = id;
            history.MapPlayerIdAndHistory[id!] = line;
        }

        var back = RoundTrip(history);

        KeyedGraph.AssertEqual(history, back);
        // The keys are compared as a sequence, so the same lines in another order would fail.
        Assert.True(ids.SequenceEqual(back.MapPlayerIdAndHistory.Keys), what);
    }

    [Fact]
    public void Counters_at_their_extremes_and_lines_without_a_team_come_back()
    {
        var history = new FootballSeasonStatsHistory { Year = 1 };
        history.MapPlayerIdAndHistory[GameId] = new FootballPlayerHistory { PlayerId = GameId, TeamId = null, SeasonGames = int.MaxValue, SeasonPuntsYards = int.MinValue, SeasonRushingYards = -3 };
        history.MapPlayerIdAndHistory[OtherGameId] = new FootballPlayerHistory { PlayerId = OtherGameId, TeamId = "T1", SeasonFgMade = 1 };
        history.MapPlayerIdAndHistory["third"] = new FootballPlayerHistory { PlayerId = "third", TeamId = null };

        KeyedGraph.AssertEqual(history, RoundTrip(history));
    }

    // A league's year: about 1,300 lines, a third of them without a game, the rest with a few counters each.
    [Fact]
    public void A_leagues_year_takes_under_half_the_bytes_of_the_map_of_id_to_line()
    {
        var history = new FootballSeasonStatsHistory { Year = 3 };
        // The fixed seed gives the same ids and counters on each run, which keeps the two sizes
        // below repeatable.
        var random = new Random(3);
        var teams = Enumerable.Range(0, 32).Select(team => "TEAM" + team.ToString("D3", System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var idBytes = new byte[16];
        for (var player = 0; player < 1300; player++)
        {
            random.NextBytes(idBytes);
            var id = new Guid(idBytes).ToString("D");
            var line = new FootballPlayerHistory { PlayerId = id, TeamId = teams[player % teams.Length] };
            if (player % 3 != 0)
            {
                line.SeasonGames = random.Next(1, 18);
                line.SeasonDefenseTkl = random.Next(0, 120);
                line.SeasonRushingAttempts = random.Next(0, 300);
                // The range starts below zero so that negative yards are part of the measured size
                // as well.
                line.SeasonRushingYards = random.Next(-20, 1500);
            }

            history.MapPlayerIdAndHistory[id] = line;
        }

        var compact = MessagePackSerializer.Serialize(history, SaveFormat.Options).Length;
        // The bare dictionary bypasses the history's layout. Its size leaves out the year, which
        // the compact figure includes, so the comparison leans slightly against the compact form.
        var map = MessagePackSerializer.Serialize(history.MapPlayerIdAndHistory, SaveFormat.Options).Length;

        Assert.True(compact * 2 < map, $"{compact} bytes against {map} as a map");
        KeyedGraph.AssertEqual(history, RoundTrip(history));
    }

    /// <summary>
    /// One id takes sixteen bytes, and the two counter bytes 0, 0 make a complete line without
    /// counters that belongs to the first team. Each case departs from that: with only "T1" listed,
    /// team 1 does not exist, a third zero is left over, and 32 zero bytes are the same id twice.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "ids cut short", Lines(ids: new byte[15], teams: [], counters: []) },
        { "a line naming no listed team", Lines(ids: new byte[16], teams: ["T1"], counters: [1, 0]) },
        { "a line with more counters than a line holds", Lines(ids: new byte[16], teams: ["T1"], counters: [0, 0x80, 0x80, 0x80, 0x10]) },
        { "counters cut short", Lines(ids: new byte[16], teams: ["T1"], counters: [0, 1]) },
        { "bytes after the last line", Lines(ids: new byte[16], teams: ["T1"], counters: [0, 0, 0]) },
        { "one id twice", Lines(ids: new byte[32], teams: ["T1"], counters: [0, 0, 0, 0]) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_layout_is_refused(string what, byte[] lines)
    {
        var record = Wrapped(lines);

        // Record.Exception returns null when nothing is thrown, which the message below reports as
        // "read as whole".
        var refused = Record.Exception(() => MessagePackSerializer.Deserialize<FootballSeasonStatsHistory>(record, SaveFormat.Options));

        Assert.True(refused is MessagePackSerializationException, what + ": " + (refused?.GetType().Name ?? "read as whole"));
    }

    private static FootballSeasonStatsHistory RoundTrip(FootballSeasonStatsHistory history) =>
        MessagePackSerializer.Deserialize<FootballSeasonStatsHistory>(MessagePackSerializer.Serialize(history, SaveFormat.Options), SaveFormat.Options);

    // The lines part as the compact layout writes it: the ids' bytes, the team list and the packed counters.
    private static byte[] Lines(byte[] ids, string[] teams, byte[] counters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(3);
        writer.Write(ids);
        writer.WriteArrayHeader(teams.Length);
        foreach (var team in teams)
        {
            writer.Write(team);
        }

        writer.Write(counters);
        // MessagePackWriter holds its output until Flush hands it to the buffer, so WrittenSpan
        // must not be read before this.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static byte[] Wrapped(byte[] lines)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(2);
        writer.Write(4);
        // The part is already MessagePack, so it is copied as it stands. Write would wrap it as a
        // binary value, and the reader would not find the array of three.
        writer.WriteRaw(lines);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
