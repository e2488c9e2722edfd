using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The athlete of every sport: identity, level, morale and energy, training, legendary tiers, contracts,
/// titles, injuries and retirement. Each sport derives it and fills ratings, price and evolution.
/// </summary>
public abstract partial class SportsPlayer
{
    public const int PLAYER_LEVEL_ROOKIE = 0;
    public const int PLAYER_LEVEL_NORMAL = 1;
    public const int PLAYER_LEVEL_ELITE = 2;
    public const int PLAYER_LEVEL_ALL_STAR = 3;
    public const float ROOKIE_LEVEL_COEFF = 0.85f;
    public const float ELITE_LEVEL_COEFF = 1.1f;
    public const float ALL_STAR_LEVEL_COEFF = 1.3f;
    public const int GENDER_FEMALE = 0;
    public const int GENDER_MALE = 1;
    public const int LOW_MORALE_NEGOTIATION_STOP = 25;
    public const int COLLEGE_MAX_AGE = 22;

    private const int MaxMoraleOrEnergy = 100;
    private const int MaxPopularity = 20;
    private const int MaxPotential = 5;
    private const int MaxTrainingLevel = 5;
    private const int SixthStarTrainingLevel = 6;
    private const int SeasonEndMorale = 80;
    private const int AcceptedContractMorale = 25;
    private const int FreeAgencyPopularityLoss = 2;
    private const int BestPlayerOfAllTimePopularity = 3;
    private const int LegendRetirementAge = 45;
    private const int SoonRetiringAge = 41;
    private const int SoonRetiringLegendAge = 44;
    private const int LegendaryTiersUpgradePrice = 1000;
    private const int MaxInjuryDraw = 7;

    /// <summary>Roll thresholds of the potential stars: a roll below the bound gives the stars.</summary>
    private static readonly (int Below, int Stars)[] PotentialRolls = [(15, 1), (30, 2), (60, 3), (90, 4)];

    /// <summary>Roll thresholds of a generated player's level, in the order they are tested.</summary>
    private static readonly (int Below, int Level)[] RandomLevelRolls =
        [(5, PLAYER_LEVEL_ALL_STAR), (20, PLAYER_LEVEL_ROOKIE), (30, PLAYER_LEVEL_ELITE)];

    /// <summary>Contract length wanted from each age up; younger players want one season.</summary>
    private static readonly (int FromAge, int Years)[] YearsWantedByAge = [(37, 1), (33, 5), (31, 4), (29, 3), (26, 2)];

    [Key(0)]
    [MessagePackFormatter(typeof(GameIdFormatter))]
    public string Id = RandomExtension.GenerateId();

    [Key(1)]
    public string FirstName = string.Empty;

    /// <summary>The family name.</summary>
    [Key(2)]
    public string Name = string.Empty;

    [Key(3)]
    public string Nickname = string.Empty;

    [Key(4)]
    public int Age = RandomExtension.NextInt(20, 32);

    [Key(5)]
    public int PlayerLevel = PLAYER_LEVEL_NORMAL;

    /// <summary>The legend record of a legendary player; none for ordinary players.</summary>
    [Key(6)]
    public string? UniqueId;

    /// <summary>The shiny variant of a legendary player.</summary>
    [Key(7)]
    public bool IsShiny;

    /// <summary>The live event that gave this player.</summary>
    [Key(8)]
    public string? EventId;

    /// <summary>0 to 100.</summary>
    [Key(9)]
    public int Morale = 50;

    /// <summary>0 to 100.</summary>
    [Key(10)]
    public int Energy = MaxMoraleOrEnergy;

    /// <summary>0 to 5 stars.</summary>
    [Key(11)]
    public int Potential;

    /// <summary>The general training level (<see cref="SportsTrainingType.Stat1"/>): 0 to 5, 6 after the sixth-star training.</summary>
    [Key(12)]
    public int TrainingBonus;

    [Key(13)]
    public int TrainingBonusStats2;

    [Key(14)]
    public int TrainingBonusStats3;

    [Key(15)]
    public int TrainingBonusStats4;

    [Key(16)]
    public int TrainingBonusStats5;

    [Key(17)]
    public int LegendaryTiers;

