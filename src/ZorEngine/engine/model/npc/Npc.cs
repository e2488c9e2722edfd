using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>The base record of most non-player characters.</summary>
public abstract partial class Npc : NpcBase
{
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
        : base(RandomExtension.GenerateShortId())
    {
        Gender = DrawGender();
        Personality = DrawPersonality();
    }

    protected Npc(string id)
        : this()
    {
        Id = id;
    }

    // An authored character read from an asset keeps the values it was written with and draws nothing.
    protected Npc(string id, int gender, PersonalityArchetype personality)
        : base(id)
    {
        Gender = gender;
        Personality = personality;
    }

    protected override int StoredGender => Gender;

    protected override string? StoredFirstName
    {
        get => FirstName;
        set => FirstName = value;
    }

    protected override string? StoredName => Name;

    protected override PersonalityArchetype StoredPersonality => Personality;

    protected override List<NpcTag>? StoredTags
    {
        get => ListTags;
        set => ListTags = value;
    }

    // Unlike the scouts' and coaches' names, a missing first name still leaves its blank before the family name.
    public override string GetCompleteName() => FirstName + " " + Name;

    public virtual void OnSeasonEnded() => Age++;

    public override string? GetAvatar() => Avatar;

    /// <summary>Only the coaches and scouts, which do not derive this record, answer otherwise.</summary>
    public sealed override NpcType GetNpcType() => NpcType.Generic;

    /// <summary>A family name, then a first name that fits the gender.</summary>
    public void GenerateNames(ProceduralTextMetadata proceduralTextMetadata)
    {
        Name = proceduralTextMetadata.ListLastNames.GenerateText();
        GenerateFirstNameFromGender(proceduralTextMetadata);
    }

    public void GenerateAge(int min, int max)
    {
        Age = RandomExtension.NextInt(min, max);
        AgeOfDeath = Age + RandomExtension.NextInt(1, MaxYearsBeforeDeath);
    }

    /// <summary>One of the built-in portraits of the character's gender.</summary>
    public void GenerateAvatar() => Avatar = DrawPortrait(IsFemale(), MalePortraitCount, FemalePortraitCount);
}
