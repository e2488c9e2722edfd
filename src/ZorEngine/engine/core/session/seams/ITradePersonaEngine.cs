using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The social-feed engine, with the post on a trade of the coach team.</summary>
public interface ITradePersonaEngine : IPersonaEngine
{
    void AddTradeMessage(SportsTeam coachTeam, SportsTeam secondTeam, List<string> listGivenPlayerNames, List<string> listReceivedPlayerNames);
}
