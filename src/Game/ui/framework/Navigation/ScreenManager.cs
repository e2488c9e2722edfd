using System.Collections;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;
using ZorEngine20;

namespace Assets.Scripts.UI.Navigation;

/// <summary>
/// The screen stack of a scene. The children of <see cref="ScreensContainer"/> are the stack in push order,
/// the top last. A screen exists only while it is on the stack: a push builds it from its template (the
/// platform's <see cref="TemplateRegistry"/>, keyed by the completed screen key) and the back step that
/// removes it destroys it. Main thread only.
/// </summary>
public sealed class ScreenManager : Component
{
    /// <summary>Alpha a pushed screen gains per second: a third of a second to full opacity.</summary>
    public const float FadeSpeed = 3f;

    public const string ScreenSuffix = "Screen";

    /// <summary>The first child of a container made by <see cref="CreateContainer"/>: the themed ground under every screen.</summary>
    public const string BackgroundName = "ScreensBackground";

    private bool _hasPushed;

    /// <summary>The game the scene's screens show: handed by the scene, and by the stack to each screen it pushes.</summary>
    public EngineSession? Session { get; set; }

    /// <summary>
    /// Whether the season finale showed the title's celebration: a back step from it onto the finale must not show
    /// it again. Held by the scene's stack, so a new scene (a restart during the same season end) celebrates again.
    /// </summary>
    public bool HasSeenVictoryScreen { get; set; }

    /// <summary>Its children are the stack; objects being destroyed at the end of the frame no longer count.</summary>
    public SceneObject? ScreensContainer { get; set; }

    /// <summary>Before the first frame, the key of the scene's first screen (or empty); then the completed key of the last push.</summary>
    public string? CurrentScreenName { get; set; }

    /// <summary>The top screen after a push, or the one a back step revealed; after a back step that reveals nothing it still names the removed object.</summary>
    public SceneObject? CurrentScreen { get; set; }

    /// <summary>
    /// More than two children: the background and at least two screens. The bottom screen is the scene's
    /// own home (the main menu, the home screen), which the back key never closes.
    /// </summary>
    public bool CanGoBack => Stack().Count > 2;

