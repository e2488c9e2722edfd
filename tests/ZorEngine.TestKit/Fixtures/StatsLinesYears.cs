using MessagePack;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>The player ids a year's compact season lines are tried with: ids of the form the game makes, and others.</summary>
public static class StatsLinesYears
{
    public const string GameId = "6f1e2d3c-4b5a-4978-8695-a4b3c2d1e0f9";
    public const string OtherGameId = "0a1b2c3d-4e5f-4a7b-8c9d-0e1f2a3b4c5d";

    /// <summary>The ids of a year's lines, each set named: the game's ids, none, an id of another form beside the game's.</summary>
    public static TheoryData<string, string[]> Years => new()
    {
        { "ids the game makes", [GameId, OtherGameId] },
        { "no line", [] },
        { "an id of another form beside the game's", [GameId, "id"] },
    };

    /// <summary>
    /// A line filled with distinct values under each id, the record written and read in the save format: every
    /// member comes back and the lines keep their order.
    /// </summary>
    public static void AssertLinesComeBack<TRecord, TLine>(TRecord history, Func<TRecord, Dictionary<string, TLine>> lines, Action<TLine, string> name, string[] ids, string what)
        where TLine : notnull, new()
    {
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(ids);
        var seed = 10;
        foreach (var id in ids)
        {
            var line = KeyedGraph.Fill(new TLine(), seed += 50);
            name(line, id);
            lines(history)[id] = line;
        }

        var back = MessagePackSerializer.Deserialize<TRecord>(MessagePackSerializer.Serialize(history, SaveFormat.Options), SaveFormat.Options);

        KeyedGraph.AssertEqual(history, back);
        Assert.True(ids.SequenceEqual(lines(back).Keys), what);
    }
}
