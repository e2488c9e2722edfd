/*
 * Checks the life of a player's contracts: who may extend, what next year pays, how a season's end
 * moves the contracts on, and what accepting an offer does. The state is CurrentContract,
 * NextContract for a signed extension, and ListOfferedContract for open offers. A signed extension
 * waits in NextContract until addOneYearToContract moves it into CurrentContract. Each test sets
 * these on a fresh TestPlayer, calls one step and reads them back, often with Assert.Same to prove
 * that the contract object itself was moved.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class PlayerContractTests
{
    private readonly TestPlayer _player = new();

    /// <summary>
    /// Only exactly one remaining season qualifies; 0 and no contract at all both fail. A farm
    /// contract in its last year can be extended but doesn't count as soon expiring, so the two
    /// answers must not be merged.
    /// </summary>
    public static TheoryData<int?, bool, bool, bool, bool> EligibilityCases => new()
    {
        // remaining seasons of the current contract (none: no contract), farm contract, has an extension, eligible, soon expiring
        { 1, false, false, true, true },
        { 1, true, false, true, false },
        { 1, false, true, false, false },
        { 2, false, false, false, false },
        { 0, false, false, false, false },
        { null, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(EligibilityCases))]
    public void Extensions_are_for_a_last_year_without_a_signed_extension(int? remaining, bool farm, bool hasNext, bool eligible, bool soonExpiring)
    {
        // The constructor takes the full length, and the initializer then overrides the seasons
        // left. A null in the row means no contract, which is different from a contract with 0
        // seasons left.
        _player.CurrentContract = remaining is { } seasons ? new SportsContract(3, 5, false, farm) { remainingDuration = seasons } : null;
        _player.NextContract = hasNext ? new SportsContract(2, 6, true, false) : null;

        Assert.Equal((eligible, soonExpiring), (_player.isEligibleForExtension(), _player.IsContractSoonExpiring()));
    }

    /// <summary>
    /// With 3 seasons left the current 8 still counts, even though an extension of 12 is signed.
    /// With 1 left the extension's 12 counts, or 0 if there is none.
    /// </summary>
    [Theory]
    [InlineData(3, 8.0, 12.0, 8.0)]
    [InlineData(1, 8.0, 12.0, 12.0)]
    [InlineData(1, 8.0, null, 0.0)]
    public void Next_year_money_is_the_extension_in_the_last_year(int remaining, double money, double? nextMoney, double expected)
    {
        _player.CurrentContract = new SportsContract(4, money, false, false) { remainingDuration = remaining };
        _player.NextContract = nextMoney is { } next ? new SportsContract(2, next, true, false) : null;

        Assert.Equal(expected, _player.getNextYearMoneyContract());
    }

    [Fact]
    public void Next_year_money_without_contract_is_zero()
    {
        Assert.Equal(0, _player.getNextYearMoneyContract());
    }

    [Fact]
    public void A_contract_year_passes()
    {
        var contract = new SportsContract(3, 5, false, false);
        _player.CurrentContract = contract;

        _player.addOneYearToContract();

        Assert.Same(contract, _player.CurrentContract);
        // A new contract starts with all 3 seasons remaining, so one year leaves 2.
        Assert.Equal(2, contract.remainingDuration);
    }

    [Fact]
    public void A_farm_contract_only_loses_its_farm_flag()
    {
        // One season left would end an ordinary contract here. The farm flag takes precedence: the
        // call clears it and leaves both the contract and its remaining season alone.
        var contract = new SportsContract(1, 5, false, true);
        _player.CurrentContract = contract;

        _player.addOneYearToContract();

        Assert.Same(contract, _player.CurrentContract);
        Assert.Equal((1, false), (contract.remainingDuration, contract.isMinorTeam));
    }

    [Fact]
    public void At_the_end_of_the_last_year_the_extension_becomes_an_ordinary_current_contract()
    {
        var extension = new SportsContract(4, 9, true, false);
        _player.CurrentContract = new SportsContract(2, 5, false, false) { remainingDuration = 1 };
        _player.NextContract = extension;

        _player.addOneYearToContract();

        Assert.Same(extension, _player.CurrentContract);
        Assert.Null(_player.NextContract);
        // The flag has to go once the contract is current, because AcceptContract files contracts
        // marked as extensions under NextContract.
        Assert.False(extension.isExtension);
    }

    [Fact]
    public void At_the_end_of_the_last_year_without_extension_the_player_has_no_contract()
    {
        _player.CurrentContract = new SportsContract(2, 5, false, false) { remainingDuration = 1 };

        _player.addOneYearToContract();

        Assert.Null(_player.CurrentContract);
    }

    [Fact]
    public void A_player_without_contract_takes_his_signed_extension()
    {
        var extension = new SportsContract(2, 9, true, false);
        _player.NextContract = extension;

        _player.addOneYearToContract();

        Assert.Same(extension, _player.CurrentContract);
        // The passing year isn't charged to the extension, which still has both its seasons.
        Assert.Equal((false, 2), (extension.isExtension, extension.remainingDuration));
    }

    /// <summary>
    /// The rows sit on both sides of each step: 25 and 26, 28 and 29, 30 and 31, 32 and 33. The
    /// length grows with age up to 5 seasons at 36, then falls back to 1 at 37. The offer tests
    /// rely on 27 giving 2 and 34 giving 5.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(25, 1)]
    [InlineData(26, 2)]
    [InlineData(28, 2)]
    [InlineData(29, 3)]
    [InlineData(30, 3)]
    [InlineData(31, 4)]
    [InlineData(32, 4)]
    [InlineData(33, 5)]
    [InlineData(36, 5)]
    [InlineData(37, 1)]
    public void The_wanted_contract_length_depends_on_age(int age, int expectedYears)
    {
        _player.Age = age;

        Assert.Equal(expectedYears, _player.GetYearsWantedForContract());
    }

    [Fact]
    public void Going_to_free_agency_costs_popularity_and_drops_the_offers()
    {
        _player.Popularity = 5;
        _player.ListOfferedContract.Add(new SportsContract(2, 3, false, false, "T1", 50));

        _player.GoesToFreeAgency();

        // The cost is 2 points, from 5 to 3.
        Assert.Equal(3, _player.Popularity);
        Assert.Empty(_player.ListOfferedContract);
    }

    [Fact]
    public void The_offer_of_a_team_is_the_first_it_made()
    {
        var first = new SportsContract(2, 3, false, false, "T1", 50);
        // The second T1 offer pays 9 against 3, so returning the first shows that list order
        // decides and not money. The T2 offer in front shows that the team is matched too.
        _player.ListOfferedContract.AddRange([new SportsContract(2, 4, false, false, "T2", 50), first, new SportsContract(1, 9, false, false, "T1", 50)]);

        Assert.Same(first, _player.getContractOfferedByTeam("T1"));
        Assert.True(_player.hasAlreadyReceivedOfferFromTeam("T2"));
        Assert.False(_player.hasAlreadyReceivedOfferFromTeam("T3"));
        Assert.Null(_player.getContractOfferedByTeam("T3"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_contract_becomes_current_marked_by_free_agency(bool isFreeAgent)
    {
        var contract = new SportsContract(3, 7, false, false, "T1", 50);
        _player.NextContract = new SportsContract(2, 5, true, false);
        _player.ListOfferedContract.Add(contract);
        _player.MinAskedPriceForContract = 12;
        // Accepting the extension in the test below lifts morale from 50 to 75. Starting at 90
        // shows the upper limit, as the result is 100.
        _player.Morale = 90;

        _player.AcceptContract(contract, isFreeAgent);

        Assert.Same(contract, _player.CurrentContract);
        Assert.Null(_player.NextContract);
        // The restriction mark copies isFreeAgent, and the asking price of 12 is reset so that it
        // doesn't outlive the signing.
        Assert.Equal((isFreeAgent, 0.0, 100), (contract.IsRestrictedByFa, _player.MinAskedPriceForContract, _player.Morale));
        Assert.Empty(_player.ListOfferedContract);
    }

    [Fact]
    public void An_accepted_extension_waits_as_the_next_contract()
    {
        var current = new SportsContract(3, 5, false, false) { remainingDuration = 1 };
        var extension = new SportsContract(4, 9, true, false);
        _player.CurrentContract = current;
        _player.Morale = 50;

        // Free agency is passed as true on purpose: the expected mark is still false, because an
        // extension is never restricted by it here.
        _player.AcceptContract(extension, true);

        Assert.Same(current, _player.CurrentContract);
        Assert.Same(extension, _player.NextContract);
        Assert.Equal((false, 75), (extension.IsRestrictedByFa, _player.Morale));
    }
}
