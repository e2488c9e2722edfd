/*
 * Covers what a finished football game does to the teams and the season: Elo, training points,
 * popularity, win and loss records, streaks and the cup MVP. Some tests call a single rule
 * directly on bare teams, others go through GenerateScoreForGameScore for a simulated game or
 * UpdateTeamsFromGame for one already played. Random rules are made repeatable by seeding
 * RandomExtension before the call. Passing "nobody" as the coach team id matches no team, so both
 * sides are treated as computer teams.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballGameResultTests : IDisposable
{
    /// <summary>
    /// The commentary events counted as one play each, used to tell from outside whether a match
    /// ran past the play limit.
    /// </summary>
    private static readonly HashSet<string> SnapEvents =
    [
        "onSack", "onPunt", "onFieldGoal", "onPassFailed", "onPassSuccessful", "onPassAndRush",
        "onReceptionFailed", "onInterception", "onRushFailed", "onRunningPlay",
    ];

    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The rows fit the usual Elo expectation with a factor of 32 up to 2100, 24 above it and 16
    /// from 2400. For 1200 against 1400 the home side expects 0.24, so a win gives 32 x 0.76 =
    /// 24.3, floored to 24. For 1400 losing to 1200 the change is -24.3, and the floor makes it
    /// -25, not -24. In the last row the home factor gives 32 x -0.053 = -1.7, floored to -2; the
    /// visitor's factor of 16 would give -1.
    /// </summary>
    [Theory]
    [InlineData(1200, 1200, true, 16)]
    [InlineData(1200, 1200, false, -16)]
    [InlineData(2100, 2100, true, 16)]
    [InlineData(2101, 2101, true, 12)]
    [InlineData(2399, 2399, false, -12)]
    [InlineData(2400, 2400, true, 8)]
    [InlineData(1200, 1400, true, 24)]
    [InlineData(1400, 1200, false, -25)]
    [InlineData(2000, 2500, false, -2)]
    public void Elo_moves_both_teams_by_the_floor_of_the_home_factor_times_the_surprise(int homeElo, int visitorElo, bool homeWins, int change)
    {
        var home = new FootballTeam("Home", "Testers", null) { Elo = homeElo };
        var visitor = new FootballTeam("Visitor", "Testers", null) { Elo = visitorElo };

        new FootballSeason().UpdateEloFromGame(home, visitor, homeWins ? home.Id : visitor.Id);

        // The visitor gets the exact opposite of the home change, so the sum of the two ratings
        // stays constant.
        Assert.Equal((homeElo + change, visitorElo - change), (home.Elo, visitor.Elo));
    }

    [Fact]
    public void A_simulated_match_that_needs_more_than_600_plays_is_recorded_as_3_to_0_for_the_home_team()
    {
        // Counts the matches that went over the limit. The assertions on the 3 to 0 result sit
        // inside an if, so the closing range check is what proves that they ran, at least 6 times
        // in 12 seeds.
        var capped = 0;
        for (var seed = 1; seed <= 12; seed++)
        {
            RandomExtension.Seed(seed);
            var season = new FootballSeason();
            var home = Lineups.Team("Home");
            var visitor = Lineups.Team("Visitor");
            season.AddNewTeam(home);
            season.AddNewTeam(visitor);
            var score = new FootballGameScore { homeTeamId = home.Id, visitorTeamId = visitor.Id };
            var commentary = new RecordingCommentary();

            season.GenerateScoreForGameScore(_slot.Session, score, MapOf(home, visitor), "nobody", commentary, GeneratedMatches.PlayBook, null);

            Assert.Equal(GameDays.Completed, score.summary);
            if (commentary.Events.Count(SnapEvents.Contains) > FootballMatchRunner.MAX_PLAYS)
            {
                capped++;
                Assert.Equal((3, 0), (score.finalHomeTeamScore, score.finalVisitorTeamScore));
                // The awarded result counts like any other win: two teams on 1200 exchange 16 Elo
                // points, which leaves the home team on 1216.
                Assert.Equal((1, 0, 1216), (season.getTeamStatsById(home.Id)!.Wins, season.getTeamStatsById(home.Id)!.Loses, home.Elo));
            }
        }

        // The lineups of the match tests score almost never, so most of these matches reach the cap.
        Assert.InRange(capped, 6, 12);
    }

    [Fact]
    public void A_game_missing_a_team_stays_unplayed()
    {
        var season = new FootballSeason();
        var home = Lineups.Team("Home");
        season.AddNewTeam(home);
        // The visitor id is in neither the season nor the map, so the game cannot be simulated and
        // must leave the score and the home record untouched.
        var score = new FootballGameScore { homeTeamId = home.Id, visitorTeamId = "GONE" };

        season.GenerateScoreForGameScore(_slot.Session, score, MapOf(home), home.Id, new RecordingCommentary(), GeneratedMatches.PlayBook, null);

        Assert.Equal((null, 0, 0), (score.summary, score.finalHomeTeamScore, score.finalVisitorTeamScore));
        Assert.Equal(0, season.getTeamStatsById(home.Id)!.Wins + season.getTeamStatsById(home.Id)!.Loses);
    }

    [Fact]
    public void A_winning_computer_team_gains_15_to_30_training_points_and_a_losing_one_none()
    {
        var gains = new HashSet<int>();
        for (var seed = 1; seed <= 300; seed++)
        {
            RandomExtension.Seed(seed);
            // Starting from 0 makes the balance after the call equal to the gain, as long as
            // nothing is spent on the single player.
            var winner = new FootballTeam("Winner", "Testers", null) { TrainingPoints = 0, ListPlayers = [FootballPlayers.CentreRated(70)] };
            var loser = new FootballTeam("Loser", "Testers", null) { TrainingPoints = 0, ListPlayers = [FootballPlayers.CentreRated(70)] };
            var season = new FootballSeason();

            season.DoAiTraining(winner, true);
            season.DoAiTraining(loser, false);

            gains.Add(winner.TrainingPoints);
            Assert.Equal(0, loser.TrainingPoints);
        }

        // Range(15, 16) is 16 values starting at 15, so 15 to 30 inclusive. The set must equal it,
        // so the 300 seeds have to reach both ends and each value between them, and nothing
        // outside.
        Assert.Equal(Enumerable.Range(15, 16), gains.Order());
    }

    [Fact]
    public void A_winning_computer_team_trains_its_best_trainable_player_alone_when_it_can_pay_him()
    {
        RandomExtension.Seed(5);
        // The best rated player, but with both training bonuses at 5 he can take no more training
        // and has to be passed over.
        var capped = FootballPlayers.CentreRated(90).With(p => (p.TrainingBonus, p.TrainingBonusStats2) = (5, 5));
        var firstBest = FootballPlayers.CentreRated(80);
        var secondBest = FootballPlayers.CentreRated(80);
        var weaker = FootballPlayers.CentreRated(60);
        var team = new FootballTeam("Trainers", "Testers", null) { TrainingPoints = 1000, ListPlayers = [weaker, capped, firstBest, secondBest] };
        var other = new FootballTeam("Others", "Testers", null) { ListPlayers = [FootballPlayers.CentreRated(80)] };
        var season = new FootballSeason();
        season.AddNewTeam(team);
        season.AddNewTeam(other);
        // Read before the training, because the price belongs to the next level and the player's
        // level rises in the call.
        var price = firstBest.GetNextTrainingLevelPrice();

        season.DoAiTraining(team, true);

        // In list order: weaker 0, capped still 5, firstBest raised to 1, secondBest 0. Of two
        // equally rated players the earlier one is trained, and only one is trained per win even
        // though 1000 points are available.
        Assert.Equal([0, 5, 1, 0], team.ListPlayers.Select(p => p.TrainingBonus));
        // The win's gain of 15 to 30 is added and the price of one level taken off.
        Assert.InRange(team.TrainingPoints, 1000 + 15 - price, 1000 + 30 - price);
        Assert.Equal(0, other.ListPlayers[0].TrainingBonus);
    }

    /// <summary>
    /// After a win the gain depends on the opponent: 1000 gives 50, or 60 against a rival, while a
    /// rival with 50 gives just 2. After a loss the team's own popularity counts: 2100 drops by
    /// 100, or by 120 against a rival. The last two rows are the limits: 9990 + 50 stops at 10000,
    /// and 20 does not fall further.
    /// </summary>
    [Theory]
    [InlineData(true, false, 500, 1000, 550)]
    [InlineData(true, true, 500, 1000, 560)]
    [InlineData(true, true, 500, 50, 502)]
    [InlineData(false, false, 2100, 50, 2000)]
    [InlineData(false, true, 2100, 50, 1980)]
    [InlineData(true, false, 9990, 1000, 10000)]
    [InlineData(false, false, 20, 50, 20)]
    public void Popularity_follows_the_loser_after_a_win_and_the_team_itself_after_a_loss(bool hasWon, bool isRival, int popularity, int opponentPopularity, int expected)
    {
        var team = new FootballTeam("Home", "Testers", null) { Popularity = popularity };
        var opponent = new FootballTeam("Visitor", "Testers", null) { Popularity = opponentPopularity };
        team.RivalTeamId = isRival ? opponent.Id : null;

        new FootballSeason().updateTeamStatsAfterGame(new FootballGame(team, opponent), team, new SportsTeamStats(team.Id), hasWon);

        Assert.Equal(expected, team.Popularity);
    }

    /// <summary>
    /// The season type picks the pair of counters, and the other pair must stay 0. The streak
    /// ignores the type and is written to both the statistics and the team.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, 0, 0, 0, "W1")]
    [InlineData(false, false, 0, 1, 0, 0, "L1")]
    [InlineData(true, true, 0, 0, 1, 0, "W1")]
    [InlineData(true, false, 0, 0, 0, 1, "L1")]
    public void The_record_counts_league_games_and_playoff_games_apart_and_takes_the_streak(
        bool inPlayoffs, bool hasWon, int wins, int loses, int playoffsWins, int playoffsLoses, string streak)
    {
        var season = new FootballSeason { seasonType = inPlayoffs ? Season.SEASON_TYPE_PLAYOFFS : Season.SEASON_TYPE_LEAGUE };
        var team = new FootballTeam("Home", "Testers", null);
        var stats = new SportsTeamStats(team.Id);

        season.updateTeamStatsAfterGame(new FootballGame(team, new FootballTeam("Visitor", "Testers", null)), team, stats, hasWon);

        Assert.Equal((wins, loses, playoffsWins, playoffsLoses), (stats.Wins, stats.Loses, stats.PlayoffsWins, stats.PlayoffsLoses));
        Assert.Equal((streak, streak), (stats.Streak, team.Streak));
    }

    [Fact]
    public void A_live_match_reloaded_from_its_save_updates_the_season_records_not_its_copies()
    {
        RandomExtension.Seed(21);
        var season = new FootballSeason();
        var home = Lineups.Team("Home", Lineups.SureOffense);
        var visitor = Lineups.Team("Visitor");
        season.AddNewTeam(home);
        season.AddNewTeam(visitor);
        var saved = new FootballGame(home, visitor) { CoachTeamId = home.Id };
        // The round trip through the save format yields a game with its own copies of the teams,
        // as after loading a save in mid-match.
        var reloaded = MessagePackSerializer.Deserialize<FootballGame>(MessagePackSerializer.Serialize(saved, SaveFormat.Options), SaveFormat.Options);
        FootballMatchRunner.PlayWholeMatch(reloaded, GeneratedMatches.PlayBook, new RecordingCommentary());
        Assert.NotSame(home, reloaded.homeTeam);
        // The winner in the reloaded game is a copy, so the season's own team is fetched by id;
        // checks on the copy would say nothing about the season.
        var winner = season.getTeamById(reloaded.WinnerTeam.Id)!;
        var loser = season.getTeamById(reloaded.LoserTeam.Id)!;

        season.UpdateTeamsFromGame(_slot.Session, reloaded, home.Id, null, null);

        Assert.Equal((1216, 1184), (winner.Elo, loser.Elo));
        Assert.Equal(("W1", "L1"), (winner.Streak, loser.Streak));
        Assert.Equal((reloaded.winnerScore, reloaded.loserScore), (winner.PointsScored, winner.PointsAllowed));
        Assert.Equal((reloaded.loserScore, reloaded.winnerScore), (loser.PointsScored, loser.PointsAllowed));
        Assert.Equal((1, 1), (season.getTeamStatsById(winner.Id)!.Wins, season.getTeamStatsById(loser.Id)!.Loses));
        // The players as they came out of the match must be in the season's teams. Sorting by id
        // keeps roster order out of the comparison.
        Assert.Equal(reloaded.homeTeam.ListPlayers.OrderBy(p => p.Id), home.ListPlayers.OrderBy(p => p.Id));
        Assert.Equal(reloaded.visitorTeam.ListPlayers.OrderBy(p => p.Id), visitor.ListPlayers.OrderBy(p => p.Id));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Once_the_finalists_are_known_the_winner_best_offensive_player_of_the_game_is_cup_mvp(bool finalistsKnown, bool named)
    {
        var season = new FootballSeason { seasonType = Season.SEASON_TYPE_PLAYOFFS };
        var home = Lineups.Team("Home");
        var visitor = Lineups.Team("Visitor");
        season.AddNewTeam(home);
        season.AddNewTeam(visitor);
        if (finalistsKnown)
        {
            season.ListPlayoffsFinaleTeamIds.AddRange([home.Id, visitor.Id]);
        }

        var defender = visitor.ListPlayers.First(p => !p.isOffensive());
        var offense = visitor.ListPlayers.Where(p => p.isOffensive()).ToList();
        // The scores set traps: the defender has the highest with 99 and a player of the losing
        // team has 80, yet the award goes to the winner's best offensive player with 40, just
        // ahead of a team mate with 39.
        defender.lastGameScore = 99;
        offense[2].lastGameScore = 40;
        offense[6].lastGameScore = 39;
        home.ListPlayers[0].lastGameScore = 80;
        var game = new FootballGame(home, visitor) { homeTeamScore = 7, visitorTeamScore = 21 };
        var postman = new RecordingCupPostman();

        season.UpdateTeamsFromGame(_slot.Session, game, "nobody", postman, null);

        Assert.Equal(named ? offense[2].Id : null, season.CupMvpPlayerId);
        Assert.Equal(named, offense[2].ListTitles.Contains(FootballPlayer.TITLE_CUP_MVP));
        // One mail, naming the winning team and the player, or none when the finalists are not
        // known.
        Assert.Equal(named ? [(visitor, offense[2])] : new List<(SportsTeam, SportsPlayer)>(), postman.CupMvpMails);
    }

    /// <summary>
    /// Keyed by team id, which is how the simulation looks up both sides; two teams with the same
    /// id would throw here.
    /// </summary>
    private static Dictionary<string, FootballTeam> MapOf(params FootballTeam[] teams) => teams.ToDictionary(team => team.Id);
}
