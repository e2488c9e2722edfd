using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>Before draft day, the scouts mark the most promising prospects as favourites; the draft class is saved with them.</summary>
internal sealed class DraftAutoScoutCommand(FootballDraftClass draftClass, bool isDraftDay) : SessionCommand<FootballDraftClass>("draft auto scouting")
{
    private readonly FootballDraftClass _draftClass = draftClass ?? throw new ArgumentNullException(nameof(draftClass));

    // The marking needs every scout job filled: the class asks the same scouts the session's seam hands out.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (isDraftDay)
        {
            return CommandRefusal.Silent;
        }

        return session.Wiring.Scouting?.GetDraftScouts() is { } scouts && !scouts.HasMissingScout() ? null : CommandRefusal.Translated("draft_auto_fav_error");
    }

    protected internal override FootballDraftClass Apply(EngineSession session)
    {
        _draftClass.AutoScoutDraft(session.Wiring.Scouting);
        return _draftClass;
    }

    protected internal override void Save(EngineSession session, FootballDraftClass result) => session.Data.SaveDraftClass(_draftClass);
}
