/// <summary>The round of the football playoffs; saved as its number.</summary>
public enum PlayoffsStep
{
    None = 0,
    FirstRound = 1,
    SecondRound = 2,
    Finale = 3,
    Finished = 4,
}
