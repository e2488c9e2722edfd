using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>
/// The keyboard as the window reports it, event by event. The desktop looks at the keys once a frame, so a key
/// pressed and released between two frames would never be seen: every press reads as down for the rest of its
/// frame. Typed characters come from the window's text events and go to the desktop as they arrive.
/// </summary>
public sealed class KeyboardFeed
{
    private readonly HashSet<Keys> _pressedThisFrame = [];
    private readonly Desktop _desktop;
    private readonly Func<KeyboardState> _state;

    /// <param name="state">The keys held now; the device's state in the window.</param>
    public KeyboardFeed(Desktop desktop, Func<KeyboardState> state)
    {
        ArgumentNullException.ThrowIfNull(desktop);
        ArgumentNullException.ThrowIfNull(state);
        _desktop = desktop;
        _state = state;

        // The characters arrive through OnChar; the desktop must not also make them from the keys it sees down.
        _desktop.HasExternalTextInput = true;
    }

    public void OnKeyDown(Keys key) => _pressedThisFrame.Add(key);

    /// <summary>A typed character; control characters (backspace, enter) act through their keys instead.</summary>
    public void OnTextInput(char character)
    {
        if (!char.IsControl(character))
        {
            _desktop.OnChar(character);
        }
    }

    /// <summary>Held now, or pressed at some moment of this frame.</summary>
    public bool IsDown(Keys key) => _pressedThisFrame.Contains(key) || _state().IsKeyDown(key);

    /// <summary>The desktop's view of the keys: one flag per key code.</summary>
    public void ReadDownKeys(bool[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var state = _state();
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = state.IsKeyDown((Keys)i);
        }

        foreach (var key in _pressedThisFrame)
        {
            if ((int)key < keys.Length)
            {
                keys[(int)key] = true;
            }
        }
    }

    /// <summary>Called once the frame is drawn: the presses of this frame have been seen.</summary>
    public void EndFrame() => _pressedThisFrame.Clear();
}
