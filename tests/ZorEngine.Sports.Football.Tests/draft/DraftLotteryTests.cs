/*
 * Runs the draft lottery over leagues of 32 teams with set records and checks the order it leaves
 * behind. For each table of wins it repeats the draw under twenty seeds, ranks the teams before
 * the draw, and compares that ranking with the teams' DraftOrder and with the mail sent.
 * Conferences must make no difference to the result.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.League;
using ZorEngine20.Tests.Models;

namespace ZorEngine20.Tests.Football;

/// <summary>The draft lottery of a football league: the league's seven worst records draw the first picks, and every team is renumbered.</summary>
public sealed class DraftLotteryTests : IDisposable
{
    /// <summary>
    /// The seed is static state, so it is cleared here to keep it from reaching other tests.
    /// </summary>
    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// In "ties" eleven teams have two wins, so the cut after the seventh worst falls among equal
    /// records and rests on the standings' own sort.
    /// </summary>
    public static TheoryData<string, int[], int[]> Standings => new()
    {
        // Conference 1 wins everything: the conference standings' last seven were always conference 1's.
        { "east strong", Wins(i => i < 16 ? i % 8 : 9 + (i % 8)), Conferences() },
        { "west strong", Wins(i => i < 16 ? 9 + (i % 8) : i % 8), Conferences() },
        { "mixed", Wins(i => (i * 7) % 17), Conferences() },
        { "ties", Wins(i => i % 3 == 0 ? 2 : 10), Conferences() },
        { "one conference", Wins(i => i % 11), Enumerable.Repeat(0, 32).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Standings))]
    public void The_seven_worst_records_of_the_league_share_the_first_seven_picks_and_the_others_follow_worst_first(string name, int[] wins, int[] conferences)
    {
        Assert.NotNull(name);
        var draws = new HashSet<string>();
        for (var seed = 0; seed < 20; seed++)
        {
            RandomExtension.Seed(seed);
            var season = League(wins, conferences);
            var postman = new RecordingSeasonPostman();
            // Best record first, so the worst seven are at the end.
            var byRecord = StandingsCalculator<FootballTeam>.SortTeamsByWinPoints(season.ListTeams, season.ListTeamsStats);
            var worstSeven = byRecord.TakeLast(7).Select(t => t.Id).ToList();

            season.NewsDesk.RunDraftLottery(postman);

            // Every place from 0 to 31 must be held exactly once.
            Assert.Equal(Enumerable.Range(0, 32), season.ListTeams.Select(t => t.DraftOrder).Order());
            Assert.Equal(worstSeven.Order(), season.ListTeams.Where(t => t.DraftOrder < 7).Select(t => t.Id).Order());
            // The other 25 teams are not drawn: reversed, the ranking gives them places 7 to 31,
            // worst first.
            Assert.Equal(byRecord.SkipLast(7).Reverse().Select(t => t.Id), season.ListTeams.Where(t => t.DraftOrder >= 7).OrderBy(t => t.DraftOrder).Select(t => t.Id));
            Assert.Equal(season.ListTeams.Where(t => t.DraftOrder < 7).OrderBy(t => t.DraftOrder).Select(t => t.Id), postman.LotteryMails.Single().Select(t => t.Id));
            draws.Add(string.Join(",", postman.LotteryMails.Single().Select(t => t.Id)));
        }

        // Twenty seeds must give at least two different orders, or nothing was drawn.
        Assert.True(draws.Count > 1);
    }

    private static int[] Wins(Func<int, int> winsOf) => Enumerable.Range(0, 32).Select(winsOf).ToArray();

    private static int[] Conferences() => Enumerable.Range(0, 32).Select(i => i < 16 ? 0 : 1).ToArray();

    /// <summary>
    /// Wins and conferences are matched to teams by index, and each record adds up to 17 games.
    /// </summary>
    private static FootballSeason League(int[] wins, int[] conferences)
    {
        var season = new FootballSeason();
        for (var i = 0; i < wins.Length; i++)
        {
            // Last year's order is kept on purpose: none of it may survive the lottery.
            season.AddNewTeam(new FootballTeam("City" + i, "Club", null) { Conference = conferences[i], DraftOrder = i % 5 });
            season.ListTeamsStats[i].Wins = wins[i];
            season.ListTeamsStats[i].Loses = 17 - wins[i];
        }

        return season;
    }
}
