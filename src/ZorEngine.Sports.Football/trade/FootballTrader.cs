using System.Globalization;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

/// <summary>
/// The football rules of trades on top of <see cref="Trader"/>: payroll and roster tests for both teams, the
/// limit on the coach team's draft picks, the execution of a trade and the search of players to trade for.
/// </summary>
public static class FootballTrader
{
    private const string NoOffersLogLine = "We generate no trade offer for now";
    private const int MinUnitPlayers = 12;
    private const int MinSpecialTeamPlayers = 2;
    private const int MaxHeldPicks = 7;
    private const int MoraleLostByTrade = 30;
    private const int MaxPopularityMoved = 5;
    private const int AutoTradeThreshold = 85;
    private const int SearchRatingBelow = 90;
    private const int SmallDealTopRating = 84;
    private const int ValuedPlayerAbove = 70;
    private const double TradeBlockFactor = 0.8;

    /// <summary>Both teams can pay their payrolls and keep full units once the players have changed sides.</summary>
    public static bool IsTradeAcceptableWithMoneyAndRoster(
        FootballTeam firstTeam,
        FootballTeam secondTeam,
        IReadOnlyList<FootballPlayer> playersSentToFirst,
        IReadOnlyList<FootballPlayer> playersSentToSecond) =>
        TradeDesk.IsAcceptableWithMoneyAndRoster(FootballRosterRules.Instance, firstTeam, secondTeam, playersSentToFirst, playersSentToSecond);

    public static bool IsTradeAcceptableRegardingTeamMoney(FootballTeam team, IEnumerable<FootballPlayer> listSentPlayers, IEnumerable<FootballPlayer> listReceivedPlayers) =>
        Trader.IsTradeAcceptableRegardingTeamMoney(team, listSentPlayers, listReceivedPlayers);

    /// <summary>(this season's payroll, next season's payroll) after the trade; the trade builder names a refusal from it.</summary>
    public static Pair<double, double> getTeamPayrollWithTrade(FootballTeam team, IEnumerable<FootballPlayer> listReceivedPlayers, IEnumerable<FootballPlayer> listSentPlayers) =>
        Trader.getTeamPayrollWithTrade(team, listReceivedPlayers, listSentPlayers);

    /// <summary>
    /// At least 12 offensive, 12 defensive and 2 special-team players once the trade is done; players on an
    /// international contract do not count in the roster.
    /// </summary>
    public static bool IsTradeAcceptableRegardingRosterSize(FootballTeam team, IEnumerable<FootballPlayer> listSentPlayers, IEnumerable<FootballPlayer> listReceivedPlayers)
    {
        var units = new int[3];
        foreach (var player in team.ListPlayers.Where(p => p.CurrentContract?.isInternational != true))
        {
            units[UnitOf(player)]++;
        }

        foreach (var player in listReceivedPlayers)
        {
            units[UnitOf(player)]++;
        }

        foreach (var player in listSentPlayers)
        {
            units[UnitOf(player)]--;
        }

        return units[0] >= MinUnitPlayers && units[1] >= MinUnitPlayers && units[2] >= MinSpecialTeamPlayers;
    }

    /// <summary>The coach team would hold fewer than 7 picks of the coming draft after the trade.</summary>
    public static bool IsTradeAcceptableWithPicks(FootballSeason season, FootballTeam coachTeam, int picksGivenByCoach, int pickReceivedByCoach)
    {
        var ownPicks = PickFields(coachTeam).Count(field => field == null);
        var receivedEarlier = season.ListTeams.Sum(team => PickFields(team).Count(field => field == coachTeam.Id));
        return ownPicks + receivedEarlier + pickReceivedByCoach - picksGivenByCoach < MaxHeldPicks;
    }

