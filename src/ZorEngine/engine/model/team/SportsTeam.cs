using System.Globalization;
using System.Text.Json.Serialization;
using MessagePack;
using DrawingColor = System.Drawing.Color;

namespace ZorEngine20.Models.Game;

/// <summary>The team of every sport: identity, money and points, coach, popularity, Elo, rivalry, streaks and awards.</summary>
public abstract partial class SportsTeam : ITeam
{
    public const int CONFERENCE_WEST = 0;
    public const int CONFERENCE_EAST = 1;
    public const int CONFERENCE_CENTRAL = 2;
    public const string FREE_AGENTS_NAME = "Free Agents";
    public const string SPECIAL_TEAM_NAME = "Special";
    public const int COACHING_TEAM_BUILDING = 0;
    public const string TEAM_NAME_FORMATTER = "The {0} {1}";
    public const string TEAM_NAME_LOWER_FORMATTER = "the {0} {1}";
    public const string SHARP = "#";
    public const int AWARD_COACH_YEAR = 5;
    public const int AWARD_ALUMNI_CUP = 6;
    public const int AWARD_CONFERENCE_CHAMPION = 8;
    public const int AWARD_BASEBALL_CUP_CHAMPION = 10;
    public const int AWARD_DRAVEL_AWARD = 11;
    public const int AWARD_JOSKAR_AWARD = 12;
    public const int AWARD_WORLD_CUP = 13;
    public const int ECONOMY_STRATEGY_REGULAR = 0;
    public const int ECONOMY_STRATEGY_RESTRICTIVE = 1;
    public const int ECONOMY_STRATEGY_VERY_RESTRICTIVE = 2;
    public const int ECONOMY_STRATEGY_NO_LONG_CONTRACT = 3;
    public const int ECONOMY_STRATEGY_SABERMETRICS = 4;
    public const int ECONOMY_STRATEGY_NEGOTIATE = 5;
    public const int ELO_START = 1200;

    private const int MaxPopularity = 10000;
    private const int MinPopularity = 1;
    private const int L10MaxLength = 20;
    private const string Win = "W";
    private const string Loss = "L";

    /// <summary>The story's rival coach never leaves his team.</summary>
    private const string StoryRivalCoachName = "Vorthal";

    /// <summary>Lowest d100 roll of each economy strategy, highest band first; the rolls below fall to the regular one.</summary>
    private static readonly (int MinRoll, int Strategy)[] EconomyStrategyRolls =
    [
        (95, ECONOMY_STRATEGY_RESTRICTIVE),
        (86, ECONOMY_STRATEGY_VERY_RESTRICTIVE),
        (76, ECONOMY_STRATEGY_NO_LONG_CONTRACT),
        (66, ECONOMY_STRATEGY_SABERMETRICS),
        (51, ECONOMY_STRATEGY_NEGOTIATE),
    ];

    [Key(0)]
    public string Id = RandomExtension.GenerateShortId();

    [Key(1)]
    public string? City;

    /// <summary>The team's name; "Free Agents" for the free-agents pseudo-team.</summary>
    [Key(2)]
    public string? Name;

    /// <summary>The name of the team colour.</summary>
    [Key(3)]
    public string? Color;

    [Key(4)]
    public string Logo = string.Empty;

    [Key(5)]
    public string? CustomLogoUrl;

    [Key(6)]
    public string? CustomBackgroundUrl;

    /// <summary>One of the conferences; in College mode 0 is the first division.</summary>
    [Key(7)]
    public int Conference = CONFERENCE_WEST;

    /// <summary>Changed through <see cref="AddTrainingPoints"/>, which keeps it at 0 or more.</summary>
    [Key(8)]
    public int TrainingPoints = 500;

    [Key(9)]
    public string? CoachName = "coach";

    [Key(10)]
    public int CoachingStyle = COACHING_TEAM_BUILDING;

