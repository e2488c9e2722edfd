/*
 * Turns the stored base rates into sub-ratings, which feed the archetype and the rating of
 * defenders and goalies, while forwards are rated from their points. It also prices the player and
 * his training, and carries him from one season to the next. At a season's end
 * EvolvePlayerIfNeeded has to come before UpdatePlayerAfterSeason: the first judges the season
 * counters, the second moves them into the career and zeroes them. AgeDecline then lowers the same
 * base rates the sub-ratings read, so an older player's ratings fall without being stored
 * anywhere.
 */
using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

// Sub-ratings, rating, price, training and the passing of a season. The price is worked in single precision, as
// the rest of the league's money is.
public sealed partial class HockeyPlayer
{
    private const int MinRating = 60;
    private const int MaxRating = 99;
    private const int LegendFloor = 92;
    private const int MaxTrainingLevel = 5;
    private const int RetirementReadyAge = 32;
    private const int RetirementPrice = 2;
    private const int EvolutionGames = 26;
    private const int EliteGames = 32;
    private const double ElitePointShares = 5;
    private const int DefenseTrainingBonus = 10;
    private const int MinDefenseRating = 10;
    private const int MaxDefenseRating = 99;
    private const int FirstDeclineAge = 31;
    private const int AgedDefenseAge = 34;
    private const int LateDeclineAge = 35;
    private const int AgedDefenseLoss = 5;
    private const double AgedRateLoss = 0.01;

    public bool IsGoalie() => PreferedPosition == POSITION_GOALIE;

    /// <summary>
    /// Relies on the forward positions being numbered below POSITION_DEFENSE; a position code added
    /// below it would be treated as a forward everywhere.
    /// </summary>
    public bool IsOffensivePlayer() => PreferedPosition < POSITION_DEFENSE;

    public bool IsDefensivePlayer() => PreferedPosition == POSITION_DEFENSE;

    public bool IsWingPlayer() => PreferedPosition is POSITION_LEFT_WING or POSITION_RIGHT_WING;

    public bool IsCenterPlayer() => PreferedPosition == POSITION_CENTER;

    /// <summary>Neither a legend nor past the fifth training level.</summary>
    public bool CanBeTrained() => !IsLegendary() && TrainingBonus < MaxTrainingLevel;

    /// <summary>A goalie starts a game with his durability as energy.</summary>
    public void InitGoalieEnergy()
    {
        if (IsGoalie())
        {
            Energy = goalieDurability;
        }
    }

    public void SetPlayerPotential(int potential) => Potential = potential;

    public override int GetPlayerRating()
    {
        double rating;
        if (IsDefensivePlayer())
        {
            rating = (0.15 * DefenseRatingValue()) + (0.75 * BlocksRating()) + (0.1 * ShootingRating());
        }
        else if (IsGoalie())
        {
            // Both goalie sub-ratings are already scaled by 0.8, and the factor 1.25 undoes that,
            // bringing the result back to the scale of the other positions.
            rating = ((0.9 * GoalieSavesRating()) + (0.1 * GoalieDurabilityRating())) * 1.25;
        }
        else
        {
            var pace = PlayedGames == 0 ? 0 : Points / PlayedGames * 82;
            // The rating grows faster than the scoring pace because of the squared term. A forward
            // without a game has pace 0 and reads 61.
            rating = (0.2845 * pace) + (0.0008 * pace * pace) + 61;
        }

        if (IsLegendary())
        {
            // The floor is applied before the clamp, so a legend reads from 92 to 99.
            rating = Math.Max(rating, LegendFloor);
        }

        return (int)Math.Clamp(rating, MinRating, MaxRating);
    }

    public override int GetPlayerPrice()
    {
        var price = RatedPrice(0.0148f, 1.6738f, 46, TitlesPriceBonus(TITLE_MVP, [TITLE_MVP_CANDIDATE, TITLE_ALL_STAR, TITLE_ROOKIE_YEAR], [TITLE_POSITION_YEAR]));

        if (IsGoalie())
        {
            price /= 2;
        }
        else if (IsDefensivePlayer() && price > 24)
        {
            // The cut applies to the whole price, not just the part above 24: a defender at 24
            // keeps it, while one at 25 drops to 20. It comes before the rounding, as does the
            // halving for goalies.
            price *= 0.8f;
        }

        return RoundedPrice(price);
    }

