namespace Game.Tests.Online;

/// <summary>Tests that record the process-wide picture lookup run alone: a screen drawn by a test beside them would be recorded too.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PictureLookupCollection
{
    public const string Name = "Picture lookup";
}
