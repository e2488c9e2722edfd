using ZorEngine20;
using ZorEngine20.Narrative;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>
        /// Makes the trade the other club accepted, or the god mode forces; refused, with the trade untouched, when a
        /// selected player has left his club meanwhile, and silently when a forced trade would leave a unit short.
        /// </summary>
        public Task<CommandResult<bool>> MakeTrade(TradeNegotiation trade, bool isForced, IPostmanEngine? postman) =>
            commands.Run(new TradeCommand(trade, isForced, postman));
    }
}
