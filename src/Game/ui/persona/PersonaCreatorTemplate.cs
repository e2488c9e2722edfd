/*
 * Builds the widget tree of the post creator and wires it to its screen. Factory registers Build
 * under the screen's key; Build lays out a toolbar and a scrolling form, stores each widget the
 * screen later reads or changes in the screen's properties, and routes the widgets' events to its
 * handlers. BuildLikes then adds the hidden overlay that the screen fades in after a post. A
 * widget left unassigned would not fail loudly, since the screen skips null ones.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The post creator's widgets: the text and its counter, the three account toggles, the poll's answers, and the likes show.</summary>
internal static class PersonaCreatorTemplate
{
    /// <summary>
    /// These ids are set on the widgets and reused as the names of their scene objects, so a change
    /// here alters both.
    /// </summary>
    public const string MessageFieldId = "PersonaMessageField";
    public const string ValidateId = "PersonaValidateButton";
    public const string LikesCountId = "PersonaLikesCount";

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<PersonaCreatorScreen>(PersonaCreatorScreen.ScreenKey, Build);

    private static Widget? Build(Theme theme, PersonaCreatorScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Applied before the widgets are made; the toolbar gets the accent as a delegate, so it
        // reads the value when it asks for it.
        HomeAccent.Apply(theme, screen.Session);
        // Two rows: the toolbar takes its own height and the scrolling form fills the rest.
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        theme.SetText(TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _), screen.GetString("persona_creator_title"));
        // Left-aligned with a margin on one side only; the width already leaves out both side
        // margins, which keeps the right gap equal to the left.
        var column = new VerticalStackPanel
        {
            Spacing = 22,
            Width = PortraitCanvas.LogicalWidth - (2 * TeamScreenWidgets.SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(TeamScreenWidgets.SideMargin, 32, 0, 60),
        };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        // A scroll viewer holds a single content widget, so children of this object are sent to
        // the column inside it.
        var content = new SceneObject(loop, "Content", scroll, page) { ChildHost = column };

        var field = new TextBox { Id = MessageFieldId, Multiline = true, Wrap = true, Height = 260, HintText = screen.GetString("persona_creator_hint"), HorizontalAlignment = HorizontalAlignment.Stretch };
        // Keeps the counter in step with every edit; the first value comes from the screen's
        // OnNavigateTo, as the label starts without text.
        field.TextChanged += (_, _) => screen.OnMessageChanged();
        screen.MessageField = field;
        _ = new SceneObject(loop, MessageFieldId, field, content);
        var counter = theme.Label(null, Theme.CaptionStyle);
        counter.HorizontalAlignment = HorizontalAlignment.Right;
        screen.CharactersCountLabel = counter;
        // Replaces the screen's default white and red with colours that fit the theme.
        screen.CharactersCountColor = theme.TextSecondary;
        screen.CharactersCountErrorColor = SeasonWidgets.Danger;
        _ = new SceneObject(loop, "CharactersCount", counter, content);

        // Each toggle passes its own feature, which is how OnToggled knows which of the others to
        // switch off.
        screen.CoachAccountToggle = CellWidgets.Toggle(content, theme, "PersonaCoachToggle", screen.GetString("persona_creator_coach"), changed: on => screen.OnToggled(PersonaCreatorScreen.Feature.Coach, on));
        screen.FanAccountToggle = CellWidgets.Toggle(content, theme, "PersonaFanToggle", screen.GetString("persona_creator_fan"), changed: on => screen.OnToggled(PersonaCreatorScreen.Feature.Fan, on));
        screen.PollToggle = CellWidgets.Toggle(content, theme, "PersonaPollToggle", screen.GetString("persona_creator_poll"), changed: on => screen.OnToggled(PersonaCreatorScreen.Feature.Poll, on));
        var choices = new VerticalStackPanel { Spacing = 14 };
        screen.PollChoices = new SceneObject(loop, "PollChoices", choices, content) { ChildHost = choices };
        screen.PollChoice1Field = CellWidgets.Field(screen.PollChoices, "PersonaPollChoice1", screen.GetString("persona_creator_choice_1"));
        screen.PollChoice2Field = CellWidgets.Field(screen.PollChoices, "PersonaPollChoice2", screen.GetString("persona_creator_choice_2"));
        // Hidden once its fields are in place; OnToggled shows the answers when the poll is
        // switched on.
        screen.PollChoices.SetActive(false);

        var validate = theme.Button(screen.GetString("persona_creator_post"), Theme.PrimaryStyle, screen.OnValidateClick);
        validate.Id = ValidateId;
        validate.HorizontalAlignment = HorizontalAlignment.Stretch;
        validate.Height = 130;
        _ = new SceneObject(loop, ValidateId, validate, content);
        // Comes after the page because both hang on the same root and the overlay has to lie over
        // the form.
        BuildLikes(root, theme, screen);
        // No widget is handed back, as the page and the overlay are already attached to the
        // screen's root.
        return null;
    }

    // The show over the page after posting: the likes counting up under their mark.
    private static void BuildLikes(SceneObject root, Theme theme, PersonaCreatorScreen screen)
    {
        var loop = root.Loop;
        var stack = new VerticalStackPanel { Spacing = 24, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        // The top margin leaves the toolbar uncovered, so the back arrow stays in reach while the
        // likes are shown.
        var overlay = new Panel { Background = theme.ScrimBrush(), Margin = new Thickness(0, TeamScreenWidgets.ToolbarHeight, 0, 0) };
        overlay.Widgets.Add(stack);
        // The stack hosts the children, so the mark, the count and the caption line up vertically
        // instead of overlapping in the panel.
        var layer = new SceneObject(loop, "LoadingScreen", overlay, root) { ChildHost = stack };
        // The screen fades the overlay through this component.
        screen.LoadingScreen = layer.AddComponent<CanvasGroup>();
        var heart = SeasonWidgets.Centred(theme.Label("\u2665", Theme.TitleStyle));
        heart.Font = theme.Fonts.Bold.GetFont(200f);
        // White is the colour for a post below the red threshold; the screen's Pulse changes it
        // for the others.
        heart.TextColor = Color.White;
        screen.LikesImage = heart;
        _ = new SceneObject(loop, "LikesImage", heart, layer);
        // Starts without text; the screen's counter tween writes the numbers.
        var count = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        count.Id = LikesCountId;
        count.Font = theme.Fonts.Bold.GetFont(120f);
        screen.LikesCount = count;
        _ = new SceneObject(loop, LikesCountId, count, layer);
        var caption = SeasonWidgets.Centred(theme.Label(screen.GetString("persona_creator_likes"), Theme.CaptionStyle));
        _ = new SceneObject(loop, "LikesCaption", caption, layer);
        // Stays inactive until ShowLikes fades it in, so it does not cover the form while the user
        // writes.
        layer.SetActive(false);
    }
}
