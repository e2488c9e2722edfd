/*
 * Exercises the owner engine over a season with one coach team, on the metadata loaded from the
 * game assets. Each test sets the owner's state and the team's record, triggers one event (a new
 * save, a season end, a draft pick, a signed extension) and reads back the payroll, the
 * reputation, the saved owner and the mails kept by the recording postman. Some tests call the
 * owner object directly to check its rules alone; the others go through the engine, which also
 * saves, mails and replaces the owner. All of them rely on the constructor having chosen a save
 * slot and loaded the texts first.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Owner;

/// <summary>The owner's payroll, goals, reactions, succession and mails, on the shipped owner texts.</summary>
public sealed class OwnerEngineTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the session has to stay above the fields below that
    /// read EngineSession.Current.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "0a6f3b1e-3d55-4c1f-9a7e-1f2b3c4d5e6f";

    private readonly TempSaveRoot _root = new();
    private readonly OwnerEngine _engine = EngineSession.Current.Owner;
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so a test may change these
    /// probabilities and texts without touching the next one.
    /// </summary>
    private readonly OwnerEngineMetadatas _metadatas = new JsonGameAssets().Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas));
    private readonly RecordingGenericPostman _postman = new();
    private readonly TestTeam _coachTeam = new("Harrowgate", "Comets") { CoachName = "Ruiz" };
    private readonly TestSeason _season;

    public OwnerEngineTests()
    {
        // The slot is chosen before anything else because StartSave and OnSeasonEnd store the
        // owner in it, and the tests load him back from there.
        _root.Saver.SetCurrentGameId(Slot);
        EngineSession.Current.Data.ProceduralTextEngine.InitMetadata(new JsonGameAssets().Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)));
        // The restart comes before the metadata, so that the engine gets its texts after its state
        // has been reset.
        _engine.RestartGame();
        _engine.InitMetadatas(_metadatas);
        _season = TestSeason.With(_coachTeam);
    }

    public void Dispose()
    {
        // The seed is static state shared beyond this instance; left in place, it would fix the
        // draws of tests that run later.
        RandomExtension.Unseed();
        TestSession.End();
        _root.Dispose();
    }

    /// <summary>
    /// Outside the hard and extreme modes the payroll is 150 plus 4 per reputation point above 5,
    /// less 10 in money trouble and less 30 after an extension. Reputation 1 gives 150 - 16 = 134,
    /// and 124 with money trouble.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, 150)]
    [InlineData(10, false, false, 170)]
    [InlineData(1, false, false, 134)]
    [InlineData(1, true, false, 124)]
    [InlineData(5, false, true, 120)]
    public void The_payroll_follows_the_reputation_money_trouble_and_a_past_extension(int reputation, bool lowOnMoney, bool hadExtension, double payroll)
    {
        var owner = new OwnerNpc { ReputationLevel = reputation, IsLowOnMoney = lowOnMoney, HasGivenAwayBudgetExtensions = hadExtension };

        owner.CalculateNewPayroll(_season, _coachTeam, _metadatas);

        Assert.Equal(payroll, _coachTeam.TeamMoney);
        // The extension is charged to one payroll only: the calculation clears the flag after
        // using it.
        Assert.False(owner.HasGivenAwayBudgetExtensions);
    }

    /// <summary>
    /// With 0 per point only the base is left: 100 in extreme mode and 120 in hard mode. The last
    /// row keeps the normal base and takes 40 for each of the five points above 5, so 150 - 200 =
    /// -50 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 100.0)]
    [InlineData(2, 0, 1, 120.0)]
    [InlineData(0, -40, 10, 0.0)]
    public void The_payroll_base_follows_the_difficulty_and_never_goes_below_0(int mode, int perPoint, int reputation, double payroll)
    {
        _season.SeasonConfig!.IsExtremeMode = mode == 1;
        _season.SeasonConfig.IsHardMode = mode == 2;
        _metadatas.PayrollBonusPerReputationPoint = perPoint;

        new OwnerNpc { ReputationLevel = reputation }.CalculateNewPayroll(_season, _coachTeam, _metadatas);

        Assert.Equal(payroll, _coachTeam.TeamMoney);
    }

    // The payroll counts the reputation the goal left: 4 raised to 5, or 6 lowered to 5, both pay 150.
    [Theory]
    [InlineData(OwnerNpc.SeasonGoal.FiveHundred, 4, 9, true, OwnerNpc.SeasonGoal.Playoffs)]
    [InlineData(OwnerNpc.SeasonGoal.FiveHundred, 6, 7, false, OwnerNpc.SeasonGoal.FiveHundred)]
    [InlineData(OwnerNpc.SeasonGoal.Champion, 6, 17, false, OwnerNpc.SeasonGoal.Playoffs)]
    public void The_season_end_judges_the_goal_before_the_payroll(OwnerNpc.SeasonGoal goal, int reputation, int wins, bool reached, OwnerNpc.SeasonGoal nextGoal)
    {
        // Money trouble would take another 10 from the payroll, so its draw is ruled out.
        _metadatas.ProbabilityToBeLowOnMoney = 0;
        _season.Stats[0].Wins = wins;
        var owner = new OwnerNpc { ReputationLevel = reputation, CurrentGoal = goal };

        Assert.Equal(reached, owner.OnSeasonEnd(_season, _coachTeam, _metadatas));

        // A reached goal is followed by a harder one. A missed Champion goal steps down to
        // Playoffs, since 17 wins alone do not reach it, while a missed FiveHundred has nothing
        // easier below it and stays.
        Assert.Equal((5, 150.0, nextGoal), (owner.ReputationLevel, _coachTeam.TeamMoney, owner.CurrentGoal));
    }

    [Fact]
    public void A_special_extension_pays_at_once_and_closes_the_request_for_three_season_ends()
    {
        _metadatas.ProbabilityToBeLowOnMoney = 0;
        _coachTeam.TeamMoney = 150;

        _engine.GrantSpecialBudgetExtension(_coachTeam);

        Assert.Equal(165, _coachTeam.TeamMoney);
        var owner = _engine.GetOwner();
        // The loop keeps using this same object, so the owner must neither die nor sell during the
        // three season ends.
        owner.AgeOfDeath = 200;
        var open = new List<bool>();
        for (var seasonEnd = 0; seasonEnd < 3; seasonEnd++)
        {
            // Each round starts at 6 with a goal that will be missed, which brings the reputation
            // to 5, where it adds nothing to the payroll.
            owner.ReputationLevel = 6;
            owner.CurrentGoal = OwnerNpc.SeasonGoal.Champion;
            _engine.OnSeasonEnd(_season, _coachTeam, _postman);
            open.Add(owner.CanAskForBudgetExtension);
            if (seasonEnd == 0)
            {
                // The 15 granted earlier is not carried over: the new payroll is computed from the
                // base, 150 - 30 = 120.
                Assert.Equal(120, _coachTeam.TeamMoney);
            }
        }

        // The request opens again at the third season end, not after it.
        Assert.Equal([false, false, true], open);
    }

    [Fact]
    public void A_new_save_gets_its_owner_saved_the_base_payroll_on_any_difficulty_and_the_welcome_mail()
    {
        // Extreme mode lowers the base to 100 at a season end, so 150 below shows that a new save
        // does not use that calculation.
        _season.SeasonConfig!.IsExtremeMode = true;

        _engine.StartSave(_season, _coachTeam, _postman);

        Assert.Equal(150, _coachTeam.TeamMoney);
        var stored = _root.Saver.Load<OwnerNpc>(OwnerEngine.PREFS_OWNER, true)!;
        Assert.Equal((_engine.GetOwner().Id, 5, OwnerNpc.SeasonGoal.FiveHundred), (stored.Id, stored.ReputationLevel, stored.CurrentGoal));
        Assert.InRange(stored.OwnershipYears, 2, 18);
        var mail = Assert.Single(_postman.Mails);
        Assert.Equal((stored.GetCompleteName(), OwnerEngine.OwnerTag, false), (mail.Sender, mail.Tag, mail.IsNews));
        OwnerMailAssert.Filled(mail.Message);
    }

    // The old reputation is the one after this season end's goal (a missed goal: one less).
    [Theory]
    [InlineData(true, true, 8, 6)]
    [InlineData(true, true, 10, 6)]
    [InlineData(true, true, 7, 5)]
    [InlineData(true, true, 5, 5)]
    [InlineData(true, true, 4, 4)]
    [InlineData(true, false, 10, 5)]
    [InlineData(false, true, 10, 5)]
    public void A_dead_owners_heir_keeps_the_family_name_and_part_of_the_standing(bool died, bool hasHeir, int reputationBefore, int successorReputation)
    {
        // The owner leaves in one of two ways: by death, or by a sale that a certain second money
        // trouble forces. The draw is 0 in the death cases so that a sale cannot get in the way.
        _metadatas.ProbabilityToBeLowOnMoney = died ? 0 : 100;
        var owner = _engine.GetOwner();
        owner.ReputationLevel = reputationBefore;
        owner.HasHeir = hasHeir;
        owner.IsLowOnMoney = !died;
        owner.CurrentGoal = OwnerNpc.SeasonGoal.Champion;
        // The season end adds a year, so a death age one above the present age is met at once.
        owner.AgeOfDeath = died ? owner.Age + 1 : owner.Age + 50;

        _engine.OnSeasonEnd(_season, _coachTeam, _postman);

        var successor = _engine.GetOwner();
        Assert.NotSame(owner, successor);
        // An heir stays within one point of 5: reputation 10 falls to 9 with the missed goal and
        // gives 6, 7 falls to 6 and gives 5, 4 falls to 3 and gives 4. Without an heir, or after a
        // sale, the new owner starts at 5.
        Assert.Equal((successorReputation, 0), (successor.ReputationLevel, successor.OwnershipYears));
        Assert.Equal(died && hasHeir, successor.Name == owner.Name);
        var mail = Assert.Single(_postman.Mails);
        // After a death the successor writes; after a sale the departing owner does.
        Assert.Equal(died ? successor.GetCompleteName() : owner.GetCompleteName(), mail.Sender);
        OwnerMailAssert.Filled(mail.Message);
        Assert.Equal(successor.Id, _root.Saver.Load<OwnerNpc>(OwnerEngine.PREFS_OWNER, true)!.Id);
    }

    /// <summary>
    /// A move is worth one point, but at 10 or at 1 the reputation stays put and the mail still
    /// goes out. A move the owner neither likes nor dislikes changes nothing and sends nothing.
    /// </summary>
    [Theory]
    [InlineData(OwnerNpc.ConsequenceAction.DraftingTopPicks, OwnerNpc.ConsequenceAction.None, 10, 10, 1)]
    [InlineData(OwnerNpc.ConsequenceAction.None, OwnerNpc.ConsequenceAction.DraftingTopPicks, 1, 1, 1)]
    [InlineData(OwnerNpc.ConsequenceAction.DraftingTopPicks, OwnerNpc.ConsequenceAction.None, 5, 6, 1)]
    [InlineData(OwnerNpc.ConsequenceAction.None, OwnerNpc.ConsequenceAction.None, 5, 5, 0)]
    public void A_liked_or_disliked_move_moves_the_standing_within_1_and_10_and_gets_a_mail(
        OwnerNpc.ConsequenceAction liked, OwnerNpc.ConsequenceAction disliked, int reputation, int after, int mails)
    {
        var owner = _engine.GetOwner();
        (owner.LikedAction, owner.DislikedAction, owner.ReputationLevel) = (liked, disliked, reputation);

        _engine.OnPlayerDrafted(_coachTeam, new TestPlayer { Name = "Okafor" }, 0, 0, _postman);

        Assert.Equal(after, owner.ReputationLevel);
        Assert.Equal(mails, _postman.Mails.Count);
        Assert.All(_postman.Mails, mail => OwnerMailAssert.Filled(mail.Message));
    }

    /// <summary>
    /// Picks and rounds count from 0, so picks 0 to 5 of round 0 are top picks. A pick counts as
    /// one action only: pick 5 from the friend university is a top pick, and pick 6 from there is
    /// the friend's.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, OwnerNpc.ConsequenceAction.DraftingTopPicks)]
    [InlineData(5, 0, 4, OwnerNpc.ConsequenceAction.DraftingTopPicks)]
    [InlineData(6, 0, 4, OwnerNpc.ConsequenceAction.DraftingUniversityFriend)]
    [InlineData(6, 0, 3, OwnerNpc.ConsequenceAction.None)]
    [InlineData(0, 1, 4, OwnerNpc.ConsequenceAction.None)]
    public void Only_real_top_picks_or_first_round_picks_from_the_friend_university_count(int pick, int round, int universityId, OwnerNpc.ConsequenceAction counted)
    {
        var owner = _engine.GetOwner();
        owner.BestFriendUniversityId = 4;
        var seen = new List<OwnerNpc.ConsequenceAction>();
        // Each action in turn is the only liked one, with the reputation set back to 5, so a 6
        // means that the pick counted as that action.
        foreach (var action in new[] { OwnerNpc.ConsequenceAction.DraftingTopPicks, OwnerNpc.ConsequenceAction.DraftingUniversityFriend })
        {
            (owner.LikedAction, owner.DislikedAction, owner.ReputationLevel) = (action, OwnerNpc.ConsequenceAction.None, 5);
            _engine.OnPlayerDrafted(_coachTeam, new TestPlayer { Name = "Okafor", UniversityId = universityId }, pick, round, _postman);
            if (owner.ReputationLevel == 6)
            {
                seen.Add(action);
            }
        }

        Assert.Equal(counted == OwnerNpc.ConsequenceAction.None ? [] : [counted], seen);
    }

    /// <summary>
    /// At reputation 5 the threshold is 10 and the comparison is strict: a roll of 9 cancels and a
    /// roll of 10 does not.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_owner_cancels_an_extension_below_his_threshold(int roll, bool cancelled)
    {
        var player = new TestPlayer { Name = "Varga", Morale = 60, NextContract = new SportsContract(3, 10, true, false) };
        var owner = _engine.GetOwner();
        owner.ReputationLevel = 5;
        SeededDraws.SeedNextRoll(roll);

        Assert.Equal(cancelled, _engine.OnExtensionSigned(_coachTeam, player, _postman));

        // A cancelled extension costs the player 25 morale, 60 to 35, and removes his next
        // contract; otherwise both stay as they were.
        Assert.Equal(cancelled ? (35, true) : (60, false), (player.Morale, player.NextContract == null));
        Assert.Equal(cancelled ? 1 : 0, _postman.Mails.Count);
    }

    [Fact]
    public void The_friend_university_mail_names_the_prospect_and_the_university_and_leaves_the_team_tokens()
    {
        _metadatas.ProbabilityToAskForUniversityFriend = 100;
        // A single template makes the drawn text certain. It holds the team tokens as well, which
        // this step must pass on unfilled.
        _metadatas.ListDraftGeneratedMessages = [new Translation { Text = "COACH TEAM MONEY CITY: PLAYER of UNIVERSITY, says OWNER; HEA is good." }];
        var owner = _engine.GetOwner();
        owner.BestFriendUniversityId = 2;
        var prospect = new TestPlayer { Name = "Mensah", UniversityId = 2 };

        // The first player comes from university 3, so the engine has to look past him to find the
        // friend's prospect.
        _engine.OnDraftClassGenerated([new TestPlayer { UniversityId = 3 }, prospect], _postman);

        var university = Session.Universities.UniversityMetadatas.GetMetadataById(2)!.Name;
        Assert.Equal($"COACH TEAM MONEY CITY: <b>Mensah</b> of {university}, says {owner.GetCompleteName()}; he is good.", Assert.Single(_postman.Mails).Message);
    }

    /// <summary>
    /// Half of 17 is 8.5, so 8 wins fall short and 9 are enough.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void A_five_hundred_goal_in_a_17_day_season_needs_9_wins(int wins, bool reached)
    {
        _season.Stats[0].Wins = wins;

        Assert.Equal(reached, new OwnerNpc { CurrentGoal = OwnerNpc.SeasonGoal.FiveHundred }.OnSeasonEnd(_season, _coachTeam, _metadatas));
    }

    [Fact]
    public void A_second_money_trouble_makes_the_owner_sell_at_that_season_end()
    {
        _metadatas.ProbabilityToBeLowOnMoney = 100;
        var owner = new OwnerNpc();

        // The first trouble only marks the owner as low on money; the second one finds that mark
        // and starts the sale.
        owner.OnSeasonEnd(_season, _coachTeam, _metadatas);
        Assert.Equal((true, false), (owner.IsLowOnMoney, owner.IsSellingTeam));

        owner.OnSeasonEnd(_season, _coachTeam, _metadatas);
        Assert.True(owner.IsSellingTeam);
    }

    [Fact]
    public void New_owners_draw_within_their_ranges_and_never_dislike_what_they_like()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            RandomExtension.Seed(seed);
            var owner = _engine.GenerateOwnerNpc();

            Assert.InRange(owner.Age, 30, 80);
            Assert.InRange(owner.AgeOfDeath - owner.Age, 1, 30);
            Assert.InRange(owner.BestFriendUniversityId, 1, 7);
            // The friend university can be liked but never disliked, and None is accepted as a
            // dislike whatever he likes.
            Assert.True(owner.DislikedAction == OwnerNpc.ConsequenceAction.None || (owner.DislikedAction != owner.LikedAction && owner.DislikedAction != OwnerNpc.ConsequenceAction.DraftingUniversityFriend));
            // The anchors match the whole path, so an index beyond the six female or seven male
            // portraits fails.
            Assert.Matches(owner.IsFemale() ? @"\Aowner/npc_owner_female_[0-5]\z" : @"\Aowner/npc_owner_male_[0-6]\z", owner.GetAvatar());
            Assert.False(string.IsNullOrEmpty(owner.FirstName) || string.IsNullOrEmpty(owner.Name));
        }
    }
}
