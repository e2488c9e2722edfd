/*
 * Talks to the game backend over HTTP and keeps the latest answers in memory. Login comes first:
 * it obtains the ticket that later requests carry, then fills the title data, user data and
 * inventory caches. Public operations build a request record and pass it to Call, which uses
 * Request for the address and ticket, SendChecked for the exchange and JSON parsing for the reply.
 * A null from Call means failure, and each operation turns that into a false, a null, a callback
 * or silence. Getters such as GetCurrency and GetItemById read only the caches, so the matching
 * load must have succeeded before.
 */
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;
using Assets.Scripts.Models;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;

namespace Assets.Scripts.Services;

/// <summary>
/// The one wrapper of the game backend: the device's login by custom id, the session ticket the studio backend is
/// told, title data, user data, inventory, statistics, leaderboards, server functions, events, friends, push and files.
/// Failures are logged (never with the ticket) and reported through the callbacks.
/// </summary>
// Handed its HTTP client, server address and save store, so each session (and test) has its own.
public sealed class GameBackendService(HttpClient http, Uri server, IDataSaver saver)
{
    /// <summary>The global record of the device's identity.</summary>
    public const string PREFS_GAME_BACKEND_PROFILE = "GAME_BACKEND_PROFILE_PREFS";

    /// <summary>
    /// TambriService.GetCurrentLiveEvent reads this key and parses its value as a JSON LiveEvent.
    /// </summary>
    public const string TITLE_DATA_MP_LIVE_EVENT = "mp_live_event";
    public const string TITLE_DATA_MP_RANKED_TP_BONUS = "mp_ranked_tp_bonus";
    public const string CURRENCY_LIVE_EVENT = "LE";
    /// <summary>
    /// Stands between city, name, colour and logo in the avatar text built by
    /// UpdateCompleteProfile.
    /// </summary>
    public const string AVATAR_SEPARATOR = ":/:";
    public const string ITEM_CLASS_TRAINING = "training";
    public const string ITEM_CLASS_PLAYER = "player";
    public const string ITEM_CLASS_STADIUM = "stadium";
    /// <summary>
    /// Begin and finalize must name the same file, so both take it from here.
    /// </summary>
    public const string UploadFileName = "debug.qvl";

    /// <summary>
    /// The order is a contract: LoadLeaderboard indexes it with the caller's number, and
    /// PostGameStatsOnLeaderboard pairs 0, 1 and 2 with score, passing and rushing. The names also
    /// match the keys of BackendPaths.StatisticCaps.
    /// </summary>
    public static readonly string[] LEADERBOARD_IDS = ["mostPoints", "mostPassingYards", "mostRunningYards"];

    private readonly Uri _server = server;
    private GameBackendProfile? _profile;
    private string? _ticket;
    /// <summary>
    /// Null until a first successful load; a failed reload keeps the older values.
    /// </summary>
    private Dictionary<string, string>? _titleData;
    /// <summary>
    /// Empty means not loaded yet, so a catalogue that arrives empty is asked for again next time.
    /// </summary>
    private List<BackendCatalogueItem> _catalogue = [];
    /// <summary>
    /// Capped numbers of the last game that got past the comparison in PostGameStatsOnLeaderboard;
    /// null after Login starts, so the next game always passes it.
    /// </summary>
    private (int Score, int Passing, int Rushing)? _lastPosted;
    private string? _lastProfileText;
    private string? _lastAvatarText;
    private bool _uploading;

    /// <summary>
    /// Becomes true only once Login has accepted a ticket, and false again through ResetProfile.
    /// </summary>
    public bool IsLoggedIn { get; private set; }

    /// <summary>The account's public id, from the login.</summary>
    public string? PlayerId { get; private set; }

    public Dictionary<string, string> UserData { get; private set; } = [];

    public Dictionary<string, string> UserReadOnlyData { get; private set; } = [];

