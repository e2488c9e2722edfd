using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The social-feed engine, with the journalist's post about a club hiring a head coach.</summary>
public interface ICoachMovesPersona : IPersonaEngine
{
    /// <summary>A saved journalist's post: <paramref name="team"/> hired the coach named.</summary>
    void AddCoachHiredMessage(SportsTeam team, string? coachName);
}
