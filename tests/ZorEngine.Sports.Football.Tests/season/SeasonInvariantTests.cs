/*
 * Plays many seeded seasons through the engine facade and looks for broken rules after each day
 * instead of just at the end. The constructor redirects the log and the mail, feed and news
 * engines into recorders that the checks read later. In the loop, the state before a day is
 * captured, the day is finished, and the rosters, values and injuries are compared with that
 * capture. Once the season is complete, the game counts and honours are checked against the titles
 * recorded at the start.
 */
using System.Collections.Concurrent;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// Many seeded seasons played day by day through the engine facade, with injuries on and a stocked farm team,
/// checked after every day for what the rest of the engine relies on, and at the end for where the honours went.
/// </summary>
public sealed class SeasonInvariantTests : IDisposable
{
    /// <summary>
    /// Instance initializers run from top to bottom, so the session begins before the slot below is
    /// created.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// 42 seeds over six league options give seven seasons for each option.
    /// </summary>
    private const int SeedCount = 42;
    /// <summary>
    /// Both ends of the window count, so days 3 to 14 are twelve injury days.
    /// </summary>
    private const int FirstInjuryDay = 3;
    private const int LastInjuryDay = 14;
    private const int MostJerseyNumber = 98;
    private const int MostFarmSendDowns = 3;
    /// <summary>
    /// Injuries are counted by finding this text in the log, so it has to match the engine's
    /// wording exactly.
    /// </summary>
    private const string InjuryLogMark = " got an injury for ";

