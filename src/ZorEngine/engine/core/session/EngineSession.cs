using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The state of one open game: the registry with its save store and caches, the sport's container, every feature
/// and narrative engine, the seeded random source, the seams the season's steps call through, and the one worker
/// engine work runs on. Code is handed its session; the career engine keeps its name
/// (<see cref="MyPlayerEngine.GetInstance"/>) as a view on <see cref="Current"/>, beside the random front and the log sink.
/// </summary>
// A flow (a test, a worker task) that entered a session sees that one; every other flow sees the process's open
// session, the one the game plays in. Engines are made on first use, inside the session, so that an engine that
// asks for another on construction gets its sibling and never a stranger's.
public sealed class EngineSession : IDisposable
{
    private static readonly AsyncLocal<EngineSession?> Entered = new();
    private static readonly object OpenGate = new();
    private static EngineSession? open;
    private static volatile bool flowsGetTheirOwn;

    private readonly Lazy<DataContainer> _data;
    private readonly Lazy<ScoutingEngine> _scouting;
    private readonly Lazy<PlayerGoalsEngine> _playerGoals;
    private readonly Lazy<StadiumEngine> _stadiums;
    private readonly Lazy<WorldCupEngine> _worldCup;
    private readonly Lazy<SouvenirEngine> _souvenirs;
    private readonly Lazy<ChroniclerEngine> _chronicler;
    private readonly Lazy<MyPlayerEngine> _careerPlayer;
    private readonly Lazy<LegacyEngine> _legacy;
    private readonly Lazy<MirelEngine> _mirel;
    private readonly Lazy<UniversityEngine> _universities;
    private readonly Lazy<WillEngine> _traits;
    private readonly Lazy<OwnerEngine> _owner;
    private readonly Lazy<EpicEngine> _epic;
    private readonly Lazy<PantheonEngine> _pantheon;
    private readonly Lazy<AchievementsEngine> _achievements;
    private readonly Lazy<BountyEngine> _bounties;
    private readonly Lazy<ChallengesEngine> _challenges;
    private readonly Lazy<ExpeditionEngine> _expeditions;
    private readonly Lazy<SessionWorker> _worker;
    private readonly Dictionary<ISessionPart, Lazy<object>> _parts = [];
    private readonly SportModule _sport;
    private int _disposed;

    /// <summary>A session of the sport's league; its sport is fixed for its life.</summary>
    public EngineSession(SportModule sport)
    {
        ArgumentNullException.ThrowIfNull(sport);
        _sport = sport;
        _data = Owned(() => new DataContainer(this));
        _scouting = Owned(() => new ScoutingEngine(this));
        _playerGoals = Owned(() => new PlayerGoalsEngine(this));
        _stadiums = Owned(() => new StadiumEngine(this));
        _worldCup = Owned(() => new WorldCupEngine(this));
        _souvenirs = Owned(() => new SouvenirEngine(this));
        _chronicler = Owned(() => new ChroniclerEngine(this));
        _careerPlayer = Owned(() => new MyPlayerEngine(this));
        _legacy = Owned(() => new LegacyEngine(this));
        _mirel = Owned(() => new MirelEngine(this));
        _universities = Owned(() => new UniversityEngine(this));
        _traits = Owned(() => new WillEngine(this));
        _owner = Owned(() => new OwnerEngine(this));
        _epic = Owned(() => new EpicEngine(this));
        _pantheon = Owned(() => new PantheonEngine(this));
        _achievements = Owned(() => new AchievementsEngine(this));
        _bounties = Owned(() => new BountyEngine(this));
        _challenges = Owned(() => new ChallengesEngine(this));
        _expeditions = Owned(() => new ExpeditionEngine(this));
        _worker = new(() => new SessionWorker(this), LazyThreadSafetyMode.ExecutionAndPublication);
        Wiring = new SessionWiring(this);
    }

    /// <summary>The session of the calling flow: the one it entered, else the process's open session (made on first use).</summary>
    public static EngineSession Current => Entered.Value ?? (flowsGetTheirOwn ? EnterOwn() : Volatile.Read(ref open) ?? OpenFirst());

    /// <summary>The session of the calling flow, or none while no session was entered or opened; never makes one.</summary>
    internal static EngineSession? CurrentOrNone => flowsGetTheirOwn ? Entered.Value : Entered.Value ?? Volatile.Read(ref open);

    /// <summary>The session the calling flow entered, if any; the process's open session does not count.</summary>
    internal static EngineSession? EnteredOrNone => Entered.Value;

    /// <summary>True once disposed.</summary>
    public bool IsDisposed => Volatile.Read(ref _disposed) != 0;

    public DataContainer Data => _data.Value;

    public ScoutingEngine Scouting => _scouting.Value;

    public PlayerGoalsEngine PlayerGoals => _playerGoals.Value;

    public StadiumEngine Stadiums => _stadiums.Value;

    public WorldCupEngine WorldCup => _worldCup.Value;

    public SouvenirEngine Souvenirs => _souvenirs.Value;

    public ChroniclerEngine Chronicler => _chronicler.Value;

    public MyPlayerEngine CareerPlayer => _careerPlayer.Value;

    /// <summary>The career player's family.</summary>
    public LegacyEngine Legacy => _legacy.Value;

    /// <summary>The coach team's players' personalities.</summary>
    public MirelEngine Mirel => _mirel.Value;

    public UniversityEngine Universities => _universities.Value;

    public WillEngine Traits => _traits.Value;

    public OwnerEngine Owner => _owner.Value;

    public EpicEngine Epic => _epic.Value;

    public PantheonEngine Pantheon => _pantheon.Value;

