using System.Collections.Concurrent;
using ZorEngine20.Interfaces;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// A fresh process state on a temporary save root with the facade holding the authored assets, and the way
/// the team-creation screen starts a league in a new slot; or, given saved records, the engine started on a copy
/// of them with the slot they last selected open, as the next start opens it. The log is kept; everything is
/// reset when disposed.
/// </summary>
internal sealed class FacadeSlot : IDisposable
{
    public EngineSession Session { get; } = TestSession.Begin();

    public FacadeSlot(SavedRoot? contents = null)
    {
        Root = new TempSaveRoot(contents);
        if (contents != null)
        {
            Root.Saver.SetCurrentGameId(Root.Saver.Load<string>(DataContainer.PREFS_LAST_GAME_SAVE, false));
        }

        Saver = new RecordingDataSaver(Root.Saver);
        Engine = new ZorEngine { DataSaver = Saver };
        Engine.LoadAssets(Session, new JsonGameAssets());
        Logger.Sink = (_, text) => Log.Enqueue(text);
        if (contents != null)
        {
            Engine.Init(Session, FootballModule.Instance);
        }
    }

    public TempSaveRoot Root { get; }

    public RecordingDataSaver Saver { get; }

    public ZorEngine Engine { get; }

    public ConcurrentQueue<string> Log { get; } = new();

    public string SlotFolder => Root.Folder(Root.Saver.GetFolderName(true));

    public string RecordFile(string key) => Path.Combine(SlotFolder, key + SaveManager.RecordExtension);

    /// <summary>
    /// Starts the engine, opens a new slot and saves a new league of the seed with the user's profile in it; the
    /// user's club is led by the coach named, or by the model's placeholder coach.
    /// </summary>
    public FootballSeason StartLeague(int seed, int userConference = SportsTeam.CONFERENCE_WEST, FootballSeasonConfig? config = null, string? coachName = null)
    {
        Engine.Init(Session, FootballModule.Instance);
        EngineSession.Current.Data.AddNewSave();
        var userTeam = LeagueSlot.UserTeam(userConference);
        userTeam.CoachName = coachName ?? userTeam.CoachName;
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = LeagueSlot.CreateAndSave(seed, userTeam, config);
        ZorEngine.SaveSeasonAndPlayer(Session, season, true);
        return season;
    }

    /// <summary>The season as the store holds it, read past every cache; its days are read from the slot too.</summary>
    public FootballSeason StoredSeason()
    {
        var season = Root.Saver.Load<FootballSeason>(DataContainer.PREFS_SEASON, true) ?? throw new InvalidOperationException("No season is stored.");
        EngineSession.Current.Football.BindGameDays(season);
        return season;
    }

    /// <summary>
    /// The open slot's season as the session loads it, on draws seeded by the seed as a league's creation leaves
    /// them, so that what the test plays next is the same run after run.
    /// </summary>
    public FootballSeason OpenedLeague(int seed)
    {
        RandomExtension.Seed(seed);
        return Session.Football.GetSeason() ?? throw new InvalidOperationException("No season is stored.");
    }

    /// <summary>Waits for the session's writes and reads the root's files: the slot as a next start would find it.</summary>
    // Writes outlive the session: the challenges' save runs on a worker, and a checkpoint may still be dropping
    // journals. Read meanwhile, a journal listed and gone before its read fails the copy, more often the busier
    // the machine; so the writes are awaited and the journals flushed before the root is read.
    public SavedRoot Save()
    {
        Session.Challenges.WaitForWritesForTests();
        Session.Dispose();
        Root.Saver.Checkpoint();
        return SavedRoot.Of(Root.Root);
    }

    public GameSaveMetadata CurrentSlotEntry() =>
        EngineSession.Current.Data.GetCurrentGameSave() ?? throw new InvalidOperationException("The slot is not listed.");

    public static Task FinishDay(FootballSeason season, bool shouldSave = true) =>
        ZorEngine.FinishGameDay(EngineSession.Current, season, new AnalyticsSender(EngineSession.Current.Data, new AnalyticsOptions { Enabled = false }), shouldSave);

    public void Dispose()
    {
        TestSession.End();
        Root.Dispose();
    }
}
