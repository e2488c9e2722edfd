using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// The hub screens' full-screen loading overlay: the accent bar and the waiting line in the middle, and beneath
/// them, hidden until a failure, the error's message with its two ways out.
/// </summary>
public static class LoadingOverlay
{
    public const string FailurePanelName = "Failure";

    /// <summary>The overlay of the screen, built hidden, with the logic that runs work behind it.</summary>
    /// <param name="fades">Fades in and out; otherwise it shows and goes at once.</param>
    public static BlockingOverlay Build(SceneObject screen, Theme theme, string name, string waitingText, Button leftButton, Button rightButton, bool fades)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(theme);
        var loop = screen.Loop;
        var overlay = new SceneObject(loop, name, new Panel { Background = new SolidBrush(theme.Background * 0.94f) }, screen);
        var stack = new VerticalStackPanel
        {
            Spacing = 40,
            Width = SeasonWidgets.DialogWidth,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Center,
        };
        var centre = new SceneObject(loop, "Centre", stack, overlay);
        _ = new SceneObject(loop, "Bar", new Panel { Width = 160, Height = 10, HorizontalAlignment = HorizontalAlignment.Center, Background = theme.AccentBrush() }, centre);
        var text = SeasonWidgets.Centred(theme.Label(waitingText, wrap: true));
        text.TextColor = theme.TextSecondary;
        text.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, "Text", text, centre);

        var failure = new SceneObject(loop, FailurePanelName, new VerticalStackPanel { Spacing = 36 }, centre);
        var message = SeasonWidgets.Centred(theme.Label(null, wrap: true));
        message.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, "Message", message, failure);
        _ = new SceneObject(loop, "Buttons", SeasonWidgets.TwoButtons(leftButton, rightButton), failure);
        failure.SetActive(false);
        overlay.SetActive(false);
        return new BlockingOverlay(screen, overlay.AddComponent<CanvasGroup>(), failure, message, fades);
    }
}
