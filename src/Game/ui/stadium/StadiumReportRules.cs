using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The stadium report's figures: attendances, the coach's place in four rankings, and the extension card.</summary>
public static class StadiumReportRules
{
    /// <summary>What the extension card says, the price it names (in thousands) and whether it offers the build; not shown at the last size.</summary>
    public readonly record struct ExtensionCard(bool Visible, string Key, bool ShowsBuild, double Price);

    public static int LastAttendance(Stadium stadium) => stadium.ListSeasonAttendances.Count == 0 ? 0 : stadium.ListSeasonAttendances[^1];

    /// <summary>The stadium's 1-based place by the measure, best first, equal values in the store's order.</summary>
    public static int Rank(IEnumerable<Stadium> stadiums, Stadium stadium, Func<Stadium, double> measure) =>
        stadiums.OrderByDescending(measure).ToList().IndexOf(stadium) + 1;

    public static ExtensionCard Extension(Stadium stadium, bool isOffseason)
    {
        if (!stadium.CanBuildExtension())
        {
            return new ExtensionCard(false, string.Empty, false, 0);
        }

        // The card names the price as the rest of the stadium does, in the K format: prices are kept in thousands,
        // so whole millions of them (price / 1000000) would read 0 for every extension but the dearest.
        var price = stadium.GetExtensionPrice();
        return stadium.Money < price ? new ExtensionCard(true, "stadium_extension_not_enough_money", false, price)
            : isOffseason ? new ExtensionCard(true, "stadium_extension_label", true, price)
            : new ExtensionCard(true, "stadium_extension_label_offseason", false, price);
    }
}
