/*
 * Plays the live event against a running server on each database and checks how its plays,
 * results, energy and points depend on each other. A play has to be accepted over HTTP before one
 * result can be reported for it, and the helpers return only the status codes so that a test reads
 * as a sequence of answers. The energy comes from the live event store and the points straight
 * from the player's row. The second test changes the database and the clock by hand to reach an
 * empty energy, a new day and an event that is over.
 */
using System.Net;
using System.Text.Json;
using Assets.Scripts.Models.MP;
using Microsoft.Extensions.DependencyInjection;
using ZorEngine20.Online.Backend;
using ZorServer.Contest;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The live event on each database: its energy, the play it needs, the one result each play accepts and the daily refill.</summary>
public sealed class LiveEventTests
{
    /// <summary>
    /// The custom id is kept next to the ticket because a ticket expires when a test moves the
    /// clock by a day, and only the custom id leads back to the same account.
    /// </summary>
    private sealed record Player(string Ticket, string Id, string CustomId);

    private static async Task<Player> JoinAsync(ServerHarness server)
    {
        var client = server.Studio();
        var customId = Guid.NewGuid().ToString("D");
        var login = await client.LoginAsync(customId);
        var api = client.Api();
        _ = await api.Login(login.SessionTicket!, string.Empty);
        Assert.True((await api.SaveTeam(login.SessionTicket!, Lineups.Json()))!.success);
        return new Player(login.SessionTicket!, login.PlayerId!, customId);
    }

    /// <summary>
    /// Reports a score through the backend's function endpoint. The result is serialised first with
    /// the game's own JSON options and travels as the function's parameter.
    /// </summary>
    private static async Task<HttpStatusCode> ReportAsync(ServerHarness server, Player player, int home, int visitor)
    {
        var parameter = JsonSerializer.SerializeToElement(new MpLiveEventGameResult { HomeScore = home, VisitorScore = visitor }, JsonConverter.Options);
        using var response = await server.Studio().SendAsync(HttpMethod.Post, BackendPaths.Functions + "onLiveEventGamePlayed", player.Ticket,
            new BackendFunctionRequest { FunctionParameter = parameter });
        return response.StatusCode;
    }

    /// <summary>
    /// Asks to start a live event game. The ticket goes along twice, with the request itself and as
    /// the form's sessionId.
    /// </summary>
    private static async Task<HttpStatusCode> PlayAsync(ServerHarness server, Player player)
    {
        using var request = StudioClient.With(HttpMethod.Post, "va22/api/game/play/liveEvent/play", player.Ticket,
            new FormUrlEncodedContent([new KeyValuePair<string, string>("sessionId", player.Ticket)]));
        using var response = await server.Client().SendAsync(request);
        return response.StatusCode;
    }

    /// <summary>
    /// Energy and points are read together because a counted result has to change both. The points
    /// come from the database, so the check does not rely on an answer of the server.
    /// </summary>
    private static async Task<(long Energy, long Points)> StateAsync(ServerHarness server, Player player) =>
        (await server.Server.Services.GetRequiredService<LiveEventStore>().EnergyAsync(player.Id),
         ServerDatabase(server, "SELECT live_event_points FROM mp_users WHERE account_id = @a", player.Id));

