using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the inbox engine's injury mail until the inbox engine carries it itself.
/// <summary>The inbox engine, with the mail about an injured player of the coach's team.</summary>
public interface IInjuryPostman : IPostmanEngine
{
    /// <summary>The medical report about a player of the coach's team who got injured.</summary>
    void SendInjuryReport(SportsTeam team, SportsPlayer player);
}
