namespace ZorEngine20.Persona;

/// <summary>An introduction of a news article; part of the resource, read by no post.</summary>
public sealed class PersonaPellamSample
{
    public int Id;
    public string Message = string.Empty;
}
