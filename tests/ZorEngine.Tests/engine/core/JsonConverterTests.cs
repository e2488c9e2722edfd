/*
 * Checks how JsonConverter reads, writes and copies objects, mostly through the nested
 * GuardedRecord, whose setters are not public. Plain reads and copies are compared by value, while
 * failed resource reads are checked for the path their ResourceException carries. The tests share
 * no state, so each can run alone.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class JsonConverterTests
{
    [Fact]
    public void Properties_with_a_non_public_setter_are_filled()
    {
        var record = JsonConverter.FromJson<GuardedRecord>("{\"Level\":7,\"Label\":\"seven\"}");

        Assert.Equal(7, record.Level);
        Assert.Equal("seven", record.Label);
    }

    [Fact]
    public void Line_separators_are_removed_before_reading_even_inside_texts()
    {
        // These are real newline characters, one of them between the quotes of Label, so "ab",
        // newline, "cd" comes back as "abcd".
        var record = JsonConverter.FromJson<GuardedRecord>("{\n\"Level\":\n3,\n\"Label\":\"ab\ncd\"\n}");

        Assert.Equal(3, record.Level);
        Assert.Equal("abcd", record.Label);
    }

    [Fact]
    public void Carriage_returns_stay_and_still_parse_as_white_space()
    {
        var record = JsonConverter.FromJson<GuardedRecord>("{\r\n\"Level\": 4,\r\n\"Label\": \"x\"\r\n}");

        Assert.Equal(4, record.Level);
    }

    [Fact]
    public void Writing_keeps_null_members_and_is_compact()
    {
        var json = JsonConverter.ToJson(new GuardedRecord());

        // The whole text is compared, so the member order, Level before Label, is held as well.
        Assert.Equal("{\"Level\":0,\"Label\":null}", json);
    }

    [Fact]
    public void A_deep_copy_is_a_new_object_with_the_same_members()
    {
        var original = JsonConverter.FromJson<GuardedRecord>("{\"Level\":9,\"Label\":\"n\"}");

        var copy = JsonConverter.DeepCopy(original);

        Assert.NotSame(original, copy);
        Assert.Equal((9, "n"), (copy.Level, copy.Label));
    }

    /// <summary>
    /// The cases are a text cut short, an array for an object, a word for a number, and null, which
    /// is valid JSON but gives no record.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"Level\":\"high\"}")]
    [InlineData("null")]
    public void Text_that_does_not_fit_names_the_resource(string text)
    {
        var error = Assert.Throws<ResourceException>(() => JsonConverter.ParseResource<GuardedRecord>("Data/broken", text));

        Assert.Equal("Data/broken", error.ResourcePath);
        Assert.Contains("Data/broken", error.Message);
    }

    [Fact]
    public void A_missing_resource_names_its_path()
    {
        var error = Assert.Throws<ResourceException>(() => JsonConverter.FromResFile<TeamData>("Data/no_such_file"));

        Assert.Equal("Data/no_such_file", error.ResourcePath);
    }

    public sealed class GuardedRecord
    {
        /// <summary>
        /// One setter is private and the other internal; made public, they would let the first test
        /// pass without proving anything.
        /// </summary>
        public int Level { get; private set; }

        public string? Label { get; internal set; }
    }
}
