using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the inbox engine's year-end and offseason mails until the inbox engine arrives and carries them itself.
/// <summary>The inbox engine, with the mails of the titles, the retirements, free agency and the spring training.</summary>
public interface IOffseasonPostman : IPostmanEngine
{
    /// <summary>The coach team's second title.</summary>
    void SendDravelAwardMessage(SportsTeam coachTeam);

    /// <summary>The coach team's third title.</summary>
    void SendJoskarAwardMessage(SportsTeam coachTeam);

    void SendRetiringPlayersMessage(SportsTeam team, List<SportsPlayer> retirees);

    /// <summary>The coach team's players (or its farm team's) whose contracts ran out.</summary>
    void SendNewFreeAgentsMessage(SportsTeam coachTeam, List<SportsPlayer> newFreeAgents);

    /// <summary>The opening of free agency with some of the best players of the pool.</summary>
    void SendFreeAgencyOpeningMessage(List<SportsPlayer> players);

    void SendSpringTrainingBeginningMessage();

    void SendSpringTrainingEndMessage();
}
