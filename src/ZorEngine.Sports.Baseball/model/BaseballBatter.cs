/*
 * Holds the batter's saved state and the methods that change it over games and seasons. In play,
 * the Increase methods add to the season counters, many of them moving morale too, and FinishGame
 * then settles energy. At the season's end EvolvePlayerIfNeeded must run before
 * UpdatePlayerAfterSeason, which folds the season counters into the initial ones and clears them.
 * Rates, rating and price are computed from these counters, so related ones have to be kept in
 * step by the callers.
 */
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The position player: at-bats, extra-base hits, runs batted in, steals and, as a catcher, steals allowed; his
/// preferred and current positions; the base career rates the career mode sets; every hitting statistic, his
/// rating, price and promotion.
/// </summary>
// The base rates stay 0 for ordinary players; every value whose name ends in ForRating or FactorToHit falls back
// to the real career figures while they are 0 (the average while it is 0.1 or less).
[MessagePackObject]
public sealed partial class BaseballBatter : BaseballPlayer
{
    /// <summary>
    /// Most spots are listed twice but C and SS once, so an even pick from this array favours the
    /// others two to one.
    /// </summary>
    public static readonly string[] POSITIONS = ["1B", "1B", "2B", "2B", "3B", "3B", "RF", "RF", "CF", "CF", "LF", "LF", "C", "SS"];

    /// <summary>The fielding positions of a lineup, in the order the team fills them.</summary>
    public static readonly IReadOnlyList<string> POSITIONS_LIST = ["1B", "2B", "3B", "RF", "CF", "LF", "SS", "C", "DH"];

    /// <summary>
    /// A label covering several lineup spots: IsPlayingAtUtilitySpot accepts RF, CF and LF for it.
    /// </summary>
    public const string OF_POSITION = "OF";
    /// <summary>
    /// Also a wide label, which IsPlayingAtUtilitySpot matches to 1B, 2B, 3B and SS.
    /// </summary>
    public const string UT_POSITION = "UT";
    public const string MI_POSITION = "MI";
    public const string CI_POSITION = "CI";
    /// <summary>
    /// A batter whose own position this is counts for at most 5 in GetRealDefenseRating when he
    /// plays it.
    /// </summary>
    public const string DH_POSITION = "DH";
    public const string CATCHER_POSITION = "C";

    public const int STRATEGY_CONTACT = 0;
    public const int STRATEGY_POWER = 1;
    public const int STRATEGY_SPEED = 2;
    public const int STRATEGY_DEFENSE = 3;

    /// <summary>
    /// ListTitles is searched for these numbers by value, so each must stay distinct and keep its
    /// meaning.
    /// </summary>
    public const int BATTER_TITLE_PLAYER_WEEK = 1;
    public const int BATTER_TITLE_PLAYER_MONTH = 2;
    public const int BATTER_TITLE_DEFENDER_YEAR = 3;
    public const int BATTER_TITLE_CUP_MVP = 4;
    public const int BATTER_TITLE_ALL_STAR = 5;
    public const int BATTER_TITLE_INTERNATIONAL_PLAYER = 6;
    public const int BATTER_TITLE_POSITION_YEAR = 7;
    public const int BATTER_TITLE_BATTING_TITLE = 8;
    public const int BATTER_TITLE_RBI_TITLE = 9;
    public const int BATTER_TITLE_HR_TITLE = 10;
    public const int BATTER_TITLE_ROOKIE_YEAR = 11;
    public const int BATTER_TITLE_MVP_CANDIDATE = 12;
    public const int BATTER_TITLE_WORLD_CUP = 13;
    public const int BATTER_TITLE_POWER_CONTEST = 14;

    /// <summary>The summer tournament of nations.</summary>
    public const int BATTER_TITLE_NATIONS_GAMES = 15;
    public const int BATTER_TITLE_MVP = 18;
    public const int BATTER_TITLE_COLLEGE_FRESHMAN_YEAR = 19;
    public const int TITLE_MIP = 20;

    /// <summary>The single-precision 0.7 a perfect record of a few attempts counts as.</summary>
    private const float DefaultStealPercentage = 0.7f;
    /// <summary>
    /// The base average counts as set only above this, so a 0 or a tiny value leaves the real
    /// career figures in use.
    /// </summary>
    private const double MinBaseAverage = 0.1;
    /// <summary>
    /// The test is strict: 160 at-bats are not enough, 161 are.
    /// </summary>
    private const int MinAtBatsForEvolution = 160;
    private const double EliteSeasonOps = 0.766;

