namespace ZorEngine20.Models.Game.Legacy;

/// <summary>What the user wrote on a date, with what the answer may read about the couple.</summary>
public sealed record LegacyDateRequest(string PlayerName, LegacyNpc Partner, string City, string Message);
