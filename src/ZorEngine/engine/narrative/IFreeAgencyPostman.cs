using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The inbox engine, with the mails free agency's opening sends.</summary>
public interface IFreeAgencyPostman : IPostmanEngine
{
    /// <summary>The coach team's players (or its farm team's) whose contracts ran out.</summary>
    void SendNewFreeAgentsMessage(SportsTeam coachTeam, List<SportsPlayer> newFreeAgents);

    /// <summary>Free agency is open, with the pool's names the mail leads with.</summary>
    void SendFreeAgencyOpeningMessage(List<SportsPlayer> players);
}
