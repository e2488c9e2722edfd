using Assets.Scripts.Services;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.Screens;

/// <summary>Saves made by the engine before a window test starts the game on them, and the screenshots kept after.</summary>
internal static class WindowSaves
{
    /// <summary>A league in a new slot, with the profile, the season, its game days and the slot list, as the creation leaves them.</summary>
    public static (FootballSeason Season, FootballTeam Team) CreateLeague(string saveRoot, int seed, int teamNameIndex = 3)
    {
        TestSession.Restart();
        try
        {
            var saver = new DataSaver(saveRoot);
            saver.Init();
            var registry = EngineSession.Current.Data;
            registry.DataSaver = saver;
            EngineSession.Current.Football.Init(saver);
            var slot = registry.AddNewSave();
            saver.SetCurrentGameId(slot);

            var teamData = registry.GetTeamData();
            var city = teamData.listCities.First(c => !c.IsCustom && c.conference == SportsTeam.CONFERENCE_EAST);
            var name = teamData.getListTeamNames()[teamNameIndex];
            var team = new FootballTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name), CoachName = "Rhea Vandermolen" };
            RandomExtension.Seed(seed);
            var season = FootballGenerator.CreateNewSeason(EngineSession.Current, team, new FootballSeasonConfig());
            // A returning coach: the first day's welcome and its tour are not in the way of the test's taps.
            registry.SavePlayer(new PlayerProfile { TeamId = team.Id, HasPassedWelcomeMessage = true });
            ZorEngine.SaveSeasonAndPlayer(EngineSession.Current, season, true);

