using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>The friends list opens: the new-messages mark is cleared and the custom friends refreshed; true when the record changed.</summary>
    public Task<CommandResult<bool>> OpenCareerFriends(Season season, IStringProvider strings) => Run(CareerFriendsCommand.Open(season, strings));

    /// <summary>The friend's conversation is read: his unread messages are marked; true when one was.</summary>
    public Task<CommandResult<bool>> ReadCareerConversation(string friendId) => Run(CareerFriendsCommand.Read(friendId));

    /// <summary>Why the career player may not retire now (the timing, then the age), or null.</summary>
    public CommandRefusal? CareerRetirementRefusal(Season season, SportsPlayer player) => CareerRetirementCommand.Refusal(_session, season, player);

    /// <summary>The career player retires; refused during the season and before 35.</summary>
    public Task<CommandResult<bool>> RetireCareerPlayer(Season season, SportsPlayer player) => Run(new CareerRetirementCommand(season, player));
}
