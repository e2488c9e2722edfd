using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the owner engine's free-agency hook until the owner engine arrives and carries it itself.
/// <summary>The team owner, told when free agency opens.</summary>
public interface IOffseasonOwnerEngine
{
    void OnStartFreeAgency(Season season, SportsTeam coachTeam, IPostmanEngine postmanEngine);
}