    /// <summary>
    /// The comparison is strict, so the first age that qualifies is 33.
    /// </summary>
    public override bool IsReadyForRetirement() => Age > RetirementReadyAge;

    /// <summary>A player worth less than this retires whatever his age.</summary>
    public bool ShouldRetireBecauseOfPerformance() => GetPlayerPrice() < RetirementPrice;

    public override bool IsMvp() => ListTitles.Contains(TITLE_MVP);

    public override void CheckForTitles()
    {
    }

    /// <summary>The position's name ("LW") or its number as the team's needs write it ("0").</summary>
    // The free-agent search walks the needs by number: matching the name alone, it would never find anyone.
    public override bool IsPlayingAtPosition(string position) =>
        PreferedPosition is >= 0 and < POSITIONS_COUNT
        && (POSITIONS[PreferedPosition] == position || PreferedPosition.ToString(CultureInfo.InvariantCulture) == position);

    /// <summary>Does nothing: the match ends a player's game with its own form.</summary>
    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
    }

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    public override bool HasReceivedSixthStarTraining() => TrainingBonus > MaxTrainingLevel;

    /// <summary>
    /// A goalie trains a single bonus, a skater four, averaged with the fraction dropped: 5, 2, 2
    /// and 2 give 11 / 4 = 2.
    /// </summary>
    public override int GetGeneralTrainingLevel() =>
        IsGoalie() ? TrainingBonus : (TrainingBonus + TrainingBonusStats2 + TrainingBonusStats3 + TrainingBonusStats4) / 4;

    public override int GetNextTrainingLevelPrice()
    {
        var bonus = Math.Abs(TrainingBonus);
        // The price rises with both level and bonus. A player of level 1 who is no all-star and
        // has bonus 2 pays 100 * (1 + 2) + 100 = 400; being a legend would add 75 * 2 + 1 = 151.
        // The absolute value above keeps a negative bonus from lowering the price.
        var price = (100 * (PlayerLevel + bonus)) + (PlayerLevel == PLAYER_LEVEL_ALL_STAR ? (60 * bonus) + 101 : 100);
        return IsLegendary() ? price + (75 * bonus) + 1 : price;
    }

    /// <summary>Ten more defence; without <paramref name="force"/> only once in a career.</summary>
    public void TrainDefense(bool force)
    {
        if (!force && HasTrainedDefense)
        {
            return;
        }

        // Set on a forced session too, which therefore uses up the single unforced one.
        HasTrainedDefense = true;
        DefenseRating = Math.Min(MaxDefenseRating, DefenseRating + DefenseTrainingBonus);
    }

    /// <summary>
    /// Triples with every ten points of defence, within 300 and 7000: a rating of 40 gives 181 and
    /// is raised to 300, 50 gives 343, 80 gives 6661, and 90 gives 19783, which is cut to 7000.
    /// </summary>
    public int GetDefenseTrainingPrice() => Math.Clamp((int)(Math.Pow(3, Math.Clamp(DefenseRating / 10, 0, 10)) + 100), 300, 7000);

    public override void BecomesAllStar()
    {
        base.BecomesAllStar();
        // UpdatePlayerAfterSeason looks for this title to raise the player's level.
        AddTitle(TITLE_ALL_STAR);
    }

    /// <summary>The season's counters join the career; potential turns into bonus until it runs out, then age wears him down.</summary>
    public override void UpdatePlayerAfterSeason(bool fromPreSeason)
    {
        base.UpdatePlayerAfterSeason(fromPreSeason);
        MoveSeasonIntoCareer();
        // AddLine only ever raises this score, so without the reset last season's best would carry
        // over into the new one.
        LastGameScore = 0;
        if (!fromPreSeason)
        {
            AgeDecline();
        }

        // Levels never go down: an all-star already above level 3 keeps his.
        if (ListTitles.Contains(TITLE_ALL_STAR))
        {
            upgradePlayerLevel(PLAYER_LEVEL_ALL_STAR);
        }
    }

    /// <summary>A rookie with a real season becomes a regular; a regular with a dominant one becomes elite. Levels never go down.</summary>
    public override void EvolvePlayerIfNeeded()
    {
        // Reads the season counters, so it must run before they are cleared. 26 games are enough
        // for a rookie, who moves up one level whatever his point shares; anyone else needs at
        // least 33 games and more than 5 point shares.
        if (SeasonGames < EvolutionGames)
        {
            return;
        }

        if (PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            PlayerLevel = PLAYER_LEVEL_NORMAL;
        }
        else if (SeasonGames > EliteGames && GetSeasonPs() > ElitePointShares)
        {
            upgradePlayerLevel(PLAYER_LEVEL_ELITE);
        }
    }

    /// <summary>The player's archetype code, −1 when none fits.</summary>
    public int GetPlayerArchetype()
    {
        if (Age <= 21 && GetPlayerRating() > 80)
        {
            return PLAYER_TYPE_YOUNG_TALENT;
        }

        // The first matching test wins, so their order ranks the types. A forward with shooting 60
        // and assists 70 is an elite shooter, because the shot creator test comes later.
        var (shooting, assists, defense) = (ShootingRating(), AssistsRating(), DefenseDraftRating());
        if (IsOffensivePlayer())
        {
            if (shooting > 75)
            {
                return PLAYER_TYPE_SHARP_SHOOTER;
            }

            if (shooting > 55 && assists > 55)
            {
                return PLAYER_TYPE_ELITE_SHOOTER;
            }

            if (assists > 65)
            {
                return PLAYER_TYPE_SHOT_CREATOR;
            }

            if (defense > 60)
            {
                return PLAYER_TYPE_DEFENDING_FORWARD;
            }
        }

        if (BlocksRating() > 60)
        {
            return PLAYER_TYPE_DEFENDING_FORWARD;
        }

        // Forwards and goalies who matched nothing above end here; the last tests are for
        // defenders.
        if (!IsDefensivePlayer())
        {
            return -1;
        }

        // The draft rating is 0.8 of DefenseRatingValue with the fraction dropped, so passing 60
        // takes a value of at least 77.
        return defense > 60 ? PLAYER_TYPE_ELITE_DEFENDER : shooting > 60 ? PLAYER_TYPE_WILDCARD_DEFENDER : -1;
    }

    public override string ToString() => "HockeyPlayer{id='" + Id + "', name='" + Name + "', position='" + PositionName() + "'}";

    internal string PositionName() => PreferedPosition is >= 0 and < POSITIONS_COUNT ? POSITIONS[PreferedPosition] : PreferedPosition.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads 50 at a base rate of 0.09, and each further hundredth adds 5: 0.125 gives 17.5, cut to
    /// 17, so 67. There is no clamp here; GetPlayerRating limits only the combined result.
    /// </summary>
    internal int ShootingRating() => (int)((BaseFieldGoalPercentage - 0.09) * 500) + 50;

    internal int BlocksRating() => (int)(80 * BaseBlocksPerGame);

    internal int AssistsRating() => (int)(160 * BaseAssistsPerGame);

    internal int GoalieSavesRating()
    {
        var q = 100 * BaseGoalieSavesPercentage;
        // A parabola in the save percentage: 90 reads 66 and 93 reads 76. It turns near 80
        // percent, so a better rate means a better rating only above that point.
        return (int)(((0.1781 * q * q) - (28.374 * q) + 1189.6 + 4) * 0.8);
    }

    internal int GoalieDurabilityRating() => (int)(0.8 * goalieDurability);

    internal int DefenseRatingValue()
    {
        // Hits count only when they exceed blocks; otherwise blocks fill their fifth as well. One
        // block and two hits a game give v = 82 * (0.8 + 0.4) = 98.4.
        var v = 82 * ((0.8 * BaseBlocksPerGame) + (0.2 * Math.Max(BaseBlocksPerGame, BaseHitsPerGame)));
        // Gains shrink as v grows: v = 82 reads 62 and v = 98.4 reads 70. The curve peaks at 94
        // near v = 198 and falls beyond it.
        var rating = (int)((v * 0.9488) - (0.0024 * v * v) + 0.7901);
        return IsLegendary() ? Math.Max(rating, LegendFloor) : rating;
    }

    internal int DefenseDraftRating() => (int)(0.8 * DefenseRatingValue());

    private void AgeDecline()
    {
        // Remaining potential shields the player at any age: the year uses up one point of it and
        // skips the whole decline below.
        if (Potential > 0)
        {
            Potential--;
            PotentialBonus++;
            return;
        }

        if (Age < FirstDeclineAge)
        {
            return;
        }

        Potential = 0;
        PotentialBonus--;
        // One hundredth off this rate costs 5 points of ShootingRating, and the 0.2 blocks below
        // cost 16 points of BlocksRating.
        BaseFieldGoalPercentage -= AgedRateLoss;
        BaseBlocksPerGame -= 0.2;
        BaseGoalieSavesPercentage -= AgedRateLoss;
        // From 34 on the loss is certain, for legends too. Before that a legend is spared without
        // a roll, and others lose the points only on a roll under 50.
        if (Age >= AgedDefenseAge || (!IsLegendary() && RandomExtension.RollD100() < 50))
        {
            DefenseRating -= AgedDefenseLoss;
        }

        DefenseRating = Math.Max(MinDefenseRating, DefenseRating);
        // These losses come on top of the ones above: a year at 35 or later costs 3 of
        // PotentialBonus, 0.02 of the shooting and save rates and 0.3 blocks a game.
        if (Age >= LateDeclineAge)
        {
            PotentialBonus -= 2;
            BaseFieldGoalPercentage -= AgedRateLoss;
            BaseBlocksPerGame -= 0.1;
            BaseGoalieSavesPercentage -= AgedRateLoss;
        }
    }

    /// <summary>
    /// Each counter is added to the career first and zeroed after. A new season counter belongs in
    /// both halves: left out of the first it would be lost, left out of the second it would be
    /// counted again at the next season's end and twice in the career getters meanwhile.
    /// </summary>
    private void MoveSeasonIntoCareer()
    {
        careerGoals += SeasonGoals;
        careerAssists += SeasonAssists;
        careerPenaltiesTime += SeasonPenaltiesTime;
        careerEvenStrengthGoals += SeasonEvenStrengthGoals;
        careerPowerPlayGoals += SeasonPowerPlayGoals;
        careerShortHandedGoals += SeasonShortHandedGoals;
        careerGameWinningGoals += SeasonGameWinningGoals;
        careerEvenStrengthAssists += SeasonEvenStrengthAssists;
        careerPowerPlayAssists += SeasonPowerPlayAssists;
        careerShortHandedAssists += SeasonShortHandedAssists;
        careerShotsOnGoal += SeasonShotsOnGoal;
        careerBlocks += SeasonBlocks;
        careerHits += SeasonHits;
        careerFaceoffWins += SeasonFaceoffWins;
        careerFaceoffLosses += SeasonFaceoffLosses;
        careerHatTricks += SeasonHatTricks;
        careerGoalsMadeOnIce += SeasonGoalsMadeOnIce;
        careerGoalsAgainstOnIce += SeasonGoalsAgainstOnIce;
        careerGoalsAgainst += SeasonGoalsAgainst;
        careerShotsAgainst += SeasonShotsAgainst;
        careerSavesAgainst += SeasonSavesAgainst;
        careerWins += SeasonWins;
        careerLoses += SeasonLoses;
        careerShutouts += SeasonShutouts;
        careerQualityStarts += SeasonQualityStarts;
        careerReallyBadStarts += SeasonReallyBadStarts;
        SeasonGoals = SeasonAssists = SeasonPenaltiesTime = 0;
        SeasonEvenStrengthGoals = SeasonPowerPlayGoals = SeasonShortHandedGoals = SeasonGameWinningGoals = 0;
        SeasonEvenStrengthAssists = SeasonPowerPlayAssists = SeasonShortHandedAssists = 0;
        SeasonShotsOnGoal = SeasonBlocks = SeasonHits = SeasonFaceoffWins = SeasonFaceoffLosses = SeasonHatTricks = 0;
        SeasonGoalsMadeOnIce = SeasonGoalsAgainstOnIce = 0;
        SeasonGoalsAgainst = SeasonShotsAgainst = SeasonSavesAgainst = SeasonWins = SeasonLoses = 0;
        SeasonShutouts = SeasonQualityStarts = SeasonReallyBadStarts = 0;
    }
}
