using ZorEngine20;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>
        /// Claims the daily bonus of the cycle day the screen priced at <paramref name="points"/> (the tenth day's lump
        /// at <paramref name="tenthDayPoints"/>); refused, silently, once claimed or before it is due, and with its key
        /// while a match is unfinished.
        /// </summary>
        public Task<CommandResult<DailyBonusPayout>> ClaimDailyBonus(double now, int cycleDay, int points, int tenthDayPoints) =>
            commands.Run(new DailyBonusCommand(now, cycleDay, points, tenthDayPoints));
    }
}
