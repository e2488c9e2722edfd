/*
 * Rebuilds records in their earlier layout and checks that today's loader accepts them.
 * AsWrittenBefore walks an object's saved members by reflection and writes them all out, including
 * those that today's formatters leave out. StoreAsWrittenBefore wraps such bytes as a record file,
 * puts it where the saver looks for it and loads it the normal way. Other tests set the two
 * layouts side by side, in bytes or as loaded objects, so the helper itself is checked as well.
 */
using System.Buffers;
using System.Reflection;
using System.Text;
using MessagePack;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// Records written before the game days left out their play results and the yearly lines their player ids still
/// load: the same keys in the same places, what is no longer written is skipped or given back.
/// </summary>
public sealed class OlderRecordTests : IDisposable
{
    private const string Slot = "5b1c9f0e-8a2d-4e6b-9c3f-1d7e2a4b6c8d";

    private readonly TempSaveRoot _root = new();

    /// <summary>
    /// The current game has to be set before any test asks for the slot's folder name or loads a
    /// record from it.
    /// </summary>
    public OlderRecordTests() => _root.Saver.SetCurrentGameId(Slot);

    public void Dispose() => _root.Dispose();

    [Fact]
    public void A_game_day_written_with_its_play_results_loads_with_every_other_figure()
    {
        var day = new FootballGameDay();
        day.AddGameScore(KeyedGraph.Fill(new FootballGameScore(), 10));
        day.AddGameScore(KeyedGraph.Fill(new FootballGameScore(), 300));
        // Makes sure the filled games really have play results; otherwise finding none after
        // loading would prove nothing.
        Assert.All(day.GetListGameScores(), game => Assert.NotEmpty(game.HomeStrategiesResults));

        var back = StoreAsWrittenBefore(DataContainer.PREFS_GAMEDAY + day.id, day);

        Assert.All(back.GetListGameScores(), game => Assert.Empty(game.HomeStrategiesResults.Concat(game.VisitorStrategiesResults)));
        // Emptied only after the record was stored with its results, so that the comparison covers
        // all the other members.
        day.GetListGameScores().ForEach(game => (game.HomeStrategiesResults, game.VisitorStrategiesResults) = ([], []));
        KeyedGraph.AssertEqual(day, back);
    }

    [Fact]
    public void A_years_lines_written_with_their_player_ids_load_with_them_and_new_ones_get_them_from_their_keys()
    {
        var history = new FootballSeasonStatsHistory { Year = 4 };
        foreach (var (playerId, seed) in new[] { ("6f1e2d3c-4b5a-4978-8695-a4b3c2d1e0f9", 10), ("0a1b2c3d-4e5f-4a7b-8c9d-0e1f2a3b4c5d", 60) })
        {
            var line = KeyedGraph.Fill(new FootballPlayerHistory(), seed);
            // The line's own id equals its map key. The earlier layout writes both, today's only
            // the key, from which the line gets its id back on loading.
            line.PlayerId = playerId;
            history.MapPlayerIdAndHistory[playerId] = line;
        }

        var key = FootballDataContainer.SeasonStatsHistoryKey(4);
        KeyedGraph.AssertEqual(history, StoreAsWrittenBefore(key, history));

        // Today each id is written once, as its sixteen bytes rather than its text.
        _root.Saver.Save(key, history, true);
        var file = File.ReadAllBytes(_root.RecordFile(_root.Saver.GetFolderName(true), key));
        Assert.All(history.MapPlayerIdAndHistory.Keys, playerId => Assert.Equal(0, Occurrences(file, Encoding.UTF8.GetBytes(playerId))));
        // One occurrence means the key alone holds the id. The byte order matters for the search:
        // in big-endian form the id that starts 6f1e2d3c is stored as 6f 1e 2d 3c, while Guid's
        // default order would give 3c 2d 1e 6f.
        Assert.All(history.MapPlayerIdAndHistory.Keys, playerId => Assert.Equal(1, Occurrences(file, Guid.ParseExact(playerId, "D").ToByteArray(bigEndian: true))));
        KeyedGraph.AssertEqual(history, _root.Saver.Load<FootballSeasonStatsHistory>(key, true));
    }

    [Fact]
    public void Records_written_before_differ_from_todays_only_in_what_is_no_longer_written()
    {
        var day = new FootballGameDay();
        day.AddGameScore(KeyedGraph.Fill(new FootballGameScore(), 10));
        // The bytes can only match with these lists empty, since the earlier layout writes their
        // contents in full. This also proves that AsWrittenBefore gets the other members right.
        day.GetListGameScores().ForEach(game => (game.HomeStrategiesResults, game.VisitorStrategiesResults) = ([], []));

        Assert.Equal(MessagePackSerializer.Serialize(day, SaveFormat.Options), AsWrittenBefore(day));
    }

