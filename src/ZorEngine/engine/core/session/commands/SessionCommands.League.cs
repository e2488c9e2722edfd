using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

// The manager's actions every sport shares, over the session's season by ids; the sport's rules check and carry them.
public sealed partial class SessionCommands
{
    /// <summary>The player retires from the team and leaves it; refused once he is no longer on it.</summary>
    public Task<CommandResult<SportsPlayer>> ReleasePlayer(string teamId, string? coachTeamId, string playerId, IPostmanEngine postman) =>
        Run(new ReleasePlayerCommand<SportsPlayer>(teamId, coachTeamId, playerId, postman));

    /// <summary>
    /// Makes the trade the other club accepted, or the god mode forces; refused, changing nothing, when a chosen
    /// player has left his club meanwhile, and silently when a forced trade would leave a roster short.
    /// </summary>
    public Task<CommandResult<bool>> MakeTrade(TradeTerms terms, bool isForced, IPostmanEngine? postman) => Run(new TradeCommand(terms, isForced, postman));

    /// <summary>Files the team's offer for the next day step to answer; refused under a million, beyond the budget or once sent.</summary>
    public Task<CommandResult<SportsContract>> OfferContract(string teamId, string playerId, int years, double money, bool isExtension) =>
        Run(new ContractOfferCommand(teamId, playerId, years, money, isExtension));

    /// <summary>
    /// Moves the player between the team's roster and its farm team; refused when he is not where the move starts,
    /// or by the sport's roster rule. The value says whether he is on the farm team.
    /// </summary>
    public Task<CommandResult<bool>> MoveFarmPlayer(string teamId, string playerId, FarmMoveDirection direction) =>
        Run(new FarmMoveCommand(teamId, playerId, direction, null));
}
