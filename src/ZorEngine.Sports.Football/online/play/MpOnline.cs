using System.Net;
using Assets.Scripts.Api;
using Assets.Scripts.Services;
using Assets.Scripts.Models.MP;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Online.Play;

/// <summary>
/// The online mode once entered: the server (a shared one the settings name, else the local one found or started),
/// the game-backend login, the title data, and the clients and play service built on them. The screens are handed
/// this; nothing here is static.
/// </summary>
public sealed class MpOnline
{
    public const string DashboardScreenKey = "MP/MpDashboard";

    private MpOnline(Uri server, GameBackendService backend, TambriApi api, TambriService cache, MpPlayService play, Economics.EconomicsEngine wallet,
        FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary)
    {
        Server = server;
        Backend = backend;
        Api = api;
        Cache = cache;
        Play = play;
        Wallet = wallet;
        Saga = new MpSagaService(api, backend, wallet, playBook, commentary);
    }

    public Uri Server { get; }

    public GameBackendService Backend { get; }

    public TambriApi Api { get; }

    public TambriService Cache { get; }

    public MpPlayService Play { get; }

    /// <summary>The contest's franchises as the game ships them, the same list the server ranks.</summary>
    public MpFranchises Franchises { get; } = new JsonGameAssets().Load<MpFranchises>(MpFranchises.AssetName);

    /// <summary>The device's wallet of saga tokens and items, with the saga shop's items.</summary>
    public Economics.EconomicsEngine Wallet { get; }

    public MpSagaService Saga { get; }

    /// <summary>The saga's maps as shipped.</summary>
    public MpSagaMaps SagaMaps { get; } = MpSagaMaps.Load();

    /// <summary>The contest's requests, with the same connection and cache.</summary>
    public MpContestService Contest => new(Api, Backend, Cache);

    /// <summary>Whether this device joined already: the stored account is the only marker.</summary>
    public bool HasAccount => Cache.HasAccount();

    /// <summary>
    /// Where the login screen goes on its own: a device that joined goes straight on to the dashboard, but not when
    /// the user stepped back to the login from there.
    /// </summary>
    public static string? ForwardFromLogin(bool hasAccount, bool fromBack) => hasAccount && !fromBack ? DashboardScreenKey : null;

    /// <summary>
    /// The shared server a setting names, or null for the local one (an empty setting). Plain http is taken for a
    /// loopback address only; anything else must be https, and no address carries a name or password.
    /// </summary>
    public static Uri? SharedServer(string? setting)
    {
        if (string.IsNullOrWhiteSpace(setting))
        {
            return null;
        }

        if (!Uri.TryCreate(setting.Trim(), UriKind.Absolute, out var server))
        {
            throw new ArgumentException("The online server setting is not an address.", nameof(setting));
        }

        // The setting is kept in the clear among the device's settings: an address that carries a name and password
        // would store them there, so it is refused rather than kept.
        if (server.UserInfo.Length > 0)
        {
            throw new ArgumentException("A shared online server's address carries no name or password.", nameof(setting));
        }

        var loopback = server.IsLoopback || (IPAddress.TryParse(server.DnsSafeHost, out var address) && IPAddress.IsLoopback(address));
        if (server.Scheme != Uri.UriSchemeHttps && !(server.Scheme == Uri.UriSchemeHttp && loopback))
        {
            throw new ArgumentException("A shared online server is reached over https only.", nameof(setting));
        }

        return server.AbsoluteUri.EndsWith('/') ? server : new Uri(server.AbsoluteUri + "/");
    }

    /// <summary>
    /// Enters the online mode: the shared server of the setting, else the local server (found, or started with the
    /// game's process id so that it ends with the game); then the game-backend login and the title data. Null when
    /// the login fails.
    /// </summary>
    public static async Task<MpOnline?> EnterAsync(
        string? serverSetting, Func<CancellationToken, Task<Uri>> localServer, HttpClient http, IDataSaver saver, TeamData teamData,
        FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(localServer);
        var server = SharedServer(serverSetting) ?? await localServer(cancel);
        return await ConnectAsync(server, http, saver, teamData, playBook, commentary);
    }

    public static async Task<MpOnline?> ConnectAsync(
        Uri server, HttpClient http, IDataSaver saver, TeamData teamData, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary)
    {
        ArgumentNullException.ThrowIfNull(server);
        var backend = new GameBackendService(http, server, saver);
        if (!await backend.Login())
        {
            return null;
        }

        await backend.LoadTitleData();
        var api = new TambriApi(http, server);
        var cache = new TambriService(saver);
        var wallet = new Economics.EconomicsEngine(saver, new JsonGameAssets().Load<Economics.InventoryItemDefinitions>(MpSagaService.ItemsAssetName));
        return new MpOnline(server, backend, api, cache, new MpPlayService(api, backend, cache, teamData, playBook, commentary), wallet, playBook, commentary);
    }
}
