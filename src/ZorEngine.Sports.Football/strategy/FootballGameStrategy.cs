using System.Globalization;
using MessagePack;
using ZorEngine20.Models.Game;

/// <summary>
/// A play called before a snap: an offense play (run, pass, punt, field goal) or a defensive scheme, with the
/// bonuses and maluses the play resolution reads. Built-in plays come from "Data/strategies"; user plays are
/// built with the six-argument constructor and saved in the team's custom plays.
/// </summary>
[MessagePackObject]
public sealed partial class FootballGameStrategy
{
    public const int TYPE_RUNNING_PLAY = 0;
    public const int TYPE_PASSING_SHORT_PLAY = 1;
    public const int TYPE_PASSING_MEDIUM_PLAY = 2;
    public const int TYPE_PASSING_LONG_PLAY = 3;
    public const int TYPE_PUNT = 4;
    public const int TYPE_FG = 5;

    public const int CUSTOM_RUNNING_BASE = 4;
    public const int CUSTOM_SHORT_PASS = -2;

    private const string CustomIdPrefix = "custom_";
    private const int RiskProbabilityPerLevel = 20;
    private const int MaxCustomBonus = 8;
    private const int RunRiskBase = 3;
    private const int ShortPassFullHousePositions = 4;
    private const int ShortPassFullHouseBonus = 2;
    private const int UncoveredPassMalus = 20;

    /// <summary>Run bonus of a user short pass by balance: a constant plus a factor times the number of positions.</summary>
    private static readonly Dictionary<PassingPlayBalance, (int Constant, int PerPosition)> ShortPassRunBonus = new()
    {
        [PassingPlayBalance.RunMax] = (4, -1),
        [PassingPlayBalance.RunHigh] = (3, -1),
        [PassingPlayBalance.Balanced] = (0, 0),
        [PassingPlayBalance.PassingHigh] = (0, -1),
        [PassingPlayBalance.PassingMax] = (0, -2),
    };

    /// <summary>Pass bonus of a user short pass by balance, added to its base: a constant plus a factor times the number of positions.</summary>
    private static readonly Dictionary<PassingPlayBalance, (int Constant, int PerPosition)> ShortPassPassBonus = new()
    {
        [PassingPlayBalance.RunMax] = (-2, -2),
        [PassingPlayBalance.RunHigh] = (-2, -1),
        [PassingPlayBalance.Balanced] = (0, 0),
        [PassingPlayBalance.PassingHigh] = (0, 1),
        [PassingPlayBalance.PassingMax] = (0, 2),
    };

    /// <summary>An empty play; the shape the play-book reader fills.</summary>
    [SerializationConstructor]
    public FootballGameStrategy()
    {
    }

    /// <summary>A play built by the user: id "custom_" and a short id, bonuses from the positions, risk and balance.</summary>
    public FootballGameStrategy(string name, int type, bool isOffense, int riskLevel, List<int> listPositions, PassingPlayBalance passingBalance)
    {
        id = CustomIdPrefix + RandomExtension.GenerateShortId();
        this.name = name;
        this.type = type;
        IsOffense = isOffense;
        listPlayerPositions = [.. listPositions];
        RiskProbability = riskLevel * RiskProbabilityPerLevel;
        IsCustom = true;
        description = string.Empty;
        runBonus = GetRunBonusForCustomStrategy(type, listPositions, riskLevel, passingBalance);
        passBonus = GetPassingBonusForCustomStrategy(type, listPositions, riskLevel, passingBalance);
    }

    /// <summary>How far a user play leans to the pass; it shifts the bonuses of a short pass.</summary>
    public enum PassingPlayBalance
    {
        RunMax = 0,
        RunHigh = 1,
        Balanced = 2,
        PassingHigh = 3,
        PassingMax = 4,
    }

    [Key(0)]
    public string id = "0";

    [Key(1)]
    public string? name;

    [Key(2)]
    public string? description;

