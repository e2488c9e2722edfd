using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "season --save-root DIR [--seed S] [--seasons N]": creates a football league in a new save slot under DIR
/// and plays it day by day through the engine facade, saving after every day as the home screen does, until
/// the season is complete; prints the days played, the champion, the regular-season wins and losses of every
/// team, the playoff games of each day and the league's averages per team and game, read from the game days,
/// and the season's honours, injuries, contract moves, retirements and farm-team record. With more than one
/// season it plays the years one after another, with the roll-over, the offseason and the spring training
/// between them, and prints one line per year and what must hold of the league (see <see cref="SeasonYears"/>).
/// "--manage-coach-team no" leaves the coach's team as a user who never opens a screen would; by default it
/// is run like a computer team (see <see cref="CoachTeamManager"/>). The league has a team owner.
/// "--career" plays a franchise-player career instead, its quarterback created at "--career-age" (18 unless
/// given), and reports the career after every year (see <see cref="CareerYears"/>).
/// </summary>
internal static class SeasonCommand
{
    public const string Name = "season";

    private const string Usage = "usage: Sim season [--sport football|baseball] --save-root DIR [--seed S] [--seasons N] [--manage-coach-team yes|no] [--injuries yes|no] [--career [--career-age A]]";
    private const string CareerFlag = "--career";

    // A season is 17 league days and 3 playoff rounds; a loop beyond this has lost its way.
    private const int MaxDays = 100;

    public static int Run(string[] args, TextWriter output)
    {
        // "--sport baseball" plays a baseball league; football is the default and needs no flag.
        var sportAt = Array.IndexOf(args, "--sport");
        if (sportAt >= 0 && sportAt + 1 < args.Length)
        {
            switch (args[sportAt + 1])
            {
                case "baseball":
                    return BaseballSeasonCommand.Run(args, output);
                case "football":
                    args = args.Take(sportAt).Concat(args.Skip(sportAt + 2)).ToArray();
                    break;
            }
        }

        if (!TryParse(args, out var options))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        if (options.Seed is int fixedSeed)
        {
            RandomExtension.Seed(fixedSeed);
        }

        if (options.Career)
        {
            var league = CreateLeague(options.SaveRoot, options.Injuries, career: true);
            CareerYears.CreateCareer(league, options.CareerAge);
            output.WriteLine(JsonConverter.ToJson(CareerYears.Play(league, options.Seasons)));
            return 0;
        }

        if (options.Seasons > 1)
        {
            output.WriteLine(JsonConverter.ToJson(SeasonYears.Play(CreateLeague(options.SaveRoot, options.Injuries), options.Seasons, new CoachTeamManager(options.ManageCoachTeam))));
            return 0;
        }

        var watch = Stopwatch.StartNew();
        var season = CreateLeague(options.SaveRoot, options.Injuries);
        var report = SeasonReport.Open(season);
        var stadiums = new StadiumReport();
        var kicking = new KickingCounter(regularSeasonOnly: false);
        var days = PlayToTheEnd(season, report, kicking, new CoachTeamManager(options.ManageCoachTeam), stadiums);
        watch.Stop();

        output.WriteLine(JsonConverter.ToJson(Describe(season, days, watch.Elapsed, report, kicking, stadiums)));
        return 0;
    }

    private static FootballSeason CreateLeague(string saveRoot, bool injuries, bool career = false)
    {
        var engine = StartEngine(saveRoot);

        // The team-creation screen's records, in one commit: a slot is listed only once its league is saved.
        var registry = DataContainer.Instance;
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        engine.OnGameSaveLoaded(career);
        var userTeam = DrawUserTeam(registry.GetTeamData());
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = FootballGenerator.CreateNewSeason(EngineSession.Current, userTeam, new FootballSeasonConfig { IsOwnerEngineEnabled = true, IsMyFranchisePlayerMode = career });
        season.AreInjuriesEnabled = injuries;
        ZorEngine.SaveSeasonAndPlayer(season, true);
        unit.Commit();
        ChallengeReport.Open(false);
        return season;
    }

    /// <summary>Wires the engine for football on the save root, finishing or dropping what a stopped run left there.</summary>
    internal static ZorEngine StartEngine(string saveRoot)
    {
        var engine = new ZorEngine { DataSaver = new DataSaver(saveRoot) };
        engine.LoadAssets(new JsonGameAssets());
        engine.Init(GameType.Football);
        return engine;
    }

