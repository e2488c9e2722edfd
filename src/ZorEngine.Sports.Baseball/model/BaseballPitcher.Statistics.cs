/*
 * Derives a pitcher's rates, value figures and sort orders from counters kept elsewhere in the
 * class. The properties are recomputed on each read and left out of MessagePack and JSON output,
 * so a counter change shows at once. ERA and innings feed VORP, from which the season WAR and the
 * career value on a season base follow. Season rates fall to 0 once UpdatePlayerAfterSeason has
 * moved the innings into the initial counter, so read them before that call. The comparators order
 * pitchers by role and ERA, and SortStaff applies one of them to the caller's list.
 */
using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Baseball;

// Career figures add the initial and season counters; ERA is runs x 9 / innings; every rate is 0 when its denominator is.
public sealed partial class BaseballPitcher
{
    [IgnoreMember]
    [JsonIgnore]
    public double inningsPlayed => InitialInningsPlayed + SeasonInningsPlayed;

    [IgnoreMember]
    [JsonIgnore]
    public double Era => Ratio(Runs, inningsPlayed) * 9;

    /// <summary>
    /// A positive base ERA wins over the computed one. OnPlayerGenerated fixes it, so this figure
    /// holds still while Era moves with each game.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double EraForRating => BaseCareerEra > 0 ? BaseCareerEra : Era;

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonEra => Ratio(seasonRuns, SeasonInningsPlayed) * 9;

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonWhip => Ratio(seasonWalks + seasonHits, SeasonInningsPlayed);

    [IgnoreMember]
    [JsonIgnore]
    public double Whip => Ratio(Walks + Hits, inningsPlayed);

    /// <summary>
    /// Runs saved against the fixed replacement level, negative when the ERA is above it. A starter
    /// with 180 innings and an ERA of 4.00 gets 180 x 1.231 / 9, about 24.6.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double CareerVorp => inningsPlayed == 0 ? 0 : inningsPlayed * (ReplacementRa9 - Era) / 9;

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonK9 => Ratio(seasonStrikeouts * 9, SeasonInningsPlayed);

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonBb9 => Ratio(seasonWalks * 9, SeasonInningsPlayed);

    [IgnoreMember]
    [JsonIgnore]
    public double SeasonHr9 => Ratio(seasonHomeruns * 9, SeasonInningsPlayed);

    [IgnoreMember]
    [JsonIgnore]
    public double CareerK9 => Ratio(Strikeouts * 9, inningsPlayed);

    [IgnoreMember]
    [JsonIgnore]
    public double CareerBb9 => Ratio(Walks * 9, inningsPlayed);

    [IgnoreMember]
    [JsonIgnore]
    public double WalksPerNine => Ratio(Walks, inningsPlayed) * 9;

    [IgnoreMember]
    [JsonIgnore]
    public double StrikeoutsPerNine => Ratio(Strikeouts, inningsPlayed) * 9;

    /// <summary>
    /// The base rate was divided by 27 when set, so 3 x 9 turns it back into a figure per nine
    /// innings: 0.1 gives 2.7.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double WalksPerNineForRating => BaseCareerWalksPerPa > 0 ? BaseCareerWalksPerPa * 3 * 9 : WalksPerNine;

    [IgnoreMember]
    [JsonIgnore]
    public double StrikeoutsPerNineForRating => BaseCareerStrikeoutsPerPa > 0 ? BaseCareerStrikeoutsPerPa * 3 * 9 : StrikeoutsPerNine;

    /// <summary>
    /// Three outs an inning plus walks and hits make the denominator: 90 hits and 30 walks in 100
    /// innings give 90 / 420, about .214.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double OppAverage => Ratio(Hits, Walks + Hits + (3 * inningsPlayed));

    /// <summary>
    /// The guard covers the whole sum, so no innings gives 0 and not the bare 3.214. With 3 walks,
    /// 1 homerun and 9 strikeouts in 9 innings it is 4 / 9 + 3.214, about 3.66.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public double SeasonFip =>
        SeasonInningsPlayed == 0 ? 0 : ((3 * seasonWalks) + (13 * seasonHomeruns) - (2 * seasonStrikeouts)) / SeasonInningsPlayed + 3.214;

    [IgnoreMember]
    [JsonIgnore]
    public double CareerFip => inningsPlayed == 0 ? 0 : (((13 * Homeruns) + (3 * Walks) - (2 * Strikeouts)) / inningsPlayed) + 3.214;

    [IgnoreMember]
    [JsonIgnore]
    public int CareerWins => InitialWins + SeasonWins;

    [IgnoreMember]
    [JsonIgnore]
    public int CareerLoses => InitialLoses + SeasonLoses;

    [IgnoreMember]
    [JsonIgnore]
    public int CareerSaves => InitialSaves + SeasonSaves;

    [IgnoreMember]
    [JsonIgnore]
    public int CareerSaveAttempts => InitialSavesAttempts + SeasonSavesAttempts;

    [IgnoreMember]
    [JsonIgnore]
    public double CareerStrikeouts => Strikeouts;

    [IgnoreMember]
    [JsonIgnore]
    public double WinningPercentage => Ratio(CareerWins, CareerWins + CareerLoses);

    /// <summary>
    /// Goes by IsStarter alone, so a starter moved to the bullpen keeps the starter level, though
    /// the comparators group him with the bullpen.
    /// </summary>
    private double ReplacementRa9 => IsStarter ? StarterReplacementRa9 : RelieverReplacementRa9;

