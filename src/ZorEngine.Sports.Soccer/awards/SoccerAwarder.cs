using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The soccer league's individual honours, measured by the season game score: each vote orders the league's
/// rostered players by its key (stable, highest first, so ties go to the club listed first, then the roster's
/// order), titles the winners and answers what it gave. A keeper's goals are the goals he let in, so no keeper
/// takes a scorer's title. A vote that finds nobody gives nothing.
/// </summary>
public static class SoccerAwarder
{
    /// <summary>The players the world ranking lists.</summary>
    public const int WorldRankingSize = 10;

    /// <summary>A coach's score is his points over the projection plus this: a club further below cannot win.</summary>
    public const int CoachOfYearMargin = 100;

    /// <summary>The best single game since the last weekly vote wins, even a score of 0; every best game is then forgotten.</summary>
    public static List<SoccerAward> VoteForPlayersOfWeek(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueAwards.PlayerOfWeek(
            season.AllListPlayers(), player => player.LastGameScore, player => player.LastGameScore = 0, SoccerPlayer.TITLE_PLAYER_WEEK,
            player => new SoccerAward(SoccerVote.PlayerOfWeek, season.GetPlayerTeam(player.Id)?.Id, player, SoccerPlayer.TITLE_PLAYER_WEEK));
    }

    /// <summary>The best season game score among the outfield players with games at least half the current day.</summary>
    public static List<SoccerAward> VoteForPlayerOfMonth(SoccerSeason season)
    {
        var awards = Best(season, SoccerVote.PlayerOfMonth, RegularOutfielders(season), SoccerPlayer.TITLE_PLAYER_MONTH);
        awards.ForEach(award => Logger.Log("Player of the month PS: " + award.Player!.GetSeasonGameScore()));
        return awards;
    }

    /// <summary>The best season game score among the outfield players with games at least half the current day; the season keeps him.</summary>
    public static List<SoccerAward> VoteForMvpPlayer(SoccerSeason season)
    {
        var awards = Best(season, SoccerVote.Mvp, RegularOutfielders(season), SoccerPlayer.TITLE_MVP);
        awards.ForEach(award => season.MvpPlayerId = award.Player!.Id);
        return awards;
    }

    /// <summary>The rookie with the best season game score among those with more games than half the current day; his club counts one more.</summary>
    public static List<SoccerAward> VoteForRookieOfYear(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var minGames = season.CurrentDay / 2;
        var rookies = season.AllListPlayers().Where(player => player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE && player.SeasonGames > minGames);
        var awards = Best(season, SoccerVote.RookieOfYear, rookies, SoccerPlayer.TITLE_ROOKIE_YEAR);
        foreach (var award in awards)
        {
            season.getTeamById(award.TeamId)!.RookieYearCount++;
            season.RotyPlayerId = award.Player!.Id;
        }

        return awards;
    }

    /// <summary>The keeper with the best season game score among those who played half the league's days.</summary>
    public static List<SoccerAward> VoteForGoalOfYear(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var minGames = season.DaysInSeason / 2;
        var awards = Best(season, SoccerVote.GoalkeeperOfYear, season.AllListPlayers().Where(player => player.IsGoalie && player.SeasonGames >= minGames), SoccerPlayer.TITLE_GOAL_YEAR);
        awards.ForEach(award => season.GoalYearPlayerId = award.Player!.Id);
        return awards;
    }

    /// <summary>The best defender, midfielder and attacker of the year by season game score, with no minimum of games.</summary>
    public static List<SoccerAward> VoteForPositionPlayersOfTheYear(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var ordered = StableSort.ByDescending(season.AllListPlayers(), player => player.GetSeasonGameScore());
        SoccerPlayer.PositionType[] lines = [SoccerPlayer.PositionType.Defense, SoccerPlayer.PositionType.Middle, SoccerPlayer.PositionType.Attack];
        return lines
            .Select(line => ordered.Find(player => player.Position == line))
            .OfType<SoccerPlayer>()
            .Select(player => Give(season, SoccerVote.PositionPlayers, player, SoccerPlayer.TITLE_POSITION_YEAR))
            .ToList();
    }

    /// <summary>
    /// The young squad against the veterans (<see cref="SoccerStatsEngine.GetAllStarPlayers"/>): every squad
    /// player becomes an all-star, young first; the contest's score, drawn from the squads' averages, goes with
    /// every award for the article.
    /// </summary>
    public static List<SoccerAward> VoteForAllStarPlayers(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.ListTeamsStats.Count < 2)
        {
            return [];
        }