    /// <summary>
    /// Carries out a confirmed trade: players change teams one by one, the picks change hands and the four
    /// selection lists are emptied; the trade's transactions-log entry is handed back for the caller to add to
    /// the slot's log. None, with nothing changed, when a selected player has left his team in the meantime.
    /// The caller saves the season and the log.
    /// </summary>
    public static TransactionHistory? ValidateTrade<T>(
        FootballTeam coachTeam,
        FootballTeam secondTeam,
        List<T> listCoachTeamSelectedPlayers,
        List<T> listSecondTeamSelectedPlayers,
        List<int> listCoachTeamPicksGiven,
        List<int> listSecondTeamPicksGiven)
        where T : SportsPlayer
    {
        if (!listCoachTeamSelectedPlayers.All(coachTeam.HasPlayer) || !listSecondTeamSelectedPlayers.All(secondTeam.HasPlayer))
        {
            return null;
        }

        foreach (var player in listCoachTeamSelectedPlayers)
        {
            MovePlayer(player, coachTeam, secondTeam);
        }

        foreach (var player in listSecondTeamSelectedPlayers)
        {
            MovePlayer(player, secondTeam, coachTeam);
        }

        GivePicksFromTrade(coachTeam, secondTeam, listCoachTeamPicksGiven);
        GivePicksFromTrade(secondTeam, coachTeam, listSecondTeamPicksGiven);
        var record = Trader.RecordOfTrade(coachTeam, secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers, listCoachTeamPicksGiven, listSecondTeamPicksGiven);
        listCoachTeamSelectedPlayers.Clear();
        listSecondTeamSelectedPlayers.Clear();
        listCoachTeamPicksGiven.Clear();
        listSecondTeamPicksGiven.Clear();
        return record;
    }

    /// <summary>The giving team's pick of each listed round (0 first … 3 fourth; any other value the fourth) now belongs to the receiving team.</summary>
    public static void GivePicksFromTrade(FootballTeam givingTeam, FootballTeam receivingTeam, List<int> listPicks)
    {
        foreach (var round in listPicks)
        {
            switch (round)
            {
                case 0:
                    givingTeam.FirstPickTeamGivenToId = receivingTeam.Id;
                    break;
                case 1:
                    givingTeam.SecondPickTeamGivenToId = receivingTeam.Id;
                    break;
                case 2:
                    givingTeam.ThirdPickTeamGivenToId = receivingTeam.Id;
                    break;
                default:
                    givingTeam.FourthPickTeamGivenToId = receivingTeam.Id;
                    break;
            }
        }
    }

    /// <summary>
    /// On a worker task: the players of the other teams whom their team would give for the offered player alone
    /// and whom both teams could afford and spare; at most <paramref name="maxResults"/>, the best rated first
    /// when there are more. The season is only read; the caller leaves it alone until the task ends.
    /// </summary>
    public static Task<List<FootballPlayer>> TradeAroundGivenPlayer(SeasonConfig? seasonConfig, FootballTeam coachTeam, FootballPlayer playerForSearch, FootballSeason season, int maxResults) =>
        Task.Run(() => SearchTradesAround(coachTeam, playerForSearch, season, maxResults));

    /// <summary>Computer teams make no trade offers in football: the list is always empty.</summary>
    public static List<TradeOffer> generateTradeOffersBetweenTeams(IReadOnlyList<FootballTeam> listTeams, string playerTeamId, IAnalyticsSender? analyticsSender)
    {
        Logger.Log(NoOffersLogLine);
        return [];
    }

    /// <summary>Computer teams do not trade with each other in football.</summary>
    public static void acceptTrade(TradeOffer tradeOffer, FootballTeam firstTeam, FootballTeam secondTeam) => Logger.Log(NoOffersLogLine);

    /// <summary>
    /// The football variant of the value gap, without picks and with its own curves. Nothing calls it: the trade
    /// builder asks <see cref="Trader.IsTradeAcceptableForSecondTeam{T}"/>.
    /// </summary>
    public static int IsTradeAcceptableForSecondTeam(IReadOnlyList<FootballPlayer> listFirstTeamPlayers, IReadOnlyList<FootballPlayer> listSecondTeamPlayers, List<string>? secondTeamTradeBlock)
    {
        if (listFirstTeamPlayers.Count == 0 || listSecondTeamPlayers.Count == 0)
        {
            return Trader.REFUSED_GAP;
        }

        var bestGiven = listSecondTeamPlayers.MaxByOrDefault(player => player.GetPlayerRating());
        var bestReceived = listFirstTeamPlayers.MaxByOrDefault(player => player.GetPlayerRating());
        if (bestGiven != null && bestReceived != null
            && bestGiven.GetPlayerRating() <= SmallDealTopRating
            && bestGiven.GetPlayerRating() < bestReceived.GetPlayerRating()
            && listSecondTeamPlayers.Sum(player => player.GetPlayerRating()) < listFirstTeamPlayers.Sum(player => player.GetPlayerRating() + player.Potential))
        {
            return 0;
        }

        var received = listFirstTeamPlayers.Where(player => player.GetPlayerRating() + player.Potential > ValuedPlayerAbove).Sum(getCoachPlayerTradeRating);
        var given = listSecondTeamPlayers.Sum(player => getPlayerTradeRating(player, secondTeamTradeBlock?.Contains(player.Id) == true));
        Logger.Log(string.Format(CultureInfo.InvariantCulture, "first team rating: {0}. Second team rating: {1}", received, given));
        return given - received;
    }

