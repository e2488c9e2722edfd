/*
 * Holds the texts the inbox senders draw from, as plain settable lists with no logic.
 * BasePostmanEngine fills one instance on first use, reading the shared resource with the sport's
 * own laid over it, and keeps it for later mails. A sender passes a list and its nameof to
 * MailText.Template, which draws one entry at random, then fills the tokens in a copy of the text.
 * The stored mail is a new PostmanMessage, so the entries here stay unchanged and can be drawn
 * again.
 */
namespace ZorEngine20.Narrative;

/// <summary>The inbox templates of "Data/postman": one list per kind of mail, read by its sender.</summary>
// The members are the resource's format; a few lists are part of it although no sender reads them.
public sealed class PostmanData
{
    /// <summary>
    /// The empty default stands when nothing sets the list, and the nullable type also admits a
    /// null. MailText.Template treats both alike: it throws an InvalidOperationException carrying
    /// the list's name, so a gap in the resource shows up at the first send, not at loading.
    /// </summary>
    public List<PostmanMessage>? ListCupChampionMessages { get; set; } = [];

    public List<PostmanMessage>? ListCupMvpMessages { get; set; } = [];

    public List<PostmanMessage>? listFreeAgencyOpening { get; set; } = [];

    public List<PostmanMessage>? listFreeAgencyTeam { get; set; } = [];

    public List<PostmanMessage>? listFreeAgencyFromWatchlistMessages { get; set; } = [];

    public List<PostmanMessage>? ListBiggestFaSignedMessages { get; set; } = [];

    public List<PostmanMessage>? listAcceptanceMessagesForContractExtension { get; set; } = [];

    public List<PostmanMessage>? listAcceptanceMessagesForFreeAgent { get; set; } = [];

    /// <summary>
    /// Refusals have an entry type of their own, unlike the acceptance lists above, so code written
    /// for PostmanMessage lists cannot take them. Template is generic and can draw from either.
    /// </summary>
    public List<PostmanRefusalMessage>? listRefusalMessagesForContractExtension { get; set; } = [];

    public List<PostmanRefusalMessage>? listRefusalMessagesForFreeAgent { get; set; } = [];

    public List<PostmanMessage>? listContractExpiringMessages { get; set; } = [];

    public List<PostmanMessage>? listPowerRankingsMessages { get; set; } = [];

    public List<PostmanMessage>? listTradeDeadlineMessages { get; set; } = [];

    public List<PostmanMessage>? listLegendsContestMessage { get; set; } = [];

    public List<PostmanMessage>? listPositionPlayersYearMessage { get; set; } = [];

    public List<PostmanMessage>? listCoachOfTheYearMessages { get; set; } = [];

    public List<PostmanMessage>? listPlayoffsMessages { get; set; } = [];

    public List<PostmanMessage>? listHappyPlayerMessages { get; set; } = [];

    public List<PostmanMessage>? listAngryPlayerMessages { get; set; } = [];

    public List<PostmanMessage>? listDravelAwardMessages { get; set; } = [];

    public List<PostmanMessage>? listJoskarAwardMessages { get; set; } = [];

    public List<PostmanMessage>? listMinorTeamBonusMessages { get; set; } = [];

    public List<PostmanMessage>? listTutorialMessages { get; set; } = [];

    public List<PostmanMessage>? listRateAppMessages { get; set; } = [];

    public List<PostmanMessage>? listUniversityBestPlayerMessages { get; set; } = [];

    /// <summary>
    /// The body may use WINNERCOACH, WINNER, DEMOTE1, DEMOTE2, PROMOTE1, PROMOTE2, RANKINGS1 and
    /// RANKINGS2. WINNERCOACH is filled before WINNER; the other way round, WINNER would match its
    /// first six letters and leave "COACH" behind. Each ranking becomes numbered lines such as "1.
    /// Name", so its token needs no numbering of its own.
    /// </summary>
    public List<PostmanMessage>? listUniversitiesRankingMessages { get; set; } = [];

    public List<PostmanMessage>? listPostDraftRankingMessages { get; set; } = [];

    public List<PostmanMessage>? listPostDraftRankingArticles { get; set; } = [];

    public List<PostmanMessage>? listRetiringPlayersMessages { get; set; } = [];

    public List<PostmanMessage>? listHofMessages { get; set; } = [];

    public List<PostmanMessage>? listSoonRetiringPlayerMessages { get; set; } = [];

    public List<PostmanMessage>? listMinorTeamReportMessages { get; set; } = [];

    public List<PostmanMessage>? ListMinorTeamLevelUpMessages { get; set; } = [];

