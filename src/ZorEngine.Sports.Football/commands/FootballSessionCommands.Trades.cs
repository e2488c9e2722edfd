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
        public async Task<CommandResult<bool>> MakeTrade(TradeNegotiation trade, bool isForced, IPostmanEngine? postman)
        {
            ArgumentNullException.ThrowIfNull(trade);
            var terms = new TradeTerms(
                trade.CoachTeam.Id,
                trade.SecondTeam.Id,
                [.. trade.ListCoachTeamSelectedPlayers.Select(player => player.Id)],
                [.. trade.ListSecondTeamSelectedPlayers.Select(player => player.Id)],
                [.. trade.ListCoachTeamGivenPicks],
                [.. trade.ListSecondTeamGivenPicks]);
            var made = await commands.Run(new TradeCommand(terms, isForced, postman)).ConfigureAwait(false);
            if (made.Value)
            {
                // A made trade leaves nothing chosen, as a new one starts.
                trade.ListCoachTeamSelectedPlayers.Clear();
                trade.ListSecondTeamSelectedPlayers.Clear();
                trade.ListCoachTeamGivenPicks.Clear();
                trade.ListSecondTeamGivenPicks.Clear();
            }

            return made;
        }
    }
}
