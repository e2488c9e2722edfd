using System.Globalization;
using System.Text;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The draft's articles: the projected first picks, the interview of the top prospect and the summaries of a
// finished draft. A prospect's standing is his rating shaken by a random factor, so two projections differ.
public abstract partial class BasePellamEngine
{
    public const string DraftPlayerTitlesArray = "draft_player_titles";

    private const int ProjectedPicks = 10;
    private const double MinProjectionFactor = 0.8;
    private const double MaxProjectionFactor = 1.2;
    private const string PlayersToken = "PLAYERS";
    private const string NameToken = "NAME";
    private const string UniversityToken = "UNIVERSITY";
    private const string CoachToken = "COACH";

    /// <summary>The ten prospects of the projected top of the draft, each to the team that picks there; with a feed post. Returns the key.</summary>
    public string CreateArticleAboutDraftProjections<T>(
        IStringProvider? stringProvider, INpc? commentator, List<SportsPlayer> listProspects, DraftClass? draftClass, List<T> listSortedTeams)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(listProspects);
        ArgumentNullException.ThrowIfNull(listSortedTeams);
        var title = Draw(Data.ListDraftProjectionTitles, nameof(PellamData.ListDraftProjectionTitles));
        var body = Draw(Data.ListDraftProjectionMessages, nameof(PellamData.ListDraftProjectionMessages));
        var titles = stringProvider?.GetStringArray(DraftPlayerTitlesArray) ?? [];
        var lines = new StringBuilder();
        var projected = ProjectedOrder(listProspects).Take(ProjectedPicks).ToList();
        for (var i = 0; i < projected.Count; i++)
        {
            var player = projected[i];
            var titleId = draftClass?.GetPlayerTitleId(player.Id) ?? -1;
            var name = Plain(player.Name) + (titleId >= 0 && titleId < titles.Length ? " (" + Plain(titles[titleId]) + ")" : string.Empty);
            var city = i < listSortedTeams.Count ? City(listSortedTeams[i]) : string.Empty;
            lines.Append(string.Format(CultureInfo.CurrentCulture, "{0}. {1} to {2}", i + 1, name, city)).Append(NewLine);
        }

        return Store(commentator, title, Fill(body, (PlayersToken, lines.ToString())), addPersonaMessage: true);
    }

    /// <summary>An interview of the prospect projected first, with his college and its coach; with a feed post. Returns the key.</summary>
    public string CreateArticleForDraftFirstProspect(INpc? commentator, List<SportsPlayer> listProspects)
    {
        ArgumentNullException.ThrowIfNull(listProspects);
        var title = Draw(Data.ListDraftProspectInterviewTitles, nameof(PellamData.ListDraftProspectInterviewTitles));
        var body = new StringBuilder()
            .Append(Draw(Data.ListDraftProspectInterviewIntros, nameof(PellamData.ListDraftProspectInterviewIntros))).Append(NewLine)
            .Append(Draw(Data.ListDraftProspectInterviewPickPosition, nameof(PellamData.ListDraftProspectInterviewPickPosition))).Append(NewLine)
            .Append(Draw(Data.ListDraftProspectInterviewInterest, nameof(PellamData.ListDraftProspectInterviewInterest))).Append(NewLine)
            .Append(Draw(Data.ListDraftProspectInterviewConclusions, nameof(PellamData.ListDraftProspectInterviewConclusions))).Append(NewLine)
            .ToString();
        var player = ProjectedOrder(listProspects).FirstOrDefault() ?? throw new ArgumentException("The draft class holds no prospect.", nameof(listProspects));
        var universities = Session.Universities;
        var university = universities.GetUniversityById(player.UniversityId);
        var metadata = universities.UniversityMetadatas.GetMetadataById(player.UniversityId);
        body = Fill(
            body,
            (NameToken, Plain(player.Name)),
            (UniversityToken, Plain(universities.GetUniversityName(metadata, university))),
            (CoachToken, Plain(university?.CoachName)));
        body = BaseProceduralTextEngine.ReplaceGenderTexts(body, player);
        body = Session.Data.ProceduralTextEngine.ReplaceProceduralNames(body);
        return Store(commentator, title, body, addPersonaMessage: true);
    }

    /// <summary>
    /// The professional draft pick by pick, each player to his new team; the inbox announces it before it is
    /// stored, and it gets a feed post. Returns the key.
    /// </summary>
    public string CreateArticleForDraftSummary(List<Pair<SportsTeam, SportsPlayer>> listTeamsAndPlayers, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(listTeamsAndPlayers);
        var (reporter, title, intro, key) = AnnounceDraftSummary(
            personaEngine, postmanEngine, Data.ListDraftSummaryTitles, nameof(PellamData.ListDraftSummaryTitles), Data.ListDraftSummaryTexts, nameof(PellamData.ListDraftSummaryTexts));
        var body = new StringBuilder(intro).Append(NewLine).Append(NewLine);
        for (var i = 0; i < listTeamsAndPlayers.Count; i++)
        {
            var (team, player) = (listTeamsAndPlayers[i].Item1, listTeamsAndPlayers[i].Item2);
            body.Append(string.Format(
                CultureInfo.CurrentCulture, "{0}. {1} to {2}", i + 1, BaseProceduralTextEngine.MakePlayerLink(player, true), Plain(team.getTeamCompleteName(true))))
                .Append(NewLine);
        }

        CreatePellamArticle(AuthorIdOf(reporter), AuthorOf(reporter), title, body.ToString(), key, addPersonaMessage: true);
        return key;
    }

    /// <summary>The prospects by their rating times a factor drawn once for each in [0.8, 1.2), best first; equal keys keep the class's order.</summary>
    protected static List<SportsPlayer> ProjectedOrder(List<SportsPlayer> listProspects) =>
        StableSort.ByDescending(listProspects, player => player.GetPlayerRating() * RandomExtension.NextDouble(MinProjectionFactor, MaxProjectionFactor));

    // The reporter, the title and the intro are drawn and the key made before the article is stored, so the
    // mail that announces the summary can point to it. The title is filled once, so mail and article agree.
    private (INpc? Reporter, string Title, string Intro, string Key) AnnounceDraftSummary(
        IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, List<string> titles, string titlesName, List<string> texts, string textsName)
    {
        var reporter = RandomReporter(personaEngine);
        var title = Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(Draw(titles, titlesName));
        var intro = Draw(texts, textsName);
        var key = RandomExtension.GenerateId();
        (postmanEngine as BasePostmanEngine)?.SendDraftSummaryMessage(AuthorOf(reporter), title, intro, key);
        return (reporter, title, intro, key);
    }
}
