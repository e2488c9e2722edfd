using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>The slot's football farm team as league creation and retirement reach it through the session's registry.</summary>
public sealed class FootballFarmTeamLink : IFarmTeamSetup, IRetirementFarmTeam
{
    private readonly EngineSession _session;

    /// <summary>The link to the farm team of the session's slot.</summary>
    public FootballFarmTeamLink(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        _session = session;
    }

    public void CreateAndSaveFarmTeam(IReadOnlyCollection<string>? leagueClubNames = null)
    {
        var farm = _session.Data.GetMinorTeam<FootballMinorTeam>();
        if (leagueClubNames is not null)
        {
            farm.KeepClearOf(_session.Data.GetTeamData().listTeamNames, leagueClubNames);
        }

        _session.Data.SaveMinorTeam();
    }

    public bool OnPlayerRetires(SportsPlayer player) =>
        _session.Data.GetMinorTeam<FootballMinorTeam>().OnPlayerRetires(player, _session.Data.ProceduralTextEngine.Metadata, _session);

    public void SaveFarmTeam() => _session.Data.SaveMinorTeam();
}
