using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>Works paid from the stadium's budget: the next size, or one more shop spot. The value is the price paid; the stadiums are saved.</summary>
internal sealed class StadiumWorksCommand : SessionCommand<double>
{
    private readonly Stadium _stadium;
    private readonly bool _isExtension;

    private StadiumWorksCommand(Stadium stadium, bool isExtension)
        : base(isExtension ? "stadium extension" : "stadium shop spot")
    {
        _stadium = stadium ?? throw new ArgumentNullException(nameof(stadium));
        _isExtension = isExtension;
    }

    public static StadiumWorksCommand Extension(Stadium stadium) => new(stadium, true);

    public static StadiumWorksCommand ShopSpot(Stadium stadium) => new(stadium, false);

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_isExtension)
        {
            // At the last size, or short of the price, the stadium stays as it is.
            return _stadium.CanBuildExtension() && _stadium.Money >= _stadium.GetExtensionPrice() ? null : CommandRefusal.Silent;
        }

        // A spot wants strictly more than its price in the budget, and a spot left to unlock.
        var price = session.Stadiums.GetShopExtraSpotPrice(_stadium);
        return _stadium.Money > price && _stadium.UnlockedShopsSpots < _stadium.GetMaxUnlockableSpots()
            ? null
            : CommandRefusal.Translated("stadium_unlock_shop_spot_error");
    }

    protected internal override double Apply(EngineSession session)
    {
        if (_isExtension)
        {
            var price = _stadium.GetExtensionPrice();
            _stadium.BuildExtension(session.Stadiums.RequireStadiumData());
            return price;
        }

        var spot = session.Stadiums.GetShopExtraSpotPrice(_stadium);
        session.Stadiums.BuyExtraSpot(_stadium);
        return spot;
    }

    protected internal override void Save(EngineSession session, double result) => session.Stadiums.StadiumContainer.SaveListStadiums();
}
