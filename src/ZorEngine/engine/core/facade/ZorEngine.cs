using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Models.Game.Goals;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Models.Prodigy;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Models.Stadium.Expedition;
using ZorEngine20.Models.World;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The engine facade: the scenes hand it the save store and the authored data assets, and <see cref="Init"/>
/// wires them into the registry, the sport's save container and the engines. Its static operations cross the
/// engine's subsystems (the game day).
/// </summary>
// Only the assets whose engines exist are held; the others join with their engines.
public sealed partial class ZorEngine
{
    public const string InitLogLine = "Zor Engine is init!";

    /// <summary>The save store, set before <see cref="Init"/>; shared with the registry and the sport containers.</summary>
    public IDataSaver? DataSaver { get; set; }

    private EngineAsset<ProceduralTextMetadata>? _proceduralTextMetadata;
    private EngineAsset<ScenarioMetadatas>? _scenarioMetadatas;
    private EngineAsset<SessionMapMetadatas>? _sessionMapMetadatas;
    private EngineAsset<PersonaFlavorData>? _personaFlavorData;
    private EngineAsset<WillData>? _willData;
    private EngineAsset<UniversityMetadatas>? _universityMetadatas;
    private EngineAsset<ScoutingMetadata>? _scoutingMetadata;
    private EngineAsset<MinorCoachSkillMetadatas>? _minorCoachSkillMetadatas;
    private EngineAsset<EpicTiersMetadata>? _epicTiersMetadata;
    private EngineAsset<OwnerEngineMetadatas>? _ownerEngineMetadatas;
    private EngineAsset<CollectableRings>? _collectableRings;
    private EngineAsset<StadiumData>? _stadiumData;
    private EngineAsset<StadiumChefData>? _stadiumChefData;
    private EngineAsset<ChallengeModels>? _challengeModels;
    private EngineAsset<ChallengeModels>? _starterChallengeModels;
    private EngineAsset<Achievements>? _achievements;
    private EngineAsset<MyPlayerMetadata>? _myPlayerMetadata;
    private EngineAsset<RandomEvents>? _careerRandomEvents;
    private EngineAsset<LegacyMetadatas>? _legacyMetadatas;
    private EngineAsset<MirelMetadata>? _mirelMetadata;
    private EngineAsset<PellamData>? _pellamData;
    private EngineAsset<NeverendingData>? _neverendingData;
    private EngineAsset<WorldMetadatas>? _worldMetadatas;
    private EngineAsset<ExpeditionsData>? _expeditionsData;
    private EngineAsset<HighSchoolMetadatas>? _highSchoolMetadatas;
    private EngineAsset<PlayerGoalGenericMetadatas>? _playerGoalGenericMetadatas;
    private EngineAsset<IPlayerGoalCatalogue>? _playerGoalCatalogue;
    private EngineAsset<ProdigyMetadata>? _prodigyMetadata;
    private EngineAsset<ProdigyEventsMetadatas>? _prodigyEventsMetadatas;

    public ProceduralTextMetadata? ProceduralTextMetadata
    {
        get => _proceduralTextMetadata?.Value;
        set => _proceduralTextMetadata = Handed(value);
    }

    public ScenarioMetadatas? ScenarioMetadatas
    {
        get => _scenarioMetadatas?.Value;
        set => _scenarioMetadatas = Handed(value);
    }

    public SessionMapMetadatas? SessionMapMetadatas
    {
        get => _sessionMapMetadatas?.Value;
        set => _sessionMapMetadatas = Handed(value);
    }

    public PersonaFlavorData? PersonaFlavorData
    {
        get => _personaFlavorData?.Value;
        set => _personaFlavorData = Handed(value);
    }

    /// <summary>The catalogue of player traits.</summary>
    public WillData? WillData
    {
        get => _willData?.Value;
        set => _willData = Handed(value);
    }

    public UniversityMetadatas? UniversityMetadatas
    {
        get => _universityMetadatas?.Value;
        set => _universityMetadatas = Handed(value);
    }