    /// <summary>A key without "Screen" in it gets "Screen" appended: "More/Help" is "More/HelpScreen".</summary>
    public static string CompleteKey(string key)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(key);
        return key.Contains(ScreenSuffix, StringComparison.Ordinal) ? key : key + ScreenSuffix;
    }

    /// <summary>A screen container under the parent, whose first child is the themed background.</summary>
    public static SceneObject CreateContainer(SceneObject parent)
    {
        var container = new SceneObject(parent.Loop, "ScreensContainer", new Panel(), parent);
        var background = Theme.Current?.Background ?? Microsoft.Xna.Framework.Color.Black;
        _ = new SceneObject(parent.Loop, BackgroundName, new Panel { Background = new SolidBrush(background) }, container);
        return container;
    }

    /// <summary>Loads the named scene at the end of this frame; the current scene and all its screens end, with no back steps.</summary>
    public static void DisplayScene(FrameLoop loop, string sceneName)
    {
        ArgumentNullException.ThrowIfNull(loop);
        loop.Scenes.LoadScene(sceneName);
    }

    /// <summary>A routine for the caller to start on one of its components: asks for the scene and waits, a frame at a time, until it has loaded.</summary>
    public static IEnumerator DisplaySceneAsync(FrameLoop loop, string sceneName)
    {
        ArgumentNullException.ThrowIfNull(loop);
        var load = loop.Scenes.LoadSceneAsync(sceneName);
        while (!load.IsDone)
        {
            yield return null;
        }
    }

    /// <summary>
    /// From transparent to opaque at <see cref="FadeSpeed"/>, a frame at a time, interactable and blocking input
    /// throughout; it ends with the group's object (deactivated or destroyed objects stop their routines).
    /// </summary>
    public static IEnumerator FadeIn(CanvasGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        group.Alpha = 0f;
        group.Interactable = true;
        group.BlocksRaycasts = true;
        while (group.Alpha < 1f)
        {
            yield return null;
            group.Alpha += group.Loop.Time.DeltaTime * FadeSpeed;
        }
    }

    /// <summary>
    /// Pushes the screen of the key. Its component gets this manager, then <c>OnNavigateTo(args, false)</c>;
    /// an asynchronous navigation goes on after the push returns. One analytics event with the screen's
    /// "SCREEN_" name follows. Animated, the screen fades in and the one below is deactivated; otherwise the
    /// one below stays active and drawn beneath it.
    /// </summary>
    /// <exception cref="KeyNotFoundException">No template has the completed key.</exception>
    /// <exception cref="InvalidOperationException">The template carries no screen; nothing is pushed then.</exception>
    public void LoadScreen(string key, INavigationArgs? args = null, bool animate = true)
    {
        var completed = CompleteKey(key);
        var previous = CurrentScreen;
        var instance = Loop.Templates.Instantiate(completed, RequireContainer());
        var screen = instance.GetComponent<AbstractScreen>();
        if (screen is null)
        {
            instance.Destroy();
            throw new InvalidOperationException($"The template '{completed}' has no screen component on its root object.");
        }

        _hasPushed = true;
        CurrentScreen = instance;
        screen.ScreenManager = this;
        if (Session is not null)
        {
            screen.Session = Session;
        }

        screen.OnNavigateTo(args, false);
        AnalyticsEvents.Send(screen.FindSession()?.Data, screen.GetScreenNameForAnalytics());
        CurrentScreenName = completed;
        if (animate)
        {
            StartFade(screen);
            HideScreen(previous);
        }
    }

    /// <summary>
    /// Pops the top screen. When asked, the screen below becomes current, is activated, receives
    /// <c>OnNavigateTo(resultArgs, true)</c> and shows at full opacity at once (a child without a screen is
    /// only activated). Without it the one below stays as it was: a back step followed by a push replaces the
    /// top screen. No analytics event and no fade-out.
    /// </summary>
    /// <exception cref="InvalidOperationException">The stack is empty.</exception>
    public void GoBack(bool shouldEnablePreviousScreen = true, INavigationArgs? resultArgs = null)
    {
        var stack = Stack();
        if (stack.Count == 0)
        {
            throw new InvalidOperationException("There is no screen to go back from.");
        }

        // The destroy lands at the end of the frame; the stack stops counting the object at once, so a second
        // back step in the same frame pops the next screen rather than this one again.
        stack[^1].Destroy();
        if (shouldEnablePreviousScreen && stack.Count > 1)
        {
            Reveal(stack[^2], resultArgs);
        }
    }

    /// <summary>
    /// One press of the back key, routed here by the scene's controller: the top screen's <c>OnBackPressed</c>
    /// when <see cref="CanGoBack"/>, else the bottom screen's <c>OnRootBackPressed</c>, which never closes it.
    /// False only when the stack holds no screen.
    /// </summary>
    // Not a poll of the held key in each screen's frame: that would pop a screen per frame while the key is down
    // and let every active screen react at once. The platform reports each press once, and only the top screen acts.
    public bool HandleBack()
    {
        var stack = Stack();
        if (stack.Count == 0 || stack[^1].GetComponent<AbstractScreen>() is not { } top)
        {
            return false;
        }

        if (CanGoBack)
        {
            top.OnBackPressed();
        }
        else
        {
            top.OnRootBackPressed();
        }

        return true;
    }

    /// <summary>The scene's first screen, unless a screen was pushed before the first frame.</summary>
    protected override void Start()
    {
        if (!_hasPushed && !string.IsNullOrEmpty(CurrentScreenName))
        {
            LoadScreen(CurrentScreenName, null, false);
        }
    }

    private static void HideScreen(SceneObject? previous)
    {
        // After a back step without reveal, the remembered screen may already be gone.
        if (previous is { IsDestroyed: false, IsDestroying: false })
        {
            previous.SetActive(false);
        }
    }

    private static void StartFade(AbstractScreen screen)
    {
        if (screen.CanvasGroup is { } group && group.SceneObject.ActiveInHierarchy)
        {
            group.SceneObject.StartRoutine(FadeIn(group));
        }
    }

    private void Reveal(SceneObject below, INavigationArgs? resultArgs)
    {
        CurrentScreen = below;
        below.SetActive(true);
        if (below.GetComponent<AbstractScreen>() is not { } screen)
        {
            return;
        }

        screen.OnNavigateTo(resultArgs, true);
        if (screen.CanvasGroup is { } group)
        {
            group.Alpha = 1f;
        }
    }

    private List<SceneObject> Stack() =>
        ScreensContainer is null ? [] : ScreensContainer.Children.Where(child => !child.IsDestroying).ToList();

    private SceneObject RequireContainer() =>
        ScreensContainer ?? throw new InvalidOperationException("The screen manager has no screens container.");
}
