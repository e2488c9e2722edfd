namespace Assets.Scripts.Platform;

/// <summary>
/// The system's markup: "&lt;b&gt;" bold, "&lt;i&gt;" italics, "&lt;color=#RRGGBB&gt;" (or #RRGGBBAA),
/// "&lt;link=player/ID&gt;" a tappable name, "&lt;br/&gt;" and "\n" line breaks, "&lt;sprite name=KEY&gt;"
/// an inline image; each span tag closes with its "&lt;/...&gt;" and spans left open run to the end.
/// Text from users goes through <see cref="Escape"/> before it is put into markup.
/// </summary>
public static class RichMarkup
{
    public static RichDocument Parse(string? markup) => new RichMarkupParser(markup ?? string.Empty).Parse();

    /// <summary>
    /// Makes text typed or imported by a user show literally inside markup: "&lt;b&gt;" in a team name
    /// stays those three characters and can never open a link.
    /// </summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        // '&' first, so the '&' of the entities written for '<' stays as it is.
        return text.Replace("&", "&amp;", StringComparison.Ordinal).Replace("<", "&lt;", StringComparison.Ordinal);
    }

    public static string ToPlainText(string? markup) => Parse(markup).PlainText;
}
