using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

/// <summary>One random modifier of a session-map node: it applies when a d100 roll is at most its probability.</summary>
public sealed class SessionBiome
{
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    public string? Name { get; set; }

    /// <summary>The shown text; it takes the bonus value.</summary>
    public string? DescriptionFormatter { get; set; }

    public string? DebugDescription { get; set; }

    public SessionBiomeType Type { get; set; }

    public int Probability { get; set; }

    public int BonusValue { get; set; }

    /// <summary>The position a position bonus helps.</summary>
    public string PositionBonus { get; set; } = "C";
}
