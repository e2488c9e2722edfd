using Assets.Scripts.Platform;
using ZorEngine20;
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.Services;

/// <summary>
/// The scene's way into the online mode: entered on the first online action (the shared server of the settings, else
/// the local server of the save root, found or started), then kept for every online screen while its server answers.
/// A failed entry or a server gone is tried again by the next action; until then the connection reads as offline.
/// </summary>
public sealed class MpConnection : Component
{
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(30) };
    private MpEntry? _entry;
    private LocalServer? _localServer;
    private EngineSession? _session;
    private string? _serverSetting;

    /// <summary>The online mode last entered, else null.</summary>
    public MpOnline? Online => _entry?.Online;

    /// <summary>True once the server stopped answering or could not be reached, until an action enters again.</summary>
    public bool IsOffline => _entry?.IsOffline ?? false;

    public static MpConnection? Find(FrameLoop loop) => SceneSingletons<MpConnection>.Find(loop);

    /// <summary>The scene's connection, made as a root object when the scene has none yet.</summary>
    public static MpConnection For(FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return Find(loop) ?? new SceneObject(loop, nameof(MpConnection)).AddComponent<MpConnection>();
    }

    /// <summary>
    /// Enters the online mode with the session's save store and data, or answers the entry kept while its server
    /// answers, or the one under way. Null when the login failed; a refused server setting or an unreachable server
    /// faults the task.
    /// </summary>
    public Task<MpOnline?> EnterAsync(EngineSession session, string? serverSetting)
    {
        ArgumentNullException.ThrowIfNull(session);
        // A new entry takes the session and setting of the action that makes it.
        (_session, _serverSetting) = (session, serverSetting);
        _entry ??= new MpEntry(_ => EnterNewAsync(_session!, _serverSetting), _http);
        return _entry.EnterAsync();
    }

    /// <summary>Asks whether the kept server still answers; a server gone turns the connection offline.</summary>
    public Task<bool> CheckAsync() => _entry?.CheckAsync() ?? Task.FromResult(false);

    private async Task<MpOnline?> EnterNewAsync(EngineSession session, string? serverSetting)
    {
        var saver = session.Data.DataSaver ?? throw new InvalidOperationException("No save store: the online account cannot be kept.");
        var teamData = session.Data.GetTeamData();
        var playBook = session.Football.getGameStrategies();
        var commentary = session.Football.GetOnFieldPersonaEngine();
        return await MpOnline.EnterAsync(serverSetting, LocalServerAsync, _http, saver, teamData, playBook, commentary);

        async Task<Uri> LocalServerAsync(CancellationToken cancel)
        {
            var locator = new LocalServerLocator(saver.BaseSavePath, LocalServerLocator.BundledServerPath, _http);
            var server = await locator.FindOrStartAsync(Environment.ProcessId, cancel);
            if (server.Started is not null)
            {
                // A server this scene started before would have been found had it still answered.
                _localServer?.Dispose();
                _localServer = server;
            }

            return server.Address;
        }
    }

    protected override void Awake()
    {
        if (!SceneSingletons<MpConnection>.TryClaim(this))
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        // A server this scene started stops with it; one found running belongs to another game.
        _localServer?.Dispose();
        _http.Dispose();
        SceneSingletons<MpConnection>.Release(this);
    }
}
