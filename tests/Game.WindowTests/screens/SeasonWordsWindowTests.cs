using System.Globalization;
using System.Text;
using Assets.Scripts.UI.Screens;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Narrative;

namespace Game.Tests.Screens;

/// <summary>
/// What a season wrote, read in a real window: the inbox after a regular season played by the engine, ten of its
/// mails of different kinds opened one by one, the home's feed before and after the last day, the news and six of
/// its articles. The screens are kept, to be read as a player reads them.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class SeasonWordsWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private const int MailsOpened = 10;
    private const int ArticlesOpened = 6;

    [SkippableFact]
    public async Task A_seasons_mails_feed_news_and_articles_are_read_in_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        var (mails, articles) = (new List<int>(), new List<int>());
        var shots = new List<string> { "words-inbox", "words-feed", "words-feed-last-day", "words-news" };
        shots.AddRange(Enumerable.Range(0, MailsOpened).Select(MailShot));
        shots.AddRange(Enumerable.Range(0, ArticlesOpened).Select(ArticleShot));
        using var run = new WindowRun(output, "words-", [.. shots]);
        WindowSaves.CreateLeagueBeforeLastDays(run.SaveRoot, 4747);
        WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            var inbox = (IInboxPostman)EngineSession.Current.Data.GetPostmanEngine()!;
            mails.AddRange(MailsOfDifferentKinds(inbox.GetListMessagesForInbox(false)));
            articles.AddRange(inbox.GetListMessagesForInbox(true).Select((mail, index) => (mail, index))
                .Where(entry => InboxActions.OpensArticleFromNews(entry.mail)).Select(entry => entry.index).Take(ArticlesOpened));
        });
        Assert.Equal(MailsOpened, mails.Count);
        Assert.Equal(ArticlesOpened, articles.Count);

        await run.PlayAsync(display, Script(mails, articles), hangGuard: TimeSpan.FromMinutes(4));

        run.AssertShotsDrawn();
    }

    // The newest mail of each tag first, then the next newest of any: one of every kind the season sent.
    private static IEnumerable<int> MailsOfDifferentKinds(List<PostmanMessage> inbox)
    {
        var indexed = inbox.Select((mail, index) => (mail, index)).ToList();
        var firstOfTag = indexed.GroupBy(entry => entry.mail.tag ?? string.Empty).Select(group => group.First().index).ToList();
        return firstOfTag.Concat(indexed.Select(entry => entry.index).Except(firstOfTag)).Take(MailsOpened).Order();
    }

    // Each listed cell scrolled to and opened, the screen it opens kept under the n-th name, and closed again.
    private static void AppendOpened(StringBuilder script, string cell, IReadOnlyList<int> indices, Func<int, string> shot, string opened, string close)
    {
        for (var n = 0; n < indices.Count; n++)
        {
            script.Append(CultureInfo.InvariantCulture, $"scrollto {cell}{indices[n]}\nwait 5\nclick {cell}{indices[n]}\nwaitfor {opened}\nwait 20\nshot {shot(n)}\n{close}\n");
        }
    }

    private static string MailShot(int n) => "words-mail-" + n.ToString(CultureInfo.InvariantCulture);

    private static string ArticleShot(int n) => "words-article-" + n.ToString(CultureInfo.InvariantCulture);

    private static string Script(IReadOnlyList<int> mails, IReadOnlyList<int> articles)
    {
        var script = new StringBuilder("""
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            scrollto PersonaCard
            wait 30
            shot words-feed
            click InboxButton
            waitfor InboxCell0
            wait 10
            shot words-inbox

            """);
        AppendOpened(script, "InboxCell", mails, MailShot, "InboxCloseDetailsButton", "click InboxCloseDetailsButton\nwait 20");

        script.Append("""
            click BackButton
            waitfor NextGameCard
            wait 10
            scrollto HomeNewsButton
            wait 5
            click HomeNewsButton
            waitfor NewsCell0
            wait 20
            shot words-news

            """);
        AppendOpened(script, "NewsCell", articles, ArticleShot, "ArticleTitle", "click BackButton\nwaitfor NewsCell0\nwait 10");

        return script.Append("click BackButton\nwaitfor NextGameCard\nwait 20\nscrollto PlayButton\nwait 5\n")
            .Append(WindowScripts.PlayDay(120))
            .Append("scrollto PersonaCard\nwait 30\nshot words-feed-last-day\n")
            .ToString();
    }
}
