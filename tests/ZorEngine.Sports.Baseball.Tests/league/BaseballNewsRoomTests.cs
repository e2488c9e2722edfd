/*
 * Runs the news room on small hand-built leagues and checks which mails and magazine issues a day
 * produces. League builds four teams without a generated season, the test sets the day or mode,
 * and a recording postman takes what SendNewsMessages or SendBiggestFaSignatures sends. No player
 * profile is passed, so these checks cover news that needs none.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The news room's calendar, heard through a postman that records every mail and article.</summary>
public sealed class BaseballNewsRoomTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the session begins before the
    /// test body and Dispose ends it afterwards.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public async Task Power_rankings_go_out_every_seventh_day_up_to_77_and_never_in_college()
    {
        // League and postman are made anew for each mode, so the college run starts with no mails
        // counted.
        foreach (var college in new[] { false, true })
        {
            var (season, coach) = League(college);
            var postman = new RecordingBaseballPostman();
            var days = new List<int>();
            // Running to 84, one multiple of seven beyond the last expected day, shows that the
            // rankings stop after 77.
            for (var day = 1; day <= 84; day++)
            {
                season.CurrentDay = day;
                // The postman keeps the mails of earlier days, so a day counts as a ranking day
                // only if its own call raises the number.
                var before = postman.Sent.Count(s => s == "SendPowerRankingsMessage");
                await BaseballNewsRoom.SendNewsMessages(null, season, null, postman, postman, null, coach);
                if (postman.Sent.Count(s => s == "SendPowerRankingsMessage") > before)
                {
                    days.Add(day);
                }
            }

            Assert.Equal(college ? [] : Enumerable.Range(1, 11).Select(i => i * 7).ToList(), days);
            if (!college)
            {
                // Sending the rankings also stores each place on its team: the highest Elo, 1030
                // in this league, must hold place 1.
                Assert.Equal(1, season.ListTeams.OrderByDescending(t => t.Elo).First().PreviousPowerRanking);
            }
        }
    }

    /// <summary>
    /// Franchise mode drops the deadline mail of day 43 and the draft mail of day 20, yet day 20
    /// still brings issue 1. Mails are narrowed to these two kinds, while the issues are compared
    /// in full.
    /// </summary>
    [Theory]
    [InlineData(43, false, new[] { "SendTradeDeadlineMessages" }, new int[0])]
    [InlineData(20, false, new[] { "SendDraftBeginningMessage" }, new[] { 1 })]
    [InlineData(41, false, new string[0], new[] { 2 })]
    [InlineData(58, false, new string[0], new[] { 3 })]
    [InlineData(75, false, new string[0], new[] { 4 })]
    [InlineData(43, true, new string[0], new int[0])]
    [InlineData(20, true, new string[0], new[] { 1 })]
    public async Task The_deadline_draft_and_magazine_days_send_their_pieces(int day, bool franchise, string[] mails, int[] issues)
    {
        var (season, coach) = League(false);
        season.SeasonConfig!.IsMyFranchisePlayerMode = franchise;
        season.CurrentDay = day;
        var postman = new RecordingBaseballPostman();

        await BaseballNewsRoom.SendNewsMessages(null, season, null, postman, postman, null, coach);

        Assert.Equal(mails, postman.Sent.Where(s => s is "SendTradeDeadlineMessages" or "SendDraftBeginningMessage").ToArray());
        Assert.Equal(issues, postman.MagazineIssues);
    }

    [Fact]
    public async Task The_last_regular_day_announces_the_playoffs_and_names_a_dominant_coach_of_the_year()
    {
        var (season, coach) = League(false);
        season.GetTeamStatsById(coach.Id)!.Wins = 75;
        // The wins are already in place when the day runs, since the award is decided within the
        // same call that announces the playoffs.
        season.CurrentDay = season.DaysInSeason - 1;
        var postman = new RecordingBaseballPostman();

        await BaseballNewsRoom.SendNewsMessages(null, season, null, postman, postman, null, coach);

        Assert.Contains("SendPlayoffsMessage", postman.Sent);
        Assert.Contains("SendCoachOfTheYearAwardMessage", postman.Sent);
        Assert.Equal(coach.Id, season.CoachYearTeamId);
    }

    [Fact]
    public async Task Nothing_goes_out_in_the_offseason()
    {
        var (season, coach) = League(false);
        season.IsOffseason = true;
        // Day 7 would bring power rankings during the season, so an empty postman shows that the
        // offseason holds them back.
        season.CurrentDay = 7;
        var postman = new RecordingBaseballPostman();

        await BaseballNewsRoom.SendNewsMessages(null, season, null, postman, postman, null, coach);

        Assert.Empty(postman.Sent);
    }

    /// <summary>
    /// The limit is strict: 8 stays out and 8.5 gets in. Both contracts carry the same flag, which
    /// leaves the money as the only difference between them.
    /// </summary>
    [Fact]
    public void A_signing_of_exactly_8_is_not_among_the_biggest()
    {
        var (season, coach) = League(false);
        coach.listBatters[0].CurrentContract = new SportsContract(2, 8, false, false) { IsRestrictedByFa = true };
        var star = season.ListTeams[1].listBatters[0];
        star.CurrentContract = new SportsContract(2, 8.5, false, false) { IsRestrictedByFa = true };
        var postman = new RecordingBaseballPostman();

        BaseballNewsRoom.SendBiggestFaSignatures(season, postman);

        Assert.Equal([star], postman.Signings);
    }

    /// <summary>
    /// Elo rises by 10 per team, from 1000 to 1030, so no two teams tie in the rankings. Each team
    /// has one batter, which gives the signing test a player to put under contract.
    /// </summary>
    private static (BaseballSeason Season, BaseballTeam Coach) League(bool college)
    {
        var season = new BaseballSeason { SeasonConfig = new SeasonConfig { SpecialSelectedGameMode = college ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None } };
        for (var i = 0; i < 4; i++)
        {
            var team = new BaseballTeam { Elo = 1000 + (i * 10) };
            team.listBatters.Add(new BaseballBatter { Name = "B" + i });
            season.AddNewTeam(team);
        }

        return (season, season.ListTeams[0]);
    }
}