    /// <summary>
    /// The counters come in pairs, initial for the career before this season and season for the
    /// current one. The key numbers identify the members in saved data, so renumbering or reusing
    /// one would make old saves load into the wrong member.
    /// </summary>
    [Key(70)]
    public int initialAtBat { get; set; }

    [Key(71)]
    public int seasonAtBat { get; set; }

    [Key(72)]
    public int initialDoubleHits { get; set; }

    [Key(73)]
    public int seasonDoubleHits { get; set; }

    [Key(74)]
    public int initialTripleHits { get; set; }

    [Key(75)]
    public int seasonTripleHits { get; set; }

    [Key(76)]
    public int initialRbi { get; set; }

    [Key(77)]
    public int seasonRbi { get; set; }

    [Key(78)]
    public int initialStealsAttempts { get; set; }

    [Key(79)]
    public int seasonStealsAttempts { get; set; }

    [Key(80)]
    public int initialSteals { get; set; }

    [Key(81)]
    public int seasonSteals { get; set; }

    /// <summary>Steal attempts against him as catcher this season.</summary>
    [Key(82)]
    public int SeasonStealsAgainstAttempts { get; set; }

    /// <summary>
    /// The attempts that succeeded, so it is never raised without SeasonStealsAgainstAttempts in
    /// IncreaseStealsAgainst.
    /// </summary>
    [Key(83)]
    public int SeasonStealsAgainstMade { get; set; }

    /// <summary>
    /// The best single season, compared with seasonRbi at the season's end before that counter is
    /// cleared.
    /// </summary>
    [Key(84)]
    public int MaxRbi { get; set; }

    [Key(85)]
    public int MaxSteals { get; set; }

    /// <summary>The best game score since the last reset; written through <see cref="LastGameScore"/>.</summary>
    [Key(86)]
    public int lastGameScore;

    /// <summary>His own position label (so spelled).</summary>
    [Key(87)]
    public string? preferedPosition { get; set; }

    /// <summary>Where the lineup puts him now.</summary>
    [Key(88)]
    public string? currentPosition { get; set; } = string.Empty;

    [Key(89)]
    public bool IsSwitchHitter { get; set; }

    /// <summary>One of the STRATEGY_ values; -1 none.</summary>
    [Key(90)]
    public int FocusStrategy = -1;

