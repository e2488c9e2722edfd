using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The loading scene's only view: the game's name over the field and the loading line beneath it.</summary>
public static class LoadingView
{
    public const string LoadingTextId = "LoadingText";

    /// <summary>Builds the view under the scene's root and returns the label that shows the loading line.</summary>
    public static Label Build(SceneObject sceneRoot)
    {
        ArgumentNullException.ThrowIfNull(sceneRoot);
        var theme = Theme.Require();
        var page = new Panel { Background = new SolidBrush(theme.Background) };
        page.Widgets.Add(SeasonWidgets.FieldLines(theme));

        var line = SeasonWidgets.Centred(theme.Label(null, wrap: true));
        line.Id = LoadingTextId;
        line.TextColor = theme.TextSecondary;
        line.Width = SeasonWidgets.MenuWidth;
        var stack = new VerticalStackPanel
        {
            Spacing = 40,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        stack.Widgets.Add(new Panel { Width = 160, Height = 10, HorizontalAlignment = HorizontalAlignment.Center, Background = theme.AccentBrush() });
        stack.Widgets.Add(line);
        page.Widgets.Add(stack);
        _ = new SceneObject(sceneRoot.Loop, "LoadingView", page, sceneRoot);
        return line;
    }
}
