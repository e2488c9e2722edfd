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
internal sealed class SoccerLeagueWords(SoccerSeason season, EngineSession session)
    : LeagueVoteWords<SoccerTeam, SoccerPlayer>(season, session)
{
    // What the game's string table calls the two sides of the legends contest, for a league run without it.
    private static readonly Dictionary<string, string> SideNames = new()
    {
        ["legends_contest_brellics_team"] = "the Brellics",
        ["legends_contest_legends_team"] = "the Legends",
    };

    // The legends contest is no west against east: soccer tells it as its own.
    private static readonly Dictionary<SoccerVote, Honour> Honours = new()
    {
        [SoccerVote.PlayerOfWeek] = Honour.PlayerOfWeek,
        [SoccerVote.PlayerOfMonth] = Honour.PlayerOfMonth,
        [SoccerVote.RookieOfYear] = Honour.RookieOfYear,
        [SoccerVote.Mvp] = Honour.Mvp,
    };

    private readonly SoccerSeason _season = season;

    private SoccerPostmanEngine? Inbox => Session.Data.GetPostmanEngine() as SoccerPostmanEngine;

    private SoccerPellamEngine? News => Session.Data.GetPellamEngine() as SoccerPellamEngine;

    /// <summary>The vote's posts, mails and articles; nothing for a vote that tells nothing.</summary>
    public void Tell(SoccerVote vote, IReadOnlyList<SoccerAward> awards)
    {
        ArgumentNullException.ThrowIfNull(awards);
        Tell(vote, awards.Select(award => (award.TeamId, award.Player)), Honours, given =>
        {
            switch (vote)
            {
                case SoccerVote.GoalkeeperOfYear:
                    Inbox?.SendGoalOfYearMessage(given[0].Player, given[0].Team);
                    break;
                case SoccerVote.PositionPlayers:
                    TellPositionPlayers(given);
                    break;
                case SoccerVote.AllStars:
                    TellLegendsContest(given, awards[0].Contest);
                    break;
            }
        });
    }

    /// <summary>The world's best players, mailed; a short ranking is not.</summary>
    public void SendWorldRanking(List<SoccerPlayer> ranking)
    {
        ArgumentNullException.ThrowIfNull(ranking);
        using var draws = Draws("world", ranking.Select(player => player.Name));
        Inbox?.SendBestPlayersWorldRankingMessage(_season, ranking);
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

    private RandomSourceScope Draws(string subject, IEnumerable<string?> names) => TextDraws.Begin(_season.CurrentDay, names.Prepend(subject));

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
        var leaders = StableSort.ByDescending(_season.ListTeams, team => _season.GetTeamStatsById(team.Id)?.GetSeasonPoints() ?? 0);
        var winner = SideName(score.YoungWon ? "legends_contest_brellics_team" : "legends_contest_legends_team");

        // A league's first year keeps the season's default host, no city of the league: the leader's city hosts it.
        var host = _season.ListTeams.Exists(team => team.City == _season.LegendsContestCity) || leaders.Count == 0 ? _season.LegendsContestCity : leaders[0].City;
        var articleId = News?.CreateArticleAboutAllStarGame(
            Feed?.GetRandomReporter(), young, veterans, Number(score.YoungGoals) + "-" + Number(score.VeteranGoals), winner, host,
            leaders.Count > 0 ? CoachOrRole(leaders[0], "coach") : null, leaders.Count > 1 ? CoachOrRole(leaders[1], "coach") : null);
        if (articleId != null)
        {
            Inbox?.SendLegendsContestMessage(articleId);
        }
    }

    private string SideName(string key) => Session.Data.StringProvider?.GetString(key) is { Length: > 0 } text ? text : SideNames[key];
}
