namespace Game.Tests.Screens;

/// <summary>The window tests' group C: see <see cref="ScreenCollectionA"/>.</summary>
[CollectionDefinition(Name)]
public sealed class ScreenCollectionC : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Screen C";
}
