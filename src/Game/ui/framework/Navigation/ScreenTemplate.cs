using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Navigation;

/// <summary>The usual template of a screen: a full-canvas panel in the theme's background with the screen's content, its canvas group and its component.</summary>
public static class ScreenTemplate
{
    /// <summary>Register the result under the screen's completed key; the content is built with the new screen, to bind its buttons.</summary>
    public static TemplateFactory Of<TScreen>(string name, Func<Theme, TScreen, Widget?> buildContent)
        where TScreen : AbstractScreen, new()
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(buildContent);
        return (loop, parent) =>
        {
            var theme = Theme.Require();
            var canvas = new Panel { Background = new SolidBrush(theme.Background) };
            var root = new SceneObject(loop, name, canvas, parent);
            root.AddComponent<CanvasGroup>();
            var screen = root.AddComponent<TScreen>();
            if (buildContent(theme, screen) is { } content)
            {
                canvas.Widgets.Add(content);
            }

            return root;
        };
    }
}
