using System.Globalization;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Basketball's part of the Sim: whole games between fresh clubs and their box-score figures (see
/// <see cref="BasketballMatchStatistics"/>); its season is a 30-team league played N years through the facade with
/// the coach's team run like a computer team (see <see cref="BasketballYears"/>); a slot's records agree when every
/// listed game day is stored, the standings count exactly the games the played days hold and nobody is on two rosters.
/// </summary>
internal sealed class BasketballSimSport : SimSport
{
    private const int MaxDays = 130;

    public BasketballSimSport()
        : base(Sports.Of(GameType.Basketball))
    {
    }

    public override string SeasonUsage => "usage: Sim season --sport basketball --save-root DIR [--seed S] [--seasons N]";

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames) => Module.NewClub(city, name, colour, lastNames);

    public override MatchTally NewMatchTally() => new Games();

    public override void OpenStore(EngineSession session, string saveRoot) => StartEngine(saveRoot);

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Where(city => city.conference is SportsTeam.CONFERENCE_WEST or SportsTeam.CONFERENCE_EAST).ToList().Sample();
        var name = teamData.getListTeamNames().Sample();
        return new BasketballTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name) };
    }

    public override Season CreateLeague(EngineSession session, SportsTeam userTeam)
    {
        var season = BasketballGenerator.CreateNewSeason(session, (BasketballTeam)userTeam, new SeasonConfig());
        season.AreInjuriesEnabled = true;
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        return season;
    }

    public override object DescribeNewLeague(string slotId, Season season, SportsTeam userTeam)
    {
        var league = (BasketballSeason)season;
        return new
        {
            slotId,
            teamsPerConference = league.ListTeams.GroupBy(team => team.Conference).OrderBy(group => group.Key)
                .ToDictionary(group => group.Key.ToString(CultureInfo.InvariantCulture), group => group.Count()),
            gameDays = league.ListGamedaysIds.Count,
            gamesPerDay = Enumerable.Range(0, league.ListGamedaysIds.Count).Select(day => league.getGameDay(day)!.listGameScores.Count).ToList(),
            userTeam = new { id = userTeam.Id, city = userTeam.City, name = userTeam.Name, conference = userTeam.Conference },
        };
    }

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) =>
        own.Length > 0 ? null : (engine, options) =>
        {
            var session = EngineSession.Current;
            return LeagueYears.Play(session, CreateLeague(engine, session), options.SaveRoot, options.Seasons, new BasketballYears());
        };

    public override Season? OpenSeason(EngineSession session) => session.Basketball.GetSeason();

    public override string FoundAt(Season season) =>
        season.IsOffseason ? "offseason"
        : season.IsPreseason ? "spring day " + season.CurrentDay.ToString(CultureInfo.InvariantCulture)
        : season.IsSeasonComplete() ? "season complete"
        : (season.IsInPlayoffs ? "playoff day " : "day ") + season.CurrentDay.ToString(CultureInfo.InvariantCulture);

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId)
    {
        var league = (BasketballSeason)season;
        var broken = BasketballLeagueInvariants.Always(league);
        if (league.IsOffseason)
        {
            return broken;
        }

        var played = league.IsInPlayoffs ? league.DaysInSeason : league.CurrentDay;
        var wins = new Dictionary<string, int>();
        var losses = new Dictionary<string, int>();
        for (var day = 0; day < league.ListGamedaysIds.Count; day++)
        {
            if (league.GetGameDayById(league.ListGamedaysIds[day]) is not { } gameDay)
            {
                broken.Add($"day {day} has no game-day record");
                continue;
            }

            foreach (var score in gameDay.listGameScores)
            {
                var isPlayed = score.hasBeenPlayed() || !string.IsNullOrEmpty(score.summary);
                if (day < played && !isPlayed)
                {
                    broken.Add($"day {day}: {score.homeTeamId} against {score.visitorTeamId} was never played");
                }
                else if (day >= played && day < league.DaysInSeason && !league.IsInPlayoffs && isPlayed)
                {
                    broken.Add($"day {day}: a game is played ahead of the day counter");
                }

                if (day < played && isPlayed && !league.IsPreseason)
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
            var stats = league.getTeamStatsById(team.Id);
            if (stats != null && !league.IsPreseason && (stats.Wins != wins.GetValueOrDefault(team.Id) || stats.Loses != losses.GetValueOrDefault(team.Id)))
            {
                broken.Add($"{team} stands {stats.Wins}-{stats.Loses} but its played days read {wins.GetValueOrDefault(team.Id)}-{losses.GetValueOrDefault(team.Id)}");
            }
        }

        return broken;
    }

    public override void PlayToSeasonEnd(EngineSession session, Season season)
    {
        var league = (BasketballSeason)season;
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

            league.ListTeams[0].OrganizePositions();
            ZorEngine.FinishGameDay(session, league, analytics, true).GetAwaiter().GetResult();
        }
    }

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => BasketballLeagueInvariants.AtSeasonEnd((BasketballSeason)season);

    // The team-creation screen's records for a basketball league, in one commit.
    private BasketballSeason CreateLeague(ZorEngine engine, EngineSession session)
    {
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        engine.OnGameSaveLoaded(session, false);
        var userTeam = DrawUserTeam(registry.GetTeamData());
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = (BasketballSeason)CreateLeague(session, userTeam);
        unit.Commit();
        return season;
    }

    /// <summary>Whole games, each between two fresh clubs, with the authored play book.</summary>
    private sealed class Games : MatchTally
    {
        private readonly BasketballMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(BasketballMatchRunner.PlayWholeGame((BasketballTeam)home, (BasketballTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
