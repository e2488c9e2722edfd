using ZorEngine20;
using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Ends the finished college cup and drafts the career player; the value is his pick. Refused before the cup ends or once the intro was played.</summary>
        public Task<CommandResult<int>> FinishCareerCollegeCup(FootballSeason season, CollegeCup cup) => commands.Run(new CareerCollegeCupCommand(season, cup));

        /// <summary>The college questions' answers; refused once the intro was played or for a college the catalogue lacks.</summary>
        public Task<CommandResult<bool>> FinishCareerCollegeIntro(FootballSeason season, int universityId, int role, int hobby) =>
            commands.Run(new CareerCollegeIntroCommand(season, universityId, role, hobby));

        /// <summary>The slot's college cup, made for the career player when there is none yet. Refused once the intro was played.</summary>
        public Task<CommandResult<CollegeCup?>> OpenCareerCollegeCup(FootballSeason season)
        {
            ArgumentNullException.ThrowIfNull(season);
            return commands.Run(new CareerCollegeCupStepCommand("career college cup", session =>
                session.CareerPlayer.GetCollegeCup() ?? session.CareerPlayer.CreateCollegeCup(season)));
        }

        /// <summary>The cup's first day is drawn; saved.</summary>
        public Task<CommandResult<CollegeCup?>> StartCareerCollegeCup(CollegeCup cup)
        {
            ArgumentNullException.ThrowIfNull(cup);
            return commands.Run(new CareerCollegeCupStepCommand("career college cup start", session =>
            {
                session.CareerPlayer.StartCollegeCup(cup);
                return cup;
            }));
        }

        /// <summary>Every game of the cup's day is played and the cup moves on; saved.</summary>
        public Task<CommandResult<CollegeCup?>> PlayCareerCollegeCupDay(FootballSeason season, CollegeCup cup)
        {
            ArgumentNullException.ThrowIfNull(season);
            ArgumentNullException.ThrowIfNull(cup);
            return commands.Run(new CareerCollegeCupStepCommand("career college cup day", session =>
            {
                session.CareerPlayer.PlayCollegeCupDay(season, cup);
                return cup;
            }));
        }
    }
}
