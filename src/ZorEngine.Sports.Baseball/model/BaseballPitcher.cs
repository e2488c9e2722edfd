using System.Globalization;
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The pitcher: innings, decisions, saves, unearned runs, his role (starter, reliever, closer), quality starts, the
/// last game's pitch count and the season's game scores, with every pitching statistic, his rating, price and promotion.
/// </summary>
// The inherited counters count what he allowed (hits, homeruns, walks, runs) and the strikeouts he made. Innings are
// kept in the game's thirds notation: each out adds 0.3 and the third out rounds up, so 5.6 is five innings and two outs.
[MessagePackObject]
public sealed partial class BaseballPitcher : BaseballPlayer
{
    public const string PITCHER_POSITION_LETTER = "P";
    public const string STARTER_POSITION_LETTERS = "SP";
    public const string RELIEVER_POSITION_LETTERS = "RP";
    public const int QUALITY_START_TRESHOLD = 60;

    public const int PITCHER_TITLE_PLAYER_WEEK = 1;
    public const int PITCHER_TITLE_PLAYER_MONTH = 2;
    public const int PITCHER_TITLE_CUP_MVP = 4;
    public const int PITCHER_TITLE_ALL_STAR = 5;
    public const int PITCHER_TITLE_INTERNATIONAL_PLAYER = 6;
    public const int PITCHER_TITLE_SAVES_TITLE = 7;
    public const int PITCHER_TITLE_WINS_TITLE = 8;
    public const int PITCHER_TITLE_K_TITLE = 9;
    public const int PITCHER_TITLE_ERA_TITLE = 10;
    public const int PITCHER_TITLE_ROOKIE_YEAR = 11;
    public const int PITCHER_TITLE_MVP_CANDIDATE = 12;
    public const int PITCHER_TITLE_NO_HITTER = 13;
    public const int PITCHER_TITLE_CLOSER_YEAR = 14;
    public const int PITCHER_TITLE_PERFECT_GAME = 15;
    public const int PITCHER_TITLE_WORLD_CUP = 16;
    public const int PITCHER_TITLE_PITCHING_CONTEST = 17;

    /// <summary>The summer tournament of nations.</summary>
    public const int PITCHER_TITLE_NATIONS_GAMES = 18;
    public const int PITCHER_TITLE_MVP = 20;

    /// <summary>The replacement level of runs allowed per nine, single precision as the career VORP and the price use it.</summary>
    public const float StarterReplacementRa9 = 5.231f;

    public const float RelieverReplacementRa9 = 5.04f;

    public BaseballPitcher()
    {
    }

