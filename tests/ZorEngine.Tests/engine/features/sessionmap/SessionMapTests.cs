/*
 * Checks the session map from both ends: the static pieces that size, link and dress its rows, and
 * whole runs that walk a generated map until they are won or lost. xUnit builds the class anew for
 * each case, so the Session initializer opens a baseball session before the body and Dispose
 * closes it; Teams reads its team data through that session. Tests that draw random numbers open
 * their own seeded source in a using, which keeps a failing seed repeatable. Generation rules are
 * asserted over many seeds instead of against one stored map.
 */
using ZorEngine20.Game.Baseball;
using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features;

/// <summary>The session map: its generated shape over many seeds, its links, the run's lives and whole runs played through it.</summary>
public sealed class SessionMapTests : IDisposable
{
    private static readonly List<string> LastNames = ["Aaltonen", "Brekke", "Castellan", "Dunmore", "Eskola"];

    private EngineSession Session { get; } = TestSession.Begin(BaseballModule.Instance);

    public void Dispose() => TestSession.End();

    private TeamData Teams => Session.Data.GetTeamData();

    /// <summary>
    /// Each case runs 200 seeds. The two smallest cases pin the edges: 2 rows leave only the row
    /// before the boss and the boss, and 1 row leaves the boss alone, which then is both rows[0]
    /// and rows[^1].
    /// </summary>
    [Theory]
    [InlineData(2, 10, 10)]
    [InlineData(3, 9, 12)]
    [InlineData(2, 2, 2)]
    [InlineData(2, 1, 1)]
    public void Generated_maps_keep_their_shape_and_their_heal_rules(int width, int minRows, int maxRows)
    {
        var metadata = new SessionMapMetadata { MaxLeavesLevel = width, MinLeavesLevelsNumber = minRows, MaxLeavesLevelsNumber = maxRows, StartingLives = 4 };
        for (var seed = 1UL; seed <= 200; seed++)
        {
            // The source lasts for one iteration, so what one seed draws does not shift the draws
            // of the next.
            using var draws = RandomExtension.BeginOwnSource(seed);
            var map = metadata.GenerateSessionMap<BaseballTeam>(Teams);
            var rows = map.ListLevels.GroupBy(level => level.LeafLevel).OrderBy(group => group.Key).Select(group => group.ToList()).ToList();

            Assert.Equal(4, map.InitialLives);
            Assert.InRange(rows.Count, minRows, maxRows);
            // The row before the boss holds the width factor even when it is the first.
            Assert.Equal(rows.Count == 2 ? width : 1, rows[0].Count);
            Assert.Single(rows[^1]);
            Assert.True(rows[^1][0].IsBossNode);
            if (rows.Count >= 2)
            {
                Assert.Equal(width, rows[^2].Count);
            }

            // A row may grow to the square of the width: at most 4 nodes for width 2, and 9 for
            // width 3.
            Assert.All(rows, row => Assert.InRange(row.Count, 1, width * width));
            for (var row = 0; row < rows.Count; row++)
            {
                var heals = rows[row].Count(node => node.IsHealNode);
                // No heal may stand in the first two rows, in the boss row or directly after a row
                // that has one. Other rows may go without heals too, so nothing is asserted for
                // them.
                if (row < 2 || row == rows.Count - 1 || (row > 0 && rows[row - 1].Any(node => node.IsHealNode)))
                {
                    Assert.Equal(0, heals);
                }

                // Team is null exactly on heal nodes. Code that plays a level has to test
                // IsHealNode before it touches Team, as the run test below does.
                Assert.All(rows[row], node => Assert.Equal(node.IsHealNode, node.Team == null));
                if (row + 1 < rows.Count)
                {
                    // Every child has a parent, every parent a child, each listed once.
                    var childIds = rows[row + 1].Select(node => node.NodeId).ToHashSet();
                    Assert.All(rows[row], parent => Assert.NotEmpty(parent.ListChildrenIds));
                    Assert.All(rows[row], parent => Assert.Equal(parent.ListChildrenIds.Distinct().Count(), parent.ListChildrenIds.Count));
                    // Assert.Subset takes the allowed superset first, so this says a parent links
                    // only into the next row. The equality after it adds that no node of that row
                    // is left without a parent.
                    Assert.All(rows[row], parent => Assert.Subset(childIds, parent.ListChildrenIds.ToHashSet()));
                    Assert.Equal(childIds, rows[row].SelectMany(parent => parent.ListChildrenIds).ToHashSet());
                }
            }
        }
    }

