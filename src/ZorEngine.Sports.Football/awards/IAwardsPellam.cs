using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The news writer, with the articles of the season's awards; each writer returns the new article's id.</summary>
public interface IAwardsPellam : IPellamEngine
{
    string? CreateArticleAboutAllStarGame(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> westStars, List<Pair<SportsTeam, SportsPlayer>> eastStars, string? firstCoach, string? secondCoach);

    string? CreateArticleAboutTeamOfYear(INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, bool isOffense);

    string? CreateArticleAboutPositionPlayersOfYear(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, string[] positionsAcronyms, string[] positions);
}
