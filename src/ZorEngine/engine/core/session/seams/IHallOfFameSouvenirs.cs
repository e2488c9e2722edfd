/// <summary>The stadium's collection of souvenirs.</summary>
public interface IHallOfFameSouvenirs
{
    void AddSouvenir(SouvenirKind kind, string id, string name);
}
