/*
 * Checks how a football team gets its players: from nothing, from an empty or an authored roster,
 * and through the fill-ins that complete a short one. The tests seed the shared random source,
 * generate or fill a team, and compare it with the number of players that FootballTeam requires at
 * each position. AssertLegal gathers the rules that a full generated roster must meet, and
 * RequiredTotal gives the size of a roster made up of fill-ins alone. Repeating a test over many
 * seeds turns a random result into a rule that must hold for each draw tried.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

public sealed class FootballTeamGenerationTests : IDisposable
{
    /// <summary>
    /// No name here starts with Author, so the tests below can tell authored players from generated
    /// ones by that prefix.
    /// </summary>
    private static readonly List<string> Names = ["Adeyemi", "Brandt", "Castillo", "Dubois", "Eriksen", "Fujita"];

    /// <summary>
    /// The test framework makes a new object of this class for each test case, so each case has its
    /// own save root, removed in Dispose.
    /// </summary>
    private readonly TempSaveRoot _root = new();

    public void Dispose()
    {
        RandomExtension.Unseed();
        _root.Dispose();
    }

    [Fact]
    public void A_team_generated_from_no_roster_is_full_and_legal_over_many_seeds()
    {
        for (var seed = 1; seed <= 60; seed++)
        {
            RandomExtension.Seed(seed);
            var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");

            team.GenerateTeam(Names, null, false, new SeasonConfig());

            AssertLegal(team, seed);
        }
    }

    /// <summary>
    /// An empty list for the team's city is a different case from no rosters at all: positions 0 to
    /// 7 are each covered first, and the roster then grows at random to 23.
    /// </summary>
    [Fact]
    public void An_empty_roster_list_gives_one_player_per_offensive_position_then_random_ones_up_to_23_then_fill_ins()
    {
        RandomExtension.Seed(7);
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");

        team.GenerateTeam(Names, new Dictionary<string, List<FootballPlayer>> { ["Tacoma"] = [] }, false, null);

        for (var position = 0; position <= 7; position++)
        {
            Assert.Contains(team.ListPlayers, p => p.playerPosition == position);
        }

        Assert.True(team.ListPlayers.Count >= 34);
        // The upper bound allows for the worst case, in which none of the 23 players counts
        // towards a requirement and fill-ins supply all of it.
        Assert.True(team.ListPlayers.Count <= 23 + RequiredTotal());
    }

    [Fact]
    public void An_authored_roster_is_copied_and_the_free_agents_take_a_single_player()
    {
        RandomExtension.Seed(11);
        // Thirty players spread over positions 0 to 7 are more than a team takes, so the limit of
        // 25 shows.
        var authored = Enumerable.Range(0, 30).Select(i => FootballPlayer.generatePlayer("Author" + i, i % 8, SportsPlayer.PLAYER_LEVEL_NORMAL, 0)).ToList();
        // Both entries share one list, so a team that changed these players instead of copies
        // would affect the other team too.
        var rosters = new Dictionary<string, List<FootballPlayer>> { ["Tacoma"] = authored, ["Free Agents"] = authored };

        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
        team.GenerateTeam(Names, rosters, false, null);
        var pool = new FootballTeam("Free Agents", "Free Agents", null);
        pool.GenerateTeam(Names, rosters, false, null);

        Assert.Equal(25, team.ListPlayers.Count(p => p.Name.StartsWith("Author", StringComparison.Ordinal)));
        // The comparison is by reference, because a copy may well look the same as its source.
        Assert.All(team.ListPlayers.Where(p => p.Name.StartsWith("Author", StringComparison.Ordinal)), p => Assert.DoesNotContain(p, authored, ReferenceEqualityComparer.Instance));
        Assert.Single(pool.ListPlayers, p => p.Name.StartsWith("Author", StringComparison.Ordinal));
        // Players get a contract when a team is generated. The authored ones must still have none,
        // or the next team built from them would start with stale deals.
        Assert.All(authored, p => Assert.Null(p.CurrentContract));
    }

    /// <summary>
    /// The third argument set to true makes the team pass over the authored list, even though there
    /// is one for its city.
    /// </summary>
    [Fact]
    public void Random_rosters_ignore_the_authored_players()
    {
        RandomExtension.Seed(3);
        var authored = new List<FootballPlayer> { FootballPlayer.generatePlayer("Author", 0, 1, 0) };
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");

        team.GenerateTeam(Names, new Dictionary<string, List<FootballPlayer>> { ["Tacoma"] = authored }, true, null);

        Assert.DoesNotContain(team.ListPlayers, p => p.Name == "Author");
    }

    /// <summary>
    /// Each row gives a level and the shortest and longest contract allowed for it, both ends
    /// included.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 1, 1)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 1, 2)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, 2, 3)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 3, 4)]
    public void Generation_contracts_last_by_level_and_cost_the_capped_price(int level, int minYears, int maxYears)
    {
        for (var seed = 1; seed <= 30; seed++)
        {
            RandomExtension.Seed(seed);
            var player = FootballPlayer.generatePlayer("Kalu", FootballPlayer.POSITION_WIDE_RECEIVER, level, 0);

            FootballTeam.AddContractToPlayerAtTeamGen(player);

            var contract = player.CurrentContract!;
            Assert.InRange(contract.duration, minYears, maxYears);
            // Rookies play for nothing. Anyone else costs his price held between 1 and 25: a price
            // of 40 gives 25, and one of 0.5 gives 1.
            var expected = level == SportsPlayer.PLAYER_LEVEL_ROOKIE ? 0 : Math.Max(1, Math.Min(player.GetPlayerPrice(), 25));
            Assert.Equal(expected, contract.money);
            Assert.False(contract.isExtension || contract.isMinorTeam);
        }
    }

    [Fact]
    public void Fill_ins_are_level_one_rookies_on_free_one_year_deals_and_21_in_college_mode()
    {
        RandomExtension.Seed(5);
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");

        team.FillEmptyPlayerSpots(Names, true, true);

        // The team starts empty, so the fill-ins must match the requirement exactly, with no
        // player to spare.
        Assert.Equal(RequiredTotal(), team.ListPlayers.Count);
        Assert.All(team.ListPlayers, p =>
        {
            // Comparing one tuple checks level, potential, age, contract years and pay together,
            // and a failure shows all five values.
            Assert.Equal((1, 0, 21, 1, 0.0), (p.PlayerLevel, p.Potential, p.Age, p.CurrentContract!.duration, p.CurrentContract.money));
            Assert.NotEqual(8, p.playerPosition);
            Assert.NotEqual(9, p.playerPosition);
        });
    }

    /// <summary>
    /// Every team keeps two passers, and a passer brought in to fill the roster is not weakened: with one passer
    /// required, a team whose passer left and who signed none started a fill-in rated 60 all season, and with two
    /// required but weakened the fill-ins, re-signed cheaply, became the starters of the teams that lost theirs.
    /// The other positions' fill-ins are still weakened.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_roster_filled_with_weakened_fill_ins_keeps_two_real_passers(int passersBefore)
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            RandomExtension.Seed(seed);
            var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
            for (var i = 0; i < passersBefore; i++)
            {
                team.AddNewPlayer(FootballPlayer.generatePlayer("Arc", FootballPlayer.POSITION_QUATERBACK, SportsPlayer.PLAYER_LEVEL_NORMAL, 0), false);
            }

            team.FillEmptyPlayerSpots(Names, false, true);

            var passers = team.ListPlayers.Where(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK).ToList();
            // Passers already there count towards the two: starting from 0, 1 or 2, the filled
            // roster always ends with exactly 2.
            Assert.True(passers.Count == Math.Max(2, passersBefore), $"seed {seed}: {passers.Count} passers");
            // Both conditions tell a real passer from a weakened one: a rating above 60 and more
            // than 45 completions per 100 attempts over his career.
            Assert.All(passers, p => Assert.True(
                p.GetPlayerRating() > 60 && p.careerPassingMade > 0.45 * p.careerPassingAttempts,
                $"seed {seed}: passer rated {p.GetPlayerRating()}, {p.careerPassingMade}/{p.careerPassingAttempts}"));
            // The team had no receiver or guard before the fill, so the players checked here are
            // all fill-ins and must rate 60 at most.
            Assert.All(
                team.ListPlayers.Where(p => p.playerPosition is FootballPlayer.POSITION_WIDE_RECEIVER or FootballPlayer.POSITION_GUARD),
                p => Assert.True(p.GetPlayerRating() <= 60, $"seed {seed}: fill-in at {p.playerPosition} rated {p.GetPlayerRating()}"));
        }
    }

    /// <summary>
    /// Numbers 1 to 98 are all worn here. The newcomer gets 0 although 99 is free, so the numbers
    /// handed out end at 98.
    /// </summary>
    [Fact]
    public void A_new_player_gets_a_free_jersey_number_and_zero_when_all_are_worn()
    {
        var team = new FootballTeam("Tacoma", "Ironclads", "Crimson");
        for (var n = 1; n <= 98; n++)
        {
            team.ListPlayers.Add(new FootballPlayer { JerseyNumber = n });
        }

        var late = new FootballPlayer();
        team.AddNewPlayer(late, false);

        Assert.Equal(0, late.JerseyNumber);
        Assert.Equal(team.Id, late.LastTeamId);

        // Index 41 holds number 42, since the numbers start at 1. It is then the only free one,
        // which makes the result certain without a seed.
        team.ListPlayers.RemoveAt(41);
        var another = new FootballPlayer();
        team.AddNewPlayer(another, false);
        Assert.Equal(42, another.JerseyNumber);
    }

    /// <summary>
    /// Range(0, 17) runs over positions 0 to 16. Positions 8 and 9 are left out because no roster
    /// may have players there.
    /// </summary>
    private static int RequiredTotal() =>
        Enumerable.Range(0, 17).Where(p => p is not (8 or 9)).Sum(FootballTeam.GetRequireNumberOfPlayersAtPosition);

    /// <summary>
    /// The seed goes into the messages so that a failing roster can be generated again.
    /// </summary>
    private static void AssertLegal(FootballTeam team, int seed)
    {
        for (var position = 0; position <= 16; position++)
        {
            if (position is 8 or 9)
            {
                Assert.DoesNotContain(team.ListPlayers, p => p.playerPosition == position);
                continue;
            }

            Assert.True(team.DoesItHaveEnoughPlayersAtPosition(position), $"seed {seed}: position {position} short");
        }

        Assert.True(team.ListPlayers.Count >= 34, $"seed {seed}");
        Assert.All(team.ListPlayers, p =>
        {
            Assert.InRange(p.GetPlayerRating(), 50, 99);
            Assert.True(p.GetPlayerPrice() >= 1, $"seed {seed}: price of {p.playerPosition} {p.GetPlayerPrice()}");
            Assert.NotNull(p.CurrentContract);
            Assert.True(p.CurrentContract!.money >= 0);
        });
        // Zero means that no number was free and may be shared by several players, so only the
        // other numbers must differ.
        var numbered = team.ListPlayers.Where(p => p.JerseyNumber != 0).Select(p => p.JerseyNumber).ToList();
        Assert.Equal(numbered.Count, numbered.Distinct().Count());
        // A new team's money is its payroll plus 5, compared to six decimals because pay is a sum
        // of doubles.
        Assert.Equal(team.currentPayroll + 5, team.TeamMoney, 6);
        Assert.Equal(11, team.GetListPlayersOnOffense(true).Count);
        Assert.Equal(11, team.GetListPlayersOnDefense(true).Count);
        Assert.True(team.GetQuarterback()!.IsQuarterback(), $"seed {seed}");
    }
}
