using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>The narrative engines of the current sport: created on first request and kept until the game restarts.</summary>
public sealed partial class DataContainer
{
    // The text packs tests put behind a sport in place of the sport's own.
    private readonly Dictionary<GameType, NarrativeFactories> _narrativeFactories = [];
    private IPostmanEngine? _postmanEngine;
    private IPersonaEngine? _personaEngine;
    private IPellamEngine? _pellamEngine;
    private INeverendingEngine? _neverendingEngine;

    // What the engine's start-up hands the feed and the story, kept: the feed and the story are per slot, and the
    // ones made again after the slot is forgotten need it as much as the first (a feed without the word lists
    // leaves their tokens in its posts, a story without its data tells nothing).
    private NarrativeStartData? _startData;

    /// <summary>The sport's inbox engine, initialised once when it is created; null when the sport has none.</summary>
    public IPostmanEngine? GetPostmanEngine()
    {
        lock (_gate)
        {
            if (_postmanEngine == null && CurrentNarrativeFactories()?.Postman is { } create)
            {
                _postmanEngine = create();
                _postmanEngine.Init();
            }

            return _postmanEngine;
        }
    }

    /// <summary>The sport's social-feed engine, which reads its templates when it is created; null when the sport has none.</summary>
    public IPersonaEngine? GetPersonaEngine()
    {
        lock (_gate)
        {
            if (_personaEngine == null && CurrentNarrativeFactories()?.Persona is { } create)
            {
                _personaEngine = create();
                (_personaEngine as ISocialFeed)?.Init();
                PrepareFeed(_personaEngine);
            }

            return _personaEngine;
        }
    }

    /// <summary>The kept social-feed engine when it is a <typeparamref name="T"/>; else the one <paramref name="create"/> makes, which is kept from then on.</summary>
    public T GetPersonaEngine<T>(Func<T> create)
        where T : class, IPersonaEngine
    {
        ArgumentNullException.ThrowIfNull(create);
        lock (_gate)
        {
            if (_personaEngine is not T engine)
            {
                engine = create();
                (engine as ISocialFeed)?.Init();
                PrepareFeed(engine);
                _personaEngine = engine;
            }

            return engine;
        }
    }

    /// <summary>The sport's news engine, which outlives a restart of the game; null when the sport has none.</summary>
    // Not initialised here: the engine's start-up hands it its data.
    public IPellamEngine? GetPellamEngine()
    {
        lock (_gate)
        {
            return _pellamEngine ??= CurrentNarrativeFactories()?.Pellam?.Invoke();
        }
    }

    /// <summary>The sport's story and rivalry engine, given the start-up's data when it is made; null when the sport has none.</summary>
    public INeverendingEngine? GetNeverendingEngine()
    {
        lock (_gate)
        {
            if (_neverendingEngine == null && CurrentNarrativeFactories()?.Neverending is { } create)
            {
                _neverendingEngine = create();
                if (_startData is { } data)
                {
                    _neverendingEngine.Init(data.Story);
                }
            }

            return _neverendingEngine;
        }
    }

    /// <summary>Keeps what the engine's start-up hands the feed and the story, and hands it to those already made.</summary>
    internal void UseNarrativeStartData(NarrativeStartData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        lock (_gate)
        {
            _startData = data;
            _neverendingEngine?.Init(data.Story);
            if (_personaEngine != null)
            {
                PrepareFeed(_personaEngine);
            }
        }
    }

    private void PrepareFeed(IPersonaEngine feed)
    {
        if (_startData is not { } data)
        {
            return;
        }

        if (data.Flavor is { } flavor)
        {
            feed.InitFlavorData(flavor.Value);
        }

        // A feed built on the procedural text engine draws the same words.
        if (feed is BaseProceduralTextEngine texts)
        {
            texts.InitMetadata(data.Texts);
        }
    }

    /// <summary>Puts other engines behind a sport, for tests; an engine of a family they name that was already made is made again from them.</summary>
    internal void SetNarrativeFactories(GameType gameType, NarrativeFactories factories)
    {
        ArgumentNullException.ThrowIfNull(factories);
        lock (_gate)
        {
            _narrativeFactories[gameType] = factories;
            if (gameType != GameType)
            {
                return;
            }

            // The start of a scene makes the sport's own engines: a test that puts its own in afterwards means them.
            _postmanEngine = factories.Postman == null ? _postmanEngine : null;
            _personaEngine = factories.Persona == null ? _personaEngine : null;
            _pellamEngine = factories.Pellam == null ? _pellamEngine : null;
            _neverendingEngine = factories.Neverending == null ? _neverendingEngine : null;
        }
    }

    // The sport's own text pack, made for this registry's session; a sport without one gets no engine.
    private NarrativeFactories? CurrentNarrativeFactories() =>
        _narrativeFactories.GetValueOrDefault(GameType) ?? _session.Sport.TextPack(_session);

    /// <summary>The start-up's data of the feed (the word lists, and the flavour posts where the sport has them) and of the story.</summary>
    internal sealed record NarrativeStartData(EngineAsset<ProceduralTextMetadata> Texts, EngineAsset<PersonaFlavorData>? Flavor, EngineAsset<NeverendingData> Story);

    /// <summary>How one sport creates the engine of each narrative family; a missing factory means no engine yet.</summary>
    internal sealed record NarrativeFactories(
        Func<IPostmanEngine>? Postman = null,
        Func<IPersonaEngine>? Persona = null,
        Func<IPellamEngine>? Pellam = null,
        Func<INeverendingEngine>? Neverending = null);
}
