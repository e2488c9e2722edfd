using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20;

/// <summary>
/// One pick of the draft room: the coach's own, his scouts' at his slot, or the computer's for the club on the
/// clock. The draft class keeps every pick made, so that a draft left in the middle resumes at the same slot; it
/// is saved with the pick.
/// </summary>
internal sealed class DraftPickCommand : SessionCommand<FootballPlayer?>
{
    private enum Picker
    {
        Coach,
        Scouts,
        Computer,
    }

    private readonly DraftRoom _room;
    private readonly Picker _picker;
    private readonly FootballPlayer? _prospect;
    private readonly DraftScouts? _scouts;

    private DraftPickCommand(string unitName, DraftRoom room, Picker picker, FootballPlayer? prospect, DraftScouts? scouts)
        : base(unitName)
    {
        _room = room ?? throw new ArgumentNullException(nameof(room));
        _picker = picker;
        _prospect = prospect;
        _scouts = scouts;
    }

    public static DraftPickCommand ForCoach(DraftRoom room, FootballPlayer prospect)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        return new("draft pick", room, Picker.Coach, prospect, null);
    }

    public static DraftPickCommand ByScouts(DraftRoom room, DraftScouts? scouts) => new("draft auto pick", room, Picker.Scouts, null, scouts);

    public static DraftPickCommand ByComputer(DraftRoom room) => new("draft computer pick", room, Picker.Computer, null, null);

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        var run = _room.Run;
        return _picker switch
        {
            // Off his turn, or with a prospect another club took meanwhile, the tap does nothing.
            Picker.Coach => _room.IsUsersTurn && run.DraftClass.ListPlayers.Contains(_prospect!) ? null : CommandRefusal.Silent,
            Picker.Scouts => _room.IsUsersTurn ? null : CommandRefusal.Silent,
            _ => run.GetPickingTeam() != null && !_room.IsUsersTurn ? null : CommandRefusal.Silent,
        };
    }

    /// <summary>The prospect taken; null, nothing changed, when no prospect suits the picker.</summary>
    protected internal override FootballPlayer? Apply(EngineSession session) => _picker switch
    {
        Picker.Coach => _room.DraftForCoach(_prospect!) ? _prospect : null,
        Picker.Scouts => _room.AutoPick(_scouts),
        _ => _room.MakeComputerPick(),
    };

    protected internal override void Save(EngineSession session, FootballPlayer? result)
    {
        if (result != null)
        {
            session.Data.SaveDraftClass(_room.Run.DraftClass);
        }
    }
}
