namespace Game.Tests.Screens;

/// <summary>The window tests' group D: see <see cref="ScreenCollectionA"/>.</summary>
[CollectionDefinition(Name)]
public sealed class ScreenCollectionD : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Screen D";
}
