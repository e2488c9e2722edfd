using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the inbox engine's playoff mail until the inbox engine arrives and carries it itself.
/// <summary>The inbox engine, with the mail the football playoffs send.</summary>
public interface IFootballSeasonPostman : IPostmanEngine
{
    /// <summary>The mail naming the most valuable player of the final's winner.</summary>
    void AddCupMvpMessage(SportsTeam winnerTeam, SportsPlayer player);
}
