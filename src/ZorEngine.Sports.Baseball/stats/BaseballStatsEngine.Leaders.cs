/*
 * Answers who leads the league in a figure and who earns an award, by sorting a pool of players on
 * one key and taking the front. The pools differ: season leaders come from the eligible lists,
 * awards from the whole league through Batters and Pitchers, and the career queries from a list
 * the caller passes. Highest and Lowest do the sorting for single winners, and WithTeam adds the
 * winner's club. Titles and all-star squads build their own sorted lists, because their tie rules
 * or sizes need more than one front place. The queries only read the season, so they can be run in
 * any order.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

// The leaders and award candidates. Every sort is stable, so equal keys keep league order (club order, then
// roster order); a query that finds nobody answers null (or an empty list) rather than failing.
public static partial class BaseballStatsEngine
{
    private const int AllStarBatters = 9;
    private const int AllStarStarters = 5;
    private const int AllStarRelievers = 4;
    /// <summary>
    /// Counts the places after the winner, who is skipped before these are taken.
    /// </summary>
    private const int MvpCandidates = 3;

    /// <summary>
    /// The eligible pool matters for a rate like this one: in the whole league, a batter with one
    /// hit in one at-bat would lead with 1.000.
    /// </summary>
    public static BaseballBatter? GetBestBattingAveragePlayerSync(BaseballSeason season) => Highest(GetListEligibleBatters(season), b => b.SeasonAverage);

    public static BaseballBatter? GetBestRunsPlayerSync(BaseballSeason season) => Highest(GetListEligibleBatters(season), b => b.seasonRuns);

    public static BaseballBatter? GetBestHrPlayerSync(BaseballSeason season) => Highest(GetListEligibleBatters(season), b => b.seasonHomeruns);

    public static BaseballBatter? GetBestRbiPlayerSync(BaseballSeason season) => Highest(GetListEligibleBatters(season), b => b.seasonRbi);

    public static BaseballBatter? GetBestStealsPlayerSync(BaseballSeason season) => Highest(GetListEligibleBatters(season), b => b.seasonSteals);

    public static BaseballBatter? GetBestObpSync(BaseballSeason season) => Highest(GetListEligibleBatters(season), b => b.SeasonObp);

    public static BaseballBatter? GetBestOpsSync(BaseballSeason season) => Highest(GetListEligibleBatters(season), b => b.SeasonOps);

    /// <summary>
    /// The smallest ERA leads. The four leader queries that use Lowest pass true for the pool,
    /// since a minimum is easily won by someone who has hardly pitched.
    /// </summary>
    public static BaseballPitcher? GetBestEraPlayerSync(BaseballSeason season) => Lowest(GetListEligiblePitchers(season, true), p => p.SeasonEra);

    public static BaseballPitcher? GetBestStrikeoutsPlayerSync(BaseballSeason season) => Highest(GetListEligiblePitchers(season, false), p => p.seasonStrikeouts);

    public static BaseballPitcher? GetBestWhipPlayerSync(BaseballSeason season) => Lowest(GetListEligiblePitchers(season, true), p => p.SeasonWhip);

    public static BaseballPitcher? GetBestWinsPlayerSync(BaseballSeason season) => Highest(GetListEligiblePitchers(season, false), p => p.SeasonWins);

    public static BaseballPitcher? GetBestSavesPlayerSync(BaseballSeason season) => Highest(GetListEligiblePitchers(season, false), p => p.SeasonSaves);

    /// <summary>
    /// This is a count, not a rate, so the fewest walks win however many innings were pitched, and
    /// who is in the pool decides much of the result.
    /// </summary>
    public static BaseballPitcher? GetBestWalksPlayerSync(BaseballSeason season) => Lowest(GetListEligiblePitchers(season, true), p => p.seasonWalks);

    public static BaseballPitcher? GetBestBb9PlayerSync(BaseballSeason season) => Lowest(GetListEligiblePitchers(season, true), p => p.SeasonBb9);

    /// <summary>
    /// Same key as GetBestWinsPlayerSync but with the other pool flag, so the two can name
    /// different pitchers and one cannot stand in for the other.
    /// </summary>
    public static BaseballPitcher? GetBestPitcherWinsSync(BaseballSeason season) => Highest(GetListEligiblePitchers(season, true), p => p.SeasonWins);

    public static BaseballBatter? GetBestBatterWarSync(BaseballSeason season)
    {
        // The league average is worked out once, before the sort, so each batter is measured
        // against the same baseline and the league is not averaged again for each key.
        var runsPerOut = GetAverageRunsPerOut(season);
        return Highest(GetListEligibleBatters(season), b => b.GetSeasonWar(runsPerOut));
    }

    public static BaseballPitcher? GetBestPitcherWarSync(BaseballSeason season)
    {
        // As for batters, one league figure serves the whole sort; here it is the runs average
        // that pitchers are measured against.
        var ra9 = GetAverageRuns9Average(season);
        return Highest(GetListEligiblePitchers(season, true), p => p.GetSeasonWar(ra9));
    }

    /// <summary>
    /// Ranks by the best single game of the season: scores of 60 and 82 give the key 82. Pitchers
    /// with a null or empty list must be dropped first, because Max throws on both. If none is left
    /// the answer is null.
    /// </summary>
    public static BaseballPitcher? GetBestPitcherGamescoreSync(BaseballSeason season) =>
        Highest(GetListEligiblePitchers(season, true).Where(p => p.ListSeasonGameScores is { Count: > 0 }), p => p.ListSeasonGameScores!.Max());

    // The asynchronous forms run the same query on the pool; the caller awaits one at a time and leaves the
    // league untouched meanwhile.
    public static Task<BaseballBatter?> GetBestBattingAveragePlayer(BaseballSeason season) => Task.Run(() => GetBestBattingAveragePlayerSync(season));

    /// <summary>
    /// An exception in the query is held in the task and appears at the await, not at this call.
    /// </summary>
    public static Task<BaseballBatter?> GetBestRunsPlayer(BaseballSeason season) => Task.Run(() => GetBestRunsPlayerSync(season));

    public static Task<BaseballBatter?> GetBestHrPlayer(BaseballSeason season) => Task.Run(() => GetBestHrPlayerSync(season));

    public static Task<BaseballBatter?> GetBestRbiPlayer(BaseballSeason season) => Task.Run(() => GetBestRbiPlayerSync(season));

    public static Task<BaseballBatter?> GetBestStealsPlayer(BaseballSeason season) => Task.Run(() => GetBestStealsPlayerSync(season));

    public static Task<BaseballBatter?> GetBestObp(BaseballSeason season) => Task.Run(() => GetBestObpSync(season));

    public static Task<BaseballBatter?> GetBestOps(BaseballSeason season) => Task.Run(() => GetBestOpsSync(season));

    public static Task<BaseballBatter?> GetBestBatterWar(BaseballSeason season) => Task.Run(() => GetBestBatterWarSync(season));

    public static Task<BaseballPitcher?> GetBestEraPlayer(BaseballSeason season) => Task.Run(() => GetBestEraPlayerSync(season));

    public static Task<BaseballPitcher?> GetBestStrikeoutsPlayer(BaseballSeason season) => Task.Run(() => GetBestStrikeoutsPlayerSync(season));

    public static Task<BaseballPitcher?> GetBestWhipPlayer(BaseballSeason season) => Task.Run(() => GetBestWhipPlayerSync(season));

    public static Task<BaseballPitcher?> GetBestBb9Player(BaseballSeason season) => Task.Run(() => GetBestBb9PlayerSync(season));

    public static Task<BaseballPitcher?> GetBestWinsPlayer(BaseballSeason season) => Task.Run(() => GetBestWinsPlayerSync(season));

    public static Task<BaseballPitcher?> GetBestSavesPlayer(BaseballSeason season) => Task.Run(() => GetBestSavesPlayerSync(season));

    public static Task<BaseballPitcher?> GetBestWalksPlayer(BaseballSeason season) => Task.Run(() => GetBestWalksPlayerSync(season));

    /// <summary>
    /// The league average is also computed inside the task, so the season must stay unchanged from
    /// the call until the task ends, not just during the sort.
    /// </summary>
    public static Task<BaseballPitcher?> GetBestPitcherWar(BaseballSeason season) => Task.Run(() => GetBestPitcherWarSync(season));

    public static Task<BaseballPitcher?> GetBestPitcherGamescore(BaseballSeason season) => Task.Run(() => GetBestPitcherGamescoreSync(season));

    public static Task<BaseballPitcher?> GetBestPitcherWins(BaseballSeason season) => Task.Run(() => GetBestPitcherWinsSync(season));

    /// <summary>
    /// From here on the caller chooses the pool. No eligibility rule is applied, a null sequence
    /// throws, an empty one gives null, and a tie goes to whoever comes first in the sequence.
    /// </summary>
    public static BaseballBatter? GetBestBatterDoubles(IEnumerable<BaseballBatter> batters) => Highest(batters, b => b.seasonDoubleHits);

    public static BaseballBatter? GetBestBatterTriples(IEnumerable<BaseballBatter> batters) => Highest(batters, b => b.seasonTripleHits);

    public static BaseballBatter? GetBestBatterCareerHr(IEnumerable<BaseballBatter> batters) => Highest(batters, b => b.Homeruns);

    public static BaseballBatter? GetBestBatterCareerHits(IEnumerable<BaseballBatter> batters) => Highest(batters, b => b.Hits);

    public static BaseballBatter? GetBestBatterCareerSteals(IEnumerable<BaseballBatter> batters) => Highest(batters, b => b.Steals);

    public static BaseballBatter? GetBestBatterCareerOps(IEnumerable<BaseballBatter> batters) => Highest(batters, b => b.CareerOps);

    public static BaseballPitcher? GetBestPitcherCareerK(IEnumerable<BaseballPitcher> pitchers) => Highest(pitchers, p => p.Strikeouts);

    public static BaseballPitcher? GetBestPitcherCareerWins(IEnumerable<BaseballPitcher> pitchers) => Highest(pitchers, p => p.CareerWins);

    public static BaseballPitcher? GetBestPitcherCareerSaves(IEnumerable<BaseballPitcher> pitchers) => Highest(pitchers, p => p.CareerSaves);

    /// <summary>
    /// The lowest career ERA wins with no minimum of innings, so the caller must leave out pitchers
    /// whose record is too short to compare.
    /// </summary>
    public static BaseballPitcher? GetBestPitcherCareerEra(IEnumerable<BaseballPitcher> pitchers) => Lowest(pitchers, p => p.Era);

    /// <summary>The best single game since the last weekly reset.</summary>
    public static (BaseballTeam? Team, BaseballBatter? Player) GetBestBatterPlayerWeek(BaseballSeason season) =>
        WithTeam(season, Highest(Batters(season), b => b.lastGameScore));

    /// <summary>
    /// Compares one game per pitcher, the one held in lastGameScore, over the whole league with no
    /// eligibility rule. An empty league gives a pair of nulls.
    /// </summary>
    public static (BaseballTeam? Team, BaseballPitcher? Player) GetBestPitcherPlayerWeek(BaseballSeason season) =>
        WithTeam(season, Highest(Pitchers(season), p => p.lastGameScore));

    /// <summary>The best OPS among batters of more than 10 games (5 in a short season).</summary>
    public static (BaseballTeam? Team, BaseballBatter? Player) GetBatterOfMonth(BaseballSeason season)
    {
        // The limit is exclusive: a batter needs 11 games, or 6 in a short season.
        var games = IsShort(season) ? 5 : 10;
        // The sort covers the whole league and the first batter past the limit is taken, which
        // gives the same winner as filtering first. If nobody has enough games, both parts of the
        // pair are null.
        return WithTeam(season, Batters(season).OrderByDescending(b => b.SeasonOps).FirstOrDefault(b => b.SeasonGames > games));
    }

    /// <summary>
    /// Goes by value over replacement among starters, without a minimum of games. The league
    /// average is computed here, whereas the yearly awards below take it from the caller.
    /// </summary>
    public static (BaseballTeam? Team, BaseballPitcher? Player) GetPitcherOfMonth(BaseballSeason season)
    {
        var ra9 = GetAverageRuns9Average(season);
        return WithTeam(season, Pitchers(season).OrderByDescending(p => p.GetSeasonVorp(ra9)).FirstOrDefault(p => p.IsStarter));
    }

    /// <summary>
    /// The caller supplies the league average, so one computation can serve several awards. Any
    /// pitcher not marked as a starter counts as a closer here.
    /// </summary>
    public static (BaseballTeam? Team, BaseballPitcher? Player) GetCloserYear(BaseballSeason season, double averageRuns9Average) =>
        WithTeam(season, Pitchers(season).OrderByDescending(p => p.GetSeasonVorp(averageRuns9Average)).FirstOrDefault(p => !p.IsStarter));

    /// <summary>
    /// Must get the same average as GetBatterMvpCandidates. That method skips the first place of
    /// the same ordering, so with another baseline the MVP could turn up among the candidates or a
    /// different batter could be lost.
    /// </summary>
    public static (BaseballTeam? Team, BaseballBatter? Player) GetBatterMvp(BaseballSeason season, double averageRunsPerOut) =>
        WithTeam(season, Highest(Batters(season), b => b.GetSeasonVorp(averageRunsPerOut)));

    /// <summary>The three batters after the MVP by value over replacement (fewer in a smaller league).</summary>
    public static List<(BaseballTeam? Team, BaseballBatter Player)> GetBatterMvpCandidates(BaseballSeason season, double averageRunsPerOut) =>
        Batters(season).OrderByDescending(b => b.GetSeasonVorp(averageRunsPerOut)).Skip(1).Take(MvpCandidates)
            .Select(b => (season.GetPlayerTeamById(b.Id), b)).ToList();

    /// <summary>
    /// Starters and relievers compete together here, unlike in the monthly and closer awards.
    /// </summary>
    public static (BaseballTeam? Team, BaseballPitcher? Player) GetMvpPitcher(BaseballSeason season, double averageRuns9Average) =>
        WithTeam(season, Highest(Pitchers(season), p => p.GetSeasonVorp(averageRuns9Average)));

    /// <summary>
    /// Skips the pitcher GetMvpPitcher names for the same average. Equal values at the top are
    /// split by league order, so the second of two tied pitchers comes first here. A league of
    /// three pitchers gives two candidates.
    /// </summary>
    public static List<(BaseballTeam? Team, BaseballPitcher Player)> GetPitcherMvpCandidates(BaseballSeason season, double averageRuns9Average) =>
        Pitchers(season).OrderByDescending(p => p.GetSeasonVorp(averageRuns9Average)).Skip(1).Take(MvpCandidates)
            .Select(p => (season.GetPlayerTeamById(p.Id), p)).ToList();

    /// <summary>
    /// Ranked by runs created, which needs no league average, while the pitching counterpart uses
    /// wins above replacement. Without a rookie batter the answer is null.
    /// </summary>
    public static BaseballBatter? GetBatterRookieOfTheYear(BaseballSeason season) =>
        Highest(Batters(season).Where(b => b.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE), b => b.SeasonRunsCreated);

    /// <summary>Only a rookie starter can be the pitching rookie of the year.</summary>
    public static BaseballPitcher? GetPitcherRookieOfTheYear(BaseballSeason season)
    {
        // The average covers the league, not just the rookies, so the rookie filter does not shift
        // the baseline.
        var ra9 = GetAverageRuns9Average(season);
        return Highest(Pitchers(season).Where(p => p.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE && p.IsStarter), p => p.GetSeasonWar(ra9));
    }

    /// <summary>
    /// The batting, RBI and home-run titles among batters of three at-bats a day. Each re-sort starts from the
    /// previous order, so a tie in RBI goes by average and a tie in home runs by RBI, then average.
    /// </summary>
    public static List<(BaseballBatter Player, int Title)> GetTripleCrownBatters(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        // A season of 60 days asks for 180 at-bats, or 90 if short. The multiplication has to come
        // first, as 3 / 2 alone is 1 in whole numbers and would ask for 60.
        var threshold = IsShort(season) ? season.DaysInSeason * 3 / 2 : season.DaysInSeason * 3;
        var byAverage = Batters(season).Where(b => b.seasonAtBat >= threshold).OrderByDescending(b => b.SeasonAverage).ToList();
        var titles = new List<(BaseballBatter, int)>();
        // With nobody over the limit there is no first element to read, so the list goes back
        // empty instead of the indexing below throwing.
        if (byAverage.Count == 0)
        {
            return titles;
        }

        // Relies on OrderByDescending being stable: of two batters with 100 RBI, the one hitting
        // .310 stays ahead of the one hitting .290. List.Sort gives no such promise and would
        // break the tie rule.
        var byRbi = byAverage.OrderByDescending(b => b.seasonRbi).ToList();
        var byHomeruns = byRbi.OrderByDescending(b => b.seasonHomeruns).ToList();
        // The result is three entries or none, in the order average, RBI, home runs. One batter
        // can hold several of them, and a triple crown shows as the same batter in all three.
        titles.Add((byAverage[0], BaseballBatter.BATTER_TITLE_BATTING_TITLE));
        titles.Add((byRbi[0], BaseballBatter.BATTER_TITLE_RBI_TITLE));
        titles.Add((byHomeruns[0], BaseballBatter.BATTER_TITLE_HR_TITLE));
        return titles;
    }

    /// <summary>The ERA, wins and strikeout titles among pitchers of an inning a day, each re-sort from the previous order.</summary>
    public static List<(BaseballPitcher Player, int Title)> GetTripleCrownPitchers(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        // A season of 60 days asks for 60 innings, or 30 if short, and reaching the limit exactly
        // is enough.
        var threshold = IsShort(season) ? season.DaysInSeason / 2 : season.DaysInSeason;
        // Ascending, because the lowest ERA takes the title; the two sorts that follow are
        // descending.
        var byEra = Pitchers(season).Where(p => p.SeasonInningsPlayed >= threshold).OrderBy(p => p.SeasonEra).ToList();
        var titles = new List<(BaseballPitcher, int)>();
        if (byEra.Count == 0)
        {
            return titles;
        }

        var byWins = byEra.OrderByDescending(p => p.SeasonWins).ToList();
        // Starts from the wins order, so equal strikeouts go by wins and then by lower ERA.
        // Sorting byEra here instead would lose the wins step.
        var byStrikeouts = byWins.OrderByDescending(p => p.seasonStrikeouts).ToList();
        titles.Add((byEra[0], BaseballPitcher.PITCHER_TITLE_ERA_TITLE));
        titles.Add((byWins[0], BaseballPitcher.PITCHER_TITLE_WINS_TITLE));
        titles.Add((byStrikeouts[0], BaseballPitcher.PITCHER_TITLE_K_TITLE));
        return titles;
    }

    /// <summary>The nine batters of most runs created in the age group (24 or less for the young squad, 20 in college).</summary>
    public static List<(BaseballTeam Team, BaseballBatter Player)> GetAllStarBatters(BaseballSeason season, bool forYoungPlayers, bool isCollegeMode)
    {
        ArgumentNullException.ThrowIfNull(season);
        // The age limit itself belongs to the young group: at 24 a professional is young, at 25 he
        // is not.
        var separator = isCollegeMode ? 20 : 24;
        // Comparing the age test with forYoungPlayers lets one query serve both squads: false
        // selects exactly those the young squad leaves out, so no batter fits both. An age group
        // of fewer than nine gives a shorter list.
        return season.ListTeams.SelectMany(team => team.listBatters.Select(b => (Team: team, Player: b)))
            .Where(pair => (pair.Player.Age <= separator) == forYoungPlayers)
            .OrderByDescending(pair => pair.Player.SeasonRunsCreated)
            .Take(AllStarBatters)
            .ToList();
    }

    /// <summary>
    /// Five starters by quality starts (ties by ERA) and four of the bullpen order. A starter already chosen is
    /// passed over in the bullpen part, so nobody is named twice in one squad.
    /// </summary>
    public static List<(BaseballTeam Team, BaseballPitcher Player)> GetAllStarPitchers(BaseballSeason season, bool forYoungPlayers, bool isCollegeMode)
    {
        ArgumentNullException.ThrowIfNull(season);
        var separator = isCollegeMode ? 20 : 24;
        // Stored as a list because it is sorted twice below; left lazy, the league would be walked
        // and filtered again for the bullpen.
        var group = season.ListTeams.SelectMany(team => team.listPitchers.Select(p => (Team: team, Player: p)))
            .Where(pair => (pair.Player.Age <= separator) == forYoungPlayers)
            .ToList();
        // The role is read from the count of quality starts and not from IsStarter. Of two
        // pitchers with 12, the one with the lower ERA goes first.
        var squad = group.OrderByDescending(pair => pair.Player.SeasonQualityStartsCount).ThenBy(pair => pair.Player.SeasonEra)
            .Take(AllStarStarters).ToList();
        // Sorts the whole age group again, so those already in the squad reappear and have to be
        // passed over. Take comes after that test; before it, a chosen pitcher would use up one of
        // the four places.
        var bullpen = group.OrderBy(pair => pair.Player, Comparer<BaseballPitcher>.Create(BaseballPitcher.BULLPEN_ALL_STAR_COMPARATOR))
            .Where(pair => !squad.Any(chosen => ReferenceEquals(chosen.Player, pair.Player)))
            .Take(AllStarRelievers);
        // The bullpen query is lazy and runs during this call, reading squad while it grows. That
        // works because each Any scan ends before the next pitcher is appended. The squad keeps
        // its order, the first five and then the bullpen; an age group of seven gives five and
        // two.
        squad.AddRange(bullpen);
        return squad;
    }

    /// <summary>
    /// The queries sort into new sequences and never reorder the returned list in place, so league
    /// order stays available as the tie rule.
    /// </summary>
    private static List<BaseballBatter> Batters(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.AllListBatters();
    }

    private static List<BaseballPitcher> Pitchers(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.AllListPitchers();
    }

    /// <summary>
    /// The club is looked up by id after the winner is known, so the sort needs no team. Without a
    /// winner the lookup is skipped and both parts are null.
    /// </summary>
    private static (BaseballTeam? Team, T? Player) WithTeam<T>(BaseballSeason season, T? player)
        where T : BaseballPlayer => (player == null ? null : season.GetPlayerTeamById(player.Id), player);

    /// <summary>
    /// Of equal keys the first in the sequence wins. Comparison of doubles places NaN below every
    /// number, so a NaN key comes last here but first in Lowest.
    /// </summary>
    private static T? Highest<T>(IEnumerable<T> players, Func<T, double> key)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(players);
        return players.OrderByDescending(key).FirstOrDefault();
    }

    /// <summary>
    /// Ascending twin of Highest with the same tie rule. Keys used here should be real numbers for
    /// the whole pool, since a NaN would take the front.
    /// </summary>
    private static T? Lowest<T>(IEnumerable<T> players, Func<T, double> key)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(players);
        return players.OrderBy(key).FirstOrDefault();
    }
}
