/*
 * Pins down the contract's rules for money, passing years, the free agency mark and the forever
 * contract, each on a newly built contract.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models;

public sealed class SportsContractTests
{
    /// <summary>
    /// Both constructors raise negative money to zero: -3 becomes 0, while 4.5 is kept. Without a
    /// given fan factor the contract has 50.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(4.5, 4.5)]
    public void Contract_money_is_never_below_zero(double money, double expected)
    {
        var contract = new SportsContract(3, money, false, false);
        var offer = new SportsContract(3, money, false, false, "T1", 40);

        Assert.Equal((expected, expected), (contract.money, offer.money));
        Assert.Equal((3, 50), (contract.remainingDuration, contract.fanFactor));
        Assert.Equal(("T1", 40, 3), (offer.teamId, offer.fanFactor, offer.remainingDuration));
    }

    /// <summary>
    /// A normal contract goes from 2 to 1 and is still valid, then from 1 to 0 and is expired. A
    /// farm contract stays at 1, and even at 0 it does not count as expired.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1, false)]
    [InlineData(false, 1, 0, true)]
    [InlineData(true, 1, 1, false)]
    [InlineData(true, 0, 0, false)]
    public void A_year_passes_except_on_a_farm_contract_which_never_expires(bool isMinorTeam, int remaining, int expectedRemaining, bool expectedExpired)
    {
        var contract = new SportsContract(3, 5, false, isMinorTeam) { remainingDuration = remaining };

        contract.addOneYear();

        Assert.Equal((expectedRemaining, expectedExpired), (contract.remainingDuration, contract.isExpired()));
    }

    [Fact]
    public void The_free_agency_mark_expires_once()
    {
        var contract = new SportsContract(2, 5, false, false) { IsRestrictedByFa = true };

        // The call reports whether there was a mark and clears it, so a second call returns false.
        Assert.True(contract.ExpiresFaStatus());
        Assert.False(contract.ExpiresFaStatus());
        Assert.False(contract.IsRestrictedByFa);
    }

    [Fact]
    public void A_forever_contract_has_25_seasons_left()
    {
        var contract = new SportsContract(1, 5, false, false);

        contract.SetHasForeverContract();

        Assert.Equal(25, contract.remainingDuration);
    }
}
