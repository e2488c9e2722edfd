using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>
/// The news writer of a conference league: its own templates laid over the shared ones, the weekly power rankings
/// (the coach's club in bold) and the all-star game of the west's and the east's stars, by name and nickname.
/// </summary>
public abstract class LeaguePellamEngine : BasePellamEngine
{
    private readonly int _minAllStarScore;
    private readonly int _maxAllStarScore;

    /// <summary>A writer reading <paramref name="ownResource"/> over the shared templates, its all-star sides scoring within the bounds.</summary>
    protected LeaguePellamEngine(EngineSession session, string ownResource, int minAllStarScore, int maxAllStarScore)
        : base(session, ownResource)
    {
        _minAllStarScore = minAllStarScore;
        _maxAllStarScore = maxAllStarScore;
    }

    /// <summary>The league from first to last, the leader in the title and the body, the coach's club in bold; no feed post.</summary>
    public string? CreateArticleAboutPowerRankings<TTeam>(INpc? reporter, List<TTeam> sortedTeams, string? coachTeamId)
        where TTeam : SportsTeam =>
        CreatePowerRankingsArticle(() => reporter, sortedTeams, coachTeamId);

    /// <summary>The all-star game of the west's and the east's stars, each "Name"nickname" from City", with a drawn score; no feed post.</summary>
    public string? CreateArticleAboutAllStarGame<TTeam, TPlayer>(
        INpc? reporter, List<(TTeam Team, TPlayer Player)> westStars, List<(TTeam Team, TPlayer Player)> eastStars, string? firstCoach, string? secondCoach)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(westStars);
        ArgumentNullException.ThrowIfNull(eastStars);

        // The captains lead the article: a side without a star has no game to tell.
        if (westStars.Count == 0 || eastStars.Count == 0)
        {
            return null;
        }

        return CreateAllStarArticle(reporter, Squad(westStars), Squad(eastStars), firstCoach, secondCoach, _minAllStarScore, _maxAllStarScore);
    }

    private static AllStarSquad Squad<TTeam, TPlayer>(List<(TTeam Team, TPlayer Player)> stars)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer =>
        new(StarLines(stars.Select(star => ((SportsTeam)star.Team, (SportsPlayer)star.Player))), stars[0].Player.Name);
}
