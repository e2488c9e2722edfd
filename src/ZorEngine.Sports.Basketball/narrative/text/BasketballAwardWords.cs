using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Basket;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Tells the basketball league's life in its own words: the counted votes (the players of the week and the month,
/// the all-star game, the positions of the year, the MVP, the defender and the rookie), the weekly power rankings
/// and the season's projections.
/// </summary>
// The votes only hand out titles; what the league reads of them is written here, with basketball's engines when the
// session has them. Every text draws from a source of its own, seeded by the day and its subjects, so telling the
// league takes nothing from the season's chances.
internal sealed class BasketballAwardWords(BasketballSeason season, EngineSession session)
{
    /// <summary>The weekly power rankings run on the league days divisible by this, up to the last weekly day.</summary>
    public const int PowerRankingsEvery = 7;

    public const int LastPowerRankingsDay = 78;

    // The all-star article's title is posted with the weight of a league event.
    private const int AllStarPostPriority = 10;

    private BasketballPersonaEngine? Feed => session.Data.GetPersonaEngine() as BasketballPersonaEngine;

    private BasketballPostmanEngine? Inbox => session.Data.GetPostmanEngine() as BasketballPostmanEngine;

    private BasketballPellamEngine? News => session.Data.GetPellamEngine() as BasketballPellamEngine;

    /// <summary>The vote's posts, mails and articles; nothing for a vote that tells nothing.</summary>
    public void Tell(BasketballVote vote, IReadOnlyList<BasketballAward> awards)
    {
        ArgumentNullException.ThrowIfNull(awards);
        var given = Given(awards);
        if (given.Count == 0)
        {
            return;
        }

        using var draws = TextDraws.Begin(season.CurrentDay, given.Select(entry => entry.Player.Name).Prepend(vote.ToString()));
        switch (vote)
        {
            case BasketballVote.PlayerOfWeek:
                Feed?.AddPlayerOfTheWeekMessage(given[0].Player, given[0].Team);
                break;
            case BasketballVote.PlayerOfMonth:
                Feed?.AddPlayerOfTheMonthMessage(given[0].Player, given[0].Team);
                break;
            case BasketballVote.RookieOfYear:
                Feed?.AddRotyMessage(given[0].Player, given[0].Team);
                break;
            case BasketballVote.Mvp:
                Feed?.AddMvpMessage(null, given[0].Player, given[0].Team);
                break;
            case BasketballVote.DefenderOfYear:
                Feed?.AddDpoyMessage(null, given[0].Player, given[0].Team);
                break;
            case BasketballVote.AllStars:
                TellAllStarGame(given);
                break;
            case BasketballVote.PositionPlayersOfYear:
                Inbox?.SendPositionPlayersOfYearMessage(News?.CreateArticleAboutPositionPlayersOfYear(Feed?.GetRandomReporter(), given));
                break;
        }
    }

    /// <summary>On the league's weekly days: the article ranking the clubs by strength, the coach's club in bold, and the mail pointing to it.</summary>
    public void SendPowerRankings(string? coachTeamId)
    {
        var day = season.CurrentDay;
        if (season.IsPreseason || season.IsOffseason || season.IsInPlayoffs || day <= 0 || day > LastPowerRankingsDay || day % PowerRankingsEvery != 0)
        {
            return;
        }

        var ranking = StableSort.ByDescending(season.ListTeams, team => team.Elo);
        using var draws = TextDraws.Begin(day, ranking.Select(team => team.City + " " + team.Name));
        var articleId = News?.CreateArticleAboutPowerRankings(Feed?.GetRandomReporter(), ranking, coachTeamId);
        Inbox?.SendPowerRankingsMessage(ranking, articleId);
    }

    /// <summary>On the preseason's first day: the season's projected order, the coach's club in bold.</summary>
    public void SendYearProjections(string? coachTeamId)
    {
        if (!season.IsPreseason || season.CurrentDay != 1)
        {
            return;
        }

        using var draws = TextDraws.Begin(season.CurrentDay, season.ListTeams.Select(team => team.City + " " + team.Name).Prepend("projections"));
        Inbox?.SendYearProjectionsMessage(season, coachTeamId);
    }

    // The west's stars, then the east's, each led by its captain; the coaches of each conference's leading club
    // take the benches. The article's title is posted by its author and the legends-contest mail points to it.
    private void TellAllStarGame(List<(BasketballTeam Team, BasketballPlayer Player)> stars)
    {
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
        season.ListTeams.Where(team => team.Conference == conference)
            .MaxByOrDefault(team => season.getTeamStatsById(team.Id)?.Wins ?? 0) is { } leader ? CoachOrRole(leader, "coach") : null;

    // The awards to players of a club, in the order the vote gave them; the MVP's runners-up stay out of his post.
    private List<(BasketballTeam Team, BasketballPlayer Player)> Given(IReadOnlyList<BasketballAward> awards) =>
        awards.Where(award => award.Player != null && award.Title != BasketballPlayer.TITLE_MVP_CANDIDATE)
            .Select(award => (Team: season.getTeamById(award.TeamId ?? string.Empty), Player: award.Player!))
            .Where(entry => entry.Team != null)
            .Select(entry => (entry.Team!, entry.Player))
            .ToList();
}
