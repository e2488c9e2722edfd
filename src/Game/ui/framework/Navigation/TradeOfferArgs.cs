using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the trade builder on a ready offer, or with the club of the id as the other team.</summary>
public sealed class TradeOfferArgs : INavigationArgs
{
    public TradeOffer? TradeOffer { get; set; }

    public string? TeamId { get; set; }
}
