/*
 * Loads the side modes' data through one shared asset reader and checks that the engines will find
 * enough in it to draw from. Each test reads an asset under the name of its own type, so renaming
 * a metadata class also changes the asset name looked up. The checks cover non-empty lists, unique
 * ids, sufficient counts and values that must be positive or ordered. An edit to the data can
 * therefore fail here without any code having changed.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Models.Prodigy;
using ZorEngine20.Models.Stadium.Expedition;
using ZorEngine20.Models.World;
using static ZorEngine20.Models.Prodigy.ProdigyEquipment;
using static ZorEngine20.Models.Stadium.Expedition.Expedition;

namespace ZorEngine20.Tests.Career;

/// <summary>The shipped assets of the baseball side modes hold what their engines draw from.</summary>
public sealed class SideModeAssetTests
{
    private static readonly JsonGameAssets Assets = new();

    [Fact]
    public void Every_world_place_offers_actions_with_rewards()
    {
        var world = Assets.Load<WorldMetadatas>(nameof(WorldMetadatas));

        Assert.True(world.WorldLoopPlayersCount > 0);
        Assert.True(world.ListPlaces.Count >= 3);
        Assert.All(world.ListPlaces, place =>
        {
            // Both ends are included, so 99 is the highest value allowed; 100 would mean a place
            // where nothing ever happens.
            Assert.InRange(place.ProbabilityToDoNothing, 0, 99);
            Assert.NotEmpty(place.ListActions);
            Assert.All(place.ListActions, action => Assert.NotEmpty(action.ListRewards));
        });
        // Distinct drops repeats, so the counts differ as soon as two places share an id: three
        // places with one repeat would give 3 against 2.
        Assert.Equal(world.ListPlaces.Count, world.ListPlaces.Select(place => place.Id).Distinct().Count());
    }

    [Theory]
    [InlineData(ExpeditionDifficulty.Easy, ExpeditionTheme.US)]
    [InlineData(ExpeditionDifficulty.Regular, ExpeditionTheme.US)]
    [InlineData(ExpeditionDifficulty.Hard, ExpeditionTheme.US)]
    [InlineData(ExpeditionDifficulty.Hard, ExpeditionTheme.Egypt)]
    public void Every_expedition_kind_the_offer_makes_finds_enough_stories(ExpeditionDifficulty difficulty, ExpeditionTheme theme)
    {
        var data = Assets.Load<ExpeditionsData>(nameof(ExpeditionsData));
        var expedition = new Expedition(ExpeditionStory.StoryType.Generic, difficulty, theme);

        // Compares the stories that suit this kind with the number its difficulty asks for.
        // Raising that number, or narrowing what a story suits, can fail a row although no story
        // was removed.
        Assert.True(data.ListStories.Count(story => story.Suits(expedition)) >= GetStoriesCountForDifficulty(data, difficulty));
    }

    [Fact]
    public void The_expedition_asset_holds_artefacts_heroes_subtitles_and_bios()
    {
        var data = Assets.Load<ExpeditionsData>(nameof(ExpeditionsData));

        // Walks the enum itself, so a newly added rarity fails until an artefact of that rarity
        // exists.
        Assert.All(Enum.GetValues<ExpeditionArtefact.ArtefactRarity>(), rarity => Assert.Contains(data.ListArtefacts, artefact => artefact.Rarity == rarity));
        Assert.Equal(data.ListArtefacts.Count, data.ListArtefacts.Select(artefact => artefact.Id).Distinct().Count());
        Assert.Equal(data.ListStories.Count, data.ListStories.Select(story => story.Id).Distinct().Count());
        Assert.NotEmpty(data.ListPredefinedArcheologists);
        Assert.All(data.ListPredefinedArcheologists, hero => Assert.True(hero.IsHeroArcheologist));
        // Depends on list order: the first hero must need no museum level, so one is within reach
        // from the start.
        Assert.Equal(0, data.ListPredefinedArcheologists[0].RequiredMuseumLevel);
        Assert.Equal(8, data.ListSubtitles.Count);
        Assert.NotEmpty(data.ListBios);
        Assert.NotEmpty(data.ListExpeditionNames);
        // The placeholder is where formatting inserts its text; a name without it would silently
        // drop that text.
        Assert.All(data.ListExpeditionNames, name => Assert.Contains("{0}", name, StringComparison.Ordinal));
        Assert.NotEmpty(data.ExpeditionEgyptListCities);
        Assert.All(data.ListStories, story => Assert.NotEmpty(story.ListChoices));
        Assert.True(data.AvailableExpeditions > 0 && data.AvailableArcheologists > 0);
    }

    [Fact]
    public void Reading_the_expedition_asset_draws_nothing_and_keeps_the_heroes_as_written()
    {
        // The first draw after seeding is noted, then the same seed is set again. If loading used
        // even one random number, the next draw would no longer match.
        RandomExtension.Seed(21);
        var expected = RandomExtension.NextSeed();
        RandomExtension.Seed(21);
        try
        {
            var data = Assets.Load<ExpeditionsData>(nameof(ExpeditionsData));

            Assert.Equal(expected, RandomExtension.NextSeed());
            var hero = data.ListPredefinedArcheologists[0];
            // The hero must carry the skills written in the asset, with none replaced by a rolled
            // value while reading.
            Assert.Equal((70, 55, 50, 0), (hero.HistorySkill, hero.WitSkill, hero.CharismaSkill, hero.Gender));
        }
        finally
        {
            // The generator is static, so a seed left in place would make later draws elsewhere
            // predictable, even after a failed assertion.
            RandomExtension.Unseed();
        }
    }

    [Fact]
    public void The_prodigy_asset_has_an_enabled_item_of_every_rarity_for_both_positions_and_its_curves()
    {
        var metadata = Assets.Load<ProdigyMetadata>(nameof(ProdigyMetadata));

        // Each rarity needs an enabled item for pitchers and one for batters; a single item marked
        // for both satisfies the two checks. Disabled items do not count, so switching off the
        // last one of a rarity fails here.
        foreach (var rarity in Enum.GetValues<EquipmentRarity>())
        {
            Assert.Contains(metadata.ListEquipments, item => item.IsEnabled && item.Rarity == rarity && item.IsForPitchers);
            Assert.Contains(metadata.ListEquipments, item => item.IsEnabled && item.Rarity == rarity && item.IsForBatters);
        }

        // The starting item is referred to by id only, so removing or renaming it in the list
        // would leave the reference empty.
        Assert.NotNull(metadata.GetEquipmentById(metadata.InitialItemId));
        Assert.Equal(metadata.ListEquipments.Count, metadata.ListEquipments.Select(item => item.Id).Distinct().Count());
        Assert.All([metadata.SkillPricesCurve, metadata.SimulationScoringCurve, metadata.RewardProdigyPointsCurve, metadata.RewardSkillsPointsCurve], Assert.NotEmpty);
        // Probes the curve near its low end, where a price of zero would make the skill free.
        Assert.True(metadata.EvaluateSkillPrices(0.02) > 0);
        Assert.Equal(metadata.ListTrainingPrices.Count, metadata.ListTrainingSkillsPoints.Count);
        // The comparison is strict, so two rarities with equal rates fail as well.
        Assert.True(metadata.DropRateLegendary < metadata.DropRateEpic && metadata.DropRateEpic < metadata.DropRateRare && metadata.DropRateRare < metadata.DropRateUncommon);
    }

    [Fact]
    public void The_prodigy_events_are_a_dozen_and_more_with_choices_and_distinct_ids()
    {
        var events = Assets.Load<ProdigyEventsMetadatas>(nameof(ProdigyEventsMetadatas)).ListEvents;

        Assert.True(events.Count >= 12);
        Assert.Equal(events.Count, events.Select(randomEvent => randomEvent.Id).Distinct().Count());
        Assert.All(events, randomEvent => Assert.NotEmpty(randomEvent.ListChoices));
        // An event without conditions must exist for each of the two position values, so a player
        // who meets no condition still has one to draw.
        Assert.Contains(events, randomEvent => randomEvent.ListConditions.Count == 0 && randomEvent.SuitsPosition(true));
        Assert.Contains(events, randomEvent => randomEvent.ListConditions.Count == 0 && randomEvent.SuitsPosition(false));
    }

    [Fact]
    public void The_high_school_asset_has_goals_cities_for_its_league_and_training_prices()
    {
        var metadatas = Assets.Load<HighSchoolMetadatas>(nameof(HighSchoolMetadatas));

        Assert.NotEmpty(metadatas.ListSeasonGoals);
        Assert.Equal(metadatas.ListSeasonGoals.Count, metadatas.ListSeasonGoals.Select(goal => goal.Id).Distinct().Count());
        // One city fewer than the league size is enough: a league of 16 would need 15.
        Assert.True(metadatas.ListCities.Count >= metadatas.LeagueSize - 1);
        Assert.True(metadatas.TrainingPointsPerBudgetPoint > 0 && metadatas.FreeAgentsPlayersCount > 0 && metadatas.BaseUpgradePrice > 0);
    }
}
