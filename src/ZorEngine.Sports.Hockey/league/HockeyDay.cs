using ZorEngine20.Interfaces;

namespace ZorEngine20.Game.Hockey;

/// <summary>What a hockey day step is handed: the session it runs in, the user's team and the analytics of the day.</summary>
internal sealed record HockeyDay(EngineSession Session, string PlayerTeamId, IAnalyticsSender Analytics);
