/*
 * Checks the shipped challenge templates, the starter chain and the achievements against what the
 * game can use. The regular catalogue mixes two kinds, told apart by
 * IsEligibleForPlayerProcedural: general football templates and baseball templates about a drawn
 * player, each with a test of its own. The starter steps have the same model type but come from
 * another asset and refer to each other by StarterId. Nothing is shared between the tests but
 * constants, as each loads its asset itself.
 */
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Challenges.ChallengeModel;

namespace Game.Tests.Content;

/// <summary>
/// The shipped challenge catalogues and achievements: a football save can fill its daily and weekly sets in both
/// modes from templates that something in the game advances, a baseball batter's challenge has its templates, the
/// starter chain is whole, and achievement 53 exists.
/// </summary>
public sealed class ChallengeCatalogueLintTests
{
    /// <summary>
    /// Counted from zero, so the list needs at least 54 achievements.
    /// </summary>
    private const int AchievementMonumentIndex = 53;

    // The types a football save advances: the game screen, the match simulation, the awards, the training, the
    // stadium, the collected dailies and the career scoring.
    private static readonly HashSet<ChallengeType> FootballTypes =
    [
        ChallengeType.SCORE_POINTS, ChallengeType.STADIUM_EVENT, ChallengeType.TRAIN_PLAYER, ChallengeType.PLAY_X_GAMES,
        ChallengeType.PLAYER_WEEK_TITLE, ChallengeType.MVP_TITLE, ChallengeType.COTY_TITLE, ChallengeType.PASSING_YARDS,
        ChallengeType.RUSHING_YARDS, ChallengeType.CHALLENGE_ACCOMPLISHED, ChallengeType.STADIUM_MENU,
        ChallengeType.MY_PLAYER_KX_TD, ChallengeType.MY_PLAYER_KX_RUSHING_YARDS, ChallengeType.MY_PLAYER_KX_GAMES,
    ];

