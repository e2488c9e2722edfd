using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The end of a complete draft: every pick signed, the season marked drafted, the colleges ranked and the profile
/// rewarded; the season, the removed class, the colleges and the profile are committed together.
/// </summary>
internal sealed class DraftFinishCommand(DraftRoom room, PlayerProfile? profile) : SessionCommand<DraftRoom>("draft end")
{
    private readonly DraftRoom _room = room ?? throw new ArgumentNullException(nameof(room));

    // Picks still to make, or an end already under way, refuse silently: the draft closes once.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        !_room.IsComplete || _room.Run.IsClosing ? CommandRefusal.Silent : null;

    protected internal override DraftRoom Apply(EngineSession session)
    {
        _room.Run.Close(profile);
        return _room;
    }

    protected internal override void Save(EngineSession session, DraftRoom result) => _room.Run.SaveClosed(profile);
}
