using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Creates the slot's career player on the coached team; refused for a name of one character or a position not offered.</summary>
    public Task<CommandResult<MyFranchisePlayer>> CreateCareerPlayer(FootballSeason season, FootballTeam coachTeam, string? name, string? nickname, int positionIndex, bool isChallengeMode, bool doesNotWantToManageStadium, bool isCollegeIntro = false) =>
        Run(new CareerCreationCommand(season, coachTeam, name, nickname, positionIndex, isChallengeMode, doesNotWantToManageStadium, isCollegeIntro));

    /// <summary>Trains the career player's rating at the index; the value is the new rating. Refused at 99 or short of the price.</summary>
    public Task<CommandResult<int>> TrainCareerPlayer(FootballSeason season, SportsPlayer player, int index, int quantity) =>
        Run(new CareerTrainingCommand(season, player, index, quantity));

    /// <summary>Ends the yearly contract talk, taking the proposal or asking the raise; refused when no talk is due.</summary>
    public Task<CommandResult<(CareerContractOutcome Outcome, int Amount)>> NegotiateCareerContract(bool isRaise) => Run(new CareerContractCommand(isRaise));

    /// <summary>The same talk with the raise's roll given, for the tests of its odds.</summary>
    internal Task<CommandResult<(CareerContractOutcome Outcome, int Amount)>> NegotiateCareerContract(bool isRaise, Func<double> roll) =>
        Run(new CareerContractCommand(isRaise, roll));

    /// <summary>What the due contract talk offers: the proposal, the raise, its chance in per cent, and whether it settles without asking.</summary>
    public (int Proposal, int Raise, int ChancePercent, bool SettlesAtOnce) CareerContractOffer() => CareerContractCommand.Offer(_session);

    /// <summary>The career player's trade request; the value is his new club, or null when nobody took him. Refused with the hub's texts.</summary>
    public Task<CommandResult<FootballTeam?>> AskForCareerTrade(FootballSeason season, FootballTeam coachTeam, FootballPlayer player) =>
        Run(new CareerTradeRequestCommand(season, coachTeam, player));

    /// <summary>Why a trade request may not be made now, or null: the hub asks before the coach answers.</summary>
    public CommandRefusal? CareerTradeRefusal(FootballSeason season, FootballPlayer player) => CareerTradeRequestCommand.Refusal(_session, season, player);

    /// <summary>Signs the sponsor; refused while it is locked or the current sponsor is in its first season.</summary>
    public Task<CommandResult<MyPlayerSponsor>> SignCareerSponsor(SportsPlayer player, MyPlayerSponsor sponsor) => Run(new CareerSponsorCommand(player, sponsor));

    /// <summary>Buys the car with franchise points or the team's skill points; refused for an owned car or short of the price.</summary>
    public Task<CommandResult<MyPlayerCar>> BuyCareerCar(FootballSeason season, FootballTeam coachTeam, SportsPlayer player, MyPlayerCar car, bool withSkillPoints) =>
        Run(CareerCarCommand.Buy(season, coachTeam, player, car, withSkillPoints));

    /// <summary>Drives an owned car again; refused for a car not owned.</summary>
    public Task<CommandResult<MyPlayerCar>> EquipCareerCar(FootballSeason season, FootballTeam coachTeam, SportsPlayer player, MyPlayerCar car) =>
        Run(CareerCarCommand.Equip(season, coachTeam, player, car));
}
