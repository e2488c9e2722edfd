/*
 * Plays complete seeded seasons through FootballSeasonRunner and then audits the result. The test
 * first records rosters, points and ratings, lets the runner reach the champion, and collects the
 * 20 days into one schedule that most of the helpers below share. In that schedule indices 0 to 16
 * are regular days and 17, 18 and 19 the playoff rounds. Expected values are recomputed from the
 * game scores and compared with the totals the season keeps.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>Whole seasons played through the day step, from day 0 to the champion, checked for what must always hold.</summary>
public sealed class FootballWholeSeasonTests : IDisposable
{
    private const int RegularDays = 17;
    /// <summary>
    /// The position codes a roster must cover. They are not contiguous: 8 and 9 are absent.
    /// </summary>
    private static readonly int[] Positions = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];

    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(101, SportsTeam.CONFERENCE_WEST)]
    [InlineData(202, SportsTeam.CONFERENCE_EAST)]
    [InlineData(303, SportsTeam.CONFERENCE_WEST)]
    [InlineData(404, SportsTeam.CONFERENCE_EAST)]
    public async Task A_season_runs_seventeen_regular_days_and_three_playoff_rounds_to_a_champion(int seed, int userConference)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(userConference));
        var rosters = season.ListTeams.ToDictionary(team => team.Id, team => team.ListPlayers.Select(p => p.Id).Order().ToList());
        // Teams may start with points already on their account, so the later check adds the
        // season's games to these values.
        var points = season.ListTeams.ToDictionary(team => team.Id, team => (team.PointsScored, team.PointsAllowed));
        var eloTotal = season.ListTeams.Sum(team => team.Elo);

        var days = await FootballSeasonRunner.PlayRegularSeasonAndPlayoffs(_slot.Session, season, season.ListTeams[0].Id, GameDays.Profile());

        // 17 regular days and one day for each of three rounds; a replayed pairing would make it
        // more.
        Assert.Equal(20, days);
        Assert.True(season.IsSeasonComplete());
        Assert.Equal((20, PlayoffsStep.Finished, 20), (season.CurrentDay, season.CurrentPlayoffsStep, season.ListGamedaysIds.Count));
        var schedule = Enumerable.Range(0, 20).Select(day => season.getGameDay(day)!.GetListGameScores()).ToList();
        AssertEveryGameHasAWinnerBetweenLeagueTeams(season, schedule);
        AssertEveryTeamPlaysOnceADayAndSeventeenGames(season, schedule);
        AssertPointsAreTheSumsOfTheFinals(season, schedule, points);
        AssertTheFirstRoundIsSeededFromTheStandings(season, schedule[17]);
        AssertEachRoundIsMadeOfThePreviousWinners(season, schedule);
        // The league's rating total must not move: what one team gains, others must lose.
        Assert.Equal(eloTotal, season.ListTeams.Sum(team => team.Elo));
        // Sorted, the draft orders must be exactly 0 to 31, which excludes gaps and shared places.
        Assert.Equal(Enumerable.Range(0, 32), season.ListTeams.Select(team => team.DraftOrder).Order());
        AssertRostersStayLegal(season, rosters);
        // The lookup goes through the champion's roster, so a cup MVP from another club fails
        // here.
        var mvp = season.getTeamById(season.PlayoffsChampionTeamId!)!.getFootballPlayerById(season.CupMvpPlayerId!)!;
        Assert.True(mvp.isOffensive());
        Assert.Contains(FootballPlayer.TITLE_CUP_MVP, mvp.ListTitles);
    }

    private static void AssertEveryGameHasAWinnerBetweenLeagueTeams(FootballSeason season, List<List<FootballGameScore>> schedule)
    {
        var teamIds = season.GetListTeamIds();
        Assert.All(schedule.SelectMany(day => day), game =>
        {
            // A game without a valid result stops the later checks from being meaningful, so the
            // message gives both teams and the score.
            Assert.True(GameDays.IsPlayed(game), $"{game.homeTeamId}-{game.visitorTeamId} {game.finalHomeTeamScore}-{game.finalVisitorTeamScore}");
            Assert.Contains(game.homeTeamId, teamIds);
            Assert.Contains(game.visitorTeamId, teamIds);
        });
    }

    private static void AssertEveryTeamPlaysOnceADayAndSeventeenGames(FootballSeason season, List<List<FootballGameScore>> schedule)
    {
        // The day's home and visitor ids, sorted, must equal the full team list. That rules out a
        // team resting, playing twice or meeting itself.
        Assert.All(schedule.Take(RegularDays), day =>
            Assert.Equal(season.GetListTeamIds().Order(), day.SelectMany(game => new[] { game.homeTeamId!, game.visitorTeamId! }).Order()));
        Assert.All(season.ListTeamsStats, stats => Assert.Equal(RegularDays, stats.Wins + stats.Loses));
        // 32 teams times 17 days, halved because two teams share a game, gives 272 games, each
        // with one win and one loss. Playoff results must therefore stay out of these columns.
        Assert.Equal((272, 272), (season.ListTeamsStats.Sum(stats => stats.Wins), season.ListTeamsStats.Sum(stats => stats.Loses)));
        Assert.Equal([4, 2, 1], schedule.Skip(RegularDays).Select(day => day.Count));
    }

    private static void AssertPointsAreTheSumsOfTheFinals(
        FootballSeason season, List<List<FootballGameScore>> schedule, Dictionary<string, (int Scored, int Allowed)> before)
    {
        // Playoff games are included, so a team's points run on after the regular season although
        // its wins and losses do not.
        var games = schedule.SelectMany(day => day).ToList();
        Assert.All(season.ListTeams, team =>
        {
            // A game adds the team's own side of the score, or 0 when the team was not in it. The
            // next line takes the opposite side.
            var scored = games.Sum(g => g.homeTeamId == team.Id ? g.finalHomeTeamScore : g.visitorTeamId == team.Id ? g.finalVisitorTeamScore : 0);
            var allowed = games.Sum(g => g.homeTeamId == team.Id ? g.finalVisitorTeamScore : g.visitorTeamId == team.Id ? g.finalHomeTeamScore : 0);
            Assert.Equal((before[team.Id].Scored + scored, before[team.Id].Allowed + allowed), (team.PointsScored, team.PointsAllowed));
        });
    }

    // Conference by conference: the best four by win percentage, ties to the earlier team of the league list.
    private static void AssertTheFirstRoundIsSeededFromTheStandings(FootballSeason season, List<FootballGameScore> firstRound)
    {
        var expected = new List<(string?, string?)>();
        foreach (var conference in new[] { SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST })
        {
            // OrderByDescending is a stable sort, so teams with equal percentages keep their
            // league order. Replacing it with an unstable sort would break the tie rule.
            var seeds = season.ListTeams
                .Where(team => team.Conference == conference)
                .OrderByDescending(team => season.getTeamStatsById(team.Id)!.Percentage)
                .Take(4)
                .Select(team => team.Id)
                .ToList();
            // First meets fourth and second meets third, with the better seed at home.
            expected.Add((seeds[0], seeds[3]));
            expected.Add((seeds[1], seeds[2]));
        }

        Assert.Equal(expected, firstRound.Select(game => (game.homeTeamId, game.visitorTeamId)));
    }

    private static void AssertEachRoundIsMadeOfThePreviousWinners(FootballSeason season, List<List<FootballGameScore>> schedule)
    {
        var firstWinners = schedule[17].Select(game => game.GetWinnerTeamId()!).ToList();
        var secondWinners = schedule[18].Select(game => game.GetWinnerTeamId()!).ToList();
        // The set of winners is compared sorted because the round is shuffled; the pairings are
        // then checked against the stored order.
        Assert.Equal(firstWinners.Order(), season.ListPlayoffsSecondRoundTeamIds.Order());
        Assert.Equal(Pairings(season.ListPlayoffsSecondRoundTeamIds), schedule[18].Select(game => (game.homeTeamId!, game.visitorTeamId!)));
        Assert.Equal(secondWinners.Order(), season.ListPlayoffsFinaleTeamIds.Order());
        Assert.Equal(Pairings(season.ListPlayoffsFinaleTeamIds), schedule[19].Select(game => (game.homeTeamId!, game.visitorTeamId!)));

        var finalists = season.ListPlayoffsFinaleTeamIds;
        // An equal count favours the second finalist, the same rule the engine applies. The team
        // found this way must be both the named champion and the winner on the final's scoreboard,
        // so the two sources cannot disagree.
        var byRule = season.getTeamStatsById(finalists[1])!.PlayoffsWins >= season.getTeamStatsById(finalists[0])!.PlayoffsWins ? finalists[1] : finalists[0];
        Assert.Equal((byRule, byRule), (season.PlayoffsChampionTeamId, schedule[19][0].GetWinnerTeamId()));
    }

    private static void AssertRostersStayLegal(FootballSeason season, Dictionary<string, List<string>> rosters) =>
        Assert.All(season.ListTeams, team =>
        {
            // The season may reorder a roster, but the set of player ids has to be the one from
            // day 0.
            Assert.Equal(rosters[team.Id], team.ListPlayers.Select(p => p.Id).Order());
            Assert.All(Positions, position => Assert.True(team.DoesItHaveEnoughPlayersAtPosition(position), $"{team.City} lacks position {position}"));
        });

    /// <summary>
    /// Entries 0 and 1 form the first pairing, 2 and 3 the second, with the home team first.
    /// </summary>
    private static List<(string, string)> Pairings(List<string> round) =>
        Enumerable.Range(0, round.Count / 2).Select(pairing => (round[2 * pairing], round[(2 * pairing) + 1])).ToList();
}
