namespace ZorEngine20;

/// <summary>The social accounts and the polls the coach buys for his persona with training points.</summary>
public enum PersonaFeature
{
    Coach,
    Fan,
    Poll,
}
