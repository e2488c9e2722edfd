namespace ZorEngine20.Models.Game;

// The shape of a league player's price that sports share; each sport gives its curve, its titles and what it
// changes after them.
public abstract partial class SportsPlayer
{
    /// <summary>
    /// The base price plus a quadratic of the rating (squared × r² − linear × r + constant), at least 1 past rookie
    /// level, then the titles' bonus and 2 more for a legend.
    /// </summary>
    protected float RatedPrice(float squared, float linear, float constant, float titlesBonus)
    {
        float rating = GetPlayerRating();
        var price = GetBasePrice() + (squared * rating * rating) - (linear * rating) + constant;
        if (PlayerLevel > PLAYER_LEVEL_ROOKIE)
        {
            price = MathF.Max(price, 1);
        }

        price += titlesBonus;
        if (IsLegendary())
        {
            price += 2;
        }

        return price;
    }

    /// <summary>5 with the MVP title, else 3 with any of the first list, else 2 with any of the second, else 0.</summary>
    protected float TitlesPriceBonus(int mvpTitle, ReadOnlySpan<int> threePointTitles, ReadOnlySpan<int> twoPointTitles)
    {
        if (ListTitles.Contains(mvpTitle))
        {
            return 5;
        }

        if (HoldsAny(threePointTitles))
        {
            return 3;
        }

        return HoldsAny(twoPointTitles) ? 2 : 0;
    }

    /// <summary>The price rounded half to even, never below 0.</summary>
    protected static int RoundedPrice(float price) => (int)MathF.Round(MathF.Max(price, 0), MidpointRounding.ToEven);

    private bool HoldsAny(ReadOnlySpan<int> titles)
    {
        foreach (var title in titles)
        {
            if (ListTitles.Contains(title))
            {
                return true;
            }
        }

        return false;
    }
}
