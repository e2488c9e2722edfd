/*
 * Covers the award calendar and the votes of HockeyAwarder. A case starts a seeded league,
 * overwrites the season figures of its players or teams so that one outcome is forced, calls a
 * vote and checks the returned awards. Some votes also write to the season, its teams or its
 * players, and those marks are checked too. The calendar and the coach score need no league and
 * are tested as plain functions. The test runner builds a new instance for each case, so a league
 * is not carried into the next one.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey award calendar and its votes over a league whose season figures each case sets.</summary>
public sealed class HockeyAwardsTests : IDisposable
{
    private readonly HockeyLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// Days 20 and 40 are multiples of five as well, yet the weekly vote is not expected there: the
    /// monthly one takes its place. The arrays are compared in order, so day 40 must name the
    /// month's player before the all-stars.
    /// </summary>
    [Theory]
    [InlineData(0, new HockeyVote[0])]
    [InlineData(5, new[] { HockeyVote.PlayerOfWeek })]
    [InlineData(20, new[] { HockeyVote.PlayerOfMonth })]
    [InlineData(40, new[] { HockeyVote.PlayerOfMonth, HockeyVote.AllStars })]
    [InlineData(75, new[] { HockeyVote.PlayerOfWeek })]
    [InlineData(78, new HockeyVote[0])]
    [InlineData(79, new[] { HockeyVote.Mvp })]
    [InlineData(80, new[] { HockeyVote.RookieOfYear, HockeyVote.GoalieOfYear, HockeyVote.StatsTitles })]
    [InlineData(81, new HockeyVote[0])]
    public void The_calendar_holds_each_vote_on_its_days_and_none_on_78(int day, HockeyVote[] votes) =>
        Assert.Equal(votes, HockeyAwardCalendar.VotesOf(day));

    [Fact]
    public void The_weekly_vote_names_the_first_player_of_the_league_when_nobody_scored_and_forgets_every_best_game()
    {
        // With all scores at zero there is no best game, and the vote must still return one award,
        // falling back on the first player of the first team.
        var season = _slot.StartLeague(51);
        season.AllListPlayers().ForEach(player => player.LastGameScore = 0);

        var award = Assert.Single(HockeyAwarder.VoteForPlayersOfWeek(season));

        Assert.Same(season.ListTeams[0].ListPlayers[0], award.Player);
        // This 9 is the only score above zero, so the second vote must pick player 7. That vote
        // also sets his score back to 0, which the last check relies on.
        season.AllListPlayers()[7].LastGameScore = 9;
        Assert.Same(season.AllListPlayers()[7], HockeyAwarder.VoteForPlayersOfWeek(season)[0].Player);
        Assert.All(season.AllListPlayers(), player => Assert.Equal(0, player.LastGameScore));
    }

    [Theory]
    [InlineData(20, 9, false)]
    [InlineData(20, 10, true)]
    [InlineData(60, 29, false)]
    [InlineData(60, 30, true)]
    public void The_month_vote_needs_games_for_half_the_days(int day, int starGames, bool starWins)
    {
        var season = _slot.StartLeague(52);
        season.CurrentDay = day;
        season.AllListPlayers().ForEach(player => player.SeasonGames = day);
        // 400 goals put the star far ahead of the field, so only the games rule can keep him from
        // winning. On day 20 half the days is 10: nine games shut him out, ten let him win.
        var star = season.ListTeams[4].GetOffensePlayers()[0];
        (star.SeasonGames, star.SeasonGoals) = (starGames, 400);

        var award = Assert.Single(HockeyAwarder.VoteForPlayerOfMonth(season));

        Assert.Equal(starWins, ReferenceEquals(star, award.Player));
    }

    [Theory]
    [InlineData(true, 19)]
    [InlineData(false, 18)]
    public void A_conference_whose_best_eighteen_hold_no_goalie_adds_its_best_one_when_it_has_one(bool keepsGoalies, int westSquad)
    {
        var season = _slot.StartLeague(53);
        var west = season.ListTeams.Where(team => team.Conference == SportsTeam.CONFERENCE_WEST).ToList();
        season.AllListPlayers().ForEach(player => player.SeasonGames = 40);
        // Eighteen western forwards with 30 goals each fill the best eighteen and leave the
        // goalies out. The vote then appends one goalie as the nineteenth, or stays at eighteen
        // when the conference has none.
        west.SelectMany(team => team.GetOffensePlayers()).Take(18).ToList().ForEach(player => player.SeasonGoals = 30);
        if (!keepsGoalies)
        {
            west.ForEach(team => team.ListPlayers.RemoveAll(player => player.IsGoalie()));
        }

        var awards = HockeyAwarder.VoteForAllStarPlayers(season);

        var westAwards = awards.Where(award => west.Exists(team => team.Id == award.TeamId)).ToList();
        Assert.Equal(westSquad, westAwards.Count);
        Assert.Equal(keepsGoalies, westAwards[^1].Player!.IsGoalie());
        // The west's awards must come first in the list, with the added goalie as the last of
        // them.
        Assert.Equal(westAwards, awards.Take(westAwards.Count));
        Assert.All(awards, award => Assert.Contains(HockeyPlayer.TITLE_ALL_STAR, award.Player!.ListTitles!));
    }

    [Fact]
    public void The_mvp_vote_names_one_winner_and_three_candidates_and_counts_for_his_team()
    {
        var season = _slot.StartLeague(54);
        season.AllListPlayers().ForEach(player => player.SeasonGames = 79);
        var forwards = season.AllListPlayers().Where(player => player.IsOffensivePlayer()).ToList();
        for (var i = 0; i < 5; i++)
        {
            // Five forwards get 500 down to 496 goals, but the vote names four: the fifth goes
            // without an award.
            forwards[i * 20].SeasonGoals = 500 - i;
        }

        var awards = HockeyAwarder.VoteForMvpPlayer(season);

        Assert.Equal([HockeyPlayer.TITLE_MVP, HockeyPlayer.TITLE_MVP_CANDIDATE, HockeyPlayer.TITLE_MVP_CANDIDATE, HockeyPlayer.TITLE_MVP_CANDIDATE], awards.Select(award => award.Title));
        Assert.Equal(forwards[0].Id, season.MvpPlayerId);
        Assert.Equal(1, season.GetPlayerTeam(forwards[0].Id)!.MvpCount);
        // The sum over the league shows that the three candidates add nothing to their teams' MVP
        // counts.
        Assert.Equal(1, season.ListTeams.Sum(team => team.MvpCount));
    }

    /// <summary>
    /// For 60-22 the share is 60 / 82 = 0.7317, less the projected 0.6 gives 0.1317; a projection
    /// above the share gives a negative score. At 41 wins the score is 0 although 0.5 - 0.1 would
    /// be 0.4, and a projection that is not a number also gives 0.
    /// </summary>
    [Theory]
    [InlineData(70, 5, 70, 0.9, 70)]
    [InlineData(60, 12, 50, 0.9, 60)]
    [InlineData(60, 22, 59, 0.6, 0.1317)]
    [InlineData(50, 32, 50, 0.7, -0.0902)]
    [InlineData(41, 41, 35, 0.1, 0)]
    [InlineData(50, 32, 50, double.NaN, 0)]
    public void The_coach_score_is_the_wins_of_a_dominant_team_else_the_win_share_over_the_projection(int wins, int losses, int secondWins, double projection, double score)
    {
        var stats = new SportsTeamStats("team") { Wins = wins, Loses = losses };

        Assert.Equal(score, HockeyAwarder.CoachOfYearScore(stats, secondWins, () => projection), 4);
    }

    [Fact]
    public void Without_a_team_past_41_wins_nobody_is_coach_of_the_year()
    {
        var season = _slot.StartLeague(55);
        season.ListTeamsStats.ForEach(stats => (stats.Wins, stats.Loses) = (41, 41));

        Assert.Empty(HockeyAwarder.VoteForCoachOfTheYear(season, season.ListTeams[0].Id));
        Assert.Null(season.CoachYearTeamId);
    }

    [Theory]
    [InlineData(51, true, 4)]
    [InlineData(51, false, 3)]
    [InlineData(50, true, 0)]
    public void The_crowns_need_more_than_50_games_and_the_defender_crown_a_defender(int games, bool withDefenders, int crowns)
    {
        var season = _slot.StartLeague(56);
        // The games limit is strict: 50 games crown nobody, 51 give four crowns. Without
        // defencemen their crown is left out, not passed to another position, so three remain.
        season.AllListPlayers().ForEach(player => player.SeasonGames = games);
        if (!withDefenders)
        {
            season.ListTeams.ForEach(team => team.ListPlayers.RemoveAll(player => player.PreferedPosition == HockeyPlayer.POSITION_DEFENSE));
        }

        Assert.Equal(crowns, HockeyAwarder.VoteForStatsTitle(season).Count);
    }
}
