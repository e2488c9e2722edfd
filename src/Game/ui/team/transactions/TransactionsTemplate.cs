using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The log's widgets: the filter beside the title, one card per move (the clubs' logos, what each side gave, the media's line), and the empty view.</summary>
internal static class TransactionsTemplate
{
    public const string FilterId = "TransactionsFilter";
    public const string RowIdPrefix = "TransactionRow";
    public const string EmptyId = "TransactionsEmpty";

    private const int LogoSize = 90;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<TransactionsScreen>(ScreenManager.CompleteKey(TransactionsScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, TransactionsScreen screen)
    {
        var (_, header, body, title) = ClubhouseWidgets.Page(theme, screen, () => theme.Accent, screen.OnBackClick);
        theme.SetText(title, screen.GetString("transactions_title"));
        var row = new Grid { ColumnSpacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 24, TeamScreenWidgets.SideMargin, 0) };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        var hint = ClubhouseWidgets.Secondary(theme, screen.GetString("transactions_filter_hint"));
        hint.VerticalAlignment = VerticalAlignment.Center;
        row.Widgets.Add(hint);
        var filter = ClubhouseWidgets.SmallButton(theme, FilterId, "A", screen.OnToggleAllFilterClick, Theme.PrimaryStyle);
        Grid.SetColumn(filter, 1);
        row.Widgets.Add(filter);
        screen.FilterLabel = filter.Content as Label;
        _ = new SceneObject(header.Loop, "FilterRow", row, header);

        var empty = StadiumMainTemplate.Card(body, theme, EmptyId);
        var emptyText = ClubhouseWidgets.Secondary(theme, screen.GetString("transactions_empty"));
        emptyText.Id = EmptyId;
        _ = StadiumMainTemplate.Add(empty, "EmptyText", emptyText);
        screen.EmptyView = empty;
        screen.ListContent = new SceneObject(body.Loop, "Transactions", new VerticalStackPanel { Spacing = 20 }, body);
        screen.CreateRow = (host, index, entry, first, second, tap) => Row(host, theme, screen, index, entry, first, second, tap);
        return null;
    }

    private static void Row(SceneObject host, Theme theme, TransactionsScreen screen, int index, TransactionHistory entry, FootballTeam first, FootballTeam second, Action tap)
    {
        var grid = new Grid { ColumnSpacing = 24 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        var logos = new VerticalStackPanel { Spacing = 12, VerticalAlignment = VerticalAlignment.Center };
        logos.Widgets.Add(Logo(theme, first));
        var isTrade = entry.Type == TransactionHistory.TransactionType.Trade;
        if (isTrade)
        {
            logos.Widgets.Add(Logo(theme, second));
        }

        grid.Widgets.Add(logos);
        var lines = new VerticalStackPanel { Spacing = 10, VerticalAlignment = VerticalAlignment.Center };
        lines.Widgets.Add(theme.Label(Headline(screen, entry, first, second, isTrade), wrap: true));
        var players = TransactionRows.InvolvedPlayers(entry);
        var main = players.Count > 0 && screen.Season is { } season ? season.GetPlayerById(players[0].Id) : null;
        if (TransactionRows.Comment(entry, ZorEngine20.DataContainer.Instance.GetPersonaEngine()?.FlavorData) is { } comment)
        {
            var media = ClubhouseWidgets.Secondary(theme, TransactionRows.ReplaceMediaText(comment, entry, first, second, main));
            lines.Widgets.Add(media);
        }

        Grid.SetColumn(lines, 1);
        grid.Widgets.Add(lines);
        var button = new Button(Theme.ListStyle)
        {
            Id = RowIdPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Content = grid,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(32, 24),
            Background = theme.CardBrush(),
            OverBackground = new RoundedBrush(() => theme.CardHover, Theme.CornerRadius),
            MouseCursor = MouseCursorType.Hand,
        };
        button.Click += (_, _) => tap();
        _ = new SceneObject(host.Loop, "TransactionRow", button, host);
    }

    private static Widget Logo(Theme theme, FootballTeam team)
    {
        var logo = new TeamLogoView(theme, LogoSize);
        logo.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(team.Color));
        return logo.Widget;
    }

    // A trade names what each side gave, in two lines; any other move names the club and its player.
    private static string Headline(TransactionsScreen screen, TransactionHistory entry, FootballTeam first, FootballTeam second, bool isTrade)
    {
        var badge = screen.GetString("player_draft_pick_badge");
        if (isTrade)
        {
            return screen.GetString("trades_transactions_players", "<b>" + RichMarkup.Escape(first.CityOrTeamName) + "</b>", TransactionRows.SideLabel(entry.ListFirstTeamGivenPlayers, entry.ListCoachTeamGivenPicks, badge))
                + "<br/>"
                + screen.GetString("trades_transactions_players", "<b>" + RichMarkup.Escape(second.CityOrTeamName) + "</b>", TransactionRows.SideLabel(entry.ListSecondTeamGivenPlayers, entry.ListSecondTeamGivenPicks, badge));
        }

        var key = entry.Type == TransactionHistory.TransactionType.Draft ? "transactions_drafted" : "transactions_signed";
        return screen.GetString(key, "<b>" + RichMarkup.Escape(first.CityOrTeamName) + "</b>", TransactionRows.SideLabel(entry.ListFirstTeamGivenPlayers, null, badge));
    }
}
