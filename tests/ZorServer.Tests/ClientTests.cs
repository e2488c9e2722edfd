/*
 * Checks the studio client without a network: each Api call wraps a stub handler that gives a
 * fixed reply and keeps the requests it saw. The tests then look at the address, headers or body
 * that went out, or at what the client made of the reply. Two tests need no reply at all: one
 * checks number formatting under another culture, the other the defaults and rules of the model
 * records.
 */
using System.Globalization;
using System.Net;
using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>How the studio client builds requests and reads replies, against a stub server.</summary>
public sealed class ClientTests
{
    private static TambriApi Api(StubHandler handler, string host = "https://studio.example/") => new(new HttpClient(handler), new Uri(host));

    [Fact]
    public async Task Ping_sends_an_empty_ticket_header_to_the_api_base_and_an_empty_body_gives_null()
    {
        var handler = StubHandler.Answering(string.Empty);

        var reply = await Api(handler).Ping();

        Assert.Null(reply);
        var request = handler.Seen.Single().Request;
        Assert.Equal("https://studio.example/va22/api/", request.RequestUri!.ToString());
        // GetValues throws when the header is absent, so this proves that it is sent even though
        // its value is empty.
        Assert.Equal(string.Empty, request.Headers.GetValues("sessionId").Single());
    }

    [Fact]
    public async Task A_transport_failure_or_an_error_status_faults_the_task()
    {
        var broken = new StubHandler(_ => throw new HttpRequestException("connection refused"));
        var refusing = StubHandler.Answering("{}", HttpStatusCode.InternalServerError);

        // A dropped connection and a 500 reply reach the caller as the same exception type.
        await Assert.ThrowsAsync<HttpRequestException>(() => Api(broken).Ping());
        await Assert.ThrowsAsync<HttpRequestException>(() => Api(refusing).GetUserAccount("t"));
    }

    [Theory]
    [InlineData("""{"gamerTag":"ABCDEF1"}""")]
    [InlineData("""{"Id":"","gamerTag":"ABCDEF1"}""")]
    [InlineData("null")]
    [InlineData("")]
    public async Task A_login_reply_without_an_id_is_a_failed_login(string body) =>
        Assert.Null(await Api(StubHandler.Answering(body)).Login("t", "ABCDEF1"));

    /// <summary>
    /// The third row shows that the scheme may stand anywhere in the path, not only at its start,
    /// for the path to be left untouched.
    /// </summary>
    [Theory]
    [InlineData("users/profile/ABCDEF1", "https://studio.example/va22/api/users/profile/ABCDEF1")]
    [InlineData("https://elsewhere.example/file.json", "https://elsewhere.example/file.json")]
    [InlineData("prefix https://elsewhere.example/x", "prefix https://elsewhere.example/x")]
    [InlineData("http://127.0.0.1:5000/x", "http://127.0.0.1:5000/x")]
    public void A_path_with_a_scheme_is_absolute_and_any_other_gets_the_api_base(string path, string address) =>
        Assert.Equal(address, Api(StubHandler.Answering("")).AddressOf(path));

    [Theory]
    [InlineData("http://127.0.0.1:5000/", true)]
    [InlineData("http://localhost/", true)]
    [InlineData("http://[::1]:5000/", true)]
    [InlineData("https://studio.example/", true)]
    [InlineData("http://studio.example/", false)]
    [InlineData("http://192.168.1.4/", false)]
    public void Plain_http_is_taken_for_this_machine_only(string host, bool taken)
    {
        var make = () => Api(StubHandler.Answering(""), host);
        if (taken)
        {
            _ = make();
        }
        else
        {
            Assert.Throws<ArgumentException>(make);
        }
    }

    [Fact]
    public async Task Every_get_value_is_percent_encoded_and_a_plus_goes_out_as_2B()
    {
        var handler = StubHandler.Answering("""{"success":true}""");

        _ = await Api(handler).RegisterToNewsletter("t", "pat+news@example.org", "AB&CD", "Pat Lee");
        _ = await Api(handler).GetFriendProfileAccount("t", "../x");

        // OriginalString keeps the text as the client built it, whereas Uri.ToString can show some
        // escapes decoded, such as %20 as a space.
        var newsletter = handler.Seen[0].Request.RequestUri!.OriginalString;
        Assert.Equal("https://studio.example/kw20/api/newsletter?email=pat%2Bnews%40example.org&gamerTag=AB%26CD&coachName=Pat%20Lee&origin=KX", newsletter);
        Assert.EndsWith("users/profile/..%2Fx", handler.Seen[1].Request.RequestUri!.OriginalString, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_plus_inside_a_form_value_is_left_to_the_form_encoding()
    {
        var handler = StubHandler.Answering("""{"success":true}""");

        _ = await Api(handler).SaveTeam("t", "a+b");

        // The plus is encoded exactly once; encoding the value before the form does it would give
        // a%252Bb.
        Assert.Equal("sessionId=t&team=a%2Bb", handler.Seen.Single().Body);
    }

    [Fact]
    public void The_result_fields_use_the_invariant_format_in_any_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // French writes decimals with a comma, so formatting by the current culture would show up
        // here. The old culture is put back in the finally block even when an assertion fails.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            var fields = TambriApi.ResultFields("t", "ABCDEF1", 14, 0);
            // The third field is 1 divided by 14, about 0.0714, and the fourth is 1 divided by 0,
            // which is sent as the word Infinity.
            Assert.Equal((1.0 / 14).ToString(CultureInfo.InvariantCulture), fields[2].Item2);
            Assert.Contains('.', fields[2].Item2);
            Assert.Equal("Infinity", fields[3].Item2);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Records_keep_their_defaults_and_their_small_rules()
    {
        var user = JsonConverter.FromJson<TambriUser>("""{"Id":"x"}""");
        var ended = new LiveEvent { endDateTs = 1_700_000_000 };

        Assert.Equal((-1, -1, -1, 1), (user.FranchiseId, user.Rank, user.WorldwideRank, user.PlayerLevel));
        // With no games played the percentage is 0, not the NaN of 0 divided by 0.
        Assert.Equal(0, user.GetWinningPercentage());
        Assert.Equal(0.75, new TambriUser { Wins = 3, Loses = 1 }.GetWinningPercentage());
        // Any error text that is not null marks a failure, even an empty one.
        Assert.True(new MpApiResponse { error = string.Empty }.IsError);
        Assert.False(new MpApiResponse().IsError);
        // The end is stored in seconds but compared with milliseconds: one millisecond before
        // 1,700,000,000,000 the event still runs, and at that exact value it is finished.
        Assert.False(ended.IsFinishedAt(1_699_999_999_999));
        Assert.True(ended.IsFinishedAt(1_700_000_000_000));
        Assert.Equal(string.Empty, new MpTournament().modifiers);
    }
}
