namespace ZorEngine20.Game.Soccer;

/// <summary>Soccer's text resources, each laid over the shared one (<see cref="Narrative.TextOverlay"/>).</summary>
internal static class SoccerTexts
{
    public const string PostmanResource = "Data/soccer_postman";
    public const string PersonaResource = "Data/soccer_persona";
    public const string PellamResource = "Data/soccer_pellam";
}
