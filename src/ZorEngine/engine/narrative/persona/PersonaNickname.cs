namespace ZorEngine20.Persona;

/// <summary>A nickname and, when it has one, the text that explains it ("PLAYER" stands for the player).</summary>
public sealed class PersonaNickname
{
    public string name = string.Empty;
    public string text = string.Empty;
}
