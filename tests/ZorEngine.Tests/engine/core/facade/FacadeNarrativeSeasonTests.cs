using System.Text.RegularExpressions;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>A whole year headless through the facade writes finished mails and posts: no token, group or marker is left in them.</summary>
public sealed partial class FacadeNarrativeSeasonTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public async Task A_year_fills_the_inbox_and_the_feed_with_finished_texts(int seed)
    {
        // A named coach, as the creation screen asks for: the model's placeholder would read "Coach coach".
        var season = _slot.StartLeague(seed, coachName: "Rhea Vandermolen");

        await FootballYearRunner.PlaySeason(_slot.Session, season);
        await FootballYearRunner.RollOver(_slot.Session, season, FinishedYear.Rings());

        // The spring training deletes the year's articles: they are read before it.
        var pellam = EngineSession.Current.Data.GetPellamEngine()!;
        var articles = ((IInboxPostman)EngineSession.Current.Data.GetPostmanEngine()!).GetListAllMessages()
            .Where(mail => mail.tagId != null).Select(mail => pellam.GetArticleById(mail.tagId!)).OfType<PellamArticle>().ToList();
        FootballYearRunner.PlayOffseason(_slot.Session, season);

        var mails = ((IInboxPostman)EngineSession.Current.Data.GetPostmanEngine()!).GetListAllMessages();
        var posts = ((ISocialFeed)EngineSession.Current.Data.GetPersonaEngine()!).GetListMessages();
        Assert.Contains(mails, mail => !mail.IsNews);
        Assert.Contains(mails, mail => mail.IsNews);
        Assert.Contains(mails, mail => mail.tag == BasePostmanEngine.DRAFT_TAG);
        Assert.NotEmpty(posts);
        Assert.InRange(posts.Count, 1, BasePersonaEngine.MAX_PERSONA_MESSAGES);
        Assert.Equal(
            mails.Select(mail => mail.id),
            _slot.Root.Saver.Load<List<PostmanMessage>>(BasePostmanEngine.PREFS_POSTMAN, true)!.Select(mail => mail.id));
        Assert.NotEmpty(articles);
        var texts = mails.SelectMany(mail => new[] { mail.sender, mail.subject, mail.body })
            .Concat(posts.Select(post => post.Content))
            .Concat(articles.SelectMany(article => new[] { article.Author, article.Title, article.Content }))
            .ToList();
        Assert.All(texts, AssertFinished);
        Assert.All(texts, AssertNoDoubledWord);
    }

    [Theory]
    [InlineData("Beat the <b>the</b> Foxes.", "the  the")]
    [InlineData("A win. A win.<br/>Again", null)]
    [InlineData("They lead lead the league", "lead lead")]
    [InlineData("I said <link=player/1>Ode</link> Ode twice", "Ode  Ode")]
    [InlineData("Go go go!", "Go go")]
    public void A_doubled_word_is_found_in_the_text_a_reader_sees(string markup, string? doubled) =>
        Assert.Equal(doubled, DoubledWord().Match(Shown(markup)) is { Success: true } match ? match.Value : null);

    // The text as the screens show it: markup tags out, the two entities back to their characters.
    private static string Shown(string? markup) =>
        Tag().Replace(markup ?? string.Empty, " ").Replace("&lt;", "<", StringComparison.Ordinal).Replace("&amp;", "&", StringComparison.Ordinal);

    private static void AssertNoDoubledWord(string? text)
    {
        var doubled = DoubledWord().Match(Shown(text));
        Assert.False(doubled.Success, $"\"{text}\" reads \"{doubled.Value}\".");
    }

    private static void AssertFinished(string? text)
    {
        var leftovers = LeftOver().Matches(text ?? string.Empty).Select(match => match.Value).ToList();
        Assert.True(leftovers.Count == 0, $"\"{text}\" still holds {string.Join(", ", leftovers)}.");
    }

    // One word twice in a row, in any case, with only spaces between: "the the", not "a win. A win".
    [GeneratedRegex(@"\b(\p{L}+)\s+\1\b", RegexOptions.IgnoreCase)]
    private static partial Regex DoubledWord();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    // An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();
}
