using ZorEngine20;
using ZorEngine20.Narrative;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Files the form's offer for the next day step to answer; refused under a million, beyond the budget or once sent.</summary>
        public async Task<CommandResult<ContractOfferOutcome>> OfferContract(ContractOfferForm form)
        {
            ArgumentNullException.ThrowIfNull(form);
            var filed = await commands.Run(new ContractOfferCommand(form.CoachTeamId, form.Player.Id, form.Years, form.Money, form.IsExtension)).ConfigureAwait(false);
            return filed.Refusal is { } refusal ? CommandResult<ContractOfferOutcome>.Refused(refusal) : CommandResult<ContractOfferOutcome>.Applied(ContractOfferOutcome.Sent);
        }

        /// <summary>The player's answer on the talk's length; refused once the talk is broken off.</summary>
        public Task<CommandResult<NegotiationAnswer>> ProposeLength(ContractNegotiation talk) => commands.Run(new NegotiationLengthCommand(talk));

        /// <summary>The player's answer on the talk's money; an agreement signs the extension.</summary>
        public Task<CommandResult<NegotiationAnswer>> ProposeMoney(ContractNegotiation talk, bool hasNoTradeClause, bool hasPlayerOption, IPostmanEngine? postman) =>
            commands.Run(new NegotiationMoneyCommand(talk, hasNoTradeClause, hasPlayerOption, postman));
    }
}