    public static int getPlayerTradeRating(FootballPlayer player, bool isOnTradeBlock)
    {
        double rating = player.GetPlayerRating();
        var value = (0.0424 * rating * rating) - (0.6182 * rating) - 64.827;
        return (int)(value * (isOnTradeBlock ? TradeBlockFactor : 1));
    }

    public static int getCoachPlayerTradeRating(FootballPlayer player)
    {
        double rating = player.GetPlayerRating();
        if (rating <= SmallDealTopRating)
        {
            return (int)(rating + player.Potential);
        }

        return (int)((0.0794 * Math.Pow(rating, 3)) - (21.429 * Math.Pow(rating, 2)) + (1936.6 * rating) - 58429);
    }

    private static List<FootballPlayer> SearchTradesAround(FootballTeam coachTeam, FootballPlayer offered, FootballSeason season, int maxResults)
    {
        var coachValue = Trader.GetCoachPlayerTradeRating(offered);
        var offeredRating = offered.GetPlayerRating();
        var found = new List<FootballPlayer>();
        foreach (var team in season.ListTeams.Where(team => team.Id != coachTeam.Id))
        {
            foreach (var candidate in team.ListPlayers)
            {
                var rating = candidate.GetPlayerRating();
                var isCandidate = rating < SearchRatingBelow
                    && (Trader.GetPlayerTradeRating(candidate, false) < coachValue || (rating < offeredRating && rating <= SmallDealTopRating));
                if (isCandidate && IsObtainableFor(coachTeam, team, offered, candidate))
                {
                    found.Add(candidate);
                }
            }
        }

        return found.Count > maxResults
            ? found.OrderByDescending(player => player.GetPlayerRating()).Take(maxResults).ToList()
            : found;
    }

    private static bool IsObtainableFor(FootballTeam coachTeam, FootballTeam team, FootballPlayer offered, FootballPlayer candidate)
    {
        FootballPlayer[] sentToCoach = [candidate];
        FootballPlayer[] sentToTeam = [offered];
        return Trader.IsTradeAcceptableForSecondTeam(FootballModule.Instance, sentToTeam, sentToCoach, null, [], [], -1, -1, AutoTradeThreshold) <= 0
            && IsTradeAcceptableWithMoneyAndRoster(coachTeam, team, sentToCoach, sentToTeam)
            && candidate.CurrentContract is { IsRestrictedByFa: false };
    }

    private static void MovePlayer(SportsPlayer player, FootballTeam fromTeam, FootballTeam toTeam)
    {
        player.addOrRemoveMorale(-MoraleLostByTrade);
        fromTeam.RemovePlayerById(player.Id);
        toTeam.AddNewPlayer(player, true);
        var popularity = Math.Min(MaxPopularityMoved, player.Popularity);
        fromTeam.AddPopularity(-popularity);
        toTeam.AddPopularity(popularity);
    }

    private static string?[] PickFields(FootballTeam team) =>
        [team.FirstPickTeamGivenToId, team.SecondPickTeamGivenToId, team.ThirdPickTeamGivenToId, team.FourthPickTeamGivenToId];

    // 0 offense (codes 0 to 9), 1 defense (10 to 14), 2 special team (15 and 16).
    private static int UnitOf(FootballPlayer player) => player.isOffensive() ? 0 : player.isDefensive() ? 1 : 2;
}
