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

    public static Theme Theme => Installed.Value;

    /// <summary>A fake clock whose loop knows the framework's templates.</summary>
    public static FakeFrameClock CreateClock(float frameSeconds = 0.05f)
    {
        _ = Theme;
        var clock = new FakeFrameClock(frameSeconds);
        UiTemplates.Register(clock.Loop.Templates);
        return clock;
    }

    private static Theme Install()
    {
        var stylesheet = new Stylesheet();
        var theme = Theme.Install(GameFonts.Load(GameFonts.DefaultFolder), stylesheet);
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
