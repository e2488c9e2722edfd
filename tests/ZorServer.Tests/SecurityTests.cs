using System.Net;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Routing;
using ZorEngine20.Online.Backend;
using ZorServer.Security;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>Tickets, ownership, caps, outside input and rate limits, on each database.</summary>
public sealed class SecurityTests
{
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Every_user_bound_route_refuses_a_missing_a_wrong_and_an_expired_ticket(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var expired = (await client.LoginAsync()).SessionTicket!;
        server.Clock.Advance(TicketService.Lifetime);
        var routes = UserBoundRoutes(server);

        Assert.True(routes.Count > 60, "only " + routes.Count + " user-bound routes found");
        foreach (var (method, path) in routes)
        {
            foreach (var ticket in new[] { null, "wrong-ticket", expired })
            {
                using var response = await client.SendAsync(new HttpMethod(method), path, ticket, new { });
                Assert.True(response.StatusCode == HttpStatusCode.Unauthorized, method + " " + path + " answered " + response.StatusCode);
            }
        }

        var fresh = (await client.LoginAsync()).SessionTicket!;
        using var allowed = await client.SendAsync(HttpMethod.Get, BackendPaths.TitleData, fresh);
        Assert.Equal(HttpStatusCode.OK, allowed.StatusCode);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_ticket_in_the_query_or_the_form_counts_as_in_the_header(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var ticket = (await client.LoginAsync()).SessionTicket!;

        using var query = await client.Http.GetAsync("va22/api/users/leaderboards?sessionId=" + Uri.EscapeDataString(ticket) + "&leaderboard=elo");
        using var form = await client.PostFormAsync("va22/api/users/login", ("sessionId", ticket));

        Assert.Equal(HttpStatusCode.OK, query.StatusCode);
        Assert.Equal(HttpStatusCode.OK, form.StatusCode);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task With_two_accounts_no_route_changes_or_shows_the_others_private_data(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var api = client.Api();
        var a = await client.LoginAsync();
        var b = await client.LoginAsync();
        _ = await api.Login(a.SessionTicket!, string.Empty);
        _ = await api.Login(b.SessionTicket!, string.Empty);
        Assert.True((await api.SaveTeam(a.SessionTicket!, Lineups.Json()))!.success);
        await client.SendAsync(HttpMethod.Post, BackendPaths.UserDataUpdate, a.SessionTicket, new BackendUserDataUpdate { Data = new() { ["secret"] = "a's" } });
        var store = new Data.BackendStore(server.Database, server.Clock);
        await store.SetCatalogueItemAsync(new BackendCatalogueItem { ItemId = "boost", ItemClass = "training", DisplayName = "Boost" });
        Assert.True(await store.GrantItemAsync(a.PlayerId!, "boost", 1));
        var aItem = (await store.InventoryAsync(a.PlayerId!)).Inventory.Single();

        using var consume = await client.SendAsync(HttpMethod.Post, BackendPaths.Consume, b.SessionTicket, new BackendConsumeRequest { ItemInstanceId = aItem.ItemInstanceId, ConsumeCount = 1 });
        var bData = await client.ReadAsync<BackendUserData>(HttpMethod.Post, BackendPaths.UserDataGet, b.SessionTicket!, new { });
        var profile = await api.GetFriendProfileAccount(b.SessionTicket!, a.Gamertag!);
        using var raw = await client.SendAsync(HttpMethod.Get, "va22/api/users/profile/" + a.Gamertag, b.SessionTicket);
        var rawText = await raw.Content.ReadAsStringAsync();

        Assert.Equal(HttpStatusCode.NotFound, consume.StatusCode);
        Assert.Equal(1, (await store.InventoryAsync(a.PlayerId!)).Inventory.Single().RemainingUses);
        Assert.Empty(bData.Data);
        Assert.Equal("Gulls", profile!.TeamName);
        Assert.Null(profile.TeamAsJson);
        Assert.Equal((0, 0, 0, false), (profile.Energy, profile.ContestEnergy, profile.SagaEnergy, profile.isRegisteredForTournament));
        Assert.DoesNotContain(a.SessionTicket!, rawText, StringComparison.Ordinal);
        Assert.Equal(a.Gamertag, (await api.GetUserAccount(a.SessionTicket!))!.gamerTag);
        Assert.Equal(b.Gamertag, (await api.GetUserAccount(b.SessionTicket!))!.gamerTag);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Oversize_bodies_are_refused_with_413_whether_their_length_is_told_or_not(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var ticket = (await client.LoginAsync()).SessionTicket!;
        var cases = new (string Path, HttpMethod Method, int Bytes)[]
        {
            (BackendPaths.UserDataUpdate, HttpMethod.Post, BodyCap.Default + 1),
            ("va22/api/game/lineup", HttpMethod.Post, Routes.StudioRoutes.LineupCap + 1),
            (BackendPaths.FileContent + "debug.qvl", HttpMethod.Put, Routes.BackendRoutes.FileCap + 1),
            (BackendPaths.Login, HttpMethod.Post, BodyCap.Default + 1),
        };

        foreach (var (path, method, bytes) in cases)
        {
            foreach (var told in new[] { true, false })
            {
                HttpContent content = told ? new ByteArrayContent(new byte[bytes]) : new StreamContent(new UnknownLengthStream(bytes));
                using var request = StudioClient.With(method, path, ticket, content);
                using var response = await client.Http.SendAsync(request);
                Assert.True(response.StatusCode == HttpStatusCode.RequestEntityTooLarge, path + " (length told: " + told + ") answered " + response.StatusCode);
            }
        }
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_path_tag_is_checked_and_a_name_with_sql_is_kept_as_it_is(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var api = client.Api();
        var login = await client.LoginAsync();
        _ = await api.Login(login.SessionTicket!, string.Empty);
        const string name = "Gulls'); DROP TABLE accounts; --";

        Assert.True((await api.SaveTeam(login.SessionTicket!, Lineups.Json("O'Hare", name)))!.success);
        await Assert.ThrowsAsync<HttpRequestException>(() => api.GetFriendProfileAccount(login.SessionTicket!, "../x"));
        using var traversal = await client.SendAsync(HttpMethod.Get, "va22/api/users/profile/..%2Fx", login.SessionTicket);
        var me = await api.GetUserAccount(login.SessionTicket!);

        Assert.Equal(HttpStatusCode.BadRequest, traversal.StatusCode);
        Assert.Equal(name, me!.TeamName);
        Assert.Equal("O'Hare", me.TeamCity);
    }

    // Route, where the ticket goes, body: a form no route can read is the client's fault; a route whose ticket is in
    // the header answers as its own rules say, since nothing made the guard read its form.
    public static TheoryData<string, string, string, HttpStatusCode> MalformedForms => new()
    {
        { "kjq21/api/public/fp/legacy/talk", "none", "message=%00&relationshipState=0", HttpStatusCode.BadRequest },
        { "va22/api/users/login", "form", "message=%00", HttpStatusCode.BadRequest },
        { "va22/api/users/login", "form", "sessionId=%00", HttpStatusCode.BadRequest },
        { "va22/api/game/lineup", "header", "team=%00", HttpStatusCode.BadRequest },
        { "va22/api/users/login", "header", "message=%00", HttpStatusCode.OK },
    };

    [Theory]
    [MemberData(nameof(MalformedForms))]
    public async Task A_form_with_a_nul_escape_is_a_bad_request_and_is_read_only_where_needed(string path, string ticketIn, string body, HttpStatusCode expected)
    {
        await using var server = await ServerHarness.StartAsync(ServerHarness.Sqlite);
        var client = server.Studio();
        var ticket = (await client.LoginAsync()).SessionTicket!;
        _ = await client.Api().Login(ticket, string.Empty);
        var form = ticketIn == "form" ? "sessionId=" + Uri.EscapeDataString(ticket) + "&" + body : body;

        using var request = StudioClient.With(HttpMethod.Post, path, ticketIn == "header" ? ticket : null,
            new StringContent(form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded"));
        using var response = await client.Http.SendAsync(request);

        Assert.Equal(expected, response.StatusCode);
    }

    // A chunk size that is no number, and a chunk that stops short while the connection stays open: the first is
    // malformed at once, the second is found when the body stops coming, and both are the client's fault.
    [Theory]
    [InlineData("zz\r\n", HttpStatusCode.BadRequest)]
    [InlineData("20\r\nmessage=hi", HttpStatusCode.RequestTimeout)]
    public async Task A_chunked_body_that_breaks_off_is_the_clients_fault(string chunks, HttpStatusCode expected)
    {
        await using var server = await ServerHarness.StartAsync(ServerHarness.Sqlite, onLoopback: true);
        using var socket = new System.Net.Sockets.TcpClient();
        await socket.ConnectAsync(server.Address.Host, server.Address.Port);
        var stream = socket.GetStream();
        await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(
            "POST /kjq21/api/public/fp/legacy/talk HTTP/1.1\r\nHost: localhost\r\nTransfer-Encoding: chunked\r\n" +
            "Content-Type: application/x-www-form-urlencoded\r\n\r\n" + chunks));

        var status = await new StreamReader(stream, System.Text.Encoding.ASCII).ReadLineAsync();

        Assert.Equal("HTTP/1.1 " + (int)expected, status?[..12]);
    }

    [Fact]
    public async Task The_open_routes_share_one_rate_limit_per_client()
    {
        await using var server = await ServerHarness.StartAsync(ServerHarness.Sqlite, openPermitsPerMinute: 3);
        var client = server.Studio();

        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 4; i++)
        {
            using var response = await client.Http.GetAsync("va22/api/");
            statuses.Add(response.StatusCode);
        }

        using var talk = await client.PostFormAsync("kjq21/api/public/fp/legacy/talk", ("message", "hi"), ("relationshipState", "0"));
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], statuses);
        Assert.Equal(HttpStatusCode.TooManyRequests, talk.StatusCode);
    }

    [Fact]
    public async Task There_is_no_admin_route_and_only_the_open_routes_go_without_a_ticket()
    {
        await using var server = await ServerHarness.StartAsync(ServerHarness.Sqlite);
        string[] open = ["", "newsletter", "public/fp/legacy/talk"];

        var paths = AllRoutes(server).Select(r => r.Path.ToLowerInvariant()).ToList();
        var withoutTicket = AllRoutes(server).Select(r => r.Path).Except(UserBoundRoutes(server).Select(r => r.Path)).Distinct().Order().ToList();

        Assert.Equal(Routes.StudioRoutes.Bases.SelectMany(b => open.Select(o => b + "/" + o)).Append(BackendPaths.Login).Order(), withoutTicket);

        Assert.DoesNotContain(paths, p => p.Contains("admin", StringComparison.Ordinal) || p.Contains("grant", StringComparison.Ordinal));
        Assert.All(paths, p => Assert.True(p.StartsWith("gb/", StringComparison.Ordinal) || Routes.StudioRoutes.Bases.Any(b => p.StartsWith(b, StringComparison.Ordinal)), p));
    }

    [Fact]
    public void The_suite_log_finds_a_secret_in_a_line_and_the_request_log_shows_no_query_value()
    {
        var log = new SuiteLog();
        log.Secret("s3cr3t+x");
        log.Add("GET /a?sessionId=nothing");
        Assert.Empty(log.Leaks());
        log.Add("GET /a?sessionId=s3cr3t%2Bx");
        Assert.Single(log.Leaks());

        var query = new Microsoft.AspNetCore.Http.QueryCollection(new Dictionary<string, Microsoft.Extensions.Primitives.StringValues>
        {
            ["sessionId"] = "t", ["email"] = "a@b.c", ["leaderboard"] = "elo",
        });
        Assert.Equal("?sessionId=***&email=***&leaderboard=elo", RequestLogMiddleware.RedactedQuery(query));
    }

    public static TheoryData<string, string> ForgedPaths => new()
    {
        { "va22/api/%0Aforged%20line", "/va22/api/%0Aforged%20line" },
        { "va22/api/x%0D%0A%1B%5B2Jforged", "/va22/api/x%0D%0A%1B%5B2Jforged" },
        { "va22/api/%E2%80%A8forged", "/va22/api/%E2%80%A8forged" },
    };

    [Theory]
    [MemberData(nameof(ForgedPaths))]
    public async Task The_request_log_writes_the_path_as_sent_so_an_escape_cannot_start_a_line(string path, string logged)
    {
        await using var server = await ServerHarness.StartAsync(ServerHarness.Sqlite);

        using var response = await server.Client().GetAsync(path);

        Assert.True(SuiteLog.Shared.Has("GET " + logged + " -> 404"), "no log line shows " + logged);
        Assert.False(SuiteLog.Shared.Has("\nforged") || SuiteLog.Shared.Has("\rforged") || SuiteLog.Shared.Has("\u2028forged"));
    }

    [Theory]
    [InlineData("/a\nb\r", "/a%0Ab%0D")]
    [InlineData("/a\u001B\u0085b", "/a%1B%85b")]
    [InlineData("/a\u2028b\u2029", "/a\\u2028b\\u2029")]
    [InlineData("/a%0Ab é", "/a%0Ab é")]
    public void A_control_character_left_in_a_path_is_escaped_for_the_log(string path, string logged) =>
        Assert.Equal(logged, LogText.Escaped(path));

    internal static List<(string Method, string Path)> AllRoutes(ServerHarness server) =>
        server.Server.Services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
            .SelectMany(e => (e.Metadata.GetMetadata<Microsoft.AspNetCore.Routing.HttpMethodMetadata>()?.HttpMethods ?? ["GET"])
                .Select(m => (m, Concrete(e.RoutePattern.RawText!))))
            .ToList();

    private static List<(string Method, string Path)> UserBoundRoutes(ServerHarness server) =>
        server.Server.Services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
            .Where(e => e.Metadata.GetMetadata<RequiresTicket>() != null)
            .SelectMany(e => (e.Metadata.GetMetadata<Microsoft.AspNetCore.Routing.HttpMethodMetadata>()?.HttpMethods ?? ["GET"])
                .Select(m => (m, Concrete(e.RoutePattern.RawText!))))
            .ToList();

    private static string Concrete(string pattern) =>
        pattern.TrimStart('/').Replace("{tag}", "ABCDEF1", StringComparison.Ordinal).Replace("{name}", "debug.qvl", StringComparison.Ordinal);

    /// <summary>A body that does not tell its length, so the server must count.</summary>
    private sealed class UnknownLengthStream(int length) : Stream
    {
        private int _left = length;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count)
        {
            var n = Math.Min(count, _left);
            Array.Clear(buffer, offset, n);
            _left -= n;
            return n;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
