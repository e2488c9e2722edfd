/*
 * Drives the tutorial on screens built from the game's own templates and compares three views of
 * its progress: the step a screen's TutorialView shows, the step in the session's global profile,
 * and the step read back from the save folder. StartAt brings up the home and sets the tour to a
 * chosen step, Push loads a further screen through the rig's manager, and View and Cursor find the
 * card and the pointers on it. Screens change state on the rig's loop, so a test runs or pumps the
 * pending work before it asserts. Two tests skip navigation and check the step texts and pointers
 * against the instantiated templates.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Tutorial;

/// <summary>The tutorial from the welcome of a new franchise: its steps advance on the screens they name and on the reported actions.</summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so a case gets its own rig and a step
    /// reached in one is not carried over in this field to the next.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 2933);

    public TutorialTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
    }

    /// <summary>
    /// Wraps the session's profile afresh at each read, so Step is the value in memory at that
    /// moment; SavedStep is the counterpart that goes to the store.
    /// </summary>
    private GlobalProfileView Profile => new(_rig.Session.Data.GetGlobalPlayerProfile());

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Follows steps 1 to 3: arriving on the lineup passes step 1, and a swap of two players passes
    /// step 2.
    /// </summary>
    [Fact]
    public void TheWelcomeStartsTheTourWhoseStepsFollowTheScreensAndTheSwapAndAreSavedAsTheyGo()
    {
        var home = _rig.PushHome();
        Assert.True(home.NewPlayerPopup!.SceneObject.ActiveSelf);
        // The welcome counts as passed once the popup is up, before its start button is clicked.
        Assert.True(_rig.Session.Data.GetPlayer()!.HasPassedWelcomeMessage);

        _rig.OnLoop(home.NewPlayerPopup.OnStartClick);
        // The click only begins the tour; TutorialStarting has to complete before the view has a
        // shown step to read.
        _rig.Pump(home.TutorialStarting);
        Assert.Equal(1, home.TutorialView!.ShownStep?.Id);
        Assert.True(Cursor(home, "LineupCursor").ActiveSelf);
        // The coach's name is put into the step's text when it is shown, so the card's text is
        // checked rather than the asset's.
        Assert.Contains(_rig.CoachTeam.CoachName!, home.TutorialView.TutorialText!.Text, StringComparison.Ordinal);

        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey);
        var view = lineup.SceneObject.GetComponentInChildren<TutorialView>(includeInactive: true)!;
        Assert.Equal(2, view.ShownStep?.Id);
        // No action was reported here: loading the lineup alone moved the profile from 1 to 2.
        Assert.Equal(2, Profile.Step);

        // A report whose condition is not the current step's must leave the tour where it is;
        // training does not pass step 2.
        TutorialView.Report(lineup, _rig.CoachTeam, TutorialStep.ConditionType.Training);
        Assert.Equal(2, Profile.Step);

        var players = _rig.CoachTeam.GetListAllPlayers().Cast<FootballPlayer>().ToList();
        _rig.OnLoop(() => lineup.SwapPlayers(players[0], players[1]));
        // The swap leaves its remaining work in Pending, which is pumped to its end so that step 3
        // is both shown and saved when the asserts read it.
        _rig.Pump(lineup.Pending);
        Assert.Equal(3, view.ShownStep?.Id);
        Assert.Equal(3, SavedStep());
    }

    /// <summary>
    /// Checks the steps asset against the screens in TourScreens, so a step added without a screen
    /// or a pointer fails here with its id in the message.
    /// </summary>
    [Fact]
    public void EveryStepShowsOnAScreenThatCarriesItsPointerAndDoesNotPassItOnArrival()
    {
        var tutorial = new JsonGameAssets().Load<TutorialSteps>(TutorialSteps.AssetName);
        var shown = new HashSet<int>();
        foreach (var key in TourScreens)
        {
            // The template is instantiated straight into the container instead of being loaded as
            // a screen, so several can be examined in turn without navigating.
            var screen = _rig.Clock.Loop.Templates.Instantiate(Assets.Scripts.UI.Navigation.ScreenManager.CompleteKey(key), _rig.Manager.ScreensContainer);
            var view = screen.GetComponentInChildren<TutorialView>(includeInactive: true)!;
            var cursors = screen.GetComponentsInChildren<TutorialCursor>(includeInactive: true).Select(cursor => cursor.SceneObject.Name).ToHashSet();
            // Single makes an id that a screen lists but the asset lacks, or holds twice, throw
            // instead of being passed over.
            foreach (var step in view.ListStepsThatCanBeDisplayed.Select(id => tutorial.ListSteps.Single(s => s.Id == id)))
            {
                // A step that names no object to enable needs no pointer; any other name must
                // match a cursor on this same screen, active or not.
                Assert.True(step.ObjectToEnable.Length == 0 || cursors.Contains(step.ObjectToEnable), $"{key} shows step {step.Id} without its pointer {step.ObjectToEnable}.");
                // A Screen step is passed by arriving on a screen whose name contains its
                // condition, so listing it on that very screen would pass it before the player
                // could read it.
                Assert.False(step.Condition == TutorialStep.ConditionType.Screen && screen.Name.Contains(step.ConditionScreenName, StringComparison.Ordinal), $"{key} would pass step {step.Id} before showing it.");
                shown.Add(step.Id);
            }

            screen.Destroy();
        }

        // The set counts a step once however many screens show it, as step 6 on the dashboard and
        // on the play creation. Since only the shown ids are sorted, the asset must also list its
        // steps in ascending id order.
        Assert.Equal(tutorial.ListSteps.Select(step => step.Id), shown.Order());
    }

    // A step shown on several screens must read right on each: none sends the player to where he already is.
    [Theory]
    [InlineData(NextGameScreen.ScreenKey, "head home", "back home", "go home")]
    [InlineData(LineupScreen.ScreenKey, "back to the lineup", "to the lineup and")]
    [InlineData(ClubhouseScreen.ScreenKey, "head to the clubhouse", "back to the clubhouse")]
    [InlineData(StrategiesDashboardScreen.ScreenKey, "back to the play book", "back to the playbook")]
    public void NoStepOfAScreenSendsThePlayerToThatScreen(string key, params string[] sendsHere)
    {
        var tutorial = new JsonGameAssets().Load<TutorialSteps>(TutorialSteps.AssetName);
        var screen = _rig.Clock.Loop.Templates.Instantiate(Assets.Scripts.UI.Navigation.ScreenManager.CompleteKey(key), _rig.Manager.ScreensContainer);
        var view = screen.GetComponentInChildren<TutorialView>(includeInactive: true)!;
        foreach (var step in view.ListStepsThatCanBeDisplayed.Select(id => tutorial.ListSteps.Single(s => s.Id == id)))
        {
            // The phrases are looked for in the asset's raw text and without regard to case, so
            // one that opens a sentence with a capital is caught as well.
            Assert.All(sendsHere, words => Assert.False(step.Text.Contains(words, StringComparison.OrdinalIgnoreCase), $"{key} shows step {step.Id}, which says \"{words}\"."));
        }

        screen.Destroy();
    }

    /// <summary>
    /// Takes the tour from step 5 to 7: the dashboard passes 5, and a validated new play passes 6.
    /// </summary>
    [Fact]
    public void ThePlayBookStepsPassOnTheDashboardAndOnANewPlayThenPointBackTowardsTheClubhouse()
    {
        var profile = StartAt(5);
        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey);
        Assert.Equal(5, View(lineup.SceneObject).ShownStep?.Id);
        Assert.True(Cursor(lineup.SceneObject, "StrategiesCursor").ActiveSelf);

        var dashboard = Push<StrategiesDashboardScreen>(StrategiesDashboardScreen.ScreenKey);
        Assert.Equal(6, View(dashboard.SceneObject).ShownStep?.Id);
        Assert.True(Cursor(dashboard.SceneObject, "StrategyCursor").ActiveSelf);

        var create = Push<CreateStrategyScreen>(CreateStrategyScreen.ScreenKey);
        // Step 6 is still open on the creation screen, so it shows there too and the player keeps
        // his instruction while he makes the play.
        Assert.Equal(6, View(create.SceneObject).ShownStep?.Id);
        // This first validation comes before the test has given a name or a position, and it must
        // not count as a new play: the step stays at 6.
        _rig.Run(() =>
        {
            create.OnValidateClick();
            return create.Pending;
        });
        Assert.Equal(6, profile.CurrentTutorialStep);
        create.NameField!.Text = "Counter Trap";
        create.OnPositionClick(1);
        _rig.Run(() =>
        {
            create.OnValidateClick();
            return create.Pending;
        });

        Assert.Equal(7, SavedStep());
        // The accepted play leads back to the dashboard instance pushed earlier, not to a new one,
        // so its existing view has to refresh itself to step 7.
        Assert.Same(dashboard, _rig.Manager.CurrentScreen!.GetComponent<StrategiesDashboardScreen>());
        Assert.Equal(7, View(dashboard.SceneObject).ShownStep?.Id);
        Assert.True(Cursor(dashboard.SceneObject, "ClubhouseCursor").ActiveSelf);
        // Moving on must also switch off the pointer of the step before, or two pointers would
        // stand on the screen together.
        Assert.False(Cursor(dashboard.SceneObject, "StrategyCursor").ActiveSelf);

        // Away from the home, the clubhouse step says where its tab is and what the pointer under Back is for.
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(dashboard.GetString("tutorial_clubhouse_way_back")), View(dashboard.SceneObject).TutorialText!.Text);

        // A toast asked for while the tour's card takes the bottom of the screen stands at the top instead.
        Assets.Scripts.Services.ToastService.Toaster(_rig.Clock.Loop, "trade_add_draft_pick_not_available", true);
        var toast = Assets.Scripts.Services.ToastService.Find(_rig.Clock.Loop)!.CurrentToast!;
        Assert.Equal(Myra.Graphics2D.UI.VerticalAlignment.Top, toast.Button!.VerticalAlignment);
    }

    // another club's roster, the free agents, a picker: the tour's depth-chart step stays on the coach's own
    public static TheoryData<string, bool> Rosters => new()
    {
        { "own", true },
        { "other", false },
        { "free agents", false },
        { "picker", false },
    };

    [Theory]
    [MemberData(nameof(Rosters))]
    public void The_depth_chart_step_shows_on_the_coachs_own_roster_only(string roster, bool shown)
    {
        // Step 2 is the one the lineup would show, so a missing card below comes from the kind of
        // roster and not from the tour's position.
        var profile = StartAt(2);
        var other = _rig.Season.ListTeams.First(team => team.Id != _rig.CoachTeam.Id);
        var args = roster switch
        {
            "own" => new Assets.Scripts.UI.Navigation.LineupArgs { TeamId = _rig.CoachTeam.Id },
            "other" => new Assets.Scripts.UI.Navigation.LineupArgs { TeamId = other.Id, IsRosterMode = true },
            "free agents" => new Assets.Scripts.UI.Navigation.LineupArgs { IsFreeAgents = true },
            _ => new Assets.Scripts.UI.Navigation.LineupArgs { IsPlayerPicker = true, TeamId = other.Id },
        };

        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey, args);

        Assert.Equal(shown ? 2 : null, View(lineup.SceneObject).ShownStep?.Id);
        // The pointer goes with the card: where the step is withheld, its cursor stays inactive as
        // well.
        Assert.Equal(shown, Cursor(lineup.SceneObject, "SwapCursor").ActiveSelf);
        // The step is neither passed nor lost on a roster where it is hidden, so it still waits
        // for the coach's own lineup.
        Assert.Equal(2, profile.CurrentTutorialStep);
    }

    [Fact]
    public void ThePlayerCardNamesItsPlayerInTheTrainingStep()
    {
        StartAt(4);
        var player = _rig.CoachTeam.GetListAllPlayers()[0];
        var card = Push<PlayerDetailsScreen>(PlayerDetailsScreen.ScreenKey, new Assets.Scripts.UI.Navigation.PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, false, false));

        Assert.Equal(4, card.TutorialView!.ShownStep?.Id);
        Assert.Contains(player.Name, card.TutorialView.TutorialText!.Text, StringComparison.Ordinal);
        // The comparison is case-sensitive, so the capitalised marker must be gone while the
        // ordinary word in lower case may stay in the sentence.
        Assert.DoesNotContain("PLAYER", card.TutorialView.TutorialText.Text, StringComparison.Ordinal);
        Assert.True(Cursor(card.SceneObject, "TrainingCursor").ActiveSelf);
    }

    [Fact]
    public void TheInboxPassesItsStepAndTheLastOneShowsOnceOnTheHomeByThePlayButton()
    {
        var profile = StartAt(2);
        var home = _rig.Home!;
        // Step 2 is not one the home displays, so initialising the view there gives no shown step.
        home.TutorialView!.InitIfNeeded(_rig.CoachTeam, home.SceneObject.Name);
        Assert.Null(home.TutorialView.ShownStep);

        // The profile is the session's live object, so writing the step here is enough for the
        // inbox to find the tour at 8.
        profile.CurrentTutorialStep = 8;
        var inbox = Push<InboxScreen>(InboxScreen.ScreenKey);
        // Arriving passes step 8 at once, and step 9 does not show on the inbox, which leaves its
        // view empty.
        Assert.Null(View(inbox.SceneObject).ShownStep);
        Assert.Equal(9, SavedStep());
        // Reaching the last step does not finish the tour; the flag turns true once that step has
        // been shown on the home.
        Assert.False(profile.HasFinishedTutorial);

        _rig.Run(() =>
        {
            _rig.Manager.GoBack();
            // Going back starts the home's own navigation work, and its task is handed to Run so
            // that the card is up before it is checked.
            return home.Navigation!;
        });
        Assert.Equal(9, home.TutorialView.ShownStep?.Id);
        Assert.True(Cursor(home.SceneObject, "PlayCursor").ActiveSelf);
        Assert.True(profile.HasFinishedTutorial);

        // A second initialisation stands for a later visit: with the tour finished, both the card
        // and its pointer stay away.
        home.TutorialView.InitIfNeeded(_rig.CoachTeam, home.SceneObject.Name);
        Assert.Null(home.TutorialView.ShownStep);
        Assert.False(Cursor(home.SceneObject, "PlayCursor").ActiveSelf);
    }

    // The screens that carry the tour, by their keys.
    private static readonly string[] TourScreens =
    [
        NextGameScreen.ScreenKey, LineupScreen.ScreenKey, PlayerDetailsScreen.ScreenKey, StrategiesDashboardScreen.ScreenKey,
        CreateStrategyScreen.ScreenKey, ClubhouseScreen.ScreenKey, InboxScreen.ScreenKey,
    ];

    // The home pushed with its welcome passed, and the tour at the step.
    private GlobalPlayerProfile StartAt(int step)
    {
        var profile = _rig.Session.Data.GetGlobalPlayerProfile();
        var home = _rig.PushHome();
        home.SaveGameSettings(new Assets.Scripts.Services.GameSettings { IsItFirstSeason = false });
        profile.StartTutorial();
        // Set after StartTutorial, so the wanted step stands whatever the start itself put there.
        // The caller gets the same profile object and can watch or move the step through it.
        profile.CurrentTutorialStep = step;
        return profile;
    }

    /// <summary>
    /// Inactive objects are searched too, because a view with no step to show may be switched off
    /// and would otherwise not be found.
    /// </summary>
    private static TutorialView View(Assets.Scripts.Platform.SceneObject screen) => screen.GetComponentInChildren<TutorialView>(includeInactive: true)!;

    private int SavedStep()
    {
        // A new saver on the rig's folder reads what was written there, so a step that changed
        // only in the session's memory is not mistaken for a saved one.
        var store = new DataSaver(_rig.Root);
        store.Init();
        return store.Load<GlobalPlayerProfile>(DataContainer.PREFS_PLAYER_GLOBAL, false)!.CurrentTutorialStep;
    }

    private static Assets.Scripts.Platform.SceneObject Cursor(NextGameScreen home, string name) => Cursor(home.SceneObject, name);

    /// <summary>
    /// Looks among inactive cursors as well, since tests also assert that a pointer is off. Single
    /// throws if the name is missing or appears twice on the screen.
    /// </summary>
    private static Assets.Scripts.Platform.SceneObject Cursor(Assets.Scripts.Platform.SceneObject screen, string name) =>
        screen.GetComponentsInChildren<TutorialCursor>(includeInactive: true).Select(cursor => cursor.SceneObject).Single(cursor => cursor.Name == name);

    /// <summary>
    /// Loads the screen on the loop and returns the component of whichever screen is then current;
    /// if that is not a T the result is null, and the test fails at its first use.
    /// </summary>
    private T Push<T>(string key, Assets.Scripts.UI.Navigation.INavigationArgs? args = null)
        where T : class
    {
        _rig.Run(() =>
        {
            _rig.Manager.LoadScreen(key, args, false);
            return Task.CompletedTask;
        });
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }

    private readonly record struct GlobalProfileView(GlobalPlayerProfile Profile)
    {
        public int Step => Profile.CurrentTutorialStep;
    }
}
