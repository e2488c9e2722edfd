using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballGameHelperTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void A_kick_of_65_yards_or_more_misses_without_drawing_even_for_a_perfect_kicker()
    {
        var kicker = Kicker(attempts: 40, made: 40, yards: 4000);

        Assert.True(SeededDraws.DrawsNothing(() => Assert.False(FootballGameHelper.TryToKickForFieldGoal(kicker, 55))));
        Assert.True(SeededDraws.DrawsNothing(() => Assert.False(FootballGameHelper.TryToKickForFieldGoal(kicker, 80))));
    }

    [Fact]
    public void A_pick_off_grows_with_the_defenders_interceptions_a_game_but_never_runs_away()
    {
        // From no record to one interception a game: a rate that fed itself must stay bounded, or each season's
        // interceptions would raise the next one's.
        var chances = new[] { 0, 5, 10, 20, 40, 80, 160 }
            .Select(interceptions => FootballGameHelper.InterceptionProbability(
                new FootballPlayer { careerDefenseInterceptions = interceptions, InitialGames = 160 }))
            .ToList();

        Assert.All(chances.Zip(chances.Skip(1)), pair => Assert.True(pair.First < pair.Second, $"{pair.First} then {pair.Second}"));
        Assert.InRange(chances[0], 0.05, 0.1);
        Assert.InRange(chances[^1], chances[0], 0.12);
        Assert.InRange(FootballGameHelper.InterceptionProbability(new FootballPlayer { careerDefenseInterceptions = 3 }), chances[0], chances[0]);
    }

    [Theory]
    [InlineData(0, 0, 0, 20, 94, true)]
    [InlineData(0, 0, 0, 20, 95, false)]
    [InlineData(0, 0, 0, 3, 94, true)]
    [InlineData(10, 0, 50, 25, 14, true)]
    [InlineData(10, 0, 50, 25, 15, false)]
    [InlineData(0, 0, 0, 21, 1, false)]
    public void A_chip_shot_goes_in_below_a_roll_of_95_and_a_longer_kick_by_the_kicker_record(
        int attempts, int made, int trainingBonus, int distanceToGoal, int roll, bool expected)
    {
        // Without a made kick the yards average is 0: the chance beyond 30 yards is the success share x 100 - the kick.
        var kicker = Kicker(attempts, made, 0).With(p => p.TrainingBonus = trainingBonus);
        SeededDraws.SeedNextRoll(roll);

        Assert.Equal(expected, FootballGameHelper.TryToKickForFieldGoal(kicker, distanceToGoal));
    }

    [Fact]
    public void A_stopped_run_gives_from_minus_the_defense_malus_to_3_yards()
    {
        var seen = DrawRuns(probabilityBonus: 200, runnerAverage: 5, malusRun: 6);

        Assert.Equal(Enumerable.Range(-6, 10), seen.Order());
    }

    [Fact]
    public void A_run_that_is_not_stopped_never_loses_more_than_3_yards()
    {
        var seen = DrawRuns(probabilityBonus: -200, runnerAverage: 4, malusRun: 8);

        Assert.Equal(-3, seen.Min());
        Assert.True(seen.Max() <= 0);
    }

    [Fact]
    public void After_a_catch_the_receiver_runs_on_less_than_a_third_of_the_time()
    {
        var runner = FootballPlayers.At(FootballPlayer.POSITION_WIDE_RECEIVER).With(p => (p.careerRushingAttempts, p.careerRushingYards) = (10, 100));
        RandomExtension.Seed(5);

        var runs = Enumerable.Range(0, 1000)
            .Select(_ => FootballGameHelper.TryToRush(runner, Tackler(), false, Lineups.ShortPass(), Lineups.PlainDefense(), false, 1, 1, false, -200))
            .Count(y => y != 0);

        Assert.InRange(runs, 250, 350);
    }

    // A short pass naming the wide receivers (and a code past the table, which weighs nothing): each receiver
    // weighs 2 x 1.2, the tight end 1.0, the backs 0.9 and 0.5 as outlets, the passer and the linemen nothing, so
    // of 7.2 the receivers take 33 % each. Linemen past the field's eleven (a list longer than a unit) change no share.
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_target_is_drawn_by_the_weight_of_his_position_and_whether_the_play_names_it(int extraLinemen)
    {
        int[] unit = [FootballPlayer.POSITION_QUATERBACK, FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK,
            FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END,
            .. Enumerable.Repeat(FootballPlayer.POSITION_GUARD, 5 + extraLinemen)];
        var players = unit.Select(FootballPlayers.At).ToList();
        RandomExtension.Seed(9);

        const int Draws = 8000;
        var counts = Enumerable.Range(0, Draws)
            .Select(_ => FootballGameHelper.DrawTarget(RandomExtension.CurrentDraws(), players, [FootballPlayer.POSITION_WIDE_RECEIVER, 40], 0))
            .CountBy(target => players.IndexOf(target!))
            .ToDictionary();

        double[] expected = [0, 0.9 / 7.2, 0.5 / 7.2, 2.4 / 7.2, 2.4 / 7.2, 1.0 / 7.2];
        Assert.All(counts.Keys, index => Assert.InRange(index, 1, 5));
        Assert.All(Enumerable.Range(1, 5), index => Assert.InRange(counts.GetValueOrDefault(index) / (double)Draws, expected[index] - 0.02, expected[index] + 0.02));
    }

    // A sack's credit over a front seven and four backs, two of the front through the line: the better rusher
    // through weighs e^(20/30) + 0.6, the weaker e^(-10/30) + 0.6, the five others of the front 0.6 and the backs 0.1
    // each, of 7.27 in all. Before, every front-seven player weighed 1 and a rusher through 2, so the best pass
    // rushers took hardly more than the rest and the league's sack leaders made 12-17. Shares of 8000 draws.
    [Fact]
    public void A_sacks_credit_goes_mostly_to_the_rushers_through_the_line_and_the_better_one_most()
    {
        List<FootballPlayer> defense =
        [
            FootballPlayers.Defender(FootballPlayer.POSITION_DEFENSIVE_END, 90, 70),
            FootballPlayers.Defender(FootballPlayer.POSITION_DEFENSIVE_END, 60, 70),
            .. Enumerable.Repeat(FootballPlayer.POSITION_DEFENSIVE_TACLE, 2).Concat(Enumerable.Repeat(FootballPlayer.POSITION_LINEBACKER, 3))
                .Select(position => FootballPlayers.Defender(position, 70, 70)),
            .. Enumerable.Repeat(FootballPlayer.POSITION_CORNER_BACK, 2).Concat(Enumerable.Repeat(FootballPlayer.POSITION_SAFETY, 2))
                .Select(position => FootballPlayers.Defender(position, 70, 70)),
        ];
        RandomExtension.Seed(5);

        const int Draws = 8000;
        var counts = Enumerable.Range(0, Draws)
            .Select(_ => FootballGameHelper.DrawSackCredit(RandomExtension.CurrentDraws(), defense, [defense[1], defense[0]]))
            .CountBy(player => defense.IndexOf(player))
            .ToDictionary(pair => pair.Key, pair => pair.Value / (double)Draws);

        var best = Math.Exp(20.0 / 30) + 0.6;
        var weaker = Math.Exp(-10.0 / 30) + 0.6;
        var total = best + weaker + (5 * 0.6) + (4 * 0.1);
        Assert.InRange(counts[0], (best / total) - 0.02, (best / total) + 0.02);
        Assert.InRange(counts[1], (weaker / total) - 0.02, (weaker / total) + 0.02);
        Assert.All(Enumerable.Range(2, 5), index => Assert.InRange(counts.GetValueOrDefault(index), (0.6 / total) - 0.015, (0.6 / total) + 0.015));
        Assert.All(Enumerable.Range(7, 4), index => Assert.InRange(counts.GetValueOrDefault(index), 0, (0.1 / total) + 0.01));
    }

    // A receiver who catches 70 of 100 and is thrown his own average length gets 75 % against a defender rated 72,
    // a point less for every 1.3 his defender stands above, a point more for every 1.3 below up to the 95 % cap.
    // Shares of 6000 draws.
    [Theory]
    [InlineData(72, 0.75)]
    [InlineData(85, 0.65)]
    [InlineData(98, 0.55)]
    [InlineData(46, 0.95)]
    [InlineData(20, 0.95)]
    public void The_catch_chance_falls_with_the_covering_defenders_pass_rating(int defenderRating, double expected)
    {
        var receiver = FootballPlayers.At(FootballPlayer.POSITION_WIDE_RECEIVER).With(p =>
            (p.careerReceivingTargets, p.careerReceivingReceptions, p.careerReceivingYards) = (100, 70, 1400));
        var defender = FootballPlayers.Defender(FootballPlayer.POSITION_CORNER_BACK, defenderRating, 60);
        RandomExtension.Seed(23);

        var share = Enumerable.Range(0, 6000).Count(_ => FootballGameHelper.tryToReceivePass(receiver, defender, 20, false)) / 6000.0;

        Assert.InRange(share, expected - 0.025, expected + 0.025);
    }

    [Fact]
    public void A_receiver_who_was_never_targeted_never_catches()
    {
        var receiver = FootballPlayers.At(FootballPlayer.POSITION_WIDE_RECEIVER).With(p => p.careerReceivingYards = 500);
        RandomExtension.Seed(3);

        Assert.All(Enumerable.Range(0, 300), _ => Assert.False(FootballGameHelper.tryToReceivePass(receiver, Tackler(), 1, false)));
    }

    [Fact]
    public void A_throw_on_target_that_computes_no_yards_is_a_bad_throw()
    {
        // Without a completion the yards average is 1, and a short pass multiplies it by less than 1.
        var quarterback = FootballPlayers.At(FootballPlayer.POSITION_QUATERBACK);
        var receiver = FootballPlayers.Receiver(90);
        RandomExtension.Seed(8);

        Assert.All(
            Enumerable.Range(0, 200),
            _ => Assert.Equal(0, FootballGameHelper.TryToMakePass(quarterback, receiver, 0, Lineups.ShortPass(), Lineups.PlainDefense(), false, 0, 0, -200)));
    }

    // A rusher's pressure grows with his career sacks per game but is bounded: whatever his record, a rusher through
    // the line sacks on about a sixth of his chances (16.5 %, countered 33 %); a rusher who never made a sack still
    // brings the base (11.5 %, countered 23 %). The shares are of 4000 seeded draws each.
    [Theory]
    [InlineData(0, false, 0.09, 0.15)]
    [InlineData(0, true, 0.21, 0.27)]
    [InlineData(1000, false, 0.14, 0.20)]
    [InlineData(1000, true, 0.31, 0.37)]
    public void A_rushers_sack_chance_grows_with_his_sacks_per_game_up_to_a_bound(int careerSacks, bool hasCountered, double least, double most)
    {
        var quarterback = FootballPlayers.At(FootballPlayer.POSITION_QUATERBACK).With(p => p.InitialGames = 10);
        var rusher = FootballPlayers.At(FootballPlayer.POSITION_DEFENSIVE_END).With(p =>
        {
            p.InitialGames = 10;
            p.careerDefenseSacks = careerSacks;
        });
        RandomExtension.Seed(21);

        var share = Enumerable.Range(0, 4000).Count(_ => FootballGameHelper.TryToSackQb(quarterback, rusher, hasCountered, 0)) / 4000.0;

        Assert.InRange(share, least, most);
    }

    [Theory]
    [InlineData(new int[0], false, 0)]
    [InlineData(new int[0], true, 10)]
    [InlineData(new[] { 0, 1, 2, 3 }, false, 24)]
    [InlineData(new[] { 3, 3, 7 }, true, 35)]
    public void The_pressure_on_a_pass_sums_the_defenders_by_level_and_adds_10_when_countered(int[] levels, bool hasCountered, int expected)
    {
        var defenders = levels.Select(l => FootballPlayers.At(FootballPlayer.POSITION_DEFENSIVE_END).With(p => p.PlayerLevel = l)).ToList();

        Assert.Equal(expected, FootballGameHelper.getSackMalusForQuaterback(defenders, hasCountered));
    }

    [Theory]
    [InlineData(FootballGameStrategy.TYPE_PASSING_SHORT_PLAY, 0.5, 1.0)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_MEDIUM_PLAY, 0.9, 1.4)]
    [InlineData(FootballGameStrategy.TYPE_PASSING_LONG_PLAY, 1.0, 1.6)]
    [InlineData(FootballGameStrategy.TYPE_RUNNING_PLAY, 0.9, 1.4)]
    public void Each_pass_type_has_its_yard_factor_range(int type, double min, double max)
    {
        Assert.Equal((min, max), (FootballGameHelper.GetPassMinRange(type), FootballGameHelper.GetPassMaxRange(type)));
    }

    [Theory]
    [InlineData(20, 10, 0.7805)]
    [InlineData(10, 10, 0.5)]
    [InlineData(10, 0, 1.0)]
    [InlineData(0, 10, 0.0)]
    public void The_pythagorean_projection_follows_points_scored_and_allowed(int scored, int allowed, double expected)
    {
        var team = new FootballTeam { PointsScored = scored, PointsAllowed = allowed };

        Assert.Equal(expected, FootballGameHelper.GetPythagoreanProjection(team), 4);
    }

    [Fact]
    public void The_pythagorean_projection_of_a_team_without_points_is_not_a_number()
    {
        Assert.True(double.IsNaN(FootballGameHelper.GetPythagoreanProjection(new FootballTeam())));
    }

    public static TheoryData<IReadOnlyCollection<int>> PositionSets => new()
    {
        new[] { FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END },
        new List<int> { FootballPlayer.POSITION_HALFBACK },
        new List<int>(),
        new HashSet<int> { FootballPlayer.POSITION_CENTER, FootballPlayer.POSITION_GUARD },
        new[] { FootballPlayer.POSITION_QUATERBACK, 64 },
        new List<int> { -1, FootballPlayer.POSITION_TACKLE },
    };

    [Theory]
    [MemberData(nameof(PositionSets))]
    public void A_player_drawn_by_position_is_the_one_the_filtered_copy_would_give_with_the_same_draws(IReadOnlyCollection<int> positions)
    {
        // Codes outside the usual range stand for a player whose position is unknown to the bit test.
        List<FootballPlayer> players = [.. Enumerable.Range(-1, 72).Select(FootballPlayers.At), .. Enumerable.Range(0, 17).Select(FootballPlayers.At)];
        for (var seed = 0; seed < 40; seed++)
        {
            RandomExtension.Seed(seed);
            var expected = (players.Where(p => positions.Contains(p.playerPosition)).ToList().Sample(), RandomExtension.NextInt(0, 1_000_000));
            RandomExtension.Seed(seed);

            Assert.Equal(expected, (FootballGameHelper.getRandomPlayerAtPosition(players, positions), RandomExtension.NextInt(0, 1_000_000)));
        }
    }

    // The rusher's chance follows his margin over the blocker, from either side of an even duel: counted from his
    // lead alone, two lines of the same means lost more duels the wider their ratings spread. Shares of 6000 draws.
    [Theory]
    [InlineData(70, 70, false, 0.03)]
    [InlineData(82, 70, false, 0.05)]
    [InlineData(100, 70, false, 0.08)]
    [InlineData(64, 70, false, 0.02)]
    [InlineData(52, 70, false, 0.0)]
    [InlineData(40, 70, false, 0.0)]
    [InlineData(70, 70, true, 0.08)]
    [InlineData(40, 70, true, 0.05)]
    public void A_rusher_beats_his_blocker_by_his_margin_over_him(int rusherRating, int blockerRating, bool hasCountered, double expected)
    {
        var blocker = Blocker(FootballPlayer.POSITION_GUARD, blockerRating);
        var rusher = FootballPlayers.Defender(FootballPlayer.POSITION_DEFENSIVE_TACLE, rusherRating, rusherRating);
        RandomExtension.Seed(22);

        var share = Enumerable.Range(0, 6000).Count(_ => FootballGameHelper.TryToPassGuard(blocker, rusher, hasCountered, false)) / 6000.0;

        Assert.InRange(share, expected == 0 ? 0 : expected - 0.015, expected == 0 ? 0 : expected + 0.015);
    }

    [Fact]
    public void Line_duels_pair_blockers_and_rushers_in_position_order_and_keep_the_duel_order()
    {
        // Only the tackle loses his duel, against the linebacker who stands after the ends in position order: an even
        // duel is won on a roll of 3 or less, a rusher 99 points ahead on 19 or less.
        List<FootballPlayer> blockers = [Blocker(FootballPlayer.POSITION_TACKLE, 0), Blocker(FootballPlayer.POSITION_CENTER, 99), Blocker(FootballPlayer.POSITION_GUARD, 99)];
        var linebacker = Rusher(FootballPlayer.POSITION_LINEBACKER);
        List<FootballPlayer> rushers = [linebacker, Rusher(FootballPlayer.POSITION_DEFENSIVE_END), Rusher(FootballPlayer.POSITION_DEFENSIVE_TACLE), Rusher(FootballPlayer.POSITION_CORNER_BACK)];
        SeededDraws.SeedSoThat(() => RandomExtension.RollD100() > 19 && RandomExtension.RollD100() > 19 && RandomExtension.RollD100() <= 3);

        var through = FootballGameHelper.GetTacklingPlayers(blockers, rushers, false, false);

        Assert.Equal([linebacker], through);
    }

    [Fact]
    public void Line_duels_over_lines_put_in_order_once_play_as_the_duels_of_the_units_with_the_same_draws()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            RandomExtension.Seed(seed);
            var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
            team.GenerateTeam(["Okoro", "Lind"], null, false, null);
            team.ListPlayers.Shuffle();
            var offense = team.GetListPlayersOnOffense(true);
            var defense = team.GetListPlayersOnDefense(seed % 2 == 0);
            List<FootballPlayer> blockers = [];
            List<FootballPlayer> rushers = [];
            FootballGameHelper.FillLine(offense, true, blockers);
            FootballGameHelper.FillLine(defense, false, rushers);
            var isRunningPlay = seed % 3 == 0;
            var hasCountered = seed % 4 == 0;
            List<FootballPlayer> through = [FootballPlayers.At(0)];

            // The shared generator on even seeds, a generator of the thread's own on odd ones.
            RandomExtension.Seed(seed);
            List<FootballPlayer> expected;
            int expectedNext;
            using (OwnSourceOnOdd(seed))
            {
                expected = FootballGameHelper.GetTacklingPlayers(offense, defense, isRunningPlay, hasCountered);
                expectedNext = RandomExtension.NextInt(0, 1_000_000);
            }

            RandomExtension.Seed(seed);
            using (OwnSourceOnOdd(seed))
            {
                Assert.Equal(expected, FootballGameHelper.LineDuels(RandomExtension.CurrentDraws(), blockers, rushers, isRunningPlay, hasCountered, through));
                Assert.Equal(expectedNext, RandomExtension.NextInt(0, 1_000_000));
            }
        }
    }

    [Fact]
    public void A_draw_over_a_unit_s_slots_by_position_picks_the_player_and_draws_as_the_draw_over_its_players()
    {
        int[][] wanted = [[], [6], [6, 7], [7, 6, 6], [10, 12, 14], [0], [15], [16, 1], [40], [6, 40], [-1]];
        for (var seed = 0; seed < 24; seed++)
        {
            RandomExtension.Seed(seed);
            var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
            team.GenerateTeam(["Okoro", "Lind"], null, false, null);
            team.ListPlayers.Shuffle();
            var unit = seed % 2 == 0 ? team.GetListPlayersOnOffense(true) : team.GetListPlayersOnDefense(true);

            // A player at a code the table has no room for leaves the table empty: the draw reads the players.
            if (seed % 6 == 5)
            {
                unit[3].playerPosition = 40;
            }

            var slots = new int[32];
            var mapped = FootballGameHelper.MapSlots(unit, slots);
            Assert.Equal(seed % 6 != 5, mapped);
            foreach (var positions in wanted)
            {
                IReadOnlyCollection<int> asked = seed % 4 < 2 ? positions : positions.ToList();
                RandomExtension.Seed(seed);
                var expected = FootballGameHelper.getRandomPlayerAtPosition(unit, asked);
                var expectedNext = RandomExtension.NextInt(0, 1_000_000);
                RandomExtension.Seed(seed);

                var drawn = FootballGameHelper.getRandomPlayerAtPosition(RandomExtension.CurrentDraws(), unit, mapped ? slots : default, asked);

                Assert.Same(expected, drawn);
                Assert.Equal(expectedNext, RandomExtension.NextInt(0, 1_000_000));
            }
        }
    }

    [Fact]
    public void A_player_is_found_in_a_list_where_the_list_itself_finds_him_or_his_equal_by_id()
    {
        var player = FootballPlayers.At(FootballPlayer.POSITION_GUARD);
        var copy = JsonConverter.DeepCopy(player);

        // Ids that differ from his in their first character, in their third and fifth (inside and just past the
        // first four, which are compared at once), then in their last only; and ids shorter than four characters.
        var other = DifferingAt(player, 0);
        var third = DifferingAt(player, 2);
        var fifth = DifferingAt(player, 4);
        var nearly = DifferingAt(player, player.Id.Length - 1);
        var shortId = FootballPlayers.At(FootballPlayer.POSITION_GUARD).With(p => p.Id = "ab");
        var shortCopy = FootballPlayers.At(FootballPlayer.POSITION_GUARD).With(p => p.Id = new string("ab".AsSpan()));
        var shortOther = FootballPlayers.At(FootballPlayer.POSITION_GUARD).With(p => p.Id = "ac");
        List<FootballPlayer>[] lists =
        [
            [],
            [other, nearly, third, fifth],
            [other, null!, player, copy],
            [nearly, fifth, copy, other, player],
            [third, copy],
            [player, player],
            [shortOther, shortCopy, player],
        ];

        foreach (var list in lists)
        {
            foreach (var sought in new[] { player, copy, shortId })
            {
                Assert.Equal(list.IndexOf(sought), FootballGameHelper.IndexOfPlayer(list, sought));
                Assert.Equal(list.Contains(sought), FootballGameHelper.HoldsPlayer(list, sought));
            }
        }

        static FootballPlayer DifferingAt(FootballPlayer player, int index) => FootballPlayers.At(FootballPlayer.POSITION_GUARD)
            .With(p => p.Id = player.Id[..index] + (player.Id[index] == 'a' ? 'b' : 'a') + player.Id[(index + 1)..]);
    }

    private static List<int> DrawRuns(int probabilityBonus, int runnerAverage, int malusRun)
    {
        var runner = FootballPlayers.At(FootballPlayer.POSITION_HALFBACK).With(p => (p.careerRushingAttempts, p.careerRushingYards) = (10, 10 * runnerAverage));
        RandomExtension.Seed(11);
        return Enumerable.Range(0, 500)
            .Select(_ => FootballGameHelper.TryToRush(runner, Tackler(), true, Lineups.Run(), Lineups.PlainDefense(malusRun), false, 1, 1, false, probabilityBonus))
            .Distinct()
            .ToList();
    }

    private static FootballPlayer Tackler() => FootballPlayers.At(FootballPlayer.POSITION_LINEBACKER);

    private static FootballPlayer Blocker(int position, int rating) => FootballPlayers.Lineman(position, rating, rating);

    private static FootballPlayer Rusher(int position) => FootballPlayers.Defender(position, 99, 99);

    private static FootballPlayer Kicker(int attempts, int made, int yards) => FootballPlayers.At(FootballPlayer.POSITION_KICKER)
        .With(p => (p.careerFgAttempts, p.careerFgMade, p.careerFgYards) = (attempts, made, yards));

    private static IDisposable? OwnSourceOnOdd(int seed) => seed % 2 == 1 ? RandomExtension.BeginOwnSource() : null;
}
