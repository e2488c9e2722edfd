using ZorEngine20;
using ZorEngine20.Models.MyPlayer;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Why the coach will not talk now, or null: the hub asks before it opens the talk.</summary>
        public CommandRefusal? CareerTalkRefusal() => CareerManagerTalkCommand.Refusal(commands.Session);

        /// <summary>
        /// A talk with the coach about the subject (with the teammate, or the wanted player and his club); the value
        /// holds both lines and the coach's delay. Refused while the last talk's delay runs or a game is played.
        /// </summary>
        public Task<CommandResult<ManagerTalkReply>> TalkToCareerCoach(
            FootballSeason season, FootballTeam coachTeam, FootballPlayer player, ManagerTalkSubject subject, FootballPlayer? other, FootballTeam? otherTeam, ManagerTalkTexts texts) =>
            commands.Run(new CareerManagerTalkCommand(season, coachTeam, player, subject, other, otherTeam, texts));

        /// <summary>The same talk with the trade's roll given, for the tests of the trade for a wanted player.</summary>
        internal Task<CommandResult<ManagerTalkReply>> TalkToCareerCoach(
            FootballSeason season, FootballTeam coachTeam, FootballPlayer player, ManagerTalkSubject subject, FootballPlayer? other, FootballTeam? otherTeam, ManagerTalkTexts texts, Func<int> tradeRoll) =>
            commands.Run(new CareerManagerTalkCommand(season, coachTeam, player, subject, other, otherTeam, texts, tradeRoll));
    }
}
