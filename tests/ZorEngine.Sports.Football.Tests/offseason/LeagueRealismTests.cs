using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// The league's regular-season figures per team and game stay football-like year after year. The bands are wide
/// on purpose: they catch a drift (learners that stop passing, fill-ins that cannot complete a pass), never noise.
/// The precise figures by year come from tools/Sim ("season --seasons 20"). Each league plays its years once per
/// process, year N on the slot year N-1 left, and each year is a case of its own; a comparison of years reads
/// what those years recorded.
/// </summary>
public sealed class LeagueRealismTests
{
    private const int Years = 3;

    private static readonly int[] FigureSeeds = [71, 72];

    private static readonly int[] LeaderSeeds = [81, 82, 83];

    private static readonly Dictionary<int, LeagueYears<YearFigures?>> FigureLeagues =
        FigureSeeds.ToDictionary(seed => seed, seed => new LeagueYears<YearFigures?>((year, saved) => Play(seed, year, saved, PlayForFigures)));

    private static readonly Dictionary<int, LeagueYears<LeaderFigures?>> LeaderLeagues =
        LeaderSeeds.ToDictionary(seed => seed, seed => new LeagueYears<LeaderFigures?>((year, saved) => Play(seed, year, saved, PlayForLeaders)));

    // The leagues play their years side by side while the cases, one class, read them in turn.
    public LeagueRealismTests()
    {
        foreach (var league in FigureLeagues.Values)
        {
            league.PlayAhead(Years);
        }

        foreach (var league in LeaderLeagues.Values)
        {
            league.PlayAhead(Years);
        }
    }

    public static TheoryData<int, int> FigureYears() => SeedsAndYears(FigureSeeds);

    public static TheoryData<int> FigureSeedsData() => [.. FigureSeeds];

    public static TheoryData<int, int> LeaderYears() => SeedsAndYears(LeaderSeeds);

    public static TheoryData<int> LeaderSeedsData() => [.. LeaderSeeds];

    [Theory]
    [MemberData(nameof(FigureYears))]
    public async Task Every_year_plays_like_football(int seed, int year)
    {
        var figures = (await FigureLeagues[seed].At(year)).Record!;

        Assert.InRange(figures.Points, 13, 28);
        Assert.InRange(figures.PassingYards, 120, 270);
        Assert.InRange(figures.RushingYards, 65, 165);
        Assert.InRange(figures.PassShare, 0.35, 0.66);
        Assert.InRange(figures.CompletionRate, 0.48, 0.70);
    }

    [Theory]
    [MemberData(nameof(FigureSeedsData))]
    public async Task The_third_year_stays_near_the_first(int seed)
    {
        var first = (await FigureLeagues[seed].At(1)).Record!;
        var last = (await FigureLeagues[seed].At(Years)).Record!;

        Assert.InRange(last.Points / first.Points, 0.75, 1.33);
        Assert.InRange(last.PassingYards / first.PassingYards, 0.75, 1.33);
        Assert.InRange(last.PassShare / first.PassShare, 0.75, 1.33);
    }

    /// <summary>
    /// What a fan reads beyond the averages, year after year with injuries on: no player takes most of his team's
    /// catches or runs up a season from another planet, teams do not lock into one style, and the sacks and the
    /// fumbles they cause hold.
    /// </summary>
    [Theory]
    [MemberData(nameof(LeaderYears))]
    public async Task Every_year_has_believable_leaders_spread_styles_and_sacks(int seed, int year)
    {
        var (leaders, league, sacks, lostFumbles) = (await LeaderLeagues[seed].At(year)).Record!;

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
        Assert.InRange(sacks, 1.8, 3.0);
        Assert.InRange(lostFumbles, 0.2, 0.6);
    }

    [Theory]
    [MemberData(nameof(LeaderSeedsData))]
    public async Task The_sacks_hold_instead_of_fading_as_the_players_games_pile_up(int seed)
    {
        var sacks = new List<double>();
        for (var year = 1; year <= Years; year++)
        {
            sacks.Add((await LeaderLeagues[seed].At(year)).Record!.Sacks);
        }

        // Rates that fell as one over the games played lost a third of the sacks by the third year.
        Assert.True(sacks[^1] >= 0.9 * sacks[0], $"sacks per team-game by year: {string.Join(", ", sacks)}");
    }

    private static TheoryData<int, int> SeedsAndYears(int[] seeds)
    {
        var data = new TheoryData<int, int>();
        foreach (var seed in seeds)
        {
            for (var year = 1; year <= Years; year++)
            {
                data.Add(seed, year);
            }
        }

        return data;
    }

    // Year 0 creates the league; a year plays from the slot the year before left, on draws of its own seed, up to
    // the first day of the next regular season.
    private static async Task<LeagueYear<TRecord?>> Play<TRecord>(int seed, int year, SavedRoot? saved, Func<FacadeSlot, FootballSeason, Task<TRecord>> playSeason)
        where TRecord : class
    {
        using var slot = new FacadeSlot(saved);
        if (saved == null)
        {
            slot.StartLeague(seed);
            return new LeagueYear<TRecord?>(slot.Save(), null);
        }

        var season = slot.OpenedLeague(seed * 100 + year);
        var record = await playSeason(slot, season);
        await FootballYearRunner.RollOver(slot.Session, season, FinishedYear.Rings());
        FootballYearRunner.PlayOffseason(slot.Session, season);
        await FootballYearRunner.PlayPreseason(slot.Session, season);
        return new LeagueYear<TRecord?>(slot.Save(), record);
    }

    private static async Task<YearFigures> PlayForFigures(FacadeSlot slot, FootballSeason season)
    {
        await FootballYearRunner.PlaySeason(slot.Session, season);
        return YearFigures.Of(season);
    }

    private static async Task<LeaderFigures> PlayForLeaders(FacadeSlot slot, FootballSeason season)
    {
        season.AreInjuriesEnabled = true;
        var fumbles = EngineSession.Current.Football.WrapOnFieldPersonaEngine(inner => new FumbleCountingCommentary(inner));
        var figures = new FootballSeasonFigures();
        await FootballYearRunner.PlaySeason(slot.Session, season, beforeDay: figures.BeforeDay);
        var league = figures.Read(season);
        var teamGames = 2.0 * RegularSeasonGames(season).Count;
        var sacks = RegularSeasonGames(season).SelectMany(Lines).Sum(line => line.Sacks) / teamGames;
        return new LeaderFigures(figures.Leaders!, league, sacks, fumbles.LostFumbles / teamGames);
    }

    private static List<FootballGameScore> RegularSeasonGames(FootballSeason season) => Enumerable.Range(0, season.DaysInSeason)
        .Select(season.getGameDay)
        .SelectMany(day => day?.GetListGameScores() ?? [])
        .Where(game => game.hasBeenPlayed())
        .ToList();

    private static IEnumerable<FootballGameStats> Lines(FootballGameScore game) =>
        game.MapHomePlayerAndStats.Values.Concat(game.MapVisitorPlayerAndStats.Values);

    /// <summary>A year's leaders and league figures, with its sacks and lost fumbles per team and game.</summary>
    private sealed record LeaderFigures(FootballSeasonLeaders Leaders, FootballLeagueFigures League, double Sacks, double LostFumbles);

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
