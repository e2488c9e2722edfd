using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The baseball trades: the computer clubs' one-for-one offers by position need, the roster minimums, the trade
/// blocks, the clean-up of stale offers and the trade screen's helpers, on the sport-neutral values of <see cref="Trader"/>.
/// </summary>
public static class BaseballTrader
{
    private const double NeedThreshold = 1.0;
    private const int Partners = 5;
    private const int AskedRatingBelow = 85;
    private const int GivenRatingAtMost = 84;
    private const int RatingGapBelow = 15;
    private const int BlockBatterMorale = 9;
    private const int BlockRatingBelow = 90;
    private const int UntouchableRating = 90;
    private const int ValueCompletionAbove = 87;
    private const int MinPopularityMoved = 5;

    /// <summary>Each computer club with a need above 1 proposes at most one offer, to the first of five shuffled partners that yields one.</summary>
    public static List<TradeOffer> GenerateTradeOffersBetweenTeams(List<BaseballTeam> listTeams, Dictionary<string, List<string>>? tradeBlock, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(listTeams);
        var offers = new List<TradeOffer>();
        foreach (var team in listTeams.Where(t => t.Id != playerTeamId))
        {
            var needs = team.listTeamNeeds.Where(n => n.Item2 > NeedThreshold).OrderByDescending(n => n.Item2).ToList();
            if (needs.Count == 0)
            {
                continue;
            }

            var mapNeeds = new Dictionary<string, double>();
            foreach (var need in needs)
            {
                mapNeeds.TryAdd(need.Item1, need.Item2);
            }

            var partners = listTeams.Where(t => t != team).ToList();
            partners.Shuffle();
            foreach (var partner in partners.Take(Partners))
            {
                if (FindPotentialTradeWithTeam(tradeBlock, partner, team, mapNeeds, offers, partner.Id == playerTeamId))
                {
                    break;
                }
            }
        }

        return offers;
    }

    /// <summary>One offer from <paramref name="team"/> to <paramref name="otherTeam"/> for a needed player, when a fair one exists.</summary>
    public static bool FindPotentialTradeWithTeam(
        Dictionary<string, List<string>>? tradeBlock, BaseballTeam otherTeam, BaseballTeam team, Dictionary<string, double> mapTeamNeeds, List<TradeOffer> listOffers, bool isPlayerTeam)
    {
        ArgumentNullException.ThrowIfNull(otherTeam);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(mapTeamNeeds);
        ArgumentNullException.ThrowIfNull(listOffers);
        if (otherTeam.Id == team.Id)
        {
            return false;
        }

        BaseballPlayer? asked;
        if (isPlayerTeam && tradeBlock != null && tradeBlock.TryGetValue(otherTeam.Id, out var block) && block.Count > 0)
        {
            asked = otherTeam.listBatters.Where(b => block.Contains(b.Id)).Cast<BaseballPlayer>()
                .Concat(otherTeam.listPitchers.Where(p => block.Contains(p.Id)))
                .Where(p => mapTeamNeeds.ContainsKey(p.GetPositionLetter()))
                .OrderByDescending(p => p.GetPlayerRating()).FirstOrDefault();
        }
        else
        {
            asked = (BaseballPlayer?)Askable(otherTeam.listBatters, mapTeamNeeds) ?? Askable(otherTeam.listPitchers, mapTeamNeeds);
        }

        if (asked == null)
        {
            return false;
        }

        foreach (var need in otherTeam.listTeamNeeds.OrderBy(n => n.Item2))
        {
            var given = GetEligiblePlayerForTrade(asked, team, Tuple.Create(need.Item1, need.Item2), mapTeamNeeds);
            if (given != null && IsTradeAcceptableWithMoneyAndRoster(team, otherTeam, [asked], [given]))
            {
                listOffers.Add(GenerateTradeOffer(given, asked, team, otherTeam));
                return true;
            }
        }

        return false;
    }