    [Key(11)]
    [JsonInclude]
    internal double teamMoney = 180;

    [Key(12)]
    public double OriginalTeamMoney;

    /// <summary>"W" or "L" followed by the length of the current run; "/" before the first game.</summary>
    [Key(13)]
    public string Streak = "/";

    /// <summary>The last ten results, oldest first, each "W#" or "L#".</summary>
    [Key(14)]
    public string? L10;

    /// <summary>Award codes won, one entry per award.</summary>
    [Key(15)]
    public List<int> ListTeamTitles = [];

    [Key(16)]
    [JsonInclude]
    internal int popularity = 50;

    [Key(17)]
    public int Elo = ELO_START;

    [Key(18)]
    public string? RivalTeamId;

    [Key(19)]
    public int RivalryWins;

    [Key(20)]
    public int RivalryLosses;

    /// <summary>The result of the last game when it was against the rival; none otherwise.</summary>
    [Key(21)]
    public bool? HasRecentlyWonAgainstRival;

    /// <summary>All-time, playoffs included.</summary>
    [Key(22)]
    public int OverallWins;

    [Key(23)]
    public int OverallLosses;

    [Key(24)]
    public int OverallPlayoffsWins;

    [Key(25)]
    public int OverallPlayoffsLosses;

    [Key(26)]
    public int OverallTies;

    [Key(27)]
    public int CurrentCoachWins;

    [Key(28)]
    public int CurrentCoachLosses;

    /// <summary>0-based pick order in the coming draft.</summary>
    [Key(29)]
    public int DraftOrder = -1;

    [Key(30)]
    public int EconomyStrategy = ECONOMY_STRATEGY_REGULAR;

    [Key(31)]
    public bool EconomyIsRebuilding;

    [Key(32)]
    public int PayrollBoostersUsed;

    /// <summary>Position in the previous power ranking; -1 before the first one.</summary>
    [Key(33)]
    public int PreviousPowerRanking = -1;

    /// <summary>Changed through <see cref="AddSkillPoints"/>, which keeps it at 0 or more.</summary>
    [Key(34)]
    public int SkillPoints;

    /// <summary>Six hexadecimal digits of red, green and blue, no "#".</summary>
    [Key(35)]
    public string? JerseyMainColor;

    [Key(36)]
    public string? JerseySecondaryColor;

    [Key(37)]
    public string? JerseyAccentColor;

    /// <summary>0 no pattern, n the n-th pattern.</summary>
    [Key(38)]
    public int JerseyPattern;

    /// <summary>Set by a sport's generator on its free-agents pseudo-team; the base goes by the name instead.</summary>
    [Key(39)]
    public bool IsFreeAgents;

    /// <summary>Collectable ring ids won.</summary>
    [Key(40)]
    public List<string>? ListCollectedRings = [];

    /// <summary>The team's money; a value of 0 or less is stored as 0.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public double TeamMoney
    {
        get => teamMoney;
        set => teamMoney = value <= 0 ? 0 : value;
    }

    /// <summary>From 1 to 10000.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int Popularity
    {
        get => popularity;
        set => popularity = ClampPopularity(value);
    }

    [IgnoreMember]
    [JsonIgnore]
    public double moneyForFreeAgents => teamMoney - currentPayroll;

    [IgnoreMember]
    [JsonIgnore]
    public double moneyForExtension => teamMoney - nextYearPayroll;

    /// <summary>The first three letters of the city in upper case; a city of 2 letters or fewer whole.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public string Trigram
    {
        get
        {
            var city = City ?? string.Empty;
            return (city.Length <= 2 ? city : city[..3]).ToUpper(CultureInfo.CurrentCulture);
        }
    }

    /// <summary>The city, or the complete name when the city is too short to stand alone.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public string CityOrTeamName => City is { Length: > 2 } ? City : teamCompleteName;

    [IgnoreMember]
    [JsonIgnore]
    public abstract string teamCompleteName { get; }

