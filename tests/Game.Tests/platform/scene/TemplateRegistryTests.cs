/*
 * Checks that a template key leads to a factory that builds an object under the requested parent,
 * and that unknown keys, repeated keys and missing components are refused. The constructor
 * registers one template, and xUnit runs it before each test on a new clock.
 */
using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

public sealed class TemplateRegistryTests
{
    private readonly FakeFrameClock _clock = new();

    public TemplateRegistryTests()
    {
        _clock.Loop.Templates.Register("PlayerCell", (loop, parent) =>
        {
            // The factory has to hand the parent on itself; without it the new object would not
            // land among the list's children.
            var cell = new SceneObject(loop, "PlayerCell", new Panel(), parent);
            cell.AddComponent<CanvasGroup>();
            return cell;
        });
    }

    [Fact]
    public void InstantiatingBuildsTheObjectUnderItsParentWithItsComponent()
    {
        var list = new SceneObject(_clock.Loop, "List", new VerticalStackPanel());

        // The generic form returns the component, the plain one the object, hence the detour
        // through SceneObject in the comparisons.
        var first = _clock.Loop.Templates.Instantiate<CanvasGroup>("PlayerCell", list);
        var second = _clock.Loop.Templates.Instantiate("PlayerCell", list);

        Assert.NotSame(first.SceneObject, second);
        Assert.Equal([first.SceneObject, second], list.Children);
        Assert.Equal([first.SceneObject.Widget, second.Widget], ((VerticalStackPanel)list.Widget!).Widgets);
    }

    [Fact]
    public void AnUnknownKeyIsAnErrorThatNamesIt()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _clock.Loop.Templates.Instantiate("NextGameScreen"));

        Assert.Contains("'NextGameScreen'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AKeyIsRegisteredOnceAndAMissingComponentIsNamed()
    {
        // The constructor has already taken this key, so the second registration must throw.
        Assert.Throws<ArgumentException>(() => _clock.Loop.Templates.Register("PlayerCell", (loop, parent) => new SceneObject(loop, "x", null, parent)));
        // The template adds a CanvasGroup but no HookLog, and the message has to name the
        // template.
        var missing = Assert.Throws<InvalidOperationException>(() => _clock.Loop.Templates.Instantiate<HookLog>("PlayerCell"));

        Assert.Contains("PlayerCell", missing.Message, StringComparison.Ordinal);
    }
}
