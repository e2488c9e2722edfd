using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20.Online.Backend;
using ZorEngine20.Online.Play;
using ZorServer.Admin;
using ZorServer.Boards;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The boards, the history and the reward items as the game reads them, headless, against the real server on each database.</summary>
public sealed class MpBoardServiceTests
{
    private sealed record Device(MpBoardService Service, GameBackendService Backend, TambriApi Api, TempStore Store) : IDisposable
    {
        public void Dispose() => Store.Dispose();
    }

    private static async Task<Device> DeviceAsync(ServerHarness server, bool join = true)
    {
        // Younger than the bots, so a tie with one of them has one order.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var store = new TempStore();
        var backend = new GameBackendService(server.Client(), new Uri("http://localhost/"), store.Saver);
        Assert.True(await backend.Login());
        SuiteLog.Shared.Secret(backend.GetSessionId());
        SuiteLog.Shared.Secret(backend.GetProfile()!.CustomId);
        var api = new TambriApi(server.Client(), new Uri("http://localhost/"));
        if (join)
        {
            _ = await api.Login(backend.GetSessionId()!, string.Empty);
            Assert.True((await api.SaveTeam(backend.GetSessionId()!, Lineups.Json()))!.success);
        }

        return new Device(new MpBoardService(api, backend), backend, api, store);
    }

    private static async Task<int> Run(ServerHarness server, params string[] command)
    {
        using var output = new StringWriter();
        return await AdminCommands.RunAsync(server.Database, server.Clock, command, output);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Boards_and_the_history_load_and_a_failure_names_the_toast_to_close_with(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        using var outsider = await DeviceAsync(server, join: false);

        var world = await device.Service.LoadBoardAsync(MpBoardService.WorldBoard);
        var contest = await device.Service.LoadBoardAsync(LeaderboardStore.ContestPoints);
        var unknown = await device.Service.LoadBoardAsync("mostPoints");
        var history = await device.Service.LoadHistoryAsync();
        await server.Database.ExecuteAsync("DELETE FROM mp_history");
        var emptied = await device.Service.LoadHistoryAsync();
        var offline = await new MpBoardService(device.Api, new GameBackendService(server.Client(), new Uri("http://localhost/"), outsider.Store.Saver))
            .LoadBoardAsync(LeaderboardStore.Elo);

        // A new account rates 1000: seven bots above, the older bot at 1000 ahead of him, two below.
        Assert.Equal(11, world.Rows.Count);
        Assert.Equal(9, world.Rows.Single(r => r.gamerTag == device.Backend.GetGamerTag()).Rank);
        Assert.Equal(world.Rows.Select(r => r.Score).OrderDescending(), world.Rows.Select(r => r.Score));
        Assert.Equal([(device.Backend.GetGamerTag(), 1)], contest.Rows.Select(r => (r.gamerTag, r.Rank)));
        Assert.Equal((true, MpBoardService.BoardErrorKey), (unknown.Failed, unknown.ErrorKey));
        Assert.False(history.Failed);
        Assert.NotEmpty(history.Rows);
        Assert.Equal(MpBoardService.HistoryErrorKey, emptied.ErrorKey);
        Assert.Equal(MpBoardService.BoardErrorKey, offline.ErrorKey);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_weekly_training_reward_is_found_and_claimed_once_for_its_points(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        await device.Backend.PostGameStatsOnLeaderboard(Lineups.Team(), 40, 100, 100);

        // The week's reward goes to accounts that played online in it.
        await new MpUserStore(server.Database, server.Clock).RecordResultAsync(device.Backend.PlayerId!, ZorServer.Play.MatchStore.Ranked, "BOT0001", 21, 14);
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal(1, await new WeeklyRewards(server.Database, server.Clock).PayDueAsync());
        Assert.True(await device.Backend.Login());

        var reward = await device.Service.FindRewardAsync();
        var claim = await device.Service.ClaimAsync(reward!, _ => throw new InvalidOperationException("No legend is asked for a training item."));
        var second = await device.Service.ClaimAsync(reward!, _ => true);
        var left = await device.Service.FindRewardAsync();

        Assert.Equal(WeeklyRewards.ItemClass, reward!.ItemClass);
        Assert.Equal(new MpRewardClaim(WeeklyRewards.ItemClass, WeeklyRewards.TrainingPoints, null, true, MpBoardService.TrainingRewardKey, [WeeklyRewards.TrainingPoints]),
            claim with { ToastArgs = [.. claim.ToastArgs] }, new ClaimComparer());
        Assert.Equal((false, MpBoardService.RewardErrorKey), (second.Consumed, second.ToastKey));
        Assert.Null(left);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_legend_reward_is_consumed_only_once_its_player_is_found(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        var tag = device.Backend.GetGamerTag()!;
        Assert.Equal(0, await Run(server, "set-catalogue-item", "legend_vale", "player", "Legend", "{\"PlayerId\":\"p-17\"}"));
        Assert.Equal(0, await Run(server, "set-catalogue-item", "arena_cash", "stadium", "Arena cash", "{\"points\":2500}"));
        Assert.Equal(0, await Run(server, "set-catalogue-item", "cap", "cosmetic", "Cap"));
        Assert.Equal(0, await Run(server, "grant-item", tag, "cap"));
        Assert.Equal(0, await Run(server, "grant-item", tag, "legend_vale"));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, await Run(server, "grant-item", tag, "arena_cash"));
        var asked = new List<string?>();

        var legend = await device.Service.FindRewardAsync();
        var missing = await device.Service.ClaimAsync(legend!, id => { asked.Add(id); return false; });
        var stillThere = await device.Service.FindRewardAsync();
        var found = await device.Service.ClaimAsync(legend!, id => { asked.Add(id); return true; });
        var cash = await device.Service.FindRewardAsync();
        var paid = await device.Service.ClaimAsync(cash!, _ => false);

        // The cosmetic item comes first but is no reward; the legend is listed before the cash.
        Assert.Equal("legend_vale", legend!.ItemId);
        Assert.Equal(MpRewardClaim.Nothing, missing);
        Assert.Equal(legend.ItemInstanceId, stillThere!.ItemInstanceId);
        Assert.Equal(("p-17", true), (found.PlayerId, found.Consumed));
        Assert.Equal(["p-17", "p-17"], asked);
        Assert.Equal((2500, MpBoardService.StadiumRewardKey, true), (paid.Points, paid.ToastKey, paid.Consumed));
    }

    // Records compare lists by reference: the claim is compared field by field, the arguments by content.
    private sealed class ClaimComparer : IEqualityComparer<MpRewardClaim>
    {
        public bool Equals(MpRewardClaim? x, MpRewardClaim? y) =>
            x != null && y != null && (x.ItemClass, x.Points, x.PlayerId, x.Consumed, x.ToastKey) == (y.ItemClass, y.Points, y.PlayerId, y.Consumed, y.ToastKey)
            && x.ToastArgs.SequenceEqual(y.ToastArgs);

        public int GetHashCode(MpRewardClaim obj) => obj.Points;
    }
}
