/*
 * Works out what a player is worth and how he changes: his overall rating, his price, the cost and
 * effect of training, his titles and his yearly ageing. The rating combines the sub-ratings of
 * BasketballRatingHelper with scoring, level and training adjustments. Training raises one of four
 * separate levels, of which only the shooting one, TrainingBonus, enters the rating directly. At
 * the end of a season, EvolvePlayerIfNeeded has to read the season counters before
 * UpdatePlayerAfterSeason moves them into the career and clears them.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

// Rating, price, training, titles and the passing of a season. The price is worked in single precision, as the
// rest of the league's money is.
public sealed partial class BasketballPlayer
{
    private const int MinRating = 60;
    private const int MaxRating = 99;
    private const int LegendFloor = 98;
    /// <summary>
    /// Applied before the training bonus, so a trained player who is no legend can still pass it:
    /// 96 + 2 gives 98.
    /// </summary>
    private const int OrdinaryCeiling = 96;
    private const int AllStarFloor = 80;
    private const int MaxTrainingLevel = 5;
    private const int RetirementReadyAge = 32;
    private const int RetirementPrice = 2;
    private const int MaxRookiePrice = 20;
    /// <summary>
    /// Must be exceeded, not just reached: a rookie needs 26 games to move up, and a regular needs
    /// 61 under the elite limit.
    /// </summary>
    private const int EvolutionGames = 25;
    private const int EliteGames = 60;
    private const int DefenseTrainingBonus = 10;
    private const int MinDefenseRating = 10;
    private const int MaxDefenseRating = 99;
    private const int AgedDefenseLoss = 5;
    private const double AgedShootingLoss = 0.01;
    private const int LastAgeWithoutDecline = 30;
    /// <summary>
    /// Also the floor for a newly generated player, whose assists formula can fall to zero or below
    /// for big men.
    /// </summary>
    private const double MinAssistsPerGame = 0.1;

    /// <summary>Scoring bonuses of the rating, from the top: above the points a game, the bonus.</summary>
    private static readonly (double Above, int Bonus)[] ScoringBonuses = [(30, 5), (25, 3), (20, 2)];

    // Leaves the smaller in the first.
    private static void Exchange(ref int first, ref int second)
    {
        if (first > second)
        {
            (first, second) = (second, first);
        }
    }

    public override int GetPlayerRating()
    {
        // The best three of the four sub-ratings, from the top: a sorting network of five exchanges, as a league
        // day asks for thousands of ratings.
        var low = BasketballRatingHelper.GetShootingRating(this);
        var c = BasketballRatingHelper.Get3PtsShootingRating(this);
        var b = BasketballRatingHelper.GetPassingRating(this);
        var a = BasketballRatingHelper.GetReboundsRating(this);
        // Afterwards low <= c <= b <= a holds, whatever the start. For 70, 50, 90, 60 in low, c,
        // b, a, the first two exchanges give 50, 70, 60, 90, the next two change nothing, and the
        // last swaps c and b to 50, 60, 70, 90. The order of the calls matters.
        Exchange(ref low, ref c);
        Exchange(ref b, ref a);
        Exchange(ref low, ref b);
        Exchange(ref c, ref a);
        Exchange(ref c, ref b);
        // The weakest sub-rating is left out, while defence counts whatever its rank. Sub-ratings
        // of 80, 70 and 60 with defence 70 give 40 + 17.5 + 9 + 7 = 73.5, then 73.5 x 0.4 + 55 =
        // 84.4, floored to 84.
        var rating = (int)Math.Floor((((0.5 * a) + (0.25 * b) + (0.15 * c) + (0.1 * BasketballRatingHelper.GetDefenseRating(this))) * 0.4) + 55);
        foreach (var (above, bonus) in ScoringBonuses)
        {
            // The table runs from the highest threshold down and the first match ends the search,
            // so bonuses don't add up: 26 points a game earn 3, not 5. Exactly 20 earn none.
            if (BasePointsPerGame > above)
            {
                rating += bonus;
                break;
            }
        }

        // A legend is lifted to at least 98 and anyone else held to 96. This follows the scoring
        // bonus, so that bonus can't carry an ordinary player past the ceiling.
        rating = IsLegendary() ? Math.Max(rating, LegendFloor) : Math.Min(rating, OrdinaryCeiling);
        if (PlayerLevel == PLAYER_LEVEL_ALL_STAR)
        {
            rating = Math.Max(rating, AllStarFloor);
        }

        // Training comes after the floors and ceilings of level and legend, so it still counts for
        // players held at one; only the overall range of 60 to 99 limits it.
        return Math.Clamp(rating + TrainingBonus, MinRating, MaxRating);
    }

    public override int GetPlayerPrice()
    {
        var price = RatedPrice(0.0251f, 2.9802f, 86.774f, TitlesPriceBonus(TITLE_MVP, [TITLE_MVP_CANDIDATE, TITLE_ALL_STAR, TITLE_ROOKIE_YEAR], [TITLE_DEFENDER_YEAR, TITLE_POSITION_YEAR]));

        // A player without a contract is capped only if he is a rookie. The cap goes on before
        // rounding.
        if (CurrentContract?.isMinorTeam == true || PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            price = MathF.Min(price, MaxRookiePrice);
        }

        return RoundedPrice(price);
    }

    /// <summary>"?" for a rookie, whose rating is not known yet.</summary>
    public string GetFormattedRating() => PlayerLevel == PLAYER_LEVEL_ROOKIE ? "?" : GetPlayerRating().ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// True from age 33 on.
    /// </summary>
    public override bool IsReadyForRetirement() => Age > RetirementReadyAge;

    /// <summary>A player worth less than this retires whatever his age.</summary>
    public bool ShouldRetireBecauseOfPerformance() => GetPlayerPrice() < RetirementPrice;

    public override bool IsMvp() => ListTitles.Contains(TITLE_MVP);

    public override void CheckForTitles()
    {
    }

    public override bool IsPlayingAtPosition(string position) => Position.ToString(System.Globalization.CultureInfo.InvariantCulture) == position;

    /// <summary>Does nothing: the match ends a player's game with the five-argument form.</summary>
    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
    }

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    /// <summary>A shooting training past the fifth level is the sixth star's.</summary>
    public override bool HasReceivedSixthStarTraining() => TrainingBonus > MaxTrainingLevel;

    /// <summary>
    /// Integer division drops the remainder: levels 3, 2, 1 and 1 add up to 7 and read 1.
    /// </summary>
    public override int GetGeneralTrainingLevel() => (TrainingBonus + TrainingReboundsLevel + TrainingAssistsLevel + TrainingDefenseLevel) / 4;

    /// <summary>
    /// A rookie's value is drawn anew on each call, so a caller that needs one steady coefficient
    /// must keep the result.
    /// </summary>
    public override double GetCoeffByLevel() => PlayerLevel switch
    {
        PLAYER_LEVEL_ROOKIE => DrawRookieCoeff(),
        PLAYER_LEVEL_ELITE => ELITE_LEVEL_COEFF,
        PLAYER_LEVEL_ALL_STAR => 1.15,
        _ => 1.0,
    };

    public override int GetNextTrainingLevelPrice() => GetNextTrainingLevelPrice(TrainingBonus);

    public override int GetNextTrainingLevelPrice(int currentLevel)
    {
        // The level priced may belong to any track, but the bonus is always the shooting level, so
        // shooting training makes the other tracks dearer too. Rebounds level 1 with a shooting
        // bonus of 3 costs 110 + 300 + 100 = 510. The absolute value keeps a negative bonus from
        // lowering the price.
        var bonus = Math.Abs(TrainingBonus);
        var price = (110 * currentLevel) + (100 * bonus) + 100;
        if (PlayerLevel == PLAYER_LEVEL_ALL_STAR)
        {
            price += (150 * bonus) + 1;
        }

        // Adds to the all-star surcharge instead of replacing it: at level 2 and bonus 2, a
        // legendary all-star pays 520 + 301 + 201 = 1022.
        if (IsLegendary())
        {
            price += (100 * bonus) + 1;
        }

        return price;
    }

    /// <summary>
    /// Shooting and any value outside the enum fall to TrainingBonus, matching the default branch
    /// of TrainPlayer.
    /// </summary>
    public int GetTrainingLevel(TrainingType type) => type switch
    {
        TrainingType.Rebounds => TrainingReboundsLevel,
        TrainingType.Assists => TrainingAssistsLevel,
        TrainingType.Defense => TrainingDefenseLevel,
        _ => TrainingBonus,
    };

    public bool CanTrain(TrainingType type) => GetTrainingLevel(type) < MaxTrainingLevel;

    public int GetNextTrainingLevelPrice(TrainingType type) => GetNextTrainingLevelPrice(GetTrainingLevel(type));

    /// <summary>
    /// Raises the level without asking CanTrain or taking payment; both are up to the caller.
    /// </summary>
    public void TrainPlayer(TrainingType type)
    {
        switch (type)
        {
            case TrainingType.Rebounds:
                TrainingReboundsLevel++;
                break;
            case TrainingType.Assists:
                TrainingAssistsLevel++;
                break;
            case TrainingType.Defense:
                TrainingDefenseLevel++;
                break;
            default:
                TrainPlayer();
                break;
        }
    }

    /// <summary>Ten more defence; without <paramref name="force"/> only once in a career.</summary>
    public void TrainDefense(bool force)
    {
        if (!force && HasTrainedDefense)
        {
            return;
        }

        // Set on a forced training too, which therefore uses up the single unforced one.
        HasTrainedDefense = true;
        DefenseRating = Math.Min(MaxDefenseRating, DefenseRating + DefenseTrainingBonus);
    }

    /// <summary>
    /// Triples with each full ten of defence between the limits: 45 gives 81 + 100, raised to 300;
    /// 60 gives 729 + 100 = 829; 90 passes the top and costs 7000.
    /// </summary>
    public int GetDefenseTrainingPrice() => Math.Clamp((int)(Math.Pow(3, Math.Clamp(DefenseRating / 10, 0, 10)) + 100), 300, 7000);

    public void ResetLastGamescore() => LastGameScore = 0;

    public override void AddTitle(int title)
    {
        base.AddTitle(title);
        // A negative title still reaches the base method but earns no popularity.
        if (title < 0)
        {
            return;
        }

        AddPopularity(title switch
        {
            TITLE_CUP_MVP or TITLE_MVP_CANDIDATE => 1,
            TITLE_MVP => 2,
            _ => 0,
        });
    }

    public override void BecomesAllStar()
    {
        base.BecomesAllStar();
        AddTitle(TITLE_ALL_STAR);
    }

    /// <summary>The season's counters join the career, and potential turns into shooting until it runs out; then age wears him down.</summary>
    public override void UpdatePlayerAfterSeason(bool fromPreSeason)
    {
        base.UpdatePlayerAfterSeason(fromPreSeason);
        SeasonStartedGames = 0;
        MoveSeasonIntoCareer();
        BaseAssistsPerGame = Math.Max(MinAssistsPerGame, BaseAssistsPerGame);
        LastGameScore = 0;
        // Growth and decline exclude each other: a player with potential left doesn't age in that
        // update, even past 30. Otherwise a 33-year-old at 0.47 shooting and 12 defence drops to
        // 0.46 and to the floor of 10.
        if (Potential > 0)
        {
            Potential--;
            PotentialBonus++;
        }
        else if (Age > LastAgeWithoutDecline)
        {
            BaseFieldGoalPercentage = Math.Max(0, BaseFieldGoalPercentage - AgedShootingLoss);
            Base3FieldGoalPercentage = Math.Max(0, Base3FieldGoalPercentage - AgedShootingLoss);
            DefenseRating = Math.Max(MinDefenseRating, DefenseRating - AgedDefenseLoss);
        }
    }

    /// <summary>A rookie with a real season becomes a regular; a regular who dominates a full season becomes elite. Levels never drop.</summary>
    public override void EvolvePlayerIfNeeded()
    {
        if (SeasonGames <= EvolutionGames)
        {
            return;
        }

        // One step a call: a rookie with an outstanding season still becomes only a regular here.
        if (PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            PlayerLevel = PLAYER_LEVEL_NORMAL;
        }
        else if (SeasonGames > EliteGames && (GetSeasonPtsPerGame() > 20 || GetSeasonReboundsPerGame() > 10 || GetSeasonAssistsPerGame() > 8))
        {
            upgradePlayerLevel(PLAYER_LEVEL_ELITE);
        }
    }

    /// <summary>
    /// Moves the counters instead of copying them, so career plus season sums stay the same and
    /// nothing is counted twice. A new counter needs both its addition and its reset, in that
    /// order.
    /// </summary>
    private void MoveSeasonIntoCareer()
    {
        CareerFieldGoalsAttempts += SeasonFieldGoalsAttempts;
        CareerFieldGoalsMade += SeasonFieldGoalsMade;
        Career3FieldGoalsAttempts += Season3FieldGoalsAttempts;
        Career3FieldGoalsMade += Season3FieldGoalsMade;
        careerOffensiveRebounds += SeasonOffensiveRebounds;
        careerDefensiveRebounds += SeasonDefensiveRebounds;
        careerSteals += SeasonSteals;
        careerTurnovers += SeasonTurnovers;
        careerFreeThrowsAttempts += SeasonFreeThrowsAttempts;
        careerFreeThrowsMade += SeasonFreeThrowsMade;
        careerAssists += SeasonAssists;
        careerBlocks += SeasonBlocks;
        SeasonFieldGoalsAttempts = SeasonFieldGoalsMade = Season3FieldGoalsAttempts = Season3FieldGoalsMade = 0;
        SeasonOffensiveRebounds = SeasonDefensiveRebounds = SeasonSteals = SeasonTurnovers = 0;
        SeasonFreeThrowsAttempts = SeasonFreeThrowsMade = SeasonAssists = SeasonBlocks = 0;
    }

    private static double DrawRookieCoeff()
    {
        // One roll picks the band: 35 draws a value between the rookie and elite coefficients, 50
        // gives 1.0 and 95 gives 1.15, the all-star's coefficient.
        var roll = RandomExtension.NextInt(0, 100);
        return roll switch
        {
            < 20 => ROOKIE_LEVEL_COEFF,
            < 40 => RandomExtension.NextDouble(ROOKIE_LEVEL_COEFF, ELITE_LEVEL_COEFF),
            < 70 => 1.0,
            < 90 => ELITE_LEVEL_COEFF,
            _ => 1.15,
        };
    }
}
