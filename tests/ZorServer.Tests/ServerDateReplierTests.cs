/*
 * Sends a date's messages through ServerDateReplier and TambriApi to the game's server, and checks
 * both the answers and the forms that went over the wire. A RecordingHandler sits between the HTTP
 * client and the server's own handler, so the real routes answer while the requests stay readable
 * afterwards. Both tests start their own server on the named database and dispose it at the end.
 */
using Assets.Scripts.Api;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Online;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The career date answered by the game's own server through the client's replier.</summary>
public sealed class ServerDateReplierTests
{
    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_server_answers_a_date_with_the_couples_stage_and_the_partners_traits(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var recorder = new RecordingHandler(server.Server.CreateHandler());
        var replier = new ServerDateReplier(new TambriApi(new HttpClient(recorder), new Uri("http://localhost/")), "ABCDEF1");
        var partner = new LegacyNpc { FirstName = "Robin", Name = "Vale", JobTitle = "Nurse", Relationship = RelationshipState.MovedTogether };
        partner.ListLegacyTraits = [LegacyPersonalityTraits.Sad];

        var kind = await replier.ReplyAsync(new LegacyDateRequest("Pat", partner, "Harbor", "I loved our walk by the sea yesterday."), CancellationToken.None);
        var rude = await replier.ReplyAsync(new LegacyDateRequest("Pat", partner, "Harbor", "send nudes"), CancellationToken.None);

        Assert.False(string.IsNullOrEmpty(kind!.Message));
        Assert.False(kind.IsNsfw);
        Assert.True(rude!.IsNsfw);
        // Requests are kept in sending order, so index 0 is the kind message. The stage goes as
        // its number, here 3 for MovedTogether, and the trait as its name.
        var form = recorder.Seen[0].Body;
        Assert.Contains("relationshipState=3", form, StringComparison.Ordinal);
        Assert.Contains("partnerPersonalityTraits=Sad", form, StringComparison.Ordinal);
        Assert.Contains("partnerName=Robin", form, StringComparison.Ordinal);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task The_date_asks_the_talks_own_api_base_whether_the_server_is_there_and_sends_nothing_of_the_couple(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        var recorder = new RecordingHandler(server.Server.CreateHandler());
        var replier = new ServerDateReplier(new TambriApi(new HttpClient(recorder), new Uri("http://localhost/")), "ABCDEF1");

        Assert.True(await replier.IsReachableAsync(CancellationToken.None));
        // Single fails on an extra request as well as on none, and the empty body shows that the
        // check carries no name or message.
        var ping = Assert.Single(recorder.Seen);
        Assert.EndsWith("/" + TambriApi.KjqHostPath, ping.Address!.AbsoluteUri, StringComparison.Ordinal);
        Assert.True(string.IsNullOrEmpty(ping.Body));
    }
}
