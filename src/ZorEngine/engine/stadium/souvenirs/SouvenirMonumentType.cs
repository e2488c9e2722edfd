namespace ZorEngine20.Models.Stadium;

/// <summary>The form a souvenir takes in the stadium.</summary>
public enum SouvenirMonumentType
{
    Statue = 0,
    Plaque = 1,
    Memorabilia = 2,
    Exposition = 3,
    Banner = 4,
}
