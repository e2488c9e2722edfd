/// <summary>
/// The verdict on a trade under construction: the string key of its text with the text's arguments, the other
/// team's interest in percent when it wants more, and whether the god mode may force it.
/// </summary>
public sealed record TradeFeedback(TradeFeedbackKind Kind, string? TextKey, object[] TextArgs, int? Interest, bool IsForceAvailable)
{
    public static TradeFeedback Empty(bool isForceAvailable) => new(TradeFeedbackKind.Empty, null, [], null, isForceAvailable);
}
