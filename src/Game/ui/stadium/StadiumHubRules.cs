using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>The stadium hub's guards and labels, apart from its widgets.</summary>
public static class StadiumHubRules
{
    public const double RetireNumberPrice = 5000;
    public const int RetireNumberMinimumSize = 2;
    public const float ALPHA_DISABLED = 0.7f;
    public const string GameInProgressKey = "stadium_error_game_progress";
    public const string AlreadyBuildingKey = "stadium_shop_already_building";
    public const string MaxSpotsKey = "stadium_max_spots_error";
    public const string MaxShopsKey = "stadium_max_shops_error";

    /// <summary>The upgrade sheet's validate button wants strictly more than the price, though the extension itself takes the price exactly.</summary>
    public static bool CanValidateUpgrade(Stadium stadium) => stadium.CanBuildExtension() && stadium.Money > stadium.GetExtensionPrice();

    /// <summary>The spot sheet's validate button: the price is at most the budget (the purchase itself wants strictly more).</summary>
    public static bool CanValidateSpot(Stadium stadium, int price) => price <= stadium.Money;

    /// <summary>The unlock-spot button shows when the built shops fill the spots and some spots are left to buy.</summary>
    public static bool ShowsUnlockSpot(Stadium stadium, int builtShops) =>
        stadium.ListShops.Count > 0 && builtShops >= stadium.GetMaxShopsCount() && stadium.UnlockedShopsSpots < stadium.GetMaxUnlockableSpots();

    /// <summary>Of the level stars, those shown.</summary>
    public static bool IsStarShown(Stadium stadium, int star) => star < stadium.Size + 1;

    /// <summary>The morale and energy bonus both teams get at each home game.</summary>
    public static string BonusText(Stadium stadium) => (stadium.Size + 1).ToString(CultureInfo.CurrentCulture) + "%";

    /// <summary>The key of the toast refusing a new shop or decoration; null when the shops screen opens.</summary>
    public static string? BuildRefusal(Stadium stadium, bool gameInProgress, bool isDecoration, int builtShops)
    {
        if (gameInProgress)
        {
            return GameInProgressKey;
        }

        if (stadium.IsBuilding)
        {
            return AlreadyBuildingKey;
        }

        if (isDecoration)
        {
            return null;
        }

        var full = builtShops >= stadium.GetMaxShopsCount();
        if (full && stadium.UnlockedShopsSpots >= stadium.GetMaxUnlockableSpots())
        {
            return MaxSpotsKey;
        }

        return full ? MaxShopsKey : null;
    }

    /// <summary>The key of the toast refusing to retire a number; null when the picker opens.</summary>
    public static string? RetireRefusal(Stadium stadium, int candidates) =>
        stadium.Size < RetireNumberMinimumSize ? "stadium_retired_stadium_level_error"
        : candidates == 0 ? "stadium_retired_no_retired_yet"
        : stadium.Money < RetireNumberPrice ? "stadium_retired_money_error"
        : null;

    /// <summary>The retired players whose number can still be retired.</summary>
    public static List<RetiredPlayer> RetireCandidates(IEnumerable<RetiredPlayer> retired) => retired.Where(player => !player.IsNumberRetired).ToList();

    /// <summary>A candidate's picker line: name, nickname in quotation marks when he has one, position and number.</summary>
    public static string CandidateLine(RetiredPlayer player) =>
        string.Format(
            CultureInfo.CurrentCulture,
            "{0}{1} ({2}) - N°{3}",
            player.GetCompleteName(),
            string.IsNullOrEmpty(player.Nickname) ? string.Empty : " \"" + player.Nickname + "\"",
            player.Position,
            player.JerseyNumber);
}
