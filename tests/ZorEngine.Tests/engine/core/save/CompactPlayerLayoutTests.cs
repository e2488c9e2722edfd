/*
 * Runs the formatters behind a club's stored form, first one at a time on single values and then
 * together on whole BaseballTeam graphs. The single-value tests go through Write and Read, which
 * wrap a MessagePack writer or reader around a byte array, so each can check both the exact length
 * and the value that comes back. The roster tests serialize teams with SaveFormat.Options and
 * compare them with KeyedGraph and with each player's own bytes. The last group feeds bytes that
 * must be refused. The constructor begins a TestSession and Dispose ends it, around each test
 * case.
 */
using System.Buffers;
using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The players' compact stored form: mostly whole doubles as short numbers, the game's ids as their sixteen bytes,
/// a roster's members that repeat the player before as one bit. Every value reads back bit for bit, and a record
/// written before in the full form still reads.
/// </summary>
public sealed class CompactPlayerLayoutTests : IDisposable
{
    /// <summary>
    /// Lower case with dashes and no braces, the one spelling the tests below expect to be packed.
    /// It has hex letters, so its upper-case variant in Ids really is a different string.
    /// </summary>
    private const string GameId = "0f8e2a40-1c2d-4e5f-8a9b-0c1d2e3f4a5b";

    // A club of three batters and two pitchers as the build before these layouts wrote it: ids as text, every double
    // in eight bytes, the rosters as plain arrays (the third batter's id is not of the game's form).
    private const string TeamInTheFullLayout =
        "3AA1p0ExQjJDM0SqT2xkIEhhcmJvcqdUZXN0ZXJzpyMyMjQ0NjagwMAAzQH0pWNvYWNoAMtAZoAAAAAAAMsAAAAAAAAAAKEvwJAyzQSwwAAAwA"
        + "AAAAAAAAD/AMIA/wDAwMAAwpCT3ABk2SQwZjhlMmE0MC0xYzJkLTRlNWYtOGE5Yi0wYzFkMmUzZjRhNWKgp0JhdHRlcjCgGQHAwsAyZAAAAAAA"
        + "AADLQF4AAAAAAAAAAQXLP/EspXp4bCLLAAAAAAAAAACaAstAKIAAAAAAAMLCwgLAMsLCwJCQwP/A//8EwAABAQAA/8DCwsLCAAAAAAAAAAAAAA"
        + "AAy7/gAAAAAAAAPsIAkss/8752yLQ5WMu/0AAAAAAAAMIAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAKJTU6DC/8s/57fpD/lyR8sAAAAAAAAAAMsA"
        + "AAAAAAAAAMsAAAAAAAAAAMsAAAAAAAAAAMsAAAAAAAAAAMsAAAAAAAAAAMsAAAAAAAAAAMLcAGTZJDBmOGUyYTQxLTFjMmQtNGU1Zi04YTliLT"
        + "BjMWQyZTNmNGE1YqCnQmF0dGVyMaAaAcDCwDJkAAAAAAAAAMtAXkAAAAAAAAABBctAAJZSvTw2EcsAAAAAAAAAAJoCy0AqgAAAAAAAwsLCAsAy"
        + "wsLAkJDA/8D//wfAAAEBAAD/wMLCwsIAAAAAAAAAAAAAAADLv+AAAAAAAAAswgCSyz/zvnbItDlYy7/QAAAAAAAAwgAAAAAAAAAAAAAAAAAAAA"
        + "AAAAAAAAAAolNToML/yz/nt+kP+XJHyz/REZzgdfb9ywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAywAAAAAA"
        + "AAAAwtwAZKhsZWdlbmQtN6CnQmF0dGVyMqAbAcDCwDJkAAAAAAAAAMtAXoAAAAAAAAABAstACJZSvTw2EcsAAAAAAAAAAJoCy0AsgAAAAAAAws"
        + "LCAsAywsLAkJDA/8D//wrAAAEBAAD/wMLCwsIAAAAAAAAAAAAAAADLv+AAAAAAAABEwgCSyz/zvnbItDlYy7/QAAAAAAAAwgAAAAAAAAAAAAAA"
        + "AAAAAAAAAAAAAAAAolNToML/yz/nt+kP+XJHywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAyw"
        + "AAAAAAAAAAwpLcAGTZJDlhOGI3YzYwLTVkNGUtNGYzYS05YjJjLTFkMGU5ZjhhN2I2Y6CoUGl0Y2hlcjCgIAHAwsAyZAAAAAAAAADLAAAAAAAA"
        + "AAAAAQLLP+yNIXyxB0rLQBwAAAAAAACaActACAAAAAAAAMLCwgHAMsLCwJCQwP/A//8HwAABAQAA/8DCwsLCAAAAAAAAAAAAAAAAywAAAAAAAA"
        + "AAXcIAkMIAAAAAAADLQFkTMzMzMzPLAAAAAAAAAAAAAAAAAAAAAAAAw8IAAAAAy0APR64UeuFIywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAA"
        + "wgCQAAAAAADcAGTZJDlhOGI3YzYxLTVkNGUtNGYzYS05YjJjLTFkMGU5ZjhhN2I2Y6CoUGl0Y2hlcjGgFQHAwsAyZAAAAAAAAADLAAAAAAAAAA"
        + "AAAQbLP+o5cGHgEa3LQBwAAAAAAACaActACAAAAAAAAMLCwgHAMsLCwJCQwP/A//8OwAABAQAA/8DCwsLCAAAAAAAAAAAAAAAAywAAAAAAAAAA"
        + "VcIAkMIAAAAAAADLQFlTMzMzMzPLAAAAAAAAAAAAAAAAAAAAAAAAw8IAAAAAy0APR64UeuFIywAAAAAAAAAAywAAAAAAAAAAywAAAAAAAAAAwg"
        + "CQAAAAAAACAAQBlAEBAAIAAAAAAA==";

