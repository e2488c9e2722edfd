using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Ends the yearly contract talk, taking the proposal or asking the raise; refused when no talk is due.</summary>
    public Task<CommandResult<(CareerContractOutcome Outcome, int Amount)>> NegotiateCareerContract(bool isRaise) => Run(new CareerContractCommand(isRaise));

    /// <summary>The same talk with the raise's roll given, for the tests of its odds.</summary>
    internal Task<CommandResult<(CareerContractOutcome Outcome, int Amount)>> NegotiateCareerContract(bool isRaise, Func<double> roll) =>
        Run(new CareerContractCommand(isRaise, roll));

    /// <summary>What the due contract talk offers: the proposal, the raise, its chance in per cent, and whether it settles without asking.</summary>
    public (int Proposal, int Raise, int ChancePercent, bool SettlesAtOnce) CareerContractOffer() => CareerContractCommand.Offer(_session);

    /// <summary>Signs the sponsor; refused while it is locked or the current sponsor is in its first season.</summary>
    public Task<CommandResult<MyPlayerSponsor>> SignCareerSponsor(SportsPlayer player, MyPlayerSponsor sponsor) => Run(new CareerSponsorCommand(player, sponsor));
}