    /// <summary>The career OPS fixed at generation or when last set from the career mode.</summary>
    [Key(91)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseCareerOps;

    /// <summary>
    /// The switch for the rating figures: above 0.1, AverageToHit, ObpForRating and
    /// CareerOpsForRating stop using the real hits alone.
    /// </summary>
    [Key(92)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseBattingAverage;

    /// <summary>
    /// The denominator of the base counts, taken from the career at-bats when they were set; at 0
    /// the factor methods divide by the present AtBat.
    /// </summary>
    [Key(93)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseAtBat;

    /// <summary>
    /// Includes the base doubles, triples and home runs, which SluggingAverageForRating subtracts
    /// to find the singles.
    /// </summary>
    [Key(94)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseHits;

    [Key(95)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseDoubles;

    [Key(96)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseTriples;

    [Key(97)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseHomeruns;

    /// <summary>
    /// Above 0 it replaces the real steals in the rating rate and in the rate
    /// GetTrueStealPercentage returns.
    /// </summary>
    [Key(98)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseSteals;

    /// <summary>
    /// Set by a position change outside creation; from then on ChangePosition does nothing.
    /// </summary>
    [Key(99)]
    public bool HasChangedPosition { get; set; }

    /// <summary>Writing 0 resets it; any other value keeps the larger.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int LastGameScore
    {
        get => lastGameScore;
        // After a 12, writing 8 still reads 12; writing 0 clears it, and the next 8 is kept.
        set => lastGameScore = value == 0 ? 0 : Math.Max(lastGameScore, value);
    }

    /// <summary>The order of the team's batters.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int LineupValue => Morale + (35 * PlayerLevel) + Energy + (7 * PotentialBonus);

    protected override int MainTrainingHitsStep => 1;

    /// <summary>Batters by wOBA, highest first: the season's from 25 at-bats, else the career's.</summary>
    public static int LINEUP_WOBA_COMPARATOR(BaseballBatter a, BaseballBatter b)
    {
        // A null batter throws instead of being sorted to one end.
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        // The operands are swapped to put the higher wOBA first.
        return LineupWoba(b).CompareTo(LineupWoba(a));
    }

    /// <summary>
    /// Below 25 at-bats a season figure swings too much to sort by. Two batters may thus be
    /// compared on different bases, one on his season and one on his career.
    /// </summary>
    private static double LineupWoba(BaseballBatter batter) => batter.seasonAtBat >= 25 ? batter.SeasonWoba : batter.CareerWoba;

    /// <summary>
    /// Counts the at-bat alone; a hit or strikeout in it is recorded by its own call.
    /// </summary>
    public void IncreaseAtBat() => seasonAtBat++;

    /// <summary>An at-bat taken back.</summary>
    public void DecreaseAtBat() => seasonAtBat--;

    public override void IncreaseHits()
    {
        base.IncreaseHits();
        // Morale gains grow with the result: 1 for a hit, 3 more for a double, 5 more for a
        // triple.
        addOrRemoveMorale(1);
    }

    public void IncreaseDoubleHits()
    {
        // Does not count the hit itself. The caller must also call IncreaseHits, or SeasonSingles,
        // which subtracts doubles from hits, comes out too low.
        seasonDoubleHits++;
        addOrRemoveMorale(3);
    }

    public void IncreaseTripleHits()
    {
        seasonTripleHits++;
        addOrRemoveMorale(5);
    }

    public override void IncreaseHomeruns()
    {
        base.IncreaseHomeruns();
        addOrRemoveMorale(10);
    }

    public override void IncreaseRuns()
    {
        base.IncreaseRuns();
        addOrRemoveMorale(2);
    }

    public void IncreaseRbi()
    {
        seasonRbi++;
        addOrRemoveMorale(1);
    }

    public void IncreaseStrikeouts()
    {
        seasonStrikeouts++;
        addOrRemoveMorale(-2);
    }

    public void IncreaseStealAttempts(bool success)
    {
        // Counted for failures as well, since wOBA and runs created find the times caught as
        // attempts minus steals.
        seasonStealsAttempts++;
        if (success)
        {
            seasonSteals++;
        }
    }

    public void IncreaseStealsAgainst(bool success)
    {
        SeasonStealsAgainstAttempts++;
        if (success)
        {
            SeasonStealsAgainstMade++;
        }
    }

    /// <summary>
    /// Raises the career steals without adding attempts, so the steal rate goes up: 6 of 10 with a
    /// bonus of 2 becomes 8 of 10.
    /// </summary>
    public void IncreaseInitialStealsForRookie(int bonus) => initialSteals += bonus;

    /// <summary>
    /// Counts repeated titles, where the price only asks whether a title is there.
    /// </summary>
    private protected override int DefenderTitles() => ListTitles.Count(title => title == BATTER_TITLE_DEFENDER_YEAR);

    private protected override int PositionYearTitles() => ListTitles.Count(title => title == BATTER_TITLE_POSITION_YEAR);

    internal override bool? TakesFirstSkillTrees() => true;

    public override string GetPositionLetter() => preferedPosition ?? string.Empty;

    public override bool IsPlayingAtPosition(string position) => position == preferedPosition;

    public bool IsPlayingAtPreferredPosition() => currentPosition == preferedPosition;

    public bool IsPlayingAtUtilitySpot() => IsPlayingAtPosition(currentPosition ?? string.Empty);

    /// <summary>An outfielder at any outfield spot, or a utility player at an infield spot other than catcher.</summary>
    public bool IsPlayingAtUtilitySpot(string? position) => position != null && preferedPosition switch
    {
        OF_POSITION => position is "RF" or "CF" or "LF",
        UT_POSITION => position is "1B" or "2B" or "3B" or "SS",
        _ => false,
    };

    /// <summary>The one position change; outside creation it costs 10 defense (never below 10).</summary>
    public void ChangePosition(string position, bool isFromCreation)
    {
        if (HasChangedPosition)
        {
            return;
        }

        preferedPosition = position;
        // A choice made at creation costs no defense and does not use up the one change.
        if (isFromCreation)
        {
            return;
        }

        HasChangedPosition = true;
        // A rating of 45 drops to 35, and 15 stops at 10.
        DefenseRating = Math.Max(10, DefenseRating - 10);
    }

    public override int GetRealDefenseRating()
    {
        // Tested before the general out-of-position rule, which would otherwise give a makeshift
        // catcher 70 percent instead of 0.
        if (preferedPosition != CATCHER_POSITION && currentPosition == CATCHER_POSITION)
        {
            return 0;
        }

        if (currentPosition != preferedPosition)
        {
            // The fraction is cut off: 85 becomes 59. Labels are compared exactly, so an OF man
            // placed at RF lands here too.
            return (int)(0.7 * DefenseRating);
        }

        // Reached only when he plays his own position, so the cap of 5 is for a true DH.
        return currentPosition == DH_POSITION ? Math.Min(5, DefenseRating) : DefenseRating;
    }

    public override bool IsMvp() => ListTitles.Contains(BATTER_TITLE_MVP);

    /// <summary>
    /// Both limits are strict: at least 1601 career at-bats and age 33.
    /// </summary>
    public override bool IsReadyForRetirement() => AtBat > 1600 && Age > 32;

    /// <summary>
    /// A whole-number price of 2 or less is needed, and the user's own career player is never
    /// retired this way.
    /// </summary>
    public override bool ShouldRetireBecauseOfPerformance() => GetPlayerPrice() < 3 && !IsMyFranchisePlayer;

    public override void CheckForTitles()
    {
    }

    /// <summary>
    /// CareerOps includes the current season, so a hot season also raises its own bar. With a
    /// career OPS of .700 he is hot above .770.
    /// </summary>
    public override bool IsHot() => seasonAtBat > 50 && SeasonOps > 1.1 * CareerOps;

    /// <summary>
    /// The mirror of IsHot: a career OPS of .700 makes him cold below .630, and between the two
    /// limits he is neither.
    /// </summary>
    public override bool IsCold() => seasonAtBat > 50 && SeasonOps < 0.9 * CareerOps;

    /// <summary>Promotion at the season's end, after more than 160 at-bats.</summary>
    public override void EvolvePlayerIfNeeded()
    {
        // Reads the season counter, so this must be called before UpdatePlayerAfterSeason sets it
        // to 0.
        if (seasonAtBat <= MinAtBatsForEvolution)
        {
            return;
        }

        if (PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            // A rookie moves up on at-bats alone, whatever his OPS. The branches exclude each
            // other, so he climbs one level a call and cannot reach elite at once.
            PlayerLevel = PLAYER_LEVEL_NORMAL;
            if (Name == FielderLegendSurname)
            {
                DefenseRating = Math.Max(DefenseRating, 100);
            }
        }
        else if (PlayerLevel == PLAYER_LEVEL_NORMAL && SeasonOps > EliteSeasonOps)
        {
            PlayerLevel = PLAYER_LEVEL_ELITE;
        }
    }

    public override void AddTitle(int title)
    {
        base.AddTitle(title);
        if (title is BATTER_TITLE_MVP or BATTER_TITLE_MVP_CANDIDATE)
        {
            // Assigned whatever his level was, so a title won as a rookie skips the steps of
            // EvolvePlayerIfNeeded.
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
            AddPopularity(2);
        }
    }

    public override void BecomesAllStar()
    {
        base.BecomesAllStar();
        // AddTitle does not change the level for this title, but its presence in ListTitles is
        // what UpdatePlayerAfterSeason checks to set the level.
        AddTitle(BATTER_TITLE_ALL_STAR);
    }

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        base.FinishGame(hasTeamWon, wasPlaying, gameScore);
        if (wasPlaying)
        {
            // A game played costs 3 energy and a game on the bench gives 20, so one rest makes up
            // for about six games, at the price of 1 morale.
            addOrRemoveEnergy(-3);
        }
        else
        {
            addOrRemoveEnergy(20);
            addOrRemoveMorale(-1);
        }
    }

    public override void UpdatePlayerAfterSeason(bool fromPreSeason)
    {
        base.UpdatePlayerAfterSeason(fromPreSeason);
        // Pre-season figures set no personal bests. The comparison must come before the counters
        // are cleared below.
        if (!fromPreSeason)
        {
            MaxRbi = Math.Max(MaxRbi, seasonRbi);
            MaxSteals = Math.Max(MaxSteals, seasonSteals);
        }

        // Adding and then clearing leaves the career total unchanged: 500 initial and 120 season
        // at-bats become 620 and 0. Swapping the two lines would lose the season. This runs after
        // the pre-season too.
        initialAtBat += seasonAtBat;
        seasonAtBat = 0;
        initialDoubleHits += seasonDoubleHits;
        seasonDoubleHits = 0;
        initialTripleHits += seasonTripleHits;
        seasonTripleHits = 0;
        initialRbi += seasonRbi;
        seasonRbi = 0;
        initialStealsAttempts += seasonStealsAttempts;
        seasonStealsAttempts = 0;
        initialSteals += seasonSteals;
        seasonSteals = 0;
        // The steals against him and the game score have no career counterpart, so they are
        // dropped, not added up.
        SeasonStealsAgainstAttempts = 0;
        SeasonStealsAgainstMade = 0;
        lastGameScore = 0;
        // Sets the level again at each rollover for as long as the title is in the list.
        if (ListTitles.Contains(BATTER_TITLE_ALL_STAR))
        {
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
        }
    }
}
