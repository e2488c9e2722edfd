/*
 * Stands in for the mail, article, feed and story services of a baseball session and notes what
 * the engine asks of them. One object can fill all four roles, so mails and the sponsor's message
 * land in the same Sent list in call order. Methods that send add their own name there, and a few
 * also keep an argument worth checking, such as ranking sizes or signed players. Methods that
 * create articles return fixed ids, and the remaining ones do nothing or return null or false.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// Keeps the name of every baseball mail and article asked of it, in order, with the magazine issues; as the feed it
/// hands out one nickname, and as the story it records the sponsor's mail.
/// </summary>
internal sealed class RecordingBaseballPostman : IBaseballPostman, IBaseballPellam, IBaseballPersona, INeverendingEngine
{
    /// <summary>
    /// Names come from nameof, so renaming a method changes the recorded text with it. Of the
    /// article methods only CreateArticleAboutGame adds its name here.
    /// </summary>
    public List<string> Sent { get; } = [];

    public List<int> MagazineIssues { get; } = [];

    /// <summary>
    /// Pitchers' and batters' rankings share this list, in the order they were sent. A pitchers'
    /// ranking of 10 followed by a batters' one of 5 leaves 10, 5, and the matching names in Sent
    /// tell which is which.
    /// </summary>
    public List<int> RankingSizes { get; } = [];

    public List<SportsPlayer> Signings { get; } = [];

    /// <summary>
    /// None of the Init overloads loads anything, so the double is ready as soon as it is built and
    /// needs no asset.
    /// </summary>
    public void Init()
    {
    }

    /// <summary>
    /// Stays null even after InitFlavorData, which drops what it is given.
    /// </summary>
    public PersonaFlavorData? FlavorData => null;

    public void InitFlavorData(PersonaFlavorData flavorData)
    {
    }

    /// <summary>Held open until set: a nickname asked of the feed waits on it before it answers.</summary>
    public ManualResetEventSlim? NicknameGate { get; set; }

    /// <summary>For each nickname asked: whether the gate was opened while the walk waited on it.</summary>
    public List<bool> NicknameGateOpened { get; } = [];

    /// <summary>
    /// Blocks the calling thread for up to ten seconds while a gate is set. It records true if the
    /// gate opened in time and false if the wait ran out, and the nickname is returned either way.
    /// Without a gate there is no wait and true is recorded.
    /// </summary>
    public string? GetNicknameForPlayer(BaseballPlayer player)
    {
        // A walk that ran on the caller's thread would keep the caller from opening the gate.
        NicknameGateOpened.Add(NicknameGate?.Wait(TimeSpan.FromSeconds(10)) ?? true);
        return "The Hammer";
    }

    public void Init(EngineAsset<NeverendingData> data)
    {
    }

    public void SendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postmanEngine) => Sent.Add(nameof(SendBallparkSponsorMessage));

    /// <summary>
    /// Leaves no trace in Sent, so a test cannot use this double to see whether the season's end
    /// was told to the story.
    /// </summary>
    public void OnSeasonFinished(PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postmanEngine)
    {
    }

    public bool HasStartedVorthalChapter(PlayerProfile player) => false;

    public void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam)
    {
    }

    public void Init(EngineAsset<PellamData> pellamData)
    {
    }

    /// <summary>
    /// Finds nothing, not even the ids handed out by the methods that create articles, since no
    /// article is stored.
    /// </summary>
    public PellamArticle? GetArticleById(string articleId) => null;

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player) => Sent.Add(nameof(SendContractExpiringMessage));

    public void SendInternationalBestMessage(BaseballPlayer winner, BaseballTeam? team) => Sent.Add(nameof(SendInternationalBestMessage));

    public void SendBestPlayerOfAllTimeMessage(SportsPlayer player) => Sent.Add(nameof(SendBestPlayerOfAllTimeMessage));

    /// <summary>
    /// Keeps the size of the ranking and not its players, so a test can check how long the list was
    /// but not who was on it.
    /// </summary>
    public void SendBestPitchersWorldRankingMessage(BaseballSeason season, List<BaseballPitcher> ranking)
    {
        Sent.Add(nameof(SendBestPitchersWorldRankingMessage));
        RankingSizes.Add(ranking.Count);
    }

    public void SendBestBattersWorldRankingMessage(BaseballSeason season, List<BaseballBatter> ranking)
    {
        Sent.Add(nameof(SendBestBattersWorldRankingMessage));
        RankingSizes.Add(ranking.Count);
    }

    public void SendCollegeFreshmanMessage(BaseballBatter winner, BaseballTeam? team) => Sent.Add(nameof(SendCollegeFreshmanMessage));

    public void SendMostImprovedMessage(BaseballBatter winner, BaseballTeam? team) => Sent.Add(nameof(SendMostImprovedMessage));

    public void SendCoachOfTheYearAwardMessage(BaseballTeam winner) => Sent.Add(nameof(SendCoachOfTheYearAwardMessage));

    public void SendTradeOffersMessage(BaseballTeam coachTeam, int count) => Sent.Add(nameof(SendTradeOffersMessage));

    public void SendNationsGamesMessage(BaseballBatter firstBatter, BaseballBatter secondBatter, BaseballPitcher firstPitcher, BaseballPitcher secondPitcher) =>
        Sent.Add(nameof(SendNationsGamesMessage));

    /// <summary>
    /// The article id is dropped, so Sent shows that the mail went out but not which article it
    /// pointed to.
    /// </summary>
    public void SendPowerRankingsMessage(List<BaseballTeam> sortedTeams, string? articleId) => Sent.Add(nameof(SendPowerRankingsMessage));

    public void SendTradeDeadlineMessages(BaseballTeam coachTeam) => Sent.Add(nameof(SendTradeDeadlineMessages));

    public void SendDraftBeginningMessage(BaseballTeam coachTeam) => Sent.Add(nameof(SendDraftBeginningMessage));

    public void SendSoonRetiringPlayerMessage(BaseballTeam coachTeam, BaseballPlayer player) => Sent.Add(nameof(SendSoonRetiringPlayerMessage));

    public void SendPlayoffsMessage() => Sent.Add(nameof(SendPlayoffsMessage));

    public void SendAllStarPreview(List<(BaseballTeam Team, BaseballBatter Player)> batters, List<(BaseballTeam Team, BaseballPitcher Player)> pitchers) =>
        Sent.Add(nameof(SendAllStarPreview));

    public void SendHappyPlayerMessage(BaseballTeam coachTeam) => Sent.Add(nameof(SendHappyPlayerMessage));

    public void SendAngryPlayerMessage(BaseballTeam coachTeam) => Sent.Add(nameof(SendAngryPlayerMessage));

    public void SendDraftProjectionsMessage(string? articleId) => Sent.Add(nameof(SendDraftProjectionsMessage));

    public void SendDraftFirstProspectMessage(string? articleId) => Sent.Add(nameof(SendDraftFirstProspectMessage));

    public void SendCollegePreDraftMessage(BaseballTeam coachTeam, List<(BaseballTeam Team, BaseballPlayer Player)> prospects) => Sent.Add(nameof(SendCollegePreDraftMessage));

    public void SendNicknameMessage(BaseballPlayer player, string nickname) => Sent.Add(nameof(SendNicknameMessage));

    public void SendKwCoverMessage(BaseballPlayer player, BaseballTeam team) => Sent.Add(nameof(SendKwCoverMessage));

    /// <summary>
    /// Each pair is cut down to its player and the signing team is lost. Players from several calls
    /// pile up in one list, with nothing to mark where one mail ends.
    /// </summary>
    public void SendBiggestFaSignedMessage(List<Pair<SportsTeam, SportsPlayer>> signings, bool isCollegeMode)
    {
        Sent.Add(nameof(SendBiggestFaSignedMessage));
        Signings.AddRange(signings.Select(pair => pair.Item2));
    }

    /// <summary>
    /// Adds to both lists, so the nth generic mail here matches the nth SendGenericMessage in Sent.
    /// The tag and the news flag are not kept.
    /// </summary>
    public void SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews)
    {
        Sent.Add(nameof(SendGenericMessage));
        Generic.Add((sender, subject, message));
    }

    /// <summary>The sender, subject and text of each generic mail.</summary>
    public List<(string Sender, string Subject, string Message)> Generic { get; } = [];

    public void SendMyUniversityReminderMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata) => Sent.Add(nameof(SendMyUniversityReminderMessage));

    public void SendProdigyNudgeMessage(SportsTeam coachTeam) => Sent.Add(nameof(SendProdigyNudgeMessage));

    /// <summary>
    /// Returns an id so that the caller has one to pass on, but records nothing. The mail that
    /// follows is what shows up in Sent.
    /// </summary>
    public string? CreateArticleAboutPowerRankings(List<BaseballTeam> sortedTeams, string? coachTeamId) => "rankings";

    /// <summary>
    /// Records the issue number instead of its name, so magazine articles are checked through
    /// MagazineIssues and not through Sent.
    /// </summary>
    public string? CreateArticleForMagazine(BaseballSeason season, int issue)
    {
        MagazineIssues.Add(issue);
        return "magazine";
    }

    public string? CreateArticleAboutDraftProjections(List<BaseballPlayer> prospects, List<BaseballTeam> teamsInDraftOrder) => "projections";

    public string? CreateArticleForDraftFirstProspect(List<BaseballPlayer> prospects) => "prospect";

    /// <summary>
    /// Unlike the other article methods it records its name, so a test can count the games that
    /// were written up and see where they fall among the mails.
    /// </summary>
    public string? CreateArticleAboutGame(
        BaseballSeason season, BaseballGameScore score, BaseballTeam winner, BaseballTeam loser, PellamTeamStats winnerStats, PellamTeamStats loserStats, Persona.PersonaCommentator? commentator, bool addPersonaMessage)
    {
        Sent.Add(nameof(CreateArticleAboutGame));
        return "recap";
    }
}
