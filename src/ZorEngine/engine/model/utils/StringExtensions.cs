using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace ZorEngine20.Models.Game;

/// <summary>Formatting and editing of texts; the formats follow the current culture.</summary>
public static class StringExtensions
{
    private const string HtmlLineBreak = "<br/>";

    /// <summary>The text with its first character upper-cased; the empty text for a missing one.</summary>
    public static string UcFirst(this string? text) =>
        string.IsNullOrEmpty(text) ? string.Empty : char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];

    /// <summary>The text with its first character lower-cased; the empty text for a missing one.</summary>
    public static string LcFirst(this string? text) =>
        string.IsNullOrEmpty(text) ? string.Empty : char.ToLower(text[0], CultureInfo.CurrentCulture) + text[1..];

    public static bool IsNotEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>The string table writes its line breaks as HTML ones.</summary>
    public static string FromHtml(this string text) => text.Replace(HtmlLineBreak, "\n", StringComparison.Ordinal);

    /// <summary>0 for a missing or empty text; otherwise the text must hold a 32-bit integer.</summary>
    public static int ToInt(this string? text) =>
        string.IsNullOrEmpty(text) ? 0 : int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>The text in rich-text bold.</summary>
    public static string Bold(this string? text) => "<b>" + text + "</b>";

    public static string Format(this string format, object? arg0) =>
        string.Format(CultureInfo.CurrentCulture, format, arg0);

    public static string Format(this string format, object? arg0, object? arg1) =>
        string.Format(CultureInfo.CurrentCulture, format, arg0, arg1);

    public static string Format(this string format, object? arg0, object? arg1, object? arg2) =>
        string.Format(CultureInfo.CurrentCulture, format, arg0, arg1, arg2);

    public static string Format(this string format, object? arg0, object? arg1, object? arg2, object? arg3) =>
        string.Format(CultureInfo.CurrentCulture, format, arg0, arg1, arg2, arg3);

    public static string Format(this string format, object? arg0, object? arg1, object? arg2, object? arg3, object? arg4) =>
        string.Format(CultureInfo.CurrentCulture, format, arg0, arg1, arg2, arg3, arg4);

    /// <summary>Replaces up to <paramref name="length"/> characters at <paramref name="index"/>, stopping at the end of the text.</summary>
    public static string ReplaceRange(this string str, int index, int length, string replace) =>
        str.Remove(index, Math.Min(length, str.Length - index)).Insert(index, replace);

    /// <summary>Replaces the first occurrence of <paramref name="search"/>; the text unchanged when it is absent.</summary>
    public static string ReplaceFirst(this string text, string search, string replace)
    {
        var index = search.Length == 0 ? -1 : text.IndexOf(search, StringComparison.Ordinal);
        return index < 0 ? text : text.ReplaceRange(index, search.Length, replace);
    }
}
