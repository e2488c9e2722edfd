namespace ZorEngine20;

/// <summary>The stadium money that lies outside the game days: rewards paid into the coach team's stadium.</summary>
public interface IStadiumBank
{
    /// <summary>Adds the money (not a game earning; the balance never falls below 0) to the team's stadium, then saves every stadium.</summary>
    void AddMoneyAndSave(string teamId, double amount);
}
