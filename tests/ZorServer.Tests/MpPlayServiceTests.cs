using Assets.Scripts.Models.MP;
using Assets.Scripts.Api;
using Assets.Scripts.Services;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Online.Play;
using ZorServer.Data;
using ZorServer.Tests.Fixtures;

namespace ZorServer.Tests;

/// <summary>The online mode's actions as the game runs them, headless, against the real server on each database.</summary>
public sealed class MpPlayServiceTests
{
    private static readonly FootballGameStrategies PlayBook = JsonConverter.FromResFile<FootballGameStrategies>("Data/strategies");
    private static readonly TeamData Teams = JsonConverter.FromResFile<TeamData>("Data/teams");

    private sealed record Device(MpPlayService Service, GameBackendService Backend, TambriService Cache, TambriApi Api, RecordingHandler Studio, TempStore Store) : IDisposable
    {
        public void Dispose() => Store.Dispose();
    }

    private static async Task<Device> DeviceAsync(ServerHarness server, HttpMessageHandler? studio = null)
    {
        var store = new TempStore();
        var backend = new GameBackendService(server.Client(), new Uri("http://localhost/"), store.Saver);
        Assert.True(await backend.Login());
        SuiteLog.Shared.Secret(backend.GetSessionId());
        SuiteLog.Shared.Secret(backend.GetProfile()!.CustomId);
        var recorder = new RecordingHandler(studio ?? server.Server.CreateHandler());
        var api = new TambriApi(new HttpClient(recorder), new Uri("http://localhost/"));
        var cache = new TambriService(store.Saver);
        var service = new MpPlayService(api, backend, cache, Teams, PlayBook, new SilentFootballCommentary());
        return new Device(service, backend, cache, api, recorder, store);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task Joining_stores_the_account_and_the_server_holds_the_lineup(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        var team = Lineups.Team();

        var joined = await device.Service.JoinAsync(team);
        var stored = await new MpUserStore(server.Database, server.Clock).TeamJsonByTagAsync(device.Backend.GetGamerTag()!);

        Assert.Equal(MpPlayService.JoinSuccessKey, joined.ToastKey);
        Assert.False(joined.LineupFailed);
        Assert.Equal(device.Backend.GetGamerTag(), device.Cache.GetUserAccount()!.gamerTag);
        Assert.Equal(JsonConverter.ToJson(team), stored);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_join_whose_upload_is_refused_still_joins_and_says_so(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);

        var joined = await device.Service.JoinAsync(Lineups.Team(players: 19));

        Assert.Equal(MpPlayService.JoinSuccessKey, joined.ToastKey);
        Assert.True(joined.LineupFailed);
        Assert.NotNull(device.Cache.GetUserAccount());
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task An_empty_login_record_is_an_error_and_nothing_is_uploaded(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server, StubHandler.Answering("{}"));

        var joined = await device.Service.JoinAsync(Lineups.Team());

        Assert.Equal(MpPlayService.JoinErrorKey, joined.ToastKey);
        Assert.DoesNotContain(device.Studio.Seen, s => s.Address!.AbsolutePath.EndsWith("game/lineup", StringComparison.Ordinal));
        Assert.Null(device.Cache.GetUserAccount());
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_roster_of_19_is_refused_on_the_device_and_20_are_uploaded(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        _ = await device.Service.JoinAsync(Lineups.Team());
        var sent = device.Studio.Seen.Count;

        var nineteen = await device.Service.SaveLineupAsync(Lineups.Team(players: 19));
        var afterRefusal = device.Studio.Seen.Count;
        var twenty = await device.Service.SaveLineupAsync(Lineups.Team(name: "Terns", players: 20));
        var me = await device.Api.GetUserAccount(device.Backend.GetSessionId()!);

        Assert.Equal(MpPlayService.LineupSizeKey, nineteen.ToastKey);
        Assert.Equal(sent, afterRefusal);
        Assert.Equal(MpPlayService.LineupSuccessKey, twenty.ToastKey);
        Assert.Equal("Terns", me!.TeamName);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_ranked_game_against_a_bot_is_played_reported_and_rated(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        var team = Lineups.Team();
        var before = JsonConverter.ToJson(team);
        var account = (await device.Service.JoinAsync(team)).Account!;

        var played = await device.Service.PlayRankedAsync(team, account);
        var after = await device.Api.GetUserAccount(device.Backend.GetSessionId()!);

        Assert.True(played.Succeeded, played.ToastKey);
        Assert.StartsWith("B0", played.Opponent!.gamerTag, StringComparison.Ordinal);
        Assert.NotNull(played.Score);
        Assert.Contains(played.ToastKey, new[] { MpMatchOutcome.WinKey, MpMatchOutcome.LossKey });
        Assert.Equal(played.Outcome!.Won ? (1, 0) : (0, 1), (after!.Wins, after.Loses));
        Assert.Equal(account.Energy - 1, after.Energy);
        Assert.NotEqual(account.Elo, after.Elo);
        Assert.Equal(before, JsonConverter.ToJson(team));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_saga_legend_plays_as_a_copy_and_the_built_in_player_and_the_users_team_stay_as_they_were(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        var team = Lineups.Team();
        _ = (await device.Service.JoinAsync(team)).Account!;
        var wallet = new ZorEngine20.Economics.EconomicsEngine(device.Store.Saver, new ZorEngine20.JsonGameAssets().Load<ZorEngine20.Economics.InventoryItemDefinitions>(MpSagaService.ItemsAssetName));
        var saga = new MpSagaService(device.Api, device.Backend, wallet, PlayBook, new SilentFootballCommentary());
        var maps = MpSagaMaps.Load();
        var progression = new ZorEngine20.Online.SagaProgression();
        progression.StartMap(0);
        var legend = Lineups.Team("Old", "Timers").ListPlayers[0];
        var (number, lastTeam, roster) = (legend.JerseyNumber, legend.LastTeamId, team.ListPlayers.Count);

        var result = await saga.PlayAsync(team, progression, maps.ListMaps[0], maps.ListMaps[0].ListLevels[0], 5, legend: legend);

        Assert.NotNull(result.Game);
        var home = result.Game!.homeTeam;
        var joined = Assert.Single(home.ListPlayers, p => p.Id == legend.Id);
        Assert.NotSame(legend, joined);
        Assert.Equal(roster + 1, home.ListPlayers.Count);
        Assert.Equal((number, lastTeam, roster), (legend.JerseyNumber, legend.LastTeamId, team.ListPlayers.Count));
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task A_contest_game_brings_its_points_and_a_live_game_plays_the_events_modifiers(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var device = await DeviceAsync(server);
        var team = Lineups.Team();
        var account = (await device.Service.JoinAsync(team)).Account!;
        var contest = new MpContestService(device.Api, device.Backend, device.Cache);
        Assert.True((await contest.JoinFranchiseAsync(1)).Joined);
        var (_, registered, _) = await contest.RegisterAsync(JsonConverter.ToJson(team));
        var live = new LiveEvent { Name = "Air raid", Modifiers = [3, 1], MaxEnergy = 3, WinPointsBonus = 5, LossPointsBonus = 2, IsEnabled = true,
            endDateTs = server.Clock.GetUtcNow().ToUnixTimeSeconds() + 3600 };
        await server.Database.ExecuteAsync("UPDATE title_data SET value = @v WHERE name = 'mp_live_event'", ("@v", JsonConverter.ToJson(live)));
        await device.Backend.LoadPlayerItems();
        var seen = device.Studio.Seen.Count;

        var played = await device.Service.PlayContestAsync(team, registered!);
        var livePlayed = await device.Service.PlayLiveEventAsync(team, live);
        var after = await device.Api.GetUserAccount(device.Backend.GetSessionId()!);

        Assert.True(played.Succeeded, played.ToastKey);
        Assert.Equal(played.Outcome!.Won ? 3 : 1, played.ReportPoints);
        Assert.Equal(played.ReportPoints, after!.ContestPoints);
        Assert.True(livePlayed.Succeeded, livePlayed.ToastKey);
        Assert.False(livePlayed.ReportFailed);
        Assert.Equal((true, true, false), (livePlayed.GameConfig!.IsSuperPassingMode, livePlayed.GameConfig.IsHardMode, livePlayed.GameConfig.IsExtremeMode));
        Assert.Equal(livePlayed.Outcome!.Won ? 5 : 2, (int)ZorServer.Data.ServerDatabase.ToLong(await server.Database.ScalarAsync(
            "SELECT live_event_points FROM mp_users WHERE account_id = @a", ("@a", account.Id))));

        // Without energy neither game asks the server anything.
        registered!.ContestEnergy = 0;
        await server.Database.ExecuteAsync("UPDATE currencies SET amount = 0 WHERE code = 'LE'");
        await device.Backend.LoadPlayerItems();
        var beforeRefusals = device.Studio.Seen.Count;
        Assert.Equal(MpPlayService.EnergyErrorKey, (await device.Service.PlayContestAsync(team, registered)).ToastKey);
        Assert.Equal(MpPlayService.EnergyErrorKey, (await device.Service.PlayLiveEventAsync(team, live)).ToastKey);
        Assert.Equal(beforeRefusals, device.Studio.Seen.Count);
        Assert.True(beforeRefusals > seen);
    }

    [SkippableTheory]
    [MemberData(nameof(ServerHarness.Databases), MemberType = typeof(ServerHarness))]
    public async Task No_energy_asks_nothing_and_a_friendly_game_by_tag_goes_into_the_history(string database)
    {
        await using var server = await ServerHarness.StartAsync(database);
        using var friend = await DeviceAsync(server);
        using var device = await DeviceAsync(server);
        _ = await friend.Service.JoinAsync(Lineups.Team("Tidewater", "Terns"));
        var team = Lineups.Team();
        var account = (await device.Service.JoinAsync(team)).Account!;
        var seen = device.Studio.Seen.Count;
        account.Energy = 0;

        var noEnergy = await device.Service.PlayRankedAsync(team, account);
        var asked = device.Studio.Seen.Count;
        var friendly = await device.Service.PlayFriendlyAsync(team, friend.Backend.GetGamerTag()!.ToLowerInvariant());
        var me = await device.Api.GetUserAccount(device.Backend.GetSessionId()!);

        Assert.Equal(MpPlayService.EnergyErrorKey, noEnergy.ToastKey);
        Assert.Equal(seen, asked);
        Assert.True(friendly.Succeeded, friendly.ToastKey);
        Assert.Equal("the Tidewater Terns", friendly.ToastArgs[0]);
        Assert.Equal(friend.Backend.GetGamerTag(), device.Cache.GetFriendsHistory().Single().GamerTag);
        Assert.Equal((0, 0, MpUserStore.StartElo), (me!.MpTotalGamesPlayed, me.Wins + me.Loses, me.Elo));
    }
}
