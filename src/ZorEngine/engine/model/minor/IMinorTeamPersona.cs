using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The social-feed engine, with the post about the farm team's newly hired coach.</summary>
public interface IMinorTeamPersona : IPersonaEngine
{
    /// <summary>A saved journalist's post: the coach team hired <paramref name="coach"/> to lead its farm team.</summary>
    void AddMinorCoachHiredMessage(SportsTeam coachTeam, MinorCoach coach, MinorTeam minorTeam);

    /// <summary>A saved journalist's post: the coach team sent <paramref name="player"/> down to its farm team.</summary>
    void AddSentToMinorsMessage(SportsPlayer player, SportsTeam coachTeam, MinorTeam minorTeam);
}
