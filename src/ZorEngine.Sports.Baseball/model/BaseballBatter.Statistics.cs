/*
 * Works out a batter's season and career figures from his stored counters on each read; nothing is
 * cached here, so a changed counter shows at once. Season figures read the season counters, career
 * figures the sum of the initial and season ones. The variants for rating and for the hit draw
 * prefer the base career rates while those are set. Season and career totals go through the same
 * private helpers, so a changed weight in Woba or RunsCreated moves both. The WAR and VORP methods
 * build on those results.
 */
using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Baseball;

// Career figures add the initial and season counters; every rate is 0 when its denominator is.
public sealed partial class BaseballBatter
{
    /// <summary>
    /// Stands in the career VORP where the season VORP takes the league's runs per out from its
    /// caller.
    /// </summary>
    private const double ReplacementRunsPerOut = 0.1788888888888889;

    [IgnoreMember]
    [JsonIgnore]
    public double AtBat => initialAtBat + seasonAtBat;

    [IgnoreMember]
    [JsonIgnore]
    public double DoubleHits => initialDoubleHits + seasonDoubleHits;

    [IgnoreMember]
    [JsonIgnore]
    public double TripleHits => initialTripleHits + seasonTripleHits;

    [IgnoreMember]
    [JsonIgnore]
    public double Rbi => initialRbi + seasonRbi;

    [IgnoreMember]
    [JsonIgnore]
    public double Steals => initialSteals + seasonSteals;

    [IgnoreMember]
    [JsonIgnore]
    public double StealAttempts => initialStealsAttempts + seasonStealsAttempts;

    /// <summary>
    /// Hits already counts the extra-base hits, so they are taken out here: 100 hits with 18
    /// doubles, 2 triples and 13 home runs leave 67 singles.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double Singles => Hits - DoubleHits - TripleHits - Homeruns;

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonSingles => seasonHits - seasonDoubleHits - seasonTripleHits - seasonHomeruns;

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonAverage => Ratio(seasonHits, seasonAtBat);

    [IgnoreMember]
    [JsonIgnore]
    public double Average => Ratio(Hits, AtBat);

    /// <summary>
    /// Once the base average is above 0.1 it replaces the real average completely; the two are not
    /// blended.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double AverageToHit => BaseBattingAverage > MinBaseAverage ? BaseBattingAverage : Average;

    /// <summary>
    /// Walks alone give 0 here: with no at-bat and 2 walks the season figure is 0, while the career
    /// Obp with the same numbers is 1.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double SeasonObp => seasonAtBat == 0 ? 0 : Ratio(seasonHits + seasonWalks, seasonAtBat + seasonWalks);

    [IgnoreMember]
    [JsonIgnore]
    public double Obp => Ratio(Hits + Walks, AtBat + Walks);

    [IgnoreMember]
    [JsonIgnore]
    public double ObpForRating
    {
        get
        {
            // Only the hits are replaced, by the base average times career at-bats; the walks stay
            // the real ones.
            var hits = BaseBattingAverage > MinBaseAverage ? BaseBattingAverage * AtBat : Hits;
            return Ratio(hits + Walks, AtBat + Walks);
        }
    }

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonSluggingAverage => Ratio(SeasonTotalBases, seasonAtBat);

    [IgnoreMember]
    [JsonIgnore]
    public double SluggingAverage => Ratio(TotalBases, AtBat);

    [IgnoreMember]
    [JsonIgnore]
    public double SluggingAverageForRating
    {
        get
        {
            if (AtBat == 0)
            {
                return 0;
            }

            // The second test guards the division: the base average can be set while BaseAtBat is
            // still 0, and then the real slugging is used.
            if (BaseBattingAverage > MinBaseAverage && BaseAtBat > 0)
            {
                // BaseHits includes the extra-base hits, so the singles have to be separated
                // before each kind gets its own weight.
                var singles = BaseHits - BaseDoubles - BaseTriples - BaseHomeruns;
                return (singles + (2 * BaseDoubles) + (3 * BaseTriples) + (4 * BaseHomeruns)) / BaseAtBat;
            }

            return SluggingAverage;
        }
    }

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonOps => SeasonObp + SeasonSluggingAverage;

    [IgnoreMember]
    [JsonIgnore]
    public double CareerOps => Obp + SluggingAverage;

