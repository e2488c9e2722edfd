/*
 * Checks soccer's transfer rules through the shared trader and rules objects, on small hand-made
 * clubs and on whole seeded leagues. The hand-made clubs come from one helper that sets the line
 * counts and payroll money, and each test then sets the budgets, contracts or rebuilding state its
 * case turns on. A transfer is first judged, then settled for computer clubs or for the coach, and
 * the tests compare rosters and budgets with the values from before. The league tests add the
 * clean-up of stored offers and repeated days of computer bids, where offers are generated,
 * inspected and only then settled.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Soccer's transfer market on the needs trader: the money and squad checks, a settled transfer, the user's transfer, stale offers and the computer clubs' bids.</summary>
public sealed class SoccerTransferTests
{
    private static readonly SoccerTradeRules Rules = SoccerTradeRules.Instance;

    /// <summary>
    /// Names the one condition a case spoils; Nothing is the control, which shows that the
    /// untouched setup is acceptable and that a refusal comes from the spoiled condition.
    /// </summary>
    public enum Broken
    {
        Nothing,
        BuyerPayroll,
        SellerPayroll,
        BuyerTransferMoney,
        SellerTransferMoney,
        BuyerSquad,
        SellerSquad,
    }

    // The buyer takes the seller's attacker and, in the cases that need a second side, sends one of its players.
    [Theory]
    [InlineData(Broken.Nothing, true)]
    [InlineData(Broken.BuyerPayroll, false)]
    [InlineData(Broken.SellerPayroll, false)]
    [InlineData(Broken.BuyerTransferMoney, false)]
    [InlineData(Broken.SellerTransferMoney, false)]
    [InlineData(Broken.BuyerSquad, false)]
    [InlineData(Broken.SellerSquad, false)]
    public void A_transfer_needs_both_payrolls_both_transfer_budgets_and_both_squads_to_hold(Broken broken, bool acceptable)
    {
        // The buyer starts with 13 players and the seller with 14, so a plain sale leaves the
        // seller 13, which still passes.
        var buyer = Club(2, 4, 3, 4);
        var seller = Club(2, 4, 3, 5);
        var target = seller.GetListPlayersAtPosition(PositionType.Attack)[0];
        List<SoccerPlayer> toBuyer = [target];
        List<SoccerPlayer> toSeller = [];
        // The budget equals the price exactly, so the control case also shows that a club may
        // spend its last bit of transfer money.
        buyer.TransferMoney = target.GetTransferPrice();
        switch (broken)
        {
            case Broken.BuyerPayroll:
                target.CurrentContract = new SportsContract(2, 10, false, false);
                // Room for 9 above the present payroll is one short of the incoming contract of
                // 10.
                buyer.TeamMoney = buyer.currentPayroll + 9;
                break;
            case Broken.SellerPayroll:
                var dear = buyer.GetListPlayersAtPosition(PositionType.Defense)[0];
                dear.CurrentContract = new SportsContract(2, 10, false, false);
                toSeller.Add(dear);
                // The spare defender keeps the buyer's own squad out of the question: it sends one
                // of 5 and keeps 4, where 4 less 1 would leave 3 and break its line.
                buyer.AddNewPlayer(SoccerClubs.Player(PositionType.Defense, 60), false);
                seller.TeamMoney = seller.currentPayroll + 9;
                break;
            case Broken.BuyerTransferMoney:
                buyer.TransferMoney = target.GetTransferPrice() - 0.5;
                break;
            case Broken.SellerTransferMoney:
                // The seller takes back a dearer player than the one it sells and has no budget for the gap.
                var star = SoccerClubs.Player(PositionType.Attack, 80);
                buyer.AddNewPlayer(star, false);
                toSeller.Add(star);
                seller.TransferMoney = 0;
                break;
            case Broken.BuyerSquad:
                // Sending one of two goalkeepers leaves one, and a club must keep more than one.
                // The buyer's head count stays at 13, because the attacker comes in.
                toSeller.Add(buyer.GetGoaliePlayers()[0]);
                break;
            case Broken.SellerSquad:
                // Index 1 is removed because index 0 is the player being sold. The seller drops
                // from 14 to 13 and the sale would leave 12; each line still holds, with 3
                // attackers left, so the refusal comes from the size of the squad.
                seller.RemovePlayerById(seller.GetListPlayersAtPosition(PositionType.Attack)[1].Id);
                break;
        }

        Assert.Equal(acceptable, SoccerTradeRules.Trader.IsTradeAcceptableWithMoneyAndRoster(buyer, seller, toBuyer, toSeller, 0, 0));
    }

    /// <summary>
    /// The count in each row is taken before one player of that line leaves. Five defenders become
    /// 4 and pass, 4 become 3 and fail; three goalkeepers become 2 and pass, 2 become 1 and fail.
    /// </summary>
    [Theory]
    [InlineData(PositionType.Defense, 4, false)]
    [InlineData(PositionType.Defense, 5, true)]
    [InlineData(PositionType.Middle, 3, false)]
    [InlineData(PositionType.Attack, 3, false)]
    [InlineData(PositionType.Goalkeeper, 2, false)]
    [InlineData(PositionType.Goalkeeper, 3, true)]
    public void A_club_keeps_more_than_3_defenders_2_midfielders_2_attackers_and_1_keeper_through_a_transfer(PositionType sold, int inLine, bool keeps)
    {
        // Sixteen players with the line at the given count, so that only the line can break.
        var lines = new Dictionary<PositionType, int> { [PositionType.Goalkeeper] = 2, [PositionType.Defense] = 5, [PositionType.Middle] = 4, [PositionType.Attack] = 5 };
        lines[sold] = inLine;
        var club = Club(lines[PositionType.Goalkeeper], lines[PositionType.Defense], lines[PositionType.Middle], lines[PositionType.Attack]);
        // Fills the squad up without touching the tested line: midfielders are added, or attackers
        // when midfield is the line on trial. With 3 attackers the lines sum to 14, so two
        // midfielders join; with 3 goalkeepers they sum to 17 and nobody does.
        while (club.ListPlayers.Count < 16)
        {
            club.AddNewPlayer(SoccerClubs.Player(sold == PositionType.Middle ? PositionType.Attack : PositionType.Middle, 60), false);
        }

        Assert.Equal(keeps, Rules.KeepsRoster(club, [club.GetListPlayersAtPosition(sold)[0]], []));
    }

    [Fact]
    public void A_settled_computer_transfer_moves_the_player_and_the_price_from_the_buyer_to_the_seller()
    {
        var buyer = Club(2, 4, 3, 3);
        var seller = Club(2, 4, 3, 5);
        // Rebuilding is switched off so the seller's state is fixed, since that state decides
        // which players a club will part with.
        seller.StopRebuilding();
        var target = seller.GetListPlayersAtPosition(PositionType.Attack)[0];
        var price = target.GetTransferPrice();
        buyer.TransferMoney = price + 3;
        seller.TransferMoney = 2;
        // An open contract offer from another club is planted here, because settling the transfer
        // must also clear the offers the player was holding.
        target.ListOfferedContract.Add(new SportsContract(1, 1, false, false, "elsewhere", 1));

        Assert.True(SoccerTradeRules.Trader.AcceptTrade(new TradeOffer(buyer.Id, seller.Id, price, [target.Id]), buyer, seller));

        Assert.Contains(target, buyer.ListPlayers);
        Assert.DoesNotContain(target, seller.ListPlayers);
        Assert.Empty(target.ListOfferedContract);
        Assert.Equal(3, buyer.TransferMoney);
        Assert.Equal(2 + price, seller.TransferMoney);
    }

    /// <summary>
    /// The rows sit on both sides of each limit. A club building to win refuses at skill 61 and
    /// sells at 60; a rebuilding club sells that same 61 at age 27 but refuses at 26.
    /// </summary>
    [Theory]
    [InlineData(61, false, 25, false)]
    [InlineData(60, false, 25, true)]
    [InlineData(61, true, 27, true)]
    [InlineData(61, true, 26, false)]
    public void A_seller_building_to_win_keeps_a_player_above_60_and_a_rebuilding_one_keeps_its_young(int skill, bool rebuilding, int age, bool sells)
    {
        var buyer = Club(2, 4, 3, 3);
        var seller = Club(2, 4, 3, 4);
        if (rebuilding)
        {
            seller.StartRebuilding();
        }
        else
        {
            seller.StopRebuilding();
        }

        var target = SoccerClubs.Player(PositionType.Attack, skill);
        target.Age = age;
        target.CurrentContract = new SportsContract(3, 1, false, false);
        // The target is a fourteenth player, so selling him leaves the seller 13 and the squad
        // check cannot be what refuses the deal.
        seller.AddNewPlayer(target, false);
        // A budget far above the price leaves the seller's willingness as the deciding point.
        buyer.TransferMoney = 1000;
        var before = buyer.TransferMoney;

        var sold = SoccerTradeRules.Trader.AcceptTrade(new TradeOffer(buyer.Id, seller.Id, target.GetTransferPrice(), [target.Id]), buyer, seller);

        Assert.Equal(sells, sold);
        Assert.Equal(sells, buyer.ListPlayers.Contains(target));
        Assert.Equal(sells ? before - target.GetTransferPrice() : before, buyer.TransferMoney);
    }

    // The coach buys an attacker for 8 and the seller adds 2 to take the coach's defender: each budget loses what its
    // club gives and gains what it gets, unless one cannot give it, when nothing changes.
    [Theory]
    [InlineData(10, 5, true)]
    [InlineData(7.5, 5, false)]
    [InlineData(10, 1.5, false)]
    public void The_coachs_transfer_moves_the_players_and_both_sums_or_nothing_when_a_budget_falls_short(double coachBudget, double sellerBudget, bool done)
    {
        var coach = Club(2, 5, 3, 4);
        var seller = Club(2, 4, 3, 5);
        coach.TransferMoney = coachBudget;
        seller.TransferMoney = sellerBudget;
        List<SoccerPlayer> given = [coach.GetListPlayersAtPosition(PositionType.Defense)[0]];
        List<SoccerPlayer> bought = [seller.GetListPlayersAtPosition(PositionType.Attack)[0]];
        // Both players are held in variables of their own, so the checks after the transfer do not
        // depend on the lists handed to the trader.
        var (defender, attacker) = (given[0], bought[0]);

        // Each sum is checked in full against its giver's budget, not netted. With 7.5 the coach
        // could cover the net 6 but not the 8, so the transfer fails; with 1.5 the seller cannot
        // give its 2, although 8 would come in.
        Assert.Equal(done, SoccerTradeRules.Trader.ValidateTransfer(coach, seller, given, bought, 8, 2));

        Assert.Equal(done, coach.ListPlayers.Contains(attacker) && seller.ListPlayers.Contains(defender));
        Assert.Equal(done ? coachBudget - 6 : coachBudget, coach.TransferMoney);
        Assert.Equal(done ? sellerBudget + 6 : sellerBudget, seller.TransferMoney);
    }

    [Fact]
    public void A_stored_offer_for_a_player_who_has_left_the_coachs_club_is_dropped()
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(41);
        var coachClub = season.ListTeams[0];
        var gone = coachClub.ListPlayers[0];
        var kept = coachClub.ListPlayers[1];
        List<TradeOffer> offers =
        [
            new(season.ListTeams[1].Id, coachClub.Id, 5, [gone.Id]),
            new(season.ListTeams[2].Id, coachClub.Id, 5, [kept.Id]),
        ];
        // The player moves to a third club instead of leaving the league, so the offer goes stale
        // through his change of club and not because his id is unknown.
        coachClub.RemovePlayerById(gone.Id);
        season.ListTeams[3].AddNewPlayer(gone, false);

        Assert.True(SoccerModule.Instance.CleanTradeOffers(season, offers));

        Assert.Equal([kept.Id], offers.SelectMany(offer => offer.listWantedPlayersId));
    }

    // Every bid day of two windows over seeded leagues: at most one bid a club a day, each for a player of a line it
    // needs within its budget; once the bids between computer clubs are settled no squad is short, no budget below
    // zero, nobody on two rosters, and the budgets' sum unchanged: money only changes hands.
    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    [InlineData(63)]
    [InlineData(64)]
    public void The_computer_clubs_bids_keep_every_squad_legal_and_only_move_money(int seed)
    {
        using var slot = new SoccerLeagueSlot();
        var season = slot.StartLeague(seed);
        using var draws = RandomExtension.BeginOwnSource((ulong)seed);
        var coachId = season.ListTeams[0].Id;
        var total = season.ListTeams.Sum(team => team.TransferMoney);
        var settled = 0;
        for (var day = 0; day < 9; day++)
        {
            // Bids aimed at the coach's club are among those generated; they are checked below
            // like the others but not settled.
            var offers = SoccerTradeRules.Trader.GenerateTradeOffersBetweenTeams(season.ListTeams, coachId);
            Assert.Equal(offers.Count, offers.Select(offer => offer.proposingTeamId).Distinct().Count());
            // The day's bids are inspected before any is settled, because a settled one changes
            // budgets and rosters, and a target already sold would no longer be found at the
            // seller.
            foreach (var offer in offers)
            {
                var buyer = season.getTeamById(offer.proposingTeamId)!;
                var seller = season.getTeamById(offer.secondTeamId)!;
                var target = seller.GetSoccerPlayerById(Assert.Single(offer.listWantedPlayersId))!;
                Assert.True(buyer.listTeamNeeds.Single(need => need.Item1 == target.Position.ToString()).Item2 > 0.5);
                Assert.InRange(offer.TransferMoney, 0, buyer.TransferMoney);
            }

            foreach (var offer in offers.Where(offer => offer.secondTeamId != coachId))
            {
                // A refusal is allowed here: the bids were all made before the day's first
                // settlement, so an earlier transfer can leave a later one unacceptable. Only
                // accepted ones are counted.
                settled += SoccerTradeRules.Trader.AcceptTrade(offer, season.getTeamById(offer.proposingTeamId)!, season.getTeamById(offer.secondTeamId)!) ? 1 : 0;
            }

            Assert.Empty(SoccerLeagueInvariants.Always(season));
            // With nobody leaving or arriving, the rule judges the roster as it stands. The
            // coach's club is exempt.
            Assert.All(season.ListTeams, team => Assert.True(Rules.KeepsRoster(team, [], []) || team.Id == coachId, team + " is short"));
            // Compared to six decimals, since repeated additions and subtractions of doubles can
            // shift the sum slightly.
            Assert.Equal(total, season.ListTeams.Sum(team => team.TransferMoney), 6);
        }

        // Without this the test would pass on a league in which no transfer happened, having
        // proved nothing about settling.
        Assert.True(settled > 0, "no transfer was settled");
    }

    /// <summary>
    /// Builds a club with the given count in each line. Payroll money is set to 100, which the
    /// payroll cases later overwrite; transfer money is left to the tests.
    /// </summary>
    private static SoccerTeam Club(int goalkeepers, int defenders, int midfielders, int attackers)
    {
        var lines = Enumerable.Repeat(PositionType.Goalkeeper, goalkeepers)
            .Concat(Enumerable.Repeat(PositionType.Defense, defenders))
            .Concat(Enumerable.Repeat(PositionType.Middle, midfielders))
            .Concat(Enumerable.Repeat(PositionType.Attack, attackers))
            .ToArray();
        var club = SoccerClubs.Roster(55, lines);
        club.TeamMoney = 100;
        return club;
    }
}
