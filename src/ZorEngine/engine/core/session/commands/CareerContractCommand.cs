using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>How the yearly contract talk ended, and the franchise points it paid.</summary>
public enum CareerContractOutcome
{
    Accepted,
    RaiseGranted,
    RaiseRefused,

    /// <summary>The raise would have asked exactly last year's amount: settled as a refused raise, without asking.</summary>
    Settled,
}

/// <summary>
/// The yearly contract talk of the career player: the proposal taken, or a raise asked, granted with the chance
/// 1 - 2f (f the raise factor, a tenth to a quarter with the average rating), else last year's amount paid again.
/// The franchise points and the talk's end are in the career record, which is saved.
/// </summary>
internal sealed class CareerContractCommand : SessionCommand<(CareerContractOutcome Outcome, int Amount)>
{
    private readonly bool _isRaise;
    private readonly Func<double> _roll;

    public CareerContractCommand(bool isRaise, Func<double>? roll = null)
        : base("career contract")
    {
        _isRaise = isRaise;
        _roll = roll ?? RandomExtension.NextDouble;
    }

    /// <summary>What the talk offers: the proposal, the raise, the raise's chance in per cent, and whether it settles at once.</summary>
    public static (int Proposal, int Raise, int ChancePercent, bool SettlesAtOnce) Offer(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var engine = session.CareerPlayer;
        var factor = engine.GetRaiseRequestFactor();
        var proposal = engine.GetProposedContractAmount();
        var raise = (int)((1 + factor) * proposal);
        var last = engine.GetPlayer()?.LastNegotiatedContractPrice ?? 0;
        return (proposal, raise, (int)((1 - (2 * factor)) * 100), raise == last);
    }

    // Only a talk that is due may end; the season end opens one each year.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.CareerPlayer.GetPlayer() is { HasToNegotiateContract: true } ? null : CommandRefusal.Silent;

    protected internal override (CareerContractOutcome Outcome, int Amount) Apply(EngineSession session)
    {
        var engine = session.CareerPlayer;
        if (Offer(session).SettlesAtOnce)
        {
            return (CareerContractOutcome.Settled, engine.NegotiateContract(true, false));
        }

        if (!_isRaise)
        {
            return (CareerContractOutcome.Accepted, engine.NegotiateContract(false, false));
        }

        var granted = _roll() < 1 - (2 * engine.GetRaiseRequestFactor());
        return (granted ? CareerContractOutcome.RaiseGranted : CareerContractOutcome.RaiseRefused, engine.NegotiateContract(true, granted));
    }

    // The engine's talk saves the record; saved again here so the command's unit holds it whatever the engine does.
    protected internal override void Save(EngineSession session, (CareerContractOutcome Outcome, int Amount) result)
    {
        if (session.CareerPlayer.GetPlayer() is { } career)
        {
            session.CareerPlayer.SavePlayer(career);
        }
    }
}
