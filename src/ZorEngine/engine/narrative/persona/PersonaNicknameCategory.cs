namespace ZorEngine20.Persona;

/// <summary>Nicknames for one personality archetype; the category of id 0 fits every player.</summary>
public sealed class PersonaNicknameCategory
{
    public int id;
    public string text = string.Empty;
    public List<PersonaNickname> listNicknames = [];
}
