namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the contract offer form for one player; the inbox's re-offer gives the years and money to start from.</summary>
public sealed class ContractOfferArgs : INavigationArgs
{
    public string? TeamId { get; set; }

    public string? PlayerId { get; set; }

    public bool IsFreeAgent { get; set; }

    public bool IsMinorTeam { get; set; }

    public bool HasProvidedOverrideValues { get; set; }

    public double Money { get; set; }

    public int Years { get; set; }
}
