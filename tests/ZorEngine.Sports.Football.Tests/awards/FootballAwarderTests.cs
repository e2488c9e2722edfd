/*
 * Checks the award votes one at a time on a small league of four teams whose scores, games and
 * records are set by hand. Each test adds players, calls one or more votes of FootballAwarder, and
 * then reads the titles and ids left in the league together with the posts, articles, mails and
 * challenge types kept by the recorders. The team passed to a vote stands for the user's team,
 * which decides whether a challenge moves. The recorded articles are numbered from 0, and those
 * numbers come back in the mails.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballAwarderTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const int QB = FootballPlayer.POSITION_QUATERBACK;
    private const int LB = FootballPlayer.POSITION_LINEBACKER;

    /// <summary>
    /// xUnit builds a new instance for each case, so the league and the recorders start fresh and
    /// no title or post carries over.
    /// </summary>
    private readonly AwardLeague _league = new();
    private readonly RecordingAwardsPersona _persona = new();
    private readonly RecordingAwardsPellam _pellam = new();
    private readonly RecordingAwardsPostman _postman = new();
    private readonly RecordingAwardChallenges _challenges = new();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The player of the later team is added first, so the result shows that the order of teams and
    /// rosters breaks the tie, not the order in which players were created.
    /// </summary>
    [Fact]
    public void A_tie_for_the_player_of_the_week_goes_to_the_earlier_team_then_the_earlier_roster_place()
    {
        var laterTeam = _league.Add(1, QB, lastScore: 30);
        var first = _league.Add(0, QB, lastScore: 30);
        var second = _league.Add(0, QB, lastScore: 30);

        FootballAwarder.voteForPlayersOfWeek(_challenges, _league.Season, _persona, _league.Team(0).Id, _postman);

        Assert.Equal([first], _league.WithTitle(FootballPlayer.TITLE_PLAYER_WEEK));
        Assert.Equal(["week:" + first.Id], _persona.Posts);
        Assert.Equal([AwardChallengeType.PLAYER_WEEK_TITLE], _challenges.Types);
        // The vote banks the week for losers as well as for the winner: 30 moves into the season
        // score and the week score returns to 0.
        Assert.All(new[] { laterTeam, first, second }, player => Assert.Equal((0, 30), (player.lastGameScore, player.SeasonGamescore)));
    }

    /// <summary>
    /// A week is banked only when it leaves a positive total. The slump stays at -5 after the first
    /// vote; 8 more points make it 3, which is then banked and also wins the second week.
    /// </summary>
    [Fact]
    public void A_negative_week_score_is_kept_and_banked_at_the_first_vote_where_the_total_is_positive()
    {
        var slump = _league.Add(0, QB, lastScore: -5);
        var star = _league.Add(1, QB, lastScore: 10);

        FootballAwarder.voteForPlayersOfWeek(_challenges, _league.Season, _persona, _league.Team(2).Id, _postman);
        Assert.Equal((-5, 0), (slump.lastGameScore, slump.SeasonGamescore));
        Assert.Equal((0, 10), (star.lastGameScore, star.SeasonGamescore));
        // Neither winner plays for team 2, the user's team in this test, so no challenge moves.
        Assert.Empty(_challenges.Types);

        slump.lastGameScore += 8;
        FootballAwarder.voteForPlayersOfWeek(_challenges, _league.Season, _persona, _league.Team(2).Id, _postman);

        Assert.Equal((0, 3), (slump.lastGameScore, slump.SeasonGamescore));
        // False sorts before true, so the slump player comes last whatever order the league lists
        // the two in.
        Assert.Equal([star, slump], _league.WithTitle(FootballPlayer.TITLE_PLAYER_WEEK).OrderBy(p => p == slump));
    }

    /// <summary>
    /// Covers a zero, a negative week and a rookie below zero. An empty vote must leave both ids
    /// null, not name the least bad player.
    /// </summary>
    [Fact]
    public void With_no_positive_score_the_week_month_mvp_and_rookie_votes_give_nothing_and_do_not_fail()
    {
        _league.Add(0, QB, seasonScore: 0, lastScore: -3);
        _league.Add(1, QB, seasonScore: -4, level: SportsPlayer.PLAYER_LEVEL_ROOKIE);

        FootballAwarder.voteForPlayersOfWeek(_challenges, _league.Season, _persona, _league.Team(0).Id, _postman);
        FootballAwarder.voteForPlayerOfMonth(_league.Season, _persona, _league.Team(0).Id, _postman);
        FootballAwarder.VoteForMvpPlayers(_challenges, _league.Season, _persona, _league.Team(0).Id, _postman);
        FootballAwarder.voteForRookieOfYear(_league.Season, _persona, _league.Team(0).Id, _postman);

        Assert.Empty(_league.Season.GetAllListPlayers<FootballPlayer>().SelectMany(player => player.ListTitles));
        Assert.Empty(_persona.Posts);
        Assert.Null(_league.Season.MvpId);
        Assert.Null(_league.Season.RookieYearId);
    }

    /// <summary>
    /// After the tied player 4, the runners-up score 90, 70 and 55; the players with 40 and 10 get
    /// no title.
    /// </summary>
    [Fact]
    public void The_mvp_is_the_best_season_score_and_the_next_three_are_his_runners_up()
    {
        var scores = new[] { 40, 90, 10, 70, 90, 55 };
        var players = scores.Select((score, i) => _league.Add(i % 4, QB, seasonScore: score)).ToList();

        FootballAwarder.VoteForMvpPlayers(_challenges, _league.Season, _persona, _league.Team(0).Id, _postman);

        // Players 1 and 4 tie at 90: player 4 plays for the first team of the league.
        Assert.Equal([players[4]], _league.WithTitle(FootballPlayer.TITLE_PLAYER_MVP));
        Assert.Equal([players[1], players[3], players[5]], _league.WithTitle(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE).OrderByDescending(p => p.SeasonGamescore));
        Assert.Equal((players[4].Id, 1, 0), (_league.Season.MvpId, _league.Team(0).MvpCount, _league.Team(1).MvpCount));
        // The winner is on team 0, which is also the user's team, so the challenge moves.
        Assert.Equal([AwardChallengeType.MVP_TITLE], _challenges.Types);
    }

    [Fact]
    public void The_rookie_of_the_year_is_the_best_rookie_even_when_a_veteran_scored_more()
    {
        _league.Add(0, QB, seasonScore: 100);
        _league.Add(1, QB, seasonScore: 20, level: SportsPlayer.PLAYER_LEVEL_ROOKIE);
        // The better rookie is added last, so taking the first rookie found would give the wrong
        // winner.
        var rookie = _league.Add(2, LB, seasonScore: 35, level: SportsPlayer.PLAYER_LEVEL_ROOKIE);

        FootballAwarder.voteForRookieOfYear(_league.Season, _persona, _league.Team(0).Id, _postman);

        Assert.Equal([rookie], _league.WithTitle(FootballPlayer.TITLE_PLAYER_ROTY));
        Assert.Equal((rookie.Id, 1), (_league.Season.RookieYearId, _league.Team(2).RookieYearCount));
        Assert.Equal(["roty:" + rookie.Id], _persona.Posts);
    }

    [Fact]
    public void A_conference_with_a_single_quarterback_leaves_his_second_place_empty()
    {
        // Position 0 occurs once, while positions 1 and 6 occur twice. The squad must keep this
        // order and close up over the missing player, with no null left in his place.
        var offense = new[] { 0, 1, 1, 2, 6, 6, 7, 3, 4, 5 };
        // Twelve linebackers compete for ten places. With the kicker the list has 23 players, of
        // whom 10 + 10 are chosen; two linebackers and the kicker are left out.
        var list = offense.Concat(Enumerable.Repeat(LB, 12)).Select(position => new FootballPlayer { playerPosition = position }).ToList();
        list.Add(new FootballPlayer { playerPosition = FootballPlayer.POSITION_KICKER });

        var squad = FootballAwarder.SelectAllStarsFromList(list);

        Assert.Equal(20, squad.Count);
        Assert.Equal([0, 1, 1, 2, 6, 6, 7, 3, 4, 5], squad.Take(10).Select(player => player.playerPosition));
        Assert.Equal(list.Skip(10).Take(10), squad.Skip(10));
    }

    [Fact]
    public void The_all_stars_are_voted_by_conference_and_their_game_is_written_only_when_both_have_a_squad()
    {
        // Five games are enough for a vote and the four of the next player are not, so he gets no
        // title.
        var west = _league.Add(0, QB, games: 5);
        _league.Add(0, QB, games: 4);
        _league.SetRecord(3, 12, 300, 200);
        _league.SetRecord(1, 14, 300, 200);

        FootballAwarder.VoteForAllStarPlayers(_league.Season, _persona, _pellam, _postman, _league.Team(0).Id);
        // With one conference empty the title is still given; only the article, and what follows
        // from it, is held back.
        Assert.Equal([west], _league.WithTitle(FootballPlayer.TITLE_PLAYER_ALL_STAR));
        Assert.Empty(_pellam.Articles);

        var east = _league.Add(1, LB, games: 9);
        FootballAwarder.VoteForAllStarPlayers(_league.Season, _persona, _pellam, _postman, _league.Team(0).Id);

        Assert.Contains(east, _league.WithTitle(FootballPlayer.TITLE_PLAYER_ALL_STAR));
        // The coach of the team with 14 wins is named before the one with 12, although their
        // records were set the other way round.
        Assert.Equal(["allstars:" + _league.Team(1).CoachName + ":" + _league.Team(3).CoachName], _pellam.Articles);
        Assert.Equal([west.Id, east.Id], _pellam.Winners[0].Select(pair => pair.Item2.Id));
        // The post carries the title of article 0 and the mail carries its id, so both depend on
        // the article having been written first.
        Assert.Equal(["generic:title0:True:10"], _persona.Posts);
        Assert.Equal(["legends:0"], _postman.Mails);
    }

    [Fact]
    public void The_teams_of_the_year_take_players_with_more_than_eight_games_by_season_score()
    {
        var best = _league.Add(2, QB, seasonScore: 50);
        var second = _league.Add(0, QB, seasonScore: 40);
        _league.Add(1, QB, seasonScore: 30);
        // The highest score of all, but with exactly eight games, so he must not appear.
        _league.Add(1, QB, seasonScore: 99, games: 8);
        // Scores run from 11 down to 1 for eleven defenders, so the last one misses the ten
        // places. Spreading them over the teams shows that the score sets the order, not the team.
        var defenders = Enumerable.Range(0, 11).Select(i => _league.Add(i % 4, LB, seasonScore: 11 - i)).ToList();

        FootballAwarder.VoteForOffenseTeamOfYear(_league.Season, _persona, _pellam, _postman, _league.Team(0).Id);
        FootballAwarder.VoteForDefenseTeamOfYear(_league.Season, _persona, _pellam, _postman, _league.Team(0).Id);

        Assert.Equal([best, second], _pellam.Winners[0].Select(pair => (FootballPlayer)pair.Item2));
        Assert.Equal(defenders.Take(10), _pellam.Winners[1].Select(pair => (FootballPlayer)pair.Item2));
        // Two quarterbacks and ten defenders; the third quarterback, with 30, finds no place.
        Assert.Equal(12, _league.WithTitle(FootballPlayer.TITLE_TEAM_YEAR).Count);
        Assert.Equal(["offense:0", "defense:1"], _postman.Mails);
    }

    [Fact]
    public void A_team_of_the_year_without_a_winner_writes_no_article_and_sends_no_mail()
    {
        // Eight games is just short of enough, and there is no defender at all, so both votes end
        // without a winner.
        _league.Add(0, QB, seasonScore: 50, games: 8);

        FootballAwarder.VoteForOffenseTeamOfYear(_league.Season, _persona, _pellam, _postman, _league.Team(0).Id);
        FootballAwarder.VoteForDefenseTeamOfYear(_league.Season, _persona, _pellam, _postman, _league.Team(0).Id);

        Assert.Empty(_pellam.Articles);
        Assert.Empty(_postman.Mails);
    }

    /// <summary>
    /// Only QB and LB are named, so the safety gets nothing despite his 5 points. The quarterback
    /// with 59 loses to the one with 60.
    /// </summary>
    [Fact]
    public void The_position_vote_skips_scores_of_zero_and_ends_when_every_named_position_has_its_player()
    {
        var qb = _league.Add(0, QB, seasonScore: 60);
        _league.Add(1, QB, seasonScore: 59);
        _league.Add(1, FootballPlayer.POSITION_KICKER, seasonScore: 0);
        var lb = _league.Add(2, LB, seasonScore: 10);
        _league.Add(3, FootballPlayer.POSITION_SAFETY, seasonScore: 5);

        FootballAwarder.VoteForPositionsOfTheYear(_league.Season, ["QB", "LB"], ["Quarterback", "Linebacker"], _persona, _postman, _pellam);

        Assert.Equal([qb, lb], _pellam.Winners[0].Select(pair => (FootballPlayer)pair.Item2));
        Assert.Equal([qb, lb], _league.WithTitle(FootballPlayer.TITLE_PLAYER_POSITION_YEAR));
        Assert.Equal(["positions:0"], _postman.Mails);
    }

    /// <summary>
    /// Thirteen wins decide the first row outright. In the second nobody passes twelve, so team 2
    /// wins with 10 against 12 for team 1. In the third the best teams have 8, which is too few for
    /// the award, and -1 stands for no winner.
    /// </summary>
    [Theory]
    [InlineData(new[] { 13, 12, 9, 5 }, 0)]
    [InlineData(new[] { 8, 12, 10, 5 }, 2)]
    [InlineData(new[] { 8, 8, 7, 0 }, -1)]
    public void The_coach_of_the_year_goes_to_more_than_twelve_wins_then_to_the_biggest_over_performance(int[] wins, int expected)
    {
        // Team 1 wins 12 as expected; team 2 wins 10 with points that project far fewer.
        int[][] points = [[400, 300], [450, 100], [250, 300], [200, 300]];
        for (var team = 0; team < 4; team++)
        {
            _league.SetRecord(team, wins[team], points[team][0], points[team][1]);
        }

        // Team 3 is the user's team and wins in none of the rows, so no title may be added and no
        // challenge moved; the next test covers the other case.
        FootballAwarder.VoteForCoachOfTheYear(_challenges, _league.Season, _league.Team(3), _postman);

        var winner = expected < 0 ? null : _league.Team(expected);
        Assert.Equal(winner?.Id, _league.Season.CoachYearTeamId);
        Assert.Equal(winner == null ? [] : ["coach:" + winner.Id], _postman.Mails);
        Assert.All(_league.Season.ListTeams, team => Assert.DoesNotContain(SportsTeam.AWARD_COACH_YEAR, team.ListTeamTitles));
        Assert.Empty(_challenges.Types);
    }

    [Fact]
    public void The_coach_of_the_year_of_the_user_team_adds_the_award_and_moves_the_challenge()
    {
        _league.SetRecord(2, 13, 300, 300);

        FootballAwarder.VoteForCoachOfTheYear(_challenges, _league.Season, _league.Team(2), _postman);

        Assert.Equal([SportsTeam.AWARD_COACH_YEAR], _league.Team(2).ListTeamTitles);
        Assert.Equal([AwardChallengeType.COTY_TITLE], _challenges.Types);
    }
}
