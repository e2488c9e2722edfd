using ZorEngine20.Game;

namespace ZorEngine20;

/// <summary>Stadium money paid outside the game days (rewards), into the club's stadium of the slot.</summary>
public sealed class StadiumEngineBank : IStadiumBank
{
    public void AddMoneyAndSave(string teamId, double amount)
    {
        var container = StadiumEngine.GetInstance().StadiumContainer;
        if (container.GetNullableStadiumByTeamId(teamId) is not { } stadium)
        {
            return;
        }

        stadium.AddMoney(amount, false);
        container.SaveListStadiums();
    }
}