    [Fact]
    public void A_years_lines_in_the_map_layout_load_as_the_same_lines_as_todays_layout()
    {
        var history = new FootballSeasonStatsHistory { Year = 2 };
        history.MapPlayerIdAndHistory["id"] = KeyedGraph.Fill(new FootballPlayerHistory(), 10);
        // With no id in the lines, the ids found after loading can only come from the map keys.
        // One key has the form of a Guid and the other does not, so both ways of storing a key are
        // covered.
        history.MapPlayerIdAndHistory["id"].PlayerId = null;
        history.MapPlayerIdAndHistory["4c3b2a19-0817-4f6e-9d5c-4b3a29180716"] = KeyedGraph.Fill(new FootballPlayerHistory(), 40);
        history.MapPlayerIdAndHistory["4c3b2a19-0817-4f6e-9d5c-4b3a29180716"].PlayerId = null;

        var before = MessagePackSerializer.Deserialize<FootballSeasonStatsHistory>(AsWrittenBefore(history), SaveFormat.Options);
        var today = MessagePackSerializer.Deserialize<FootballSeasonStatsHistory>(MessagePackSerializer.Serialize(history, SaveFormat.Options), SaveFormat.Options);

        KeyedGraph.AssertEqual(before, today);
        Assert.Equal(["id", "4c3b2a19-0817-4f6e-9d5c-4b3a29180716"], today.MapPlayerIdAndHistory.Values.Select(line => line.PlayerId));
    }

    private T StoreAsWrittenBefore<T>(string key, T record)
        where T : class
    {
        // The file is built by hand because Save would write today's layout; the key and type name
        // given to Wrap are those of the record that Load asks for below.
        var file = SaveRecordCodec.Wrap(key, SaveFormat.TypeName(typeof(T)), AsWrittenBefore(record));
        var path = _root.RecordFile(_root.Saver.GetFolderName(true), key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file);
        return _root.Saver.Load<T>(key, true)!;
    }

    // Every saved member in key order, each with its own type's formatter: the layout before some members were
    // given a formatter that leaves them out.
    private static byte[] AsWrittenBefore(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        WriteMembers(ref writer, record);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static void WriteMembers(ref MessagePackWriter writer, object record)
    {
        // Made into a list because the array header needs the number of members before the first
        // one is written.
        var members = KeyedGraph.SavedMembers(record.GetType()).ToList();
        writer.WriteArrayHeader(members.Count);
        foreach (var member in members)
        {
            var (type, value) = member is FieldInfo field ? (field.FieldType, field.GetValue(record)) : (((PropertyInfo)member).PropertyType, ((PropertyInfo)member).GetValue(record));
            // The two containers are written by hand so that their elements also go through
            // WriteMembers; today's formatters would drop the very members these tests need. A
            // null container matches neither type pattern and goes to the default case.
            switch (value)
            {
                case List<FootballGameScore> games:
                    writer.WriteArrayHeader(games.Count);
                    foreach (var game in games)
                    {
                        WriteMembers(ref writer, game);
                    }

                    break;
                case Dictionary<string, FootballPlayerHistory> lines:
                    writer.WriteMapHeader(lines.Count);
                    foreach (var (playerId, line) in lines)
                    {
                        writer.Write(playerId);
                        WriteMembers(ref writer, line);
                    }

                    break;
                default:
                    // Serialized by the member's declared type, not the value's runtime type, and
                    // spliced in unchanged as one complete MessagePack value.
                    writer.WriteRaw(MessagePackSerializer.Serialize(type, value, SaveFormat.Options));
                    break;
            }
        }
    }

    /// <summary>
    /// Moves on one byte after each match, so overlapping matches count too: "aa" occurs twice in
    /// "aaa".
    /// </summary>
    private static int Occurrences(byte[] file, byte[] needle)
    {
        var count = 0;
        for (var at = file.AsSpan().IndexOf(needle); at >= 0; at = IndexAfter(file, needle, at))
        {
            count++;
        }

        return count;
    }

    private static int IndexAfter(byte[] file, byte[] needle, int at)
    {
        var next = file.AsSpan(at + 1).IndexOf(needle);
        // The search starts in a slice, so its result is shifted back to the whole file: after a
        // match at 3, a hit at 4 in the slice is position 8. A match on the last byte leaves an
        // empty slice, which gives -1 and ends the loop.
        return next < 0 ? -1 : at + 1 + next;
    }
}
