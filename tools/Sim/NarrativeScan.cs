using System.Text.RegularExpressions;
using ZorEngine20.Narrative;

namespace ZorEngine20.Sim;

/// <summary>
/// One year's mails and news articles: how many were written, which still hold a token, an alternatives brace or a
/// synonym marker (the same scan as the narrative tests), where the story stands, and how large the slot is.
/// </summary>
internal sealed partial class NarrativeScan
{
    private const int ExamplesShown = 5;

    private readonly HashSet<string> _seenMails = [];

    /// <summary>Call after the roll-over, before the spring training deletes the year's articles.</summary>
    public object Describe(FootballSeason season)
    {
        var registry = DataContainer.Instance;
        var saver = (DataSaver)registry.RequireDataSaver();
        var mails = ((IInboxPostman)registry.GetPostmanEngine()!).GetListAllMessages().Where(mail => _seenMails.Add(mail.id)).ToList();
        var articles = ArticleKeys(saver).Select(key => saver.Load<PellamArticle>(key, true)).OfType<PellamArticle>().ToList();
        var unfilled = mails.SelectMany(mail => new[] { mail.sender, mail.subject, mail.body })
            .Concat(articles.SelectMany(article => new[] { article.Author, article.Title, article.Content }))
            .Where(text => LeftOver().IsMatch(text ?? string.Empty))
            .ToList();
        var profile = registry.GetPlayer()!;
        var coachTeam = FootballYearRunner.CoachTeam(season);
        return new
        {
            mails = mails.Count,
            news = mails.Count(mail => mail.IsNews),
            byTag = mails.GroupBy(mail => mail.tag ?? "-").OrderBy(group => group.Key, StringComparer.Ordinal).ToDictionary(group => group.Key, group => group.Count()),
            articles = articles.Count,
            unfilled = unfilled.Count,
            unfilledExamples = unfilled.Take(ExamplesShown).ToList(),
            story = new
            {
                chapter = profile.CurrentChapter,
                lastPlotMail = profile.LastSentPlotMessageId,
                lastRivalMail = profile.LastSentRivalMessageId,
                rival = coachTeam.RivalTeamId != null,
                rivalCoach = coachTeam.RivalTeamId is { } id ? season.getTeamById(id)?.CoachName : null,
                coachTitles = coachTeam.GetAwardsCount(ZorEngine20.Models.Game.SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
                vorthalLevel = profile.VorthalLevel,
                secrets = profile.ListUnlockedSecrets?.Count ?? 0,
            },
            slotBytes = SlotBytes(saver),
            articleBytes = ArticleKeys(saver).Sum(key => new FileInfo(RecordPath(saver, key)).Length),
            mailBytes = File.Exists(RecordPath(saver, BasePostmanEngine.PREFS_POSTMAN)) ? new FileInfo(RecordPath(saver, BasePostmanEngine.PREFS_POSTMAN)).Length : 0,
        };
    }

    private static IEnumerable<string> ArticleKeys(DataSaver saver)
    {
        var folder = saver.DetermineSavePath(saver.GetFolderName(true));
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*" + BasePellamEngine.ArticleKeyPrefix + "*" + SaveManager.RecordExtension)
                .Select(file => Path.GetFileName(file)[..^SaveManager.RecordExtension.Length])
                .ToList()
            : [];
    }

    private static string RecordPath(DataSaver saver, string key) =>
        saver.DetermineSavePath(saver.GetFolderName(true)) + SaveManager.DetermineSaveFileName(key);

    private static long SlotBytes(DataSaver saver)
    {
        var folder = saver.DetermineSavePath(saver.GetFolderName(true));
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length) : 0;
    }

    // An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();
}
