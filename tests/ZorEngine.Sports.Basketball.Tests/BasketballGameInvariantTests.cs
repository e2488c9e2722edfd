/*
 * Plays seeded games and checks rules that must hold whatever the draws are. Each loop opens its
 * own random source per seed before it makes the clubs, so a seed named in a failure can be
 * replayed alone. Broken turns a finished game into a list of the rules it breaks, and the long
 * tests gather those lists and assert once at the end. The other tests set up one situation, such
 * as a street game, a reloaded save or a last possession, and compare totals over many seeds.
 */
using MessagePack;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Basketball;

/// <summary>Whole games between generated teams over many seeds: the box score always agrees with itself and with the score.</summary>
public sealed class BasketballGameInvariantTests : IDisposable
{
    private static readonly List<string> Names = JsonConverter.FromResFile<List<string>>("Data/lastnames");

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void A_thousand_seeded_games_keep_every_rule_of_the_box_score()
    {
        var broken = new List<string>();
        var overtimes = 0;
        for (var seed = 1UL; seed <= 1000; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var game = BasketballMatchRunner.PlayWholeGame(Club("Home"), Club("Away"));
            // A game decided in regulation ends with CurrentQuarter at 5, the lowest value Broken
            // accepts, so anything above 5 went to overtime.
            overtimes += game.CurrentQuarter > 5 ? 1 : 0;
            broken.AddRange(Broken(game).Select(rule => seed + ": " + rule));
        }

        // Failures are collected with their seeds and shown together, cut to twenty to keep the
        // message readable.
        Assert.True(broken.Count == 0, string.Join("\n", broken.Take(20)));
        // At least one overtime proves that the path was played at all; the upper bound of 200 is
        // a fifth of the games.
        Assert.InRange(overtimes, 1, 200);
    }

