using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Game;

/// <summary>The car catalogue's rule that needs no record.</summary>
public static class CareerCarRules
{
    /// <summary>
    /// The first cars of the catalogue have no skill-point price: they are sold for franchise points only, not
    /// given away for nothing.
    /// </summary>
    public static bool IsForSaleInSkillPoints(MyPlayerCar car)
    {
        ArgumentNullException.ThrowIfNull(car);
        return car.SkillsPointsPrice > 0;
    }
}