    [IgnoreMember]
    [JsonIgnore]
    public double CareerOpsForRating => BaseBattingAverage > MinBaseAverage ? ObpForRating + SluggingAverageForRating : CareerOps;

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonRunsCreated =>
        RunsCreated(seasonHits, seasonWalks, seasonSteals, seasonStealsAttempts, seasonAtBat, SeasonTotalBases);

    [IgnoreMember]
    [JsonIgnore]
    public double CareerRunsCreated => RunsCreated(Hits, Walks, Steals, StealAttempts, AtBat, TotalBases);

    /// <summary>Career steals per attempt; a perfect record of at most 4 attempts counts as the single-precision 0.7.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public double StealPercentage => StealRate(Steals, StealAttempts);

    /// <summary>
    /// Only the numerator comes from the base figures; the attempts are the real career ones.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double StealPercentageForRating => StealRate(BaseSteals > 0 ? BaseSteals : Steals, StealAttempts);

    /// <summary>
    /// Has no rule for small samples: 2 steals in 2 attempts give 1 here, but 0.7 in the career
    /// rate.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double SeasonStealPercentage => Ratio(seasonSteals, seasonStealsAttempts);

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonStealsAgainstPercentage => Ratio(SeasonStealsAgainstMade, SeasonStealsAgainstAttempts);

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonWoba => Woba(SeasonSingles, seasonWalks, seasonDoubleHits, seasonTripleHits, seasonHomeruns, seasonSteals, seasonStealsAttempts, seasonAtBat);

    [IgnoreMember]
    [JsonIgnore]
    public double CareerWoba => Woba(Singles, Walks, DoubleHits, TripleHits, Homeruns, Steals, StealAttempts, AtBat);

    /// <summary>
    /// Each hit already counts one base, so a double adds 1, a triple 2 and a home run 3. Ten hits
    /// with 2 doubles, 1 triple and 1 home run make 10 + 2 + 2 + 3 = 17.
    /// </summary>
    private double SeasonTotalBases => seasonHits + seasonDoubleHits + (2.0 * seasonTripleHits) + (3.0 * seasonHomeruns);

    private double TotalBases => Hits + DoubleHits + (2 * TripleHits) + (3 * Homeruns);

    private double SeasonPlateAppearances => seasonAtBat + seasonWalks;

    private double CareerPlateAppearances => AtBat + Walks;

    public double GetSeasonWobaPlus(double leagueAverageWoba) => leagueAverageWoba == 0 ? 0 : SeasonWoba * 100 / leagueAverageWoba;

    /// <summary>
    /// Subtracts what 80 percent of the league's rate would have produced over the same outs, taken
    /// as at-bats minus hits.
    /// </summary>
    public double GetSeasonVorp(double leagueAverageRunsPerOut) =>
        seasonAtBat == 0 ? 0 : SeasonRunsCreated - (0.8 * leagueAverageRunsPerOut * (seasonAtBat - seasonHits));

    public override double GetSeasonWar(double leagueValue) => GetSeasonVorp(leagueValue) / 10;

    /// <summary>
    /// A wOBA of .378 over 500 plate appearances gives 0.1 * 500 * 0.08 = 4; below .278 the result
    /// is negative.
    /// </summary>
    public override double GetSeasonQuickWar() => (SeasonWoba - 0.278) * SeasonPlateAppearances * 0.08;

    /// <summary>The career quick WAR over 82 games; 0 without a game.</summary>
    // Without a game the division gave NaN, which reached contracts and projected wins.
    public override double GetCareerQuickWar() =>
        PlayedGames == 0 ? 0 : (CareerWoba - 0.278) * CareerPlateAppearances * 0.08 / PlayedGames * 82;

    public double GetCareerVorp() => CareerRunsCreated - (0.8 * ReplacementRunsPerOut * (AtBat - Hits));

    /// <summary>The career VORP over two seasons of 82 games; 0 without a game.</summary>
    public double GetCareerVorpOnSeasonBase() => PlayedGames == 0 ? 0 : GetCareerVorp() / (PlayedGames / 82) * 2;

    /// <summary>The harmonic power-speed number of the season, truncated.</summary>
    public int GetSeasonPowerSpeed() =>
        seasonHomeruns + seasonSteals == 0 ? 0 : 2 * seasonHomeruns * seasonSteals / (seasonHomeruns + seasonSteals);

