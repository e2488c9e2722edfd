using System.Collections.Concurrent;
using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using BadgeType = ZorEngine20.Models.Game.Epic.EpicSportsSkill.BadgeType;

namespace ZorEngine20.Game;

/// <summary>
/// The epic-tiers rules: skill points earned by wins and at season end, the season goals, the best level,
/// skill prices and the unlock rule of the trees, abilities, the champion's reward and the skill bonuses the
/// match reads. It also holds the farm coaches' skill catalogue.
/// </summary>
public sealed partial class EpicEngine
{
    public const string SkillsFactorKey = RemoteConfigKeys.SkillsFactor;
    public const string SpentSourcePrefix = "skill_";
    public const int ImmortalAge = 18;

    private const int FirstLevelPrice = 100;
    private const int PricePerLevelStep = 60;
    private const int LastLadderLevel = 10;
    private const int MiddlePrice = 3000;
    private const int TopPriceLevel = 20;
    private const int TopPrice = 7000;
    private const float MinSkillsFactor = 0.1f;
    private const float MaxSkillsFactor = 2f;
    private const int FiveAllStarsMin = 5;
    private const int FiftyWins = 50;
    private const int SixtyWins = 60;

    // The day's worker and the screens both read it; the asset does not change while the process runs.
    private readonly EngineSession _session;
    private readonly ConcurrentDictionary<string, List<EpicSportsSkill>> _cachePositionAndSkillsTree = [];

    internal EpicEngine(EngineSession session)
    {
        _session = session;
    }

    private EngineAsset<EpicTiersMetadata>? _epicTiersMetadata;
    private EngineAsset<MinorCoachSkillMetadatas>? _minorCoachSkillMetadatas;

    /// <summary>The authored epic-tiers asset handed over at start-up, read on first use; none before.</summary>
    public EpicTiersMetadata? EpicTiersMetadata => Volatile.Read(ref _epicTiersMetadata)?.Value;

    /// <summary>The authored farm-coach skill catalogue handed over at start-up, read on first use; none before.</summary>
    public MinorCoachSkillMetadatas? MinorCoachSkillMetadatas => Volatile.Read(ref _minorCoachSkillMetadatas)?.Value;

    /// <summary>Stores the start-up assets; the skill trees drawn from another tiers asset are forgotten.</summary>
    public void Init(EngineAsset<EpicTiersMetadata> epicTiersMetadata, EngineAsset<MinorCoachSkillMetadatas> minorCoachSkillMetadatas)
    {
        ArgumentNullException.ThrowIfNull(epicTiersMetadata);
        ArgumentNullException.ThrowIfNull(minorCoachSkillMetadatas);
        if (!ReferenceEquals(Volatile.Read(ref _epicTiersMetadata), epicTiersMetadata))
        {
            _cachePositionAndSkillsTree.Clear();
        }

        Volatile.Write(ref _epicTiersMetadata, epicTiersMetadata);
        Volatile.Write(ref _minorCoachSkillMetadatas, minorCoachSkillMetadatas);
    }

    public EpicTiersProgression GetProgression() => _session.Data.GetEpicTiersProgression();

