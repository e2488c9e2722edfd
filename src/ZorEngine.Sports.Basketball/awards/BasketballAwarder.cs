using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The basketball league's individual honours: each vote orders the league's rostered players by its key (stable,
/// highest first, so ties go to the team listed first, then the roster's order), titles the winners and answers
/// what it gave. The posts, mails and articles of the votes wait for basketball's texts.
/// </summary>
public static class BasketballAwarder
{
    public const int AllStarsPerConference = 10;
    public const int AllStarMinGames = 32;
    public const int SeasonAwardMinGames = 50;
    public const int MvpCandidates = 3;
    public const int CoachOfYearMinWins = 13;
    private const double DefenseRatingShare = 30;
    private const double ReboundsShare = 3;

    /// <summary>The best single game since the last weekly vote wins; every best game is then forgotten.</summary>
    public static List<BasketballAward> VoteForPlayersOfWeek(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var candidates = season.AllListPlayers().Where(player => player.LastGameScore > 0).ToList();
        if (candidates.Count == 0)
        {
            return [];
        }

        var winner = StableSort.ByDescending(candidates, player => player.LastGameScore)[0];
        Logger.Log("Player of the week GS: " + winner.LastGameScore);
        var award = Give(season, BasketballVote.PlayerOfWeek, winner, BasketballPlayer.TITLE_PLAYER_WEEK);
        season.AllListPlayers().ForEach(player => player.ResetLastGamescore());
        return [award];
    }

    /// <summary>The best MVP efficiency of the league, no minimum of games.</summary>
    public static List<BasketballAward> VoteForPlayerOfMonth(BasketballSeason season) =>
        Best(season, BasketballVote.PlayerOfMonth, season.AllListPlayers(), player => player.GetMvpEfficiency(), 1, BasketballPlayer.TITLE_PLAYER_MONTH);

    /// <summary>Ten of each conference by MVP efficiency among players past 32 games, the west first.</summary>
    public static List<BasketballAward> VoteForAllStarPlayers(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var awards = new List<BasketballAward>();
        foreach (var conference in new[] { SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST })
        {
            var pool = season.ListTeams.Where(team => team.Conference == conference).SelectMany(team => team.ListPlayers).Where(player => player.SeasonGames > AllStarMinGames);
            foreach (var player in StableSort.ByDescending(pool, player => player.GetMvpEfficiency()).Take(AllStarsPerConference))
            {
                player.BecomesAllStar();
                awards.Add(new BasketballAward(BasketballVote.AllStars, season.GetPlayerTeam(player.Id)?.Id, player, BasketballPlayer.TITLE_ALL_STAR));
            }
        }

        return awards;
    }

    /// <summary>The first player of each position by season efficiency, until five positions are filled.</summary>
    public static List<BasketballAward> VoteForPositionPlayersOfTheYear(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var awards = new List<BasketballAward>();
        var filled = new HashSet<int>();
        foreach (var player in StableSort.ByDescending(season.AllListPlayers(), player => player.GetSeasonEfficiency()))
        {
            if (filled.Count == BasketballPlayer.POSITIONS_COUNT)
            {
                break;
            }

            if (filled.Add(player.Position))
            {
                awards.Add(Give(season, BasketballVote.PositionPlayersOfYear, player, BasketballPlayer.TITLE_POSITION_YEAR));
            }
        }

        return awards;
    }

    /// <summary>The best MVP efficiency is the MVP; the next three are his runners-up.</summary>
    public static List<BasketballAward> VoteForMvpPlayers(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var ordered = StableSort.ByDescending(season.AllListPlayers(), player => player.GetMvpEfficiency()).Take(1 + MvpCandidates).ToList();
        return ordered.Select((player, rank) => Give(season, BasketballVote.Mvp, player, rank == 0 ? BasketballPlayer.TITLE_MVP : BasketballPlayer.TITLE_MVP_CANDIDATE)).ToList();
    }

    /// <summary>The rookie with the best MVP efficiency.</summary>
    public static List<BasketballAward> VoteForRookieOfYear(BasketballSeason season) =>
        Best(season, BasketballVote.RookieOfYear, season.AllListPlayers().Where(player => player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE), player => player.GetMvpEfficiency(), 1, BasketballPlayer.TITLE_ROOKIE_YEAR);

    /// <summary>Among players past 50 games: steals and blocks per game, a thirtieth of the defence rating and a third of the rebounds per game.</summary>
    public static List<BasketballAward> VoteForDpoy(BasketballSeason season) =>
        Best(season, BasketballVote.DefenderOfYear, SeasonAwardCandidates(season), DefenderScore, 1, BasketballPlayer.TITLE_DEFENDER_YEAR);

    public static double DefenderScore(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.GetSeasonStealsPerGame() + (player.DefenseRating / DefenseRatingShare) + player.GetSeasonBlocksPerGame() + (player.GetSeasonReboundsPerGame() / ReboundsShare);
    }

    /// <summary>The leaders in points, rebounds and assists per game among players past 50 games, each crowned on his own.</summary>
    public static List<BasketballAward> VoteForTripleCrowns(BasketballSeason season)
    {
        var candidates = SeasonAwardCandidates(season);
        if (candidates.Count == 0)
        {
            return [];
        }

        return
        [
            .. Best(season, BasketballVote.TripleCrowns, candidates, player => player.GetSeasonPtsPerGame(), 1, BasketballPlayer.TITLE_SCORING_TITLE),
            .. Best(season, BasketballVote.TripleCrowns, candidates, player => player.GetSeasonReboundsPerGame(), 1, BasketballPlayer.TITLE_REBOUNDS_TITLE),
            .. Best(season, BasketballVote.TripleCrowns, candidates, player => player.GetSeasonAssistsPerGame(), 1, BasketballPlayer.TITLE_AST_TITLE),
        ];
    }

    /// <summary>
    /// The team with the most wins, at least 13, the first listed on a tie; only the user's team keeps the title.
    /// </summary>
    public static List<BasketballAward> VoteForCoachOfTheYear(BasketballSeason season, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        var winner = season.ListTeams.MaxByOrDefault(team => CoachOfYearScore(season.getTeamStatsById(team.Id)?.Wins ?? 0));
        if (winner == null)
        {
            return [];
        }

        LeagueAwards.CrownCoach(winner, playerTeamId);
        return [new BasketballAward(BasketballVote.CoachOfYear, winner.Id, null, SportsTeam.AWARD_COACH_YEAR)];
    }

    private static int CoachOfYearScore(int wins) => wins >= CoachOfYearMinWins ? wins : 0;

    private static List<BasketballPlayer> SeasonAwardCandidates(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.AllListPlayers().Where(player => player.SeasonGames > SeasonAwardMinGames).ToList();
    }

    private static List<BasketballAward> Best(BasketballSeason season, BasketballVote vote, IEnumerable<BasketballPlayer> candidates, Func<BasketballPlayer, double> key, int count, int title)
    {
        ArgumentNullException.ThrowIfNull(season);
        return LeagueAwards.Best(candidates, key, count, title, player => new BasketballAward(vote, season.GetPlayerTeam(player.Id)?.Id, player, title));
    }

    private static BasketballAward Give(BasketballSeason season, BasketballVote vote, BasketballPlayer player, int title) =>
        LeagueAwards.Give(player, title, given => new BasketballAward(vote, season.GetPlayerTeam(given.Id)?.Id, given, title));
}