    public double GetSeasonHrRatio() => Ratio(seasonHomeruns, SeasonPlateAppearances);

    public double GetSeasonWalksRatio() => Ratio(seasonWalks, SeasonPlateAppearances);

    public double GetSeasonKRatio() => Ratio(seasonStrikeouts, SeasonPlateAppearances);

    /// <summary>
    /// Scales the base rate to the present career at-bats, so the result is a count comparable with
    /// DoubleHits: 30 base doubles in 400 base at-bats become 45 at 600 at-bats.
    /// </summary>
    public double GetDoublesFactorToHit() => BaseDoubles > 0 ? Ratio(BaseDoubles, BaseAtBatOrCareer()) * AtBat : DoubleHits;

    public double GetTriplesFactorToHit() => BaseTriples > 0 ? Ratio(BaseTriples, BaseAtBatOrCareer()) * AtBat : TripleHits;

    public double GetHomerunFactorToHit()
    {
        // Half the training level counts as extra home runs. With base figures it is added before
        // scaling and so grows with the at-bats; otherwise it is added flat.
        var trained = TrainingPowerLevel / 2;
        return BaseHomeruns > 0 ? Ratio(BaseHomeruns + trained, BaseAtBatOrCareer()) * AtBat : Homeruns + trained;
    }

    /// <summary>The steal rate the game rolls against: the focus, the speed track, then the base or career rate.</summary>
    public double GetTrueStealPercentage()
    {
        var focus = Strategy == IndividualStategy.FocusOnStealing ? 0.01 : 0;
        // The base steals are divided by the initial attempts only, so this season's attempts do
        // not lower the rate until they are folded in.
        var rate = BaseSteals > 0 ? Ratio(BaseSteals, initialStealsAttempts) : StealPercentage;
        // The parts are simply added, with no cap: focus 0.01, level 5 and a rate of 0.70 make
        // 0.76.
        return focus + (TrainingSpeedOrCommandLevel / 100.0) + rate;
    }

    public double GetBestBatterWorldScore()
    {
        var wars = ListSeasonWars;
        // Needs two past seasons; a null or shorter list scores 0. The weights sum to 1 and favour
        // the current season: 4 now, then 3 and 2 from the end of the list, give 1.8 + 1.05 + 0.4
        // = 3.25.
        return wars is not { Count: >= 2 } ? 0 : (0.45 * GetSeasonQuickWar()) + (0.35 * wars[^1]) + (0.2 * wars[^2]);
    }

    private static double Ratio(double numerator, double denominator) => denominator == 0 ? 0 : numerator / denominator;

    private static double StealRate(double steals, double attempts)
    {
        if (attempts == 0)
        {
            return 0;
        }

        // Keeps a tiny perfect record from reading as certainty: 3 of 3 gives 0.7, while 5 of 5
        // gives 1 and 2 of 3 gives 0.667.
        return attempts <= 4 && steals == attempts ? DefaultStealPercentage : steals / attempts;
    }

    /// <summary>
    /// Steals minus attempts takes the runners caught off the times on base. With 100 hits, 40
    /// walks, 360 at-bats, 160 total bases and no steals: (160 + 10.4) * 140 / 400 = 59.64.
    /// </summary>
    private static double RunsCreated(double hits, double walks, double steals, double attempts, double atBats, double totalBases) =>
        atBats + walks == 0 ? 0 : ((0.52 * steals) + ((totalBases + (0.26 * walks)) * (hits + walks + steals - attempts))) / (atBats + walks);

    private static double Woba(double singles, double walks, double doubles, double triples, double homeruns, double steals, double attempts, double atBats)
    {
        var plateAppearances = atBats + walks;
        if (plateAppearances == 0)
        {
            return 0;
        }

        // Being caught costs 0.5, twice what a steal earns, so stealing only helps this figure
        // above two successes in three attempts.
        var caught = attempts - steals;
        return ((0.9 * singles) + (0.72 * walks) + (1.24 * doubles) + (1.56 * triples) + (1.95 * homeruns) + (0.25 * steals) - (0.5 * caught)) / plateAppearances;
    }

    /// <summary>
    /// Keeps the factor methods usable when a base count is set but BaseAtBat is not.
    /// </summary>
    private double BaseAtBatOrCareer() => BaseAtBat > 0 ? BaseAtBat : AtBat;
}
