/*
 * Builds and fills one card of the legends collection, a star over a name. Build assembles the
 * Myra widgets, wraps those that need a scene object of their own, and stores the labels and the
 * halo on the component; SetPlayer then writes a given legend into them. The colours are read when
 * SetPlayer runs, so a change to them shows only after the next call.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>A legend of the collection: his name and the legend's star once collected, a question mark and a dimmed star before.</summary>
public sealed class CollectionLegendCell : QuorvelComponent
{
    public const string LegendSprite = "\u2605";
    public const string SuperLegendSprite = "\u2726";

    public Label? LegendIcon { get; set; }

    public Label? LegendName { get; set; }

    public SceneObject? Halo { get; set; }

    public Color LegendColor { get; set; } = Theme.DefaultAccent;

    public Color SuperLegendColor { get; set; } = new(0xF2, 0x6B, 0xD6);

    /// <summary>A legend still to collect; unset, the card's faded text, which still stands out by 3:1.</summary>
    public Color? DisableColor { get; set; }

    public string LockedLabel { get; set; } = "?";

    public static CollectionLegendCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var icon = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        // A radius of 48 on a 96 by 96 panel, half its side, rounds the square into a full circle.
        var halo = new Panel { Width = 96, Height = 96, HorizontalAlignment = HorizontalAlignment.Center, Background = new RoundedBrush(() => Theme.DefaultAccent * 0.3f, 48) };
        var iconHolder = new Panel { Height = 96, HorizontalAlignment = HorizontalAlignment.Stretch };
        var name = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle, wrap: true));
        var stack = new VerticalStackPanel { Spacing = 8, Padding = new Thickness(12, 18), Background = theme.CardBrush() };
        stack.Widgets.Add(iconHolder);
        stack.Widgets.Add(name);
        var root = new SceneObject(parent.Loop, "LegendCell", stack, parent);
        var holder = new SceneObject(parent.Loop, "Icon", iconHolder, root);
        var cell = root.AddComponent<CollectionLegendCell>();
        // The halo has its own scene object so that SetPlayer can switch it without touching the
        // star, and it is attached before the star so that the star is drawn on top.
        cell.Halo = new SceneObject(parent.Loop, "Halo", halo, holder);
        _ = new SceneObject(parent.Loop, "Star", icon, holder);
        cell.LegendIcon = icon;
        cell.LegendName = name;
        return cell;
    }

    public void SetPlayer(SportsPlayer player, bool isSuperLegend, bool isUnlocked)
    {
        ArgumentNullException.ThrowIfNull(player);
        CellWidgets.SetText(LegendName, isUnlocked ? RichMarkup.Escape(player.Name) : RichMarkup.Escape(LockedLabel));
        if (LegendIcon is not null)
        {
            // Locked is tested before super, so a locked super legend gets the dimmed colour but
            // still the super sprite; once collected, it gets SuperLegendColor and the halo.
            LegendIcon.TextColor = !isUnlocked ? DisableColor ?? Theme.Require().Muted(Theme.Require().Card) : isSuperLegend ? SuperLegendColor : LegendColor;
            CellWidgets.SetText(LegendIcon, isSuperLegend ? SuperLegendSprite : LegendSprite);
        }

        Halo?.SetActive(isUnlocked && isSuperLegend);
    }
}
