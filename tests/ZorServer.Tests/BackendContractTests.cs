/*
 * Exercises the game's backend wrapper in two settings. Against a server started for each listed
 * database, tests act through the wrapper and then read the result back through it, through the
 * store or by SQL. Against a stub handler, they count or inspect the requests that the wrapper
 * sends. A TempStore plays the device: wrappers built on the same one share the saved profile and
 * so the same account. Tickets and custom ids are registered as secrets with the shared suite log
 * as soon as a login has produced them.
 */
using System.Net;
using System.Text.Json;
using Assets.Scripts.Models;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20;
using ZorEngine20.Online.Backend;
using ZorEngine20.Tests.Fixtures;
using ZorServer.Admin;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The game-backend operations through the game's own wrapper, on each database.</summary>
public sealed class BackendContractTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, so the session already exists when its log
    /// sink is set. Dispose ends it through the static TestSession, not through this property.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    // The wrapper's own log lines join the suite's, so the secret check covers the game's side too.
    public BackendContractTests() => Session.LogSink = (level, text) => SuiteLog.Shared.Add("game " + level + " " + text);

    public void Dispose() => TestSession.End();

    private static GameBackendService Backend(ServerHarness server, TempStore device) =>
        new(server.Client(), new Uri("http://localhost/"), device.Saver);

    /// <summary>
    /// Gives back a wrapper that is already logged in, failing the test at once if the login is
    /// refused. The ticket and custom id can only be registered as secrets after that login.
    /// Calling it again with the same device logs in to the same account.
    /// </summary>
    private static async Task<GameBackendService> LoggedIn(ServerHarness server, TempStore device)
    {
        var backend = Backend(server, device);
        Assert.True(await backend.Login());
        SuiteLog.Shared.Secret(backend.GetSessionId());
        SuiteLog.Shared.Secret(backend.GetProfile()!.CustomId);
        return backend;
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_first_login_saves_the_device_profile_once_and_a_second_start_reuses_its_custom_id(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = new TempStore();
        // Both wrappers below write through this one counter, so the expected single save of the
        // profile covers both starts: the second login must read the profile and not write it
        // again.
        var saver = new CountingSaver(device.Saver);
        var fresh = new GameBackendService(server.Client(), new Uri("http://localhost/"), saver);
        Assert.Null(fresh.GetGamerTag());

        Assert.True(await fresh.Login());
        var first = fresh;
        SuiteLog.Shared.Secret(first.GetSessionId());
        var profile = first.GetProfile()!;
        SuiteLog.Shared.Secret(profile.CustomId);
        var second = new GameBackendService(server.Client(), new Uri("http://localhost/"), saver);
        Assert.True(await second.Login());
        SuiteLog.Shared.Secret(second.GetSessionId());

        Assert.Matches("^[0-9A-F]{7}$", profile.Gamertag);
        Assert.Equal(profile.Gamertag, second.GetGamerTag());
        Assert.Equal(profile.CustomId, second.GetProfile()!.CustomId);
        Assert.Equal(first.PlayerId, second.PlayerId);
        Assert.Equal(1, saver.Saves[GameBackendService.PREFS_GAME_BACKEND_PROFILE]);
        Assert.True(SuiteLog.Shared.Has("game info Welcome " + profile.Gamertag), "the wrapper's log does not reach the suite log");
        Assert.Equal(profile.Gamertag, first.UserData["Gamertag"]);
        // The account is the same on both starts, but each login gets its own session ticket.
        Assert.NotEqual(first.GetSessionId(), second.GetSessionId());
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_failed_login_leaves_the_wrapper_logged_out(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = new TempStore();
        // Each request from this wrapper is answered with a 502 by the stub, so its login never
        // reaches the server started above.
        var backend = new GameBackendService(new HttpClient(StubHandler.Answering("{}", HttpStatusCode.BadGateway)), new Uri("http://localhost/"), device.Saver);

        Assert.False(await backend.Login());
        Assert.False(backend.IsLoggedIn);
        Assert.Null(backend.GetSessionId());
        Assert.Null(backend.GetGamerTag());
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_game_won_80_to_10_with_900_passing_yards_posts_72_and_800_and_the_server_keeps_each_best(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = new TempStore();
        var backend = await LoggedIn(server, device);
        var team = new FootballTeam { City = "Harbor", Name = "Gulls", Color = "1A2B3C", Logo = "7" };
        var store = new BackendStore(server.Database, server.Clock);
        var client = server.Studio();

        // Of 80 points, 900 passing yards and 120 running yards, the server ends up with 72, 800
        // and 120: the first two are cut down and the third goes through unchanged.
        await backend.PostGameStatsOnLeaderboard(team, 80, 900, 120);
        // Read before the next posts, so the first game's values are checked apart from what
        // follows.
        var best = await Stats(store, backend.PlayerId!);
        // Changes nothing stored: 30 points and 50 running yards are below 72 and 120, and 950
        // passing yards still leave 800.
        await backend.PostGameStatsOnLeaderboard(team, 30, 950, 50);
        // Goes round the wrapper with the raw session ticket, so only the server's handling is
        // tested. In one request, 500 points leave the 72 as it is while 130 running yards replace
        // the 120.
        using var direct = await client.SendAsync(HttpMethod.Post, BackendPaths.Statistics, backend.GetSessionId(),
            new BackendStatisticsUpdate { Statistics = [new() { StatisticName = "mostPoints", Value = 500 }, new() { StatisticName = "mostRunningYards", Value = 130 }] });
        // A statistic name that the server does not know is answered with a 400.
        using var unknown = await client.SendAsync(HttpMethod.Post, BackendPaths.Statistics, backend.GetSessionId(),
            new BackendStatisticsUpdate { Statistics = [new() { StatisticName = "mostTackles", Value = 5 }] });

        Assert.Equal((72, 800, 120), best);
        Assert.Equal((72, 800, 130), await Stats(store, backend.PlayerId!));
        Assert.Equal(HttpStatusCode.BadRequest, unknown.StatusCode);
        // The avatar column carries the team's city, name, colour and logo in that order, joined
        // by ":/:".
        Assert.Equal("Harbor:/:Gulls:/:1A2B3C:/:7", await server.Database.ScalarAsync("SELECT avatar_url FROM accounts WHERE id = @a", ("@a", backend.PlayerId)));
        Assert.Equal("Gulls", (await store.UserDataAsync(backend.PlayerId!, false))["teamName"]);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_leaderboard_around_a_player_ranks_the_best_first(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var team = new FootballTeam { City = "Harbor", Name = "Gulls", Color = "1A2B3C", Logo = "7" };
        var players = new List<(GameBackendService Backend, TempStore Device)>();
        // The scores are posted neither rising nor falling, so the expected 40, 25, 10 cannot come
        // from the order of posting.
        foreach (var points in new[] { 10, 40, 25 })
        {
            // Not in a using declaration, because the first player's device is needed again after
            // the loop. All of them are disposed together once the pages are loaded.
            var device = new TempStore();
            var backend = await LoggedIn(server, device);
            await backend.PostGameStatsOnLeaderboard(team, points, 100, 100);
            players.Add((backend, device));
        }

        var listener = new Listener();
        await players[0].Backend.LoadLeaderboard(0, listener);
        // This wrapper shares the first player's saved profile but has not logged in, so it must
        // report an error for board 0 and deliver no page. That accounts for the single page and
        // the single error expected below.
        await new GameBackendService(server.Client(), new Uri("http://localhost/"), players[0].Device.Saver).LoadLeaderboard(0, listener);
        players.ForEach(p => p.Device.Dispose());

        Assert.Equal([40, 25, 10], listener.Pages.Single().Leaderboard.Select(e => e.StatValue));
        // Positions count from 0, so the leader with 40 points is at 0.
        Assert.Equal([0, 1, 2], listener.Pages.Single().Leaderboard.Select(e => e.Position));
        Assert.Equal([0], listener.Errors);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Title_data_catalogue_and_inventory_come_from_what_the_operator_set(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = new TempStore();
        var first = await LoggedIn(server, device);
        var tag = first.GetGamerTag()!;
        var output = new StringWriter();
        // The exit code tells the outcomes apart: 0 for a command that was carried out, 1 for an
        // item that is not in the catalogue, and 2 when the amount argument is missing.
        Assert.Equal(0, await AdminCommands.RunAsync(server.Database, server.Clock, ["set-title-data", "mp_ranked_tp_bonus", "25"], output));
        Assert.Equal(0, await AdminCommands.RunAsync(server.Database, server.Clock, ["set-title-data", "mp_live_event", """{"Id":"e1","IsEnabled":true,"endDateTs":1}"""], output));
        Assert.Equal(0, await AdminCommands.RunAsync(server.Database, server.Clock, ["set-catalogue-item", "boost", "training", "Boost", "{\"tp\":5}"], output));
        Assert.Equal(0, await AdminCommands.RunAsync(server.Database, server.Clock, ["grant-item", tag, "boost", "2"], output));
        Assert.Equal(0, await AdminCommands.RunAsync(server.Database, server.Clock, ["grant-currency", tag, "LE", "3"], output));
        Assert.Equal(1, await AdminCommands.RunAsync(server.Database, server.Clock, ["grant-item", tag, "missing"], output));
        Assert.Equal(2, await AdminCommands.RunAsync(server.Database, server.Clock, ["grant-currency", tag, "LE"], output));

        // Logs in again on the same device, so this is the account that received the grants, and
        // the wrapper starts with nothing loaded from before the operator's commands.
        var backend = await LoggedIn(server, device);
        List<BackendCatalogueItem>? catalogue = null;
        await backend.LoadItemDefinitions(c => catalogue = c);
        var item = backend.LastInventory!.Inventory.Single();
        // The same item object is used three times. The grant of 2 uses leaves 1 after the first
        // call and 0 after the second, and the third call has nothing left to consume and gives
        // null.
        var consumed = await backend.ConsumeItem(item);
        var emptied = await backend.ConsumeItem(item);
        var third = await backend.ConsumeItem(item);

        Assert.Equal(25, backend.GetTitleDataValueAsInt("mp_ranked_tp_bonus", 0));
        Assert.Equal("e1", TambriService.GetCurrentLiveEvent(backend)!.Id);
        Assert.Equal(3, backend.GetCurrency(GameBackendService.CURRENCY_LIVE_EVENT));
        // A currency code that was never granted reads as 0 and does not throw.
        Assert.Equal(0, backend.GetCurrency("XX"));
        Assert.Equal("{\"tp\":5}", catalogue!.Single().CustomData);
        Assert.Equal("training", backend.GetItemById("boost")!.ItemClass);
        Assert.Equal((1, 0), (consumed!.RemainingUses, emptied!.RemainingUses));
        Assert.Null(third);
    }

    /// <summary>
    /// The null row leaves the key out of the reply altogether, while the empty string sends the
    /// key with no text. "1.5" is not cut to 1 but falls back to the default like any other text
    /// that is no integer.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("12", 12)]
    [InlineData("twelve", 0)]
    [InlineData("1.5", 0)]
    public async Task A_title_value_that_is_no_integer_gives_the_default(string? value, int expected)
    {
        using var device = new TempStore();
        var handler = StubHandler.Answering(JsonSerializer.Serialize(new BackendTitleData { Data = value == null ? [] : new() { ["k"] = value } }, JsonConverter.Options));
        var backend = new GameBackendService(new HttpClient(handler), new Uri("http://localhost/"), device.Saver);

        // Before title data is loaded there is nothing to look up, so the default is returned.
        Assert.Equal(0, backend.GetTitleDataValueAsInt("k", 0));
        await backend.LoadTitleData();

        Assert.Equal(expected, backend.GetTitleDataValueAsInt("k", 0));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Functions_events_friends_push_and_files_reach_the_server(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var deviceA = new TempStore();
        using var deviceB = new TempStore();
        var a = await LoggedIn(server, deviceA);
        var b = await LoggedIn(server, deviceB);
        var store = new BackendStore(server.Database, server.Clock);
        const string pushToken = "push-token-0123456789";
        SuiteLog.Shared.Secret(pushToken);

        var live = false;
        await a.ExecuteFunction("onLiveEventGamePlayed", new MpLiveEventGameResult { HomeScore = 21, VisitorScore = 7, RushYards = 90, PassingYards = 210 }, ok => live = ok);
        // Starts as true so that the later false can only come from the callback. The same holds
        // for self further down.
        var missing = true;
        var errored = false;
        // For a function the server does not offer, both callbacks run: the first is handed false
        // and the error callback fires as well.
        await a.ExecuteFunction("dropTables", null, ok => missing = ok, () => errored = true);
        await a.SendEvent("mp_game_started", new() { ["mode"] = "ranked" });
        var added = false;
        await a.AddFriend(b.GetGamerTag()!, ok => added = ok);
        var self = true;
        // Adding one's own gamer tag is turned down, which is why the friend list below holds just
        // the other player.
        await a.AddFriend(a.GetGamerTag()!, ok => self = ok);
        List<BackendFriend>? friends = null;
        await a.GetFriends(list => friends = list);
        await a.RegisterForPush(pushToken);
        var uploaded = await a.UploadFile("{\"report\":1}");
        var removed = false;
        // Removal takes an entry from a list loaded earlier, so the friends must be fetched before
        // it and fetched again afterwards to see the effect.
        await a.RemoveFriend(friends!.Single(), ok => removed = ok);
        List<BackendFriend>? after = null;
        await a.GetFriends(list => after = list);

        // A live result without its live play counts nothing, and says so.
        Assert.False(live);
        Assert.False(missing);
        Assert.True(errored);
        // One event stands for the one SendEvent call; the two function calls above do not add to
        // the count.
        Assert.Equal(1, await store.EventCountAsync(a.PlayerId!));
        Assert.True(added);
        Assert.False(self);
        Assert.Equal(b.GetGamerTag(), friends!.Single().TitleDisplayName);
        Assert.Equal(pushToken, await server.Database.ScalarAsync("SELECT token FROM push_tokens WHERE account_id = @a", ("@a", a.PlayerId)));
        Assert.True(uploaded);
        Assert.Equal("{\"report\":1}", await store.FileAsync(a.PlayerId!, GameBackendService.UploadFileName));
        // Files are kept per account: the same file name gives nothing for the other player.
        Assert.Null(await store.FileAsync(b.PlayerId!, GameBackendService.UploadFileName));
        Assert.True(removed);
        Assert.Empty(after!);
    }

    [Fact]
    public async Task Nothing_is_sent_before_the_login_and_the_profile_is_updated_only_when_it_changed()
    {
        using var device = new TempStore();
        // Gives the login path a complete login reply and every other path an empty object, all
        // with status 200, so whether a request goes out depends on the wrapper alone.
        var handler = new StubHandler(r => new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(r.RequestUri!.AbsolutePath.EndsWith(BackendPaths.Login, StringComparison.Ordinal)
                ? """{"SessionTicket":"t","PlayerId":"p","Gamertag":"ABCDEF1","NewlyCreated":false}"""
                : "{}"),
        });
        var backend = new GameBackendService(new HttpClient(handler), new Uri("http://localhost/"), device.Saver);
        var team = new FootballTeam { City = "Harbor", Name = "Gulls", Color = "1A2B3C", Logo = "7" };

        await backend.PostGameStatsOnLeaderboard(team, 20, 100, 100);
        await backend.SendEvent("e");
        await backend.RegisterForPush("x");
        // Without a login the upload reports false, while the three calls before it simply return.
        // None of the four may reach the handler.
        Assert.False(await backend.UploadFile("{}"));
        Assert.Empty(handler.Seen);

        Assert.True(await backend.Login());
        // Drops the login's own requests, so the list afterwards holds only what the profile
        // update sent. The same clearing comes before the repeated update.
        handler.Seen.Clear();
        await backend.UpdateCompleteProfile(team);
        var full = Paths(handler);
        handler.Seen.Clear();
        await backend.UpdateCompleteProfile(team);
        var repeated = Paths(handler);
        // Changing the logo alone is enough to send all three requests again, not just the avatar.
        // The comparison below also fixes their order.
        team.Logo = "8";
        await backend.UpdateCompleteProfile(team);

        Assert.Equal([BackendPaths.UserDataUpdate, BackendPaths.DisplayName, BackendPaths.Avatar], full);
        Assert.Empty(repeated);
        Assert.Equal([BackendPaths.UserDataUpdate, BackendPaths.DisplayName, BackendPaths.Avatar], Paths(handler));
    }

    [Fact]
    public async Task The_statistics_cache_skips_a_game_that_beats_nothing_and_a_scoreless_game_posts_nothing()
    {
        using var device = new TempStore();
        var handler = new StubHandler(r => new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(r.RequestUri!.AbsolutePath.EndsWith(BackendPaths.Login, StringComparison.Ordinal)
                ? """{"SessionTicket":"t","PlayerId":"p","Gamertag":"ABCDEF1","NewlyCreated":false}"""
                : "{}"),
        });
        var backend = new GameBackendService(new HttpClient(handler), new Uri("http://localhost/"), device.Saver);
        var team = new FootballTeam { City = "Harbor", Name = "Gulls", Color = "1A2B3C", Logo = "7" };
        Assert.True(await backend.Login());

        var posts = new List<int>();
        // Game 2 only equals the 120 rushing yards, so it posts nothing; game 3 posts for its 300
        // passing yards. Game 4 posts although 30, 300 and 120 were all reached before: its 25
        // points and 60 rushing yards beat the 20 and 50 of game 3, the last one posted. The final
        // two have no points, so even 900 yards are not sent.
        foreach (var (score, passing, rushing) in new[] { (30, 250, 120), (28, 240, 120), (20, 300, 50), (25, 280, 60), (0, 900, 900), (0, 10, 10) })
        {
            handler.Seen.Clear();
            await backend.PostGameStatsOnLeaderboard(team, score, passing, rushing);
            // Counts statistics requests only, since posting a game can also send the team's
            // profile data.
            posts.Add(handler.Seen.Count(s => s.Request.RequestUri!.AbsolutePath.EndsWith(BackendPaths.Statistics, StringComparison.Ordinal)));
        }

        Assert.Equal([1, 0, 1, 1, 0, 0], posts);
    }

    [Fact]
    public async Task After_a_failed_upload_a_new_upload_starts_normally()
    {
        using var device = new TempStore();
        // Makes only the first begin request fail with a 503. The handler clears the flag, so the
        // next upload gets a normal answer.
        var failBegin = true;
        var handler = new StubHandler(r =>
        {
            var path = r.RequestUri!.AbsolutePath.TrimStart('/');
            if (path == BackendPaths.Login)
            {
                return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"SessionTicket":"t","PlayerId":"p","Gamertag":"ABCDEF1","NewlyCreated":false}""") };
            }

            if (path == BackendPaths.FileBegin && failBegin)
            {
                failBegin = false;
                return new HttpResponseMessage(HttpStatusCode.ServiceUnavailable);
            }

            // The begin reply carries a relative upload address, which the wrapper has to resolve
            // against its base address before sending the content.
            var body = path == BackendPaths.FileBegin ? """{"UploadUrl":"gb/files/content/debug.qvl"}""" : "{}";
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) };
        });
        var backend = new GameBackendService(new HttpClient(handler), new Uri("http://localhost/"), device.Saver);
        Assert.True(await backend.Login());

        Assert.False(await backend.UploadFile("{\"a\":1}"));
        Assert.True(await backend.UploadFile("{\"a\":2}"));
        // Single also proves that the failed attempt never got as far as sending its content.
        Assert.Equal("{\"a\":2}", handler.Seen.Single(s => s.Request.Method == HttpMethod.Put).Body);
    }

    /// <summary>
    /// Absolute paths start with a slash and the BackendPaths constants do not, so it is trimmed to
    /// make the two comparable.
    /// </summary>
    private static List<string> Paths(StubHandler handler) => handler.Seen.Select(s => s.Request.RequestUri!.AbsolutePath.TrimStart('/')).ToList();

    /// <summary>
    /// Returns points, passing yards and running yards in that order. It needs a stored value for
    /// each of the three, so call it only after a game has been posted; a missing one makes the
    /// test fail here.
    /// </summary>
    private static async Task<(int, int, int)> Stats(BackendStore store, string account) =>
        ((await store.StatisticAsync(account, "mostPoints"))!.Value, (await store.StatisticAsync(account, "mostPassingYards"))!.Value,
            (await store.StatisticAsync(account, "mostRunningYards"))!.Value);

    /// <summary>
    /// Keeps pages and error indexes in the order they are reported, so a test can check both the
    /// content and the number of callbacks.
    /// </summary>
    private sealed class Listener : ILeaderboardListener
    {
        public List<BackendLeaderboard> Pages { get; } = [];

        public List<int> Errors { get; } = [];

        public void OnLeaderboardLoaded(int leaderboardIndex, BackendLeaderboard page) => Pages.Add(page);

        public void OnLeaderboardLoadingError(int leaderboardIndex) => Errors.Add(leaderboardIndex);
    }
}
