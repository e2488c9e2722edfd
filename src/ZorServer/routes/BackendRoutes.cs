/*
 * Serves the game backend's HTTP calls: each handler checks what the device sent, asks a store to
 * do the work and turns the outcome into a JSON reply through Replies. Map puts login outside the
 * ticketed group, because login is where a session ticket is issued; the other routes sit inside
 * it and take the acting account from the guard through Me, not from the request. Handlers with a
 * JSON body read it with BodyAsync, where null means unreadable. The class keeps no state between
 * requests, as the stores arrive as handler parameters. An upload runs over three calls in order:
 * begin, put the content, finalize.
 */
using System.Text;
using System.Text.Json;
using ZorEngine20.Online.Backend;
using Assets.Scripts.Models.MP;
using ZorServer.Contest;
using ZorServer.Data;
using ZorServer.Security;

namespace ZorServer.Routes;

/// <summary>The game backend's operations under "gb/": identity, title data, inventory, statistics, functions, friends, push and files.</summary>
internal static class BackendRoutes
{
    /// <summary>An entity file: the bug report the settings screen sends.</summary>
    public const int FileCap = 1024 * 1024;

    /// <summary>
    /// Bounds the entries of one update, not what an account has stored: 64 entries pass, 65 refuse
    /// the whole request.
    /// </summary>
    private const int MaxUserDataEntries = 64;
    /// <summary>
    /// Shared by user data values and push tokens. It is compared with string.Length, so it counts
    /// UTF-16 units, not bytes.
    /// </summary>
    private const int MaxTextLength = 4096;
    /// <summary>
    /// Shared by user data keys, item instance ids, event names and friend ids; each of these must
    /// also have at least one character.
    /// </summary>
    private const int MaxNameLength = 64;
    // A statistics board is read around the asking player only: the rest of the board is not his to page through.
    private const int MaxLeaderboardRows = 20;

    // The functions the game calls by name; the rules behind the live event arrive with it, so its call is accepted
    // and answered without a result for now.
    private const string LiveEventFunction = "onLiveEventGamePlayed";
    /// <summary>
    /// FunctionAsync checks the Functions set before it compares with this name, so the name has to
    /// stand in both places to be reachable.
    /// </summary>
    private const string DailyDealFunction = "onBuyMyPlayerDailyDeal";
    /// <summary>
    /// The stock is named without an account in TakeStockAsync, so the call itself draws on one
    /// stock and not on one per player.
    /// </summary>
    private const string DailyDealStock = "my_player_daily_quantity";

    /// <summary>
    /// The names FunctionAsync accepts, matched with exact case. A name added here without its own
    /// branch there would fall through and be handled as a live-event result.
    /// </summary>
    private static readonly HashSet<string> Functions = new(StringComparer.Ordinal) { LiveEventFunction, DailyDealFunction };

    /// <summary>
    /// The only names an upload may use, matched whole and with exact case. All three upload steps
    /// test against this set, so a name with a path in it is refused before a store sees it.
    /// </summary>
    private static readonly HashSet<string> FileNames = new(StringComparer.Ordinal) { "debug.qvl" };

