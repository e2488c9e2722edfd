namespace Game.Tests.Screens;

/// <summary>
/// The window tests run in four groups side by side, each on an X display of its own (a window that another
/// covers on a shared display reads back the other's pixels); inside a group one test runs at a time. The classes
/// are spread so that the groups take about as long, by their times in a run of all the tests one at a time: a new
/// class joins the group that takes least. On a display the developer set (DISPLAY) the groups' windows take turns.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ScreenCollectionA : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Screen A";
}
