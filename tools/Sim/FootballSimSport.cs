/*
 * Plugs the football engine into the steps that SimSport's commands call, so those commands never
 * handle a football type themselves. A season run starts in PlanSeason, which checks the switches
 * and hands back a delegate; that delegate creates and saves the league, then plays it as a
 * career, as several years or as one reported season. A continued run instead opens the saved
 * season, names the point it stands at, plays on through whatever stages remain and checks the
 * rules. Both routes work on EngineSession.Current and save through the store that OpenStore
 * attaches, so the store has to be in place before a league is created or opened.
 */
using System.Diagnostics;
using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Sim;

/// <summary>
/// Football's part of the Sim. Its season: with one year, the days played, the champion, the regular-season wins
/// and losses of every team, the playoff games of each day and the league's averages per team and game, read from
/// the game days, and the season's honours, injuries, contract moves, retirements and farm-team record; with more,
/// one line per year and what must hold of the league (see <see cref="SeasonYears"/>). "--manage-coach-team no"
/// leaves the coach's team as a user who never opens a screen would; by default it is run like a computer team (see
/// <see cref="CoachTeamManager"/>). The league has a team owner. "--career" plays a franchise-player career instead,
/// its quarterback created at "--career-age" (18 unless given), and reports the career after every year (see
/// <see cref="CareerYears"/>).
/// </summary>
internal sealed class FootballSimSport : SimSport
{
    private const string CareerFlag = "--career";

    // A season is 17 league days and 3 playoff rounds; a loop beyond this has lost its way.
    private const int MaxDays = 100;

    public FootballSimSport()
        : base(Sports.Of(GameType.Football))
    {
    }

    /// <summary>
    /// Names the switch that carries no value. PlanSeason takes it out before reading the rest as
    /// name and value pairs, so another valueless switch would need the same treatment there.
    /// </summary>
    public override IReadOnlyCollection<string> SeasonSwitches => [CareerFlag];

