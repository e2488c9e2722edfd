namespace ZorEngine20.Game.Hockey;

/// <summary>Hockey's text resources, each laid over the shared one (<see cref="Narrative.TextOverlay"/>).</summary>
internal static class HockeyTexts
{
    public const string PostmanResource = "Data/hockey_postman";
    public const string PersonaResource = "Data/hockey_persona";
    public const string PellamResource = "Data/hockey_pellam";
}
