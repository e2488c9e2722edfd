/*
 * Exercises the goal counter and the player goals engine against a temporary save slot. Each test
 * starts with a restarted engine and no goal metadata, which is the state a football save is in; a
 * test that needs levels sets the metadata itself.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game.Goals;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Challenges;

public sealed class PlayerGoalsEngineTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "8e0b5f4a-1d2c-4b6e-c5f4-3a2b1c0d9e8f";

    private readonly TempSaveRoot _root;
    /// <summary>
    /// Initialisers run in textual order, so the session has begun before the engine is taken from
    /// EngineSession.Current.
    /// </summary>
    private readonly PlayerGoalsEngine _engine = EngineSession.Current.PlayerGoals;

    public PlayerGoalsEngineTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        _engine.RestartGame();
        _engine.PlayerGoalGenericMetadatas = null;
    }

    public void Dispose()
    {
        // The engine is reset while its session and save folder still exist.
        _engine.RestartGame();
        _engine.PlayerGoalGenericMetadatas = null;
        TestSession.End();
        _root.Dispose();
    }

    /// <summary>
    /// The sign of the count is ignored, so 2 and -3 give 5. Progress stops at the target: 8 + 4
    /// gives 10, and the goal is finished.
    /// </summary>
    [Theory]
    [InlineData(2, 10, -3, 5)]
    [InlineData(2, 10, 3, 5)]
    [InlineData(8, 10, 4, 10)]
    public void A_goal_adds_the_absolute_count_up_to_its_target(int progress, int target, int count, int expected)
    {
        var goal = new PlayerGoal { CurrentProgress = progress, Target = target };

        goal.IncrementProgress(count);

        Assert.Equal((expected, expected == target), (goal.CurrentProgress, goal.IsFinished()));
    }

    [Fact]
    public void A_football_save_has_no_favourite_no_level_no_goal_and_cannot_draw_one()
    {
        var player = new TestPlayer();

        Assert.Null(_engine.GetFavoritePlayerId());
        Assert.Equal(0, _engine.GetPlayerCurrentLevel(player));
        Assert.Null(_engine.GetPlayerGoal(player));
        Assert.False(_engine.IsLevelUpAvailable(player));
        Assert.False(_engine.HasFavoritePlayer([player]));
        var error = Assert.Throws<InvalidOperationException>(() => _engine.DesignateAsFavoritePlayer(player));
        Assert.Equal(PlayerGoalsEngine.NotInitialisedMessage, error.Message);
    }

    [Fact]
    public void The_favourite_and_his_goal_are_saved_and_a_finished_goal_opens_the_level_up()
    {
        _engine.PlayerGoalGenericMetadatas = new PlayerGoalGenericMetadatas { TrainingPointsRequiredForLevelUp = [30, 60], MaxLevel = 2 };
        var player = new TestPlayer();
        var team = new TestTeam("Harrowgate", "Comets") { TrainingPoints = 100 };
        _engine.DesignateAsFavoritePlayer(player);
        // Setting the goal by hand fixes its target at 3, so the single count below finishes it
        // exactly.
        _engine.GetPlayerGoalData().MapPlayerIdAndGoal[player.Id] = new PlayerGoal { MetadataId = "G", Target = 3 };

        _engine.IncrementGoalCounter(player, 3);
        Assert.True(_engine.IsLevelUpAvailable(player));
        _engine.LevelUpPlayer(team, player);

        // The first level costs the first price in the list, so 100 - 30 leaves 70.
        Assert.Equal((1, 70), (_engine.GetPlayerCurrentLevel(player), team.TrainingPoints));
        // The restart drops the cached data, so the values below have to come from the store.
        _engine.RestartGame();
        var stored = _engine.GetPlayerGoalData();
        Assert.Equal((player.Id, 1, 3), (stored.FavoritePlayerId, stored.MapPlayerIdAndlevel[player.Id], stored.MapPlayerIdAndGoal[player.Id].CurrentProgress));
        Assert.True(_engine.HasFavoritePlayer([player]));
    }
}
