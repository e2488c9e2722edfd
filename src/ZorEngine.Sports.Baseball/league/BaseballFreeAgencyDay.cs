using ZorEngine20.League;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball's offseason day: the computer clubs court the pool, then the clubs', the pool's and the farm team's players decide.</summary>
internal sealed class BaseballFreeAgencyDay(BaseballSeason season, string playerTeamId, BaseballMinorTeam? minorTeam, EngineSession? session = null) : IFreeAgencyDay
{
    public void SearchPool() => season.FreeAgency.SearchPool(playerTeamId);

    public void DecideOffers() => season.FreeAgency.ManageContractOffers(playerTeamId, minorTeam, session);

    public void OpenFreeAgency() => season.FreeAgency.Open(minorTeam, session, playerTeamId);
}