    public ScoutingMetadata? ScoutingMetadata
    {
        get => _scoutingMetadata?.Value;
        set => _scoutingMetadata = Handed(value);
    }

    public MinorCoachSkillMetadatas? MinorCoachSkillMetadatas
    {
        get => _minorCoachSkillMetadatas?.Value;
        set => _minorCoachSkillMetadatas = Handed(value);
    }

    public EpicTiersMetadata? EpicTiersMetadata
    {
        get => _epicTiersMetadata?.Value;
        set => _epicTiersMetadata = Handed(value);
    }

    public OwnerEngineMetadatas? OwnerEngineMetadatas
    {
        get => _ownerEngineMetadatas?.Value;
        set => _ownerEngineMetadatas = Handed(value);
    }

    /// <summary>The ring catalogue; the season roll-over and the rings screens read it here.</summary>
    public CollectableRings? CollectableRings
    {
        get => _collectableRings?.Value;
        set => _collectableRings = Handed(value);
    }

    /// <summary>The stadium catalogue; its chef section is <see cref="StadiumChefData"/>.</summary>
    public StadiumData? StadiumData
    {
        get => _stadiumData?.Value;
        set => _stadiumData = Handed(value);
    }

    public StadiumChefData? StadiumChefData
    {
        get => _stadiumChefData?.Value;
        set => _stadiumChefData = Handed(value);
    }

    /// <summary>The regular challenge catalogue: daily, weekly, player-bound templates and the bounties.</summary>
    public ChallengeModels? ChallengeModels
    {
        get => _challengeModels?.Value;
        set => _challengeModels = Handed(value);
    }

    /// <summary>The starter chain of challenges.</summary>
    public ChallengeModels? StarterChallengeModels
    {
        get => _starterChallengeModels?.Value;
        set => _starterChallengeModels = Handed(value);
    }

    public Achievements? Achievements
    {
        get => _achievements?.Value;
        set => _achievements = Handed(value);
    }

    /// <summary>The career mode's catalogues and rules.</summary>
    public MyPlayerMetadata? MyPlayerMetadata
    {
        get => _myPlayerMetadata?.Value;
        set => _myPlayerMetadata = Handed(value);
    }

    /// <summary>The career random events not tied to a sponsor.</summary>
    public RandomEvents? CareerRandomEvents
    {
        get => _careerRandomEvents?.Value;
        set => _careerRandomEvents = Handed(value);
    }

    /// <summary>The career family's texts and upbringing choices.</summary>
    public LegacyMetadatas? LegacyMetadatas
    {
        get => _legacyMetadatas?.Value;
        set => _legacyMetadatas = Handed(value);
    }

    /// <summary>The players' personalities: chances, limits and reply texts.</summary>
    public MirelMetadata? MirelMetadata
    {
        get => _mirelMetadata?.Value;
        set => _mirelMetadata = Handed(value);
    }

    /// <summary>The news writer's titles and bodies.</summary>
    public PellamData? PellamData
    {
        get => _pellamData?.Value;
        set => _pellamData = Handed(value);
    }

    /// <summary>The story's plot, rival and antagonist mails.</summary>
    public NeverendingData? NeverendingData
    {
        get => _neverendingData?.Value;
        set => _neverendingData = Handed(value);
    }

    /// <summary>The places of the baseball world simulation.</summary>
    public WorldMetadatas? WorldMetadatas
    {
        get => _worldMetadatas?.Value;
        set => _worldMetadatas = Handed(value);
    }

    /// <summary>The expeditions' stories, heroes and artefacts.</summary>
    public ExpeditionsData? ExpeditionsData
    {
        get => _expeditionsData?.Value;
        set => _expeditionsData = Handed(value);
    }

    public HighSchoolMetadatas? HighSchoolMetadatas
    {
        get => _highSchoolMetadatas?.Value;
        set => _highSchoolMetadatas = Handed(value);
    }

    /// <summary>The prodigy mode's settings and equipment.</summary>
    public ProdigyMetadata? ProdigyMetadata
    {
        get => _prodigyMetadata?.Value;
        set => _prodigyMetadata = Handed(value);
    }

