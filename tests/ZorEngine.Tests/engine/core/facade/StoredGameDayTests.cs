/*
 * Plays seeded seasons through a save slot and compares what the store gives back for each game
 * day with what the matches held when they were played. In the season test a daily duty calls
 * Record while a day is being finished; it copies the games into _asPlayed under the day id, and
 * once the season is complete each day is loaded from the saver and compared with its copy. Both
 * sides pass through PlayedGame.Of, so the same projection is applied to the live game and to the
 * stored one. The second test plays just the coach team's game, saves without finishing the day,
 * and expects empty player lines to survive.
 */
namespace ZorEngine20.Tests.Core;

/// <summary>
/// A played day as the slot stores it: every figure a screen or an engine reads back from it is the one the
/// matches made, over whole seeded seasons; the play results and the lines without a figure stay in memory.
/// </summary>
public sealed class StoredGameDayTests : IDisposable
{
    private readonly FacadeSlot _slot = new();
    /// <summary>
    /// Filled by Record under the day id while the season runs and read only after its last day, so
    /// the copies must not share collections with the live games.
    /// </summary>
    private readonly Dictionary<string, List<PlayedGame>> _asPlayed = [];

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The copy has to be taken inside the day, because the play results it checks are absent from
    /// the stored form. Comparing after the whole season also shows that later days leave the
    /// earlier records intact.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(31)]
    [InlineData(58)]
    public async Task Every_stored_day_of_a_season_gives_back_the_figures_of_its_matches(int seed)
    {
        var season = _slot.StartLeague(seed);
        // The condition is true for every call, so the duty is not limited to certain days.
        season.DailyDuties.Add(FootballDailyDuty.Of("record the day as played", _ => true, (s, _) => Record(s, s.GetCurrentGameDay()!)));
        while (!season.IsSeasonComplete())
        {
            await FacadeSlot.FinishDay(season);
        }

        // A day that was never recorded would leave fewer entries than the season has day ids.
        Assert.Equal(season.ListGamedaysIds.Count, _asPlayed.Count);
        foreach (var dayId in season.ListGamedaysIds)
        {
            var stored = _slot.Root.Saver.Load<FootballGameDay>(DataContainer.PREFS_GAMEDAY + dayId, true)!;
            // Comparing the ids in order comes first because Zip pairs by position and stops
            // silently at the shorter list; a lost game would otherwise go unnoticed.
            Assert.Equal(_asPlayed[dayId].Select(game => game.Id), stored.GetListGameScores().Select(game => game.id));
            foreach (var (played, game) in _asPlayed[dayId].Zip(stored.GetListGameScores()))
            {
                AssertStoredAsPlayed(played, game);
            }
        }
    }

    /// <summary>
    /// The day is still open here, so the lines without figures must be stored too: the rest of the
    /// day reads them, even after a restart. In a finished day they are dropped.
    /// </summary>
    [Fact]
    public void A_game_of_the_coach_team_played_before_its_day_is_finished_is_stored_with_every_line_for_the_day_to_read_after_a_restart()
    {
        var season = _slot.StartLeague(12);
        var coachTeamId = EngineSession.Current.Data.GetPlayer()!.TeamId!;
        var game = season.GetCurrentGameDay()!.GetListGameScores().First(game => game.homeTeamId == coachTeamId || game.visitorTeamId == coachTeamId);
        var container = EngineSession.Current.Football;
        // Only this one game gets a score; the other games of the day stay unplayed.
        season.GenerateScoreForGameScore(
            _slot.Session, game, season.ListTeams.ToDictionary(team => team.Id), coachTeamId, container.GetOnFieldPersonaEngine(), container.getGameStrategies(), null);
        ZorEngine.SaveSeasonAndPlayer(_slot.Session, season, true);

        // Loading through the saver, not the season, gives the game as a restarted program would
        // find it.
        var stored = _slot.Root.Saver.Load<FootballGameDay>(DataContainer.PREFS_GAMEDAY + season.GetCurrentGameDay()!.id, true)!.getGameScoreById(game.id!)!;

        var played = PlayedGame.Of(game);
        var coachLines = game.homeTeamId == coachTeamId ? played.HomeLines : played.VisitorLines;
        Assert.Equal(season.getTeamById(coachTeamId)!.ListPlayers.Select(p => p.Id).Order(), coachLines.Keys.Order());
        // At least one coach line must be all zeros, or the key comparisons below would pass even
        // if empty lines were dropped on saving.
        Assert.Contains(coachLines.Values, figures => figures.All(figure => figure == 0));
        Assert.Equal(played.HomeLines.Keys.Order(), stored.MapHomePlayerAndStats.Keys.Order());
        Assert.Equal(played.VisitorLines.Keys.Order(), stored.MapVisitorPlayerAndStats.Keys.Order());
    }