    [Theory]
    [InlineData(3, 2, new[] { "0", "1", "1" })]
    [InlineData(1, 3, new[] { "0,1,2" })]
    [InlineData(2, 4, new[] { "0,1", "2,3" })]
    [InlineData(4, 2, new[] { "0", "0", "1", "1" })]
    [InlineData(2, 2, new[] { "0", "1" })]
    [InlineData(3, 1, new[] { "0", "0", "0" })]
    public void Rows_are_linked_by_halves_and_a_parent_lists_each_child_once(int parents, int children, string[] childrenOfEachParent)
    {
        // ToList matters: a lazy Select would build new nodes at each enumeration, and the links
        // made by LinkRows would be lost before the asserts read them.
        var parentRow = Enumerable.Range(0, parents).Select(_ => new SessionMapLevel<BaseballTeam>()).ToList();
        var childRow = Enumerable.Range(0, children).Select(_ => new SessionMapLevel<BaseballTeam>()).ToList();

        SessionMapMetadata.LinkRows(parentRow, childRow);

        // Node ids are turned into positions in the child row to compare them with the case. For 3
        // parents and 2 children, "0", "1", "1" means the first parent leads to child 0 and the
        // other two share child 1. An id missing from the row would show as -1.
        Assert.Equal(childrenOfEachParent, parentRow.Select(parent => string.Join(",", parent.ListChildrenIds.Select(id => childRow.FindIndex(child => child.NodeId == id)))));
        Assert.All(childRow, child => Assert.NotNull(child.ParentId));
    }

    [Theory]
    [InlineData(2, 2, new[] { 2, 4 })]
    [InlineData(4, 2, new[] { 4 })]
    [InlineData(1, 2, new[] { 1, 2 })]
    [InlineData(3, 3, new[] { 3, 4, 6 })]
    public void A_middle_row_widens_from_the_previous_one_up_to_the_square_of_the_width(int previous, int width, int[] possible)
    {
        // Collects the distinct counts of 200 seeds, so the final equality works both ways: no
        // other count may occur, and each possible one must occur at least once. From 3 nodes at
        // width 3 the row becomes 3, 4 or 6, never 5.
        var seen = new HashSet<int>();
        for (var seed = 1UL; seed <= 200; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            seen.Add(SessionMapMetadata.RowCount(row: 3, rows: 10, previous, width));
        }

        Assert.Equal(possible, seen.Order());
    }

    /// <summary>
    /// 8 + 5 is cut to 10 and 2 - 3 is raised to 0, which loses the run. 3 + int.MaxValue does not
    /// fit an int and must still end at 10, so the sum may not wrap to a negative number before it
    /// is limited.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 10, false)]
    [InlineData(2, -3, 0, true)]
    [InlineData(10, 1, 10, false)]
    [InlineData(0, int.MinValue, 0, true)]
    [InlineData(3, int.MaxValue, 10, false)]
    public void Lives_stay_within_0_to_10(int lives, int bonus, int after, bool lost)
    {
        var state = new SessionMapState(lives);

        state.AddLives(bonus);

        Assert.Equal((after, lost), (state.Lives, state.HasLost()));
    }

    /// <summary>
    /// The win reward is paid once plus once more per difficulty step: 50 * (1 + 2) = 150 at
    /// difficulty 2.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 100)]
    [InlineData(2, 150)]
    public void The_reward_grows_with_the_difficulty(int difficulty, int reward) =>
        Assert.Equal(reward, new SessionMapState(3).GetMapReward(new SessionMapMetadata { WinReward = 50 }, difficulty));

