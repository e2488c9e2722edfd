namespace ZorEngine20.Features;

// Stands for the scenario catalogue asset until the scenarios arrive; start-up hands it to the registry.
/// <summary>The preset leagues a new game may start from.</summary>
public sealed class ScenarioMetadatas
{
}
