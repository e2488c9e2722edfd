namespace ZorServer.Data;

/// <summary>The account a login reached, and whether the login made it.</summary>
public sealed record LoginOutcome(string AccountId, string GamerTag, bool Created);
