/*
 * Keeps each generic post request as a tuple in call order, and the flavour data last handed in,
 * so that a test can read back what was asked of the feed; nothing is published or saved.
 */
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Core;

/// <summary>A feed engine that keeps the generic posts it is asked for.</summary>
public sealed class RecordingRewardFeed : IGenericPostPersonaEngine
{
    public List<(string Content, bool ShouldSave, int Priority, string? GameScoreId)> Posts { get; } = [];

    public PersonaFlavorData? FlavorData { get; private set; }

    public void InitFlavorData(PersonaFlavorData flavorData) => FlavorData = flavorData;

    public void AddGenericMessageFromRandomReporter(string content, bool shouldSave, int priority, string? gameScoreId) =>
        Posts.Add((content, shouldSave, priority, gameScoreId));
}
