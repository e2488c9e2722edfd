using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Models.Soccer;

// The club's money moves and the season's roster steps: extensions, expiry mails, the mid-season rebuild, retirements.
public sealed partial class SoccerTeam : ILeagueTeam<SoccerPlayer>
{
    private const int YoungUpTo = 24;
    private const int WorthyRating = 50;
    private const int CoachTeamRetirementAge = 42;
    private const int RetirementAge = 38;
    private const int ExpiringMinGames = 10;
    private const int RebuildBelowPoints = 20;

    public void AddTransferMoney(double bonus) => TransferMoney += bonus;

    /// <summary>The payroll room moved into transfer money is given back to the payroll.</summary>
    public void ResetTransferMoney() => MoneyPayrollToTransferBalance = 0;

    /// <summary>Moves payroll room into transfer money, at most what free agents could be paid; nothing for no amount.</summary>
    public void AddMoneyFromPayrollToTransferMoney(double amount)
    {
        if (amount <= 0)
        {
            return;
        }

        var moved = Math.Min(moneyForFreeAgents, amount);
        TransferMoney += moved;
        MoneyPayrollToTransferBalance += moved;
    }

    public double GetMoneyForExtension() => moneyForExtension;

    public double GetMoneyForFreeAgents() => moneyForFreeAgents;

    /// <summary>Extensions to the worthy players whose contract ends this season, while next year's room lasts.</summary>
    public void OffersExtensionToBestPlayers() => RosterUpkeep.OfferExtensionsToBestPlayers(this, ListPlayers, IsPlayerWorthyOfExtension);

    /// <summary>
    /// Up to 24 a player is kept for what he may become (a keeper when his goalkeeping with what is left to release
    /// is above 50; a field player rated above 50 with his potential); older, when rated 50 or more.
    /// </summary>
    // A young keeper who has already released all his potential is kept on what he is: asking for potential still
    // held back let every club's best young keepers walk, unsigned and then retired, and the league's goalkeeping
    // wore away year after year.
    public static bool IsPlayerWorthyOfExtension(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.Age > YoungUpTo)
        {
            return player.GetPlayerRating() >= WorthyRating;
        }

        return player.Position == PositionType.Goalkeeper
            ? player.PotentialGoalkeeping + player.GoalkeeperRating > WorthyRating
            : player.GetPlayerRatingWithPotential() > WorthyRating;
    }

    /// <summary>At most one player a call is told his contract runs out.</summary>
    public void SendMessagesForExpiringContract(IPostmanEngine postmanEngine) =>
        RosterUpkeep.SendMessagesForExpiringContract(this, ListPlayers, postmanEngine, ExpiringMinGames, onlyFirst: true);

    /// <summary>A club under 20 points at mid-season (a win three, a draw one) starts rebuilding.</summary>
    public void ConsiderRebuildAtMidSeason(SoccerTeamStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        if (!EconomyIsRebuilding && stats.Ties + (3 * stats.Wins) < RebuildBelowPoints)
        {
            StartRebuilding();
        }
    }

    /// <summary>The coach's players retire at 42, the others at 38; the retired leave the roster and are returned.</summary>
    public List<SoccerPlayer> RetireOldPlayers(bool isPlayerTeam) =>
        RosterUpkeep.RetireOldPlayers(this, ListPlayers, isPlayerTeam ? CoachTeamRetirementAge : RetirementAge);

    // Without the league's continents a filler's origin stays undrawn; the season's offseason hands them in.
    void ILeagueTeam<SoccerPlayer>.FillEmptyPlayerSpots(List<string> listLastNames) => FillEmptyPlayerSpots(listLastNames, []);
}
