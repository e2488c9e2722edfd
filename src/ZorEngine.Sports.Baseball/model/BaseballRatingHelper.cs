namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The 0..80 scouting scales that the draft, scouting, the career mode and the archetypes read off a player's
/// statistics, and their letters. A scale without a clamp may leave 0..80.
/// </summary>
public static class BaseballRatingHelper
{
    private const int MaxDraftRating = 80;

    /// <summary>Letters from the top: a rating on the 100 scale from 80 is "A", from 60 "B", from 40 "C", from 20 "D".</summary>
    private static readonly (int From, string Letter)[] Letters = [(80, "A"), (60, "B"), (40, "C"), (20, "D")];

    private static readonly string[] SimplifiedLetters = ["D", "C", "B", "A"];

    /// <summary>80 at a perfect steal record, 55 at the default 0.7.</summary>
    public static int GetSpeedRating(BaseballBatter batter)
    {
        ArgumentNullException.ThrowIfNull(batter);
        return (int)(batter.StealPercentageForRating * 80);
    }

    /// <summary>0 at a .270 on-base percentage, 8 points per .010 (.300 rates 23).</summary>
    public static int GetHittingRating(BaseballBatter batter)
    {
        ArgumentNullException.ThrowIfNull(batter);
        return (int)Math.Floor((batter.ObpForRating - 0.27) * 80 / 0.1);
    }

    /// <summary>0 at a .310 slugging average, 4 points per .010.</summary>
    public static int GetPowerRating(BaseballBatter batter)
    {
        ArgumentNullException.ThrowIfNull(batter);
        return (int)Math.Floor((batter.SluggingAverageForRating - 0.31) * 80 / 0.2);
    }

    public static int GetDefenseRating(BaseballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return (int)(0.8 * player.DefenseRating);
    }

    /// <summary>0 at an ERA of 5.00, 80 near 2.04.</summary>
    public static int GetEraRating(BaseballPitcher pitcher)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        return Math.Clamp((int)Math.Floor((5 - pitcher.EraForRating) * 27), 0, 80);
    }

    /// <summary>37 for a pitcher who never walks anybody, 80 near 1.47 walks per nine, 0 near 3.49.</summary>
    public static int GetCommandRating(BaseballPitcher pitcher)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        var walks = pitcher.WalksPerNineForRating;
        return Math.Clamp((int)((57.781 * walks) - (19.651 * walks * walks) + 37.684), 0, 80);
    }

    /// <summary>80 at about 14.6 strikeouts per nine.</summary>
    public static int GetStrikeoutsRating(BaseballPitcher pitcher)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        return Math.Clamp((int)Math.Floor(5.5 * pitcher.StrikeoutsPerNineForRating), 0, 80);
    }

    /// <summary>The draft board's rating: never above 80, negative for a prospect with very poor statistics.</summary>
    public static int GetDraftRating(BaseballPlayer player) => player switch
    {
        BaseballBatter batter => GetDraftRating(batter),
        BaseballPitcher pitcher => GetDraftRating(pitcher),
        _ => throw new ArgumentException("Only batters and pitchers have a draft rating.", nameof(player)),
    };

    public static int GetDraftRating(BaseballBatter batter)
    {
        var sum = GetSpeedRating(batter) + (2 * (GetPowerRating(batter) + GetHittingRating(batter))) + GetDefenseRating(batter);
        return Math.Min(MaxDraftRating, (int)Math.Floor(sum / 6.0));
    }

    public static int GetDraftRating(BaseballPitcher pitcher)
    {
        var sum = (3 * GetEraRating(pitcher)) + GetCommandRating(pitcher) + GetStrikeoutsRating(pitcher) + GetDefenseRating(pitcher);
        return Math.Min(MaxDraftRating, (int)Math.Floor(sum / 6.0));
    }

    /// <summary>The letter of a rating on the 80 scale, or on the 100 scale when <paramref name="over100"/>.</summary>
    public static string GetRatingLetter(int rating, bool over100)
    {
        var onHundred = over100 ? rating : rating * 100 / 80;
        foreach (var (from, letter) in Letters)
        {
            if (onHundred >= from)
            {
                return letter;
            }
        }

        return "F";
    }

    /// <summary>Four bands of 25 (on the 100 scale) or of 20 (on the 80 scale), "D" to "A".</summary>
    public static string GetSimplifedRatingLetter(int rating, bool over100)
    {
        var band = (int)Math.Floor(rating / (over100 ? 25.0 : 20.0));
        return SimplifiedLetters[Math.Clamp(band, 0, SimplifiedLetters.Length - 1)];
    }
}
