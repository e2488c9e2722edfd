using ZorEngine20.League;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball's offseason day: the computer clubs court the pool, then the clubs', the pool's and the farm team's players decide.</summary>
internal sealed class BaseballFreeAgencyDay(BaseballSeason season, string playerTeamId, BaseballMinorTeam? minorTeam) : IFreeAgencyDay
{
    public void SearchPool() => season.FreeAgency.SearchPool(playerTeamId);

    public void DecideOffers() => season.FreeAgency.ManageContractOffers(playerTeamId, minorTeam);

    public void OpenFreeAgency() => season.FreeAgency.Open(minorTeam);
}
