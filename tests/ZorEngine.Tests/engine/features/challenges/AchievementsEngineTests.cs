/*
 * Exercises unlocking achievements and the XP it pays, on a temporary slot with a small catalogue.
 * Unlocking goes by position in that catalogue, stores the id in the slot, and pays XP once a
 * whole category is unlocked. The season's settings decide whether anything may be unlocked at
 * all. The engine belongs to the current session, so the session must begin before the engine is
 * fetched.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Challenges;

public sealed class AchievementsEngineTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so this one starts the session before the _engine field
    /// below reads EngineSession.Current; moving it down would pick up another session's engine or
    /// none.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "7d9a4e3f-0c1b-4a5d-b4e3-2f1a0b9c8d7e";

    private readonly TempSaveRoot _root;
    private readonly AchievementsEngine _engine = EngineSession.Current.Achievements;
    private readonly TestSeason _season = new(new SeasonConfig());

    public AchievementsEngineTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        // Positions matter, since the tests unlock by index: 0 to 2 form one category of three,
        // while 3 is alone in its category.
        _engine.Init(new Achievements
        {
            ListAchievements =
            [
                new Achievement { Id = "A", Category = AchievementCategory.DRAFT, Xp = 10 },
                new Achievement { Id = "B", Category = AchievementCategory.DRAFT, Xp = 15.5f },
                new Achievement { Id = "C", Category = AchievementCategory.DRAFT, Xp = 20 },
                new Achievement { Id = "D", Category = AchievementCategory.GOAT, Xp = 7 },
            ],
        });
    }

    public void Dispose()
    {
        TestSession.End();
        _root.Dispose();
    }

    [Fact]
    public void Unlocking_a_whole_category_pays_the_sum_of_its_xp_truncated_once()
    {
        var xp = new List<int>();
        foreach (var index in new[] { 0, 1, 2 })
        {
            Assert.True(_engine.UnlockAchievement(_season, index, true));
            xp.Add(_engine.GetPlayerXp());
        }

        // The first two unlocks leave XP at the starting 1. The third completes the category: 10 +
        // 15.5 + 20 = 45.5, truncated to 45, and 1 + 45 = 46.
        Assert.Equal([1, 1, 46], xp);
        Assert.Equal(["A", "B", "C"], _root.Saver.Load<List<string>>(AchievementsEngine.PREFS_UNLOCKED_ACHIEVEMENTS, true));
        Assert.Equal(["A", "B", "C"], _engine.ListAchievementsToUnlock);
    }

    [Fact]
    public void Unlocking_twice_is_refused_the_second_time_and_changes_nothing()
    {
        Assert.True(_engine.UnlockAchievement(_season, 3, true));
        // XP is read after the first unlock, which completes D's category, so the comparison
        // isolates the effect of the refused second call.
        var xp = _engine.GetPlayerXp();

        Assert.False(_engine.UnlockAchievement(_season, 3, true));

        Assert.Equal(xp, _engine.GetPlayerXp());
        Assert.Equal(["D"], _engine.GetListUnlockedAchievements());
        Assert.True(_engine.HasUnlockedAchievement("D"));
    }

    /// <summary>
    /// Each row changes one setting of a default config, so each setting has to block the unlock by
    /// itself.
    /// </summary>
    public static TheoryData<Action<SeasonConfig>> IneligibleSaves => new()
    {
        config => config.IsMyFranchisePlayerMode = true,
        config => config.IsGodMode = true,
        config => config.ScenarioId = "scenario",
        config => config.IsModdedConfig = true,
        config => config.CanPlayMpMode = false,
    };

    [Theory]
    [MemberData(nameof(IneligibleSaves))]
    public void A_career_god_mode_scenario_modded_or_offline_save_unlocks_nothing(Action<SeasonConfig> setUp)
    {
        setUp(_season.SeasonConfig!);

        Assert.False(_engine.UnlockAchievement(_season, 3, true));

        // Null shows that the record was never written, which is stricter than an empty list.
        Assert.Null(_root.Saver.Load<List<string>>(AchievementsEngine.PREFS_UNLOCKED_ACHIEVEMENTS, true));
        Assert.Empty(_engine.ListAchievementsToUnlock);
    }

    [Fact]
    public void A_fresh_slot_reads_1_xp_and_adding_45_stores_46()
    {
        Assert.Equal(1, _engine.GetPlayerXp());

        _engine.AddPlayerXp(45);

        // The value is read from the slot, and as a nullable int, so a missing record would show
        // as null and not as 0.
        Assert.Equal(46, _root.Saver.Load<int?>(AchievementsEngine.PREFS_XP, true));
    }
}
