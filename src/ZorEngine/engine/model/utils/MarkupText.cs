namespace ZorEngine20.Models.Game;

/// <summary>
/// The engine's side of the game's rich-text markup: tags open with '&lt;' and entities with '&amp;', so text
/// from users (typed or imported names) shows literally once these two are written as entities.
/// </summary>
public static class MarkupText
{
    /// <summary>The text made literal inside markup; the empty text for a missing one.</summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        // '&' first, so the '&' of the entities written for '<' stays as it is.
        return text.Replace("&", "&amp;", StringComparison.Ordinal).Replace("<", "&lt;", StringComparison.Ordinal);
    }
}
