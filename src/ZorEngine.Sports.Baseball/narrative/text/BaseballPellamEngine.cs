using System.Globalization;
using System.Text;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Baseball;

/// <summary>The baseball news writer: the power rankings, the magazine's issues and the draft's articles, in baseball's words.</summary>
public sealed class BaseballPellamEngine : BasePellamEngine, IBaseballPellam
{
    /// <summary>The news writer of the session's slot.</summary>
    public BaseballPellamEngine(EngineSession session)
        : base(session, BaseballTexts.PellamResource)
    {
    }

    /// <summary>The league from first to last, the leader in the title and the body, the coach's club in bold; no feed post.</summary>
    public string? CreateArticleAboutPowerRankings(List<BaseballTeam> sortedTeams, string? coachTeamId) =>
        CreatePowerRankingsArticle(Reporter, sortedTeams, coachTeamId);

    /// <summary>
    /// The all-star game: both squads line by line, their captains, the score, the winner, the host city and the two
    /// coaches (names already fit for the text); a college save reads its own lists. With a feed post.
    /// </summary>
    public string? CreateArticleAboutAllStarGame(BaseballAllStarGame game, string score, string winner, string? city, string? firstCoach, string? secondCoach, bool isCollegeMode)
    {
        ArgumentNullException.ThrowIfNull(game);
        // The captains lead the article: a squad without a batter has no game to tell.
        if (game.YoungBatters.Count == 0 || game.OlderBatters.Count == 0)
        {
            return null;
        }

        var (titles, titlesName, messages, messagesName) = isCollegeMode
            ? (Data.ListCollegeAllStarTitles, nameof(PellamData.ListCollegeAllStarTitles), Data.ListCollegeAllStarMessages, nameof(PellamData.ListCollegeAllStarMessages))
            : (Data.ListAllStarTitles, nameof(PellamData.ListAllStarTitles), Data.ListAllStarMessages, nameof(PellamData.ListAllStarMessages));
        (string Token, string? Value)[] tokens =
        [
            ("BATTERS1", StarLines(game.YoungBatters)),
            ("PITCHERS1", StarLines(game.YoungPitchers)),
            ("ACAPTAIN", BaseProceduralTextEngine.MakePlayerLink(game.YoungBatters[0].Player, true)),
            ("BATTERS2", StarLines(game.OlderBatters)),
            ("PITCHERS2", StarLines(game.OlderPitchers)),
            ("LCAPTAIN", BaseProceduralTextEngine.MakePlayerLink(game.OlderBatters[0].Player, true)),
            ("SCORE", score),
            ("WINNER", Plain(winner)),
            ("CITY", Plain(city)),
            ("COACH1", firstCoach),
            ("COACH2", secondCoach),
        ];
        return Store(Reporter(), Fill(Draw(titles, titlesName), tokens), Fill(Draw(messages, messagesName), tokens), addPersonaMessage: true);
    }

    // One line per star: his bold link, his nickname in quotes when he has one, and his club's city.
    private static string StarLines<T>(List<(BaseballTeam Team, T Player)> stars)
        where T : BaseballPlayer
    {
        var lines = new StringBuilder();
        foreach (var (team, player) in stars)
        {
            lines.Append(BaseProceduralTextEngine.MakePlayerLink(player, true));
            if (!string.IsNullOrEmpty(player.Nickname))
            {
                lines.Append(" \"").Append(Plain(player.Nickname)).Append('"');
            }

            lines.Append(CultureInfo.CurrentCulture, $" from {Plain(team.City)}").Append(NewLine);
        }

        return lines.ToString();
    }

    /// <summary>
    /// The issue with its stories filled from the season. It draws from a source of its own, seeded by the day, the
    /// issue and the league's clubs, so what the stories say never shifts the season's later chances.
    /// </summary>
    public string? CreateArticleForMagazine(BaseballSeason season, int issue)
    {
        ArgumentNullException.ThrowIfNull(season);
        using var draws = TextDraws.Begin(season.CurrentDay, season.ListTeams.Select(team => team.City + " " + team.Name).Prepend(issue.ToString(CultureInfo.InvariantCulture)));
        _toldInIssue.Clear();
        return CreateArticleForMagazine(season, Session.Data.GetPersonaEngine(), Session.Data.GetPostmanEngine(), issue);
    }

    /// <summary>
    /// A baseball season's story gets its subject; any other season's is told as written. A kind already told in
    /// the issue is refused: when its kinds run out the issue falls back on the latest game, which told twice
    /// printed the same story about the same player again.
    /// </summary>
    protected override string? TransformMagazineArticle(Season? season, string text, PellamMagazineSample.ArticleType type)
    {
        if (season is not BaseballSeason baseball)
        {
            return text;
        }

        return _toldInIssue.Add(type) ? new BaseballMagazineStories(Session, baseball).Fill(text, type) : null;
    }

