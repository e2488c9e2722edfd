using ZorEngine20.Models.Game.Events;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.World;

/// <summary>Something a visitor may do at a place, with its chance, its trait condition and its rewards.</summary>
public sealed class WorldPlaceAction
{
    public string InternalLabel { get; set; } = string.Empty;

    public bool HasTraitsCondition { get; set; }

    public List<WillTraitMetadata> ListConditionTraits { get; set; } = [];

    /// <summary>A d100 roll must be below this for the action to work, so 100 still fails on a roll of 100.</summary>
    public int ProbabilityThatItWorks { get; set; } = 100;

    public List<RandomEventReward> ListRewards { get; set; } = [];

    public bool IsOrganizationRelated { get; set; }

    public OrganizationType OrganizationType { get; set; }

    public OrganizationActionsType OrganizationActionType { get; set; }
}
