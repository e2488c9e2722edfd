using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Scouting;

/// <summary>A scout: a draft scout of the coach's staff, or an in-season scout working on a continent.</summary>
[MessagePackObject]
public partial class Scout : INpc
{
    public const int GENDER_FEMALE = 0;
    public const int GENDER_MALE = 1;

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

    private static readonly HashSet<Npc.PersonalityArchetype> PositiveArchetypes =
    [
        Npc.PersonalityArchetype.None,
        Npc.PersonalityArchetype.Innocent,
        Npc.PersonalityArchetype.Hero,
        Npc.PersonalityArchetype.Lover,
        Npc.PersonalityArchetype.Jester,
        Npc.PersonalityArchetype.Caregiver,
        Npc.PersonalityArchetype.Creator,
    ];

    /// <summary>An empty record for the save reader; it draws nothing.</summary>
    [SerializationConstructor]
    public Scout()
    {
    }

    /// <summary>A new draft scout: id, gender, age, personality drawn; level 1.</summary>
    public Scout(string name, int universityId, int age, string? originCity)
    {
        Draw();
        Name = name;
        UniversityId = universityId;
        Age = age;
        OriginCity = originCity;
    }

    /// <summary>A new in-season scout working on his own continent.</summary>
    public Scout(string name, int continent, string? originCity)
    {
        Draw();
        Name = name;
        CurrentContinentId = continent;
        OriginContinent = continent;
        OriginCity = originCity;
    }

    [Key(0)]
    public string Id = RandomExtension.GenerateId();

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

    public string GetId() => Id;

    public string? GetFirstName() => FirstName;

    public string? GetName() => Name;

    public string GetCompleteName() => string.IsNullOrEmpty(FirstName) ? Name ?? string.Empty : FirstName + " " + Name;

    public string? GetAvatar() => Avatar;

    public Npc.NpcType GetNpcType() => Npc.NpcType.Scout;

    public string GetGenderQualifier() => IsFemale() ? "her" : "him";

    public string GetGenderArticle() => IsFemale() ? "she" : "he";

    public string GetGenderOwning() => IsFemale() ? "her" : "his";

    public bool IsFemale() => Gender == GENDER_FEMALE;

    public bool HasTag(string text) =>
        Enum.TryParse<Npc.NpcTag>(text, ignoreCase: true, out var tag) && tag != Npc.NpcTag.None && HasTag(tag);

    public bool HasTag(Npc.NpcTag tag) => Tags().Contains(tag);

    public void AddTag(Npc.NpcTag tag)
    {
        var tags = Tags();
        if (!tags.Contains(tag))
        {
            tags.Add(tag);
        }
    }

    public void RemoveTag(Npc.NpcTag tag) => Tags().Remove(tag);

    public Npc.PersonalityArchetype GetPersonality() => Personality;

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

    public string? GetFirstNameOrName() => string.IsNullOrEmpty(FirstName) ? Name : FirstName;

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

    public bool HasPositiveAttitude() => PositiveArchetypes.Contains(Personality);

    public void GenerateFirstNameFromGender(ProceduralTextMetadata proceduralTextMetadata)
    {
        ArgumentNullException.ThrowIfNull(proceduralTextMetadata);
        var sample = Gender == GENDER_MALE ? proceduralTextMetadata.ListFirstNamesMale : proceduralTextMetadata.ListFirstNamesFemale;
        FirstName = sample.GenerateText();
    }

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
        Gender = RandomExtension.GetRandomBool() ? GENDER_FEMALE : GENDER_MALE;
        Age = RandomExtension.NextInt(MinCreationAge, MaxCreationAge);
        Personality = (Npc.PersonalityArchetype)RandomExtension.NextInt(1, 12);
    }

    // Older records may hold no tag list at all.
    private List<Npc.NpcTag> Tags() => listTags ??= [];
}
