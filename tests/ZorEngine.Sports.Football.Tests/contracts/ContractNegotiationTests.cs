/*
 * Drives a ContractNegotiation through its public calls and checks the answer, the player's morale
 * and the contract left behind. Each test gets its season, player and talk from the Talk helper,
 * which puts the player in a state where a talk can open, and then changes only what its case
 * needs. OutsideTheWindow and UnwantedYears set up refusals. The helper reads
 * EngineSession.Current, so the session begun by the Session property must exist before it runs.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>The extension talk over a created league: morale costs, repeated proposals, breaking off, steppers, money checks, signing and the owner's veto.</summary>
public sealed class ContractNegotiationTests : IDisposable
{
    /// <summary>
    /// Begun once per test, because xUnit creates a new instance of the class for each case, and
    /// ended in Dispose.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();

    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// Traces the morale: 40 - 16 = 24 breaks off at once, 41 - 16 = 25 does not, and repeating the
    /// length then takes 32 more and stops at 0. From 80 the path is 64, then 32, and the talk
    /// survives. The first row has no second proposal, so its last number repeats the first result.
    /// </summary>
    [Theory]
    [InlineData(40, NegotiationAnswer.BrokeOff, 24, null, 24)]
    [InlineData(41, NegotiationAnswer.RefusedOutsideWindow, 25, NegotiationAnswer.BrokeOff, 0)]
    [InlineData(80, NegotiationAnswer.RefusedOutsideWindow, 64, NegotiationAnswer.SameAgain, 32)]
    public void A_refused_length_costs_16_and_the_same_length_again_32_without_a_new_judgement(int morale, NegotiationAnswer first, int afterFirst, NegotiationAnswer? second, int afterSecond)
    {
        var (season, player, talk) = Talk(11, morale);
        OutsideTheWindow(season);
        UnwantedYears(talk, player);

        Assert.Equal(first, talk.ProposeYears());
        Assert.Equal(afterFirst, player.Morale);
        if (second is { } again)
        {
            // An unchanged LastRefusedYears shows that the repeat was recognised by its length and
            // not recorded as a new refusal.
            var refused = talk.LastRefusedYears;
            Assert.Equal(again, talk.ProposeYears());
            Assert.Equal(refused, talk.LastRefusedYears);
        }

        Assert.Equal(afterSecond, player.Morale);
        Assert.Equal(afterSecond <= ContractNegotiation.LastMoraleToBreakOff, talk.IsBrokenOff);
    }

    [Fact]
    public void The_length_the_player_wants_is_always_accepted_even_outside_the_window()
    {
        var (season, player, talk) = Talk(12, 60);
        OutsideTheWindow(season);

        // The talk opens on the length the player wants, so proposing without touching the stepper
        // is agreed and costs no morale.
        Assert.Equal(player.GetYearsWantedForContract(), talk.Years);
        Assert.Equal(NegotiationAnswer.Agreed, talk.ProposeYears());
        Assert.Equal(60, player.Morale);
    }

    [Fact]
    public void The_steppers_keep_their_bounds_the_lifetime_sets_ten_years_and_the_increase_then_gives_five()
    {
        var (_, _, talk) = Talk(13, 60);

        talk.SetLifetimeContract();
        Assert.Equal(10, talk.Years);
        talk.IncreaseYears();
        Assert.Equal(5, talk.Years);
        // Four steps lead from five years to one; the other four press against the lower bound.
        for (var i = 0; i < 8; i++)
        {
            talk.DecreaseYears();
        }

        Assert.Equal(1, talk.Years);

        var start = talk.Money;
        talk.StepMoney(0.5);
        Assert.Equal(start + 0.5, talk.Money, 6);
        talk.StepMoney(-0.5);
        talk.StepMoney(-5.0);
        talk.StepMoney(-5.0);
        Assert.True(talk.Money >= ContractNegotiation.MinMoney);
        // More steps than the range needs, so the last ones test the upper bound.
        for (var i = 0; i < 120; i++)
        {
            talk.StepMoney(1.0);
        }

        Assert.Equal(ContractNegotiation.MaxMoney, talk.Money, 6);
    }

    [Fact]
    public void A_player_option_on_one_year_and_money_under_a_million_are_refused_before_any_judgement()
    {
        var (_, player, talk) = Talk(14, 60);
        // The option is refused only at one year, so the length goes down first.
        while (talk.Years > 1)
        {
            talk.DecreaseYears();
        }

        Assert.Equal(NegotiationAnswer.PlayerOptionTooShort, talk.ProposeMoney(false, true, null));
        // A step far below the range stops at the minimum, which is still under the one million a
        // proposal needs.
        talk.StepMoney(-200);
        Assert.Equal(NegotiationAnswer.MoneyTooLow, talk.ProposeMoney(false, false, null));
        Assert.Equal(60, player.Morale);
        // LastJudgedMoney stays at -1 until the player has judged a sum, so this proves both
        // refusals came earlier.
        Assert.Equal(-1, talk.LastJudgedMoney);
    }

    [Fact]
    public void Money_no_higher_than_the_last_judged_costs_32_without_a_judgement()
    {
        var (_, player, talk) = Talk(15, 90);

        // Below 60% of his trade price a player never accepts: the first proposal is judged and refused.
        talk.StepMoney(-200);
        // Moves from the minimum to 30% of his trade price, at least 1.0 so that it is not turned
        // away as too low. A price of 10 gives 3. The proposal then costs 16 (90 to 74) and its
        // repeat 32 (74 to 42).
        talk.StepMoney(Math.Max(1.0, Math.Floor(player.GetPlayerPriceForTrade() * 0.3)) - talk.Money);
        Assert.Equal(NegotiationAnswer.Refused, talk.ProposeMoney(false, false, null));
        Assert.Equal(74, player.Morale);
        Assert.Equal(NegotiationAnswer.SameAgain, talk.ProposeMoney(false, false, null));
        Assert.Equal(42, player.Morale);
        Assert.Null(player.NextContract);
    }

    [Fact]
    public void Outside_the_window_money_below_his_price_cannot_be_proposed_and_beyond_the_budget_neither()
    {
        var (season, player, talk) = Talk(16, 60);
        OutsideTheWindow(season);

        // The opening sum is the lowest that passes outside the window: one step down fails and
        // the step back up passes.
        talk.StepMoney(-1.0);
        Assert.Equal(MoneyCheck.TooEarlyOrLate, talk.CheckMoney());
        talk.StepMoney(1.0);
        Assert.Equal(MoneyCheck.Ok, talk.CheckMoney());
        // Both the check and the proposal read the team's money when called, so changing it in the
        // middle of a talk takes effect at once.
        season.ListTeams[0].TeamMoney = -1000;
        Assert.Equal(MoneyCheck.NotEnoughMoney, talk.CheckMoney());
        Assert.Equal(NegotiationAnswer.OverBudget, talk.ProposeMoney(false, false, null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void His_price_signs_the_extension_at_once_unless_the_owner_kills_it(bool ownerKills)
    {
        var (season, player, talk) = Talk(17, 50);
        season.SeasonConfig!.IsOwnerEngineEnabled = true;
        var metadatas = new JsonGameAssets().Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas));
        // Values far beyond a percentage force the outcome in either direction, whatever is
        // rolled.
        metadatas.ProbabilityToKillExtensionDeal = ownerKills ? 1000 : -1000;
        Session.Owner.InitMetadatas(metadatas);
        talk.IncreaseYears();
        // Read before the proposal, to compare with the contract that is signed.
        var (years, money) = (talk.Years, talk.Money);

        Assert.Equal(NegotiationAnswer.Agreed, talk.ProposeMoney(false, false, null));

        // HasSigned is true in both cases; a veto shows only in HasExtensionBeenKilledByOwner and
        // in the missing NextContract.
        Assert.True(talk.HasSigned);
        Assert.Equal(ownerKills, talk.HasExtensionBeenKilledByOwner);
        Assert.Empty(player.ListOfferedContract);
        if (ownerKills)
        {
            Assert.Null(player.NextContract);
        }
        else
        {
            Assert.Equal((years, money, true, (string?)null, SportsContract.DEFAULT_FAN_FACTOR), (player.NextContract!.duration, player.NextContract.money, player.NextContract.isExtension, player.NextContract.teamId, player.NextContract.fanFactor));
            Assert.Equal(75, player.Morale);
        }
    }

    [Fact]
    public void The_talk_opens_only_for_a_player_with_one_year_left_and_enough_morale()
    {
        var (season, player, talk) = Talk(18, 60);
        Assert.Null(talk.CheckForConditions(false, false));
        Assert.Equal("contract_offer_game_error", talk.CheckForConditions(true, false)?.ToastKey);
        Assert.Equal("my_player_feature_locked", talk.CheckForConditions(false, true)?.ToastKey);

        // Each step first repairs the previous refusal, so one condition at a time decides:
        // morale, then years left, then the early offseason for an international contract.
        player.changeMorale(24);
        Assert.Equal("contract_offer_low_morale", talk.CheckForConditions(false, false)?.ToastKey);
        player.changeMorale(60);
        player.CurrentContract!.remainingDuration = 2;
        Assert.Equal(ContractOfferRefusal.Silent, talk.CheckForConditions(false, false));
        player.CurrentContract.remainingDuration = 1;
        player.CurrentContract.isInternational = true;
        season.IsOffseason = true;
        season.CurrentDay = 2;
        Assert.Equal("contract_offer_international_too_soon", talk.CheckForConditions(false, false)?.ToastKey);
    }

    /// <summary>
    /// Halfway through a season that is past its preseason, the time limits on extensions apply.
    /// </summary>
    private static void OutsideTheWindow(FootballSeason season)
    {
        season.IsPreseason = false;
        season.CurrentDay = season.DaysInSeason / 2;
    }

    /// <summary>
    /// Makes sure the length differs from the wanted one. It is left alone if it already does, and
    /// at MaxYears the step goes down because a step up could not change it.
    /// </summary>
    private static void UnwantedYears(ContractNegotiation talk, FootballPlayer player)
    {
        if (player.GetYearsWantedForContract() != talk.Years)
        {
            return;
        }

        if (talk.Years < ContractNegotiation.MaxYears)
        {
            talk.IncreaseYears();
        }
        else
        {
            talk.DecreaseYears();
        }
    }

    private static (FootballSeason Season, FootballPlayer Player, ContractNegotiation Talk) Talk(int seed, int morale)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        var coach = season.ListTeams[0];
        coach.TeamMoney = 500;
        // The price floors leave room to step the money down and still stay at one million or
        // more.
        var player = coach.ListPlayers.First(p => p.CurrentContract is { isInternational: false } && p.GetPlayerPrice() >= 3 && p.GetPlayerPriceForTrade() >= 4);
        player.CurrentContract!.remainingDuration = 1;
        player.NextContract = null;
        player.ListOfferedContract.Clear();
        // changeMorale sets the value rather than adding to it, so the tests can count from this
        // exact number.
        player.changeMorale(morale);
        return (season, player, new ContractNegotiation(EngineSession.Current, season, coach, player, false));
    }
}
