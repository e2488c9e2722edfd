/*
 * Saves records through the DataSaver of a temporary root and loads them back, to show that
 * fields, concrete types and null entries survive. The constructor registers the test player and
 * team types and selects the slot before each test body runs. KeyedGraph fills the records and
 * compares them, so one theory serves many record types. The last test writes a file by hand
 * instead, to reach a type code that no registration covers.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// Subtypes are registered statically and outlive a test, so the class shares a collection whose
/// tests do not run beside each other.
/// </summary>
[Collection("ProcessState")]
public sealed class SaveStoreRoundTripTests : IDisposable
{
    private const string Slot = "1b4e28ba-2fa1-11d2-883f-0016d3cca427";

    private readonly TempSaveRoot _root = new();

    public SaveStoreRoundTripTests()
    {
        // xUnit builds a new instance for each test, so these registrations repeat and must be
        // accepted again. Both use 900, as a code belongs to its base type.
        SaveFormat.RegisterSubtype<SportsPlayer, TestPlayer>(900);
        SaveFormat.RegisterSubtype<SportsTeam, TestTeam>(900);
        _root.Saver.SetCurrentGameId(Slot);
    }

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Each entry is a factory, so its record is built inside the test, after the constructor has
    /// run, and not while the cases are listed.
    /// </summary>
    public static TheoryData<Func<object>> Records => new()
    {
        () => KeyedGraph.Fill(new TestTeam()),
        () => KeyedGraph.Fill(new TestPlayer()),
        () => KeyedGraph.Fill(new TransactionHistory()),
        () => KeyedGraph.Fill(new TradeOffer()),
        () => KeyedGraph.Fill(new RetiredCoach()),
        () => KeyedGraph.Fill(new RetiredEmployee()),
        () => KeyedGraph.Fill(new SeasonConfig()),
        () => KeyedGraph.Fill(new CustomColor()),
        () => KeyedGraph.Fill(new PlayerBench()),
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_saved_field_comes_back_from_the_store(Func<object> make)
    {
        var record = make();

        _root.Saver.Save("PREFS_RECORD", record, true);
        var back = LoadAs(record.GetType());

        KeyedGraph.AssertEqual(record, back);
    }

    /// <summary>
    /// Guards the theory above: a filler that left these members empty would let their loss go
    /// unnoticed.
    /// </summary>
    [Fact]
    public void A_team_with_its_roster_contracts_and_offers_is_filled_all_the_way_down()
    {
        var team = KeyedGraph.Fill(new TestTeam());

        var player = Assert.IsType<TestPlayer>(team.Roster[0]);
        Assert.NotNull(player.CurrentContract);
        Assert.NotEmpty(player.ListOfferedContract);
        Assert.NotNull(player.CurrentContract!.teamId);
    }

    [Fact]
    public void Players_held_as_the_abstract_base_keep_their_concrete_type()
    {
        var bench = new PlayerBench { Players = [new TestPlayer { Rating = 77, Name = "Mbeki" }, null] };

        _root.Saver.Save("PREFS_BENCH", bench, true);
        var back = _root.Saver.Load<PlayerBench>("PREFS_BENCH", true)!;

        var player = Assert.IsType<TestPlayer>(back.Players[0]);
        Assert.Equal((77, "Mbeki"), (player.Rating, player.Name));
        Assert.Null(back.Players[1]);
    }

    [Fact]
    public void A_record_saved_as_its_sport_type_loads_through_its_abstract_base()
    {
        var team = new TestTeam("Tacoma", "Ironclads");
        _root.Saver.Save("PREFS_TEAM", team, true);

        var back = _root.Saver.Load<SportsTeam>("PREFS_TEAM", true);

        Assert.Equal(("Tacoma", "Ironclads"), (back!.City, back.Name));
    }

    [Fact]
    public void An_unknown_player_type_code_is_refused_as_a_damaged_file()
    {
        var writer = new System.Buffers.ArrayBufferWriter<byte>();
        var w = new MessagePackWriter(writer);
        // Builds [[[12345, []]]]: the bench's members, its list of one player, then that player's
        // type code and empty body.
        w.WriteArrayHeader(1);
        w.WriteArrayHeader(1);
        w.WriteArrayHeader(2);
        w.Write(12345);
        w.WriteArrayHeader(0);
        w.Flush();
        var file = _root.RecordFile("Save_" + Slot, "PREFS_BENCH");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The wrapper carries the right key and type name, so the load gets as far as the player's
        // code.
        File.WriteAllBytes(file, SaveRecordCodec.Wrap("PREFS_BENCH", SaveFormat.TypeName(typeof(PlayerBench)), writer.WrittenSpan.ToArray()));

        var error = Assert.Throws<SaveFileException>(() => _root.Saver.Load<PlayerBench>("PREFS_BENCH", true));
        Assert.Contains("12345", error.Message);
    }

    /// <summary>
    /// The type is known only at run time, hence the reflection; the key must match the one the
    /// theory saves under.
    /// </summary>
    private object? LoadAs(Type type) =>
        typeof(DataSaver).GetMethod(nameof(DataSaver.Load))!.MakeGenericMethod(type).Invoke(_root.Saver, ["PREFS_RECORD", true]);
}
