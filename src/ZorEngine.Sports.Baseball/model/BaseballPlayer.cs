using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The baseball athlete that batters and pitchers share: the hand, the paired career and season counters (runs,
/// hits, homeruns, walks, strikeouts), fielding with its one training, two training tracks beside the main one,
/// the stored season WARs and the development of potential at each season's end.
/// </summary>
// An initial counter holds the career before this season and grows by the season counter at the season's end; a
// batter counts what he made, a pitcher what he allowed (and the strikeouts he made).
public abstract partial class BaseballPlayer : SportsPlayer
{
    public const int META_VERSION = 23;
    public const float GENERATE_MIN_AMPLITUDE = 0.9f;
    public const float GENERATE_MAX_AMPLITUDE = 1.1f;
    public const int HAND_RIGHT = 0;
    public const int HAND_LEFT = 1;

    /// <summary>The surname, besides the studio's own, whose holder pays less for the main training.</summary>
    public const string CheaperTrainingLegendSurname = "Valdarrine";

    /// <summary>The surname whose rookie, promoted, becomes a perfect fielder.</summary>
    public const string FielderLegendSurname = "Ostrakova";

    private const string StudioSurname = "Quorvel";
    private const int MaxBonusHits = 5;
    private const int MaxTrack = 5;
    private const int SixthStarTrack = 6;
    private const int DefenseTrainingBonus = 10;
    private const int DefenseSpecialtyBonus = 10;
    private const int MinAgedDefense = 10;
    private const int AgedDefenseLoss = 5;
    private const int LastAgeWithoutDecline = 30;

    protected BaseballPlayer()
    {
        Personality = RandomExtension.NextInt(1, 6);
    }

    /// <summary>The batting focus read by the plate-appearance model.</summary>
    public enum IndividualStategy
    {
        Regular = 0,
        FocusOnPower = 1,
        FocusOnContact = 2,
        FocusOnStealing = 3,
    }

    /// <summary>What the ratings make of a player; pitchers reuse PowerPlayer (strikeouts) and ContactHitter (run prevention).</summary>
    public enum PlayerArchetype
    {
        None = 0,
        PowerPlayer = 1,
        ContactHitter = 2,
        Leadoff = 3,
        FiveTools = 4,
        Defender = 5,
        ControlPitcher = 6,
    }

    public enum TrainingType
    {
        MainTraining = 0,
        Power = 1,
        SpeedOrCommand = 2,
        Defense = 3,
    }

    [Key(46)]
    public int hand;

    [Key(47)]
    public int initialRuns { get; set; }

    [Key(48)]
    public int seasonRuns { get; set; }

    [Key(49)]
    public int initialHits { get; set; }

    [Key(50)]
    public int seasonHits { get; set; }

    [Key(51)]
    public int initialHomeruns { get; set; }

    [Key(52)]
    public int seasonHomeruns { get; set; }

    [Key(53)]
    public int initialBaseOnBall { get; set; }

    [Key(54)]
    public int seasonWalks { get; set; }

    [Key(55)]
    public int initialStrikeouts { get; set; }

    [Key(56)]
    public int seasonStrikeouts { get; set; }

    [Key(57)]
    public int SeasonErrors { get; set; }

    /// <summary>The training effect on hitting, -5 to +5.</summary>
    [Key(58)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double BonusHits { get; set; }

    [Key(59)]
    public int DefenseRating { get; set; } = RandomExtension.NextInt(20, 99);

    [Key(60)]
    public bool HasTrainedDefense { get; set; }

    [Key(61)]
    public int PotentialBonus { get; set; }

    /// <summary>One WAR per completed season, oldest first.</summary>
    [Key(62)]
    public List<double>? ListSeasonWars { get; set; } = [];

    [Key(63)]
    public bool IsProdigy { get; set; }

    [Key(64)]
    public int TrainingPowerLevel { get; set; }

    [Key(65)]
    public int TrainingSpeedOrCommandLevel { get; set; }

    [Key(66)]
    public int MaxHits { get; set; }

    [Key(67)]
    public int MaxRuns { get; set; }

    [Key(68)]
    public int MaxHomeruns { get; set; }

    [Key(69)]
    public IndividualStategy Strategy;

    [IgnoreMember]
    [JsonIgnore]
    public double Runs => initialRuns + seasonRuns;

    [IgnoreMember]
    [JsonIgnore]
    public double Hits => initialHits + seasonHits;

    [IgnoreMember]
    [JsonIgnore]
    public double Homeruns => initialHomeruns + seasonHomeruns;

    [IgnoreMember]
    [JsonIgnore]
    public double Walks => initialBaseOnBall + seasonWalks;

    [IgnoreMember]
    [JsonIgnore]
    public double Strikeouts => initialStrikeouts + seasonStrikeouts;

    /// <summary>+1 hitting bonus per main training for a batter, -1 for a pitcher.</summary>
    protected abstract int MainTrainingHitsStep { get; }

    public abstract string GetNotableFactsAboutPlayer();

    /// <summary>The season WAR against the league's runs per out (batters) or runs allowed per nine (pitchers).</summary>
    public abstract double GetSeasonWar(double leagueValue);

    public abstract double GetSeasonQuickWar();

    /// <summary>The career estimate scaled to one season.</summary>
    public abstract double GetCareerQuickWar();

    public abstract string GetPositionLetter();

    internal override string SkillTreeKey() => GetPositionLetter() is { Length: > 0 } letter ? letter : Id;

    public abstract PlayerArchetype GetPlayerArchetype();

    /// <summary>The fielding rating where the player actually plays.</summary>
    public abstract int GetRealDefenseRating();

    public virtual void IncreaseHits() => seasonHits++;

    public virtual void IncreaseHomeruns() => seasonHomeruns++;

    public virtual void IncreaseRuns() => seasonRuns++;

    public void IncreaseBaseOnBall() => seasonWalks++;

    public void IncreaseInitialHitsForRookie(int bonus) => initialHits += bonus;

    public void AugmentContactGeneration(int bonus) => initialHits += bonus;

    public void IncreaseInitialHrForRookie(int bonus) => initialHomeruns += bonus;

    public void AugmentPowerGeneration(int bonus) => initialHomeruns += bonus;

    public void IncreaseInitialStrikeoutsForRookie(int bonus) => initialStrikeouts += bonus;

    public void ApplyDefenseSpecialty() => DefenseRating += DefenseSpecialtyBonus;

    /// <summary>The price of a position change: the defense training's, at least 1024.</summary>
    public virtual int GetChangePositionPrice() => Math.Max(GetDefenseTrainingPrice(), 1024);

    /// <summary>Completes a generated or imported player; nothing to add here.</summary>
    public virtual void OnPlayerGenerated(bool isRealPlayer)
    {
    }

    public override bool IsPlayingAtPosition(string position) => GetPositionLetter() == position;

    /// <summary>A price under 2, for anyone but the user's franchise player; both kinds replace it.</summary>
    public virtual bool ShouldRetireBecauseOfPerformance() => GetPlayerPrice() < 2 && !IsMyFranchisePlayer;

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        if (wasPlaying)
        {
            SeasonGames++;
            addOrRemoveMorale(hasTeamWon ? 10 : -7);
            CheckForTitles();
            RestForInjury(true);
        }
        else
        {
            addOrRemoveEnergy(20);
            RestForInjury(false);
        }
    }

    public override void UpdatePlayerAfterSeason(bool fromPreSeason)
    {
        if (!fromPreSeason)
        {
            MaxHits = Math.Max(MaxHits, seasonHits);
            MaxHomeruns = Math.Max(MaxHomeruns, seasonHomeruns);
            MaxRuns = Math.Max(MaxRuns, seasonRuns);
        }

        base.UpdatePlayerAfterSeason(fromPreSeason);
        initialRuns += seasonRuns;
        seasonRuns = 0;
        initialHits += seasonHits;
        seasonHits = 0;
        initialHomeruns += seasonHomeruns;
        seasonHomeruns = 0;
        initialBaseOnBall += seasonWalks;
        seasonWalks = 0;
        initialStrikeouts += seasonStrikeouts;
        seasonStrikeouts = 0;
        SeasonErrors = 0;
        if (!fromPreSeason)
        {
            Develop();
        }
    }

    /// <summary>The development of the season's end, at the new age.</summary>
    private void Develop()
    {
        if (Potential > 0)
        {
            Potential--;
            PotentialBonus++;
            return;
        }

        if (Age <= LastAgeWithoutDecline)
        {
            return;
        }

        Potential = 0;
        PotentialBonus--;
        if (Age > 33 || (!IsLegendary() && RandomExtension.RollD100() < 50))
        {
            DefenseRating -= AgedDefenseLoss;
        }

        DefenseRating = Math.Max(MinAgedDefense, DefenseRating);
        if (Age > 34)
        {
            PotentialBonus -= 2;
        }
    }

    /// <summary>The main training: one bonus level, the hitting bonus moved, and potential at the fifth level.</summary>
    public override void TrainPlayer()
    {
        base.TrainPlayer();
        AddOrRemoveHitsBonus(MainTrainingHitsStep);
        if (TrainingBonus >= MaxTrack && Potential > 0)
        {
            Potential++;
        }
    }

    public void TrainPlayer(TrainingType type)
    {
        switch (type)
        {
            case TrainingType.Defense:
                if (!HasTrainedDefense)
                {
                    HasTrainedDefense = true;
                    DefenseRating += DefenseTrainingBonus;
                }

                break;
            case TrainingType.Power:
                TrainingPowerLevel = Math.Min(MaxTrack, TrainingPowerLevel + 1);
                break;
            case TrainingType.SpeedOrCommand:
                TrainingSpeedOrCommandLevel = Math.Min(MaxTrack, TrainingSpeedOrCommandLevel + 1);
                break;
            default:
                TrainPlayer();
                break;
        }
    }

    /// <summary>The defense training; a forced one repeats it without marking it given.</summary>
    public void TrainDefense(bool forceTraining)
    {
        if (HasTrainedDefense && !forceTraining)
        {
            return;
        }

        DefenseRating += DefenseTrainingBonus;
        if (!forceTraining)
        {
            HasTrainedDefense = true;
        }
    }

    public bool CanBeTrained() => TrainingBonus < MaxTrack;

    public bool CanTrain(TrainingType type) => type switch
    {
        TrainingType.Power => TrainingPowerLevel < MaxTrack,
        TrainingType.SpeedOrCommand => TrainingSpeedOrCommandLevel < MaxTrack,
        TrainingType.Defense => !HasTrainedDefense,
        _ => TrainingBonus < MaxTrack,
    };

    public int GetTrainingLevel(TrainingType type) => type switch
    {
        TrainingType.Power => TrainingPowerLevel,
        TrainingType.SpeedOrCommand => TrainingSpeedOrCommandLevel,
        TrainingType.Defense => HasTrainedDefense ? MaxTrack : 0,
        _ => TrainingBonus,
    };

    /// <summary>The main training's price on the sport-neutral training screens.</summary>
    public override int GetNextTrainingLevelPrice()
    {
        var bonus = Math.Abs(TrainingBonus);
        var price = ((PlayerLevel + bonus) * 85) + (PlayerLevel == PLAYER_LEVEL_ALL_STAR ? (bonus * 60) + 86 : 85);
        if (Name == StudioSurname || Name == CheaperTrainingLegendSurname)
        {
            price -= 50;
        }

        if (IsLegendary())
        {
            price += (bonus * 80) + 1;
        }

        return price;
    }

    /// <summary>A track's price, as the season's typed training charges it.</summary>
    public int GetNextTrainingLevelPrice(TrainingType type) => type switch
    {
        TrainingType.Defense => GetDefenseTrainingPrice(),
        TrainingType.Power => GetNextTrainingLevelPrice(TrainingPowerLevel),
        TrainingType.SpeedOrCommand => GetNextTrainingLevelPrice(TrainingSpeedOrCommandLevel),
        _ => GetNextTrainingLevelPrice(TrainingBonus),
    };

    /// <summary>3^a + 200a with a the rating's ninths (0 to 10), within 350 to 8000.</summary>
    public int GetDefenseTrainingPrice()
    {
        var a = Math.Clamp(DefenseRating / 9, 0, 10);
        return Math.Clamp((int)(Math.Pow(3, a) + (200 * a)), 350, 8000);
    }

    public void AddOrRemoveHitsBonus(int bonus) => BonusHits = Math.Clamp(BonusHits + bonus, -MaxBonusHits, MaxBonusHits);

    public override int GetGeneralTrainingLevel() =>
        (TrainingBonus + TrainingPowerLevel + TrainingSpeedOrCommandLevel + (HasTrainedDefense ? MaxTrack : 0)) / 4;

    public override bool HasReceivedSixthStarTraining() => TrainingPowerLevel > MaxTrack;

    public override void UpgradeSixthStarTraining()
    {
        TrainingPowerLevel = SixthStarTrack;
        TrainingSpeedOrCommandLevel = SixthStarTrack;
    }

    public override void UpgradeLegendaryTiers()
    {
        if (!CanUpgradeLegendaryTiers())
        {
            return;
        }

        base.UpgradeLegendaryTiers();
        TrainingPowerLevel = 0;
        TrainingSpeedOrCommandLevel = 0;
        HasTrainedDefense = false;
    }

    /// <summary>The career player's fielding; each kind turns the other ratings into base career rates.</summary>
    public override void UpdateFromFranchisePlayer(int stat1, int stat2, int stat3, int stat4, int stat5) => DefenseRating = stat4;

    public virtual void SetStatsFromProdigy(ProdigyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        IsProdigy = true;
        DefenseRating = character.Skill4;
    }

    /// <summary>Clears the generated career of a career-mode player, runs included.</summary>
    // Runs are cleared too: keeping them left a reset batter with runs and no games.
    public virtual void ResetAllCareerStatsForMyPlayer()
    {
        InitialGames = 0;
        initialStrikeouts = 0;
        initialBaseOnBall = 0;
        initialRuns = 0;
    }

    /// <summary>Stores the season's WAR; the season's end calls it before the counters fold.</summary>
    public void SaveSeasonWar(double leagueValue) => (ListSeasonWars ??= []).Add(GetSeasonWar(leagueValue));

    /// <summary>The WAR expected next season: the weighted last three seasons, else the career quick WAR above rookie level.</summary>
    public double GetProjectedWar()
    {
        var wars = ListSeasonWars;
        if (wars is { Count: > 2 })
        {
            return GetWeightedWarFromWars(wars.GetRange(wars.Count - 3, 3), Age);
        }

        return PlayerLevel > PLAYER_LEVEL_ROOKIE ? GetCareerQuickWar() : 0;
    }

    /// <summary>The age-weighted blend of three yearly WARs, oldest first; 0 with fewer than three.</summary>
    public static double GetWeightedWarFromWars(IReadOnlyList<double> wars, int age)
    {
        ArgumentNullException.ThrowIfNull(wars);
        if (wars.Count < 3)
        {
            return 0;
        }

        return ((30 - age) * 0.1) + (((0.1 * wars[0]) + (0.3 * wars[1]) + (0.6 * wars[2])) * 0.8);
    }

    /// <summary>A past season's stored WAR by age, or the projection of a future age.</summary>
    public double GetWarForAge(int age)
    {
        var projected = GetProjectedWar();
        if (projected == 0)
        {
            return 0;
        }

        if (age == Age)
        {
            return projected;
        }

        if (age < Age)
        {
            var wars = ListSeasonWars ?? [];
            var index = age + wars.Count - Age;
            return index >= 0 && index < wars.Count ? wars[index] : 0;
        }

        var first = GetWarForAge(age - 3);
        var second = GetWarForAge(age - 2);
        var third = GetWarForAge(age - 1);
        return GetWeightedWarFromWars([first, second, third], age);
    }

    /// <summary>The price under an international contract: 8 from a rating of 90, 1 less per 3 points below, at least 2.</summary>
    public int GetInternationalPrice()
    {
        var rating = GetPlayerRating();
        return rating >= 90 ? 8 : Math.Max(2, 8 - (int)((90 - rating) / 3.0));
    }
}
