/// <summary>The kinds of souvenirs the league hands to the stadium's collection.</summary>
public enum SouvenirKind
{
    HOF = 0,
}