    /// <summary>
    /// Has the same name as the database class, which is why the class must be written with its
    /// Data prefix here. It waits for the query in place, so it can stand inside the tuple above.
    /// </summary>
    private static long ServerDatabase(ServerHarness server, string sql, string accountId) =>
        Data.ServerDatabase.ToLong(server.Database.ScalarAsync(sql, ("@a", accountId)).GetAwaiter().GetResult());

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_live_result_takes_one_energy_against_its_own_play_only_and_adds_the_bonus(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var player = await JoinAsync(server);
        var live = (await server.Server.Services.GetRequiredService<LiveEventStore>().CurrentAsync())!;
        Assert.True(live.IsEnabled);
        // A new account starts with full energy and no points, the base for the differences below.
        Assert.Equal((live.MaxEnergy, 0L), await StateAsync(server, player));

        // A result without a play counts nothing; a play's result counts once, within the scores a report may hold.
        Assert.Equal(HttpStatusCode.Conflict, await ReportAsync(server, player, 21, 7));
        Assert.Equal(HttpStatusCode.OK, await PlayAsync(server, player));
        // Neither a negative score nor 151 uses up the play: the valid 21 to 7 after them is still
        // accepted.
        Assert.Equal(HttpStatusCode.BadRequest, await ReportAsync(server, player, -3, 7));
        Assert.Equal(HttpStatusCode.BadRequest, await ReportAsync(server, player, 151, 7));
        Assert.Equal(HttpStatusCode.OK, await ReportAsync(server, player, 21, 7));
        // The play was used by the result before, so the same report again is a conflict and must
        // not add a second bonus.
        Assert.Equal(HttpStatusCode.Conflict, await ReportAsync(server, player, 21, 7));
        Assert.Equal((live.MaxEnergy - 1L, (long)live.WinPointsBonus), await StateAsync(server, player));

        Assert.Equal(HttpStatusCode.OK, await PlayAsync(server, player));
        // An equal score is not a win: 7 to 7 earns the loss bonus and costs one energy like any
        // other result.
        Assert.Equal(HttpStatusCode.OK, await ReportAsync(server, player, 7, 7));
        Assert.Equal((live.MaxEnergy - 2L, (long)(live.WinPointsBonus + live.LossPointsBonus)), await StateAsync(server, player));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task No_energy_or_no_running_event_refuses_the_play_and_the_day_refills_the_energy_once(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var store = server.Server.Services.GetRequiredService<LiveEventStore>();
        var player = await JoinAsync(server);
        // Empties the energy directly, so the refusal can be tested without playing the event
        // until nothing is left.
        await server.Database.ExecuteAsync("UPDATE currencies SET amount = 0 WHERE account_id = @a AND code = 'LE'", ("@a", player.Id));
        Assert.Equal(HttpStatusCode.Conflict, await PlayAsync(server, player));

        // The same day refills nothing; the next day refills up to the event's maximum, once.
        await store.RollDueAsync();
        Assert.Equal(0, (await StateAsync(server, player)).Energy);
        server.Clock.Advance(TimeSpan.FromDays(1));
        // Three refills run at once for the same new day. The energy must end at exactly the
        // maximum, not at a multiple of it.
        await Task.WhenAll(store.RollDueAsync(), store.RollDueAsync(), store.RollDueAsync());
        Assert.Equal((await store.CurrentAsync())!.MaxEnergy, (await StateAsync(server, player)).Energy);

        // An operator's event that has ended refuses the play until the server runs the week's own again.
        // The tickets of yesterday have expired: the player signs in again.
        player = player with { Ticket = (await server.Studio().LoginAsync(player.CustomId)).SessionTicket! };
        var ended = await store.CurrentAsync();
        // The end is kept in seconds, while IsRunning further down takes milliseconds. One second
        // in the past is enough for the event to be over.
        ended!.endDateTs = server.Clock.GetUtcNow().ToUnixTimeSeconds() - 1;
        // Marks the stored event so that its replacement can be told from it afterwards.
        ended.Id = "operator";
        await server.Database.ExecuteAsync("UPDATE title_data SET value = @v WHERE name = @n", ("@v", JsonConverter.ToJson(ended)), ("@n", LiveEventStore.Key));
        Assert.Equal(HttpStatusCode.Conflict, await PlayAsync(server, player));
        // The day was already rolled above, so this shows that an ended event is replaced even
        // when no new day has begun.
        await store.RollDueAsync();
        var renewed = (await store.CurrentAsync())!;
        Assert.NotEqual("operator", renewed.Id);
        Assert.True(LiveEventStore.IsRunning(renewed, server.Clock.GetUtcNow().ToUnixTimeMilliseconds()));
    }
}
