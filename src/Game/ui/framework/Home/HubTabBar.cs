/*
 * Builds the widgets of the hub's tab bar and wires them to a BottomView, which then does the
 * work. Build takes the colours and selected index first, adds one button per entry of the tab
 * table, and colours them all at the end. A click passes the tab's position to BottomView, so the
 * table's order must match both its TabScreenKeys and its click handlers. The caller still has to
 * run InitScreenManager, as clicks do nothing until the bar has a ScreenManager.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Components;

/// <summary>The tab bar of the hub screens: one tab per hub with its mark and caption, the hub's own tab selected.</summary>
public static class HubTabBar
{
    public const string TabIdPrefix = "HomeTab";
    public const int Height = 190;

    private const float GlyphSize = 56f;

    // Tab marks and captions, in the order of the bar's screens.
    private static readonly (string Mark, string CaptionKey)[] Tabs =
    [
        ("\u2302", "tab_home"),
        ("\u25A6", "tab_season"),
        ("\u2691", "tab_clubhouse"),
        ("\u22EF", "tab_more"),
        ("\u26A1", "tab_online"),
    ];

    /// <summary>The bar under the page, placed in the page grid's row; the online tab, last, is its multiplayer tab.</summary>
    public static BottomView Build(SceneObject page, Theme theme, AbstractPlayerScreen screen, int selectedIndex, int gridRow)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(screen);
        var loop = page.Loop;
        var grid = new Grid
        {
            Height = Height,
            Padding = new Thickness(20, 16, 20, 24),
            ColumnSpacing = 12,
            Background = new SolidBrush(theme.Card),
        };
        Grid.SetRow(grid, gridRow);
        var barObject = new SceneObject(loop, "BottomView", grid, page);
        var bar = barObject.AddComponent<BottomView>();
        bar.ParentScreen = screen;
        bar.SelectedIndex = selectedIndex;
        // The accent is read once here, so a later theme change reaches the bar only by setting
        // SelectedColor and calling ColourTabs again.
        bar.SelectedColor = theme.Accent;
        bar.RegularBackgroundColor = theme.Card;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (mark, captionKey) = Tabs[i];
            var glyph = SeasonWidgets.Centred(theme.Label(null));
            glyph.Font = theme.Fonts.Bold.GetFont(GlyphSize);
            theme.SetText(glyph, mark);
            var caption = SeasonWidgets.Centred(theme.Label(screen.GetString(captionKey), Theme.CaptionStyle));
            var stack = new VerticalStackPanel { Spacing = 2, VerticalAlignment = VerticalAlignment.Center };
            stack.Widgets.Add(glyph);
            stack.Widgets.Add(caption);
            // The handler needs its own copy: a for loop shares one variable, so every click would
            // otherwise pass 5, past the last of the five handlers.
            var index = i;
            var button = new Button(Theme.ListStyle)
            {
                Id = TabIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Content = stack,
                HorizontalAlignment = HorizontalAlignment.Stretch,
                VerticalAlignment = VerticalAlignment.Stretch,
                MouseCursor = MouseCursorType.Hand,
                Padding = new Thickness(4, 8),
            };
            button.Click += (_, _) => bar.OnTabClick(index);
            grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            Grid.SetColumn(button, i);
            var tab = new SceneObject(loop, button.Id, button, barObject);
            // InitScreenManager hides this scene object in the franchise-player mode.
            if (i == Tabs.Length - 1)
            {
                bar.MpButton = tab;
            }

            // The three lists grow together, so one index finds a tab's button, mark and caption
            // in ColourTabs.
            bar.ButtonBackgrounds.Add(button);
            bar.ButtonImages.Add(glyph);
            bar.ButtonTexts.Add(caption);
        }

        // Must follow the loop, since ColourTabs only reaches buttons already in the lists.
        bar.ColourTabs();
        return bar;
    }
}
