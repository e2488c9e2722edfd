/*
 * Drives an AbstractPlayerScreen through a real ScreenManager on a fake clock, checking the
 * coach's team, profile saves, the tutorial start and the way to player details. The constructor
 * prepares a session, a slot on disk and the screen templates; Push then opens a FranchiseScreen,
 * whose overrides answer the engine lookups from the teams and players held here. Profile saves
 * pass through CountingStore to a real DataSaver, and PumpUntil advances the clock until the
 * screen's save task ends. The draft and portrait tests call static methods and need none of this.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI;

// Pushes report to the process-wide analytics sender that the stack's tests record. The profile is the session's,
// on a store that counts its saves, so a save is counted whichever way the screen has it made.
public sealed class AbstractPlayerScreenTests : IDisposable
{
    /// <summary>
    /// Both the session's saver and the one that reads the disk again select this id, so they meet
    /// in the same slot.
    /// </summary>
    private const string Slot = "9d2e4b1a-3c5f-4a7e-8b6d-1f0e2c3a4b5d";

    // Only a guard against a hang; it times nothing.
    private const int PumpGuard = 20000;

    private readonly EngineSession _session = TestSession.Begin();
    private readonly string _saveRoot = Path.Combine(Path.GetTempPath(), "zor-player-screen-tests", Guid.NewGuid().ToString("N"));
    private readonly CountingStore _store;
    private readonly FakeFrameClock _clock = new();
    private readonly FootballTeam _harbor = new() { Id = "harbor" };
    private readonly FootballTeam _ridge = new() { Id = "ridge" };
    private readonly PlayerProfile _profile = new() { TeamId = "ridge" };
    private readonly ScreenManager _manager;
    /// <summary>
    /// Read by the template when a screen is built, not when it is registered, so Push has to set
    /// it before loading.
    /// </summary>
    private bool _tutorialAutoInit = true;

    public AbstractPlayerScreenTests()
    {
        var saver = new DataSaver(_saveRoot);
        saver.Init();
        saver.SetCurrentGameId(Slot);
        _store = new CountingStore(saver);
        // The store goes in before SavePlayer, so the set-up profile lands in this test's own
        // folder and slot.
        _session.Data.DataSaver = _store;
        _session.Data.SavePlayer(_profile);
        // Clears what the set-up's own save counted; the tests then see only saves the screen
        // causes.
        _store.ProfileSaves = 0;
        var scene = _clock.Create("GameScene");
        _manager = scene.AddComponent<ScreenManager>();
        _manager.Session = _session;
        _manager.ScreensContainer = ScreenManager.CreateContainer(scene);
        TestScreen.Register(_clock.Loop, AbstractScreen.PlayerDetailsScreenKey);
        TestScreen.Register(_clock.Loop, "LineupScreen");
        _clock.Loop.Templates.Register("NextGameScreen", (loop, parent) =>
        {
            var root = new SceneObject(loop, "NextGameScreen", new Panel(), parent);
            root.AddComponent(new FranchiseScreen(this));
            var overlay = new SceneObject(loop, "Tutorial", new Panel(), root);
            overlay.AddComponent(new TutorialProbe(_tutorialAutoInit));
            // The overlay starts inactive, which is why the Tutorial property has to search
            // inactive children too.
            overlay.SetActive(false);
            return root;
        });
    }

    /// <summary>
    /// The order matters: harbor comes first, so FirstTeam falls back to it.
    /// </summary>
    private List<FootballTeam> Teams => [_harbor, _ridge];

    public void Dispose()
    {
        TestSession.End();
        Directory.Delete(_saveRoot, true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstNavigationLoadsTheCoachTeamAndStartsAnAutoTutorialWithTheScreensName(bool canAutoInit)
    {
        var screen = Push(tutorialAutoInit: canAutoInit);

        Assert.Same(_ridge, screen.CoachTeam);
        Assert.Same(_profile, screen.Profile);
        Assert.Equal(canAutoInit ? [("ridge", "NextGameScreen")] : [], screen.Tutorial.Started);
        // A count of zero means something only once the profile task has ended; before that a save
        // could still be on its way.
        PumpUntil(screen.ProfileSave);
        Assert.Equal(0, _store.ProfileSaves);
    }

    // The profile is the cached instance the screen above changes in place: a career's club drawn at creation, or a
    // trade, moves it while the home waits under the other screen.
    [Theory]
    [InlineData("ridge", "ridge")]
    [InlineData("harbor", "harbor")]
    [InlineData("moved-away", "ridge")]
    public void ABackStepKeepsTheLoadedRecordsAndFollowsTheProfilesClub(string teamIdMeanwhile, string expectedTeamId)
    {
        var screen = Push();
        _manager.LoadScreen("Lineup");
        // Changes the very instance the screen holds, without a save or a reload, while another
        // screen is on top.
        _profile.TeamId = teamIdMeanwhile;

        _manager.GoBack(true, new TestArgs("picked"));

        // Still one load after going back, so the team below was looked up again from the held
        // profile. With "moved-away" no team matches and the screen keeps ridge.
        Assert.Equal(1, screen.Loads);
        Assert.Same(Teams.Single(team => team.Id == expectedTeamId), screen.CoachTeam);
    }

    [Fact]
    public void AProfileWhoseTeamTheSeasonLacksIsGivenTheFirstTeamAndSavedWithoutATutorial()
    {
        // Set before the push, so the first navigation already finds no team for the profile.
        _profile.TeamId = "moved-away";

        var screen = Push();
        PumpUntil(screen.ProfileSave);

        Assert.Equal("harbor", _profile.TeamId);
        // A new saver reads the slot from disk; the cached profile alone would not prove that
        // harbor was written.
        var fresh = new DataSaver(_saveRoot);
        fresh.Init();
        fresh.SetCurrentGameId(Slot);
        Assert.Equal("harbor", fresh.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true)!.TeamId);
        Assert.Same(_harbor, screen.CoachTeam);
        Assert.Equal(1, _store.ProfileSaves);
        Assert.Empty(screen.Tutorial.Started);
    }

    /// <summary>
    /// Draft day itself counts as open: day 20 of 20 passes and day 21 does not. The last two rows
    /// use day 5, well before the draft, so only the offseason or preseason flag can close it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20, 20, false, true)]
    [InlineData(false, false, 21, 20, false, false)]
    [InlineData(false, false, 3, 20, false, true)]
    [InlineData(false, false, 20, 20, true, false)]
    [InlineData(true, false, 5, 20, false, false)]
    [InlineData(false, true, 5, 20, false, false)]
    public void TheDraftOpensInTheRegularSeasonUpToItsDayBeforeAnyoneIsDrafted(
        bool isOffseason, bool isPreseason, int currentDay, int draftDay, bool hasDrafted, bool expected)
    {
        Assert.Equal(expected, AbstractPlayerScreen.IsDraftOpen(isOffseason, isPreseason, currentDay, draftDay, hasDrafted));
    }

    /// <summary>
    /// "unknown" and the empty id match no player, while "free-agent" matches a player for whom
    /// FindPlayerTeam returns null. Both kinds of miss must leave the details closed.
    /// </summary>
    [Theory]
    [InlineData("p7", "harbor")]
    [InlineData("unknown", null)]
    [InlineData("", null)]
    [InlineData("free-agent", null)]
    public void PlayerDetailsOpenOnlyForAPlayerTheSeasonPlacesInATeam(string playerId, string? teamId)
    {
        var screen = Push();

        screen.SeePlayerDetails(playerId);

        // When nothing opened, the current screen is still the FranchiseScreen, which has no
        // TestScreen component; top and args are then null and match the null expectations.
        var top = _manager.CurrentScreen!.GetComponent<TestScreen>();
        var args = top?.Navigations.Single().Args as PlayerDetailsArgs;
        Assert.Equal(teamId, args?.TeamId);
        Assert.Equal(teamId is null ? null : playerId, args?.PlayerId);
        Assert.False(args?.IsFreeAgents ?? false);
    }

    [Theory]
    [InlineData(true, "female", 20, 35)]
    [InlineData(false, "male", 32, 46)]
    public void DefaultPortraitsAreDrawnFromTheGendersRangeBothEndsIncluded(bool isFemale, string gender, int first, int last)
    {
        // The set must equal the whole range, so a number outside it fails and so does one never
        // drawn. With 16 equally likely portraits, 600 draws miss one with a chance of about 2.5
        // in 10^16.
        var numbers = Enumerable.Range(0, 600).Select(_ => AbstractScreen.DrawDefaultAvatarKey(isFemale)).Select(key =>
        {
            Assert.StartsWith($"default/npc_portrait_{gender}_", key, StringComparison.Ordinal);
            // Takes the digits after the last underscore: a key ending in "_female_27" gives 27.
            return int.Parse(key[(key.LastIndexOf('_') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        }).ToHashSet();

        Assert.Equal(Enumerable.Range(first, last - first + 1).ToHashSet(), numbers);
    }

    private void PumpUntil(Task task)
    {
        // Each pass advances the game's clock and then sleeps for a millisecond, giving work on
        // other threads time to finish. A task that never ends fails the assertion after 20000
        // passes.
        for (var i = 0; i < PumpGuard && !task.IsCompleted; i++)
        {
            _clock.Advance();
            Thread.Sleep(1);
        }

        Assert.True(task.IsCompleted, "The screen's profile command did not finish.");
    }

    private FranchiseScreen Push(bool tutorialAutoInit = true)
    {
        _tutorialAutoInit = tutorialAutoInit;
        // Loaded without animation because the current screen is read on the next line, with no
        // clock step between.
        _manager.LoadScreen("NextGameScreen", animate: false);
        return _manager.CurrentScreen!.GetComponent<FranchiseScreen>()!;
    }

    /// <summary>A player screen whose engine calls are answered by the test.</summary>
    private sealed class FranchiseScreen(AbstractPlayerScreenTests test) : AbstractPlayerScreen
    {
        private readonly FootballPlayer _player = new() { Id = "p7" };
        private readonly FootballPlayer _freeAgent = new() { Id = "free-agent" };

        public int Loads { get; private set; }

        public FootballTeam? CoachTeam => coachTeam;

        public PlayerProfile? Profile => playerProfile;

        public TutorialProbe Tutorial => SceneObject.GetComponentInChildren<TutorialProbe>(includeInactive: true)!;

        public override string GetScreenNameForAnalytics() => "SCREEN_HOME";

        protected override PlayerProfile? LoadPlayerProfile()
        {
            // Counts the call and still takes the profile from the session, so the tests get the
            // cached instance they change.
            Loads++;
            return base.LoadPlayerProfile();
        }

        /// <summary>
        /// There is no season or postman here; the team and player lookups below answer from the
        /// test's own objects.
        /// </summary>
        protected override FootballSeason? LoadSeason() => null;

        protected override IPostmanEngine? LoadPostmanEngine() => null;

        protected override FootballTeam? FindTeam(string? teamId) => test.Teams.Find(team => team.Id == teamId);

        protected override FootballTeam? FirstTeam() => test.Teams[0];

        protected override SportsPlayer? FindPlayer(string playerId) =>
            new[] { _player, _freeAgent }.FirstOrDefault(player => player.Id == playerId);

        /// <summary>
        /// Only p7 has a team; the free agent exists as a player but gets null.
        /// </summary>
        protected override SportsTeam? FindPlayerTeam(string playerId) => playerId == _player.Id ? test._harbor : null;
    }

    private sealed class TutorialProbe(bool canAutoInit) : Component, ITutorialOverlay
    {
        public bool CanAutoInit { get; } = canAutoInit;

        public List<(string TeamId, string ScreenName)> Started { get; } = [];

        public void InitIfNeeded(FootballTeam coachTeam, string screenName) => Started.Add((coachTeam.Id, screenName));

        public void HideIfNeeded()
        {
        }
    }

    /// <summary>The slot's store, counting the saves of the profile.</summary>
    private sealed class CountingStore(IDataSaver inner) : IDataSaver
    {
        private int _profileSaves;

        public int ProfileSaves
        {
            // Volatile access, paired with the interlocked increment in Save, lets the test read a
            // count raised on another thread.
            get => Volatile.Read(ref _profileSaves);
            set => Volatile.Write(ref _profileSaves, value);
        }

        public string BaseSavePath => inner.BaseSavePath;

        public void Save(string key, object? data, bool useGameId)
        {
            // Only the profile's key counts; other records pass through unnoticed.
            if (key == DataContainer.PREFS_PLAYER)
            {
                Interlocked.Increment(ref _profileSaves);
            }

            inner.Save(key, data, useGameId);
        }

        public Task SaveAsync(string key, object? data, bool useGameId) => inner.SaveAsync(key, data, useGameId);

        public void Init() => inner.Init();

        public void Delete(string key, bool useGameId) => inner.Delete(key, useGameId);

        public T? Load<T>(string key, bool useGameId) => inner.Load<T>(key, useGameId);

        public void DeleteAll() => inner.DeleteAll();

        public void SetCurrentGameId(string? gameId) => inner.SetCurrentGameId(gameId);

        public string? GetCurrentGameId() => inner.GetCurrentGameId();

        public void RestoreSaveFolder() => inner.RestoreSaveFolder();

        public void DeleteSaveFolder(string gameId) => inner.DeleteSaveFolder(gameId);

        public void DeleteAllGameDays() => inner.DeleteAllGameDays();

        public SaveUnit BeginUnit(string name) => inner.BeginUnit(name);

        public bool HoldsLastSaved(string key, bool useGameId) => inner.HoldsLastSaved(key, useGameId);
    }
}
