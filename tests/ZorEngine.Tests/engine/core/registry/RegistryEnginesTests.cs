/*
 * Covers the life of the engines that the registry hands out: which types football gets, when each
 * is created and initialised, and which survive a restart. Most tests work on the football session
 * begun for the instance; two open a racing session inside it to see a sport without narrative
 * engines. Where creation itself is counted, the factories are replaced by ones that return a
 * CountingEngine and log it in a list. The last test follows a registry restart into the career
 * player engine.
 */
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Core;

public sealed class RegistryEnginesTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "2b7d4f6a-9e1c-4b3d-8a5f-0c6e2d4b8f1a";

    private readonly TempSaveRoot _root;

    /// <summary>
    /// The career engine is restarted after the slot is chosen, so it starts without a franchise
    /// player kept from before.
    /// </summary>
    public RegistryEnginesTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        Session.CareerPlayer.RestartGame();
    }

    private static DataContainer Registry => EngineSession.Current.Data;

    /// <summary>
    /// The career engine is reset while its session is still current; the session ends last.
    /// </summary>
    public void Dispose()
    {
        Session.CareerPlayer.RestartGame();
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public void Football_gets_its_engines_and_keeps_each_one()
    {
        var engines = Engines();

        Assert.IsType<FootballPostmanEngine>(engines.Postman);
        Assert.IsType<FootballPersonaEngine>(engines.Persona);
        Assert.IsType<FootballPellamEngine>(engines.Pellam);
        Assert.IsType<FootballNeverendingEngine>(engines.Neverending);
        // A second round of calls must give equal engines in all four places, so nothing is
        // created anew.
        Assert.Equal(engines, Engines());
    }

    [Theory]
    [InlineData(GameType.Racing)]
    public void A_sport_without_narrative_engines_gets_none(GameType gameType)
    {
        // Opens a second session within the test's own. Entering it makes Registry resolve to its
        // data, and the using declarations unwind in reverse, leaving the scope before the session
        // is disposed.
        using var session = new EngineSession(Sports.Of(gameType));
        using var scope = session.Enter();
        session.Data.DataSaver = _root.Saver;

        Assert.Equal((null, null, null, null), Engines());
    }

    /// <summary>
    /// The news engine is the one from GetPellamEngine; the other three must be new instances after
    /// the restart.
    /// </summary>
    [Fact]
    public void A_restart_forgets_every_narrative_engine_but_the_news_engine()
    {
        var before = Engines();

        Registry.RestartGame();
        var after = Engines();

        Assert.NotSame(before.Postman, after.Postman);
        Assert.NotSame(before.Persona, after.Persona);
        Assert.NotSame(before.Neverending, after.Neverending);
        Assert.Same(before.Pellam, after.Pellam);
    }

    /// <summary>
    /// The list records engines in order of creation: inbox, news, neverending, then a second inbox
    /// after the restart. The repeated inbox call creates nothing and does not initialise again,
    /// hence the counts 1, 0, 0, 1.
    /// </summary>
    [Fact]
    public void Only_the_inbox_engine_is_initialised_by_the_registry_once_when_it_is_created()
    {
        var created = new List<CountingEngine>();
        // The first argument is the inbox factory; no feed engine factory is given.
        Registry.SetNarrativeFactories(GameType.Football, new(
            () => Track(created, new CountingEngine()),
            Pellam: () => Track(created, new CountingEngine()),
            Neverending: () => Track(created, new CountingEngine())));

        Registry.GetPostmanEngine();
        Registry.GetPostmanEngine();
        Registry.GetPellamEngine();
        Registry.GetNeverendingEngine();
        Registry.RestartGame();
        Registry.GetPostmanEngine();

        Assert.Equal([1, 0, 0, 1], created.Select(e => e.InitCount));
    }

    [Fact]
    public void Init_keeps_the_assets_and_creates_the_engines_and_the_reference_data()
    {
        var created = new List<CountingEngine>();
        Registry.SetNarrativeFactories(GameType.Football, new(
            () => Track(created, new CountingEngine()),
            Pellam: () => Track(created, new CountingEngine()),
            Neverending: () => Track(created, new CountingEngine())));
        var scenarios = new ScenarioMetadatas();
        var sessionMaps = new SessionMapMetadatas();

        Registry.Init(scenarios, sessionMaps);

        Assert.Equal((scenarios, sessionMaps), (Registry.ScenarioMetadatas, Registry.SessionMapMetadatas));
        // Counted before any getter is called, so it is Init that created the three engines, not a
        // first request.
        Assert.Equal(3, created.Count);
        // The getters must hand out those same engines, in the order in which Init created them.
        Assert.Equal(created, new object?[] { Registry.GetPostmanEngine(), Registry.GetPellamEngine(), Registry.GetNeverendingEngine() });
    }

    [Fact]
    public void The_typed_feed_engine_is_the_kept_one_when_it_has_that_type()
    {
        var kept = Registry.GetPersonaEngine();

        // The factory would build a different instance, so getting the kept one shows that its
        // result is not used.
        Assert.Same(kept, Registry.GetPersonaEngine(() => new FootballPersonaEngine(Session)));
    }

    /// <summary>
    /// Racing brings no feed engine, so the factory fills the gap, and the getter without a factory
    /// then returns that same engine.
    /// </summary>
    [Fact]
    public void The_typed_feed_engine_is_created_and_kept_when_the_sport_has_none()
    {
        using var session = new EngineSession(Sports.Of(GameType.Racing));
        using var scope = session.Enter();
        session.Data.DataSaver = _root.Saver;

        var engine = Registry.GetPersonaEngine(() => new QuietPersonaEngine());

        Assert.Same(engine, Registry.GetPersonaEngine());
    }

    [Fact]
    public void A_restart_makes_the_career_engine_read_its_franchise_player_again()
    {
        var engine = Session.CareerPlayer;
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = "first" }, true);
        // This read makes the engine keep "first"; without it the test could not tell a fresh read
        // from a repeated one.
        Assert.Equal("first", engine.GetPlayer()?.PlayerId);
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { PlayerId = "second" }, true);

        // The restart is called on the registry, not on the engine, so it has to be passed on for
        // "second" to appear.
        Registry.RestartGame();

        Assert.Equal("second", engine.GetPlayer()?.PlayerId);
    }

    private static (IPostmanEngine? Postman, IPersonaEngine? Persona, IPellamEngine? Pellam, INeverendingEngine? Neverending) Engines() =>
        (Registry.GetPostmanEngine(), Registry.GetPersonaEngine(), Registry.GetPellamEngine(), Registry.GetNeverendingEngine());

    /// <summary>
    /// Logs the engine and returns it, which lets a factory stay a single expression.
    /// </summary>
    private static CountingEngine Track(List<CountingEngine> created, CountingEngine engine)
    {
        created.Add(engine);
        return engine;
    }

    /// <summary>
    /// Stands in for three engine kinds at once. Every Init overload raises the same counter, so
    /// the count holds whichever interface the registry initialises it through; the remaining
    /// members do nothing or return null or false.
    /// </summary>
    private sealed class CountingEngine : IPostmanEngine, IPellamEngine, INeverendingEngine
    {
        public int InitCount { get; private set; }

        public void Init() => InitCount++;

        public void Init(EngineAsset<PellamData> pellamData) => InitCount++;

        public PellamArticle? GetArticleById(string articleId) => null;

        public void Init(EngineAsset<NeverendingData> data) => InitCount++;

        public bool HasStartedVorthalChapter(PlayerProfile player) => false;

        public void SendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postmanEngine)
        {
        }

        public void OnSeasonFinished(PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postmanEngine)
        {
        }

        public void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam)
        {
        }

        public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
        {
        }
    }
}
