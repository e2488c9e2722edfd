namespace ZorEngine20;

// Stands for the stadium economy's container until the stadium engine arrives: a league has no stadiums yet.
/// <summary>A league without stadiums: stadium money has nowhere to go and nothing is saved.</summary>
public sealed class NoStadiumBank : IStadiumBank
{
    public void AddMoneyAndSave(string teamId, double amount)
    {
    }
}
