using ZorEngine20.Models.Game.Events;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>
/// The career mode's authored asset: the constants of the career rules, the texts of friends, rivals and trade
/// talks, and the catalogues of badges, items, sponsors, powers, friends, cars and famous fans.
/// </summary>
public sealed class MyPlayerMetadata
{
    public const string AssetName = nameof(MyPlayerMetadata);

    /// <summary>Franchise points per game and per player level above rookie, plus one.</summary>
    public int BaseBonusTpPerGamePerLevel { get; set; }

    /// <summary>Franchise points per game-score point.</summary>
    public int GameScoreMultiplierForBonus { get; set; }

    public int BaseUpgradePrice { get; set; }

    public double UpgradePriceCoefficient { get; set; }

    public int LegendaryPlayerPrice { get; set; }

    public int ContractRenewalPointsPerRating { get; set; }

    public MyPlayerBadgesCategories BadgesCategories { get; set; } = new();

    public MyPlayerItems MyPlayerItems { get; set; } = new();

    public List<MyPlayerSponsor> ListSponsors { get; set; } = [];

    public List<MyPlayerPower> ListPowers { get; set; } = [];

    public List<string> ListAskForTradeLowApproval { get; set; } = [];

    public List<string> ListAskForTradeAverageApproval { get; set; } = [];

    public List<string> ListAskForTradeHighApproval { get; set; } = [];

    public int ProbabilityToGetFriendAtSeasonEnd { get; set; }

    public int ProbabilityToGetFriendWinMessage { get; set; }

    public List<MyPlayerFriend> ListFriends { get; set; } = [];

    public List<string> ListNewFriendGenericMessages { get; set; } = [];

    /// <summary>Friend texts after a win (tokens PLAYER, CITY, TEAM).</summary>
    public List<string> ListPostGameFriendMessages { get; set; } = [];

    public int ProbabilityOfRandomEvent { get; set; }

    /// <summary>The career random events not tied to a sponsor; start-up hands them from their own asset.</summary>
    public RandomEvents GenericRandomEvents { get; set; } = new();

    public int DayForConvincingMessage { get; set; }

    public int MaxWinsNumberForConvincing { get; set; }

    public int ProbabilityToSendConvincingMessages { get; set; }

    public List<string> ListConvincingTeammatesMessages { get; set; } = [];

    public List<string> ListConvincingOpponentMessages { get; set; } = [];

    /// <summary>The welcome mail of a new team (tokens CITY, TEAM, COACH, PLAYER).</summary>
    public List<string> ListNewTeamWelcomeMessages { get; set; } = [];

    public string RivalName { get; set; } = string.Empty;

    public int RivalIntroductionDay { get; set; }

    public int RivalIntroductionSeason { get; set; } = 2;

    public string RivalIntroductionMessage { get; set; } = string.Empty;

    public List<string> RivalCoachChampionMessages { get; set; } = [];

    public List<string> RivalChampionMessages { get; set; } = [];

    public List<string> RivalSeasonEndMessages { get; set; } = [];

    public List<MyPlayerCar> ListCars { get; set; } = [];

    public int ProbabilityToGetAFanPostGame { get; set; }

    public List<MyPlayerFamousFan> ListFamousFans { get; set; } = [];

    /// <summary>Feed texts of a new famous fan (token PLAYER).</summary>
    public List<string> ListFamousFanUnlockMessages { get; set; } = [];

    public MyPlayerSponsor? GetSponsorById(string? id) => ListSponsors.FirstOrDefault(sponsor => sponsor.Id == id);

    public MyPlayerFriend? GetFriendById(string? id) => ListFriends.FirstOrDefault(friend => friend.Id == id);

    public MyPlayerCar? GetCarById(string? id) => ListCars.FirstOrDefault(car => car.Id == id);
}
