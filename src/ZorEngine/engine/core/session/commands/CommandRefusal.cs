namespace ZorEngine20;

/// <summary>Why a command changed nothing: the toast's key for the screen, empty for a silent refusal.</summary>
public sealed record CommandRefusal(string ToastKey, bool IsNamed)
{
    /// <summary>The refusal's key takes the name of the one the command was about (a player, a team).</summary>
    public static CommandRefusal Named(string key) => new(key, true);

    /// <summary>The refusal's key is a translated text without arguments.</summary>
    public static CommandRefusal Translated(string key) => new(key, false);

    public static CommandRefusal Silent { get; } = new(string.Empty, false);
}
