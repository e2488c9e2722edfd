using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;

namespace Game.Tests.UI;

/// <summary>A screen that writes down every navigation it receives.</summary>
internal sealed class TestScreen : AbstractScreen
{
    public List<(INavigationArgs? Args, bool FromBack)> Navigations { get; } = [];

    public bool ManagerWasSetBeforeNavigation { get; private set; }

    public Action? OnNavigate { get; set; }

    /// <summary>Back key presses that reached the screen as the bottom one of its stack.</summary>
    public int RootBacks { get; private set; }

    /// <summary>Registers the usual template of this screen under the key; its analytics name is "SCREEN_" and the key.</summary>
    public static void Register(FrameLoop loop, string key)
    {
        _ = HeadlessUi.Theme;
        loop.Templates.Register(key, ScreenTemplate.Of<TestScreen>(key, (_, _) => null));
    }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        ManagerWasSetBeforeNavigation = ScreenManager is not null;
        Navigations.Add((args, fromBack));
        OnNavigate?.Invoke();
    }

    public override void OnRootBackPressed() => RootBacks++;

    public override string GetScreenNameForAnalytics() => "SCREEN_" + SceneObject.Name.Replace('/', '_');
}
