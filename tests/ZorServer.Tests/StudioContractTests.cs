/*
 * Drives the studio login and the online game's API through the client's own classes and checks
 * what the server answers, stores and reads from the forms. A test usually logs in through
 * Studio() to get an account and a session ticket, then passes that ticket to the TambriApi calls,
 * where Login comes before any game is played. Where the wire format matters, a RecordingHandler
 * keeps the requests, and stored results are read back through an MpUserStore on the same
 * database. ScoreText.Read is also tested alone, without a server.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;
using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The studio backend's routes through the game's own client, on each database.</summary>
public sealed class StudioContractTests
{
    /// <summary>
    /// Saved by one player and compared as text when another receives it, so the server has to hand
    /// the JSON back unchanged.
    /// </summary>
    private static readonly string Team = Lineups.Json();

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_first_login_makes_the_account_and_the_same_custom_id_finds_it_again(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var customId = Guid.NewGuid().ToString("D");

        var first = await client.LoginAsync(customId, "ABCDEF1");
        // Sending another tag shows that the custom id alone finds the account: the tag of the
        // first login stays, while the ticket is a new one.
        var second = await client.LoginAsync(customId, "0000000");

        Assert.True(first.NewlyCreated);
        Assert.False(second.NewlyCreated);
        Assert.Equal(first.PlayerId, second.PlayerId);
        Assert.Equal("ABCDEF1", first.Gamertag);
        Assert.Equal("ABCDEF1", second.Gamertag);
        Assert.NotEqual(first.SessionTicket, second.SessionTicket);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_tag_taken_or_malformed_is_replaced_by_one_the_server_picks(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var owner = await client.LoginAsync(gamerTag: "1234ABC");

        // The three cases are a tag already owned, one with characters outside the pattern and one
        // in lower case, which would fail the upper-case pattern below if it came back as sent.
        var tags = new[] { (await client.LoginAsync(gamerTag: "1234ABC")).Gamertag, (await client.LoginAsync(gamerTag: "../x")).Gamertag, (await client.LoginAsync(gamerTag: "abcdef1")).Gamertag };

        Assert.Equal("1234ABC", owner.Gamertag);
        Assert.All(tags, t => Assert.Matches(new Regex("^[0-9A-F]{7}$"), t));
        // The pattern alone would let the owner's tag through, as 1234ABC is itself seven
        // hexadecimal digits.
        Assert.DoesNotContain("1234ABC", tags);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_online_login_ignores_the_tag_it_is_sent_and_the_account_reads_back(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var login = await client.LoginAsync(gamerTag: "FACE000");
        var api = client.Api();

        // BEEF000 is well formed and still not taken over; the account keeps FACE000 from the
        // studio login, which also supplies its id.
        var user = await api.Login(login.SessionTicket!, "BEEF000");
        var me = await api.GetUserAccount(login.SessionTicket!);

        Assert.NotNull(user);
        Assert.Equal(login.PlayerId, user.Id);
        Assert.Equal("FACE000", user.gamerTag);
        Assert.Equal(user.Id, me!.Id);
        Assert.Equal(MpUserStore.StartEnergy, me.Energy);
        Assert.Equal(-1, me.FranchiseId);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_result_of_14_to_0_goes_as_reciprocals_and_the_server_reads_the_scores(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var recorder = new RecordingHandler(server.Server.CreateHandler());
        var api = new TambriApi(new HttpClient(recorder), new Uri("http://localhost/"));
        var client = server.Studio();
        var login = await client.LoginAsync();
        var ticket = login.SessionTicket!;
        _ = await api.Login(ticket, login.Gamertag!);
        var first = (await api.PlayRankedGame(ticket))!.gamerTag!;
        // German formatting writes a decimal comma, so the report below carries a point only if
        // the client formats its numbers invariantly. The finally block puts the culture back even
        // when the call or its assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var reply = await api.OnRankedGamePlayed(ticket, first, 14, 0);
            Assert.True(reply!.success);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        var form = recorder.Seen[^1].Body;
        // The first score goes as d = 1/14 and the second as v = 1/0, which a double holds as
        // Infinity.
        Assert.Contains("d=" + Uri.EscapeDataString((1.0 / 14).ToString(CultureInfo.InvariantCulture)), form.Replace("+", "%20", StringComparison.Ordinal), StringComparison.Ordinal);
        Assert.Contains("v=Infinity", form, StringComparison.Ordinal);

        // A device that wrote its own number format is read all the same.
        var second = (await api.PlayRankedGame(ticket))!.gamerTag!;
        // Posted by hand because TambriApi writes a point. 1 / 0.0714285714285714 is a hair over
        // 14, so the server has to round to arrive at the whole score stored below.
        using var comma = await client.PostFormAsync("va22/api/game/play/ranked/played", ("sessionId", ticket), ("opponent", second), ("d", "0,0714285714285714"), ("v", "Infinity"));
        Assert.Equal(HttpStatusCode.OK, comma.StatusCode);
        var results = await new MpUserStore(server.Database, server.Clock).ResultsAsync(login.PlayerId!);
        Assert.Equal([("ranked", first, 14, 0), ("ranked", second, 14, 0)], results);
    }

    /// <summary>
    /// The score is 1 divided by the number in the text, rounded: 0.5 gives 2 and Infinity gives 0.
    /// Text that is no number, a negative value and NaN give null, and so does 0.0001, whose score
    /// would be 10000.
    /// </summary>
    [Theory]
    [InlineData("0.0714285714285714", 14)]
    [InlineData("0,0714285714285714", 14)]
    [InlineData("Infinity", 0)]
    [InlineData("1", 1)]
    [InlineData("0.5", 2)]
    [InlineData("-1", null)]
    [InlineData("NaN", null)]
    [InlineData("abc", null)]
    [InlineData("0.0001", null)]
    [InlineData("", null)]
    public void A_score_is_read_from_its_reciprocal(string text, int? score) => Assert.Equal(score, Routes.ScoreText.Read(text));

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_play_forms_carry_their_flags_exactly_and_a_friendly_game_gets_the_opponent_team(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var recorder = new RecordingHandler(server.Server.CreateHandler());
        var api = new TambriApi(new HttpClient(recorder), new Uri("http://localhost/"));
        var client = server.Studio();
        var home = await client.LoginAsync();
        var away = await client.LoginAsync();
        _ = await api.Login(home.SessionTicket!, string.Empty);
        _ = await api.Login(away.SessionTicket!, string.Empty);
        Assert.True((await api.SaveTeam(away.SessionTicket!, Team))!.success);

        var opponent = await api.PlayFriendlyGame(home.SessionTicket!, away.Gamertag!);
        // The home player belongs to no franchise, so the contest game is refused and the client
        // throws.
        await Assert.ThrowsAsync<HttpRequestException>(() => api.PlayContestGame(home.SessionTicket!));
        Assert.NotNull((await api.PlayLiveEventGame(home.SessionTicket!))?.gamerTag);

        // The comparison is case-sensitive: the forms carry False with a capital and true without,
        // and both spellings have to stay as they are.
        Assert.Contains(recorder.Seen, s => s.Body.Contains("isRanked=False", StringComparison.Ordinal));
        Assert.Contains(recorder.Seen, s => s.Body.Contains("isContest=true", StringComparison.Ordinal));
        Assert.Equal(away.Gamertag, opponent!.gamerTag);
        Assert.Equal(Team, opponent.TeamAsJson);
        Assert.Equal("The Harbor Gulls", opponent.GetTeamName());
        await api.OnFriendlyGamePlayed(home.SessionTicket!, away.Gamertag!, 21, 17);
        Assert.Equal([("unranked", away.Gamertag!, 21, 17)], await new MpUserStore(server.Database, server.Clock).ResultsAsync(home.PlayerId!));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_contest_answers_in_the_devices_shapes_and_the_saga_its_empty_form(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var client = server.Studio();
        var login = await client.LoginAsync();
        var ticket = login.SessionTicket!;
        var api = client.Api();
        _ = await api.Login(ticket, string.Empty);

        var tournament = await api.GetTournamentInfo(ticket);
        // Without a franchise the registration is refused inside a normal reply, so IsError is
        // read and no exception is expected. It has to come before JoinFranchise, since a member's
        // registration is accepted.
        var joined = await api.JoinTournament(ticket);
        var franchise = await api.JoinFranchise(ticket, 3);
        var left = await api.LeaveFranchise(ticket);
        var saga = await api.PlaySagaGame(ticket);

        Assert.True(tournament!.isEnabled);
        Assert.Equal(-1, tournament.lastFranchiseWinner);
        Assert.True(joined!.IsError);
        Assert.True(franchise!.success);
        Assert.True(left!.success);
        // Points carries the saga energy left after the game, one less than a new account starts
        // with.
        Assert.Equal((true, MpUserStore.StartSagaEnergy - 1), (saga!.success, saga.Points));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Ping_newsletter_and_legacy_talk_answer_without_a_ticket(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var recorder = new RecordingHandler(server.Server.CreateHandler());
        var api = new TambriApi(new HttpClient(recorder), new Uri("http://localhost/"));
        SuiteLog.Shared.Secret("coach+news@example.org");

        var ping = await api.Ping();
        var kjq = await api.PingKjq();
        var news = await api.RegisterToNewsletter("", "coach+news@example.org", "ABCDEF1", "Coach Pat");
        var talk = await api.SendFpLegacyPlayerMessage("ABCDEF1", "Pat", "Robin Vale", ["Romantic", "Kind"], "Nurse", 2, "Harbor", "I loved our walk by the sea yesterday.");
        var rude = await api.SendFpLegacyPlayerMessage("ABCDEF1", "Pat", "Robin Vale", ["Kind"], "Nurse", 5, "Harbor", "send nudes");

        Assert.True(ping!.success);
        Assert.True(kjq!.success);
        Assert.True(news!.success);
        // A bare plus in a query is commonly read as a space, which would change the address, so
        // it has to travel as %2B. OriginalString gives the text before Uri normalises it.
        Assert.Contains("%2B", recorder.Seen.Single(s => s.Address!.AbsolutePath.EndsWith("newsletter", StringComparison.Ordinal)).Address!.OriginalString, StringComparison.Ordinal);
        Assert.False(string.IsNullOrEmpty(talk!.Reply!.Message));
        Assert.False(talk.Reply.IsNsfw);
        Assert.True(rude!.Reply!.IsNsfw);
        Assert.False(rude.Reply.IsPositiveReaction);
        // An overlong message and a malformed address fail as requests, while the rude message
        // above gets an ordinary reply marked by its flags.
        await Assert.ThrowsAsync<HttpRequestException>(() => api.SendFpLegacyPlayerMessage("ABCDEF1", "Pat", "Robin", [], "Nurse", 0, "Harbor", new string('a', 501)));
        await Assert.ThrowsAsync<HttpRequestException>(() => api.RegisterToNewsletter("", "not an address", "ABCDEF1", "Pat"));
    }
}
