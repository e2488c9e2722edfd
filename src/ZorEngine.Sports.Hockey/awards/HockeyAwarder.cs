using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// The hockey league's individual honours, measured by point shares: each vote orders the league's rostered
/// players by its key (stable, highest first, so ties go to the team listed first, then the roster's order),
/// titles the winners and answers what it gave. A vote that finds nobody gives nothing.
/// </summary>
public static class HockeyAwarder
{
    public const int AllStarsPerConference = 18;
    public const int AllStarMinGames = 32;
    public const int StatsTitleMinGames = 50;
    public const int MvpCandidates = 3;
    public const int DominantWins = 70;
    public const int DominantLead = 10;

    /// <summary>Half the 82 days: a team must win more to be weighed against its projection.</summary>
    public const int CoachOfYearMinWins = 41;

    /// <summary>The best single game since the last weekly vote wins, even a score of 0; every best game is then forgotten.</summary>
    public static List<HockeyAward> VoteForPlayersOfWeek(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueAwards.PlayerOfWeek(
            season.AllListPlayers(), player => player.LastGameScore, player => player.LastGameScore = 0, HockeyPlayer.TITLE_PLAYER_WEEK,
            player => new HockeyAward(HockeyVote.PlayerOfWeek, season.GetPlayerTeam(player.Id)?.Id, player, HockeyPlayer.TITLE_PLAYER_WEEK));
    }

    /// <summary>The best point shares among the players with games at least half the current day.</summary>
    public static List<HockeyAward> VoteForPlayerOfMonth(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var minGames = season.CurrentDay / 2;
        var awards = Best(season, HockeyVote.PlayerOfMonth, season.AllListPlayers().Where(player => player.SeasonGames >= minGames), player => player.GetSeasonPs(), 1, HockeyPlayer.TITLE_PLAYER_MONTH);
        awards.ForEach(award => Logger.Log("Player of the month PS: " + award.Player!.GetSeasonPs()));
        return awards;
    }

    /// <summary>
    /// Eighteen of each conference by point shares among players past 32 games, the west first; a conference whose
    /// eighteen hold no goalie adds its best goalie as a nineteenth.
    /// </summary>
    public static List<HockeyAward> VoteForAllStarPlayers(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var selected = new List<HockeyPlayer>();
        foreach (var conference in new[] { SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST })
        {
            var pool = StableSort.ByDescending(
                season.ListTeams.Where(team => team.Conference == conference).SelectMany(team => team.ListPlayers).Where(player => player.SeasonGames > AllStarMinGames),
                player => player.GetSeasonPs());
            var squad = pool.Take(AllStarsPerConference).ToList();
            if (!squad.Exists(player => player.IsGoalie()) && pool.Find(player => player.IsGoalie()) is { } goalie)
            {
                squad.Add(goalie);
            }

            selected.AddRange(squad);
        }

        return selected.ConvertAll(player =>
        {
            player.BecomesAllStar();
            return new HockeyAward(HockeyVote.AllStars, season.GetPlayerTeam(player.Id)?.Id, player, HockeyPlayer.TITLE_ALL_STAR);
        });
    }

    /// <summary>The best point shares is the MVP, his team counts one more and the season keeps him; the next three are his runners-up.</summary>
    public static List<HockeyAward> VoteForMvpPlayer(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var ordered = StableSort.ByDescending(season.AllListPlayers(), player => player.GetSeasonPs()).Take(1 + MvpCandidates).ToList();
        var awards = ordered.Select((player, rank) => Give(season, HockeyVote.Mvp, player, rank == 0 ? HockeyPlayer.TITLE_MVP : HockeyPlayer.TITLE_MVP_CANDIDATE)).ToList();
        if (ordered.Count > 0)
        {
            season.GetPlayerTeam(ordered[0].Id)!.MvpCount++;
            season.MvpPlayerId = ordered[0].Id;
        }

        return awards;
    }

