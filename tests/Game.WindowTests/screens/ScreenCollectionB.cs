namespace Game.Tests.Screens;

/// <summary>The window tests' group B: see <see cref="ScreenCollectionA"/>.</summary>
[CollectionDefinition(Name)]
public sealed class ScreenCollectionB : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Screen B";
}
