namespace Assets.Scripts.Platform;

/// <summary>The target of a tappable span of rich text, such as "player/ID".</summary>
public sealed record RichLink(string Target)
{
    public const string PlayerPrefix = "player/";

    /// <summary>The player's id when the link points at a player, else null.</summary>
    public string? PlayerId =>
        Target.StartsWith(PlayerPrefix, StringComparison.Ordinal) && Target.Length > PlayerPrefix.Length
            ? Target[PlayerPrefix.Length..]
            : null;
}
