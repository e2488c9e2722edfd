using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

public sealed class BackKeyTests
{
    [Fact]
    public void FiresOncePerPressOfEitherButton()
    {
        var back = new BackKey();

        // Held since start-up: not a press.
        Assert.False(back.Pressed(escapeDown: true, mouseBackDown: false));
        Assert.False(back.Pressed(escapeDown: false, mouseBackDown: false));
        Assert.True(back.Pressed(escapeDown: true, mouseBackDown: false));
        Assert.False(back.Pressed(escapeDown: true, mouseBackDown: false));
        // The mouse button joining a held Escape is still the same press.
        Assert.False(back.Pressed(escapeDown: true, mouseBackDown: true));
        Assert.False(back.Pressed(escapeDown: false, mouseBackDown: false));
        Assert.True(back.Pressed(escapeDown: false, mouseBackDown: true));
    }
}