    /// <summary>
    /// The skill points of a game: 0 after a loss (or without the asset); after a win the points per point of margin times the margin
    /// (doubled in the playoffs) times the multiplier, in single precision and truncated, added to the team.
    /// </summary>
    public int OnGameEnd(bool isWinner, int winnerScore, int loserScore, SportsTeam coachTeam, bool isPlayoffs, float multiplier)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);

        // Without the asset (a league driven without the start-up, as the tools do) no game pays skill points.
        if (!isWinner || EpicTiersMetadata is not { } metadata)
        {
            return 0;
        }

        var margin = (winnerScore - loserScore) * (isPlayoffs ? 2 : 1);
        var points = (int)(metadata.SkillPointsPerPointsDiff * margin * multiplier);
        coachTeam.AddSkillPoints(points);
        return points;
    }

    /// <summary>
    /// The season's end in epic tiers: the best level rises by at most one, the met goals and the season
    /// rewards are paid, and the next season's goals are drawn.
    /// </summary>
    public void OnSeasonEnd(Season season, SportsTeam coachTeam, int ddaLevel)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var metadata = RequireMetadata();
        var progression = GetProgression();
        if (progression.MaxLevelReached < ddaLevel)
        {
            progression.OnLevelUp();
            _session.Data.SaveEpicTiersProgression();
        }

        var goals = GetSeasonGoals();
        var players = coachTeam.GetListAllPlayers();
        var playerIds = players.Select(p => p.Id).ToHashSet();
        var wins = season.GetTeamStatsById<SportsTeamStats>(coachTeam.Id)?.Wins ?? 0;
        foreach (var goal in goals.Where(goal => IsGoalMet(goal.Type, season, coachTeam, players, playerIds, wins)))
        {
            coachTeam.AddSkillPoints(goal.RewardSkillPoints);
        }

        coachTeam.AddSkillPoints(metadata.EndSeasonSkillPointsReward);
        coachTeam.AddSkillPoints(ddaLevel * metadata.EndSeasonSkillPointsRewardPerLevel);
        GenerateSeasonGoals();
    }

    /// <summary>The season's goals in their drawn order, drawn first when the slot has none.</summary>
    public List<EpicSeasonGoal> GetSeasonGoals()
    {
        var ids = GetProgression().GetCurrentSeasonGoals();
        if (ids.Count == 0)
        {
            GenerateSeasonGoals();
        }

        return ids.Select(GetGoalById).OfType<EpicSeasonGoal>().ToList();
    }

    /// <summary>
    /// Draws the season's distinct goals from the catalogue (a short catalogue gives all of them) and saves
    /// them, so that the goals shown are the ones a restart finds.
    /// </summary>
    public void GenerateSeasonGoals()
    {
        var metadata = RequireMetadata();
        var ids = GetProgression().GetCurrentSeasonGoals();
        ids.Clear();
        var pool = new List<EpicSeasonGoal>(metadata.ListSeasonGoals);
        for (var i = 0; i < metadata.SeasonGoalsPerSeason && pool.Count > 0; i++)
        {
            var goal = pool.Sample();
            ids.Add(goal.Id);
            pool.Remove(goal);
        }

        _session.Data.SaveEpicTiersProgression();
    }

    public EpicSeasonGoal? GetGoalById(string id) => RequireMetadata().ListSeasonGoals.FirstOrDefault(goal => goal.Id == id);

    /// <summary>A champion's reward: at a new best level, or at the top level again.</summary>
    public bool CanReceiveReward(bool isChampion, int ddaLevel)
    {
        if (!isChampion)
        {
            return false;
        }

        return GetProgression().MaxLevelReached < ddaLevel || ddaLevel == RequireMetadata().MaxLevel;
    }

    /// <summary>Pays the chosen reward: 1 money, 2 training points, 3 skill points; the new batter of choice 0 belongs to baseball.</summary>
    public void ApplyEpicReward(SportsTeam coachTeam, int choice)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var metadata = RequireMetadata();
        switch (choice)
        {
            case 1:
                coachTeam.AddMoneyBonus(metadata.RewardPayrollBonus);
                break;
            case 2:
                coachTeam.AddTrainingPoints(metadata.RewardTrainingPoints);
                break;
            case 3:
                coachTeam.AddSkillPoints(metadata.RewardSkillPoints);
                break;
        }
    }

    /// <summary>
    /// Adds the skill when the team can pay the player's next level (an Immortal skill makes him 18 again),
    /// spends the price and saves the progression; false, and nothing changes, when the points are short.
    /// The caller tests the unlock rule first.
    /// </summary>
    public bool UnlockSkill(SportsTeam coachTeam, SportsPlayer player, EpicSportsSkill skill)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(skill);
        var price = GetLevelUpPrice(player);
        if (coachTeam.SkillPoints < price)
        {
            return false;
        }

        GetProgression().AddSkillToPlayer(player, skill);
        if (skill.Type == BadgeType.Immortal)
        {
            player.Age = ImmortalAge;
        }

        coachTeam.AddSkillPoints(-price);
        _session.Data.SaveEpicTiersProgression();
        _session.Data.AnalyticsSender?.OnSkillPointsSpent(price, SpentSourcePrefix + skill.Id);
        return true;
    }

    /// <summary>
    /// The unlock rule of a tree: the first skill is open; any other needs the step before it (either skill of
    /// a pair counts); of a pair only one skill can be taken.
    /// </summary>
    public bool IsSkillUnlockable<T>(T player, List<EpicSportsSkill> skillsTree, EpicSportsSkill skill)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(skillsTree);
        var index = skillsTree.IndexOf(skill);
        if (index < 0 || HasPlayerUnlockedSkill(player, skill) || OwnsPartner(player, skillsTree, skill))
        {
            return false;
        }

        // The second skill of a pair shares its step with the first: the step before is the one before the pair.
        var previousIndex = index > 0 && skillsTree[index - 1].ExcludesAnotherBadge == skill.Id ? index - 2 : index - 1;
        return previousIndex < 0 || IsStepOwned(player, skillsTree, skillsTree[previousIndex]);
    }

    /// <summary>The price of the player's next skill, by his epic level; in football times the remote factor when it lies strictly within 0.1..2.</summary>
    public int GetLevelUpPrice(SportsPlayer player)
    {
        var price = GetLevelUpPrice(GetPlayerLevel(player));
        if (!_session.Sport.HasRemoteSkillPrices)
        {
            return price;
        }

        var factor = (float)(_session.Data.AnalyticsSender?.GetRemoteConfigDouble(SkillsFactorKey, 1) ?? 1);
        return factor > MinSkillsFactor && factor < MaxSkillsFactor ? (int)(price * factor) : price;
    }

    /// <summary>The price ladder by epic level, without the remote factor: 100, then 100 + 60 × (2 + … + L) up to 10, 3000 up to 19, 7000 from 20; 0 for a level of 0 or less.</summary>
    public static int GetLevelUpPrice(int level) => level switch
    {
        <= 0 => 0,
        1 => FirstLevelPrice,
        <= LastLadderLevel => FirstLevelPrice + (PricePerLevelStep * ((level * (level + 1) / 2) - 1)),
        < TopPriceLevel => MiddlePrice,
        _ => TopPrice,
    };

    public List<string> GetListPlayerSkills(SportsPlayer player) => GetProgression().GetListSkillsByPlayerId(player.Id);

    public bool HasPlayerUnlockedSkill(SportsPlayer player, EpicSportsSkill skill) => GetListPlayerSkills(player).Contains(skill.Id);

    /// <summary>The number of unlocked skills plus 1.</summary>
    public int GetPlayerLevel(SportsPlayer player) => GetListPlayerSkills(player).Count + 1;

    /// <summary>Every skill the player could hold: his position tree, his mastery tree, then the superhero tree.</summary>
    public List<EpicSportsSkill> GetListAllAvailableSkills(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return _cachePositionAndSkillsTree.GetOrAdd(player.SkillTreeKey(), _ =>
        {
            var metadata = RequireMetadata();
            return [.. metadata.GetPositionSkillsTree(player), .. metadata.GetPositionMasteryTree(player), .. metadata.SuperheroSkillsTree];
        });
    }

    /// <summary>The player's unlocked skills as records, in unlock order; ids the asset no longer holds are skipped.</summary>
    public List<EpicSportsSkill> GetPlayerSkillsWithMetadata(SportsPlayer player)
    {
        var ids = GetListPlayerSkills(player);
        if (ids.Count == 0)
        {
            return [];
        }

        var available = GetListAllAvailableSkills(player);
        return ids.Select(id => available.FirstOrDefault(skill => skill.Id == id)).OfType<EpicSportsSkill>().ToList();
    }

    /// <summary>The sum of the bonuses of the player's skills of the type; 0 without such skills.</summary>
    public int GetBonusFromSkillsAndType(SportsPlayer player, BadgeType type)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (EpicTiersMetadata == null)
        {
            return 0;
        }

        return GetPlayerSkillsWithMetadata(player).Where(skill => skill.Type == type).Sum(skill => skill.GetBonus());
    }

    /// <summary>The same by the type's number, as the match simulations name it.</summary>
    public int GetBonusFromSkillsAndType(SportsPlayer player, int badgeType) => GetBonusFromSkillsAndType(player, (BadgeType)badgeType);

    public List<EpicPlayerAbility> GetListPlayerAbilities(SportsPlayer player) => GetProgression().GetListAbilitiesByPlayerId(player.Id);

    public bool HasPlayerUnlockedAbility(SportsPlayer player, EpicAbility ability) => GetPlayerAbilityById(player, ability) != null;

    public EpicPlayerAbility? GetPlayerAbilityById(SportsPlayer player, EpicAbility ability) =>
        GetListPlayerAbilities(player).FirstOrDefault(held => held.AbilityId == ability.Id);

    /// <summary>The price of the first level for an ability not held, else of the level after the held one; the last price past the end of the list.</summary>
    public int GetAbilityLevelUpPrice(SportsPlayer player, EpicAbility ability)
    {
        var prices = RequireMetadata().AbilityUnlockPrices;
        if (prices.Length == 0)
        {
            return 0;
        }

        var index = GetPlayerAbilityById(player, ability) is { } held ? held.Level + 1 : 0;
        return prices[Math.Min(index, prices.Length - 1)];
    }

    /// <summary>
    /// Buys the ability's first or next level when the team can pay it and saves the progression; false, and
    /// nothing is spent, when the points are short or the ability is at its last level already.
    /// </summary>
    public bool UnlockAbility(SportsTeam coachTeam, SportsPlayer player, EpicAbility ability)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(ability);
        var price = GetAbilityLevelUpPrice(player, ability);
        if (coachTeam.SkillPoints < price || GetPlayerAbilityById(player, ability)?.Level >= ability.MaxLevel)
        {
            return false;
        }

        GetProgression().AddAbilityToPlayer(player, ability);
        coachTeam.AddSkillPoints(-price);
        _session.Data.SaveEpicTiersProgression();
        return true;
    }


    private static bool IsGoalMet(EpicSeasonGoal.GoalType type, Season season, SportsTeam coachTeam, List<SportsPlayer> players, HashSet<string> playerIds, int wins) => type switch
    {
        EpicSeasonGoal.GoalType.Mvp => season.GetSeasonMvpId() is { } mvp && playerIds.Contains(mvp),
        EpicSeasonGoal.GoalType.Roy => season.GetSeasonRoyId() is { } roy && playerIds.Contains(roy),
        EpicSeasonGoal.GoalType.Coty => season.CoachYearTeamId == coachTeam.Id,
        EpicSeasonGoal.GoalType.FiveAllStars => players.Count(p => p.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR) >= FiveAllStarsMin,
        EpicSeasonGoal.GoalType.FiftyWins => wins >= FiftyWins,
        EpicSeasonGoal.GoalType.SixtyWins => wins >= SixtyWins,
        _ => false,
    };

    // A step of the tree is owned when its skill or, for a pair, its partner is owned.
    private bool IsStepOwned(SportsPlayer player, List<EpicSportsSkill> skillsTree, EpicSportsSkill step) =>
        HasPlayerUnlockedSkill(player, step) || (step.HasPartner && Partner(skillsTree, step) is { } partner && HasPlayerUnlockedSkill(player, partner));

    private bool OwnsPartner(SportsPlayer player, List<EpicSportsSkill> skillsTree, EpicSportsSkill skill) =>
        skill.HasPartner && Partner(skillsTree, skill) is { } partner && HasPlayerUnlockedSkill(player, partner);

    private static EpicSportsSkill? Partner(List<EpicSportsSkill> skillsTree, EpicSportsSkill skill) =>
        skillsTree.FirstOrDefault(s => s.Id == skill.ExcludesAnotherBadge);

    private EpicTiersMetadata RequireMetadata() =>
        EpicTiersMetadata ?? throw new InvalidOperationException("The epic-tiers asset was not handed over at start-up.");
}
