using ZorEngine20.Narrative;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>
    /// Makes the trade the other club accepted, or the god mode forces; refused, with the trade untouched, when a
    /// selected player has left his club meanwhile, and silently when a forced trade would leave a unit short.
    /// </summary>
    public Task<CommandResult<bool>> MakeTrade(TradeNegotiation trade, bool isForced, IPostmanEngine? postman) =>
        Run(new TradeCommand(trade, isForced, postman));
}
