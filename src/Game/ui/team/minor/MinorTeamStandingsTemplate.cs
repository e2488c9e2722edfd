/*
 * Builds the widgets of the farm standings screen and registers that build under the screen's
 * complete key. Build leaves the rows to the screen: it only hands over the host they go under and
 * a delegate for the section row.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The farm league table's widgets: the toolbar and the scrolling rows under a section row with the columns' heads.</summary>
internal static class MinorTeamStandingsTemplate
{
    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<MinorTeamStandingsScreen>(ScreenManager.CompleteKey(MinorTeamStandingsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MinorTeamStandingsScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("minor_team_standings_title"));
        screen.ListHost = ListScreenWidgets.Body(page, 1);
        var heads = (screen.GetString("standings_head_team"), screen.GetString("standings_head_pct"), screen.GetString("standings_head_wins"), screen.GetString("standings_head_losses"));
        // The delegate keeps the theme and the heads' texts, read once here, and the screen calls
        // it on each rebuild, after emptying the host.
        screen.BuildSection = host => StandingsSectionCell.Build(host, theme, heads).SetConference(string.Empty);
        return null;
    }
}
