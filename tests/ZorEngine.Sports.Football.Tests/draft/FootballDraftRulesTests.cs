/*
 * Tests the draft rules one by one on small hand-made teams, prospects and scouts instead of
 * playing a whole draft. Where a rule depends on chance, the test reseeds RandomExtension before
 * each try, gathers the results of many seeds and asserts on the set or the range they form. Each
 * test case gets its own session, and Dispose ends it and removes the seed.
 */
using System.Globalization;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Models;

namespace ZorEngine20.Tests.Football;

/// <summary>The football draft's rules: picking order, the computer's pick, scouting chances, auto-scouting and grades.</summary>
public sealed class FootballDraftRulesTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order they are written, so the session has begun before the engine
    /// below is constructed.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly FootballDraftEngine _engine = new();

    public void Dispose()
    {
        TestSession.End();
        // The generator is reached through static calls, so a seed left here could steer tests
        // that run later.
        RandomExtension.Unseed();
    }

    [Theory]
    [InlineData(new[] { -1, -1, -1, -1 }, new[] { 3, 1, 2, 0 })]
    [InlineData(new[] { 2, 0, 3, 1 }, new[] { 1, 3, 0, 2 })]
    public void Teams_pick_by_their_draft_order_once_set_else_worst_record_first_with_ties_in_league_order(int[] draftOrders, int[] expected)
    {
        // A draft order of -1 means not set. With the orders 2, 0, 3, 1 the team at index 1 picks
        // first and the one at index 3 second, whatever their records.
        var teams = Enumerable.Range(0, 4).Select(i => new TestTeam("City" + i, "Club") { DraftOrder = draftOrders[i] }).ToArray();
        var season = TestSeason.With(teams);
        // With no draft order set, index 3 goes first with 1 win, then 1 and 2, tied on 3 wins and
        // kept in league order, then index 0 with 6.
        int[] wins = [6, 3, 3, 1];
        for (var i = 0; i < teams.Length; i++)
        {
            season.StatsOf(teams[i]).Wins = wins[i];
            // All teams have played ten games, so ranking by wins and ranking by share of wins
            // give the same order.
            season.StatsOf(teams[i]).Loses = 10 - wins[i];
        }

        var order = _engine.GetSortedTeamsForDraft(season, teams.ToList());

        Assert.Equal(expected.Select(i => teams[i].Id), order.Select(t => t.Id));
    }

    /// <summary>
    /// Rows: the prospects' positions, ratings and stars of potential, then the one taken by a team that needs a
    /// kicker badly, a passer a little and has guards to spare. The best prospect goes unless a need or his potential
    /// makes up the gap: an 85 passer is never passed over for a kicker.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 15 }, new[] { 85, 62 }, new[] { 0, 0 }, 0)]
    [InlineData(new[] { 6, 15 }, new[] { 70, 66 }, new[] { 0, 0 }, 1)]
    [InlineData(new[] { 6, 15 }, new[] { 70, 58 }, new[] { 0, 0 }, 0)]
    [InlineData(new[] { 6, 6 }, new[] { 70, 68 }, new[] { 0, 3 }, 1)]
    [InlineData(new[] { 6, 6, 6 }, new[] { 70, 72, 72 }, new[] { 0, 0, 0 }, 1)]
    [InlineData(new[] { 4, 6 }, new[] { 70, 70 }, new[] { 0, 0 }, 1)]
    public void The_computer_takes_the_best_value_its_needs_allow(int[] positions, int[] ratings, int[] potentials, int expectedIndex)
    {
        var prospects = positions.Select((position, i) => new FootballPlayer { playerPosition = position, Potential = potentials[i] }).ToList();
        // The ratings reach BestValue through a delegate, so a row sets them directly and the
        // players' own attributes need no values.
        var ratingOf = prospects.Select((player, i) => (player, ratings[i])).ToDictionary(pair => pair.player, pair => pair.Item2);
        // Position 6 has no entry here, so those prospects stand for a position without a stated
        // need. That is enough to beat the guard at 70 against 70, because the guard's weight is
        // below zero.
        var needs = new Dictionary<string, double>
        {
            [Code(FootballPlayer.POSITION_KICKER)] = 2.0,
            [Code(FootballPlayer.POSITION_QUATERBACK)] = 0.2,
            [Code(FootballPlayer.POSITION_GUARD)] = -0.1,
        };

        var pick = FootballDraftEngine.BestValue(prospects, needs, player => ratingOf[player]);

        // The row rated 70, 72, 72 expects index 1, so of two equal prospects the earlier one is
        // taken. Checking for the same instance is what tells them apart.
        Assert.Same(prospects[expectedIndex], pick);
    }

    [Fact]
    public void A_team_short_of_a_passer_drafts_one_whoever_plays_there_and_an_empty_class_gives_none()
    {
        // The career player's team drafts by the same rule: its passer competes with the pick for his place.
        var draftClass = new FootballDraftClass { ListPlayers = new[] { 0, 4, 6 }.Select(p => new FootballPlayer { playerPosition = p }).ToList() };
        // The guard is listed first but with a negative weight, so the choice has to follow the
        // weights and not the order of the list.
        var team = new TestTeam("City", "Club") { Needs = [Need(FootballPlayer.POSITION_GUARD, -0.1), Need(FootballPlayer.POSITION_QUATERBACK, 1.2)] };

        Assert.Same(draftClass.ListPlayers[0], _engine.ChoosePlayerToDraft(draftClass, null, team));
        Assert.Null(_engine.ChoosePlayerToDraft(new FootballDraftClass(), null, team));
    }

    /// <summary>
    /// Needs are keyed by the position number written as text, in the invariant culture so that the
    /// key does not vary with the machine's settings.
    /// </summary>
    private static string Code(int position) => position.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void The_daily_reveal_chance_adds_a_tenth_of_the_leader_to_one_side_scout_by_a_coin_flip()
    {
        var staffed = Chances(new RecordingScouts(RecordingScouts.Staff(50, 30, 60)));
        var vacant = Chances(new RecordingScouts());

        // Both sides of the coin flip have to turn up among the seeds and no third value may. The
        // two chances lie 30 apart, just as the side scouts' 30 and 60 do.
        Assert.Equal([50, 80], staffed);
        // Without staff the flip makes no difference, so all seeds give one chance.
        Assert.Equal([55], vacant);
    }

    [Fact]
    public void Auto_scouting_needs_every_scout_and_with_perfect_scouts_marks_the_sixteen_best_once()
    {
        var draftClass = new FootballDraftClass { ListPlayers = FootballGenerator.GenerateListPlayers(40, 0, Session.Data.GetListLastNames()).Where(p => p.playerPosition < 15).ToList() };
        // One scout is missing, so the call must return false and leave the used flag unset. The
        // same class can then still be auto-scouted below.
        Assert.False(draftClass.AutoScoutDraft(new RecordingScouts(new DraftScouts { LeaderScout = new DraftScout(), BattingScout = new DraftScout() })));
        Assert.False(draftClass.HasUsedAutoScouting);

        var scouts = new RecordingScouts(RecordingScouts.Staff(100, 100, 100));
        var best = draftClass.ListPlayers.OrderByDescending(FootballDraftClass.GetDraftRating).Take(16).Select(p => p.Id).ToList();
        // The fourth best is already a favourite before the scouting. Adding him again would make
        // seventeen entries and fail the comparison of the sorted lists.
        draftClass.listFavoritePlayers.Add(best[3]);

        Assert.True(draftClass.AutoScoutDraft(scouts));

        Assert.True(draftClass.HasUsedAutoScouting);
        Assert.Equal(best.Order(), draftClass.listFavoritePlayers.Order());
    }

    [Theory]
    [InlineData(70, 0, 20)]
    [InlineData(70, 3, 80)]
    [InlineData(60, 3, 60)]
    public void A_later_round_earns_more_draft_points_for_the_same_prospect(int rating, int roundIndex, int points)
    {
        var player = new TestPlayer { Rating = rating };
        // The round index counts from 0. A prospect rated 70 earns 20 points in the first round
        // and 80 in the fourth, while one rated 60 earns 60 in the fourth.
        Assert.Equal(points, new FootballDraftClass().GetDraftPickQuality(player, roundIndex));
    }

    [Fact]
    public void A_hall_of_famers_son_joins_one_class_in_five_at_his_fathers_position()
    {
        var father = FootballPlayer.generatePlayer("Bram", FootballPlayer.POSITION_TIGHT_END, SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0);
        var season = TestSeason.With(new TestTeam("City", "Club"));
        season.MapHallOfFame = new() { ["team"] = [father] };
        var sons = 0;
        for (var seed = 0; seed < 100; seed++)
        {
            // Seeding before each class makes the hundred tries repeatable and independent of one
            // another.
            RandomExtension.Seed(seed);
            var draftClass = new FootballDraftClass();
            draftClass.AddProspectsFromHallOfFame(season, null);
            foreach (var son in draftClass.ListPlayers)
            {
                Assert.Equal(("Bram Jr", FootballPlayer.POSITION_TIGHT_END, SportsPlayer.PLAYER_LEVEL_ROOKIE), (son.Name, son.playerPosition, son.PlayerLevel));
                Assert.InRange(son.Age, 21, 23);
                sons++;
            }
        }

        // One class in five would give about 20 sons in 100 classes, and the range leaves room for
        // chance. The lower bound also proves that the checks inside the loop above were reached.
        Assert.InRange(sons, 8, 35);
        // This hall of famer is a TestPlayer and not a FootballPlayer, and he must add no
        // prospect.
        season.MapHallOfFame = new() { ["team"] = [new TestPlayer()] };
        var none = new FootballDraftClass();
        none.AddProspectsFromHallOfFame(season, null);
        Assert.Empty(none.ListPlayers);
    }

    private static Pair<string, double> Need(int position, double weight) => new(position.ToString(CultureInfo.InvariantCulture), weight);

    /// <summary>
    /// Collects the distinct chances over 40 seeds. The sorted set drops repeats and returns them
    /// in ascending order, so callers can compare with a plain list.
    /// </summary>
    private static List<int> Chances(RecordingScouts scouts)
    {
        var chances = new SortedSet<int>();
        for (var seed = 0; seed < 40; seed++)
        {
            RandomExtension.Seed(seed);
            chances.Add(new FootballDraftClass().ChanceToRevealProspect(scouts));
        }

        return [.. chances];
    }
}
