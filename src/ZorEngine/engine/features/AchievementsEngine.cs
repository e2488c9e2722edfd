using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

/// <summary>
/// The achievements a save slot has unlocked ("PREFS_UNLOCKED_ACHIEVEMENTS"), the queue of those not yet notified,
/// and the player XP ("PREFS_XP") that a whole category pays once all of it is unlocked.
/// </summary>
public sealed class AchievementsEngine
{
    public const string PREFS_UNLOCKED_ACHIEVEMENTS = "PREFS_UNLOCKED_ACHIEVEMENTS";
    public const string PREFS_XP = "PREFS_XP";

    /// <summary>The XP of a slot that has earned none.</summary>
    public const int MinXp = 1;

    private readonly EngineSession _session;
    private readonly object _gate = new();
    private readonly SlotBinding _slot;
    private List<string>? _listUnlockedAchievements;

    internal AchievementsEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    private EngineAsset<Achievements> _achievements = new(new Achievements());

    /// <summary>The catalogue handed over at start-up, read on first use; an empty one before.</summary>
    public Achievements Achievements
    {
        get => Volatile.Read(ref _achievements).Value;
        set => Volatile.Write(ref _achievements, new EngineAsset<Achievements>(value));
    }

    /// <summary>Ids unlocked since start-up and not yet notified.</summary>
    public List<string> ListAchievementsToUnlock { get; set; } = [];

    /// <summary>Keeps the catalogue, forgets the cached unlocked list and empties the notification queue.</summary>
    public void Init(EngineAsset<Achievements> achievements)
    {
        ArgumentNullException.ThrowIfNull(achievements);
        lock (_gate)
        {
            Volatile.Write(ref _achievements, achievements);
            _listUnlockedAchievements = null;
            _slot.Reset();
            ListAchievementsToUnlock = [];
        }
    }

    /// <summary>A scenario, career, modded, offline-only or god-mode save unlocks nothing.</summary>
    public bool CanUnlockAchievementsInSave(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var config = season.SeasonConfig;
        return config == null
            || (config.ScenarioId == null && !config.IsMyFranchisePlayerMode && !config.IsModdedConfig && config.CanPlayMpMode && !config.IsGodMode);
    }

    /// <summary>The slot's unlocked ids, read once.</summary>
    public List<string> GetListUnlockedAchievements()
    {
        lock (_gate)
        {
            var saver = _slot.Current(() => _listUnlockedAchievements = null);
            return _listUnlockedAchievements ??= saver.Load<List<string>>(PREFS_UNLOCKED_ACHIEVEMENTS, true) ?? [];
        }
    }

    /// <summary>
    /// Unlocks the achievement at this index of the catalogue; a category now whole pays the sum of its XP.
    /// True when newly unlocked.
    /// </summary>
    public bool UnlockAchievement(Season season, int achievementIndex, bool save)
    {
        if (!CanUnlockAchievementsInSave(season))
        {
            return false;
        }

        var achievement = Achievements.ListAchievements[achievementIndex];
        var unlocked = GetListUnlockedAchievements();
        lock (_gate)
        {
            if (unlocked.Contains(achievement.Id))
            {
                return false;
            }

            unlocked.Add(achievement.Id);
            ListAchievementsToUnlock.Add(achievement.Id);
        }

        var category = Achievements.ListAchievements.Where(entry => entry.Category == achievement.Category).ToList();
        if (category.All(entry => unlocked.Contains(entry.Id)))
        {
            AddPlayerXp((int)category.Sum(entry => entry.Xp));
        }

        if (save)
        {
            SaveAchievements();
        }

        return true;
    }

    public bool HasUnlockedAchievement(string achievementId) => GetListUnlockedAchievements().Contains(achievementId);

    public void SaveAchievements()
    {
        var ids = GetListUnlockedAchievements();
        List<string> copy;
        lock (_gate)
        {
            copy = [.. ids];
        }

        _session.Data.RequireDataSaver().Save(PREFS_UNLOCKED_ACHIEVEMENTS, copy, true);
    }

    /// <summary>The slot's XP, never below 1 (a slot that has none reads 1).</summary>
    public int GetPlayerXp() => Math.Max(MinXp, _session.Data.RequireDataSaver().Load<int?>(PREFS_XP, true) ?? MinXp);

    public void AddPlayerXp(int xp) => _session.Data.RequireDataSaver().Save(PREFS_XP, GetPlayerXp() + xp, true);

}
