/*
 * Selects which test VictoryCondition.IsConditionSatisfied runs on the season.
 */
namespace ZorEngine20.Models.Game.Scenarios;

/// <summary>What a scenario's goal measures.</summary>
public enum VictoryConditionType
{
    CUPS_WON = 0,
    COACH_TEAM_PLAYOFFS = 1,
    OTHER_TEAM_PLAYOFFS = 2,
    /// <summary>
    /// Counts as met without any check.
    /// </summary>
    KEEP_PLAYER = 3,
    MVP = 4,
    ALL_STAR = 5,
    STADIUM_MONEY = 6,
}
