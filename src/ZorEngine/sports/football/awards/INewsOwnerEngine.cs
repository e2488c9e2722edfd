using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the owner feature engine's mid-season hook; called only when the save has the owner engine on.
/// <summary>The owner engine's suggestion of an extension for one of the coach team's players.</summary>
public interface INewsOwnerEngine
{
    void SuggestPlayerExtension(FootballSeason season, SportsTeam coachTeam, IPostmanEngine postmanEngine);
}