    /// <summary>
    /// Probability 0 keeps the level's own biome out, so the single biome of the Hard and Extreme
    /// rows comes from the difficulty's list. Extreme expects 1 and not 2: it does not take the
    /// hard list as well.
    /// </summary>
    [Theory]
    [InlineData(100, SessionMapDifficulty.Regular, 1)]
    [InlineData(0, SessionMapDifficulty.Regular, 0)]
    [InlineData(0, SessionMapDifficulty.Hard, 1)]
    [InlineData(0, SessionMapDifficulty.Extreme, 1)]
    public void Biomes_apply_by_their_probability_and_the_difficulty_adds_its_own(int probability, SessionMapDifficulty difficulty, int applied)
    {
        var metadata = new SessionMapMetadata
        {
            ListLevelBiomes = [new SessionBiome { Type = SessionBiomeType.PowerBonus, Probability = probability, BonusValue = 3 }],
            ListHardDifficultyBiomes = [new SessionBiome { Type = SessionBiomeType.HardDifficulty, Probability = 100 }],
            ListExtremeDifficultyBiomes = [new SessionBiome { Type = SessionBiomeType.ExtremeDifficulty, Probability = 100 }],
        };
        using var draws = RandomExtension.BeginOwnSource(7);
        var map = new SessionMap<BaseballTeam> { Difficulty = difficulty };
        var level = new SessionMapLevel<BaseballTeam>();
        var team = new BaseballTeam("Harrowmere", "Herons", null);

        SessionMap<BaseballTeam>.ApplyBiomesToLevel(metadata, map, level, team);

        Assert.Equal(applied, level.ListAppliedBiomesId.Count);
        Assert.Equal(difficulty == SessionMapDifficulty.Hard, level.BaseballGameConfig!.IsHardMode);
        Assert.Equal(difficulty == SessionMapDifficulty.Extreme, level.BaseballGameConfig.IsExtremeMode);
        // The metadata is shared by all levels of a map. Were the difficulty's biomes appended to
        // its list, they would pile up with each level dressed.
        Assert.Single(metadata.ListLevelBiomes);
    }

    [Fact]
    public void Whole_runs_move_through_the_map_to_the_boss_or_run_out_of_lives()
    {
        var metadata = new ZorEngine20.JsonGameAssets().Load<SessionMapMetadatas>(nameof(SessionMapMetadatas)).ListMetadatas[0];
        var outcomes = new HashSet<bool>();
        for (var seed = 1UL; seed <= 30; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            var map = metadata.GenerateSessionMap<BaseballTeam>(Teams);
            var state = new SessionMapState(map.InitialLives);
            // Null stands for a run that has not started; the playable row is then (-1) + 1 = 0.
            SessionMapLevel<BaseballTeam>? current = null;
            while (!state.HasWon && !state.HasLost())
            {
                var playable = map.ListLevels.Where(level => level.IsPlayable(current)).ToList();
                Assert.NotEmpty(playable);
                Assert.All(playable, level => Assert.Equal((current?.LeafLevel ?? -1) + 1, level.LeafLevel));
                var next = playable.Sample();
                if (next.IsHealNode)
                {
                    state.HealMe();
                    state.OnLevelPlayed(next.NodeId, true);
                }
                else
                {
                    // The chosen level gets its full team and game config only now, so this call
                    // must come before the asserts on them.
                    map.GenerateFullTeamForLevel(next.NodeId, metadata, LastNames);
                    Assert.True(next.Team!.listBatters.Count >= 14 && next.BaseballGameConfig != null);
                    state.OnLevelPlayed(next.NodeId, RandomExtension.RollD100() <= 80);
                }

                Assert.InRange(state.Lives, 0, 10);
                // The position is read back from the state, not taken from next, so the state
                // alone decides where the run stands after a result.
                current = map.GetLevelByNodeId(state.CurrentNodeId);
                if (current?.IsBossNode == true)
                {
                    state.Win();
                }
            }

            outcomes.Add(state.HasWon);
            // Saves and reloads the map with the save options. The comparison covers what a
            // level's ToString prints, in list order.
            var copy = MessagePackSerializer.Deserialize<SessionMap<BaseballTeam>>(MessagePackSerializer.Serialize(map, SaveFormat.Options), SaveFormat.Options);
            Assert.Equal(map.ListLevels.Select(level => level.ToString()), copy.ListLevels.Select(level => level.ToString()));
        }

        // True sorts first in descending order, so the 30 seeds must yield at least one won and
        // one lost run. Changing the 80 above, the shipped metadata or the number of draws can
        // upset this without a rule being broken.
        Assert.Equal([true, false], outcomes.OrderDescending());
    }
}
