using ZorEngine20;

/// <summary>The refusals of the football forms as commands give them.</summary>
public static class FootballCommandRefusal
{
    extension(CommandRefusal)
    {
        /// <summary>The same refusal as the contract form words it.</summary>
        public static CommandRefusal From(ContractOfferRefusal refusal)
        {
            ArgumentNullException.ThrowIfNull(refusal);
            return new CommandRefusal(refusal.ToastKey, refusal.IsNamed);
        }
    }
}
