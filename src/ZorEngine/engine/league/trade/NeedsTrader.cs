using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// Trades by position needs, for the sports whose computer teams swap one player for one: each week every
/// computer team asks the first team that can spare one for a player at a position it lacks, giving one at a
/// position the other lacks; on top of that the computer team's verdict on the user's proposal, the completion
/// of the user's package, the user's trade with its picks and the search of what one of his players would fetch.
/// The valuation is <see cref="Trader"/>'s; what differs by sport comes from the rules. Rules that also are
/// <see cref="ITransferRules{TTeam, TPlayer}"/> make it a transfer market: a team bids money for the player it
/// needs, the budgets are checked with the payrolls and rosters, and the price changes hands.
/// </summary>
public sealed class NeedsTrader<TTeam, TPlayer>(INeedsTradeRules<TTeam, TPlayer> rules)
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
{
    /// <summary>The best-rated candidates a transfer bid weighs, in order, before it gives up on a seller.</summary>
    public const int TransferCandidates = 5;

    private const double LowestBidShare = 0.8;
    private readonly ITransferRules<TTeam, TPlayer>? _transfers = rules as ITransferRules<TTeam, TPlayer>;

    private const int AskedRatingBelow = 85;
    private const int GivenRatingAtMost = 84;
    private const int RatingGapBelow = 15;
    private const int UntouchableRating = 90;
    private const int ValueCompletionFrom = 88;
    private const int AutoTradeThreshold = 85;
    private const int MoraleLostByTrade = 30;

    /// <summary>
    /// The week's offers: every computer team with a need above the sport's threshold walks the league from the
    /// team after it round to the one before it, and proposes to the first team, the user's included, with which a
    /// swap works; at most one offer a team, in the order made.
    /// </summary>
    public List<TradeOffer> GenerateTradeOffersBetweenTeams(IReadOnlyList<TTeam> listTeams, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(listTeams);

        // The needs cannot change while the week's offers are made: the trades are carried out afterwards.
        var search = new Search(this);
        var offers = new List<TradeOffer>();
        for (var index = 0; index < listTeams.Count; index++)
        {
            var team = listTeams[index];
            if (team.Id == playerTeamId)
            {
                continue;
            }

            var wanted = NeededPositions(search.NeedsOf(team));
            if (wanted.Count == 0)
            {
                continue;
            }

            foreach (var other in _transfers != null ? DrawnPartners(listTeams, team) : PartnersOf(listTeams, index))
            {
                if (search.TryOffer(null, other, team, wanted, offers, other.Id == playerTeamId))
                {
                    break;
                }
            }
        }

        return offers;
    }

    /// <summary>
    /// One offer from <paramref name="team"/> to <paramref name="otherTeam"/>, appended when a swap works: the best
    /// player below 85 at a position the team needs, for the team's first player who fits one of the other
    /// team's needs, taken from the least needed. With a block of the user's team (when it is the other team),
    /// the asked player comes from the block, whatever his rating.
    /// </summary>
    public bool FindPotentialTradeWithTeam(
        Dictionary<string, List<string>>? tradeBlock,
        TTeam otherTeam,
        TTeam team,
        IReadOnlyDictionary<string, double> mapTeamNeeds,
        List<TradeOffer> listOffers,
        bool isPlayerTeam)
    {
        ArgumentNullException.ThrowIfNull(otherTeam);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(mapTeamNeeds);
        ArgumentNullException.ThrowIfNull(listOffers);
        return new Search(this).TryOffer(tradeBlock, otherTeam, team, mapTeamNeeds, listOffers, isPlayerTeam);
    }

    /// <summary>
    /// The first player of the team, in roster order, at the need's position, rated 84 or less, within 15 of the
    /// player asked for and at a position the team itself does not need; null when there is none.
    /// </summary>
    public TPlayer? GetEligiblePlayerForTrade(TPlayer playerInExchange, TTeam team, KeyValuePair<string, double> secondTeamNeed, IReadOnlyDictionary<string, double> firstTeamMapTeamNeeds)
    {
        ArgumentNullException.ThrowIfNull(playerInExchange);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(firstTeamMapTeamNeeds);
        var search = new Search(this);
        return search.Eligible(search.RatingOf(playerInExchange), team, secondTeamNeed.Key, firstTeamMapTeamNeeds);
    }

    /// <summary>The one-for-one offer: the first team gives one player and asks for one, no picks.</summary>
    public static TradeOffer GenerateTradeOffer(TPlayer playerTradedFromFirstTeam, TPlayer playerToSendToFirstTeam, TTeam firstTeam, TTeam secondTeam) =>
        TradePackages.NewOffer(playerTradedFromFirstTeam, playerToSendToFirstTeam, firstTeam, secondTeam);

    /// <summary>Both teams can pay this season's and next season's payroll and keep a legal roster after the exchange.</summary>
    public bool IsTradeAcceptableWithMoneyAndRoster(TTeam firstTeam, TTeam secondTeam, IReadOnlyList<TPlayer> playersSentToFirst, IReadOnlyList<TPlayer> playersSentToSecond) =>
        IsTradeAcceptableWithMoneyAndRoster(firstTeam, secondTeam, playersSentToFirst, playersSentToSecond, 0, 0);

    /// <summary>
    /// The same, and on a transfer market each team's transfer budget covers what it gives: the money named, or
    /// without any the prices of the players it receives less those of the players it sends.
    /// </summary>
    public bool IsTradeAcceptableWithMoneyAndRoster(
        TTeam firstTeam, TTeam secondTeam, IReadOnlyList<TPlayer> playersSentToFirst, IReadOnlyList<TPlayer> playersSentToSecond, double firstTeamGivingMoney, double secondTeamGivingMoney) =>
        TradeDesk.IsAcceptableWithMoneyAndRoster(rules, firstTeam, secondTeam, playersSentToFirst, playersSentToSecond)
        && IsTradeAcceptableWithTransferMoney(firstTeam, secondTeam, playersSentToFirst, playersSentToSecond, firstTeamGivingMoney, secondTeamGivingMoney);

    /// <summary>The two transfer-budget checks alone; always true for a sport that swaps players.</summary>
    public bool IsTradeAcceptableWithTransferMoney(
        TTeam firstTeam, TTeam secondTeam, IReadOnlyList<TPlayer> playersSentToFirst, IReadOnlyList<TPlayer> playersSentToSecond, double firstTeamGivingMoney, double secondTeamGivingMoney) =>
        IsTradeAcceptableRegardingTeamTransferMoney(firstTeam, playersSentToSecond, playersSentToFirst, firstTeamGivingMoney)
        && IsTradeAcceptableRegardingTeamTransferMoney(secondTeam, playersSentToFirst, playersSentToSecond, secondTeamGivingMoney);

    /// <summary>The team's transfer budget covers the money it gives, or without any the prices received less those sent.</summary>
    public bool IsTradeAcceptableRegardingTeamTransferMoney(TTeam team, IReadOnlyList<TPlayer> playersSent, IReadOnlyList<TPlayer> playersReceived, double givenMoney)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(playersSent);
        ArgumentNullException.ThrowIfNull(playersReceived);
        if (_transfers == null)
        {
            return true;
        }

        var spent = givenMoney != 0 ? givenMoney : GetRegularTransferPrice(playersSent, playersReceived);
        return spent <= _transfers.TransferBudget(team);
    }

    /// <summary>The transfer prices of the players received less those of the players sent; 0 for a sport that swaps players.</summary>
    public double GetRegularTransferPrice(IReadOnlyList<TPlayer> playersSent, IReadOnlyList<TPlayer> playersReceived)
    {
        ArgumentNullException.ThrowIfNull(playersSent);
        ArgumentNullException.ThrowIfNull(playersReceived);
        return _transfers == null ? 0 : playersReceived.Sum(_transfers.TransferPrice) - playersSent.Sum(_transfers.TransferPrice);
    }

    /// <summary>Drops the stored offers that can no longer be carried out; true when any went.</summary>
