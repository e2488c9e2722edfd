namespace Game.Tests.Screens;

/// <summary>Tests that open a real window share one display and run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ScreenCollection : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Screen";
}
