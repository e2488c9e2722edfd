/*
 * Checks a basketball team's bookkeeping by building small rosters and comparing the resulting
 * lists, payrolls and contracts with worked numbers. Each test opens an engine session through the
 * Session initializer and closes it in Dispose, since xUnit creates a new instance of the class
 * for each case. Players come from the imported Rated helper or are built inline with just the
 * contract, age or morale the rule reads. Tests that depend on chance install their own seeded
 * random source first, so a result can be repeated.
 */
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Tests.Basketball.BasketballPlayers;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball team: generation, payroll, needs, the rotation's edge cases and the season's housekeeping.</summary>
public sealed class BasketballTeamTests : IDisposable
{
    /// <summary>
    /// The prepared players' names, Quorrin and Tellaway, must stay out of this list: the
    /// generation test tells prepared players from generated ones by name alone.
    /// </summary>
    private static readonly List<string> Names = ["Ashby", "Brenner", "Coyle", "Dunmore"];

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Theory]
    [InlineData("Alderpoint", "Alley Cats", 2)]
    [InlineData("Alderpoint", SportsTeam.FREE_AGENTS_NAME, 0)]
    [InlineData("Nowhere", "Alley Cats", 0)]
    public void A_new_team_takes_its_city_s_prepared_players_as_copies_then_generates_to_twelve(string city, string name, int prepared)
    {
        // The seeded source must be in place before the team is built, because generation draws
        // from it. The using declaration hands the source back when the test ends.
        using var draws = RandomExtension.BeginOwnSource(3);
        // The key is the city, so "Nowhere" finds no prepared players. The free-agents team finds
        // none either, although its city matches, because its name rules it out.
        var resource = new Dictionary<string, List<BasketballPlayer>> { ["Alderpoint"] = [Rated(80, 0, "Quorrin"), Rated(85, 4, "Tellaway")] };
        var team = new BasketballTeam(city, name, "Teal");
        team.GenerateTeam(Names, resource);

        Assert.Equal(BasketballTeam.GeneratedRosterSize, team.ListPlayers.Count);
        Assert.Equal(prepared, team.ListPlayers.Count(player => player.Name is "Quorrin" or "Tellaway"));
        // The prepared players are shared input. If a team took the same objects, its changes to
        // contracts or jersey numbers would leak into the resource and into the next team built
        // from it.
        Assert.DoesNotContain(team.ListPlayers, player => resource["Alderpoint"].Any(original => ReferenceEquals(original, player)));
        Assert.All(team.ListPlayers, player => Assert.NotNull(player.CurrentContract));
        // Money is set from the payroll the roster ended up with, plus 5. The comparison is to six
        // decimals because the payroll is a sum of doubles.
        Assert.Equal(team.currentPayroll + 5, team.TeamMoney, 6);
        Assert.Equal(team.ListPlayers.Count, team.ListPlayers.Select(player => player.JerseyNumber).Distinct().Count());
    }

    [Theory]
    [InlineData(4, 10)]
    [InlineData(10, 10)]
    [InlineData(11, 11)]
    public void A_short_roster_is_refilled_to_ten_with_rookies(int players, int expected)
    {
        var team = new BasketballTeam();
        for (var i = 0; i < players; i++)
        {
            team.AddNewPlayer(Rated(70), false);
        }

        // The refill acts below ten players: 4 become 10, while 10 and 11 are left as they are.
        team.FillEmptyPlayerSpots(Names);

        Assert.Equal(expected, team.ListPlayers.Count);
        // Skipping the first players relies on rookies being appended after the existing roster.
        // With 10 or 11 players nothing is left after the skip, so this check bites in the case of
        // 4, where it sees six rookies on one-year contracts at no pay.
        Assert.All(team.ListPlayers.Skip(players), player => Assert.Equal((SportsPlayer.PLAYER_LEVEL_ROOKIE, 1, 0.0), (player.PlayerLevel, player.CurrentContract!.duration, player.CurrentContract.money)));
    }

    [Fact]
    public void The_coach_s_team_pays_its_farm_players_this_year_and_next()
    {
        // The team's own player costs 10 for two years, so he counts in both years. The farm adds
        // 4 for three years and 6 for one year: this year is 10 + 4 + 6 = 20, and next year is 10
        // + 4 = 14 because the one-year contract has run out. The farm player given no contract
        // adds nothing.
        var team = new BasketballTeam();
        team.AddNewPlayer(new BasketballPlayer { CurrentContract = new SportsContract(2, 10, false, false) }, false);
        var farm = new BasketballMinorTeam("Farm", "Teal");
        farm.ListPlayers.Add(new BasketballPlayer { CurrentContract = new SportsContract(3, 4, false, false) });
        farm.ListPlayers.Add(new BasketballPlayer { CurrentContract = new SportsContract(1, 6, false, false) });
        farm.ListPlayers.Add(new BasketballPlayer());

        Assert.Equal((10.0, 10.0), (team.currentPayroll, team.nextYearPayroll));
        // Assigning the farm team is enough to change both totals, so the payroll is worked out
        // from the current rosters when it is read.
        team.FarmTeam = farm;
        Assert.Equal((20.0, 14.0), (team.currentPayroll, team.nextYearPayroll));
    }

    [Fact]
    public void The_needs_list_every_position_in_order_an_empty_one_at_2()
    {
        var team = new BasketballTeam();
        Assert.Equal(["0", "1", "2", "3", "4"], team.listTeamNeeds.Select(need => need.Item1));
        Assert.All(team.listTeamNeeds, need => Assert.Equal(2, need.Item2));

        team.AddNewPlayer(Rated(80, 1), false);
        team.AddNewPlayer(Rated(90, 2), false);
        team.AddNewPlayer(Rated(95, 2), false);
        // The figures fit 2 less each player's rating over 100. One player rated 80 leaves 2 - 0.8
        // = 1.2, and players rated 90 and 95 leave 2 - 0.9 - 0.95 = 0.15. Rounding removes the
        // noise of the floating-point sums.
        Assert.Equal([2, 1.2, 0.15, 2, 2], team.listTeamNeeds.Select(need => Math.Round(need.Item2, 6)));
    }

    /// <summary>
    /// Names are letters in roster order, so the first case reads: f (85) beats b (80) at position
    /// 0, c, d, e and a fill positions 1 to 4, and b goes to the bench. In the fourth case g, a
    /// second player at position 4 rated 92, passes c; in the fifth, at exactly 90, he stays behind
    /// c. The threshold is therefore strictly above 90.
    /// </summary>
    public static TheoryData<string, int[], int[], string[]> Rotations => new()
    {
        // Positions and ratings in roster order, then the rotation's names.
        { "the best of each position starts, the bench follows by position", [4, 0, 1, 2, 3, 0], [70, 80, 70, 70, 70, 85], ["f", "c", "d", "e", "a", "b"] },
        { "a position nobody plays takes a neighbour", [0, 1, 1, 3, 4, 4], [70, 70, 75, 70, 70, 72], ["a", "c", "b", "d", "f", "e"] },
        { "equal players keep their roster order", [0, 0, 1, 2, 3, 4], [70, 70, 70, 70, 70, 70], ["a", "c", "d", "e", "f", "b"] },
        { "without guards four start and a star center moves up", [2, 2, 2, 3, 4, 4, 4], [80, 78, 75, 82, 95, 70, 92], ["a", "b", "d", "e", "g", "c", "f"] },
        { "a bench player rated exactly 90 stays on the bench", [2, 2, 2, 3, 4, 4, 4], [80, 78, 75, 82, 95, 70, 90], ["a", "b", "d", "e", "c", "g", "f"] },
        { "a short roster starts everybody it has", [0, 4], [70, 80], ["a", "b"] },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void The_rotation_starts_the_best_five_by_position(string why, int[] positions, int[] ratings, string[] expected)
    {
        var team = new BasketballTeam();
        team.SetListPlayers([.. positions.Select((position, i) => Rated(ratings[i], position, ((char)('a' + i)).ToString()))]);
        // OrganizePositions reorders the team's own list, so the rotation is read back from
        // ListPlayers: starters first, then the bench.
        team.OrganizePositions();

        Assert.True(expected.SequenceEqual(team.ListPlayers.Select(player => player.Name)), why + ": " + string.Join(",", team.ListPlayers.Select(player => player.Name)));
    }

    [Theory]
    [InlineData(1, BasketballTeam.RotationStrategy.MakeBenchPlay)]
    [InlineData(4, BasketballTeam.RotationStrategy.KeepStarters)]
    [InlineData(5, BasketballTeam.RotationStrategy.MakeBenchPlay)]
    [InlineData(0, BasketballTeam.RotationStrategy.MakeBenchPlay)]
    public void Overtime_plays_under_the_first_quarter_s_rotation(int quarter, BasketballTeam.RotationStrategy expected)
    {
        // Only the first quarter's strategy is set. Quarter 4 therefore shows the strategy a new
        // team starts with, while quarters 5 and 0 fall back to the first quarter's value.
        var team = new BasketballTeam { FirstQuarterRotationStrategy = BasketballTeam.RotationStrategy.MakeBenchPlay };

        Assert.Equal(expected, team.GetRotationStrategyForQuarter(quarter));
    }

    [Fact]
    public void Extensions_go_to_the_best_expiring_players_while_the_budget_covers_them()
    {
        // Money for extensions 100: each offer is at most 15, and the budget falls by each one made.
        var team = new BasketballTeam { TeamMoney = 100 };
        // Seven players are rated 95, and the one at index 3 is rated 80, placed in the middle so
        // that a choice by roster order alone would show up.
        var expiring = Enumerable.Range(0, 8).Select(i => Expiring(i == 3 ? 80 : 95)).ToList();
        expiring.ForEach(player => team.AddNewPlayer(player, false));
        team.OffersExtensionToBestPlayers();

        // Six offers of 15 use 90 of the 100. The 10 left cannot cover another, so the last player
        // rated 95 gets none, and neither does the one rated 80.
        Assert.Equal([1, 1, 1, 0, 1, 1, 1, 0], expiring.Select(player => player.ListOfferedContract.Count));
        Assert.All(expiring.SelectMany(player => player.ListOfferedContract), offer => Assert.Equal((true, team.Id, 15.0), (offer.isExtension, offer.teamId, offer.money)));
    }

    [Theory]
    [InlineData(true, 41, false)]
    [InlineData(true, 42, true)]
    [InlineData(false, 38, true)]
    [InlineData(false, 37, false)]
    public void The_coach_s_players_retire_at_42_and_the_others_at_38(bool isPlayerTeam, int age, bool retires)
    {
        var team = new BasketballTeam();
        var player = new BasketballPlayer { Age = age };
        team.AddNewPlayer(player, false);

        // The returned list and the roster are checked as opposites: a retired player must be
        // reported and removed, and a player who stays must be neither. The ages sit on both sides
        // of each limit, 41 and 42 for the coach's team, 37 and 38 for the others.
        var retired = team.RetireOldPlayers(isPlayerTeam);

        Assert.Equal(retires, retired.Contains(player));
        Assert.Equal(!retires, team.ListPlayers.Contains(player));
    }

    [Fact]
    public void An_expiring_contract_is_mailed_one_draw_in_ten_and_costs_the_player_morale()
    {
        var (postman, sent) = RecordingPostman();
        var warned = 0;
        // Each seed gives one independent attempt. At one in ten, 400 attempts should warn about
        // 40 times, and the accepted range of 20 to 65 leaves room for chance without letting a
        // rate of, say, one in three pass.
        for (var seed = 1UL; seed <= 400; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var team = new BasketballTeam();
            var player = new BasketballPlayer { Age = 30, SeasonGames = 10, Morale = 50, CurrentContract = new SportsContract(1, 5, false, false) };
            var veteran = new BasketballPlayer { Age = 40, SeasonGames = 10, CurrentContract = new SportsContract(1, 5, false, false) };
            team.AddNewPlayer(player, false);
            team.AddNewPlayer(veteran, false);
            team.SendMessagesForExpiringContract(postman);
            // A warning is recognised by its cost: morale falls by 16, from 50 to 34.
            warned += player.Morale == 34 ? 1 : 0;
        }

        // Equal counts tie each mail to a morale loss. They also show that the 40-year-old, whose
        // contract expires as well, is not written about, since his mail would make sent larger
        // than warned.
        Assert.Equal(warned, sent.Count);
        Assert.InRange(warned, 20, 65);
    }

    /// <summary>
    /// One year left makes the contract expire this season, and a pay of 1 keeps the payroll small
    /// beside the extension budget.
    /// </summary>
    private static BasketballPlayer Expiring(int rating)
    {
        var player = Rated(rating);
        player.CurrentContract = new SportsContract(1, 1, false, false);
        return player;
    }
}
