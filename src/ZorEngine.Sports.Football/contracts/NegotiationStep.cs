/// <summary>The steps of a contract negotiation; the options step is never entered, the length leads to the money.</summary>
public enum NegotiationStep
{
    Intro = 0,
    Length = 1,
    Options = 2,
    Money = 3,
}
