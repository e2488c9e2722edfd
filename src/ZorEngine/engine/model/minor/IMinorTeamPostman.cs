using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the inbox engine's farm-team mails until the inbox engine arrives and carries them itself.
/// <summary>The inbox engine, with the mails of the farm team's coach.</summary>
public interface IMinorTeamPostman : IPostmanEngine
{
    /// <summary>The mail telling that the farm coach can reach his next level.</summary>
    void SendMinorCoachLevelUpMessage(SportsTeam coachTeam, MinorTeam minorTeam);

    /// <summary>The mail announcing the farm coach's retirement.</summary>
    void SendMinorCoachRetireMessage(MinorTeam minorTeam, MinorCoach coach);
}
