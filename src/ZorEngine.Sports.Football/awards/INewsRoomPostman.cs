using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the inbox engine's free-agency mail until the inbox engine carries it itself.
/// <summary>The inbox engine, with the mail listing the biggest signings of free agency.</summary>
public interface INewsRoomPostman : IPostmanEngine
{
    void SendBiggestFaSignedMessage(List<Pair<SportsTeam, SportsPlayer>> listTeamAndPlayers, bool isCollegeMode);
}
