/// <summary>A nickname the feed gives a player, with the category it belongs to.</summary>
public sealed record PlayerNickname(string Name, string Category);