        var young = SoccerStatsEngine.GetAllStarPlayers(season, true);
        var veterans = SoccerStatsEngine.GetAllStarPlayers(season, false);
        young.Concat(veterans).ToList().ForEach(pair => pair.Item2.BecomesAllStar());
        var youngLuck = RandomExtension.NextInt(0, SoccerAllStarScore.MaxLuck);
        var veteranLuck = RandomExtension.NextInt(0, SoccerAllStarScore.MaxLuck);
        var score = SoccerAllStarScore.From(Average(young), Average(veterans), youngLuck, veteranLuck);
        Logger.Log("Legends contest in " + season.LegendsContestCity + ": " + score.YoungGoals + "-" + score.VeteranGoals);
        return young.Concat(veterans).Select(pair => new SoccerAward(SoccerVote.AllStars, pair.Item1.Id, pair.Item2, SoccerPlayer.TITLE_ALL_STAR, score)).ToList();
    }

    /// <summary>The players with more than one past season of value, by their world score: the first ten.</summary>
    public static List<SoccerPlayer> GetBestPlayersWorldRanking(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return StableSort.ByDescending(season.AllListPlayers().Where(player => player.ListSeasonWars is { Count: > 1 }), player => player.GetBestPlayerWorldScore())
            .Take(WorldRankingSize)
            .ToList();
    }

    /// <summary>The scoring champion: the outfield player with most goals, with no minimum of games.</summary>
    public static List<SoccerAward> VoteForTripleCrown(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return Best(season, SoccerVote.ScoringTitle, season.AllListPlayers().Where(player => !player.IsGoalie), player => player.SeasonGoals, SoccerPlayer.TITLE_SCORING_TITLE);
    }

    /// <summary>
    /// The club that most beat its projected points: points minus projection plus 100, the best above 0 and the
    /// first listed on a tie. Only the user's club keeps the title; the season records the winner for its history.
    /// </summary>
    public static List<SoccerAward> VoteForCoachOfTheYear(SoccerSeason season, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (season.ListTeamsStats.Count < 2)
        {
            return [];
        }

        var winner = season.ListTeams.MaxByOrDefault(team => CoachOfYearScore(season, team));
        if (winner == null)
        {
            return [];
        }

        LeagueAwards.CrownCoach(winner, playerTeamId);
        season.SetCoachYearForHistory(winner);
        return [new SoccerAward(SoccerVote.CoachOfYear, winner.Id, null, SportsTeam.AWARD_COACH_YEAR)];
    }

    /// <summary>A club's coach-of-the-year score: its season points over its projection, plus 100.</summary>
    public static double CoachOfYearScore(SoccerSeason season, SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(team);
        var points = season.GetTeamStatsById(team.Id)?.GetSeasonPoints() ?? 0;
        var projection = SoccerGameHelper.GetPythagoreanProjection(team);
        Logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} was projected at {1} points but has {2}", team.City, projection, points));
        return points - projection + CoachOfYearMargin;
    }

    private static IEnumerable<SoccerPlayer> RegularOutfielders(SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var minGames = season.CurrentDay / 2;
        return season.AllListPlayers().Where(player => !player.IsGoalie && player.SeasonGames >= minGames);
    }

    private static double Average(List<Pair<SportsTeam, SoccerPlayer>> squad) =>
        squad.Count == 0 ? 0 : (double)squad.Sum(pair => pair.Item2.GetSeasonGameScore()) / squad.Count;

    private static List<SoccerAward> Best(SoccerSeason season, SoccerVote vote, IEnumerable<SoccerPlayer> candidates, int title) =>
        Best(season, vote, candidates, player => player.GetSeasonGameScore(), title);

    private static List<SoccerAward> Best(SoccerSeason season, SoccerVote vote, IEnumerable<SoccerPlayer> candidates, Func<SoccerPlayer, double> key, int title)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueAwards.Best(candidates, key, 1, title, player => new SoccerAward(vote, season.GetPlayerTeam(player.Id)?.Id, player, title));
    }

    private static SoccerAward Give(SoccerSeason season, SoccerVote vote, SoccerPlayer player, int title) =>
        LeagueAwards.Give(player, title, given => new SoccerAward(vote, season.GetPlayerTeam(given.Id)?.Id, given, title));
}
