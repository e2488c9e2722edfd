using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The pieces the online screens share: the loading layer, a user's row, a coloured badge and the rank bar.</summary>
internal static class MpWidgets
{
    public const int LogoSize = 72;
    public const int BadgeSize = 64;
    public const int RankBarWidth = 420;
    public const int RankBarHeight = 16;
    public const int MenuWidth = 84;

    /// <summary>A layer over the whole screen that takes every press while a request runs; hidden until asked.</summary>
    public static void LoadingLayer(AbstractMpScreen screen, Theme theme, string id)
    {
        var message = SeasonWidgets.Centred(theme.Label(string.Empty, Theme.TitleStyle, wrap: true));
        message.Id = id;
        message.Width = ListScreenWidgets.CardWidth;
        var card = new Panel { Padding = new Thickness(40, 48), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        card.Widgets.Add(message);
        var layer = new Panel { Background = theme.ScrimBrush(), HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Stretch };
        layer.Widgets.Add(card);
        screen.LoadingLayer = new SceneObject(screen.Loop, "MpLoading", layer, screen.SceneObject);
        screen.LoadingLabel = message;
        screen.LoadingLayer.SetActive(false);
    }

    /// <summary>A user's row: logo, team name and gamer tag, the row's tap, and a menu button when one is given.</summary>
    public static void UserRow(SceneObject list, Theme theme, string id, string? logo, string teamName, string gamerTag, Action onTap, Action? onMenu)
    {
        var holder = CellWidgets.RowHolder(list, id);
        var picture = new Image { Width = LogoSize, Height = LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        ViewImages.Show(picture, ViewImages.LogoOfKey(logo));
        var names = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        names.Widgets.Add(theme.Label(RichMarkup.Escape(teamName), Theme.TitleStyle, wrap: true));
        names.Widgets.Add(CellWidgets.Secondary(theme, theme.Label(RichMarkup.Escape(gamerTag), Theme.CaptionStyle)));
        var columns = new List<(Widget, ProportionType)> { (picture, ProportionType.Auto), (names, ProportionType.Fill) };
        if (onMenu is not null)
        {
            // Room for the menu button, which lies over the row's tap so that its press is its own.
            columns.Add((new Panel { Width = MenuWidth }, ProportionType.Auto));
        }

        var row = CellWidgets.Row(new Thickness(20, 14), 20, [.. columns]);
        _ = CellWidgets.Add(holder, id + "Row", CellWidgets.Background(() => theme.Card, row));
        _ = CellWidgets.AddTap(holder, id, onTap);
        if (onMenu is not null)
        {
            var menu = new Button
            {
                Id = id + "Menu",
                Content = SeasonWidgets.Centred(theme.Label("···", Theme.TitleStyle)),
                Width = MenuWidth,
                HorizontalAlignment = HorizontalAlignment.Right,
                VerticalAlignment = VerticalAlignment.Center,
                Margin = new Thickness(0, 0, 20, 0),
            };
            menu.Click += (_, _) => onMenu();
            _ = CellWidgets.Add(holder, id + "Menu", menu);
        }
    }

    /// <summary>A square badge of one colour with a short text in it.</summary>
    public static (Panel Badge, Label Text) Badge(Theme theme, string id)
    {
        var text = SeasonWidgets.Centred(theme.Label(string.Empty, Theme.TitleStyle));
        text.Id = id;
        text.TextColor = Color.Black;
        var badge = new Panel { Width = BadgeSize, Height = BadgeSize, VerticalAlignment = VerticalAlignment.Center };
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.VerticalAlignment = VerticalAlignment.Center;
        badge.Widgets.Add(text);
        return (badge, text);
    }

    public static void Paint(Panel? badge, Color colour)
    {
        if (badge is not null)
        {
            badge.Background = new SolidBrush(colour);
        }
    }

    /// <summary>The rank bar's track and fill; the fill's width is set by <see cref="Fill"/>.</summary>
    public static (Panel Track, Panel Fill) RankBar(Theme theme)
    {
        var track = new Panel { Width = RankBarWidth, Height = RankBarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = new RoundedBrush(() => theme.Raised, RankBarHeight / 2) };
        var fill = new Panel { Width = 0, Height = RankBarHeight, HorizontalAlignment = HorizontalAlignment.Left, Background = theme.AccentBrush() };
        track.Widgets.Add(fill);
        return (track, fill);
    }

    public static void Fill(Panel? fill, float share)
    {
        if (fill is not null)
        {
            fill.Width = (int)(RankBarWidth * Math.Clamp(share, 0f, 1f));
        }
    }
}
