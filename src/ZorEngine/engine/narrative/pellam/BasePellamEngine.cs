using System.Text;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

/// <summary>
/// The news writer shared by every sport: it stores each article as a record of its own in the current slot and
/// writes the articles that do not depend on the sport (stadium awards, draft rankings, college draft summary).
/// </summary>
// The writer keeps no state but its templates: everything it produces is in the stored articles. Names typed or
// imported by the user are escaped where they enter a title or a body, which are rich text.
public abstract partial class BasePellamEngine : IStadiumPellam, IDraftRankingsPellam, ISeasonPellamEngine
{
    public const string PLAYER_TOKEN = "PLAYER";
    public const string CITY_TOKEN = "CITY";
    public const string TEAM_TOKEN = "TEAM";
    public const string ArticleKeyPrefix = "pellam_";

    private const string AttendanceToken = "ATTENDANCE";
    private const string FoodToken = "FOOD";
    private const string ShoppingToken = "SHOPPING";
    private const string FamilyToken = "FAMILY";
    private const string TouristsToken = "TOURISTS";
    private const string MuseumToken = "MUSEUM";
    private const int FeedPostPriority = 10;
    private const string JournalistPrefix = "j";

    // The templates given at start-up; none before.
    private EngineAsset<PellamData>? _pellamData;

    // A sport's own templates, laid over whichever shared ones the writer is given; none for a writer of the shared ones only.
    private readonly string? _ownResource;

    /// <summary>A writer whose articles go to the session's slot.</summary>
    protected BasePellamEngine(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        Session = session;
    }

    /// <summary>A writer whose articles go to the session's slot, in the words of <paramref name="ownResource"/> laid over the shared templates.</summary>
    protected BasePellamEngine(EngineSession session, string ownResource)
        : this(session)
    {
        ArgumentNullException.ThrowIfNull(ownResource);
        _ownResource = ownResource;

        // A league run without the facade never hands the writer its data: it reads the shipped templates.
        _pellamData = Laid(new EngineAsset<PellamData>(static () => new JsonGameAssets().Load<PellamData>(nameof(PellamData))));
    }

    protected static readonly string PARAGRAPH_SEPARATOR = Environment.NewLine + Environment.NewLine;

    protected static string NewLine => Environment.NewLine;

    /// <summary>The session whose slot stores the articles and whose registry fills them.</summary>
    protected EngineSession Session { get; }

    /// <summary>The templates given at start-up; a writer used before (a league run without the facade) reads the shipped ones.</summary>
    protected PellamData Data =>
        (Volatile.Read(ref _pellamData) ?? InitOnce(new EngineAsset<PellamData>(() => new JsonGameAssets().Load<PellamData>(nameof(PellamData))))).Value;

    public void Init(EngineAsset<PellamData> pellamData) => Volatile.Write(ref _pellamData, Laid(pellamData ?? throw new ArgumentNullException(nameof(pellamData))));

    private EngineAsset<PellamData> Laid(EngineAsset<PellamData> shared) => _ownResource is { } own ? Overlaid(shared, own) : shared;

    private EngineAsset<PellamData> InitOnce(EngineAsset<PellamData> shipped) => Interlocked.CompareExchange(ref _pellamData, shipped, null) ?? shipped;

    /// <summary>Whether a text may be an article key: only the GUID form the writer makes, so no key read from a mail can name another file.</summary>
    public static bool IsArticleKey(string? articleId) => Guid.TryParseExact(articleId, "D", out _);

    /// <summary>The stored article of the key; null for a key the writer never makes, a missing record or a damaged one.</summary>
    public PellamArticle? GetArticleById(string articleId)
    {
        if (!IsArticleKey(articleId))
        {
            Logger.LogWarning("\"" + articleId + "\" is not an article key.");
            return null;
        }

        try
        {
            return Session.Data.RequireDataSaver().Load<PellamArticle>(ArticleKeyPrefix + articleId, true);
        }
        catch (SaveFileException e)
        {
            Logger.LogWarning(e.Message);
            return null;
        }
    }

    /// <summary>The stadium awards; a missing tourists or museum winner leaves its token as written. No feed post.</summary>
    public string? CreateArticleAboutStadiumAwards(
        INpc? reporter, Stadium bestAttendance, Stadium bestFood, Stadium bestShopping, Stadium bestFamily, Stadium? bestTourists, Stadium? bestMuseum)
    {
        ArgumentNullException.ThrowIfNull(bestAttendance);
        ArgumentNullException.ThrowIfNull(bestFood);
        ArgumentNullException.ThrowIfNull(bestShopping);
        ArgumentNullException.ThrowIfNull(bestFamily);
        var title = Draw(Data.ListStadiumAwardsTitles, nameof(PellamData.ListStadiumAwardsTitles));
        var body = Fill(
            Draw(Data.ListStadiumAwardsMessages, nameof(PellamData.ListStadiumAwardsMessages)),
            (AttendanceToken, Plain(bestAttendance.Name)),
            (FoodToken, Plain(bestFood.Name)),
            (ShoppingToken, Plain(bestShopping.Name)),
            (FamilyToken, Plain(bestFamily.Name)));
        body = bestTourists == null ? body : Fill(body, (TouristsToken, Plain(bestTourists.Name)));
        body = bestMuseum == null ? body : Fill(body, (MuseumToken, Plain(bestMuseum.Name)));
        return Store(reporter, title, body, addPersonaMessage: false);
    }

