/*
 * Runs a real test server and checks its rankings, the match history and the weekly training-item
 * reward. Most tests start their own harness on the database the theory names, sign accounts in
 * through the studio client, then set scores or recorded games directly in the database so that
 * the expected order is known beforehand. Boards are read back through the game's API, while
 * rewards and inventories are read through the stores. Time moves only where a test or helper
 * advances the harness clock, and that decides ties between accounts, which week a post or game
 * belongs to and when a reward falls due.
 */
using System.Globalization;
using System.Net;
using Assets.Scripts.Models.MP;
using ZorEngine20.Online.Backend;
using ZorServer.Admin;
using ZorServer.Boards;
using ZorServer.Data;
using ZorServer.Play;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The studio backend's boards, the history and the weekly rewards, on each database.</summary>
public sealed class LeaderboardTests
{
    /// <summary>
    /// The three values a test needs after joining: the ticket for API calls, the id for direct
    /// database writes and the tag by which a board row is recognised.
    /// </summary>
    private sealed record Player(string Ticket, string Id, string Tag);

    /// <summary>
    /// Signs a new account in twice with one ticket, first at the studio backend and then at the
    /// game's own API, and saves a team unless told otherwise. Tests pass withTeam false to get an
    /// account the boards must leave out.
    /// </summary>
    private static async Task<Player> JoinAsync(ServerHarness server, bool withTeam = true)
    {
        // Each account a second younger than the one before, so ties on a board have one order.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var client = server.Studio();
        var login = await client.LoginAsync();
        var api = client.Api();
        _ = await api.Login(login.SessionTicket!, string.Empty);
        if (withTeam)
        {
            Assert.True((await api.SaveTeam(login.SessionTicket!, Lineups.Json()))!.success);
        }

        return new Player(login.SessionTicket!, login.PlayerId!, login.Gamertag!);
    }

    // A reported online game of each account at the clock's time: the play a week's reward asks for.
    private static async Task PlayRankedAsync(ServerHarness server, IEnumerable<string> accounts, string kind = MatchStore.Ranked)
    {
        // Results go in through the store and not over HTTP, so no ticket is needed and accounts
        // that never saved a team can be given a game. The kind can be any of the match kinds
        // despite the method's name; the opponent and the 21 to 14 score are the same for all.
        var users = new MpUserStore(server.Database, server.Clock);
        foreach (var account in accounts)
        {
            await users.RecordResultAsync(account, kind, "BOT0001", 21, 14);
        }
    }

    /// <summary>
    /// Overwrites all three scores and the league together, so a call that leaves out the league
    /// puts the account back into league 0. The account must have joined before, because an UPDATE
    /// on a missing row changes nothing and raises no error.
    /// </summary>
    private static Task SetScoresAsync(ServerHarness server, string accountId, int elo, int contest, int live, int league = 0) =>
        server.Database.ExecuteAsync(
            "UPDATE mp_users SET elo = @e, contest_points = @c, live_event_points = @l, league_index = @li WHERE account_id = @a",
            ("@e", elo), ("@c", contest), ("@l", live), ("@li", league), ("@a", accountId));

    // Accounts made straight in the database: a board of more than a hundred rows without a hundred logins.
    private static async Task<List<string>> InsertPeopleAsync(ServerHarness server, int count, int score, int league = 0)
    {
        // Person i gets score + i in rating, contest points and live event points alike, so one
        // call gives the same order on every board without ties: 105 people from 5000 hold 5000 to
        // 5104. The ids start at person-0 on each call, so a second call on one database would use
        // the same ids again.
        var ids = new List<string>();
        // One second before the clock's time, so these people count as older than an account that
        // joins afterwards.
        var created = server.Clock.GetUtcNow().ToUnixTimeMilliseconds() - 1000;
        for (var i = 0; i < count; i++)
        {
            var id = "person-" + i.ToString(CultureInfo.InvariantCulture);
            // Six hexadecimal digits after a C give each person a tag of its own, for example
            // C00000A for i = 10.
            var tag = "C" + i.ToString("X6", CultureInfo.InvariantCulture);
            await server.Database.ExecuteAsync(
                "INSERT INTO accounts (id, custom_id_hash, gamer_tag, avatar_url, created_ms) VALUES (@id, @h, @tag, NULL, @t)",
                ("@id", id), ("@h", "test:" + id), ("@tag", tag), ("@t", created));
            await server.Database.ExecuteAsync(
                "INSERT INTO mp_users (account_id, name, has_team, team_city, team_name, team_color, team_logo, energy, elo, league_index, " +
                "division_index, contest_energy, contest_points, franchise_id, wins, loses, games_played, contest_titles, saga_energy, registered, " +
                "created_ms, live_event_points) VALUES (@a, @n, 1, 'Harbor', 'Gulls', '1A2B3C', 'logo_anchor', 5, @s, @li, 0, 0, @s, -1, 0, 0, 0, 0, 0, 0, @t, @s)",
                ("@a", id), ("@n", tag), ("@s", score + i), ("@li", league), ("@t", created));
            // The team's content is an empty object: the tests look at ranks and scores and expect
            // no team in the rows.
            await server.Database.ExecuteAsync("INSERT INTO mp_teams (account_id, team_json) VALUES (@a, '{}')", ("@a", id));
            ids.Add(id);
        }

        return ids;
    }

