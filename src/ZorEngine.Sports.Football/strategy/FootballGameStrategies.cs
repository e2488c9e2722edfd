/// <summary>The built-in play book, read once from "Data/strategies".</summary>
public sealed class FootballGameStrategies
{
    public List<FootballGameStrategy> listOffenseStrategies = [];

    public List<FootballGameStrategy> listDefenseStrategies = [];
}
