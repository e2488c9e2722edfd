using ZorEngine20.League;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// A hockey season's free agents on the shared league frame. A computer team courts the pool while it holds 21
/// players or fewer: one above the roster the offseason refills to, as basketball's eleven is one above its ten.
/// </summary>
internal sealed class HockeyFreeAgency(HockeySeason season) : LeagueFreeAgency<HockeyTeam, HockeyPlayer>(season)
{
    /// <summary>A computer team with at most this many players courts the pool.</summary>
    public static readonly int ShortRosterSize = HockeyTeam.RefillMinimums.Sum() + 1;

    private readonly HockeySeason _season = season;

    public override int ShortRoster => ShortRosterSize;

    protected internal override SportModule Sport => HockeyModule.Instance;

    protected internal override HockeyTeam Pool() => _season.GetFreeAgentsTeam();

    protected internal override void Reorganize(HockeyTeam team) => team.OrganizePositions(true, false);

    protected override bool RetiresOnExpiry(HockeyPlayer player) => player.ShouldRetireBecauseOfPerformance();
}