    /// <summary>
    /// Sent as news with the entry's own sender and subject; CITY is replaced in the body alone.
    /// </summary>
    public List<PostmanMessage>? listLegendsContestCityMessages { get; set; } = [];

    public List<PostmanMessage>? listSpringTrainingBeginningMessages { get; set; } = [];

    public List<PostmanMessage>? listSpringTrainingEndMessages { get; set; } = [];

    public List<PostmanMessage>? listNicknameMessages { get; set; } = [];

    /// <summary>
    /// COACH is the user's coach, while SENDER is the dismissed coach, who also signs the mail in
    /// place of the entry's sender.
    /// </summary>
    public List<PostmanMessage>? listUniversityBestFriendFiredMessages { get; set; } = [];

    public List<PostmanMessage>? ListInjuryReportMessages { get; set; } = [];

    public List<PostmanMessage>? ListAllStarPreviewMessages { get; set; } = [];

    public List<PostmanMessage>? ListMpMessages { get; set; } = [];

    public List<PostmanMessage>? ListUniversityNudgeMessages { get; set; } = [];

    /// <summary>
    /// Shares its send path with the hiring list below: COACH and UNIVERSITY are filled in the
    /// body, the college's name replaces the entry's sender, and the college's id is stored with
    /// the mail.
    /// </summary>
    public List<PostmanMessage>? ListMyUniversityReminderMessages { get; set; } = [];

    /// <summary>
    /// The sender passes neither coach nor college, so these texts must read complete without COACH
    /// or UNIVERSITY.
    /// </summary>
    public List<PostmanMessage>? ListMyUniversityFiredMessages { get; set; } = [];

    public List<PostmanMessage>? ListMyUniversityHiringMessages { get; set; } = [];

    public List<PostmanMessage>? ListYearProjectionMessages { get; set; } = [];

    public List<PostmanMessage>? ListScoutRetiringMessages { get; set; } = [];

    public List<PostmanMessage>? ListScoutOfYearMessages { get; set; } = [];

    public List<PostmanMessage>? ListScoutLevelUpMessages { get; set; } = [];

    public List<PostmanMessage>? ListDraftProjectionMessages { get; set; } = [];

    public List<PostmanMessage>? ListDraftFirstProspectMessages { get; set; } = [];

    public List<PostmanMessage>? ListMinorCoachRetiresMessages { get; set; } = [];

    public List<PostmanMessage>? ListInternationalBestMessages { get; set; } = [];

    public List<PostmanMessage>? ListWorldCupEndMessages { get; set; } = [];

    public List<PostmanMessage>? ListBestPlayerOfAllTimeMessages { get; set; } = [];

    public List<PostmanMessage>? ListProdigyNudgeMessages { get; set; } = [];

    /// <summary>
    /// Bare strings carry no sender or subject, so whoever mails one has to supply both. The same
    /// holds for the pitcher and closer lists that follow.
    /// </summary>
    public List<string>? listMvpBatterMessages { get; set; } = [];

    public List<string>? listMvpPitcherMessages { get; set; } = [];

    public List<string>? listCloserPitcherMessages { get; set; } = [];

    public List<PostmanMessage>? ListOffenseYearTeamMessages { get; set; } = [];

    public List<PostmanMessage>? listDefenderYearMessages { get; set; } = [];

    public List<PostmanMessage>? listKwCoverMessages { get; set; } = [];

    public List<PostmanMessage>? ListJeuxParisMessages { get; set; } = [];

    public List<PostmanMessage>? ListOndrayaWinMessages { get; set; } = [];

    public List<PostmanMessage>? ListOndrayaLossMessages { get; set; } = [];

    public List<PostmanMessage>? ListUnlockedSecretMessages { get; set; } = [];

    public List<PostmanMessage>? ListSuperstarGoalAchieved { get; set; } = [];

    public List<PostmanMessage>? ListCoachRetiresMessages { get; set; } = [];

    public List<PostmanMessage>? ListChangedCoachTeamInCareerMode { get; set; } = [];

    public List<PostmanMessage>? ListNewCoachWelcomeCareerMode { get; set; } = [];

    public List<PostmanMessage>? ListHofNewPlayersMessages { get; set; } = [];

    public List<PostmanMessage>? listDraftBeginningMessages { get; set; } = [];

    /// <summary>
    /// Scouting entries use another type than the ordinary mails, shared by this list and the next
    /// three.
    /// </summary>
    public List<PostmanDraftScoutingMessage>? listDraftScoutingMessages { get; set; } = [];

    public List<PostmanDraftScoutingMessage>? ListPostDraftScoutingReportPositiveMessages { get; set; } = [];

    public List<PostmanDraftScoutingMessage>? ListPostDraftScoutingReportNegativeMessages { get; set; } = [];

