/// <summary>Why the contract form refuses to open for a player: the toast's key, empty for a silent refusal.</summary>
public sealed record ContractOfferRefusal(string ToastKey, bool IsNamed)
{
    /// <summary>The refusal's key takes the player's name.</summary>
    public static ContractOfferRefusal Named(string key) => new(key, true);

    /// <summary>The refusal's key is a translated text without arguments.</summary>
    public static ContractOfferRefusal Translated(string key) => new(key, false);

    public static ContractOfferRefusal Silent { get; } = new(string.Empty, false);
}
