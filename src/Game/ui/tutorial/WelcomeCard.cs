using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The welcome of a new franchise's first day, over the top of the home screen: its start button begins the
/// tutorial, its close button dismisses it (the tour stays in More), and it closes on its own once the first day
/// is played. It leaves the home usable beneath it, so a coach who wants none of it simply plays on.
/// </summary>
public sealed class WelcomeCard : Component
{
    public const string Name = "NewPlayerPopup";
    public const string StartId = "WelcomeStartButton";
    public const string CloseId = "WelcomeCloseButton";

    private const int Top = 20;

    public Action? Closed { get; set; }

    public void Show() => SceneObject.SetActive(true);

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>Away without the tour: the close button, or the first day played.</summary>
    public void Dismiss() => SceneObject.SetActive(false);

    public void OnStartClick()
    {
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }

    /// <summary>
    /// The card, hidden, reaching at least <paramref name="coverTo"/> units down the screen: what it lies over it
    /// covers whole, where a shorter card left the bottom edges of the widgets beneath showing under it.
    /// </summary>
    public static WelcomeCard Build(SceneObject screenObject, Theme theme, string title, string text, string start, string close, int coverTo)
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
        // The two answers side by side, so the card still ends above the first card of the home.
        var answers = new Grid { ColumnSpacing = 18, HorizontalAlignment = HorizontalAlignment.Stretch };
        answers.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        answers.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        var answersObject = new SceneObject(loop, "Answers", answers, root);
        var later = theme.Button(close, Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, card.Dismiss);
        later.Id = CloseId;
        later.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, CloseId, later, answersObject);
        var button = theme.Button(start, Theme.PrimaryStyle, card.OnStartClick);
        button.Id = StartId;
        button.HorizontalAlignment = HorizontalAlignment.Stretch;
        Grid.SetColumn(button, 1);
        _ = new SceneObject(loop, StartId, button, answersObject);
        root.SetActive(false);
        return card;
    }
}
