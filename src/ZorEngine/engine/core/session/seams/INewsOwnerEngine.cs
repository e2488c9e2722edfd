using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The owner engine's hooks in the season's news step; called only when the save has the owner engine on.</summary>
public interface INewsOwnerEngine
{
    /// <summary>The owner may ask the coach to extend one of his players.</summary>
    void SuggestPlayerExtension(Season season, SportsTeam coachTeam, IPostmanEngine postmanEngine);

    /// <summary>The owner's mid-season review of the coach team.</summary>
    void OnMidSeasonReached(Season season, SportsTeam coachTeam, IPostmanEngine postmanEngine);
}
