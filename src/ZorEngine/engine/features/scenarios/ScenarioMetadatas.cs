using ZorEngine20.Models.Game.Scenarios;

namespace ZorEngine20.Features;

/// <summary>The preset leagues a new game may start from; start-up hands the catalogue to the registry.</summary>
public sealed class ScenarioMetadatas
{
    public List<Scenario> ListScenarios { get; set; } = [];

    /// <summary>The first scenario of the id, or null.</summary>
    public Scenario? GetScenarioById(string? id) => ListScenarios.FirstOrDefault(scenario => scenario.Id == id);
}
