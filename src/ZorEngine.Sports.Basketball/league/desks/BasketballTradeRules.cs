using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Basketball;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// Basketball's rules for the needs trader: positions by the player's position number, ten players kept, at most
/// five popularity points carried by a traded player, a first- and a second-round pick.
/// </summary>
public sealed class BasketballTradeRules : INeedsTradeRules<BasketballTeam, BasketballPlayer>
{
    private const int MinRoster = 10;
    private const int MaxPopularityMoved = 5;

    private BasketballTradeRules()
    {
    }

    /// <summary>The one set of the sport's rules: they hold no state.</summary>
    public static BasketballTradeRules Instance { get; } = new();

    /// <summary>The basketball trader: weekly offers, verdicts, completions and the user's trades.</summary>
    public static NeedsTrader<BasketballTeam, BasketballPlayer> Trader { get; } = new(Instance);

    public SportModule Sport => BasketballModule.Instance;

    public List<Pair<string, double>> NeedsOf(BasketballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.listTeamNeeds;
    }

    /// <summary>A need above 1 marks a position to strengthen.</summary>
    public double NeedThreshold => 1;

    /// <summary>The week's offers of the season, through the trade desk.</summary>
    public static WeeklyTradeOffers<BasketballTeam, BasketballPlayer> Weekly(BasketballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return new(season, Trader, season.IsAcceptingTradeNotifications);
    }

    public IReadOnlyList<BasketballPlayer> Roster(BasketballTeam team) => team.ListPlayers;

    public string PositionOf(BasketballPlayer player) => player.Position.ToString(CultureInfo.InvariantCulture);

    public bool KeepsRoster(BasketballTeam team, IReadOnlyList<BasketballPlayer> sentPlayers, IReadOnlyList<BasketballPlayer> receivedPlayers) =>
        team.ListPlayers.Count + receivedPlayers.Count - sentPlayers.Count >= MinRoster;

    public int PopularityMoved(BasketballPlayer player) => Math.Min(MaxPopularityMoved, player.Popularity);

    public string? PickGivenTo(BasketballTeam team, int round) => round == 0 ? team.FirstPickTeamGivenToId : team.SecondPickTeamGivenToId;

    public void GivePick(BasketballTeam team, int round, string? receivingTeamId)
    {
        if (round == 0)
        {
            team.FirstPickTeamGivenToId = receivingTeamId;
        }
        else
        {
            team.SecondPickTeamGivenToId = receivingTeamId;
        }
    }
}
