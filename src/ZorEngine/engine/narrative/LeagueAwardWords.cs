using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

/// <summary>
/// Tells a conference league's life in its words: the weekly power rankings, the season's projections and the
/// honours every such league votes (the players of the week and the month, the rookie, the MVP, the all-star
/// game); each sport names which of its votes is which and tells its own.
/// </summary>
// The votes only hand out titles; what the league reads of them is written here, with the session's engines when
// it has them. Every text draws from a source of its own, seeded by the day and its subjects' names (the ids are
// new in every run), so telling the league takes nothing from the season's chances.
internal abstract class LeagueAwardWords<TTeam, TPlayer>(LeagueSeason<TTeam> season, EngineSession session)
    where TTeam : RosterTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    /// <summary>The weekly power rankings run on the league days divisible by this, up to the last weekly day.</summary>
    public const int PowerRankingsEvery = 7;

    public const int LastPowerRankingsDay = 78;

    // The all-star article's title is posted with the weight of a league event.
    private const int AllStarPostPriority = 10;

    /// <summary>The votes every conference league holds and tells alike.</summary>
    protected enum Honour
    {
        PlayerOfWeek,
        PlayerOfMonth,
        RookieOfYear,
        Mvp,
        AllStars,
    }

    protected LeaguePersonaEngine? Feed => session.Data.GetPersonaEngine() as LeaguePersonaEngine;

    protected LeaguePostmanEngine<TPlayer>? Inbox => session.Data.GetPostmanEngine() as LeaguePostmanEngine<TPlayer>;

    protected LeaguePellamEngine? News => session.Data.GetPellamEngine() as LeaguePellamEngine;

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

    /// <summary>
    /// The vote's texts, drawn from a source seeded by the day, the vote and its winners who play for a club of the
    /// league: a shared honour's, else the sport's own; nothing for a vote that tells nothing.
    /// </summary>
    protected void Tell<TVote>(TVote vote, IEnumerable<(string? TeamId, TPlayer? Player)> awards, IReadOnlyDictionary<TVote, Honour> honours, Action<List<(TTeam Team, TPlayer Player)>> own)
        where TVote : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(awards);
        ArgumentNullException.ThrowIfNull(honours);
        ArgumentNullException.ThrowIfNull(own);
        var given = OfClubs(awards);
        if (given.Count == 0)
        {
            return;
        }

        using var draws = TextDraws.Begin(season.CurrentDay, given.Select(entry => entry.Player.Name).Prepend(vote.ToString()));
        if (honours.TryGetValue(vote, out var honour))
        {
            TellHonour(honour, given);
        }
        else
        {
            own(given);
        }
    }

    private void TellHonour(Honour honour, List<(TTeam Team, TPlayer Player)> winners)
    {
        var (team, player) = winners[0];
        switch (honour)
        {
            case Honour.PlayerOfWeek:
                Feed?.AddPlayerOfTheWeekMessage(player, team);
                break;
            case Honour.PlayerOfMonth:
                Feed?.AddPlayerOfTheMonthMessage(player, team);
                break;
            case Honour.RookieOfYear:
                Feed?.AddRotyMessage(player, team);
                break;
            case Honour.Mvp:
                Feed?.AddMvpMessage(null, player, team);
                break;
            case Honour.AllStars:
                TellAllStarGame(winners);
                break;
        }
    }

    // The west's stars, then the east's, each led by its captain; the coaches of each conference's leading club
    // take the benches. The article's title is posted by its author and the legends-contest mail points to it.
    private void TellAllStarGame(List<(TTeam Team, TPlayer Player)> stars)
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

    // The winners of a vote who play for a club of the league, in the vote's order.
    private List<(TTeam Team, TPlayer Player)> OfClubs(IEnumerable<(string? TeamId, TPlayer? Player)> awards) =>
        awards.Where(award => award.Player != null)
            .Select(award => (Team: season.getTeamById(award.TeamId ?? string.Empty), Player: award.Player!))
            .Where(entry => entry.Team != null)
            .Select(entry => (entry.Team!, entry.Player))
            .ToList();

    private string? LeaderCoach(int conference) =>
        season.ListTeams.Where(team => team.Conference == conference)
            .MaxByOrDefault(team => season.GetTeamStatsById<SportsTeamStats>(team.Id)?.Wins ?? 0) is { } leader ? CoachOrRole(leader, "coach") : null;
}
