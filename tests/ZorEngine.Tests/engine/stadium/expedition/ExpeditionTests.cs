/*
 * Exercises expeditions from hiring a crew to closing a run, partly through the session's engine
 * and partly on the record types directly. Engine tests call Init for the rules and then, where a
 * crew or a running expedition matters, ImportGameSave to put them in place. They act on the
 * engine and check its memory, the saved copy or both. Tests that depend on chance pass the roll
 * in, seed the generator or assert only what holds for any draw.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium.Expedition;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Stadium.Expedition.Expedition;
using static ZorEngine20.Models.Stadium.Expedition.ExpeditionArtefact;

namespace ZorEngine20.Tests.Expeditions;

/// <summary>The expedition records and engine: morale, choices, rewards, the crew, the artefact draw and the museum.</summary>
public sealed class ExpeditionTests : IDisposable
{
    private const string Slot = "7e2d3c4b-5a6f-4b7c-8d9e-0f1a2b3c4d5e";

    /// <summary>
    /// Field initialisers run in this order and before the constructor body, so the session is open
    /// by the time the temporary save root is created.
    /// </summary>
    private readonly EngineSession _session = TestSession.Begin();
    private readonly TempSaveRoot _root = new();

    public ExpeditionTests()
    {
        // The slot is set before a test acts, so that what the engine saves and what the test
        // loads back belong to the same game.
        _root.Saver.SetCurrentGameId(Slot);
    }

    private ExpeditionEngine Engine => _session.Expeditions;

    public void Dispose()
    {
        // The seed is static state that outlives this instance; left in place, it would carry over
        // into tests that run later.
        RandomExtension.Unseed();
        TestSession.End();
        _root.Dispose();
    }

    [Fact]
    public void A_hard_expedition_with_a_high_budget_and_two_plain_members_starts_at_38()
    {
        Engine.Init(new ExpeditionsData { ExpeditionHighBudgetMoraleBonus = 10 });
        // The null means that no expedition is under way; only the crew is needed to work out a
        // starting morale.
        Engine.ImportGameSave(new ExpeditionCrew { ListArcheologists = [Member(50, 50, 50), Member(80, 80, 80)] }, null);

        Assert.Equal(38, Engine.GetMoraleForExpedition(new Expedition { Difficulty = ExpeditionDifficulty.Hard }, BudgetLevel.High));
    }

    /// <summary>
    /// A roll succeeds when it is at most the chance, so 62 against 62 passes and 63 fails. Success
    /// adds the 5.9 reward without its fraction, 50 + 5 = 55, and failure takes 10 away, leaving
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(62, true, 55)]
    [InlineData(63, false, 40)]
    [InlineData(1, true, 55)]
    public void A_wit_choice_of_base_50_with_a_best_wit_of_63_succeeds_up_to_62(int roll, bool succeeds, int morale)
    {
        var choice = new ExpeditionChoice
        {
            BaseProbabilityOfSuccess = 50,
            TestType = ExpeditionChoice.ChoiceTestType.Wit,
            ListSuccessRewards = [new ExpeditionReward { Type = ExpeditionReward.RewardType.HP_GAIN, RewardNumberValue = 5.9 }],
            ListFailureRewards = [new ExpeditionReward { Type = ExpeditionReward.RewardType.HP_LOSS, RewardNumberValue = 10 }],
        };
        var story = Running(choice, morale: 50, stories: 3);
        // Running has imported an empty crew, so this second import sets the members and hands the
        // same expedition back. The first member leads in history and charisma, but the choice
        // tests wit, so the second must be picked with 63 against 40.
        Engine.ImportGameSave(new ExpeditionCrew { ListArcheologists = [Member(90, 40, 90), Member(10, 63, 10)] }, Engine.GetCurrentExpedition());

        Assert.Equal(62, Engine.GetChanceForChoice(choice, Engine.GetBestArcheologistForChoice(choice)));
        Assert.Equal(succeeds, Engine.PlayStoryChoice(story, choice, () => roll));

        // Loading from the saver shows that playing a choice also stores the expedition. The step
        // index moves to 1 after success and failure alike, as long as morale is left.
        var stored = _root.Saver.Load<Expedition>(ExpeditionEngine.PREFS_CURRENT_EXPEDITION, true)!;
        Assert.Equal((morale, 1), (stored.CurrentMorale, stored.NextStepIndex));
        Assert.InRange(stored.DaysUntilNextStep, MIN_STORY_LENGTH, MAX_STORY_LENGTH);
    }

    [Fact]
    public void A_failed_choice_that_spends_the_morale_keeps_the_step_and_the_expedition_then_fails_at_once()
    {
        var choice = new ExpeditionChoice { ListFailureRewards = [new ExpeditionReward { Type = ExpeditionReward.RewardType.HP_LOSS, RewardNumberValue = 30 }] };
        var story = Running(choice, morale: 20, stories: 3);

        Assert.False(Engine.PlayStoryChoice(story, choice, () => 100));

        var expedition = Engine.GetCurrentExpedition()!;
        // 20 - 30 is held at 0, which makes the expedition dead. The step index then stays at 0,
        // unlike after a failure that leaves some morale.
        Assert.Equal((0, 0, true), (expedition.CurrentMorale, expedition.NextStepIndex, expedition.IsDead));
        // Finishing a dead expedition returns false yet still closes it: the current expedition
        // and its save are gone and the failed count rises to 1.
        Assert.False(Engine.FinishExpedition());
        Assert.Null(Engine.GetCurrentExpedition());
        Assert.Null(_root.Saver.Load<Expedition>(ExpeditionEngine.PREFS_CURRENT_EXPEDITION, true));
        Assert.Equal((0, 1), (Engine.GetExpeditionCrew().ExpeditionsFinished, Engine.GetExpeditionCrew().ExpeditionsFailed));
    }

    [Fact]
    public void A_travelling_expedition_is_not_finished_and_a_home_game_without_one_saves_nothing()
    {
        Engine.Init(new ExpeditionsData());
        Engine.OnGameEnd();
        Assert.Null(_root.Saver.Load<Expedition>(ExpeditionEngine.PREFS_CURRENT_EXPEDITION, true));

        Running(new ExpeditionChoice(), morale: 40, stories: 1);
        // A lost expedition returns false as well, so the next assertion is what tells the two
        // apart: with morale 40 and its only step unplayed, this one stays current.
        Assert.False(Engine.FinishExpedition());
        Assert.NotNull(Engine.GetCurrentExpedition());
    }

    [Fact]
    public void A_third_regular_archaeologist_is_refused_and_a_hero_out_of_the_candidates_is_hired()
    {
        var hero = new ExpeditionArcheologist { IsHeroArcheologist = true, HistorySkill = 50, WitSkill = 50, CharismaSkill = 50 };
        Engine.Init(new ExpeditionsData { AvailableArcheologists = 2, ListBios = ["NAME digs."], ListPredefinedArcheologists = [hero] });
        // One regular member is in the crew from the start, so the first hire below fills the
        // second regular place and the next one has no room.
        Engine.ImportGameSave(new ExpeditionCrew { ListArcheologists = [Member(10, 10, 10)] }, null);
        var candidates = Engine.GetListAvailableArcheologists(false);
        var (second, third) = (candidates[0], candidates[1]);
        var team = new TestTeam("Harrowgate", "Comets") { TrainingPoints = 10_000 };

        Assert.True(Engine.HireArcheologist(team, second));
        // The test does not set the candidate's skills, so it asks the candidate for the price
        // instead of using a fixed number.
        var paid = 10_000 - second.GetHirePrice();
        Assert.Equal(paid, team.TrainingPoints);
        // Hiring takes the candidate off the saved list, leaving just the third. The hero is not
        // on that list when hired further down.
        Assert.Equal([third.Id], _root.Saver.Load<List<ExpeditionArcheologist>>(ExpeditionEngine.PREFS_AVAILABLE_ARCHEOLOGISTS, true)!.Select(candidate => candidate.Id));

        Assert.False(Engine.HireArcheologist(team, third));
        Assert.Equal(paid, team.TrainingPoints);
        // Back to a round balance, so that the hero's price can be read straight from what is
        // left.
        team.TrainingPoints = 10_000;

        // Two regular members do not block a hero. With 50 in each skill the hero costs 1446,
        // leaving 8554, and the saved crew names the hero as its main archaeologist.
        Assert.True(Engine.HireArcheologist(team, hero));
        Assert.Equal((10_000 - 1446, hero.Id), (team.TrainingPoints, _root.Saver.Load<ExpeditionCrew>(ExpeditionEngine.PREFS_EXPEDITION_CREW, true)!.MainArcheologistId));
    }

    /// <summary>
    /// The weights 40, 30, 20, 8 and 2 add up to limits of 40, 70, 90, 98 and 100, and a draw takes
    /// the first rarity whose limit lies above it: 39 is common, 40 uncommon, 89 rare, 95 epic. A
    /// draw of 100 still gives the top rarity. The difficulty then caps the result, Easy at rare
    /// and Regular at epic, so 95 on Easy falls to rare and 100 on Regular to epic.
    /// </summary>
    [Theory]
    [InlineData(0, ExpeditionDifficulty.Hard, ArtefactRarity.Common)]
    [InlineData(39, ExpeditionDifficulty.Easy, ArtefactRarity.Common)]
    [InlineData(40, ExpeditionDifficulty.Regular, ArtefactRarity.Uncommon)]
    [InlineData(89, ExpeditionDifficulty.Hard, ArtefactRarity.Rare)]
    [InlineData(95, ExpeditionDifficulty.Easy, ArtefactRarity.Rare)]
    [InlineData(95, ExpeditionDifficulty.Regular, ArtefactRarity.Epic)]
    [InlineData(95, ExpeditionDifficulty.Hard, ArtefactRarity.Epic)]
    [InlineData(100, ExpeditionDifficulty.Regular, ArtefactRarity.Epic)]
    [InlineData(100, ExpeditionDifficulty.Hard, ArtefactRarity.Brellic)]
    public void The_rarity_draw_follows_the_weights_and_the_difficultys_ceiling(int draw, ExpeditionDifficulty difficulty, ArtefactRarity rarity)
    {
        var data = new ExpeditionsData { ProbabilityDropCommon = 40, ProbabilityDropUncommon = 30, ProbabilityDropRare = 20, ProbabilityDropEpic = 8, ProbabilityDropBrellic = 2 };

        Assert.Equal(rarity, DrawRarity(draw, data, difficulty));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_crew_owning_every_epic_that_draws_epic_gets_an_unowned_artefact_of_rare_or_lower(int seed)
    {
        RandomExtension.Seed(seed);
        var data = new ExpeditionsData
        {
            ListArtefacts = [Artefact("c", ArtefactRarity.Common), Artefact("r", ArtefactRarity.Rare), Artefact("r2", ArtefactRarity.Rare), Artefact("e", ArtefactRarity.Epic), Artefact("b", ArtefactRarity.Brellic)],
        };
        // The only epic is owned, so the draw has to step down, where "c" and "r2" are still free.
        // "b" is free too but lies above epic and must not come up.
        var crew = new ExpeditionCrew { ListArtefactIds = ["e", "r"] };

        for (var i = 0; i < 20; i++)
        {
            var artefact = DrawArtefact(data, crew, ArtefactRarity.Epic, ExpeditionDifficulty.Regular)!;
            Assert.DoesNotContain(artefact.Id, crew.ListArtefactIds);
            // This comparison relies on the rarity values being ordered from common upwards.
            Assert.True(artefact.Rarity <= ArtefactRarity.Rare);
        }

        // With everything owned the draw does not return null; it gives "c" again, so a duplicate
        // is possible.
        crew.ListArtefactIds = ["c", "r", "r2", "e", "b"];
        Assert.Equal("c", DrawArtefact(data, crew, ArtefactRarity.Epic, ExpeditionDifficulty.Regular)!.Id);
    }

    [Theory]
    [InlineData(20, -30, 0, true)]
    [InlineData(80, 50, 100, false)]
    [InlineData(50, -10, 40, false)]
    public void Morale_stays_within_0_and_100_and_dies_at_0(int morale, int points, int after, bool dead)
    {
        var expedition = new Expedition { CurrentMorale = morale };

        expedition.AddMorale(points);

        Assert.Equal((after, dead), (expedition.CurrentMorale, expedition.IsDead));
    }

    /// <summary>
    /// The key holds one digit each for history, wit and charisma, 1 from a skill of 50 on, so 49,
    /// 50 and 80 give "011". Read as a binary number it is the index into the subtitles: "011" is
    /// 3, "Street-smart", and "100" is 4, "Bookworm". The order of the list therefore matters, and
    /// an empty list yields the default subtitle.
    /// </summary>
    [Theory]
    [InlineData(49, 50, 80, "011", "Street-smart")]
    [InlineData(10, 10, 10, "000", "Hand")]
    [InlineData(50, 50, 50, "111", "Expert")]
    [InlineData(99, 0, 0, "100", "Bookworm")]
    public void The_skill_profile_picks_the_subtitle(int history, int wit, int charisma, string key, string subtitle)
    {
        var member = Member(history, wit, charisma);
        var data = new ExpeditionsData { ListSubtitles = ["Hand", "Talker", "Thinker", "Street-smart", "Bookworm", "Scholar", "Historian", "Expert"] };

        Assert.Equal((key, subtitle), (member.GetSubtitleKey(), member.GetSubtitle(data)));
        Assert.Equal(ExpeditionArcheologist.DefaultSubtitle, member.GetSubtitle(new ExpeditionsData()));
    }

    [Fact]
    public void Showing_an_artefact_twice_hides_it_and_the_museum_counts_what_is_shown()
    {
        Engine.Init(new ExpeditionsData { ListArtefacts = [Artefact("c", ArtefactRarity.Common), Artefact("b", ArtefactRarity.Brellic)] });
        // The engine hands out the crew it works with, so changes made through this variable show
        // up in the museum's total without an import.
        var crew = Engine.GetExpeditionCrew();
        crew.DisplayOrHideArtefact("b");
        crew.DisplayOrHideArtefact("c");
        // The common artefact counts 1, as the later check shows, so the Brellic one accounts for
        // the other 5.
        Assert.Equal(6, Engine.GetMuseumAttractiveness());

        crew.DisplayOrHideArtefact("b");
        Assert.Equal(1, Engine.GetMuseumAttractiveness());
        Assert.Equal(["c"], crew.ListExposedArtefactIds!);
    }

    [Fact]
    public void A_pool_with_too_few_suitable_stories_starts_with_those_it_has()
    {
        // Five stories are wanted but two fit: the Egypt one and the one with no theme set. The
        // Asia story is left out even though the count falls short.
        var data = new ExpeditionsData
        {
            HardDifficultyStoriesCount = 5,
            ListStories = [new ExpeditionStory { Id = "us" }, new ExpeditionStory { Id = "eg", Theme = ExpeditionTheme.Egypt }, new ExpeditionStory { Id = "asia", Theme = ExpeditionTheme.Asia }],
            ListArtefacts = [Artefact("c", ArtefactRarity.Common)],
        };
        var expedition = new Expedition(ExpeditionStory.StoryType.Generic, ExpeditionDifficulty.Hard, ExpeditionTheme.Egypt);

        expedition.StartExpedition(data, 30, new ExpeditionCrew());

        // Sorting keeps the check independent of the order in which the stories were drawn.
        Assert.Equal(["eg", "us"], expedition.ListStoriesId.Order());
        Assert.Equal("c", expedition.ArtefactRewardId);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Seeded_expeditions_of_the_shipped_asset_keep_morale_within_bounds_and_bring_only_its_artefacts(int seed)
    {
        // The seed comes before Init and the first hire, so that the random draws made from there
        // on repeat for each seed.
        RandomExtension.Seed(seed);
        var data = new JsonGameAssets().Load<ExpeditionsData>(nameof(ExpeditionsData));
        Engine.Init(data);
        var team = new TestTeam("Harrowgate", "Comets") { TrainingPoints = 5_000 };
        Engine.HireArcheologist(team, Engine.GetListAvailableArcheologists(true)[0]);

        for (var run = 0; run < 12; run++)
        {
            var offer = Engine.GetAvailableListExpeditions(true);
            Assert.Equal(data.AvailableExpeditions, offer.Count);
            // Count - 1 keeps the index inside the list even when the upper bound itself can be
            // drawn.
            var expedition = offer[RandomExtension.NextInt(0, offer.Count - 1)];
            Engine.StartExpedition(expedition, (BudgetLevel)RandomExtension.NextInt(0, 2));
            Assert.Equal(GetStoriesCountForDifficulty(data, expedition.Difficulty), expedition.ListStoriesId.Distinct().Count());
            Assert.NotNull(data.GetArtefactById(expedition.ArtefactRewardId));

            // The cap of 200 games keeps a stuck expedition from looping forever. Such a run would
            // stay current after FinishExpedition, and the null check at the end of the run would
            // then fail.
            for (var games = 0; games < 200 && !expedition.IsFinished && !expedition.IsDead; games++)
            {
                Engine.OnGameEnd();
                Assert.InRange(expedition.DaysUntilNextStep, 0, MAX_STORY_LENGTH);
                if (expedition.HasChoiceToMake && Engine.GetCurrentStory() is { } story)
                {
                    Engine.PlayStoryChoice(story, story.ListChoices[RandomExtension.NextInt(0, story.ListChoices.Count - 1)]);
                    Assert.InRange(expedition.CurrentMorale, 0, 100);
                }
            }

            var owned = Engine.GetExpeditionCrew().ListArtefactIds!.Count;
            var brought = Engine.FinishExpedition();
            // A finished run adds exactly one artefact id and a lost one adds none.
            Assert.Equal(owned + (brought ? 1 : 0), Engine.GetExpeditionCrew().ListArtefactIds!.Count);
            Assert.Null(Engine.GetCurrentExpedition());
        }

        var crew = _root.Saver.Load<ExpeditionCrew>(ExpeditionEngine.PREFS_EXPEDITION_CREW, true)!;
        // Each run must end up in exactly one of the two counters, so this 12 has to match the
        // loop's limit.
        Assert.Equal(12, crew.ExpeditionsFinished + crew.ExpeditionsFailed);
        Assert.All(crew.ListArtefactIds!, id => Assert.NotNull(data.GetArtefactById(id)));
        Assert.True(team.TrainingPoints >= 0);
    }

    /// <summary>
    /// Puts an expedition at its first step with the given morale and an empty crew, and returns
    /// the story to play. Init comes first so that the story is known to the engine before an
    /// expedition refers to it.
    /// </summary>
    private ExpeditionStory Running(ExpeditionChoice choice, int morale, int stories)
    {
        var story = new ExpeditionStory { ListChoices = [choice] };
        Engine.Init(new ExpeditionsData { RegularDifficultyStoriesCount = stories, ListStories = [story], ListArtefacts = [Artefact("c", ArtefactRarity.Common)] });
        // The same story id is repeated for each step, so whichever step is reached leads to the
        // one story the test holds.
        var expedition = new Expedition { ListStoriesId = [.. Enumerable.Repeat(story.Id, stories)], CurrentMorale = morale };
        Engine.ImportGameSave(new ExpeditionCrew(), expedition);
        return story;
    }

    private static ExpeditionArcheologist Member(int history, int wit, int charisma) =>
        new() { HistorySkill = history, WitSkill = wit, CharismaSkill = charisma };

    private static ExpeditionArtefact Artefact(string id, ArtefactRarity rarity) => new() { Id = id, Rarity = rarity };
}
