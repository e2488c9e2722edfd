/*
 * Posts league game statistics over HTTP as a signed-in player and checks what the backend store
 * holds afterwards. One test follows a player through a repeated game, a full week and the start
 * of the next; the other sends malformed bodies and expects neither a statistic nor a record of
 * the game. The limit is counted from rows in league_posts, which the first test fills by SQL to
 * reach the edge of a week quickly. The store reads are what show whether a post counted, because
 * a repeated game is answered with OK as well.
 */
using System.Net;
using ZorEngine20.Online.Backend;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>A league game's statistics as the server counts them: once per game, within a game's reach and a week's games.</summary>
public sealed class LeaguePostTests
{
    /// <summary>
    /// One game's post with two statistics. A null id stands for a post that names no game; passing
    /// yards stay at 100 unless a test wants to see whether a second value got through.
    /// </summary>
    private static BackendStatisticsUpdate Game(string? id, int points, int passing = 100) => new()
    {
        GameId = id,
        Statistics = [new() { StatisticName = "mostPoints", Value = points }, new() { StatisticName = "mostPassingYards", Value = passing }],
    };

    private static async Task<HttpStatusCode> PostAsync(StudioClient client, BackendLoginResult login, BackendStatisticsUpdate update)
    {
        using var response = await client.SendAsync(HttpMethod.Post, BackendPaths.Statistics, login.SessionTicket, update);
        return response.StatusCode;
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_game_counts_once_per_account_and_a_week_counts_no_more_games_than_it_can_hold(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var store = new BackendStore(server.Database, server.Clock);
        // The device id is kept because the same account has to sign in again after the clock has
        // moved a week.
        var device = Guid.NewGuid().ToString("D");
        var player = await client.LoginAsync(device);
        var other = await client.LoginAsync();
        async Task<int?> Points(BackendLoginResult who) => await store.StatisticAsync(who.PlayerId!, "mostPoints");

        var first = await PostAsync(client, player, Game("game-1", 30));
        // Same game with higher values in both statistics, 60 and 700. It is answered with OK, so
        // a client that sends again sees no error, but 45 and 100 below show that neither value
        // was taken.
        var resent = await PostAsync(client, player, Game("game-1", 60, 700));
        // The same game id from another account is a different game and counts its 50.
        var elsewhere = await PostAsync(client, other, Game("game-1", 50));
        var next = await PostAsync(client, player, Game("game-2", 45));
        var afterRepeat = (await Points(player), await store.StatisticAsync(player.PlayerId!, "mostPassingYards"));

        // The week's games but one, posted before: the last one counts, the one after it not, until the week turns.
        await server.Database.ExecuteAsync(
            "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @k) " +
            "INSERT INTO league_posts (account_id, game_id, posted_ms) SELECT @a, 'filler-' || CAST(i AS TEXT), @t FROM n",
            ("@k", BackendStore.MaxGamesPerWeek - 3), ("@a", player.PlayerId), ("@t", server.Clock.GetUtcNow().ToUnixTimeMilliseconds()));
        var last = await PostAsync(client, player, Game(null, 50));
        var beyond = await PostAsync(client, player, Game("game-3", 70));
        var beyondPoints = await Points(player);
        server.Clock.Advance(TimeSpan.FromDays(7));
        // The old ticket does not last a week, so without this login the post would be refused for
        // the ticket and say nothing about the limit.
        player = await client.LoginAsync(device);
        // The same id that was refused last week now counts: a refused post leaves no record that
        // would make this one a repeat.
        var nextWeek = await PostAsync(client, player, Game("game-3", 70));

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK], [first, resent, elsewhere, next]);
        Assert.Equal((45, 100), afterRepeat);
        Assert.Equal(50, await Points(other));
        // The points stay at 50, so the refused 70 left no trace in the statistic either.
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.TooManyRequests, 50), (last, beyond, beyondPoints));
        Assert.Equal(HttpStatusCode.OK, nextWeek);
        Assert.Equal(70, await Points(player));
    }

    /// <summary>
    /// Bodies written as raw JSON, each with one thing wrong and a label for the failure message.
    /// The long id is a single character over the limit.
    /// </summary>
    public static readonly TheoryData<string, string> Unreadable = new()
    {
        { "an empty game id", """{"GameId":"","Statistics":[{"StatisticName":"mostPoints","Value":20}]}""" },
        { "a game id too long", "{\"GameId\":\"" + new string('g', BackendStore.MaxGameIdLength + 1) + "\",\"Statistics\":[{\"StatisticName\":\"mostPoints\",\"Value\":20}]}" },
        { "one statistic twice", """{"GameId":"g","Statistics":[{"StatisticName":"mostPoints","Value":20},{"StatisticName":"mostPoints","Value":72}]}""" },
        { "a negative value", """{"GameId":"g","Statistics":[{"StatisticName":"mostPoints","Value":-1}]}""" },
        { "no statistics", """{"GameId":"g","Statistics":[]}""" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task A_post_no_game_can_send_is_refused_and_counts_nothing(string what, string body)
    {
        await using var server = await ServerHarness.StartAsync(ServerHarness.Sqlite);
        var client = server.Studio();
        var player = await client.LoginAsync();
        // Sent as text with a valid ticket and the JSON content type, so the refusal comes from
        // the body and not from the sign-in or the format.
        using var request = StudioClient.With(HttpMethod.Post, BackendPaths.Statistics, player.SessionTicket,
            new StringContent(body, System.Text.Encoding.UTF8, "application/json"));

        using var response = await client.Http.SendAsync(request);

        // Assert.True is used for its message, which names the case and the status that came back.
        Assert.True(response.StatusCode == HttpStatusCode.BadRequest, what + " answered " + response.StatusCode);
        Assert.Null(await new BackendStore(server.Database, server.Clock).StatisticAsync(player.PlayerId!, "mostPoints"));
        // No row at all means that a refused body does not use up one of the week's games.
        Assert.Equal(0, ServerDatabase.ToLong(await server.Database.ScalarAsync("SELECT COUNT(*) FROM league_posts")));
    }
}
