/*
 * Turns a batter's statistics into a rating, a price and an archetype, and creates or rewrites the
 * career behind them. The rating comes from career wOBA and feeds the price, so a change to the
 * career counters can move both. GenerateBatter draws the initial counters in a chain, each from
 * earlier ones, and ends with OnPlayerGenerated, which fixes BaseCareerOps from them.
 * UpdateFromFranchisePlayer fills the base rates, while SetStatsFromProdigy writes the initial
 * counters themselves.
 */
using System.Globalization;
using System.Text;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

// Rating, price, archetype, generation and the career and story modes of a batter.
public sealed partial class BaseballBatter
{
    /// <summary>
    /// The level from which GetPlayerArchetype counts a skill as a strength; exactly 50 is enough.
    /// </summary>
    private const int StrongRating = 50;

    /// <summary>250 x career wOBA - 1, within 0 to 99: .320 rates 79, .400 rates 99.</summary>
    // The floor keeps a batter without a plate appearance (a reset career player) at 0 rather than -1.
    public override int GetPlayerRating() => (int)Math.Clamp((250 * CareerWoba) - 1, 0, 99);

    /// <summary>
    /// Same formula as GetPlayerRating with a higher ceiling, so top batters still differ in
    /// trades: a .450 wOBA gives 111 here and 99 there.
    /// </summary>
    public override int GetPlayerRatingForTrade() => (int)Math.Clamp((250 * CareerWoba) - 1, 0, 120);

    public override int GetPlayerPrice()
    {
        // Leaves before the titles, the defense bonus and the cap of 20, none of which apply to an
        // international contract here.
        if (CurrentContract?.isInternational == true)
        {
            return GetInternationalPrice();
        }

        double price = GetBasePrice();
        var rating = GetPlayerRating();
        // A curve that is lowest near rating 57, at about -1.3, and climbs steeply at the top:
        // rating 80 adds about 6.8 and rating 99 about 25.3.
        price += (0.0148 * rating * rating) - (1.6738 * rating) + 46;
        if (PlayerLevel > PLAYER_LEVEL_ROOKIE)
        {
            // Applied before the bonuses, so they add to at least 1 instead of first filling a
            // negative price.
            price = Math.Max(price, 1);
        }

        price += TitleBonus();
        if (IsLegendary())
        {
            price += 2;
        }

        price += DefenseBonus();
        if (CurrentContract?.isMinorTeam == true || PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            // Comes after the bonuses so that titles and defense cannot lift a rookie or
            // minor-team batter over 20.
            price = Math.Min(price, 20);
        }

        // Halves go to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        return (int)Math.Round(Math.Max(0, price), MidpointRounding.ToEven);
    }

    /// <summary>
    /// Only the best tier pays and repeats add nothing: an MVP who is also an All-Star gets 5, not
    /// 8.
    /// </summary>
    private double TitleBonus()
    {
        if (ListTitles.Contains(BATTER_TITLE_MVP))
        {
            return 5;
        }

        if (ListTitles.Any(title => title is BATTER_TITLE_MVP_CANDIDATE or BATTER_TITLE_ALL_STAR or BATTER_TITLE_ROOKIE_YEAR))
        {
            return 3;
        }

        return ListTitles.Any(title => title is BATTER_TITLE_HR_TITLE or BATTER_TITLE_RBI_TITLE or BATTER_TITLE_BATTING_TITLE) ? 2 : 0;
    }

    private double DefenseBonus()
    {
        // The steps add up: defense 75 earns 1, 85 earns 2.5 and 95 earns 5. Exactly 70 earns
        // nothing, but exactly 80 and 90 reach their steps.
        var bonus = DefenseRating > 70 ? 1.0 : 0;
        bonus += DefenseRating >= 80 ? 1.5 : 0;
        return bonus + (DefenseRating >= 90 ? 2.5 : 0);
    }

    public override PlayerArchetype GetPlayerArchetype()
    {
        var power = BaseballRatingHelper.GetPowerRating(this) >= StrongRating;
        var speed = BaseballRatingHelper.GetSpeedRating(this) >= StrongRating;
        var hitting = BaseballRatingHelper.GetHittingRating(this) >= StrongRating;
        var defense = BaseballRatingHelper.GetDefenseRating(this) >= StrongRating;
        // Power is tested first, so a strong hitter with power is a PowerPlayer unless speed,
        // hitting and defense are all strong too. Speed alone leads to None.
        if (power)
        {
            return speed && hitting && defense ? PlayerArchetype.FiveTools : PlayerArchetype.PowerPlayer;
        }

        if (hitting)
        {
            return speed ? PlayerArchetype.Leadoff : PlayerArchetype.ContactHitter;
        }

        return defense ? PlayerArchetype.Defender : PlayerArchetype.None;
    }