    /// <summary>The prodigy's random events, handed to the mode inside its metadata.</summary>
    public ProdigyEventsMetadatas? ProdigyEventsMetadatas
    {
        get => _prodigyEventsMetadatas?.Value;
        set => _prodigyEventsMetadatas = Handed(value);
    }

    /// <summary>
    /// Takes the assets from the provider, each under the property's own name. Each is read on its first use, once,
    /// by whichever thread comes first, and a failing read is thrown to that use. The two whose reading draws from
    /// the given session's random source are read together (<see cref="SharedRandom.DrawFirst{T}"/>): on a
    /// seeded source they start to be read now, on a thread that holds the source until they are read, so that a
    /// seeded run draws the same numbers into them and after them as if they were read here, and whenever the
    /// others are first used; on a clock-seeded one (the game) they too wait for their first use, or for the
    /// source to be seeded.
    /// </summary>
    public void LoadAssets(EngineSession session, IGameAssets assets)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(assets);
        _proceduralTextMetadata = new(() => assets.Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)));
        _scenarioMetadatas = new(() => assets.Load<ScenarioMetadatas>(nameof(ScenarioMetadatas)));
        _sessionMapMetadatas = new(() => assets.Load<SessionMapMetadatas>(nameof(SessionMapMetadatas)));
        _personaFlavorData = new(() => assets.Load<PersonaFlavorData>(nameof(PersonaFlavorData)));
        _willData = new(() => assets.Load<WillData>(nameof(WillData)));
        _universityMetadatas = new(() => assets.Load<UniversityMetadatas>(nameof(UniversityMetadatas)));
        _scoutingMetadata = new(() => assets.Load<ScoutingMetadata>(nameof(ScoutingMetadata)));
        _minorCoachSkillMetadatas = new(() => assets.Load<MinorCoachSkillMetadatas>(nameof(MinorCoachSkillMetadatas)));
        _epicTiersMetadata = new(() => assets.Load<EpicTiersMetadata>(nameof(EpicTiersMetadata)));
        _ownerEngineMetadatas = new(() => assets.Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas)));
        _collectableRings = new(() => assets.Load<CollectableRings>(nameof(CollectableRings)));
        _challengeModels = new(() => assets.Load<ChallengeModels>(nameof(ChallengeModels)));
        _starterChallengeModels = new(() => assets.Load<ChallengeModels>(nameof(StarterChallengeModels)));
        _achievements = new(() => assets.Load<Achievements>(nameof(Achievements)));
        _myPlayerMetadata = new(() => assets.Load<MyPlayerMetadata>(nameof(MyPlayerMetadata)));
        _careerRandomEvents = new(() => assets.Load<RandomEvents>(nameof(CareerRandomEvents)));
        _legacyMetadatas = new(() => assets.Load<LegacyMetadatas>(nameof(LegacyMetadatas)));
        _mirelMetadata = new(() => assets.Load<MirelMetadata>(nameof(MirelMetadata)));
        _pellamData = new(() => assets.Load<PellamData>(nameof(PellamData)));
        _neverendingData = new(() => assets.Load<NeverendingData>(nameof(NeverendingData)));
        _worldMetadatas = new(() => assets.Load<WorldMetadatas>(nameof(WorldMetadatas)));
        _expeditionsData = new(() => assets.Load<ExpeditionsData>(nameof(ExpeditionsData)));
        _highSchoolMetadatas = new(() => assets.Load<HighSchoolMetadatas>(nameof(HighSchoolMetadatas)));
        _playerGoalGenericMetadatas = new(() => assets.Load<PlayerGoalGenericMetadatas>(nameof(PlayerGoalGenericMetadatas)));
        _playerGoalCatalogue = session.Sport.PlayerGoalCatalogue(assets);
        _prodigyMetadata = new(() => assets.Load<ProdigyMetadata>(nameof(ProdigyMetadata)));
        _prodigyEventsMetadatas = new(() => assets.Load<ProdigyEventsMetadatas>(nameof(ProdigyEventsMetadatas)));
        var drawn = session.Random.DrawFirst(() => (Stadiums: assets.Load<StadiumData>(nameof(StadiumData)), Chefs: assets.Load<StadiumChefData>(nameof(StadiumChefData))));
        _stadiumData = new(() => drawn.Value.Stadiums);
        _stadiumChefData = new(() => drawn.Value.Chefs);
    }

    /// <summary>
    /// Wires the given session's registry, containers and engines for the sport. May run once per scene start: each
    /// run replaces the store and the assets everywhere, and reads no resource that is already cached. The engines
    /// get their assets to read on first use. Nothing is caught: a missing asset or resource stops it at the failing step.
    /// </summary>
    public void Init(EngineSession session, SportModule sport)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(sport);
        if (!ReferenceEquals(sport, session.Sport))
        {
            throw new ArgumentException("The session plays " + session.Sport.GameType + ", not " + sport.GameType + ".", nameof(sport));
        }

        // The slot's opening begins with the record coder's first use, which is made ready beside the rest.
        _ = Task.Run(SaveFormat.WarmUp);
        var saver = Require(DataSaver, nameof(DataSaver));
        saver.Init();
        HandOverStore(session, saver);
        session.Data.Init(Require(_scenarioMetadatas, nameof(ScenarioMetadatas)), Require(_sessionMapMetadatas, nameof(SessionMapMetadatas)));
        InitStoryEngines(session, sport);
        InitFeatureEngines(session);
        InitProceduralTexts(session.Data);
        sport.LoadResources(session);
        Logger.Log(InitLogLine);
    }

    /// <summary>The per-slot step, once a save slot is selected: the bounty and challenge engines take the catalogues and the slot's records.</summary>
    // The challenges' first update runs on; its failure is logged by the engine.
    public void OnGameSaveLoaded(EngineSession session, bool isFranchisePlayerMode)
    {
        ArgumentNullException.ThrowIfNull(session);
        var models = Require(ChallengeModels, nameof(ChallengeModels));
        session.Bounties.InitData(models);
        _ = session.Challenges.InitData(models, Require(StarterChallengeModels, nameof(StarterChallengeModels)), isFranchisePlayerMode);
    }

    /// <summary>True on this desktop build.</summary>
    public static bool IsDesktop() => true;

    private static void HandOverStore(EngineSession session, IDataSaver saver)
    {
        var registry = session.Data;
        registry.DataSaver = saver;
        session.Sport.TakeStore(session, saver);
    }

    // The chronicle and the
    // traits read their slot's records on first use, for whichever slot is current by then.
    private void InitStoryEngines(EngineSession session, SportModule sport)
    {
        var registry = session.Data;
        registry.GetPellamEngine()?.Init(Require(_pellamData, nameof(PellamData)));
        registry.UseNarrativeStartData(new DataContainer.NarrativeStartData(
            Require(_proceduralTextMetadata, nameof(ProceduralTextMetadata)),
            sport.HasFeedFlavor ? Require(_personaFlavorData, nameof(PersonaFlavorData)) : null,
            Require(_neverendingData, nameof(NeverendingData))));
        registry.GetNeverendingEngine();
        session.Wiring.Chronicler = session.Chronicler;
        var traits = session.Traits;
        traits.InitMetadata(Require(_willData, nameof(WillData)));
        session.Wiring.Will = traits;
    }

    // In the order the feature engines are told; the others join in their places as they arrive.
    private void InitFeatureEngines(EngineSession session)
    {
        var universities = session.Universities;
        universities.InitMetadata(Require(_universityMetadatas, nameof(UniversityMetadatas)));
        session.Wiring.University = universities;
        var scouting = session.Scouting;
        scouting.InitMetadata(Require(_scoutingMetadata, nameof(ScoutingMetadata)));
        session.Wiring.Scouting = scouting;
        session.Epic.Init(Require(_epicTiersMetadata, nameof(EpicTiersMetadata)), Require(_minorCoachSkillMetadatas, nameof(MinorCoachSkillMetadatas)));
        InitStadiums(session);
        InitOwnerEngine(session);
        session.Achievements.Init(Require(_achievements, nameof(Achievements)));
        session.Wiring.AwardChallenges = session.Challenges;
        InitPlayerGoals(session);
        InitCareer(session);
        InitSideModes(session);
    }

    // Only a sport with a goal catalogue hands the favourite's goals their assets; the others draw none.
    private void InitPlayerGoals(EngineSession session)
    {
        if (_playerGoalCatalogue != null)
        {
            session.PlayerGoals.InitMetadata(Require(_playerGoalGenericMetadatas, nameof(PlayerGoalGenericMetadatas)), _playerGoalCatalogue);
        }
    }

    // Every sport's start-up requires these assets; the sport's own modes take theirs through its module.
    private void InitSideModes(EngineSession session)
    {
        var world = Require(_worldMetadatas, nameof(WorldMetadatas));
        session.Expeditions.Init(Require(_expeditionsData, nameof(ExpeditionsData)));
        var highSchool = Require(_highSchoolMetadatas, nameof(HighSchoolMetadatas));
        var prodigy = Require(_prodigyMetadata, nameof(ProdigyMetadata)).With(
            Require(_prodigyEventsMetadatas, nameof(ProdigyEventsMetadatas)),
            (metadata, events) =>
            {
                if (!metadata.ListEventsMetadata.Contains(events))
                {
                    metadata.ListEventsMetadata.Add(events);
                }
            });
        session.Sport.InitSideModes(session, world, highSchool, prodigy, Require(_proceduralTextMetadata, nameof(ProceduralTextMetadata)));
    }

    // The generic career events are their own asset, handed to the engine inside the career asset as it is read.
    private void InitCareer(EngineSession session)
    {
        var metadata = Require(_myPlayerMetadata, nameof(MyPlayerMetadata));
        var events = Require(_careerRandomEvents, nameof(CareerRandomEvents));
        session.CareerPlayer.InitMetadata(metadata.With(events, (career, generic) => career.GenericRandomEvents = generic));
        session.Legacy.InitMetadata(Require(_legacyMetadatas, nameof(LegacyMetadatas)));
        session.Mirel.InitMetadata(Require(_mirelMetadata, nameof(MirelMetadata)));
        session.Wiring.FranchisePlayerSeasonEnd = session.CareerPlayer.IsOffered ? session.CareerPlayer : null;
        session.Wiring.Legacy = session.Legacy.IsEnabled ? session.Legacy : null;
    }

    // The chef section is its own asset file, handed to the engine inside the stadium asset as it is read.
    private void InitStadiums(EngineSession session)
    {
        var stadiumData = Require(_stadiumData, nameof(StadiumData));
        var chefs = Require(_stadiumChefData, nameof(StadiumChefData));
        session.Stadiums.InitStadiumData(stadiumData.With(chefs, (stadiums, section) => stadiums.StadiumChefData = section));
        session.Wiring.Souvenirs = session.Souvenirs;
    }

    // The owner's hooks are reached through the seams of the season steps that call them.
    private void InitOwnerEngine(EngineSession session)
    {
        var owner = session.Owner;
        owner.InitMetadatas(Require(_ownerEngineMetadatas, nameof(OwnerEngineMetadatas)));
        session.Wiring.DraftOwner = owner;
        session.Wiring.SeasonEndOwner = owner;
        session.Wiring.NewsOwner = owner;
        session.Wiring.ContractsOwner = owner;
    }

    // The feed is made here, with the start-up's word lists and flavour texts (the registry hands them to it).
    private void InitProceduralTexts(DataContainer registry)
    {
        registry.ProceduralTextEngine.InitMetadata(Require(_proceduralTextMetadata, nameof(ProceduralTextMetadata)));
        registry.GetPersonaEngine();
    }

    // A property set to null takes the asset away; the engines take no missing asset.
    private static EngineAsset<T>? Handed<T>(T? value)
        where T : class =>
        value is null ? null : new EngineAsset<T>(value);

    private static T Require<T>(T? asset, string name)
        where T : class =>
        asset ?? throw new InvalidOperationException("The engine's start-up is missing " + name + ".");
}