#pragma warning disable CA1822 // The trader's operations are all reached through it.
    public bool CleanTradeOffers(Season season, List<TradeOffer>? offers) => TradeDesk.CleanOffers(season, offers);
#pragma warning restore CA1822

    /// <summary>The team keeps a legal roster once the sent players left and the received came.</summary>
    public bool IsTradeAcceptableRegardingRosterSize(TTeam team, IReadOnlyList<TPlayer> listSentPlayers, IReadOnlyList<TPlayer> listReceivedPlayers) =>
        rules.KeepsRoster(team, listSentPlayers, listReceivedPlayers);

    /// <summary>
    /// Carries out an offer between two computer teams (the first proposes): the players still on their teams
    /// change sides when both teams can pay and keep their rosters; false, with nothing moved, otherwise.
    /// </summary>
    public bool AcceptTrade(TradeOffer tradeOffer, TTeam firstTeam, TTeam secondTeam)
    {
        ArgumentNullException.ThrowIfNull(tradeOffer);
        ArgumentNullException.ThrowIfNull(firstTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        var offered = Side(firstTeam, tradeOffer.listProposingTeamPlayersId);
        var wanted = Side(secondTeam, tradeOffer.listWantedPlayersId);
        if (_transfers != null)
        {
            return AcceptTransfer(_transfers, tradeOffer, firstTeam, secondTeam, offered, wanted);
        }

        if (TradePackages.FallsThrough(offered.Count, wanted.Count, () => IsTradeAcceptableWithMoneyAndRoster(firstTeam, secondTeam, wanted, offered)))
        {
            return false;
        }

        TradePackages.SendOver(offered, firstTeam, secondTeam);
        TradePackages.SendOver(wanted, secondTeam, firstTeam);
        return true;
    }

    /// <summary>The computer (second) team's value gap for the proposal; 0 or less means it accepts.</summary>
    public int IsTradeAcceptableForSecondTeam(
        IReadOnlyList<TPlayer> listFirstTeamPlayers,
        IReadOnlyList<TPlayer> listSecondTeamPlayers,
        List<string>? secondTeamTradeBlock,
        List<int>? listFirstTeamPicksGiven,
        List<int>? listSecondTeamPicksGiven,
        int firstTeamDraftPosition,
        int secondTeamDraftPosition) =>
        Trader.IsTradeAcceptableForSecondTeam(
            rules.Sport, listFirstTeamPlayers, listSecondTeamPlayers, secondTeamTradeBlock, listFirstTeamPicksGiven, listSecondTeamPicksGiven,
            firstTeamDraftPosition, secondTeamDraftPosition, AutoTradeThreshold);

    /// <summary>
    /// The computer team's completion of the user's package for the wanted players: for a best wanted player rated
    /// 88 or 89 the user's best spare player and one worth the value still missing; below that the cheapest spare
    /// player rated above him, and one more when the gap stays open. Null when nothing works, or for a player
    /// rated 90 or more.
    /// </summary>
    public List<TPlayer>? MakeItWork(TTeam coachTeam, IReadOnlyList<TPlayer> listOfferedPlayers, IReadOnlyList<TPlayer> listWantedPlayers, List<string>? secondTeamTradeBlock)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(listOfferedPlayers);
        ArgumentNullException.ThrowIfNull(listWantedPlayers);
        if (listWantedPlayers.Count == 0)
        {
            return null;
        }

        var result = new List<TPlayer>(listOfferedPlayers);
        var targetRating = listWantedPlayers.Max(player => player.GetPlayerRating());
        if (targetRating >= UntouchableRating)
        {
            return null;
        }

        var candidates = rules.Roster(coachTeam).Where(player => !result.Contains(player)).OrderBy(player => player.GetPlayerRating()).ToList();
        return targetRating >= ValueCompletionFrom
            ? CompleteByValue(result, candidates, listWantedPlayers, secondTeamTradeBlock)
            : TradePackages.CompleteByRating(result, candidates, listWantedPlayers, targetRating, package => Gap(package, listWantedPlayers, secondTeamTradeBlock));
    }

    /// <summary>
    /// The user's agreed trade: each selected player leaves his team a little unhappy and carries popularity to
    /// his new one, the picks change hands and the four lists are emptied. False, with nothing changed, when a
    /// selected player is no longer on his team.
    /// </summary>
    public bool ValidateTrade(
        TTeam coachTeam,
        TTeam secondTeam,
        List<TPlayer> listCoachTeamSelectedPlayers,
        List<TPlayer> listSecondTeamSelectedPlayers,
        List<int> listCoachTeamPicksGiven,
        List<int> listSecondTeamPicksGiven)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        ArgumentNullException.ThrowIfNull(listCoachTeamSelectedPlayers);
        ArgumentNullException.ThrowIfNull(listSecondTeamSelectedPlayers);
        ArgumentNullException.ThrowIfNull(listCoachTeamPicksGiven);
        ArgumentNullException.ThrowIfNull(listSecondTeamPicksGiven);
        if (!listCoachTeamSelectedPlayers.All(player => IsOn(coachTeam, player)) || !listSecondTeamSelectedPlayers.All(player => IsOn(secondTeam, player)))
        {
            return false;
        }

        listCoachTeamSelectedPlayers.ForEach(player => Transfer(player, coachTeam, secondTeam));
        listSecondTeamSelectedPlayers.ForEach(player => Transfer(player, secondTeam, coachTeam));
        GivePicksFromTrade(coachTeam, secondTeam, listCoachTeamPicksGiven);
        GivePicksFromTrade(secondTeam, coachTeam, listSecondTeamPicksGiven);
        listCoachTeamSelectedPlayers.Clear();
        listSecondTeamSelectedPlayers.Clear();
        listCoachTeamPicksGiven.Clear();
        listSecondTeamPicksGiven.Clear();
        return true;
    }

    /// <summary>
    /// The user's agreed transfer: false, with nothing changed, when a team's transfer budget is below the money it
    /// gives or a selected player is no longer on his team; otherwise the players change sides as in a trade and
    /// each team's budget loses what it gives and gains what it gets.
    /// </summary>
    public bool ValidateTransfer(
        TTeam coachTeam, TTeam secondTeam, List<TPlayer> listCoachTeamSelectedPlayers, List<TPlayer> listSecondTeamSelectedPlayers, double coachTeamGivingMoney, double secondTeamGivingMoney)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        var transfers = _transfers ?? throw new InvalidOperationException("This sport's teams trade players, not money.");
        if (transfers.TransferBudget(coachTeam) < coachTeamGivingMoney || transfers.TransferBudget(secondTeam) < secondTeamGivingMoney
            || !ValidateTrade(coachTeam, secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers, [], []))
        {
            return false;
        }

        transfers.AddTransferMoney(secondTeam, coachTeamGivingMoney - secondTeamGivingMoney);
        transfers.AddTransferMoney(coachTeam, secondTeamGivingMoney - coachTeamGivingMoney);
        return true;
    }

    /// <summary>The giving team's pick of each listed round (0 the first, any other value the second) now belongs to the receiving team.</summary>
    public void GivePicksFromTrade(TTeam givingTeam, TTeam receivingTeam, IEnumerable<int> listPicks)
    {
        ArgumentNullException.ThrowIfNull(givingTeam);
        ArgumentNullException.ThrowIfNull(receivingTeam);
        ArgumentNullException.ThrowIfNull(listPicks);
        foreach (var round in listPicks)
        {
            rules.GivePick(givingTeam, round == 0 ? 0 : 1, receivingTeam.Id);
        }
    }

    /// <summary>
    /// On a worker task: the players of the other teams, below 90 and worth less to their team than the offered
    /// player is to it, whom their team would give for him alone and whom both teams could afford and spare; at
    /// most <paramref name="maxResults"/>, the best rated when there are more. The caller leaves the league alone
    /// until the task ends.
    /// </summary>
    public Task<List<TPlayer>> TradeAroundGivenPlayer(TTeam coachTeam, TPlayer playerForSearch, IReadOnlyList<TTeam> listTeams, int maxResults)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(playerForSearch);
        ArgumentNullException.ThrowIfNull(listTeams);
        return Task.Run(() => SearchAround(coachTeam, playerForSearch, listTeams, maxResults));
    }

    // Keeps the first among equals, as every choice of this trader does.
    private static TPlayer? BestRated(IEnumerable<TPlayer> players, Func<TPlayer, int> rating)
    {
        TPlayer? best = null;
        var bestRating = int.MinValue;
        foreach (var player in players)
        {
            var value = rating(player);
            if (best == null || value > bestRating)
            {
                best = player;
                bestRating = value;
            }
        }

        return best;
    }

    // Every team walking from the league's first team would all ask the same few teams, the user's first of all:
    // his unanswered offers would take the computer teams' weeks, and the rest would clash over the same players.
    private static IEnumerable<TTeam> PartnersOf(IReadOnlyList<TTeam> listTeams, int index)
    {
        for (var step = 1; step < listTeams.Count; step++)
        {
            yield return listTeams[(index + step) % listTeams.Count];
        }
    }

    // Each buyer asks the clubs in an order of its own, so that no seller is everybody's first call.
    private static List<TTeam> DrawnPartners(IReadOnlyList<TTeam> listTeams, TTeam team)
    {
        var partners = listTeams.Where(other => !ReferenceEquals(other, team)).ToList();
        partners.Shuffle();
        return partners;
    }

    private Dictionary<string, double> NeededPositions(List<Pair<string, double>> needs)
    {
        var map = new Dictionary<string, double>();
        foreach (var need in needs.Where(need => need.Item2 > rules.NeedThreshold).OrderByDescending(need => need.Item2))
        {
            map.TryAdd(need.Item1, need.Item2);
        }

        return map;
    }

    // A bid between two computer teams: what the buyer gives must be there, its budget must hold the bid and
    // both teams their payrolls, budgets and rosters; the seller must be willing, and a bid short of the
    // players' prices passes only on a roll as good as the share it covers. Then the price changes hands.
    private bool AcceptTransfer(ITransferRules<TTeam, TPlayer> transfers, TradeOffer offer, TTeam buyer, TTeam seller, List<TPlayer> offered, List<TPlayer> wanted)
    {
        if ((offered.Count == 0 && offer.TransferMoney == 0) || wanted.Count == 0)
        {
            Logger.Log("Cancelling the trade!");
            return false;
        }

        if (transfers.TransferBudget(buyer) < offer.TransferMoney)
        {
            Logger.Log("Cancelling the trade! First team doesn't have the transfer money!");
            return false;
        }

        if (!IsTradeAcceptableWithMoneyAndRoster(buyer, seller, wanted, offered, 0, 0))
        {
            Logger.Log("Cancelling the trade! A team has not enough money!");
            return false;
        }

        if (!transfers.SellerAgrees(seller, wanted[0]))
        {
            return false;
        }

        var worth = wanted.Sum(transfers.TransferPrice);
        if (worth > offer.TransferMoney && offer.TransferMoney * 100 / worth < RandomExtension.RollD100())
        {
            Logger.Log("Sorry, that transfer is not giving enough money!");
            return false;
        }

        TradePackages.SendOver(offered, buyer, seller);
        TradePackages.SendOver(wanted, seller, buyer);
        transfers.AddTransferMoney(buyer, -offer.TransferMoney);
        transfers.AddTransferMoney(seller, offer.TransferMoney);
        return true;
    }

    private List<TPlayer> SearchAround(TTeam coachTeam, TPlayer offered, IReadOnlyList<TTeam> listTeams, int maxResults) =>
        TradePackages.SearchAround(listTeams, coachTeam, offered, rules.Roster, (team, candidate) =>
            IsTradeAcceptableForSecondTeam([offered], [candidate], null, null, null, -1, -1) <= 0
            && IsTradeAcceptableWithMoneyAndRoster(coachTeam, team, [candidate], [offered]), maxResults);

    private static List<TPlayer>? CompleteByValue(List<TPlayer> result, List<TPlayer> candidates, IReadOnlyList<TPlayer> wanted, List<string>? block)
    {
        var missing = wanted.Sum(player => Trader.GetPlayerTradeRating(player, block?.Contains(player.Id) == true))
            - result.Sum(Trader.GetCoachPlayerTradeRating);
        return TradePackages.CompleteByValue(result, candidates, BestRated(candidates, player => player.GetPlayerRating()), missing);
    }

    private int Gap(IReadOnlyList<TPlayer> given, IReadOnlyList<TPlayer> wanted, List<string>? block) =>
        IsTradeAcceptableForSecondTeam(given, wanted, block, null, null, -1, -1);

    private IReadOnlyList<TPlayer> RosterOf(TTeam team) => rules.Roster(team);

    private string PositionOf(TPlayer player) => rules.PositionOf(player);

    private List<Pair<string, double>> NeedsOf(TTeam team) => rules.NeedsOf(team);

    private bool IsOn(TTeam team, TPlayer player) => rules.Roster(team).Any(member => member.Id == player.Id);

    private List<TPlayer> Side(TTeam team, List<string> ids) => rules.Roster(team).Where(player => ids.Contains(player.Id)).ToList();

    private void Transfer(TPlayer player, TTeam from, TTeam to)
    {
        player.ListOfferedContract.Clear();
        player.addOrRemoveMorale(-MoraleLostByTrade);
        from.RemovePlayerById(player.Id);
        to.AddNewPlayer(player, false);
        var popularity = rules.PopularityMoved(player);
        from.AddPopularity(-popularity);
        to.AddPopularity(popularity);
    }

    /// <summary>One week's search: the teams' needs and the players' ratings read once each.</summary>
    private sealed class Search(NeedsTrader<TTeam, TPlayer> trader)
    {
        private readonly Dictionary<TTeam, List<Pair<string, double>>> _needs = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<TPlayer, int> _ratings = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<TPlayer, string> _positions = new(ReferenceEqualityComparer.Instance);

        public List<Pair<string, double>> NeedsOf(TTeam team)
        {
            if (!_needs.TryGetValue(team, out var needs))
            {
                _needs[team] = needs = trader.NeedsOf(team);
            }

            return needs;
        }

        public int RatingOf(TPlayer player)
        {
            if (!_ratings.TryGetValue(player, out var rating))
            {
                _ratings[player] = rating = player.GetPlayerRating();
            }

            return rating;
        }

        public bool TryOffer(Dictionary<string, List<string>>? tradeBlock, TTeam otherTeam, TTeam team, IReadOnlyDictionary<string, double> wanted, List<TradeOffer> offers, bool isPlayerTeam)
        {
            if (otherTeam.Id == team.Id)
            {
                return false;
            }

            if (trader._transfers is { } transfers)
            {
                return TryBid(transfers, otherTeam, team, wanted, offers);
            }

            var target = Target(tradeBlock, otherTeam, wanted, isPlayerTeam);
            if (target == null)
            {
                return false;
            }

            var targetRating = RatingOf(target);
            foreach (var need in NeedsOf(otherTeam).OrderBy(need => need.Item2))
            {
                var given = Eligible(targetRating, team, need.Item1, wanted);
                if (given != null && trader.IsTradeAcceptableWithMoneyAndRoster(team, otherTeam, [target], [given]))
                {
                    offers.Add(GenerateTradeOffer(given, target, team, otherTeam));
                    return true;
                }
            }

            return false;
        }

        public TPlayer? Eligible(int targetRating, TTeam team, string position, IReadOnlyDictionary<string, double> ownNeeds) =>
            trader.RosterOf(team).FirstOrDefault(player =>
            {
                var playerPosition = PositionOf(player);
                var rating = RatingOf(player);
                return playerPosition == position && rating <= GivenRatingAtMost && Math.Abs(rating - targetRating) < RatingGapBelow
                    && !ownNeeds.ContainsKey(playerPosition);
            });

        // The best of the seller's players the buyer would bid for that both clubs could carry, at a price drawn
        // from 80 % to all of his, in whole money.
        private bool TryBid(ITransferRules<TTeam, TPlayer> transfers, TTeam seller, TTeam buyer, IReadOnlyDictionary<string, double> wanted, List<TradeOffer> offers)
        {
            var candidates = trader.RosterOf(seller).Where(player => wanted.ContainsKey(PositionOf(player)) && transfers.IsTransferTarget(buyer, seller, player)).ToList();
            var target = StableSort.TopByDescending(candidates, TransferCandidates, static _ => true, RatingOf)
                .FirstOrDefault(player => trader.IsTradeAcceptableWithMoneyAndRoster(buyer, seller, [player], [], 0, 0));
            if (target == null)
            {
                return false;
            }

            var price = Math.Round(transfers.TransferPrice(target) * RandomExtension.NextDouble(LowestBidShare, 1), MidpointRounding.ToEven);
            Logger.Log("Trade offer generated between " + buyer.City + " and " + seller.City + " sending " + price + "M get get " + target.Name);
            offers.Add(new TradeOffer(buyer.Id, seller.Id, price, [target.Id]));
            return true;
        }

        private TPlayer? Target(Dictionary<string, List<string>>? tradeBlock, TTeam otherTeam, IReadOnlyDictionary<string, double> wanted, bool isPlayerTeam)
        {
            var roster = trader.RosterOf(otherTeam);
            if (isPlayerTeam && tradeBlock != null && tradeBlock.TryGetValue(otherTeam.Id, out var block) && block.Count > 0)
            {
                return BestRated(roster.Where(player => block.Contains(player.Id) && wanted.ContainsKey(PositionOf(player))), RatingOf);
            }

            return BestRated(roster.Where(player => wanted.ContainsKey(PositionOf(player)) && RatingOf(player) < AskedRatingBelow), RatingOf);
        }

        private string PositionOf(TPlayer player)
        {
            if (!_positions.TryGetValue(player, out var position))
            {
                _positions[player] = position = trader.PositionOf(player);
            }

            return position;
        }
    }
}
