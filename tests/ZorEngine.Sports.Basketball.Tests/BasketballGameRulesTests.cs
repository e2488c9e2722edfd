/*
 * Checks single rules of the match through its helper and record classes, mostly without playing a
 * game. Players are built with just the rates a rule reads, so that the expected number can be
 * worked out by hand. Rules that draw at random run inside a seeded source, over many seeds where
 * a share or an equality is measured. The last test plays one whole game to fill a stored score.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Tests.Basketball.BasketballPlayers;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The match's chances and records where a rule has an edge: rebounders, shot bounds, lines and stored scores.</summary>
public sealed class BasketballGameRulesTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void Poor_rebounders_are_still_drawn_by_their_rates_and_a_side_without_any_gives_the_ball_to_its_first_player()
    {
        var guards = new List<BasketballPlayer> { Rated(70, 0, "a"), Rated(70, 0, "b"), Rated(70, 0, "c") };
        // The rates 0.3 and 0.1 give b three draws in four, about 300 of the 400, and the bounds
        // leave 50 either way. Player a is given no rate and must not be drawn.
        guards[1].BaseDefenseReboundsPerGame = 0.3;
        guards[2].BaseDefenseReboundsPerGame = 0.1;
        var drawn = new Dictionary<string, int>();
        for (var seed = 1UL; seed <= 400; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var name = BasketballGameHelper.GetRebounder(null, guards, false, false)!.Name;
            drawn[name] = drawn.GetValueOrDefault(name) + 1;
        }

        Assert.False(drawn.ContainsKey("a"));
        Assert.InRange(drawn["b"], 250, 350);
        var nobody = new List<BasketballPlayer> { Rated(70, 0, "x"), Rated(70, 0, "y") };
        // With no rate to draw by, the ball goes to the first player of the list and not to null.
        Assert.Equal("x", BasketballGameHelper.GetRebounder(null, nobody, false, false)!.Name);
    }

    [Fact]
    public void The_shooter_is_left_out_of_the_rebound_after_his_own_three()
    {
        var shooter = Rated(70, 4, "shooter");
        shooter.BaseOffenseReboundsPerGame = 9;
        var mate = Rated(70, 0, "mate");

        // The shooter has by far the better rate, so only his exclusion can give the ball to the
        // mate.
        Assert.Equal("mate", BasketballGameHelper.GetRebounder(shooter, [shooter, mate], true, true)!.Name);
        // Once the shooter is left out nobody remains, and the result is null; the first-player
        // rule does not bring him back.
        Assert.Null(BasketballGameHelper.GetRebounder(shooter, [shooter], true, true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floor_sorted_once_draws_each_rebounder_as_a_fresh_sort_of_the_players_left(bool isOffensive)
    {
        // Ties among the rates check that leaving a player out keeps the others in their floor order.
        var floor = new List<BasketballPlayer> { Rated(70, 0, "a"), Rated(70, 1, "b"), Rated(70, 2, "c"), Rated(70, 3, "d"), Rated(70, 4, "e") };
        double[] rates = [2.5, 4, 2.5, 6, 4];
        for (var i = 0; i < floor.Count; i++)
        {
            floor[i].BaseOffenseReboundsPerGame = rates[i];
            // Shifted by two so that defence has another order and other ties: offence ties a with
            // c and b with e, defence a with d and c with e.
            floor[i].BaseDefenseReboundsPerGame = rates[(i + 2) % rates.Length];
        }

        var sorted = new BasketballPlayer[floor.Count];
        var sortedRates = new double[floor.Count];
        // Sorts the whole floor once, with nobody left out, into the two arrays that all the draws
        // below share.
        BasketballGameHelper.SortByRate(floor.ToArray(), null, isOffensive, sorted, sortedRates);
        // Each of the five players is left out in turn, and the added null is the case where
        // nobody is.
        foreach (BasketballPlayer? left in floor.Append(null))
        {
            for (var seed = 1UL; seed <= 200; seed++)
            {
                string? fresh;
                using (RandomExtension.BeginOwnSource(seed))
                {
                    fresh = BasketballGameHelper.GetRebounder(left, floor, left != null, isOffensive)?.Name;
                }

                // A second source with the same seed starts from the same draws, so a different
                // name can only come from the way the player is picked.
                using (RandomExtension.BeginOwnSource(seed))
                {
                    Assert.Equal(fresh, BasketballGameHelper.DrawRebounder(sorted, sortedRates, left, RandomExtension.CurrentDraws())?.Name);
                }
            }
        }
    }

    /// <summary>
    /// The first two rows reach the upper and lower bounds. At energy 60 a bonus of 10 lifts 0.5 to
    /// 0.6, so each point is worth 0.01; at energy 20 and level 1 the same bonus gives 0.59, and at
    /// energy 0 and level 3 a rate of 0.5 falls to 0.46.
    /// </summary>
    [Theory]
    [InlineData(0.9, 0, 100, 0, 0.75)]
    [InlineData(0.0, 0, 0, 0, 0.15)]
    [InlineData(0.5, 10, 60, 0, 0.6)]
    [InlineData(0.5, 10, 20, 1, 0.59)]
    [InlineData(0.5, 0, 0, 3, 0.46)]
    public void A_shot_s_chance_stays_between_015_and_075_and_tires_against_the_shooter_s_own_best(double rate, int shotBonus, int energy, int level, double chance)
    {
        var shooter = new BasketballPlayer { Position = 2, BaseFieldGoalPercentage = rate, GameEnergy = energy, PlayerLevel = level };
        // This defender adds nothing to the sum: the third row comes out as exactly the rate plus
        // the bonus.
        var defender = new BasketballPlayer { Position = 2, DefenseRating = 50 };

        Assert.Equal(chance, BasketballGameHelper.ShotChance(shooter, defender, false, true, shotBonus), 9);
    }

    [Theory]
    [InlineData(2, true, false, 0.45)]
    [InlineData(3, true, false, 0.45)]
    [InlineData(4, false, false, 0.3)]
    [InlineData(4, false, true, 0.45)]
    public void Only_a_big_man_s_two_outside_the_paint_falls_short_of_his_rate(int position, bool isThree, bool isPaint, double chance)
    {
        // Both rates are 0.45, so the 0.3 of the third row comes from the place of the shot and
        // not from reading another rate.
        var shooter = new BasketballPlayer { Position = position, BaseFieldGoalPercentage = 0.45, Base3FieldGoalPercentage = 0.45, GameEnergy = 100 };
        var defender = new BasketballPlayer { Position = position, DefenseRating = 50 };

        Assert.Equal(chance, BasketballGameHelper.ShotChance(shooter, defender, isThree, isPaint, 0), 9);
    }

    [Fact]
    public void A_steal_s_bonus_serves_the_stealer_s_next_shot_only()
    {
        var line = new BasketGameStats();
        // Records the steal and also sets the bonus that the shot below must use up.
        line.IncreaseSteals();
        var shooter = new BasketballPlayer { Position = 2, BaseFieldGoalPercentage = 0.4, GameEnergy = 100 };

        using (RandomExtension.BeginOwnSource(1))
        {
            BasketballGameHelper.ShootBall(shooter, new BasketballPlayer { Position = 2, DefenseRating = 50 }, false, true, line);
        }

        // The bonus is spent whether the shot goes in or not, while the steal stays on the line.
        Assert.Equal((1, 0), (line.steals, line.ShotBonus));
    }

    /// <summary>
    /// The same line gives 2x3 + 3x2 + 1 = 13 in a normal game and 2x2 + 3x1 = 7 in the street,
    /// where the free throw adds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 3, 1, 13)]
    [InlineData(true, 2, 3, 1, 7)]
    public void A_street_line_counts_a_three_as_two_and_a_two_as_one(bool isStreet, int threes, int twos, int freeThrows, int points) =>
        Assert.Equal(points, new BasketGameStats { IsBlacktopMode = isStreet, threePointsFGMade = threes, twoPointsFGMade = twos, freeThrowsMade = freeThrows }.PointsMade);

    [Fact]
    public void A_line_of_steals_turnovers_fouls_and_misses_only_is_a_rest()
    {
        var line = new BasketGameStats { steals = 1, turnovers = 2, fouls = 3, twoPointsFGAttempts = 4 };
        // A line can hold numbers and still not count as played, so HasPlayed must not be read as
        // "the line is not empty".
        Assert.False(line.HasPlayed);

        // Failing twice from zero must leave the bonus at zero and not push it below.
        line.OnShotAssistFailed();
        line.OnShotAssistFailed();
        Assert.Equal(0, line.ShotAssistBonus);
    }

    /// <summary>
    /// The first row is a score not yet played: at 0-0 the visitor is still named as winner, so
    /// HasBeenPlayed has to be asked before the winner means anything.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "visitor", "home")]
    [InlineData(90, 88, "home", "visitor")]
    [InlineData(88, 90, "visitor", "home")]
    public void A_stored_score_s_winner_is_the_strictly_higher_side(int home, int visitor, string winner, string loser)
    {
        var score = new BasketballGameScore { homeTeamId = "home", visitorTeamId = "visitor", FinalHomeTeamScore = home, FinalVisitorTeamScore = visitor };

        Assert.Equal((winner, loser, home > 0 || visitor > 0), (score.GetWinnerTeamId(), score.GetLoserTeamId(), score.HasBeenPlayed()));
    }

    [Fact]
    public void A_played_score_holds_the_game_s_own_lines_and_a_day_finds_it_by_team()
    {
        using var draws = RandomExtension.BeginOwnSource(5);
        var names = new List<string> { "Ash", "Birch" };
        var game = BasketballMatchRunner.PlayWholeGame(BasketballMatchRunner.NewClub("A", "As", null, names), BasketballMatchRunner.NewClub("B", "Bs", null, names));
        var score = new BasketballGameScore();
        score.InitFromGame(game);
        var day = new BasketballGameDay();
        day.AddGameScore(score);

        // The stored score shares the game's own dictionary, not a copy, so a later change to one
        // is seen in the other.
        Assert.Same(game.homeTeamStats, score.HomeTeamStats);
        Assert.Equal((game.HomeTeamScore, BasketballGameScore.CompletedSummary), (score.FinalHomeTeamScore, score.Summary));
        Assert.Same(score, day.GetGameScoreByTeamId(game.VisitorTeam.Id));
        // An unknown id gives null and does not throw.
        Assert.Null(day.GetGameScoreById("none"));
    }
}
