namespace ZorEngine20.Online.Play;

/// <summary>
/// What claiming a reward item came to: its class, the points or money it pays, the legend it brings, whether the
/// server consumed it, and the toast with its arguments (none when nothing is to be said).
/// </summary>
public sealed record MpRewardClaim(string? ItemClass, int Points, string? PlayerId, bool Consumed, string? ToastKey, IReadOnlyList<object> ToastArgs)
{
    public static readonly MpRewardClaim Nothing = new(null, 0, null, false, null, []);
}