    public BackendInventory? LastInventory { get; private set; }

    public event Action<BackendInventory>? EventInventoryLoaded;

    /// <summary>Logs in with the device's custom id, making the account (and saving the device's profile) on the first login.</summary>
    public async Task<bool> Login()
    {
        // Without a stored profile, the field initializers generate a new id and tag. They live
        // only in memory until the save below, so a failed first login stores nothing.
        _profile = GetProfile() ?? new GameBackendProfile();
        // Clearing these three makes the next profile, avatar and statistics go out again, since
        // they may now belong to another account.
        _lastProfileText = null;
        _lastAvatarText = null;
        _lastPosted = null;
        // Sent without a ticket, because one left from an earlier login has no part in obtaining a
        // new one.
        var result = await Call<BackendLoginResult>(HttpMethod.Post, BackendPaths.Login, new BackendLoginRequest { CustomId = _profile.CustomId, Gamertag = _profile.Gamertag }, withTicket: false);
        // The pattern rejects a null reply, a null ticket and an empty ticket alike; a missing
        // gamer tag also fails the login.
        if (result?.SessionTicket is not { Length: > 0 } || string.IsNullOrEmpty(result.Gamertag))
        {
            Logger.LogWarning("Game backend login failed.");
            return false;
        }

        // Ticket and flag must be set before the calls further down: Request attaches the ticket,
        // and LoadPlayerItems returns early unless IsLoggedIn is true.
        _ticket = result.SessionTicket;
        PlayerId = result.PlayerId;
        IsLoggedIn = true;
        // Compared before the next line overwrites the proposed tag with the server's.
        var tagChanged = _profile.Gamertag != result.Gamertag;
        _profile.Gamertag = result.Gamertag;
        Logger.Log("Welcome " + result.Gamertag);
        // A known account with an unchanged tag already matches the store, so no write is needed.
        if (result.NewlyCreated || tagChanged)
        {
            saver.Save(PREFS_GAME_BACKEND_PROFILE, _profile, false);
        }

        if (result.NewlyCreated)
        {
            _ = await Call<object>(HttpMethod.Post, BackendPaths.UserDataUpdate, new BackendUserDataUpdate { Data = new() { ["Gamertag"] = result.Gamertag } });
            await LoadItemDefinitions();
        }

        // The outcome of these loads does not affect the result: Login returns true once the
        // ticket is accepted, even if a cache stays unfilled.
        await LoadTitleData();
        await GetUserData();
        await LoadPlayerItems();
        return true;
    }

    /// <summary>The session ticket while logged in, else null; never logged.</summary>
    public string? GetSessionId() => IsLoggedIn ? _ticket : null;

    /// <summary>The stored profile's gamer tag, read anew; null before the first login that made the account.</summary>
    public string? GetGamerTag() => GetProfile()?.Gamertag;

    /// <summary>
    /// Reads the store on each call instead of returning _profile, so it shows only what has been
    /// saved.
    /// </summary>
    public GameBackendProfile? GetProfile() => saver.Load<GameBackendProfile>(PREFS_GAME_BACKEND_PROFILE, false);

    /// <summary>
    /// Forgets the identity, so the next Login generates a new id and with it asks for another
    /// account. The loaded caches and PlayerId stay until later loads or a login replace them.
    /// </summary>
    public void ResetProfile()
    {
        saver.Delete(PREFS_GAME_BACKEND_PROFILE, false);
        _profile = null;
        _ticket = null;
        IsLoggedIn = false;
    }

    public async Task GetUserData()
    {
        // The empty object gives the POST a JSON body of {} where null would send no body.
        var data = await Call<BackendUserData>(HttpMethod.Post, BackendPaths.UserDataGet, new { });
        if (data != null)
        {
            // Both dictionaries are replaced whole, and only on success, so references taken
            // earlier keep the old values.
            UserData = data.Data;
            UserReadOnlyData = data.ReadOnlyData;
        }
    }

