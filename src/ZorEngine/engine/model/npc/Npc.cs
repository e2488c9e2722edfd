using System.Globalization;
using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>The base record of most non-player characters.</summary>
public abstract partial class Npc : INpc
{
    public const int GENDER_FEMALE = 0;
    public const int GENDER_MALE = 1;

    private const string PortraitKeyFormat = "npc_portrait_{0}_{1}";
    private const int MalePortraitCount = 29;
    private const int FemalePortraitCount = 19;
    private const int MaxYearsBeforeDeath = 30;

    public enum PersonalityArchetype
    {
        None = 0,
        Innocent = 1,
        Sage = 2,
        Explorer = 3,
        Outlaw = 4,
        Magician = 5,
        Hero = 6,
        Lover = 7,
        Jester = 8,
        Everyman = 9,
        Caregiver = 10,
        Ruler = 11,
        Creator = 12,
    }

    public enum NpcType
    {
        Generic = 0,
        Coach = 1,
        Scout = 2,
        Chef = 3,
    }

    public enum NpcTag
    {
        None = 0,
        Cook = 1,
        Painter = 2,
        Musician = 3,
        Writer = 4,
        HasHadCoachToDinner = 5,
        CoachHasRefusedDinner = 6,
        LearningToCook = 7,
        FailedCook = 8,
        FailedToPaint = 9,
        LearningToPaint = 10,
        LearningToAct = 11,
        FailedActor = 12,
        Actor = 13,
    }

    [Key(0)]
    public string Id;

    [Key(1)]
    public string? FirstName;

    [Key(2)]
    public string? Name;

    [Key(3)]
    public string? Nickname;

    /// <summary>Built-in portrait key or picture address.</summary>
    [Key(4)]
    public string? Avatar;

    [Key(5)]
    public int Gender;

    [Key(6)]
    public string? Bio;

    [Key(7)]
    public string? OriginCity;

    [Key(8)]
    public int Age;

    /// <summary>The age at which the character dies.</summary>
    [Key(9)]
    public int AgeOfDeath;

    [Key(10)]
    public PersonalityArchetype Personality;

    [Key(11)]
    public List<NpcTag>? ListTags = [];

    // The draws come in this order: id, gender, personality.
    protected Npc()
    {
        Id = RandomExtension.GenerateShortId();
        Gender = RandomExtension.GetRandomBool() ? GENDER_FEMALE : GENDER_MALE;
        Personality = (PersonalityArchetype)RandomExtension.NextInt(1, 12);
    }

    protected Npc(string id)
        : this()
    {
        Id = id;
    }

    public string GetId() => Id;

    public string? GetFirstName() => FirstName;

    public string? GetName() => Name;

    public PersonalityArchetype GetPersonality() => Personality;

    public virtual string GetCompleteName() => FirstName + " " + Name;

    public virtual void OnSeasonEnded() => Age++;

    public virtual string? GetAvatar() => Avatar;

    /// <summary>Only the coaches and scouts, which do not derive this record, answer otherwise.</summary>
    public NpcType GetNpcType() => NpcType.Generic;

    public bool IsFemale() => Gender == GENDER_FEMALE;

    public string GetGenderQualifier() => IsFemale() ? "her" : "him";

    public string GetGenderArticle() => IsFemale() ? "she" : "he";

    public string GetGenderOwning() => IsFemale() ? "her" : "his";

    public bool HasTag(string text) =>
        Enum.TryParse<NpcTag>(text, ignoreCase: true, out var tag) && tag != NpcTag.None && HasTag(tag);

    public bool HasTag(NpcTag tag) => Tags().Contains(tag);

    public void AddTag(NpcTag tag)
    {
        var tags = Tags();
        if (!tags.Contains(tag))
        {
            tags.Add(tag);
        }
    }

    public void RemoveTag(NpcTag tag) => Tags().Remove(tag);

    /// <summary>A family name, then a first name that fits the gender.</summary>
    public void GenerateNames(ProceduralTextMetadata proceduralTextMetadata)
    {
        Name = proceduralTextMetadata.ListLastNames.GenerateText();
        GenerateFirstNameFromGender(proceduralTextMetadata);
    }

    public void GenerateFirstNameFromGender(ProceduralTextMetadata proceduralTextMetadata)
    {
        var sample = Gender == GENDER_MALE
            ? proceduralTextMetadata.ListFirstNamesMale
            : proceduralTextMetadata.ListFirstNamesFemale;
        FirstName = sample.GenerateText();
    }

    public void GenerateAge(int min, int max)
    {
        Age = RandomExtension.NextInt(min, max);
        AgeOfDeath = Age + RandomExtension.NextInt(1, MaxYearsBeforeDeath);
    }

    /// <summary>One of the built-in portraits of the character's gender.</summary>
    public void GenerateAvatar()
    {
        Avatar = IsFemale()
            ? string.Format(CultureInfo.InvariantCulture, PortraitKeyFormat, "female", RandomExtension.NextInt(1, FemalePortraitCount))
            : string.Format(CultureInfo.InvariantCulture, PortraitKeyFormat, "male", RandomExtension.NextInt(1, MalePortraitCount));
    }

    // Older saves may hold no tag list at all.
    private List<NpcTag> Tags() => ListTags ??= [];
}
