/*
 * Defines the tabs of the player and team leaderboards and works out the list for a player tab. A
 * tab carries functions rather than figures, so the static lists hold no results and statistics
 * are read when a tab is used. Leaders applies a player tab's filter and sort key to the league;
 * the text beside each player comes from the tab's Figure.
 */
using System.Globalization;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The tabs of the two league leaderboards and the lists they draw.</summary>
public static class RankingTables
{
    /// <summary>The player leaders list this many players per tab.</summary>
    public const int PlayersShown = 30;

    /// <summary>
    /// Key and Figure read the same statistic, so the order agrees with the number shown. Kicking
    /// sorts by the unrounded average: 41.34 ranks above 41.26 although both read 41.3.
    /// </summary>
    public static IReadOnlyList<PlayerRankingTab> PlayerTabs { get; } =
    [
        new("rankings_tab_passing", p => p.IsQuarterback(), p => p.seasonPassingTotalYards, p => Count(p.seasonPassingTotalYards)),
        new("rankings_tab_rushing", p => p.isOffensive(), p => p.seasonRushingYards, p => Count(p.seasonRushingYards)),
        new("rankings_tab_receiving", p => p.isOffensive(), p => p.seasonReceivingYards, p => Count(p.seasonReceivingYards)),
        new("rankings_tab_interceptions", p => p.isDefensive(), p => p.seasonDefenseInterceptions, p => Count(p.seasonDefenseInterceptions)),
        new("rankings_tab_tackles", p => p.isDefensive(), p => p.seasonDefenseTkl, p => Count(p.seasonDefenseTkl)),
        new("rankings_tab_sacks", p => p.isDefensive(), p => p.seasonDefenseSacks, p => Count(p.seasonDefenseSacks)),
        new("rankings_tab_kicking", p => p.isInSpecialTeam(), p => p.getSeasonFieldGoalYardsAverage(), p => p.getSeasonFieldGoalYardsAverage().ToString("0.0", CultureInfo.CurrentCulture)),
    ];

    /// <summary>
    /// Each tab pairs a ranking method of FootballStatsEngine with the text for one team; a
    /// popularity of 12 reads "12M".
    /// </summary>
    public static IReadOnlyList<TeamRankingTab> TeamTabs { get; } =
    [
        new("rankings_tab_passing", FootballStatsEngine.GetTeamAveragePassingRankings, t => Whole(FootballStatsEngine.GetTeamAveragePassingYards(t))),
        new("rankings_tab_rushing", FootballStatsEngine.GetTeamAverageRunningRankings, t => Whole(FootballStatsEngine.GetTeamAverageRunningYards(t))),
        new("rankings_tab_receiving", FootballStatsEngine.GetTeamAverageReceivingRankings, t => Whole(FootballStatsEngine.GetTeamTotalReceivingYards(t))),
        new("rankings_tab_field_goals", FootballStatsEngine.GetTeamFieldGoalsMadeRankings, t => FootballStatsEngine.GetTeamSumFieldGoalsMade(t).ToString(CultureInfo.CurrentCulture)),
        new("rankings_tab_offense", FootballStatsEngine.GetTeamOffenseSquadRankings, t => Count(FootballStatsEngine.GetTeamOffenseSquadRating(t))),
        new("rankings_tab_defense", FootballStatsEngine.GetTeamDefenseSquadRankings, t => Count(FootballStatsEngine.GetTeamDefenseSquadRating(t))),
        new("rankings_tab_popularity", FootballStatsEngine.GetSortedTeamsByPopularity, t => Count(t.Popularity) + "M"),
    ];

    /// <summary>The tab's leaders: its players, best first, ties in the league's roster order, the first thirty.</summary>
    public static List<FootballPlayer> Leaders(IEnumerable<FootballPlayer> league, PlayerRankingTab tab)
    {
        ArgumentNullException.ThrowIfNull(league);
        ArgumentNullException.ThrowIfNull(tab);
        // Sorting comes before Take, so the cut keeps the best thirty rather than the first thirty
        // met. The sort is stable, which keeps ties in the order of the input. Fewer matches give
        // a shorter list, and none an empty one.
        return [.. league.Where(tab.Considers).OrderByDescending(tab.Key).Take(PlayersShown)];
    }

    private static string Count(int value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Rounds to a whole number with no group separators, so 1243.6 becomes "1244".
    /// </summary>
    private static string Whole(double value) => value.ToString("0", CultureInfo.CurrentCulture);
}
