using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;

namespace ZorEngine20;

/// <summary>
/// The career's end, confirmed: it goes on as the player's child (one of the family's, or a new one) on a drawn
/// club, or the player stays with his club as its manager. The season and the profile are saved.
/// </summary>
// A choice taken cannot be taken again: the child's career waits for its intro, and a managed club is no longer
// a career save.
internal sealed class CareerEndCommand : SessionCommand<bool>
{
    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;
    private readonly bool _asChild;
    private readonly LegacyChildNpc? _child;

    private CareerEndCommand(FootballSeason season, FootballTeam coachTeam, bool asChild, LegacyChildNpc? child)
        : base(asChild ? "career end as a child" : "career end as the manager")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        _asChild = asChild;
        _child = child;
    }

    public static CareerEndCommand AsChild(FootballSeason season, FootballTeam coachTeam, LegacyChildNpc? child) => new(season, coachTeam, true, child);

    public static CareerEndCommand AsManager(FootballSeason season, FootballTeam coachTeam) => new(season, coachTeam, false, null);

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.CareerPlayer.GetPlayer() is not { } career || session.CareerPlayer.GetPlayerFromSeason(_season) is not { } player
            || !_coachTeam.HasPlayer(player) || _season.SeasonConfig?.IsMyFranchisePlayerMode != true || career.ShouldPlayChildIntro)
        {
            return CommandRefusal.Silent;
        }

        var isEligible = _child == null || session.Legacy.GetListChildrenEligibleForCareer().Contains(_child);
        return isEligible && session.Data.GetPlayer() != null && session.Data.GetPostmanEngine() != null ? null : CommandRefusal.Silent;
    }

    protected internal override bool Apply(EngineSession session)
    {
        var postman = session.Data.GetPostmanEngine()!;
        if (_asChild)
        {
            session.CareerPlayer.PlayWithChild(_season, _coachTeam, session.Data.GetPlayer()!, postman, _child);
        }
        else
        {
            session.CareerPlayer.StartCareerManager(_season, _coachTeam, postman);
        }

        return true;
    }

    protected internal override void Save(EngineSession session, bool result) => ZorEngine.SaveSeasonAndPlayer(session, _season, false);
}
