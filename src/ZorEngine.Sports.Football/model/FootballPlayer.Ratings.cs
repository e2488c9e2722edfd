using System.Globalization;
using System.Runtime.CompilerServices;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

/// <summary>The overall and per-play ratings, the price and the training levels.</summary>
public sealed partial class FootballPlayer
{
    private const int MinRating = 50;
    private const int MaxRating = 99;
    private const int LegendFloorTrigger = 94;
    private const int LegendRating = 93;
    private const int OrdinaryPlayerCap = 94;
    private const int LegendLineFloor = 90;
    private const double InjuredRatingFactor = 0.8;
    private const float MaxCheapPrice = 12f;
    private const int GeneralTrainingCap = 5;
    private const int SixthStarTraining = 5;

    /// <summary>The formula of the overall rating before the legend, cap and training rules; codes 8 and 9 have none.</summary>
    private static readonly Dictionary<int, Func<FootballPlayer, int>> PositionRatings = new()
    {
        [POSITION_QUATERBACK] = QuarterbackRating,
        [POSITION_HALFBACK] = BackRating,
        [POSITION_FULLBACK] = BackRating,
        [POSITION_TIGHT_END] = BackRating,
        [POSITION_CENTER] = FootballRatingHelper.getOffenseRating,
        [POSITION_GUARD] = FootballRatingHelper.getOffenseRating,
        [POSITION_TACKLE] = FootballRatingHelper.getOffenseRating,
        [POSITION_WIDE_RECEIVER] = p => Per80(FootballRatingHelper.getReceivingRating(p)),
        [POSITION_DEFENSIVE_END] = DefensiveLinemanRating,
        [POSITION_DEFENSIVE_TACLE] = DefensiveLinemanRating,
        [POSITION_LINEBACKER] = FootballRatingHelper.getDefenseRating,
        [POSITION_CORNER_BACK] = FootballRatingHelper.getDefenseRating,
        [POSITION_SAFETY] = FootballRatingHelper.getDefenseRating,
        [POSITION_KICKER] = p => Per80(FootballRatingHelper.getFieldGoalRating(p)),
        [POSITION_KICKOFF_RETURNER] = p => Per80(FootballRatingHelper.getPuntRating(p)),
    };

    /// <summary>
    /// How many training types each position code opens, from the general one up: skill players three,
    /// linemen and defenders two, kickers, returners and the unused codes only the general training.
    /// </summary>
    private static readonly int[] TrainingTypesByPosition = [3, 3, 3, 2, 2, 2, 3, 3, 1, 1, 2, 2, 2, 2, 2, 1, 1];

    /// <summary>Linemen and special teams cost a fraction of what their rating would ask (a quarter is exact as a division too).</summary>
    private static readonly Dictionary<int, float> PriceDivisors = new()
    {
        [POSITION_GUARD] = 3f,
        [POSITION_TACKLE] = 3f,
        [POSITION_KICKOFF_RETURNER] = 5f,
        [POSITION_KICKER] = 4f,
    };

    /// <summary>50 to 99: the position's formula, the legend and cap rules, then the general training.</summary>
    public override int GetPlayerRating()
    {
        var rating = PositionRatings.TryGetValue(playerPosition, out var formula) ? formula(this) : 0;
        if (IsLegendary())
        {
            rating = rating <= LegendFloorTrigger ? LegendRating : rating;
            rating += LegendaryTiers;
        }
        // The career player carries his mark from his creation on and the save keeps it: the rating, read on every
        // snap and screen, needs no look-up of the career record.
        else if (!IsMyFranchisePlayer)
        {
            rating = Math.Min(rating, OrdinaryPlayerCap);
        }

        return Math.Clamp(rating + GetGeneralTrainingLevel(), MinRating, MaxRating);
    }

    /// <summary>The player behind the user's career character of <paramref name="session"/>: flagged so, or named by its career record.</summary>
    public bool IsUserFranchisePlayer(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return IsMyFranchisePlayer || session.CareerPlayer.GetPlayer()?.PlayerId == Id;
    }

    /// <summary>The rating, or four fifths of it while injured.</summary>
    public int GetPlayerRatingAdjusted()
    {
        var rating = GetPlayerRating();
        return IsInjured() ? (int)(rating * InjuredRatingFactor) : rating;
    }

    /// <summary>"?" for a rookie-level player, whose strength is not known yet.</summary>
    public string GetFormattedRating() =>
        PlayerLevel == PLAYER_LEVEL_ROOKIE ? "?" : GetPlayerRating().ToString(CultureInfo.CurrentCulture);

    public bool ShouldRetireBecauseOfPerformance() => GetPlayerRating() <= MinRating;

    /// <summary>The blocking strength on one snap; a legend adds his tiers and never falls below 90.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int GetOffensiveRatingForPlay(bool isRunningPlay, bool ignoreInjuries)
    {
        var rating = isRunningPlay
            ? offensiveLineRunningRating + TrainingBonus
            : offensiveLinePassingRating + TrainingBonusStats2;
        if (IsLegendary())
        {
            rating += LegendaryTiers;
        }

        rating = HalvedWhenInjured(rating, ignoreInjuries);
        return IsLegendary() ? Math.Max(rating, LegendLineFloor) : rating;
    }

