namespace ZorServer.Security;

/// <summary>The friendly games' own per-account throttle, told apart from any other in the service container.</summary>
public sealed record FriendlyThrottle(AccountThrottle Throttle);
