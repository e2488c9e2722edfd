/*
 * Checks which news the daily news step sends on which day and in which part of the season. The
 * tests set the day and the season flags, run the step through SendNews with team 0 as the coach's
 * team, and read the mails, rankings and player marks it left. The nickname test calls the news
 * desk directly with a fixed seed. Dispose removes that seed and ends the session, since both
 * outlive the test instance.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballNewsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly AwardLeague _league = new();
    private readonly RecordingNewsPostman _postman = new();
    private readonly RecordingNewsPersona _persona = new();
    private readonly PlayerProfile _profile = new();

    public FootballNewsTests()
    {
        // The lottery test sets its option on this object, so it has to exist before any test body
        // runs.
        _league.Season.SeasonConfig = new FootballSeasonConfig();
        for (var team = 0; team < 4; team++)
        {
            _league.Add(team, FootballPlayer.POSITION_QUATERBACK);
        }
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
    }

    /// <summary>
    /// Days 1 and 14 are the ends of the mailing window and 0 and 15 lie just outside it; the last
    /// row is a playoff day.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(14, false, true)]
    [InlineData(15, false, false)]
    [InlineData(17, true, false)]
    public async Task Power_rankings_are_mailed_on_days_one_to_fourteen_of_the_regular_season_only(int day, bool playoffs, bool mailed)
    {
        _league.Season.CurrentDay = day;
        _league.Season.seasonType = playoffs ? Season.SEASON_TYPE_PLAYOFFS : Season.SEASON_TYPE_LEAGUE;

        await SendNews();

        Assert.Equal(mailed ? 1 : 0, _postman.Rankings.Count);
    }

    [Fact]
    public async Task A_tie_in_elo_keeps_the_season_team_order_in_the_power_rankings()
    {
        // Teams 1 and 3 share 1600 and teams 0 and 2 share 1500, so a stable sort from high to low
        // gives 1, 3, 0, 2.
        int[] elo = [1500, 1600, 1500, 1600];
        for (var team = 0; team < 4; team++)
        {
            _league.Team(team).Elo = elo[team];
        }

        _league.Season.CurrentDay = 5;
        await SendNews();

        Assert.Equal([_league.Team(1), _league.Team(3), _league.Team(0), _league.Team(2)], Assert.Single(_postman.Rankings));
    }

    /// <summary>
    /// The first row lacks only the option and the second only the second season; the third has
    /// both, so the lottery runs once.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 1, 0)]
    [InlineData(true, 2, 1)]
    public async Task The_draft_lottery_runs_on_day_eight_only_with_the_option_and_from_the_second_season(bool lottery, int seasonsCount, int runs)
    {
        _league.Season.SeasonConfig!.IsUsingDraftLottery = lottery;
        _profile.SeasonsCount = seasonsCount;
        _league.Season.CurrentDay = 8;

        await SendNews();

        Assert.Equal(runs, _postman.Mails.Count(mail => mail.StartsWith("lottery:", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task An_all_star_with_a_nickname_keeps_it_and_only_the_coach_team_s_players_are_mailed()
    {
        var named = _league.Add(0, FootballPlayer.POSITION_LINEBACKER, level: SportsPlayer.PLAYER_LEVEL_ALL_STAR);
        named.Nickname = "Old Name";
        // Nicknames are handed out by chance, so 200 candidates are used to make sure that some
        // get one; the seed keeps the outcome the same.
        var stars = Enumerable.Range(0, 200).Select(i => _league.Add(i % 4, FootballPlayer.POSITION_SAFETY, level: SportsPlayer.PLAYER_LEVEL_ALL_STAR)).ToList();
        RandomExtension.Seed(7);

        await _league.Season.NewsDesk.GiveNicknameToAllStars(_persona, _postman, _league.Team(0));

        var nicknamed = stars.Where(player => player.Nickname == "The Wall").ToList();
        Assert.InRange(nicknamed.Count, 1, 20);
        Assert.Equal("Old Name", named.Nickname);
        var coachNicknamed = nicknamed.Where(player => _league.Team(0).ListPlayers.Contains(player)).Select(player => "nickname:" + player.Id);
        // Compares the whole mail list, so a mail about a nicknamed player of another team would
        // fail here.
        Assert.Equal(coachNicknamed, _postman.Mails);
    }

    [Fact]
    public async Task The_last_regular_day_mails_the_playoffs_and_votes_the_coach_of_the_year()
    {
        // Thirteen wins are enough for the coach award by themselves, so the vote on day 16 has a
        // sure winner.
        _league.SetRecord(2, 13, 400, 300);
        _league.Season.CurrentDay = 16;

        await SendNews();

        // Mails starting with "angry:" are left out because this test makes no claim about them;
        // the order of the other two is checked.
        Assert.Equal(["playoffs", "coach:" + _league.Team(2).Id], _postman.Mails.Where(mail => !mail.StartsWith("angry:", StringComparison.Ordinal)));
        Assert.Equal(_league.Team(2).Id, _league.Season.CoachYearTeamId);
    }

    [Fact]
    public async Task The_preseason_names_the_cover_athlete_on_day_two_only_and_the_offseason_sends_nothing()
    {
        _league.Season.IsPreseason = true;
        _league.Season.CurrentDay = 1;
        await SendNews();
        Assert.DoesNotContain(_league.Season.GetAllListPlayers<FootballPlayer>(), player => player.IsKwCoverAthlete);

        _league.Season.CurrentDay = 2;
        await SendNews();
        // Exactly one player of the whole league may carry the mark after day 2.
        Assert.Single(_league.Season.GetAllListPlayers<FootballPlayer>(), player => player.IsKwCoverAthlete);
        Assert.Empty(_postman.Rankings);

        _league.Season.IsPreseason = false;
        _league.Season.IsOffseason = true;
        // Day 5 would bring power rankings in the regular season, so only the offseason flag can
        // hold them back.
        _league.Season.CurrentDay = 5;
        await SendNews();
        Assert.Empty(_postman.Rankings);
    }

    private Task SendNews() => _league.Season.NewsDesk.SendNewsMessages(Session, _profile, _league.Team(0), _persona, null, _postman);
}
