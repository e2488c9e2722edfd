using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the social feed's retirement posts until the feed engine arrives and carries them itself.
/// <summary>The social-feed engine, with the posts on retirements and the hall of fame.</summary>
public interface IContractsPersonaEngine : IPersonaEngine
{
    void AddRetiringPlayerMessages(SportsTeam team, SportsPlayer player);

    void AddHofMessages(SportsTeam team, SportsPlayer player);
}
