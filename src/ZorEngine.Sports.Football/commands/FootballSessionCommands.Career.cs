using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

/// <summary>The football commands screens run through the session's <see cref="SessionCommands"/>, one save unit each.</summary>
public static partial class FootballSessionCommands
{
    extension(SessionCommands commands)
    {
        /// <summary>Creates the slot's career player on the coached team; refused for a name of one character or a position not offered.</summary>
        public Task<CommandResult<MyFranchisePlayer>> CreateCareerPlayer(FootballSeason season, FootballTeam coachTeam, string? name, string? nickname, int positionIndex, bool isChallengeMode, bool doesNotWantToManageStadium, bool isCollegeIntro = false) =>
            commands.Run(new CareerCreationCommand(season, coachTeam, name, nickname, positionIndex, isChallengeMode, doesNotWantToManageStadium, isCollegeIntro));

        /// <summary>Trains the career player's rating at the index; the value is the new rating. Refused at 99 or short of the price.</summary>
        public Task<CommandResult<int>> TrainCareerPlayer(FootballSeason season, SportsPlayer player, int index, int quantity) =>
            commands.Run(new CareerTrainingCommand(season, player, index, quantity));

        /// <summary>The career player's trade request; the value is his new club, or null when nobody took him. Refused with the hub's texts.</summary>
        public Task<CommandResult<FootballTeam?>> AskForCareerTrade(FootballSeason season, FootballTeam coachTeam, FootballPlayer player) =>
            commands.Run(new CareerTradeRequestCommand(season, coachTeam, player));

        /// <summary>Why a trade request may not be made now, or null: the hub asks before the coach answers.</summary>
        public CommandRefusal? CareerTradeRefusal(FootballSeason season, FootballPlayer player) => CareerTradeRequestCommand.Refusal(commands.Session, season, player);

        /// <summary>Buys the car with franchise points or the team's skill points; refused for an owned car or short of the price.</summary>
        public Task<CommandResult<MyPlayerCar>> BuyCareerCar(FootballSeason season, FootballTeam coachTeam, SportsPlayer player, MyPlayerCar car, bool withSkillPoints) =>
            commands.Run(CareerCarCommand.Buy(season, coachTeam, player, car, withSkillPoints));

        /// <summary>Drives an owned car again; refused for a car not owned.</summary>
        public Task<CommandResult<MyPlayerCar>> EquipCareerCar(FootballSeason season, FootballTeam coachTeam, SportsPlayer player, MyPlayerCar car) =>
            commands.Run(CareerCarCommand.Equip(season, coachTeam, player, car));
    }
}