    /// <summary>
    /// The callback runs on success and on failure, with true or false, unlike that of
    /// LoadPlayerItems.
    /// </summary>
    public async Task LoadTitleData(Action<bool>? callback = null)
    {
        var data = await Call<BackendTitleData>(HttpMethod.Get, BackendPaths.TitleData, null);
        if (data != null)
        {
            _titleData = data.Data;
        }

        callback?.Invoke(data != null);
    }

    /// <summary>
    /// Null stands both for title data not yet loaded and for an absent key.
    /// </summary>
    public string? GetTitleDataValue(string key) => _titleData != null && _titleData.TryGetValue(key, out var value) ? value : null;

    /// <summary>The value as an integer; the default when title data is not loaded, the value is absent or empty, or it is no integer.</summary>
    public int GetTitleDataValueAsInt(string key, int defaultValue)
    {
        var value = GetTitleDataValue(key);
        // Invariant culture keeps parsing the same on every device: "12" and " 12 " give 12, while
        // "1.5" or a number beyond the int range gives the default.
        return string.IsNullOrEmpty(value) || !int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? defaultValue : number;
    }

    /// <summary>
    /// Neither the event nor the callback fires when logged out or when the call fails, so a
    /// waiting caller gets no signal then.
    /// </summary>
    public async Task LoadPlayerItems(Action<BackendInventory>? callback = null)
    {
        if (!IsLoggedIn)
        {
            Logger.Log("Cannot load LoadPlayerItems");
            return;
        }

        var inventory = await Call<BackendInventory>(HttpMethod.Get, BackendPaths.Inventory, null);
        if (inventory != null)
        {
            Logger.Log("Inventory loaded");
            LastInventory = inventory;
            // LastInventory is set first, so handlers calling GetCurrency see the new balances;
            // event subscribers run before the callback.
            EventInventoryLoaded?.Invoke(inventory);
            callback?.Invoke(inventory);
        }
    }

    /// <summary>
    /// Gives 0 both before an inventory has loaded and for a currency the player does not hold.
    /// </summary>
    public int GetCurrency(string currencyCode) => LastInventory?.VirtualCurrency.GetValueOrDefault(currencyCode) ?? 0;

    /// <summary>
    /// Consumes one use per call and returns the server's reply, or null on failure. LastInventory
    /// is left alone, so LoadPlayerItems must run for the cache to show the change.
    /// </summary>
    public async Task<BackendItemInstance?> ConsumeItem(BackendItemInstance item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return await Call<BackendItemInstance>(HttpMethod.Post, BackendPaths.Consume, new BackendConsumeRequest { ItemInstanceId = item.ItemInstanceId, ConsumeCount = 1 });
    }

    /// <summary>
    /// Fetches once and then answers from memory; when the fetch fails, the callback is not called.
    /// </summary>
    public async Task LoadItemDefinitions(Action<List<BackendCatalogueItem>>? callback = null)
    {
        if (_catalogue.Count == 0)
        {
            var catalogue = await Call<BackendCatalogue>(HttpMethod.Get, BackendPaths.Catalogue, null);
            if (catalogue == null)
            {
                return;
            }

            _catalogue = catalogue.Items;
        }

        callback?.Invoke(_catalogue);
    }

    /// <summary>
    /// Finds nothing until LoadItemDefinitions has succeeded. Login runs that only for a newly
    /// created account, so other callers must load the catalogue themselves.
    /// </summary>
    public BackendCatalogueItem? GetItemById(string itemId) => _catalogue.FirstOrDefault(i => i.ItemId == itemId);

