using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>An authored word list from which names and procedural words are drawn.</summary>
public sealed class ProceduralTextSample
{
    /// <summary>A sample of this type draws a second word from <see cref="ListSecondWords"/>.</summary>
    public const int TYPE_TWO_WORDS = 1;

    public int Type { get; set; }

    public List<string>? ListWords { get; set; } = [];

    public List<string>? ListSecondWords { get; set; } = [];

    /// <summary>A uniformly drawn word; for a two-word sample a blank and a second word follow (the blank alone without second words); "" for an empty sample.</summary>
    public string GenerateText()
    {
        if (ListWords == null || ListWords.Count == 0)
        {
            return string.Empty;
        }

        var text = RandomExtension.GetRandomElementOfList(ListWords);
        if (Type == TYPE_TWO_WORDS)
        {
            text += " " + (RandomExtension.GetRandomElementOfList(ListSecondWords) ?? string.Empty);
        }

        return text;
    }
}
