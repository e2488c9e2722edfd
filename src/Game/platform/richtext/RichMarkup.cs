using ZorEngine20.Models.Game;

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
    // The engine escapes the names it puts into its own texts the same way; one rule serves both.
    public static string Escape(string? text) => MarkupText.Escape(text);

    public static string ToPlainText(string? markup) => Parse(markup).PlainText;
}
