using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using ZorEngine20.Online.Backend;

namespace ZorServer.Load;

/// <summary>
/// Fresh accounts that never play forge the league board: the best a game can score, resends of one game, values
/// past the caps and a flood of games, while players of the run post modest games; then the running week is paid
/// and no forger may hold a prize, while every player who posted does.
/// </summary>
internal sealed class ForgedBoards(HttpClient http, ServerUnderLoad server, LoadDatabase database, Action<string> fail)
{
    /// <summary>More forgers than a week has winners: unchecked, they would take every prize.</summary>
    public const int Forgers = 25;

    public const int Players = 10;

    // The server's own figures: the most points one game scores, the league games a week counts, the winners.
    private const int MostPoints = 72;
    private const int MostYards = 800;
    private const int GamesPerWeek = 7 * 24 * 4;
    private const int Winners = 20;

    // The online games the week's reward takes as play; friendly games are not among them.
    private const string PlayedKinds = "('ranked', 'contest', 'liveEvent')";

    private const string Prize = "training";

    /// <summary>Runs the forgery and its checks; the line that tells what it found.</summary>
    public async Task<string> RunAsync(IReadOnlyList<LoadAccount> accounts)
    {
        var forgers = new List<(string Id, string Ticket)>();
        for (var i = 0; i < Forgers; i++)
        {
            forgers.Add(await LoginAsync());
        }

        var refusedResends = 0;
        for (var i = 0; i < forgers.Count; i++)
        {
            var (id, ticket) = forgers[i];
            var game = "forged-" + i.ToString(CultureInfo.InvariantCulture);
            Expect(await PostAsync(ticket, game, MostPoints, MostYards), "a forger's best game", HttpStatusCode.OK);

            // The same game again with more, then a game past every cap: neither may lift the board past a game's reach.
            Expect(await PostAsync(ticket, game, MostPoints, MostYards + 1), "a forger's resent game", HttpStatusCode.OK);
            Expect(await PostAsync(ticket, game + "-capped", 500, 5000), "a forger's game past the caps", HttpStatusCode.OK);
            refusedResends += await database.LongAsync("SELECT COUNT(*) FROM league_posts WHERE account_id = @a AND game_id = @g", ("@a", id), ("@g", game)) == 1 ? 1 : 0;
        }

        if (refusedResends != forgers.Count)
        {
            fail("a resent league game was kept twice for " + (forgers.Count - refusedResends) + " forger(s)");
        }

        var counted = await FloodAsync(forgers[0]);
        var players = await PostPlayersAsync(accounts);
        var (done, said) = await server.CommandAsync("end-reward-week");
        if (done == null)
        {
            return string.Create(CultureInfo.InvariantCulture,
                $"  forged boards: {forgers.Count} fresh accounts posted, flood counted {counted} of {GamesPerWeek}; the week was not paid (server not started here)");
        }

        if (done == false)
        {
            fail("the running week's rewards were not paid: " + said);
        }

        var prized = 0;
        foreach (var (id, _) in forgers)
        {
            prized += await PrizesAsync(id) > 0 ? 1 : 0;
        }

        if (prized > 0)
        {
            fail(prized + " forger(s) that never played reached a prize");
        }

        var paid = 0;
        foreach (var id in players)
        {
            paid += await PrizesAsync(id) > 0 ? 1 : 0;
        }

        if (paid != Math.Min(players.Count, Winners))
        {
            fail(paid + " of " + players.Count + " players who played and posted were paid");
        }

        var above = await database.LongAsync("SELECT COUNT(*) FROM statistics WHERE (name = 'mostPoints' AND value > @p) OR value > @y", ("@p", MostPoints), ("@y", MostYards));
        if (above > 0)
        {
            fail(above + " statistic(s) above what one game can score");
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"  forged boards: {forgers.Count} fresh accounts posted the best a game scores, {prized} reached a prize; {paid} of {players.Count} players paid; flood counted {counted} of {GamesPerWeek}");
    }

