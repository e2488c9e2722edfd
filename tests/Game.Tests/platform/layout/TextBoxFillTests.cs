using Assets.Scripts.Platform;
using Game.Tests.UI;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

/// <summary>A text box filled from code shows its hint whenever the text is empty, and otherwise the text with the cursor after it.</summary>
public sealed class TextBoxFillTests
{
    [Theory]
    [InlineData(null, "", true)]
    [InlineData("Old", "", true)]
    [InlineData("Old", null, true)]
    [InlineData(null, "Harbor Point", false)]
    [InlineData("Old", "Harbor Point", false)]
    public void The_hint_shows_exactly_when_the_text_put_in_is_empty(string? before, string? text, bool hint)
    {
        _ = HeadlessUi.Theme;
        var box = new TextBox { HintText = "City" };
        if (before is not null)
        {
            box.Text = before;
        }

        TextBoxFill.Set(box, text, cursorAtEnd: true);

        Assert.Equal(hint, box.HintTextEnabled);
        Assert.Equal(text ?? string.Empty, box.Text ?? string.Empty);
        Assert.Equal(text?.Length ?? 0, box.CursorPosition);
        TextBoxFill.Set(box, text);
        Assert.Equal((hint, 0), (box.HintTextEnabled, box.CursorPosition));
    }
}
