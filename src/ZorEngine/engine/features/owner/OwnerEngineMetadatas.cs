/*
 * Supplies the tunable numbers of the owner feature and the text pools for its mails. At season
 * end OwnerNpc judges the goal, rolls for money trouble against the probabilities here, then
 * builds the team's money from one of the three payroll bases plus adjustments. The numbers carry
 * working defaults, while every list starts empty and needs entries before a mail can draw from
 * it.
 */
namespace ZorEngine20.Models.Game.Mirel;

/// <summary>The owner's authored numbers and the English mails he draws from; each mail takes one random entry of its list.</summary>
public sealed class OwnerEngineMetadatas
{
    /// <summary>Team money at league creation; the base of the next payroll on normal difficulty.</summary>
    public int BasePayroll { get; set; } = 150;

    /// <summary>Payroll change per reputation point above or below 5.</summary>
    public int PayrollBonusPerReputationPoint { get; set; } = 4;

    /// <summary>Money a special budget extension adds.</summary>
    public int PayrollSpecialIncrease { get; set; } = 15;

    /// <summary>
    /// Replaces BasePayroll in hard mode, which is tested before extreme mode. With reputation 7
    /// and no cuts the next payroll is 120 + 4 × 2 = 128.
    /// </summary>
    public int BasePayrollHardDifficulty { get; set; } = 120;

    /// <summary>
    /// Used only when hard mode is off and extreme mode is on. Reputation 1, money trouble and a
    /// special extension together give 100 - 16 - 10 - 30 = 44, so lowering it brings the payroll
    /// closer to zero.
    /// </summary>
    public int BasePayrollExtremeDifficulty { get; set; } = 100;

    /// <summary>Season ends before another extension may be asked.</summary>
    public int PayrollBonusCooldown { get; set; } = 3;

    /// <summary>
    /// Rolled at each season end and hit when the d100 is at or below it. The first hit makes the
    /// owner short of money, which cuts 10 from the payroll; a hit while he is still short makes
    /// him sell the team.
    /// </summary>
    public int ProbabilityToBeLowOnMoney { get; set; } = 10;

    /// <summary>
    /// Rolled only when the owner is already short of money and the trouble roll has just missed.
    /// The test is strict, so at 20 a roll of 19 recovers and a roll of 20 does not.
    /// </summary>
    public int ProbabilityToRecoverLowMoney { get; set; } = 20;

    /// <summary>A roll above it raises a reached playoffs goal to the title.</summary>
    public int ProbabilityToAskForRing { get; set; } = 66;

    public int MidSeasonProbabilityToChangeReputation { get; set; } = 20;

    /// <summary>The base of the extension-cancel roll, less the reputation, plus 10.</summary>
    public int ProbabilityToKillExtensionDeal { get; set; } = 5;

    public int ProbabilityToAskForUniversityFriend { get; set; } = 20;

    public int ProbabilityToAskForExtension { get; set; } = 20;

    public List<Translation> ListInitTitles { get; set; } = [];

    public List<Translation> ListInitMessages { get; set; } = [];

    /// <summary>
    /// The goal is judged before OnSeasonEnd moves CurrentGoal, so after that call the field may
    /// already hold next season's goal.
    /// </summary>
    public List<Translation> ListSeasonEndGoalReachedTitles { get; set; } = [];

    public List<Translation> ListSeasonEndGoalReachedMessages { get; set; } = [];

    public List<Translation> ListSeasonEndGoalNotReachedTitles { get; set; } = [];

    public List<Translation> ListSeasonEndGoalNotReachedMessages { get; set; } = [];

    public List<Translation> ListSeasonEndOwnerDeadTitles { get; set; } = [];

    public List<Translation> ListSeasonEndOwnerDeadMessages { get; set; } = [];

    public List<Translation> ListSeasonEndSellingTeamTitles { get; set; } = [];

    public List<Translation> ListSeasonEndSellingMessages { get; set; } = [];

    public List<Translation> ListConsequencePlayerTradedAwayTitles { get; set; } = [];

    public List<Translation> ListConsequencePlayerTradedAwayMessages { get; set; } = [];

    public List<Translation> ListConsequencePlayerTradedForTitles { get; set; } = [];

    public List<Translation> ListConsequencePlayerTradedForMessages { get; set; } = [];

    public List<Translation> ListConsequenceBigFaTitles { get; set; } = [];

    public List<Translation> ListConsequenceBigFaMessages { get; set; } = [];

    public List<Translation> ListConsequenceLeavingBigFaTitles { get; set; } = [];

    public List<Translation> ListConsequenceLeavingBigFaMessages { get; set; } = [];

    public List<Translation> ListConsequenceDraftTopPickTitles { get; set; } = [];

    public List<Translation> ListConsequenceDraftTopPickMessages { get; set; } = [];

    public List<Translation> ListConsequenceDraftBestFriendUniversityTitles { get; set; } = [];

    public List<Translation> ListConsequenceDraftBestFriendUniversityMessages { get; set; } = [];

    /// <summary>
    /// This goal is reached when twice the wins are at least the days in the season: 41 wins of 82
    /// pass, 40 do not.
    /// </summary>
    public List<Translation> ListGoalFiveHundredTitles { get; set; } = [];

    public List<Translation> ListGoalFiveHundredMessages { get; set; } = [];

    public List<Translation> ListGoalPlayoffsTitles { get; set; } = [];

    public List<Translation> ListGoalPlayoffsMessages { get; set; } = [];

    public List<Translation> ListGoalChampionTitles { get; set; } = [];

    public List<Translation> ListGoalChampionMessages { get; set; } = [];

    public List<Translation> ListKillExtensionTitles { get; set; } = [];

    public List<Translation> ListKillExtensionMessages { get; set; } = [];

    public List<Translation> ListDraftGeneratedTitles { get; set; } = [];

    public List<Translation> ListDraftGeneratedMessages { get; set; } = [];

    public List<Translation> ListAskExtensionTitles { get; set; } = [];

    public List<Translation> ListAskExtensionMessages { get; set; } = [];

    public List<Translation> ListConsequencePlayerPositiveMessages { get; set; } = [];

    public List<Translation> ListConsequencePlayerNegativeMessages { get; set; } = [];

    public List<Translation> ListMidSeasonReviewTitles { get; set; } = [];

    public List<Translation> ListMidSeasonReviewPositiveMessages { get; set; } = [];

    public List<Translation> ListMidSeasonReviewNegativeMessages { get; set; } = [];
}
