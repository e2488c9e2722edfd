using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Creates the slot's career player on the coached team; refused for a name of one character or a position not offered.</summary>
    public Task<CommandResult<MyFranchisePlayer>> CreateCareerPlayer(FootballSeason season, FootballTeam coachTeam, string? name, string? nickname, int positionIndex, bool isChallengeMode, bool doesNotWantToManageStadium) =>
        Run(new CareerCreationCommand(season, coachTeam, name, nickname, positionIndex, isChallengeMode, doesNotWantToManageStadium));

    /// <summary>Trains the career player's rating at the index; the value is the new rating. Refused at 99 or short of the price.</summary>
    public Task<CommandResult<int>> TrainCareerPlayer(FootballSeason season, SportsPlayer player, int index, int quantity) =>
        Run(new CareerTrainingCommand(season, player, index, quantity));
}