    /// <summary>The first batter, else pitcher, of the partner's needed position, rated 84 or less, within 15 of the asked player and not needed at home.</summary>
    public static BaseballPlayer? GetEligiblePlayerForTrade(BaseballPlayer playerInExchange, BaseballTeam team, Tuple<string, double> secondTeamNeed, Dictionary<string, double> firstTeamMapTeamNeeds)
    {
        ArgumentNullException.ThrowIfNull(playerInExchange);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(secondTeamNeed);
        ArgumentNullException.ThrowIfNull(firstTeamMapTeamNeeds);
        var rating = playerInExchange.GetPlayerRating();
        bool Fits(BaseballPlayer p) => p.GetPositionLetter() == secondTeamNeed.Item1 && p.GetPlayerRating() <= GivenRatingAtMost
            && Math.Abs(p.GetPlayerRating() - rating) < RatingGapBelow && !firstTeamMapTeamNeeds.ContainsKey(p.GetPositionLetter());
        return (BaseballPlayer?)team.listBatters.FirstOrDefault(Fits) ?? team.listPitchers.FirstOrDefault(Fits);
    }

    /// <summary>Both clubs can pay and keep their roster minimums once the players have changed sides.</summary>
    public static bool IsTradeAcceptableWithMoneyAndRoster(BaseballTeam firstTeam, BaseballTeam secondTeam, List<SportsPlayer> playersSentToFirst, List<SportsPlayer> playersSentToSecond) =>
        TradeDesk.IsAcceptableWithMoneyAndRoster(BaseballRosterRules.Instance, firstTeam, secondTeam, playersSentToFirst, playersSentToSecond);

    /// <summary>
    /// Like for like (as many batters for batters, or pitchers of one role) passes; else 12 batters, 4 starters
    /// and 2 relievers must stay, players on an international contract not counted.
    /// </summary>
    public static bool IsTradeAcceptableRegardingRosterSize(BaseballTeam team, IReadOnlyList<SportsPlayer> listSentPlayers, IReadOnlyList<SportsPlayer> listReceivedPlayers)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(listSentPlayers);
        ArgumentNullException.ThrowIfNull(listReceivedPlayers);
        if (listSentPlayers.Count == listReceivedPlayers.Count && listSentPlayers.Count > 0)
        {
            var all = listSentPlayers.Concat(listReceivedPlayers);
            if (listSentPlayers[0] is BaseballBatter && all.All(p => p is BaseballBatter))
            {
                return true;
            }

            if (listSentPlayers[0] is BaseballPitcher first && all.All(p => p is BaseballPitcher pitcher && pitcher.IsStarter == first.IsStarter))
            {
                return true;
            }
        }

        static bool Counted(SportsPlayer p) => p.CurrentContract?.isInternational != true;
        var batters = team.listBatters.Count(Counted);
        var starters = team.ListStarters.Count(Counted);
        var relievers = team.ListRelievers.Count(Counted);
        foreach (var (player, sign) in listReceivedPlayers.Select(p => (p, 1)).Concat(listSentPlayers.Select(p => (p, -1))))
        {
            switch (player)
            {
                case BaseballBatter:
                    batters += sign;
                    break;
                case BaseballPitcher { IsStarter: true }:
                    starters += sign;
                    break;
                case BaseballPitcher:
                    relievers += sign;
                    break;
            }
        }

