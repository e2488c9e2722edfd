using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the clubhouse's screens share in their templates: a page with the toolbar, a fixed header row and a scrolling column.</summary>
internal static class ClubhouseWidgets
{
    /// <summary>The toolbar in the colour read at each draw, a header row for the caller, and the scrolling body.</summary>
    public static (SceneObject Page, SceneObject Header, SceneObject Body, Label Title) Page(Theme theme, AbstractScreen screen, Func<Color> colour, Action onBack)
    {
        var root = screen.SceneObject;
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(root, ProportionType.Auto, ProportionType.Auto, ProportionType.Fill, ProportionType.Auto);
        var title = TeamScreenWidgets.Toolbar(page, theme, colour, onBack, out _);
        var headerStack = new VerticalStackPanel();
        Grid.SetRow(headerStack, 1);
        var header = new SceneObject(root.Loop, "Header", headerStack, page);
        var column = new VerticalStackPanel { Spacing = 24, Margin = new Thickness(TeamScreenWidgets.SideMargin, 28, TeamScreenWidgets.SideMargin, 40) };
        var scroll = new ScrollViewer { Content = column, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, 2);
        var body = new SceneObject(root.Loop, "Body", scroll, page) { ChildHost = column };
        return (page, header, body, title);
    }

    /// <summary>A label in the secondary colour.</summary>
    public static Label Secondary(Theme theme, string? text = null, bool wrap = true) =>
        CellWidgets.Secondary(theme, theme.Label(text, wrap: wrap));

    public static Button SmallButton(Theme theme, string id, string caption, Action onClick, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var button = theme.Button(caption, style, onClick);
        button.Id = id;
        button.Padding = new Thickness(32, 20);
        button.VerticalAlignment = VerticalAlignment.Center;
        return button;
    }
}
