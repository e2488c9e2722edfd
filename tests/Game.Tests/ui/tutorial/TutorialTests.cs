using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Tutorial;

/// <summary>The tutorial from the welcome of a new franchise: its steps advance on the screens they name and on the reported actions.</summary>
[Collection(LoggerCollection.Name)]
public sealed class TutorialTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 2933);

    public TutorialTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
    }

    private static GlobalProfileView Profile => new(DataContainer.Instance.GetGlobalPlayerProfile());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheWelcomeStartsTheTourWhoseStepsFollowTheScreensAndTheSwapAndAreSavedAsTheyGo()
    {
        var home = _rig.PushHome();
        Assert.True(home.NewPlayerPopup!.SceneObject.ActiveSelf);
        Assert.True(DataContainer.Instance.GetPlayer()!.HasPassedWelcomeMessage);

        home.NewPlayerPopup.OnStartClick();
        Assert.Equal(1, home.TutorialView!.ShownStep?.Id);
        Assert.True(Cursor(home, "LineupCursor").ActiveSelf);
        Assert.Contains(_rig.CoachTeam.CoachName!, home.TutorialView.TutorialText!.Text, StringComparison.Ordinal);

        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey);
        var view = lineup.SceneObject.GetComponentInChildren<TutorialView>(includeInactive: true)!;
        Assert.Equal(2, view.ShownStep?.Id);
        Assert.Equal(2, Profile.Step);

        TutorialView.Report(lineup, _rig.CoachTeam, TutorialStep.ConditionType.Training);
        Assert.Equal(2, Profile.Step);

        var players = _rig.CoachTeam.GetListAllPlayers().Cast<FootballPlayer>().ToList();
        lineup.SwapPlayers(players[0], players[1]);
        Assert.Equal(3, view.ShownStep?.Id);
        Assert.Equal(3, SavedStep());
    }

    [Fact]
    public void AViewWhoseListLacksTheStepHidesAndAnEndStepIsShownOnceAndFinishesTheTutorial()
    {
        var profile = DataContainer.Instance.GetGlobalPlayerProfile();
        var settings = new Assets.Scripts.Services.GameSettings { IsItFirstSeason = false };
        var home = _rig.PushHome();
        home.SaveGameSettings(settings);
        profile.StartTutorial();
        profile.CurrentTutorialStep = 2;
        home.TutorialView!.InitIfNeeded(_rig.CoachTeam, home.SceneObject.Name);
        Assert.Null(home.TutorialView.ShownStep);

        profile.CurrentTutorialStep = 6;
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        var view = inbox.SceneObject.GetComponentInChildren<TutorialView>(includeInactive: true)!;

        Assert.Equal(7, view.ShownStep?.Id);
        Assert.True(profile.HasFinishedTutorial);
        view.InitIfNeeded(_rig.CoachTeam, inbox.SceneObject.Name);
        Assert.Null(view.ShownStep);
    }

    private int SavedStep()
    {
        var store = new DataSaver(_rig.Root);
        store.Init();
        return store.Load<GlobalPlayerProfile>(DataContainer.PREFS_PLAYER_GLOBAL, false)!.CurrentTutorialStep;
    }

    private static Assets.Scripts.Platform.SceneObject Cursor(NextGameScreen home, string name) =>
        home.SceneObject.GetComponentsInChildren<TutorialCursor>(includeInactive: true).Select(cursor => cursor.SceneObject).Single(cursor => cursor.Name == name);

    private T Push<T>(string key)
        where T : class
    {
        _rig.Run(() =>
        {
            _rig.Manager.LoadScreen(key, null, false);
            return Task.CompletedTask;
        });
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }

    private readonly record struct GlobalProfileView(GlobalPlayerProfile Profile)
    {
        public int Step => Profile.CurrentTutorialStep;
    }
}
