using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game.Legacy;

/// <summary>The career player's partner, or a candidate for a date.</summary>
[MessagePackObject]
public sealed partial class LegacyNpc : GenericNpc
{
    public const int TRAITS_COUNT = 3;
    public const int MAX_CHILDREN = 5;
    public const string LegacyTag = "The Legacy";

    private const int TraitValues = 79;

    [SerializationConstructor]
    public LegacyNpc()
    {
    }

    [Key(12)]
    public string? JobTitle { get; set; }

    [Key(13)]
    public List<LegacyPersonalityTraits>? ListLegacyTraits { get; set; } = [];

    [Key(14)]
    public RelationshipState Relationship { get; set; }

    /// <summary>Games to wait before the next date.</summary>
    [Key(15)]
    public int DaysBeforeNextDate { get; set; }

    /// <summary>A child will be born at the season end.</summary>
    [Key(16)]
    public bool IsExpectingChild { get; set; }

    [Key(17)]
    public int ChildrenBorn { get; set; }

    [IgnoreMember]
    public bool IsReadyForNextDate => DaysBeforeNextDate <= 0;

    // The traits are drawn here rather than in the constructor, which also serves the reading of a saved partner.
    /// <summary>A new character with one to three distinct traits: three draws, a repeated one dropped.</summary>
    public static LegacyNpc Create()
    {
        var npc = new LegacyNpc();
        var traits = npc.ListLegacyTraits ??= [];
        for (var i = 0; i < TRAITS_COUNT; i++)
        {
            var trait = (LegacyPersonalityTraits)RandomExtension.NextInt(0, TraitValues - 1);
            if (!traits.Contains(trait))
            {
                traits.Add(trait);
            }
        }

        return npc;
    }

    public void GenerateJob(ProceduralTextMetadata proceduralTextMetadata)
    {
        ArgumentNullException.ThrowIfNull(proceduralTextMetadata);
        JobTitle = proceduralTextMetadata.ListCompleteJobs.GenerateText();
    }

    public void NewChildArrives()
    {
        IsExpectingChild = false;
        ChildrenBorn++;
    }

    public void OnSeasonEnd() => DaysBeforeNextDate = 0;

    /// <summary>
    /// One game nearer the next date; a married partner not yet expecting, with fewer than five children, may
    /// expect one (the more children, the less likely), and then writes once.
    /// </summary>
    public void OnGameEnd(LegacyMetadatas legacyMetadatas, IInboxPostman? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(legacyMetadatas);
        if (DaysBeforeNextDate > 0)
        {
            DaysBeforeNextDate--;
        }

        if (Relationship != RelationshipState.Married || IsExpectingChild || ChildrenBorn > MAX_CHILDREN - 1)
        {
            return;
        }

        IsExpectingChild = RandomExtension.RollD100() <= legacyMetadatas.ProbabilityToBePregnant;
        if (RandomExtension.RollD100() < ChildrenBorn * 10)
        {
            IsExpectingChild = false;
        }
        else if (IsExpectingChild)
        {
            postmanEngine?.SendGenericMessage(
                FirstName ?? string.Empty,
                Translation.GetTranslationFromListOrDefault(legacyMetadatas.ListExpectingChildTitles) ?? string.Empty,
                Translation.GetTranslationFromListOrDefault(legacyMetadatas.ListExpectingChildMessages) ?? string.Empty,
                LegacyTag,
                false);
        }
    }
}