    private static readonly int[] Positions = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];

    // The formation the match puts on the field: the first 11 of each unit, grouped by position code.
    private static readonly int[] OffenseFormation = [0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7];
    private static readonly int[] DefenseFormation = [10, 10, 11, 11, 12, 12, 12, 13, 13, 14, 14];

    /// <summary>
    /// Static initializers run in textual order, so this must stay below Positions, which it sums
    /// over.
    /// </summary>
    private static readonly int MinRosterSize = Positions.Sum(FootballTeam.GetRequireNumberOfPlayersAtPosition);

    private readonly FacadeSlot _slot = new();
    /// <summary>
    /// Matches of a day may run at once and log from several threads, which a plain list would not
    /// survive.
    /// </summary>
    private readonly ConcurrentQueue<(string Level, string Text)> _log = new();
    private readonly RecordingAwardsPersona _feed = new();
    private readonly RecordingAwardsPellam _news = new();
    private readonly RecordingAwardsPostman _inbox = new();

    public SeasonInvariantTests()
    {
        // The sink is static, so each test instance points it at its own queue before a league
        // starts.
        Logger.Sink = (level, text) => _log.Enqueue((level, text));
        EngineSession.Current.Data.SetNarrativeFactories(
            GameType.Football,
            new(() => _inbox, () => _feed, () => _news, () => new QuietNeverendingEngine()));
    }

    /// <summary>The league options a seed's league is created with, in turn.</summary>
    public enum LeagueOptions
    {
        /// <summary>
        /// The order of these values matters: Seeds casts 0 to 5 to this type, which needs values
        /// without gaps starting at 0.
        /// </summary>
        Regular,
        RandomRosters,
        HardMode,
        ExtremeMode,
        College,
        FranchisePlayerMode,
    }

    public static TheoryData<int, LeagueOptions> Seeds
    {
        get
        {
            var seeds = new TheoryData<int, LeagueOptions>();
            for (var i = 0; i < SeedCount; i++)
            {
                // Case 0 is seed 5000 with Regular, case 1 is 5037 with RandomRosters, and case 6
                // is 5222 with Regular again. Seed and option are even or odd together, and the
                // test picks the conference by the seed's parity, so a given option meets the same
                // conference in all its seasons.
                seeds.Add(5000 + (37 * i), (LeagueOptions)(i % Enum.GetValues<LeagueOptions>().Length));
            }

            return seeds;
        }
    }

    public void Dispose()
    {
        // The slot is released while the session still exists, the reverse of the order in which
        // they were made.
        _slot.Dispose();
        TestSession.End();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task Every_day_of_a_season_keeps_rosters_legal_money_whole_and_injuries_in_their_window(int seed, LeagueOptions options)
    {
        var season = _slot.StartLeague(seed, seed % 2 == 0 ? SportsTeam.CONFERENCE_WEST : SportsTeam.CONFERENCE_EAST, ConfigOf(options));
        season.AreInjuriesEnabled = true;
        var farm = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
        // The remainder by 4 sends 0 to 3 players down: seed 5000 sends none and 5037 sends one.
        SendReservesDown(season.ListTeams[0], farm, seed % (MostFarmSendDowns + 1));
        // Players can hold titles from before, so later checks look at what was added to these
        // counts.
        var titlesBefore = AllPlayers(season, farm).ToDictionary(player => player.Id, player => player.ListTitles.Count);
        var injuries = 0;

        while (!season.IsSeasonComplete())
        {
            // A bound on the loop: a season that never completes fails here instead of hanging the
            // run.
            Assert.True(season.CurrentDay < 30, "The season does not end.");
            // The day, the window and the injury days are read before FinishDay, which moves the
            // season on and changes them.
            var day = season.CurrentDay;
            var wasInjuryWindow = !season.IsInPlayoffs && !season.IsPreseason && day >= FirstInjuryDay && day <= LastInjuryDay;
            var injuryDays = season.GetAllListPlayers<FootballPlayer>().ToDictionary(player => player.Id, player => player.InjuryDays);
            // Emptied so that the errors and injuries counted below belong to this day alone.
            _log.Clear();

            await FacadeSlot.FinishDay(season, shouldSave: false);

            var where = $"seed {seed}, day {day}";
            // Looks for failures that the engine logs instead of throwing, including a failed
            // daily duty. The message lists the log lines above info level.
            Assert.False(_log.Any(line => line.Level == "error" || line.Text.StartsWith("The daily duty", StringComparison.Ordinal)), where + ": " + string.Join(" | ", _log.Where(line => line.Level != "info").Select(line => line.Text)));
            AssertRostersLegal(season, farm, where);
            AssertValuesInBounds(season, farm, where);
            injuries += AssertInjuriesOfTheDay(season, injuryDays, wasInjuryWindow, where);
        }

        // At 90 % a day, twelve days without an injury has a chance of 0.1 to the twelfth power,
        // so zero means the injuries are not being dealt.
        Assert.True(injuries > 0, $"seed {seed}: twelve injury days with a 90 % chance each went by without an injury.");
        // Injuries strike the whole league, but the coach's inbox may report those of his own team
        // and no other.
        Assert.All(_inbox.InjuryReports, report => Assert.Same(season.ListTeams[0], report.Team));
        AssertGamesCounted(season, farm);
        AssertHonoursNameTheLeague(season, farm, titlesBefore);
    }

    private static FootballSeasonConfig ConfigOf(LeagueOptions options) => new()
    {
        IsUsingRandomRosters = options == LeagueOptions.RandomRosters,
        IsHardMode = options == LeagueOptions.HardMode,
        IsExtremeMode = options == LeagueOptions.ExtremeMode,
        IsMyFranchisePlayerMode = options == LeagueOptions.FranchisePlayerMode,
        SpecialSelectedGameMode = options == LeagueOptions.College ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None,
    };

    // Reserves only: the coach's lineup stays as it was, and each position keeps what its roster needs.
    private static void SendReservesDown(FootballTeam coachTeam, FootballMinorTeam farm, int count)
    {
        // Players on the field are off limits: both starting units and the first two of the
        // special team, the kicker and the returner.
        var onField = coachTeam.GetListPlayersOnOffense(true).Concat(coachTeam.GetListPlayersOnDefense(true)).Concat(coachTeam.GetListPlayersOnSpecialTeam().Take(2)).ToHashSet();
        // For each position at most the surplus over the required number may go, taken from the
        // end of the reserves. With five players where three are required, two may leave.
        var reserves = coachTeam.ListPlayers
            .Where(player => !onField.Contains(player))
            .GroupBy(player => player.playerPosition)
            .SelectMany(group => group.TakeLast(Math.Max(0, coachTeam.ListPlayers.Count(player => player.playerPosition == group.Key) - FootballTeam.GetRequireNumberOfPlayersAtPosition(group.Key))))
            .Take(count)
            .ToList();
        reserves.ForEach(player => farm.AddPlayerToMinorTeam(coachTeam, player));
        // Equality shows that the farm team accepted the whole selection and kept its order.
        Assert.Equal(reserves, farm.ListPlayers);
    }

    private static void AssertRostersLegal(FootballSeason season, FootballMinorTeam farm, string where)
    {
        var everyone = AllPlayers(season, farm).ToList();
        // Counts ids across the league, the free agents and the farm team, so a player moved
        // without being removed from his old list is caught.
        Assert.True(everyone.Select(player => player.Id).Distinct().Count() == everyone.Count, where + ": a player is listed twice or on two teams.");

        foreach (var team in season.ListTeams)
        {
            var roster = team.ListPlayers;
            var name = $"{where}, {team.City}";
            // The upper limit equals the highest jersey number: a larger roster could not give
            // everyone a different number from 1 to 98.
            Assert.InRange(roster.Count, MinRosterSize, MostJerseyNumber);
            Assert.All(Positions, position => Assert.True(team.DoesItHaveEnoughPlayersAtPosition(position), $"{name} lacks position {position}."));
            Assert.True(roster.Select(player => player.JerseyNumber).Distinct().Count() == roster.Count, name + ": two players wear one number.");
            Assert.All(roster, player => Assert.InRange(player.JerseyNumber, 1, MostJerseyNumber));

            // The depth chart is the roster order: offense, defense, special team, each unit led by its formation.
            var units = roster.Select(Unit).ToList();
            // Unit codes 0, 1, 2 must already be ascending. A defender listed before an attacker
            // gives 1, 0 and fails.
            Assert.True(units.SequenceEqual(units.Order()), name + ": the units are not in offense, defense, special-team order.");
            // Sorted, so the check is about which positions are fielded and not about the order
            // within the eleven.
            Assert.Equal(OffenseFormation, team.GetListPlayersOnOffense(true).Select(player => player.playerPosition).Order());
            Assert.Equal(DefenseFormation, team.GetListPlayersOnDefense(true).Select(player => player.playerPosition).Order());
            // A missing quarterback gives null here, which fails the comparison instead of
            // throwing.
            Assert.Equal(FootballPlayer.POSITION_QUATERBACK, team.GetQuarterback()?.playerPosition);
            // Unlike the two units above, order counts: the kicker comes first and the returner
            // second.
            Assert.Equal([FootballPlayer.POSITION_KICKER, FootballPlayer.POSITION_KICKOFF_RETURNER], team.GetListPlayersOnSpecialTeam().Take(2).Select(player => player.playerPosition));
        }
    }

    private static void AssertValuesInBounds(FootballSeason season, FootballMinorTeam farm, string where)
    {
        Assert.All(season.ListTeams, team =>
        {
            // Several parts of the engine spend money and training points during a day; neither
            // may drop below zero.
            Assert.True(team.TeamMoney >= 0 && team.TrainingPoints >= 0, $"{where}: {team.City} has {team.TeamMoney} money and {team.TrainingPoints} training points.");
            Assert.InRange(team.Popularity, 1, 10000);
        });
        Assert.True(farm.Money >= 0 && farm.Fans >= 0, $"{where}: the farm team has {farm.Money} money and {farm.Fans} fans.");
        Assert.All(AllPlayers(season, farm), player =>
        {
            Assert.InRange(player.Morale, 0, 100);
            Assert.InRange(player.Energy, 0, 100);
            Assert.InRange(player.Popularity, 0, 20);
            Assert.True(player.InjuryDays >= 0, $"{where}: {player.Name} has {player.InjuryDays} injury days.");
        });
    }

    // A day's new injury is a player out longer after the day than before it; the engine logs each injury it deals.
    private int AssertInjuriesOfTheDay(FootballSeason season, Dictionary<string, int> injuryDaysBefore, bool wasInjuryWindow, string where)
    {
        // Going from 0 to 6 days counts as new, and so does any injury of a player absent from the
        // earlier snapshot, whose count is taken as 0. A player recovering from 6 to 5 does not
        // count.
        var injured = season.GetAllListPlayers<FootballPlayer>().Where(player => player.InjuryDays > injuryDaysBefore.GetValueOrDefault(player.Id)).ToList();
        var logged = _log.Count(line => line.Text.Contains(InjuryLogMark, StringComparison.Ordinal));
        Assert.True(wasInjuryWindow || logged == 0, $"{where}: an injury outside days {FirstInjuryDay} to {LastInjuryDay} of the regular season.");
        // The log may hold more injuries than there are players newly out, but not fewer, and not
        // more than one for each team of the league.
        Assert.True(injured.Count <= logged && logged <= season.ListTeams.Count, $"{where}: {logged} injuries logged, {injured.Count} players newly out.");
        Assert.All(season.ListTeams, team => Assert.True(
            team.ListPlayers.Count(injured.Contains) <= 1, $"{where}: {team.City} lost more than one player to injury on one day."));
        Assert.DoesNotContain(injured, player => player.IsLegendary());
        // The logged number is returned, and the caller adds it up to prove that the season had
        // injuries at all.
        return logged;
    }

    // No player plays more games than his team, and the farm team plays once after each regular-season game of the coach team.
    private static void AssertGamesCounted(FootballSeason season, FootballMinorTeam farm)
    {
        // Counts games over all days, playoffs included, by listing both teams of each game.
        var games = Enumerable.Range(0, season.ListGamedaysIds.Count)
            .SelectMany(day => season.getGameDay(day)!.GetListGameScores())
            .SelectMany(game => new[] { game.homeTeamId!, game.visitorTeamId! })
            .CountBy(teamId => teamId)
            .ToDictionary();
        Assert.All(season.ListTeams, team =>
        {
            var stats = season.getTeamStatsById(team.Id)!;
            // Wins and losses cover the regular season, so they must equal its length even for a
            // team that went on to the playoffs.
            Assert.Equal(season.DaysInSeason, stats.Wins + stats.Loses);
            // The busiest player has at least one game and no more than his team played, which for
            // a playoff team includes its extra rounds.
            Assert.InRange(team.ListPlayers.Max(player => player.SeasonGames), 1, games[team.Id]);
        });
        Assert.Equal(season.DaysInSeason, farm.Wins + farm.Losses);
    }

    private void AssertHonoursNameTheLeague(FootballSeason season, FootballMinorTeam farm, Dictionary<string, int> titlesBefore)
    {
        var leaguePlayers = season.GetAllListPlayers<FootballPlayer>();
        var leagueIds = leaguePlayers.Select(player => player.Id).ToHashSet();
        // The search covers free agents and the farm team too, so an honour handed to someone
        // outside the league's players is found and rejected below.
        var honoured = AllPlayers(season, farm).Where(player => player.ListTitles.Count > titlesBefore.GetValueOrDefault(player.Id)).ToList();
        Assert.NotEmpty(honoured);
        Assert.All(honoured, player => Assert.Contains(player.Id, leagueIds));

        // Single throws when the id matches no league player, so this line also proves that the
        // MVP exists.
        var mvp = leaguePlayers.Single(player => player.Id == season.MvpId);
        Assert.Contains(FootballPlayer.TITLE_PLAYER_MVP, mvp.ListTitles);
        // A season may end without a rookie of the year; the title is checked when one is named.
        if (season.RookieYearId != null)
        {
            Assert.Contains(FootballPlayer.TITLE_PLAYER_ROTY, leaguePlayers.Single(player => player.Id == season.RookieYearId).ListTitles);
        }

        // Only the final's winner names the cup's most valuable player.
        var champion = season.getTeamById(season.PlayoffsChampionTeamId!)!;
        // Skipping the titles held at the start leaves those won this season, so a cup MVP from an
        // earlier year does not count. Exactly one player may have gained it, and the next line
        // requires that he gained it once.
        var cupMvp = Assert.Single(honoured, player => player.ListTitles.Skip(titlesBefore[player.Id]).Contains(FootballPlayer.TITLE_CUP_MVP));
        Assert.Single(cupMvp.ListTitles.Skip(titlesBefore[cupMvp.Id]), title => title == FootballPlayer.TITLE_CUP_MVP);
        Assert.Same(champion.getFootballPlayerById(season.CupMvpPlayerId!), cupMvp);

        var coachMails = _inbox.Mails.Where(mail => mail.StartsWith("coach:", StringComparison.Ordinal)).ToList();
        // No coach of the year must mean no coach mail, and a named one means exactly one mail,
        // for that team.
        if (season.CoachYearTeamId == null)
        {
            Assert.Empty(coachMails);
        }
        else
        {
            Assert.True(season.getTeamStatsById(season.CoachYearTeamId)!.Wins > 8, "The coach of the year's team won 8 games or fewer.");
            Assert.Equal(["coach:" + season.CoachYearTeamId], coachMails);
        }

        // A post reads as a kind, a colon and a player id, and the slice keeps what follows the
        // first colon. Generic posts are left out because they are not checked for a player.
        Assert.All(_feed.Posts.Where(post => !post.StartsWith("generic:", StringComparison.Ordinal)), post => Assert.Contains(post[(post.IndexOf(':', StringComparison.Ordinal) + 1)..], leagueIds));
        Assert.NotEmpty(_news.Winners);
        // The news names winners as team and player together, so the player must be on the roster
        // of the team he is shown with.
        Assert.All(_news.Winners.SelectMany(winners => winners), pair =>
        {
            var team = Assert.IsType<FootballTeam>(pair.Item1);
            Assert.Contains(team, season.ListTeams);
            Assert.Contains(pair.Item2, team.ListPlayers);
        });
    }

    /// <summary>
    /// The numbers follow the roster order, offense, defense, then the rest, because
    /// AssertRostersLegal sorts by them.
    /// </summary>
    private static int Unit(FootballPlayer player) => player.isOffensive() ? 0 : player.isDefensive() ? 1 : 2;

    /// <summary>
    /// Free agents and farm players belong to no league roster, so leaving them out would hide a
    /// player listed in two places.
    /// </summary>
    private static IEnumerable<FootballPlayer> AllPlayers(FootballSeason season, FootballMinorTeam farm) =>
        season.ListTeams.Append(season.GetFreeAgentsTeam()).SelectMany(team => team.ListPlayers).Concat(farm.ListPlayers);
}
