/*
 * Builds the widget tree of a city card and registers that builder under a key in the template
 * registry. Build stacks picture, tint, large logo and content row inside a button, then hands the
 * widgets to a CityCell on the root object. The card comes out empty: CityCell.SetCity later
 * supplies the pictures, name and tint, and CityCell.Bind attaches the tap.
 */
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Cells;

/// <summary>The city card: a wide button with the city's picture, its colour over it, its logo and its name, and a large faint logo on the right.</summary>
public static class CityCellTemplate
{
    public const string Key = "CityCell";

    private const int Height = 230;
    private const int LogoSize = 150;
    private const int OverlayLogoSize = 330;
    private const float OverlayLogoOpacity = 0.18f;

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(Key, Build);
    }

    public static SceneObject Build(FrameLoop loop, SceneObject? parent)
    {
        var theme = Theme.Require();
        // Captured by the tint's brush before the component exists; the tint stays transparent
        // until the cell is assigned and SetCity gives it a colour.
        CityCell? cell = null;
        var background = new Image
        {
            ResizeMode = ImageResizeMode.Stretch,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
            Visible = false,
        };
        var tint = new Panel { Background = new RoundedBrush(() => cell?.OverlayColor ?? Color.Transparent, Theme.CornerRadius) };
        // At 330 high in a card of 230 it overhangs by 50 above and below, and the margin of -330
        // / 4, which is -82 in whole numbers, pushes it past the right edge.
        var overlayLogo = new Image
        {
            Width = OverlayLogoSize,
            Height = OverlayLogoSize,
            ResizeMode = ImageResizeMode.KeepAspectRatio,
            HorizontalAlignment = HorizontalAlignment.Right,
            VerticalAlignment = VerticalAlignment.Center,
            Margin = new Thickness(0, 0, -OverlayLogoSize / 4, 0),
            Opacity = OverlayLogoOpacity,
            Visible = false,
        };
        var logo = new Image
        {
            Width = LogoSize,
            Height = LogoSize,
            ResizeMode = ImageResizeMode.KeepAspectRatio,
            VerticalAlignment = VerticalAlignment.Center,
            Visible = false,
        };
        var name = theme.Label(null, Theme.TitleStyle);
        name.VerticalAlignment = VerticalAlignment.Center;
        name.TextColor = theme.TextPrimary;
        var row = new Grid { ColumnSpacing = 40, Padding = new Thickness(44, 0) };
        // A fixed width keeps the name in place while the logo is hidden: it starts at 44 + 150 +
        // 40 = 234 from the left.
        row.ColumnsProportions.Add(new Proportion(ProportionType.Pixels, LogoSize));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        Grid.SetColumn(name, 1);
        row.Widgets.Add(logo);
        row.Widgets.Add(name);

        // Clipping cuts off the parts of the large logo that reach beyond the card. Children draw
        // in the order added, so the tint covers only the picture, while both logos and the name
        // stay untinted.
        var face = new Panel { ClipToBounds = true };
        face.Widgets.Add(background);
        face.Widgets.Add(tint);
        face.Widgets.Add(overlayLogo);
        face.Widgets.Add(row);
        var button = new Button(Theme.ListStyle)
        {
            Content = face,
            Height = Height,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(0),
            MouseCursor = MouseCursorType.Hand,
            Background = new RoundedBrush(() => theme.Card, Theme.CornerRadius),
            OverBackground = new RoundedBrush(() => theme.CardHover, Theme.CornerRadius),
            PressedBackground = new RoundedBrush(() => theme.CardPressed, Theme.CornerRadius),
        };
        var root = new SceneObject(loop, Key, button, parent);
        cell = root.AddComponent<CityCell>();
        // CityCell skips widgets it was not given without any error, so a missing assignment here
        // shows only as a blank part or, for the button, a card that ignores taps.
        cell.Button = button;
        cell.CityBackground = background;
        cell.Overlay = tint;
        cell.OverlayLogo = overlayLogo;
        cell.CityLogo = logo;
        cell.CityName = name;
        return root;
    }
}
