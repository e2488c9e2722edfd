/*
 * Drives the online mode end to end, with the game in a window and a server process on the same
 * save root. Each test creates a league, plays text scripts through PlayAsync, then reads the
 * outcome from two sides: the device's saves through DataSaver and the server's SQLite file
 * through Open. Between scripts the state is moved on from outside, with ServerCommandAsync for an
 * operator's work and with SQL updates for points and energy. The scripts of one test share a save
 * root, so a later one starts from the account and balances the earlier one left.
 */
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
/// and removed; the world board and the league board list the ranked coaches; the seeded history and the calendar;
/// a franchise is chosen and the dashboard's card turns into the tournament's, whose contest game shows the points
/// earned. A training prize granted by the operator's command is claimed from the league boards and pays 500
/// points; leaving the franchise is refused at 26 contest points and done at 25. A roster of 19 is refused; a
/// device that joined goes straight to the dashboard.
/// </summary>
[Collection(ScreenCollectionA.Name)]
public sealed class OnlineWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    // The server seeds its bots with fixed tags; the fourth is a friendly opponent with a team.
    private const string BotTag = "B000003";

    // From the start of the game to the home's online tab.
    private const string ToTheOnlineTab = """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            click HomeTab4

        """;

    // From the start of the game to the leave button of the coach's own franchise, pressed.
    private const string ToTheFranchiseAndLeave = ToTheOnlineTab + """
            waitfor MpOpenTournament
            scrollto MpOpenTournament
            click MpOpenTournament
            waitfor MpStandingOwn
            scrollto MpStandingOwn
            click MpStandingOwn
            waitfor MpFranchiseLeave
            click MpFranchiseLeave

        """;

    /// <summary>
    /// The server runs from its own folder below the test output, so the build must have put
    /// ZorServer.dll there before LocalServerLocator or ServerCommandAsync can start it.
    /// </summary>
    private static string ServerPath => Path.Combine(AppContext.BaseDirectory, LocalServerFiles.FolderName, "ZorServer.dll");

    /// <summary>
    /// Four server matches are played in all: one ranked and one friendly in the first script, then
    /// one contest from the tournament and one from the dashboard. The counts checked at the end
    /// rest on that, so a game added to a script changes them. Contest points are set by hand
    /// between scripts to try both sides of the leaving limit.
    /// </summary>
    [SkippableFact]
    public async Task A_coach_joins_plays_ranked_and_friendly_games_and_keeps_a_friend()
    {
        // Without a display Skip.If throws, so the test ends as skipped before a league, a server
        // or a window is made.
        Skip.If(display.Display is null, display.SkipReason);
        // The names repeat the shot lines of the scripts below, so a shot renamed in a script must
        // be renamed here too.
        using var run = new WindowRun(output, "online-", "online-login", "online-dashboard", "online-ranked-score", "online-dashboard-after",
            "online-friendly", "online-friendly-score", "online-history", "online-friends", "online-profile", "online-friends-empty",
            "online-world-board", "online-league-board", "online-history-list", "online-calendar", "online-stats-agreement", "online-stats-reward",
            "online-franchise-choice", "online-tournament-card", "online-tournament", "online-tournament-points", "online-franchise", "online-dashboard-contest",
            "online-franchise-left");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 5252);
        // Two paths are in use from here: run.SaveRoot for the save helpers and DataSaver, and the
        // resolved root for the server's locator, commands and database.
        var root = SaveManager.ResolveRoot(run.SaveRoot);
        using var http = new HttpClient();

        // The test starts the server on the save root, as the game would: the game finds it by its port file.
        using var server = await new LocalServerLocator(root, ServerPath, http).FindOrStartAsync(Environment.ProcessId);
        // The locator can also find a server that is already running; here it must have started
        // one itself, on the fresh save root.
        Assert.NotNull(server.Started);

        // ToTheOnlineTab ends in a line break, so the first line here begins a new command. BotTag
        // is typed in two parts: "B00000" is refused with mp_gamer_tag_error, then "3" is added to
        // the text in the field and the whole "B000003" starts the friendly game. MpFranchiseStart
        // is pressed twice, once to open the choice and once to join with the franchise shown
        // after Next and Previous.
        await run.PlayAsync(display, ToTheOnlineTab + $"""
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
            scrollto MpSaveLineup
            click MpSaveLineup
            expect-toast mp_save_lineup_success
            scrollto MpPlayFriendly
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
            click BackButton
            waitfor MpWorldBoard
            scrollto MpWorldBoard
            click MpWorldBoard
            waitfor MpBoardRow10
            wait 30
            shot online-world-board
            click BackButton
            waitfor MpRatingsBoard
            scrollto MpRatingsBoard
            click MpRatingsBoard
            waitfor MpBoardRow0
            wait 30
            shot online-league-board
            click BackButton
            waitfor MpOpenHistory
            scrollto MpOpenHistory
            click MpOpenHistory
            waitfor MpHistoryEntry5
            wait 20
            shot online-history-list
            click MpHistoryEntry0
            expect-toast mp_gamer_tag_hint_friend
            click BackButton
            waitfor MpOpenCalendar
            scrollto MpOpenCalendar
            click MpOpenCalendar
            waitfor MpCalendarItem6Bar
            wait 20
            shot online-calendar
            click BackButton
            waitfor MpChooseFranchise
            scrollto MpChooseFranchise
            click MpChooseFranchise
            waitfor MpFranchiseStart
            click MpFranchiseStart
            waitfor MpFranchiseNext
            click MpFranchiseNext
            click MpFranchisePrevious
            wait 20
            shot online-franchise-choice
            click MpFranchiseStart
            expect-toast mp_tournament_join_franchise_success
            waitfor MpOpenTournament
            scrollto MpOpenTournament
            wait 20
            shot online-tournament-card
            click MpOpenTournament
            expect-toast tournament_join_success
            waitfor MpPlayContest
            wait 30
            shot online-tournament
            click MpPlayContest
            waitfor BoxScoreBackButton
            click BoxScoreBackButton
            waitfor MpContestPoints
            wait 30
            shot online-tournament-points
            scrollto MpStandingOwn
            click MpStandingOwn
            waitfor MpFranchiseLeave
            wait 20
            shot online-franchise
            """);

        // The operator grants the coach a training prize through the server's command; the league boards offer it.
        var tag = new TambriService(new DataSaver(run.SaveRoot)).GetUserAccount()!.gamerTag!;
        // The item is defined before it is granted, since the grant names it by its id, training.
        // Its JSON carries the 500 points that the claim must add to the team.
        await ServerCommandAsync(root, "set-catalogue-item", "training", "training", "Weekly training", "{\"points\":500}");
        await ServerCommandAsync(root, "grant-item", tag, "training");
        // One point above the limit of 25, so the next try to leave must be refused. The update
        // replaces whatever the tournament game earned.
        SetContestPoints(root, tag, 26);
        var pointsBefore = 0;
        // The balance is copied out of the callback before the prize is claimed, so the later
        // check compares a difference and does not depend on what the team had at first.
        WindowSaves.InLastSlot(run.SaveRoot, season => pointsBefore = season.getTeamById(team.Id)!.TrainingPoints);
        // The game starts again on the same saves, so the coach needs no join and the dashboard
        // offers his contest directly. The way then leads home to the leaderboards, where the
        // statistics agreement has to be accepted before the claim button appears.
        await run.PlayAsync(display, ToTheOnlineTab + """
            waitfor MpPlayRanked
            waitfor MpDashboardPlayContest
            scrollto MpDashboardPlayContest
            wait 20
            shot online-dashboard-contest
            click MpDashboardPlayContest
            waitfor BoxScoreBackButton
            click BoxScoreBackButton
            waitfor MpPlayRanked
            click BackButton
            waitfor HomeTab0
            click HomeTab0
            waitfor LeaderboardsButton
            click LeaderboardsButton
            waitfor MpStatsAccept
            wait 20
            shot online-stats-agreement
            click MpStatsAccept
            waitfor MpRewardClaim
            wait 20
            shot online-stats-reward
            click MpRewardClaim
            expect-toast leaderboards_get_reward_training
            wait 20
            """);
        await run.PlayAsync(display, ToTheFranchiseAndLeave + """
            expect-toast mp_franchise_leave_too_much_points
            """);
        // The difference must be exactly 500: a prize paid twice, or training points paid by the
        // contest game, would break the sum.
        WindowSaves.InLastSlot(run.SaveRoot, season => Assert.Equal(pointsBefore + 500, season.getTeamById(team.Id)!.TrainingPoints));

        // At 25 points the way out is open, on the device and on the server.
        SetContestPoints(root, tag, 25);
        // The path is that of the refused try, but now a confirm button follows the first press,
        // and the franchise is left only once that is pressed too.
        await run.PlayAsync(display, ToTheFranchiseAndLeave + """
            waitfor MpFranchiseLeaveConfirm
            click MpFranchiseLeaveConfirm
            expect-toast mp_franchise_left
            wait 20
            shot online-franchise-left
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
            // The ranked game may be won or lost, so the check asks only that the Elo has moved
            // away from 1000.
            Assert.NotEqual(1000, elo);
            Assert.Equal((energy, elo), (device.Energy, device.Elo));
            // One ranked, one friendly and two contest games make 4, while games_played above
            // stays at 1 because it counts the ranked game alone.
            Assert.Equal(4, Scalar(database, "SELECT COUNT(*) FROM pending_matches WHERE reported = 1"));

            // Two contest games were reported, the tournament's and the dashboard's, each once; the contest energy is spent; the
            // prize was consumed; the coach left his franchise at 25.
            Assert.Equal(2, Scalar(database, "SELECT COUNT(*) FROM pending_matches WHERE reported = 1 AND kind = 'contest'"));
            Assert.Equal(0, Scalar(database, "SELECT contest_energy FROM mp_users WHERE name = '" + device.gamerTag + "'"));
            Assert.Equal(0, Scalar(database, "SELECT COUNT(*) FROM inventory WHERE remaining_uses > 0 AND item_id = 'training'"));
            // A franchise_id of -1 stands for a coach without a franchise.
            Assert.Equal(-1, Scalar(database, "SELECT franchise_id FROM mp_users WHERE name = '" + device.gamerTag + "'"));
            // The bot was removed from the friends in the first script, yet the history of coaches
            // met must still hold him.
            Assert.Contains(new TambriService(new DataSaver(run.SaveRoot)).GetFriendsHistory(), met => met.GamerTag == BotTag);
        });
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Joining and uploading the lineup are separate steps: with 19 players the account is made but
    /// the team is refused, so the server ends with a user who has no team. The second script never
    /// presses MpJoinButton, and so passes only if the saved account leads straight to the
    /// dashboard.
    /// </summary>
    [SkippableFact]
    public async Task A_roster_of_19_is_refused_and_a_device_that_joined_goes_straight_to_the_dashboard()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "online-small-", "online-small-joined", "online-small-again");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 5253);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            var coached = season.getTeamById(team.Id)!;
            // Cuts from index 19 to the end: a roster of 30 would lose 11 players and keep the
            // first 19. With fewer than 19 the count would be negative and RemoveRange would
            // throw.
            coached.ListPlayers.RemoveRange(19, coached.ListPlayers.Count - 19);
        });

        // No server runs: the game starts its own on the save root.
        await run.PlayAsync(display, ToTheOnlineTab + """
            waitfor MpJoinButton
            click MpJoinButton
            expect-toast mp_account_creation_success
            expect-toast mp_save_lineup_error
            waitfor MpSaveLineup
            scrollto MpSaveLineup
            click MpSaveLineup
            expect-toast mp_save_lineup_error_size
            wait 10
            shot online-small-joined
            """);

        await run.PlayAsync(display, ToTheOnlineTab + """
            waitfor MpPlayRanked
            wait 40
            shot online-small-again
            """);

        run.Check(() =>
        {
            var device = new TambriService(new DataSaver(run.SaveRoot)).GetUserAccount();
            Assert.NotNull(device);
            using var database = Open(SaveManager.ResolveRoot(run.SaveRoot));
            // Row itself fails when the user is missing, so a null here means that the coach
            // joined and no team was stored for him.
            Assert.Null(Row(database, device.gamerTag!).Json);
        });
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Sets one coach's contest points while the server is up. Exactly one row must change, so an
    /// unknown tag fails here and not later in a script. With pooling off, disposing the connection
    /// closes the database file instead of keeping a handle on it.
    /// </summary>
    private static void SetContestPoints(string root, string gamerTag, int points)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(LocalServerFiles.FolderOf(root), "zor-server.db"),
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE mp_users SET contest_points = @p WHERE name = @tag";
        command.Parameters.AddWithValue("@p", points);
        command.Parameters.AddWithValue("@tag", gamerTag);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>Runs an operator command of the server on the save root's database, as an operator would, and expects it done.</summary>
    private static async Task ServerCommandAsync(string root, params string[] args)
    {
        // The redirection and the changes to Environment below need UseShellExecute to be false.
        // ArgumentList then passes each argument as it stands, so JSON with quotes and names with
        // spaces need no escaping by hand.
        var info = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(ServerPath);
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        // The variable takes the parent of the resolved root. The trailing separator has to go
        // first: GetDirectoryName turns "/tmp/run/saves/" into "/tmp/run/saves", but
        // "/tmp/run/saves" into "/tmp/run". Where there is no parent, root itself is used.
        info.Environment[SaveManager.SaveRootVariable] = Path.GetDirectoryName(root.TrimEnd('/', Path.DirectorySeparatorChar)) ?? root;
        // The child would inherit this variable from the test run; without it the command is left
        // with the save root's SQLite file.
        info.Environment.Remove("ZOR_SERVER_POSTGRES");
        using var process = System.Diagnostics.Process.Start(info)!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, string.Join(' ', args) + ": " + output);
    }

    /// <summary>
    /// One account meets the event in three states: open with energy, open without energy, and
    /// ended. The event is replaced under the same key, mp_live_event, while the server keeps
    /// running.
    /// </summary>
    [SkippableFact]
    public async Task A_live_event_shows_its_first_modifier_plays_with_its_modifiers_and_stops_without_energy()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "online-live-", "online-live", "online-live-score", "online-live-ended");
        _ = WindowSaves.CreateLeague(run.SaveRoot, 5254);
        var root = SaveManager.ResolveRoot(run.SaveRoot);
        using var http = new HttpClient();
        using var server = await new LocalServerLocator(root, ServerPath, http).FindOrStartAsync(Environment.ProcessId);
        await ServerCommandAsync(root, "set-title-data", "mp_live_event", LiveEventJson(DateTimeOffset.UtcNow.AddDays(2)));

        await run.PlayAsync(display, ToTheOnlineTab + """
            waitfor MpJoinButton
            click MpJoinButton
            expect-toast mp_account_creation_success
            waitfor MpOpenLiveEvent
            scrollto MpOpenLiveEvent
            click MpOpenLiveEvent
            waitfor MpPlayLive
            wait 30
            shot online-live
            click MpPlayLive
            waitfor BoxScoreBackButton
            wait 20
            shot online-live-score
            click BoxScoreBackButton
            waitfor MpPlayLive
            """);

        // No energy left: the game is refused on the device, before any request.
        var tag = new TambriService(new DataSaver(run.SaveRoot)).GetUserAccount()!.gamerTag!;
        // Empties the LE balance of all accounts. Execute fails when no row changes, so a balance
        // must exist by now, which is why this follows the first script.
        Execute(root, "UPDATE currencies SET amount = 0 WHERE code = 'LE'");
        await run.PlayAsync(display, ToTheOnlineTab + """
            waitfor MpOpenLiveEvent
            scrollto MpOpenLiveEvent
            click MpOpenLiveEvent
            waitfor MpPlayLive
            wait 20
            click MpPlayLive
            expect-toast mp_energy_error
            """);

        // An event that ended a second ago leaves the dashboard without its card.
        await ServerCommandAsync(root, "set-title-data", "mp_live_event", LiveEventJson(DateTimeOffset.UtcNow.AddSeconds(-1)));
        // A card that must be absent cannot be waited for. The script waits for the dashboard,
        // leaves the card some time to turn up, and only then looks: the fail line runs just when
        // if-shown finds it.
        await run.PlayAsync(display, ToTheOnlineTab + """
            waitfor MpPlayRanked
            wait 40
            if-shown MpOpenLiveEvent
            fail the card of an ended event is shown
            end
            shot online-live-ended
            """);

        run.Check(() =>
        {
            using var database = Open(root);
            // Counts the matches whether reported or not, so a match opened by the press without
            // energy would make this 2 even if it was never played.
            Assert.Equal(1, Scalar(database, "SELECT COUNT(*) FROM pending_matches WHERE kind = 'liveEvent'"));
            Assert.Equal(1, Scalar(database, "SELECT COUNT(*) FROM pending_matches WHERE kind = 'liveEvent' AND reported = 1"));
            // LiveEventJson gives 5 points for a win and 2 for a loss; both pass, since the result
            // of the game is not fixed.
            Assert.True(Scalar(database, "SELECT live_event_points FROM mp_users WHERE name = '" + tag + "'") is 5 or 2);
        });
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Level 0 is won by three auto-wins without a game, then one game is played on level 1. The
    /// tokens go from 150 to 250 with the level's 100, and back to 150 when the reset is bought for
    /// 100.
    /// </summary>
    [SkippableFact]
    public async Task A_saga_level_won_3_0_records_3_stars_and_100_tokens_a_game_counts_and_the_shop_sells()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "online-saga-", "online-saga-maps", "online-saga-locked", "online-saga-map", "online-saga-preview", "online-saga-result", "online-saga-after", "online-saga-shop");
        _ = WindowSaves.CreateLeague(run.SaveRoot, 5255);
        var root = SaveManager.ResolveRoot(run.SaveRoot);
        using var http = new HttpClient();
        using var server = await new LocalServerLocator(root, ServerPath, http).FindOrStartAsync(Environment.ProcessId);

        // The device holds three auto-wins and 150 saga tokens; the won level adds 100: enough for a series reset (100),
        // never for an auto-win (900).
        var saver = new DataSaver(run.SaveRoot);
        saver.Init();
        var wallet = new ZorEngine20.Economics.Wallet();
        wallet.AddCurrency("ST", 150);
        for (var i = 0; i < 3; i++)
        {
            wallet.AddItem("autowin");
        }

        // The wallet has to be saved before PlayAsync starts the game, which takes its balances
        // from there. The final false is repeated when the wallet is loaded for the checks.
        saver.Save(ZorEngine20.Economics.EconomicsEngine.PREFS_WALLET, wallet, false);

        // Each auto-win is a separate round through the level's preview, and the third one opens
        // level 1. The result panel of level 0 is awaited only after the game on level 1, because
        // it appears on the return from the box score. In the shop MpSagaItem0 is pressed with too
        // few tokens, so no success is expected until MpSagaItem3.
        await run.PlayAsync(display, ToTheOnlineTab + """
            waitfor MpJoinButton
            click MpJoinButton
            expect-toast mp_account_creation_success
            waitfor MpOpenSaga
            scrollto MpOpenSaga
            click MpOpenSaga
            waitfor MpSagaJoin
            wait 20
            shot online-saga-maps
            click MpSagaNextMap
            wait 30
            shot online-saga-locked
            click MpSagaPreviousMap
            wait 30
            click MpSagaJoin
            waitfor MpSagaLevel0Series
            wait 20
            shot online-saga-map
            click MpSagaLevel0
            waitfor MpSagaPreviewAutoWin
            wait 20
            shot online-saga-preview
            click MpSagaPreviewAutoWin
            expect-toast saga_item_autowin_used
            wait 30
            click MpSagaLevel0
            waitfor MpSagaPreviewAutoWin
            click MpSagaPreviewAutoWin
            wait 30
            click MpSagaLevel0
            waitfor MpSagaPreviewAutoWin
            click MpSagaPreviewAutoWin
            waitfor MpSagaLevel1Series
            wait 30
            click MpSagaLevel1
            waitfor MpSagaPreviewPlay
            click MpSagaPreviewPlay
            waitfor BoxScoreBackButton
            click BoxScoreBackButton
            # The level won 3-0 by the auto-wins shows its panel on this return: three stars and its tokens.
            waitfor MpSagaResultStar2
            waitfor MpSagaResultMoney
            wait 200
            shot online-saga-result
            click MpSagaResultClose
            waitfor MpSagaLevel1Series
            wait 20
            shot online-saga-after
            click BackButton
            waitfor MpSagaShop
            scrollto MpSagaShop
            click MpSagaShop
            waitfor MpSagaItem0
            click MpSagaItem0
            wait 30
            click MpSagaItem3
            expect-toast saga_store_success
            wait 20
            shot online-saga-shop
            """);

        run.Check(() =>
        {
            var after = new DataSaver(run.SaveRoot);
            after.Init();
            var saga = after.Load<ZorEngine20.Models.Game.GlobalPlayerProfile>(ZorEngine20.DataContainer.PREFS_PLAYER_GLOBAL, false)!.SagaProgression!;
            // Map 0, level 1, one game counted. Wins and losses are added together so that the
            // check holds for either result.
            Assert.Equal((0, 1, 1), (saga.CurrentSagaMapId, saga.CurrentSagaMapLevelId, saga.CurrentSeriesWins + saga.CurrentSeriesLoses));
            Assert.Equal(3, saga.StarsOf(0, 0));
            var bag = after.Load<ZorEngine20.Economics.Wallet>(ZorEngine20.Economics.EconomicsEngine.PREFS_WALLET, false)!;
            // One reset and no auto-win: the press on MpSagaItem0 must have cost nothing, or 250
            // less 100 would not leave 150.
            Assert.Equal((150L, 1, 0), (bag.GetCurrencyAmount("ST"), bag.GetItemsCount("reset"), bag.GetItemsCount("autowin")));
            using var database = Open(root);
            Assert.Equal(4, Scalar(database, "SELECT saga_energy FROM mp_users WHERE is_bot = 0"));
        });
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Builds the event for the title data. Only the end differs between the two calls, so the
    /// second turns the same event from a running one into an ended one. The end is given in Unix
    /// seconds, not milliseconds.
    /// </summary>
    private static string LiveEventJson(DateTimeOffset end) => JsonConverter.ToJson(new Assets.Scripts.Models.MP.LiveEvent
    {
        Id = "window-test", Name = "Air raid", Description = "Passes fly further, defences hit harder.", Color = "#D8483B", PointsLabel = "Event points",
        RewardLabel = "The best 25 win a prize", MaxEnergy = 3, Modifiers = [3, 1], WinPointsBonus = 5, LossPointsBonus = 2, IsEnabled = true,
        endDateTs = end.ToUnixTimeSeconds(),
    });

    /// <summary>
    /// Runs a write on the server's database and fails with the statement as its message when no
    /// row changed. One row or more will do, where SetContestPoints wants exactly one.
    /// </summary>
    private static void Execute(string root, string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(LocalServerFiles.FolderOf(root), "zor-server.db"),
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        Assert.True(command.ExecuteNonQuery() > 0, sql);
    }

    /// <summary>
    /// Opens the server's database for checks that must not alter it. In read-only mode a missing
    /// file fails here instead of being created empty. The caller owns the connection and disposes
    /// it.
    /// </summary>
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

    /// <summary>
    /// Reads a coach's user row with his uploaded team. The LEFT JOIN keeps a user who has no team,
    /// whose Json is then null; an inner join would drop him and make him look like an unknown tag,
    /// which fails the assertion.
    /// </summary>
    private static (string? Json, long Energy, long Elo, long Games) Row(SqliteConnection database, string gamerTag)
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT t.team_json, u.energy, u.elo, u.games_played FROM mp_users u LEFT JOIN mp_teams t ON t.account_id = u.account_id WHERE u.name = @tag";
        command.Parameters.AddWithValue("@tag", gamerTag);
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read(), "The server holds no online user " + gamerTag);
        return (reader.IsDBNull(0) ? null : reader.GetString(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3));
    }

    /// <summary>
    /// Gives the first column of the first row. SQLite integers arrive as long, so the query must
    /// yield a whole number: no row, a NULL or a text value makes the cast throw. COUNT(*) gives 0
    /// when nothing matches, but a plain column needs an existing row.
    /// </summary>
    private static long Scalar(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