    public AchievementsEngine Achievements => _achievements.Value;

    public BountyEngine Bounties => _bounties.Value;

    public ChallengesEngine Challenges => _challenges.Value;

    /// <summary>The coach's expeditions and museum (baseball).</summary>
    public ExpeditionEngine Expeditions => _expeditions.Value;

    /// <summary>The session's part of a sport's state (its container, its own engines), made here on first use.</summary>
    public T Part<T>(SessionPart<T> part)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(part);
        Lazy<object>? made;
        lock (_parts)
        {
            if (!_parts.TryGetValue(part, out made))
            {
                made = Owned<object>(() => part.Make(this));
                _parts[part] = made;
            }
        }

        return (T)made.Value;
    }

    /// <summary>The sport of the session's league, fixed when the session was made.</summary>
    public SportModule Sport => _sport;

    /// <summary>The engines the season's steps reach through their seams, as start-up wired them.</summary>
    public SessionWiring Wiring { get; }

    /// <summary>The shared random source of this session's draws outside a match.</summary>
    public SharedRandom Random { get; } = new();

    /// <summary>The one worker the session's engine work runs on, one piece of work at a time.</summary>
    public SessionWorker Worker => _worker.Value;

    /// <summary>The changes screens make to the state, each validated, applied and saved on the worker.</summary>
    public SessionCommands Commands => field ??= new SessionCommands(this);

    /// <summary>Receives every log line written in this session's flows; tests read it, the game leaves it unset.</summary>
    internal Action<string, string>? LogSink { get; set; }

    /// <summary>
    /// Makes a new session the process's open one, for every flow that entered none, and disposes the one it
    /// replaces: a slot opened in the game starts from nothing that the last one left.
    /// </summary>
    public static EngineSession Open(SportModule sport)
    {
        var session = new EngineSession(sport);
        EngineSession? previous;
        lock (OpenGate)
        {
            previous = open;
            Volatile.Write(ref open, session);
        }

        previous?.Dispose();
        return session;
    }

    /// <summary>
    /// From now on a flow that entered no session gets one of its own the first time it asks, in place of the
    /// process's open one: a test process calls it once, so that each test, whatever it forgets to set up, meets
    /// no other test's state.
    /// </summary>
    internal static void GiveEachFlowItsOwn() => flowsGetTheirOwn = true;

    /// <summary>Until the scope is disposed, the calling flow and the tasks it starts see this session as current.</summary>
    public SessionScope Enter()
    {
        var previous = Entered.Value;
        Entered.Value = this;
        return new SessionScope(previous);
    }

    internal static void Leave(EngineSession? previous) => Entered.Value = previous;

    /// <summary>
    /// Forgets the loaded slot: the registry's per-slot caches and engines, then each engine's per-slot records,
    /// in a fixed order, ending with the sport's container, which forgets its season and current match last.
    /// Nothing is saved; engines not made yet hold nothing to forget.
    /// </summary>
    public void ForgetSlot()
    {
        Data.ForgetLoadedSlot();
        ForgetIfMade(_scouting, engine => engine.RestartGame());
        ForgetIfMade(_playerGoals, engine => engine.RestartGame());
        ForgetIfMade(_stadiums, engine => engine.RestartGame());
        ForgetIfMade(_worldCup, engine => engine.RestartGame());
        ForgetIfMade(_souvenirs, engine => engine.RestartGame());
        ForgetIfMade(_chronicler, engine => engine.RestartGame());
        ForgetIfMade(_careerPlayer, engine => engine.RestartGame());
        ForgetIfMade(_legacy, engine => engine.RestartGame());
        ForgetIfMade(_mirel, engine => engine.RestartGame());
        ForgetIfMade(_universities, engine => engine.RestartGame());
        ForgetIfMade(_traits, engine => engine.RestartGame());
        ForgetIfMade(_owner, engine => engine.RestartGame());
        ForgetIfMade(_expeditions, engine => engine.RestartGame());
        foreach (var (kind, part) in MadeParts())
        {
            kind.Forget(part);
        }
    }

    /// <summary>Waits for the match write in flight and stops the worker; the session is not used afterwards.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0)
        {
            return;
        }


        foreach (var (kind, part) in MadeParts())
        {
            kind.Close(part);
        }

        if (_worker.IsValueCreated)
        {
            _worker.Value.Dispose();
        }

        lock (OpenGate)
        {
            if (ReferenceEquals(open, this))
            {
                Volatile.Write(ref open, null);
            }
        }
    }

    // The session entered here, of the host's default sport, stays with the flow (and the tasks it starts from now on) until the flow ends.
    private static EngineSession EnterOwn()
    {
        var session = new EngineSession(Sports.Default);
        Entered.Value = session;
        return session;
    }

    private static EngineSession OpenFirst()
    {
        lock (OpenGate)
        {
            if (open == null)
            {
                Volatile.Write(ref open, new EngineSession(Sports.Default));
            }

            return open!;
        }
    }

    private List<(ISessionPart Kind, object Part)> MadeParts()
    {
        lock (_parts)
        {
            return _parts.Where(entry => entry.Value.IsValueCreated).OrderBy(entry => entry.Key.ForgetOrder).Select(entry => (entry.Key, entry.Value.Value)).ToList();
        }
    }

    private static void ForgetIfMade<T>(Lazy<T> engine, Action<T> forget)
    {
        if (engine.IsValueCreated)
        {
            forget(engine.Value);
        }
    }

    private Lazy<T> Owned<T>(Func<T> make) =>
        new(() =>
        {
            using var scope = Enter();
            return make();
        }, LazyThreadSafetyMode.ExecutionAndPublication);
}
