using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>The sub-ratings of a hockey player, as the draft and the screens read them (integers).</summary>
public static class HockeyRatingHelper
{
    private const int MaxSkaterDraftRating = 80;

    public static int GetShootingRating(HockeyPlayer player) => Checked(player).ShootingRating();

    public static int GetBlocksRating(HockeyPlayer player) => Checked(player).BlocksRating();

    public static int GetAssistsRating(HockeyPlayer player) => Checked(player).AssistsRating();

    public static int GetGoalieSavesRating(HockeyPlayer player) => Checked(player).GoalieSavesRating();

    public static int GetGoalieDurabilityRating(HockeyPlayer player) => Checked(player).GoalieDurabilityRating();

    /// <summary>The defence rating the draft reads: 0.8 of the player's defence.</summary>
    public static int GetDefenseRating(HockeyPlayer player) => Checked(player).DefenseDraftRating();

    public static int GetDraftRating(HockeyPlayer player)
    {
        Checked(player);
        if (player.IsGoalie())
        {
            return (int)(((0.8 * player.GoalieDurabilityRating()) + player.GoalieSavesRating()) * 0.5);
        }

        var mean = (player.ShootingRating() + player.BlocksRating() + player.AssistsRating() + player.DefenseDraftRating()) / 4;
        return Math.Min(MaxSkaterDraftRating, (int)(mean * 1.1));
    }

    public static int GetGoalieDraftRating(HockeyPlayer player) =>
        ((int)((100 * Checked(player).BaseGoalieSavesPercentage) - 90) * 10) + 40;

    /// <summary>The letter of a rating; a rating on the scale over 100 is first brought back by 0.8.</summary>
    public static string GetRatingLetter(int rating, bool isOverHundredScale)
    {
        return RatingLetters.Of(isOverHundredScale ? rating : (int)(rating / 0.8));
    }

    private static HockeyPlayer Checked(HockeyPlayer player) => player ?? throw new ArgumentNullException(nameof(player));
}
