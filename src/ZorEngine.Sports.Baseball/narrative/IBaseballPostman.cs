using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Persona;

namespace ZorEngine20.Narrative;

/// <summary>The inbox engine's baseball mails: the honours and the league's daily news.</summary>
// The baseball inbox engine that writes these mails arrives with the narrative work; until then the league
// talks to whatever engine implements this, and stays quiet with any other.
public interface IBaseballPostman : IPostmanEngine
{
    void SendInternationalBestMessage(BaseballPlayer winner, BaseballTeam? team);

    void SendBestPlayerOfAllTimeMessage(SportsPlayer player);

    /// <summary>The ten best pitchers of the world score; only called with more than five.</summary>
    void SendBestPitchersWorldRankingMessage(BaseballSeason season, List<BaseballPitcher> ranking);

    /// <summary>The ten best batters of the world score; only called with more than five.</summary>
    void SendBestBattersWorldRankingMessage(BaseballSeason season, List<BaseballBatter> ranking);

    void SendCollegeFreshmanMessage(BaseballBatter winner, BaseballTeam? team);

    void SendMostImprovedMessage(BaseballBatter winner, BaseballTeam? team);

    void SendCoachOfTheYearAwardMessage(BaseballTeam winner);

    /// <summary>The two batters and two pitchers picked for the summer's nations games.</summary>
    void SendNationsGamesMessage(BaseballBatter firstBatter, BaseballBatter secondBatter, BaseballPitcher firstPitcher, BaseballPitcher secondPitcher);

    void SendPowerRankingsMessage(List<BaseballTeam> sortedTeams, string? articleId);

    void SendTradeDeadlineMessages(BaseballTeam coachTeam);

    void SendDraftBeginningMessage(BaseballTeam coachTeam);

    void SendSoonRetiringPlayerMessage(BaseballTeam coachTeam, BaseballPlayer player);

    void SendPlayoffsMessage();

    void SendAllStarPreview(List<(BaseballTeam Team, BaseballBatter Player)> batters, List<(BaseballTeam Team, BaseballPitcher Player)> pitchers);

    void SendHappyPlayerMessage(BaseballTeam coachTeam);

    void SendAngryPlayerMessage(BaseballTeam coachTeam);

    void SendDraftProjectionsMessage(string? articleId);

    void SendDraftFirstProspectMessage(string? articleId);

    void SendCollegePreDraftMessage(BaseballTeam coachTeam, List<(BaseballTeam Team, BaseballPlayer Player)> prospects);

    void SendNicknameMessage(BaseballPlayer player, string nickname);

    void SendKwCoverMessage(BaseballPlayer player, BaseballTeam team);

    void SendBiggestFaSignedMessage(List<Pair<SportsTeam, SportsPlayer>> signings, bool isCollegeMode);

    void SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews);

    /// <summary>The coach's front office tells him that other clubs sent trade offers for his players.</summary>
    void SendTradeOffersMessage(BaseballTeam coachTeam, int count);

    /// <summary>The college the user runs reminds him of its undecided budget (every inbox engine has this mail).</summary>
    void SendMyUniversityReminderMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata);

    /// <summary>The nudge towards the prodigy mode (every inbox engine has this mail).</summary>
    void SendProdigyNudgeMessage(SportsTeam coachTeam);
}

/// <summary>The article writer's baseball pieces; each answers the new article's id.</summary>
public interface IBaseballPellam : IPellamEngine
{
    string? CreateArticleAboutPowerRankings(List<BaseballTeam> sortedTeams, string? coachTeamId);

    /// <summary>Issue 1 (draft opening), 2 (mid-season), 3 (before the draft) or 4 (season's end) of the magazine.</summary>
    string? CreateArticleForMagazine(BaseballSeason season, int issue);

    string? CreateArticleAboutDraftProjections(List<BaseballPlayer> prospects, List<BaseballTeam> teamsInDraftOrder);

    string? CreateArticleForDraftFirstProspect(List<BaseballPlayer> prospects);

    /// <summary>The recap of a played game, stored under the game's id; its body.</summary>
    string? CreateArticleAboutGame(
        BaseballSeason season, BaseballGameScore score, BaseballTeam winner, BaseballTeam loser, PellamTeamStats winnerStats, PellamTeamStats loserStats, PersonaCommentator? commentator, bool addPersonaMessage);
}

/// <summary>The feed engine's baseball side: the nicknames it hands out.</summary>
public interface IBaseballPersona : IPersonaEngine
{
    /// <summary>A nickname for the player; null or empty when it has none to give.</summary>
    string? GetNicknameForPlayer(BaseballPlayer player);
}
