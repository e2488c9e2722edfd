/*
 * Plays a full league season through the facade with the shipped templates and then inspects what
 * the news writer left behind. The link between the two engines is the mail's tagId, which is the
 * key of the article the mail opens. The test first follows that link from the mails, then reads
 * the slot folder directly and runs the token check over all stored articles.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>The news writer through the engine facade over a whole season, with the shipped templates.</summary>
public sealed partial class NewsSeasonTests : IDisposable
{
    private const int Seed = 2207;
    private const int PowerRankingsDays = 14;
    private const int TeamsCount = 32;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task A_season_writes_one_power_rankings_article_per_day_from_1_to_14_and_each_award_mail_opens_its_article()
    {
        var season = _slot.StartLeague(Seed);
        // The season is played to its end first, because the award mails and articles are looked
        // up only afterwards.
        while (!season.IsSeasonComplete())
        {
            await FacadeSlot.FinishDay(season);
        }

        var writer = EngineSession.Current.Data.GetPellamEngine()!;
        var mails = ((BasePostmanEngine)EngineSession.Current.Data.GetPostmanEngine()!).GetListAllMessages();
        var rankings = mails.Where(mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG).ToList();

        Assert.Equal(PowerRankingsDays, rankings.Count);
        Assert.All(rankings, mail => Assert.True(mail.IsNews));
        // A mail whose key finds no article yields null here and makes the next check fail.
        var articles = rankings.Select(mail => writer.GetArticleById(mail.tagId!)!).ToList();
        Assert.All(articles, article => Assert.Equal(TeamsCount, article.Content.Split(Environment.NewLine).Count(line => RankLine().IsMatch(line))));

        foreach (var tag in new[] { BasePostmanEngine.LEGENDS_CONTEST_TAG, FootballPostmanEngine.TEAM_YEAR_TAG })
        {
            var tagged = mails.Where(mail => mail.tag == tag).ToList();
            // Guards the step below: with no mail under the tag, there would be no article to open
            // and the loop would pass without testing anything.
            Assert.True(tagged.Count > 0, "No mail tagged " + tag + ".");
            articles.AddRange(tagged.Select(mail => writer.GetArticleById(mail.tagId!) ?? throw new Xunit.Sdk.XunitException(tag + " opens no article.")));
        }

        // Every stored article, the stadium awards too, whose mail is not sent yet.
        var stored = Directory.GetFiles(_slot.SlotFolder, BasePellamEngine.ArticleKeyPrefix + "*")
            .Select(file => Path.GetFileNameWithoutExtension(file)[BasePellamEngine.ArticleKeyPrefix.Length..])
            .Select(key => writer.GetArticleById(key)!)
            .ToList();
        // The 14 power rankings and at least 4 others make 18, a lower bound that stops the token
        // check from passing on a nearly empty folder.
        Assert.True(stored.Count >= PowerRankingsDays + 4, stored.Count + " articles stored.");
        // Compares GameScoreId, the stored key, because each lookup may build a new article
        // object.
        Assert.All(articles, article => Assert.Contains(stored, kept => kept.GameScoreId == article.GameScoreId));
        var unfilled = stored.SelectMany(article => Token().Matches(article.Title + article.Content).Select(match => match.Value)).Distinct().ToList();
        Assert.True(unfilled.Count == 0, "Unfilled tokens: " + string.Join(", ", unfilled));
    }

    [GeneratedRegex(@"^\d+\. ")]
    private static partial Regex RankLine();

    [GeneratedRegex(@"\b[A-Z]{4,}\b")]
    private static partial Regex Token();
}
