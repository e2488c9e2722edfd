using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

// A new club: the players its city brings (copies of the resource's), generated players to twelve, money a
// little above the payroll, the rotation and the play book.
public sealed partial class BasketballTeam
{
    public const int GeneratedRosterSize = 12;
    public const int MinRosterSize = 10;

    private const int MaxGenerationPrice = 25;
    private const double StartingMoneyAbovePayroll = 5;
    private const double RefillCoefficient = 0.85;
    private const int StarRating = 90;

    /// <summary>The main offensive strategy of a team led by a star, by the star's position.</summary>
    private static readonly int[] StarOffenseByPosition = [6, 6, 7, 4, 4];

    /// <summary>The roster of a new team; <paramref name="listExistingPlayers"/> holds the resource's players by city.</summary>
    public void GenerateTeam(List<string> listNames, Dictionary<string, List<BasketballPlayer>>? listExistingPlayers)
    {
        ArgumentNullException.ThrowIfNull(listNames);
        if (Name != FREE_AGENTS_NAME && City != null && listExistingPlayers != null && listExistingPlayers.TryGetValue(City, out var prepared))
        {
            foreach (var original in prepared)
            {
                var copy = JsonConverter.DeepCopy(original);
                if (copy.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
                {
                    copy.GeneratePotential();
                }

                copy.CalculateBaseStats();
                AddContractToPlayerAtTeamGen(copy);
                AddNewPlayer(copy, false);
            }
        }

        while (ListPlayers.Count < GeneratedRosterSize)
        {
            var player = AddRandomPlayer(listNames, RandomExtension.NextInt(0, 4), SportsPlayer.GetRandomPlayerLevel(), 0.0);
            AddContractToPlayerAtTeamGen(player);
        }

        TeamMoney = currentPayroll + StartingMoneyAbovePayroll;
        OriginalTeamMoney = TeamMoney;
        OrganizePositions();
        ChangeStrategy();
    }

    /// <summary>A generated player's first contract: his price up to 25 (none for a rookie), for one year or his level's.</summary>
    public static void AddContractToPlayerAtTeamGen(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var price = player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE ? 0 : Math.Min(player.GetPlayerPrice(), MaxGenerationPrice);
        addContractToPlayerAtTeamGen(player, price);
    }

    public static void addContractToPlayerAtTeamGen(BasketballPlayer player, double contractPrice)
    {
        ArgumentNullException.ThrowIfNull(player);
        var years = player.PlayerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR ? player.PlayerLevel : 1;
        if (RandomExtension.GetRandomBool() && player.PlayerLevel != SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            years++;
        }

        player.CurrentContract = new SportsContract(years, contractPrice, false, false);
    }

    /// <summary>A generated player of the position, of a drawn level and the level's own coefficient.</summary>
    public BasketballPlayer AddRandomPlayer(List<string> listLastNames, int positionIndex) =>
        AddRandomPlayer(listLastNames, positionIndex, SportsPlayer.GetRandomPlayerLevel(), 0.0);

    /// <summary>A generated player added with a one-year contract of no money.</summary>
    public BasketballPlayer AddRandomPlayer(List<string> listLastNames, int positionIndex, int level, double coeff)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        var player = BasketballPlayer.GeneratePlayer(listLastNames.Sample(), positionIndex, level, coeff);
        AddNewPlayer(player, false);
        player.CurrentContract = new SportsContract(1, 0, false, false);
        return player;
    }

    /// <summary>As the positional form; a negative position is drawn.</summary>
    public BasketballPlayer AddRandomPlayer(List<string> listLastNames, int level, double coeff, int position) =>
        AddRandomPlayer(listLastNames, position < 0 ? RandomExtension.NextInt(0, 4) : position, level, coeff);

    /// <summary>Generated rookies until the roster holds ten.</summary>
    public void FillEmptyPlayerSpots(List<string> listLastNames)
    {
        while (ListPlayers.Count < MinRosterSize)
        {
            AddRandomPlayer(listLastNames, SportsPlayer.PLAYER_LEVEL_ROOKIE, RefillCoefficient, RandomExtension.NextInt(0, 4));
        }
    }

    /// <summary>A star (90 or more) sets the main offence for his position; otherwise it is drawn, then the three others are.</summary>
    // A team without players has no star to follow: it draws its main offence too.
    public void ChangeStrategy()
    {
        var star = (BasketballPlayer?)GetBestPlayer();
        MainOffenseStrategy = star != null && star.GetPlayerRating() >= StarRating && star.Position is >= 0 and < BasketballPlayer.POSITIONS_COUNT
            ? StarOffenseByPosition[star.Position]
            : RandomExtension.NextInt(1, MaxOffenseStrategy);
        SecondaryOffenseStrategy = RandomExtension.NextInt(1, MaxOffenseStrategy);
        MainDefenseStrategy = RandomExtension.NextInt(1, MaxDefenseStrategy);
        SecondaryDefenseStrategy = RandomExtension.NextInt(1, MaxDefenseStrategy);
    }

    private void DrawStrategies()
    {
        MainOffenseStrategy = RandomExtension.NextInt(1, MaxOffenseStrategy);
        SecondaryOffenseStrategy = RandomExtension.NextInt(1, MaxOffenseStrategy);
        MainDefenseStrategy = RandomExtension.NextInt(1, MaxDefenseStrategy);
        SecondaryDefenseStrategy = RandomExtension.NextInt(1, MaxDefenseStrategy);
    }
}
