/*
 * Plays a whole football season for three seeds and then checks the injuries and honours it left
 * behind. The constructor points the logger at a list, so trouble logged on the way can be
 * asserted on. Two recording steps placed around the injury duty note who was hurt and on which
 * day, while the honours are counted from the players' title lists once the season is over. The
 * logger sink is static, so Dispose has to clear it after each case.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>Whole seasons through the day step: the injuries and the awards calendar under the rules that always hold.</summary>
public sealed class AwardsWholeSeasonTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order they are written, so the session has begun before the league
    /// slot is created.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Used for the free agents only: none of them may hold any of these titles at the end.
    /// </summary>
    private static readonly int[] AwardTitles =
    [
        FootballPlayer.TITLE_PLAYER_WEEK, FootballPlayer.TITLE_PLAYER_MONTH, FootballPlayer.TITLE_PLAYER_ROTY, FootballPlayer.TITLE_PLAYER_ALL_STAR,
        FootballPlayer.TITLE_PLAYER_POSITION_YEAR, FootballPlayer.TITLE_TEAM_YEAR, FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE, FootballPlayer.TITLE_PLAYER_MVP,
    ];

    private readonly LeagueSlot _slot = new();
    private readonly List<(string Level, string Text)> _log = [];

    public AwardsWholeSeasonTests() => Logger.Sink = (level, text) => _log.Add((level, text));

    public void Dispose()
    {
        Logger.Sink = null;
        _slot.Dispose();
        TestSession.End();
    }

    [Theory]
    [InlineData(11, SportsTeam.CONFERENCE_WEST)]
    [InlineData(22, SportsTeam.CONFERENCE_EAST)]
    [InlineData(33, SportsTeam.CONFERENCE_WEST)]
    public async Task A_season_hands_out_its_honours_to_league_players_and_injures_only_on_its_days(int seed, int userConference)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(userConference));
        season.AreInjuriesEnabled = true;
        var injuries = WatchInjuries(season);

        await FootballSeasonRunner.PlayRegularSeasonAndPlayoffs(Session, season, season.ListTeams[0].Id, GameDays.Profile());

        // The second condition looks at the text alone, so a line about a daily duty fails the
        // test at whatever level it was logged.
        Assert.DoesNotContain(_log, line => line.Level == "error" || line.Text.StartsWith("The daily duty", StringComparison.Ordinal));
        Assert.NotEmpty(injuries);
        Assert.All(injuries, injury => Assert.InRange(injury.Day, 3, 14));
        Assert.DoesNotContain(injuries, injury => injury.Player.IsLegendary());
        // No team may lose two players on one day: two injuries of one team on day 5 would be two
        // records but one distinct pair. The team is the one the player is in after the season.
        Assert.Equal(injuries.Count, injuries.Select(injury => (injury.Day, Team: TeamOf(season, injury.Player))).Distinct().Count());
        AssertHonoursGoToLeaguePlayers(season);
    }

    private static void AssertHonoursGoToLeaguePlayers(FootballSeason season)
    {
        var leaguePlayers = season.GetAllListPlayers<FootballPlayer>();
        var titles = leaguePlayers.SelectMany(player => player.ListTitles).ToList();
        Assert.Equal(11, titles.Count(title => title == FootballPlayer.TITLE_PLAYER_WEEK));
        Assert.Equal(3, titles.Count(title => title == FootballPlayer.TITLE_PLAYER_MONTH));
        Assert.Equal(1, titles.Count(title => title == FootballPlayer.TITLE_PLAYER_MVP));
        Assert.Equal(3, titles.Count(title => title == FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE));
        // The ranges allow for empty places. A squad with one place empty has 20 players, so a
        // full one has 21 and two conferences have at most 42.
        Assert.InRange(titles.Count(title => title == FootballPlayer.TITLE_PLAYER_ALL_STAR), 2, 42);
        Assert.InRange(titles.Count(title => title == FootballPlayer.TITLE_TEAM_YEAR), 1, 21);
        Assert.Contains(leaguePlayers, player => player.Id == season.MvpId);
        Assert.True(season.RookieYearId == null || leaguePlayers.Any(player => player.Id == season.RookieYearId));
        Assert.DoesNotContain(season.GetFreeAgentsTeam().ListPlayers, player => player.ListTitles.Intersect(AwardTitles).Any());
        // Thirteen wins earn the coach award outright, so the vote can't have stayed empty then;
        // without such a team it may.
        if (season.ListTeamsStats.Any(stats => stats.Wins > 12))
        {
            Assert.NotNull(season.CoachYearTeamId);
        }

        // The regular season's wins, as the vote saw them on the last regular day; the playoffs count apart.
        Assert.True(season.CoachYearTeamId == null || season.getTeamStatsById(season.CoachYearTeamId)!.Wins > 8);
    }

    /// <summary>
    /// Gives null for a player who is on no team's list.
    /// </summary>
    private static string? TeamOf(FootballSeason season, FootballPlayer player) =>
        season.ListTeams.FirstOrDefault(team => team.ListPlayers.Contains(player))?.Id;

    // Two recording steps around the injury duty: whoever is out longer after it was injured by it.
    private static List<(int Day, FootballPlayer Player)> WatchInjuries(FootballSeason season)
    {
        var injuries = new List<(int Day, FootballPlayer Player)>();
        var before = new Dictionary<FootballPlayer, int>(ReferenceEqualityComparer.Instance);
        // FindIndex gives -1 when no duty has the name; the check below stops the test before
        // anything is inserted in the wrong place.
        var index = season.DailyDuties.FindIndex(duty => duty.Name == nameof(FootballSeason.ManageInjuries));
        Assert.True(index >= 0);
        // This step goes in first, so the index still points at the injury duty for the second
        // insert. With the duty at 2, this one lands at 3; the insert at 2 then moves them to 3
        // and 4.
        season.DailyDuties.Insert(index + 1, FootballDailyDuty.Of("after injuries", _ => true, (s, day) =>
            injuries.AddRange(s.GetAllListPlayers<FootballPlayer>().Where(p => p.InjuryDays > before[p]).Select(p => (day.Day, p)))));
        // The snapshot is retaken before the injuries of each day. The later step looks players up
        // by key, which throws for a player missing here.
        season.DailyDuties.Insert(index, FootballDailyDuty.Of("before injuries", _ => true, (s, _) =>
        {
            before.Clear();
            s.GetAllListPlayers<FootballPlayer>().ForEach(p => before[p] = p.InjuryDays);
        }));
        // Still empty at this point: the inserted steps fill this same list while the season is
        // played.
        return injuries;
    }
}
