using System.Text.RegularExpressions;
using ZorEngine20.Narrative;

namespace ZorEngine20.Sim;

/// <summary>
/// One year's mails and news articles: how many were written, which still hold a token, an alternatives brace or a
/// synonym marker (the same scan as the narrative tests), how often a text repeats an earlier one of the same year,
/// where the story stands, and how large the slot is.
/// </summary>
internal sealed partial class NarrativeScan
{
    private const int ExamplesShown = 8;

    private readonly HashSet<string> _seenMails = [];

    private readonly HashSet<string> _seenPosts = [];

    // A stored article a mail still opens outlives its year: it is counted in the year it was written.
    private readonly HashSet<string> _seenArticles = [];

    // The year's posts, gathered as they are made: the feed keeps only its newest few.
    private readonly List<string> _posts = [];

    private int _feedOverflows;

    /// <summary>Call after every day and offseason week: takes the posts the feed gained since the last call.</summary>
    public void Watch()
    {
        var feed = (EngineSession.Current.Data.GetPersonaEngine() as ISocialFeed)?.GetListMessages() ?? [];
        var fresh = feed.Where(post => _seenPosts.Add(post.Id)).ToList();
        _posts.AddRange(fresh.Select(post => post.Content));

        // Every post new and the feed full: some were pushed out before they were read.
        if (fresh.Count > 0 && fresh.Count == feed.Count && feed.Count >= BasePersonaEngine.MAX_PERSONA_MESSAGES)
        {
            _feedOverflows++;
        }
    }

    /// <summary>Call after the roll-over, before the spring training deletes the year's articles.</summary>
    public object Describe(FootballSeason season) =>
        Describe(season, FootballYearRunner.CoachTeam(EngineSession.Current.Data, season), season.getTeamById);

    /// <summary>The year's report for any sport's season, with the coach's club and how the season finds a club by id.</summary>
    public object Describe(ZorEngine20.Models.Game.Season season, ZorEngine20.Models.Game.SportsTeam coachTeam, Func<string, ZorEngine20.Models.Game.SportsTeam?> teamById)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(teamById);
        var registry = EngineSession.Current.Data;
        var saver = (DataSaver)registry.RequireDataSaver();
        var mails = ((IInboxPostman)registry.GetPostmanEngine()!).GetListAllMessages().Where(mail => _seenMails.Add(mail.id)).ToList();
        var articles = ArticleKeys(saver).Where(_seenArticles.Add).Select(key => saver.Load<PellamArticle>(key, true)).OfType<PellamArticle>().ToList();
        var unfilled = mails.SelectMany(mail => new[] { mail.sender, mail.subject, mail.body })
            .Concat(articles.SelectMany(article => new[] { article.Author, article.Title, article.Content }))
            .Where(text => LeftOver().IsMatch(text ?? string.Empty))
            .ToList();
        Watch();
        var texts = mails.Select(mail => mail.subject + "\n" + mail.body)
            .Concat(_posts)
            .Concat(articles.Select(article => article.Title + "\n" + article.Content))
            .ToList();
        var repeats = Repeats(texts);
        var posts = _posts.Count;
        var feedOverflows = _feedOverflows;
        _posts.Clear();
        _feedOverflows = 0;
        var profile = registry.GetPlayer()!;
        return new
        {
            mails = mails.Count,
            news = mails.Count(mail => mail.IsNews),
            byTag = mails.GroupBy(mail => mail.tag ?? "-").OrderBy(group => group.Key, StringComparer.Ordinal).ToDictionary(group => group.Key, group => group.Count()),
            articles = articles.Count,
            posts,
            feedOverflows,
            repeatShare = texts.Count == 0 ? 0 : Math.Round((double)repeats.Sum(group => group.Count - 1) / texts.Count, 3),
            mostRepeated = repeats.OrderByDescending(group => group.Count).ThenBy(group => group.Skeleton, StringComparer.Ordinal)
                .Take(ExamplesShown).Select(group => $"{group.Count}x {Shorten(group.Skeleton)}").ToList(),
            unfilled = unfilled.Count,
            unfilledExamples = unfilled.Take(ExamplesShown).ToList(),
            story = new
            {
                chapter = profile.CurrentChapter,
                lastPlotMail = profile.LastSentPlotMessageId,
                lastRivalMail = profile.LastSentRivalMessageId,
                rival = coachTeam.RivalTeamId != null,
                rivalCoach = coachTeam.RivalTeamId is { } id ? teamById(id)?.CoachName : null,
                coachTitles = coachTeam.GetAwardsCount(ZorEngine20.Models.Game.SportsTeam.AWARD_BASEBALL_CUP_CHAMPION),
                vorthalLevel = profile.VorthalLevel,
                secrets = profile.ListUnlockedSecrets?.Count ?? 0,
            },
            slotBytes = SlotBytes(saver),
            articleBytes = ArticleKeys(saver).Sum(key => new FileInfo(RecordPath(saver, key)).Length),
            mailBytes = File.Exists(RecordPath(saver, BasePostmanEngine.PREFS_POSTMAN)) ? new FileInfo(RecordPath(saver, BasePostmanEngine.PREFS_POSTMAN)).Length : 0,
        };
    }

    // Texts of one template differ only in what was filled in: names (capitalised words), numbers and the lists
    // built from them. With those masked, equal skeletons are the same text read again.
    private static List<(string Skeleton, int Count)> Repeats(IEnumerable<string> texts) =>
        texts.Select(Skeleton).GroupBy(skeleton => skeleton, StringComparer.Ordinal)
            .Where(group => group.Count() > 1)
            .Select(group => (group.Key, group.Count()))
            .ToList();

    private static string Skeleton(string text) =>
        Spaces().Replace(MaskRun().Replace(Filled().Replace(Link().Replace(text ?? string.Empty, "<link>"), "#"), "#"), " ").Trim();

    private static string Shorten(string text) => text.Length <= 90 ? text : text[..90] + "...";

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
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !SaveManager.IsJournalFile(file)).Sum(file => new FileInfo(file).Length) : 0;
    }

    // A capitalised word (with its apostrophes and hyphens) or a number.
    [GeneratedRegex(@"\p{Lu}[\p{L}\p{Nd}'\u2019\-]*|\p{Nd}+(?:[.,:]\p{Nd}+)*")]
    private static partial Regex Filled();

    // A link's target is an id, different in every mail.
    [GeneratedRegex(@"<link=[^>]*>")]
    private static partial Regex Link();

    // Masks next to each other, with what joins the parts of one name or one list between them.
    [GeneratedRegex(@"#(?:(?:[\s.,;:()/&%$+\-]|<br/>)*#)+")]
    private static partial Regex MaskRun();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    // An upper-case word of three letters or more (a token), a brace of an alternatives group, a synonym marker.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9_]{2,}\b|[{}]|\[syn:")]
    private static partial Regex LeftOver();
}
