/*
 * Stands in for the news writer so that the award votes can be checked without real texts. The
 * create methods all go through Write, which keeps the subject and the winners and returns the
 * article's place in the list as its id. GetArticleById turns that id back into an article with a
 * predictable title.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>A news writer that numbers its articles and keeps what each was about.</summary>
internal sealed class RecordingAwardsPellam : IAwardsPellam
{
    /// <summary>
    /// Grows together with Winners: the same index in both belongs to the same article.
    /// </summary>
    public List<string> Articles { get; } = [];

    public List<List<Pair<SportsTeam, SportsPlayer>>> Winners { get; } = [];

    public void Init(EngineAsset<PellamData> pellamData)
    {
    }

    /// <summary>
    /// The western stars come first in the joined list, which the all-star test relies on.
    /// </summary>
    public string? CreateArticleAboutAllStarGame(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> westStars, List<Pair<SportsTeam, SportsPlayer>> eastStars, string? firstCoach, string? secondCoach) =>
        Write($"allstars:{firstCoach}:{secondCoach}", [.. westStars, .. eastStars]);

    public string? CreateArticleAboutTeamOfYear(INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, bool isOffense) =>
        Write(isOffense ? "offense" : "defense", winners);

    public string? CreateArticleAboutPositionPlayersOfYear(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, string[] positionsAcronyms, string[] positions) =>
        Write("positions:" + positions.Length, winners);

    /// <summary>
    /// An id that is no number, or lies past the last article, gives null. After one article "0"
    /// gives "title0" and "1" gives null.
    /// </summary>
    public PellamArticle? GetArticleById(string articleId) =>
        int.TryParse(articleId, out var index) && index < Articles.Count ? new PellamArticle { GameScoreId = articleId, Title = "title" + index } : null;

    private string Write(string about, List<Pair<SportsTeam, SportsPlayer>> winners)
    {
        Articles.Add(about);
        Winners.Add(winners);
        return (Articles.Count - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
