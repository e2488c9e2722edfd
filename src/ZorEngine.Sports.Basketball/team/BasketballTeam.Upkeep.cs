using System.Globalization;
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Basketball;

// Money, needs and the passing of seasons. Only the coach's team has a farm team, and it pays its farm players too:
// whoever loads the coach's team binds the farm team to it.
public sealed partial class BasketballTeam
{
    private const double PositionNeedTotal = 200;
    private const double MaxNeed = 2.5;
    private const double EmptyNeed = 2;
    private const int ExtensionWorthyRating = 84;
    private const int CoachTeamRetirementAge = 42;
    private const int RetirementAge = 38;
    private const int ExpiringMinGames = 9;

    /// <summary>The coach's farm team, whose payroll this team pays; none for every other team.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public BasketballMinorTeam? FarmTeam { get; set; }

    [IgnoreMember]
    [JsonIgnore]
    public override double currentPayroll => RosterUpkeep.CurrentPayroll(ListPlayers) + (FarmTeam?.GetCurrentPayroll() ?? 0);

    [IgnoreMember]
    [JsonIgnore]
    public override double nextYearPayroll => RosterUpkeep.NextYearPayroll(ListPlayers) + (FarmTeam?.GetNextYearPayroll() ?? 0);

    public double getMoneyForFreeAgents() => moneyForFreeAgents;

    public double getMoneyForExtension() => moneyForExtension;

    /// <summary>
    /// The need of each position, "0" to "4" first (an empty one reads 2), then any other position on the roster
    /// in order of first appearance; above 1 marks a position to strengthen.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public override List<Pair<string, double>> listTeamNeeds
    {
        get
        {
            var groups = new List<(int Position, List<BasketballPlayer> Players)>();
            for (var position = 0; position < BasketballPlayer.POSITIONS_COUNT; position++)
            {
                groups.Add((position, []));
            }

            foreach (var player in ListPlayers)
            {
                var index = groups.FindIndex(group => group.Position == player.Position);
                if (index < 0)
                {
                    groups.Add((player.Position, [player]));
                }
                else
                {
                    groups[index].Players.Add(player);
                }
            }

            return groups
                .Select(group => new Pair<string, double>(group.Position.ToString(CultureInfo.InvariantCulture), CalculateTeamNeedsForPlayersAtPosition(group.Players, PositionNeedTotal)))
                .ToList();
        }
    }

    /// <summary>2 for nobody, else what the players' ratings leave of the total, per hundred, at most 2.5.</summary>
    public static double CalculateTeamNeedsForPlayersAtPosition(List<BasketballPlayer> listPlayers, double needTotal)
    {
        ArgumentNullException.ThrowIfNull(listPlayers);
        return listPlayers.Count == 0 ? EmptyNeed : Math.Min(MaxNeed, (needTotal - listPlayers.Sum(player => player.GetPlayerRating())) / 100);
    }

    public static bool IsPlayerWorthyOfExtension(BasketballPlayer player) => player.GetPlayerRating() > ExtensionWorthyRating;

    public void OffersExtensionToBestPlayers() => RosterUpkeep.OfferExtensionsToBestPlayers(this, ListPlayers, IsPlayerWorthyOfExtension);

    /// <summary>The coach's players retire at 42, the others at 38; the retired leave the roster and are returned.</summary>
    public List<BasketballPlayer> RetireOldPlayers(bool isPlayerTeam) =>
        RosterUpkeep.RetireOldPlayers(this, ListPlayers, isPlayerTeam ? CoachTeamRetirementAge : RetirementAge);

    public void SendMessagesForExpiringContract(IPostmanEngine postmanEngine) =>
        RosterUpkeep.SendMessagesForExpiringContract(this, ListPlayers, postmanEngine, ExpiringMinGames, onlyFirst: false);

    /// <summary>Ages (or only evolves) every player, resets the Elo and, when asked, draws a new play book.</summary>
    public void UpgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason)
    {
        TurnOverPlayers(reinitStatsForNewSeason, isPreseason);
        if (shouldChangeStrategy)
        {
            ChangeStrategy();
        }
    }
}
