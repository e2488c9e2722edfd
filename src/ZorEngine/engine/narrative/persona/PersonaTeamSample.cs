namespace ZorEngine20.Persona;

/// <summary>A post of the coach team about its game: a win, a loss or an all-star post, possibly a poll with two choices.</summary>
public sealed class PersonaTeamSample : PersonaSample
{
    public const int TYPE_WIN = 0;
    public const int TYPE_LOSS = 1;
    public const int TYPE_ALL_STAR = 2;

    public bool IsPoll;
    public string Choice1 = string.Empty;
    public string Choice2 = string.Empty;
}
