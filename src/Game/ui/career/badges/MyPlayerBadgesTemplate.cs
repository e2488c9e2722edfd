/*
 * Builds the badges page for MyPlayerBadgesScreen, a titled toolbar above a body with the counter
 * and an empty column, which the screen's UpdateUi fills.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The badges screen's widgets: the toolbar, the counter, and the column of category cards.</summary>
internal static class MyPlayerBadgesTemplate
{
    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerBadgesScreen>(ScreenManager.CompleteKey(MyPlayerBadgesScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerBadgesScreen screen)
    {
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_badges_title"));
        var body = ListScreenWidgets.Body(page, 1);
        // Has no text yet: UpdateUi writes the counts once the career is open.
        var counter = theme.Label(null, Theme.TitleStyle);
        counter.TextColor = theme.Accent;
        screen.CounterLabel = CellWidgets.Add(body, "MyPlayerBadgesCounter", counter);
        // The cards get a column of their own inside the body, because UpdateUi destroys every
        // child of List; drawn straight into the body, they would take the counter with them at
        // each redraw.
        var list = new VerticalStackPanel { Spacing = 24 };
        screen.List = new SceneObject(body.Loop, "MyPlayerBadgesList", list, body) { ChildHost = list };
        return null;
    }
}
