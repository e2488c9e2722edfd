using ZorEngine20.Interfaces;

namespace ZorEngine20.Game.Basketball;

/// <summary>What a basketball day step is handed: the session it runs in, the user's team and the analytics of the day.</summary>
internal sealed record BasketballDay(EngineSession Session, string PlayerTeamId, IAnalyticsSender Analytics);
