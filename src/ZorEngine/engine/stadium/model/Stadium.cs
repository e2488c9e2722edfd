using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>
/// A club's stadium: its budget (in thousands), size, built shops and decorations, food menu and points, event,
/// guest, chef, prices, awards and the season's jersey sales. Its operations change it and save nothing.
/// </summary>
[MessagePackObject]
public sealed partial class Stadium
{
    public const int MAX_SIZE = 4;
    public const string PARK_NAME_TOKEN = "PARK";
    public const string EVENT_NAME_TOKEN = "EVENT";

    public const int AWARD_BEST_FOOD = 0;
    public const int AWARD_BEST_SHOPPING = 1;
    public const int AWARD_BEST_FAMILY_VALUE = 2;
    public const int AWARD_BEST_BALLPARK = 3;
    public const int AWARD_BEST_TOURIST_ATTRACTION = 4;
    public const int AWARD_BEST_MUSEUM = 5;

    private const double StartingMoney = 7;
    private const int TicketHoldersScale = 1000;
    private const double LeastTicketHoldersFactor = 0.9;
    private const double MostTicketHoldersFactor = 1.1;

    [SerializationConstructor]
    public Stadium()
    {
    }

    /// <summary>A new stadium of the club: 7 in the bank, about a thousand ticket holders, medium prices and a strategy drawn.</summary>
    public Stadium(string teamId, string name)
    {
        SeasonTicketHolders = (int)(RandomExtension.NextDouble(LeastTicketHoldersFactor, MostTicketHoldersFactor) * TicketHoldersScale);
        TeamId = teamId;
        Name = name;
        InitStrategies();
    }

    [Key(0)]
    public string? TeamId;

    /// <summary>The stadium's name (token "PARK").</summary>
    [Key(1)]
    public string? Name;

    /// <summary>0 to <see cref="MAX_SIZE"/>.</summary>
    [Key(2)]
    public int Size;

    /// <summary>The budget in thousands; never below 0.</summary>
    [Key(3)]
    public double Money = StartingMoney;

    /// <summary>The stadium director, who signs the stadium mails.</summary>
    [Key(4)]
    public string DirectorName = string.Empty;

    [Key(5)]
    public int SeasonTicketHolders;

    [Key(6)]
    public int BrellicPoints;

    /// <summary>Extra shop spots bought, 0 to 5.</summary>
    [Key(7)]
    public int UnlockedShopsSpots;

    /// <summary>A shop or decoration was built since the last home game.</summary>
    [Key(8)]
    public bool IsBuilding;

    [Key(9)]
    public StadiumStrategy Strategy;

    [Key(10)]
    public string? LastGameGameDayId;

    [Key(11)]
    public string? LastGameGamescoreId;

    /// <summary>Catalogue ids of the built shops and decorations.</summary>
    [Key(12)]
    public List<int> ListShops = [];

    [Key(13)]
    public List<int> ListSeasonAttendances = [];

    [Key(14)]
    public List<double> ListSeasonEarnings = [];

    /// <summary>One entry per award won.</summary>
    [Key(15)]
    public List<int>? ListAwards = [];

    /// <summary>The menu: catalogue food ids.</summary>
    [Key(16)]
    public List<int>? ListFoodItems = [];

    /// <summary>-1 for none.</summary>
    [Key(17)]
    public int SpecialtyFoodItem = -1;

    [Key(18)]
    public int FoodFansPoints;

    [Key(19)]
    public int FoodFamilyPoints;

    [Key(20)]
    public int TouristsValuePoints;

    /// <summary>Last season's menu, which tires the public.</summary>
    [Key(21)]
    public List<int> ListLassitudeFoodItems = [];

    [Key(22)]
    public FoodCategory TrendyFood = FoodCategory.Burger;

    [Key(23)]
    public FoodCategory UntrendyFood = FoodCategory.Sandwiches;

    /// <summary>Organised for the next home game.</summary>
    [Key(24)]
    public StadiumEvent? UpcomingEvent;

    [Key(25)]
    public StadiumEvent? LastEvent;

    [Key(26)]
    public StadiumChef? Chef;

    /// <summary>The season's special guest, an id of the asset's guests.</summary>
    [Key(27)]
    public string? StadiumGuestId;

    [Key(28)]
    public bool IsCuisineShowAvailable;

    [Key(29)]
    public bool IsCuisineShowFinished;

    [Key(30)]
    public List<StadiumPopulationData>? listPopulations = [];

    [Key(31)]
    public StadiumPrice FoodPrice = StadiumPrice.MEDIUM;

    [Key(32)]
    public StadiumPrice ShoppingPrice = StadiumPrice.MEDIUM;

    [Key(33)]
    public StadiumPrice TicketsPrice = StadiumPrice.MEDIUM;

    [Key(34)]
    public int JerseySalesGeneric;

    [Key(35)]
    public Dictionary<string, int>? mapPlayerIdAndJerseySales = [];

    public override string ToString() => TeamId + " - " + Name;
}
