/*
 * Plays the weekly contest through the server's routes and checks the members' points, energy and
 * franchise standings afterwards. A player is made by JoinAsync, then has to join a franchise and
 * register for the tournament, in that order, before PlayContestAsync can play and report a game.
 * Time moves only when a test advances the harness clock, and RollDueAsync then applies whatever
 * daily reset or week's end has fallen due. Refusals are read through PostAsync where the status
 * or error type matters, and final records come from the API or straight from the stores.
 */
using System.Net;
using Assets.Scripts.Models.MP;
using Microsoft.Extensions.DependencyInjection;
using ZorServer.Admin;
using ZorServer.Boards;
using ZorServer.Contest;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The weekly franchise contest on each database: membership, energy, points, leaving and the week's end.</summary>
public sealed class TournamentTests
{
    /// <summary>
    /// The ticket authorises requests, the id finds the player's row in the database, and the tag
    /// is how others see him, as in the history.
    /// </summary>
    private sealed record Player(string Ticket, string Id, string Tag);

    /// <summary>
    /// Logs in a new account, opens it online and saves a team, but joins no franchise and
    /// registers for nothing; the tests do that themselves. The clock moves on one second per call,
    /// so players made one after another have different login times.
    /// </summary>
    private static async Task<Player> JoinAsync(ServerHarness server)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var client = server.Studio();
        var login = await client.LoginAsync();
        var api = client.Api();
        _ = await api.Login(login.SessionTicket!, string.Empty);
        Assert.True((await api.SaveTeam(login.SessionTicket!, Lineups.Json()))!.success);
        return new Player(login.SessionTicket!, login.PlayerId!, login.Gamertag!);
    }

    /// <summary>
    /// Posts a form without the game's client, which throws on a failed status, so that a test can
    /// read the status and the error reply together. The ticket is added as sessionId ahead of the
    /// given fields. Reply is null when the body is empty.
    /// </summary>
    private static async Task<(HttpStatusCode Status, MpApiResponse? Reply)> PostAsync(ServerHarness server, string path, Player player, params (string, string)[] form)
    {
        using var request = StudioClient.With(HttpMethod.Post, "va22/api/" + path, player.Ticket,
            new FormUrlEncodedContent([new KeyValuePair<string, string>("sessionId", player.Ticket), .. form.Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2))]));
        using var response = await server.Client().SendAsync(request);
        var body = await response.Content.ReadAsStringAsync();
        return (response.StatusCode, body.Length == 0 ? null : JsonConverter.FromJson<MpApiResponse>(body));
    }

    /// <summary>
    /// Plays one whole contest game: the server names an opponent first, and the report has to name
    /// that same opponent. Returns the contest points this game earned, such as 3 for 21 to 7 and 1
    /// for 7 to 7.
    /// </summary>
    private static async Task<int> PlayContestAsync(ServerHarness server, Player player, int home, int visitor)
    {
        var api = server.Studio().Api();
        var opponent = await api.PlayContestGame(player.Ticket);
        Assert.NotNull(opponent?.gamerTag);
        var reply = await api.OnContestGamePlayed(player.Ticket, opponent.gamerTag!, home, visitor);
        Assert.True(reply!.success);
        return reply.Points;
    }

    /// <summary>
    /// Reads the player's record from the database by id. No ticket is involved, so it still works
    /// after the clock has moved past a ticket's life.
    /// </summary>
    private static async Task<TambriUser> OwnAsync(ServerHarness server, Player player) =>
        (await new MpUserStore(server.Database, server.Clock).OwnAsync(player.Id))!;

    private static TournamentStore Store(ServerHarness server) => server.Server.Services.GetRequiredService<TournamentStore>();

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_member_registers_plays_on_two_energies_and_his_points_go_to_his_franchise(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var api = server.Studio().Api();
        var player = await JoinAsync(server);

        // Before a franchise: no registration, no contest game; an unknown franchise is refused.
        Assert.False((await api.JoinTournament(player.Ticket))!.success);
        // The missing franchise shows up differently by route: the registration above answers with
        // success false, while the game request gets a 409, which PostAsync can read without an
        // exception.
        Assert.Equal(HttpStatusCode.Conflict, (await PostAsync(server, "game/play/ranked/play", player, ("isContest", "true"))).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await PostAsync(server, "tournament/joinFranchise", player, ("franchiseId", "99"))).Status);
        Assert.True((await api.JoinFranchise(player.Ticket, 2))!.success);
        Assert.False((await api.JoinFranchise(player.Ticket, 1))!.success);

        // A member not yet registered is still refused the game; registered, he plays on his two energies.
        Assert.Equal("not_registered", (await PostAsync(server, "game/play/ranked/play", player, ("isContest", "true"))).Reply!.errorType);
        Assert.True((await api.JoinTournament(player.Ticket))!.success);
        Assert.Equal(3, await PlayContestAsync(server, player, 21, 7));
        Assert.Equal(1, await PlayContestAsync(server, player, 7, 7));
        Assert.Equal("no_energy", (await PostAsync(server, "game/play/ranked/play", player, ("isContest", "true"))).Reply!.errorType);

        var me = (await api.GetUserAccount(player.Ticket))!;
        // A win and a draw make 3 + 1 = 4 points, and two games have used up both energies.
        // Franchise 2 also shows that the refused second join changed nothing.
        Assert.Equal((2, 4, 0, 1000), (me.FranchiseId, me.ContestPoints, me.ContestEnergy, me.Elo));
        var tournament = (await api.GetTournamentInfo(player.Ticket))!;
        Assert.True(tournament.isEnabled);
        // The list runs by franchise id from 0 without gaps, which is what lets the tests use an
        // id as an index into franchisePoints.
        Assert.Equal(Enumerable.Range(0, Store(server).Franchises.Count), tournament.franchisePoints!.Select(f => f.id));
        Assert.Equal((4, 1), (tournament.franchisePoints![2].points, tournament.franchisePoints[2].ranking));
        // Both times are Unix milliseconds at midnight UTC: the week's end on the coming Monday
        // and the next daily reset. They are fixed values, so they hold only while the harness
        // clock starts on the day before that reset.
        Assert.Equal(new DateTimeOffset(2027, 1, 4, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), tournament.endDate);
        Assert.Equal(new DateTimeOffset(2026, 12, 29, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), tournament.NextResetTime);

        // The next day's reset refills the energy, once however often it is looked for.
        await Store(server).RollDueAsync();
        // One day crosses a single midnight and stays inside the contest week, so only the daily
        // reset falls due. The energy goes from 0 to its maximum, and the second roll must not
        // lift it further.
        server.Clock.Advance(TimeSpan.FromDays(1));
        await Store(server).RollDueAsync();
        await Store(server).RollDueAsync();
        Assert.Equal(TournamentStore.MaxContestEnergy, (await OwnAsync(server, player)).ContestEnergy);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_contest_report_sent_again_after_its_commit_gets_its_answer_and_counts_once(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var api = server.Studio().Api();
        var player = await JoinAsync(server);
        Assert.True((await api.JoinFranchise(player.Ticket, 1))!.success);
        Assert.True((await api.JoinTournament(player.Ticket))!.success);
        var opponent = (await api.PlayContestGame(player.Ticket))!.gamerTag!;

        // The reciprocals 0.1 and Infinity stand for 10 to 0, a win worth 3 points. The second
        // post repeats the form exactly, as a device would that never received the first answer.
        var first = await PostAsync(server, "game/play/contest/played", player, ("opponent", opponent), ("d", "0.1"), ("v", "Infinity"));
        var resent = await PostAsync(server, "game/play/contest/played", player, ("opponent", opponent), ("d", "0.1"), ("v", "Infinity"));
        // The swapped values claim 0 to 10 for a game already settled as 10 to 0, so this is a
        // contradiction and not a repeat, and gets a 409.
        var otherResult = await PostAsync(server, "game/play/contest/played", player, ("opponent", opponent), ("d", "Infinity"), ("v", "0.1"));

        Assert.Equal((HttpStatusCode.OK, true, 3), (first.Status, first.Reply!.success, first.Reply.Points));
        Assert.Equal((HttpStatusCode.OK, true, 3), (resent.Status, resent.Reply!.success, resent.Reply.Points));
        Assert.Equal(HttpStatusCode.Conflict, otherResult.Status);
        // A double count would show 6 here or in the franchise's total, which is checked
        // separately because both have to move only once.
        Assert.Equal(3, (await OwnAsync(server, player)).ContestPoints);
        Assert.Equal(3, (await api.GetTournamentInfo(player.Ticket))!.franchisePoints![1].points);
    }

    /// <summary>
    /// The limit is inclusive: a member with 25 points may still leave, one with 26 may not. The
    /// database names are written out because each is paired with both totals.
    /// </summary>
    [SkippableTheory]
    [InlineData(ServerHarness.Sqlite, 25, true)]
    [InlineData(ServerHarness.Sqlite, 26, false)]
    [InlineData(ServerHarness.Postgres, 25, true)]
    [InlineData(ServerHarness.Postgres, 26, false)]
    public async Task Leaving_is_refused_above_25_points(string database, int points, bool leaves)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var api = server.Studio().Api();
        var player = await JoinAsync(server);
        Assert.True((await api.JoinFranchise(player.Ticket, 1))!.success);
        // The points are written straight to the row, since a player's two energies allow at most
        // 6 points before the next reset.
        await server.Database.ExecuteAsync("UPDATE mp_users SET contest_points = @p WHERE account_id = @a", ("@p", points), ("@a", player.Id));

        var (status, reply) = await PostAsync(server, "tournament/leaveFranchise", player);

        // A refusal is still a 200, with success false. Afterwards FranchiseId tells the cases
        // apart: -1 for no franchise, 1 for a member who had to stay.
        Assert.Equal((HttpStatusCode.OK, leaves), (status, reply!.success));
        Assert.Equal(leaves ? -1 : 1, (await api.GetUserAccount(player.Ticket))!.FranchiseId);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_week_end_crowns_the_best_franchise_and_user_once_and_starts_again_from_nothing(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var api = server.Studio().Api();
        var store = Store(server);
        await store.RollDueAsync();
        var best = await JoinAsync(server);
        var other = await JoinAsync(server);
        var third = await JoinAsync(server);
        // The best player and the best franchise are kept apart: franchise 0 wins with two
        // members' points together, while the single best user plays for franchise 3. A mix-up of
        // the two prizes would therefore show.
        foreach (var (player, franchise) in new[] { (best, 3), (other, 0), (third, 0) })
        {
            Assert.True((await api.JoinFranchise(player.Ticket, franchise))!.success);
            Assert.True((await api.JoinTournament(player.Ticket))!.success);
        }

        // Franchise 3 has the best user (two wins, 6), franchise 0 the most points (4 + 3 = 7).
        await PlayContestAsync(server, best, 14, 0);
        await PlayContestAsync(server, best, 14, 0);
        await PlayContestAsync(server, other, 0, 14);
        await PlayContestAsync(server, other, 14, 0);
        await PlayContestAsync(server, third, 14, 0);

        // Sunday night nothing happens; at Monday 00:00 UTC the week ends, once.
        server.Clock.Advance(new DateTimeOffset(2027, 1, 3, 23, 59, 0, TimeSpan.Zero) - server.Clock.GetUtcNow());
        // Null means that no week has ended. The clock is set from a fixed target minus its
        // present time, so the seconds added by JoinAsync don't matter, and one more minute lands
        // exactly on midnight.
        Assert.Null(await store.RollDueAsync());
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        // Four rolls race for the same week's end, and only one may carry it out and return the
        // winning franchise; the others return null. The filter has to test for null and not for
        // 0, because 0 is the winner's real id.
        var rolls = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => store.RollDueAsync()));
        Assert.Equal([0], rolls.Where(r => r != null).Select(r => r!.Value));

        // The tickets of a week ago have expired: the records are read from the stores.
        var tournament = await store.ActiveAsync();
        Assert.Equal(0, tournament.lastFranchiseWinner);
        Assert.Equal([1, 0, 0, 0], tournament.franchisePoints!.Take(4).Select(f => f.wins));
        Assert.All(tournament.franchisePoints!, f => Assert.Equal(0, f.points));
        var king = await OwnAsync(server, best);
        var notKing = await OwnAsync(server, other);
        // The king gains a title and keeps his franchise, but his points are cleared and he has to
        // register again for the new week. The other player's franchise won, yet that brings him
        // no title of his own.
        Assert.Equal((true, 1, 0, false, 3), (king.IsKing, king.ContestTitles, king.ContestPoints, king.isRegisteredForTournament, king.FranchiseId));
        Assert.Equal((false, 0, 0), (notKing.IsKing, notKing.ContestTitles, notKing.ContestPoints));
        var history = await server.Server.Services.GetRequiredService<HistoryStore>().LatestAsync();
        Assert.Contains(history, h => h.Type == MpHistoryEntry.TYPE_CONTEST && h.User!.gamerTag == best.Tag);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_operator_command_ends_the_week_at_once(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var api = server.Studio().Api();
        var player = await JoinAsync(server);
        Assert.True((await api.JoinFranchise(player.Ticket, 4))!.success);
        Assert.True((await api.JoinTournament(player.Ticket))!.success);
        await PlayContestAsync(server, player, 3, 0);
        using var output = new StringWriter();

        // The command works on the database directly, without waiting for Monday or moving the
        // clock. The ticket therefore remains usable, and the result can be read back through the
        // API. The only game played was a win for franchise 4, so that franchise and its player
        // take both prizes.
        Assert.Equal(0, await AdminCommands.RunAsync(server.Database, server.Clock, ["end-contest-week"], output));

        Assert.Contains("winning franchise 4", output.ToString(), StringComparison.Ordinal);
        Assert.True((await api.GetUserAccount(player.Ticket))!.IsKing);
        Assert.Equal(1, (await api.GetTournamentInfo(player.Ticket))!.franchisePoints![4].wins);
    }
}
