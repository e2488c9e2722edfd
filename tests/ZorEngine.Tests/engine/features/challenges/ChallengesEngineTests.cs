/*
 * Follows challenges through their life: generated in daily, weekly and starter sets, moved
 * forward by games, collected for a reward, expired and stored. The engine under test is built by
 * hand with a clock that returns _now, so a test passes time by assigning that field. State
 * changes happen in memory first and the list is written asynchronously, so tests await
 * SaveChallenges before they read the slot. Slot, profile and registry are shared through the
 * current session, which has to begin before the constructor body uses them.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.Challenges.ChallengeModel;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Features.Challenges;

/// <summary>The challenges engine on the shipped catalogues, a temporary slot and a clock the test moves.</summary>
public sealed class ChallengesEngineTests : IAsyncLifetime
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "5b7e2c1d-8a9f-4e3b-b2c1-0d9e8f7a6b5c";
    /// <summary>
    /// Times are doubles in milliseconds; the fixed start makes each end time in the tests exact.
    /// </summary>
    private const double Start = 1_800_000_000_000;
    private const double Day = ChallengesEngine.DAY_DURATION_TS;

    private readonly TempSaveRoot _root;
    private readonly ChallengesEngine _engine;
    /// <summary>
    /// The same object is handed to the registry, so the tests can read the engine's updates to the
    /// profile from this field.
    /// </summary>
    private readonly PlayerProfile _profile = new();
    private double _now = Start;

    public ChallengesEngineTests()
    {
        _root = new TempSaveRoot();
        // The slot must be selected before anything is saved, because the profile and the
        // challenge list go into the current slot's folder.
        _root.Saver.SetCurrentGameId(Slot);
        EngineSession.Current.Football.Init(_root.Saver);
        EngineSession.Current.Data.SavePlayer(_profile);
        Session.CareerPlayer.RestartGame();
        var assets = new JsonGameAssets();
        // The lambda reads the field at each call, so a later assignment to _now reaches the
        // engine; passing the value would freeze the clock.
        _engine = new ChallengesEngine(Session, () => _now)
        {
            ChallengeModels = assets.Load<ChallengeModels>(nameof(ChallengeModels)),
            StarterChallengeModels = assets.Load<ChallengeModels>("StarterChallengeModels"),
        };
    }

    public Task InitializeAsync() => Task.CompletedTask;

    // The writes a test left running end before the temporary slot goes.
    public async Task DisposeAsync()
    {
        await _engine.SaveChallenges();
        RandomExtension.Unseed();
        Session.CareerPlayer.RestartGame();
        TestSession.End();
        _root.Dispose();
    }

    [Fact]
    public async Task The_first_update_of_a_football_slot_makes_6_daily_challenges_with_the_accomplishment_and_4_weekly_ones()
    {
        Assert.True(await _engine.UpdateChallenges(false, true));

        var daily = _engine.GetDailyChallenges();
        Assert.Equal(6, daily.Count);
        // The accomplishment challenge is one of the 6, so 5 ordinary daily challenges stand
        // beside it.
        Assert.Single(daily, challenge => challenge.Type == ChallengeType.CHALLENGE_ACCOMPLISHED && challenge.ValueToAchieve == ChallengesEngine.AccomplishedTarget);
        Assert.Equal(4, _engine.GetWeeklyChallenges().Count);
        Assert.All(_engine.ListChallenges, challenge => Assert.False(challenge.IsTiedToMyPlayer() || challenge.IsTiedToMp()));
        // End times count from the moment of generation: one day for the daily set and seven for
        // the weekly one.
        Assert.All(daily, challenge => Assert.Equal(Start + Day, challenge.EndChallengeTs));
        Assert.All(_engine.GetWeeklyChallenges(), challenge => Assert.Equal(Start + (7 * Day), challenge.EndChallengeTs));
        Assert.Equal((Start, Start, ChallengesEngine.DailyBountyPoints), (_profile.LastDailyChallengesGen, _profile.LastWeeklyChallengesGen, _profile.BountyPoints));
        // The stored list holds both sets, 6 + 4 = 10, and the profile with its new time stamps is
        // written as well.
        Assert.Equal(10, StoredList().Count);
        Assert.Equal(Start, _root.Saver.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.LastDailyChallengesGen);
    }

    [Fact]
    public async Task In_career_mode_the_first_update_makes_5_daily_and_4_weekly_career_challenges()
    {
        await _engine.UpdateChallenges(true, true);

        // The career set has 5 daily challenges, not 6, as the accomplishment challenge is not
        // tied to the career player and so does not appear.
        Assert.Equal((5, 4), (_engine.GetDailyChallenges().Count, _engine.GetWeeklyChallenges().Count));
        Assert.All(_engine.ListChallenges, challenge => Assert.True(challenge.IsTiedToMyPlayer()));
    }

    [Fact]
    public async Task The_daily_window_opens_one_millisecond_after_24_hours_and_the_weekly_one_stays_closed()
    {
        await _engine.UpdateChallenges(false, true);
        var firstDaily = _engine.GetDailyChallenges().Select(challenge => challenge.Id).ToList();

        // Exactly 24 hours later nothing happens: the window is still closed and the challenges,
        // which expire strictly after their end, are all still there.
        _now = Start + Day;
        Assert.False(await _engine.UpdateChallenges(false, true));
        Assert.Equal(10, _engine.ListChallenges.Count);

        // One millisecond more both expires the old daily set and opens the window, so the count
        // returns to 6 and does not grow to 12.
        _now = Start + Day + 1;
        Assert.True(await _engine.UpdateChallenges(false, true));

        var daily = _engine.GetDailyChallenges();
        Assert.Equal(6, daily.Count);
        Assert.DoesNotContain(daily, challenge => firstDaily.Contains(challenge.Id!));
        Assert.Equal(4, _engine.GetWeeklyChallenges().Count);
        // The new stamp is the time of the update, not the old stamp plus a day, so the next
        // window counts from when the player came back.
        Assert.Equal((Start + Day + 1, Start), (_profile.LastDailyChallengesGen, _profile.LastWeeklyChallengesGen));
    }

    [Fact]
    public async Task Expired_challenges_go_at_the_next_update_even_when_their_reward_waits()
    {
        // Marking both sets as generated at Start keeps the first update below from making new
        // ones, so time passes with only the hand-made challenge in the list.
        _profile.OnDailyChallengesGenerated(Start, 5);
        _profile.OnWeeklyChallengesGenerated(Start);
        // A target of 0 asks the engine to draw one from the template's range; with 1 and 2 as
        // bounds and the upper one excluded it is 1, so one step of progress makes the challenge
        // wait.
        var waiting = _engine.GenerateChallengeFromModel(new ChallengeModel { Type = ChallengeType.PLAY_X_GAMES, XMinValue = 1, XMaxValue = 2 }, true, 0)!;
        waiting.AddProgress(1);

        _now = Start + Day - 1;
        await _engine.UpdateChallenges(false, true);
        _now = Start + Day + 1;
        Assert.True(await _engine.UpdateChallenges(false, true));

        // The state is still WAITING: the challenge was dropped from the list without being
        // collected, and its reward is lost.
        Assert.Equal(Challenge.ChallengeState.WAITING, waiting.State);
        Assert.DoesNotContain(_engine.ListChallenges, challenge => challenge.Id == waiting.Id);
    }

    [Fact]
    public async Task Without_a_profile_the_update_changes_nothing()
    {
        // Both the registry's state and the stored record have to go, so that the profile can be
        // found neither in memory nor on disk.
        EngineSession.Current.Data.RestartGame();
        _root.Saver.Delete(DataContainer.PREFS_PLAYER, true);

        Assert.False(await _engine.UpdateChallenges(false, true));
        Assert.Empty(_engine.ListChallenges);
    }

    [Fact]
    public async Task The_starter_chain_unlocks_its_children_once()
    {
        _engine.InitFirstStarterChallenge();
        var first = Assert.Single(_engine.GetStarterChallenges());
        // The first step has id 0 and pays the fixed starter reward; it is not marked weekly
        // although it lasts seven days.
        Assert.Equal((0, ChallengeModel.StarterReward, false, Start + (7 * Day)), (first.StarterId, first.RewardValue, first.IsWeekly, first.EndChallengeTs));

        // The repeated call is deliberate: the step is already waiting by then, and its children
        // must not be added a second time.
        await _engine.AccomplishStarterChallenge(ChallengesEngine.StarterLineupOpened);
        await _engine.AccomplishStarterChallenge(ChallengesEngine.StarterLineupOpened);
        await _engine.AccomplishStarterChallenge(ChallengesEngine.StarterShopBuilt);

        Assert.Equal(Challenge.ChallengeState.WAITING, first.State);
        Assert.Equal([0, 1, 2], _engine.GetStarterChallenges().Select(challenge => challenge.StarterId));
        // The same waiting step counts for one value of the flag and not for the other, so callers
        // must pass the mode they are asking about.
        Assert.True(_engine.HasWaitingChallenges(false));
        Assert.False(_engine.HasWaitingChallenges(true));
        await _engine.SaveChallenges();
        Assert.Equal([0, 1, 2], StoredList().Select(challenge => challenge.StarterId));
    }

    [Fact]
    public async Task Collecting_pays_training_points_counts_toward_the_accomplishment_and_saves_the_season_with_the_list()
    {
        var season = NewSeason(career: false);
        var team = new TestTeam("Harrowgate", "Comets") { TrainingPoints = 10 };
        await _engine.UpdateChallenges(false, true);
        // The accomplishment challenge is skipped because it has to gain progress from this one
        // being collected.
        var challenge = _engine.GetDailyChallenges().First(c => c.Type != ChallengeType.CHALLENGE_ACCOMPLISHED);
        // Adding the whole target makes the challenge wait whatever number was drawn for it.
        challenge.AddProgress(challenge.ValueToAchieve);

        Assert.True(await _engine.FinishChallenge(challenge, team, season));
        // A completed challenge is refused, so the reward is paid only once; the exact sum below
        // would show a double payment.
        Assert.False(await _engine.FinishChallenge(challenge, team, season));

        Assert.Equal(10 + challenge.RewardValue, team.TrainingPoints);
        Assert.Equal(Challenge.ChallengeState.COMPLETED, challenge.State);
        // A collected challenge is left out of the stored list, so it does not come back on the
        // next load.
        Assert.DoesNotContain(StoredList(), stored => stored.Id == challenge.Id);
        Assert.Equal(1, _engine.ListChallenges.Single(c => c.Type == ChallengeType.CHALLENGE_ACCOMPLISHED).Progress);
        // The test itself never saves the season, so finding it in the slot shows that
        // FinishChallenge wrote it; rewards and list would otherwise disagree after a restart.
        Assert.NotNull(_root.Saver.Load<FootballSeason>(DataContainer.PREFS_SEASON, true));
    }

    [Fact]
    public async Task In_career_mode_the_reward_goes_to_the_career_player_as_franchise_points()
    {
        // The career player is stored beforehand with 3 points, because the reward is added to
        // that record.
        _root.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer { FranchisePoints = 3 }, true);
        var team = new TestTeam("Harrowgate", "Comets") { TrainingPoints = 10 };
        var challenge = _engine.GenerateChallengeFromModel(new ChallengeModel { Type = ChallengeType.MY_PLAYER_KX_TD, XFactor = 15, IsEligibleForMyPlayer = true }, false, 2)!;
        challenge.AddProgress(2);

        await _engine.FinishChallenge(challenge, team, NewSeason(career: true));

        Assert.Equal(10, team.TrainingPoints);
        // The factor 15 times the target 2 gives 30, and 3 + 30 = 33; the team's 10 training
        // points stay as they were.
        Assert.Equal(33, _root.Saver.Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.FranchisePoints);
    }

    [Fact]
    public async Task Progress_goes_to_live_challenges_of_the_type_and_to_player_bound_ones_for_their_player_only()
    {
        var open = Make(ChallengeType.SCORE_POINTS, 30);
        var bound = Make(ChallengeType.SCORE_POINTS, 30);
        bound.PlayerId = "p1";
        var other = Make(ChallengeType.PASSING_YARDS, 30);
        var expired = Make(ChallengeType.SCORE_POINTS, 30);
        expired.EndChallengeTs = Start - 1;

        // Only the open challenge moves: the second is bound to p1 while p2 scored, the third has
        // another type and the fourth ended a millisecond ago.
        await _engine.AddProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 25, true, "p2");
        Assert.Equal((25f, 0f, 0f, 0f), (open.Progress, bound.Progress, other.Progress, expired.Progress));

        // Now p1 scores 4, which brings the open challenge to 29 and the bound one to 4. The set
        // that follows names no player and puts both at 21, lowering the first and raising the
        // second.
        await _engine.AddProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 4, false, "p1");
        await _engine.SetProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 21, true);

        Assert.Equal((21f, 21f), (open.Progress, bound.Progress));
        await _engine.SaveChallenges();
        Assert.Equal(21f, StoredList().First(c => c.Id == open.Id).Progress);
    }

    [Fact]
    public async Task A_waiting_challenge_takes_no_more_progress()
    {
        var challenge = Make(ChallengeType.SCORE_POINTS, 30);
        await _engine.SetProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 30, false);

        // A live challenge would drop to 10 here, since setting may lower progress; one that waits
        // for its reward keeps its 30 and cannot lose it.
        await _engine.SetProgressToChallengesOfType(ChallengeType.SCORE_POINTS, 10, false);

        Assert.Equal((30f, Challenge.ChallengeState.WAITING), (challenge.Progress, challenge.State));
    }

    [Fact]
    public async Task A_save_asked_for_during_a_write_is_written_when_the_write_ends()
    {
        // This saver holds asynchronous writes back until Release, which gives the test a moment
        // when a write has surely started and not ended.
        var held = new HeldWritesDataSaver(_root.Saver);
        EngineSession.Current.Data.DataSaver = held;
        Make(ChallengeType.SCORE_POINTS, 30);
        // The task is kept and not awaited, as awaiting it before Release would never return.
        var write = _engine.SaveChallenges();

        var later = Make(ChallengeType.PASSING_YARDS, 100);
        // Asked for while the first write is held, this save has to be remembered; otherwise the
        // challenge made just above would be missing from the file.
        _engine.SaveChallengesSync();
        held.Release();
        await write;

        // One write was held and one followed it, and awaiting the first task covers both, so the
        // file can be read at once.
        Assert.Equal(2, held.AsyncWrites);
        Assert.Contains(StoredList(), stored => stored.Id == later.Id);
    }

    [Fact]
    public async Task A_write_takes_a_copy_so_later_changes_wait_for_the_next_save()
    {
        var held = new HeldWritesDataSaver(_root.Saver);
        EngineSession.Current.Data.DataSaver = held;
        var challenge = Make(ChallengeType.SCORE_POINTS, 30);
        var write = _engine.SaveChallenges();

        // The change comes after the write has started and before it reaches the file, so the
        // stored 0 proves that the list was copied at the start.
        challenge.SetProgress(12);
        held.Release();
        await write;

        Assert.Equal(0f, StoredList().Single().Progress);
    }

    [Fact]
    public async Task The_slot_list_is_read_back_on_load()
    {
        await _engine.UpdateChallenges(false, true);
        var ids = _engine.ListChallenges.Select(challenge => challenge.Id).ToList();
        // A second engine on the same slot and clock has no list of its own, and no time has
        // passed, so equal ids in equal order can only come from the file.
        var reloaded = new ChallengesEngine(Session, () => _now);

        await reloaded.InitData(_engine.ChallengeModels, _engine.StarterChallengeModels, false);

        Assert.Equal(ids, reloaded.ListChallenges.Select(challenge => challenge.Id));
    }

    [Fact]
    public async Task A_damaged_list_is_logged_and_the_slot_starts_over_with_new_sets()
    {
        // A concurrent queue is used because log lines may arrive from another thread while the
        // engine loads.
        var log = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Logger.Sink = (_, text) => log.Enqueue(text);
        try
        {
            var file = _root.RecordFile(_root.Saver.GetFolderName(true), ChallengesEngine.PREFS_CHALLENGES);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // The bytes are written past the saver, into the very file the engine will read, whose
            // folder may not exist yet.
            await File.WriteAllBytesAsync(file, [0x93, 0x01, 0x02, 0x03]);

            await _engine.InitData(_engine.ChallengeModels, _engine.StarterChallengeModels, false);

            // The load does not throw: it ends with the usual 6 daily and 4 weekly challenges, and
            // the log names the damaged record.
            Assert.Equal(10, _engine.ListChallenges.Count);
            Assert.Contains(log, line => line.Contains(ChallengesEngine.PREFS_CHALLENGES, StringComparison.Ordinal));
        }
        finally
        {
            // The sink is static, so it is cleared even when an assertion fails; otherwise later
            // tests would keep writing to this queue.
            Logger.Sink = null;
        }
    }

    [Fact]
    public void Multiplayer_challenges_are_swapped_for_playable_ones_of_the_same_set()
    {
        var mp = _engine.GenerateChallengeFromModel(new ChallengeModel { Type = ChallengeType.PLAY_MP_GAMES, XMinValue = 1, XMaxValue = 3 }, true, 0)!;
        var kept = Make(ChallengeType.SCORE_POINTS, 30);

        _engine.ReplaceMpChallengesIfNeeded(NewSeason(career: false));

        var list = _engine.ListChallenges;
        // One challenge leaves and one comes, so the count stays 2, and the replacement is daily
        // like the one it stands in for.
        Assert.Equal(2, list.Count);
        Assert.DoesNotContain(list, challenge => challenge.Id == mp.Id);
        Assert.Contains(list, challenge => challenge.Id == kept.Id);
        Assert.All(list, challenge => Assert.True(challenge.IsDaily && !challenge.IsTiedToMp()));
    }

    [Fact]
    public void A_drawn_target_fills_the_description_and_sets_the_reward()
    {
        // The upper bound is excluded, so a range of 80 to 81 always draws 80 and the test needs
        // no seed. The X in the description becomes 80 and the reward is 0.5 x 80 = 40.
        var model = new ChallengeModel { Type = ChallengeType.RUSHING_YARDS, Description = "Run for X rushing yards.", XFactor = 0.5f, XMinValue = 80, XMaxValue = 81 };

        var challenge = _engine.GenerateChallengeFromModel(model, false, 0)!;

        Assert.Equal(("Run for 80 rushing yards.", 80f, 40, true, false), (challenge.Description, challenge.ValueToAchieve, challenge.RewardValue, challenge.IsWeekly, challenge.IsDaily));
        // The challenge keeps its template's id for reference and gets a 36-character id of its
        // own, the length of a GUID with hyphens.
        Assert.Equal((model.Id, 36), (challenge.ModelTemplateId, challenge.Id!.Length));
        // A missing template gives null, so callers have to check the result.
        Assert.Null(_engine.GenerateChallengeFromModel(null, true, 0));
    }

    [Fact]
    public void A_game_coached_in_the_game_screen_counts_its_points_one_game_and_the_first_season_steps()
    {
        _engine.InitFirstStarterChallenge();
        // The task is dropped because only the change in memory is needed here; DisposeAsync waits
        // for the write before the folder goes.
        _ = _engine.AccomplishStarterChallenge(ChallengesEngine.StarterLineupOpened);
        var points = Make(ChallengeType.SCORE_POINTS, 30);
        var games = Make(ChallengeType.PLAY_X_GAMES, 2);

        _engine.OnCoachGameEnded(24, won: true, currentDay: 5, seasonsCount: 1);

        // The 24 points go to the scoring challenge, while the games challenge gains 1 whatever
        // the score.
        Assert.Equal((24f, 1f), (points.Progress, games.Progress));
        // Looking a step up by id fails if it is not in the list, so these lines also show that
        // the chain has reached all three steps.
        var steps = _engine.GetStarterChallenges().ToDictionary(challenge => challenge.StarterId, challenge => challenge.State);
        Assert.Equal(Challenge.ChallengeState.WAITING, steps[ChallengesEngine.StarterGameWon]);
        Assert.Equal(Challenge.ChallengeState.WAITING, steps[ChallengesEngine.StarterGameAfterDayTwo]);
        // Day 5 is past day two but not past day ten, so this step is unlocked and still open.
        Assert.Equal(Challenge.ChallengeState.IN_PROGRESS, steps[ChallengesEngine.StarterGameAfterDayTen]);
    }

    [Fact]
    public async Task A_career_game_counts_the_players_touchdowns_rushing_yards_and_one_game()
    {
        var touchdowns = Make(ChallengeType.MY_PLAYER_KX_TD, 3);
        var yards = Make(ChallengeType.MY_PLAYER_KX_RUSHING_YARDS, 100);
        var games = Make(ChallengeType.MY_PLAYER_KX_GAMES, 2);

        _engine.OnCareerGameEnded(2, 64);
        await _engine.SaveChallenges();

        // Each number goes to its own type, and all three stay below their targets of 3, 100 and
        // 2, so no cap hides a wrong value.
        Assert.Equal((2f, 64f, 1f), (touchdowns.Progress, yards.Progress, games.Progress));
        Assert.Equal(3, StoredList().Count);
    }

    /// <summary>
    /// A target other than 0 is used as given, without a draw, so tests know the exact number; the
    /// challenge is daily and ends a day after _now.
    /// </summary>
    private Challenge Make(ChallengeType type, int target) =>
        _engine.GenerateChallengeFromModel(new ChallengeModel { Type = type, XFactor = 1 }, true, target)!;

    /// <summary>
    /// A list that was never stored reads as empty, so a test fails on its count or content and not
    /// on a null reference.
    /// </summary>
    private List<Challenge> StoredList() => _root.Saver.Load<List<Challenge>>(ChallengesEngine.PREFS_CHALLENGES, true) ?? [];

    private static FootballSeason NewSeason(bool career) => new() { SeasonConfig = new FootballSeasonConfig { IsMyFranchisePlayerMode = career } };
}
