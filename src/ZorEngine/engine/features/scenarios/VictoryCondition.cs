using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Game.Scenarios;

/// <summary>One goal of a scenario: a kind, a threshold and a city.</summary>
public sealed class VictoryCondition
{
    public VictoryConditionType Type { get; set; }

    public int ConditionIntValue { get; set; }

    /// <summary>A city name.</summary>
    public string ConditionStringValue { get; set; } = string.Empty;

    /// <summary>
    /// Whether the coach team of the season meets the goal, its stadium as <paramref name="stadiums"/> keeps it; a
    /// kind this edition does not know is met.
    /// </summary>
    // The MVP and all-star goals count baseball's and basketball's players; football's team meets neither.
    public bool IsConditionSatisfied(Season season, string coachTeamId, StadiumEngine stadiums)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(stadiums);
        var team = season.GetTeamById<SportsTeam>(coachTeamId);
        return Type switch
        {
            VictoryConditionType.CUPS_WON => team != null
                && team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) + (season.PlayoffsChampionTeamId == coachTeamId ? 1 : 0) >= ConditionIntValue,
            VictoryConditionType.COACH_TEAM_PLAYOFFS => season.ListPlayoffsTeamIds.Contains(coachTeamId),
            VictoryConditionType.OTHER_TEAM_PLAYOFFS => season.ListPlayoffsTeamIds.Any(id => season.GetTeamById<SportsTeam>(id)?.City == ConditionStringValue),
            VictoryConditionType.KEEP_PLAYER => true,
            VictoryConditionType.MVP => false,
            VictoryConditionType.ALL_STAR => 0 >= ConditionIntValue,
            VictoryConditionType.STADIUM_MONEY =>
                (int)(stadiums.StadiumContainer.GetStadiumByTeamId(coachTeamId)?.Money ?? 0) >= ConditionIntValue,
            _ => true,
        };
    }
}