    [Fact]
    public void Two_games_played_in_turns_over_the_same_rosters_keep_each_its_own_box_score()
    {
        var broken = new List<string>();
        for (var seed = 1UL; seed <= 50; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var (home, away) = (Club("Home"), Club("Away"));
            var first = new BasketballGame(home, away, false, false) { Strategies = BasketballMatchRunner.PlayBook };
            // The same two club objects serve both games with the sides swapped, so statistics
            // kept on the players instead of in the game would mix.
            var second = new BasketballGame(away, home, false, false) { Strategies = BasketballMatchRunner.PlayBook };
            // Runs until both games are over, so the one that ends first is still asked for
            // actions and must keep its result.
            while (!first.IsFinished || !second.IsFinished)
            {
                first.playNextAction(null);
                second.playNextAction(null);
            }

            broken.AddRange(Broken(first).Concat(Broken(second)).Select(rule => seed + ": " + rule));
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken.Take(20)));
    }

    [Fact]
    public void A_street_game_ends_as_soon_as_a_side_passes_20_and_has_no_free_throws()
    {
        for (var seed = 1UL; seed <= 200; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var game = new BasketballGame(Club("Home"), Club("Away"), true, false) { Strategies = BasketballMatchRunner.PlayBook };
            BasketballMatchRunner.PlayOut(game);

            // A street basket is worth one or two points, so a side one short of the target ends
            // on it or one above it.
            Assert.InRange(game.winnerScore, BasketballGame.BLACKTOP_PTS, BasketballGame.BLACKTOP_PTS + 1);
            // The game stops at the basket that reaches the target, so the loser is at least one
            // point short.
            Assert.InRange(game.loserScore, 0, BasketballGame.BLACKTOP_PTS - 1);
            Assert.All(game.homeTeamStats.Values.Concat(game.visitorTeamStats.Values), line => Assert.Equal((0, 0), (line.freeThrowsAttempts, line.fouls)));
            Assert.Equal(game.HomeTeamScore, game.homeTeamStats.Values.Sum(line => line.PointsMade));
            Assert.Equal(game.VisitorTeamScore, game.visitorTeamStats.Values.Sum(line => line.PointsMade));
        }
    }

    [Theory]
    [InlineData(11UL, 40)]
    [InlineData(12UL, 110)]
    [InlineData(13UL, 170)]
    public void A_game_saved_and_loaded_mid_quarter_plays_on_to_the_same_result(ulong seed, int actions)
    {
        byte[] saved;
        BasketballGame original;
        using (RandomExtension.BeginOwnSource(seed))
        {
            original = new BasketballGame(Club("Home"), Club("Away"), false, false) { Strategies = BasketballMatchRunner.PlayBook };
            for (var i = 0; i < actions; i++)
            {
                original.playNextAction(null);
            }

            // Guards the test's own set-up: the chosen number of actions must leave the clock
            // inside a quarter, not on its edge.
            Assert.InRange(original.secondsPlayed, 1, BasketGameConsts.QUARTER_DURATION - 1);
            // Encoded before the original plays on, so finishing the original cannot change what
            // is loaded.
            saved = SaveFormat.Encode(original);
        }

        var loaded = MessagePackSerializer.Deserialize<BasketballGame>(saved, SaveFormat.Options);
        // The play book is given to the loaded game by hand, as it is to a new one.
        loaded.Strategies = BasketballMatchRunner.PlayBook;
        // The floor must hold the very objects of the roster. Equal copies would split the state,
        // and energy lost on the floor would no longer show on the team's own player.
        Assert.All(loaded.HomePlayersOnFloor, player => Assert.Contains(loaded.HomeTeam.ListPlayers, member => ReferenceEquals(member, player)));

        Assert.Equal(PlayOn(original, seed), PlayOn(loaded, seed));
    }

    private static string PlayOn(BasketballGame game, ulong seed)
    {
        // Both games get a fresh source with the same seed, so they see the same draws whatever
        // was drawn before the save.
        using var draws = RandomExtension.BeginOwnSource(seed + 1000);
        BasketballMatchRunner.PlayOut(game);
        // Sorted by key, because the order of a dictionary's entries may change when it is loaded.
        var lines = game.homeTeamStats.Concat(game.visitorTeamStats).OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}:{pair.Value.PointsMade}/{pair.Value.ReboundsMade}/{pair.Value.assists}/{pair.Value.GameSuccess}");
        // The players are listed in roster order without sorting, so a load that reordered a
        // roster would show up here.
        var seasons = game.HomeTeam.ListPlayers.Concat(game.VisitorTeam.ListPlayers).Select(player => $"{player.SeasonGames}/{player.Morale}/{player.Energy}");
        return $"{game.HomeTeamScore}-{game.VisitorTeamScore} q{game.CurrentQuarter} " + string.Join(";", lines) + " " + string.Join(";", seasons);
    }

    /// <summary>
    /// The first three rows are last possessions: three behind takes only threes, one or two behind
    /// only twos, in overtime as well. The other three each step outside the rule, by an earlier
    /// quarter, a longer clock or a deficit of four that no single shot makes up, and see both
    /// kinds.
    /// </summary>
    [Theory]
    [InlineData(4, 20, 3, true, false)]
    [InlineData(4, 20, 2, false, true)]
    [InlineData(5, 10, 1, false, true)]
    [InlineData(3, 20, 3, true, true)]
    [InlineData(4, 60, 3, true, true)]
    [InlineData(4, 20, 4, true, true)]
    public void A_side_behind_takes_the_shot_it_needs_on_its_last_possession_only(int quarter, int secondsLeft, int deficit, bool threesSeen, bool twosSeen)
    {
        var (threes, twos) = (0, 0);
        for (var seed = 1UL; seed <= 300; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var game = new BasketballGame(Club("Home"), Club("Away"), false, false) { Strategies = BasketballMatchRunner.PlayBook };
            (game.CurrentQuarter, game.secondsPlayed) = (quarter, BasketGameConsts.QUARTER_DURATION - secondsLeft);
            (game.HomeTeamScore, game.VisitorTeamScore) = (80, 80 + deficit);
            // One action is played from the state written above. In the first row that is the
            // fourth quarter with 20 seconds left and the home side behind 80 to 83.
            game.playNextAction(null);
            // Only the home side is counted, since it is the side placed behind.
            threes += game.homeTeamStats.Values.Sum(line => line.threePointsFGAttempts);
            twos += game.homeTeamStats.Values.Sum(line => line.twoPointsFGAttempts);
        }

        Assert.Equal((threesSeen, twosSeen), (threes > 0, twos > 0));
    }

    [Fact]
    public void The_score_s_shot_bonus_favours_the_side_behind_as_much_as_it_costs_the_side_ahead_and_is_bounded()
    {
        // The second argument of Range is a count, so 121 values from -60 give each lead up to 60.
        var bonuses = Enumerable.Range(-60, 121).Select(lead => (lead, bonus: BasketballGame.LeadShotBonus(lead))).ToList();

        Assert.All(bonuses, item => Assert.Equal(-item.bonus, BasketballGame.LeadShotBonus(-item.lead)));
        // Zipping the list with itself shifted by one pairs each lead with the next, such as -60
        // with -59, and shows that the bonus never grows as the lead does.
        Assert.All(bonuses.Zip(bonuses.Skip(1)), pair => Assert.True(pair.Second.bonus <= pair.First.bonus));
        Assert.Equal((6, 0, -6), (bonuses.Max(item => item.bonus), BasketballGame.LeadShotBonus(0), bonuses.Min(item => item.bonus)));
        // The checks above would still pass if the bonus stayed at zero until a huge deficit; this
        // one asks for help at ten behind.
        Assert.True(BasketballGame.LeadShotBonus(-10) > 0);
    }

    [Fact]
    public void Each_tick_the_bench_rests_to_its_cap_and_every_floor_player_tires_on_a_fair_coin_of_his_own()
    {
        var broken = new List<string>();
        var (tosses, tired, singleTicks, allFiveTired) = (0L, 0L, 0L, 0L);
        for (var seed = 1UL; seed <= 200; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);

            // A street game never substitutes: the floor of each action is the floor of all its ticks.
            var game = new BasketballGame(Club("Home"), Club("Away"), true, false) { Strategies = BasketballMatchRunner.PlayBook };
            // Home players come first, so an index below the home count marks a home player
            // further down.
            var players = game.HomeTeam.ListPlayers.Concat(game.VisitorTeam.ListPlayers).ToList();
            var floor = game.HomePlayersOnFloor.Concat(game.VisitorPlayersOnFloor).ToHashSet();
            while (!game.IsFinished)
            {
                // Energies are copied before the action because the players themselves are changed
                // by it.
                var before = players.Select(player => player.GameEnergy).ToList();
                var clock = game.secondsPlayed;
                game.playNextAction(null);
                // Works the ticks back from the clock. An action that moves it by ACTION_DURATION
                // alone is 1 tick, and each NEXT_TURN_DURATION on top adds one, so two extra turns
                // make 3. Rounding absorbs small floating-point errors.
                var actionTicks = 1 + (int)Math.Round((game.secondsPlayed - clock - BasketballGame.ACTION_DURATION) / BasketballGame.NEXT_TURN_DURATION);
                var (homeTired, homeAwake) = (0, 0);
                var homeCount = game.HomeTeam.ListPlayers.Count;
                for (var i = 0; i < players.Count; i++)
                {
                    var (player, was) = (players[i], before[i]);
                    if (!floor.Contains(player))
                    {
                        // Rest gives one point a tick up to the player's cap: from 95 with a cap
                        // of 97, three ticks lead to 97 and not 98.
                        var expected = Math.Min(was + actionTicks, player.MaxGameEnergy);
                        if (player.GameEnergy != (was > player.MaxGameEnergy ? player.MaxGameEnergy : expected))
                        {
                            broken.Add($"{seed}: a resting player went from {was} to {player.GameEnergy} in {actionTicks} ticks (cap {player.MaxGameEnergy})");
                        }

                        continue;
                    }

                    // With one coin a tick, a floor player loses between nothing and the number of
                    // ticks; a negative loss would mean he rested while playing.
                    var lost = was - player.GameEnergy;
                    if (lost < 0 || lost > actionTicks)
                    {
                        broken.Add($"{seed}: a floor player went from {was} to {player.GameEnergy} in {actionTicks} ticks");
                    }

                    // A player with less energy than there are ticks could run out before the last
                    // toss and pull the measured rate below one half, so he is left out.
                    if (was >= actionTicks)
                    {
                        tosses += actionTicks;
                        tired += lost;
                    }

                    // A home player at zero has nothing left to lose, so he does not count as
                    // awake and the tick is not used for the five-coin measure.
                    if (i < homeCount && was > 0)
                    {
                        homeAwake++;
                        homeTired += lost;
                    }
                }

                // Five coins of one side all landing tails is a 1-in-32 tick, not the 1-in-2 of one coin for all.
                if (actionTicks == 1 && homeAwake == BasketGameConsts.STARTERS_COUNT)
                {
                    singleTicks++;
                    allFiveTired += homeTired == BasketGameConsts.STARTERS_COUNT ? 1 : 0;
                }
            }
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken.Take(20)));
        // Total losses over total tosses should be near one half if the coin is fair.
        Assert.InRange(tired / (double)tosses, 0.48, 0.52);
        // Five separate coins agree in 1 of 32 ticks, about 0.031, inside these bounds; a shared
        // coin would give about 0.5.
        Assert.InRange(allFiveTired / (double)singleTicks, 0.02, 0.045);
    }

    /// <summary>
    /// Called while a seeded source is open, so that the club belongs to the seed.
    /// </summary>
    private static BasketballTeam Club(string name) => BasketballMatchRunner.NewClub(name, name + "s", "Teal", Names);

    /// <summary>
    /// Yields one text for each broken rule and nothing for a sound game. It runs lazily, so
    /// callers add the results to their list before they move to the next seed.
    /// </summary>
    private static IEnumerable<string> Broken(BasketballGame game)
    {
        if (!game.IsFinished || game.CurrentQuarter < 5)
        {
            yield return $"ended unfinished or before the fourth quarter ended (quarter {game.CurrentQuarter})";
        }

        if (game.HomeTeamScore == game.VisitorTeamScore)
        {
            yield return "ended tied";
        }

        // Each side is looked at once as its own and once as the opponent, because steals and
        // blocks are checked against the other side's lines.
        var sides = new[] { (game.homeTeamStats, game.HomeTeamScore, game.visitorTeamStats), (game.visitorTeamStats, game.VisitorTeamScore, game.homeTeamStats) };
        foreach (var (own, score, other) in sides)
        {
            var lines = own.Values.ToList();
            // Free throws come in pairs, so an odd number of attempts on a line means that one was
            // lost or counted twice.
            foreach (var line in lines.Where(line => line.twoPointsFGMade > line.twoPointsFGAttempts || line.threePointsFGMade > line.threePointsFGAttempts
                || line.freeThrowsMade > line.freeThrowsAttempts || line.freeThrowsAttempts % 2 != 0))
            {
                yield return "a line makes more than it attempts, or odd free throws";
            }

            if (lines.Sum(line => line.PointsMade) != score)
            {
                yield return $"the lines make {lines.Sum(line => line.PointsMade)} points, the score {score}";
            }

            // Every steal is a turnover of the robbed side; a handler may also lose the ball with no steal.
            if (lines.Sum(line => line.steals) > other.Values.Sum(line => line.turnovers))
            {
                yield return "more steals than the other side's turnovers";
            }

            // An assist belongs to a made basket, so a side cannot have more of them than field
            // goals.
            if (lines.Sum(line => line.assists) > lines.Sum(line => line.GetFieldGoals()))
            {
                yield return "more assists than baskets";
            }

            // A blocked shot is recorded as a miss for the shooter's side: with 35 baskets from 80
            // attempts, at most 45 blocks are possible.
            var otherMisses = other.Values.Sum(line => line.GetFieldGoalsAttempts() - line.GetFieldGoals());
            if (lines.Sum(line => line.blocks) > otherMisses)
            {
                yield return "more blocks than the other side missed";
            }
        }
    }
}
