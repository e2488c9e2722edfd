using Assets.Scripts.Platform;
using ZorEngine20;
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.Services;

/// <summary>
/// The scene's way into the online mode: entered once (the shared server of the settings, else the local server of
/// the save root, found or started), then kept for every online screen until the scene ends. A failed entry is not
/// kept, so the next screen tries again.
/// </summary>
public sealed class MpConnection : Component
{
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(30) };
    private Task<MpOnline?>? _entering;
    private LocalServer? _localServer;

    /// <summary>The online mode once entered, else null.</summary>
    public MpOnline? Online => _entering is { IsCompletedSuccessfully: true } entered ? entered.Result : null;

    public static MpConnection? Find(FrameLoop loop) => SceneSingletons<MpConnection>.Find(loop);

    /// <summary>The scene's connection, made as a root object when the scene has none yet.</summary>
    public static MpConnection For(FrameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return Find(loop) ?? new SceneObject(loop, nameof(MpConnection)).AddComponent<MpConnection>();
    }

    /// <summary>
    /// Enters the online mode with the session's save store and data, or answers the entry already made or under way.
    /// Null when the login failed; a refused server setting or an unreachable server faults the task.
    /// </summary>
    public Task<MpOnline?> EnterAsync(EngineSession session, string? serverSetting)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (_entering is { IsFaulted: false, IsCanceled: false } kept && (!kept.IsCompleted || kept.Result is not null))
        {
            return kept;
        }

        _entering = EnterNewAsync(session, serverSetting);
        return _entering;
    }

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
