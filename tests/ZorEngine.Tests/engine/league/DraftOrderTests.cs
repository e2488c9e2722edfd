/*
 * Checks DraftOrder by walking a three-team draft from the first slot to the end and comparing
 * each slot with plain arithmetic on its number. The caller reads the current slot, then moves on,
 * until IsOver is true.
 */
using ZorEngine20.League;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

public sealed class DraftOrderTests
{
    [Fact]
    public void Every_team_holds_one_slot_a_round_in_order_until_the_seasons_rounds_are_picked()
    {
        var season = new TestSeason();
        List<TestTeam> teams = [new("A", "Club"), new("B", "Club"), new("C", "Club")];
        var order = new DraftOrder<TestTeam>(season, teams);
        var slots = new List<(string? City, int Round, int Number)>();

        while (!order.IsOver)
        {
            slots.Add((order.SlotHolder.City, order.CurrentTurn, order.PickNumber));
            order.MoveToNextSlot();
        }

        Assert.Equal(season.DraftRoundsNumber * teams.Count, slots.Count);
        Assert.Equal(Enumerable.Range(0, slots.Count), slots.Select(slot => slot.Number));
        // Pick numbers start at 0 and rounds at 1. Slot 4 of three teams belongs to index 1, team
        // B, in round 4 / 3 + 1 = 2.
        Assert.All(slots, slot => Assert.Equal(teams[slot.Number % teams.Count].City, slot.City));
        Assert.All(slots, slot => Assert.Equal((slot.Number / teams.Count) + 1, slot.Round));
    }

    [Fact]
    public void A_draft_without_teams_is_over_at_once() =>
        Assert.True(new DraftOrder<TestTeam>(new TestSeason(), []).IsOver);
}
