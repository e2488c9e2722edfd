/*
 * Writes a year's season lines through MessagePack with the save format's options and checks that
 * reading gives the same year back. RoundTrip does both steps for the tests that build their own
 * history, while the theory hands its ids to the shared StatsLinesYears helper. One test writes
 * the older map layout by hand to check that it is still read, and one compares the sizes of the
 * two layouts.
 */
using System.Buffers;
using MessagePack;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Hockey;

/// <summary>A hockey year's season lines in their compact layout: what goes in comes back, older years still read.</summary>
public sealed class HockeyStatsLinesFormatterTests
{
    private const string GameId = StatsLinesYears.GameId;
    private const string OtherGameId = StatsLinesYears.OtherGameId;

    [Theory]
    [MemberData(nameof(StatsLinesYears.Years), MemberType = typeof(StatsLinesYears))]
    public void A_year_comes_back_line_for_line_in_its_order(string what, string[] ids)
    {
        // The two lambdas tell the shared helper where the lines are and how to name a line's
        // player.
        StatsLinesYears.AssertLinesComeBack(new HockeySeasonStatsHistory { Year = 9 }, history => history.MapPlayerIdAndHistory, (line, id) => line.PlayerId = id, ids, what);
    }

    // The figures go as their bits: a negative share, a negative zero, the smallest double; counters at their ends.
    [Fact]
    public void Extreme_counters_exact_figures_and_a_line_without_a_team_come_back()
    {
        var history = new HockeySeasonStatsHistory { Year = 1 };
        // The sum -0.1 - 0.2 comes out as -0.30000000000000004 and 247.0 / 82 has no exact double,
        // so rounding on the way would show.
        history.MapPlayerIdAndHistory[GameId] = new HockeyPlayerHistory
        {
            PlayerId = GameId, TeamId = string.Empty, SeasonGames = int.MaxValue, SeasonReallyBadStarts = int.MinValue, SeasonGoals = -3,
            SeasonDps = -0.1 - 0.2, SeasonGoalsAgainstAverage = 247.0 / 82,
        };
        history.MapPlayerIdAndHistory[OtherGameId] = new HockeyPlayerHistory { PlayerId = OtherGameId, TeamId = "T1", SeasonOps = -0.0 };
        history.MapPlayerIdAndHistory["third"] = new HockeyPlayerHistory { PlayerId = "third", TeamId = "T1", SeasonGps = double.Epsilon };

        var back = RoundTrip(history);

        KeyedGraph.AssertEqual(history, back);
        // Negative zero equals zero by value, so only the bits show whether the sign came back.
        Assert.Equal(BitConverter.DoubleToInt64Bits(-0.0), BitConverter.DoubleToInt64Bits(back.MapPlayerIdAndHistory[OtherGameId].SeasonOps));
    }

    // A year saved before the compact layout holds the lines as a map of id to line, each line naming its player.
    [Fact]
    public void A_year_saved_as_a_map_of_id_to_line_is_read_as_it_stands()
    {
        var line = KeyedGraph.Fill(new HockeyPlayerHistory(), 7);
        // Set after Fill, so that the line's own id agrees with its key in the map.
        line.PlayerId = GameId;
        var lines = new Dictionary<string, HockeyPlayerHistory> { [GameId] = line };
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        // The 2 counts the elements that follow, the year and the map, and has to match them.
        writer.WriteArrayHeader(2);
        writer.Write(4);
        writer.WriteRaw(MessagePackSerializer.Serialize(lines, SaveFormat.Options));
        // The writer commits its last bytes to the buffer on Flush; without it WrittenMemory would
        // come up short.
        writer.Flush();

        var back = MessagePackSerializer.Deserialize<HockeySeasonStatsHistory>(buffer.WrittenMemory, SaveFormat.Options);

        Assert.Equal(4, back.Year);
        KeyedGraph.AssertEqual(lines, back.MapPlayerIdAndHistory);
    }

    // A league's year: about 830 lines of 32 teams, most skaters, a goalie in twelve, few counters zero.
    [Fact]
    public void A_leagues_year_takes_under_half_the_bytes_of_the_map_of_id_to_line()
    {
        var history = new HockeySeasonStatsHistory { Year = 3 };
        var random = new Random(3);
        var teams = Enumerable.Range(0, 32).Select(_ => Guid.NewGuid().ToString("D")).ToArray();
        var idBytes = new byte[16];
        // Each twelfth player from 0 on is a goalie, 70 of the 830, and the teams get 25 or 26
        // lines each.
        for (var player = 0; player < 830; player++)
        {
            random.NextBytes(idBytes);
            var id = new Guid(idBytes).ToString("D");
            var line = new HockeyPlayerHistory { PlayerId = id, TeamId = teams[player % teams.Length], SeasonGames = random.Next(0, 83), SeasonPs = random.NextDouble() * 12 };
            if (player % 12 == 0)
            {
                (line.SeasonShotsAgainst, line.SeasonGoalsAgainst, line.SeasonWins, line.SeasonGps) = (random.Next(0, 1800), random.Next(0, 180), random.Next(0, 40), random.NextDouble() * 10);
            }
            else
            {
                (line.SeasonGoals, line.SeasonAssists, line.SeasonShotsOnGoal, line.SeasonHits, line.SeasonOps) = (random.Next(0, 50), random.Next(0, 60), random.Next(0, 300), random.Next(0, 150), random.NextDouble() * 8);
            }

            history.MapPlayerIdAndHistory[id] = line;
        }

        // This side holds the whole history with its year, the other just the map, so the
        // comparison does not favour the compact layout.
        var compact = MessagePackSerializer.Serialize(history, SaveFormat.Options).Length;
        var map = MessagePackSerializer.Serialize(history.MapPlayerIdAndHistory, SaveFormat.Options).Length;

        Assert.True(compact * 2 < map, $"{compact} bytes against {map} as a map");
        // A small size counts only if nothing was lost, so the same year must also come back
        // equal.
        KeyedGraph.AssertEqual(history, RoundTrip(history));
    }

    private static HockeySeasonStatsHistory RoundTrip(HockeySeasonStatsHistory history) =>
        MessagePackSerializer.Deserialize<HockeySeasonStatsHistory>(MessagePackSerializer.Serialize(history, SaveFormat.Options), SaveFormat.Options);
}
