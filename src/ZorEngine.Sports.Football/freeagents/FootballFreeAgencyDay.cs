using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>Football's offseason week: the computer teams under 40 players court the pool, then every player with offers decides.</summary>
internal sealed class FootballFreeAgencyDay(
    FootballSeason season, EngineSession session, string playerTeamId, IMinorTeam? minorTeam, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    : IFreeAgencyDay
{
    public void SearchPool() => season.OffseasonWeeks.SearchFreeAgentPool(playerTeamId);

    public void DecideOffers() => season.ContractsDesk.ManageContractOffers(session, playerTeamId, postmanEngine, analyticsSender);

    public void OpenFreeAgency() => season.OffseasonWeeks.StartFreeAgency(session, playerTeamId, minorTeam, postmanEngine, season.GetFreeAgentsTeam());
}
