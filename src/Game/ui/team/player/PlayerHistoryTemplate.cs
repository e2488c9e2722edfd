/*
 * Builds the widgets of the player history screen and hands the screen what it needs to fill them.
 * Build runs for a new screen: it lays out the toolbar and a scrolling column, then sets
 * TitleLabel, ListHost and BuildRow. The screen later calls BuildRow for each season, which leads
 * to SeasonCard.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Football.History;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The history screen's widgets: the toolbar with the player's name and one card per season.</summary>
internal static class PlayerHistoryTemplate
{
    /// <summary>
    /// Registers Build under the completed screen key, so the key must match the one used to
    /// navigate there.
    /// </summary>
    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<PlayerHistoryScreen>(ScreenManager.CompleteKey(PlayerHistoryScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, PlayerHistoryScreen screen)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Fill);
        screen.TitleLabel = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        var column = new VerticalStackPanel { Spacing = 20, Margin = new Thickness(TeamScreenWidgets.SideMargin, 30, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 1);
        // ChildHost sends the rows into the column, while the scroll viewer around it is the
        // widget placed on the page.
        screen.ListHost = new SceneObject(root.Loop, "HistoryList", scroll, page) { ChildHost = column };
        // Redraw does nothing while this is null, so it has to be set before the screen's first
        // load ends. The theme is captured here and reused for every card.
        screen.BuildRow = (host, owner, record) => SeasonCard(host, theme, owner, record);
        return null;
    }

    /// <summary>
    /// Makes the card of one season, or a card with only a message when the record is null or lacks
    /// the player.
    /// </summary>
    private static Widget SeasonCard(SceneObject host, Theme theme, PlayerHistoryScreen screen, FootballSeasonStatsHistory? record)
    {
        var stack = new VerticalStackPanel { Spacing = 8 };
        var panel = new Panel { Padding = new Thickness(32, 24), HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        panel.Widgets.Add(stack);
        // Uses the season number and not the calendar year: season 7 gives the id Season7.
        panel.Id = record is null ? "HistoryEmpty" : "Season" + record.Year.ToString(CultureInfo.InvariantCulture);
        var card = new SceneObject(host.Loop, panel.Id, panel, host) { ChildHost = stack };
        // Not null here, because UpdateUi returns before Redraw when no player is selected.
        var player = screen.selectedPlayer!;
        if (record is null || !record.MapPlayerIdAndHistory.TryGetValue(player.Id, out var line))
        {
            _ = CellWidgets.Add(card, "Empty", theme.Label(screen.GetString("history_player_none", RichMarkup.Escape(player.Name)), wrap: true));
            return panel;
        }

        var club = screen.ClubOf(line);
        var clubName = club is null ? screen.GetString("free_agents") : RichMarkup.Escape(club.teamCompleteName);
        // Joins year and club with a middle dot, as in 2022 · Club; a line without a known club
        // reads as free agents.
        _ = CellWidgets.Add(card, "Year", theme.Label(screen.CalendarYear(record) + "  \u00B7  " + clubName, Theme.TitleStyle, wrap: true));
        var stats = FootballPlayerStatsCard.Build(card, theme, false);
        stats.SetPlayerHistory(player, line);
        // Shown is only meaningful after SetPlayerHistory. When it is empty, the plain text
        // figures take its place, so the card still says something below its heading.
        if (stats.Shown.Count == 0)
        {
            var figures = CellWidgets.Add(card, "Figures", theme.Label(PlayerHistoryLines.Figures(screen, player, line), wrap: true));
            figures.TextColor = theme.TextSecondary;
        }

        return panel;
    }
}
