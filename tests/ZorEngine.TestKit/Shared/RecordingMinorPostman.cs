/*
 * Takes the place of the farm-team inbox and keeps whom each mail was about, in call order.
 * Level-up mails keep the farm team and retirement mails the coach; the other argument of each
 * call is dropped.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Models.Minor;

/// <summary>An inbox engine that keeps the farm-team mails it is asked to send.</summary>
public sealed class RecordingMinorPostman : IMinorTeamPostman
{
    public List<MinorTeam> LevelUps { get; } = [];

    public List<MinorCoach> Retired { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void SendMinorCoachLevelUpMessage(SportsTeam coachTeam, MinorTeam minorTeam) => LevelUps.Add(minorTeam);

    public void SendMinorCoachRetireMessage(MinorTeam minorTeam, MinorCoach coach) => Retired.Add(coach);
}
