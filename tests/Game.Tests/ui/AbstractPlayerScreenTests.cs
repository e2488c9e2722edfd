using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Game.Tests.UI;

// Pushes report to the process-wide analytics sender that the stack's tests record.
public sealed class AbstractPlayerScreenTests
{
    private readonly FakeFrameClock _clock = new();
    private readonly FootballTeam _harbor = new() { Id = "harbor" };
    private readonly FootballTeam _ridge = new() { Id = "ridge" };
    private readonly PlayerProfile _profile = new() { TeamId = "ridge" };
    private readonly ScreenManager _manager;
    private bool _tutorialAutoInit = true;

    public AbstractPlayerScreenTests()
    {
        var scene = _clock.Create("GameScene");
        _manager = scene.AddComponent<ScreenManager>();
        _manager.ScreensContainer = ScreenManager.CreateContainer(scene);
        TestScreen.Register(_clock.Loop, AbstractScreen.PlayerDetailsScreenKey);
        TestScreen.Register(_clock.Loop, "LineupScreen");
        _clock.Loop.Templates.Register("NextGameScreen", (loop, parent) =>
        {
            var root = new SceneObject(loop, "NextGameScreen", new Panel(), parent);
            root.AddComponent(new FranchiseScreen(this));
            var overlay = new SceneObject(loop, "Tutorial", new Panel(), root);
            overlay.AddComponent(new TutorialProbe(_tutorialAutoInit));
            overlay.SetActive(false);
            return root;
        });
    }

    private List<FootballTeam> Teams => [_harbor, _ridge];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstNavigationLoadsTheCoachTeamAndStartsAnAutoTutorialWithTheScreensName(bool canAutoInit)
    {
        var screen = Push(tutorialAutoInit: canAutoInit);

        Assert.Same(_ridge, screen.CoachTeam);
        Assert.Same(_profile, screen.Profile);
        Assert.Equal(canAutoInit ? [("ridge", "NextGameScreen")] : [], screen.Tutorial.Started);
        Assert.Equal(0, screen.PlayerSaves);
    }

    [Fact]
    public void ABackStepKeepsTheLoadedRecords()
    {
        var screen = Push();
        _manager.LoadScreen("Lineup");
        _profile.TeamId = "harbor";

        _manager.GoBack(true, new TestArgs("picked"));

        Assert.Equal(1, screen.Loads);
        Assert.Same(_ridge, screen.CoachTeam);
    }

    [Fact]
    public void AProfileWhoseTeamTheSeasonLacksIsGivenTheFirstTeamAndSavedWithoutATutorial()
    {
        _profile.TeamId = "moved-away";

        var screen = Push();

        Assert.Equal("harbor", _profile.TeamId);
        Assert.Same(_harbor, screen.CoachTeam);
        Assert.Equal(1, screen.PlayerSaves);
        Assert.Empty(screen.Tutorial.Started);
    }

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

    [Theory]
    [InlineData("p7", "harbor")]
    [InlineData("unknown", null)]
    [InlineData("", null)]
    [InlineData("free-agent", null)]
    public void PlayerDetailsOpenOnlyForAPlayerTheSeasonPlacesInATeam(string playerId, string? teamId)
    {
        var screen = Push();

        screen.SeePlayerDetails(playerId);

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
        var numbers = Enumerable.Range(0, 600).Select(_ => AbstractScreen.DrawDefaultAvatarKey(isFemale)).Select(key =>
        {
            Assert.StartsWith($"default/npc_portrait_{gender}_", key, StringComparison.Ordinal);
            return int.Parse(key[(key.LastIndexOf('_') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        }).ToHashSet();

        Assert.Equal(Enumerable.Range(first, last - first + 1).ToHashSet(), numbers);
    }

    private FranchiseScreen Push(bool tutorialAutoInit = true)
    {
        _tutorialAutoInit = tutorialAutoInit;
        _manager.LoadScreen("NextGameScreen", animate: false);
        return _manager.CurrentScreen!.GetComponent<FranchiseScreen>()!;
    }

    /// <summary>A player screen whose engine calls are answered by the test.</summary>
    private sealed class FranchiseScreen(AbstractPlayerScreenTests test) : AbstractPlayerScreen
    {
        private readonly FootballPlayer _player = new() { Id = "p7" };
        private readonly FootballPlayer _freeAgent = new() { Id = "free-agent" };

        public int Loads { get; private set; }

        public int PlayerSaves { get; private set; }

        public FootballTeam? CoachTeam => coachTeam;

        public PlayerProfile? Profile => playerProfile;

        public TutorialProbe Tutorial => SceneObject.GetComponentInChildren<TutorialProbe>(includeInactive: true)!;

        public override string GetScreenNameForAnalytics() => "SCREEN_HOME";

        public override void SavePlayer() => PlayerSaves++;

        protected override PlayerProfile? LoadPlayerProfile()
        {
            Loads++;
            return test._profile;
        }

        protected override FootballSeason? LoadSeason() => null;

        protected override IPostmanEngine? LoadPostmanEngine() => null;

        protected override FootballTeam? FindTeam(string? teamId) => test.Teams.Find(team => team.Id == teamId);

        protected override FootballTeam? FirstTeam() => test.Teams[0];

        protected override SportsPlayer? FindPlayer(string playerId) =>
            new[] { _player, _freeAgent }.FirstOrDefault(player => player.Id == playerId);

        protected override SportsTeam? FindPlayerTeam(string playerId) => playerId == _player.Id ? test._harbor : null;
    }

    private sealed class TutorialProbe(bool canAutoInit) : Component, ITutorialOverlay
    {
        public bool CanAutoInit { get; } = canAutoInit;

        public List<(string TeamId, string ScreenName)> Started { get; } = [];

        public void InitIfNeeded(FootballTeam coachTeam, string screenName) => Started.Add((coachTeam.Id, screenName));
    }
}
