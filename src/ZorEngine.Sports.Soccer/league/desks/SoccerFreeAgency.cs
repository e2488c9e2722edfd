using ZorEngine20.League;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// A soccer season's free agents on the shared league frame: a pool of generated unsigned players, searched by the
/// computer clubs of 17 players or fewer.
/// </summary>
internal sealed class SoccerFreeAgency(SoccerSeason season) : LeagueFreeAgency<SoccerTeam, SoccerPlayer>(season)
{
    /// <summary>A computer club with at most this many players courts the pool.</summary>
    public const int ShortRosterSize = 17;

    /// <summary>A club with this much room for free agents makes a last signing.</summary>
    public const double LastSigningRoom = 5;

    /// <summary>A free agent priced this much or more is one the last signings place.</summary>
    public const double BigFreeAgentPrice = 10;

    public override int ShortRoster => ShortRosterSize;

    protected override double LastSigningMinTeamMoney => LastSigningRoom;

    protected override double LastSigningMinPlayerPrice => BigFreeAgentPrice;

    protected internal override SportModule Sport => SoccerModule.Instance;

    protected internal override SoccerTeam Pool() => season.GetFreeAgentsTeam();

    protected internal override void Reorganize(SoccerTeam team) => team.OrganizePositions();

    // A franchise player's league keeps its leavers in the game: his career may still meet them.
    protected override bool RetiresOnExpiry(SoccerPlayer player) =>
        season.SeasonConfig?.IsMyFranchisePlayerMode != true && player.ShouldRetireBecauseOfPerformance();
}
