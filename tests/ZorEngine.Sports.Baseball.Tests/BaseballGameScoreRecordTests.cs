/*
 * Plays games and hand-built event maps through the stored form of a baseball score and checks
 * that nothing is lost. The score tests go through MessagePack with the shared save options, while
 * the tests of odd shapes and damaged bytes call the packing code directly. Events are compared
 * inning by inning by one shared helper, which also accepts null lists and null events. An engine
 * session with the baseball module is open around each test.
 */
using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A game score's stored form: its events packed, read back event for event, and records of the full form still read.</summary>
public sealed class BaseballGameScoreRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this initializer opens a session
    /// before the test body and Dispose closes it afterwards.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    [Fact]
    public void Played_games_read_back_event_for_event_and_pack_again_to_the_same_bytes()
    {
        using var scope = RandomExtension.BeginOwnSource(5601);
        var sizes = new List<int>();
        for (var i = 0; i < 300; i++)
        {
            var game = BaseballMatchRunner.PlayWholeGame(Club(), Club());
            var score = new BaseballGameScore();
            score.initFromGame(game);

            var bytes = MessagePackSerializer.Serialize(score, SaveFormat.Options);
            var copy = MessagePackSerializer.Deserialize<BaseballGameScore>(bytes, SaveFormat.Options);

            SameEvents(score.HomeHitResults, copy.HomeHitResults);
            SameEvents(score.VisitorHitResults, copy.VisitorHitResults);
            Assert.Equal((score.homeTeamScore, score.visitorTeamScore, score.inningsCount), (copy.homeTeamScore, copy.visitorTeamScore, copy.inningsCount));
            // The helper compares only four fields of an event and the tuple only three of the
            // score; equal bytes on a second write also cover whatever else is stored, such as the
            // ids.
            Assert.Equal(bytes, MessagePackSerializer.Serialize(copy, SaveFormat.Options));
            sizes.Add(bytes.Length);
        }

        // Fifteen games make a day; written in full a game took 5.5-6 KB.
        Assert.InRange(sizes.Max(), 1, 50 * 1024 / 15);
    }

    [Fact]
    public void A_score_written_with_its_events_in_full_still_reads_and_is_written_packed()
    {
        using var scope = RandomExtension.BeginOwnSource(5602);
        var game = BaseballMatchRunner.PlayWholeGame(Club(), Club());
        var options = SaveFormat.Options;
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        // The full form is written by hand as one array whose values are read by position. The
        // header's 11 must match the values that follow: three ids, the innings count, two event
        // maps, two scores, the summary and two nils.
        writer.WriteArrayHeader(11);
        writer.Write("score-1");
        writer.Write("home-club");
        writer.Write("visiting-club");
        // The visitors' map gives the innings count because they bat first in every inning, while
        // the home half of the last one may not be played.
        writer.Write(game.visitorHitResults.Count);
        MessagePackSerializer.Serialize(ref writer, game.homeHitResults, options);
        MessagePackSerializer.Serialize(ref writer, game.visitorHitResults, options);
        writer.Write(game.HomeTeamScore);
        writer.Write(game.VisitorTeamScore);
        writer.Write(BaseballGameScore.CompletedSummary);
        writer.WriteNil();
        writer.WriteNil();
        // The writer buffers what it is given; without the flush the last bytes would be missing
        // from WrittenMemory and WrittenCount.
        writer.Flush();

        var old = MessagePackSerializer.Deserialize<BaseballGameScore>(buffer.WrittenMemory, options);

        Assert.Equal(("score-1", "home-club", "visiting-club"), (old.id, old.homeTeamId, old.visitorTeamId));
        Assert.Equal((game.HomeTeamScore, game.VisitorTeamScore), (old.homeTeamScore, old.visitorTeamScore));
        SameEvents(game.homeHitResults, old.HomeHitResults);
        SameEvents(game.visitorHitResults, old.VisitorHitResults);
        var again = MessagePackSerializer.Serialize(old, options);
        Assert.True(again.Length < buffer.WrittenCount / 3, $"{again.Length} bytes packed against {buffer.WrittenCount} in full");
        SameEvents(game.homeHitResults, MessagePackSerializer.Deserialize<BaseballGameScore>(again, options).HomeHitResults);
    }

    [Fact]
    public void Unusual_events_and_maps_keep_their_shape()
    {
        // The keys are out of order and include a negative and the largest int, and one inning is
        // null where another is empty. The events include a null, a missing hitter id, a letter
        // outside ASCII and negative result codes.
        var home = new Dictionary<int, List<GameHit>>
        {
            [3] = [new GameHit(null, GameHit.OUT), null!, new GameHit("é-runner", GameHit.STEAL) { IsCaughtStealing = true }],
            [-1] = null!,
            [int.MaxValue] = [new GameHit("x", -7) { errorName = "Fielder Name" }, new GameHit("x", int.MinValue) { errorName = "x" }],
            [0] = [],
        };

        var (readHome, readVisitor) = GameHitPacking.Unpack(GameHitPacking.Pack(home, null));

        Assert.Null(readVisitor);
        // The key sequences are compared in enumeration order, so unpacking has to add the innings
        // as they were packed: 3, -1, int.MaxValue, 0.
        Assert.Equal(home.Keys, readHome!.Keys);
        Assert.Null(readHome[-1]);
        Assert.Null(readHome[3][1]);
        SameEvents(home, readHome);
    }

    public static TheoryData<string> Damages => ["cut", "version", "index", "tail", "count"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_pack_fails_instead_of_reading_other_events(string damage)
    {
        var home = new Dictionary<int, List<GameHit>> { [1] = [new GameHit("a", GameHit.SINGLE), new GameHit("b", GameHit.RUN)] };
        var packed = GameHitPacking.Pack(home, []);
        // The first three cases start from a valid pack and change one thing: two bytes cut from
        // the end, another first byte, or one byte too many. The other two are written out by
        // hand.
        byte[] damaged = damage switch
        {
            "cut" => packed[..^2],
            "version" => [9, .. packed[1..]],
            "tail" => [.. packed, 0],
            // One name, one inning of one single whose name index is 3.
            "index" => [1, 1, 1, (byte)'a', 2, 2, 2, 0x41, 3, 1],
            // Two names claimed, then a count far beyond what the bytes could hold.
            _ => [1, 0xFF, 0xFF, 0x03],
        };

        // Assert.Throws accepts only this exact exception type, so an index or end-of-data error
        // escaping from the reader would fail the test too.
        Assert.Throws<InvalidDataException>(() => GameHitPacking.Unpack(damaged));
    }

    private static void SameEvents(Dictionary<int, List<GameHit>> expected, Dictionary<int, List<GameHit>> actual)
    {
        // Checking the keys first also makes the lookup by inning below certain to find its entry.
        Assert.Equal(expected.Keys, actual.Keys);
        foreach (var (inning, hits) in expected)
        {
            // Turning each event into text lets a null event stand as null beside the others, and
            // shows all four fields when a comparison fails.
            Assert.Equal(
                hits?.Select(h => h == null ? null : (h.hitterId, h.result, h.errorName, h.IsCaughtStealing).ToString()),
                actual[inning]?.Select(h => h == null ? null : (h.hitterId, h.result, h.errorName, h.IsCaughtStealing).ToString()));
        }
    }

    private static BaseballTeam Club() => BaseballGameInvariantTests.Club();
}
