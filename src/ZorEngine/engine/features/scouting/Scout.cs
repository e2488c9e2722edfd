using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Scouting;

/// <summary>A scout: a draft scout of the coach's staff, or an in-season scout working on a continent.</summary>
[MessagePackObject]
public partial class Scout : NpcBase
{
    public const int MaxLevel = 5;

    private const int MinCreationAge = 32;
    private const int MaxCreationAge = 52;
    private const int TrainingPointsPerLevel = 500;
    private const int TrainingPointsAtTopLevels = 1000;

    /// <summary>The lowest estimated rating an in-season scout brings back.</summary>
    public enum MinPlayerLevel
    {
        LOW = 0,
        MEDIUM = 1,
        HIGH = 2,
    }

    /// <summary>An empty record for the save reader; it draws nothing.</summary>
    [SerializationConstructor]
    public Scout()
        : base(RandomExtension.GenerateId())
    {
    }

    /// <summary>A new draft scout: id, gender, age, personality drawn; level 1.</summary>
    public Scout(string name, int universityId, int age, string? originCity)
        : this()
    {
        Draw();
        Name = name;
        UniversityId = universityId;
        Age = age;
        OriginCity = originCity;
    }

    /// <summary>A new in-season scout working on his own continent.</summary>
    public Scout(string name, int continent, string? originCity)
        : this()
    {
        Draw();
        Name = name;
        CurrentContinentId = continent;
        OriginContinent = continent;
        OriginCity = originCity;
    }

    [Key(1)]
    public int Gender;

    [Key(2)]
    public string? FirstName;

    [Key(3)]
    public string? Name;

    [Key(4)]
    public string? Nickname;

    [Key(5)]
    public string? Bio;

    [Key(6)]
    public int Age;

    /// <summary>The continent an in-season scout works on; -1 for a draft scout.</summary>
    [Key(7)]
    public int CurrentContinentId = -1;

    [Key(8)]
    public int OriginContinent;

    [Key(9)]
    public string? OriginCity;

    [Key(10)]
    public int UniversityId;

    [Key(11)]
    public string? ScoutedPlayerId;

    [Key(12)]
    public int ScoutedPlayerDaysSpent;

    [Key(13)]
    public int ScoutedPlayerBaseRating;

    [Key(14)]
    public bool IsWaitingADecision;

    [Key(15)]
    public int DaysRemainingToScout;

    /// <summary>1 to 5.</summary>
    [Key(16)]
    public int Level = 1;

    [Key(17)]
    public int ScoutedPlayers;

    /// <summary>Prospects this scout found that were drafted later.</summary>
    [Key(18)]
    public int DraftedPlayers;

    [Key(19)]
    public bool IsFormerPlayer;

    /// <summary>A portrait key or a picture address.</summary>
    [Key(20)]
    public string? Avatar;

    [Key(21)]
    public MinPlayerLevel MinPlayerSkillLevel;

    [Key(22)]
    public Npc.PersonalityArchetype Personality;

    [Key(23)]
    public List<Npc.NpcTag>? listTags = [];

    protected override int StoredGender => Gender;

    protected override string? StoredFirstName
    {
        get => FirstName;
        set => FirstName = value;
    }

    protected override string? StoredName => Name;

    protected override Npc.PersonalityArchetype StoredPersonality => Personality;

    protected override List<Npc.NpcTag>? StoredTags
    {
        get => listTags;
        set => listTags = value;
    }

    public override string? GetAvatar() => Avatar;

    public override Npc.NpcType GetNpcType() => Npc.NpcType.Scout;

    /// <summary>Level × 500 below the top level, 1000 from it.</summary>
    public virtual int GetTrainingPointsToLevelUp() => Level is >= 1 and < MaxLevel ? Level * TrainingPointsPerLevel : TrainingPointsAtTopLevels;

    /// <summary>Whether the in-season scout has found enough prospects, one of them drafted, to be trained.</summary>
    public virtual bool CanLevelUp(ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        return !HasReachedMaxLevel()
            && ScoutedPlayers >= AtLevel(metadata.ListScoutLevelUpRequiredProspects)
            && DraftedPlayers > 0;
    }

    public bool IsBusy() => ScoutedPlayerId != null;

    /// <summary>The training points to the next level; null at the top level, where the price list ends.</summary>
    public int? GetNextTrainingLevelPrice(ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        var prices = metadata.ListScoutLevelUpTrainingPrices;
        return HasReachedMaxLevel() || Level < 1 || Level > prices.Count ? null : prices[Level - 1];
    }

    /// <summary>One level more; refused (false) at the top level.</summary>
    public bool LevelUp()
    {
        if (HasReachedMaxLevel())
        {
            return false;
        }

        Level++;
        return true;
    }

    public bool HasReachedMaxLevel() => Level >= MaxLevel;

    /// <summary>A prospect this scout found was drafted; the level-up mail goes out when that makes him ready to train.</summary>
    public void OnProspectDrafted(ScoutingMetadata metadata, IPostmanEngine? postmanEngine)
    {
        var couldLevelUp = CanLevelUp(metadata);
        DraftedPlayers++;
        NotifyIfNewlyReady(couldLevelUp, metadata, postmanEngine);
    }

    /// <summary>The entry of a per-level list at this scout's level; a missing entry never lets him level up.</summary>
    protected int AtLevel(List<int> perLevel) => Level >= 1 && Level <= perLevel.Count ? perLevel[Level - 1] : int.MaxValue;

    protected void NotifyIfNewlyReady(bool couldLevelUp, ScoutingMetadata metadata, IPostmanEngine? postmanEngine)
    {
        if (!couldLevelUp && CanLevelUp(metadata))
        {
            (postmanEngine as IScoutPostman)?.SendScoutLevelUpMessage(this);
        }
    }

    // The draws come in this order: gender, age, personality; the id is a new GUID, outside the shared source.
    private void Draw()
    {
        Gender = DrawGender();
        Age = RandomExtension.NextInt(MinCreationAge, MaxCreationAge);
        Personality = DrawPersonality();
    }
}