    private async Task<long> PrizesAsync(string account) =>
        await database.LongAsync("SELECT COUNT(*) FROM inventory WHERE account_id = @a AND item_id = @i", ("@a", account), ("@i", Prize));

    // One forger posts new games eight at a time past the week's count: exactly the week's games may count.
    private async Task<int> FloodAsync((string Id, string Ticket) forger)
    {
        var before = (int)await database.LongAsync("SELECT COUNT(*) FROM league_posts WHERE account_id = @a", ("@a", forger.Id));
        var sent = GamesPerWeek - before + 40;
        var statuses = new List<HttpStatusCode>();
        await Parallel.ForEachAsync(Enumerable.Range(0, sent), new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (i, _) =>
        {
            var status = await PostAsync(forger.Ticket, "flood-" + i.ToString(CultureInfo.InvariantCulture), 10, 10);
            lock (statuses)
            {
                statuses.Add(status);
            }
        });
        var counted = statuses.Count(s => s == HttpStatusCode.OK);
        var kept = await database.LongAsync("SELECT COUNT(*) FROM league_posts WHERE account_id = @a", ("@a", forger.Id));
        if (counted != GamesPerWeek - before || kept != GamesPerWeek || statuses.Any(s => s is not (HttpStatusCode.OK or HttpStatusCode.TooManyRequests)))
        {
            fail(string.Create(CultureInfo.InvariantCulture,
                $"a flood of {sent} league games: {counted} accepted and {kept} kept, not the week's {GamesPerWeek}"));
        }

        return counted + before;
    }

    // Players of the run who played an online game this week post one modest league game each.
    private async Task<List<string>> PostPlayersAsync(IReadOnlyList<LoadAccount> accounts)
    {
        var weekStart = WeekStart(DateTimeOffset.UtcNow).ToUnixTimeMilliseconds();
        var players = new List<string>();
        foreach (var account in accounts)
        {
            if (players.Count == Players)
            {
                break;
            }

            if (await database.LongAsync("SELECT COUNT(*) FROM game_results WHERE account_id = @a AND played_ms >= @w AND kind IN " + PlayedKinds,
                ("@a", account.Id), ("@w", weekStart)) == 0)
            {
                continue;
            }

            if (Expect(await PostAsync(account.Ticket, "league-" + account.Id, 20 + players.Count, 250), "a player's league game", HttpStatusCode.OK))
            {
                players.Add(account.Id);
            }
        }

        return players;
    }

    private static DateTimeOffset WeekStart(DateTimeOffset at)
    {
        var day = at.UtcDateTime.Date;
        return new DateTimeOffset(day.AddDays(-(((int)day.DayOfWeek + 6) % 7)), TimeSpan.Zero);
    }

    private async Task<(string Id, string Ticket)> LoginAsync()
    {
        using var login = await http.PostAsJsonAsync(BackendPaths.Login, new BackendLoginRequest { CustomId = Guid.NewGuid().ToString("D") }, JsonConverter.Options);
        var result = await login.Content.ReadFromJsonAsync<BackendLoginResult>(JsonConverter.Options)
            ?? throw new InvalidOperationException("A forger's login gave no account.");
        return (result.PlayerId!, result.SessionTicket!);
    }

    private async Task<HttpStatusCode> PostAsync(string ticket, string game, int points, int yards)
    {
        var update = new BackendStatisticsUpdate
        {
            GameId = game,
            Statistics =
            [
                new() { StatisticName = "mostPoints", Value = points },
                new() { StatisticName = "mostPassingYards", Value = yards },
                new() { StatisticName = "mostRunningYards", Value = yards },
            ],
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, BackendPaths.Statistics) { Content = JsonContent.Create(update, options: JsonConverter.Options) };
        request.Headers.Add(BackendPaths.TicketName, ticket);
        using var response = await http.SendAsync(request);
        return response.StatusCode;
    }

    private bool Expect(HttpStatusCode status, string what, HttpStatusCode expected)
    {
        if (status != expected)
        {
            fail(what + " answered " + (int)status + ", not " + (int)expected);
        }

        return status == expected;
    }
}
