/*
 * Pins down the rules that challenge records and their templates carry themselves, without an
 * engine, a session or a save. A challenge caps its progress at the target and then waits for its
 * reward to be collected. A template works out the reward and is looked up by id. The engines rely
 * on these results, so a change in rounding or in a default here shows up in payouts and in the
 * starter chain.
 */
using ZorEngine20.Models.Challenges;
using static ZorEngine20.Models.Challenges.ChallengeModel;

namespace ZorEngine20.Tests.Features.Challenges;

public sealed class ChallengeRecordTests
{
    /// <summary>
    /// In the first row 3 + 7 = 10 is capped at 8 and the challenge waits; in the second 3 + 2 = 5
    /// stays below 8. The third lands exactly on the target, which already counts as reached.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 7, 8, Challenge.ChallengeState.WAITING)]
    [InlineData(3, 8, 2, 5, Challenge.ChallengeState.IN_PROGRESS)]
    [InlineData(0, 5, 5, 5, Challenge.ChallengeState.WAITING)]
    public void Adding_progress_is_capped_at_the_target_which_makes_it_wait(float progress, float target, float added, float expected, Challenge.ChallengeState state)
    {
        var challenge = new Challenge { Progress = progress, ValueToAchieve = target };

        challenge.AddProgress(added);

        Assert.Equal((expected, state), (challenge.Progress, challenge.State));
    }

    /// <summary>
    /// The target is 30 throughout. Setting 21 over 25 lowers the progress, where adding would have
    /// capped it at 30, and setting 40 stores 30.
    /// </summary>
    [Theory]
    [InlineData(25, 21, 21, Challenge.ChallengeState.IN_PROGRESS)]
    [InlineData(25, 40, 30, Challenge.ChallengeState.WAITING)]
    [InlineData(0, 30, 30, Challenge.ChallengeState.WAITING)]
    public void Setting_progress_replaces_it_even_downwards_and_is_capped(float progress, float set, float expected, Challenge.ChallengeState state)
    {
        var challenge = new Challenge { Progress = progress, ValueToAchieve = 30 };

        challenge.SetProgress(set);

        Assert.Equal((expected, state), (challenge.Progress, challenge.State));
    }

    [Fact]
    public void A_challenge_expires_strictly_after_its_end()
    {
        var challenge = new Challenge { EndChallengeTs = 1_700_000_000_000 };

        // At the end time itself the challenge is still alive; one unit later it is expired.
        Assert.False(challenge.IsExpired(1_700_000_000_000));
        Assert.True(challenge.IsExpired(1_700_000_000_001));
    }

    /// <summary>
    /// Truncation, not rounding: 2.5 x 7 = 17.5 gives 17 and 0.15 x 199 = 29.85 gives 29. The
    /// starter rows return 50 whatever the factor and target, even with a factor of 0.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.PASSING_YARDS, 2.5f, 7, 17)]
    [InlineData(ChallengeType.STARTER, 2.5f, 7, 50)]
    [InlineData(ChallengeType.STARTER, 0f, 1, 50)]
    [InlineData(ChallengeType.RUSHING_YARDS, 0.15f, 199, 29)]
    public void The_reward_is_the_factor_times_the_target_truncated_and_50_for_a_starter(ChallengeType type, float factor, int x, int reward) =>
        Assert.Equal(reward, new ChallengeModel { Type = type, XFactor = factor }.GetReward(x));

    /// <summary>
    /// Two of three is 66.67 percent and must read 66, so 100 appears only once the target is
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 33)]
    [InlineData(2, 3, 66)]
    [InlineData(3, 3, 100)]
    [InlineData(0, 7, 0)]
    public void The_percentage_is_truncated(float progress, float target, int percentage) =>
        Assert.Equal(percentage, new Challenge { Progress = progress, ValueToAchieve = target }.GetProgressPercentage());

    /// <summary>
    /// The flags stand for multiplayer, career, stadium and link, in that order. Both stadium types
    /// have a link, but TRAIN_COACHES has one without being in any group, so a link cannot be
    /// derived from the groups.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.PLAY_MP_GAMES, true, false, false, false)]
    [InlineData(ChallengeType.SUMMER_GAMES, true, false, false, false)]
    [InlineData(ChallengeType.STADIUM_EVENT, false, false, true, true)]
    [InlineData(ChallengeType.STADIUM_MENU, false, false, true, true)]
    [InlineData(ChallengeType.TRAIN_COACHES, false, false, false, true)]
    [InlineData(ChallengeType.MY_PLAYER_KX_TD, false, true, false, false)]
    [InlineData(ChallengeType.MY_PLAYER_KW_GAMES, false, true, false, false)]
    [InlineData(ChallengeType.CHALLENGE_ACCOMPLISHED, false, false, false, false)]
    public void The_type_groups(ChallengeType type, bool mp, bool career, bool stadium, bool link)
    {
        var challenge = new Challenge { Type = type };

        Assert.Equal((mp, career, stadium), (challenge.IsTiedToMp(), challenge.IsTiedToMyPlayer(), challenge.IsStadiumRelated()));
        // The template answers the multiplayer question separately from the challenge, and the two
        // must agree for each type.
        Assert.Equal((mp, link), (new ChallengeModel { Type = type }.IsTiedToMp(), new ChallengeModel { Type = type }.HasLink()));
    }

    [Fact]
    public void A_template_is_found_by_its_exact_id_only()
    {
        // Two templates share one id on purpose: the lookup returns the first of them.
        var models = new ChallengeModels { ListChallengeModels = [new ChallengeModel { Id = "ABC1234" }, new ChallengeModel { Id = "ABC1234" }] };

        Assert.Same(models.ListChallengeModels[0], models.GetTemplateModelById("ABC1234"));
        // The comparison is case-sensitive, and an id that is not found gives null, not an
        // exception.
        Assert.Null(models.GetTemplateModelById("abc1234"));
        Assert.Null(models.GetTemplateModelById("NOPE000"));
    }

    [Fact]
    public void New_records_start_outside_the_starter_chain_with_a_short_template_id()
    {
        var model = new ChallengeModel();

        // The default has to be -1 because 0 is a real id, that of the first starter challenge; a
        // default of 0 would put ordinary challenges into the chain.
        Assert.Equal((-1, -1), (new Challenge().StarterId, new Challenge().UnlockedChallengeId));
        Assert.Equal((-1, true, true, 7), (model.StarterId, model.IsDaily, model.IsWeekly, model.Id.Length));
        // The id equals its own upper-case form, so it holds no lower-case letters, which suits
        // the case-sensitive lookup.
        Assert.Equal(model.Id.ToUpperInvariant(), model.Id);
    }
}
