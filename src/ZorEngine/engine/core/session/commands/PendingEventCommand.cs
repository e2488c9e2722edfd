using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The random event on show is kept in the profile until it is answered, so that a quit does not lose it; the profile is saved.</summary>
internal sealed class PendingEventCommand(PendingRandomEvent pending) : SessionCommand<PendingRandomEvent>("random event offered")
{
    private readonly PendingRandomEvent _pending = pending ?? throw new ArgumentNullException(nameof(pending));

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.Data.GetPlayer() is null || string.IsNullOrEmpty(_pending.EventId) ? CommandRefusal.Silent : null;

    protected internal override PendingRandomEvent Apply(EngineSession session)
    {
        session.Data.GetPlayer()!.PendingEvent = _pending;
        return _pending;
    }

    protected internal override void Save(EngineSession session, PendingRandomEvent result) => session.Data.SavePlayer();
}
