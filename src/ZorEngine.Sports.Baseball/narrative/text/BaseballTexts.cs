namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball's text resources, each laid over the shared one (<see cref="Narrative.TextOverlay"/>).</summary>
internal static class BaseballTexts
{
    public const string PostmanResource = "Data/baseball_postman";
    public const string PersonaResource = "Data/baseball_persona";
    public const string PellamResource = "Data/baseball_pellam";
    public const string RecapResource = "Data/baseball_recaps";
}
