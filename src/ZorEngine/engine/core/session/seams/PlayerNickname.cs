/// <summary>A nickname the feed gives a player, with the text of the category it belongs to and its own text, when it has one.</summary>
public sealed record PlayerNickname(string Name, string Category, string? Text = null);
