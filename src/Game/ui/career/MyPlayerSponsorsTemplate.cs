/*
 * Builds the sponsor page for MyPlayerSponsorsScreen, a titled toolbar above a body that fills the
 * rest, and leaves the cards to the screen's UpdateUi.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The sponsor list's widgets: the toolbar and a scrolling column the screen fills with one card per sponsor.</summary>
internal static class MyPlayerSponsorsTemplate
{
    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerSponsorsScreen>(ScreenManager.CompleteKey(MyPlayerSponsorsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerSponsorsScreen screen)
    {
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_sponsors_title"));
        // Row 1 is the Fill row of the page. UpdateUi returns without drawing while List is null,
        // so this assignment has to come before it.
        screen.List = ListScreenWidgets.Body(page, 1);
        return null;
    }
}
