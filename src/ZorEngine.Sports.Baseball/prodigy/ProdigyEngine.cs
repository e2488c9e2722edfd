#pragma warning disable RS0030 // the default clock of the prodigy's days; tests hand their own
using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Prodigy;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Prodigy.ProdigyEquipment;

namespace ZorEngine20.Game;

/// <summary>
/// The prodigy mode ("PREFS_PRODIGY"): one young baseball prodigy who plays simulated games on a real-time clock,
/// trains four skills, buys and equips equipment, lives random events and finally joins the coach's team.
/// </summary>
// No screen drives the mode in this edition. The clock (the next game, the shop's refresh, the weekend drop) is
// the engine's own, so that tests can set the day and hour.
public sealed class ProdigyEngine
{
    public const string PREFS_PRODIGY = "PREFS_PRODIGY";
    public const int ShopSize = 4;
    public const int SkillCapPerYear = 25;
    public const int LastYear = 2;
    public const double DiscountRate = 0.85;
    public const int FirstGameDelayMinutes = 5;
    public const int MaxGamesSinceLastCheck = 4;
    public const int TeammatesCount = 3;
    public const int ProdigyAge = 21;
    public const int ProdigyPotential = 5;
    public const double ProdigyCoefficient = 1.1;
    public const int ProdigyContractYears = 2;

    private const int MaxGamePoints = 32;
    private const int MaxGameSkillPoints = 20;

    private readonly EngineSession _session;
    private readonly SlotBinding _slot;
    private readonly object _gate = new();
    private ProdigyCharacter? _currentCharacter;

