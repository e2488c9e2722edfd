using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The news writer, with the power-rankings article; it returns the new article's id.</summary>
public interface INewsPellam : IPellamEngine
{
    string? CreateArticleAboutPowerRankings(INpc? reporter, List<FootballTeam> ranking, string? coachTeamId);
}
