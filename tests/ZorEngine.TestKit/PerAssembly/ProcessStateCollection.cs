namespace ZorEngine20.Tests;

/// <summary>Tests that change process-wide state (the registry, the save root, the random seed) run one at a time.</summary>
[CollectionDefinition("ProcessState", DisableParallelization = true)]
public sealed class ProcessStateCollection;