    /// <summary>
    /// The step numbers in use, without 11. They stand in ascending order because the chain's test
    /// compares them with sorted ids and skips the first to leave out 0.
    /// </summary>
    private static readonly int[] StarterIds = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12];

    private static ChallengeModels Regular => new JsonGameAssets().Load<ChallengeModels>(nameof(ChallengeModels));

    private static ChallengeModels Starters => new JsonGameAssets().Load<ChallengeModels>("StarterChallengeModels");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_modes_fill_their_daily_and_weekly_sets(bool isCareer)
    {
        // Leaves out what must not count towards a set: templates of the other mode, player
        // templates, multiplayer ones and CHALLENGE_ACCOMPLISHED. The sets have to fill from the
        // rest alone.
        var eligible = Regular.ListChallengeModels.Where(model => model.IsEligibleForMyPlayer == isCareer
            && !model.IsEligibleForPlayerProcedural && !model.IsTiedToMp() && model.Type != ChallengeType.CHALLENGE_ACCOMPLISHED).ToList();

        // A template marked both daily and weekly counts in both checks.
        Assert.True(eligible.Count(model => model.IsDaily) >= ChallengesEngine.CHALLENGES_TO_GENERATE);
        Assert.True(eligible.Count(model => model.IsWeekly) >= ChallengesEngine.WeeklyChallengesToGenerate);

        // A career list holding any other type is drawn again at every visit of the challenges screen.
        Assert.All(eligible, model => Assert.Equal(isCareer, new Challenge { Type = model.Type }.IsTiedToMyPlayer()));
    }

    [Fact]
    public void The_regular_templates_are_football_ones_with_a_target_in_their_text_and_a_range_to_draw_from()
    {
        var all = Regular.ListChallengeModels;
        var models = all.Where(model => !model.IsEligibleForPlayerProcedural).ToList();

        Assert.InRange(models.Count, 20, 30);
        Assert.Single(models, model => model.Type == ChallengeType.CHALLENGE_ACCOMPLISHED && model.IsDaily);
        // Ids are compared over the whole catalogue, so a player template may not reuse the id of
        // a general one.
        Assert.Equal(all.Count, all.Select(model => model.Id).Distinct().Count());
        Assert.All(models, model =>
        {
            Assert.Contains(model.Type, FootballTypes);
            Assert.Equal(7, model.Id.Length);
            Assert.False(string.IsNullOrWhiteSpace(model.Title), model.Id);
            // The spaces belong to the match: an X at the very end or before a full stop does not
            // count as the target's place.
            Assert.Contains(" X ", model.Description, StringComparison.Ordinal);
            // Asks for a lowest target of at least 1 and a highest above it: 5 to 6 passes, 5 to 5
            // fails because the upper bound is then 4.
            Assert.InRange(model.XMinValue, 1, model.XMaxValue - 1);
            Assert.True(model.GetReward((int)model.XMinValue) > 0, model.Id + " pays nothing at its lowest target.");
            // Regular templates carry -1, outside the starter steps, which begin at 0.
            Assert.Equal(-1, model.StarterId);
        });
    }

    // The player drawn for a baseball challenge is always a batter; his games advance these two.
    [Fact]
    public void The_player_templates_are_daily_batter_goals_naming_the_player_with_an_announcement()
    {
        var models = Regular.ListChallengeModels.Where(model => model.IsEligibleForPlayerProcedural).ToList();

        Assert.True(models.Count >= 6, $"only {models.Count} player templates");
        Assert.All(models, model =>
        {
            Assert.Contains(model.Type, new[] { ChallengeType.HR, ChallengeType.HITS });
            Assert.True(model.IsDaily && !model.IsWeekly && !model.IsEligibleForMyPlayer, model.Id);
            Assert.Equal(7, model.Id.Length);
            Assert.Contains(" X ", model.Description, StringComparison.Ordinal);
            Assert.Contains("PLAYER", model.Description, StringComparison.Ordinal);
            // The announcement is a text apart from the description, so each must hold the
            // placeholder itself.
            Assert.Contains("PLAYER", model.PlayerProceduralMessage, StringComparison.Ordinal);
            Assert.InRange(model.XMinValue, 1, model.XMaxValue - 1);
            Assert.True(model.GetReward((int)model.XMinValue) > 0, model.Id + " pays nothing at its lowest target.");
        });
        // Three variants of each type are needed, so six home run templates without one for hits
        // would pass the count above and fail here.
        Assert.All(new[] { ChallengeType.HR, ChallengeType.HITS }, type => Assert.True(models.Count(model => model.Type == type) >= 3, $"few {type} variants"));
    }

    [Fact]
    public void The_starter_chain_opens_with_0_holds_each_step_once_and_reaches_every_step_once()
    {
        var models = Starters.ListChallengeModels;
        // ToDictionary throws on a repeated StarterId, so a step held twice fails on this line
        // already.
        var byId = models.ToDictionary(model => model.StarterId);

        Assert.Equal(StarterIds, models.Select(model => model.StarterId).Order());
        // The order in the asset matters here: step 0 must be its first entry, not merely be
        // present.
        Assert.Equal(0, models[0].StarterId);
        Assert.All(models, model =>
        {
            Assert.Equal(ChallengeType.STARTER, model.Type);
            Assert.False(string.IsNullOrWhiteSpace(model.Title));
            Assert.False(string.IsNullOrWhiteSpace(model.Description));
            Assert.Equal(1, (int)model.XMinValue);
            Assert.All(model.UnlockedChallengeId, id => Assert.True(byId.ContainsKey(id), $"Step {model.StarterId} unlocks the unknown step {id}."));
        });

        // Every step but the first is unlocked exactly once, so the chain never makes a step twice.
        var unlocked = models.SelectMany(model => model.UnlockedChallengeId).ToList();
        // Both sides are sorted, so only the contents count. A step unlocked by two others appears
        // twice, one that nothing unlocks is missing, and an unlock of step 0 is one too many;
        // each makes the lists differ.
        Assert.Equal(StarterIds.Skip(1), unlocked.Order());
        Assert.Single(models, model => model.IsLastStarterChallenge);
    }

    [Fact]
    public void The_achievements_reach_the_monument_at_index_53_with_distinct_ids_and_texts()
    {
        var achievements = new JsonGameAssets().Load<Achievements>(nameof(Achievements)).ListAchievements;

        // Comes before the access by index, so a list that is too short fails as an assertion and
        // not as an exception.
        Assert.True(achievements.Count > AchievementMonumentIndex);
        // Ties the position to its content: an achievement inserted or removed earlier in the list
        // shifts the others, and this fails if one of another category lands on the index.
        Assert.Equal(AchievementCategory.BALLPARK, achievements[AchievementMonumentIndex].Category);
        Assert.Equal(achievements.Count, achievements.Select(achievement => achievement.Id).Distinct().Count());
        Assert.All(achievements, achievement =>
        {
            Assert.False(string.IsNullOrWhiteSpace(achievement.Name));
            Assert.False(string.IsNullOrWhiteSpace(achievement.Description));
            Assert.True(achievement.Xp > 0);
        });
    }
}
