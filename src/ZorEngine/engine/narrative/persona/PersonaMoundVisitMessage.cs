namespace ZorEngine20.Persona;

/// <summary>A line of a visit to the mound, for one energy level and one morale level.</summary>
public sealed class PersonaMoundVisitMessage
{
    public string message = string.Empty;
    public int energyLevel;
    public int moraleLevel;
}