    [Key(70)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double InitialInningsPlayed;

    [Key(71)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double SeasonInningsPlayed { get; set; }

    [Key(72)]
    public int InitialWins { get; set; }

    [Key(73)]
    public int SeasonWins { get; set; }

    /// <summary>Losses before this season (so spelled).</summary>
    [Key(74)]
    public int InitialLoses { get; set; }

    [Key(75)]
    public int SeasonLoses { get; set; }

    [Key(76)]
    public int SeasonSaves { get; set; }

    [Key(77)]
    public int SeasonSavesAttempts { get; set; }

    [Key(78)]
    public int InitialSaves { get; set; }

    [Key(79)]
    public int InitialSavesAttempts { get; set; }

    [Key(80)]
    public int InitialNotEarnedRuns { get; set; }

    [Key(81)]
    public int SeasonNotEarnedRuns { get; set; }

    [Key(82)]
    public bool IsStarter { get; set; } = true;

    /// <summary>A starter the user or the team moved to the bullpen.</summary>
    [Key(83)]
    public bool IsSetAsReliever { get; set; }

    /// <summary>The best game score since the last reset; written through <see cref="LastGameScore"/>.</summary>
    [Key(84)]
    public int lastGameScore;

    [Key(85)]
    public int SeasonQualityStartsCount { get; set; }

    [Key(86)]
    public int SeasonCompleteGames { get; set; }

    [Key(87)]
    public int SeasonShutouts { get; set; }

    /// <summary>The career ERA fixed at generation or set from the career mode; 0 unset.</summary>
    [Key(88)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseCareerEra;

    [Key(89)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseCareerWhip;

    [Key(90)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseCareerStrikeoutsPerPa;

    [Key(91)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BaseCareerWalksPerPa;

    /// <summary>The named closer of the bullpen.</summary>
    [Key(92)]
    public bool IsSetAsCloser;

    [Key(93)]
    public int LastGamePitchesCount { get; set; }

    [Key(94)]
    public List<int>? ListSeasonGameScores { get; set; } = [];

    [Key(95)]
    public int MaxKs { get; set; }

    /// <summary>The best season's innings, truncated.</summary>
    [Key(96)]
    public int MaxIps { get; set; }

    [Key(97)]
    public int MaxWins { get; set; }

    [Key(98)]
    public int MaxSaves { get; set; }

    [Key(99)]
    public int MaxGamescore { get; set; }

    /// <summary>Writing 0 resets it; any other value keeps the larger, and one of 60 or more is a quality start.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int LastGameScore
    {
        get => lastGameScore;
        set
        {
            lastGameScore = value == 0 ? 0 : Math.Max(lastGameScore, value);
            if (value >= QUALITY_START_TRESHOLD)
            {
                SeasonQualityStartsCount++;
            }
        }
    }

    /// <summary>A starter kept in the rotation; every other pitcher belongs to the bullpen.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public bool IsRealStarter => IsStarter && !IsSetAsReliever;

    [IgnoreMember]
    [JsonIgnore]
    public bool IsCloser
    {
        get
        {
            if (IsStarter)
            {
                return false;
            }

            if (IsSetAsCloser)
            {
                return true;
            }

            if (SeasonSavesAttempts > 5)
            {
                return (double)SeasonSaves / SeasonSavesAttempts > 0.8;
            }

            return CareerSaveAttempts > 0 && (double)CareerSaves / CareerSaveAttempts > 0.8;
        }
    }

    protected override int MainTrainingHitsStep => -1;

    /// <summary>One out; the third out of an inning rounds up to the next whole inning.</summary>
    public void IncreaseInningsPlayed()
    {
        var innings = SeasonInningsPlayed + 0.3;
        var whole = Math.Floor(innings);
        SeasonInningsPlayed = innings - whole >= 0.7 ? whole + 1 : innings;
    }

    public void IncreaseStrikeouts()
    {
        seasonStrikeouts++;
        addOrRemoveMorale(2);
    }

    public override void IncreaseHomeruns()
    {
        addOrRemoveMorale(-4);
        base.IncreaseHomeruns();
    }

    public override void IncreaseRuns()
    {
        addOrRemoveMorale(-2);
        base.IncreaseRuns();
    }

    public void IncreaseNotEarnedRuns()
    {
        SeasonNotEarnedRuns++;
        addOrRemoveMorale(-1);
    }

    /// <summary>A reliever's pitches cost him twice their number in energy, a starter's once.</summary>
    public void IncreasePitchesInGame(int pitches)
    {
        addOrRemoveEnergy(-pitches);
        if (!IsStarter)
        {
            addOrRemoveEnergy(-pitches);
        }

        LastGamePitchesCount += pitches;
    }

    public void IncreaseSeasonCompleteGames() => SeasonCompleteGames++;

    public void IncreaseSeasonShutouts() => SeasonShutouts++;

    public void AddGameScore(int gamescore)
    {
        LastGameScore = gamescore;
        GetListSeasonGameScore().Add(gamescore);
    }

    public List<int> GetListSeasonGameScore() => ListSeasonGameScores ??= [];

    /// <summary>The end of a game: the shared step, then the starter's decision or the closer's save chance.</summary>
    public void FinishGame(bool hasTeamWon, bool inLineup, bool isStarter, bool isCloser, bool shouldTakeWinOrLoss)
    {
        FinishGame(hasTeamWon, inLineup, 0);
        if (isStarter && shouldTakeWinOrLoss)
        {
            if (hasTeamWon)
            {
                SeasonWins++;
            }
            else
            {
                SeasonLoses++;
            }
        }
        else if (isCloser)
        {
            SeasonSavesAttempts++;
            if (hasTeamWon)
            {
                SeasonSaves++;
            }
        }
    }

    internal override bool? TakesFirstSkillTrees() => false;

    public override string GetPositionLetter() => IsStarter ? STARTER_POSITION_LETTERS : RELIEVER_POSITION_LETTERS;

    public override int GetRealDefenseRating() => DefenseRating;

    public override void GoesToFreeAgency()
    {
        base.GoesToFreeAgency();
        IsSetAsReliever = false;
    }

    /// <summary>Half as many runs again, for the weak filler pitchers of a team.</summary>
    public void MakeReallyBad() => initialRuns = (int)(1.5f * initialRuns);

    public override bool IsMvp() => ListTitles.Contains(PITCHER_TITLE_MVP);

    public override bool IsReadyForRetirement() => (inningsPlayed > 600 || (!IsStarter && inningsPlayed > 160)) && Age > 32;

    /// <summary>A career ERA above 5.5; the franchise player is not spared.</summary>
    public override bool ShouldRetireBecauseOfPerformance() => inningsPlayed > 0 && Era > 5.5;

    public override void CheckForTitles()
    {
    }

    public override bool IsHot() => false;

    public override bool IsCold() => false;

    public override void EvolvePlayerIfNeeded()
    {
        if (PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            if (SeasonInningsPlayed >= 32 || (!IsStarter && SeasonInningsPlayed > 16))
            {
                PlayerLevel = PLAYER_LEVEL_NORMAL;
            }
        }
        else if (PlayerLevel == PLAYER_LEVEL_NORMAL
            && (SeasonInningsPlayed == 0 || SeasonEra < 2.8)
            && (SeasonInningsPlayed > 80 || SeasonWins > 7 || (!IsStarter && SeasonInningsPlayed > 24)))
        {
            PlayerLevel = PLAYER_LEVEL_ELITE;
        }
    }

    /// <summary>Codes of 0 or below are ignored; an MVP or MVP candidacy makes an all-star.</summary>
    public override void AddTitle(int title)
    {
        if (title <= 0)
        {
            return;
        }

        base.AddTitle(title);
        if (title is PITCHER_TITLE_MVP or PITCHER_TITLE_MVP_CANDIDATE)
        {
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
            AddPopularity(2);
        }
    }

    public override void BecomesAllStar()
    {
        base.BecomesAllStar();
        AddTitle(PITCHER_TITLE_ALL_STAR);
    }

    public override void UpdatePlayerAfterSeason(bool fromPreSeason)
    {
        if (!fromPreSeason)
        {
            MaxIps = Math.Max(MaxIps, (int)SeasonInningsPlayed);
            MaxKs = Math.Max(MaxKs, seasonStrikeouts);
            MaxWins = Math.Max(MaxWins, SeasonWins);
            MaxSaves = Math.Max(MaxSaves, SeasonSaves);
            if (ListSeasonGameScores is { Count: > 0 } scores)
            {
                MaxGamescore = Math.Max(MaxGamescore, scores.Max());
            }
        }

        base.UpdatePlayerAfterSeason(fromPreSeason);
        InitialWins += SeasonWins;
        SeasonWins = 0;
        InitialLoses += SeasonLoses;
        SeasonLoses = 0;
        InitialInningsPlayed += SeasonInningsPlayed;
        SeasonInningsPlayed = 0;
        InitialSaves += SeasonSaves;
        SeasonSaves = 0;
        InitialSavesAttempts += SeasonSavesAttempts;
        SeasonSavesAttempts = 0;
        InitialNotEarnedRuns += SeasonNotEarnedRuns;
        SeasonNotEarnedRuns = 0;
        SeasonCompleteGames = 0;
        SeasonShutouts = 0;
        lastGameScore = 0;
        SeasonQualityStartsCount = 0;
        LastGamePitchesCount = 0;
        ListSeasonGameScores?.Clear();
        if (ListTitles.Contains(PITCHER_TITLE_ALL_STAR))
        {
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
        }
    }

    public override string ToString() =>
        Name + string.Format(CultureInfo.InvariantCulture, " {0} wins ", CareerWins) + SeasonInningsPlayed.ToString(CultureInfo.InvariantCulture)
        + "IP " + seasonHits.ToString(CultureInfo.InvariantCulture) + "H " + seasonRuns.ToString(CultureInfo.InvariantCulture) + "R";
}
