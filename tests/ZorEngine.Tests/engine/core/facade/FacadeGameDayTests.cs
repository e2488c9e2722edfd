/*
 * Checks what finishing a game day does to threads, memory and disk. Each test starts a seeded
 * league in a slot, runs the day through FacadeSlot.FinishDay and compares the live season with
 * what the store, or a fresh DataSaver over the same folder, reads back. Besides the ordinary day
 * they cover one run without saving, a stadium step or simulation that throws, and a record that
 * cannot be written. The stadium classes at the end go into the session's wiring before the day
 * starts.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeGameDayTests : IDisposable
{
    private const int Seed = 41;

    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void The_day_and_its_saves_run_on_the_worker_never_on_the_callers_frame_loop()
    {
        var season = _slot.StartLeague(Seed);
        var stadiumDay = new RecordingStadiumDay();
        _slot.Session.Wiring.StadiumDay = stadiumDay;
        // The test's own thread plays the frame loop, so work recorded under this id would have
        // run on it.
        var pumpingThread = Environment.CurrentManagedThreadId;

        PumpedContext.Run(() => FacadeSlot.FinishDay(season));

        Assert.NotEqual(pumpingThread, stadiumDay.ThreadId);
        // ThreadId starts at 0 and would pass the check above even if the step were never called;
        // the recorded season proves that it was.
        Assert.Same(season, stadiumDay.Season);
        // The whole season is encoded with the day: on the frame loop it would hold the window still.
        Assert.NotEqual(pumpingThread, _slot.Saver.LastWriteThread(DataContainer.PREFS_SEASON));
        Assert.NotEqual(pumpingThread, _slot.Saver.LastWriteThread(DataContainer.PREFS_PLAYER));
        Assert.NotEqual(pumpingThread, _slot.Saver.LastWriteThread(DataContainer.PREFS_GAME_SAVES));
        Assert.Equal(1, _slot.StoredSeason().CurrentDay);
    }

    [Fact]
    public async Task Without_saving_the_day_advances_in_memory_and_its_records_wait_for_the_next_save()
    {
        var season = _slot.StartLeague(Seed);
        // Puts a match in progress on disk, so that the test can see when its file goes: not with
        // the unsaved day, only with the save after it.
        EngineSession.Current.Football.SaveCurrentGame(new FootballGame(season.ListTeams[0], season.ListTeams[1]));
        // The save finishes in its own time; looking for the file without this wait could be too
        // early.
        await EngineSession.Current.Football.WhenCurrentGameSaved();
        Assert.True(File.Exists(_slot.RecordFile(FootballDataContainer.PREFS_CURRENT_GAME)));

        await FacadeSlot.FinishDay(season, shouldSave: false);

        // The disk still holds the day before, the match in progress included; the store reads the day's records.
        Assert.Equal(1, season.CurrentDay);
        Assert.Equal(0, _slot.StoredSeason().CurrentDay);
        Assert.Equal(0, _slot.CurrentSlotEntry().SeasonDay);
        Assert.True(File.Exists(_slot.RecordFile(FootballDataContainer.PREFS_CURRENT_GAME)));
        Assert.Null(EngineSession.Current.Football.GetCurrentGame());

        // No day is run here. The save writes what the unsaved day left in memory, and that
        // includes removing the record of the match in progress.
        ZorEngine.SaveSeasonAndPlayer(_slot.Session, season, true);

        Assert.Equal(1, _slot.StoredSeason().CurrentDay);
        Assert.Equal(1, _slot.CurrentSlotEntry().SeasonDay);
        Assert.False(File.Exists(_slot.RecordFile(FootballDataContainer.PREFS_CURRENT_GAME)));
    }

    [Fact]
    public async Task A_failing_stadium_day_is_logged_and_the_day_still_runs_and_saves()
    {
        var season = _slot.StartLeague(Seed);
        _slot.Session.Wiring.StadiumDay = new FailingStadiumDay();

        await FacadeSlot.FinishDay(season);

        // The stadium step's exception ends up in the log and does not reach the caller, so the
        // await above returns normally.
        Assert.Contains(FailingStadiumDay.Message, _slot.Log);
        Assert.Equal(1, _slot.StoredSeason().CurrentDay);
        Assert.Equal(1, _slot.CurrentSlotEntry().SeasonDay);
    }

    [Fact]
    public async Task A_failing_simulation_saves_the_season_as_it_stands_and_then_faults()
    {
        var season = _slot.StartLeague(Seed);
        // Taken before the day is run, so that the same game objects can be compared with the
        // stored ones afterwards.
        var games = season.GetCurrentGameDay()!.GetListGameScores();

        // A team without players fields no quarterback: its game, the day's second, cannot be simulated.
        season.getTeamById(games[1].homeTeamId!)!.ListPlayers.Clear();

        // The fault is caught rather than thrown on, because the point of the test is what was
        // saved before it surfaced.
        var failure = await Record.ExceptionAsync(() => FacadeSlot.FinishDay(season));

        Assert.NotNull(failure);
        var stored = _slot.StoredSeason();
        // The day counter has not moved although the first game is already played: the save holds
        // the day half done.
        Assert.Equal(0, stored.CurrentDay);
        var storedFirstGame = stored.getGameDay(0)!.GetListGameScores()[0];
        Assert.Equal(games[0].summary, storedFirstGame.summary);
        // Equal summaries alone would also hold for two unplayed games; a score above zero shows
        // that the first one was simulated and kept.
        Assert.NotEqual(0, storedFirstGame.finalHomeTeamScore + storedFirstGame.finalVisitorTeamScore);
    }

    [Fact]
    public async Task A_record_that_cannot_be_written_faults_the_day_and_none_of_its_records_is_written()
    {
        var season = _slot.StartLeague(Seed);

        // A folder in the profile's place makes both tries of its write fail.
        File.Delete(_slot.RecordFile(DataContainer.PREFS_PLAYER));
        Directory.CreateDirectory(_slot.RecordFile(DataContainer.PREFS_PLAYER));

        var failure = await Record.ExceptionAsync(() => FacadeSlot.FinishDay(season));

        // Which of the two is thrown depends on how the platform refuses to write over a folder.
        Assert.True(failure is IOException or UnauthorizedAccessException, failure?.ToString());
        Assert.Contains(failure!.Message, _slot.Log);

        // What the disk holds, as the next start reads it: the day before, whole.
        var disk = new DataSaver(_slot.Root.Root);
        // A new store has not been told which save is current, so it gets the slot's id before the
        // season is read.
        disk.SetCurrentGameId(_slot.Root.Saver.GetCurrentGameId());
        Assert.Equal(0, disk.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.CurrentDay);
        Assert.Equal(0, disk.Load<List<ZorEngine20.Models.GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false)!.Single().SeasonDay);
        // The abandoned write must leave no temporary journal file behind in any folder of the
        // root.
        Assert.Empty(Directory.GetFiles(_slot.Root.Root, SaveJournal.FileName + "*" + SaveManager.TemporaryExtension, SearchOption.AllDirectories));
    }

    [Fact]
    public async Task The_season_given_is_saved_even_when_the_container_has_forgotten_it()
    {
        var season = _slot.StartLeague(Seed);
        // Makes the container drop its season, so the day can only save the one passed in, and has
        // to put it back as the current one.
        EngineSession.Current.Football.RestartGame();

        await FacadeSlot.FinishDay(season);

        Assert.Equal(1, _slot.StoredSeason().CurrentDay);
        Assert.Same(season, EngineSession.Current.Football.GetSeason());
    }

    private sealed class RecordingStadiumDay : IStadiumDay
    {
        public int ThreadId { get; private set; }

        public Season? Season { get; private set; }

        public void ManageStadiums(Season season, IAnalyticsSender analyticsSender)
        {
            // Overwritten on each call, so the two properties tell of the latest one.
            ThreadId = Environment.CurrentManagedThreadId;
            Season = season;
        }

        public void OnSeasonEnded(Season season, PlayerProfile player)
        {
        }
    }

    /// <summary>
    /// Throws from the daily step with a fixed message, which lets the test find exactly this
    /// failure in the log.
    /// </summary>
    private sealed class FailingStadiumDay : IStadiumDay
    {
        public const string Message = "The stadium day failed.";

        public void ManageStadiums(Season season, IAnalyticsSender analyticsSender) =>
            throw new InvalidOperationException(Message);

        public void OnSeasonEnded(Season season, PlayerProfile player)
        {
        }
    }
}