    /// <summary>
    /// Posts a league game's statistics, capped, unless none of them beats the last ones posted; the game's id lets
    /// the server count a resent game once.
    /// </summary>
    public async Task PostGameStatsOnLeaderboard(SportsTeam team, int score, int passingYards, int rushingYards, string? gameId = null)
    {
        if (!IsLoggedIn)
        {
            return;
        }

        var caps = BackendPaths.StatisticCaps;
        // Only the upper end is limited: score 80, passing 350 and rushing 900 become 72, 350 and
        // 800.
        var posted = (Math.Min(score, caps["mostPoints"]), Math.Min(passingYards, caps["mostPassingYards"]), Math.Min(rushingYards, caps["mostRunningYards"]));
        // One better number is enough to go on. After (21, 300, 100), a game of (14, 310, 90)
        // passes because 310 beats 300, and then becomes the new yardstick; (21, 300, 90) is
        // skipped.
        if (_lastPosted is { } last && posted.Item1 <= last.Score && posted.Item2 <= last.Passing && posted.Item3 <= last.Rushing)
        {
            Logger.Log("Not posting stats because of cache");
            return;
        }

        _lastPosted = posted;
        // A game without points sends neither statistics nor profile, whatever its yards.
        if (posted.Item1 <= 0)
        {
            return;
        }

        var update = new BackendStatisticsUpdate
        {
            GameId = gameId,
            Statistics =
            [
                new() { StatisticName = LEADERBOARD_IDS[0], Value = posted.Item1 },
                new() { StatisticName = LEADERBOARD_IDS[1], Value = posted.Item2 },
                new() { StatisticName = LEADERBOARD_IDS[2], Value = posted.Item3 },
            ],
        };
        if (await Call<object>(HttpMethod.Post, BackendPaths.Statistics, update) != null)
        {
            Logger.Log("Stats posted on leaderboard");
        }

        // Runs whether or not the statistics were accepted, so the public profile still follows
        // the team.
        await UpdateCompleteProfile(team);
    }

    /// <summary>Publishes the coach team as the player's public profile, skipping what was sent already.</summary>
    public async Task UpdateCompleteProfile(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var map = new Dictionary<string, string>
        {
            ["teamName"] = team.Name ?? string.Empty,
            ["teamCity"] = team.City ?? string.Empty,
            ["teamLogo"] = team.Logo,
            ["teamColor"] = team.Color ?? string.Empty,
            ["gamerTag"] = GetGamerTag() ?? string.Empty,
        };
        // Serves only to detect a change; the map itself is what gets sent.
        var profileText = string.Join("/", map.Values);
        // The team travels in the avatar address field as city:/:name:/:colour:/:logo, and a null
        // part becomes empty text. Readers that split it depend on this order.
        var avatarText = team.City + AVATAR_SEPARATOR + team.Name + AVATAR_SEPARATOR + team.Color + AVATAR_SEPARATOR + team.Logo;
        // Both texts must match to skip. A new gamer tag alters only the profile text, so it
        // resends the data and display name but not the avatar.
        if (profileText == _lastProfileText && avatarText == _lastAvatarText)
        {
            return;
        }

        _lastProfileText = profileText;
        if (await Call<object>(HttpMethod.Post, BackendPaths.UserDataUpdate, new BackendUserDataUpdate { Data = map }) != null)
        {
            Logger.Log("Player data updated");
        }

        _ = await Call<BackendNameRequest>(HttpMethod.Post, BackendPaths.DisplayName, new BackendNameRequest { DisplayName = GetGamerTag() });
        if (avatarText != _lastAvatarText)
        {
            _lastAvatarText = avatarText;
            if (await Call<object>(HttpMethod.Post, BackendPaths.Avatar, new BackendAvatarRequest { ImageUrl = avatarText }) != null)
            {
                Logger.Log("Avatar updated");
            }
        }
    }

    /// <summary>
    /// The index must be valid for LEADERBOARD_IDS, 0 to 2; once logged in, another value throws.
    /// Otherwise the listener hears exactly one of its two methods.
    /// </summary>
    public async Task LoadLeaderboard(int leaderboardIndex, ILeaderboardListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!IsLoggedIn)
        {
            listener.OnLeaderboardLoadingError(leaderboardIndex);
            return;
        }

