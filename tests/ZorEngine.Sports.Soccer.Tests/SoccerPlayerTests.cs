/*
 * Pins the numbers of the soccer player: skills, rating, prices, scores, yearly change and
 * generation. Most tests build a player with just the fields a rule reads, call one method and
 * compare the result with a value worked out by hand. Rules that draw at random are run over many
 * seeds or many players and checked by range. UpdatePlayerAfterSeason adds the birthday before it
 * applies the age rules, so those tests start a year below the age they are about.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The soccer player: effective skills, ratings, prices, season scores, evolution, ageing, potential and generation.</summary>
public sealed class SoccerPlayerTests : IDisposable
{
    /// <summary>
    /// Begun for each test case and ended in Dispose. Only the test of ten thousand players reads
    /// this property, for its continents and badges.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin(SoccerModule.Instance);

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The malus fits two points a day with a minimum of ten: 3 days would be 6 and become 10,
    /// giving 50, while 8 days take 16 and give 44. The result is held between 1 and 99, so 97 + 5
    /// reads 99, and 20 less a malus of 80 reads 1.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0, 60)]
    [InlineData(3, 60, 0, 50)]
    [InlineData(8, 60, 0, 44)]
    [InlineData(0, 97, 5, 99)]
    [InlineData(40, 20, 0, 1)]
    public void An_effective_skill_adds_the_training_and_takes_the_injury_malus_of_at_least_ten(int injuryDays, int raw, int training, int expected)
    {
        var player = new SoccerPlayer { PassingRating = raw, TrainingAssistsLevel = training, InjuryDays = injuryDays };

        Assert.Equal(expected, player.GetPassingRating());
        // Passing false leaves the injury out, but the training and the limits of 1 and 99 still
        // apply.
        Assert.Equal(Math.Clamp(raw + training, 1, 99), player.GetPassingRating(false));
    }

    /// <summary>
    /// The star skill must be above 80: an attacker at 81 is lifted to 85, while at 80 he keeps the
    /// weighted 56, which is 40 plus 0.4 of the 40 points his shooting stands above the rest. The
    /// goalkeeper row, with goalkeeping at exactly 80, is not lifted either.
    /// </summary>
    [Theory]
    [InlineData(PositionType.Attack, 81, 40, 40, 40, 85)]
    [InlineData(PositionType.Attack, 80, 40, 40, 40, 56)]
    [InlineData(PositionType.Middle, 50, 81, 50, 50, 85)]
    [InlineData(PositionType.Middle, 50, 70, 50, 50, 58)]
    [InlineData(PositionType.Defense, 40, 40, 40, 81, 85)]
    [InlineData(PositionType.Defense, 40, 60, 40, 70, 60)]
    [InlineData(PositionType.Goalkeeper, 40, 50, 40, 40, 77)]
    public void The_rating_weighs_the_skills_of_the_line_and_a_star_skill_lifts_it_to_85(PositionType line, int shooting, int passing, int technicity, int defense, int expected)
    {
        // The injury is there to show that the rating ignores it. With the malus of ten on his
        // skills, the attacker of the second row would read 46, not 56.
        var player = new SoccerPlayer
        {
            Position = line, ShootingRating = shooting, PassingRating = passing, TechnicityRating = technicity, DefenseRating = defense, GoalkeeperRating = 80,
            InjuryDays = 5,
        };

        Assert.Equal(expected, player.GetPlayerRating());
    }

    [Fact]
    public void A_rookie_costs_at_most_twenty_before_badges_and_every_player_at_least_one()
    {
        var star = new SoccerPlayer { Position = PositionType.Attack, ShootingRating = 95, PassingRating = 95, TechnicityRating = 95, DefenseRating = 95 };
        // A deep copy, so that making him a rookie and giving him badges leaves the star's price
        // unchanged.
        var rookie = JsonConverter.DeepCopy(star);
        rookie.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        rookie.ListBadges = [BadgeType.CLUTCH_SHOOTER, BadgeType.ROULETTE_MAN];

        Assert.True(star.GetPlayerPrice() > 20);
        // The same skills cost the star more than 20; the rookie is held at 20 and each of his two
        // badges adds 1.
        Assert.Equal(22, rookie.GetPlayerPrice());
        Assert.All(Enumerable.Range(1, 99), rating => Assert.True(SoccerClubs.Player(PositionType.Middle, rating).GetPlayerPrice() >= 1));
    }

    /// <summary>
    /// The floor depends on the skill: 1 at skill 30 and 5 at skill 45. Two badges on the floor of
    /// 1 give 1 + 2 × 5 = 11.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(20, 2, 11)]
    [InlineData(45, 0, 5)]
    public void A_weak_players_transfer_price_is_its_floor_plus_five_a_badge(int skill, int badges, double expected)
    {
        var player = SoccerClubs.Player(PositionType.Middle, skill);
        // The same badge is repeated, so the price counts entries in the list and not distinct
        // badges.
        player.ListBadges = Enumerable.Repeat(BadgeType.LONG_PASSER, badges).ToList();

        Assert.Equal(expected, player.GetTransferPrice());
    }

    [Fact]
    public void Every_transfer_price_is_a_whole_number_of_half_units_of_at_least_one_half()
    {
        Assert.All(Enumerable.Range(1, 99), skill =>
        {
            var price = SoccerClubs.Player(PositionType.Attack, skill).GetTransferPrice();
            Assert.True(price >= 0.5);
            // Doubling a price in half units gives a whole number, which rounding leaves
            // unchanged; 1.25 would double to 2.5 and fail.
            Assert.Equal(price * 2, Math.Round(price * 2));
        });
    }

    /// <summary>
    /// Ten shots without a goal cost 7 points and five goals alone bring 30, which is six a goal.
    /// The keeper rows show that goals let in weigh far more than stops: ten stops and one goal
    /// conceded leave only 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, -7)]
    [InlineData(10, 1, 0, 0, 3)]
    [InlineData(1, 20, 0, 0, -100)]
    [InlineData(0, 0, 0, 5, 30)]
    public void The_season_score_rates_a_keeper_by_saves_against_goals_let_in_and_others_by_what_they_made(int stops, int conceded, int shots, int goals, int expected)
    {
        var player = new SoccerPlayer { SeasonStops = stops, SeasonGoalsConceded = conceded, SeasonShots = shots, SeasonGoals = goals };

        Assert.Equal(expected, player.GetSeasonGameScore());
    }

    [Fact]
    public void The_projected_war_waits_for_three_seasons_and_is_the_war_of_the_current_age()
    {
        var player = new SoccerPlayer { Age = 27, ListSeasonWars = [1.0, 2.0] };
        // Two recorded seasons are one too few, so the projection is zero and not an average of
        // what there is.
        Assert.Equal(0, player.GetProjectedWar());

        player.ListSeasonWars.Add(3.0);
        // The latest season weighs most: 0.1 + 0.6 + 1.8 = 2.5, times 0.8 is 2.0, plus 0.3 makes
        // 2.3.
        var expected = (3 * 0.1) + (((0.1 * 1) + (0.3 * 2) + (0.6 * 3)) * 0.8);
        Assert.Equal(expected, player.GetProjectedWar(), 9);
        Assert.Equal(player.GetProjectedWar(), player.GetWarForAge(27));
        // Past ages count back from the end of the list: at 27 the last entry belongs to 26 and
        // the first of three to 24. An age before the first entry reads zero.
        Assert.Equal(3.0, player.GetWarForAge(26));
        Assert.Equal(1.0, player.GetWarForAge(24));
        Assert.Equal(0, player.GetWarForAge(20));
    }

    /// <summary>
    /// Both limits are strict. A rookie needs more than 10 games; a regular needs more than 20 and
    /// also the score. At six points a goal, 34 goals make 204 and 33 make 198, so the last two
    /// rows each fail on one condition alone.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 10, 0, SportsPlayer.PLAYER_LEVEL_ROOKIE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 11, 0, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 21, 34, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 21, 33, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 20, 40, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    public void A_player_evolves_with_his_games_and_season_score(int level, int games, int goals, int expected)
    {
        var player = new SoccerPlayer { PlayerLevel = level, SeasonGames = games, SeasonGoals = goals };

        player.EvolvePlayerIfNeeded();

        Assert.Equal(expected, player.PlayerLevel);
    }

    [Fact]
    public void A_33_year_old_without_potential_always_ages_in_every_skill_but_defence_within_the_floors()
    {
        // The loss is drawn, so the bounds are checked over 300 seeds and not on one lucky draw.
        for (var seed = 0; seed < 300; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource((ulong)seed);
            var player = new SoccerPlayer
            {
                Age = 32, ShootingRating = 4, PassingRating = 60, TechnicityRating = 60, DefenseRating = 5, GoalkeeperRating = 42, PotentialBonus = 4,
            };

            player.UpdatePlayerAfterSeason(false);

            // Skills lose three to five points, so 60 ends between 55 and 57. The floors differ:
            // shooting stops at 1 and goalkeeping at 40. Defence is not aged, but 5 lies under its
            // floor of 10 and is lifted to it. The potential bonus drops from 4 to 2.
            Assert.Equal(1, player.ShootingRating);
            Assert.InRange(player.PassingRating, 55, 57);
            Assert.InRange(player.TechnicityRating, 55, 57);
            Assert.Equal(40, player.GoalkeeperRating);
            Assert.Equal(10, player.DefenseRating);
            Assert.Equal(2, player.PotentialBonus);
        }
    }

    [Fact]
    public void Ageing_waits_past_thirty_even_without_potential()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource((ulong)seed);
            // The birthday makes him 30, the last age without decline, so the skills compared
            // below must not move for any seed.
            var player = new SoccerPlayer { Age = 29, ShootingRating = 60, PassingRating = 60, TechnicityRating = 60, DefenseRating = 60, GoalkeeperRating = 60 };

            player.UpdatePlayerAfterSeason(false);

            Assert.Equal((60, 60, 60, 0), (player.ShootingRating, player.PassingRating, player.TechnicityRating, player.PotentialBonus));
        }
    }

    [Fact]
    public void Potential_left_at_21_turns_a_point_into_bonus_and_releases_three_points_of_each_reserve()
    {
        var player = new SoccerPlayer { Age = 20, Potential = 3, ShootingRating = 50, PotentialShooting = 2, PotentialDefense = 5, DefenseRating = 40 };

        player.UpdatePlayerAfterSeason(false);

        Assert.Equal((2, 1), (player.Potential, player.PotentialBonus));
        // A release is at most three points and never more than the reserve holds: shooting gets
        // the 2 it has, while defence gets 3 of its 5 and keeps 2.
        Assert.Equal((52, 0), (player.ShootingRating, player.PotentialShooting));
        Assert.Equal((43, 2), (player.DefenseRating, player.PotentialDefense));
    }

    [Fact]
    public void The_season_change_moves_the_season_counters_into_the_career()
    {
        var player = new SoccerPlayer { SeasonGoals = 4, CareerGoals = 10, SeasonGoalsConceded = 3, SeasonXg = 2.5, SeasonInterceptions = 7, TotalSeasonRating = 30 };

        player.UpdatePlayerAfterSeason(true);

        // A career counter is added to, not overwritten: 10 + 4 = 14. The season counter returns
        // to zero in the same step, or the next change would count it twice.
        Assert.Equal((0, 14, 0, 3, 0.0, 2.5), (player.SeasonGoals, player.CareerGoals, player.SeasonGoalsConceded, player.CareerGoalsConceded, player.SeasonXg, player.CareerXg));
        Assert.Equal((0, 0.0), (player.SeasonInterceptions, player.TotalSeasonRating));
    }

    [Fact]
    public void Ten_thousand_generated_players_keep_every_skill_and_counter_in_range()
    {
        var continents = Session.Soccer.Continents();
        var badges = Session.Soccer.SoccerBadges;
        var skills = new List<int>();
        using var draws = RandomExtension.BeginOwnSource(5);
        for (var i = 0; i < 10_000; i++)
        {
            var line = (PositionType)(i % 4);
            // The third and fourth arguments cycle with periods of 4 and 3, so over twelve players
            // each line is generated with both 0 and 1.1.
            var player = GeneratePlayer("Quell", line, i % 4, i % 3 == 0 ? 0 : 1.1, badges, continents);
            Assert.All([player.ShootingRating, player.PassingRating, player.TechnicityRating, player.DefenseRating], skill => Assert.InRange(skill, 0, 90));
            if (line == PositionType.Goalkeeper)
            {
                Assert.InRange(player.GoalkeeperRating, 50, 90);
            }
            else
            {
                // Outside the goal the goalkeeping skill is a fixed 50, not a draw.
                Assert.Equal(50, player.GoalkeeperRating);
            }

            Assert.InRange(player.GetPlayerRating(), 0, 99);
            Assert.True(player.ListBadges.Count <= 1);
            Assert.Contains(continents, continent => continent.Id == player.ContinentId);
            Assert.True(CurrentLineupIsNatural(player));
            if (player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                Assert.InRange(player.Age, 16, 21);
            }

            // Must follow the checks above, because it moves part of the skills into the potential
            // reserves and so lowers the ratings.
            player.GeneratePotential();
            Assert.All([player.ShootingRating, player.PotentialShooting, player.PassingRating, player.PotentialPassing, player.PotentialGoalkeeping], value => Assert.InRange(value, 0, 90));
            Assert.InRange(player.Potential, 0, 5);
            // Adds the held-back part again, so that the spread judged after the loop is that of
            // the whole skill.
            skills.Add(player.ShootingRating + player.PotentialShooting);
        }

        // Gaussian draws crowd the middle: far more skills in the central band than at either end.
        Assert.True(skills.Count(skill => skill is >= 30 and < 60) > 3 * skills.Count(skill => skill < 15));
    }

    /// <summary>
    /// The second value is the share that stays with the trade: 30 for a goalkeeper, nothing for a
    /// defender.
    /// </summary>
    [Theory]
    [InlineData(PositionType.Goalkeeper, 30)]
    [InlineData(PositionType.Defense, 0)]
    public void A_young_players_held_back_goalkeeping_comes_only_from_above_a_keepers_trade(PositionType line, int kept)
    {
        using var draws = RandomExtension.BeginOwnSource(11);
        for (var i = 0; i < 300; i++)
        {
            var player = GeneratePlayer("Quell", line, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, null, []);
            // Read before the potential is generated, since the sum afterwards must give this
            // value back.
            var goalkeeping = player.GoalkeeperRating;

            player.GeneratePotential();

            // Half of what lies above the trade's share is the most a young player holds back.
            Assert.Equal(goalkeeping, player.GoalkeeperRating + player.PotentialGoalkeeping);
            // A goalkeeper at 70 has 40 points above his 30 and may hold back 20 of them, so he
            // shows at least 50. A defender at 50 shows at least 25.
            Assert.InRange(player.GoalkeeperRating, kept + ((goalkeeping - kept) / 2), goalkeeping);
        }
    }

    [Fact]
    public void A_new_player_rated_exactly_the_badge_minimum_never_gets_a_badge()
    {
        // The chance is certain and the only badge fits the line generated below, so the rating
        // alone decides who gets it.
        var badges = new SoccerBadges
        {
            ProbabilityToGetBadge = 100,
            MinRatingToGetBadge = 60,
            ListBadges = [new SoccerBadge { BadgeType = BadgeType.LONG_PASSER, Position = PositionType.Middle }],
        };
        using var draws = RandomExtension.BeginOwnSource(3);
        for (var i = 0; i < 500; i++)
        {
            var player = GeneratePlayer("Quell", PositionType.Middle, SportsPlayer.PLAYER_LEVEL_NORMAL, 1.2, badges, []);
            // The minimum is exclusive: 61 brings the badge and 60 does not. Equality tests both
            // directions, so a missing badge fails as well as an undue one.
            Assert.Equal(player.GetPlayerRating() > 60, player.HasBadge(BadgeType.LONG_PASSER));
        }
    }

    [Theory]
    [InlineData(TrainingType.Passing, 5, 5)]
    [InlineData(TrainingType.Defense, 4, 5)]
    [InlineData(TrainingType.Shooting, 5, 6)]
    [InlineData(TrainingType.Shooting, 10, 10)]
    public void Training_stops_at_five_except_shooting_at_ten(TrainingType type, int level, int expected)
    {
        // The three counters all start at the same level, so one row format serves any training
        // type; GetTrainingLevel then reads the counter that belongs to the type.
        var player = new SoccerPlayer { TrainingAssistsLevel = level, TrainingDefenseLevel = level, TrainingBonus = level };

        player.TrainPlayer(type);

        Assert.Equal(expected, player.GetTrainingLevel(type));
    }

    /// <summary>
    /// From a morale of 50 a win adds 10, a defeat takes 10 and a tie changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 60, 1, 0)]
    [InlineData(false, false, false, 40, 1, 0)]
    [InlineData(false, true, true, 50, 1, 1)]
    public void A_bench_player_takes_the_result_in_morale_but_no_game_and_a_keeper_who_played_his_record(bool won, bool tie, bool cleanSheet, int benchMorale, int keeperGames, int cleanSheets)
    {
        var bench = new SoccerPlayer { Position = PositionType.Middle, Morale = 50 };
        var keeper = new SoccerPlayer { Position = PositionType.Goalkeeper, Morale = 50 };

        // Blank match stats mark a player who stayed on the bench: his morale moves, but no game
        // is counted.
        bench.FinishGame(won, tie, cleanSheet, new SoccerGameStats(bench.Id, PositionType.Middle));
        keeper.FinishGame(won, tie, cleanSheet, new SoccerGameStats(keeper.Id, PositionType.Goalkeeper) { Stops = 3 });

        Assert.Equal((benchMorale, 0), (bench.Morale, bench.SeasonGames));
        Assert.Equal(keeperGames, keeper.SeasonGames);
        // The three results must add up to one, so a game cannot be entered both as a win and as a
        // draw, nor left out.
        Assert.Equal(1, keeper.GoalieSeasonWins + keeper.GoalieSeasonDraws + keeper.GoalieSeasonLoses);
        Assert.Equal(cleanSheets, keeper.GoalieSeasonCleanSheets);
        Assert.Equal(3, keeper.SeasonStops);
    }

    /// <summary>
    /// A freshly generated player stands in his own line and has no lane yet.
    /// </summary>
    private static bool CurrentLineupIsNatural(SoccerPlayer player) => player.CurrentLineupPosition == player.Position && player.CurrentLineupWing == WingPosition.None;
}
