using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Online.Play;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>Entering the online mode: the server the setting names or the local one, the login, and the forward past the join.</summary>
public sealed class MpOnlineTests
{
    private static readonly FootballGameStrategies PlayBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");
    private static readonly TeamData Teams = JsonConverter.FromResFile<TeamData>("Data/teams");

    [Theory]
    [InlineData("", null)]
    [InlineData("  ", null)]
    [InlineData("https://games.example.org", "https://games.example.org/")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/")]
    [InlineData("http://localhost:5000/", "http://localhost:5000/")]
    public void A_shared_server_is_named_by_the_setting_and_empty_means_the_local_one(string setting, string? server) =>
        Assert.Equal(server, MpOnline.SharedServer(setting)?.AbsoluteUri);

    [Theory]
    [InlineData("http://games.example.org")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("games.example.org")]
    [InlineData("https://coach:secret@games.example.org/")]
    [InlineData("http://coach@127.0.0.1:5000/")]
    public void A_shared_server_is_refused_unless_it_is_https_or_loopback_and_carries_no_password(string setting) =>
        Assert.Throws<ArgumentException>(() => MpOnline.SharedServer(setting));

    [Theory]
    [InlineData(true, false, MpOnline.DashboardScreenKey)]
    [InlineData(true, true, null)]
    [InlineData(false, false, null)]
    public void A_joined_device_goes_past_the_login_unless_it_stepped_back_to_it(bool hasAccount, bool fromBack, string? next) =>
        Assert.Equal(next, MpOnline.ForwardFromLogin(hasAccount, fromBack));

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Entering_uses_the_local_server_logs_in_reads_the_title_data_and_remembers_the_join(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        await new BackendStore(server.Database, server.Clock).SetTitleDataAsync(MpMatchOutcome.BonusKey, "7");
        using var device = new TempStore();
        var asked = 0;
        Task<Uri> Local(CancellationToken _)
        {
            asked++;
            return Task.FromResult(new Uri("http://localhost/"));
        }

        var first = (await MpOnline.EnterAsync(string.Empty, Local, server.Client(), device.Saver, Teams, PlayBook, new SilentFootballCommentary()))!;
        SuiteLog.Shared.Secret(first.Backend.GetSessionId());
        SuiteLog.Shared.Secret(first.Backend.GetProfile()!.CustomId);
        var before = first.HasAccount;
        _ = await first.Play.JoinAsync(Lineups.Team());
        var second = (await MpOnline.EnterAsync(null, Local, server.Client(), device.Saver, Teams, PlayBook, new SilentFootballCommentary()))!;
        SuiteLog.Shared.Secret(second.Backend.GetSessionId());

        Assert.Equal(2, asked);
        Assert.False(before);
        Assert.True(second.HasAccount);
        Assert.Equal(7, second.Backend.GetTitleDataValueAsInt(MpMatchOutcome.BonusKey, 0));
        Assert.Equal(first.Backend.GetGamerTag(), second.Backend.GetGamerTag());
    }
}
