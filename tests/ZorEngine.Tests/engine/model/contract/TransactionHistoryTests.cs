/*
 * Checks what a history entry records for a trade and when it counts as two-way. The two-way cases
 * build entries by hand to vary type and player counts, while the trade test uses the constructor
 * that takes teams, players and picks.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Game.TransactionHistory;

namespace ZorEngine20.Tests.Models;

public sealed class TransactionHistoryTests
{
    private readonly TestTeam _coachTeam = new("Seattle", "Comets");
    private readonly TestTeam _otherTeam = new("Austin", "Owls");

    /// <summary>
    /// Both sides must have given at least one player, so 1 and 0 fails. Draft and FreeAgency stay
    /// one-way even with players on both sides, whereas Shop and Mp follow the same rule as Trade.
    /// </summary>
    [Theory]
    [InlineData(TransactionType.Trade, 1, 1, true)]
    [InlineData(TransactionType.Trade, 1, 0, false)]
    [InlineData(TransactionType.Trade, 0, 2, false)]
    [InlineData(TransactionType.Draft, 1, 1, false)]
    [InlineData(TransactionType.FreeAgency, 2, 2, false)]
    [InlineData(TransactionType.Shop, 1, 1, true)]
    [InlineData(TransactionType.Mp, 1, 1, true)]
    public void A_transaction_is_two_way_when_both_sides_gave_players_in_anything_but_a_signing_or_pick(
        TransactionType type,
        int firstGiven,
        int secondGiven,
        bool expected)
    {
        var transaction = new TransactionHistory
        {
            Type = type,
            ListFirstTeamGivenPlayers = Enumerable.Range(0, firstGiven).Select(_ => new GenericNpc()).ToList(),
            ListSecondTeamGivenPlayers = Enumerable.Range(0, secondGiven).Select(_ => new GenericNpc()).ToList(),
        };

        Assert.Equal(expected, transaction.IsTwoWayTransaction());
    }

    [Fact]
    public void A_trade_keeps_snapshots_of_both_sides_and_copies_of_the_picks()
    {
        var given = new TestPlayer { Name = "Stone", Gender = SportsPlayer.GENDER_FEMALE };
        var received = new TestPlayer { Name = "Reed" };
        var picks = new List<int> { 3 };

        var trade = new TransactionHistory(_coachTeam, _otherTeam, [given], [received], picks, []);
        // The caller's list changes after the trade is built; the entry must still hold only pick
        // 3, so it needs a list of its own.
        picks.Add(9);

        Assert.Equal((TransactionType.Trade, _coachTeam.Id, _otherTeam.Id), (trade.Type, trade.FirstTeamId, trade.SecondTeamId));
        var snapshot = Assert.Single(trade.ListFirstTeamGivenPlayers);
        // The snapshot carries the gender as a number, 0 for GENDER_FEMALE.
        Assert.Equal((given.Id, "Stone", 0), (snapshot.Id, snapshot.Name, snapshot.Gender));
        Assert.Equal(received.Id, Assert.Single(trade.ListSecondTeamGivenPlayers).Id);
        Assert.Equal([3], trade.ListCoachTeamGivenPicks);
        Assert.Empty(trade.ListSecondTeamGivenPicks);
        Assert.True(trade.IsTwoWayTransaction());
    }

    [Fact]
    public void A_new_entry_has_a_short_id_and_is_a_trade()
    {
        var entry = new TransactionHistory();

        // The id is generated, so only its length of 7 can be checked.
        Assert.Equal((7, TransactionType.Trade, 0), (entry.Id.Length, entry.Type, entry.MessageIndex));
    }
}
