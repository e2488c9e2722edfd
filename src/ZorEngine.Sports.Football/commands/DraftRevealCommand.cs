using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>A prospect revealed for the coach team's training points: the season and the draft class are committed together.</summary>
internal sealed class DraftRevealCommand(FootballDraftClass draftClass, FootballTeam coachTeam, FootballPlayer prospect, IPostmanEngine? postman)
    : SessionCommand<FootballPlayer>("draft reveal")
{
    private readonly FootballDraftClass _draftClass = draftClass ?? throw new ArgumentNullException(nameof(draftClass));
    private readonly FootballTeam _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
    private readonly FootballPlayer _prospect = prospect ?? throw new ArgumentNullException(nameof(prospect));

    // Short of the price, or revealed already, the button does nothing.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _coachTeam.TrainingPoints < DraftBoard.RevealPrice || _draftClass.IsRevealed(_prospect) ? CommandRefusal.Silent : null;

    protected internal override FootballPlayer Apply(EngineSession session)
    {
        DraftBoard.Reveal(_draftClass, session.Wiring.Scouting, _coachTeam, _prospect, postman);
        return _prospect;
    }

    protected internal override void Save(EngineSession session, FootballPlayer result)
    {
        session.Football.SaveSeason(false);
        session.Data.SaveDraftClass(_draftClass);
    }
}
