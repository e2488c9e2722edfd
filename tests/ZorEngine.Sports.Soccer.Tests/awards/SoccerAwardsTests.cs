/*
 * Holds each soccer vote on a league whose statistics are wiped by SoccerStatsEngineTests.Blank,
 * so the few values a test sets decide the winner. A vote returns its awards and also leaves
 * traces on the season, the clubs or the players, and the tests check both. Most set a rival with
 * better figures who must lose for one reason, such as his position or too few games. The calendar
 * and the all-star score are checked as plain calculations, without a league.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;
using Vote = ZorEngine20.Game.Soccer.SoccerVote;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The soccer league's votes: their days, their candidates and the coach measured against his projection.</summary>
public sealed class SoccerAwardsTests : IDisposable
{
    private readonly SoccerLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void Each_day_of_the_league_holds_exactly_its_votes_in_order()
    {
        // Days missing here must hold no vote at all. The week is voted every fourth day, except
        // day 20, which belongs to the month alone.
        var expected = new Dictionary<int, Vote[]>
        {
            [4] = [Vote.PlayerOfWeek],
            [8] = [Vote.PlayerOfWeek, Vote.WorldRanking],
            [10] = [Vote.PlayerOfMonth],
            [12] = [Vote.PlayerOfWeek],
            [16] = [Vote.PlayerOfWeek],
            [19] = [Vote.AllStars],
            [20] = [Vote.PlayerOfMonth],
            [24] = [Vote.PlayerOfWeek],
            [28] = [Vote.PlayerOfWeek],
            [30] = [Vote.PlayerOfMonth],
            [31] = [Vote.WorldRanking],
            [32] = [Vote.PlayerOfWeek],
            [36] = [Vote.PlayerOfWeek, Vote.PositionPlayers],
            [37] = [Vote.RookieOfYear, Vote.GoalkeeperOfYear],
            [38] = [Vote.Mvp],
        };

        // Runs one past the last league day as well, where the calendar must also be empty.
        for (var day = 0; day <= SoccerSeason.LeagueDays; day++)
        {
            Assert.Equal(expected.GetValueOrDefault(day, []), SoccerAwardCalendar.VotesOf(day));
        }
    }

    [Theory]
    [InlineData(Vote.PlayerOfMonth, 10)]
    [InlineData(Vote.Mvp, 38)]
    public void A_keeper_never_wins_the_month_or_the_mvp_and_half_the_days_games_are_needed(Vote vote, int day)
    {
        // Everyone gets exactly half the day's number in games, 5 on day 10 and 19 on day 38,
        // which is just enough to be a candidate.
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(61), day, day / 2);
        var keeper = season.ListTeams[0].GetGoaliePlayers()[0];
        keeper.SeasonStops = 200;
        var idle = season.ListTeams[1].GetListPlayersAtPosition(PositionType.Attack)[0];
        (idle.SeasonGames, idle.SeasonGoals) = (day / 2 - 1, 40);
        // Six goals are the poorest figures of the three, so he wins only if the keeper's 200
        // stops and the 40 goals of the man one game short are both set aside.
        var winner = season.ListTeams[2].GetListPlayersAtPosition(PositionType.Middle)[0];
        winner.SeasonGoals = 6;

        var given = vote == Vote.Mvp ? SoccerAwarder.VoteForMvpPlayer(season) : SoccerAwarder.VoteForPlayerOfMonth(season);

        Assert.Same(winner, given.Single().Player);
        Assert.Equal(season.ListTeams[2].Id, given[0].TeamId);
        // The month leaves the season's MVP untouched; the MVP vote writes the winner's id there.
        Assert.Equal(vote == Vote.Mvp ? winner.Id : null, season.MvpPlayerId);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_best_keeper_needs_half_the_league_days_in_games(int games, bool wins)
    {
        // All others stay at 10 games, so nobody can step in when this keeper falls short. On day
        // 37 his 19 games are more than half the day, yet still too few, because the measure is
        // the whole league's length.
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(62), 37, 10);
        var keeper = season.ListTeams[3].GetGoaliePlayers()[0];
        (keeper.SeasonGames, keeper.SeasonStops) = (games, 90);

        var given = SoccerAwarder.VoteForGoalOfYear(season);

        Assert.Equal(wins, given.Count == 1 && given[0].Player == keeper);
        Assert.Equal(wins ? keeper.Id : null, season.GoalYearPlayerId);
        Assert.Equal(wins, keeper.ListTitles.Contains(TITLE_GOAL_YEAR));
    }

    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    public void A_rookie_needs_more_games_than_half_the_day(int games, bool wins)
    {
        // Half of day 37 counts as 18 in whole numbers, and the rookie must exceed it: 18 games
        // fail and 19 pass.
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(63), 37, 30);
        // Makes everyone an ordinary player first, so the one rookie set below is the sole
        // candidate and a refusal leaves the vote empty.
        season.AllListPlayers().ForEach(player => player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL);
        var club = season.ListTeams[4];
        var rookie = club.GetListPlayersAtPosition(PositionType.Attack)[0];
        (rookie.PlayerLevel, rookie.SeasonGames, rookie.SeasonGoals) = (SportsPlayer.PLAYER_LEVEL_ROOKIE, games, 5);
        // Kept from before the vote, since the club's count of rookie titles may not start at zero
        // and must grow by one on a win.
        var count = club.RookieYearCount;

        var given = SoccerAwarder.VoteForRookieOfYear(season);

        Assert.Equal(wins ? 1 : 0, given.Count);
        Assert.Equal(count + (wins ? 1 : 0), club.RookieYearCount);
        Assert.Equal(wins ? rookie.Id : null, season.RotyPlayerId);
    }

    [Fact]
    public void The_week_goes_to_the_best_game_and_forgets_every_best_game()
    {
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(64), 4, 4);
        var best = season.ListTeams[9].ListPlayers[3];
        best.LastGameScore = 12;
        season.ListTeams[1].ListPlayers[2].LastGameScore = 11;

        // The vote has to run before the next check, as it is the vote itself that sets each last
        // game's score back to zero. Otherwise this week's 12 would compete again next week.
        Assert.Same(best, SoccerAwarder.VoteForPlayersOfWeek(season).Single().Player);
        Assert.All(season.AllListPlayers(), player => Assert.Equal(0, player.LastGameScore));
    }

    [Fact]
    public void The_position_players_are_the_best_defender_midfielder_and_attacker()
    {
        // With no games played by anyone, this vote shows that it asks for no minimum.
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(65), 36, 0);
        var keeper = season.ListTeams[0].GetGoaliePlayers()[0];
        keeper.SeasonStops = 900;
        // Takes one player from each of three clubs, in the order the awards must come back:
        // defender, midfielder, attacker. The keeper's 900 stops must not earn him a place.
        var picks = new[] { PositionType.Defense, PositionType.Middle, PositionType.Attack }
            .Select((line, index) => season.ListTeams[index + 1].GetListPlayersAtPosition(line)[0]).ToList();
        picks.ForEach(player => player.SeasonAssists = 10);

        var given = SoccerAwarder.VoteForPositionPlayersOfTheYear(season);

        Assert.Equal(picks, given.Select(award => award.Player));
        Assert.All(picks, player => Assert.Contains(TITLE_POSITION_YEAR, player.ListTitles));
    }

    /// <summary>
    /// Each side gets its average divided by 50 in whole goals, plus its luck, held between 0 and
    /// 4. 49 gives 0, 150 with luck 3 gives 6 and is cut to 4, and -100 with luck 2 gives 0. A
    /// level score then adds one goal to the veterans, after the cut, which is how 4-4 becomes 4-5.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 0, 0, 4, 5)]
    [InlineData(100, 100, 1, 1, 3, 4)]
    [InlineData(0, 0, 0, 0, 0, 1)]
    [InlineData(150, 0, 3, 0, 4, 0)]
    [InlineData(49, 120, 0, 3, 0, 4)]
    [InlineData(-100, 60, 2, 0, 0, 1)]
    public void The_all_star_score_is_the_average_a_goal_per_50_plus_luck_at_most_4_and_never_level(double young, double veteran, int youngLuck, int veteranLuck, int youngGoals, int veteranGoals) =>
        Assert.Equal(new SoccerAllStarScore(youngGoals, veteranGoals), SoccerAllStarScore.From(young, veteran, youngLuck, veteranLuck));

    [Fact]
    public void The_coach_of_the_year_beat_his_projection_most_and_only_the_users_club_keeps_the_title()
    {
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(66), 39, 39);
        var rows = season.ListTeamsStats.Cast<SoccerTeamStats>().ToList();
        rows.ForEach(row => (row.Wins, row.Ties, row.Loses) = (10, 10, 19));
        // Every club scored as much as it let in, so each is projected at 40 points and has 40.
        season.ListTeams.ForEach(team => (team.GetListPlayersAtPosition(PositionType.Attack)[0].SeasonGoals, team.GetGoaliePlayers()[0].SeasonGoalsConceded) = (30, 30));
        var overachiever = season.ListTeams[8];
        // 15 wins and 10 ties make 55 points, 15 above the projection, over the same 39 games as
        // the others.
        var row = season.GetTeamStatsById(overachiever.Id)!;
        (row.Wins, row.Ties, row.Loses) = (15, 10, 14);
        // The user is given a different club at first, so the winner is recorded on the season
        // while his club's own titles stay empty.
        var user = season.ListTeams[0].Id;

        var given = SoccerAwarder.VoteForCoachOfTheYear(season, user);

        Assert.Equal(overachiever.Id, given.Single().TeamId);
        Assert.Equal(overachiever.Id, season.CoachYearTeamId);
        Assert.DoesNotContain(SportsTeam.AWARD_COACH_YEAR, overachiever.ListTeamTitles);
        // Votes again with the winner as the user's club. The vote stands left of the && because
        // it must run before the titles are read.
        Assert.True(SoccerAwarder.VoteForCoachOfTheYear(season, overachiever.Id).Count == 1 && overachiever.ListTeamTitles.Contains(SportsTeam.AWARD_COACH_YEAR));
    }

    [Fact]
    public void Clubs_level_on_the_best_score_leave_the_title_to_the_one_listed_first()
    {
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(67), 39, 39);
        // Nobody has scored or let in a goal, so the projections are alike and the points alone
        // decide: 20 for most clubs and 65 for the two set below.
        season.ListTeamsStats.Cast<SoccerTeamStats>().ToList().ForEach(row => (row.Wins, row.Ties, row.Loses) = (5, 5, 29));
        var (first, second) = (season.ListTeams[6], season.ListTeams[11]);
        // The later club is given its record first, so the result cannot follow the order of these
        // writes, only the order of the season's list.
        foreach (var club in new[] { second, first })
        {
            var row = season.GetTeamStatsById(club.Id)!;
            (row.Wins, row.Ties, row.Loses) = (20, 5, 14);
        }

        Assert.Equal(first.Id, SoccerAwarder.VoteForCoachOfTheYear(season, null).Single().TeamId);
    }

    [Fact]
    public void The_world_ranking_lists_ten_players_with_two_past_seasons_by_their_world_score()
    {
        var season = SoccerStatsEngineTests.Blank(_slot.StartLeague(68), 8, 4);
        var players = season.AllListPlayers();
        // One past season is too few to be ranked, which leaves the twelve players set below as
        // the candidates.
        players.ForEach(player => player.ListSeasonWars = [1]);
        var ranked = players.Take(12).ToList();
        for (var index = 0; index < ranked.Count; index++)
        {
            ranked[index].ListSeasonWars = [index, index];
        }

        // By far the highest value, but from a single season, so he must be missing from the
        // ranking.
        players[20].ListSeasonWars = [99];

        var ranking = SoccerAwarder.GetBestPlayersWorldRanking(season);

        // Twelve candidates compete for ten places: the list runs from index 11 down to 2, and
        // indexes 0 and 1 drop out.
        Assert.Equal(Enumerable.Range(2, 10).Reverse().Select(index => ranked[index]), ranking);
    }
}
