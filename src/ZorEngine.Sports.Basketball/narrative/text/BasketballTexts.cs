namespace ZorEngine20.Game.Basketball;

/// <summary>Basketball's text resources, each laid over the shared one (<see cref="Narrative.TextOverlay"/>).</summary>
internal static class BasketballTexts
{
    public const string PostmanResource = "Data/basketball_postman";
    public const string PersonaResource = "Data/basketball_persona";
    public const string PellamResource = "Data/basketball_pellam";
}
