using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

/// <summary>
/// Tells a conference league's life in its words: the weekly power rankings, the season's projections and the
/// honours every such league votes (the players of the week and the month, the rookie, the MVP, the all-star
/// game of the west against the east); each sport names which of its votes is which and tells its own.
/// </summary>
internal abstract class LeagueAwardWords<TTeam, TPlayer>(LeagueSeason<TTeam> season, EngineSession session)
    : LeagueVoteWords<TTeam, TPlayer>(season, session)
    where TTeam : RosterTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    /// <summary>The weekly power rankings run on the league days divisible by this, up to the last weekly day.</summary>
    public const int PowerRankingsEvery = 7;

    public const int LastPowerRankingsDay = 78;

    // The all-star article's title is posted with the weight of a league event.
    private const int AllStarPostPriority = 10;

    protected LeaguePostmanEngine<TPlayer>? Inbox => Session.Data.GetPostmanEngine() as LeaguePostmanEngine<TPlayer>;

    protected LeaguePellamEngine? News => Session.Data.GetPellamEngine() as LeaguePellamEngine;

    /// <summary>On the league's weekly days: the article ranking the clubs by strength, the coach's club in bold, and the mail pointing to it.</summary>
    public void SendPowerRankings(string? coachTeamId)
    {
        var day = Season.CurrentDay;
        if (Season.IsPreseason || Season.IsOffseason || Season.IsInPlayoffs || day <= 0 || day > LastPowerRankingsDay || day % PowerRankingsEvery != 0)
        {
            return;
        }

        var ranking = StableSort.ByDescending(Season.ListTeams, team => team.Elo);
        using var draws = TextDraws.Begin(day, ranking.Select(team => team.City + " " + team.Name));
        var articleId = News?.CreateArticleAboutPowerRankings(Feed?.GetRandomReporter(), ranking, coachTeamId);
        Inbox?.SendPowerRankingsMessage(ranking, articleId);
    }

    /// <summary>On the preseason's first day: the season's projected order, the coach's club in bold.</summary>
    public void SendYearProjections(string? coachTeamId)
    {
        if (!Season.IsPreseason || Season.CurrentDay != 1)
        {
            return;
        }

        using var draws = TextDraws.Begin(Season.CurrentDay, Season.ListTeams.Select(team => team.City + " " + team.Name).Prepend("projections"));
        Inbox?.SendYearProjectionsMessage(Season, coachTeamId);
    }

    // The west's stars, then the east's, each led by its captain; the coaches of each conference's leading club
    // take the benches. The article's title is posted by its author and the legends-contest mail points to it.
    protected override void TellAllStarGame(List<(TTeam Team, TPlayer Player)> stars)
    {
        ArgumentNullException.ThrowIfNull(stars);
        var west = stars.Where(entry => entry.Team.Conference == SportsTeam.CONFERENCE_WEST).ToList();
        var east = stars.Where(entry => entry.Team.Conference != SportsTeam.CONFERENCE_WEST).ToList();
        var reporter = Feed?.GetRandomReporter();
        var articleId = News?.CreateArticleAboutAllStarGame(reporter, west, east, LeaderCoach(SportsTeam.CONFERENCE_WEST), LeaderCoach(SportsTeam.CONFERENCE_EAST));
        if (articleId == null)
        {
            return;
        }

        if (reporter != null && News?.GetArticleById(articleId) is { } article)
        {
            Feed?.AddGenericMessage(reporter, article.Title, true, AllStarPostPriority);
        }

        Inbox?.SendLegendsContestMessage(articleId);
    }

    private string? LeaderCoach(int conference) =>
        Season.ListTeams.Where(team => team.Conference == conference)
            .MaxByOrDefault(team => Season.GetTeamStatsById<SportsTeamStats>(team.Id)?.Wins ?? 0) is { } leader ? CoachOrRole(leader, "coach") : null;
}