    /// <summary>The defending strength on one snap; a legend never falls below 90 (tiers do not count here).</summary>
    public int GetDefensiveRatingForPlay(bool isRunningPlay, bool ignoreInjuries)
    {
        var rating = isRunningPlay
            ? defensiveLineRunningRating + TrainingBonus
            : defensiveLinePassingRating + TrainingBonusStats2;
        rating = HalvedWhenInjured(rating, ignoreInjuries);
        return IsLegendary() ? Math.Max(rating, LegendLineFloor) : rating;
    }

    public int GetTotalOffensiveLineRunningRating()
    {
        var rating = HalvedWhenInjured(offensiveLineRunningRating + TrainingBonus, ignoreInjuries: false);
        return IsLegendary() ? Math.Max(rating + LegendaryTiers, LegendLineFloor) : rating;
    }

    public int GetOffensiveTotalRating() =>
        HalvedWhenInjured(TrainingBonus + (offensiveLineRunningRating / 2) + (offensiveLinePassingRating / 2) + (PotentialBonus / 2), ignoreInjuries: false);

    public int GetDefensiveTotalRating()
    {
        var rating = HalvedWhenInjured(
            TrainingBonus + (defensiveLineRunningRating / 2) + (defensiveLinePassingRating / 2) + (PotentialBonus / 2), ignoreInjuries: false);
        return IsLegendary() ? Math.Max(rating, LegendLineFloor) : rating;
    }

    /// <summary>1.5, or for a rookie half his potential (whole stars) up to 5.</summary>
    public override float GetBasePrice() => PlayerLevel == PLAYER_LEVEL_ROOKIE ? Math.Min(5, Potential / 2) : 1.5f;

    /// <summary>Whole money units per season, from a curve over the rating; single precision until the rounding.</summary>
    public override int GetPlayerPrice()
    {
        var rating = GetPlayerRating();
        var curve = (0.0148 * (rating * rating)) - (1.6738 * rating) + 46;
        var price = (GetBasePrice() + (float)curve) * 0.5f;
        if (PlayerLevel > PLAYER_LEVEL_ROOKIE)
        {
            price = Math.Max(price, 1f);
        }

        price = WithPriceBonuses(price);
        if (IsQuarterback())
        {
            price *= 1.5f;
        }

        if (CurrentContract?.isMinorTeam == true || PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            price = Math.Min(price, MaxCheapPrice);
        }

        if (PriceDivisors.TryGetValue(playerPosition, out var divisor))
        {
            price /= divisor;
        }

        return (int)MathF.Round(Math.Max(1f, price), MidpointRounding.ToEven);
    }

    /// <summary>Linemen and defenders: the mean of two trainings; skill players of three; kickers and returners the general one.</summary>
    public override int GetGeneralTrainingLevel() => TrainingTypesOpen() switch
    {
        3 => (TrainingBonus + TrainingBonusStats2 + TrainingBonusStats3) / 3,
        2 => (TrainingBonus + TrainingBonusStats2) / 2,
        _ => TrainingBonus,
    };

    public bool HasAccessToTraining(SportsTrainingType trainingType) => (int)trainingType >= 0 && (int)trainingType < TrainingTypesOpen();

    public override bool HasReceivedSixthStarTraining() => TrainingBonus > SixthStarTraining;

    public bool CanBeTrained() => GetGeneralTrainingLevel() < GeneralTrainingCap;

    /// <summary>An older price list of the general training; the screens use the base's prices.</summary>
    public int getNextTrainingLevelPrice()
    {
        var bonus = Math.Abs(TrainingBonus);
        var price = (PlayerLevel + bonus + 1) * (PlayerLevel == PLAYER_LEVEL_ROOKIE ? 55 : 85);
        return PlayerLevel == PLAYER_LEVEL_ALL_STAR ? price + (bonus * 50) + 1 : price;
    }

    /// <summary>Only offensive players take legendary tier upgrades.</summary>
    public override bool CanUpgradeLegendaryTiers() => base.CanUpgradeLegendaryTiers() && playerPosition < FirstDefensivePosition;

    /// <summary>× 100 / 80 in int arithmetic, multiplying first; the product wraps as the ratings were tuned with.</summary>
    private static int Per80(int value) => unchecked(value * 100) / 80;

    private static int QuarterbackRating(FootballPlayer player) =>
        (Per80(FootballRatingHelper.GetPassingRating(player)) + FootballRatingHelper.GetLongPassingRatingForDisplay(player)) / 2;

    private static int BackRating(FootballPlayer player) =>
        Per80((FootballRatingHelper.getReceivingRating(player) + FootballRatingHelper.getRunningRating(player)) / 2);

    private static int DefensiveLinemanRating(FootballPlayer player) =>
        (int)((1.5 * player.defensiveLinePassingRating) + (1.5 * player.defensiveLineRunningRating)
            + Per80(FootballRatingHelper.getSacksRating(player))) / 4;

    /// <summary>A legend id (even an empty one) +3, the all-star level +1, an MVP title +1, added one by one.</summary>
    private float WithPriceBonuses(float price)
    {
        if (UniqueId != null)
        {
            price += 3;
        }

        if (PlayerLevel == PLAYER_LEVEL_ALL_STAR)
        {
            price += 1;
        }

        return IsMvp() ? price + 1 : price;
    }

    private int TrainingTypesOpen() =>
        playerPosition >= 0 && playerPosition < TrainingTypesByPosition.Length ? TrainingTypesByPosition[playerPosition] : 1;

    private int HalvedWhenInjured(int rating, bool ignoreInjuries) => !ignoreInjuries && IsInjured() ? rating / 2 : rating;
}
