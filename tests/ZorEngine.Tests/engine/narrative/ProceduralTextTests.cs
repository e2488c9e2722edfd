/*
 * Checks the passes that turn a template into finished text: choice groups in braces, name tokens,
 * synonym markers, gender words, player links and the article before a word. The engine starts
 * without word lists; a test that needs some passes them to InitMetadata first, and one test
 * relies on their absence. Random results are pinned by a seed, by options that are all alike, or
 * by a pattern that accepts each valid draw.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Narrative;

public sealed class ProceduralTextTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly BaseProceduralTextEngine _engine = new(EngineSession.Current);

    public void Dispose()
    {
        // Undoes the seeds that some tests set on the shared random source, so that later tests
        // don't inherit them.
        RandomExtension.Unseed();
        TestSession.End();
    }

    [Theory]
    [InlineData("no group here", "no group here")]
    [InlineData("{good|bad.}", "{good|bad.}")]
    [InlineData("{Hello!|Hi}", "{Hello!|Hi}")]
    [InlineData("{only}", "only")]
    [InlineData("{x|x} and {y|y|y}", "x and y")]
    [InlineData("{it's|it's}, {rock-solid|rock-solid} & {a, b|a, b}", "it's, rock-solid & a, b")]
    [InlineData("a{}b{|}c", "abc")]
    [InlineData("open { never closed", "open { never closed")]
    [InlineData("", "")]
    public void Only_groups_of_the_allowed_characters_are_replaced(string text, string expected)
    {
        // Where a group is replaced its options are identical, so the result is fixed without a
        // seed. A full stop or exclamation mark inside keeps a group as it is, whereas
        // apostrophes, hyphens, commas, ampersands outside and spaces do no harm; empty groups
        // vanish, and an unclosed brace stays.
        Assert.Equal(expected, _engine.ReplaceAlternativeTexts(text, '|'));
    }

    [Fact]
    public void Identical_groups_get_one_choice_and_each_choice_is_drawn_uniformly()
    {
        RandomExtension.Seed(51);
        var results = Enumerable.Range(0, 3000).Select(_ => _engine.ReplaceAlternativeTexts("{yes|no} and {yes|no}, {a|b|c}", '|')).ToList();

        // The two yes/no groups are written alike and must agree, while the third group is drawn
        // apart from them.
        Assert.All(results, r => Assert.Matches("^(yes and yes|no and no), [abc]$", r));
        // Two choices times three make six outcomes, so 3000 draws give about 500 each; the range
        // leaves 100 either way.
        Assert.All(results.GroupBy(r => r).Select(g => g.Count()), c => Assert.InRange(c, 400, 600));
    }

    [Fact]
    public void The_names_pass_draws_one_value_per_token_in_its_order()
    {
        RandomExtension.Seed(7);
        _engine.InitMetadata(new ProceduralTextMetadata
        {
            // A university's name written with a later token gets it filled; a last name holding an earlier token keeps it.
            ListUniversities = Words("RNAME College"),
            ListLastNames = Words("Hart", "Quill", "Marsh", "Dunmore", "Ravel", "Osk", "Pell", "Ture"),
            ListCities = Words("UNIVERSITY Falls"),
            ListPlacesToVisit = Words("old mill"),
        });

        for (var i = 0; i < 50; i++)
        {
            var text = _engine.ReplaceProceduralNames("RNAME met RNAME at UNIVERSITY in RCITY, near VISITPLACE");
            var parts = text.Split(' ');
            // Words 0 and 2 are the two RNAME tokens, which must share one drawn value.
            Assert.Equal(parts[0], parts[2]);
            // UNIVERSITY stays in the city's name because that token's turn is over when RCITY is
            // filled. "old mill" gets "an" from the pass itself, as the word list holds no
            // article.
            Assert.Matches(@"^\w+ met \w+ at \w+ College in UNIVERSITY Falls, near an old mill$", text);
        }
    }

    [Fact]
    public void Without_word_lists_the_names_and_synonyms_stay_and_the_sport_is_named()
    {
        Assert.Equal("RNAME of RCITY", _engine.ReplaceProceduralNames("RNAME of RCITY"));
        // With no synonyms known, a marker shrinks to its own word; SPORTS is left to the full
        // pass below, which takes the sport from the session.
        Assert.Equal("a great SPORTS day", _engine.ReplaceSynonyms("a [syn:great] SPORTS day"));
        Assert.Equal("a great football day", _engine.ReplaceAllProceduralText("a [syn:great] SPORTS day"));
    }

    [Fact]
    public void Synonyms_keep_the_case_of_the_marker_and_an_unknown_marker_gives_its_word()
    {
        RandomExtension.Seed(9);
        // IsTokenAValidChoice is false, so the marker's own word stays out of the draw and the
        // pattern below can name the two synonyms alone.
        _engine.InitMetadata(new ProceduralTextMetadata
        {
            ListSynonyms =
            [
                new ProceduralTextSynonym { Token = "great", ListSynonyms = ["superb", "stellar"], IsTokenAValidChoice = false },
                new ProceduralTextSynonym { Token = "gone", ListSynonyms = [], IsTokenAValidChoice = false },
            ],
        });

        for (var i = 0; i < 30; i++)
        {
            Assert.Matches("^(Superb|Stellar) and (superb|stellar)$", _engine.ReplaceSynonyms("[syn:Great] and [syn:great]"));
        }

        // "wild" is unknown and falls back to its word; "gone" is known but has neither synonyms
        // nor leave to use its own word, so nothing remains.
        Assert.Equal("wild, ", _engine.ReplaceSynonyms("[syn:wild], [syn:gone]"));
        // The hyphenated word isn't read as a marker, so the brackets stay too.
        Assert.Equal("[syn:not-a-marker]", _engine.ReplaceSynonyms("[syn:not-a-marker]"));
    }

    [Fact]
    public void The_gender_pass_fits_the_person_and_leaves_the_text_whole_without_one()
    {
        var player = new TestPlayer { Gender = SportsPlayer.GENDER_FEMALE };

        // UHEA gives the capitalised "She", while OWN and HER both give "her" for a woman.
        Assert.Equal("She said her coach trusts her.", BaseProceduralTextEngine.ReplaceGenderTexts("UHEA said OWN coach trusts HER.", player));
        Assert.Equal("UHEA said OWN coach trusts HER.", BaseProceduralTextEngine.ReplaceGenderTexts("UHEA said OWN coach trusts HER.", (SportsPlayer?)null));
    }

    [Fact]
    public void A_player_link_is_markup_the_rich_text_can_click_and_the_name_is_escaped()
    {
        var player = new TestPlayer { Id = "p-1", Name = "Lee <b>&" };

        // The ampersand and the opening bracket are escaped, so a name can't start a tag of its
        // own; the closing bracket stays.
        Assert.Equal("<link=player/p-1>Lee &lt;b>&amp;</link>", BaseProceduralTextEngine.MakePlayerLink(player, false));
        Assert.Equal("<b><link=player/p-1>Lee &lt;b>&amp;</link></b>", BaseProceduralTextEngine.MakePlayerLink(player, true));
    }

    [Theory]
    [InlineData("old mill", "an ")]
    [InlineData("Harbour", "a ")]
    [InlineData("", "a ")]
    public void The_article_follows_the_first_letter(string word, string article)
    {
        // An empty word has no first letter and falls back to "a " without failing.
        Assert.Equal(article, BaseProceduralTextEngine.GetArticleForEpithet(word));
    }

    [Fact]
    public void A_sample_draws_a_word_or_two_and_nothing_from_an_empty_list()
    {
        RandomExtension.Seed(53);
        // Type 1 joins a word from each list; the "Only" sample below leaves Type unset, and its
        // second list is ignored.
        var twoWords = new ProceduralTextSample { Type = 1, ListWords = ["Big", "Old"], ListSecondWords = ["Town"] };

        Assert.Equal(string.Empty, new ProceduralTextSample().GenerateText());
        Assert.Equal(string.Empty, new ProceduralTextSample { ListWords = null }.GenerateText());
        Assert.Equal("Only", new ProceduralTextSample { ListWords = ["Only"], ListSecondWords = ["Ignored"] }.GenerateText());
        Assert.Contains(twoWords.GenerateText(), new[] { "Big Town", "Old Town" });
    }

    private static ProceduralTextSample Words(params string[] words) => new() { ListWords = [.. words] };
}
