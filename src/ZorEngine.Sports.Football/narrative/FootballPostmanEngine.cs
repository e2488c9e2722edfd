using ZorEngine20;
using System.Globalization;
using System.Text;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

/// <summary>The football inbox engine: the shared mails, the football forms of the morale and free-agency mails, and the teams of the year.</summary>
public sealed class FootballPostmanEngine
    : BasePostmanEngine, ISeasonPostman, IMinorTeamPostman, IWorldCupPostmanEngine, IInjuryPostman, IAwardsPostman,
        INewsRoomPostman, INewsPostman, IContractsPostman, IFootballSeasonPostman, ITutorialMailSender, IScoutPostman, IStadiumPostman, IUniversityPostman,
        ICareerDepthChartPostman
{
    public const string TEAM_YEAR_TAG = "Team of the Year";

    public const string PostmanResource = "Data/postman";

    /// <summary>The inbox of the session's slot.</summary>
    public FootballPostmanEngine(EngineSession session)
        : base(session)
    {
    }

    public override void Init() => ReadTemplatesOnFirstUse(static () => JsonConverter.FromResFile<PostmanData>(PostmanResource));

    /// <summary>A mail from the first player of the roster whose morale is below 20; none when nobody is that unhappy.</summary>
    public override void SendAngryPlayerMessage(SportsTeam coachTeam) => SendFirstAngryPlayerMail(coachTeam, Roster(coachTeam));

    /// <summary>A mail from a random player of the roster whose morale is above 80; none when nobody is that happy.</summary>
    public override void SendHappyPlayerMessage(SportsTeam coachTeam) => SendRandomHappyPlayerMail(coachTeam, Roster(coachTeam));

    /// <summary>The opening of free agency: one line per football player of the list, with nickname and age.</summary>
    public override void SendFreeAgencyOpeningMessage(List<SportsPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        SendFreeAgencyOpening(players.OfType<FootballPlayer>(), false);
    }

    /// <summary>The mail that points to the article on the offense (or defense) team of the year.</summary>
    public void SendTeamYearMessage(string? articleId, bool isOffense) =>
        SendTemplateAsIs(
            isOffense ? Data.ListOffenseYearTeamMessages : Data.listDefenderYearMessages,
            isOffense ? nameof(PostmanData.ListOffenseYearTeamMessages) : nameof(PostmanData.listDefenderYearMessages),
            TEAM_YEAR_TAG,
            articleId,
            false);

    public void SendPowerRankingsMessage(List<FootballTeam> ranking, string? articleId) => SendPowerRankingsMessage<FootballTeam>(ranking, articleId);

    public void SendTutorialMessage(FootballTeam playerTeam, List<string> lastNames) => SendTutorialMessage((SportsTeam)playerTeam, lastNames);

    /// <summary>The nudge to give the career player a family, in the first season.</summary>
    public void SendMyPlayerLegacyNudgehMessage(SportsTeam coachTeam, SportsPlayer? franchisePlayer)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(Data.ListMyPlayerLegacyNudgeMessages, nameof(PostmanData.ListMyPlayerLegacyNudgeMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Plain(franchisePlayer?.Name)), (COACH_TOKEN, Coach(coachTeam)), (CITY_TOKEN, City(coachTeam)));
        sendGenericMessage(template.sender, template.subject, body, LEGACY_FP_TAG, null, null, false);
    }

    /// <summary>The coach's word on the career player's place: the starter ahead of him and both ratings, or that he starts.</summary>
    public void SendMyPlayerDepthChartMessage(FootballTeam team, FootballPlayer player, FootballPlayer? starterAhead)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var (list, name) = starterAhead == null
            ? (Data.ListMyPlayerStarterMessages, nameof(PostmanData.ListMyPlayerStarterMessages))
            : (Data.ListMyPlayerBenchedMessages, nameof(PostmanData.ListMyPlayerBenchedMessages));
        var template = Template(list, name);
        var body = Fill(
            template.body,
            ("STARTER_RATING", Number(starterAhead?.GetPlayerRating() ?? 0)),
            ("STARTER", Plain(starterAhead?.Name)),
            ("RATING", Number(player.GetPlayerRating())),
            (PLAYER_TOKEN, Plain(player.Name)),
            (COACH_TOKEN, Coach(team)),
            (CITY_TOKEN, City(team)));
        sendGenericMessage(team.CoachName, template.subject, body, null, null, null, false);
    }

    /// <summary>
    /// The draft's grades: an article ranking every team (one of the coach team's draftees, his college and
    /// his team featured) and a short mail pointing to it.
    /// </summary>
    public void SendPostDraftRankingMessage(
        IPersonaEngine? personaEngine,
        IPellamEngine? pellamEngine,
        Dictionary<string, List<FootballPlayer>> mapTeamIdDraftedPlayers,
        List<FootballTeam> listOrderedTeams,
        List<int> listGrades,
        string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(mapTeamIdDraftedPlayers);
        ArgumentNullException.ThrowIfNull(listOrderedTeams);
        ArgumentNullException.ThrowIfNull(listGrades);
        var article = Template(Data.listPostDraftRankingArticles, nameof(PostmanData.listPostDraftRankingArticles));
        var (teamId, drafted) = mapTeamIdDraftedPlayers.First();
        var featured = drafted.Sample() ?? throw new InvalidOperationException("The first drafting team drafted nobody.");
        var featuredTeam = listOrderedTeams.First(team => team.Id == teamId);
        var universities = Session.Universities;
        var university = universities.UniversityMetadatas.ListMetadatas[featured.UniversityId];
        if (listGrades.Count < listOrderedTeams.Count)
        {
            throw new ArgumentException("Every ranked team needs its grade.", nameof(listGrades));
        }

        var ranking = new StringBuilder();
        for (var k = 0; k < listOrderedTeams.Count; k++)
        {
            var line = Number(k + 1) + ". " + CompleteName(listOrderedTeams[k]) + " (" + Number(listGrades[k]) + "/80)" + LINEBREAK;
            ranking.Append(listOrderedTeams[k].Id == coachTeamId ? line.Bold() : line);
        }

        var articleBody = Fill(
            article.body,
            (PLAYER_TOKEN, BoldName(featured.Name)),
            (UNIVERSITY_TOKEN, BoldName(universities.GetUniversityName(university, null))),
            (TEAM_TOKEN, LowerCompleteName(featuredTeam).Bold()),
            ("RANKING", ranking.ToString()));
        var reporter = (personaEngine as INewsPersona)?.GetRandomReporter();
        var mailBody = Template(Data.listPostDraftRankingMessages, nameof(PostmanData.listPostDraftRankingMessages)).body;

        // Without a news writer to store the article, the ranking travels in the mail itself.
        if (pellamEngine is IDraftRankingsPellam pellam)
        {
            var articleId = pellam.CreateArticleAboutDraftRankings(reporter, article.subject ?? string.Empty, articleBody);
            sendGenericMessage(article.sender, article.subject, mailBody, DRAFT_RANKINGS_TAG, articleId, null, false);
        }
        else
        {
            sendGenericMessage(article.sender, article.subject, articleBody, DRAFT_TAG, null, null, false);
        }
    }

    private static List<FootballPlayer> Roster(SportsTeam team) => team is FootballTeam football ? football.ListPlayers : [];
}
