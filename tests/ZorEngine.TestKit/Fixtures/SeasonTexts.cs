using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>What a league's days wrote: the inbox's mails, the articles they open and the feed's posts.</summary>
public sealed partial record SeasonTexts(List<PostmanMessage> Mails, Dictionary<string, PellamArticle> Articles, List<string> Posts)
{
    /// <summary>
    /// A conference league's regular season: eleven weekly power rankings and one all-star mail, each opening its
    /// article (as every mail of <paramref name="articleTags"/> does), twelve players of the week, a mail of each
    /// honour named, and no text with a token left.
    /// </summary>
    public void AssertConferenceSeason(IEnumerable<string> honours, params string[] articleTags)
    {
        ArgumentNullException.ThrowIfNull(honours);
        string[] tags = [BasePostmanEngine.POWER_RANKINGS_TAG, BasePostmanEngine.LEGENDS_CONTEST_TAG, .. articleTags];
        Xunit.Assert.Equal(11, Mails.Count(mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG));
        Xunit.Assert.All(Mails.Where(mail => tags.Contains(mail.tag)), mail => Xunit.Assert.Contains(mail.tagId!, Articles.Keys));
        Xunit.Assert.All(tags.Skip(1), tag => Xunit.Assert.Single(Mails, mail => mail.tag == tag));
        Xunit.Assert.All(honours, subject => Xunit.Assert.Contains(Mails, mail => mail.subject == subject));
        Xunit.Assert.Equal(12, Mails.Count(mail => mail.subject == "Player of the Week"));
        Xunit.Assert.All(All(), text => Xunit.Assert.DoesNotMatch(LeftOver(), text));
    }

    /// <summary>Finishes days until <paramref name="done"/>, gathering the posts as they come (the feed keeps only its newest), then the mails and their articles.</summary>
    public static SeasonTexts Gather(EngineSession session, Func<bool> done, Action finishDay)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(done);
        ArgumentNullException.ThrowIfNull(finishDay);
        var posts = new List<string>();
        while (!done())
        {
            finishDay();
            posts.AddRange((session.Data.GetPersonaEngine() as ISocialFeed)?.GetListMessages().Select(post => post.Content) ?? []);
        }

        var mails = (session.Data.GetPostmanEngine() as IInboxPostman)?.GetListAllMessages() ?? [];
        var pellam = (BasePellamEngine)session.Data.GetPellamEngine()!;
        var articles = mails.Where(mail => BasePellamEngine.IsArticleKey(mail.tagId)).Select(mail => (Key: mail.tagId!, Article: pellam.GetArticleById(mail.tagId!)))
            .Where(pair => pair.Article != null).DistinctBy(pair => pair.Key).ToDictionary(pair => pair.Key, pair => pair.Article!);
        return new SeasonTexts(mails, articles, posts.Distinct().ToList());
    }

    /// <summary>The source's next draw after a seeding, and after the same seeding and the text step.</summary>
    public static (long Untold, long Told) NextDrawWithAndWithout(Action tell)
    {
        ArgumentNullException.ThrowIfNull(tell);
        RandomExtension.Seed(9);
        var untold = RandomExtension.NextInt(0, int.MaxValue);
        RandomExtension.Seed(9);
        tell();
        return (untold, RandomExtension.NextInt(0, int.MaxValue));
    }

    /// <summary>A text step leaves the source where it found it, and sends the inbox at least one mail.</summary>
    public static void AssertToldWithoutDraw(EngineSession session, Action tell, string what)
    {
        ArgumentNullException.ThrowIfNull(session);
        var inbox = (IInboxPostman)session.Data.GetPostmanEngine()!;
        var before = inbox.GetListAllMessages().Count;

        var (untold, told) = NextDrawWithAndWithout(tell);

        Xunit.Assert.Equal(untold, told);
        Xunit.Assert.True(inbox.GetListAllMessages().Count > before, what + " sent no mail.");
    }

    /// <summary>The all-star article's score, the winner's first; each star's line, "Name"nickname" from City"; no token left.</summary>
    public static (int High, int Low) AssertAllStarArticle(PellamArticle article, IEnumerable<(SportsTeam Team, SportsPlayer Player)> stars)
    {
        ArgumentNullException.ThrowIfNull(article);
        ArgumentNullException.ThrowIfNull(stars);
        var score = AllStarScore().Match(article.Content);
        Xunit.Assert.True(score.Success, article.Content);
        Xunit.Assert.All(stars, star => Xunit.Assert.Contains(star.Player.Name + (string.IsNullOrEmpty(star.Player.Nickname) ? string.Empty : "\"" + star.Player.Nickname + "\"") + " from " + star.Team.City, article.Content, StringComparison.Ordinal));
        Xunit.Assert.DoesNotMatch(LeftOver(), article.Content);
        return (int.Parse(score.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(score.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Every text written: the mails' senders, subjects and bodies, the articles' titles and texts, the posts.</summary>
    public IEnumerable<string> All() =>
        Mails.SelectMany(mail => new[] { mail.sender, mail.subject, mail.body })
            .Concat(Articles.Values.SelectMany(article => new[] { article.Title, article.Content }))
            .Concat(Posts)
            .Select(text => text ?? string.Empty);

    [GeneratedRegex(@"\b(\d+)-(\d+)\b")]
    private static partial Regex AllStarScore();

    /// <summary>An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.</summary>
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    public static partial Regex LeftOver();
}