    public List<PostmanDraftScoutingMessage>? ListDraftHofChildMessages { get; set; } = [];

    public List<PostmanMessage>? ListDraftLotteryMessages { get; set; } = [];

    public List<PostmanMessage>? ListCollegeCoachDraftedPlayersMessages { get; set; } = [];

    public List<PostmanMessage>? ListCollegePreDraftMessages { get; set; } = [];

    /// <summary>The sender name of the career player's agent.</summary>
    public string MyPlayerAgentName { get; set; } = string.Empty;

    public List<PostmanMessage>? ListMyPlayerEndSeasonCoachMessages { get; set; } = [];

    public List<PostmanMessage>? ListMyPlayerAllBadgesUnlockedMessages { get; set; } = [];

    public List<PostmanMessage>? ListMyPlayerSponsorUnlockedMessages { get; set; } = [];

    public List<PostmanMessage>? ListMyPlayerHofTradedAwayMessages { get; set; } = [];

    public List<PostmanMessage>? ListMyPlayerLegacyNudgeMessages { get; set; } = [];

    /// <summary>The coach tells the career player another starts ahead of him at his position, and by how much.</summary>
    public List<PostmanMessage>? ListMyPlayerBenchedMessages { get; set; } = [];

    /// <summary>The coach tells the career player he starts: he is now the best at his position.</summary>
    public List<PostmanMessage>? ListMyPlayerStarterMessages { get; set; } = [];

    /// <summary>
    /// The body may use COACH, PARK and DIRECTOR. The subject is stored as written, so it must hold
    /// no token, and the director's name replaces the entry's sender.
    /// </summary>
    public List<PostmanMessage>? listStadiumBeginningMessage { get; set; } = [];

    public List<PostmanMessage>? listStadiumBadPerfsMessage { get; set; } = [];

    public List<PostmanMessage>? listStadiumGoodPerfsMessage { get; set; } = [];

    /// <summary>
    /// Sent with an article id and no stadium, so PARK and DIRECTOR have no value to take here.
    /// </summary>
    public List<PostmanMessage>? listStadiumAwardsMessages { get; set; } = [];

    /// <summary>
    /// PARK works in both subject and body, DIRECTOR in the body alone.
    /// </summary>
    public List<PostmanMessage>? listStadiumExtensionsMessages { get; set; } = [];

    public List<PostmanMessage>? listStadiumHelpMessages { get; set; } = [];

    /// <summary>
    /// Only the body is used: the director signs and the event's name is the subject. PARK,
    /// DIRECTOR, EVENT and ATTENDANCE are filled; an attendance of 12500 is written without a group
    /// separator, as "12500".
    /// </summary>
    public List<PostmanMessage>? listStadiumAfterEventMessages { get; set; } = [];

    /// <summary>
    /// The chef signs, so the entry's sender is ignored while its subject is kept. The restaurant's
    /// token is spelled CRESTAURANT, and a text with plain RESTAURANT would keep that word.
    /// </summary>
    public List<PostmanMessage>? ListStadiumChefRetiringMessages { get; set; } = [];

    public List<PostmanMessage>? ListStadiumRenewMenuMessages { get; set; } = [];

    /// <summary>
    /// Here the entry's own sender signs, unlike the director's mails. The body may hold gender
    /// variants, resolved for the guest after the names are filled; DIRECTOR is not filled.
    /// </summary>
    public List<PostmanMessage>? ListStadiumSpecialGuestMessages { get; set; } = [];

    /// <summary>
    /// Whole mail templates with sender and subject, unlike the similarly named
    /// listMvpBatterMessages, which holds bare strings. The pitcher lists differ in the same way.
    /// </summary>
    public List<PostmanMessage>? listMvpBatterRaceMessages { get; set; } = [];

    public List<PostmanMessage>? listMvpPitcherRaceMessages { get; set; } = [];

    public List<PostmanMessage>? ListPowerContestMessages { get; set; } = [];

    public List<PostmanMessage>? ListPitchingContestMessages { get; set; } = [];

    public List<PostmanMessage>? ListBestPitchersWorldRankingMessages { get; set; } = [];

    public List<PostmanMessage>? ListBestBattersWorldRankingMessages { get; set; } = [];

    public List<PostmanMessage>? ListSoccerGoalYearMessages { get; set; } = [];

    public List<PostmanMessage>? ListHighSchoolGraduatingMessages { get; set; } = [];

    public List<PostmanMessage>? ListHighSchoolSeasonEndMessages { get; set; } = [];

    public List<PostmanMessage>? ListHighSchoolStartNudgeMessages { get; set; } = [];
}
