using ZorEngine20.Game;

namespace ZorEngine20;

/// <summary>
/// One change to the career player's family asked by the legacy screens: the partner chosen, a date's end, an
/// upbringing choice, a child's new name. Refused silently in a sport without a family.
/// </summary>
// The family's operations write its record themselves; the unit around the command commits that write.
internal sealed class CareerLegacyCommand<T> : SessionCommand<T>
{
    private readonly Func<LegacyEngine, bool> _allowed;
    private readonly Func<LegacyEngine, T> _apply;

    public CareerLegacyCommand(string unitName, Func<LegacyEngine, bool> allowed, Func<LegacyEngine, T> apply)
        : base(unitName)
    {
        _allowed = allowed ?? throw new ArgumentNullException(nameof(allowed));
        _apply = apply ?? throw new ArgumentNullException(nameof(apply));
    }

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.Legacy.IsEnabled && session.CareerPlayer.GetPlayer() != null && _allowed(session.Legacy) ? null : CommandRefusal.Silent;

    protected internal override T Apply(EngineSession session) => _apply(session.Legacy);

    protected internal override void Save(EngineSession session, T result)
    {
    }
}