    // The franchise player's step reads the lines of the day while it runs: the coach team's game has one for each
    // of the coach team's players, empty ones too; no other line is empty.
    private void Record(FootballSeason season, FootballGameDay day)
    {
        // Runs inside the day's duties, so a failed assertion here surfaces through FinishDay.
        var coachTeamId = EngineSession.Current.Data.GetPlayer()!.TeamId!;
        var games = day.GetListGameScores().Select(PlayedGame.Of).ToList();
        foreach (var game in games)
        {
            // Splits the lines by whether they belong to the coach team. With the coach at home
            // the visitors are the others, and the reverse; in a game without the coach team the
            // first map is empty and both sides are merged, where ToDictionary throws if a player
            // id stands on both sides.
            var (coachLines, otherLines) = game.Home == coachTeamId ? (game.HomeLines, game.VisitorLines)
                : game.Visitor == coachTeamId ? (game.VisitorLines, game.HomeLines)
                : ([], game.HomeLines.Concat(game.VisitorLines).ToDictionary());
            Assert.All(otherLines.Values, figures => Assert.Contains(figures, figure => figure != 0));
            if (game.Home == coachTeamId || game.Visitor == coachTeamId)
            {
                Assert.Equal(season.getTeamById(coachTeamId)!.ListPlayers.Select(p => p.Id).Order(), coachLines.Keys.Order());
            }
        }

        // Proves that both sides had plays in memory, which gives meaning to the later check that
        // the stored game has none.
        Assert.All(games, game => Assert.True(game.HomePlays > 0 && game.VisitorPlays > 0));
        _asPlayed[day.id] = games;
    }

    /// <summary>
    /// Collections are compared one by one because record equality would compare the dictionaries
    /// and lists by reference.
    /// </summary>
    private static void AssertStoredAsPlayed(PlayedGame played, FootballGameScore stored)
    {
        var again = PlayedGame.Of(stored);
        Assert.Equal((played.Home, played.Visitor, played.HomeScore, played.VisitorScore, played.Summary), (again.Home, again.Visitor, again.HomeScore, again.VisitorScore, again.Summary));
        Assert.Equal(played.HomeStats, again.HomeStats);
        Assert.Equal(played.VisitorStats, again.VisitorStats);

        // The box score's notable players come from the yard maps, in their order.
        Assert.Equal(played.HomeYards, again.HomeYards);
        Assert.Equal(played.VisitorYards, again.VisitorYards);
        Assert.Equal((played.BestHome, played.BestVisitor), (stored.GetBestHomePlayer(), stored.GetBestVisitorPlayer()));

        // Only the lines that hold a figure are kept, each with its figures.
        AssertLinesWithFigures(played.HomeLines, again.HomeLines);
        AssertLinesWithFigures(played.VisitorLines, again.VisitorLines);
        // Ties two stored figures together: the team's passing yards must equal the sum over its
        // player lines. A team without that key counts as 0.
        Assert.Equal(stored.homeHitResults!.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS), stored.MapHomePlayerAndStats.Values.Sum(line => line.TotalPassingYards));
        Assert.Equal(stored.visitorHitResults!.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS), stored.MapVisitorPlayerAndStats.Values.Sum(line => line.TotalPassingYards));

        // Play results are not stored, so both lists come back empty.
        Assert.Equal((0, 0), (again.HomePlays, again.VisitorPlays));
    }

    /// <summary>
    /// A line of eight zeros must be missing from the stored map, while a line with a single
    /// nonzero figure must be there with all eight values unchanged.
    /// </summary>
    private static void AssertLinesWithFigures(Dictionary<string, int[]> played, Dictionary<string, int[]> stored)
    {
        var withFigures = played.Where(line => line.Value.Any(figure => figure != 0)).ToDictionary();
        // Without this, a game with no figures at all would pass on two empty sets.
        Assert.NotEmpty(withFigures);
        Assert.Equal(withFigures.Keys.Order(), stored.Keys.Order());
        Assert.All(withFigures, line => Assert.Equal(line.Value, stored[line.Key]));
    }

    /// <summary>
    /// A detached copy of one game, holding what the comparisons need.
    /// </summary>
    private sealed record PlayedGame(
        string? Id,
        string? Home,
        string? Visitor,
        int HomeScore,
        int VisitorScore,
        string? Summary,
        Dictionary<int, int> HomeStats,
        Dictionary<int, int> VisitorStats,
        List<KeyValuePair<string, int>> HomeYards,
        List<KeyValuePair<string, int>> VisitorYards,
        string? BestHome,
        string? BestVisitor,
        Dictionary<string, int[]> HomeLines,
        Dictionary<string, int[]> VisitorLines,
        int HomePlays,
        int VisitorPlays)
    {
        /// <summary>
        /// Copies the stat maps and yard maps, so later changes to the game do not reach the copy.
        /// The yards become lists of pairs because their order matters; a dictionary comparison
        /// would ignore it. Null hit results make the dictionary constructor throw.
        /// </summary>
        public static PlayedGame Of(FootballGameScore game) => new(
            game.id,
            game.homeTeamId,
            game.visitorTeamId,
            game.finalHomeTeamScore,
            game.finalVisitorTeamScore,
            game.summary,
            new Dictionary<int, int>(game.homeHitResults!),
            new Dictionary<int, int>(game.visitorHitResults!),
            [.. game.HomeMapPlayerIdAndYards],
            [.. game.VisitorMapPlayerIdAndYards],
            game.GetBestHomePlayer(),
            game.GetBestVisitorPlayer(),
            Figures(game.MapHomePlayerAndStats),
            Figures(game.MapVisitorPlayerAndStats),
            game.HomeStrategiesResults.Count,
            game.VisitorStrategiesResults.Count);

        /// <summary>
        /// Flattens each line to eight figures in a fixed order, so arrays can be compared by
        /// position. A figure added here joins both the empty-line test and the comparison.
        /// </summary>
        private static Dictionary<string, int[]> Figures(Dictionary<string, FootballGameStats> lines) =>
            lines.ToDictionary(
                line => line.Key,
                line => new[]
                {
                    line.Value.PassingAttempts, line.Value.PassingMade, line.Value.TotalPassingYards, line.Value.RushingAttempts,
                    line.Value.TotalRushingYards, line.Value.Sacks, line.Value.Interceptions, line.Value.Touchdowns,
                });
    }
}
