using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// Soccer's rules for the needs trader, which make it a transfer market: a club bids transfer money for a player
/// of a line it needs, pays from its transfer budget, keeps a squad of thirteen with four defenders, three
/// midfielders, three attackers and two keepers, and a traded player carries at least five popularity points.
/// Soccer trades no draft picks.
/// </summary>
public sealed class SoccerTradeRules : INeedsTradeRules<SoccerTeam, SoccerPlayer>, ITransferRules<SoccerTeam, SoccerPlayer>
{
    /// <summary>A player rated this or more is one a buyer bids for only as a veteran.</summary>
    public const int MaxRatingForTrade = 85;

    private const int MinPopularityMoved = 5;
    private const int SearchResults = 5;
    private const int RebuildingSellsVeteranFrom = 32;
    private const int ExpiringVeteranAbove = 27;
    private const int NotRebuildingSellsRatedAtMost = 60;
    private const int RebuildingSellsOlderThan = 26;
    private const int NothingGivenGap = 1000;
    private const int MoneyAloneGap = 100;
    private const int WelcomeRating = 60;

    /// <summary>After a transfer a club keeps more than these in all and in each line.</summary>
    private const int SquadAbove = 12;

    private static readonly (PositionType Line, int Above)[] LinesAbove =
        [(PositionType.Defense, 3), (PositionType.Middle, 2), (PositionType.Attack, 2), (PositionType.Goalkeeper, 1)];

    private SoccerTradeRules()
    {
    }

    /// <summary>The one set of the sport's rules: they hold no state.</summary>
    public static SoccerTradeRules Instance { get; } = new();

    /// <summary>The soccer market: the day's bids, their settlement, the verdicts, completions and the user's transfers.</summary>
    public static NeedsTrader<SoccerTeam, SoccerPlayer> Trader { get; } = new(Instance);

    public SportModule Sport => SoccerModule.Instance;

    /// <summary>A line whose need reads above a half is one a club buys for.</summary>
    public double NeedThreshold => 0.5;