    /// <summary>The title and body the caller wrote, stored as they are; no feed post.</summary>
    public string CreateArticleAboutDraftRankings(INpc? reporter, string title, string body) => Store(reporter, title, body, addPersonaMessage: false);

    /// <summary>One line per drafted college player, the coach team's picks in bold; stored with a feed post. Returns the key.</summary>
    public string CreateCollegeArticleForDraftSummary(
        List<Pair<SportsTeam?, SportsPlayer>> listTeamsAndPlayers, string coachTeamId, IPersonaEngine? personaEngine, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(listTeamsAndPlayers);
        var (reporter, title, intro, key) = AnnounceDraftSummary(
            personaEngine, postmanEngine, Data.ListCollegeDraftSummaryTitles, nameof(PellamData.ListCollegeDraftSummaryTitles), Data.ListCollegeDraftSummaryTexts, nameof(PellamData.ListCollegeDraftSummaryTexts));
        var body = new StringBuilder(intro).Append(NewLine).Append(NewLine);
        for (var i = 0; i < listTeamsAndPlayers.Count; i++)
        {
            var (team, player) = (listTeamsAndPlayers[i].Item1, listTeamsAndPlayers[i].Item2);
            var line = string.Format(
                System.Globalization.CultureInfo.CurrentCulture,
                "{0}. {1} {2}",
                i + 1,
                BaseProceduralTextEngine.MakePlayerLink(player, false),
                team == null ? string.Empty : "from " + Plain(team.getTeamCompleteName(true)));
            body.Append(team != null && team.Id == coachTeamId ? line.Bold() : line).Append(NewLine);
        }

        CreatePellamArticle(AuthorIdOf(reporter), AuthorOf(reporter), title, body.ToString(), key, addPersonaMessage: true);
        return key;
    }

    /// <summary>
    /// Stores the article: the title and the body get the full pass, the record is saved under "pellam_" + key
    /// in the slot (inside the day's unit when one is open), and a random journalist may post its title.
    /// </summary>
    protected PellamArticle CreatePellamArticle(string authorId, string author, string articleTitle, string content, string gameScoreId, bool addPersonaMessage)
    {
        var registry = Session.Data;
        var procedural = registry.ProceduralTextEngine;
        var article = new PellamArticle
        {
            Id = RandomExtension.GenerateId(),
            AuthorId = authorId,
            Author = author,
            Title = procedural.ReplaceAllProceduralText(articleTitle),
            Content = procedural.ReplaceAllProceduralText(content),
            GameScoreId = gameScoreId,
        };
        registry.RequireDataSaver().Save(ArticleKeyPrefix + gameScoreId, article, true);

        // The post carries the filled title: the raw one may still hold the word-list tokens.
        if (addPersonaMessage)
        {
            (registry.GetPersonaEngine() as IGenericPostPersonaEngine)?.AddGenericMessageFromRandomReporter(article.Title, false, FeedPostPriority, gameScoreId);
        }

        return article;
    }

    /// <summary>The common frame: a fresh key, signed by the journalist, stored; the key is returned.</summary>
    protected string Store(INpc? reporter, string title, string body, bool addPersonaMessage)
    {
        var key = RandomExtension.GenerateId();
        CreatePellamArticle(AuthorIdOf(reporter), AuthorOf(reporter), title, body, key, addPersonaMessage);
        return key;
    }

    protected static string AuthorIdOf(INpc? reporter) => JournalistPrefix + reporter?.GetId();

    protected static string AuthorOf(INpc? reporter) => reporter?.GetCompleteName() ?? string.Empty;

    /// <summary>A journalist of the feed, or none when the feed has none.</summary>
    protected static INpc? RandomReporter(IPersonaEngine? personaEngine) => (personaEngine as BasePersonaEngine)?.GetRandomReporter();

    /// <summary>The message of a uniformly drawn sample; an empty list is an error of the data.</summary>
    protected static string Draw(List<PersonaPellamSample> samples, string listName) => Draw(samples.Select(sample => sample.Message).ToList(), listName);

    protected static string Draw(List<string> texts, string listName) =>
        texts.Count == 0 ? throw new InvalidOperationException("The news templates hold no " + listName + ".") : texts.Sample();
}
