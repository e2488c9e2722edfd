using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

/// <summary>
/// The sport-neutral valuation of a trade between the user's team (always the first team) and a computer team:
/// what players and picks are worth on each side, the value gap that decides the computer team's answer, the
/// payroll after a trade, the fairness of a contract and the record of a completed trade, which it hands back.
/// </summary>
public static class Trader
{
    /// <summary>The gap of a proposal the computer team refuses outright.</summary>
    public const int REFUSED_GAP = 1000;

    private const double TradeBlockFactor = 0.8;
    private const int CoachCurveRating = 85;
    private const int FirstPickRating = 90;
    private const int LowestPickRating = 60;
    private const int PickRatingLostPerRound = 8;
    private const int CoachPickFloor = 50;
    private const int ValuedPlayerAbove = 70;
    private const int KeptStarRating = 94;
    private const double MostFairContract = 32;
    private const double AlwaysFairContract = 8;
    private const double FairPriceFactor = 1.3;
    private const int ExtensionDaysBeforeHalf = 5;

    /// <summary>Trade value of a player the computer team gives.</summary>
    public static int GetPlayerTradeRating(SportsPlayer player, bool isOnTradeBlock) =>
        GetTradeValueFromRating(player.GetPlayerRatingForTrade(), isOnTradeBlock);

    /// <summary>(0.0424 r² − 0.6182 r − 60), four fifths of it for a player his team offers, truncated.</summary>
    public static int GetTradeValueFromRating(int rating, bool isOnTradeBlock)
    {
        var value = (0.0424 * rating * rating) - (0.6182 * rating) - 60;
        return (int)(value * (isOnTradeBlock ? TradeBlockFactor : 1));
    }

    /// <summary>Value of a pick the computer team gives: the trade value of the rating the pick stands for.</summary>
    public static int GetDraftPickValue(int position, int round) =>
        GetTradeValueFromRating(Math.Max(FirstPickRating - (position / 2) - (PickRatingLostPerRound * round), LowestPickRating), false);

    /// <summary>Value the computer team sees in a player it receives.</summary>
    public static int GetCoachPlayerTradeRating(SportsPlayer player) =>
        GetCoachTradeValueFromRating(player.GetPlayerRating(), player.Potential);

    /// <summary>Rating plus potential below 85; from 85 up a steep cubic, so only real stars are worth much.</summary>
    // The powers are taken with Math.Pow: at 90 the cubic is 165 on paper and its published value is 164.
    public static int GetCoachTradeValueFromRating(double rating, int potential)
    {
        if (rating < CoachCurveRating)
        {
            return (int)(rating + potential);
        }

        return (int)((0.0397 * Math.Pow(rating, 3)) - (10.714 * Math.Pow(rating, 2)) + (973.29 * rating) - 29589);
    }

    /// <summary>Value of a pick the computer team receives; a sport may floor the rating the pick stands for.</summary>
    public static int GetCoachDraftPickValue(SportModule sport, int position, int round)
    {
        ArgumentNullException.ThrowIfNull(sport);
        if (sport.FloorsTradedPickValue)
        {
            return GetCoachTradeValueFromRating(Math.Max(CoachPickFloor, FirstPickRating - (10 * round) - position), 3 - round);
        }

        return GetCoachTradeValueFromRating(85 - (15 * round) - position, 2 - round);
    }

    /// <summary>
    /// The value gap of a proposal: what the computer (second) team gives minus what it receives. 0 or less means
    /// it accepts; <see cref="REFUSED_GAP"/> marks an empty side, an unfair contract or a sport's own refusal.
    /// Pick lists may be null only while a draft position is negative. The rules of <paramref name="sport"/> apply.
    /// </summary>
    public static int IsTradeAcceptableForSecondTeam<T>(
        SportModule sport,
        IReadOnlyList<T> listFirstTeamPlayers,
        IReadOnlyList<T> listSecondTeamPlayers,
        List<string>? secondTeamTradeBlock,
        List<int>? listFirstTeamPicksGiven,
        List<int>? listSecondTeamPicksGiven,
        int firstTeamDraftPosition,
        int secondTeamDraftPosition,
        int maxAutoTradeQualityTreshold)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(sport);
        var firstPicks = listFirstTeamPicksGiven?.Count ?? 0;
        var secondPicks = listSecondTeamPicksGiven?.Count ?? 0;
        if (sport.RefusesOneSidedTrades
            && ((listSecondTeamPlayers.Count == 0 && secondPicks == 0) || (listFirstTeamPlayers.Count == 0 && firstPicks == 0)))
        {
            return REFUSED_GAP;
        }

        if (sport.KeepsStarsOutOfTrades && KeepsItsStars(listFirstTeamPlayers, listSecondTeamPlayers))
        {
            return REFUSED_GAP;
        }

        if (listFirstTeamPlayers.Any(player => !IsContractFair(player)))
        {
            return REFUSED_GAP;
        }

        if (firstPicks == 0 && secondPicks == 0 && IsSmallDeal(listFirstTeamPlayers, listSecondTeamPlayers, maxAutoTradeQualityTreshold))
        {
            return 0;
        }

