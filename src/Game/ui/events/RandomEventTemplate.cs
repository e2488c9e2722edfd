using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The random-event popup: the team's logo, the title, the story and up to three choices.</summary>
internal static class RandomEventTemplate
{
    public const string Name = "RandomEventView";
    public const string ChoiceIdPrefix = "RandomEventChoice";
    public const string TextId = "RandomEventText";
    public const int Choices = 3;

    public static RandomEventView Build(SceneObject owner, Theme theme)
    {
        var loop = owner.Loop;
        var root = new SceneObject(loop, Name, new Panel(), owner);
        var popup = root.AddComponent<RandomEventView>();
        // No dismissal by a tap outside: the event waits for its choice.
        var (scrim, card) = SeasonWidgets.DialogShell(root, theme, atBottom: false, () => { });
        popup.ScrimGroup = scrim;
        popup.CanvasGroup = card;
        popup.TeamLogo = new TeamLogoView(theme, 160);
        popup.TeamLogo.Widget.HorizontalAlignment = HorizontalAlignment.Center;
        _ = new SceneObject(loop, "TeamLogo", popup.TeamLogo.Widget, card.SceneObject);
        var title = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle, wrap: true));
        title.HorizontalAlignment = HorizontalAlignment.Stretch;
        popup.EventTitle = title;
        popup.TitleAnimation = new SceneObject(loop, "EventTitle", title, card.SceneObject);
        // A fixed width: a wrapping text in the card is measured on one line otherwise; long stories scroll.
        var text = theme.Label(null, wrap: true);
        text.Id = TextId;
        text.Width = SeasonWidgets.DialogWidth - (2 * SeasonWidgets.DialogPadding) - 20;
        popup.EventText = text;
        var scroll = new ScrollViewer { Content = text, MaxHeight = 760, ShowHorizontalScrollBar = false };
        popup.EventTextObject = new SceneObject(loop, TextId, scroll, card.SceneObject);
        // The card's stack spaces every child, hidden ones too: the buttons stack apart, spaced by their own
        // margins, so that an event of fewer choices, or one answered, ends at its last shown button.
        var choices = new SceneObject(loop, "Choices", new VerticalStackPanel(), card.SceneObject);
        for (var i = 0; i < Choices; i++)
        {
            var index = i;
            var button = theme.Button(null, i == 0 ? Theme.PrimaryStyle : Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName, () => popup.OnChoiceClick(index));
            button.Id = ChoiceIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.HorizontalAlignment = HorizontalAlignment.Stretch;
            button.Padding = new Thickness(24, 22);
            button.Margin = new Thickness(0, i == 0 ? 0 : SeasonWidgets.DialogSpacing, 0, 0);
            if (button.Content is Label caption)
            {
                caption.Wrap = true;
                popup.ActionButtonTexts.Add(caption);
            }

            popup.ActionButtons.Add(new SceneObject(loop, button.Id, button, choices));
        }

        return popup;
    }
}
