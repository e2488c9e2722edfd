using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The team owner, told when free agency opens.</summary>
public interface IOffseasonOwnerEngine
{
    void OnStartFreeAgency(Season season, SportsTeam coachTeam, IPostmanEngine postmanEngine);
}