    /// <summary>One of the TYPE_* values.</summary>
    [Key(3)]
    public int type;

    /// <summary>A deep throw: the passer's success chance is divided by 1.5.</summary>
    [Key(4)]
    public bool isLongPass;

    /// <summary>Distance class of a pass, 0 to 2, matched against the coaching styles and the receiver's skills.</summary>
    [Key(5)]
    public int distanceType;

    /// <summary>Percentage points added to the pass success chance.</summary>
    [Key(6)]
    public int passBonus;

    /// <summary>Yards added to a run that is not stopped.</summary>
    [Key(7)]
    public int runBonus;

    /// <summary>For a defense play: the offense play type it counters.</summary>
    [Key(8)]
    public int counter;

    /// <summary>For a defense play: yards taken from a run, and the worst loss of a stopped run.</summary>
    [Key(9)]
    public int malusRun;

    /// <summary>For a defense play: percentage points taken from a short pass.</summary>
    [Key(10)]
    public int malusShortPass;

    /// <summary>For a defense play: percentage points taken from a medium pass.</summary>
    [Key(11)]
    public int malusMediumPass;

    /// <summary>Percentage: below it a run loses 10 yards and an incomplete pass is intercepted.</summary>
    [Key(12)]
    public int RiskProbability;

    [Key(13)]
    public bool IsCustom { get; set; }

    [Key(14)]
    public bool IsOffense { get; set; }

    /// <summary>Positions that take part: the runner or the pass target is drawn among them.</summary>
    [Key(15)]
    public List<int> listPlayerPositions = [];

    /// <summary>Yards added to a user play's runs.</summary>
    public static int GetRunBonusForCustomStrategy(int playType, IReadOnlyCollection<int> listIncludedPositions, int riskLevel, PassingPlayBalance passingBalance)
    {
        var n = listIncludedPositions.Count;
        var bonus = playType == TYPE_PASSING_SHORT_PLAY
            ? ByBalance(ShortPassRunBonus, passingBalance, n)
            : riskLevel + n + RunRiskBase;
        return Math.Min(bonus, MaxCustomBonus);
    }

    /// <summary>Percentage points added to a user play's passes; only a short pass gets any.</summary>
    public static int GetPassingBonusForCustomStrategy(int playType, IReadOnlyCollection<int> listIncludedPositions, int riskLevel, PassingPlayBalance passingBalance)
    {
        if (playType != TYPE_PASSING_SHORT_PLAY)
        {
            return 0;
        }

        var n = listIncludedPositions.Count;
        var bonus = riskLevel + n + CUSTOM_SHORT_PASS;
        if (n == ShortPassFullHousePositions)
        {
            bonus += ShortPassFullHouseBonus;
        }

        bonus += ByBalance(ShortPassPassBonus, passingBalance, n);
        return Math.Min(bonus, MaxCustomBonus);
    }

    /// <summary>This defense play's malus against an offense play type; a long pass always meets 20.</summary>
    public int getPassingMalus(int offensiveStrategyType) => offensiveStrategyType switch
    {
        TYPE_PASSING_MEDIUM_PLAY => malusMediumPass,
        TYPE_PASSING_SHORT_PLAY => malusShortPass,
        _ => UncoveredPassMalus,
    };

    /// <summary>The short and medium pass maluses as the live game screen shows them.</summary>
    public string GetFormattedPassingMalus() =>
        string.Format(CultureInfo.CurrentCulture, "{0}/{1}yds", malusShortPass, malusMediumPass);

    public bool IsPassingStrategy() => type is TYPE_PASSING_SHORT_PLAY or TYPE_PASSING_MEDIUM_PLAY or TYPE_PASSING_LONG_PLAY;

    private static int ByBalance(Dictionary<PassingPlayBalance, (int Constant, int PerPosition)> table, PassingPlayBalance balance, int positions)
    {
        var (constant, perPosition) = table[balance];
        return constant + (perPosition * positions);
    }
}
