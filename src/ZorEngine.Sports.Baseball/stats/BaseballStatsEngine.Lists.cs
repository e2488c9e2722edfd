/*
 * Ranks clubs by a chosen figure, filters players for a searchable list and finds careers that
 * resemble a given one. The club rankings pass a key and a direction to RankTeams. The two
 * filtered lists pick league or free agents, test each player with Matches and then run the
 * caller's functions through Filtered. The similar-player lists sort the league by
 * GetSimilarityScore, which starts from a fixed score and takes points off through Diff. Lists are
 * built anew on each call and no state is kept.
 */
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

// The club rankings, the searchable player lists and the players whose careers look most like one another's.
public static partial class BaseballStatsEngine
{
    /// <summary>
    /// The minimum is tested on the compared player, not on the target, so a target with a short
    /// career can still be given similar players.
    /// </summary>
    private const int MinSimilarAtBats = 250;
    private const int MinSimilarInnings = 50;
    private const int IdenticalScore = 1000;

    /// <summary>
    /// The best club is first. Rankings where a high figure is good pass true for descending; the
    /// ERA and runs-allowed rankings pass false.
    /// </summary>
    public static List<BaseballTeam> GetSortedTeamsByBattingAverage(BaseballSeason season) => RankTeams(season, GetTeamSeasonBattingAverageAverage, true);

    public static List<BaseballTeam> GetSortedTeamsByRuns(BaseballSeason season) => RankTeams(season, t => GetTeamTotalRuns(t), true);

    public static List<BaseballTeam> GetSortedTeamsBySteals(BaseballSeason season) => RankTeams(season, t => GetTeamTotalSteals(t), true);

    public static List<BaseballTeam> GetSortedTeamsByHomeruns(BaseballSeason season) => RankTeams(season, t => GetTeamTotalHomeruns(t), true);

    public static List<BaseballTeam> GetSortedTeamsByOps(BaseballSeason season) => RankTeams(season, GetSeasonOps, true);

    public static List<BaseballTeam> GetSortedTeamsByDefense(BaseballSeason season) => RankTeams(season, t => GetTeamDefenseAverage(t), true);

    public static List<BaseballTeam> GetSortedTeamsByPopularity(BaseballSeason season) => RankTeams(season, t => t.Popularity, true);

    public static List<BaseballTeam> GetSortedTeamsByEra(BaseballSeason season) => RankTeams(season, t => GetTeamSeasonEraAverage(t, true), false);

    public static List<BaseballTeam> GetSortedTeamsByBullpenEra(BaseballSeason season) => RankTeams(season, GetTeamSeasonBullpenEraAverage, false);

    public static List<BaseballTeam> GetSortedTeamsByRunsAllowed(BaseballSeason season) => RankTeams(season, t => GetTeamRunsAllowed(t), false);

    /// <summary>
    /// The league's (or the pool's) batters of that level (−1 any) whose name holds the query, whatever the case
    /// of either, then each function in turn.
    /// </summary>
    public static List<BaseballBatter> GetFilteredListBatters(
        BaseballSeason season, int playerLevel, string? searchQuery, bool isFreeAgents, List<Func<List<BaseballBatter>, List<BaseballBatter>>>? listPredicates)
    {
        ArgumentNullException.ThrowIfNull(season);
        // Free agents sit in a team of their own, so the same search serves both sources, and a
        // search never mixes them.
        var source = isFreeAgents ? season.GetFreeAgentsTeam().listBatters : season.AllListBatters();
        // ToList makes a new list before the caller's functions run, so a function that sorts or
        // removes in place does not disturb the roster it came from.
        return Filtered(source.Where(b => Matches(b, playerLevel, searchQuery)).ToList(), listPredicates);
    }

    /// <summary>As <see cref="GetFilteredListBatters"/>, for the starters or the others.</summary>
    public static List<BaseballPitcher> GetFilteredListPitchers(
        BaseballSeason season, int playerLevel, string? searchQuery, bool isFreeAgents, bool isStarter, List<Func<List<BaseballPitcher>, List<BaseballPitcher>>>? listPredicates)
    {
        ArgumentNullException.ThrowIfNull(season);
        var source = isFreeAgents ? season.GetFreeAgentsTeam().listPitchers : season.AllListPitchers();
        // The role has to match exactly, so one call never returns starters and relievers
        // together. The functions run after this filter and see one role.
        return Filtered(source.Where(p => Matches(p, playerLevel, searchQuery) && p.IsStarter == isStarter).ToList(), listPredicates);
    }

    /// <summary>The <paramref name="count"/> league veterans whose careers score closest to the target's.</summary>
    public static List<BaseballBatter> GetListSimilarPlayers(BaseballBatter targetPlayer, BaseballSeason season, int count)
    {
        ArgumentNullException.ThrowIfNull(targetPlayer);
        ArgumentNullException.ThrowIfNull(season);
        // The target is left out by id, as he would otherwise head his own list. Batters under the
        // at-bat minimum score 0 but are not removed, so they can fill the end when count asks for
        // more than the good matches.
        return season.AllListBatters().Where(b => b.PlayerLevel != 0 && b.Id != targetPlayer.Id)
            .OrderByDescending(b => GetSimilarityScore(targetPlayer, b)).Take(count).ToList();
    }

    public static List<BaseballPitcher> GetListSimilarPlayers(BaseballPitcher targetPlayer, BaseballSeason season, int count)
    {
        ArgumentNullException.ThrowIfNull(targetPlayer);
        ArgumentNullException.ThrowIfNull(season);
        return season.AllListPitchers().Where(p => p.PlayerLevel != 0 && p.Id != targetPlayer.Id)
            .OrderByDescending(p => GetSimilarityScore(targetPlayer, p)).Take(count).ToList();
    }

