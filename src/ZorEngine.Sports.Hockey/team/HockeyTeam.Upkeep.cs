using System.Globalization;
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Hockey;

// Money, needs, the league table and the passing of seasons.
public sealed partial class HockeyTeam
{
    /// <summary>What the ratings of a position's players should add up to, by position (LW, C, RW, D, G).</summary>
    private static readonly double[] NeedTotals = [300, 300, 300, 400, 150];

    private const double MaxNeed = 2.5;
    private const double EmptyNeed = 2;
    private const int ExtensionWorthyRating = 84;
    private const int CoachTeamRetirementAge = 42;
    private const int RetirementAge = 38;
    private const int ExpiringMinGames = 10;

    [IgnoreMember]
    [JsonIgnore]
    public override double currentPayroll => RosterUpkeep.CurrentPayroll(ListPlayers);

    [IgnoreMember]
    [JsonIgnore]
    public override double nextYearPayroll => RosterUpkeep.NextYearPayroll(ListPlayers);

    public double GetMoneyForFreeAgents() => moneyForFreeAgents;

    public double GetMoneyForExtension() => moneyForExtension;

    /// <summary>The need of each position, "0" (LW) to "4" (G), in that order; above 1 marks a position to strengthen.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public override List<Pair<string, double>> listTeamNeeds =>
        Enumerable.Range(0, HockeyPlayer.POSITIONS_COUNT)
            .Select(position => new Pair<string, double>(
                position.ToString(CultureInfo.InvariantCulture),
                CalculateTeamNeedsForPlayersAtPosition(ListPlayers.Where(player => player.PreferedPosition == position).ToList(), NeedTotals[position], position)))
            .ToList();

    /// <summary>What the ratings of the position's players should add up to.</summary>
    public static double NeedTotalAt(int position) => NeedTotals[position];

    /// <summary>2 for nobody, 0 for a second goalie, else what the ratings leave of the total, per hundred, at most 2.5.</summary>
    public static double CalculateTeamNeedsForPlayersAtPosition(List<HockeyPlayer> listPlayers, double needTotal, int position)
    {
        ArgumentNullException.ThrowIfNull(listPlayers);
        if (listPlayers.Count == 0)
        {
            return EmptyNeed;
        }

        if (position == HockeyPlayer.POSITION_GOALIE && listPlayers.Count > 1)
        {
            return 0;
        }

        return Math.Min(MaxNeed, (needTotal - listPlayers.Sum(player => player.GetPlayerRating())) / 100);
    }

    public static bool IsPlayerWorthyOfExtension(HockeyPlayer player) => player.GetPlayerRating() > ExtensionWorthyRating;

    public void OffersExtensionToBestPlayers() => RosterUpkeep.OfferExtensionsToBestPlayers(this, ListPlayers, IsPlayerWorthyOfExtension);

    /// <summary>The coach's players retire at 42, the others at 38; the retired leave the roster and are returned.</summary>
    public List<HockeyPlayer> RetireOldPlayers(bool isPlayerTeam) =>
        RosterUpkeep.RetireOldPlayers(this, ListPlayers, isPlayerTeam ? CoachTeamRetirementAge : RetirementAge);

    /// <summary>At most one player a call is told his contract runs out.</summary>
    public void SendMessagesForExpiringContract(IPostmanEngine postmanEngine) =>
        RosterUpkeep.SendMessagesForExpiringContract(this, ListPlayers, postmanEngine, ExpiringMinGames, onlyFirst: true);

    /// <summary>Saves the season's wins above replacement, ages (or only evolves) every player, resets the Elo and, when asked, draws new tactics.</summary>
    public void UpgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason)
    {
        if (!isPreseason)
        {
            SaveSeasonWar();
        }

        TurnOverPlayers(reinitStatsForNewSeason, isPreseason);
        if (shouldChangeStrategy)
        {
            ChangeStrategy();
        }
    }

    internal override IStandingsRules StandingsRules() => SeasonPointsTables.Hockey;
}
