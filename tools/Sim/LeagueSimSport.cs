using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// The Sim's part of a sport whose league is made by its generator and played day by day through the facade: the
/// league's creation in the creation screen's unit, its description and its play to the season's end. The sport
/// makes its league and its years.
/// </summary>
internal abstract class LeagueSimSport<TSeason>(SportModule module) : SimSport(module)
    where TSeason : Season
{
    /// <summary>The days a season may take before a stuck one is reported.</summary>
    protected abstract int MaxDays { get; }

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames) => Module.NewClub(city, name, colour, lastNames);

    // The facade's start, as the season's league is made: the sport's container is wired by the engine's init.
    public override void OpenStore(EngineSession session, string saveRoot) => StartEngine(saveRoot);

    public override Season CreateLeague(EngineSession session, SportsTeam userTeam)
    {
        var season = Generate(session, userTeam);
        season.AreInjuriesEnabled = true;
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        return season;
    }

    public override object DescribeNewLeague(string slotId, Season season, SportsTeam userTeam)
    {
        var league = (TSeason)season;
        return new
        {
            slotId,
            teamsPerConference = league.GetListTeams<SportsTeam>()
                .GroupBy(team => team.Conference)
                .OrderBy(group => group.Key)
                .ToDictionary(group => group.Key.ToString(CultureInfo.InvariantCulture), group => group.Count()),
            gameDays = league.ListGamedaysIds.Count,
            gamesPerDay = Enumerable.Range(0, league.ListGamedaysIds.Count).Select(day => GamesOn(league, day)).ToList(),
            userTeam = new { id = userTeam.Id, city = userTeam.City, name = userTeam.Name, conference = userTeam.Conference },
        };
    }

    public override string FoundAt(Season season) =>
        season.IsOffseason ? "offseason"
        : season.IsPreseason ? "spring day " + season.CurrentDay.ToString(CultureInfo.InvariantCulture)
        : season.IsSeasonComplete() ? "season complete"
        : (season.IsInPlayoffs ? "playoff day " : "day ") + season.CurrentDay.ToString(CultureInfo.InvariantCulture);

    /// <summary>The roll-over and the offseason when the season stands there, then every day to the season's end.</summary>
    public override void PlayToSeasonEnd(EngineSession session, Season season)
    {
        var league = (TSeason)season;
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

            BeforeDay(league);
            ZorEngine.FinishGameDay(session, league, analytics, true).GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// The slot's days against its standings: every listed day stored, every game before the day counter played
    /// and none of the league's after it, each team's record the sum of the games its played days hold.
    /// </summary>
    protected void CheckPlayedDays(TSeason league, List<string> broken)
    {
        ArgumentNullException.ThrowIfNull(league);
        ArgumentNullException.ThrowIfNull(broken);
        var played = league.IsInPlayoffs ? league.DaysInSeason : league.CurrentDay;
        var counts = CountsStandings(league);
        var wins = new Dictionary<string, int>();
        var losses = new Dictionary<string, int>();
        for (var day = 0; day < league.ListGamedaysIds.Count; day++)
        {
            if (StoredScores(league, league.ListGamedaysIds[day]) is not { } scores)
            {
                broken.Add($"day {day} has no game-day record");
                continue;
            }

            foreach (var score in scores)
            {
                var isPlayed = IsPlayed(score);
                if (day < played && !isPlayed)
                {
                    broken.Add($"day {day}: {score.homeTeamId} against {score.visitorTeamId} was never played");
                }
                else if (day >= played && day < league.DaysInSeason && !league.IsInPlayoffs && isPlayed)
                {
                    broken.Add($"day {day}: a game is played ahead of the day counter");
                }

                if (day < played && isPlayed && counts)
                {
                    var winner = score.GetWinnerTeamId() ?? string.Empty;
                    var loser = score.GetLoserTeamId() ?? string.Empty;
                    wins[winner] = wins.GetValueOrDefault(winner) + 1;
                    losses[loser] = losses.GetValueOrDefault(loser) + 1;
                }
            }
        }

        foreach (var team in league.GetListTeams<SportsTeam>())
        {
            var stats = league.GetTeamStatsById<SportsTeamStats>(team.Id);
            if (stats != null && counts && (stats.Wins != wins.GetValueOrDefault(team.Id) || stats.Loses != losses.GetValueOrDefault(team.Id)))
            {
                broken.Add($"{team} stands {stats.Wins}-{stats.Loses} but its played days read {wins.GetValueOrDefault(team.Id)}-{losses.GetValueOrDefault(team.Id)}");
            }
        }
    }

    /// <summary>The scores of the stored day of that id; null when the store holds no such day.</summary>
    protected abstract IEnumerable<GameScore>? StoredScores(TSeason season, string gameDayId);

    /// <summary>Whether the score holds a played game.</summary>
    protected abstract bool IsPlayed(GameScore score);

    /// <summary>Whether the standings count the games the season stands in; every phase unless the sport says.</summary>
    protected virtual bool CountsStandings(TSeason season) => true;

    /// <summary>The sport's new league around the user's team, unsaved.</summary>
    protected abstract TSeason Generate(EngineSession session, SportsTeam userTeam);

    /// <summary>The games scheduled on the day at that index.</summary>
    protected abstract int GamesOn(TSeason season, int day);

    /// <summary>What the Sim does for the coach's team before each day; nothing unless the sport says.</summary>
    protected virtual void BeforeDay(TSeason season)
    {
    }

    // The team-creation screen's records for a league, in one commit.
    protected TSeason CreateLeague(ZorEngine engine, EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(session);
        var registry = session.Data;
        using var unit = registry.BeginSaveUnit("creation");
        registry.AddNewSave();
        engine.OnGameSaveLoaded(session, false);
        var userTeam = DrawUserTeam(registry.GetTeamData());
        registry.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = (TSeason)CreateLeague(session, userTeam);
        unit.Commit();
        return season;
    }
}
