/*
 * Puts known offers on one player and lets the contracts desk decide, through
 * ContractLeague.Consider or a whole pass over the pool. Most cases use a centre with a trade
 * price of 10, so the limits in the rows can be worked out by hand. The results are read from the
 * player's contracts and offers, the rosters and pool, and the recording postman and engines. The
 * player must be on the owning team's list before the call, since the tests check whether he stays
 * on it or leaves.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>One player's decision over his offers: patience, negotiation, refusal and signing.</summary>
public sealed class FootballContractDecisionTests : IDisposable
{
    private readonly ContractLeague _league = new();

    public void Dispose() => _league.Dispose();

    /// <summary>
    /// Day 0 stands for a season still being played, and there and on day 2 even a roll of 99 does
    /// not make him wait. On day 5 a roll of 80 or more does, while 79 still leads to a decision.
    /// </summary>
    [Theory]
    [InlineData(0, 99, true)]
    [InlineData(2, 99, true)]
    [InlineData(5, 79, true)]
    [InlineData(5, 80, false)]
    public void A_free_agent_with_five_offers_waits_only_from_the_third_offseason_week_on_a_high_roll(int offseasonDay, int roll, bool decides)
    {
        var season = _league.Season;
        (season.IsOffseason, season.OffseasonDay) = (offseasonDay > 0, offseasonDay);
        var player = ContractLeague.CentreWithTradePrice(10);
        // Skips the coach team, so no coach offer plays a part in the decision.
        var offers = season.ListTeams.Skip(1).Take(5).Select(team => ContractLeague.Offer(team, 50)).ToArray();
        _league.InPool(player, offers);

        // Set just before the decision so that no other draw uses up the prepared roll.
        SeededDraws.SeedNextRoll(roll);
        _league.Consider(player, _league.Pool);

        // Waiting leaves all five offers in place, so any other count means he has decided.
        Assert.Equal(decides, player.ListOfferedContract.Count != 5);
    }

    /// <summary>
    /// Twice his value is 2 * 10 = 20. A best offer of 19 is bargained over: he drops the coach's
    /// 15, keeps the 19 and asks for 19 + 1 = 20. An offer of 20 is signed at once. The coach gets
    /// one refusal mail in both cases, and its flag tells them apart.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void A_player_without_a_contract_bargains_while_the_best_offer_is_below_twice_his_value(int bestMoney, bool negotiates)
    {
        var (coach, rival) = (_league.CoachTeam, _league.Season.ListTeams[1]);
        var player = ContractLeague.CentreWithTradePrice(10);
        var coachOffer = ContractLeague.Offer(coach, 15);
        var best = ContractLeague.Offer(rival, bestMoney);
        _league.InPool(player, coachOffer, best);

        _league.Consider(player, _league.Pool);

        var refusal = Assert.Single(_league.Postman.Refusals);
        Assert.Equal((coachOffer, best, rival, negotiates), (refusal.Offer, refusal.BestOffer, refusal.BestOfferTeam, refusal.IsNegotiating));
        if (negotiates)
        {
            Assert.Equal([best], player.ListOfferedContract);
            Assert.Equal(bestMoney + 1, player.MinAskedPriceForContract);
            Assert.Contains(player, _league.Pool.ListPlayers);
        }
        else
        {
            Assert.Empty(player.ListOfferedContract);
            // The offer object itself becomes the contract, so identity is checked and not just
            // equal values.
            Assert.Same(best, player.CurrentContract);
            Assert.Contains(player, rival.ListPlayers);
            Assert.DoesNotContain(player, _league.Pool.ListPlayers);
        }
    }

    /// <summary>
    /// An offer of 0.5 against a value of 10 is refused in both cases. Only the extension hurts
    /// morale, 50 - 16 = 34, and the player stays where he was.
    /// </summary>
    [Theory]
    [InlineData(true, 34)]
    [InlineData(false, 50)]
    public void A_refused_extension_costs_sixteen_morale_and_a_refused_free_agent_offer_none(bool isExtension, int morale)
    {
        var player = ContractLeague.CentreWithTradePrice(10);
        var rival = _league.Season.ListTeams[1];
        player.ListOfferedContract = [ContractLeague.Offer(rival, 0.5, isExtension)];
        var owningTeam = isExtension ? rival : _league.Pool;
        owningTeam.ListPlayers.Add(player);

        _league.Consider(player, owningTeam);

        Assert.Empty(player.ListOfferedContract);
        Assert.Equal(morale, player.Morale);
        Assert.Contains(player, owningTeam.ListPlayers);
    }

    [Theory]
    [InlineData(false, "signed")]
    [InlineData(true, "extended")]
    public void A_signing_with_the_coach_team_is_mailed_logged_and_told_to_the_owner(bool isExtension, string ownerCall)
    {
        // Wired before the decision so that the calls to the owner land in this recorder.
        var engines = new RecordingContractEngines().Wire(_league.Session);
        _league.Season.SeasonConfig!.IsOwnerEngineEnabled = true;
        var coach = _league.CoachTeam;
        var player = ContractLeague.CentreWithTradePrice(10);
        var offer = ContractLeague.Offer(coach, 50, isExtension);
        var owningTeam = isExtension ? coach : _league.Pool;
        owningTeam.ListPlayers.Add(player);
        player.ListOfferedContract = [offer];
        // Taken as a starting count because only the difference matters: a signing from the pool
        // adds one entry to the history, an extension none.
        var transactions = EngineSession.Current.Data.GetTradeHistory().Count;

        _league.Consider(player, owningTeam);

        var mail = Assert.Single(_league.Postman.Acceptations);
        Assert.Equal((player, owningTeam.Id, coach, offer), (mail.Player, mail.OwningTeamId, (FootballTeam)mail.OfferingTeam, mail.Offer));
        Assert.Equal([$"{ownerCall} {coach.Id} {player.Id}"], engines.Calls);
        Assert.Equal(isExtension ? 0 : 1, EngineSession.Current.Data.GetTradeHistory().Count - transactions);
        // An extension waits in NextContract until the running contract ends; a free agent's offer
        // takes effect at once.
        Assert.Same(offer, isExtension ? player.NextContract : player.CurrentContract);
        // For an extension the player was already on this roster, so this also catches him being
        // added twice.
        Assert.Single(coach.ListPlayers, p => p == player);
        Assert.DoesNotContain(player, _league.Pool.ListPlayers);
    }

    [Fact]
    public void A_franchise_player_save_sends_no_contract_mails()
    {
        _league.Season.SeasonConfig!.IsMyFranchisePlayerMode = true;
        // Offers of 15 and 20 give the coach a refusal mail in a normal save, so the empty lists
        // below come from the mode.
        var player = _league.InPool(ContractLeague.CentreWithTradePrice(10), ContractLeague.Offer(_league.CoachTeam, 15), ContractLeague.Offer(_league.Season.ListTeams[1], 20));

        _league.Consider(player, _league.Pool);

        Assert.Empty(_league.Postman.Refusals);
        Assert.Empty(_league.Postman.Acceptations);
    }

    // A player on a roster who takes a new contract elsewhere must not stay on his former roster as well.
    [Fact]
    public void A_rostered_player_signing_a_new_contract_elsewhere_leaves_his_team()
    {
        var (former, signing) = (_league.Season.ListTeams[2], _league.Season.ListTeams[3]);
        var player = ContractLeague.CentreWithTradePrice(10);
        former.ListPlayers.Add(player);
        player.ListOfferedContract = [ContractLeague.Offer(signing, 50)];

        _league.Consider(player, former);

        Assert.DoesNotContain(player, former.ListPlayers);
        Assert.Single(signing.ListPlayers, p => p == player);
        // LastTeamId names the team he signed with, not the one he left.
        Assert.Equal(signing.Id, player.LastTeamId);
    }

    [Fact]
    public void A_free_agent_who_signs_leaves_the_pool_and_the_next_one_waits_for_the_next_day()
    {
        var rival = _league.Season.ListTeams[1];
        // Emptied so that the three players added next are the whole pool, in a known order.
        _league.Pool.ListPlayers.Clear();
        var first = _league.InPool(ContractLeague.CentreWithTradePrice(10), ContractLeague.Offer(rival, 50));
        var second = _league.InPool(ContractLeague.CentreWithTradePrice(10), ContractLeague.Offer(rival, 50));
        var third = _league.InPool(ContractLeague.CentreWithTradePrice(10), ContractLeague.Offer(rival, 50));

        // The first signing shortens the pool and moves the second player into the freed place.
        // The pass goes on with the third, so the second keeps his offer for a later pass.
        _league.Season.manageContractOffers(_league.Session, _league.CoachTeam.Id, _league.Postman, null);

        Assert.Equal([second], _league.Pool.ListPlayers);
        Assert.Single(second.ListOfferedContract);
        Assert.Contains(first, rival.ListPlayers);
        Assert.Contains(third, rival.ListPlayers);
    }
}
