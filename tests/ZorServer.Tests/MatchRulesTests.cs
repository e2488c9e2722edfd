/*
 * Drives the ranked and friendly match rules from the outside: a test starts a server on a given
 * database, joins players through the game's own client, posts matches and reports, then checks
 * status codes, account figures and table rows. JoinAsync comes first in the player tests, because
 * the ticket, id and tag it returns feed the later calls. ReportAsync closes a ranked match that
 * PlayRankedGame opened, so a play has to precede a report that should count. Time passes by
 * advancing the server's clock, and some states are written straight into the tables with SQL. The
 * last three tests need no server and check the rating, level and league arithmetic of RankRules
 * directly.
 */
using System.Net;
using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using ZorServer.Data;
using ZorServer.Play;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>Lineups, matchmaking, energy, reports and ratings, on each database.</summary>
public sealed class MatchRulesTests
{
    private const string Played = "va22/api/game/play/ranked/played";

    /// <summary>
    /// Carries the three handles a test needs: Ticket authenticates requests, Id keys the SQL on
    /// account_id, and Tag is how an opponent is named in plays and reports.
    /// </summary>
    private sealed record Player(string Ticket, string Id, string Tag);

    /// <summary>
    /// Logs in twice, first for a session ticket and then with that ticket against the game API,
    /// and saves a lineup if one is given. Without a team the account stays a valid player that has
    /// no lineup, which several tests rely on. A refused lineup fails here rather than later as a
    /// puzzling match result.
    /// </summary>
    private static async Task<Player> JoinAsync(ServerHarness server, string? team = null)
    {
        var client = server.Studio();
        var login = await client.LoginAsync();
        var api = client.Api();
        _ = await api.Login(login.SessionTicket!, string.Empty);
        if (team != null)
        {
            Assert.True((await api.SaveTeam(login.SessionTicket!, team))!.success);
        }

        return new Player(login.SessionTicket!, login.PlayerId!, login.Gamertag!);
    }

    /// <summary>
    /// Writes elo straight to the row, so no match has to be played to reach a rating. The
    /// league_index and division_index columns are left as they were.
    /// </summary>
    private static Task SetEloAsync(ServerHarness server, Player player, int elo) =>
        server.Database.ExecuteAsync("UPDATE mp_users SET elo = @e WHERE account_id = @a", ("@e", elo), ("@a", player.Id));

    /// <summary>
    /// Posts the result of a ranked match as the text values d and v. With the default v, a d of
    /// 0.1 is counted as a win; d of Infinity against v of 0.1 is a loss, and 0.1 against 0.1 is a
    /// loss too. The values are strings so that tests can also send ones the server must refuse.
    /// </summary>
    private static Task<HttpResponseMessage> ReportAsync(ServerHarness server, Player player, string opponent, string d, string v = "Infinity") =>
        server.Studio().PostFormAsync(Played, ("sessionId", player.Ticket), ("opponent", opponent), ("d", d), ("v", v));

