using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI;

/// <summary>
/// Translates a label of a template when it is created: a text without blanks is a key of the string
/// table and shows its translation when the table has one; a text with blanks is already written out.
/// </summary>
public sealed class TranslatableText : Component
{
    public Label? Label { get; set; }

    /// <summary>The label's template text: a key, or a text already written out.</summary>
    public string Text { get; set; } = string.Empty;

    /// <summary>What the label shows after translation.</summary>
    public string Shown { get; private set; } = string.Empty;

    /// <summary>The translation of a single key, else the text as it stands.</summary>
    public static string Translate(string text, TranslationService? strings)
    {
        if (strings is null || string.IsNullOrEmpty(text) || text.Any(char.IsWhiteSpace))
        {
            return text;
        }

        var translated = strings.GetString(text);
        return translated.Length > 0 ? translated : text;
    }

    protected override void Awake()
    {
        Shown = Translate(Text, TranslationService.Find(Loop));
        if (Label is not null)
        {
            Theme.Require().SetText(Label, Shown);
        }
    }
}
