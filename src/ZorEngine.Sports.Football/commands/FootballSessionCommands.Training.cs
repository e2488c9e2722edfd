using ZorEngine20;
using ZorEngine20.Models.Game;

public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>One level of the training type for the player; refused at five stars or short of its price.</summary>
        public Task<CommandResult<FootballPlayer>> TrainPlayer(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer, SportsTrainingType type) =>
            commands.Run(PlayerTrainingCommand.Level(season, coachTeam, player, isFarmPlayer, type));

        /// <summary>The player's sixth star; refused while it is not offered or short of its price.</summary>
        public Task<CommandResult<FootballPlayer>> TrainSixthStar(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer) =>
            commands.Run(PlayerTrainingCommand.SixthStar(season, coachTeam, player, isFarmPlayer));

        /// <summary>One more legendary tier for a six-star offensive player; refused at the last tier or short of its price.</summary>
        public Task<CommandResult<FootballPlayer>> UpgradeLegendaryTier(FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isFarmPlayer) =>
            commands.Run(PlayerTrainingCommand.LegendaryTier(season, coachTeam, player, isFarmPlayer));

        /// <summary>The next level of the farm team's generator of the revenue type; refused at the top, or short of the price with the screen's key.</summary>
        public Task<CommandResult<IdleGenerator>> BuildFarmGenerator(FootballMinorTeam farm, IdleGeneratorsData generators, int revenueType, string shortfallKey) =>
            commands.Run(new FarmGeneratorCommand(farm, generators, revenueType, shortfallKey));

        /// <summary>Hires the candidate as the farm coach; the value is the price spent, refused short of it.</summary>
        public Task<CommandResult<int>> HireFarmCoach(FootballMinorTeam farm, FootballTeam coachTeam, MinorCoach coach) => commands.Run(FarmCoachCommand.Hire(farm, coachTeam, coach));

        /// <summary>Trains the farm coach's next level; refused without the wins or the price.</summary>
        public Task<CommandResult<int>> TrainFarmCoach(FootballMinorTeam farm, FootballTeam coachTeam, MinorCoach coach) => commands.Run(FarmCoachCommand.TrainLevel(farm, coachTeam, coach));

        /// <summary>The farm coach learns the skill's next level; refused by the first gate the skill fails.</summary>
        public Task<CommandResult<int>> UpgradeFarmCoachSkill(FootballMinorTeam farm, FootballTeam coachTeam, MinorCoach coach, MinorCoachSkillMetadata skill) =>
            commands.Run(FarmCoachCommand.UpgradeSkill(farm, coachTeam, coach, skill));
    }
}
