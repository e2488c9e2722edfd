/*
 * Runs the farm team's methods on players built in memory and reads back its wins, rest, rosters
 * and payrolls. Winning is random, so the season test plays thousands of games from one fixed seed
 * and accepts a narrow band around the expected share. The contract test follows one player down
 * and back up, each step starting from the state the last one left. xUnit builds a new instance
 * for each case, so the session opened by the property initializer lasts one case, until Dispose
 * ends it.
 */
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Tests.Basketball.BasketballPlayers;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball farm team: its game's win rate, its rest, and players moving down and up with their contracts.</summary>
public sealed class BasketballMinorTeamTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The expected shares fit a base of 0.55 or 0.40 plus 0.0625 for each blank player: 0.40 + 6 x
    /// 0.0625 = 0.775. Ten players would reach 1.025, so every game is a win.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.55)]
    [InlineData(false, 0, 0.40)]
    [InlineData(true, 4, 0.80)]
    [InlineData(false, 6, 0.775)]
    [InlineData(false, 10, 1.0)]
    public void Over_a_season_the_farm_team_wins_at_its_threshold(bool coachTeamWon, int players, double expected)
    {
        var (postman, _) = RecordingPostman();
        var farm = new BasketballMinorTeam("Farm", "Teal");
        farm.ListPlayers.AddRange(Enumerable.Range(0, players).Select(_ => new BasketballPlayer()));
        const int Games = 4000;
        using (RandomExtension.BeginOwnSource(17))
        {
            for (var i = 0; i < Games; i++)
            {
                farm.HandleMinorTeam(new BasketballTeam(), coachTeamWon, postman, new SeasonConfig(), null);
            }
        }

        Assert.Equal(Games, farm.Wins + farm.Losses);
        // Over 4000 games the standard deviation of the share is at most about 0.008, so a margin
        // of 0.03 absorbs chance yet keeps the cases apart.
        Assert.InRange((double)farm.Wins / Games, Math.Min(1, expected) - 0.03, Math.Min(1, expected + 0.03));
    }

    [Fact]
    public void A_farm_game_rests_every_farm_player_whatever_the_result()
    {
        var (postman, _) = RecordingPostman();
        var farm = new BasketballMinorTeam("Farm", "Teal");
        var injured = new BasketballPlayer { InjuryDays = 3, Energy = 60 };
        farm.ListPlayers.Add(injured);
        farm.HandleMinorTeam(new BasketballTeam(), false, postman, new SeasonConfig(), null);

        // One game takes a day off the injury (3 to 2) and gives back 25 energy (60 to 85).
        Assert.Equal((2, 85), (injured.InjuryDays, injured.Energy));
    }

    [Fact]
    public void Sending_down_and_recalling_keep_the_contract_and_move_only_a_member()
    {
        var team = new BasketballTeam();
        var farm = new BasketballMinorTeam("Farm", "Teal");
        var contract = new SportsContract(3, 7, false, false);
        var player = new BasketballPlayer { CurrentContract = contract };
        player.ListOfferedContract.Add(new SportsContract(1, 1, true, false));
        team.AddNewPlayer(player, false);

        // Neither new player belongs to the team or the farm, so both calls must leave the rosters
        // as they were.
        farm.AddPlayerToMinorTeam(team, new BasketballPlayer());
        farm.RecallPlayerFromMinorTeam(team, new BasketballPlayer());
        Assert.Equal((1, 0), (team.ListPlayers.Count, farm.ListPlayers.Count));

        farm.AddPlayerToMinorTeam(team, player);
        // Going down also clears the pending offers, while the current contract moves along and
        // puts its 7 on the farm's payroll.
        Assert.Equal((0, 1, 0), (team.ListPlayers.Count, farm.ListPlayers.Count, player.ListOfferedContract.Count));
        Assert.Equal(7, farm.GetCurrentPayroll());

        farm.RecallPlayerFromMinorTeam(team, player);
        Assert.Equal((1, 0), (team.ListPlayers.Count, farm.ListPlayers.Count));
        Assert.Same(contract, player.CurrentContract);
    }

    [Fact]
    public void Only_contracts_count_in_the_farm_payrolls_and_an_ending_one_is_gone_next_year()
    {
        var farm = new BasketballMinorTeam("Farm", "Teal");
        farm.ListPlayers.Add(new BasketballPlayer());
        farm.ListPlayers.Add(new BasketballPlayer { CurrentContract = new SportsContract(1, 5, false, false) });

        // The contract has one year left, so its 5 counts now and not next year; the player
        // without a contract adds 0 to both.
        Assert.Equal((5.0, 0.0), (farm.GetCurrentPayroll(), farm.GetNextYearPayroll()));
        Assert.Empty(farm.GetListScrubs<SportsPlayer>());
    }
}