        var received = listFirstTeamPlayers.Where(IsWorthValuing).Sum(GetCoachPlayerTradeRating);
        var given = listSecondTeamPlayers.Sum(player => GetPlayerTradeRating(player, secondTeamTradeBlock?.Contains(player.Id) == true));
        Logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "first team rating: {0}. Second team rating: {1}", received, given));
        if (firstTeamDraftPosition < 0 || secondTeamDraftPosition < 0)
        {
            return given - received;
        }

        received += (listFirstTeamPicksGiven ?? []).Sum(round => GetCoachDraftPickValue(sport, firstTeamDraftPosition, round));
        given += (listSecondTeamPicksGiven ?? []).Sum(round => GetDraftPickValue(secondTeamDraftPosition, round));
        Logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "After draft pick values: first team rating: {0}. Second team rating: {1}", received, given));
        return given - received;
    }

    /// <summary>True when the team can pay both this season's and next season's payroll after the trade.</summary>
    public static bool IsTradeAcceptableRegardingTeamMoney<T>(SportsTeam team, IEnumerable<T> listSentPlayers, IEnumerable<T> listReceivedPlayers)
        where T : SportsPlayer
    {
        var payroll = getTeamPayrollWithTrade(team, listReceivedPlayers, listSentPlayers);
        return payroll.Item1 <= team.TeamMoney && payroll.Item2 <= team.TeamMoney;
    }

    /// <summary>(this season's payroll, next season's payroll) once the received players came and the sent ones left.</summary>
    public static Pair<double, double> getTeamPayrollWithTrade<T>(SportsTeam team, IEnumerable<T> listReceivedPlayers, IEnumerable<T> listSentPlayers)
        where T : SportsPlayer
    {
        var received = listReceivedPlayers.ToList();
        var sent = listSentPlayers.ToList();
        var thisSeason = team.currentPayroll + received.Sum(CurrentMoney) - sent.Sum(CurrentMoney);
        var nextSeason = team.nextYearPayroll + received.Sum(p => p.getNextYearMoneyContract()) - sent.Sum(p => p.getNextYearMoneyContract());
        return new Pair<double, double>(thisSeason, nextSeason);
    }

    /// <summary>False for a contract the computer team would not take over: too dear in itself or for the player's value.</summary>
    public static bool IsContractFair(SportsPlayer player)
    {
        var current = player.CurrentContract;
        var next = player.NextContract;
        if (current == null && next == null)
        {
            return true;
        }

        if (current?.money > MostFairContract || next?.money > MostFairContract)
        {
            return false;
        }

        if (current?.money <= AlwaysFairContract && next == null)
        {
            return true;
        }

        var money = (next ?? current)!.money;
        if (money > FairPriceFactor * player.GetPlayerPriceForTrade())
        {
            return false;
        }

        return current?.IsScrubContract != true;
    }

    /// <summary>A new contract can always be talked about; an extension only in the preseason or early in the season.</summary>
    public static bool IsPlayerOkayToNegotiate(Season season, bool isExtensionContract) =>
        !isExtensionContract || season.IsPreseason || season.CurrentDay <= (season.DaysInSeason / 2) - ExtensionDaysBeforeHalf;

    /// <summary>The transactions-log entry of a completed trade; the caller adds it to the slot's log inside its save unit.</summary>
    public static TransactionHistory RecordOfTrade<T>(
        SportsTeam coachTeam,
        SportsTeam secondTeam,
        IEnumerable<T> listCoachTeamSelectedPlayers,
        IEnumerable<T> listSecondTeamSelectedPlayers,
        IEnumerable<int> listCoachTeamPicksGiven,
        IEnumerable<int> listSecondTeamPicksGiven)
        where T : SportsPlayer =>
        new(coachTeam, secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers, listCoachTeamPicksGiven, listSecondTeamPicksGiven);

    /// <summary>
    /// A one-sided small deal the computer team takes without weighing values: its best player is below the
    /// threshold and below the user's best, and its players' ratings add up to less than the user's players'
    /// ratings and potentials.
    /// </summary>
    private static bool IsSmallDeal<T>(IReadOnlyList<T> firstPlayers, IReadOnlyList<T> secondPlayers, int threshold)
        where T : SportsPlayer
    {
        var bestGiven = secondPlayers.MaxByOrDefault(player => player.GetPlayerRatingForTrade());
        if (bestGiven == null || bestGiven.GetPlayerRatingForTrade() >= threshold)
        {
            return false;
        }

        var bestReceived = firstPlayers.MaxByOrDefault(player => player.GetPlayerRating());
        return bestReceived != null
            && bestGiven.GetPlayerRatingForTrade() < bestReceived.GetPlayerRating()
            && secondPlayers.Sum(player => player.GetPlayerRatingForTrade()) < firstPlayers.Sum(RatingAndPotential);
    }

    private static bool KeepsItsStars<T>(IReadOnlyList<T> firstPlayers, IReadOnlyList<T> secondPlayers)
        where T : SportsPlayer =>
        secondPlayers.Any(player => player.GetPlayerRating() > KeptStarRating)
        || (secondPlayers.Any(player => player.IsLegendary()) && !firstPlayers.Any(player => player.IsLegendary()));

    // Players of rating and potential 70 or less are worth nothing to the computer team.
    private static bool IsWorthValuing(SportsPlayer player) => RatingAndPotential(player) > ValuedPlayerAbove;

    private static int RatingAndPotential(SportsPlayer player) => player.GetPlayerRating() + player.Potential;

    private static double CurrentMoney(SportsPlayer player) => player.CurrentContract?.money ?? 0;
}
