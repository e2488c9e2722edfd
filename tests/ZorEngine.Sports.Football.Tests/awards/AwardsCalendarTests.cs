/*
 * Checks which football awards are voted on which day of the season. Each test fills the small
 * league, sets the day and the season's flags, runs the awards calendar once and reads the titles
 * back from the players. The log is captured for the length of a test, because a failing vote
 * shows up there and not as an exception. Session, save folder and log sink are set up for each
 * test and taken down in Dispose.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class AwardsCalendarTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom before the constructor, so the session has begun when
    /// the league below is built.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const int Week = FootballPlayer.TITLE_PLAYER_WEEK;
    private const int Month = FootballPlayer.TITLE_PLAYER_MONTH;
    private const int Roty = FootballPlayer.TITLE_PLAYER_ROTY;
    private const int AllStar = FootballPlayer.TITLE_PLAYER_ALL_STAR;
    private const int Position = FootballPlayer.TITLE_PLAYER_POSITION_YEAR;
    private const int TeamYear = FootballPlayer.TITLE_TEAM_YEAR;
    private const int Candidate = FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE;
    private const int Mvp = FootballPlayer.TITLE_PLAYER_MVP;

    private readonly AwardLeague _league = new();
    private readonly RecordingAwardsPostman _postman = new();
    private readonly List<(string Level, string Text)> _log = [];
    private readonly Fixtures.TempSaveRoot _root;

    // The award posts of the registry's feed are saved, and mailed through its inbox, in a slot.
    public AwardsCalendarTests()
    {
        _root = new Fixtures.TempSaveRoot();
        _root.Saver.SetCurrentGameId("3e5a7c9b-1d2f-4a6b-8c0d-2e4f6a8b0c1d");
        Logger.Sink = (level, text) => _log.Add((level, text));
    }

    public void Dispose()
    {
        // The sink is static, so leaving it set would send later log lines into the list of a
        // finished test.
        Logger.Sink = null;
        _root.Dispose();
        TestSession.End();
    }

    /// <summary>
    /// Maps a day, counted from 0, to the titles it must give. Days 0 and 16 expect none, so a vote
    /// that slips to either end of the season is caught.
    /// </summary>
    public static TheoryData<int, int[]> Days => new()
    {
        { 0, [] },
        { 1, [Week] },
        { 4, [Month] },
        { 11, [Week] },
        { 12, [Month, AllStar] },
        { 13, [Week, TeamYear] },
        { 14, [Week, Position] },
        { 15, [Roty, Candidate, Mvp] },
        { 16, [] },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Each_day_of_the_regular_season_runs_its_own_votes(int day, int[] titles)
    {
        // The score has to be positive, since votes that rest on it give no title at 0, as a test
        // below shows.
        FillLeague(seasonScore: 20);
        _league.Season.CurrentDay = day;

        RunCalendar();

        Assert.Equal(titles.Order(), GivenTitles());
        Assert.DoesNotContain(_log, line => line.Level == "error");
    }

    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 3)]
    [InlineData(false, false, 0)]
    public void The_preseason_the_offseason_and_the_playoffs_vote_nothing(bool preseason, bool offseason, int playoffsDay)
    {
        FillLeague(seasonScore: 20);
        _league.Season.IsPreseason = preseason;
        _league.Season.IsOffseason = offseason;
        // The 3 makes this day 15, when a regular season gives three titles, so an empty result is
        // due to the flag. The row with 0 moves on to day 17 and the playoffs instead.
        _league.Season.CurrentDay = 12 + playoffsDay;
        if (playoffsDay == 0)
        {
            _league.Season.CurrentDay = 17;
            _league.Season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        }

        RunCalendar();

        Assert.Empty(GivenTitles());
    }

    [Theory]
    [InlineData(12, AllStar)]
    [InlineData(15, -1)]
    public void Without_a_positive_season_score_the_day_s_other_votes_still_run_and_nothing_is_logged_as_failed(int day, int otherTitle)
    {
        FillLeague(seasonScore: 0);
        _league.Season.CurrentDay = day;

        RunCalendar();

        // A title of -1 stands for none expected. On day 12 the monthly title drops out and the
        // all-star one remains; on day 15 nothing is left.
        Assert.Equal(otherTitle < 0 ? [] : [otherTitle], GivenTitles());
        Assert.DoesNotContain(_log, line => line.Level == "error");
    }

    [Fact]
    public void A_failing_vote_is_logged_and_ends_that_day_s_votes()
    {
        FillLeague(seasonScore: 20);
        // Has to happen before the calendar runs, so that the session already holds the throwing
        // persona when the votes are told.
        EngineSession.Current.Data.GetPersonaEngine(() => new ThrowingMonthPersona());
        _league.Season.CurrentDay = 12;

        RunCalendar();

        // The monthly title is already on its player when the failure comes, but the all-star vote
        // due on the same day no longer runs.
        Assert.Equal([Month], GivenTitles());
        Assert.Contains(_log, line => line.Level == "error" && line.Text == ThrowingMonthPersona.Failure);
    }

    private void RunCalendar() =>
        _league.Season.ManageAwardsForPlayers(Session, new PositionStrings(), new RecordingAwardsPellam(), _postman, _league.Team(0).Id);

    /// <summary>
    /// Distinct folds the winners of both conferences into one entry, and the sorting makes the
    /// result comparable with a sorted expectation.
    /// </summary>
    private List<int> GivenTitles() =>
        _league.Season.GetAllListPlayers<FootballPlayer>().SelectMany(player => player.ListTitles).Distinct().Order().ToList();

    // Both conferences get a quarterback, a linebacker and a rookie halfback, each with points to bank.
    private void FillLeague(int seasonScore)
    {
        // Teams 0 and 1 are in different conferences, so two are enough; the other two teams keep
        // empty rosters.
        for (var team = 0; team < 2; team++)
        {
            _league.Add(team, FootballPlayer.POSITION_QUATERBACK, seasonScore, lastScore: 7);
            _league.Add(team, FootballPlayer.POSITION_LINEBACKER, seasonScore, lastScore: 5);
            _league.Add(team, FootballPlayer.POSITION_HALFBACK, seasonScore, lastScore: 3, level: SportsPlayer.PLAYER_LEVEL_ROOKIE);
        }
    }

    private sealed class PositionStrings : IStringProvider
    {
        /// <summary>
        /// Returns the key itself, so the votes need no text resources.
        /// </summary>
        public string GetString(string key) => key;

        /// <summary>
        /// Every key but "player_positions" gets the short names.
        /// </summary>
        public string[] GetStringArray(string key) => key == "player_positions" ? ["Quarterback", string.Empty, "Linebacker"] : ["QB", "", "LB"];
    }
}
