using Assets.Scripts.Platform;
using Myra.Graphics2D.UI.Styles;

namespace Assets.Scripts.UI;

/// <summary>The framework's start-up: the theme and its styles, and the templates of the shared dialogs.</summary>
public static class UiFramework
{
    public static Theme Install(FrameLoop loop, GameFonts fonts, Stylesheet stylesheet)
    {
        ArgumentNullException.ThrowIfNull(loop);
        var theme = Theme.Install(fonts, stylesheet);
        UiTemplates.Register(loop.Templates);
        return theme;
    }
}
