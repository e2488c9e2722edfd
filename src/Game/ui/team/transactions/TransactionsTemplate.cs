/*
 * Lays out the transactions log and hands the screen the parts it later changes: the filter's
 * label, the empty card, the list's node and the function that makes a row. No move is drawn while
 * building. The screen's UpdateUi clears the list, calls CreateRow for each entry and shows the
 * empty card when there is none.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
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
    public const string EmptyId = "TransactionsEmpty";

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
        // The cast gives null when the button holds something other than a Label, and UpdateUi
        // then leaves the filter's text alone. The "A" passed above matches the screen's starting
        // state, the coach team's moves only.
        screen.FilterLabel = filter.Content as Label;
        _ = new SceneObject(header.Loop, "FilterRow", row, header);

        var empty = StadiumMainTemplate.Card(body, theme, EmptyId);
        var emptyText = ClubhouseWidgets.Secondary(theme, screen.GetString("transactions_empty"));
        emptyText.Id = EmptyId;
        _ = CellWidgets.Add(empty, "EmptyText", emptyText);
        screen.EmptyView = empty;
        // The rows get a node of their own because UpdateUi destroys every child of ListContent;
        // the filter row and the empty card hang elsewhere and outlive each redraw.
        screen.ListContent = new SceneObject(body.Loop, "Transactions", new VerticalStackPanel { Spacing = 20 }, body);
        screen.CreateRow = (host, index, tap) => TransactionCell.Build(host, theme, index, tap);
        return null;
    }
}