    public override string GetNotableFactsAboutPlayer()
    {
        // Keeps the decimal point the same whatever the device's language.
        var culture = CultureInfo.InvariantCulture;
        var facts = new StringBuilder();
        facts.Append(string.Format(culture, "{0:0.000}", SeasonAverage)).Append(" AVG ");
        // Shown only above one home run per six games: over 60 games it takes 11.
        if (SeasonGames / 6 < seasonHomeruns)
        {
            facts.Append(seasonHomeruns.ToString(culture)).Append("HR ");
        }

        // Runs are shown above one per three games; otherwise the hits take their place, so one of
        // the two is there.
        if (SeasonGames / 3 < seasonRuns)
        {
            facts.Append(seasonRuns.ToString(culture)).Append("R ");
        }
        else
        {
            facts.Append(seasonHits.ToString(culture)).Append("H ");
        }

        if (SeasonOps > 0.9)
        {
            facts.Append(string.Format(culture, "{0:0.000}", SeasonOps)).Append(" OPS");
        }

        if (ListTitles.Contains(BATTER_TITLE_MVP))
        {
            facts.Append(" - MVP");
        }

        return facts.ToString();
    }

    // The pitching balance reads the league's career averages. Generated at .248, under the .26 the hit draw compares
    // against, careers sat below what batters hit in play, so the balance let the games run at .265 to .270 and
    // above 5.2 runs a team-game; at .26 a new league's careers are where its games keep them.
    private const double GeneratedAverage = BaseballGameHelper.AVG_AVG;

    /// <summary>A new batter with a pre-save career drawn around the coefficient (the level's when 0 or less).</summary>
    public static BaseballBatter GenerateBatter(string name, string position, int level, double initialCoeff)
    {
        var batter = new BaseballBatter { Name = name, PlayerLevel = level, preferedPosition = position };
        // The rookie cut of 5 percent touches only the level's own coefficient; a positive one
        // from the caller is used unchanged.
        var coeff = initialCoeff > 0 ? initialCoeff : batter.GetCoeffByLevel() * (level == PLAYER_LEVEL_ROOKIE ? 0.95 : 1);
        // The order matters from here on, since later figures read earlier ones. With coefficient
        // 1, an average of .26 and noise of 1: 225 at-bats, 58 hits, 10 doubles, 1 triple and 7
        // home runs, each cut to a whole number.
        batter.initialAtBat = (int)(coeff * 225 * Noise());
        batter.InitialGames = batter.initialAtBat / RandomExtension.NextInt(2, 4);
        batter.initialHits = (int)(coeff * GeneratedAverage * Noise() * batter.initialAtBat);
        batter.initialRuns = (int)(Noise() * batter.initialHits / 2.5);
        batter.initialDoubleHits = (int)(0.18 * batter.initialHits);
        batter.initialTripleHits = (int)(0.018 * batter.initialHits);
        batter.initialHomeruns = (int)(0.13 * batter.initialHits * Noise());
        batter.initialRbi = (int)(Noise() * (batter.initialHits / 2));
        batter.initialBaseOnBall = (int)(batter.InitialGames * 0.25 * Noise());
        batter.initialStealsAttempts = (int)(coeff * batter.InitialGames * 0.3f * Noise());
        batter.initialSteals = (int)(coeff * Noise() * (float)(batter.initialStealsAttempts * 0.7f));
        // Trims nearly perfect base stealers, 10 of 10 becoming 9 of 10. A perfect record of at
        // most 4 attempts is left alone because StealRate already counts it as 0.7.
        if (batter.StealAttempts > 0 && batter.Steals / batter.StealAttempts > 0.95 && !(batter.StealAttempts <= 4 && batter.Steals == batter.StealAttempts))
        {
            batter.initialSteals = (int)(0.9 * batter.initialSteals);
        }

        var outs = batter.AtBat - batter.Hits - batter.DoubleHits - batter.TripleHits - batter.Homeruns;
        // A better coefficient means fewer strikeouts: 1 gives a share of 20 percent before noise,
        // 1.2 gives 16 percent.
        batter.initialStrikeouts = (int)((2 - coeff) * 0.2 * Noise() * outs);
        if (RandomExtension.NextInt(0, 10) <= 3)
        {
            batter.hand = HAND_LEFT;
        }

        if (level == PLAYER_LEVEL_ROOKIE)
        {
            // Must come before the raises below, which build on the potential it sets.
            batter.GeneratePotential();
            if (coeff == 1)
            {
                batter.Potential = Math.Min(batter.Potential + 1, 4);
            }
            else if (coeff > 1)
            {
                batter.Potential = Math.Min(batter.Potential + 2, 5);
            }
        }

        if (RandomExtension.NextInt(0, 100) <= 6)
        {
            // Overrides the position the caller asked for, so the returned batter may be a DH
            // instead.
            batter.preferedPosition = DH_POSITION;
        }

        // Has to stay last: it derives BaseCareerOps from the counters filled above.
        batter.OnPlayerGenerated(false);
        return batter;
    }