    public double GetSeasonVorp(double leagueAverageRa9)
    {
        if (leagueAverageRa9 == 0 || SeasonInningsPlayed == 0)
        {
            return 0;
        }

        // The season's replacement level follows the league, unlike the career's constants: an
        // average of 4.5 gives 5.505 for a starter and 5.38 for a reliever.
        var replacement = IsStarter ? (1.37 * leagueAverageRa9) - 0.66 : (1.7 * leagueAverageRa9) - 2.27;
        return SeasonInningsPlayed * (replacement - SeasonEra) / 9;
    }

    /// <summary>
    /// Counts ten runs as one win; leagueValue must be the league's runs allowed per nine, and 0
    /// gives 0.
    /// </summary>
    public override double GetSeasonWar(double leagueValue) => GetSeasonVorp(leagueValue) / 10;

    /// <summary>0.058 a season inning, less a whole run per ten runs allowed.</summary>
    public override double GetSeasonQuickWar() => (0.058 * SeasonInningsPlayed) - (seasonRuns / 10);

    /// <summary>
    /// Value per inning scaled to 80 innings for a starter, 30 for others: 200 innings and 80 runs
    /// give a starter 3.6 / 200 x 80 = 1.44.
    /// </summary>
    public override double GetCareerQuickWar() =>
        inningsPlayed == 0 ? 0 : ((0.058 * inningsPlayed) - (Runs / 10)) / inningsPlayed * (IsStarter ? 80 : 30);

    /// <summary>Half the career VORP per 82 games; 0 without a game.</summary>
    // Without a game the division gave NaN, which reached contracts and projected wins.
    public double GetCareerVorpOnSeasonBase() => PlayedGames == 0 ? 0 : CareerVorp / (PlayedGames / 82) * 0.5;

    /// <summary>
    /// 100 is the league average and higher is better: 3.00 in a league of 4.20 gives 140.
    /// </summary>
    public double GetEraPlus(double leagueAverageEra) => SeasonEra == 0 ? 0 : leagueAverageEra * 100 / SeasonEra;

    public double GetWhipPlus(double leagueAverageWhip) => SeasonWhip == 0 ? 0 : leagueAverageWhip * 100 / SeasonWhip;

    public double GetBestPitcherWorldScore()
    {
        var wars = ListSeasonWars;
        // A null list or fewer than two entries gives 0, whatever the current season is worth. The
        // weights add up to 1, with the list's last entry counting more than the one before it.
        return wars is not { Count: >= 2 } ? 0 : (0.45 * GetSeasonQuickWar()) + (0.35 * wars[^1]) + (0.2 * wars[^2]);
    }

    /// <summary>The opponents' average a career-mode pitcher's base WHIP gives.</summary>
    public double GetMyPlayerOppAvg()
    {
        var onBase = BaseCareerWhip * inningsPlayed;
        return Ratio(onBase, Walks + (3 * inningsPlayed) + onBase);
    }

    /// <summary>Real starters first, then by season ERA.</summary>
    public static int STARTERS_ERA_COMPARATOR(BaseballPitcher a, BaseballPitcher b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        // False sorts before true, so b is compared to a to bring real starters forward; the
        // bullpen comparators keep a first for the opposite order.
        var group = b.IsRealStarter.CompareTo(a.IsRealStarter);
        return group != 0 ? group : a.SeasonEra.CompareTo(b.SeasonEra);
    }

    /// <summary>The bullpen first, then by season ERA.</summary>
    public static int BULLPEN_ERA_COMPARATOR(BaseballPitcher a, BaseballPitcher b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var group = a.IsRealStarter.CompareTo(b.IsRealStarter);
        return group != 0 ? group : a.SeasonEra.CompareTo(b.SeasonEra);
    }

    /// <summary>The bullpen first, then by season ERA, counting 10 for 12 season innings or less.</summary>
    public static int BULLPEN_ALL_STAR_COMPARATOR(BaseballPitcher a, BaseballPitcher b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var group = a.IsRealStarter.CompareTo(b.IsRealStarter);
        return group != 0 ? group : AllStarEra(a).CompareTo(AllStarEra(b));
    }

    /// <summary>Real starters before the bullpen; two of the same group are equal.</summary>
    public static int BULLPEN_COMPARATOR(BaseballPitcher a, BaseballPitcher b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return b.IsRealStarter.CompareTo(a.IsRealStarter);
    }

    /// <summary>Orders a staff in place by <see cref="BULLPEN_COMPARATOR"/>, keeping the order of equal pitchers.</summary>
    // A stable sort, so that seeded runs give the same staff order every time.
    public static void SortStaff(List<BaseballPitcher> staff)
    {
        ArgumentNullException.ThrowIfNull(staff);
        // Order is lazy, so ToList must run before Clear or the sort would read an emptied list.
        var ordered = staff.Order(Comparer<BaseballPitcher>.Create(BULLPEN_COMPARATOR)).ToList();
        staff.Clear();
        staff.AddRange(ordered);
    }

    /// <summary>
    /// The 10 keeps a tiny sample from leading: 3 scoreless innings rank behind 40 innings at 2.50.
    /// </summary>
    private static double AllStarEra(BaseballPitcher pitcher) => pitcher.SeasonInningsPlayed <= 12 ? 10 : pitcher.SeasonEra;

    /// <summary>
    /// Taking doubles widens integer counters before the division, so 12 wins and 8 losses give 0.6
    /// and not 0.
    /// </summary>
    private static double Ratio(double numerator, double denominator) => denominator == 0 ? 0 : numerator / denominator;
}
