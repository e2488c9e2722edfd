using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The team owner, who reacts to the players the coach trades away and trades for.</summary>
public interface ITradeOwnerEngine
{
    void OnCoachTeamPlayerTradedAway(SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine);

    void OnPlayerTradedFor(SportsTeam coachTeam, SportsPlayer player, IPostmanEngine? postmanEngine);
}
