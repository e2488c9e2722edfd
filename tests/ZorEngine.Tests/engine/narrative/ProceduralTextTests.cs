using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Narrative;

[Collection("ProcessState")]
public sealed class ProceduralTextTests : IDisposable
{
    private readonly BaseProceduralTextEngine _engine = new();

    public void Dispose() => RandomExtension.Unseed();

    [Theory]
    [InlineData("no group here", "no group here")]
    [InlineData("{0} from {1}", "{0} from {1}")]
    [InlineData("{only}", "{only}")]
    [InlineData("open { never closed", "open { never closed")]
    [InlineData("{x|x} and {y|y|y}", "x and y")]
    [InlineData("{|}", "")]
    [InlineData("", "")]
    public void Only_brace_groups_of_alternatives_are_replaced(string text, string expected)
    {
        Assert.Equal(expected, _engine.ReplaceAlternativeTexts(text, '|'));
    }

    [Fact]
    public void Each_group_takes_one_of_its_alternatives_drawn_uniformly()
    {
        RandomExtension.Seed(51);
        var results = Enumerable.Range(0, 3000)
            .Select(_ => _engine.ReplaceAlternativeTexts("The {crowd|fans|stands} {roar|cheer} for {0}.", '|'))
            .ToList();

        var counts = results.GroupBy(r => r).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(6, counts.Count);
        Assert.All(counts.Keys, r => Assert.Matches("^The (crowd|fans|stands) (roar|cheer) for \\{0\\}\\.$", r));
        Assert.All(counts.Values, c => Assert.InRange(c, 400, 600));
    }

    [Fact]
    public void The_separator_is_the_one_given()
    {
        RandomExtension.Seed(52);

        Assert.Contains(_engine.ReplaceAlternativeTexts("{a;b}", ';'), new[] { "a", "b" });
        Assert.Equal("{a|b}", _engine.ReplaceAlternativeTexts("{a|b}", ';'));
    }

    [Fact]
    public void A_sample_draws_a_word_or_two_and_nothing_from_an_empty_list()
    {
        RandomExtension.Seed(53);
        var twoWords = new ProceduralTextSample { Type = 1, ListWords = ["Big", "Old"], ListSecondWords = ["Town"] };

        Assert.Equal(string.Empty, new ProceduralTextSample().GenerateText());
        Assert.Equal(string.Empty, new ProceduralTextSample { ListWords = null }.GenerateText());
        Assert.Equal("Only", new ProceduralTextSample { ListWords = ["Only"], ListSecondWords = ["Ignored"] }.GenerateText());
        Assert.Contains(twoWords.GenerateText(), new[] { "Big Town", "Old Town" });
    }

    [Fact]
    public void The_metadata_given_is_kept()
    {
        var metadata = new ProceduralTextMetadata();

        _engine.InitMetadata(metadata);

        Assert.Same(metadata, _engine.Metadata);
    }
}
