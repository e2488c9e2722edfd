using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Game.Tests.Platform;
using Myra.Graphics2D.UI.Styles;

namespace Game.Tests.UI;

/// <summary>
/// The framework's theme over a stylesheet that holds only its own styles, so that labels and buttons can be
/// built without a window (Myra's default stylesheet needs a graphics device). Installed once per process.
/// </summary>
internal static class HeadlessUi
{
    private static readonly Lazy<Theme> Installed = new(Install, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The calling test's theme once it made a clock, else the installed one (whose accent no test changes).</summary>
    public static Theme Theme => Installed.Value is var installed && Theme.Current is { } current ? current : installed;

    /// <summary>
    /// A fake clock whose loop knows the framework's templates. The calling test gets a theme of its own over the
    /// shared fonts, so that the accent its coached club sets changes no test laid out beside it.
    /// </summary>
    public static FakeFrameClock CreateClock(float frameSeconds = 0.05f)
    {
        Theme.UseInFlow(new Theme(Installed.Value.Fonts));
        var clock = new FakeFrameClock(frameSeconds);
        UiTemplates.Register(clock.Loop.Templates);
        return clock;
    }

    private static Theme Install()
    {
        var stylesheet = new Stylesheet();
        var theme = Theme.Install(GameFonts.Load(GameFonts.DefaultFolder, sharedAcrossThreads: true), stylesheet);
        Stylesheet.Current = stylesheet;

        // Without a window there is no graphics device to make textures on: the shared views find no pictures.
        Assets.Scripts.UI.Views.ViewImages.TeamLogo = _ => null;
        Assets.Scripts.UI.Views.ViewImages.LogoOfKey = _ => null;
        Assets.Scripts.UI.Views.ViewImages.CityBackground = _ => null;
        Assets.Scripts.UI.Views.ViewImages.Portrait = _ => null;
        Assets.Scripts.UI.Views.ViewImages.CustomAvatar = _ => null;
        return theme;
    }
}
