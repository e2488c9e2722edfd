using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Soccer;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// Tells the soccer league's life in its own words: the counted votes (the players of the week and the month,
/// the legends contest, the players of the year by line with the best defender, the MVP, the rookie and the
/// keeper of the year), the world ranking, the weekly power rankings and the coach's club news.
/// </summary>
// The votes and the day only decide; what the league reads of them is written here, with soccer's engines when
// the session has them. Every text draws from a source of its own, seeded by the day and its subjects' names (the
// ids are new in every run), so telling the league takes nothing from the season's chances.
internal sealed class SoccerLeagueWords(SoccerSeason season, EngineSession session)
{
    // What the game's string table calls the two sides of the legends contest, for a league run without it.
    private static readonly Dictionary<string, string> SideNames = new()
    {
        ["legends_contest_brellics_team"] = "the Brellics",
        ["legends_contest_legends_team"] = "the Legends",
    };

    private SoccerPersonaEngine? Feed => session.Data.GetPersonaEngine() as SoccerPersonaEngine;

    private SoccerPostmanEngine? Inbox => session.Data.GetPostmanEngine() as SoccerPostmanEngine;

    private SoccerPellamEngine? News => session.Data.GetPellamEngine() as SoccerPellamEngine;

    /// <summary>The vote's posts, mails and articles; nothing for a vote that tells nothing.</summary>
    public void Tell(SoccerVote vote, IReadOnlyList<SoccerAward> awards)
    {
        ArgumentNullException.ThrowIfNull(awards);
        var given = Given(awards);
        if (given.Count == 0)
        {
            return;
        }

        using var draws = Draws(vote.ToString(), given.Select(entry => entry.Player.Name));
        var (team, player) = given[0];
        switch (vote)
        {
            case SoccerVote.PlayerOfWeek:
                Feed?.AddPlayerOfTheWeekMessage(player, team);
                break;
            case SoccerVote.PlayerOfMonth:
                Feed?.AddPlayerOfTheMonthMessage(player, team);
                break;
            case SoccerVote.RookieOfYear:
                Feed?.AddRotyMessage(player, team);
                break;
            case SoccerVote.Mvp:
                Feed?.AddMvpMessage(null, player, team);
                break;
            case SoccerVote.GoalkeeperOfYear:
                Inbox?.SendGoalOfYearMessage(player, team);
                break;
            case SoccerVote.PositionPlayers:
                TellPositionPlayers(given);
                break;
            case SoccerVote.AllStars:
                TellLegendsContest(given, awards[0].Contest);
                break;
        }
    }

    /// <summary>The world's best players, mailed; a short ranking is not.</summary>
    public void SendWorldRanking(List<SoccerPlayer> ranking)
    {
        ArgumentNullException.ThrowIfNull(ranking);
        using var draws = Draws("world", ranking.Select(player => player.Name));
        Inbox?.SendBestPlayersWorldRankingMessage(season, ranking);
    }

    /// <summary>The article ranking the clubs (the coach's in bold, each with its move) and the mail pointing to it.</summary>
    public void SendPowerRankings(List<SoccerTeam> ranking, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(ranking);
        if (ranking.Count == 0)
        {
            return;
        }

        using var draws = Draws("power", ranking.Select(team => team.City));
        var articleId = News?.CreateArticleAboutPowerRankings(Feed?.GetRandomReporter(), ranking, coachTeamId);
        Inbox?.SendPowerRankingsMessage(ranking, articleId);
    }

    /// <summary>One of the coach club's news mails (the deadline, a veteran near the end, the knockout, a contract, an injury, a nickname).</summary>
    public void Mail(string subject, IEnumerable<string?> names, Action<BasePostmanEngine> send)
    {
        ArgumentNullException.ThrowIfNull(send);
        if (Inbox is { } inbox)
        {
            using var draws = Draws(subject, names);
            send(inbox);
        }
    }

    private RandomSourceScope Draws(string subject, IEnumerable<string?> names) => TextDraws.Begin(season.CurrentDay, names.Prepend(subject));

    // The article lists the best defender, midfielder and forward; the defender also gets his own mail.
    private void TellPositionPlayers(List<(SoccerTeam Team, SoccerPlayer Player)> winners)
    {
        Inbox?.SendPositionPlayersOfYearMessage(News?.CreateArticleAboutPositionPlayersOfYear(Feed?.GetRandomReporter(), winners));
        if (winners.Find(entry => entry.Player.Position == SoccerPlayer.PositionType.Defense) is { Player: not null } defender)
        {
            Inbox?.SendBestDefenderMessage(defender.Player, defender.Team);
        }
    }

    // The young squad against the veterans, each led by its best; the coaches of the league's two leading clubs
    // take the benches. The mail points to the article.
    private void TellLegendsContest(List<(SoccerTeam Team, SoccerPlayer Player)> stars, SoccerAllStarScore? contest)
    {
        if (contest is not { } score)
        {
            return;
        }

        var young = stars.Where(entry => entry.Player.Age < SoccerStatsEngine.VeteranAge).ToList();
        var veterans = stars.Where(entry => entry.Player.Age >= SoccerStatsEngine.VeteranAge).ToList();
        var leaders = StableSort.ByDescending(season.ListTeams, team => season.GetTeamStatsById(team.Id)?.GetSeasonPoints() ?? 0);
        var winner = SideName(score.YoungWon ? "legends_contest_brellics_team" : "legends_contest_legends_team");

        // A league's first year keeps the season's default host, no city of the league: the leader's city hosts it.
        var host = season.ListTeams.Exists(team => team.City == season.LegendsContestCity) || leaders.Count == 0 ? season.LegendsContestCity : leaders[0].City;
        var articleId = News?.CreateArticleAboutAllStarGame(
            Feed?.GetRandomReporter(), young, veterans, Number(score.YoungGoals) + "-" + Number(score.VeteranGoals), winner, host,
            leaders.Count > 0 ? CoachOrRole(leaders[0], "coach") : null, leaders.Count > 1 ? CoachOrRole(leaders[1], "coach") : null);
        if (articleId != null)
        {
            Inbox?.SendLegendsContestMessage(articleId);
        }
    }

    private string SideName(string key) => session.Data.StringProvider?.GetString(key) is { Length: > 0 } text ? text : SideNames[key];

    // The awards to players of a club, in the order the vote gave them.
    private List<(SoccerTeam Team, SoccerPlayer Player)> Given(IReadOnlyList<SoccerAward> awards) =>
        awards.Where(award => award.Player != null)
            .Select(award => (Team: season.getTeamById(award.TeamId ?? string.Empty), Player: award.Player!))
            .Where(entry => entry.Team != null)
            .Select(entry => (entry.Team!, entry.Player))
            .ToList();
}