    /// <summary>The day's bids of the season, through the trade desk, on the days the calendar names.</summary>
    public static WeeklyTradeOffers<SoccerTeam, SoccerPlayer> Offers(SoccerSeason season, Func<bool> isOfferDay)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(isOfferDay);
        return new(season, Trader, season.IsAcceptingTradeNotifications, _ => isOfferDay());
    }

    /// <summary>On a worker task: the five best players the user could get for one of his from the season's other clubs.</summary>
    public static Task<List<SoccerPlayer>> TradeAroundGivenPlayer(SoccerTeam coachTeam, SoccerPlayer playerForSearch, SoccerSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return Trader.TradeAroundGivenPlayer(coachTeam, playerForSearch, season.ListTeams, SearchResults);
    }

    /// <summary>
    /// The computer club's value gap for the user's proposal, money included; 0 or less accepts. Nothing given is
    /// refused (1000). Money alone within a gap of 100 is accepted. A player offered is refused by the gap of
    /// rating to a better one the club already fields at his line; one rated 60 or more is accepted when the
    /// club pays no more than his price.
    /// </summary>
    public static int IsTradeAcceptableForSecondTeam(
        IReadOnlyList<SoccerPlayer> listFirstTeamPlayers,
        IReadOnlyList<SoccerPlayer> listSecondTeamPlayers,
        List<string>? secondTeamTradeBlock,
        double firstTeamGivingMoney,
        double secondTeamGivingMoney,
        SoccerTeam secondTeam)
    {
        ArgumentNullException.ThrowIfNull(listFirstTeamPlayers);
        ArgumentNullException.ThrowIfNull(listSecondTeamPlayers);
        ArgumentNullException.ThrowIfNull(secondTeam);
        if (firstTeamGivingMoney == 0 && listFirstTeamPlayers.Count == 0)
        {
            return NothingGivenGap;
        }

        var gap = Trader.IsTradeAcceptableForSecondTeam(listFirstTeamPlayers, listSecondTeamPlayers, secondTeamTradeBlock, null, null, -1, -1);
        if (listFirstTeamPlayers.Count == 0)
        {
            return firstTeamGivingMoney > 0 && gap is >= 0 and <= MoneyAloneGap ? 0 : gap;
        }

        var offered = listFirstTeamPlayers[0];
        var rating = offered.GetPlayerRating();
        var better = secondTeam.GetListPlayingPlayers().FirstOrDefault(player => player.Position == offered.Position && player.GetPlayerRating() > rating);
        if (better != null)
        {
            return Math.Abs(better.GetPlayerRating() - rating);
        }

        return rating >= WelcomeRating && secondTeamGivingMoney <= offered.GetTransferPrice() ? 0 : gap;
    }

    public List<Pair<string, double>> NeedsOf(SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.listTeamNeeds;
    }

    public IReadOnlyList<SoccerPlayer> Roster(SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.ListPlayers;
    }

    public string PositionOf(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.Position.ToString();
    }

    public bool KeepsRoster(SoccerTeam team, IReadOnlyList<SoccerPlayer> sentPlayers, IReadOnlyList<SoccerPlayer> receivedPlayers)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(sentPlayers);
        ArgumentNullException.ThrowIfNull(receivedPlayers);
        return team.ListPlayers.Count + receivedPlayers.Count - sentPlayers.Count > SquadAbove
            && LinesAbove.All(entry => GetTotalPlayersAtPositionAfterTrade(team, sentPlayers, receivedPlayers, entry.Line) > entry.Above);
    }

    /// <summary>The club's players of the line once the sent have left and the received have come.</summary>
    public static int GetTotalPlayersAtPositionAfterTrade(SoccerTeam team, IReadOnlyList<SoccerPlayer> sent, IReadOnlyList<SoccerPlayer> received, PositionType position)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(sent);
        ArgumentNullException.ThrowIfNull(received);
        return team.ListPlayers.Count(player => player.Position == position) + received.Count(player => player.Position == position)
            - sent.Count(player => player.Position == position);
    }

    public int PopularityMoved(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return Math.Max(MinPopularityMoved, player.Popularity);
    }

    /// <summary>
    /// A fairly paid player the buyer can afford, rated below 85; or a rebuilding seller's veteran of 32 or more;
    /// or one past 27 whose contract is running out.
    /// </summary>
    public bool IsTransferTarget(SoccerTeam buyer, SoccerTeam seller, SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(buyer);
        ArgumentNullException.ThrowIfNull(seller);
        ArgumentNullException.ThrowIfNull(player);
        return ZorEngine20.Game.Trader.IsContractFair(player) && player.GetTransferPrice() < buyer.TransferMoney
            && (player.GetPlayerRating() < MaxRatingForTrade
                || (seller.EconomyIsRebuilding && player.Age >= RebuildingSellsVeteranFrom)
                || (player.Age > ExpiringVeteranAbove && player.IsContractSoonExpiring()));
    }

    public double TransferPrice(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.GetTransferPrice();
    }

    public double TransferBudget(SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.TransferMoney;
    }

    public void AddTransferMoney(SoccerTeam team, double amount)
    {
        ArgumentNullException.ThrowIfNull(team);
        team.TransferMoney += amount;
    }

    /// <summary>A club building to win lets go only a player rated 60 or less or one whose contract runs out; a rebuilding one only a player past 26.</summary>
    public bool SellerAgrees(SoccerTeam seller, SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(seller);
        ArgumentNullException.ThrowIfNull(player);
        return seller.EconomyIsRebuilding
            ? player.Age > RebuildingSellsOlderThan
            : player.GetPlayerRating() <= NotRebuildingSellsRatedAtMost || player.IsContractSoonExpiring();
    }

    public string? PickGivenTo(SoccerTeam team, int round) => null;

    public void GivePick(SoccerTeam team, int round, string? receivingTeamId)
    {
    }
}
