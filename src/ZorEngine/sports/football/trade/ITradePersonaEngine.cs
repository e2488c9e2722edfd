using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the social feed's trade post until the feed engine arrives and carries it itself.
/// <summary>The social-feed engine, with the post on a trade of the coach team.</summary>
public interface ITradePersonaEngine : IPersonaEngine
{
    void AddTradeMessage(SportsTeam coachTeam, SportsTeam secondTeam, List<string> listGivenPlayerNames, List<string> listReceivedPlayerNames);
}
