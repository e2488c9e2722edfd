using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>What one day step hands to its duties: the session, the day finished, the coach, his profile and the engines.</summary>
/// <param name="Session">The session the day runs in: its registry, containers and engines are the ones the duties use.</param>
/// <param name="Day">The day being finished, before the counter moves on.</param>
/// <param name="CoachTeam">The coach team's season record; null when the id names no league team.</param>
internal sealed record FootballDayContext(
    EngineSession Session,
    int Day,
    string PlayerTeamId,
    FootballTeam? CoachTeam,
    PlayerProfile Player,
    IStringProvider? Strings,
    IPersonaEngine? Persona,
    IPellamEngine? Pellam,
    IPostmanEngine Postman,
    INeverendingEngine? Story,
    IAnalyticsSender? Analytics);
