/*
 * Exercises a club's roster logic: generation and refill by position, the building of lines, a
 * numbered order, tactics, needs and the standings. The line and order cases start from
 * HockeyPlayers.Roster, which names players P0, P1 and so on by their place and gives each a
 * career one rating point below the one before, so the expected names can be worked out by hand.
 * OrganizePositions arranges the roster and the line getters then read groups out of it, so it has
 * to run first. Tests that draw random clubs or tactics run under a seeded source.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using static ZorEngine20.Models.Hockey.HockeyPlayer;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The hockey club: generation minimums and refill, lines from wing-center-wing triplets, tactics, needs and the table.</summary>
public sealed class HockeyTeamTests
{
    [Fact]
    public void A_generated_club_holds_every_position_minimum_and_the_refill_keeps_the_lower_ones_with_rookies_of_no_potential()
    {
        for (var seed = 1UL; seed <= 30; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var team = HockeyPlayers.Club("Alderpoint");
            Assert.All(Enumerable.Range(0, POSITIONS_COUNT), position => Assert.True(team.CountAtPosition(position) >= HockeyTeam.GenerationMinimums[position]));
            Assert.True(team.TeamMoney >= 150);

            // Stricter than the check above: a new club holds just the minimum at each position,
            // so the thinning below starts from known counts.
            Assert.Equal(HockeyTeam.GenerationMinimums, Enumerable.Range(0, POSITIONS_COUNT).Select(team.CountAtPosition));

            // Keeps the players IsDefensivePlayer accepts and the first one of each other
            // position, so the refill has places to fill.
            var kept = team.ListPlayers.Where(player => player.IsDefensivePlayer()).Concat(team.ListPlayers.Where(player => !player.IsDefensivePlayer()).DistinctBy(player => player.PreferedPosition)).ToList();
            // Passes a copy, so that players the refill adds cannot end up in kept, which Except
            // uses below to pick out the new ones.
            team.SetListPlayers([.. kept]);
            team.FillEmptyPlayerSpots(HockeyPlayers.Names);

            Assert.Equal(HockeyTeam.RefillMinimums, Enumerable.Range(0, POSITIONS_COUNT).Select(team.CountAtPosition));
            Assert.All(team.ListPlayers.Except(kept), player => Assert.Equal((0, SportsPlayer.PLAYER_LEVEL_ROOKIE), (player.Potential, player.PlayerLevel)));
        }
    }

    [Fact]
    public void A_club_left_without_goalies_by_trades_gets_exactly_two_back_and_one_with_a_goalie_gets_exactly_one()
    {
        // Nineteen players: four at each forward position, six defencemen and one goalie. A total
        // of 20 after the refill shows that it adds the missing goalie and nobody else.
        var team = HockeyPlayers.Roster(0, 0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3, 4);
        team.FillEmptyPlayerSpots(HockeyPlayers.Names);
        Assert.Equal(2, team.CountAtPosition(POSITION_GOALIE));
        Assert.Equal(20, team.ListPlayers.Count);

        team.ListPlayers.RemoveAll(player => player.IsGoalie());
        team.FillEmptyPlayerSpots(HockeyPlayers.Names);
        Assert.Equal(2, team.CountAtPosition(POSITION_GOALIE));
    }

    [Fact]
    public void Lines_are_built_from_the_best_wing_center_wing_triplets_and_numbered_in_roster_order()
    {
        // Listed worst first so that the sort has work to do: P0 is rated highest; defencemen and goalies rate
        // alike and keep the roster's order.
        var team = HockeyPlayers.Roster(2, 1, 0, 3, 4, 2, 1, 0, 3, 4, 2, 1, 0, 3, 0);
        team.ListPlayers.Reverse();
        // A line takes positions 0, 1 and 2 in that order, so the best three forwards stand as P2,
        // P1, P0 although P0 rates highest.
        team.OrganizePositions(true, false);

        Assert.Equal(["P2", "P1", "P0"], team.GetCurrentOffensiveLine(0).Select(player => player.Name));
        Assert.Equal(["P7", "P6", "P5"], team.GetCurrentOffensiveLine(1).Select(player => player.Name));
        Assert.Equal(["P12", "P11", "P10"], team.GetCurrentOffensiveLine(2).Select(player => player.Name));
        // P14 is a left wing with no center or right wing left for him, so he stands alone on the
        // fourth line.
        Assert.Equal(["P14"], team.GetCurrentOffensiveLine(3).Select(player => player.Name));
        // The reversed roster lists P13 before P8 before P3, and equal ratings keep that order, so
        // the last names lead the defence. In goal P9 comes before P4 for the same reason.
        Assert.Equal(["P13", "P8"], team.GetCurrentDefensiveLine(0).Select(player => player.Name));
        Assert.Equal("P9", team.GetCurrentGoalie()!.Name);
        Assert.Equal(Enumerable.Range(0, team.ListPlayers.Count), team.ListPlayers.Select(player => player.Order));
        // The numbers already match the places, so numbering again reports false.
        Assert.False(team.SetLineupOrder());
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, "P0 P1 P2 P3")]
    [InlineData(new[] { 3, 1, 2, 0 }, "P3 P1 P2 P0")]
    [InlineData(new[] { 1, 1, 0, 0 }, "P2 P3 P0 P1")]
    public void Resorting_by_order_puts_the_numbered_players_back_in_their_places_ties_kept(int[] orders, string expected)
    {
        // Each number goes to the player at the same place: 3, 1, 2, 0 gives P3 the 0 and so the
        // first place. In 1, 1, 0, 0 the tied pairs must keep their order, P2 before P3 and P0
        // before P1, which takes a stable sort.
        var team = HockeyPlayers.Roster(0, 1, 2, 3);
        for (var i = 0; i < orders.Length; i++)
        {
            team.ListPlayers[i].Order = orders[i];
        }

        team.ResortByOrder();

        Assert.Equal(expected, string.Join(" ", team.ListPlayers.Select(player => player.Name)));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 1, 1, 2, 2 }, new[] { "P0", "P2", "P4" }, new[] { "P1", "P3", "P5" }, new string[0])]
    [InlineData(new[] { 0, 0, 0, 1, 1, 1 }, new[] { "P0", "P3", "P1" }, new[] { "P4", "P2", "P5" }, new string[0])]
    [InlineData(new[] { 0, 1, 2, 0, 1, 2, 0, 1, 2, 0 }, new[] { "P0", "P1", "P2" }, new[] { "P3", "P4", "P5" }, new[] { "P6", "P7", "P8" })]
    public void A_short_position_moves_later_forwards_up_and_mixes_the_lines(int[] positions, string[] first, string[] second, string[] third)
    {
        // The expected lines follow from taking one player per position in rounds and cutting the
        // row into threes. With three left wings, three centers and no right wing the rounds are
        // P0 P3, P1 P4 and P2 P5, which makes the lines P0 P3 P1 and P4 P2 P5.
        var team = HockeyPlayers.Roster(positions);
        team.OrganizePositions(true, false);

        Assert.Equal(first, team.GetCurrentOffensiveLine(0).Select(player => player.Name));
        Assert.Equal(second, team.GetCurrentOffensiveLine(1).Select(player => player.Name));
        Assert.Equal(third, team.GetCurrentOffensiveLine(2).Select(player => player.Name));
        // Ten forwards fill three lines and leave one man for a fourth; six leave none.
        Assert.Equal(positions.Length == 10 ? 1 : 0, team.GetCurrentOffensiveLine(3).Count);
    }

    [Fact]
    public void Each_forward_line_and_defence_pair_draws_a_tactic_from_0_to_2_and_a_missing_one_reads_0()
    {
        using var draws = RandomExtension.BeginOwnSource(4);
        var team = new HockeyTeam("Alderpoint", "Gulls", "Navy");

        Assert.All(Enumerable.Range(0, HockeyTeam.ForwardLinesCount), line => Assert.InRange(team.GetStrategyForLine(line, true), 0, 2));
        Assert.All(Enumerable.Range(0, HockeyTeam.DefensePairsCount), pair => Assert.InRange(team.GetStrategyForLine(pair, false), 0, 2));
        Assert.Equal(0, team.GetStrategyForLine(3, false));
        Assert.Equal(0, new HockeyTeam().GetStrategyForLine(0, true));

        var plain = new HockeyTeam();
        // The club has no tactics yet, so setting pair 2 must not move the value to an earlier
        // pair: 0 and 1 still read 0.
        plain.SetStrategyForLine(2, false, 1);
        Assert.Equal((0, 0, 1), (plain.GetStrategyForLine(0, false), plain.GetStrategyForLine(1, false), plain.GetStrategyForLine(2, false)));
    }

    [Fact]
    public void Needs_list_the_five_positions_with_their_own_totals_and_goalie_rules()
    {
        var team = new HockeyTeam();
        team.ListPlayers.Add(HockeyPlayers.GoalieRated80());
        team.ListPlayers.AddRange(Enumerable.Range(0, 4).Select(_ => HockeyPlayers.Rated(POSITION_CENTER, 70)));

        // Both wings and the defence are empty and read 2 each, while a single goalie rated 80
        // still leaves a need of 0.7.
        var needs = team.listTeamNeeds;

        Assert.Equal(["0", "1", "2", "3", "4"], needs.Select(need => need.Item1));
        Assert.Equal(80, team.GetCurrentGoalie()!.GetPlayerRating());
        Assert.Equal([2, 0.2, 2, 2, 0.7], needs.Select(need => Math.Round(need.Item2, 6)));

        team.ListPlayers.Add(HockeyPlayers.GoalieRated80());
        // Read from the team anew, since needs was taken before the second goalie came; two
        // goalies at 80 bring the need to 0.
        Assert.Equal(0, team.listTeamNeeds[POSITION_GOALIE].Item2);
        // Four players at 70 make 280, which is 120 short of the given 400, and the need is 1.2.
        // The same four as centers gave 0.2 above.
        Assert.Equal(1.2, HockeyTeam.CalculateTeamNeedsForPlayersAtPosition([.. Enumerable.Range(0, 4).Select(_ => HockeyPlayers.Rated(POSITION_CENTER, 70))], 400, POSITION_DEFENSE), 6);
    }

    [Fact]
    public void The_table_ranks_by_two_points_a_win_and_one_an_overtime_loss()
    {
        // Fewer wins can still lead: 40 wins and 5 overtime losses make 85 points, 41 wins make
        // 82. A is listed first, so the ranking has to swap the two.
        var teams = new List<HockeyTeam> { new("A", "Wins", "Navy"), new("B", "Overtimes", "Navy") };
        var stats = new List<SportsTeamStats>
        {
            new HockeyTeamStats(teams[0].Id) { Wins = 41, Loses = 41 },
            new HockeyTeamStats(teams[1].Id) { Wins = 40, Loses = 42, OvertimeLoses = 5 },
        };

        var standings = new StandingsCalculator<HockeyTeam>(teams, stats);

        Assert.Equal(["B", "A"], standings.listTeams.Select(team => team.City));
        Assert.Equal((82, 85), (((HockeyTeamStats)stats[0]).GetSeasonPoints(), ((HockeyTeamStats)stats[1]).GetSeasonPoints()));
        var record = new HockeyTeamStats("T") { Wins = 40, Loses = 30, OvertimeLoses = 12 };
        Assert.Equal(92, record.GetSeasonPoints());
        record.ReinitStats();
        Assert.Equal(0, record.GetSeasonPoints());
    }
}
