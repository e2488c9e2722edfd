using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

// A new club: the players its city brings (copies of the resource's), then generated players until every
// position holds its minimum, money a little above the payroll and the lines. The offseason refills to lower
// minimums with rookies of no potential.
public sealed partial class HockeyTeam
{
    /// <summary>The players of each position (LW, C, RW, D, G) a generated roster holds at least.</summary>
    public static readonly IReadOnlyList<int> GenerationMinimums = [5, 5, 5, 6, 2];

    /// <summary>The players of each position the offseason refill keeps at least.</summary>
    public static readonly IReadOnlyList<int> RefillMinimums = [4, 4, 4, 6, 2];

    private const int MaxGenerationPrice = 25;
    private const double StartingMoneyAbovePayroll = 5;
    private const double MinStartingMoney = 150;
    private const int RandomLevel = -1;
    private const double LevelCoefficient = -1;

    /// <summary>The roster of a new team; <paramref name="listExistingPlayers"/> holds the resource's players by city.</summary>
    public void GenerateTeam(List<string> listLastNames, Dictionary<string, List<HockeyPlayer>>? listExistingPlayers)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        AddExistingPlayersToTeam(listExistingPlayers);
        FillPositions(listLastNames, GenerationMinimums, RandomLevel, keepPotential: true);
        TeamMoney = Math.Max(currentPayroll + StartingMoneyAbovePayroll, MinStartingMoney);
        OrganizePositions(true, false);
    }

    /// <summary>Copies of the city's prepared players join the roster, each with a generation contract.</summary>
    public void AddExistingPlayersToTeam(Dictionary<string, List<HockeyPlayer>>? listExistingPlayers)
    {
        if (listExistingPlayers == null || City == null || IsFreeAgentsTeam() || !listExistingPlayers.TryGetValue(City, out var prepared))
        {
            return;
        }

        foreach (var original in prepared)
        {
            var copy = JsonConverter.DeepCopy(original);
            if (string.IsNullOrEmpty(copy.Name))
            {
                continue;
            }

            if (copy.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                copy.GeneratePotential();
            }

            copy.CalculateBaseStats();
            AddContractToPlayerAtTeamGen(copy);
            AddNewPlayer(copy, false);
        }
    }

    /// <summary>A generated player of the position (modulo 5) and level (−1 draws one), with a generation contract.</summary>
    public HockeyPlayer AddRandomPlayer(List<string> listLastNames, int positionIndex, int level)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        var drawnLevel = level == RandomLevel ? SportsPlayer.GetRandomPlayerLevel() : level;
        var player = HockeyPlayer.GeneratePlayer(listLastNames.Sample(), positionIndex % HockeyPlayer.POSITIONS_COUNT, drawnLevel, LevelCoefficient);
        AddContractToPlayerAtTeamGen(player);
        AddNewPlayer(player, false);
        return player;
    }

    /// <summary>Rookies of no potential until every position holds the refill minimum; goalies first, so a team never plays without one.</summary>
    // Trades only ask for ten players, so a team can lose every goalie: the goalies are refilled before the skaters.
    public void FillEmptyPlayerSpots(List<string> listLastNames)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        FillPositions(listLastNames, RefillMinimums, SportsPlayer.PLAYER_LEVEL_ROOKIE, keepPotential: false);
    }

    /// <summary>A generated player's first contract: his price up to 25 (none for a rookie), for one year or his level's, maybe one more.</summary>
    public static void AddContractToPlayerAtTeamGen(HockeyPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var price = player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE ? 0 : Math.Min(player.GetPlayerPrice(), MaxGenerationPrice);
        AddContractToPlayerAtTeamGen(player, price);
    }

    public static void AddContractToPlayerAtTeamGen(HockeyPlayer player, double contractPrice)
    {
        ArgumentNullException.ThrowIfNull(player);
        var years = player.PlayerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR ? player.PlayerLevel : 1;
        if (RandomExtension.GetRandomBool())
        {
            years++;
        }

        player.CurrentContract = new SportsContract(years, contractPrice, false, false);
    }

    /// <summary>How many of the roster play the position.</summary>
    public int CountAtPosition(int position) => ListPlayers.Count(player => player.PreferedPosition == position);

    private void FillPositions(List<string> listLastNames, IReadOnlyList<int> minimums, int level, bool keepPotential)
    {
        foreach (var position in FillOrder)
        {
            while (CountAtPosition(position) < minimums[position])
            {
                var player = AddRandomPlayer(listLastNames, position, level);
                if (!keepPotential)
                {
                    player.SetPlayerPotential(0);
                }
            }
        }
    }

    private static readonly int[] FillOrder =
        [HockeyPlayer.POSITION_GOALIE, HockeyPlayer.POSITION_LEFT_WING, HockeyPlayer.POSITION_CENTER, HockeyPlayer.POSITION_RIGHT_WING, HockeyPlayer.POSITION_DEFENSE];
}