    [IgnoreMember]
    [JsonIgnore]
    public abstract double currentPayroll { get; }

    [IgnoreMember]
    [JsonIgnore]
    public abstract double nextYearPayroll { get; }

    /// <summary>Position code as text and how much the team needs it (up to 2.5).</summary>
    [IgnoreMember]
    [JsonIgnore]
    public abstract List<Pair<string, double>> listTeamNeeds { get; }

    public string GetId() => Id;

    public abstract string getTeamCompleteName(bool startsWithLowerCase);

    public abstract SportsPlayer? getPlayerById(string id);

    public abstract SportsPlayer? getPlayerByName(string playerName);

    public abstract SportsPlayer? GetBestPlayer();

    public abstract List<SportsPlayer> GetListAllPlayers();

    public abstract void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
        where T : SportsPlayer;

    public abstract void RemovePlayerById(string playerId);

    public abstract void AddNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff);

    public abstract void ApplyMoraleBonus(int bonus);

    public abstract void ApplyEnergyBonus(int bonus);

    /// <summary>Counts one game's result into the records, the streak and the last ten.</summary>
    public virtual void UpdateStreak(bool win, bool isPlayoffs, bool isTie)
    {
        if (!CountResult(win, isPlayoffs, isTie))
        {
            return;
        }

        Streak = NextStreak(win);
        L10 = NextL10(win);
    }

    /// <summary>
    /// Hands the team to a new coach, unless the story's rival coach holds it, and draws a new economy. The coach
    /// leaving with a long winning record in the sport given is returned for the caller to keep in the slot's
    /// list of retired coaches; null when none retires.
    /// </summary>
    public virtual RetiredCoach? ChangeCoach(string newCoachName, SportModule sport)
    {
        RetiredCoach? retired = null;
        if (CoachName?.Contains(StoryRivalCoachName, StringComparison.Ordinal) != true)
        {
            if (HasLongWinningCoachRecord(sport))
            {
                retired = new RetiredCoach(RandomExtension.GenerateShortId(), CoachName, Id, CurrentCoachWins, CurrentCoachLosses);
            }

            CoachName = newCoachName;
        }

        EconomyStrategy = DrawEconomyStrategy();
        EconomyIsRebuilding = true;
        return retired;
    }

    public override string ToString() => City + " " + Name;

    /// <summary>Adds the change, truncated to a whole number.</summary>
    public void addElo(double change) => Elo += (int)change;

    public void reinitElo() => Elo = ELO_START;

    public void AddPopularity(int bonus) => popularity = ClampPopularity((long)popularity + bonus);

    public void createNewRival(string teamId) => RivalTeamId = teamId;

    /// <summary>Records the last game against the rival; after any other game there is no recent rivalry result.</summary>
    public void HasPlayedAgainstRival(bool hasPlayed, bool hasWon)
    {
        if (!hasPlayed)
        {
            HasRecentlyWonAgainstRival = null;
            return;
        }

        HasRecentlyWonAgainstRival = hasWon;
        if (hasWon)
        {
            RivalryWins++;
        }
        else
        {
            RivalryLosses++;
        }
    }

    public void AddAwardTitle(int award) => ListTeamTitles.Add(award);

    public bool hasAward(int award) => ListTeamTitles.Contains(award);

    public int GetAwardsCount(int award) => ListTeamTitles.Count(title => title == award);

    /// <summary>Adds a signed amount with no floor, unlike <see cref="TeamMoney"/>.</summary>
    public void AddMoneyBonus(double amount) => teamMoney += amount;

    public void StartRebuilding() => EconomyIsRebuilding = true;

    public void StopRebuilding() => EconomyIsRebuilding = false;

    public bool HasPlayer(SportsPlayer player) => getPlayerById(player.Id) != null;

    /// <summary>Clears the free-agency mark of every player's current contract; returns how many had it.</summary>
    public int ResetFaContracts() =>
        GetListAllPlayers().Count(player => player.CurrentContract?.ExpiresFaStatus() == true);

    public void AddTrainingPoints(int points) => TrainingPoints = Math.Max(0, TrainingPoints + points);

    public void AddSkillPoints(int points) => SkillPoints = Math.Max(0, SkillPoints + points);

    public void EditJerseyColors(DrawingColor main, DrawingColor secondary, DrawingColor accent)
    {
        JerseyMainColor = ToHexRgb(main);
        JerseySecondaryColor = ToHexRgb(secondary);
        JerseyAccentColor = ToHexRgb(accent);
    }

    /// <summary>
    /// Draws the id again while another of <paramref name="league"/> holds it, for a team new to a league: a short id
    /// has 28 random bits, so two of a 32-team league share one about once in half a million leagues, and then every
    /// look-up by id finds the wrong club. Call it before anything records the id.
    /// </summary>
    public void DrawIdAgainWhileTaken(IEnumerable<SportsTeam> league)
    {
        ArgumentNullException.ThrowIfNull(league);
        var taken = league.Where(team => !ReferenceEquals(team, this)).Select(team => team.Id).ToHashSet(StringComparer.Ordinal);
        while (taken.Contains(Id))
        {
            Id = RandomExtension.GenerateShortId();
        }
    }

    /// <summary>Adds a ring id once.</summary>
    public void AddRing(string id)
    {
        ListCollectedRings ??= [];
        if (!ListCollectedRings.Contains(id))
        {
            ListCollectedRings.Add(id);
        }
    }

    public bool IsFreeAgentsTeam() => Name == FREE_AGENTS_NAME;

    private static int ClampPopularity(long value) => (int)Math.Clamp(value, MinPopularity, MaxPopularity);

    private static string ToHexRgb(DrawingColor color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    private static int DrawEconomyStrategy()
    {
        var roll = RandomExtension.RollD100();
        foreach (var (minRoll, strategy) in EconomyStrategyRolls)
        {
            if (roll >= minRoll)
            {
                return strategy;
            }
        }

        return ECONOMY_STRATEGY_REGULAR;
    }

    private static int ParseRunLength(string streak) =>
        int.TryParse(streak.AsSpan(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var length) ? length : 0;

    /// <summary>Adds the result to the counters; false for a tie, which changes neither streak nor last ten.</summary>
    private bool CountResult(bool win, bool isPlayoffs, bool isTie)
    {
        if (win)
        {
            OverallWins++;
            CurrentCoachWins++;
            OverallPlayoffsWins += isPlayoffs ? 1 : 0;
            return !isTie;
        }

        if (isTie)
        {
            OverallTies++;
            return false;
        }

        OverallLosses++;
        CurrentCoachLosses++;
        OverallPlayoffsLosses += isPlayoffs ? 1 : 0;
        return true;
    }

    private string NextStreak(bool win)
    {
        if (Streak.Contains(Win, StringComparison.Ordinal))
        {
            return win ? Win + (ParseRunLength(Streak) + 1) : Loss + 1;
        }

        if (win)
        {
            return Win + 1;
        }

        return Streak.Contains(Loss, StringComparison.Ordinal) ? Loss + (ParseRunLength(Streak) + 1) : Loss + 1;
    }

    private string NextL10(bool win)
    {
        var results = (L10 ?? string.Empty) + (win ? Win : Loss) + SHARP;
        return results.Length > L10MaxLength ? results[2..] : results;
    }

    /// <summary>Whether the coach's record is long enough to join the retired coaches, by the sport's measure.</summary>
    private bool HasLongWinningCoachRecord(SportModule sport)
    {
        var (minWins, minMargin) = sport.RetiredCoachRecord;
        return CurrentCoachWins > minWins && CurrentCoachWins - CurrentCoachLosses > minMargin;
    }
}
