using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The welcome of a new franchise's first day, over the top of the home screen: closing it starts the tutorial.
/// It leaves the home usable beneath it, so a coach who wants none of it simply plays on.
/// </summary>
public sealed class WelcomeCard : Component
{
    public const string Name = "NewPlayerPopup";
    public const string StartId = "WelcomeStartButton";

    private const int Top = 20;

    public Action? Closed { get; set; }

    public void Show() => SceneObject.SetActive(true);

    public void OnStartClick()
    {
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }

    /// <summary>
    /// The card, hidden, reaching at least <paramref name="coverTo"/> units down the screen: what it lies over it
    /// covers whole, where a shorter card left the bottom edges of the widgets beneath showing under it.
    /// </summary>
    public static WelcomeCard Build(SceneObject screenObject, Theme theme, string title, string text, string start, int coverTo)
    {
        ArgumentNullException.ThrowIfNull(screenObject);
        var loop = screenObject.Loop;
        var stack = new VerticalStackPanel { Spacing = 18 };
        var panel = new Panel
        {
            VerticalAlignment = VerticalAlignment.Top,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Margin = new Thickness(30, Top, 30, 0),
            // Myra counts the margin in a widget's height.
            MinHeight = coverTo,
            Padding = new Thickness(40, 28),
            Background = new RoundedBrush(() => theme.Raised, Theme.CornerRadius),
        };
        panel.Widgets.Add(stack);
        var root = new SceneObject(loop, Name, panel, screenObject) { ChildHost = stack };
        var card = root.AddComponent<WelcomeCard>();
        var heading = theme.Label(title, Theme.TitleStyle, wrap: true);
        heading.TextColor = theme.Accent;
        _ = new SceneObject(loop, "Title", heading, root);
        _ = new SceneObject(loop, "Text", theme.Label(text, wrap: true), root);
        var button = theme.Button(start, Theme.PrimaryStyle, card.OnStartClick);
        button.Id = StartId;
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, StartId, button, root);
        root.SetActive(false);
        return card;
    }
}
