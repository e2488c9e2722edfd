using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.Game.Mirel;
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

    public ProceduralTextMetadata? ProceduralTextMetadata { get; set; }

    public ScenarioMetadatas? ScenarioMetadatas { get; set; }

    public SessionMapMetadatas? SessionMapMetadatas { get; set; }

    public PersonaFlavorData? PersonaFlavorData { get; set; }

    /// <summary>The catalogue of player traits.</summary>
    public WillData? WillData { get; set; }

    public UniversityMetadatas? UniversityMetadatas { get; set; }

    public ScoutingMetadata? ScoutingMetadata { get; set; }

    public MinorCoachSkillMetadatas? MinorCoachSkillMetadatas { get; set; }

    public EpicTiersMetadata? EpicTiersMetadata { get; set; }

    public OwnerEngineMetadatas? OwnerEngineMetadatas { get; set; }

    /// <summary>The ring catalogue; the season roll-over and the rings screens read it here.</summary>
    public CollectableRings? CollectableRings { get; set; }

    /// <summary>The stadium catalogue; its chef section is <see cref="StadiumChefData"/>.</summary>
    public StadiumData? StadiumData { get; set; }

    public StadiumChefData? StadiumChefData { get; set; }

    /// <summary>The regular challenge catalogue: daily, weekly, player-bound templates and the bounties.</summary>
    public ChallengeModels? ChallengeModels { get; set; }

    /// <summary>The starter chain of challenges.</summary>
    public ChallengeModels? StarterChallengeModels { get; set; }

    public Achievements? Achievements { get; set; }

    /// <summary>The career mode's catalogues and rules.</summary>
    public MyPlayerMetadata? MyPlayerMetadata { get; set; }

    /// <summary>The career random events not tied to a sponsor.</summary>
    public RandomEvents? CareerRandomEvents { get; set; }

    /// <summary>The career family's texts and upbringing choices.</summary>
    public LegacyMetadatas? LegacyMetadatas { get; set; }

    /// <summary>The players' personalities: chances, limits and reply texts.</summary>
    public MirelMetadata? MirelMetadata { get; set; }

    /// <summary>The news writer's titles and bodies.</summary>
    public PellamData? PellamData { get; set; }

    /// <summary>The story's plot, rival and antagonist mails.</summary>
    public NeverendingData? NeverendingData { get; set; }

    /// <summary>The places of the baseball world simulation.</summary>
    public WorldMetadatas? WorldMetadatas { get; set; }

    /// <summary>The expeditions' stories, heroes and artefacts.</summary>
    public ExpeditionsData? ExpeditionsData { get; set; }

    public HighSchoolMetadatas? HighSchoolMetadatas { get; set; }

    /// <summary>The prodigy mode's settings and equipment.</summary>
    public ProdigyMetadata? ProdigyMetadata { get; set; }

    /// <summary>The prodigy's random events, handed to the mode inside its metadata.</summary>
    public ProdigyEventsMetadatas? ProdigyEventsMetadatas { get; set; }

    /// <summary>
    /// Reads every asset field from the provider, under the field's own name. The reads run at once, so the
    /// provider is called from several threads; when some fail, the first failing one in this order is thrown.
    /// Reads that draw from the shared random source must share one read, in a fixed order.
    /// </summary>
    public void LoadAssets(IGameAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        AssetReads.All(
            () => ProceduralTextMetadata = assets.Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)),
            () => ScenarioMetadatas = assets.Load<ScenarioMetadatas>(nameof(ScenarioMetadatas)),
            () => SessionMapMetadatas = assets.Load<SessionMapMetadatas>(nameof(SessionMapMetadatas)),
            () => PersonaFlavorData = assets.Load<PersonaFlavorData>(nameof(PersonaFlavorData)),
            () => WillData = assets.Load<WillData>(nameof(WillData)),
            () => UniversityMetadatas = assets.Load<UniversityMetadatas>(nameof(UniversityMetadatas)),
            () => ScoutingMetadata = assets.Load<ScoutingMetadata>(nameof(ScoutingMetadata)),
            () => MinorCoachSkillMetadatas = assets.Load<MinorCoachSkillMetadatas>(nameof(MinorCoachSkillMetadatas)),
            () => EpicTiersMetadata = assets.Load<EpicTiersMetadata>(nameof(EpicTiersMetadata)),
            () => OwnerEngineMetadatas = assets.Load<OwnerEngineMetadatas>(nameof(OwnerEngineMetadatas)),
            () => CollectableRings = assets.Load<CollectableRings>(nameof(CollectableRings)),
            () =>
            {
                // Of all the assets only these two draw from the shared random source as they are read: they are
                // read one after the other, so that a seeded run draws as it did before the reads ran at once.
                StadiumData = assets.Load<StadiumData>(nameof(StadiumData));
                StadiumChefData = assets.Load<StadiumChefData>(nameof(StadiumChefData));
            },
            () => ChallengeModels = assets.Load<ChallengeModels>(nameof(ChallengeModels)),
            () => StarterChallengeModels = assets.Load<ChallengeModels>(nameof(StarterChallengeModels)),
            () => Achievements = assets.Load<Achievements>(nameof(Achievements)),
            () => PellamData = assets.Load<PellamData>(nameof(PellamData)),
            () => NeverendingData = assets.Load<NeverendingData>(nameof(NeverendingData)),
            () => MyPlayerMetadata = assets.Load<MyPlayerMetadata>(nameof(MyPlayerMetadata)),
            () => CareerRandomEvents = assets.Load<RandomEvents>(nameof(CareerRandomEvents)),
            () => LegacyMetadatas = assets.Load<LegacyMetadatas>(nameof(LegacyMetadatas)),
            () => MirelMetadata = assets.Load<MirelMetadata>(nameof(MirelMetadata)),
            () => WorldMetadatas = assets.Load<WorldMetadatas>(nameof(WorldMetadatas)),
            () => ExpeditionsData = assets.Load<ExpeditionsData>(nameof(ExpeditionsData)),
            () => HighSchoolMetadatas = assets.Load<HighSchoolMetadatas>(nameof(HighSchoolMetadatas)),
            () => ProdigyMetadata = assets.Load<ProdigyMetadata>(nameof(ProdigyMetadata)),
            () => ProdigyEventsMetadatas = assets.Load<ProdigyEventsMetadatas>(nameof(ProdigyEventsMetadatas)));
    }

    /// <summary>
    /// Wires the engine for one sport. May run once per scene start: each run replaces the store and the assets
    /// everywhere, and reads no resource that is already cached. Nothing is caught: a missing asset or resource
    /// stops it at the failing step.
    /// </summary>
    public void Init(GameType gameType) => Init(EngineSession.Current, Sports.Of(gameType));

    /// <summary>Wires the given session's registry, containers and engines for the sport; see the overload without one.</summary>
    public void Init(EngineSession session, Sport sport)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(sport);
        var saver = Require(DataSaver, nameof(DataSaver));
        saver.Init();
        HandOverStore(session, sport.GameType, saver);
        session.Data.Init(Require(ScenarioMetadatas, nameof(ScenarioMetadatas)), Require(SessionMapMetadatas, nameof(SessionMapMetadatas)));
        InitStoryEngines(session);
        InitFeatureEngines(session);
        InitFlavorData(session.Data, sport);
        InitProceduralTexts(session.Data);
        sport.LoadResources(session);
        Logger.Log(InitLogLine);
    }

    /// <summary>The per-slot step, once a save slot is selected: the bounty and challenge engines take the catalogues and the slot's records.</summary>
    // The challenges' first update runs on; its failure is logged by the engine.
    public void OnGameSaveLoaded(bool isFranchisePlayerMode)
    {
        var session = EngineSession.Current;
        var models = Require(ChallengeModels, nameof(ChallengeModels));
        session.Bounties.InitData(models);
        _ = session.Challenges.InitData(models, Require(StarterChallengeModels, nameof(StarterChallengeModels)), isFranchisePlayerMode);
    }

    /// <summary>True on this desktop build.</summary>
    public static bool IsDesktop() => true;

    private static void HandOverStore(EngineSession session, GameType gameType, IDataSaver saver)
    {
        var registry = session.Data;
        registry.GameType = gameType;
        registry.DataSaver = saver;
        session.Sport.TakeStore(session, saver);
    }

    // The chronicle and the
    // traits read their slot's records on first use, for whichever slot is current by then.
    private void InitStoryEngines(EngineSession session)
    {
        var registry = session.Data;
        registry.GetPellamEngine()?.Init(Require(PellamData, nameof(PellamData)));
        registry.GetNeverendingEngine()?.Init(Require(NeverendingData, nameof(NeverendingData)));
        session.Wiring.Chronicler = session.Chronicler;
        var traits = session.Traits;
        traits.InitMetadata(Require(WillData, nameof(WillData)));
        session.Wiring.Will = traits;
    }

    // In the order the feature engines are told; the others join in their places as they arrive.
    private void InitFeatureEngines(EngineSession session)
    {
        var universities = session.Universities;
        universities.InitMetadata(Require(UniversityMetadatas, nameof(UniversityMetadatas)));
        session.Wiring.University = universities;
        var scouting = session.Scouting;
        scouting.InitMetadata(Require(ScoutingMetadata, nameof(ScoutingMetadata)));
        session.Wiring.Scouting = scouting;
        session.Epic.Init(Require(EpicTiersMetadata, nameof(EpicTiersMetadata)), Require(MinorCoachSkillMetadatas, nameof(MinorCoachSkillMetadatas)));
        InitStadiums(session);
        InitOwnerEngine(session);
        session.Achievements.Init(Require(Achievements, nameof(Achievements)));
        session.Wiring.AwardChallenges = session.Challenges;
        InitCareer(session);
        InitSideModes(session);
    }

    // Every sport's start-up hands these engines their assets; only baseball code runs them.
    private void InitSideModes(EngineSession session)
    {
        session.World.Init(Require(WorldMetadatas, nameof(WorldMetadatas)));
        session.Expeditions.Init(Require(ExpeditionsData, nameof(ExpeditionsData)));
        session.HighSchool.InitMetadatas(Require(HighSchoolMetadatas, nameof(HighSchoolMetadatas)));
        var prodigy = Require(ProdigyMetadata, nameof(ProdigyMetadata));
        var events = Require(ProdigyEventsMetadatas, nameof(ProdigyEventsMetadatas));
        if (!prodigy.ListEventsMetadata.Contains(events))
        {
            prodigy.ListEventsMetadata.Add(events);
        }

        session.Prodigy.InitMetadata(prodigy, Require(ProceduralTextMetadata, nameof(ProceduralTextMetadata)));
    }

    // The generic career events are their own asset, handed to the engine inside the career asset.
    private void InitCareer(EngineSession session)
    {
        var metadata = Require(MyPlayerMetadata, nameof(MyPlayerMetadata));
        metadata.GenericRandomEvents = Require(CareerRandomEvents, nameof(CareerRandomEvents));
        session.CareerPlayer.InitMetadata(metadata);
        session.Legacy.InitMetadata(Require(LegacyMetadatas, nameof(LegacyMetadatas)));
        session.Mirel.InitMetadata(Require(MirelMetadata, nameof(MirelMetadata)));
        session.Wiring.FranchisePlayerSeasonEnd = session.CareerPlayer.IsOffered ? session.CareerPlayer : null;
        session.Wiring.Legacy = session.Legacy.IsEnabled ? session.Legacy : null;
    }

    // The chef section is its own asset file, handed to the engine inside the stadium asset.
    private void InitStadiums(EngineSession session)
    {
        var stadiumData = Require(StadiumData, nameof(StadiumData));
        stadiumData.StadiumChefData = Require(StadiumChefData, nameof(StadiumChefData));
        session.Stadiums.InitStadiumData(stadiumData);
        session.Wiring.Souvenirs = session.Souvenirs;
    }

    // The owner's hooks are reached through the seams of the season steps that call them.
    private void InitOwnerEngine(EngineSession session)
    {
        var owner = session.Owner;
        owner.InitMetadatas(Require(OwnerEngineMetadatas, nameof(OwnerEngineMetadatas)));
        session.Wiring.DraftOwner = owner;
        session.Wiring.SeasonEndOwner = owner;
        session.Wiring.NewsOwner = owner;
        session.Wiring.ContractsOwner = owner;
    }

    private void InitFlavorData(DataContainer registry, Sport sport)
    {
        if (sport.HasFeedFlavor && registry.GetPersonaEngine() is { } feed)
        {
            feed.InitFlavorData(Require(PersonaFlavorData, nameof(PersonaFlavorData)));
        }
    }

    private void InitProceduralTexts(DataContainer registry)
    {
        var metadata = Require(ProceduralTextMetadata, nameof(ProceduralTextMetadata));
        registry.ProceduralTextEngine.InitMetadata(metadata);

        // A feed engine built on the procedural text engine draws the same words.
        if (registry.GetPersonaEngine() is BaseProceduralTextEngine feed)
        {
            feed.InitMetadata(metadata);
        }
    }

    private static T Require<T>(T? asset, string name)
        where T : class =>
        asset ?? throw new InvalidOperationException("The engine's start-up is missing " + name + ".");
}