    public CompactPlayerLayoutTests() => TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Each value with its expected length, the type byte included: 120 fits in that byte, 4096
    /// needs two more, a single-precision float takes 5 and a full double 9. Negative zero takes 5
    /// because an integer 0 would lose its sign; 12.25 is exact in single precision while 1.0734 is
    /// not, and 1e300 and double.Epsilon lie outside its range. The two large powers of two differ:
    /// 2^53 is expected in 9 bytes, 2^60 in 5.
    /// </summary>
    public static TheoryData<double, int> Numbers => new()
    {
        { 0, 1 },
        { 3, 1 },
        { -1, 1 },
        { 120, 1 },
        { 4096, 3 },
        { 9007199254740992d, 9 },
        { 12.25, 5 },
        { -0.5, 5 },
        { -0.0, 5 },
        { double.PositiveInfinity, 5 },
        { 1.0734, 9 },
        { 1.0 / 3, 9 },
        { 100.3, 9 },
        { 1152921504606846976d, 5 },
        { 1e300, 9 },
        { double.Epsilon, 9 },
        { double.NaN, 9 },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_double_reads_back_bit_for_bit_in_its_shortest_exact_form_and_from_eight_bytes(double value, int bytes)
    {
        var formatter = new CompactDoubleFormatter();
        var written = Write((ref MessagePackWriter w) => formatter.Serialize(ref w, value, SaveFormat.Options));
        // The plain MessagePack double, a type byte and eight bytes, is how records in the full
        // form hold the value, so the formatter has to read it too.
        var eightBytes = Write((ref MessagePackWriter w) => w.Write(value));

        Assert.Equal(bytes, written.Length);
        // The bits are compared because double equality takes 0.0 and -0.0 as the same and every
        // NaN as equal to every other, which would hide a lost sign or payload.
        Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(Read(written, (ref MessagePackReader r) => formatter.Deserialize(ref r, SaveFormat.Options))));
        Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(Read(eightBytes, (ref MessagePackReader r) => formatter.Deserialize(ref r, SaveFormat.Options))));
    }

    /// <summary>
    /// The packed id is a two-byte header and sixteen bytes, 18 in all. The upper-case and braced
    /// spellings name the same Guid, but sixteen bytes cannot tell which spelling they came from,
    /// so these stay text: 36 characters and a two-byte header make 38, the braces make 40. The
    /// eight characters of "legend-7" need only a one-byte header.
    /// </summary>
    public static TheoryData<string?, int> Ids => new()
    {
        { GameId, 18 },
        { GameId.ToUpperInvariant(), 38 },
        { "{" + GameId + "}", 40 },
        { "legend-7", 9 },
        { string.Empty, 1 },
        { null, 1 },
    };

    [Theory]
    [MemberData(nameof(Ids))]
    public void An_id_of_the_games_form_goes_as_sixteen_bytes_any_other_as_its_text(string? id, int bytes)
    {
        var formatter = new GameIdFormatter();
        var written = Write((ref MessagePackWriter w) => formatter.Serialize(ref w, id, SaveFormat.Options));
        // Ids in records of the full form are plain strings, or nil for null, and must still be
        // read by the same formatter.
        var asText = Write((ref MessagePackWriter w) => w.Write(id));

        Assert.Equal(bytes, written.Length);
        Assert.Equal(id, Read(written, (ref MessagePackReader r) => formatter.Deserialize(ref r, SaveFormat.Options)));
        Assert.Equal(id, Read(asText, (ref MessagePackReader r) => formatter.Deserialize(ref r, SaveFormat.Options)));
    }

    [Fact]
    public void An_id_of_bytes_that_are_not_sixteen_is_refused()
    {
        var formatter = new GameIdFormatter();
        // One byte short of a Guid. The bytes themselves are well-formed MessagePack, so the
        // refusal has to come from a check of the length.
        var written = Write((ref MessagePackWriter w) => w.Write(new byte[15]));

        Assert.ThrowsAny<MessagePackSerializationException>(() => Read(written, (ref MessagePackReader r) => formatter.Deserialize(ref r, SaveFormat.Options)));
    }

    /// <summary>
    /// The text is more than a label: a row whose text contains "hole" has batter 2 and pitcher 0
    /// set to null in the test, so it needs at least three batters and one pitcher.
    /// </summary>
    public static TheoryData<string, int, int> Rosters => new()
    {
        { "none", 0, 0 },
        { "one of each", 1, 1 },
        { "a full club", 14, 9 },
        { "a club with a hole in each list", 5, 4 },
    };

    // Players filled member by member, then made alike in most members as a roster's players are: the packed lists
    // must give back each player as the full form holds him.
    [Theory]
    [MemberData(nameof(Rosters))]
    public void A_roster_comes_back_player_for_player_and_member_for_member(string what, int batters, int pitchers)
    {
        var team = new BaseballTeam("Harbor Point", "Gulls", "#000080");
        for (var i = 0; i < batters; i++)
        {
            // The seeds run 1, 2, 3, 1, 2, 3, so neighbouring batters are filled differently and
            // only the members that Alike sets afterwards repeat from one to the next. Pitchers
            // alternate between seeds 1 and 2.
            team.listBatters.Add(Alike(KeyedGraph.Fill(new BaseballBatter(), 1 + (i % 3))));
        }

        for (var i = 0; i < pitchers; i++)
        {
            team.listPitchers.Add(Alike(KeyedGraph.Fill(new BaseballPitcher(), 1 + (i % 2))));
        }

        if (what.Contains("hole", StringComparison.Ordinal))
        {
            // One hole sits between players and the other opens its list, so a player who follows
            // a null, and a list without a first player, are both covered.
            team.listBatters[2] = null!;
            team.listPitchers[0] = null!;
        }

        var back = RoundTrip(team);

        KeyedGraph.AssertEqual(team, back);
        // Comparing each player's own serialized bytes adds a second check beside the graph
        // comparison; a hole serializes to nil on both sides.
        Assert.Equal(team.listBatters.Select(Full), back.listBatters.Select(Full));
        Assert.Equal(team.listPitchers.Select(Full), back.listPitchers.Select(Full));
    }

    [Fact]
    public void A_generated_clubs_rosters_take_under_two_thirds_of_their_players_bytes_and_come_back_whole()
    {
        var team = new BaseballTeam("Harbor Point", "Gulls", "#000080");
        using (RandomExtension.BeginOwnSource(56))
        {
            team.GenerateTeam(["Aaltonen", "Brekke", "Castillo", "Dahl"], null, null, true, null);
        }

        // The size with the rosters, the players' separate sizes and the round trip all have to be
        // taken before the two lists are emptied below.
        var withRosters = MessagePackSerializer.Serialize(team, SaveFormat.Options).Length;
        var full = team.listBatters.Sum(b => Full(b).Length) + team.listPitchers.Sum(p => Full(p).Length);
        KeyedGraph.AssertEqual(team, RoundTrip(team));
        (team.listBatters, team.listPitchers) = ([], []);
        // What the rosters cost is the difference between the team with its players and the same
        // team with empty lists, so names, colours and other team members cancel out.
        var rosters = withRosters - MessagePackSerializer.Serialize(team, SaveFormat.Options).Length;

        Assert.True(rosters < full * 2 / 3, $"{rosters} bytes for rosters whose players take {full} one by one");
    }

    [Fact]
    public void A_club_written_in_the_full_layout_reads_and_is_written_again_smaller()
    {
        var old = Convert.FromBase64String(TeamInTheFullLayout);

        var team = MessagePackSerializer.Deserialize<BaseballTeam>(old, SaveFormat.Options);

        Assert.Equal("A1B2C3D", team.Id);
        Assert.Equal(["0f8e2a40-1c2d-4e5f-8a9b-0c1d2e3f4a5b", "0f8e2a41-1c2d-4e5f-8a9b-0c1d2e3f4a5b", "legend-7"], team.listBatters.Select(b => b.Id));
        // The expected values are sums and not literals such as 2.0734 because the comparison is
        // exact, and a decimal literal may round to a neighbouring double.
        Assert.Equal([1.0734, 1.0734 + 1, 1.0734 + 2], team.listBatters.Select(b => b.Greedyness));
        Assert.Equal([120.0, 121, 122], team.listBatters.Select(b => b.InitialGames));
        Assert.All(team.listBatters, b => Assert.Equal((0.7412, -0.5, "SS"), (b.BaseCareerOps, b.BonusHits, b.preferedPosition)));
        // Only the middle batter has an average, so a value carried over to or from a neighbour
        // would show here.
        Assert.Equal([0, 0.2667, 0], team.listBatters.Select(b => b.BaseBattingAverage));
        Assert.Equal([12.25, 12.25 + 1, 12.25 + 2], team.listBatters.Select(b => b.CurrentContract!.money));
        Assert.All(team.listBatters, b => Assert.Equal([1.234, -0.25], b.ListSeasonWars!));
        Assert.Equal([100.3, 100.3 + 1], team.listPitchers.Select(p => p.InitialInningsPlayed));
        Assert.All(team.listPitchers, p => Assert.Equal((3.91, 7.0), (p.BaseCareerEra, p.MinAskedPriceForContract)));

        var again = MessagePackSerializer.Serialize(team, SaveFormat.Options);

        Assert.True(again.Length < old.Length * 3 / 4, $"{again.Length} bytes against {old.Length}");
        // The smaller form must hold the same team, or the saving measured above could come from
        // lost members.
        KeyedGraph.AssertEqual(team, MessagePackSerializer.Deserialize<BaseballTeam>(again, SaveFormat.Options));
    }

    /// <summary>
    /// Four rows vary the bytes 2, 0, 5 under a count of 1: the repeat bit is set where no earlier
    /// record exists to repeat from, a byte 7 is added, the count becomes 100, or the leading 2
    /// becomes 3. The last row opens its record with 0 and announces 9 where a single byte follows.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedLists => new()
    {
        { "a first record repeating a member", Packed(1, [2, 0b1, 0x05]) },
        { "bytes after the last record", Packed(1, [2, 0b0, 0x05, 0x07]) },
        { "more records than bytes", Packed(100, [2, 0b0, 0x05]) },
        { "a record cut short", Packed(1, [3, 0b0, 0x05]) },
        { "a whole record longer than the list", Packed(1, [0, 9, 0x05]) },
    };

    [Theory]
    [MemberData(nameof(DamagedLists))]
    public void A_damaged_packed_list_is_refused(string what, byte[] list)
    {
        var formatter = new RepeatElidingListFormatter<List<int>>();

        var error = Record.Exception(() => Read(list, (ref MessagePackReader r) => formatter.Deserialize(ref r, SaveFormat.Options)));

        // Either exception counts as a refusal. When nothing is thrown, error is null, the pattern
        // does not match and the test fails with an empty type name in its message.
        Assert.True(error is MessagePackSerializationException or EndOfStreamException, what + ": " + error?.GetType().Name);
    }

    [Fact]
    public void A_list_in_an_unknown_extension_is_refused()
    {
        // The payload is a single zero, which Packed would write as a count of no records, so the
        // extension code 41 is what the formatter has to object to.
        var list = Write((ref MessagePackWriter w) => w.WriteExtensionFormat(new ExtensionResult(41, new ReadOnlySequence<byte>([0]))));

        Assert.Throws<MessagePackSerializationException>(() => Read(list, (ref MessagePackReader r) => new RepeatElidingListFormatter<BaseballBatter>().Deserialize(ref r, SaveFormat.Options)));
    }

    // Most members set to one shared value, the rest left as filled: a roster's players differ in a few.
    private static T Alike<T>(T player)
        where T : BaseballPlayer
    {
        // Runs after KeyedGraph.Fill, since filling later would overwrite these shared values.
        player.Morale = 80;
        player.Energy = 100;
        player.SeasonGames = 0;
        player.InitialGames = 0;
        player.Greedyness = 1;
        return player;
    }

    // A packed list of lists of ints (each list a record, its ints the members) around the payload bytes.
    private static byte[] Packed(int count, byte[] records) =>
        Write((ref MessagePackWriter w) => w.WriteExtensionFormat(new ExtensionResult(RepeatElidingListFormatter<List<int>>.LayoutCode, new ReadOnlySequence<byte>([(byte)count, .. records]))));

    /// <summary>
    /// Serializes one player outside any list, where there is no player before him to repeat from;
    /// this is the yardstick for both content and size.
    /// </summary>
    private static byte[] Full<T>(T player) => MessagePackSerializer.Serialize(player, SaveFormat.Options);

    private static BaseballTeam RoundTrip(BaseballTeam team) =>
        MessagePackSerializer.Deserialize<BaseballTeam>(MessagePackSerializer.Serialize(team, SaveFormat.Options), SaveFormat.Options);

    /// <summary>
    /// The writer is a ref struct that tracks its own position, so it must be passed by reference,
    /// which Action and Func cannot express.
    /// </summary>
    private delegate void Writing(ref MessagePackWriter writer);

    private delegate T Reading<out T>(ref MessagePackReader reader);

    private static byte[] Write(Writing write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        write(ref writer);
        // The writer hands its bytes to the buffer only on Flush; without it WrittenSpan could
        // miss the end or be empty.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Returns whatever the delegate decodes and leaves it to the formatter to judge bytes that
    /// remain.
    /// </summary>
    private static T Read<T>(byte[] bytes, Reading<T> read)
    {
        var reader = new MessagePackReader(bytes);
        return read(ref reader);
    }
}
