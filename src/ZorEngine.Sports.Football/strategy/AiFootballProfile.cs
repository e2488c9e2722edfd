/// <summary>How a computer team reacts on the first snap after the ball has changed sides.</summary>
public enum AiFootballProfile
{
    Regular = 0,
    TitForTat = 1,
    TatForTit = 2,
    Grim = 3,
}
