/*
 * Holds the text templates from which the social feed builds its posts, as plain lists with no
 * behaviour of their own. LeaguePersonaEngine.Init reads the shared resource with the league's own
 * laid over it into one such object and passes it to UseTemplates; posting methods then take a
 * list from Data together with its nameof. Each list starts empty rather than null, so a new
 * object can be enumerated before anything is read into it.
 */
namespace ZorEngine20.Persona;

/// <summary>The templates of the social feed, "Data/persona": authors, fan names and one list per kind of post.</summary>
// The members are the resource's format; some lists are part of it although no post reads them.
public sealed class PersonaData
{
    /// <summary>
    /// An entry without an id keeps the fan id "f" that PersonaCommentator starts with, so authors
    /// here need a "c" id of their own.
    /// </summary>
    public List<PersonaCommentator> listCommentators = [];
    public List<string> listFans = [];
    public List<string> listTradeMessages = [];
    public List<PersonaPellamSample> listPellamIntroductions = [];
    public List<PersonaCommentator> listJournalists = [];
    public List<PersonaCommentator> listAnalysts = [];
    /// <summary>
    /// PersonaSummarySample adds no field to PersonaSample, so only the list an entry stands in
    /// tells a playoff summary from an ordinary one.
    /// </summary>
    public List<PersonaSummarySample> listMessagesSummary = [];
    public List<PersonaSummarySample> listMessagesPlayoffsSummary = [];
    public List<PersonaSummarySample> listMessagesEndSummary = [];
    public List<PersonaSummarySample> listMessagesPlayoffsEndSummary = [];
    public List<PersonaInterviewSample> listMessagesInterview = [];
    public List<PersonaInterviewSample> listMessagesFan = [];
    public List<PersonaStatsSample> listStats = [];
    public List<PersonaStatsSample> listPitcherStats = [];
    public List<PersonaStatsSample> listInGameResults = [];
    /// <summary>
    /// An entry's type is read against PersonaTeamSample's constants: 0 for a win, 1 for a loss, 2
    /// for an all-star post.
    /// </summary>
    public List<PersonaTeamSample> listTeamMessages = [];
    public List<string> listPlayersWeekMessages = [];
    public List<string> listPlayersMonthMessages = [];
    public List<string> listCloserPitcherMessages = [];
    /// <summary>
    /// LeaguePersonaEngine.AddMvpMessage passes this list along with its name, so a rename also
    /// changes that string.
    /// </summary>
    public List<string> listMvpMessages = [];
    public List<string> listDpoyMessages = [];
    public List<string> ListMipMessages = [];
    public List<string> listEndSeasonMessages = [];
    public List<string> listDraftMessages = [];
    public List<string> listAllStarMessages = [];
    public List<string> listRookieBatterYearMessages = [];
    public List<string> listRookiePitcherYearMessages = [];
    public List<string> listRookiePlayerYearMessages = [];
    public List<string> ListCollegeFreshmanYearMessages = [];
    public List<string> listOffseasonMessages = [];
    public List<string> listEndOffseasonMessages = [];
    public List<string> listStadiumAwardsMessages = [];
    public List<string> ListInternationalBestMessages = [];
    public List<string> ListWorldCupEndMessages = [];
    public List<PersonaMoundVisitMessage> listMoundVisitMessages = [];
    public List<PersonaNicknameCategory> listNicknameCategories = [];
    public List<PersonaSummarySample> ListMessagesTiedGameEndSummary = [];
    public List<string> ListTradeRumorMessages = [];
    public List<string> ListTrainingMessages = [];
    public List<string> ListScoutingRumors = [];
    public List<string> ListInternationalScoutingRumors = [];
    public List<string> ListCoachHiredMessages = [];
    public List<string> ListMinorCoachHiredMessages = [];
    public List<string> ListPlayerSentToMinorsMessages = [];
    public List<string> ListPellamQuoteMessages = [];
    public List<string> ListInterviewQuoteMessages = [];
    public List<string> ListRetiringPlayerMessages = [];

    /// <summary>The plain farewells of a short career; the lines above are a veteran's.</summary>
    public List<string> ListShortCareerRetiringMessages = [];
    public List<string> ListHofMessages = [];
    public List<string> ListAlumniCupMessages = [];
    public List<string> ListMyUniversityJoinMessages = [];
    public List<string> ListMyUniversityCoachFiredMessages = [];
    public List<string> ListPowerContestMessages = [];
    public List<string> ListPitchingContestMessages = [];
}
