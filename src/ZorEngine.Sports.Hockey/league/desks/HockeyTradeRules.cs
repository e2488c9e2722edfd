using System.Globalization;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// Hockey's rules for the needs trader: positions by the preferred position, ten players and two goalies kept,
/// at least five popularity points carried by a traded player, a first- and a second-round pick.
/// </summary>
public sealed class HockeyTradeRules : INeedsTradeRules<HockeyTeam, HockeyPlayer>
{
    private const int MinRoster = 10;
    private const int MinGoalies = 2;
    private const int MinPopularityMoved = 5;
    private const int SearchResults = 5;

    private HockeyTradeRules()
    {
    }

    /// <summary>The one set of the sport's rules: they hold no state.</summary>
    public static HockeyTradeRules Instance { get; } = new();

    /// <summary>The hockey trader: weekly offers, verdicts, completions and the user's trades.</summary>
    public static NeedsTrader<HockeyTeam, HockeyPlayer> Trader { get; } = new(Instance);

    public SportModule Sport => HockeyModule.Instance;

    /// <summary>
    /// The needs over the players the lines dress at each position, the best first: a deep position no longer
    /// hides a weak line.
    /// </summary>
    // Over the whole roster a hockey team carries four or five of each forward: its needs all read below 0 and a
    // threshold of 1 would ask for two thirds of a line missing, so no team would ever trade.
    public List<Pair<string, double>> NeedsOf(HockeyTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return Enumerable.Range(0, HockeyPlayer.POSITIONS_COUNT)
            .Select(position => new Pair<string, double>(
                position.ToString(CultureInfo.InvariantCulture),
                HockeyTeam.CalculateTeamNeedsForPlayersAtPosition(Dressed(team, position), HockeyTeam.NeedTotalAt(position), position)))
            .ToList();
    }

    /// <summary>A dressed position ten rating points short of what it should add up to.</summary>
    // The dressed forwards cluster a few points either side of the total: at 0 nearly every team trades every
    // week, from 0.2 nearly none does.
    public double NeedThreshold => 0.1;

    /// <summary>The week's offers of the season, through the trade desk.</summary>
    public static WeeklyTradeOffers<HockeyTeam, HockeyPlayer> Weekly(HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return new(season, Trader, season.IsAcceptingTradeNotifications);
    }

    /// <summary>On a worker task: the five best players the user could get for one of his from the season's other teams.</summary>
    public static Task<List<HockeyPlayer>> TradeAroundGivenPlayer(HockeyTeam coachTeam, HockeyPlayer playerForSearch, HockeySeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return Trader.TradeAroundGivenPlayer(coachTeam, playerForSearch, season.ListTeams, SearchResults);
    }

    public IReadOnlyList<HockeyPlayer> Roster(HockeyTeam team) => team.ListPlayers;

    public string PositionOf(HockeyPlayer player) => player.PreferedPosition.ToString(CultureInfo.InvariantCulture);

    /// <summary>Ten players, and never fewer than two goalies through a trade (a team with fewer may still trade skaters).</summary>
    // The needs alone would let a team whose only goalie is rated 50 or more give him away: its goalie need reads 1 or less.
    public bool KeepsRoster(HockeyTeam team, IReadOnlyList<HockeyPlayer> sentPlayers, IReadOnlyList<HockeyPlayer> receivedPlayers)
    {
        ArgumentNullException.ThrowIfNull(team);
        if (team.ListPlayers.Count + receivedPlayers.Count - sentPlayers.Count < MinRoster)
        {
            return false;
        }

        var goalies = team.ListPlayers.Count(player => player.IsGoalie());
        var after = goalies + receivedPlayers.Count(player => player.IsGoalie()) - sentPlayers.Count(player => player.IsGoalie());
        return after >= Math.Min(goalies, MinGoalies);
    }

    private static List<HockeyPlayer> Dressed(HockeyTeam team, int position) =>
        team.ListPlayers.Where(player => player.PreferedPosition == position)
            .OrderByDescending(player => player.GetPlayerRating())
            .Take(HockeyTeam.RefillMinimums[position])
            .ToList();

    public int PopularityMoved(HockeyPlayer player) => Math.Max(MinPopularityMoved, player.Popularity);

    public string? PickGivenTo(HockeyTeam team, int round) => round == 0 ? team.FirstPickTeamGivenToId : team.SecondPickTeamGivenToId;

    public void GivePick(HockeyTeam team, int round, string? receivingTeamId)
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
