namespace ZorEngine20;

/// <summary>Stadium money paid outside the game days (rewards), into the club's stadium of the slot.</summary>
public sealed class StadiumEngineBank : IStadiumBank
{
    private readonly EngineSession _session;

    /// <summary>A bank paying into the given session's stadiums.</summary>
    public StadiumEngineBank(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        _session = session;
    }

    public void AddMoneyAndSave(string teamId, double amount)
    {
        var container = _session.Stadiums.StadiumContainer;
        if (container.GetNullableStadiumByTeamId(teamId) is not { } stadium)
        {
            return;
        }

        stadium.AddMoney(amount, false);
        container.SaveListStadiums();
    }
}