            // Nor is a random event, drawn on any day from the fourth and on every fifth day of a first season.
            File.WriteAllText(RemoteConfigFile(saver), "{\"" + RemoteConfigKeys.RandomEvents + "\": false}");
            return (season, team);
        }
        finally
        {
            RandomExtension.Unseed();
            TestSession.End();
        }
    }

    /// <summary>
    /// A league that has played whole years through the engine, as the Sim plays them: each year's season, roll-over,
    /// offseason and preseason, saved as the game saves them. Returns the coach's team.
    /// </summary>
    public static FootballTeam CreateLeagueOfSeasons(string saveRoot, int seed, int years) => PlayInNewLeague(saveRoot, seed, (session, season) =>
    {
        var rings = new JsonGameAssets().Load<CollectableRings>(nameof(CollectableRings));
        for (var year = 0; year < years; year++)
        {
            FootballYearRunner.PlayYear(session, season, rings).GetAwaiter().GetResult();
        }
    });

    /// <summary>
    /// A league whose regular season the engine has played but for its last two days (the draft made by the computer),
    /// saved as the game saves each day: the inbox, the news and the feed hold what a season sent. Returns the
    /// coach's team.
    /// </summary>
    public static FootballTeam CreateLeagueBeforeLastDays(string saveRoot, int seed) => PlayInNewLeague(saveRoot, seed, (session, season) =>
    {
        var analytics = session.Data.AnalyticsSender ?? new AnalyticsSender(session.Data);

        // The game's string table, as the game scene gives it: the award mails take their sender and subject from it.
        session.Data.StringProvider = StringTable.Parse(ShippedStrings.ReadStrings(), ShippedStrings.ReadArrays());

        // The days as the home screen finishes them, each saved.
        while (season.CurrentDay < season.DaysInSeason - 2)
        {
            ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
        }
    });

    /// <summary>
    /// A league whose whole regular season the engine has played (the draft made by the computer), each day saved as
    /// the game saves it: the standings count the games played and the playoffs are seeded. Returns the coach's team.
    /// </summary>
    public static FootballTeam CreateLeagueAfterRegularSeason(string saveRoot, int seed) => PlayInNewLeague(saveRoot, seed, (session, season) =>
    {
        var analytics = session.Data.AnalyticsSender ?? new AnalyticsSender(session.Data);
        while (!season.IsInPlayoffs)
        {
            ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
        }
    });

    // A new league of the seed, then the play given, run by the engine on the slot's season in a session of its own.
    private static FootballTeam PlayInNewLeague(string saveRoot, int seed, Action<EngineSession, FootballSeason> play)
    {
        var (_, team) = CreateLeague(saveRoot, seed);
        TestSession.Restart();
        RandomExtension.Seed(seed);
        try
        {
            var saver = new DataSaver(saveRoot);
            saver.Init();
            saver.SetCurrentGameId(saver.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
            var engine = new ZorEngine { DataSaver = saver };
            var session = EngineSession.Current;
            engine.LoadAssets(session, new JsonGameAssets());
            engine.Init(session, FootballModule.Instance);
            play(session, session.Football.GetSeason() ?? throw new InvalidOperationException("The slot holds no season."));
        }
        finally
        {
            RandomExtension.Unseed();
            TestSession.End();
        }

        return team;
    }

    /// <summary>Lets the game of the save root draw its random events again, as a new install does.</summary>
    public static void AllowRandomEvents(string saveRoot)
    {
        var saver = new DataSaver(saveRoot);
        saver.Init();
        File.Delete(RemoteConfigFile(saver));
    }

    private static string RemoteConfigFile(DataSaver saver) => saver.BaseSavePath + RemoteConfiguration.OverrideFileName;

    /// <summary>Copies a screenshot beside the test binaries, under "screenshots", with the prefix; returns where.</summary>
    public static string Keep(string shot, string prefix)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var kept = Path.Combine(folder, prefix + Path.GetFileName(shot));
        File.Copy(shot, kept, overwrite: true);
        return kept;
    }

    /// <summary>Changes the season of the save root's last slot before the game starts on it, and saves it with its game days.</summary>
    public static void EditLastSlot(string saveRoot, Action<FootballSeason> change) => InLastSlot(saveRoot, season =>
    {
        change(season);
        EngineSession.Current.Football.SaveSeason(season, true);
    });

    /// <summary>The coach of the save root's last slot has not seen the first day's welcome yet: the next start shows it.</summary>
    public static void UnseeWelcome(string saveRoot) => EditLastSlot(saveRoot, _ =>
    {
        EngineSession.Current.Data.GetPlayer()!.HasPassedWelcomeMessage = false;
        EngineSession.Current.Data.SavePlayer();
    });

    /// <summary>Runs the checks on the season as the game left it in the save root's last slot, read through the engine.</summary>
    public static void InLastSlot(string saveRoot, Action<FootballSeason> check)
    {
        TestSession.Restart();
        try
        {
            var saver = new DataSaver(saveRoot);
            saver.Init();
            saver.SetCurrentGameId(saver.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
            EngineSession.Current.Data.DataSaver = saver;
            EngineSession.Current.Football.Init(saver);
            check(EngineSession.Current.Football.GetSeason() ?? throw new InvalidOperationException("The slot holds no season."));
        }
        finally
        {
            TestSession.End();
        }
    }

    /// <summary>
    /// A season whose regular season was played (<see cref="CreateLeagueAfterRegularSeason"/>) brought past its
    /// playoffs without playing them: the coach team reaches them with the given wins and wins the final, or watches
    /// two other clubs play it. Every club keeps the games it played, and the wins the coach team gains or gives up
    /// are taken from or given to other clubs, so that the standings still count the games the days hold. Not saved.
    /// </summary>
    public static void EndPlayoffs(FootballSeason season, string coachTeamId, int coachWins, bool coachIsChampion)
    {
        var others = season.ListTeams.Where(team => team.Id != coachTeamId).Select(team => team.Id).ToList();
        var coach = season.ListTeamsStats.Single(stats => stats.TeamId == coachTeamId);
        var games = coach.Wins + coach.Loses;
        var wins = Math.Min(coachWins, games);
        var shift = wins - coach.Wins;
        (coach.Wins, coach.Loses) = (wins, games - wins);

        // One result turned over per club, from the clubs that have one to turn.
        foreach (var stats in season.ListTeamsStats.Where(stats => stats.TeamId != coachTeamId && (shift > 0 ? stats.Wins : stats.Loses) > 0).Take(Math.Abs(shift)))
        {
            var turned = Math.Sign(shift);
            (stats.Wins, stats.Loses) = (stats.Wins - turned, stats.Loses + turned);
        }

        season.ListPlayoffsTeamIds = [coachTeamId, .. others.Take(7)];
        season.ListPlayoffsFinaleTeamIds = coachIsChampion ? [coachTeamId, others[0]] : [others[0], others[1]];
        season.PlayoffsChampionTeamId = coachIsChampion ? coachTeamId : others[0];
        season.CurrentDay = season.DaysInSeason + 1;
        season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        season.arePlayoffsFinished = true;
        season.CurrentPlayoffsStep = PlayoffsStep.Finished;
    }
}