    /// <summary>1000 for identical careers, less for each difference; 0 for a batter of under 250 career at-bats.</summary>
    public static int GetSimilarityScore(BaseballBatter target, BaseballBatter? other)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (other == null || other.AtBat < MinSimilarAtBats)
        {
            return 0;
        }

        // Whole-number division forgives small gaps: 39 games apart costs 39 / 20 = 1. Gaps of 40
        // games, 150 at-bats and 10 home runs cost 2 + 2 + 5, leaving 991. For the rates, averages
        // of .300 and .275 cost 2, and slugging .061 apart costs 12.
        var score = IdenticalScore
            - (Diff(target.PlayedGames, other.PlayedGames) / 20)
            - (Diff(target.AtBat, other.AtBat) / 75)
            - (Diff(target.Runs, other.Runs) / 10)
            - (Diff(target.Hits, other.Hits) / 15)
            - (Diff(target.DoubleHits, other.DoubleHits) / 5)
            - (Diff(target.TripleHits, other.TripleHits) / 4)
            - (Diff(target.Homeruns, other.Homeruns) / 2)
            - (Diff(target.Rbi, other.Rbi) / 10)
            - (Diff(target.Walks, other.Walks) / 25)
            - (Diff(target.Strikeouts, other.Strikeouts) / 150)
            - (Diff(target.Steals, other.Steals) / 20)
            - (int)(Math.Abs(target.Average - other.Average) * 100)
            - (int)(Math.Abs(target.SluggingAverage - other.SluggingAverage) * 200);
        // Position weighs by distance on a scale: shortstop against second base costs 168 - 132 =
        // 36, catcher against first base 228.
        score -= Math.Abs(GetPositionSimilarityScore(target) - GetPositionSimilarityScore(other));
        // Defence counts point for point with no divisor, so 30 rating points cost as much as 60
        // home runs. The result has no floor at 0.
        return score - Math.Abs(target.DefenseRating - other.DefenseRating);
    }

    /// <summary>1000 (same hand) or 990/975 (opposite hands, starter/reliever target) less each career difference; 0 under 50 innings.</summary>
    public static int GetSimilarityScore(BaseballPitcher target, BaseballPitcher? other)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (other == null || other.inningsPlayed < MinSimilarInnings)
        {
            return 0;
        }

        int score;
        // The lower start depends on the target's role alone, so swapping the two can change the
        // score: with opposite hands, a starter against a reliever begins at 990, the reverse at
        // 975.
        if (target.hand == other.hand)
        {
            score = IdenticalScore;
        }
        else
        {
            score = target.IsStarter ? 990 : 975;
        }

        // The cast cuts the ERA gap to whole runs before it is multiplied: 3.20 against 4.90 is
        // 1.7, counted as 1, costing 50. From two whole runs on the cost stays at 100, so one bad
        // ERA cannot outweigh the rest of the career.
        return score
            - Math.Abs(target.CareerWins - other.CareerWins)
            - (Math.Abs(target.CareerLoses - other.CareerLoses) / 2)
            - Math.Min(100, 50 * (int)Math.Abs(target.WinningPercentage - other.WinningPercentage))
            - Math.Min(100, 50 * (int)Math.Abs(target.Era - other.Era))
            - (Diff(target.PlayedGames, other.PlayedGames) / 10)
            - (Diff(target.inningsPlayed, other.inningsPlayed) / 50)
            - (Diff(target.Hits, other.Hits) / 50)
            - (Diff(target.Strikeouts, other.Strikeouts) / 30)
            - (Diff(target.Walks, other.Walks) / 10)
            - (Math.Abs(target.CareerSaves - other.CareerSaves) / 3);
    }

    /// <summary>
    /// Distances between these numbers are what counts, so changing one shifts that position
    /// against all the others. The match is exact and case-sensitive, and a null or unlisted
    /// position gives 0, near first base.
    /// </summary>
    public static int GetPositionSimilarityScore(BaseballBatter batter)
    {
        ArgumentNullException.ThrowIfNull(batter);
        return batter.preferedPosition switch
        {
            "C" => 240,
            "SS" => 168,
            "2B" => 132,
            "3B" => 84,
            "LF" or "CF" or "RF" or "OF" => 48,
            "1B" => 12,
            _ => 0,
        };
    }

    /// <summary>
    /// Cuts off the fraction rather than rounding, so 49.9 innings become 49 and cost nothing when
    /// divided by 50. Returning an int also makes the callers' divisions whole-number ones.
    /// </summary>
    private static int Diff(double a, double b) => (int)Math.Abs(a - b);

    // The pool's names and the query meet in one case, so "SMITH" finds Smith.
    private static bool Matches(BaseballPlayer player, int playerLevel, string? searchQuery) =>
        (playerLevel == -1 || player.PlayerLevel == playerLevel)
        && (searchQuery == null || (player.Name ?? string.Empty).Contains(searchQuery, StringComparison.OrdinalIgnoreCase));

    private static List<T> Filtered<T>(List<T> players, List<Func<List<T>, List<T>>>? listPredicates)
    {
        if (listPredicates == null)
        {
            return players;
        }

        // Each function gets the previous one's result, so order matters: sorting by age and then
        // keeping ten differs from keeping ten and then sorting by age.
        foreach (var predicate in listPredicates)
        {
            players = predicate(players);
        }

        return players;
    }

    private static List<BaseballTeam> RankTeams(BaseballSeason season, Func<BaseballTeam, double> key, bool descending)
    {
        ArgumentNullException.ThrowIfNull(season);
        // Sorts into a new list, so the season's own team order is untouched, and clubs with equal
        // figures keep that order in either direction.
        return descending ? season.ListTeams.OrderByDescending(key).ToList() : season.ListTeams.OrderBy(key).ToList();
    }
}