        var page = await Call<BackendLeaderboard>(HttpMethod.Post, BackendPaths.LeaderboardAround,
            new BackendLeaderboardRequest { StatisticName = LEADERBOARD_IDS[leaderboardIndex], MaxResultsCount = 20 });
        if (page == null)
        {
            listener.OnLeaderboardLoadingError(leaderboardIndex);
            return;
        }

        Logger.Log("Leaderboard is up");
        listener.OnLeaderboardLoaded(leaderboardIndex, page);
    }

    /// <summary>Runs a server function; the callback gets its result, or null when the call failed.</summary>
    public async Task ExecuteFunctionWithResult(string functionName, object? parameter, Action<JsonElement?> callback, Action? errorCallback = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Turning the parameter into a JSON element lets one request record carry any type; a null
        // parameter stays null.
        var request = new BackendFunctionRequest { FunctionParameter = parameter == null ? null : JsonSerializer.SerializeToElement(parameter, JsonConverter.Options) };
        // Escaping keeps the name a single path segment, so "a/b" becomes "a%2Fb" instead of a
        // deeper path.
        var result = await Call<BackendFunctionResult>(HttpMethod.Post, BackendPaths.Functions + Uri.EscapeDataString(functionName), request);
        // Null also arrives when the call worked but the reply held no result; only errorCallback,
        // which runs afterwards, tells a failed call apart.
        callback(result?.FunctionResult);
        if (result == null)
        {
            errorCallback?.Invoke();
        }
    }

    /// <summary>
    /// Reports only whether a readable reply came and drops the function's result. On failure both
    /// callbacks run, callback(false) first.
    /// </summary>
    public async Task ExecuteFunction(string functionName, object? parameter, Action<bool> callback, Action? errorCallback = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var request = new BackendFunctionRequest { FunctionParameter = parameter == null ? null : JsonSerializer.SerializeToElement(parameter, JsonConverter.Options) };
        var ok = await Call<BackendFunctionResult>(HttpMethod.Post, BackendPaths.Functions + Uri.EscapeDataString(functionName), request) != null;
        callback(ok);
        if (!ok)
        {
            errorCallback?.Invoke();
        }
    }

    /// <summary>
    /// Does nothing before login, and a failed send is only logged, so callers cannot learn of a
    /// lost event.
    /// </summary>
    public async Task SendEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        if (IsLoggedIn)
        {
            _ = await Call<object>(HttpMethod.Post, BackendPaths.Events, new BackendEvent { EventName = eventName, Body = parameters });
        }
    }

    public async Task AddFriend(string gamerTag, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback(await Call<object>(HttpMethod.Post, BackendPaths.FriendsAdd, new BackendFriendAdd { FriendTitleDisplayName = gamerTag }) != null);
    }

    public async Task RemoveFriend(BackendFriend friend, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(friend);
        ArgumentNullException.ThrowIfNull(callback);
        callback(await Call<object>(HttpMethod.Post, BackendPaths.FriendsRemove, new BackendFriendRemove { FriendPlayerId = friend.FriendPlayerId }) != null);
    }

    /// <summary>
    /// The callback gets null when the call failed, and an empty list when the reply names no
    /// friends.
    /// </summary>
    public async Task GetFriends(Action<List<BackendFriend>?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback((await Call<BackendFriends>(HttpMethod.Get, BackendPaths.Friends, null))?.Friends);
    }

    /// <summary>Registers the device's push token; ignored before the login completes.</summary>
    public async Task RegisterForPush(string token)
    {
        if (!IsLoggedIn)
        {
            return;
        }

        var request = new BackendPushRequest { DeviceToken = token, SendPushNotificationConfirmation = false, ConfirmationMessage = "Push notifications registered successfully" };
        if (await Call<object>(HttpMethod.Post, BackendPaths.Push, request) != null)
        {
            Logger.Log("Push registered");
        }
    }

    /// <summary>Uploads a bug report as the player's file; a second call while one runs is ignored.</summary>
    public async Task<bool> UploadFile(string json)
    {
        // No await lies between this check and setting the flag. The false returned here looks the
        // same to the caller as a failed upload.
        if (!IsLoggedIn || _uploading)
        {
            return false;
        }

        _uploading = true;
        try
        {
            // The upload takes three steps: begin yields the address, PUT sends the content there,
            // and finalize closes it under the same file name.
            var start = await Call<BackendUploadStart>(HttpMethod.Post, BackendPaths.FileBegin, new BackendFileRequest { FileName = UploadFileName });
            if (start?.UploadUrl is not { Length: > 0 })
            {
                return false;
            }

            using var put = Request(HttpMethod.Put, start.UploadUrl, withTicket: true);
            // The text is already JSON; passing it through Call would serialize it again as one
            // quoted string.
            put.Content = new StringContent(json, System.Text.Encoding.UTF8, "application/octet-stream");
            // The || skips finalize when the PUT failed, so an upload that did not arrive is never
            // closed as complete.
            if (await SendChecked(put) == null
                || await Call<object>(HttpMethod.Post, BackendPaths.FileFinalize, new BackendFileRequest { FileName = UploadFileName }) == null)
            {
                return false;
            }

            Logger.Log("Upload ok");
            return true;
        }
        finally
        {
            // Runs on every exit, exceptions included; otherwise one failed upload would block
            // later ones.
            _uploading = false;
        }
    }

    private HttpRequestMessage Request(HttpMethod method, string path, bool withTicket)
    {
        // Relative paths resolve by the Uri rules, so a server address with a path needs its final
        // slash: /app/ with gb/login gives /app/gb/login, but /app gives /gb/login.
        var request = new HttpRequestMessage(method, new Uri(_server, path));
        if (withTicket && _ticket != null)
        {
            request.Headers.TryAddWithoutValidation(BackendPaths.TicketName, _ticket);
        }

        return request;
    }

    // A reply's record, or null when the call failed; the failure is logged by the operation's path, never its ticket.
    private async Task<T?> Call<T>(HttpMethod method, string path, object? body, bool withTicket = true)
        where T : class
    {
        using var request = Request(method, path, withTicket);
        if (body != null)
        {
            // The records hold public fields, which System.Text.Json leaves out by default, so the
            // options passed here decide whether they are written.
            request.Content = JsonContent.Create(body, body.GetType(), options: JsonConverter.Options);
        }

        var text = await SendChecked(request);
        if (text == null)
        {
            return null;
        }

        try
        {
            // Callers asking for object want only success or failure: they get the raw text, so an
            // empty body still counts as success and is not parsed.
            return typeof(T) == typeof(object) ? (T)(object)text : JsonConverter.FromJson<T>(text);
        }
        catch (JsonException)
        {
            Logger.LogWarning("Game backend: unreadable reply from " + path);
            return null;
        }
    }

    /// <summary>
    /// Returns the body for a success status, possibly an empty string, so callers must test for
    /// null and not for empty. An error status or HttpRequestException is logged and gives null;
    /// other exceptions, such as a cancellation, reach the caller.
    /// </summary>
    private async Task<string?> SendChecked(HttpRequestMessage request)
    {
        try
        {
            using var response = await http.SendAsync(request);
            var text = await response.Content.ReadAsStringAsync();
            if (response.IsSuccessStatusCode)
            {
                return text;
            }

            Logger.LogWarning("Game backend error " + (int)response.StatusCode + " on " + request.RequestUri?.AbsolutePath);
        }
        catch (HttpRequestException e)
        {
            Logger.LogWarning("Game backend unreachable: " + e.Message);
        }

        return null;
    }
}