    /// <summary>
    /// Pairs each database with each case label and whether that lineup should be accepted. The
    /// label is turned into a payload by the switch in the test, so a new label needs an arm there;
    /// otherwise it falls to the default and sends a list.
    /// </summary>
    public static TheoryData<string, string, bool> LineupCases()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var database in new[] { ServerHarness.Sqlite, ServerHarness.Postgres })
        {
            data.Add(database, "20 players", true);
            data.Add(database, "19 players", false);
            data.Add(database, "unknown logo", false);
            data.Add(database, "custom logo", false);
            data.Add(database, "bad colour", false);
            data.Add(database, "colour name", true);
            data.Add(database, "too deep", false);
            data.Add(database, "too large", false);
            data.Add(database, "a list", false);
        }

        return data;
    }

    /// <summary>
    /// Checks both the answer and what was stored. The player joins without a team, so a refused
    /// lineup must leave null behind, while an accepted one must come back as exactly the text that
    /// was sent, not a re-serialised version.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(LineupCases))]
    public async Task A_lineup_is_stored_as_sent_only_when_it_is_a_playable_team(string database, string kind, bool accepted)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var player = await JoinAsync(server);
        // The "too deep" payload is well-formed JSON with 200 nested arrays, so its nesting is
        // what sets it apart. For "too large" the team name alone is MaxBytes characters long,
        // which puts the whole text over the limit; this works only while the lineup text contains
        // "Gulls" in quotes.
        var team = kind switch
        {
            "20 players" => Lineups.Json(players: 20),
            "19 players" => Lineups.Json(players: 19),
            "unknown logo" => Lineups.Json(logo: "../../secrets"),
            "custom logo" => JsonConverter.ToJson(WithCustomLogo(Lineups.Team())),
            "bad colour" => Lineups.Json(colour: "red; url(x)"),
            "colour name" => Lineups.Json(colour: "Crimson"),
            "too deep" => "{\"Name\":\"Gulls\",\"x\":" + new string('[', 200) + new string(']', 200) + "}",
            "too large" => Lineups.Json().Replace("\"Gulls\"", "\"" + new string('g', LineupCheck.MaxBytes) + "\"", StringComparison.Ordinal),
            _ => "[1,2,3]",
        };

        using var response = await server.Studio().PostFormAsync("va22/api/game/lineup", ("sessionId", player.Ticket), ("team", team));
        var stored = await new MpUserStore(server.Database, server.Clock).TeamJsonByTagAsync(player.Tag);

        Assert.Equal(accepted ? HttpStatusCode.OK : HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Equal(accepted ? team : null, stored);
    }

    /// <summary>
    /// Changes the team it is given and returns the same instance, so the call can sit inside the
    /// switch expression.
    /// </summary>
    private static FootballTeam WithCustomLogo(FootballTeam team)
    {
        team.CustomLogoUrl = "/etc/passwd";
        return team;
    }

    /// <summary>
    /// Spends the full energy without moving the clock, so nothing is regained between plays and
    /// the next play must be a Conflict. One second short of two hours the energy is still 0, and
    /// at two hours it is 1. Nine more hours make eleven in all, which is five whole periods, and
    /// the account must then read as full.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Energy_is_taken_by_each_play_never_below_zero_and_comes_back_one_every_two_hours(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var player = await JoinAsync(server, Lineups.Json());
        var api = server.Studio().Api();

        for (var i = 0; i < MpUserStore.MaxEnergy; i++)
        {
            Assert.NotNull(await api.PlayRankedGame(player.Ticket));
        }

        using var empty = await server.Studio().PostFormAsync("va22/api/game/play/ranked/play", ("sessionId", player.Ticket));
        var atZero = (await api.GetUserAccount(player.Ticket))!.Energy;
        server.Clock.Advance(TimeSpan.FromHours(2) - TimeSpan.FromSeconds(1));
        var almost = (await api.GetUserAccount(player.Ticket))!.Energy;
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var back = (await api.GetUserAccount(player.Ticket))!.Energy;
        server.Clock.Advance(TimeSpan.FromHours(9));
        var full = (await api.GetUserAccount(player.Ticket))!.Energy;

        Assert.Equal(HttpStatusCode.Conflict, empty.StatusCode);
        Assert.Equal((0, 0, 1, MpUserStore.MaxEnergy), (atZero, almost, back, full));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Twenty_plays_at_once_with_one_energy_open_exactly_one_match(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var player = await JoinAsync(server, Lineups.Json());
        // Sets energy_ms to the server's present time along with the single energy, so that no
        // elapsed time can be credited as extra energy during the race.
        await server.Database.ExecuteAsync("UPDATE mp_users SET energy = 1, energy_ms = @t WHERE account_id = @a",
            ("@t", server.Clock.GetUtcNow().ToUnixTimeMilliseconds()), ("@a", player.Id));

        // Starts all twenty requests before awaiting any result, so they compete for the one
        // energy. A server that read the energy and wrote it back in separate, unguarded steps
        // could let two through.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 20).Select(async _ =>
        {
            using var response = await server.Studio().PostFormAsync("va22/api/game/play/ranked/play", ("sessionId", player.Ticket));
            return response.StatusCode;
        }));
        // The rows are counted as well as the answers: a request answered with Conflict must not
        // have left an open match behind, nor pushed the energy below zero.
        var opened = ServerDatabase.ToLong(await server.Database.ScalarAsync("SELECT COUNT(*) FROM pending_matches WHERE account_id = @a", ("@a", player.Id)));
        var energy = ServerDatabase.ToLong(await server.Database.ScalarAsync("SELECT energy FROM mp_users WHERE account_id = @a", ("@a", player.Id)));

        Assert.Equal(1, statuses.Count(s => s == HttpStatusCode.OK));
        Assert.All(statuses.Where(s => s != HttpStatusCode.OK), s => Assert.Equal(HttpStatusCode.Conflict, s));
        Assert.Equal((1L, 0L), (opened, energy));
    }

    /// <summary>
    /// The order of the reports matters. The two bad ones come first and must leave the match open,
    /// since the honest one still has to count afterwards. The late report belongs to a second
    /// match, whose window is overrun by one second, and it must not add to the games played.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_report_counts_once_for_its_open_match_and_crafted_ones_are_refused(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var player = await JoinAsync(server, Lineups.Json());
        var api = server.Studio().Api();
        var bot = (await api.PlayRankedGame(player.Ticket))!;
        // Picks a seeded bot other than the one just met: bot 9, or bot 0 if bot 9 was the
        // opponent. The tag therefore exists and is wrong only because no match is open against
        // it.
        var otherTag = BotSeeder.TagOf(9) == bot.gamerTag ? BotSeeder.TagOf(0) : BotSeeder.TagOf(9);

        using var wrongOpponent = await ReportAsync(server, player, otherTag, "0.1");
        using var badD = await ReportAsync(server, player, bot.gamerTag!, "0.001");
        using var honest = await ReportAsync(server, player, bot.gamerTag!, "0.1");
        using var again = await ReportAsync(server, player, bot.gamerTag!, "0.1");
        using var otherResult = await ReportAsync(server, player, bot.gamerTag!, "Infinity", "0.1");
        var late = (await api.PlayRankedGame(player.Ticket))!;
        server.Clock.Advance(MatchStore.ReportWindow + TimeSpan.FromSeconds(1));
        using var tooLate = await ReportAsync(server, player, late.gamerTag!, "0.1");
        var me = (await api.GetUserAccount(player.Ticket))!;
        // Adds both rating changes of each reported match. The expected single 0 proves two things
        // at once: just one match was marked as reported, and what the caller gained the opponent
        // lost.
        var changes = await server.Database.QueryAsync("SELECT caller_elo_change, opponent_elo_change FROM pending_matches WHERE reported = 1",
            r => ServerDatabase.ToLong(r.GetValue(0)) + ServerDatabase.ToLong(r.GetValue(1)));

        // The same report again is a resend (its answer was lost) and hears that it counted; another result is refused.
        Assert.Equal(
            [HttpStatusCode.Conflict, HttpStatusCode.BadRequest, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.Conflict, HttpStatusCode.Conflict],
            new[] { wrongOpponent.StatusCode, badD.StatusCode, honest.StatusCode, again.StatusCode, otherResult.StatusCode, tooLate.StatusCode });
        // A resend must get the same body as the first answer, not merely the same status, so a
        // client that lost the first one misses nothing.
        Assert.Equal(await honest.Content.ReadAsStringAsync(), await again.Content.ReadAsStringAsync());
        Assert.Equal((1, 0, 1), (me.Wins, me.Loses, me.MpTotalGamesPlayed));
        Assert.True(me.Elo > MpUserStore.StartElo);
        Assert.Equal([0L], changes);
    }

    /// <summary>
    /// Sends the same losing result fifty times in parallel. The statuses alone cannot show a
    /// double count, because a resend is also answered with OK; the account's single loss and
    /// single game are what prove it.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Fifty_reports_of_one_match_at_once_count_exactly_once(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var player = await JoinAsync(server, Lineups.Json());
        var bot = (await server.Studio().Api().PlayRankedGame(player.Ticket))!;

        var statuses = await Task.WhenAll(Enumerable.Range(0, 50).Select(async _ =>
        {
            using var response = await ReportAsync(server, player, bot.gamerTag!, "Infinity", "0.1");
            return response.StatusCode;
        }));
        var me = (await server.Studio().Api().GetUserAccount(player.Ticket))!;

        // One counts; the others are the same report, so each hears that it counted.
        Assert.All(statuses, s => Assert.Equal(HttpStatusCode.OK, s));
        Assert.Equal((0, 1, 1), (me.Wins, me.Loses, me.MpTotalGamesPlayed));
    }

    /// <summary>
    /// The ranks are stored as title data before the match is reported. With thresholds 1 and 3,
    /// one played game completes the first rank and not the second, so the level is 2. The lost
    /// game counts towards the level just as a won one would.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_tie_is_the_callers_loss_and_the_level_follows_the_ranks(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        await new BackendStore(server.Database, server.Clock).SetTitleDataAsync(MatchStore.RanksKey, "[1, 3]");
        var player = await JoinAsync(server, Lineups.Json());
        var api = server.Studio().Api();
        var bot = (await api.PlayRankedGame(player.Ticket))!;

        using var tie = await ReportAsync(server, player, bot.gamerTag!, "0.1", "0.1");
        var me = (await api.GetUserAccount(player.Ticket))!;

        Assert.Equal(HttpStatusCode.OK, tie.StatusCode);
        Assert.Equal((0, 1, 2), (me.Wins, me.Loses, me.PlayerLevel));
        Assert.True(me.Elo < MpUserStore.StartElo);
    }

    /// <summary>
    /// Before anyone suitable exists, the two other accounts must both be passed over, one for its
    /// rating of 1401 and one for having no team, which leaves a bot. Once four people with teams
    /// are in range, four plays must meet all four and no bot. No match is reported, so the ratings
    /// stay put throughout.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_opponent_is_a_near_person_not_just_met_else_a_bot(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var caller = await JoinAsync(server, Lineups.Json());
        var far = await JoinAsync(server, Lineups.Json());
        var noTeam = await JoinAsync(server);
        await SetEloAsync(server, far, 1401);
        await SetEloAsync(server, noTeam, 1000);
        var api = server.Studio().Api();

        var alone = (await api.PlayRankedGame(caller.Ticket))!;
        var near = new List<Player>();
        for (var i = 0; i < 4; i++)
        {
            var person = await JoinAsync(server, Lineups.Json());
            // Gives the four people ratings of 1000, 1100, 1200 and 1300, all below the 1401 of
            // the account that is too far away.
            await SetEloAsync(server, person, 1000 + (i * 100));
            near.Add(person);
        }

        var met = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            met.Add((await api.PlayRankedGame(caller.Ticket))!.gamerTag!);
        }

        Assert.StartsWith("B0", alone.gamerTag, StringComparison.Ordinal);
        Assert.NotNull(alone.TeamAsJson);
        // The answer describes the opponent, and its energy reads 0 rather than giving the real
        // figure away to the caller.
        Assert.Equal(0, alone.Energy);
        // Four different tags show that someone just met is not offered again while others are in
        // range; the next line shows that they are exactly the four people.
        Assert.Equal(4, met.Distinct().Count());
        Assert.Equal(near.Select(p => p.Tag).Order(), met.Order());
    }

    /// <summary>
    /// Puts sixty accounts on the caller's exact rating, so closeness cannot separate them, and
    /// plays thirty games. Meeting more than Closest plus RecentOpponents different tags shows that
    /// the choice among equals varies.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Accounts_sharing_the_callers_rating_are_met_in_turn_not_the_same_few(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var caller = await JoinAsync(server, Lineups.Json());
        // Made straight in the database, with ids of the form the server gives.
        for (var i = 0; i < 60; i++)
        {
            var id = Guid.NewGuid().ToString("D");
            await server.Database.ExecuteAsync("INSERT INTO accounts (id, custom_id_hash, gamer_tag, avatar_url, created_ms) VALUES (@id, @h, @t, NULL, 1)",
                ("@id", id), ("@h", "test:" + id), ("@t", "P" + i.ToString("D6", System.Globalization.CultureInfo.InvariantCulture)));
        }

        // Builds the player rows from the accounts just inserted, picked out by their P tags.
        // has_team is set to 1 so that they qualify as opponents, and columns not named here,
        // is_bot among them, take their defaults.
        await server.Database.ExecuteAsync(
            "INSERT INTO mp_users (account_id, name, has_team, energy, elo, league_index, division_index, contest_energy, contest_points, franchise_id, " +
            "wins, loses, games_played, contest_titles, saga_energy, registered, created_ms) " +
            "SELECT a.id, a.gamer_tag, 1, 5, @e, 0, 0, 0, 0, -1, 0, 0, 0, 0, 5, 0, 1 FROM accounts a WHERE a.gamer_tag LIKE 'P%'", ("@e", MpUserStore.StartElo));
        var api = server.Studio().Api();

        var met = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < 30; i++)
        {
            // Refills the energy before each game, since thirty plays would otherwise run out and
            // be refused.
            await server.Database.ExecuteAsync("UPDATE mp_users SET energy = @e WHERE account_id = @a", ("@e", MpUserStore.MaxEnergy), ("@a", caller.Id));
            met.Add((await api.PlayRankedGame(caller.Ticket))!.gamerTag!);
        }

        // A fixed order among equals would only ever offer the same closest few and the ones just met.
        Assert.True(met.Count > MatchStore.Closest + MatchStore.RecentOpponents, met.Count + " opponents met in 30 games");
        Assert.All(met, tag => Assert.StartsWith("P", tag, StringComparison.Ordinal));
    }

    /// <summary>
    /// The limit is three a minute and four plays are sent: the caller's own tag gives BadRequest,
    /// a user without a team NotFound, the friend OK, and the fourth TooManyRequests. Refused plays
    /// therefore use up permits too. Afterwards energy, rating and games played must be untouched.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_friendly_game_needs_another_user_with_a_team_costs_no_energy_and_is_throttled(string database)
    {
        await using var server = await ServerHarness.StartAsync(database, friendlyPermitsPerMinute: 3);
        var caller = await JoinAsync(server, Lineups.Json());
        var friend = await JoinAsync(server, Lineups.Json());
        var noTeam = await JoinAsync(server);
        var client = server.Studio();

        async Task<HttpStatusCode> Play(string tag)
        {
            using var response = await client.PostFormAsync("va22/api/game/play/unranked/" + tag, ("sessionId", caller.Ticket));
            return response.StatusCode;
        }

        // The awaits run one after another from left to right, which decides which play meets the
        // limit. Reordering them changes the expected statuses.
        var statuses = new[] { await Play(caller.Tag), await Play(noTeam.Tag), await Play(friend.Tag), await Play(friend.Tag) };
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        var afterAMinute = await Play(friend.Tag);
        // A friendly game opens no ranked match, so reporting it on the ranked route is a
        // Conflict, while the friendly route accepts the same values and changes no figures.
        using var report = await ReportAsync(server, caller, friend.Tag, "0.1");
        using var friendlyReport = await client.PostFormAsync("va22/api/game/play/unranked/played", ("sessionId", caller.Ticket), ("opponent", friend.Tag), ("d", "0.1"), ("v", "Infinity"));
        var me = (await client.Api().GetUserAccount(caller.Ticket))!;

        Assert.Equal([HttpStatusCode.BadRequest, HttpStatusCode.NotFound, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], statuses);
        Assert.Equal(HttpStatusCode.OK, afterAMinute);
        Assert.Equal(HttpStatusCode.Conflict, report.StatusCode);
        Assert.Equal(HttpStatusCode.OK, friendlyReport.StatusCode);
        Assert.Equal((MpUserStore.MaxEnergy, MpUserStore.StartElo, 0), (me.Energy, me.Elo, me.MpTotalGamesPlayed));
    }

    /// <summary>
    /// An unknown tag is answered with OK and an empty object, not NotFound. The client then gets a
    /// record whose gamerTag is null, so callers must test the tag rather than the record.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task An_unknown_profile_is_an_empty_record(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var caller = await JoinAsync(server);
        using var response = await server.Studio().SendAsync(HttpMethod.Get, "va22/api/users/profile/ABCDEF9", caller.Ticket);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("{}", await response.Content.ReadAsStringAsync());
        Assert.Null((await server.Studio().Api().GetFriendProfileAccount(caller.Ticket, "ABCDEF9"))!.gamerTag);
    }

    /// <summary>
    /// Seeds again on a started server, which already has its bots, so an exact count shows that
    /// the second run added none. The join also requires a stored team for each bot, and each of
    /// those teams must pass the check that players' lineups go through.
    /// </summary>
    [Fact]
    public async Task Ten_bots_are_seeded_once_across_the_elo_bands()
    {
        await using var server = await ServerHarness.StartAsync(ServerHarness.Sqlite);
        await BotSeeder.EnsureAsync(server.Database, server.Clock);
        var bots = await server.Database.QueryAsync("SELECT u.elo, t.team_json FROM mp_users u JOIN mp_teams t ON t.account_id = u.account_id WHERE u.is_bot = 1 ORDER BY u.elo",
            r => ((int)ServerDatabase.ToLong(r.GetValue(0)), r.GetString(1)));

        Assert.Equal(BotSeeder.Count, bots.Count);
        // Compares the whole ordered list, so a duplicate, a gap or a bot off its step fails. For
        // i = 0 the rating is LowestElo, and each later bot stands one EloStep higher.
        Assert.Equal(Enumerable.Range(0, BotSeeder.Count).Select(i => BotSeeder.LowestElo + (i * BotSeeder.EloStep)), bots.Select(b => b.Item1));
        Assert.All(bots, b => Assert.Null(LineupCheck.Refusal(b.Item2)));
        Assert.Equal(5, bots.Select(b => RankRules.LeagueOf(b.Item1)).Distinct().Count());
    }

    /// <summary>
    /// The change is 32 times the result (1 or 0) minus the expected score, rounded. Equal ratings
    /// expect 0.5, giving 16 either way. At 400 points below, the expected score is 1/11, so a win
    /// brings 32 × 10/11 = 29.09, or 29; the favourite's win brings 32 × 1/11 = 2.91, or 3.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, 16)]
    [InlineData(1000, 1000, false, -16)]
    [InlineData(1000, 1400, true, 29)]
    [InlineData(1400, 1000, true, 3)]
    [InlineData(1400, 1000, false, -29)]
    public void Elo_moves_by_K_32_times_the_surprise(int caller, int opponent, bool won, int change) =>
        Assert.Equal(change, RankRules.CallerChange(caller, opponent, won));

    /// <summary>
    /// The level is 1 plus the number of thresholds reached, and reaching one exactly is enough: 9
    /// games give level 1, 10 give level 2, and 60 pass all three for level 4. Missing or
    /// unreadable ranks fall back to level 1 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, "[10, 25, 50]", 1)]
    [InlineData(9, "[10, 25, 50]", 1)]
    [InlineData(10, "[10, 25, 50]", 2)]
    [InlineData(60, "[10, 25, 50]", 4)]
    [InlineData(60, null, 1)]
    [InlineData(60, "not json", 1)]
    public void The_level_counts_the_completed_ranks(int games, string? ranks, int level) => Assert.Equal(level, RankRules.LevelOf(games, ranks));

    /// <summary>
    /// Leagues count up from 0 while divisions count down from 3 to 1 as the rating rises. So 1099
    /// is the top division of league 0, and one point more enters league 1 at division 3. Ratings
    /// far beyond the last band, such as 5000, stay in league 4, division 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1099, 0, 1)]
    [InlineData(1100, 1, 3)]
    [InlineData(1200, 1, 1)]
    [InlineData(1600, 4, 3)]
    [InlineData(5000, 4, 1)]
    public void Leagues_are_five_elo_bands_cut_in_thirds(int elo, int league, int division) =>
        Assert.Equal((league, division), (RankRules.LeagueOf(elo), RankRules.DivisionOf(elo)));
}
