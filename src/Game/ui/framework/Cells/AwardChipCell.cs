/*
 * Builds and drives a small coloured chip holding an award title. Build makes a padded panel with
 * one bold label and wires both into a new cell; the panel's brush reads ChipColor back from that
 * cell, so a later colour change needs no new brush. SetAward stores and shows the title, and
 * SetBackgroundColor then picks the colour by comparing that stored title with two translated
 * ones, so the title has to be set first.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Cells;

/// <summary>An award chip of a player card or a staff detail: the title on a coloured chip; legends and event players keep their own colours.</summary>
public sealed class AwardChipCell : QuorvelComponent
{
    public Panel? ChipBackground { get; set; }

    public Label? AwardChip { get; set; }

    public Label? AwardTitle { get; set; }

    public Color LegendaryColor { get; set; } = new(0xE3, 0xA8, 0x1B);

    public Color EventPlayerColor { get; set; } = new(0x8E, 0x44, 0xAD);

    public Color ChipColor { get; private set; } = Color.Transparent;

    public string Title { get; private set; } = string.Empty;

    public static AwardChipCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        // Declared ahead of the brush, whose lambda captures the variable; until the component is
        // assigned below, the brush answers transparent.
        AwardChipCell? cell = null;
        var chip = theme.Label(null, Theme.CaptionStyle);
        chip.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        chip.TextColor = theme.TextPrimary;
        var background = new Panel { Padding = new Thickness(26, 12), Background = new RoundedBrush(() => cell?.ChipColor ?? Color.Transparent, Theme.CornerRadius) };
        background.Widgets.Add(chip);
        cell = new SceneObject(parent.Loop, "AwardChipCell", background, parent).AddComponent<AwardChipCell>();
        cell.ChipBackground = background;
        cell.AwardChip = chip;
        cell.AwardTitle = chip;
        cell.ChipColor = theme.Raised;
        return cell;
    }

    public void SetAward(string title)
    {
        // Kept unescaped, because SetBackgroundColor compares it with the plain translations; only
        // the label gets the escaped form.
        Title = title ?? string.Empty;
        var theme = Theme.Require();
        // Build puts one label in both properties, so Distinct leaves a single write; two
        // different labels would both get the title.
        foreach (var label in new[] { AwardChip, AwardTitle }.Distinct())
        {
            if (label is not null)
            {
                theme.SetText(label, RichMarkup.Escape(Title));
            }
        }
    }

    /// <summary>The given colour, except for the legendary and the event player's titles.</summary>
    public void SetBackgroundColor(Color color) =>
        ChipColor = Title == GetString("legendary_player_title") && Title.Length > 0 ? LegendaryColor
            : Title == GetString("event_player_title") && Title.Length > 0 ? EventPlayerColor
            : color;
}
