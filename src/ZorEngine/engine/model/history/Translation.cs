using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>One translated text of a data record.</summary>
[MessagePackObject]
public sealed partial class Translation
{
    // The game ships in English; the other entries are kept for the data files but never shown.
    private static readonly AvailableLanguage[] ShownLanguages = [AvailableLanguage.English, AvailableLanguage.English2];

    [Key(0)]
    public AvailableLanguage Language;

    [Key(1)]
    public string? Text;

    /// <summary>The text of one English entry of the list, drawn at random; callers pass lists that hold one.</summary>
    public static string? GetTranslationFromListOrDefault(List<Translation> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var english = list.Where(translation => ShownLanguages.Contains(translation.Language)).ToList();
        return english.Count == 0 ? null : english.Sample().Text;
    }
}
