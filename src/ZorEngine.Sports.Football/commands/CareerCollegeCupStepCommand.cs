using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace ZorEngine20;

/// <summary>
/// One step of the college cup that opens a career: the cup made when the slot has none, started, or its day
/// played. Refused once the intro was played. The cup store writes the cup itself, inside the command's unit.
/// </summary>
internal sealed class CareerCollegeCupStepCommand : SessionCommand<CollegeCup?>
{
    private readonly Func<EngineSession, CollegeCup?> _apply;

    public CareerCollegeCupStepCommand(string unitName, Func<EngineSession, CollegeCup?> apply)
        : base(unitName)
    {
        _apply = apply ?? throw new ArgumentNullException(nameof(apply));
    }

    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.CareerPlayer.GetPlayer() is { HasPlayedCollegeIntro: false } ? null : CommandRefusal.Silent;

    protected internal override CollegeCup? Apply(EngineSession session) => _apply(session);

    protected internal override void Save(EngineSession session, CollegeCup? result)
    {
    }
}
