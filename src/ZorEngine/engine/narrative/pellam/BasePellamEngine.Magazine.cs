using System.Globalization;
using System.Text;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.PellamMagazineSample;

namespace ZorEngine20.Narrative;

// The magazine: a numbered issue of four stories drawn among the kinds its issue allows. The chronicle the
// stories feed on is emptied once an issue is written.
public abstract partial class BasePellamEngine
{
    public const string MagazineTitlePrefix = "KW Mag #";

    private const int MagazineStories = 4;
    private const int MagazineExtraAttempts = 5;

    /// <summary>Writes the issue, stores it with a feed post and mails its announcement; null when the issue is unknown or no story could be written.</summary>
    public string? CreateArticleForMagazine(Season? season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, int issue)
    {
        var magazine = Data.PellamMagazineData;
        var issueData = magazine.ListIssuesData.FirstOrDefault(data => data.IssueNumber == issue);
        var reporter = RandomReporter(personaEngine);
        if (issueData == null)
        {
            return null;
        }

        var title = Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(
            MagazineTitlePrefix + issue.ToString(CultureInfo.CurrentCulture) + " - " + Draw(issueData.ListTitles, "magazine titles of issue " + issue.ToString(CultureInfo.InvariantCulture)));
        var types = new List<ArticleType>(issueData.ListAllowedTypes);
        var body = new StringBuilder();
        var count = 0;
        for (var attempt = 0; attempt < MagazineStories; attempt++)
        {
            count += AddMagazineStory(season, types, body);
        }

        for (var attempt = 0; attempt < MagazineExtraAttempts && count < MagazineStories; attempt++)
        {
            count += AddMagazineStory(season, types, body);
        }

        if (count == 0)
        {
            return null;
        }

        Session.Chronicler.ClearChronicles();
        var key = Store(reporter, title, body.ToString(), addPersonaMessage: true);
        (postmanEngine as BasePostmanEngine)?.SendGenericArticleMessage(title, Draw(magazine.ListPostmanTexts, nameof(PellamMagazineData.ListPostmanTexts)), AuthorOf(reporter), key);
        return key;
    }

    /// <summary>A story of the kind: a random authored sample, its bold title over its text, given to the sport to fill; null when there is none.</summary>
    protected string? GetSubArticleForMagazine(Season? season, ArticleType type)
    {
        var sample = Data.PellamMagazineData.ListMagazineSamples.Where(candidate => candidate.Type == type).ToList().Sample();
        if (sample == null)
        {
            return null;
        }

        var text = TransformMagazineArticle(season, MailText.Plain(sample.Title).Bold() + NewLine + sample.Text, type);
        return text == null ? null : Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(text);
    }

    /// <summary>Fills a story with the season's facts, or refuses it with null; the text as it is unless a sport's writer knows better.</summary>
    protected virtual string? TransformMagazineArticle(Season? season, string text, ArticleType type) => text;

    // Draws one kind (the most recent game when none is left), adds its story when one is written, and drops the kind either way.
    private int AddMagazineStory(Season? season, List<ArticleType> types, StringBuilder body)
    {
        var type = types.Count == 0 ? ArticleType.RecentGameScore : types.Sample();
        types.Remove(type);
        if (GetSubArticleForMagazine(season, type) is not { } story)
        {
            return 0;
        }

        body.Append(story).Append(NewLine).Append(NewLine);
        return 1;
    }
}