    /// <summary>
    /// Handler parameters are filled by the framework: stores from the services, and "name" from
    /// the "{name}" part of the route. Renaming that parameter in a handler without changing the
    /// route text breaks the binding.
    /// </summary>
    public static void Map(IEndpointRouteBuilder app)
    {
        // A device has no ticket yet when it logs in, so this route is mapped on the app itself
        // and held back by the open rate limit instead.
        app.MapPost(BackendPaths.Login, LoginAsync).RequireRateLimiting(StudioRoutes.OpenPolicy);

        // The empty prefix leaves the paths unchanged; the group exists to put the ticket
        // requirement on each route mapped through it. A route mapped on "app" instead would not
        // carry it.
        var player = app.MapGroup(string.Empty).WithMetadata(RequiresTicket.Instance);
        // Reads the account's two sets one after the other: the flag is false for the set
        // UserDataUpdateAsync writes and true for the read-only one, which no route here writes.
        player.MapPost(BackendPaths.UserDataGet, async (HttpContext c, BackendStore s) =>
            Replies.Json(new BackendUserData { Data = await s.UserDataAsync(Me(c), false), ReadOnlyData = await s.UserDataAsync(Me(c), true) }));
        player.MapPost(BackendPaths.UserDataUpdate, UserDataUpdateAsync);
        // Answers with the tag stored for the account. The body is not read, so a name the device
        // sends changes nothing.
        player.MapPost(BackendPaths.DisplayName, async (HttpContext c, AccountStore a) =>
            Replies.Json(new BackendNameRequest { DisplayName = await a.TagOfAsync(Me(c)) }));
        player.MapPost(BackendPaths.Avatar, AvatarAsync);
        // Title data and the catalogue are fetched without naming an account, unlike the inventory
        // below.
        player.MapGet(BackendPaths.TitleData, async (BackendStore s) => Replies.Json(new BackendTitleData { Data = await s.TitleDataAsync() }));
        player.MapGet(BackendPaths.Catalogue, async (BackendStore s) => Replies.Json(new BackendCatalogue { Items = await s.CatalogueAsync() }));
        player.MapGet(BackendPaths.Inventory, async (HttpContext c, BackendStore s) => Replies.Json(await s.InventoryAsync(Me(c))));
        player.MapPost(BackendPaths.Consume, ConsumeAsync);
        player.MapPost(BackendPaths.Statistics, StatisticsAsync);
        player.MapPost(BackendPaths.LeaderboardAround, LeaderboardAsync);
        player.MapPost(BackendPaths.Functions + "{name}", FunctionAsync);
        player.MapPost(BackendPaths.Events, EventAsync);
        player.MapGet(BackendPaths.Friends, async (HttpContext c, BackendStore s) => Replies.Json(new BackendFriends { Friends = await s.FriendsAsync(Me(c)) }));
        player.MapPost(BackendPaths.FriendsAdd, AddFriendAsync);
        player.MapPost(BackendPaths.FriendsRemove, RemoveFriendAsync);
        player.MapPost(BackendPaths.Push, PushAsync);
        player.MapPost(BackendPaths.FileBegin, BeginFileAsync);
        // The cap travels as route metadata because PutFileAsync reads the body to its end without
        // counting.
        player.MapPut(BackendPaths.FileContent + "{name}", PutFileAsync).WithMetadata(new BodyCap(FileCap));
        player.MapPost(BackendPaths.FileFinalize, FinalizeFileAsync);
    }

    /// <summary>
    /// Meant for routes in the ticketed group; LoginAsync does not use it, since there the account
    /// comes out of the login itself.
    /// </summary>
    private static string Me(HttpContext context) => GuardMiddleware.AccountOf(context);

    /// <summary>
    /// Returns null for malformed JSON, for an empty body and for the literal "null", so callers
    /// need a single test for all three. Only JsonException is caught: a connection that fails
    /// while the body is read still throws.
    /// </summary>
    private static async Task<T?> BodyAsync<T>(HttpContext context)
        where T : class
    {
        try
        {
            // Uses the same options Replies.Json writes with, so requests and replies follow one
            // set of naming and conversion rules.
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, JsonConverter.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static async Task<IResult> LoginAsync(HttpContext context, AccountStore accounts, TicketService tickets)
    {
        var request = await BodyAsync<BackendLoginRequest>(context);
        // An unreadable body and a login the account store turns down both end as null here, and
        // so share one answer.
        var outcome = request == null ? null : await accounts.LoginAsync(request.CustomId, request.Gamertag);
        if (outcome == null)
        {
            return Replies.BadRequest("The login is not readable.");
        }

        // The ticket, id and tag come from the store's outcome rather than the request, so the
        // device learns the tag its account really has.
        return Replies.Json(new BackendLoginResult
        {
            SessionTicket = await tickets.IssueAsync(outcome.AccountId),
            PlayerId = outcome.AccountId,
            Gamertag = outcome.GamerTag,
            NewlyCreated = outcome.Created,
        });
    }

    private static async Task<IResult> UserDataUpdateAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendUserDataUpdate>(context);
        // One bad entry refuses the whole update before anything is written. Keys need 1 to 64
        // characters; a value may be empty but not null, and null is tested first because its
        // length is read next.
        if (request?.Data == null || request.Data.Count > MaxUserDataEntries
            || request.Data.Any(p => p.Key.Length is 0 or > MaxNameLength || p.Value == null || p.Value.Length > MaxTextLength))
        {
            return Replies.BadRequest("The user data is not readable.");
        }

        // The flag is fixed here, so a device's update is directed at the writable set and not the
        // read-only one.
        await store.SetUserDataAsync(Me(context), readOnly: false, request.Data);
        return Replies.Ok();
    }

    private static async Task<IResult> AvatarAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendAvatarRequest>(context);
        // The pattern also fails for a missing body or a null address, so request can be used
        // below without another null test.
        if (request?.ImageUrl is not { Length: > 0 and <= 512 })
        {
            return Replies.BadRequest("The avatar is not readable.");
        }

        await store.SetAvatarAsync(Me(context), request.ImageUrl);
        return Replies.Ok();
    }

