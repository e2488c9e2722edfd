namespace ZorEngine20.Persona;

/// <summary>A commentator or a journalist of the feed; commentators' ids begin with "c", journalists' with "j".</summary>
public sealed class PersonaCommentator
{
    public string id = PersonaSample.FAN_ID;
    public string name = string.Empty;
    public string bio = string.Empty;
}