    /// <summary>Games played in past seasons.</summary>
    [Key(18)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double InitialGames;

    [Key(19)]
    public int SeasonGames;

    /// <summary>Seasons played, this one included.</summary>
    [Key(20)]
    public int SeasonsCount = 1;

    /// <summary>The personality number read by the relationship module; 0 none.</summary>
    [Key(21)]
    public int Personality;

    /// <summary>The weight of money in contract decisions.</summary>
    [Key(22)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double Greedyness = RandomExtension.NextDouble(0.8, 1.2);

    /// <summary>The asking price set after refused offers; 0 none.</summary>
    [Key(23)]
    [MessagePackFormatter(typeof(CompactDoubleFormatter))]
    public double MinAskedPriceForContract;

    [Key(24)]
    public SportsContract? CurrentContract;

    /// <summary>A signed extension that starts when the current contract ends.</summary>
    [Key(25)]
    public SportsContract? NextContract;

    /// <summary>Pending offers, each carrying the offering team's id.</summary>
    [Key(26)]
    public List<SportsContract> ListOfferedContract = [];

    /// <summary>Title codes of the career; each sport defines its codes.</summary>
    [Key(27)]
    public List<int> ListTitles = [];

    /// <summary>Title codes of this season, created on the first title.</summary>
    [Key(28)]
    public List<int>? ListSeasonTitles;

    [Key(29)]
    public int DraftRound = -1;

    [Key(30)]
    public string? DraftTeamId;

    [Key(31)]
    public int DraftPick = -1;

    [Key(32)]
    public int DraftYear = -1;

    /// <summary>The university of origin.</summary>
    [Key(33)]
    public int UniversityId = RandomExtension.NextInt(0, 15);

    /// <summary>The team the player last played for.</summary>
    [Key(34)]
    public string? LastTeamId;

    /// <summary>0 to 20.</summary>
    [Key(35)]
    public int Popularity;

    [Key(36)]
    public int JerseyNumber = 1;

    [Key(37)]
    public int Gender = GENDER_MALE;

    [Key(38)]
    public int InjuryDays;

    [Key(39)]
    public int CupTitles;

    [Key(40)]
    public int ContinentId = -1;

    [Key(41)]
    public string? OriginCity;

    /// <summary>Cover athlete of the season's game box.</summary>
    [Key(42)]
    public bool IsKwCoverAthlete;

    [Key(43)]
    public bool IsBestPlayerOfAllTime;

    /// <summary>The league player behind the user's career character.</summary>
    [Key(44)]
    public bool IsMyFranchisePlayer;

    /// <summary>Set on every player moved by a forced trade from the trades screen.</summary>
    [Key(45)]
    public bool IsNeter;

    [IgnoreMember]
    [JsonIgnore]
    public double PlayedGames => InitialGames + SeasonGames;

    /// <summary>The current contract's money; 0 without contract.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public double ContractFormatted => CurrentContract?.money ?? 0;

    /// <summary>Orders players by descending price.</summary>
    public static int PRICE_COMPARATOR(SportsPlayer a, SportsPlayer b) => b.GetPlayerPrice().CompareTo(a.GetPlayerPrice());

    /// <summary>A level for a generated player: mostly normal, some rookies, few elites and all-stars.</summary>
    public static int GetRandomPlayerLevel() => FirstBandBelow(RandomExtension.RollD100(), RandomLevelRolls, PLAYER_LEVEL_NORMAL);

    public abstract int GetPlayerPrice();

    public abstract bool IsReadyForRetirement();

    public abstract bool IsMvp();

    public abstract int GetPlayerRating();

    public abstract void EvolvePlayerIfNeeded();

    public abstract void CheckForTitles();

    public abstract bool IsPlayingAtPosition(string position);

    public abstract void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore);

    public abstract bool IsHot();

    public abstract bool IsCold();

    public abstract bool HasReceivedSixthStarTraining();

    public abstract int GetGeneralTrainingLevel();

    /// <summary>The price multiplier of the level; a rookie's is drawn each time.</summary>
    public virtual double GetCoeffByLevel() => PlayerLevel switch
    {
        PLAYER_LEVEL_ROOKIE => DrawRookieCoeff(),
        PLAYER_LEVEL_ELITE => ELITE_LEVEL_COEFF,
        PLAYER_LEVEL_ALL_STAR => 1.3,
        _ => 1.0,
    };

    /// <summary>1.5, or a rookie's potential up to 5.</summary>
    public virtual float GetBasePrice() => PlayerLevel == PLAYER_LEVEL_ROOKIE ? Math.Min(MaxPotential, Potential) : 1.5f;

    /// <summary>The roll-over of a season; from the preseason the player neither ages nor evolves.</summary>
    public virtual void UpdatePlayerAfterSeason(bool fromPreSeason)
    {
        Morale = SeasonEndMorale;
        Energy = MaxMoraleOrEnergy;
        if (!fromPreSeason)
        {
            SeasonsCount++;
            Age++;
            EvolvePlayerIfNeeded();
        }

        InitialGames += SeasonGames;
        SeasonGames = 0;
        InjuryDays = 0;
        ListSeasonTitles?.Clear();
    }

    /// <summary>Appends the title to the career and this season; negative codes are no titles.</summary>
    public virtual void AddTitle(int title)
    {
        if (title < 0)
        {
            return;
        }

        ListTitles.Add(title);
        (ListSeasonTitles ??= []).Add(title);
    }

    /// <summary>A normal or elite player becomes an all-star; a rookie keeps his level. Popularity +1 either way.</summary>
    public virtual void BecomesAllStar()
    {
        if (PlayerLevel is PLAYER_LEVEL_NORMAL or PLAYER_LEVEL_ELITE)
        {
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
        }

        AddPopularity(1);
    }

    public virtual int GetYearsWantedForContract()
    {
        foreach (var (fromAge, years) in YearsWantedByAge)
        {
            if (Age >= fromAge)
            {
                return years;
            }
        }

        return 1;
    }

    public virtual void GoesToFreeAgency()
    {
        AddPopularity(-FreeAgencyPopularityLoss);
        ListOfferedContract.Clear();
    }

    /// <summary>One level of general training; callers test <see cref="CanTrain"/> first.</summary>
    public virtual void TrainPlayer() => TrainingBonus++;

    public virtual void TrainPlayer(SportsTrainingType trainingType)
    {
        switch (trainingType)
        {
            case SportsTrainingType.Stat2:
                TrainingBonusStats2++;
                break;
            case SportsTrainingType.Stat3:
                TrainingBonusStats3++;
                break;
            case SportsTrainingType.Stat4:
                TrainingBonusStats4++;
                break;
            case SportsTrainingType.Stat5:
                TrainingBonusStats5++;
                break;
            default:
                TrainPlayer();
                break;
        }
    }

    /// <summary>The general training's price in training points.</summary>
    public virtual int GetNextTrainingLevelPrice() => ((PlayerLevel + Math.Abs(TrainingBonus)) * 50) + 50;

    public virtual int GetSixthStarTrainingPrice() => 2500 - (20 * Age);

    public virtual bool CanReceiveSixthStarTraining() =>
        PlayerLevel == PLAYER_LEVEL_ALL_STAR && GetGeneralTrainingLevel() == MaxTrainingLevel && !HasReceivedSixthStarTraining();

    public virtual int GetNextTrainingLevelPrice(SportsTrainingType type) => GetNextTrainingLevelPrice(GetTrainingLevel(type));

    /// <summary>The price of the next level of a training that stands at <paramref name="currentLevel"/>.</summary>
    public virtual int GetNextTrainingLevelPrice(int currentLevel)
    {
        var bonus = Math.Abs(TrainingBonus);
        var price = (PlayerLevel + Math.Abs(currentLevel)) * 75;
        price += PlayerLevel == PLAYER_LEVEL_ALL_STAR ? (bonus * 150) + 75 + 1 : 75;
        if (IsLegendary())
        {
            price += (bonus * 100) + 1;
        }

        return price;
    }

    public virtual void UpgradeSixthStarTraining() => TrainingBonus = SixthStarTrainingLevel;

    public virtual void GeneratePotential() => Potential = FirstBandBelow(RandomExtension.RollD100(), PotentialRolls, MaxPotential);

    public virtual int GetPlayerRatingForTrade() => GetPlayerRating();

    /// <summary>Injures the player for <paramref name="days"/> (1 to 7 drawn when 0 or less), unless he is already out longer.</summary>
    public virtual void GetAnInjury(bool isHardCoreinjury, int days)
    {
        if (days <= 0)
        {
            days = RandomExtension.NextInt(1, MaxInjuryDraw);
        }

        InjuryDays = Math.Max(InjuryDays, days);
    }

    public virtual void BecomesKwCoverAthlete()
    {
        IsKwCoverAthlete = true;
        AddPopularity(1);
    }

    public virtual void UpdateFromFranchisePlayer(MyFranchisePlayer franchisePlayer) =>
        UpdateFromFranchisePlayer(
            franchisePlayer.GetTotalStat1Rating(),
            franchisePlayer.GetTotalStat2Rating(),
            franchisePlayer.GetTotalStat3Rating(),
            franchisePlayer.GetTotalStat4Rating(),
            franchisePlayer.GetTotalStat5Rating());

    /// <summary>Copies the career character's five totals into the sport's ratings; the base has no ratings.</summary>
    public virtual void UpdateFromFranchisePlayer(int stat1, int stat2, int stat3, int stat4, int stat5)
    {
    }

    public virtual bool CanUpgradeLegendaryTiers() => IsLegendary() && LegendaryTiers == 0;

    /// <summary>One more legendary tier, and every training starts again from 0.</summary>
    public virtual void UpgradeLegendaryTiers()
    {
        if (!CanUpgradeLegendaryTiers())
        {
            return;
        }

        LegendaryTiers++;
        TrainingBonus = 0;
        TrainingBonusStats2 = 0;
        TrainingBonusStats3 = 0;
        TrainingBonusStats4 = 0;
        TrainingBonusStats5 = 0;
    }

    /// <summary>The market value: the price, x1.2 for an all-star, truncated and capped at 40.</summary>
    public int GetPlayerPriceForTrade()
    {
        var price = PlayerLevel == PLAYER_LEVEL_ALL_STAR ? GetPlayerPrice() * 1.2 : GetPlayerPrice();
        return Math.Min(40, (int)price);
    }

    /// <summary>A new identity, for a legendary or story player copied into a team.</summary>
    public void GenerateNewId() => Id = RandomExtension.GenerateId();

    public bool IsFemale() => Gender == GENDER_FEMALE;

    public string GetGenderQualifier() => IsFemale() ? "her" : "him";

    public string GetGenderArticle() => IsFemale() ? "she" : "he";

    public string GetGenderOwning() => IsFemale() ? "her" : "his";

    public void addOrRemoveMorale(int bonus) => changeMorale(Morale + bonus);

    public void changeMorale(int morale) => Morale = Math.Clamp(morale, 0, MaxMoraleOrEnergy);

    public void addOrRemoveEnergy(int bonus) => changeEnergy(Energy + bonus);

    public void changeEnergy(int energy) => Energy = Math.Clamp(energy, 0, MaxMoraleOrEnergy);

    /// <summary>Raises the level; a lower level is ignored.</summary>
    public void upgradePlayerLevel(int level) => PlayerLevel = Math.Max(PlayerLevel, level);

    public void setPlayerPotential(int potential) => Potential = Math.Clamp(potential, 0, MaxPotential);

    public void AddPopularity(int bonus) => Popularity = Math.Clamp(Popularity + bonus, 0, MaxPopularity);

    public void BecomesBestPlayerOfAllTime()
    {
        IsBestPlayerOfAllTime = true;
        AddPopularity(BestPlayerOfAllTimePopularity);
    }

    public void AddCupTitle() => CupTitles++;

    /// <summary>The label of the highest title, labels[code - 1]; none without a title or without a label for it.</summary>
    public string? GetTitleLabel(string[] titles)
    {
        if (ListTitles.Count == 0)
        {
            return null;
        }

        var index = ListTitles.Max() - 1;
        return index >= 0 && index < titles.Length ? titles[index] : null;
    }

    public int GetTrainingLevel(SportsTrainingType type) => type switch
    {
        SportsTrainingType.Stat2 => TrainingBonusStats2,
        SportsTrainingType.Stat3 => TrainingBonusStats3,
        SportsTrainingType.Stat4 => TrainingBonusStats4,
        SportsTrainingType.Stat5 => TrainingBonusStats5,
        _ => TrainingBonus,
    };

    /// <summary>The training has not reached five stars.</summary>
    public bool CanTrain(SportsTrainingType type) => GetTrainingLevel(type) < MaxTrainingLevel;

    public bool IsLegendary() => !string.IsNullOrEmpty(UniqueId);

    public int GetLegendaryTiersUpgradePrice() => LegendaryTiersUpgradePrice;

    public bool IsInjured() => InjuryDays > 0;

    /// <summary>A day of rest; a player who plays recovers only on half the days.</summary>
    public void RestForInjury(bool isPlaying)
    {
        if (isPlaying && RandomExtension.RollD100() < 50)
        {
            return;
        }

        InjuryDays = Math.Max(0, InjuryDays - 1);
    }

    /// <summary>Ordinary players retire at the given age; legends only at 45.</summary>
    public bool ShouldRetireBecauseOfAge(int ageToRetire) => Age >= (IsLegendary() ? LegendRetirementAge : ageToRetire);

    /// <summary>The news warning: next year's age passes 41, or 44 for a legend.</summary>
    public bool WillSoonRetireBecauseOfAge() => Age + 1 > (IsLegendary() ? SoonRetiringLegendAge : SoonRetiringAge);

    public override bool Equals(object? obj) => ReferenceEquals(obj, this) || (obj is SportsPlayer other && other.GetType() == GetType() && other.Id == Id);

    public override int GetHashCode() => Id.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => "SportsPlayer{id='" + Id + "', name='" + Name + "', rating='" + GetPlayerRating() + "'}";

    private static int FirstBandBelow(int roll, (int Below, int Value)[] bands, int otherwise)
    {
        foreach (var (below, value) in bands)
        {
            if (roll < below)
            {
                return value;
            }
        }

        return otherwise;
    }

    /// <summary>A rookie's multiplier: a draw from 0 to 100 picks a band; the second band draws its value between the rookie and elite multipliers.</summary>
    private static double DrawRookieCoeff()
    {
        var roll = RandomExtension.NextInt(0, 100);
        return roll switch
        {
            < 20 => ROOKIE_LEVEL_COEFF,
            < 40 => RandomExtension.NextDouble(ROOKIE_LEVEL_COEFF, ELITE_LEVEL_COEFF),
            < 70 => 1.0,
            < 95 => ELITE_LEVEL_COEFF,
            _ => 1.3,
        };
    }
}
