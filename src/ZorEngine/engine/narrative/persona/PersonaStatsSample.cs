namespace ZorEngine20.Persona;

/// <summary>A statistics post of the resource; no post reads these lists.</summary>
public sealed class PersonaStatsSample : PersonaSample
{
    public const string STATS_ANALYST_NAME = "The Numbers Desk";
}
