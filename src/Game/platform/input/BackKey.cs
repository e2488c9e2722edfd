using Microsoft.Xna.Framework.Input;

namespace Assets.Scripts.Platform;

/// <summary>
/// The system's back key: Escape or the mouse's back button. It fires once per press, so holding
/// the key never walks back through several screens.
/// </summary>
public sealed class BackKey
{
    private bool _wasDown = true;

    /// <summary>True on the frame the back key goes down. Starts as held, so a key still down at start-up does not count.</summary>
    public bool Pressed(bool escapeDown, bool mouseBackDown)
    {
        var down = escapeDown || mouseBackDown;
        var pressed = down && !_wasDown;
        _wasDown = down;
        return pressed;
    }

    public bool Pressed(KeyboardState keyboard, MouseState mouse)
    {
        return Pressed(keyboard.IsKeyDown(Keys.Escape), mouse.XButton1 == ButtonState.Pressed);
    }
}
