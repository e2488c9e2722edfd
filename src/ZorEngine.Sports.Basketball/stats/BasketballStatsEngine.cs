/*
 * Computes season figures on demand from the players and teams passed in, and stores no result
 * between calls. Team figures go through Average or Sum; the rank methods hand those same team
 * methods to Rank, so a ranking orders teams by the number the matching team method returns. The
 * leader methods hand a player figure to Leader, which runs LeaderOf on a pool thread and returns
 * a task, while team figures and rankings are computed on the caller's thread.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Queries over the current basketball season: team totals and averages of the players' season figures, the
/// league's teams ranked by each, and the league leaders. A leader is the first player whose figure is strictly
/// above the best so far, starting from 0: ties go to the player met first, and nobody leads with 0.
/// </summary>
public static class BasketballStatsEngine
{
    /// <summary>
    /// The mean of the players' own percentages, each counting once: players at 40 and 60 give 50,
    /// however many shots either took.
    /// </summary>
    public static double GetTeamFieldGoalPercentage(BasketballTeam team) => Average(team, player => player.GetSeasonFieldGoalPercentage());

    public static double GetTeam3FieldGoalPercentage(BasketballTeam team) => Average(team, player => player.Get3SeasonFieldGoalPercentage());

    public static double GetTeamTotalRebounds(BasketballTeam team) => Sum(team, player => player.GetSeasonRebounds());

    public static double GetTeamTotalAssists(BasketballTeam team) => Sum(team, player => player.SeasonAssists);

    public static double GetTeamTotalSteals(BasketballTeam team) => Sum(team, player => player.SeasonSteals);

    public static double GetTeamTotalBlocks(BasketballTeam team) => Sum(team, player => player.SeasonBlocks);

    public static List<BasketballTeam> GetFieldGoalPercentageRank(BasketballSeason season) => Rank(season, GetTeamFieldGoalPercentage);

    public static List<BasketballTeam> Get3FieldGoalPercentageRank(BasketballSeason season) => Rank(season, GetTeam3FieldGoalPercentage);

    public static List<BasketballTeam> GetReboundsRank(BasketballSeason season) => Rank(season, GetTeamTotalRebounds);

    public static List<BasketballTeam> GetAssistsRank(BasketballSeason season) => Rank(season, GetTeamTotalAssists);

    public static List<BasketballTeam> GetStealsRank(BasketballSeason season) => Rank(season, GetTeamTotalSteals);

    public static List<BasketballTeam> GetBlocksRank(BasketballSeason season) => Rank(season, GetTeamTotalBlocks);

    public static Task<BasketballPlayer?> GetBestScorer(BasketballSeason season) => Leader(season, player => player.GetSeasonPointsMade());

    public static Task<BasketballPlayer?> GetBest3Shooter(BasketballSeason season) => Leader(season, player => player.Get3SeasonFieldGoalPercentage());

    public static Task<BasketballPlayer?> GetBestRebounder(BasketballSeason season) => Leader(season, player => player.GetSeasonRebounds());

    public static Task<BasketballPlayer?> GetBestAssister(BasketballSeason season) => Leader(season, player => player.SeasonAssists);

    /// <summary>
    /// Leads by the per-game figure, while the team ranking adds up SeasonSteals, so the two can
    /// favour different players and teams.
    /// </summary>
    public static Task<BasketballPlayer?> GetBestStealer(BasketballSeason season) => Leader(season, player => player.GetSeasonStealsPerGame());

    public static Task<BasketballPlayer?> GetBestBlocker(BasketballSeason season) => Leader(season, player => player.GetSeasonBlocksPerGame());

    /// <summary>The first player whose figure is strictly above every earlier one and above 0; none when nobody has one.</summary>
    public static BasketballPlayer? LeaderOf(IEnumerable<BasketballPlayer> players, Func<BasketballPlayer, double> figure)
    {
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(figure);
        BasketballPlayer? leader = null;
        var best = 0.0;
        foreach (var player in players)
        {
            var value = figure(player);
            // With figures 12, 12 and 15 the first player leads, the second changes nothing and
            // the third takes over. A NaN figure fails this comparison, so such a player is passed
            // over.
            if (value > best)
            {
                best = value;
                leader = player;
            }
        }

        return leader;
    }

    private static Task<BasketballPlayer?> Leader(BasketballSeason season, Func<BasketballPlayer, double> figure)
    {
        // Checked before the task starts, so a null season throws at the call itself and not when
        // the task is awaited.
        ArgumentNullException.ThrowIfNull(season);
        // Both the gathering of players and the figures run on the pool thread, so the season's
        // rosters and statistics should stay unchanged until the task completes.
        return Task.Run(() => LeaderOf(season.AllListPlayers(), figure));
    }

    private static double Average(BasketballTeam team, Func<BasketballPlayer, double> figure)
    {
        ArgumentNullException.ThrowIfNull(team);
        // Average throws on an empty sequence of doubles, so a team without players is given 0
        // here.
        return team.ListPlayers.Count == 0 ? 0 : team.ListPlayers.Average(figure);
    }

    private static double Sum(BasketballTeam team, Func<BasketballPlayer, int> figure)
    {
        ArgumentNullException.ThrowIfNull(team);
        // An empty roster sums to 0. The addition is done in int, throwing on overflow, and only
        // the total is widened to double, which gives Rank one type for sums and averages.
        return team.ListPlayers.Sum(figure);
    }

    private static List<BasketballTeam> Rank(BasketballSeason season, Func<BasketballTeam, double> value)
    {
        ArgumentNullException.ThrowIfNull(season);
        return StableSort.ByDescending(season.ListTeams, value);
    }
}
