using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>
/// Named texts and text arrays read from two XML string-resource documents: a root
/// "resources" holding "string" elements (the strings) or "string-array" elements with one child per
/// item (the arrays). "\'" stands for an apostrophe; an item "@string/NAME" is the text of that string.
/// A missing key is never an error: it gives the empty text or an empty array.
/// </summary>
public sealed class StringTable : IStringProvider
{
    public const string RootElement = "resources";
    public const string StringElement = "string";
    public const string ArrayElement = "string-array";
    public const string NameAttribute = "name";
    public const string StringReference = "@string/";

    private const string EscapedApostrophe = "\\'";

    private static readonly XmlReaderSettings SafeReading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    private readonly Dictionary<string, string> _translations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[]> _translationsArrays = new(StringComparer.Ordinal);

    public int StringCount => _translations.Count;

    public int ArrayCount => _translationsArrays.Count;

    public IEnumerable<string> StringKeys => _translations.Keys;

    public IEnumerable<string> ArrayKeys => _translationsArrays.Keys;

    /// <summary>The strings first: the arrays' references are resolved against them.</summary>
    public static StringTable Parse(string? stringsXml, string? arraysXml)
    {
        var table = new StringTable();
        table.ParseStrings(stringsXml);
        table.ParseArrays(arraysXml);
        return table;
    }

    /// <summary>
    /// Adds the strings of the document. A name seen before is logged and its first text kept; the
    /// strings after it still load (a single repeated name must not empty the rest of the table).
    /// </summary>
    public void ParseStrings(string? xml)
    {
        foreach (var element in ElementsOf(xml, StringElement))
        {
            if (NameOf(element) is not { } name)
            {
                continue;
            }

            if (!_translations.TryAdd(name, Unescape(element.Value)))
            {
                Logger.LogWarning("Translation already present: " + name);
            }
        }
    }

    /// <summary>Adds the arrays of the document; a repeated array name is logged and its first items kept.</summary>
    public void ParseArrays(string? xml)
    {
        foreach (var element in ElementsOf(xml, ArrayElement))
        {
            if (NameOf(element) is not { } name)
            {
                continue;
            }

            var items = element.Elements().Select(item => ResolveItem(Unescape(item.Value))).ToArray();
            if (!_translationsArrays.TryAdd(name, items))
            {
                Logger.LogWarning("String array already present: " + name);
            }
        }
    }

    public bool ContainsString(string key) => _translations.ContainsKey(key);

    public bool ContainsArray(string key) => _translationsArrays.ContainsKey(key);

    /// <summary>The text, or the empty text when the key is missing.</summary>
    public string GetString(string key) => _translations.GetValueOrDefault(key, string.Empty);

    /// <summary>
    /// The text with its "{0}".."{4}" filled in the current culture; empty when the key is missing. A text
    /// whose placeholders do not fit the arguments is logged and shown unformatted rather than failing the screen.
    /// </summary>
    public string GetString(string key, params object?[] args)
    {
        var text = GetString(key);
        if (text.Length == 0)
        {
            return text;
        }

        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, args);
        }
        catch (FormatException error)
        {
            Logger.LogWarning($"The text of '{key}' does not fit {args.Length} argument(s): {error.Message}");
            return text;
        }
    }

    /// <summary>A copy of the array (callers may shuffle it), or a new empty array when the key is missing.</summary>
    public string[] GetStringArray(string key) =>
        _translationsArrays.TryGetValue(key, out var items) ? (string[])items.Clone() : [];

    private static string Unescape(string text) => text.Replace(EscapedApostrophe, "'", StringComparison.Ordinal);

    private static string? NameOf(XElement element)
    {
        var name = element.Attribute(NameAttribute)?.Value;
        if (string.IsNullOrEmpty(name))
        {
            Logger.LogWarning($"A <{element.Name}> of the string table has no name and is skipped.");
            return null;
        }

        return name;
    }

    /// <summary>The elements of that kind under the root; none (logged) when the document cannot be read.</summary>
    private static IEnumerable<XElement> ElementsOf(string? xml, string elementName)
    {
        if (string.IsNullOrWhiteSpace(xml))
        {
            return [];
        }

        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), SafeReading);
            var root = XDocument.Load(reader).Root;
            return root is not null && root.Name == RootElement ? root.Elements(elementName).ToList() : [];
        }
        catch (XmlException error)
        {
            Logger.LogError("The string table could not be read: " + error.Message);
            return [];
        }
    }

    private string ResolveItem(string item) =>
        item.StartsWith(StringReference, StringComparison.Ordinal)
            ? GetString(item.Replace(StringReference, string.Empty, StringComparison.Ordinal))
            : item;
}
