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
    /// Whether the coach team of the season meets the goal, its stadium as the session's stadiums keep it; a kind
    /// this edition does not know is met.
    /// </summary>
    public bool IsConditionSatisfied(EngineSession session, Season season, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var team = season.GetTeamById<SportsTeam>(coachTeamId);
        // Only a sport whose stars its scenarios name counts them; elsewhere no player is a star of a goal.
        var stars = team != null && session.Sport.ScenarioGoalsCountStars ? team.GetListAllPlayers() : [];
        return Type switch
        {
            VictoryConditionType.CUPS_WON => team != null
                && team.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) + (season.PlayoffsChampionTeamId == coachTeamId ? 1 : 0) >= ConditionIntValue,
            VictoryConditionType.COACH_TEAM_PLAYOFFS => season.ListPlayoffsTeamIds.Contains(coachTeamId),
            VictoryConditionType.OTHER_TEAM_PLAYOFFS => season.ListPlayoffsTeamIds.Any(id => season.GetTeamById<SportsTeam>(id)?.City == ConditionStringValue),
            VictoryConditionType.KEEP_PLAYER => true,
            VictoryConditionType.MVP => stars.Any(player => player.IsMvp()),
            VictoryConditionType.ALL_STAR => stars.Count(player => player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR) >= ConditionIntValue,
            VictoryConditionType.STADIUM_MONEY =>
                (int)(session.Stadiums.StadiumContainer.GetStadiumByTeamId(coachTeamId)?.Money ?? 0) >= ConditionIntValue,
            _ => true,
        };
    }
}
