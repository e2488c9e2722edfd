using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The news writer, with the article that grades every team's draft.</summary>
public interface IDraftRankingsPellam : IPellamEngine
{
    /// <summary>Stores the article by the reporter and returns its id.</summary>
    string CreateArticleAboutDraftRankings(INpc? reporter, string title, string body);
}
