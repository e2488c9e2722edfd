using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.World;

/// <summary>A place of the world: a chance that a visit brings nothing, an optional trait condition and what can be done there.</summary>
public sealed class WorldPlace
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string Name { get; set; } = string.Empty;

    /// <summary>A d100 roll at or below this ends the visit.</summary>
    public int ProbabilityToDoNothing { get; set; } = 70;

    public bool HasTraitsCondition { get; set; }

    /// <summary>Traits the visitor must all have when <see cref="HasTraitsCondition"/> is set.</summary>
    public List<WillTraitMetadata> ListConditionTraits { get; set; } = [];

    public List<WorldPlaceAction> ListActions { get; set; } = [];
}