    /// <summary>
    /// Each call draws anew, so the figures vary independently of one another around their targets.
    /// </summary>
    private static double Noise() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    public override void OnPlayerGenerated(bool isRealPlayer)
    {
        if (!isRealPlayer)
        {
            // Real players skip the roll and keep the flag they came with.
            IsSwitchHitter = RandomExtension.RollD100() < 2;
        }

        BaseCareerOps = Obp + SluggingAverage;
    }

    /// <summary>Turns the career player's five totals into the base career rates the plate appearances read.</summary>
    public override void UpdateFromFranchisePlayer(int stat1, int stat2, int stat3, int stat4, int stat5)
    {
        base.UpdateFromFranchisePlayer(stat1, stat2, stat3, stat4, stat5);
        // Maps stat1 from 0 to 100 onto .210 to .310; 50 gives .260.
        var average = (stat1 / 1000.0) + 0.21;
        BaseBattingAverage = average;
        // Freezes the at-bats these base counts belong to, so the rates hold while the career
        // total goes on growing.
        BaseAtBat = AtBat;
        BaseHits = (int)(average * AtBat);
        var extra = (stat2 / 1000.0) - 0.03;
        BaseDoubles = (int)((extra + 0.18) * Hits);
        BaseTriples = (int)((extra + 0.018) * Hits);
        // The remapped part runs from -0.12 to 0.2, so home runs range from 1 percent of the hits
        // at stat2 0 to 33 percent at 100.
        BaseHomeruns = (int)(Hits * (0.13 + ((float)stat2).Remap(0f, 100f, -0.12f, 0.2f)));
        // Dividing by 101 keeps the top value short of perfect: stat3 100 with 100 attempts gives
        // 99 steals.
        BaseSteals = (int)(stat3 / 101.0 * StealAttempts);
        // Reads the base fields set above, so it must follow them.
        BaseCareerOps = CareerOpsForRating;
    }

    public override void SetStatsFromProdigy(ProdigyCharacter character)
    {
        base.SetStatsFromProdigy(character);
        // Set before the extra-base hits, which are shares of the new total. Skill1 50 gives a
        // .270 average over the initial at-bats.
        initialHits = (int)(((character.Skill1 / 1000.0) + 0.22) * initialAtBat);
        var extra = character.Skill2 / 1000.0;
        initialDoubleHits = (int)((extra + 0.18) * initialHits);
        initialTripleHits = (int)((extra + 0.018) * initialHits);
        initialHomeruns = (int)((extra + 0.13) * initialHits);
        initialSteals = (int)(character.Skill3 / 101.0 * initialStealsAttempts);
    }

    public override void ResetAllCareerStatsForMyPlayer()
    {
        base.ResetAllCareerStatsForMyPlayer();
        // Clears the initial counters only; the season counters and the base rates are not touched
        // in this method.
        initialStealsAttempts = 0;
        initialSteals = 0;
        initialHits = 0;
        initialDoubleHits = 0;
        initialTripleHits = 0;
        initialHomeruns = 0;
        initialAtBat = 0;
        initialRbi = 0;
    }

    public override void UpgradeLegendaryTiers()
    {
        if (!CanUpgradeLegendaryTiers())
        {
            return;
        }

        base.UpgradeLegendaryTiers();
        // Starts from the real career average when no base is set: .260 becomes .270. That lifts
        // the base over the 0.1 threshold, so AverageToHit uses it from then on.
        BaseBattingAverage = (BaseBattingAverage == 0 ? Average : BaseBattingAverage) + 0.01f;
    }
}
