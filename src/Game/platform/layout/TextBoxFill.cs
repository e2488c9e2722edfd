using Myra.Graphics2D.UI;

namespace Assets.Scripts.Platform;

/// <summary>Puts a text into a text box from code and keeps the box's hint on show when the text is empty.</summary>
public static class TextBoxFill
{
    /// <summary>
    /// The text, or for an empty one no text at all, so that the hint shows; nothing without a box. The cursor goes
    /// after the text when asked (a user who edits a name starts there), else before it, where Myra puts it.
    /// </summary>
    public static void Set(TextBox? box, string? text, bool cursorAtEnd = false)
    {
        if (box is null)
        {
            return;
        }

        if (!string.IsNullOrEmpty(text))
        {
            box.Text = text;
            box.CursorPosition = cursorAtEnd ? text.Length : 0;
            return;
        }

        // Myra hides the hint on every assignment of Text, an empty one too, and shows it again only when the box
        // loses the keyboard focus or is given its hint while it holds no text at all.
        box.Text = null;
        box.HintText = box.HintText;
        box.CursorPosition = 0;
    }
}
