namespace ZorEngine20.Game;

/// <summary>The build's feature switches.</summary>
public static class FeaturesUmpire
{
    /// <summary>The international scouting of baseball and soccer; off in this build.</summary>
    public const bool INTERNATIONAL_SCOUTING = false;
}
