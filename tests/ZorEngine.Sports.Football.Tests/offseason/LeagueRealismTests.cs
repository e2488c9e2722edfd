using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// The league's regular-season figures per team and game stay football-like year after year. The bands are wide
/// on purpose: they catch a drift (learners that stop passing, fill-ins that cannot complete a pass), never noise.
/// The precise figures by year come from tools/Sim ("season --seasons 20").
/// </summary>
public sealed class LeagueRealismTests : IDisposable
{
    private const int Years = 3;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(71)]
    [InlineData(72)]
    public async Task Every_year_plays_like_football_and_the_third_stays_near_the_first(int seed)
    {
        var season = _slot.StartLeague(seed);
        var years = new List<YearFigures>();
        for (var year = 1; year <= Years; year++)
        {
            await FootballYearRunner.PlaySeason(_slot.Session, season);
            years.Add(YearFigures.Of(season));
            await FootballYearRunner.RollOver(_slot.Session, season, FinishedYear.Rings());
            FootballYearRunner.PlayOffseason(_slot.Session, season);
            await FootballYearRunner.PlayPreseason(_slot.Session, season);
        }

        Assert.All(years, figures =>
        {
            Assert.InRange(figures.Points, 13, 28);
            Assert.InRange(figures.PassingYards, 120, 270);
            Assert.InRange(figures.RushingYards, 65, 165);
            Assert.InRange(figures.PassShare, 0.35, 0.66);
            Assert.InRange(figures.CompletionRate, 0.48, 0.70);
        });
        Assert.InRange(years[^1].Points / years[0].Points, 0.75, 1.33);
        Assert.InRange(years[^1].PassingYards / years[0].PassingYards, 0.75, 1.33);
        Assert.InRange(years[^1].PassShare / years[0].PassShare, 0.75, 1.33);
    }

    /// <summary>
    /// What a fan reads beyond the averages, year after year with injuries on: no player takes most of his team's
    /// catches or runs up a season from another planet, teams do not lock into one style, and the sacks and the
    /// fumbles they cause hold instead of fading as the players' games pile up.
    /// </summary>
    [Theory]
    [InlineData(81)]
    [InlineData(82)]
    [InlineData(83)]
    public async Task Every_year_has_believable_leaders_spread_styles_and_sacks_that_hold(int seed)
    {
        var season = _slot.StartLeague(seed);
        season.AreInjuriesEnabled = true;
        var fumbles = FootballDataContainer.Instance.WrapOnFieldPersonaEngine(inner => new FumbleCountingCommentary(inner));
        var sacks = new List<double>();
        for (var year = 1; year <= Years; year++)
        {
            var figures = new FootballSeasonFigures();
            var fumblesBefore = fumbles.LostFumbles;
            await FootballYearRunner.PlaySeason(_slot.Session, season, beforeDay: figures.BeforeDay);
            var league = figures.Read(season);
            var leaders = figures.Leaders!;
            var teamGames = 2.0 * RegularSeasonGames(season).Count;
            sacks.Add(RegularSeasonGames(season).SelectMany(Lines).Sum(line => line.Sacks) / teamGames);

            // Before the play book and the learner were mended, passing leaders reached 6,300 to 9,100 yards; a passer
            // whose yards per completion were drawn apart from his completions still reached 6,000-7,500 on a team that
            // passed a lot. The guards sit above the best seasons three-year leagues now play (5,800 yards, 57
            // touchdowns, 1,900 rushing yards over 24 seeds), below the 70-95 touchdowns and 3,000-3,500 rushing yards
            // of the leaders before the mend.
            Assert.InRange(leaders.PassingYards, 2500, 6300);
            Assert.InRange(leaders.PassingTouchdowns, 15, 62);
            Assert.InRange(leaders.RushingYards, 800, 2600);
            // The one man a play named used to catch 346-436 balls for 4,000-7,400 yards.
            Assert.InRange(leaders.Receptions, 60, 220);
            Assert.InRange(leaders.ReceivingYards, 700, 3000);
            Assert.InRange(leaders.Sacks, 8, 45);
            Assert.InRange(league.TopReceiverShare, 0.2, 0.35);
            // Learners locked onto one play left a tenth of the teams under 15 % passing and another over 88 %; drawn
            // among the best three plays of any kind they still left the tenth at 18-35 % and the top tenth at 70-82 %.
            Assert.InRange(league.PassShareP10, 0.34, league.PassShareP50);
            Assert.InRange(league.PassShareP90, league.PassShareP50, 0.72);
            // Duels counted from the rusher's lead alone gave 1.7-1.8 sacks in a created league's first year.
            Assert.InRange(sacks[^1], 1.8, 3.0);
            Assert.InRange((fumbles.LostFumbles - fumblesBefore) / teamGames, 0.2, 0.6);

            await FootballYearRunner.RollOver(_slot.Session, season, FinishedYear.Rings());
            FootballYearRunner.PlayOffseason(_slot.Session, season);
            await FootballYearRunner.PlayPreseason(_slot.Session, season);
        }

        // Rates that fell as one over the games played lost a third of the sacks by the third year.
        Assert.True(sacks[^1] >= 0.9 * sacks[0], $"sacks per team-game by year: {string.Join(", ", sacks)}");
    }

    private static List<FootballGameScore> RegularSeasonGames(FootballSeason season) => Enumerable.Range(0, season.DaysInSeason)
        .Select(season.getGameDay)
        .SelectMany(day => day?.GetListGameScores() ?? [])
        .Where(game => game.hasBeenPlayed())
        .ToList();

    private static IEnumerable<FootballGameStats> Lines(FootballGameScore game) =>
        game.MapHomePlayerAndStats.Values.Concat(game.MapVisitorPlayerAndStats.Values);

    /// <summary>Averages per team and game over the regular season's played games, read from the game days.</summary>
    private sealed record YearFigures(double Points, double PassingYards, double RushingYards, double PassShare, double CompletionRate)
    {
        public static YearFigures Of(FootballSeason season)
        {
            var games = Enumerable.Range(0, season.DaysInSeason)
                .Select(season.getGameDay)
                .SelectMany(day => day?.GetListGameScores() ?? [])
                .Where(game => game.hasBeenPlayed() && game.homeHitResults != null && game.visitorHitResults != null)
                .ToList();
            var teamGames = 2.0 * games.Count;
            var stats = games.SelectMany(game => new[] { game.homeHitResults!, game.visitorHitResults! }).ToList();
            var lines = games.SelectMany(game => game.MapHomePlayerAndStats.Values.Concat(game.MapVisitorPlayerAndStats.Values)).ToList();
            double Sum(int stat) => stats.Sum(s => s.GetValueOrDefault(stat));
            var passes = Sum(FootballGame.GAME_STAT_PASSING_PLAYS);
            return new YearFigures(
                games.Sum(game => game.finalHomeTeamScore + game.finalVisitorTeamScore) / teamGames,
                Sum(FootballGame.GAME_STAT_PASSING_YARDS) / teamGames,
                Sum(FootballGame.GAME_STAT_RUSHING_YARDS) / teamGames,
                passes / (passes + Sum(FootballGame.GAME_STAT_RUSHING_PLAYS)),
                (double)lines.Sum(line => line.PassingMade) / lines.Sum(line => line.PassingAttempts));
        }
    }
}