    private static int PlayToTheEnd(FootballSeason season, SeasonReport report, KickingCounter kicking, CoachTeamManager coach, StadiumReport stadiums)
    {
        var days = 0;
        while (!season.IsSeasonComplete())
        {
            if (days == MaxDays)
            {
                throw new InvalidOperationException("The season was not complete after " + MaxDays + " days.");
            }

            report.BeforeDay(season);
            kicking.BeforeDay(season);
            stadiums.BeforeDay(season);
            ZorEngine.FinishGameDay(season, new AnalyticsSender(DataContainer.Instance), true).GetAwaiter().GetResult();
            report.AfterDay(season);
            kicking.AfterDay(season);
            coach.AfterDay(season);
            stadiums.AfterDay(season);
            days++;
        }

        return days;
    }

    /// <summary>A user team as the team-creation screen would offer it: a listed city and a free team name.</summary>
    private static FootballTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Where(c => !c.IsCustom).ToList().Sample();
        var name = teamData.getListTeamNames().Sample();
        return new FootballTeam(city.name, name, city.color)
        {
            Conference = city.conference,
            Logo = teamData.getLogoFromTeamName(name),
        };
    }

    private static object Describe(FootballSeason season, int days, TimeSpan elapsed, SeasonReport report, KickingCounter kicking, StadiumReport stadiums)
    {
        var champion = season.PlayoffsChampionTeamId == null ? null : season.getTeamById(season.PlayoffsChampionTeamId);
        var results = SeasonResults.Collect(season, kicking);
        return new
        {
            daysPlayed = days,
            champion = champion == null ? null : new { id = champion.Id, city = champion.City, name = champion.Name },
            winsSum = season.ListTeamsStats.Sum(stats => stats.Wins),
            playoffGamesPerRound = Enumerable.Range(season.DaysInSeason, Math.Max(0, season.ListGamedaysIds.Count - season.DaysInSeason))
                .Select(day => season.getGameDay(day)?.GetListGameScores().Count ?? 0)
                .ToList(),
            seconds = Math.Round(elapsed.TotalSeconds, 3),
            teams = results.Teams,
            playoffGamesPerDay = results.PlayoffGamesPerDay,
            perTeamPerGame = results.PerTeamPerGame,
            figures = results.Availability,
            events = report.Describe(season),
            stadiums = stadiums.Describe(),
            challenges = ChallengeReport.Describe(),
        };
    }

    private static bool TryParse(string[] args, out SeasonOptions options)
    {
        options = new SeasonOptions();

        // The career switch stands alone; every other option takes a value.
        var career = args.Contains(CareerFlag);
        args = args.Where(arg => arg != CareerFlag).ToArray();
        options = options with { Career = career };
        if (args.Length % 2 != 0)
        {
            return false;
        }

        for (var i = 0; i < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--save-root":
                    options = options with { SaveRoot = value };
                    break;
                case "--seed" when TryParseInt(value, out var seed):
                    options = options with { Seed = seed };
                    break;
                case "--seasons" when TryParseInt(value, out var seasons) && seasons > 0:
                    options = options with { Seasons = seasons };
                    break;
                case "--career-age" when career && TryParseInt(value, out var age) && age is >= 18 and <= 40:
                    options = options with { CareerAge = age };
                    break;
                case "--manage-coach-team" when value is "yes" or "no":
                    options = options with { ManageCoachTeam = value == "yes" };
                    break;
                case "--injuries" when value is "yes" or "no":
                    options = options with { Injuries = value == "yes" };
                    break;
                default:
                    return false;
            }
        }

        return options.SaveRoot.Length > 0;
    }

    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private sealed record SeasonOptions
    {
        public string SaveRoot { get; init; } = string.Empty;

        public int? Seed { get; init; }

        public int Seasons { get; init; } = 1;

        public bool ManageCoachTeam { get; init; } = true;

        public bool Career { get; init; }

        public int CareerAge { get; init; } = 18;

        // The team-creation screen's injuries switch starts on (the game settings' default).
        public bool Injuries { get; init; } = true;
    }
}
