using System.Globalization;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Baseball's part of the Sim. Its matches add the innings a game and the share of extra-inning games; its season is
/// a 30-club league played N years with the coach's club run like a computer club, one line per year (see
/// <see cref="BaseballYears"/>); a slot's records agree when every listed game day is stored, the standings count
/// exactly the games the played days hold, nobody retired twice and nobody is on two rosters.
/// </summary>
internal sealed class BaseballSimSport : SimSport
{
    private const int MaxDays = 200;

    public BaseballSimSport()
        : base(Sports.Of(GameType.Baseball))
    {
    }

    public override string SeasonUsage => "usage: Sim season --sport baseball --save-root DIR [--seed S] [--seasons N]";

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames) => Module.NewClub(city, name, colour, lastNames);

    public override MatchTally NewMatchTally() => new Games(Module);

    // The facade's start, as the season's league is made: the baseball container is wired by the engine's init.
    public override void OpenStore(EngineSession session, string saveRoot) => StartEngine(saveRoot);

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Sample();
        var name = teamData.getListTeamNames().Sample();
        return new BaseballTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name) };
    }

    public override Season CreateLeague(EngineSession session, SportsTeam userTeam)
    {
        // The owner and the skills are on, and the coach runs the high school, so that a run reaches their steps.
        var season = BaseballGenerator.CreateNewSeason(session, (BaseballTeam)userTeam, new BaseballSeasonConfig { IsOwnerEngineEnabled = true, AreSkillsForcedEnabled = true });
        season.AreInjuriesEnabled = true;
        session.HighSchool.CreateSeason(season);
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        return season;
    }

    public override object DescribeNewLeague(string slotId, Season season, SportsTeam userTeam)
    {
        var league = (BaseballSeason)season;
        return new
        {
            slotId,
            teamsPerConference = league.ListTeams
                .GroupBy(team => team.Conference)
                .OrderBy(group => group.Key)
                .ToDictionary(group => group.Key.ToString(CultureInfo.InvariantCulture), group => group.Count()),
            gameDays = league.ListGamedaysIds.Count,
            gamesPerDay = Enumerable.Range(0, league.ListGamedaysIds.Count).Select(day => league.GetGameDay(day)!.listGameScores.Count).ToList(),
            userTeam = new { id = userTeam.Id, city = userTeam.City, name = userTeam.Name, conference = userTeam.Conference },
        };
    }

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) =>
        own.Length > 0 ? null : (engine, options) =>
        {
            var session = EngineSession.Current;
            var season = CreateLeague(engine, session);
            return LeagueYears.Play(session, season, options.SaveRoot, options.Seasons, new BaseballYears());
        };

    public override Season? OpenSeason(EngineSession session) => session.Baseball.GetSeason();

    public override string FoundAt(Season season) =>
        season.IsOffseason ? "offseason"
        : season.IsPreseason ? "spring day " + season.CurrentDay.ToString(CultureInfo.InvariantCulture)
        : season.IsSeasonComplete() ? "season complete"
        : (season.IsInPlayoffs ? "playoff day " : "day ") + season.CurrentDay.ToString(CultureInfo.InvariantCulture);

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId)
    {
        var league = (BaseballSeason)season;
        var broken = BaseballLeagueInvariants.Always(league, session.Data.GetMinorTeam<BaseballMinorTeam>());
        var retired = session.Data.GetListRetiredPlayers();
        broken.AddRange(retired.GroupBy(player => player.Id).Where(group => group.Count() > 1).Select(group => $"{group.First().Name} retired {group.Count()} times"));
        if (league.IsOffseason)
        {
            return broken;
        }

        var played = league.IsInPlayoffs ? league.DaysInSeason : league.CurrentDay;
        var wins = new Dictionary<string, int>();
        var losses = new Dictionary<string, int>();
        for (var day = 0; day < league.ListGamedaysIds.Count; day++)
        {
            var gameDay = league.GetNullableGameDayById(league.ListGamedaysIds[day]);
            if (gameDay == null)
            {
                broken.Add($"day {day} has no game-day record");
                continue;
            }

            foreach (var score in gameDay.listGameScores)
            {
                var isPlayed = score.HasBeenPlayed() || !string.IsNullOrEmpty(score.summary);
                if (day < played && !isPlayed)
                {
                    broken.Add($"day {day}: {score.homeTeamId} against {score.visitorTeamId} was never played");
                }
                else if (day >= played && day < league.DaysInSeason && !league.IsInPlayoffs && isPlayed)
                {
                    broken.Add($"day {day}: a game is played ahead of the day counter");
                }

                if (day < played && isPlayed)
                {
                    var winner = score.GetWinnerTeamId() ?? string.Empty;
                    var loser = score.GetLoserTeamId() ?? string.Empty;
                    wins[winner] = wins.GetValueOrDefault(winner) + 1;
                    losses[loser] = losses.GetValueOrDefault(loser) + 1;
                }
            }
        }

        foreach (var team in league.ListTeams)
        {
            var stats = league.GetTeamStatsById(team.Id);
            if (stats != null && (stats.Wins != wins.GetValueOrDefault(team.Id) || stats.Loses != losses.GetValueOrDefault(team.Id)))
            {
                broken.Add($"{team} stands {stats.Wins}-{stats.Loses} but its played days read {wins.GetValueOrDefault(team.Id)}-{losses.GetValueOrDefault(team.Id)}");
            }
        }

        return broken;
    }

    public override void PlayToSeasonEnd(EngineSession session, Season season)
    {
        var league = (BaseballSeason)season;
        var analytics = new AnalyticsSender(session.Data);
        if (league.IsSeasonComplete() && !league.IsOffseason)
        {
            ZorEngine.StartNextSeason(session, league, SeasonYears.RingCatalogue()).GetAwaiter().GetResult();
        }

        if (league.IsOffseason)
        {
            ZorEngine.EndOffseason(session, league).GetAwaiter().GetResult();
        }

        var days = 0;
        while (league.IsPreseason || !league.IsSeasonComplete())
        {
            if (++days > MaxDays)
            {
                throw new InvalidOperationException("The season did not end after " + MaxDays + " days.");
            }

            ZorEngine.FinishGameDay(session, league, analytics, true).GetAwaiter().GetResult();
        }
    }

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) =>
        BaseballLeagueInvariants.AtSeasonEnd((BaseballSeason)season, session.Data.GetMinorTeam<BaseballMinorTeam>());

    // The team-creation screen's records for a baseball league, in one commit.
    private BaseballSeason CreateLeague(ZorEngine engine, EngineSession session)
    {
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        engine.OnGameSaveLoaded(session, false);
        var userTeam = DrawUserTeam(registry.GetTeamData());
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = (BaseballSeason)CreateLeague(session, userTeam);
        unit.Commit();
        return season;
    }

    /// <summary>Whole games through the module, each between two fresh clubs.</summary>
    private sealed class Games(SportModule module) : MatchTally
    {
        private readonly BaseballMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add((BaseballTeam)home, (BaseballTeam)visitor, (BaseballGameScore)module.PlayGame(home, visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
