/*
 * Checks who the daily injury step hurts, on which days, how often and who is told. Every test
 * runs the step once for each of 200 fixed seeds and heals the whole league before each run, so
 * the runs count as separate days and the totals repeat exactly. The expected ranges come from the
 * chance of an injury per team and day. The random source is shared, so Dispose removes the seed.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballInjuriesTests : IDisposable
{
    private const int Runs = 200;

    private readonly AwardLeague _league = new();
    private readonly RecordingAwardsPostman _postman = new();

    public FootballInjuriesTests()
    {
        // Forty players over four teams give ten to each team. Positions 8 and 9 of the cycle are
        // replaced by linebackers.
        for (var i = 0; i < 40; i++)
        {
            _league.Add(i % 4, i % 17 is 8 or 9 ? FootballPlayer.POSITION_LINEBACKER : i % 17);
        }

        _league.Season.AreInjuriesEnabled = true;
    }

    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// The first four rows fail on the day alone, with 2 and 15 just outside the window. The others
    /// use day 3 or 8, where an injury is possible, so that only the flag they change can prevent
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(2, false, false, true)]
    [InlineData(15, false, false, true)]
    [InlineData(16, false, false, true)]
    [InlineData(3, true, false, true)]
    [InlineData(8, false, true, true)]
    [InlineData(8, false, false, false)]
    public void No_one_is_injured_outside_days_three_to_fourteen_of_the_regular_season_or_with_injuries_off(
        int day, bool preseason, bool playoffs, bool enabled)
    {
        _league.Season.CurrentDay = day;
        _league.Season.IsPreseason = preseason;
        _league.Season.seasonType = playoffs ? Season.SEASON_TYPE_PLAYOFFS : Season.SEASON_TYPE_LEAGUE;
        _league.Season.AreInjuriesEnabled = enabled;

        Assert.Equal(0, InjuriesOverSeededDays());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(14)]
    public void On_an_injury_day_each_team_loses_one_player_at_most_about_seven_times_in_twenty(int day)
    {
        _league.Season.CurrentDay = day;

        var injuries = InjuriesOverSeededDays();

        // 35 rolls of 100 injure, for each of the four teams: about 280 over 200 seeded days, fewer where a drawn
        // legend is spared (254 with these seeds; the 29 rolls of 100 the rule once had gave 218).
        Assert.InRange(injuries, 235, 320);
    }

    [Fact]
    public void A_drawn_legend_is_spared_and_no_one_else_is_drawn_in_his_place()
    {
        var players = _league.Season.GetAllListPlayers<FootballPlayer>();
        // Everyone but the first player becomes a legend through his UniqueId.
        players.Skip(1).ToList().ForEach(player => player.UniqueId = "legend-" + player.Id);
        _league.Season.CurrentDay = 8;

        var injuries = InjuriesOverSeededDays();

        // One player in 40 can be hurt, in one team of four: redrawing after a legend would injure him almost every day.
        Assert.InRange(injuries, 1, 20);
        Assert.True(players.Skip(1).All(player => !player.IsInjured()));
    }

    [Fact]
    public void Only_an_injury_in_the_coach_team_is_reported_to_the_inbox()
    {
        _league.Season.CurrentDay = 5;
        var coachTeam = _league.Team(0);
        var coachInjuries = 0;
        for (var seed = 1; seed <= Runs; seed++)
        {
            HealEveryone();
            RandomExtension.Seed(seed);
            _league.Season.ManageInjuries(_postman, coachTeam.Id);
            coachInjuries += coachTeam.ListPlayers.Count(player => player.IsInjured());
        }

        // At least one injury is needed, or the two checks below would pass without testing
        // anything.
        Assert.InRange(coachInjuries, 1, Runs - 1);
        Assert.Equal(coachInjuries, _postman.InjuryReports.Count);
        Assert.All(_postman.InjuryReports, report => Assert.Same(coachTeam, report.Team));
    }

    /// <summary>
    /// Adds up the injured over all seeds, checking after each run that no team lost more than one
    /// player. Without the healing, earlier injuries would be counted again and break that limit.
    /// </summary>
    private int InjuriesOverSeededDays()
    {
        var injuries = 0;
        for (var seed = 1; seed <= Runs; seed++)
        {
            HealEveryone();
            RandomExtension.Seed(seed);
            _league.Season.ManageInjuries(_postman, _league.Team(0).Id);
            Assert.All(_league.Season.ListTeams, team => Assert.InRange(team.ListPlayers.Count(player => player.IsInjured()), 0, 1));
            injuries += _league.Season.GetAllListPlayers<FootballPlayer>().Count(player => player.IsInjured());
        }

        return injuries;
    }

    private void HealEveryone() => _league.Season.GetAllListPlayers<FootballPlayer>().ForEach(player => player.InjuryDays = 0);
}
