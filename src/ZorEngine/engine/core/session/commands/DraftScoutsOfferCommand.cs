using ZorEngine20.Models.Scouting;

namespace ZorEngine20;

/// <summary>
/// The scouts the coach may hire, drawn from the league's names, cities and colleges once the list is empty, with the
/// staff saved; the value is how many were drawn. Refused, silently, while the list still holds scouts.
/// </summary>
internal sealed class DraftScoutsOfferCommand : SessionCommand<int>
{
    public DraftScoutsOfferCommand()
        : base("draft scouts offered")
    {
    }

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.Wiring.Scouting?.GetDraftScouts() is { ListAvailableScouts.Count: 0 } ? null : CommandRefusal.Silent;

    protected internal override int Apply(EngineSession session)
    {
        var staff = session.Wiring.Scouting!.GetDraftScouts();
        _ = DraftScoutOffice.FillAvailableIfEmpty(staff, session.Scouting.GenerateListDraftScouts);
        return staff.ListAvailableScouts.Count;
    }

    protected internal override void Save(EngineSession session, int result) => session.Wiring.Scouting!.SaveDraftScouts();
}
