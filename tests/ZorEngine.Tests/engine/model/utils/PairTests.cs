/*
 * Guards both serialised forms of `Pair`: MessagePack with the options of the save format, and
 * JSON.
 */
using System.Text.Json;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Engine.Model.Utils;

public sealed class PairTests
{
    [Fact]
    public void SurvivesTheSaveFormat()
    {
        var pair = new Pair<string, int>("rookie", 21);

        var bytes = MessagePackSerializer.Serialize(pair, SaveFormat.Options);
        var read = MessagePackSerializer.Deserialize<Pair<string, int>>(bytes, SaveFormat.Options);

        Assert.Equal("rookie", read.Item1);
        Assert.Equal(21, read.Item2);
    }

    [Fact]
    public void IsWrittenAsAnArrayInKeyOrder()
    {
        var bytes = MessagePackSerializer.Serialize(new Pair<int, string>(7, "x"), SaveFormat.Options);

        // Converting the bytes to JSON exposes their layout: an array by key position, without
        // member names. Swapping the keys would swap the values of pairs already stored.
        Assert.Equal("[7,\"x\"]", MessagePackSerializer.ConvertToJson(bytes));
    }

    [Fact]
    public void SurvivesJson()
    {
        var pair = new Pair<string, double>("avg", 0.312);

        var json = JsonSerializer.Serialize(pair);
        var read = JsonSerializer.Deserialize<Pair<string, double>>(json);

        // In JSON the member names are part of the format, so renaming `Item1` or `Item2` breaks
        // this text.
        Assert.Equal("{\"Item1\":\"avg\",\"Item2\":0.312}", json);
        Assert.NotNull(read);
        Assert.Equal("avg", read.Item1);
        Assert.Equal(0.312, read.Item2);
    }
}
