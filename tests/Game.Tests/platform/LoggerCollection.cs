namespace Game.Tests.Platform;

/// <summary>Tests that listen to the engine's process-wide logger run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoggerCollection
{
    public const string Name = "Logger";
}
