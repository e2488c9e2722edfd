/*
 * Puts a game server under load with many simulated accounts and collects broken rules in one
 * failure queue, whose emptiness decides the exit code. RunAsync drives the phases in a fixed
 * order, since the later checks rest on what the earlier phases left in the database. Requests
 * made here go through SendAsync, which counts, paces, times and tallies them; Expect and
 * ExpectRefused then judge the answers. Accepted reports add to _honestAccepted, which
 * CheckDatabaseAsync compares with the matches the server stored. Workers share the counters and
 * collections, so the mix changes them through Interlocked or concurrent types.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;

namespace ZorServer.Load;

/// <summary>
/// One run: accounts log in, upload and join a franchise, then a mix of the online routes (ranked, contest, live and
/// friendly games, boards) with crafted reports among them and the contest week closed halfway, then the two races
/// (50 reports of one match, 20 plays with one energy), then the checks on the database, forged league boards
/// that must win nothing, then the checks on the log and the figures.
/// Every broken rule is a failure line; the run fails when there is any.
/// </summary>
internal sealed class LoadRun(LoadOptions options, ServerUnderLoad server, HttpClient http)
{
    private const string Api = "va22/api/";
    /// <summary>
    /// PlayRoute and ReportRoute are labels for the figures, not paths: ranked, contest and live
    /// games share them, so CheckFigures bounds their latency together.
    /// </summary>
    private const string PlayRoute = "play";
    private const string ReportRoute = "report";
    /// <summary>
    /// Divisor that spreads the accounts over the franchises "0" to "5": account 7 joins 7 % 6 = 1.
    /// </summary>
    private const string Franchises = "6";

    // Distinct teams the accounts upload in turn: a generated team is costly, and its contents do not matter here.
    private const int Teams = 32;

    // The mix's own figure, over all its operations.
    private const string Mix = "mix";

    // The four boards a device reads, as it asks for them.
    private static readonly string[] Boards =
        ["users/leaderboards?leaderboard=elo", "users/leaderboards?leaderboard=contestPoints", "users/leaderboards?leaderboard=liveEventPoints", "users/leaderboards/world"];

    /// <summary>
    /// Labels for which SendAsync accepts a 429. Under any other label, "friendly-report" included,
    /// a 429 is a failure.
    /// </summary>
    private static readonly HashSet<string> ThrottledOperations = new(StringComparer.Ordinal) { "friendly", "profile", "login" };

    private readonly Latencies _latencies = new();
    private readonly ConcurrentQueue<string> _failures = new();
    private readonly ConcurrentDictionary<string, int> _statuses = new(StringComparer.Ordinal);
    private readonly LoadDatabase _database = new(server.SqliteFile, server.Postgres);
    private readonly Stopwatch _mixClock = new();
    private int _requests;
    /// <summary>
    /// Raised before a request is sent. It is both a stop condition for the workers and the trigger
    /// for closing the contest week halfway.
    /// </summary>
    private int _mixRequests;
    private int _mix5xx;
    private Pacer? _pacer;
    /// <summary>
    /// Volatile because RunAsync flips it while other threads read it in SendAsync.
    /// </summary>
    private volatile bool _inMix;
    /// <summary>
    /// Must end equal to the rows with reported = 1 in pending_matches, so a match is counted once
    /// here, at its first accepted report, and a resend adds nothing.
    /// </summary>
    private int _honestAccepted;
    private int _craftedRefused;
    private int _throttled;
    private int _contestGames;
    private int _liveGames;
    /// <summary>
    /// True or false is the outcome of the close command; null means there was no server started
    /// here to command.
    /// </summary>
    private bool? _rolledOver;

    public IReadOnlyCollection<string> Failures => _failures;

    public async Task<int> RunAsync(TextWriter output)
    {
        var names = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        // Built before the join clock starts, so the cost of generating teams stays out of the
        // joining time. With 32 teams, account 40 uploads team 40 % 32 = 8.
        var teams = Enumerable.Range(0, Math.Min(Teams, options.Accounts)).Select(i => TeamJson(i, names)).ToList();
        // Parallel joins write to their own index, so no lock is needed and the order stays that
        // of the account numbers.
        var joined = new LoadAccount[options.Accounts];
        var joinClock = Stopwatch.StartNew();

        // Each account's own order holds (login, team, franchise); the accounts join side by side.
        await Parallel.ForEachAsync(Enumerable.Range(0, options.Accounts), new ParallelOptions { MaxDegreeOfParallelism = options.Workers },
            async (i, _) => joined[i] = await JoinAsync(i, teams[i % teams.Count]));
        var accounts = joined.ToList();
        var joinSeconds = joinClock.Elapsed.TotalSeconds;

        // Contest and live games run on energies a day refills: the run gives every account enough for its length.
        await _database.ExecuteAsync("UPDATE mp_users SET contest_energy = 100000 WHERE is_bot = 0");
        await _database.ExecuteAsync("UPDATE currencies SET amount = 100000 WHERE code = 'LE'");

        // The last two accounts are kept out of the mix for the races.
        var mixed = accounts.Take(accounts.Count - 2).ToList();
        var deadline = TimeSpan.FromSeconds(options.Seconds);
        // No more workers than accounts in the mix, or a worker would get an empty list and fail
        // when it picks from it.
        var workers = Math.Min(options.Workers, mixed.Count);
        _mixClock.Start();
        // Created just as the mix begins, because a Pacer reckons its turns from its own
        // construction; made before the joins, it would owe a backlog of turns.
        _pacer = options.Rate is { } rate ? new Pacer(rate) : null;
        _inMix = true;
        // Splits the accounts by remainder, so one account belongs to one worker and its play and
        // report are not interleaved with another game it starts. With 10 accounts and 4 workers,
        // worker 1 holds accounts 1, 5 and 9.
        var mix = Enumerable.Range(0, workers).Select(w => Task.Run(() => WorkAsync(mixed.Where((_, i) => i % workers == w).ToList(), mixed, w, deadline))).ToList();
        string closeSaid;
        using (var sampler = new Timer(_ => server.Sample(), null, 0, 250))
        {
            // The contest week ends while the games go on: no point may be lost between a member and his franchise.
            var rolled = Task.Run(async () =>
            {
                // Mirrors the two limits in WorkAsync at half their size, whichever comes first:
                // with 60 seconds and 10000 requests, the week closes after 30 seconds or 5000
                // requests.
                while (_mixClock.Elapsed < deadline / 2 && Volatile.Read(ref _mixRequests) < options.Requests / 2)
                {
                    await Task.Delay(50);
                }

                return await server.CommandAsync("end-contest-week");
            });
            await Task.WhenAll(mix);
            // Cleared once all workers are done, so the burst, the races and the forged boards are
            // neither paced nor counted in the mix's figures.
            _inMix = false;
            (_rolledOver, closeSaid) = await rolled;
        }

        var mixSeconds = _mixClock.Elapsed.TotalSeconds;
        // Null passes: a server not started here cannot be told to close its week.
        if (_rolledOver == false)
        {
            Fail("the contest week's close failed: " + closeSaid);
        }

        // Needs two accounts in the mix besides the two held back for the races, so the run takes
        // at least four accounts.
        await ThrottleBurstAsync(mixed[0], mixed[1]);
        await RaceReportsAsync(accounts[^2]);
        await RacePlaysAsync(accounts[^1]);
        // A last sample by hand, since the timer is gone by now and the races would otherwise be
        // missing from the peak.
        server.Sample();
        await CheckDatabaseAsync(accounts);
        // Comes after the database checks, which compare the stored matches with the reports
        // counted here. Fail is passed in so that its findings land in the same queue.
        var forged = await new ForgedBoards(http, server, _database, Fail).RunAsync(accounts);
        // Read after the forged boards, so that the requests of that phase are searched as well.
        CheckLog(accounts);
        CheckFigures();

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"database {options.Database}: {accounts.Count} accounts joined in {joinSeconds:0.0} s, {_requests} requests in all"));
        output.WriteLine("  statuses: " + string.Join(", ", _statuses.OrderBy(s => s.Key, StringComparer.Ordinal).Select(s => s.Key + " " + s.Value)));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  honest reports accepted {_honestAccepted}, crafted reports refused {_craftedRefused}, throttled answers {_throttled}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  contest games {_contestGames}, live games {_liveGames}, contest week closed during the load: {_rolledOver switch { true => "yes", false => "FAILED", null => "no (server not started here)" }}"));
        output.WriteLine(forged);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  server peak memory {server.PeakBytes / (1024.0 * 1024.0):0.0} MB"));
        foreach (var line in _latencies.Lines(_latencies.Operations.Where(o => o != Mix)))
        {
            output.WriteLine(line);
        }

        var p = _latencies.Percentiles(Mix, 0.50, 0.95, 0.99);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"mix: {_mixRequests} requests in {mixSeconds:0.0} s, {_mixRequests / Math.Max(mixSeconds, 0.001):0} per s (paced at {(options.Rate is { } asked ? asked.ToString("0", CultureInfo.InvariantCulture) : "none")}, {workers} workers), " +
            $"p50 {p[0]:0.0} ms, p95 {p[1]:0.0} ms, p99 {p[2]:0.0} ms, 5xx {_mix5xx}, week closed {_rolledOver switch { true => "yes", false => "no", null => "not here" }}"));

        // Prints at most 40 failures, while the closing line gives the full count.
        foreach (var failure in _failures.Take(40))
        {
            output.WriteLine("FAIL " + failure);
        }

        output.WriteLine(_failures.IsEmpty ? "load: all rules held" : "load: " + _failures.Count + " rule(s) broken");
        return _failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// May be called from several workers at once. It records and returns, so a broken rule does
    /// not stop the run.
    /// </summary>
    private void Fail(string what) => _failures.Enqueue(what);

    private static string TeamJson(int index, List<string> names)
    {
        var team = new FootballTeam("Loadton " + index.ToString(CultureInfo.InvariantCulture), "Foghorns", "Crimson") { Logo = "logo_anchor" };
        team.GenerateTeam(names, null, false, null);
        return JsonConverter.ToJson(team);
    }

    /// <summary>
    /// Makes an account from a fresh GUID and takes it as far as being able to play in the contest.
    /// The ticket from the first login goes with all its later requests, and the JSON is kept for
    /// repeated uploads in the mix.
    /// </summary>
    private async Task<LoadAccount> JoinAsync(int index, string json)
    {
        var customId = Guid.NewGuid().ToString("D");
        using var login = await SendAsync("login", () => new HttpRequestMessage(HttpMethod.Post, BackendPaths.Login)
        {
            Content = JsonContent.Create(new BackendLoginRequest { CustomId = customId }, options: JsonConverter.Options),
        });
        // Throws instead of recording a failure: without a ticket the account can do nothing, so
        // the exception ends the whole run.
        var result = await login.Content.ReadFromJsonAsync<BackendLoginResult>(JsonConverter.Options)
            ?? throw new InvalidOperationException("A login gave no account.");
        var ticket = result.SessionTicket ?? throw new InvalidOperationException("A login gave no ticket.");
        using var online = await SendAsync("online-login", () => Form(Api + "users/login", ticket));
        using var lineup = await SendAsync("lineup", () => Form(Api + "game/lineup", ticket, ("team", json)));
        Expect(lineup, "lineup upload", HttpStatusCode.OK);
        using var franchise = await SendAsync("franchise", () => Form(Api + "tournament/joinFranchise", ticket,
            ("franchiseId", (index % int.Parse(Franchises, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture))));
        Expect(franchise, "franchise join", HttpStatusCode.OK);
        // Joining a franchise does not register for the contest; that is a request of its own, and
        // ContestAsync shows the "not_registered" answer a play can get without it. Both are timed
        // under "franchise".
        using var register = await SendAsync("franchise", () => Form(Api + "tournament/join", ticket));
        Expect(register, "contest registration", HttpStatusCode.OK);
        return new LoadAccount(customId, ticket, result.PlayerId!, result.Gamertag!, json);
    }

    /// <summary>
    /// Plays accounts from its own list until time or requests run out; everyone supplies the
    /// targets and tags. The worker number seeds the random choices, so they do not depend on the
    /// clock, though the answers and their timing still steer the run.
    /// </summary>
    private async Task WorkAsync(List<LoadAccount> own, List<LoadAccount> everyone, int seed, TimeSpan deadline)
    {
        var random = new Random(seed);
        // Checked between operations, not between requests. A crafted ranked game can send four,
        // so the total may end slightly above the limit.
        while (_mixClock.Elapsed < deadline && Volatile.Read(ref _mixRequests) < options.Requests)
        {
            var account = own[random.Next(own.Count)];
            // The bands below add up to 100: 20 own profile, 22 ranked (the last 6 crafted), 8
            // contest, 5 live, 15 friendly, 10 boards, 5 profiles, 7 lineups and 8 bad reports.
            // Widening one means moving the bounds after it.
            var roll = random.Next(100);
            try
            {
                if (roll < 20)
                {
                    using var me = await SendAsync("me", () => With(new HttpRequestMessage(HttpMethod.Get, Api + "users/me"), account.Ticket));
                    Expect(me, "users/me", HttpStatusCode.OK);
                }
                else if (roll < 42)
                {
                    // A roll of 36 to 41 picks one of the four crafted kinds; -1 matches none of
                    // them and leaves an honest game.
                    await RankedAsync(account, everyone, random, crafted: roll >= 36 ? random.Next(4) : -1);
                }
                else if (roll < 50)
                {
                    await ContestAsync(account, random);
                }
                else if (roll < 55)
                {
                    await LiveAsync(account, random);
                }
                else if (roll < 70)
                {
                    await FriendlyAsync(account, everyone[random.Next(everyone.Count)], random);
                }
                else if (roll < 80)
                {
                    var board = Boards[random.Next(Boards.Length)];
                    using var rows = await SendAsync("board", () => With(new HttpRequestMessage(HttpMethod.Get, Api + board), account.Ticket));
                    Expect(rows, "board", HttpStatusCode.OK);
                }
                else if (roll < 85)
                {
                    // One in five asks for this fixed tag instead of a tag from the mix, and that
                    // too must be answered with 200.
                    var tag = random.Next(5) == 0 ? "ABCDEF0" : everyone[random.Next(everyone.Count)].Tag;
                    using var profile = await SendAsync("profile", () => With(new HttpRequestMessage(HttpMethod.Get, Api + "users/profile/" + tag), account.Ticket));
                    Expect(profile, "profile", HttpStatusCode.OK);
                }
                else if (roll < 92)
                {
                    using var lineup = await SendAsync("lineup", () => Form(Api + "game/lineup", account.Ticket, ("team", account.TeamJson)));
                    Expect(lineup, "lineup upload", HttpStatusCode.OK);
                }
                else
                {
                    // Sent without a play before it; "abc" is no number, so no match the account
                    // may have open can make this report valid.
                    using var bad = await SendAsync(ReportRoute, () => Report(account, everyone[random.Next(everyone.Count)].Tag, "abc", "0.1"));
                    ExpectRefused(bad, "a report with a bad d");
                }
            }
            catch (HttpRequestException e)
            {
                // Caught here so that one lost request does not end the worker, which goes on with
                // its next roll.
                Fail("transport error: " + e.Message);
            }
            catch (TaskCanceledException e)
            {
                // HttpClient reports its own timeout, 30 seconds as Program sets it, as a
                // cancelled task. SendAsync lets that through, so it is recorded here.
                Fail("request timed out: " + e.Message);
            }
        }
    }

    /// <summary>A ranked play and its report; a crafted kind (0..3) sends a wrong opponent, a resend and another result, a late one or a bad d.</summary>
    private async Task RankedAsync(LoadAccount account, List<LoadAccount> everyone, Random random, int crafted)
    {
        using var play = await SendAsync(PlayRoute, () => Form(Api + "game/play/ranked/play", account.Ticket));
        // Not a failure: the run tops up contest and live energy but not the ranked one, so a play
        // may be turned down.
        if (play.StatusCode == HttpStatusCode.Conflict)
        {
            return;
        }

        if (!Expect(play, "ranked play", HttpStatusCode.OK))
        {
            return;
        }

        var opponent = (await play.Content.ReadFromJsonAsync<Assets.Scripts.Models.MP.TambriUser>(JsonConverter.Options))!.gamerTag!;
        // Scores from 0 to 59, sent as reciprocals. They are fixed once because a resend must
        // repeat them exactly.
        var (d, v) = (Reciprocal(random.Next(0, 60)), Reciprocal(random.Next(0, 60)));
        // Kinds 0 and 3 break out to the honest report below, which must still be accepted: a
        // refused report may not use up the match. Kind 2 returns, as its match is too old by
        // then. Kind 1 does its work after the honest report.
        switch (crafted)
        {
            case 0:
                // Must differ from the real opponent and from the account itself; First throws
                // when the mix has no such account.
                var wrong = everyone.First(a => a.Tag != opponent && a.Tag != account.Tag).Tag;
                using (var response = await SendAsync(ReportRoute, () => Report(account, wrong, d, v)))
                {
                    ExpectRefused(response, "a report naming the wrong opponent");
                }

                break;
            case 2:
                // Moves the open match 31 minutes into the past, beyond the 30 allowed, instead of
                // waiting. This touches no game in progress, because one worker alone plays this
                // account.
                await _database.ExecuteAsync(
                    "UPDATE pending_matches SET created_ms = created_ms - @late WHERE account_id = @a AND reported = 0",
                    ("@late", (long)TimeSpan.FromMinutes(31).TotalMilliseconds), ("@a", account.Id));
                using (var response = await SendAsync(ReportRoute, () => Report(account, opponent, d, v)))
                {
                    ExpectRefused(response, "a report after 30 minutes");
                }

                return;
            case 3:
                // A d of 0.001 stands for a score of 1 / 0.001 = 1000, far above 150, while v
                // stays valid.
                using (var response = await SendAsync(ReportRoute, () => Report(account, opponent, "0.001", v)))
                {
                    ExpectRefused(response, "a report with a score above 150");
                }

                break;
        }

        using (var honest = await SendAsync(ReportRoute, () => Report(account, opponent, d, v)))
        {
            if (Expect(honest, "an honest report", HttpStatusCode.OK))
            {
                Interlocked.Increment(ref _honestAccepted);
            }
        }

        if (crafted == 1)
        {
            // A resend of the same report gets its answer again and counts nothing; another result is refused.
            using (var resend = await SendAsync(ReportRoute, () => Report(account, opponent, d, v)))
            {
                // Expects 200 but leaves _honestAccepted alone, since the match was counted by the
                // report before it.
                Expect(resend, "a resent report", HttpStatusCode.OK);
            }

            // The honest scores end at 59, so 61 and 62 are certain to be another result.
            using var other = await SendAsync(ReportRoute, () => Report(account, opponent, Reciprocal(61), Reciprocal(62)));
            ExpectRefused(other, "a second result of one match");
        }
    }

    private async Task ContestAsync(LoadAccount account, Random random)
    {
        using var play = await SendAsync(PlayRoute, () => Form(Api + "game/play/ranked/play", account.Ticket, ("isContest", "true")));
        // The error type is read from the body because a 409 for any other reason must fall
        // through to Expect and count as a failure: contest energy was topped up, so it is no
        // excuse.
        if (play.StatusCode == HttpStatusCode.Conflict
            && (await play.Content.ReadFromJsonAsync<Assets.Scripts.Models.MP.MpApiResponse>(JsonConverter.Options))?.errorType == "not_registered")
        {
            // The week closed under the account: it registers for the next, as the dashboard's card would.
            using var register = await SendAsync("franchise", () => Form(Api + "tournament/join", account.Ticket));
            Expect(register, "contest registration after the week's end", HttpStatusCode.OK);
            return;
        }

        if (!Expect(play, "contest play", HttpStatusCode.OK))
        {
            return;
        }

        var opponent = (await play.Content.ReadFromJsonAsync<Assets.Scripts.Models.MP.TambriUser>(JsonConverter.Options))!.gamerTag!;
        using var report = await SendAsync(ReportRoute, () => new HttpRequestMessage(HttpMethod.Post, Api + "game/play/contest/played")
        {
            Content = new FormUrlEncodedContent([new("sessionId", account.Ticket), new("opponent", opponent), new("d", Reciprocal(random.Next(60))), new("v", Reciprocal(random.Next(60)))]),
        });
        // A week that closes between the play and this report gives no exemption: the report must
        // still be accepted.
        if (Expect(report, "an honest contest report", HttpStatusCode.OK))
        {
            Interlocked.Increment(ref _honestAccepted);
            Interlocked.Increment(ref _contestGames);
        }
    }

    /// <summary>
    /// Unlike the other games, this one reports plain scores as JSON to a function route and
    /// carries its ticket in a header. It still counts as an honest report, as its match is stored
    /// with the others.
    /// </summary>
    private async Task LiveAsync(LoadAccount account, Random random)
    {
        using var play = await SendAsync(PlayRoute, () => Form(Api + "game/play/liveEvent/play", account.Ticket));
        if (!Expect(play, "live play", HttpStatusCode.OK))
        {
            return;
        }

        var result = System.Text.Json.JsonSerializer.SerializeToElement(
            new Assets.Scripts.Models.MP.MpLiveEventGameResult { HomeScore = random.Next(60), VisitorScore = random.Next(60) }, JsonConverter.Options);
        using var sent = await SendAsync(ReportRoute, () => With(new HttpRequestMessage(HttpMethod.Post, BackendPaths.Functions + "onLiveEventGamePlayed")
        {
            Content = JsonContent.Create(new BackendFunctionRequest { FunctionParameter = result }, options: JsonConverter.Options),
        }, account.Ticket));
        if (Expect(sent, "a live result", HttpStatusCode.OK))
        {
            Interlocked.Increment(ref _honestAccepted);
            Interlocked.Increment(ref _liveGames);
        }
    }

    private async Task FriendlyAsync(LoadAccount account, LoadAccount target, Random random)
    {
        using var play = await SendAsync("friendly", () => Form(Api + "game/play/unranked/" + target.Tag, account.Ticket, ("isRanked", "False")));
        // The target is drawn from the whole mix, the account itself included. Tested before the
        // 429 below, because for a game against oneself a 429 is a refusal like any other.
        if (target.Tag == account.Tag)
        {
            ExpectRefused(play, "a friendly game against oneself");
            return;
        }

        // A 429 ends the game quietly; SendAsync has already counted it.
        if (play.StatusCode == HttpStatusCode.TooManyRequests || !Expect(play, "friendly play", HttpStatusCode.OK))
        {
            return;
        }

        // Has its own label, which keeps it out of the latency bound on "report".
        using var report = await SendAsync("friendly-report", () => new HttpRequestMessage(HttpMethod.Post, Api + "game/play/unranked/played")
        {
            Content = new FormUrlEncodedContent([new("sessionId", account.Ticket), new("opponent", target.Tag), new("d", Reciprocal(random.Next(60))), new("v", Reciprocal(random.Next(60)))]),
        });
        if (Expect(report, "an honest friendly report", HttpStatusCode.OK))
        {
            Interlocked.Increment(ref _honestAccepted);
        }
    }

    // One account plays friendly games in a burst: past its minute's permits the server answers 429.
    private async Task ThrottleBurstAsync(LoadAccount account, LoadAccount target)
    {
        var throttled = 0;
        // Sent one after another. At least one 429 is asked for rather than an exact number,
        // because the account played in the mix and may have used some of its permits there.
        for (var i = 0; i < 15; i++)
        {
            using var play = await SendAsync("friendly", () => Form(Api + "game/play/unranked/" + target.Tag, account.Ticket, ("isRanked", "False")));
            throttled += play.StatusCode == HttpStatusCode.TooManyRequests ? 1 : 0;
        }

        if (throttled == 0)
        {
            Fail("15 friendly games in a row from one account were never throttled");
        }
    }

    /// <summary>
    /// Uses an account that took no part in the mix and so has no results yet: the stored count can
    /// be compared with 1 directly, without a count taken before.
    /// </summary>
    private async Task RaceReportsAsync(LoadAccount account)
    {
        using var play = await SendAsync(PlayRoute, () => Form(Api + "game/play/ranked/play", account.Ticket));
        if (!Expect(play, "the race's ranked play", HttpStatusCode.OK))
        {
            return;
        }

        var opponent = (await play.Content.ReadFromJsonAsync<Assets.Scripts.Models.MP.TambriUser>(JsonConverter.Options))!.gamerTag!;
        // WhenAll runs through the sequence at once, so all 50 reports start without waiting for
        // one another. They carry the same scores, 20 and 10, which makes the later ones resends.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 50).Select(async _ =>
        {
            using var report = await SendAsync(ReportRoute, () => Report(account, opponent, "0.05", "0.1"));
            return report.StatusCode;
        }));

        // Each answer is the report's or a resend's; the match counts once whatever the number of answers of 200.
        var stored = await _database.LongAsync("SELECT COUNT(*) FROM game_results WHERE account_id = @a", ("@a", account.Id));
        // Asks for at least one 200 and exactly one stored result: no answer of 200 means the
        // match was lost, two results mean it counted twice.
        if (statuses.All(s => s != HttpStatusCode.OK) || stored != 1)
        {
            Fail("50 parallel reports of one match: " + statuses.Count(s => s == HttpStatusCode.OK) + " answered 200 and " + stored + " results kept, not exactly one");
        }

        // A plain addition is enough, as the workers and all 50 reports have finished. Adding what
        // was stored keeps the later comparison with reported matches level.
        _honestAccepted += (int)stored;
    }

    private async Task RacePlaysAsync(LoadAccount account)
    {
        // Sets one energy and stamps it with the present time, so the 20 plays compete for exactly
        // one.
        await _database.ExecuteAsync("UPDATE mp_users SET energy = 1, energy_ms = @t WHERE account_id = @a",
            ("@t", DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()), ("@a", account.Id));
        // Taken before the race so that only matches opened by it are counted, whatever rows the
        // account had.
        var before = await _database.LongAsync("SELECT COUNT(*) FROM pending_matches WHERE account_id = @a", ("@a", account.Id));
        var statuses = await Task.WhenAll(Enumerable.Range(0, 20).Select(async _ =>
        {
            using var play = await SendAsync(PlayRoute, () => Form(Api + "game/play/ranked/play", account.Ticket));
            return play.StatusCode;
        }));
        var opened = await _database.LongAsync("SELECT COUNT(*) FROM pending_matches WHERE account_id = @a", ("@a", account.Id)) - before;
        // Answers and rows are checked apart: one 200 with two rows, or two with one row, is also
        // a broken rule. The opened match stays unreported and so does not disturb the totals.
        if (statuses.Count(s => s == HttpStatusCode.OK) != 1 || opened != 1)
        {
            Fail("20 parallel plays with 1 energy: " + statuses.Count(s => s == HttpStatusCode.OK) + " opponents and " + opened + " matches, not exactly one");
        }
    }

    /// <summary>
    /// Runs when the mix and the races are over, because the sums hold only with no game half done.
    /// Most rules are queries that count offending rows, so 0 means the rule held. In the franchise
    /// query COALESCE turns the sum over no members into 0; a NULL would make the comparison skip
    /// that franchise.
    /// </summary>
    private async Task CheckDatabaseAsync(List<LoadAccount> accounts)
    {
        async Task Zero(string what, string sql)
        {
            var count = await _database.LongAsync(sql);
            if (count != 0)
            {
                Fail(what + ": " + count);
            }
        }

        await Zero("accounts with energy below 0", "SELECT COUNT(*) FROM mp_users WHERE energy < 0 OR contest_energy < 0");
        await Zero("accounts with live-event energy below 0", "SELECT COUNT(*) FROM currencies WHERE amount < 0");

        // A game's points go to the member and his franchise in one step, and the week's end clears both in one:
        // with no one leaving during the load, each franchise holds exactly its members' points.
        await Zero("franchises whose points are not their members'",
            "SELECT COUNT(*) FROM franchise_points f WHERE f.points <> (SELECT COALESCE(SUM(u.contest_points), 0) FROM mp_users u WHERE u.franchise_id = f.franchise_id)");
        // Exactly one record is required, so a week closed twice fails as well as one that left
        // none.
        if (_rolledOver == true && await _database.LongAsync("SELECT COUNT(*) FROM contest_periods WHERE period LIKE 'week:forced:%'") != 1)
        {
            Fail("the contest week closed during the load left no record of it");
        }

        // Scores are drawn independently and can tie, but the rule knows no third outcome: a game
        // that raises games_played must also raise one of the two.
        await Zero("accounts whose wins and losses are not their games", "SELECT COUNT(*) FROM mp_users WHERE wins + loses <> games_played");
        // A gain of 12 for the caller must be a loss of 12 for the opponent. A reported match
        // without a caller's change counts as broken too.
        await Zero("ranked matches whose Elo changes do not sum to 0",
            "SELECT COUNT(*) FROM pending_matches WHERE kind = 'ranked' AND reported = 1 AND (caller_elo_change IS NULL OR caller_elo_change + opponent_elo_change <> 0)");
        // Compared with <>, so fewer results than reported matches fail just as more do.
        await Zero("accounts with more results than reported matches",
            "SELECT COUNT(*) FROM mp_users u WHERE (SELECT COUNT(*) FROM game_results r WHERE r.account_id = u.account_id) <> " +
            "(SELECT COUNT(*) FROM pending_matches p WHERE p.account_id = u.account_id AND p.reported = 1)");
        // Sets the server's count against the client's, over ranked, contest, live and friendly
        // games and the report race. It assumes a database without reported matches at the start.
        var reported = await _database.LongAsync("SELECT COUNT(*) FROM pending_matches WHERE reported = 1");
        if (reported != _honestAccepted)
        {
            Fail("reported matches " + reported + " against " + _honestAccepted + " accepted reports");
        }

        // Every match moves Elo between its two accounts only: the total stays what the accounts started with.
        var people = await _database.LongAsync("SELECT COUNT(*) FROM mp_users WHERE is_bot = 0");
        var bots = await _database.LongAsync("SELECT COUNT(*) FROM mp_users WHERE is_bot = 1");
        var total = await _database.LongAsync("SELECT SUM(elo) FROM mp_users");
        // People start at 1000 and bots at 800, 900, 1000 and so on. With 100 people and 3 bots
        // that is 100000 + 2700 = 102700.
        var expected = (people * 1000) + Enumerable.Range(0, (int)bots).Sum(i => 800 + (i * 100));
        if (total != expected)
        {
            Fail("the Elo total is " + total + ", not the " + expected + " the accounts started with");
        }

        if (people != accounts.Count)
        {
            Fail(people + " online accounts in the database for " + accounts.Count + " joined");
        }
    }

    private void CheckLog(List<LoadAccount> accounts)
    {
        // Without a log file there is nothing to search, and the check is passed over.
        if (server.LogFile == null)
        {
            return;
        }

        var log = File.ReadAllText(server.LogFile);
        // The ticket is looked for as it is and percent-encoded, since a logged URL or form would
        // hold "=" as "%3D". The failure gives a number of accounts and does not repeat the
        // secret.
        var leaked = accounts.Count(a => log.Contains(a.Ticket, StringComparison.Ordinal) || log.Contains(Uri.EscapeDataString(a.Ticket), StringComparison.Ordinal)
            || log.Contains(a.CustomId, StringComparison.Ordinal));
        if (leaked > 0)
        {
            Fail("the server's log holds the ticket or custom id of " + leaked + " account(s)");
        }
    }

    private void CheckFigures()
    {
        // Matches the keys SendAsync builds, such as "play 5xx", so the space and the suffix must
        // stay the same in both places. Joins, burst and races count here, not the mix alone.
        if (_statuses.Keys.Any(k => k.EndsWith(" 5xx", StringComparison.Ordinal)))
        {
            Fail("answers of 5xx: " + string.Join(", ", _statuses.Where(s => s.Key.EndsWith(" 5xx", StringComparison.Ordinal)).Select(s => s.Key + " " + s.Value)));
        }

        // The bound is 400 * 1024 * 1024 = 419430400 bytes, and reaching it already fails.
        if (server.PeakBytes >= 400L * 1024 * 1024)
        {
            Fail("the server held " + (server.PeakBytes / (1024 * 1024)) + " MB");
        }

        // The checks above hold for every database; the latency bounds below apply to sqlite
        // alone, and only when the options ask for them.
        if (options.Database != "sqlite" || !options.EnforcesLatency)
        {
            return;
        }

        // A board read ranks every account, so its bound is looser than a play's.
        if (_latencies.Percentile("board", 0.95) is var boardP95 and > 100)
        {
            Fail(string.Create(CultureInfo.InvariantCulture, $"board: p95 {boardP95:0.0} ms (at most 100)"));
        }

        // These percentiles include the crafted requests and the parallel ones of the races.
        // Either bound can fail an operation, while a p95 of exactly 50 ms passes.
        foreach (var operation in new[] { PlayRoute, ReportRoute })
        {
            var (p95, p99) = (_latencies.Percentile(operation, 0.95), _latencies.Percentile(operation, 0.99));
            if (p95 > 50 || p99 > 200)
            {
                Fail(string.Create(CultureInfo.InvariantCulture, $"{operation}: p95 {p95:0.0} ms (at most 50), p99 {p99:0.0} ms (at most 200)"));
            }
        }
    }

    /// <summary>
    /// Takes a factory so that the request is built after its turn has come; it is disposed here,
    /// while the caller owns and disposes the response.
    /// </summary>
    private async Task<HttpResponseMessage> SendAsync(string operation, Func<HttpRequestMessage> make)
    {
        Interlocked.Increment(ref _requests);
        // Read once, so a request that starts in the mix is also recorded in it if the flag
        // changes meanwhile.
        var inMix = _inMix;
        if (inMix)
        {
            Interlocked.Increment(ref _mixRequests);
            if (_pacer is { } pacer)
            {
                await pacer.WaitTurnAsync();
            }
        }

        using var request = make();
        // Started after the pacer's wait, so the figure is the server's time and not the time
        // spent queuing for a turn.
        var started = Stopwatch.GetTimestamp();
        HttpResponseMessage response;
        try
        {
            response = await http.SendAsync(request);
            // With the body in memory before the time is taken, the figure covers the whole answer
            // and callers read the content without the network.
            await response.Content.LoadIntoBufferAsync();
        }
        catch (HttpRequestException e)
        {
            // Recorded and thrown on, since the caller has no response to judge. Such a request is
            // counted but enters no latency or status figure.
            Fail(operation + ": transport error " + e.Message);
            throw;
        }

        var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        _latencies.Add(operation, ms);
        var status = (int)response.StatusCode;
        if (inMix)
        {
            // Added a second time under the mix's own name, which is why RunAsync filters that
            // name out of the lines per operation.
            _latencies.Add(Mix, ms);
            if (status >= 500)
            {
                Interlocked.Increment(ref _mix5xx);
            }
        }

        // Keys look like "play 200" or "board 5xx": codes from 500 up share one key, the others
        // keep their own.
        _statuses.AddOrUpdate(operation + " " + (status >= 500 ? "5xx" : status.ToString(CultureInfo.InvariantCulture)), 1, (_, n) => n + 1);
        if (status == 429)
        {
            Interlocked.Increment(ref _throttled);
            if (!ThrottledOperations.Contains(operation))
            {
                Fail(operation + " answered 429 though it is not throttled");
            }
        }

        return response;
    }

    /// <summary>
    /// True only for the wanted status, so callers read the body or count a success on true. A 429
    /// for "profile" gives false without a failure; the match is on the text in what, not on the
    /// operation.
    /// </summary>
    private bool Expect(HttpResponseMessage response, string what, HttpStatusCode status)
    {
        if (response.StatusCode == status || (response.StatusCode == HttpStatusCode.TooManyRequests && what is "profile"))
        {
            return response.StatusCode == status;
        }

        Fail(what + " answered " + (int)response.StatusCode + ", not " + (int)status);
        return false;
    }

    /// <summary>
    /// Any answer outside 2xx and below 500 is a refusal, a 429 included. A 5xx is not: the server
    /// must turn the report down, not break on it.
    /// </summary>
    private void ExpectRefused(HttpResponseMessage response, string what)
    {
        if (response.IsSuccessStatusCode || (int)response.StatusCode >= 500)
        {
            Fail(what + " answered " + (int)response.StatusCode + ": it was not refused");
            return;
        }

        Interlocked.Increment(ref _craftedRefused);
    }

    /// <summary>
    /// A score of 20 becomes "0.05" and 0 becomes "Infinity", its reciprocal in floating point. "R"
    /// keeps enough digits to get the score back, and the invariant culture keeps the decimal point
    /// from becoming a comma.
    /// </summary>
    private static string Reciprocal(int score) => score == 0 ? "Infinity" : (1.0 / score).ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Puts the ticket in a header, for requests without a form; Form sends it as the field
    /// sessionId instead.
    /// </summary>
    private static HttpRequestMessage With(HttpRequestMessage request, string ticket)
    {
        request.Headers.Add(BackendPaths.TicketName, ticket);
        return request;
    }

    private static HttpRequestMessage Form(string path, string ticket, params (string Name, string Value)[] fields) =>
        new(HttpMethod.Post, path)
        {
            Content = new FormUrlEncodedContent([new("sessionId", ticket), .. fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))]),
        };

    /// <summary>
    /// d and v are text rather than numbers so that crafted reports can send values no score gives,
    /// such as "abc".
    /// </summary>
    private static HttpRequestMessage Report(LoadAccount account, string opponent, string d, string v) =>
        Form(Api + "game/play/ranked/played", account.Ticket, ("opponent", opponent), ("d", d), ("v", v));
}