    public override string SeasonUsage =>
        "usage: Sim season [--sport " + Names + "] --save-root DIR [--seed S] [--seasons N] [--manage-coach-team yes|no] [--injuries yes|no] [--career [--career-age A] [--career-position P]]";

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames)
    {
        var team = new FootballTeam(city, name, colour);
        team.GenerateTeam(lastNames, null, false, null);
        return team;
    }

    public override MatchTally NewMatchTally() => new Matches(JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies"));

    public override void OpenStore(EngineSession session, string saveRoot)
    {
        // The registry and the football engine receive the same saver, already initialised, so
        // that profile and season records end up under one root.
        var saver = new DataSaver(saveRoot);
        saver.Init();
        session.Data.DataSaver = saver;
        EngineSession.Current.Football.Init(saver);
    }

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        // Custom cities are left out of the draw. Colour and conference then follow the drawn
        // city, while the logo follows the drawn name.
        var city = teamData.listCities.Where(c => !c.IsCustom).ToList().Sample();
        var name = teamData.getListTeamNames().Sample();
        return new FootballTeam(city.name, name, city.color)
        {
            Conference = city.conference,
            Logo = teamData.getLogoFromTeamName(name),
        };
    }

    public override Season CreateLeague(EngineSession session, SportsTeam userTeam)
    {
        // Uses the default season configuration and saves the season alone; unlike the private
        // overload, it adds no slot and writes no player profile.
        var season = FootballGenerator.CreateNewSeason(session, (FootballTeam)userTeam, new FootballSeasonConfig());
        EngineSession.Current.Football.SaveSeason(season, true);
        return season;
    }

    public override object DescribeNewLeague(string slotId, Season season, SportsTeam userTeam)
    {
        // Every listed game day must load here: a missing one throws, whereas the season report
        // further down counts it as zero games.
        var league = (FootballSeason)season;
        return new
        {
            slotId,
            teamsPerConference = league.ListTeams
                .GroupBy(team => team.Conference)
                .OrderBy(group => group.Key)
                .ToDictionary(group => group.Key.ToString(CultureInfo.InvariantCulture), group => group.Count()),
            gameDays = league.ListGamedaysIds.Count,
            gamesPerDay = Enumerable.Range(0, league.ListGamedaysIds.Count).Select(day => league.getGameDay(day)!.GetListGameScores().Count).ToList(),
            userTeam = new { id = userTeam.Id, city = userTeam.City, name = userTeam.Name, conference = userTeam.Conference },
        };
    }

    /// <summary>
    /// Returns null for any switch it can't accept. Nothing is created until the returned delegate
    /// runs, so a bad command line leaves no slot behind.
    /// </summary>
    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own)
    {
        // The flag is found and removed first, so it may stand anywhere: "--career-age 20
        // --career" sets career and leaves the two entries of one pair.
        var career = own.Contains(CareerFlag);
        own = own.Where(arg => arg != CareerFlag).ToArray();
        // An odd count means a name without its value. Past this check the loop below reaches
        // every entry, two at a time.
        if (own.Length % 2 != 0)
        {
            return null;
        }

        var (manageCoachTeam, careerAge, careerPosition) = (true, 18, FootballPlayer.POSITION_QUATERBACK);

        // The team-creation screen's injuries switch starts on (the game settings' default).
        var injuries = true;
        for (var i = 0; i + 1 < own.Length; i += 2)
        {
            var value = own[i + 1];
            switch (own[i])
            {
                // A value that fails its guard falls through to the default case and rejects the
                // whole line. An age of 41, or any age without the career flag, is refused rather
                // than clamped or ignored.
                case "--career-age" when career && SeasonCommand.TryParseInt(value, out var age) && age is >= 18 and <= 40:
                    careerAge = age;
                    break;
                case "--career-position" when career && SeasonCommand.TryParseInt(value, out var position) && FootballModule.Instance.CareerPositions.Contains(position):
                    careerPosition = position;
                    break;
                case "--manage-coach-team" when value is "yes" or "no":
                    manageCoachTeam = value == "yes";
                    break;
                case "--injuries" when value is "yes" or "no":
                    injuries = value == "yes";
                    break;
                default:
                    return null;
            }
        }

        return (engine, options) =>
        {
            // Tested before the number of years, so even a one-year career is played and reported
            // by CareerYears.
            if (career)
            {
                var league = CreateLeague(engine, injuries, career: true);
                CareerYears.CreateCareer(league, careerAge, careerPosition);
                return CareerYears.Play(league, options.Seasons);
            }

            if (options.Seasons > 1)
            {
                return LeagueYears.Play(EngineSession.Current, CreateLeague(engine, injuries), options.SaveRoot, options.Seasons, new FootballYears(new CoachTeamManager(manageCoachTeam)));
            }

            // Started before the league is created, so the reported seconds cover creation as well
            // as play.
            var watch = Stopwatch.StartNew();
            var season = CreateLeague(engine, injuries);
            var report = SeasonReport.Open(season);
            var stadiums = new StadiumReport();
            var kicking = new KickingCounter(regularSeasonOnly: false);
            var days = PlayToTheEnd(season, report, kicking, new CoachTeamManager(manageCoachTeam), stadiums);
            watch.Stop();
            return Describe(season, days, watch.Elapsed, report, kicking, stadiums);
        };
    }

    public override Season? OpenSeason(EngineSession session) => EngineSession.Current.Football.GetSeason();

    /// <summary>
    /// The offseason is tested first because a season can still read as complete while in it;
    /// PlayToSeasonEnd tells the two apart in the same way.
    /// </summary>
    public override string FoundAt(Season season) =>
        season.IsOffseason ? "offseason"
        : season.IsPreseason ? "preseason day " + season.CurrentDay.ToString(CultureInfo.InvariantCulture)
        : season.IsSeasonComplete() ? "season complete"
        : "day " + season.CurrentDay.ToString(CultureInfo.InvariantCulture);

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId) => SlotAgreement.Check((FootballSeason)season, slotId);

    public override void PlayToSeasonEnd(EngineSession session, Season season)
    {
        var league = (FootballSeason)season;
        // Each stage tests the league again after the previous one has changed it, so a slot joins
        // at its own point and runs on from there. A complete season goes through the roll-over
        // first; one already in the offseason skips it, so it is not rolled over twice; one
        // stopped on a regular day goes straight to PlaySeason.
        if (league.IsSeasonComplete() && !league.IsOffseason)
        {
            FootballYearRunner.RollOver(session, league, SeasonYears.RingCatalogue()).GetAwaiter().GetResult();
        }

        if (league.IsOffseason)
        {
            FootballYearRunner.PlayOffseason(session, league);
        }

        if (league.IsPreseason)
        {
            FootballYearRunner.PlayPreseason(session, league).GetAwaiter().GetResult();
        }

        FootballYearRunner.PlaySeason(session, league, SeasonYears.DraftStep).GetAwaiter().GetResult();
    }

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => FootballLeagueInvariants.Always((FootballSeason)season);

    private FootballSeason CreateLeague(ZorEngine engine, bool injuries, bool career = false)
    {
        // The team-creation screen's records, in one commit: a slot is listed only once its league is saved.
        var session = EngineSession.Current;
        var registry = session.Data;
        // An exception before Commit disposes the unit uncommitted, so everything the new slot
        // needs must be saved between this line and the commit.
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        engine.OnGameSaveLoaded(session, career);
        // Drawn before the profile is saved, because the profile stores this team's id.
        var userTeam = (FootballTeam)DrawUserTeam(registry.GetTeamData());
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = FootballGenerator.CreateNewSeason(session, userTeam, new FootballSeasonConfig { IsOwnerEngineEnabled = true, IsMyFranchisePlayerMode = career });
        // Has to be set before the save below, which is the one that writes this season.
        season.AreInjuriesEnabled = injuries;
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        unit.Commit();
        // Runs after the commit, so a failure while drawing challenges cannot undo the league's
        // creation.
        ChallengeReport.Open(false);
        return season;
    }

    private static int PlayToTheEnd(FootballSeason season, SeasonReport report, KickingCounter kicking, CoachTeamManager coach, StadiumReport stadiums)
    {
        var days = 0;
        // Regular and playoff days both pass through this loop, and the returned count includes
        // both.
        while (!season.IsSeasonComplete())
        {
            // Checked before a day is played: a season that completes on day 100 leaves the loop
            // normally, and one still open then throws instead of looping forever.
            if (days == MaxDays)
            {
                throw new InvalidOperationException("The season was not complete after " + MaxDays + " days.");
            }

            // The collectors look at the season on both sides of FinishGameDay, so their BeforeDay
            // calls must stay ahead of it and their AfterDay calls behind it.
            report.BeforeDay(season);
            kicking.BeforeDay(season);
            stadiums.BeforeDay(season);
            ZorEngine.FinishGameDay(EngineSession.Current, season, new AnalyticsSender(EngineSession.Current.Data), true).GetAwaiter().GetResult();
            report.AfterDay(season);
            kicking.AfterDay(season);
            // Rebuilds the depth chart only after the report and the kicking counter have taken
            // the day, so they read the team as it played.
            coach.AfterDay(season);
            stadiums.AfterDay(season);
            days++;
        }

        return days;
    }

    private static object Describe(FootballSeason season, int days, TimeSpan elapsed, SeasonReport report, KickingCounter kicking, StadiumReport stadiums)
    {
        // Stays null when no champion is recorded, and the report then shows a null champion.
        var champion = season.PlayoffsChampionTeamId == null ? null : season.getTeamById(season.PlayoffsChampionTeamId);
        var results = SeasonResults.Collect(season, kicking);
        // Playoff days follow the regular ones in the same list: with 17 days in the season and 20
        // game days, the range below gives days 17, 18 and 19. Math.Max keeps the count from going
        // negative, which Enumerable.Range would reject.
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

    /// <summary>Whole matches with the computer's play calls from the authored play book, silent.</summary>
    private sealed class Matches(FootballGameStrategies playBook) : MatchTally
    {
        /// <summary>
        /// Shared by all matches of one tally, so Report covers every Play call made so far.
        /// </summary>
        private readonly MatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor)
        {
            var game = new FootballGame((FootballTeam)home, (FootballTeam)visitor);
            // Must come before the match, since OnPlay is called during it; EndMatch comes last
            // because it needs the number of plays the runner returns.
            _statistics.StartMatch(game);
            var plays = FootballMatchRunner.PlayWholeMatch(game, playBook, new SilentFootballCommentary(), _statistics.OnPlay);
            _statistics.EndMatch(game, plays);
        }

        /// <summary>
        /// The seed is only passed on to the report; it does not influence the matches.
        /// </summary>
        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
