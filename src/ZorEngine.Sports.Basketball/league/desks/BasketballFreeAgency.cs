using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>A basketball season's free agents on the shared league frame: a pool of generated unsigned players, searched by teams of eleven or fewer.</summary>
internal sealed class BasketballFreeAgency(BasketballSeason season) : LeagueFreeAgency<BasketballTeam, BasketballPlayer>(season)
{
    public const string FreeAgentsColor = "#b0120a";

    /// <summary>A computer team with at most this many players courts the pool.</summary>
    public const int ShortRosterSize = 11;

    public override int ShortRoster => ShortRosterSize;

    protected internal override SportModule Sport => BasketballModule.Instance;

    /// <summary>A new pool of generated players without contracts; the season keeps it.</summary>
    public BasketballTeam NewPool()
    {
        var pool = new BasketballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor) { IsFreeAgents = true };
        pool.GenerateTeam(LastNames(), null);
        pool.ListPlayers.ForEach(player => player.CurrentContract = null);
        season.freeAgentsTeam = pool;
        return pool;
    }

    protected internal override BasketballTeam Pool() => season.GetFreeAgentsTeam();

    protected internal override void Reorganize(BasketballTeam team) => team.OrganizePositions();

    protected override bool RetiresOnExpiry(BasketballPlayer player) => player.ShouldRetireBecauseOfPerformance();

    private List<string> LastNames()
    {
        var names = season.LastNames;
        return names.Count > 0 ? names : ["Free"];
    }
}
