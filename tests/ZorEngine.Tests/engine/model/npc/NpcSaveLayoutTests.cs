using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

/// <summary>
/// The characters' records are pinned byte for byte: each keeps its own key numbers for the members every
/// character has, so a save written by an older build reads the same and one written now is what it wrote.
/// </summary>
public sealed class NpcSaveLayoutTests
{
    public static TheoryData<Func<object>, string> Records => new()
    {
        { () => KeyedGraph.Fill(new Scout(), 10), "DC0018A67465787431310DA6746578743133A6746578743134A6746578743135A6746578743136121314A674657874323016A67465787432321819C31B1C1D1EC3A6746578743331010A920A0B" },
        { () => KeyedGraph.Fill(new DraftScout(), 20), "DC001EA674657874323117A6746578743233A6746578743234A6746578743235A67465787432361C1D1EA674657874333020A67465787433322223C325262728C3A67465787434310108920708303132C392353601" },
        { () => KeyedGraph.Fill(new MinorCoach(), 30), "DC0017A6746578743331A6746578743332A6746578743333A6746578743334242526C3C3292A2B2C2D2E2F92313233A6746578743531A6746578743532069204059292A67465787435393D92A674657874363240" },
        { () => KeyedGraph.Fill(new GenericNpc(), 40), "9CA6746578743431A6746578743432A6746578743433A6746578743434A67465787434352FA6746578743437A6746578743438323304920203" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_filled_character_is_written_in_its_pinned_layout_and_comes_back_whole(Func<object> make, string expectedHex)
    {
        var record = make();

        var bytes = MessagePackSerializer.Serialize(record.GetType(), record, SaveFormat.Options);

        Assert.Equal(expectedHex, Convert.ToHexString(bytes));
        KeyedGraph.AssertEqual(record, MessagePackSerializer.Deserialize(record.GetType(), bytes, SaveFormat.Options));
    }
}