    /// <summary>
    /// The world board has an API call of its own; the others share one call that takes the board's
    /// name. Each read uses a fresh client and only the player's ticket, so the caller is known to
    /// the server by that ticket alone.
    /// </summary>
    private static Task<List<TambriUser>?> BoardAsync(ServerHarness server, Player player, string board) =>
        board == LeaderboardStore.World
            ? server.Studio().Api().GetWorldRankingsLeaderboardData(player.Ticket)
            : server.Studio().Api().GetLeaderboardData(player.Ticket, board);

    /// <summary>
    /// Gives the database, the board and the rank expected for the caller. On the world board that
    /// is 105 people + 10 bots + 1 = 116, on the others 105 + 1 = 106.
    /// </summary>
    public static TheoryData<string, string, int> LongBoards()
    {
        var data = new TheoryData<string, string, int>();
        foreach (var database in new[] { ServerHarness.Sqlite, ServerHarness.Postgres })
        {
            // 105 people ahead of the caller; the world board also counts the ten bots, whose ratings are all higher;
            // the league board counts no bot (they are moved to another league); the points boards never count bots,
            // though each bot ties the caller at 0 and is older.
            data.Add(database, LeaderboardStore.World, 116);
            data.Add(database, LeaderboardStore.Elo, 106);
            data.Add(database, LeaderboardStore.ContestPoints, 106);
            data.Add(database, LeaderboardStore.LiveEventPoints, 106);
        }

        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(LongBoards))]
    public async Task A_board_shows_the_top_hundred_from_rank_one_then_the_callers_own_row(string database, string board, int callerRank)
    {
        await using var server = await ServerHarness.StartAsync(database);
        await InsertPeopleAsync(server, 105, 5000);
        // The caller stays in league 0, so this takes the bots off his league board while they
        // still count on the world board.
        await server.Database.ExecuteAsync("UPDATE mp_users SET league_index = 4 WHERE is_bot = 1");
        // Joined after the people were inserted and given the lowest scores, so the caller is
        // behind all of them on each board and can only appear through the extra row.
        var caller = await JoinAsync(server);
        await SetScoresAsync(server, caller.Id, elo: 10, contest: 0, live: 0);

        var rows = (await BoardAsync(server, caller, board))!;

        // A hundred ranked rows and the caller's own. The five people with 5000 to 5004 are on
        // neither side of that cut and must not show.
        Assert.Equal(101, rows.Count);
        Assert.Equal(Enumerable.Range(1, 100), rows.Take(100).Select(r => r.Rank));
        // The best person has 5000 + 104 = 5104, and the scores fall by one per row down to 5005
        // at rank 100.
        Assert.Equal(Enumerable.Range(0, 100).Select(i => 5104 - i), rows.Take(100).Select(r => r.Score));
        // The last row carries the caller's true rank, not 101, which would only be its position
        // in the list.
        Assert.Equal((caller.Tag, callerRank), (rows[100].gamerTag, rows[100].Rank));
        Assert.All(rows, r => Assert.Null(r.TeamAsJson));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_league_board_ranks_only_the_callers_league_and_the_points_boards_leave_the_bots_out(string database)
    {
        // Joining order matters here: the caller is one second older than the rival, and that
        // settles their tie at 12 contest points. The teamless account would lead both points
        // boards if it were ranked, so its absence proves that the team is required.
        await using var server = await ServerHarness.StartAsync(database);
        var caller = await JoinAsync(server);
        var rival = await JoinAsync(server);
        var stranger = await JoinAsync(server);
        var teamless = await JoinAsync(server, withTeam: false);
        await SetScoresAsync(server, caller.Id, elo: 1050, contest: 12, live: 4);
        await SetScoresAsync(server, rival.Id, elo: 1080, contest: 12, live: 9);
        await SetScoresAsync(server, stranger.Id, elo: 1500, contest: 30, live: 1, league: 3);
        await SetScoresAsync(server, teamless.Id, elo: 1090, contest: 50, live: 50);
        // The bots' expected order is read from the database instead of being written out, so the
        // test does not depend on their names. It does depend on their ratings being distinct,
        // since the query gives equal ratings no second order.
        var leagueZeroBots = (await server.Database.QueryAsync("SELECT a.gamer_tag FROM mp_users u JOIN accounts a ON a.id = u.account_id " +
            "WHERE u.is_bot = 1 AND u.league_index = 0 ORDER BY u.elo DESC", r => r.GetString(0))).ToList();

        var elo = (await BoardAsync(server, caller, LeaderboardStore.Elo))!;
        var contest = (await BoardAsync(server, caller, LeaderboardStore.ContestPoints))!;
        // Read by the rival and not the caller, though the points boards list the same players
        // whoever asks: the stranger of league 3 is on them too.
        var live = (await BoardAsync(server, rival, LeaderboardStore.LiveEventPoints))!;

        // Bots of league 0 rate 800 to 1000, below both players; a player without a team is not ranked.
        Assert.Equal([rival.Tag, caller.Tag, .. leagueZeroBots], elo.Select(r => r.gamerTag));
        // Ranks run from 1 without a gap or a repeat, so a caller who is already among the rows
        // gets no second row at the end.
        Assert.Equal(Enumerable.Range(1, elo.Count), elo.Select(r => r.Rank));
        // Equal points go to the account that joined first.
        Assert.Equal([(stranger.Tag, 30, 1), (caller.Tag, 12, 2), (rival.Tag, 12, 3)], contest.Select(r => (r.gamerTag, r.Score, r.Rank)));
        Assert.Equal([(rival.Tag, 9, 1), (caller.Tag, 4, 2), (stranger.Tag, 1, 3)], live.Select(r => (r.gamerTag, r.Score, r.Rank)));
        Assert.All(contest, r => Assert.Equal(0, r.Energy));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_caller_outside_the_board_sees_where_he_would_stand_and_an_unknown_board_is_refused(string database)
    {
        // The teamless account has 8 points against 5, so it would stand first if it were ranked,
        // while the ranked player really is first. Both rows therefore carry rank 1, and the
        // caller's own row comes last although its score is higher.
        await using var server = await ServerHarness.StartAsync(database);
        var ranked = await JoinAsync(server);
        var teamless = await JoinAsync(server, withTeam: false);
        await SetScoresAsync(server, ranked.Id, elo: 1000, contest: 5, live: 0);
        await SetScoresAsync(server, teamless.Id, elo: 1000, contest: 8, live: 0);
        var api = server.Studio().Api();

        var contest = (await BoardAsync(server, teamless, LeaderboardStore.ContestPoints))!;

        Assert.Equal([(ranked.Tag, 1), (teamless.Tag, 1)], contest.Select(r => (r.gamerTag, r.Rank)));
        // Board names must match exactly: another letter case or extra text after a known name is
        // refused like a name that means nothing, and the world board cannot be reached through
        // this call. The client reports the refusal as an HttpRequestException.
        foreach (var unknown in new[] { "nope", "world", "ELO", "elo' OR 1=1 --" })
        {
            await Assert.ThrowsAsync<HttpRequestException>(() => api.GetLeaderboardData(ranked.Ticket, unknown));
        }
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_history_is_seeded_once_and_lists_the_newest_first_without_teams(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var player = await JoinAsync(server);
        // Asks for the seed explicitly on a running server. The six entries expected below must
        // hold even if the history was filled already, so seeding may not add a second set.
        await new HistoryStore(server.Database, server.Clock).SeedAsync();

        var history = (await server.Studio().Api().GetPlayersHistory(player.Ticket))!;

        Assert.Equal(6, history.Count);
        // Compared with a sorted copy of itself, which checks the order without fixing any date.
        Assert.Equal(history.Select(h => h.Date).OrderDescending(), history.Select(h => h.Date));
        // Both forms of entry must be present in the seed: an arena entry without a label, and
        // some entry that has one.
        Assert.Contains(history, h => h.Type == MpHistoryEntry.TYPE_ARENA && string.IsNullOrEmpty(h.Label));
        Assert.Contains(history, h => !string.IsNullOrEmpty(h.Label));
        Assert.All(history, h => Assert.False(string.IsNullOrEmpty(h.User!.gamerTag)));
        Assert.All(history, h => Assert.Null(h.User!.TeamAsJson));
        Assert.All(history, h => Assert.True(h.Date < server.Clock.GetUtcNow().ToUnixTimeMilliseconds()));
    }

    /// <summary>
    /// The cases are the first second of a Monday, the last second of a Sunday, a time with a
    /// +09:00 offset that is 03:00 UTC on Sunday 3 January, and a Friday in a new year whose week
    /// began in the old one.
    /// </summary>
    [Theory]
    [InlineData("2026-12-28T00:00:00Z", "2026-12-28T00:00:00Z")]
    [InlineData("2026-12-27T23:59:59Z", "2026-12-21T00:00:00Z")]
    [InlineData("2027-01-03T12:00:00+09:00", "2026-12-28T00:00:00Z")]
    [InlineData("2027-01-01T08:00:00Z", "2026-12-28T00:00:00Z")]
    public void A_week_starts_on_monday_at_midnight_utc(string at, string start) =>
        Assert.Equal(DateTimeOffset.Parse(start, CultureInfo.InvariantCulture), WeeklyRewards.WeekStart(DateTimeOffset.Parse(at, CultureInfo.InvariantCulture)));

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Each_ended_week_pays_its_top_twenty_one_training_item_once(string database)
    {
        // Ranks 23 accounts by points, lets the week end and pays it from five callers at once.
        // The clock is moved by whole weeks, so each step ends exactly one more week.
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var accounts = new List<string>();
        for (var i = 0; i < 22; i++)
        {
            // These accounts only sign in at the studio backend and save no team, and the reward
            // does not ask for one. Only the best account joins fully, and it is put at the front
            // so that its index 0 gives it the most points.
            accounts.Add((await client.LoginAsync()).PlayerId!);
        }

        var best = await JoinAsync(server);
        accounts.Insert(0, best.Id);
        var store = new BackendStore(server.Database, server.Clock);
        for (var i = 0; i < accounts.Count; i++)
        {
            // Points 72 for the best, then lower; the last two are outside the top twenty.
            await store.PostStatisticsAsync(accounts[i], [new BackendStatistic { StatisticName = WeeklyRewards.Board, Value = 72 - (2 * i) }]);
        }

        // Without a recorded game in the week none of these accounts would be paid, whatever
        // points it posted.
        await PlayRankedAsync(server, accounts);

        var rewards = new WeeklyRewards(server.Database, server.Clock);
        var early = await rewards.PayDueAsync();
        server.Clock.Advance(TimeSpan.FromDays(7));
        // Five payments race for the same week. One pays all twenty and returns 20, and the other
        // four must return null because nothing is due any more.
        var paid = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => rewards.PayDueAsync()));

        // Counts rows that have a single use left, so each reward has to be an inventory row of
        // its own: two rewards are two rows, not one row with two uses.
        async Task<long> Items(string account) => ServerDatabase.ToLong(await server.Database.ScalarAsync(
            "SELECT COUNT(*) FROM inventory WHERE account_id = @a AND item_id = @i AND remaining_uses = 1", ("@a", account), ("@i", WeeklyRewards.ItemId)));
        var held = new List<long>();
        foreach (var account in accounts)
        {
            held.Add(await Items(account));
        }

        // Posted after the last week had ended: they count from the week that followed.
        Assert.Equal(0, early);
        Assert.Equal([20], paid.Where(p => p != null).Cast<int>());
        Assert.Equal([.. Enumerable.Repeat(1L, 20), 0L, 0L, 0L], held);
        var catalogue = (await store.CatalogueAsync()).Single(c => c.ItemId == WeeklyRewards.ItemId);
        // The item's points are kept as JSON in the catalogue entry's custom data, so they are
        // parsed before they are compared.
        Assert.Equal((WeeklyRewards.ItemClass, 500), (catalogue.ItemClass, JsonConverter.FromJson<BackendItemData>(catalogue.CustomData!).points));
        // A ticket lasts hours, not a week: the history is read where it is kept.
        var history = await new HistoryStore(server.Database, server.Clock).LatestAsync();
        Assert.Equal((best.Tag, MpHistoryEntry.TYPE_WEEKLY), (history[0].User!.gamerTag, history[0].Type));

        // The best stays on the board: it is paid again for a week it played in.
        await PlayRankedAsync(server, accounts);
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal(20, await rewards.PayDueAsync());
        Assert.Equal(2, await Items(best.Id));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_week_pays_only_accounts_the_server_saw_play_an_online_game_that_week(string database)
    {
        // Sets rank against play: the three accounts with the most points lack a game that counts
        // in this week, and the three below them have one each. A reward given by points alone
        // would therefore go to the wrong accounts as well.
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        async Task<string> LoginAsync() => (await client.LoginAsync()).PlayerId!;
        var lastWeek = await LoginAsync();
        await PlayRankedAsync(server, [lastWeek]);
        // Seven days later is the following week whatever day the clock started on, so the game
        // just recorded falls outside the week under test.
        server.Clock.Advance(TimeSpan.FromDays(7));

        // Each account's play in the week, and the points it posts: those the server never saw play post the most.
        var accounts = new List<(string Id, string? Kind, int Points, bool Paid)>
        {
            (await LoginAsync(), null, 72, false),
            (lastWeek, null, 71, false),
            (await LoginAsync(), MatchStore.Friendly, 70, false),
            (await LoginAsync(), MatchStore.Ranked, 40, true),
            (await LoginAsync(), MatchStore.Contest, 30, true),
            (await LoginAsync(), MatchStore.LiveEvent, 20, true),
        };
        var store = new BackendStore(server.Database, server.Clock);
        foreach (var (id, kind, points, _) in accounts)
        {
            if (kind != null)
            {
                await PlayRankedAsync(server, [id], kind);
            }

            // Posted through the store, with a game id made from the account's id so that no two
            // accounts share one.
            await store.PostStatisticsAsync(id, [new BackendStatistic { StatisticName = WeeklyRewards.Board, Value = points }], "game-" + id);
        }

        server.Clock.Advance(TimeSpan.FromDays(7));
        var paid = await new WeeklyRewards(server.Database, server.Clock).PayDueAsync();

        var held = new List<bool>();
        foreach (var (id, _, _, _) in accounts)
        {
            held.Add((await store.InventoryAsync(id)).Inventory!.Any(i => i.ItemId == WeeklyRewards.ItemId));
        }

        Assert.Equal(3, paid);
        // Compares account by account in list order, so the right number of items in the wrong
        // hands fails too.
        Assert.Equal(accounts.Select(a => a.Paid), held);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_training_item_is_granted_by_the_operator_and_consumed_only_by_its_owner(string database)
    {
        // The two accounts get the same item by different ways, the owner through the weekly
        // reward and the other through the operator's command, so each has one instance and
        // consuming can be tried across accounts.
        await using var server = await ServerHarness.StartAsync(database);
        var owner = await JoinAsync(server);
        var other = await JoinAsync(server);
        var store = new BackendStore(server.Database, server.Clock);
        await store.PostStatisticsAsync(owner.Id, [new BackendStatistic { StatisticName = WeeklyRewards.Board, Value = 30 }]);
        await PlayRankedAsync(server, [owner.Id]);
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal(1, await new WeeklyRewards(server.Database, server.Clock).PayDueAsync());
        using var output = new StringWriter();

        // The operator names the account by gamer tag, not by id. The command's result is its exit
        // code, 0 for success.
        var granted = await AdminCommands.RunAsync(server.Database, server.Clock, ["grant-item", other.Tag, WeeklyRewards.ItemId], output);
        // Single also proves that the grant to the other account added nothing here.
        var owned = (await store.InventoryAsync(owner.Id)).Inventory!.Single();
        // Tried before the owner's own use, while the instance still has its one use: a null
        // answer can then only come from the wrong owner. The next call succeeds, so the attempt
        // took nothing.
        var stolen = await store.ConsumeAsync(other.Id, owned.ItemInstanceId!, 1);
        var consumed = await store.ConsumeAsync(owner.Id, owned.ItemInstanceId!, 1);
        var again = await store.ConsumeAsync(owner.Id, owned.ItemInstanceId!, 1);

        Assert.Equal(0, granted);
        Assert.Equal(WeeklyRewards.ItemClass, (await store.InventoryAsync(other.Id)).Inventory!.Single().ItemClass);
        Assert.Null(stolen);
        Assert.Equal(0, consumed!.RemainingUses);
        Assert.Null(again);
        // An instance with no uses left is no longer listed in the inventory.
        Assert.Empty((await store.InventoryAsync(owner.Id)).Inventory!);
    }
}
