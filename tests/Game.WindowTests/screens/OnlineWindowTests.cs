using Assets.Scripts.Services;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Online;

namespace Game.Tests.Screens;

/// <summary>
/// The online mode in a real window against a real server on loopback with a fresh SQLite file: the home screen's
/// tab joins, a ranked game against a bot ends on the box score and the dashboard then shows the server's energy
/// and Elo; the lineup is uploaded; a friendly game by tag; a coach met is added as a friend, his profile opened,
/// and removed. A roster of 19 is refused; a device that joined goes straight to the dashboard.
/// </summary>
[Collection(ScreenCollectionA.Name)]
public sealed class OnlineWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    // The server seeds its bots with fixed tags; the fourth is a friendly opponent with a team.
    private const string BotTag = "B000003";

    private static string ServerPath => Path.Combine(AppContext.BaseDirectory, LocalServerFiles.FolderName, "ZorServer.dll");

    [SkippableFact]
    public async Task A_coach_joins_plays_ranked_and_friendly_games_and_keeps_a_friend()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "online-", "online-login", "online-dashboard", "online-ranked-score", "online-dashboard-after",
            "online-friendly", "online-friendly-score", "online-history", "online-friends", "online-profile", "online-friends-empty");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 5252);
        var root = SaveManager.ResolveRoot(run.SaveRoot);
        using var http = new HttpClient();

        // The test starts the server on the save root, as the game would: the game finds it by its port file.
        using var server = await new LocalServerLocator(root, ServerPath, http).FindOrStartAsync(Environment.ProcessId);
        Assert.NotNull(server.Started);

        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            click HomeTab4
            waitfor MpJoinButton
            wait 20
            shot online-login
            click MpJoinButton
            expect-toast mp_account_creation_success
            waitfor MpPlayRanked
            wait 40
            shot online-dashboard
            click MpPlayRanked
            waitfor BoxScoreBackButton
            wait 30
            shot online-ranked-score
            click BoxScoreBackButton
            waitfor MpPlayRanked
            wait 60
            shot online-dashboard-after
            click MpSaveLineup
            expect-toast mp_save_lineup_success
            click MpPlayFriendly
            waitfor MpFriendlyTag
            type MpFriendlyTag {BotTag[..6]}
            click MpFriendlyValidate
            expect-toast mp_gamer_tag_error
            type MpFriendlyTag {BotTag[6..]}
            wait 10
            shot online-friendly
            click MpFriendlyValidate
            waitfor BoxScoreBackButton
            wait 30
            shot online-friendly-score
            click BoxScoreBackButton
            waitfor MpHistory0Menu
            wait 20
            shot online-history
            click MpHistory0Menu
            waitfor PickerItem1
            click PickerItem1
            expect-toast mp_friends_add_success
            waitfor MpFriend0Menu
            wait 20
            shot online-friends
            click MpFriend0Menu
            waitfor PickerItem2
            click PickerItem2
            waitfor MpProfileClose
            wait 20
            shot online-profile
            click MpProfileClose
            wait 20
            click MpFriend0Menu
            waitfor PickerItem1
            click PickerItem1
            expect-toast mp_friends_remove_succcess
            waitfor MpFriendsEmpty
            wait 20
            shot online-friends-empty
            """);

        run.Check(() =>
        {
            var device = new TambriService(new DataSaver(run.SaveRoot)).GetUserAccount();
            Assert.NotNull(device);
            using var database = Open(root);
            var (json, energy, elo, games) = Row(database, device.gamerTag!);
            Assert.Contains(team.Name!, json, StringComparison.Ordinal);

            // One ranked game: one energy spent and the Elo moved, both on the server and as the dashboard last read them.
            Assert.Equal((4, 1), (energy, games));
            Assert.NotEqual(1000, elo);
            Assert.Equal((energy, elo), (device.Energy, device.Elo));
            Assert.Equal(2, Scalar(database, "SELECT COUNT(*) FROM pending_matches WHERE reported = 1"));
            Assert.Contains(new TambriService(new DataSaver(run.SaveRoot)).GetFriendsHistory(), met => met.GamerTag == BotTag);
        });
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task A_roster_of_19_is_refused_and_a_device_that_joined_goes_straight_to_the_dashboard()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "online-small-", "online-small-joined", "online-small-again");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 5253);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            var coached = season.getTeamById(team.Id)!;
            coached.ListPlayers.RemoveRange(19, coached.ListPlayers.Count - 19);
        });

        // No server runs: the game starts its own on the save root.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            click HomeTab4
            waitfor MpJoinButton
            click MpJoinButton
            expect-toast mp_account_creation_success
            expect-toast mp_save_lineup_error
            waitfor MpSaveLineup
            click MpSaveLineup
            expect-toast mp_save_lineup_error_size
            wait 10
            shot online-small-joined
            """);

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            click HomeTab4
            waitfor MpPlayRanked
            wait 40
            shot online-small-again
            """);

        run.Check(() =>
        {
            var device = new TambriService(new DataSaver(run.SaveRoot)).GetUserAccount();
            Assert.NotNull(device);
            using var database = Open(SaveManager.ResolveRoot(run.SaveRoot));
            Assert.Null(Row(database, device.gamerTag!).Json);
        });
        run.AssertShotsDrawn();
    }

    private static SqliteConnection Open(string root)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(LocalServerFiles.FolderOf(root), "zor-server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static (string? Json, long Energy, long Elo, long Games) Row(SqliteConnection database, string gamerTag)
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT team_json, energy, elo, games_played FROM mp_users WHERE name = @tag";
        command.Parameters.AddWithValue("@tag", gamerTag);
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read(), "The server holds no online user " + gamerTag);
        return (reader.IsDBNull(0) ? null : reader.GetString(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3));
    }

    private static long Scalar(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