        return batters >= BaseballGameConsts.MIN_BATTERS_COUNT && starters >= BaseballGameConsts.MIN_STARTERS_COUNT
            && relievers >= BaseballGameConsts.MIN_RELIEVERS_COUNT;
    }

    public static TradeOffer GenerateTradeOffer(SportsPlayer playerTradedFromFirstTeam, BaseballPlayer playerToSendToFirstTeam, BaseballTeam firstTeam, BaseballTeam secondTeam) =>
        TradePackages.NewOffer(playerTradedFromFirstTeam, playerToSendToFirstTeam, firstTeam, secondTeam);

    /// <summary>
    /// Carries out the offer when both sides are still there, both clubs can pay and keep their minimums and no
    /// franchise player is involved; answers the log entry of the trade, or null when it was cancelled.
    /// </summary>
    public static TransactionHistory? AcceptTrade(BaseballSeason season, TradeOffer tradeOffer, BaseballTeam firstTeam, BaseballTeam secondTeam, bool fromAi, string? franchisePlayerId = null)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(tradeOffer);
        ArgumentNullException.ThrowIfNull(firstTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        _ = fromAi;
        var firstSide = Side(firstTeam, tradeOffer.listProposingTeamPlayersId);
        var secondSide = Side(secondTeam, tradeOffer.listWantedPlayersId);
        if (TradePackages.FallsThrough(firstSide.Count, secondSide.Count, () => IsTradeAcceptableWithMoneyAndRoster(firstTeam, secondTeam, secondSide, firstSide)))
        {
            return null;
        }

        if (season.SeasonConfig?.IsMyFranchisePlayerMode == true && franchisePlayerId != null
            && firstSide.Concat(secondSide).Any(p => p.Id == franchisePlayerId))
        {
            Logger.Log("Cancelling the trade! It involves our franchise player :o");
            return null;
        }

        TradePackages.SendOver(firstSide, firstTeam, secondTeam);
        TradePackages.SendOver(secondSide, secondTeam, firstTeam);
        return Trader.RecordOfTrade(firstTeam, secondTeam, firstSide, secondSide, [], []);
    }

    /// <summary>
    /// Removes every offer whose offered players are no longer all on the proposing team, or whose wanted
    /// players are no longer all on the other team; true when any was removed.
    /// </summary>
    public static bool CleanTradeOffers(Season season, List<TradeOffer>? offers) => TradeDesk.CleanOffers(season, offers);

    /// <summary>Puts the computer clubs' unhappy players below 90 on their blocks: batters of morale 9 or less, pitchers of morale 0.</summary>
    public static void AddBadPlayersToTeamBlock(BaseballSeason season, List<BaseballTeam> listTeams, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(listTeams);
        foreach (var team in listTeams.Where(t => t.Id != playerTeamId))
        {
            var unhappy = team.listBatters.Where(b => b.Morale <= BlockBatterMorale).Cast<SportsPlayer>()
                .Concat(team.listPitchers.Where(p => p.Morale == 0))
                .Where(p => p.GetPlayerRating() < BlockRatingBelow);
            foreach (var player in unhappy.Where(p => !IsPlayerInTradeBlock(season, team, p)).ToList())
            {
                AddPlayerToTradeBlock(season, team, player);
            }
        }
    }

    public static void AddPlayerToTradeBlock(BaseballSeason season, SportsTeam team, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        if (season.TradeBlock == null)
        {
            return;
        }

        if (!season.TradeBlock.TryGetValue(team.Id, out var block))
        {
            season.TradeBlock[team.Id] = block = [];
        }

        block.Add(player.Id);
    }

    public static bool IsPlayerInTradeBlock(BaseballSeason season, SportsTeam team, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        return season.TradeBlock?.TryGetValue(team.Id, out var block) == true && block.Contains(player.Id);
    }

    public static void RemovePlayerToTradeBlock(BaseballSeason season, SportsTeam team, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        if (season.TradeBlock?.TryGetValue(team.Id, out var block) == true)
        {
            block.Remove(player.Id);
        }
    }

    /// <summary>The second club's verdict on the user's proposal: 0 or less accepts.</summary>
    public static int IsTradeAcceptableForSecondTeam<T>(List<T> listFirstTeamPlayers, List<T> listSecondTeamPlayers, List<string>? secondTeamTradeBlock)
        where T : SportsPlayer =>
        Trader.IsTradeAcceptableForSecondTeam(
            BaseballModule.Instance, listFirstTeamPlayers, listSecondTeamPlayers, secondTeamTradeBlock, null, null, -1, -1, BaseballGameConsts.TRADE_MAX_RATING_FOR_AUTO_TRADE);

    /// <summary>
    /// Completes the user's offer until the other club would accept it: by trade values for a best wanted player
    /// above 87, by ratings otherwise; null when it cannot, or when the best wanted player is rated 90 or more.
    /// </summary>
    public static List<SportsPlayer>? MakeItWork(BaseballTeam coachTeam, List<SportsPlayer> listOfferedPlayers, List<SportsPlayer> listWantedPlayers, List<string>? secondTeamTradeBlock)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(listOfferedPlayers);
        ArgumentNullException.ThrowIfNull(listWantedPlayers);
        if (listWantedPlayers.Count == 0)
        {
            return null;
        }

        var best = listWantedPlayers.Max(p => p.GetPlayerRating());
        if (best >= UntouchableRating)
        {
            return null;
        }

        var offer = new List<SportsPlayer>(listOfferedPlayers);
        var candidates = coachTeam.listBatters.Cast<SportsPlayer>().Concat(coachTeam.listPitchers)
            .OrderBy(p => p.GetPlayerRating()).Where(p => !offer.Contains(p)).ToList();
        if (UsesTradeValues(best))
        {
            var missing = listWantedPlayers.Sum(p => Trader.GetPlayerTradeRating(p, secondTeamTradeBlock?.Contains(p.Id) == true))
                - offer.Sum(Trader.GetCoachPlayerTradeRating);
            return TradePackages.CompleteByValue(offer, candidates, candidates.Count == 0 ? null : candidates[^1], missing);
        }

        return TradePackages.CompleteByRating(offer, candidates, listWantedPlayers, best, package => IsTradeAcceptableForSecondTeam(package, listWantedPlayers, secondTeamTradeBlock));
    }

    /// <summary>Whether the completion goes by trade values (a best wanted rating above 87) rather than by ratings.</summary>
    public static bool UsesTradeValues(int bestWantedRating) => bestWantedRating > ValueCompletionAbove;

    /// <summary>The league's players the user could get for one of his, worth less to their clubs than he is to him.</summary>
    public static Task<List<BaseballPlayer>> TradeAroundGivenPlayer(BaseballTeam coachTeam, BaseballPlayer playerForSearch, BaseballSeason season, int maxResults)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(playerForSearch);
        ArgumentNullException.ThrowIfNull(season);
        return Task.Run(() => TradePackages.SearchAround(
            season.ListTeams,
            coachTeam,
            playerForSearch,
            team => team.listBatters.Cast<BaseballPlayer>().Concat(team.listPitchers),
            (team, candidate) => IsTradeAcceptableForSecondTeam<SportsPlayer>([playerForSearch], [candidate], null) <= 0
                && IsTradeAcceptableWithMoneyAndRoster(coachTeam, team, [candidate], [playerForSearch]),
            maxResults));
    }

    /// <summary>
    /// The user's trade: each player changes clubs with a morale loss and carries his popularity (5 at least);
    /// answers the log entry, or null with nothing changed when a selected player has left his club.
    /// </summary>
    public static TransactionHistory? ValidateTrade<T>(BaseballTeam coachTeam, BaseballTeam secondTeam, List<T> listCoachTeamSelectedPlayers, List<T> listSecondTeamSelectedPlayers)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        ArgumentNullException.ThrowIfNull(listCoachTeamSelectedPlayers);
        ArgumentNullException.ThrowIfNull(listSecondTeamSelectedPlayers);
        if (listCoachTeamSelectedPlayers.Any(p => coachTeam.getPlayerById(p.Id) == null) || listSecondTeamSelectedPlayers.Any(p => secondTeam.getPlayerById(p.Id) == null))
        {
            return null;
        }

        foreach (var player in listCoachTeamSelectedPlayers)
        {
            Transfer(player, coachTeam, secondTeam);
        }

        foreach (var player in listSecondTeamSelectedPlayers)
        {
            Transfer(player, secondTeam, coachTeam);
        }

        var record = Trader.RecordOfTrade(coachTeam, secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers, [], []);
        listCoachTeamSelectedPlayers.Clear();
        listSecondTeamSelectedPlayers.Clear();
        return record;
    }

    private static T? Askable<T>(List<T> players, Dictionary<string, double> needs)
        where T : BaseballPlayer =>
        players.Where(p => needs.ContainsKey(p.GetPositionLetter()) && p.GetPlayerRating() < AskedRatingBelow).OrderByDescending(p => p.GetPlayerRating()).FirstOrDefault();

    private static List<SportsPlayer> Side(BaseballTeam team, List<string> ids) =>
        [.. team.listBatters.Where(b => ids.Contains(b.Id)), .. team.listPitchers.Where(p => ids.Contains(p.Id))];

    private static void Transfer(SportsPlayer player, BaseballTeam from, BaseballTeam to)
    {
        player.changeMorale(player.Morale - BaseballGameConsts.TRADE_MORALE_MALUS);
        from.RemovePlayerById(player.Id);
        to.AddNewPlayer(player, true);
        var popularity = Math.Max(MinPopularityMoved, player.Popularity);
        from.AddPopularity(-popularity);
        to.AddPopularity(popularity);
    }
}
