/*
 * Checks that ZorEngine.Init hands the facade's assets and save store to the session's registry
 * and engines, and where it stops when it cannot. The tests run Init on a slot's facade and
 * compare references, so an equal copy in place of the same object would fail. They also cover a
 * sport that differs from the session's, a repeated Init, a missing asset, the loading of a slot
 * and which feeds receive flavour texts. The last tests skip the facade and read the authored
 * assets directly, checking their counts, uniqueness and required words.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeInitTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    /// <summary>
    /// Looked up on each use, so it follows whichever session is current at that moment.
    /// </summary>
    private static DataContainer Registry => EngineSession.Current.Data;

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void Init_refuses_a_sport_other_than_the_sessions_and_wires_nothing()
    {
        Assert.Throws<ArgumentException>(() => _slot.Engine.Init(_slot.Session, BaseballModule.Instance));

        // The store is used as the sign of wiring: had Init got as far as handing it over before
        // refusing, the registry would hold this very object.
        Assert.NotSame(_slot.Saver, Registry.DataSaver);
    }

    [Fact]
    public void Init_wires_the_registry_the_football_container_and_the_engines_then_logs()
    {
        _slot.Engine.Init(_slot.Session, FootballModule.Instance);

        Assert.Equal(GameType.Football, Registry.GameType);
        Assert.Same(_slot.Saver, Registry.DataSaver);
        Assert.Same(_slot.Saver, EngineSession.Current.Football.DataSaver);
        Assert.Same(_slot.Engine.ScenarioMetadatas, Registry.ScenarioMetadatas);
        Assert.Same(_slot.Engine.SessionMapMetadatas, Registry.SessionMapMetadatas);
        Assert.Same(_slot.Engine.ProceduralTextMetadata, Registry.ProceduralTextEngine.Metadata);
        Assert.Same(_slot.Engine.PersonaFlavorData, Registry.GetPersonaEngine()!.FlavorData);
        Assert.Same(_slot.Engine.ScoutingMetadata, EngineSession.Current.Scouting.ScoutingMetadata);
        Assert.Same(_slot.Engine.MinorCoachSkillMetadatas, EngineSession.Current.Epic.MinorCoachSkillMetadatas);
        Assert.Same(_slot.Engine.EpicTiersMetadata, EngineSession.Current.Epic.EpicTiersMetadata);
        Assert.NotEmpty(_slot.Engine.CollectableRings!.ListRings);
        Assert.NotEmpty(EngineSession.Current.Football.getGameStrategies().listOffenseStrategies);
        // The line must be the last one logged, so finding it means that Init got through its
        // steps; the missing-asset test relies on its absence.
        Assert.Equal(ZorEngine.InitLogLine, _slot.Log.Last());
    }

    [Fact]
    public async Task Loading_a_slot_hands_the_catalogues_to_the_bounty_and_challenge_engines_which_draw_the_first_sets()
    {
        // The slot needs a league on it before its loading can be played through.
        _slot.StartLeague(3);
        var challenges = EngineSession.Current.Challenges;

        _slot.Engine.OnGameSaveLoaded(_slot.Session, false);
        // Awaited so that the drawn set is in the store before it is read back below.
        await challenges.SaveChallenges();

        Assert.Same(_slot.Engine.ChallengeModels, challenges.ChallengeModels);
        Assert.Same(_slot.Engine.ChallengeModels, EngineSession.Current.Bounties.ChallengeModels);
        Assert.Same(_slot.Engine.StarterChallengeModels, challenges.StarterChallengeModels);
        Assert.Same(_slot.Engine.Achievements, EngineSession.Current.Achievements.Achievements);
        Assert.Same(challenges, _slot.Session.Wiring.AwardChallenges);
        // Six daily and four weekly challenges make the ten expected in the stored list.
        Assert.Equal((6, 4), (challenges.GetDailyChallenges().Count, challenges.GetWeeklyChallenges().Count));
        Assert.Equal(10, _slot.Root.Saver.Load<List<Challenge>>(ChallengesEngine.PREFS_CHALLENGES, true)!.Count);
    }

    [Fact]
    public void A_second_init_replaces_the_store_everywhere_and_keeps_the_play_book_read_once()
    {
        _slot.Engine.Init(_slot.Session, FootballModule.Instance);
        // Both are fetched after the first Init and compared by reference after the second, so
        // reading them again, even with equal content, would fail.
        var playBook = EngineSession.Current.Football.getGameStrategies();
        var rosters = EngineSession.Current.Football.getExistingPlayers();
        // Wraps the same saver, so the data is identical and only the reference tells the second
        // store from the first.
        var secondStore = new RecordingDataSaver(_slot.Root.Saver);
        _slot.Engine.DataSaver = secondStore;

        _slot.Engine.Init(_slot.Session, FootballModule.Instance);

        Assert.Same(secondStore, Registry.DataSaver);
        Assert.Same(secondStore, EngineSession.Current.Football.DataSaver);
        Assert.Same(playBook, EngineSession.Current.Football.getGameStrategies());
        Assert.Same(rosters, EngineSession.Current.Football.getExistingPlayers());
    }

    [Theory]
    [InlineData(nameof(ZorEngine.DataSaver))]
    [InlineData(nameof(ZorEngine.ScenarioMetadatas))]
    [InlineData(nameof(ZorEngine.SessionMapMetadatas))]
    [InlineData(nameof(ZorEngine.PersonaFlavorData))]
    [InlineData(nameof(ZorEngine.ProceduralTextMetadata))]
    [InlineData(nameof(ZorEngine.ScoutingMetadata))]
    [InlineData(nameof(ZorEngine.MinorCoachSkillMetadatas))]
    [InlineData(nameof(ZorEngine.EpicTiersMetadata))]
    public void A_missing_asset_stops_init_at_its_step_and_names_it(string field)
    {
        // The case knows the property only by name, hence the reflection. Each property is cleared
        // alone, so the error can come from no other asset.
        typeof(ZorEngine).GetProperty(field)!.SetValue(_slot.Engine, null);

        var error = Assert.Throws<InvalidOperationException>(() => _slot.Engine.Init(_slot.Session, FootballModule.Instance));

        // The message has to name the property, since the exception type is the same for every
        // missing asset.
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(ZorEngine.InitLogLine, _slot.Log);
    }

    [Theory]
    [InlineData(GameType.Football, true)]
    [InlineData(GameType.Hockey, false)]
    public void Only_football_and_baseball_feeds_get_the_flavour_texts_and_every_feed_gets_the_word_samples(GameType gameType, bool getsFlavour)
    {
        // Init refuses a sport other than its session's, so each case needs a session of its own
        // sport. It is entered before the slot is made, and the three are disposed in reverse
        // order: slot, scope, session.
        using var session = new EngineSession(Sports.Of(gameType));
        using var scope = session.Enter();
        using var slot = new FacadeSlot();
        var feed = new ProceduralFeedEngine(session);
        // Has to be registered before Init, which gets the feed from the registry to give it the
        // texts. The factory returns this one instance so that the test can look inside it
        // afterwards.
        session.Data.SetNarrativeFactories(gameType, new(Persona: () => feed));

        slot.Engine.Init(session, session.Sport);

        // Hockey's feed keeps its null here, while the word samples below must arrive in both
        // cases.
        Assert.Equal(getsFlavour, feed.FlavorData != null);
        Assert.Same(slot.Engine.ProceduralTextMetadata, feed.Metadata);
    }

    [Fact]
    public void The_authored_assets_hold_the_names_signing_texts_coach_biographies_and_rings()
    {
        var assets = new JsonGameAssets();

        var texts = assets.Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata));
        var flavour = assets.Load<PersonaFlavorData>(nameof(PersonaFlavorData));

        // Distinct names are counted, so repeating entries does not help to reach the sixty.
        Assert.True(texts.ListFirstNamesMale.ListWords!.Distinct().Count() >= 60);
        Assert.True(texts.ListFirstNamesFemale.ListWords!.Distinct().Count() >= 60);
        Assert.NotEmpty(texts.ListLastNames.ListWords!);
        Assert.NotEqual(string.Empty, texts.ListLastNames.GenerateText());

        var scouting = assets.Load<ScoutingMetadata>(nameof(ScoutingMetadata));
        var rings = assets.Load<CollectableRings>(nameof(CollectableRings)).ListRings;

        Assert.True(scouting.ListCoachBios.Distinct().Count() >= 20);
        // The match is case-sensitive: "age" in running text does not satisfy it.
        Assert.Contains("AGE", scouting.SilkaBio, StringComparison.Ordinal);
        Assert.Contains("AGE", scouting.QuorvelBio, StringComparison.Ordinal);
        Assert.True(rings.Count >= 10);
        // Ids and names must each be unique: one repeat makes the distinct count smaller than the
        // number of rings.
        Assert.Equal(rings.Count, rings.Select(r => r.Id).Distinct().Count());
        Assert.Equal(rings.Count, rings.Select(r => r.Name).Distinct().Count());
        Assert.All(rings, r => Assert.False(string.IsNullOrWhiteSpace(r.Sprite)));

        // The first signing text is never drawn, so at least two are needed for any to show.
        Assert.True(flavour.ListTransactionFreeAgentMessages.Count >= 2);
        Assert.All(flavour.ListTransactionFreeAgentMessages, text => Assert.Contains("PLAYER", text, StringComparison.Ordinal));
    }

    [Fact]
    public void An_asset_that_is_not_authored_is_an_error_naming_it()
    {
        // The type is one that loads under its own name, so only the unknown name can cause the
        // error.
        var error = Assert.Throws<ResourceException>(() => new JsonGameAssets().Load<PersonaFlavorData>("NoSuchAsset"));

        Assert.Contains("NoSuchAsset", error.Message, StringComparison.Ordinal);
    }

    /// <summary>A feed engine built on the procedural text engine, as every feed engine of the narrative engines is.</summary>
    private sealed class ProceduralFeedEngine(EngineSession session) : BaseProceduralTextEngine(session), IPersonaEngine
    {
        /// <summary>
        /// Stays null until InitFlavorData is called, which is how the test sees that Init passed a
        /// feed over.
        /// </summary>
        public PersonaFlavorData? FlavorData { get; private set; }

        public void InitFlavorData(PersonaFlavorData flavorData) => FlavorData = flavorData;
    }
}
