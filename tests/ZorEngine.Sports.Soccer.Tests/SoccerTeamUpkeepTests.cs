/*
 * Runs a soccer club's money and squad decisions one call at a time, on small clubs built by
 * SoccerClubs. The tests set points, ages, contracts and money directly, make a single call on
 * SoccerTeam and read the outcome back from the club or its players. No league or saved slot is
 * involved, so the numbers in the data rows decide the result.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>A club's season steps: the mid-season rebuild, who is worth an extension and what next year's room allows.</summary>
public sealed class SoccerTeamUpkeepTests
{
    /// <summary>
    /// A win counts three points and a tie one: 6 wins and 1 tie make 19 and start the rebuild, 6
    /// and 2 make exactly 20 and do not.
    /// </summary>
    [Theory]
    [InlineData(6, 1, true)]
    [InlineData(6, 2, false)]
    [InlineData(0, 19, true)]
    [InlineData(7, 0, false)]
    public void A_club_under_twenty_points_starts_rebuilding(int wins, int ties, bool rebuilds)
    {
        var club = SoccerClubs.Squad();
        // Clears the flag first, so a true value afterwards can come from nothing but the
        // mid-season check.
        club.StopRebuilding();

        club.ConsiderRebuildAtMidSeason(new SoccerTeamStats(club.Id) { Wins = wins, Ties = ties });

        Assert.Equal(rebuilds, club.EconomyIsRebuilding);
    }

    // Age, line, every skill, the potential held back in each skill; whether he is kept.
    [Theory]
    [InlineData(28, PositionType.Middle, 50, 0, true)]
    [InlineData(28, PositionType.Middle, 49, 10, false)]
    [InlineData(22, PositionType.Middle, 45, 2, true)]
    [InlineData(22, PositionType.Middle, 45, 1, false)]
    [InlineData(22, PositionType.Goalkeeper, 45, 0, false)]
    [InlineData(22, PositionType.Goalkeeper, 45, 6, true)]
    [InlineData(22, PositionType.Goalkeeper, 80, 0, true)]
    public void The_young_are_kept_for_their_potential_the_others_for_their_rating(int age, PositionType line, int skill, int potential, bool worthy)
    {
        // At 28 a potential of 10 does not rescue a skill of 49, while at 22 a potential of 2
        // carries a midfielder of 45. A young keeper of 45 passes here with 6 held back, and one
        // of 80 needs none.
        var player = SoccerClubs.Player(line, skill);
        player.Age = age;
        player.PotentialShooting = potential;
        player.PotentialPassing = potential;
        player.PotentialTechnicity = potential;
        player.PotentialDefense = potential;
        player.PotentialGoalkeeping = potential;

        Assert.Equal(worthy, SoccerTeam.IsPlayerWorthyOfExtension(player));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void An_extension_needs_room_above_next_year_payroll(double roomAboveNextYear, bool offered)
    {
        var club = SoccerClubs.Roster(60, PositionType.Middle, PositionType.Attack);
        var (expiring, signed) = (club.ListPlayers[0], club.ListPlayers[1]);
        expiring.Age = 28;
        expiring.CurrentContract = new SportsContract(1, 10, false, false);
        signed.CurrentContract = new SportsContract(3, 30, false, false);
        // Read after both contracts are set, because next year's payroll depends on them; the
        // row's amount is then exactly the room left.
        club.TeamMoney = club.nextYearPayroll + roomAboveNextYear;

        club.OffersExtensionToBestPlayers();

        Assert.Equal(offered, expiring.ListOfferedContract.Count == 1);
        Assert.Empty(signed.ListOfferedContract);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(50, 20)]
    [InlineData(-3, 0)]
    public void Payroll_room_moves_to_transfers_up_to_what_free_agents_could_be_paid(double amount, double moved)
    {
        var club = SoccerClubs.Roster(60, PositionType.Middle);
        // With 40 in the club's money and 20 on contract, 20 is free: asking for 50 moves 20,
        // asking for 5 moves 5, and a negative request moves nothing.
        club.ListPlayers[0].CurrentContract = new SportsContract(2, 20, false, false);
        club.TeamMoney = 40;
        club.TransferMoney = 1;

        club.AddMoneyFromPayrollToTransferMoney(amount);

        Assert.Equal((1 + moved, moved), (club.TransferMoney, club.MoneyPayrollToTransferBalance));
    }
}