    /// <summary>The rookie with the best point shares; his team counts one more.</summary>
    public static List<HockeyAward> VoteForRookieOfYear(HockeySeason season)
    {
        var awards = Best(season, HockeyVote.RookieOfYear, season.AllListPlayers().Where(player => player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE), player => player.GetSeasonPs(), 1, HockeyPlayer.TITLE_ROOKIE_YEAR);
        awards.ForEach(award => season.getTeamById(award.TeamId)!.RookieYearCount++);
        return awards;
    }

    /// <summary>The goalie with the best point shares.</summary>
    public static List<HockeyAward> VoteForGoalOfYear(HockeySeason season) =>
        Best(season, HockeyVote.GoalieOfYear, season.AllListPlayers().Where(player => player.IsGoalie()), player => player.GetSeasonPs(), 1, HockeyPlayer.TITLE_GOAL_YEAR);

    /// <summary>Among players past 50 games, each crowned on his own: goals, assists, points, and the defenders' defensive point shares.</summary>
    public static List<HockeyAward> VoteForStatsTitle(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var candidates = season.AllListPlayers().Where(player => player.SeasonGames > StatsTitleMinGames).ToList();
        return
        [
            .. Best(season, HockeyVote.StatsTitles, candidates, player => player.SeasonGoals, 1, HockeyPlayer.TITLE_GOALS_TITLE),
            .. Best(season, HockeyVote.StatsTitles, candidates, player => player.SeasonAssists, 1, HockeyPlayer.TITLE_ASSISTS_TITLE),
            .. Best(season, HockeyVote.StatsTitles, candidates, player => player.SeasonPoints, 1, HockeyPlayer.TITLE_POINTS_TITLE),
            .. Best(season, HockeyVote.StatsTitles, candidates.Where(player => player.PreferedPosition == HockeyPlayer.POSITION_DEFENSE), player => player.GetSeasonDps(), 1, HockeyPlayer.TITLE_DEFENDER_TITLE),
        ];
    }

    /// <summary>
    /// A dominant team (70 wins, or 10 more than the second-best total) scores its wins; a team past 41 wins scores
    /// how far its win share beat its projection; the best score above 0 wins, the first listed on a tie. Only the
    /// user's team keeps the title; the season records the winner for its history.
    /// </summary>
    public static List<HockeyAward> VoteForCoachOfTheYear(HockeySeason season, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.ListTeamsStats.Count < 2)
        {
            return [];
        }

        var secondWins = StableSort.ByDescending(season.ListTeamsStats, stats => stats.Wins)[1].Wins;
        var winner = season.ListTeams.MaxByOrDefault(team => CoachOfYearScore(season.GetTeamStatsById(team.Id), secondWins, () => HockeyGameHelper.GetPythagoreanProjection(team)));
        if (winner == null)
        {
            return [];
        }

        LeagueAwards.CrownCoach(winner, playerTeamId);
        season.SetCoachYearForHistory(winner);
        return [new HockeyAward(HockeyVote.CoachOfYear, winner.Id, null, SportsTeam.AWARD_COACH_YEAR)];
    }

    /// <summary>A team's coach-of-the-year score against the second-best win total; the projection is read only when it counts.</summary>
    public static double CoachOfYearScore(SportsTeamStats? stats, int secondWins, Func<double> projection)
    {
        ArgumentNullException.ThrowIfNull(projection);
        var wins = stats?.Wins ?? 0;
        if (wins >= DominantWins || wins - secondWins >= DominantLead)
        {
            return wins;
        }

        if (wins <= CoachOfYearMinWins)
        {
            return 0;
        }

        var games = wins + stats!.Loses;
        var score = ((double)wins / games) - projection();
        return double.IsNaN(score) ? 0 : score;
    }

    private static List<HockeyAward> Best(HockeySeason season, HockeyVote vote, IEnumerable<HockeyPlayer> candidates, Func<HockeyPlayer, double> key, int count, int title)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueAwards.Best(candidates, key, count, title, player => new HockeyAward(vote, season.GetPlayerTeam(player.Id)?.Id, player, title));
    }

    private static HockeyAward Give(HockeySeason season, HockeyVote vote, HockeyPlayer player, int title) =>
        LeagueAwards.Give(player, title, given => new HockeyAward(vote, season.GetPlayerTeam(given.Id)?.Id, given, title));
}
