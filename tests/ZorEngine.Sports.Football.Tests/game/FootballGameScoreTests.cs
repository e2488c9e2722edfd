/*
 * Checks the result of a football match and the statistics line of a player: the computed score
 * and rates, the choice of winner and best player, and how a result is filled from a match, copied
 * onto a scheduled game and saved. Most tests build a small FootballGameScore by hand and read it
 * back. The filling and copying tests also pin which collections are shared by reference and which
 * values are independent, since a later change to a shared one shows on both sides.
 */
using System.Reflection;
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballGameScoreTests
{
    /// <summary>
    /// The cases reach both ends of the range: six sacks and four interceptions against 20 passing
    /// yards stop at 0 rather than going negative, and 40 touchdowns with 3900 yards stop at 99. An
    /// empty line scores 0, and the last case scores from carries alone, without a pass attempt.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 20, 300, 0, 0, 1, 1, 39)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(0, 10, 2, 20, 0, 0, 6, 4, 0)]
    [InlineData(40, 10, 10, 3000, 10, 900, 0, 0, 99)]
    [InlineData(1, 0, 0, 0, 12, 60, 0, 0, 9)]
    public void The_game_score_of_a_line_weighs_touchdowns_yards_and_rates_within_0_to_99(
        int touchdowns, int attempts, int made, int passingYards, int carries, int rushingYards, int sacks, int interceptions, int expected)
    {
        var line = new FootballGameStats
        {
            Touchdowns = touchdowns,
            PassingAttempts = attempts,
            PassingMade = made,
            TotalPassingYards = passingYards,
            RushingAttempts = carries,
            TotalRushingYards = rushingYards,
            Sacks = sacks,
            Interceptions = interceptions,
        };

        Assert.Equal(expected, line.GetGamescore());
    }

    [Fact]
    public void The_rates_of_a_line_are_0_without_attempts_completions_or_carries()
    {
        // Yards without attempts give each rate a zero divisor; the expected result is 0.0, not
        // infinity or NaN, while the total still adds 5 + 7 = 12.
        var empty = new FootballGameStats { TotalPassingYards = 5, TotalRushingYards = 7 };
        var line = new FootballGameStats { PassingAttempts = 4, PassingMade = 2, TotalPassingYards = 30, RushingAttempts = 4, TotalRushingYards = 10 };

        Assert.Equal((0.0, 0.0, 0.0, 12), (empty.GetPassingPercentage(), empty.GetYardsPerAttempt(), empty.GetRunningYardsPerAttempt(), empty.TotalYards));
        // Despite its name, GetYardsPerAttempt divides by completions: 30 yards over 2 made passes
        // give 15.0, where the 4 attempts would give 7.5. The passing percentage is a share, 2 / 4
        // = 0.5, and the carries give 10 / 4 = 2.5.
        Assert.Equal((0.5, 15.0, 2.5), (line.GetPassingPercentage(), line.GetYardsPerAttempt(), line.GetRunningYardsPerAttempt()));
    }

    /// <summary>
    /// The tied case fixes the rule for equal scores: at 10-10 the visitor counts as the winner and
    /// the home team as the loser, so callers get two different ids even without a real winner.
    /// </summary>
    [Theory]
    [InlineData(21, 14, "home", "visitor")]
    [InlineData(14, 21, "visitor", "home")]
    [InlineData(10, 10, "visitor", "home")]
    public void The_winner_is_the_home_team_only_with_the_higher_final_score(int home, int visitor, string winner, string loser)
    {
        var score = new FootballGameScore { homeTeamId = "home", visitorTeamId = "visitor", finalHomeTeamScore = home, finalVisitorTeamScore = visitor };

        Assert.Equal((winner, loser), (score.GetWinnerTeamId(), score.GetLoserTeamId()));
        Assert.Equal((Math.Max(home, visitor), Math.Min(home, visitor)), (score.getWinnerScore(), score.getLoserScore()));
        Assert.Equal((home, visitor, 0), (score.GetHomeTeamScore(), score.GetVisitorTeamScore(), score.GetGameScoreForPitcher(new FootballTeam())));
    }

    /// <summary>
    /// Only points tell a played game from a scheduled one, so a result of 0-0 counts as not
    /// played.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(0, 7, true)]
    public void A_game_has_been_played_once_either_side_has_points(int home, int visitor, bool expected)
    {
        Assert.Equal(expected, new FootballGameScore { finalHomeTeamScore = home, finalVisitorTeamScore = visitor }.hasBeenPlayed());
    }

    [Fact]
    public void The_best_player_of_a_side_has_the_most_yards_the_first_in_map_order_on_a_tie_even_below_zero()
    {
        var score = new FootballGameScore { homeTeamId = "home", visitorTeamId = "visitor", finalVisitorTeamScore = 7 };
        score.HomeMapPlayerIdAndYards.Add("b", 40);
        score.HomeMapPlayerIdAndYards.Add("a", 55);
        score.HomeMapPlayerIdAndYards.Add("c", 55);
        // Both visitors are below zero, so a search that started from a best of 0 yards would find
        // nobody; -25 beats -30 and "z" is expected.
        score.VisitorMapPlayerIdAndYards.Add("z", -25);
        score.VisitorMapPlayerIdAndYards.Add("y", -30);

        // "a" and "c" both have 55 yards and "a" was added first, so it wins the tie. The visitors
        // lead 7-0, which makes their best player the best of the winning side too.
        Assert.Equal(("a", "z", "z"), (score.GetBestHomePlayer(), score.GetBestVisitorPlayer(), score.GetBestWinnerPlayerId()));
        Assert.Null(new FootballGameScore().GetBestHomePlayer());
    }

    [Fact]
    public void A_player_without_yards_is_an_error_and_a_player_without_a_line_has_none()
    {
        var score = new FootballGameScore();
        score.HomeMapPlayerIdAndYards.Add("runner", 12);

        Assert.Equal(12, score.GetYardsByPlayerId("runner", true));
        // The flag picks the side: the runner is only in the home map, so asking the visitor map
        // throws instead of returning 0. The passer lookup below returns null for a missing line,
        // so its callers need a null check.
        Assert.Throws<KeyNotFoundException>(() => score.GetYardsByPlayerId("runner", false));
        Assert.Null(score.GetQbStatsByPlayerId("passer", true));
    }

    [Fact]
    public void Filling_from_a_match_copies_ids_scores_and_team_statistics_and_shares_the_match_collections()
    {
        var game = Lineups.Match();
        game.homeTeamScore = 17;
        game.visitorTeamScore = 10;
        game.IncreaseTeamStats(game.homeTeam, FootballGame.GAME_STAT_PASSING_YARDS, 120);
        var score = new FootballGameScore();

        score.initFromGame(game);
        // These 5 yards are added after the filling on purpose: the result must still show 120,
        // which proves that the team statistics were copied, whereas the collections checked below
        // are the very objects of the match.
        game.IncreaseTeamStats(game.homeTeam, FootballGame.GAME_STAT_PASSING_YARDS, 5);

        Assert.Equal((game.homeTeam.Id, game.visitorTeam.Id, 17, 10, "Completed"), (score.homeTeamId, score.visitorTeamId, score.finalHomeTeamScore, score.finalVisitorTeamScore, score.summary));
        Assert.Equal(120, score.getTeamHitResults(game.homeTeam.Id)![FootballGame.GAME_STAT_PASSING_YARDS]);
        Assert.Same(score.visitorHitResults, score.getOtherTeamHitResults(game.homeTeam.Id));
        Assert.Same(game.HomeStrategiesResults, score.HomeStrategiesResults);
        Assert.Same(game.VisitorStrategiesResults, score.VisitorStrategiesResults);
        Assert.Same(game.HomeMapPlayerIdAndYards, score.HomeMapPlayerIdAndYards);
        Assert.Same(game.VisitorMapPlayerIdAndYards, score.VisitorMapPlayerIdAndYards);
        Assert.Same(game.MapHomePlayerAndStats, score.MapHomePlayerAndStats);
        Assert.Same(game.MapVisitorPlayerAndStats, score.MapVisitorPlayerAndStats);
    }

    [Fact]
    public void Filling_from_no_match_changes_nothing()
    {
        var score = new FootballGameScore { homeTeamId = "home", finalHomeTeamScore = 3 };

        // A null match must leave the result as it was, without an exception; the summary staying
        // null shows that it was not marked "Completed" either.
        score.initFromGame(null);

        Assert.Equal(("home", 3, (string?)null), (score.homeTeamId, score.finalHomeTeamScore, score.summary));
    }

    [Fact]
    public void A_copy_takes_over_the_result_and_keeps_the_team_ids_and_the_team()
    {
        var played = new FootballGameScore { homeTeamId = "other home", visitorTeamId = "other visitor", finalHomeTeamScore = 24, finalVisitorTeamScore = 3, summary = "Completed" };
        played.HomeMapPlayerIdAndYards.Add("runner", 80);
        var team = new FootballTeam();
        var scheduled = new FootballGameScore { homeTeamId = "home", visitorTeamId = "visitor", homeTeam = team };

        // The scheduled game takes the id, scores and summary of the played one but keeps its own
        // team ids, although the played result names other teams. The yards map is taken by
        // reference, so both results then hold the same one.
        scheduled.copy(played);

        Assert.Equal((played.id, 24, 3, "Completed"), (scheduled.id, scheduled.finalHomeTeamScore, scheduled.finalVisitorTeamScore, scheduled.summary));
        Assert.Equal(("home", "visitor"), (scheduled.homeTeamId, scheduled.visitorTeamId));
        Assert.Same(team, scheduled.homeTeam);
        Assert.Same(played.HomeMapPlayerIdAndYards, scheduled.HomeMapPlayerIdAndYards);
        Assert.Same(played.homeHitResults, scheduled.homeHitResults);
    }

    [Fact]
    public void The_saved_members_follow_the_base_then_the_record_keyed_from_0()
    {
        string[] names =
        [
            "id", "homeTeamId", "visitorTeamId", "finalHomeTeamScore", "finalVisitorTeamScore", "summary", "homeTeam", "homeHitResults",
            "visitorHitResults", "HomeStrategiesResults", "VisitorStrategiesResults", "HomeMapPlayerIdAndYards", "VisitorMapPlayerIdAndYards",
            "MapHomePlayerAndStats", "MapVisitorPlayerAndStats",
        ];

        var members = KeyedGraph.SavedMembers(typeof(FootballGameScore)).ToList();

        Assert.Equal(names, members.Select(m => m.Name));
        // The numbering runs on from the inherited members into those of the football result, 0 to
        // 14 in all. A member added to the base would therefore move every later key.
        Assert.Equal(Enumerable.Range(0, names.Length), members.Select(m => m.GetCustomAttribute<KeyAttribute>()!.IntKey!.Value));
    }

    [Fact]
    public void A_result_saved_as_the_base_comes_back_as_a_football_result_without_team_team_statistics_or_play_results()
    {
        var score = KeyedGraph.Fill(new FootballGameScore());
        score.homeTeam = new FootballTeam();
        score.prepareForSave();
        // The play results are still there after prepareForSave, so finding them empty in the
        // loaded copy shows that the save itself leaves them out.
        Assert.NotEmpty(score.HomeStrategiesResults);
        Assert.NotEmpty(score.VisitorStrategiesResults);

        // The type argument matters: the result is written and read as its base type GameScore, so
        // the bytes must carry enough to rebuild the football type, which the IsType check below
        // confirms.
        var bytes = MessagePackSerializer.Serialize<GameScore>(score, SaveFormat.Options);
        var back = MessagePackSerializer.Deserialize<GameScore>(bytes, SaveFormat.Options);

        var football = Assert.IsType<FootballGameScore>(back);
        Assert.Null(football.homeTeam);
        Assert.Null(football.homeHitResults);
        Assert.Null(football.visitorHitResults);
        Assert.Empty(football.HomeStrategiesResults);
        Assert.Empty(football.VisitorStrategiesResults);
        // The source still holds the play results that the save drops, so they are emptied here
        // before the comparison; the other saved members must match as they are.
        score.HomeStrategiesResults = [];
        score.VisitorStrategiesResults = [];
        KeyedGraph.AssertEqual(score, football);
    }
}
