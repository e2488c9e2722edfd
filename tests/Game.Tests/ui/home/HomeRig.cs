using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI.Home;

/// <summary>
/// A league made by the engine in a fresh slot on a temporary save root, and a headless screen stack with the
/// game's templates and strings on which the home screen is pushed. Team logos answer none (no graphics device).
/// Everything process-wide is reset when disposed.
/// </summary>
internal sealed class HomeRig : IDisposable
{
    /// <summary>The rig's own session: the stack hands it to every screen it pushes, as the game scene does.</summary>
    public EngineSession Session { get; } = TestSession.Begin();

    public const string Slot = "5e1f0c2a-7b4d-4e8a-9c3f-2a1b0d9e8f7c";

    // Only a guard against a hang; it times nothing.
    private const int PumpGuard = 20000;

    private readonly LogCapture _log = new();

    // Put back when done: other tests rely on the lookups the headless theme installs.
    private readonly Func<SportsTeam, Microsoft.Xna.Framework.Graphics.Texture2D?> _previousLogos = InstalledLogos();

    public HomeRig(int seed)
    {
        Root = Path.Combine(Path.GetTempPath(), "zor-home-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Saver = new DataSaver(Root);

        // Wired as the game scene wires it, so the feature engines hold their assets whatever ran before.
        var engine = new ZorEngine { DataSaver = Saver };
        engine.LoadAssets(Session, new JsonGameAssets());
        engine.Init(Session, FootballModule.Instance);
        Saver.SetCurrentGameId(Slot);
        ViewImages.TeamLogo = _ => null;

        Clock = HeadlessUi.CreateClock(0.05f);
        SeasonTemplates.Register(Clock.Loop.Templates);
        TranslationService.Create(Clock.Loop).Init();
        var scene = Clock.Create("GameScene");
        Manager = scene.AddComponent<ScreenManager>();
        Manager.Session = Session;
        Manager.ScreensContainer = ScreenManager.CreateContainer(scene);

        RandomExtension.Seed(seed);
        Season = FootballGenerator.CreateNewSeason(Session, UserTeam(Session.Data), new FootballSeasonConfig());
        RandomExtension.Unseed();
        Session.Data.SavePlayer(new PlayerProfile { TeamId = Season.ListTeams[0].Id });
        Session.Football.SaveSeason(Season, true);
    }

    public string Root { get; }

    public DataSaver Saver { get; }

    public FakeFrameClock Clock { get; }

    public ScreenManager Manager { get; }

    public FootballSeason Season { get; }

    public FootballTeam CoachTeam => Season.ListTeams[0];

    public IEnumerable<string> Log => _log.Lines.Select(line => line.Text);

    public NextGameScreen? Home => Manager.CurrentScreen?.GetComponent<NextGameScreen>();

    /// <summary>Pushes the home screen as the game scene does, and lets its navigation run to its end.</summary>
    public NextGameScreen PushHome()
    {
        NextGameScreen? home = null;
        OnLoop(() =>
        {
            Manager.LoadScreen(NextGameScreen.ScreenKey, null, false);

            // A finished season replaces the home during its own push, so it is looked up in the container.
            home = Manager.ScreensContainer!.Children.Select(child => child.GetComponent<NextGameScreen>()).Last(screen => screen is not null);
        });
        Pump(home!.Navigation);
        Clock.Advance(10);
        return home;
    }

    /// <summary>Runs the work on the loop's context, so that its awaits come back to the loop, and pumps frames until it ends.</summary>
    public void Run(Func<Task> work)
    {
        Task? task = null;
        OnLoop(() => task = work());
        Pump(task!);
        Clock.Advance(10);
    }

    public void Pump(Task task)
    {
        for (var i = 0; i < PumpGuard && !task.IsCompleted; i++)
        {
            Clock.Advance();
            Thread.Sleep(1);
        }

        Assert.True(task.IsCompleted, "The home screen's work did not finish.");
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Pumps frames until <paramref name="done"/> holds, for work that goes on awaiting (a picker left open) once the
    /// step the test waits for is there; as patient as <see cref="Pump"/>, whatever the load of the machine.
    /// </summary>
    public void PumpUntil(Func<bool> done, string what)
    {
        for (var i = 0; i < PumpGuard && !done(); i++)
        {
            Clock.Advance();
            Thread.Sleep(1);
        }

        Assert.True(done(), what);
    }

    /// <summary>The season as a fresh store reads it from disk.</summary>
    public FootballSeason? SavedSeason() => Saved<FootballSeason>(DataContainer.PREFS_SEASON);

    /// <summary>A record of the slot as a fresh store reads it from disk.</summary>
    public T? Saved<T>(string key)
        where T : class
    {
        var store = new DataSaver(Root);
        store.Init();
        store.SetCurrentGameId(Slot);
        return store.Load<T>(key, true);
    }

    /// <summary>Takes the coach team's game out of the current day, making it a day without its game.</summary>
    public void RemoveCoachGameToday()
    {
        var day = Season.GetCurrentGameDay()!;
        day.listGameScores.RemoveAll(game => game.homeTeamId == CoachTeam.Id || game.visitorTeamId == CoachTeam.Id);
    }

    /// <summary>The end of the regular season with the coach team last everywhere, then the playoffs' start: it is out of them.</summary>
    public void StartPlayoffsWithoutTheCoachTeam()
    {
        foreach (var (stats, rank) in Season.ListTeamsStats.Select((stats, rank) => (stats, rank)))
        {
            stats.Wins = stats.TeamId == CoachTeam.Id ? 0 : 17 - (rank % 17);
            stats.Loses = 17 - stats.Wins;
        }

        Season.CurrentDay = Season.DaysInSeason;
        Season.startPlayoffs(Session.Data);
    }

    public void Dispose()
    {
        _log.Dispose();
        HeadlessUi.Theme.SetAccent(null);
        ViewImages.TeamLogo = _previousLogos;
        RandomExtension.Unseed();

        // A challenge write still running would land in the next test's save folder.
        Session.Challenges.WaitForWritesForTests();
        TestSession.End();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }

        // A handler called straight from the test thread resumes its awaits on the pool, racing the frames the test
        // pumps: such a test fails now rather than now and then. Call the handler through OnLoop.
        Assert.True(Clock.Loop.OffThreadTouches == 0, Clock.Loop.FirstOffThreadTouch);
    }

    // The headless theme installs its own lookups on first use; those are the ones to put back.
    private static Func<SportsTeam, Microsoft.Xna.Framework.Graphics.Texture2D?> InstalledLogos()
    {
        _ = HeadlessUi.Theme;
        return ViewImages.TeamLogo;
    }

    private static FootballTeam UserTeam(DataContainer registry)
    {
        var teamData = registry.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom && c.conference == SportsTeam.CONFERENCE_WEST);
        var name = teamData.getListTeamNames()[0];
        return new FootballTeam(city.name, name, city.color) { Conference = SportsTeam.CONFERENCE_WEST, Logo = teamData.getLogoFromTeamName(name), CoachName = "Rhea Vandermolen" };
    }

    public T OnLoop<T>(Func<T> handler)
    {
        T result = default!;
        OnLoop(() => { result = handler(); });
        return result;
    }

    public void OnLoop(Action handler)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Clock.Loop.Context);
        try
        {
            handler();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }
}
