/*
 * Holds persona flavour data for tests: a count of 2 gives the free-agent messages "text 0" and
 * "text 1", 0 gives an empty list, and InitFlavorData replaces the whole object.
 */
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>A feed engine that only holds its flavour texts.</summary>
public sealed class FakePersonaEngine : IPersonaEngine
{
    public FakePersonaEngine(int freeAgentMessageCount)
    {
        FlavorData = new PersonaFlavorData
        {
            ListTransactionFreeAgentMessages = Enumerable.Range(0, freeAgentMessageCount).Select(i => "text " + i).ToList(),
        };
    }

    public PersonaFlavorData? FlavorData { get; private set; }

    public void InitFlavorData(PersonaFlavorData flavorData) => FlavorData = flavorData;
}