    // The kinds of story the issue being written has told; an issue is written on one thread at a time.
    private readonly HashSet<PellamMagazineSample.ArticleType> _toldInIssue = [];

    public string? CreateArticleAboutDraftProjections(List<BaseballPlayer> prospects, List<BaseballTeam> teamsInDraftOrder)
    {
        ArgumentNullException.ThrowIfNull(prospects);
        return prospects.Count == 0 ? null : CreateArticleAboutDraftProjections(Session.Data.StringProvider, Reporter(), [.. prospects], null, teamsInDraftOrder);
    }

    public string? CreateArticleForDraftFirstProspect(List<BaseballPlayer> prospects)
    {
        ArgumentNullException.ThrowIfNull(prospects);
        return prospects.Count == 0 ? null : CreateArticleForDraftFirstProspect(Reporter(), [.. prospects]);
    }

    /// <summary>One line per position player of the year, his position before him; with a feed post.</summary>
    public string? CreateArticleAboutPositionPlayersOfYear(List<(BaseballTeam Team, BaseballBatter Player)> winners) =>
        SquadArticle(winners, Data.ListPositionPlayersYearTitles, nameof(PellamData.ListPositionPlayersYearTitles), Data.ListPositionPlayersYearMessages, nameof(PellamData.ListPositionPlayersYearMessages), "BATTERS");

    /// <summary>One line per defender of the year, his position before him; with a feed post.</summary>
    public string? CreateArticleAboutDefendersOfYear(List<(BaseballTeam Team, BaseballBatter Player)> winners) =>
        SquadArticle(winners, Data.ListDefendersYearTitles, nameof(PellamData.ListDefendersYearTitles), Data.ListDefendersYearMessages, nameof(PellamData.ListDefendersYearMessages), "PLAYERS");

    // Nothing is written about an empty vote.
    private string? SquadArticle(
        List<(BaseballTeam Team, BaseballBatter Player)> winners, List<PersonaPellamSample> titles, string titlesName, List<PersonaPellamSample> messages, string messagesName, string token)
    {
        ArgumentNullException.ThrowIfNull(winners);
        if (winners.Count == 0)
        {
            return null;
        }

        var lines = new StringBuilder();
        foreach (var (team, player) in winners)
        {
            lines.Append(CultureInfo.CurrentCulture, $"<b>{Plain(player.preferedPosition)}:</b> {BaseProceduralTextEngine.MakePlayerLink(player, true)} from {Plain(team.City)}").Append(NewLine);
        }

        return Store(Reporter(), Draw(titles, titlesName), Fill(Draw(messages, messagesName), (token, lines.ToString())), addPersonaMessage: true);
    }

    /// <summary>
    /// The recap of a played game, stored under the game's own id and returned; with addPersonaMessage a journalist
    /// posts its title. In the playoffs the conclusion tells the series, not the standings.
    /// </summary>
    public string? CreateArticleAboutGame(
        BaseballSeason season, BaseballGameScore score, BaseballTeam winner, BaseballTeam loser, PellamTeamStats winnerStats, PellamTeamStats loserStats, Persona.PersonaCommentator? commentator, bool addPersonaMessage)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(score);
        ArgumentNullException.ThrowIfNull(winner);
        ArgumentNullException.ThrowIfNull(loser);
        ArgumentNullException.ThrowIfNull(winnerStats);
        ArgumentNullException.ThrowIfNull(loserStats);
        var (title, body, _) = new BaseballGameRecap(Recaps, Session.Data.GetPersonaEngine() as Persona.Baseball.BaseballPersonaEngine)
            .Write(score, winner, loser, winnerStats, loserStats, season.IsInPlayoffs);
        // Without a named commentator a journalist of the feed signs it.
        var reporter = commentator == null ? Reporter() : null;
        var authorId = commentator == null ? AuthorIdOf(reporter) : "j" + commentator.id;
        var author = commentator?.name ?? AuthorOf(reporter);
        return CreatePellamArticle(authorId, author, title, body, score.id ?? RandomExtension.GenerateId(), addPersonaMessage).Content;
    }

    // The recap's samples are baseball's alone: no shared list lies under them.
    private BaseballRecapData Recaps => _recaps.Value;

    private readonly Lazy<BaseballRecapData> _recaps = new(static () => JsonConverter.FromResFile<BaseballRecapData>(BaseballTexts.RecapResource));

    private INpc? Reporter() => RandomReporter(Session.Data.GetPersonaEngine());
}
