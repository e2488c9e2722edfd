using ZorEngine20.Interfaces;

namespace ZorEngine20.Game.Soccer;

/// <summary>What a soccer day step is handed: the session it runs in, the coach's club and the analytics of the day.</summary>
internal sealed record SoccerDay(EngineSession Session, string PlayerTeamId, IAnalyticsSender Analytics);