    internal ProdigyEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
        ProceduralTextEngine = new BaseProceduralTextEngine(session);
    }

    private EngineAsset<ProdigyMetadata> _prodigyMetadata = new ProdigyMetadata();

    public ProdigyMetadata ProdigyMetadata => Volatile.Read(ref _prodigyMetadata).Value;

    /// <summary>The mode's own template filler.</summary>
    public BaseProceduralTextEngine ProceduralTextEngine { get; }

    /// <summary>The device's local time; tests set their own.</summary>
    internal Func<DateTime> Clock { get; set; } = () => DateTime.Now;

    /// <summary>The mode's assets, read on their first use.</summary>
    public void InitMetadata(EngineAsset<ProdigyMetadata> metadata, EngineAsset<ProceduralTextMetadata> textMetadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        ArgumentNullException.ThrowIfNull(textMetadata);
        Volatile.Write(ref _prodigyMetadata, metadata);
        ProceduralTextEngine.InitMetadata(textMetadata);
    }

    /// <summary>A new prodigy: Skill1 raised once from the starting skill points, the first item owned and equipped, the entourage and the shop; saved.</summary>
    public ProdigyCharacter CreateCharacter(string position, string firstName, string lastName)
    {
        var character = new ProdigyCharacter { Position = position, FirstName = firstName, Name = lastName };
        character.SkillPoints -= GetNextSkillLevelPrice(1);
        character.ImproveSkill1(1);
        if (ProdigyMetadata.InitialItemId is { } item)
        {
            character.ListOwnedItemsId.Add(item);
            character.ListEquipedItems.Add(item);
        }

        character.University = ProdigyMetadata.HighSchoolName;
        var now = Clock();
        character.NextGameTime = now.AddMinutes(FirstGameDelayMinutes);
        character.NextShopRefreshTime = now;
        lock (_gate)
        {
            Saver();
            _currentCharacter = character;
        }

        GeneratePlayerEntourage(0);
        GenerateShopItems();
        return character;
    }

    /// <summary>The cached character, else the stored one, else null.</summary>
    public ProdigyCharacter? GetCharacter()
    {
        lock (_gate)
        {
            var saver = Saver();
            return _currentCharacter ??= saver.Load<ProdigyCharacter>(PREFS_PRODIGY, true);
        }
    }

    /// <summary>Saves the cached character; without one the record is deleted.</summary>
    public void SaveProdigy()
    {
        lock (_gate)
        {
            var saver = Saver();
            saver.Save(PREFS_PRODIGY, _currentCharacter, true);
        }
    }

    /// <summary>The price of the point that takes a skill to <paramref name="currentLevel"/> + 1.</summary>
    public int GetNextSkillLevelPrice(int currentLevel) => (int)(1000 * ProdigyMetadata.EvaluateSkillPrices((currentLevel + 1) / 100.0));

    public static int GetSkillLevel(ProdigyCharacter character, int skillIndex)
    {
        ArgumentNullException.ThrowIfNull(character);
        return skillIndex switch
        {
            1 => character.Skill2,
            2 => character.Skill3,
            3 => character.Skill4,
            _ => character.Skill1,
        };
    }

    /// <summary>The skills' cap in a year of the career: 25 more each year.</summary>
    public static int GetMaxSkillLevel(int yearLevel) => (yearLevel * SkillCapPerYear) + SkillCapPerYear;

    /// <summary>The quantity that keeps the skill at or below the year's cap.</summary>
    public static int CapQuantity(ProdigyCharacter character, int skillIndex, int quantity, int yearLevel)
    {
        var skill = GetSkillLevel(character, skillIndex);
        var cap = GetMaxSkillLevel(yearLevel);
        return Math.Max(0, skill + quantity > cap ? cap - skill : quantity);
    }

    /// <summary>The skill-point price of raising the current character's skill by the quantity, cut at the year's cap.</summary>
    public int GetUpgradePrice(int skillIndex, int quantity, int yearLevel) => GetUpgradePrice(RequireCharacter(), skillIndex, quantity, yearLevel);

    public int GetUpgradePrice(ProdigyCharacter character, int skillIndex, int quantity, int yearLevel)
    {
        ArgumentNullException.ThrowIfNull(character);
        var skill = GetSkillLevel(character, skillIndex);
        var price = 0;
        for (var value = skill + 1; value <= skill + CapQuantity(character, skillIndex, quantity, yearLevel); value++)
        {
            price += (int)(1000 * ProdigyMetadata.EvaluateSkillPrices(value / 100.0));
        }

        return price;
    }

    /// <summary>Raises the skill by the quantity (cut at the year's cap) when the skill points cover the price; saved. True when trained.</summary>
    public bool TrainPlayer(ProdigyCharacter character, int skillIndex, int quantity)
    {
        ArgumentNullException.ThrowIfNull(character);
        var bought = CapQuantity(character, skillIndex, quantity, character.Level);
        var price = GetUpgradePrice(character, skillIndex, bought, character.Level);
        if (character.SkillPoints < price)
        {
            return false;
        }

        character.SkillPoints -= price;
        for (var i = 0; i < bought; i++)
        {
            Improve(character, skillIndex, 1);
        }

        SaveProdigy();
        return true;
    }

    /// <summary>The sum of the equipped items' bonus for the skill.</summary>
    public int GetItemsBonus(ProdigyCharacter character, int skillIndex)
    {
        ArgumentNullException.ThrowIfNull(character);
        return character.ListEquipedItems.Sum(id => ProdigyMetadata.GetEquipmentById(id)?.GetSkillBonus(skillIndex) ?? 0);
    }

    /// <summary>Plays one game: the prodigy's line, the score (a level game goes to his team by one run), the rewards, the clocks; saved.</summary>
    public ProdigyGameResult SimulateGame(ProdigyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        var result = new ProdigyGameResult { WasProdigyHome = RandomExtension.GetRandomBool() };
        var line = GenerateScoringLine(character);
        result.ProdigyScoringLine = line.Text;
        result.GameScore = line.GameScore;

        var teamScore = (int)(10 * ProdigyMetadata.EvaluateSimulationScoring(RandomExtension.NextDouble()));
        int opponentScore;
        if (character.IsPitcher)
        {
            opponentScore = line.Runs;
        }
        else
        {
            teamScore += line.Runs;
            opponentScore = (int)(10 * ProdigyMetadata.EvaluateSimulationScoring(RandomExtension.NextDouble()));
            var s4 = Skill(character, 3);
            if (RandomExtension.RollD100() < s4 / ((SkillCapPerYear * character.Level) + SkillCapPerYear))
            {
                opponentScore = Math.Max(0, opponentScore - 1);
            }
        }

        if (teamScore == opponentScore)
        {
            teamScore++;
        }

        (result.HomeScore, result.VisitorScore) = result.WasProdigyHome ? (teamScore, opponentScore) : (opponentScore, teamScore);
        result.OpponentTeamName = ProceduralTextEngine.Metadata?.ListSportsTeamNames.GenerateText() ?? string.Empty;
        character.LastGameResult = result;
        GiveRewardAfterGame(character, result, result.GameScore);
        character.NextGameTime = Clock().AddHours(ProdigyMetadata.TimeBetweenGames);
        character.GamesSinceLastPotentialEvent = Math.Min(MaxGamesSinceLastCheck, character.GamesSinceLastPotentialEvent + 1);
        character.GamesPlayedThisSeason++;
        SaveProdigy();
        return result;
    }

    /// <summary>The line for the character's position in his year.</summary>
    public ProdigyLine GenerateScoringLine(ProdigyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        return character.IsPitcher ? GeneratePitcherScoringLine(character) : GenerateBatterScoringLine(character);
    }

    /// <summary>A pitcher's line; its runs are those his team allows, the bullpen's included when he leaves before the ninth.</summary>
    public ProdigyLine GeneratePitcherScoringLine(ProdigyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        var level = character.Level;
        var f = (5 * level) + 5;
        var (s1, s2, s3, s4) = (Skill(character, 0), Skill(character, 1), Skill(character, 2), Skill(character, 3));
        var baseRuns = Math.Max(0, RandomExtension.NextInt(0, 9) - (s1 / f));
        var t = level >= 1 ? s4 / (SkillCapPerYear * level) : s4;
        var runs = RandomExtension.RollD100() < t ? Math.Max(0, baseRuns - 1) : baseRuns;
        var hits = Math.Max(0, (int)(RandomExtension.NextDouble(1, 2.5) * Math.Max(1, runs)));
        var innings = Math.Max(1, RandomExtension.NextInt(3, 9) - runs);
        var walks = Math.Max(0, RandomExtension.NextInt(0, 5) - (s2 / f));
        var strikeouts = (int)(RandomExtension.NextDouble(0, 2) * (s3 / f));
        var text = string.Format(CultureInfo.InvariantCulture, "{0}IP {1}H {2}R {3}BB {4}K", innings, hits, runs, walks, strikeouts);
        var allowed = runs + (innings <= 8 ? RandomExtension.NextInt(0, 3) : 0);
        var gameScore = (3 * innings) + strikeouts + (2 * (Math.Max(0, innings - 4) - hits)) - (4 * runs) - walks + 50;
        character.Runs += runs;
        character.Innings += innings;
        character.Hits += hits;
        character.Strikeouts += strikeouts;
        character.Walks += walks;
        return new ProdigyLine(text, allowed, gameScore);
    }

    /// <summary>A batter's line; its runs are his home runs.</summary>
    public ProdigyLine GenerateBatterScoringLine(ProdigyCharacter character)
    {
        ArgumentNullException.ThrowIfNull(character);
        var d = character.Level + 1;
        var (s1, s2, s3) = (Skill(character, 0), Skill(character, 1), Skill(character, 2));
        var atBats = RandomExtension.NextInt(3, 5);
        var chance = ((s1 / d) / 25.0 / 10.0) + 0.2;
        var hits = 0;
        for (var i = 0; i < atBats; i++)
        {
            if (RandomExtension.NextDouble() < chance)
            {
                hits++;
            }
        }

        var e = RandomExtension.RollD100();
        var homeruns = (s2 / d) / 10.0 > e ? 3 : (s2 / d) / 5.0 > e ? 2 : e < s2 / d ? 1 : 0;
        var walks = s1 / 5.0 > e ? 2 : s1 / 3.0 > e ? 1 : 0;
        var steals = s3 / 10.0 > e ? 3 : (s3 / d) / 5.0 > e ? 2 : e < s3 / d ? 1 : 0;
        hits = Math.Max(hits, homeruns);
        atBats = Math.Max(atBats - walks, hits);
        var text = string.Format(CultureInfo.InvariantCulture, "{0}AB {1}H {2}HR {3}BB {4}SB", atBats, hits, homeruns, walks, steals);
        var gameScore = (3 * hits) + (6 * homeruns) + (2 * (hits + (2 * walks) + steals - atBats)) + 40;
        character.AtBat += atBats;
        character.Hits += hits;
        character.Walks += walks;
        character.Steals += steals;
        character.Homeruns += homeruns;
        return new ProdigyLine(text, homeruns, gameScore);
    }

    /// <summary>Prodigy and skill points of a game, capped, one more of each for a win; recorded in the result and added.</summary>
    public void GiveRewardAfterGame(ProdigyCharacter character, ProdigyGameResult result, int gameScore)
    {
        ArgumentNullException.ThrowIfNull(character);
        ArgumentNullException.ThrowIfNull(result);
        var m = (10 * character.Level) + 100;
        var won = result.HasPlayerWon() ? 1 : 0;
        var points = Math.Min(MaxGamePoints, (int)(ProdigyMetadata.EvaluateRewardProdigyPoints(gameScore / 100.0) * m)) + won;
        var skills = Math.Min(MaxGameSkillPoints, (int)(ProdigyMetadata.EvaluateRewardSkillsPoints(gameScore / 100.0) * m)) + won;
        result.ProdigyPointsReward = points;
        result.ProdigySkillsReward = skills;
        character.AddProdigyPoints(points);
        character.AddSkillPoints(skills);
    }

    /// <summary>A new offer of four drawn items, one discounted legendary more on a weekend; the next refresh set; saved.</summary>
    public void GenerateShopItems()
    {
        var character = RequireCharacter();
        var metadata = ProdigyMetadata;
        character.ListShopItemsId.Clear();
        for (var i = 0; i < ShopSize; i++)
        {
            var rarity = RarityOfRoll(RandomExtension.RollD100());
            if (GetEquipmentWithRarity(rarity, character.IsPitcher) is { } item)
            {
                character.ListShopItemsId.Add(item.Id);
            }
        }

        if (HasWeekendDrop() && GetEquipmentWithRarity(EquipmentRarity.LEGENDARY, character.IsPitcher) is { } discounted)
        {
            character.ListShopItemsId.Add(discounted.Id);
            character.WeekendDiscountItemId = discounted.Id;
        }

        character.NextShopRefreshTime = Clock().AddHours(metadata.EquipmentHoursBetweenRefresh);
        SaveProdigy();
    }

    /// <summary>Refreshes the shop once its refresh time has passed; true when it did.</summary>
    public bool GenerateShopItemsIfNeeded()
    {
        if (Clock() <= RequireCharacter().NextShopRefreshTime)
        {
            return false;
        }

        GenerateShopItems();
        return true;
    }

    /// <summary>The offered items in the metadata's order.</summary>
    public List<ProdigyEquipment> GetItemsAvailableInShop()
    {
        var offered = RequireCharacter().ListShopItemsId;
        return [.. ProdigyMetadata.ListEquipments.Where(item => offered.Contains(item.Id))];
    }

    /// <summary>The rarity of a d100 roll by the metadata's increasing thresholds.</summary>
    public EquipmentRarity RarityOfRoll(int roll)
    {
        var metadata = ProdigyMetadata;
        return roll < metadata.DropRateLegendary ? EquipmentRarity.LEGENDARY
            : roll < metadata.DropRateEpic ? EquipmentRarity.EPIC
            : roll < metadata.DropRateRare ? EquipmentRarity.RARE
            : roll < metadata.DropRateUncommon ? EquipmentRarity.UNCOMMON
            : EquipmentRarity.COMMON;
    }

    /// <summary>A drawn enabled item of the rarity that suits the position, or null when the metadata holds none.</summary>
    public ProdigyEquipment? GetEquipmentWithRarity(EquipmentRarity rarity, bool isPitcher) =>
        RandomExtension.GetRandomElementOfList(ProdigyMetadata.ListEquipments.Where(item => item.IsEnabled && item.Rarity == rarity && item.Suits(isPitcher)).ToList());

    /// <summary>True on Saturdays and Sundays of the local calendar.</summary>
    public bool HasWeekendDrop() => Clock().DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>The rarity's price; 85 % of it, truncated, for the weekend's discounted item.</summary>
    public int GetItemPrice(ProdigyEquipment item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var price = ProdigyMetadata.GetPrice(item.Rarity);
        return IsItemDiscounted(item) ? (int)(price * DiscountRate) : price;
    }

    public bool IsItemDiscounted(ProdigyEquipment item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return GetCharacter()?.WeekendDiscountItemId == item.Id;
    }

    /// <summary>Buys the item when the prodigy points are more than its price (equal is not enough); saved either way.</summary>
    public bool BuyItem(ProdigyEquipment item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var character = RequireCharacter();
        var price = GetItemPrice(item);
        var bought = price < character.ProdigyPoints;
        if (bought)
        {
            character.ProdigyPoints -= price;
            character.ListOwnedItemsId.Add(item.Id);
        }

        SaveProdigy();
        return bought;
    }

    /// <summary>Takes off the first equipped item of the same kind and equips this one; saved. Ownership is the caller's check.</summary>
    public void EquipItem(ProdigyEquipment item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var character = RequireCharacter();
        var sameType = character.ListEquipedItems.FirstOrDefault(id => ProdigyMetadata.GetEquipmentById(id)?.Type == item.Type);
        if (sameType != null)
        {
            character.ListEquipedItems.Remove(sameType);
        }

        character.ListEquipedItems.Add(item.Id);
        SaveProdigy();
    }

    /// <summary>Applies the choice's rewards in order, each value as an integer; nothing is saved here.</summary>
    public void ApplyEventRewards(ProdigyRandomEvent randomEvent, ProdigyRandomEventChoice choice)
    {
        ArgumentNullException.ThrowIfNull(randomEvent);
        ArgumentNullException.ThrowIfNull(choice);
        var character = RequireCharacter();
        foreach (var reward in choice.ListRewards)
        {
            var value = (int)reward.Value;
            switch (reward.Type)
            {
                case ProdigyEventReward.RewardType.ProdigyPoints:
                    character.AddProdigyPoints(value);
                    break;
                case ProdigyEventReward.RewardType.SkillPoints:
                    character.AddSkillPoints(value);
                    break;
                case ProdigyEventReward.RewardType.Trait:
                    if (reward.NewTrait is { } trait)
                    {
                        character.ListPersonalityTraits.Add(trait);
                    }

                    break;
                case ProdigyEventReward.RewardType.Popularity:
                    character.AddPopularity(value);
                    break;
                case ProdigyEventReward.RewardType.LevelSkill:
                    character.ChangeSkillsLevel(value);
                    break;
                case ProdigyEventReward.RewardType.LevelMorale:
                    character.ChangeMoraleLevel(value);
                    break;
                case ProdigyEventReward.RewardType.LoveLevel:
                    character.AddLoveLevel(value);
                    break;
                default:
                    character.ChangeConfidenceLevel(value);
                    break;
            }
        }
    }

    /// <summary>A workout: when the prodigy points reach its price, they pay it for its skill points; saved. True when done.</summary>
    public bool DoTraining(int index)
    {
        var character = RequireCharacter();
        var metadata = ProdigyMetadata;
        if (index < 0 || index >= metadata.ListTrainingPrices.Count || index >= metadata.ListTrainingSkillsPoints.Count)
        {
            return false;
        }

        var price = metadata.ListTrainingPrices[index];
        if (character.ProdigyPoints < price)
        {
            return false;
        }

        character.ProdigyPoints -= price;
        character.AddSkillPoints(metadata.ListTrainingSkillsPoints[index]);
        SaveProdigy();
        return true;
    }

    /// <summary>The entourage's names: the best friend and the coach in the first year, a girlfriend while there is none, three teammates every time.</summary>
    public void GeneratePlayerEntourage(int newLevel)
    {
        var character = RequireCharacter();
        var names = ProceduralTextEngine.Metadata;
        if (newLevel == 0)
        {
            character.EntourageBestFriend = names?.ListFirstNamesMale.GenerateText();
            character.EntourageCoachName = names?.ListLastNames.GenerateText();
        }

        if (character.LoveLevel == 0)
        {
            character.EntourageGirlfriend = names?.ListFirstNamesFemale.GenerateText();
        }

        character.ListEntourageTeammates = [.. Enumerable.Range(0, TeammatesCount).Select(_ => names?.ListLastNames.GenerateText() ?? string.Empty)];
    }

    /// <summary>The next year: no game played, no last result, a year more, the statistics zeroed, the entourage redrawn; saved.</summary>
    public void StartNextYear()
    {
        var character = RequireCharacter();
        character.GamesPlayedThisSeason = 0;
        character.LastGameResult = null;
        character.Level++;
        character.ResetSeasonStats();
        GeneratePlayerEntourage(character.Level);
        SaveProdigy();
    }

    public void OnUniversityPicked(UniversityMetadata university, string coachName)
    {
        ArgumentNullException.ThrowIfNull(university);
        var character = RequireCharacter();
        character.EntourageCoachName = coachName;
        character.University = university.Name;
        SaveProdigy();
    }

    /// <summary>The games of a year past the third are played.</summary>
    public bool IsProdigyCareerOver()
    {
        var character = RequireCharacter();
        return character.GamesPlayedThisSeason >= ProdigyMetadata.DaysInSeason && character.Level > LastYear;
    }

    /// <summary>The prodigy becomes a player of the coach's team; the profile records it and the record is deleted.</summary>
    public BaseballPlayer EndProdigy(BaseballTeam coachTeam, PlayerProfile profile)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(profile);
        var character = RequireCharacter();
        for (var index = 0; index < 4; index++)
        {
            Improve(character, index, GetItemsBonus(character, index));
        }

        var name = character.Name ?? string.Empty;
        BaseballPlayer player;
        if (character.IsPitcher)
        {
            player = BaseballPitcher.GeneratePitcher(name, 0, true, ProdigyCoefficient);
        }
        else
        {
            var batter = BaseballBatter.GenerateBatter(name, character.Position, 0, ProdigyCoefficient);
            batter.ChangePosition(character.Position, true);
            player = batter;
        }

        player.SetStatsFromProdigy(character);
        player.FirstName = character.FirstName ?? string.Empty;
        player.Name = name;
        player.Age = ProdigyAge;
        player.Potential = ProdigyPotential;
        player.Popularity += Math.Min(5, character.Popularity / 10);
        player.Gender = coachTeam.listBatters.FirstOrDefault()?.Gender ?? player.Gender;
        player.OnPlayerGenerated(false);
        player.CurrentContract = new SportsContract(ProdigyContractYears, 0, false, false);
        coachTeam.AddNewPlayer(player, true);
        profile.HasReceivedProdigy();
        lock (_gate)
        {
            Saver();
            _currentCharacter = null;
        }

        SaveProdigy();
        return player;
    }

    /// <summary>
    /// Whether a prodigy may be offered: none already in the league or on the farm (when asked to check), one
    /// received before, no god mode, and the online mode off or a scenario set.
    /// </summary>
    public static bool CanHaveFabulousPlayer(PlayerProfile profile, BaseballSeason season, MinorTeam? minorTeam, bool checkPlayers, bool isOnlineMode)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(season);
        if (checkPlayers
            && (season.ListTeams.SelectMany(team => team.GetListAllPlayers()).OfType<BaseballPlayer>().Any(player => player.IsProdigy)
                || (minorTeam?.GetListPlayers<BaseballPlayer>().Any(player => player.IsProdigy) ?? false)))
        {
            return false;
        }

        return profile.HasPlayedProdigy
            && season.SeasonConfig?.IsGodMode != true
            && (!isOnlineMode || !string.IsNullOrEmpty(season.SeasonConfig?.ScenarioId));
    }

    /// <summary>Replaces the cached character by an imported one and saves it.</summary>
    public void ImportGameSave(ProdigyCharacter? character)
    {
        lock (_gate)
        {
            Saver();
            _currentCharacter = character;
        }

        SaveProdigy();
    }

    public void RestartGame()
    {
        lock (_gate)
        {
            _slot.Reset();
            _currentCharacter = null;
        }
    }

    private static void Improve(ProdigyCharacter character, int skillIndex, int points)
    {
        switch (skillIndex)
        {
            case 1:
                character.ImproveSkill2(points);
                break;
            case 2:
                character.ImproveSkill3(points);
                break;
            case 3:
                character.ImproveSkill4(points);
                break;
            default:
                character.ImproveSkill1(points);
                break;
        }
    }

    // A skill with the equipped items' bonus.
    private int Skill(ProdigyCharacter character, int skillIndex) => GetSkillLevel(character, skillIndex) + GetItemsBonus(character, skillIndex);

    private ProdigyCharacter RequireCharacter() => GetCharacter() ?? throw new InvalidOperationException("The slot holds no prodigy.");

    private IDataSaver Saver() => _slot.Current(() => _currentCharacter = null);
}
