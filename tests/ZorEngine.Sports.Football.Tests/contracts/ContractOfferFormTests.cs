/*
 * Tests ContractOfferForm from its steppers to the offer it files on a player. League creates a
 * saved season from a seed and returns it with the first team as the coach's, and each test builds
 * its forms on that. One test also runs the season's contract step, to show that a filed offer is
 * picked up and decided there. The form finds out from the owning team it is given whether the
 * offer is an extension.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The contract offer form over a created league: steppers, budget, entry checks, validation and the day step's answer.</summary>
public sealed class ContractOfferFormTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// Results outside the range are cut to its ends: 1.2 - 1.0 = 0.2 becomes 0.5, and 99.5 + 1.0 =
    /// 100.5 becomes 100. The other steps apply in full.
    /// </summary>
    [Theory]
    [InlineData(1.2, -1.0, 0.5)]
    [InlineData(1.2, -0.1, 1.1)]
    [InlineData(99.5, 1.0, 100)]
    [InlineData(0.5, -0.1, 0.5)]
    [InlineData(7.5, 0.1, 7.6)]
    public void The_money_steppers_stay_between_half_a_million_and_a_hundred(double start, double step, double expected)
    {
        var (season, coach) = League(1);
        var form = new ContractOfferForm(season, coach, season.GetFreeAgentsTeam(), season.GetFreeAgentsTeam().ListPlayers[0], start);

        form.StepMoney(step);

        // Compared to six decimals because tenths such as 7.6 are not exact in binary.
        Assert.Equal(expected, form.Money, 6);
    }

    [Fact]
    public void Half_a_million_is_refused_one_million_is_filed_once_and_the_next_day_decides_it()
    {
        var (season, coach) = League(2);
        // Ample money, so that only the sum offered can cause a refusal.
        coach.TeamMoney = 500;
        var agent = season.GetFreeAgentsTeam().ListPlayers[0];
        agent.ListOfferedContract.Clear();
        var form = new ContractOfferForm(season, coach, season.GetFreeAgentsTeam(), agent, 1.2);
        // Lands on the 0.5 minimum, which the stepper allows but validation refuses; the step up
        // below then gives 1.5.
        form.StepMoney(-1.0);

        Assert.Equal(ContractOfferOutcome.MoneyTooLow, form.Validate());
        Assert.Empty(agent.ListOfferedContract);

        form.StepMoney(1.0);
        Assert.Equal(ContractOfferOutcome.Sent, form.Validate());
        // A form files once: the second call adds no offer, which the Single check below confirms.
        Assert.Equal(ContractOfferOutcome.Ignored, form.Validate());
        var offer = Assert.Single(agent.ListOfferedContract);
        Assert.Equal((coach.Id, false, 1.5, coach.Popularity), (offer.teamId, offer.isExtension, offer.money, offer.fanFactor));

        // The offseason's first days consider every offer: the player answers the next day.
        season.IsOffseason = true;
        season.OffseasonDay = 0;
        season.manageContractOffers(_slot.Session, coach.Id, new RecordingContractsPostman(), null);
        Assert.DoesNotContain(offer, agent.ListOfferedContract);
    }

    /// <summary>
    /// Only offers carrying the coach team's id count, from the pool and from its own roster alike:
    /// 3.5 + 1.5 = 5.0, while the 9 from another team is left out. The form was built before the
    /// offers were added, so the budget is worked out afresh on each call.
    /// </summary>
    [Fact]
    public void The_budget_subtracts_every_pending_offer_of_the_coach_team_and_a_second_offer_is_refused_at_entry()
    {
        var (season, coach) = League(3);
        var agents = season.GetFreeAgentsTeam().ListPlayers;
        var form = new ContractOfferForm(season, coach, season.GetFreeAgentsTeam(), agents[0]);
        var before = form.RemainingMoney();
        agents[1].ListOfferedContract.Add(new SportsContract(2, 3.5, false, false, coach.Id, 50));
        agents[2].ListOfferedContract.Add(new SportsContract(2, 9, false, false, "someone-else", 50));
        var own = coach.ListPlayers[0];
        own.ListOfferedContract.Add(new SportsContract(2, 1.5, true, false, coach.Id, 50));

        Assert.Equal(before - 5.0, form.RemainingMoney(), 6);
        Assert.Equal("contract_offer_already_sent", new ContractOfferForm(season, coach, season.GetFreeAgentsTeam(), agents[1]).CheckForConditions(false, false)?.ToastKey);
        Assert.Equal("contract_offer_game_error", form.CheckForConditions(true, false)?.ToastKey);
        Assert.Equal("my_player_feature_locked", form.CheckForConditions(false, true)?.ToastKey);
        Assert.Null(form.CheckForConditions(false, false));
    }

    /// <summary>
    /// A morale of 25 is the first that passes. The row with two years left has morale to spare, so
    /// only the remaining contract can stop it.
    /// </summary>
    [Theory]
    [InlineData(1, 24, "contract_offer_low_morale")]
    [InlineData(1, 25, null)]
    [InlineData(2, 50, "")]
    public void An_extension_needs_one_year_left_and_a_morale_of_25(int yearsLeft, int morale, string? refusal)
    {
        var (season, coach) = League(4);
        var player = coach.ListPlayers[3];
        player.CurrentContract = new SportsContract(3, 2, false, false) { remainingDuration = yearsLeft };
        player.NextContract = null;
        player.Morale = morale;
        // Passing the coach team as owner too makes this an extension, and with no starting sum
        // given the form opens at the player's price.
        var form = new ContractOfferForm(season, coach, coach, player);

        Assert.True(form.IsExtension);
        Assert.Equal(refusal, form.CheckForConditions(false, false)?.ToastKey);
        Assert.Equal(player.GetPlayerPrice(), form.Money);
    }

    private static (FootballSeason Season, FootballTeam Coach) League(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        return (season, season.ListTeams[0]);
    }
}
