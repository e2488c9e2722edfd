using System.Globalization;
using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// What every non-player character does with his name, gender, archetype and tags. A new character derives
/// <see cref="Npc"/>; the scouts and the farm coaches derive this directly because their records number those
/// fields their own way.
/// </summary>
public abstract class NpcBase : INpc
{
    public const int GENDER_FEMALE = 0;
    public const int GENDER_MALE = 1;

    private const string PortraitKeyFormat = "npc_portrait_{0}_{1}";

    // The archetypes that meet the club with good will.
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

    // Every record keeps its id at key 0.
    [Key(0)]
    public string Id;

    protected NpcBase(string id)
    {
        Id = id;
    }

    // The other shared fields stay in each record under the keys its saves have always used.
    protected abstract int StoredGender { get; }

    protected abstract string? StoredFirstName { get; set; }

    protected abstract string? StoredName { get; }

    protected abstract Npc.PersonalityArchetype StoredPersonality { get; }

    protected abstract List<Npc.NpcTag>? StoredTags { get; set; }

    public string GetId() => Id;

    public virtual string? GetFirstName() => StoredFirstName;

    public string? GetName() => StoredName;

    public string? GetFirstNameOrName() => string.IsNullOrEmpty(StoredFirstName) ? StoredName : StoredFirstName;

    public virtual string GetCompleteName() =>
        string.IsNullOrEmpty(StoredFirstName) ? StoredName ?? string.Empty : StoredFirstName + " " + StoredName;

    public abstract string? GetAvatar();

    public abstract Npc.NpcType GetNpcType();

    public Npc.PersonalityArchetype GetPersonality() => StoredPersonality;

    public bool HasPositiveAttitude() => PositiveArchetypes.Contains(StoredPersonality);

    public bool IsFemale() => StoredGender == GENDER_FEMALE;

    public string GetGenderQualifier() => IsFemale() ? "her" : "him";

    public string GetGenderArticle() => IsFemale() ? "she" : "he";

    public string GetGenderOwning() => IsFemale() ? "her" : "his";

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

    public void GenerateFirstNameFromGender(ProceduralTextMetadata proceduralTextMetadata)
    {
        ArgumentNullException.ThrowIfNull(proceduralTextMetadata);
        var sample = StoredGender == GENDER_MALE
            ? proceduralTextMetadata.ListFirstNamesMale
            : proceduralTextMetadata.ListFirstNamesFemale;
        StoredFirstName = sample.GenerateText();
    }

    protected static int DrawGender() => RandomExtension.GetRandomBool() ? GENDER_FEMALE : GENDER_MALE;

    protected static Npc.PersonalityArchetype DrawPersonality() => (Npc.PersonalityArchetype)RandomExtension.NextInt(1, 12);

    /// <summary>One of the first built-in portraits of the gender: one draw, whichever the gender.</summary>
    protected static string DrawPortrait(bool female, int malePortraits, int femalePortraits) =>
        female
            ? string.Format(CultureInfo.InvariantCulture, PortraitKeyFormat, "female", RandomExtension.NextInt(1, femalePortraits))
            : string.Format(CultureInfo.InvariantCulture, PortraitKeyFormat, "male", RandomExtension.NextInt(1, malePortraits));

    // Older saves may hold no tag list at all.
    private List<Npc.NpcTag> Tags() => StoredTags ??= [];
}