    private static async Task<IResult> ConsumeAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendConsumeRequest>(context);
        // A count of zero or less stops here, so the store is only asked to consume one or more.
        if (request?.ItemInstanceId is not { Length: > 0 and <= MaxNameLength } || request.ConsumeCount < 1)
        {
            return Replies.BadRequest("The item is not readable.");
        }

        return await store.ConsumeAsync(Me(context), request.ItemInstanceId, request.ConsumeCount) is { } item
            ? Replies.Json(item)
            : Replies.NotFound("No such item to consume.");
    }

    private static async Task<IResult> StatisticsAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendStatisticsUpdate>(context);
        // The list needs at least one entry, each with a known name and a value of zero or more.
        // Two entries for the same statistic leave one distinct name against a count of two, and
        // are refused. GameId may be absent, but when present it cannot be empty or over the
        // store's limit.
        if (request?.Statistics is not { Count: > 0 } statistics
            || statistics.Any(s => s.StatisticName == null || !BackendPaths.StatisticCaps.ContainsKey(s.StatisticName) || s.Value < 0)
            || statistics.DistinctBy(s => s.StatisticName).Count() != statistics.Count
            || request.GameId is { Length: 0 or > BackendStore.MaxGameIdLength })
        {
            return Replies.BadRequest("The statistics are not readable.");
        }

        // A repeated game answers as a success with a message, so a device that sends its report
        // again is not shown an error. A full week is a refusal with 429, and other outcomes are a
        // plain success.
        return await store.PostStatisticsAsync(Me(context), statistics, request.GameId) switch
        {
            LeaguePostOutcome.WeekFull => Replies.Error(StatusCodes.Status429TooManyRequests, ErrorTypes.Throttled, "No more league games count this week."),
            LeaguePostOutcome.Repeated => Replies.Ok("This game counted already."),
            _ => Replies.Ok(),
        };
    }

    private static async Task<IResult> LeaderboardAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendLeaderboardRequest>(context);
        if (request?.StatisticName == null || !BackendPaths.StatisticCaps.ContainsKey(request.StatisticName))
        {
            return Replies.BadRequest("No such statistic.");
        }

        // An odd row count is corrected, not refused: 0 or -5 becomes 1, and 500 becomes 20.
        var rows = Math.Clamp(request.MaxResultsCount, 1, MaxLeaderboardRows);
        return Replies.Json(new BackendLeaderboard { Leaderboard = await store.LeaderboardAroundAsync(Me(context), request.StatisticName, rows) });
    }

    private static async Task<IResult> FunctionAsync(HttpContext context, string name, LiveEventStore liveEvents, BackendStore store)
    {
        // Unknown names are turned away before the body is read.
        if (!Functions.Contains(name))
        {
            return Replies.NotFound("No such function.");
        }

        var request = await BodyAsync<BackendFunctionRequest>(context);
        if (request == null)
        {
            return Replies.BadRequest("The parameter is not readable.");
        }

        // This branch ignores the parameter, though the body must still have been readable. An
        // empty stock is no HTTP error: the reply is 200 and the inner result says success false.
        if (name == DailyDealFunction)
        {
            // The career store's daily deal: success while its stock lasts, the stock lowered in the same step.
            var bought = await store.TakeStockAsync(DailyDealStock);
            return Replies.Json(new BackendFunctionResult
            {
                FunctionName = name, FunctionResult = JsonSerializer.SerializeToElement(new MpApiResponse { success = bought }, JsonConverter.Options),
            });
        }

        // A missing or ill-fitting parameter arrives as null and is passed on, leaving ReportAsync
        // to judge it.
        var result = ReadParameter<MpLiveEventGameResult>(request);
        var (outcome, points) = await liveEvents.ReportAsync(Me(context), result);
        // Points are sent only for an accepted result. The 409 refusals differ in errorType, which
        // is how a device tells them apart; an outcome without its own arm is answered as no open
        // match.
        return outcome switch
        {
            LiveEventStore.Outcome.Accepted => Replies.Json(new BackendFunctionResult
            {
                FunctionName = name, FunctionResult = JsonSerializer.SerializeToElement(new MpApiResponse { success = true, Points = points }, JsonConverter.Options),
            }),
            LiveEventStore.Outcome.BadScore => Replies.BadRequest("The result is not readable."),
            LiveEventStore.Outcome.NoEnergy => Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NoEnergy, "No live-event energy left."),
            LiveEventStore.Outcome.NoEvent => Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NotAvailable, "No live event."),
            _ => Replies.Error(StatusCodes.Status409Conflict, ErrorTypes.NoOpenMatch, "No open live match."),
        };
    }

    /// <summary>
    /// Reads the function's own argument out of the request already parsed. An absent argument, a
    /// JSON null and a value that does not fit T all give null.
    /// </summary>
    private static T? ReadParameter<T>(BackendFunctionRequest request)
        where T : class
    {
        try
        {
            return request.FunctionParameter is { } element ? element.Deserialize<T>(JsonConverter.Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static async Task<IResult> EventAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendEvent>(context);
        if (request?.EventName is not { Length: > 0 and <= MaxNameLength })
        {
            return Replies.BadRequest("The event is not readable.");
        }

        // The event's body is turned back into JSON text for the store, or stays null when the
        // device sent none.
        var body = request.Body == null ? null : JsonSerializer.Serialize(request.Body, JsonConverter.Options);
        await store.AddEventAsync(Me(context), request.EventName, body);
        return Replies.Ok();
    }

    private static async Task<IResult> AddFriendAsync(HttpContext context, AccountStore accounts, BackendStore store)
    {
        var request = await BodyAsync<BackendFriendAdd>(context);
        if (!AccountStore.IsGamerTag(request?.FriendTitleDisplayName))
        {
            return Replies.BadRequest("Not a gamer tag.");
        }

        // The null-forgiving marks lean on IsGamerTag having turned away a missing body or tag
        // just above; loosening that check would let null through to here.
        var friend = await accounts.AccountOfTagAsync(request!.FriendTitleDisplayName!);
        if (friend == null)
        {
            return Replies.NotFound("No such player.");
        }

        // Friends are linked by account id, found from the tag above. False from the store is
        // answered as an attempt to befriend oneself.
        return await store.AddFriendAsync(Me(context), friend) ? Replies.Ok() : Replies.BadRequest("A player is no friend of their own.");
    }

    private static async Task<IResult> RemoveFriendAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendFriendRemove>(context);
        // Removal takes the friend's player id, whereas adding takes a gamer tag.
        if (request?.FriendPlayerId is not { Length: > 0 and <= MaxNameLength })
        {
            return Replies.BadRequest("The friend is not readable.");
        }

        return await store.RemoveFriendAsync(Me(context), request.FriendPlayerId) ? Replies.Ok() : Replies.NotFound("No such friend.");
    }

    private static async Task<IResult> PushAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendPushRequest>(context);
        if (request?.DeviceToken is not { Length: > 0 and <= MaxTextLength })
        {
            return Replies.BadRequest("The token is not readable.");
        }

        await store.SetPushTokenAsync(Me(context), request.DeviceToken);
        return Replies.Ok();
    }

    /// <summary>
    /// First step of an upload: it registers the name for this account, and PutFileAsync answers
    /// 404 when the store knows of no started upload.
    /// </summary>
    private static async Task<IResult> BeginFileAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendFileRequest>(context);
        if (request?.FileName == null || !FileNames.Contains(request.FileName))
        {
            return Replies.BadRequest("No such file.");
        }

        await store.BeginUploadAsync(Me(context), request.FileName);
        // The address is the relative path PutFileAsync is mapped on. The name is one of FileNames
        // by now, so it is appended without escaping.
        return Replies.Json(new BackendUploadStart { UploadUrl = BackendPaths.FileContent + request.FileName });
    }

    /// <summary>
    /// Second step: the name comes from the address and the body is the file itself, not JSON, so
    /// BodyAsync is not used.
    /// </summary>
    private static async Task<IResult> PutFileAsync(HttpContext context, string name, BackendStore store)
    {
        if (!FileNames.Contains(name))
        {
            return Replies.BadRequest("No such file.");
        }

        // The content is decoded as text and held whole in memory. Bytes that are not valid UTF-8
        // become replacement characters, so a binary file would not survive this step.
        using var reader = new StreamReader(context.Request.Body, Encoding.UTF8);
        var content = await reader.ReadToEndAsync();
        return await store.PutUploadAsync(Me(context), name, content) ? Replies.Ok() : Replies.NotFound("No upload was started.");
    }

    /// <summary>
    /// Last step: the body names the file once more, and false from the store means there was no
    /// upload to finish.
    /// </summary>
    private static async Task<IResult> FinalizeFileAsync(HttpContext context, BackendStore store)
    {
        var request = await BodyAsync<BackendFileRequest>(context);
        if (request?.FileName == null || !FileNames.Contains(request.FileName))
        {
            return Replies.BadRequest("No such file.");
        }

        return await store.FinalizeUploadAsync(Me(context), request.FileName) ? Replies.Ok() : Replies.NotFound("No upload to finish.");
    }
}
