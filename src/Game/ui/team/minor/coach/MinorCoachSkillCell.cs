/*
 * Shows one skill of the farm coach as a tappable row. Build makes the widgets and a cell with
 * unset texts, then SetSkill fills them from a catalogue skill and the coach's learnt state, which
 * may be null. SetSkill can be called again on the same cell, as it rewrites the texts, the badge
 * colour and the visibility. A tap goes through OnCellClick, which passes the skill last set to
 * OnTap.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;

namespace Assets.Scripts.UI.Screens;

/// <summary>One farm coach skill: its level badge in the colour of the level, name, level, description with its effect, and the price of the next level while there is one; the row is the tap.</summary>
public sealed class MinorCoachSkillCell : QuorvelComponent
{
    private const int BadgeSize = 110;

    // The wrapped lines are measured at this width, so that a long description gets all the lines it needs.
    private const int TextWidth = ScoutingTemplates.CardContentWidth - BadgeSize - RowSpacing;

    private const int RowSpacing = 24;

    public Label? BadgeLabel { get; set; }

    public Label? NameLabel { get; set; }

    public Label? LevelLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    public Label? PriceLabel { get; set; }

    public Button? UpgradeButton { get; set; }

    /// <summary>
    /// The badge's brush reads this through a delegate, so SetSkill recolours the ring without
    /// replacing the brush.
    /// </summary>
    public Color BorderColor { get; private set; } = Color.Gray;

    public MinorCoachSkillMetadata? Skill { get; private set; }

    public Action<MinorCoachSkillMetadata>? OnTap { get; set; }

    /// <summary>The colour of a skill level: the epic rarity of the same rank, common at level 1 or none.</summary>
    public static Color ColorOfLevel(EpicEngine epic, int level) => EpicSkillCell.ColorOfRarity(epic, (EpicSportsSkill.BadgeRarity)Math.Clamp(level - 1, 0, (int)EpicSportsSkill.BadgeRarity.Brellic));

    public static MinorCoachSkillCell Build(SceneObject parent, Theme theme, string id)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var loop = parent.Loop;
        // Declared before the widgets because the badge's brush captures it; until the component
        // is added further down, the brush falls back to grey.
        MinorCoachSkillCell? cell = null;
        var holder = CellWidgets.RowHolder(parent, id);
        var card = ListScreenWidgets.Card(holder, theme, "SkillCard");
        var row = new HorizontalStackPanel { Spacing = RowSpacing };
        // With ChildHost set to the row, the badge and the texts are placed side by side inside
        // it.
        var rowObject = new SceneObject(loop, "SkillRow", row, card) { ChildHost = row };
        var badgeText = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        badgeText.VerticalAlignment = VerticalAlignment.Center;
        // The margin of 6 on each side leaves a face of 98 inside the badge of 110, and the badge
        // behind it shows as a ring in the level's colour.
        var face = new Panel { Margin = new Thickness(6), Background = new RoundedBrush(() => theme.Card, BadgeSize / 2) };
        face.Widgets.Add(badgeText);
        var badge = new Panel { Width = BadgeSize, Height = BadgeSize, VerticalAlignment = VerticalAlignment.Top, Background = new RoundedBrush(() => cell?.BorderColor ?? Color.Gray, BadgeSize / 2) };
        badge.Widgets.Add(face);
        _ = CellWidgets.Add(rowObject, "SkillBadge", badge);
        var texts = new VerticalStackPanel { Spacing = 6, Width = TextWidth };
        var textsObject = new SceneObject(loop, "SkillTexts", texts, rowObject) { ChildHost = texts };
        cell = holder.AddComponent<MinorCoachSkillCell>();
        cell.BadgeLabel = badgeText;
        cell.NameLabel = CellWidgets.Add(textsObject, "SkillName", theme.Label(null, Theme.TitleStyle, wrap: true));
        cell.LevelLabel = CellWidgets.Add(textsObject, "SkillLevel", CellWidgets.Secondary(theme, theme.Label(null)));
        cell.DescriptionLabel = CellWidgets.Add(textsObject, "SkillDescription", theme.Label(null, wrap: true));
        var price = theme.Label(null, wrap: true);
        price.TextColor = theme.Accent;
        cell.PriceLabel = CellWidgets.Add(textsObject, "SkillPrice", price);
        // The wrapping labels need a fixed width to break their lines at; the level label is a
        // single line and is left out.
        foreach (var label in new[] { cell.NameLabel, cell.DescriptionLabel, price })
        {
            label.Width = TextWidth;
        }

        // The captured variable is nullable, so the tap handler gets a non-null local instead.
        var owner = cell;
        cell.UpgradeButton = CellWidgets.AddTap(holder, id + "Tap", () => owner.OnCellClick());
        return cell;
    }

    /// <summary>Draws the catalogue skill at the coach's level of it (none when not learnt).</summary>
    public void SetSkill(MinorCoachSkillMetadata skill, MinorCoachSkill? learnt)
    {
        ArgumentNullException.ThrowIfNull(skill);
        // Kept for OnCellClick, which hands this same skill to OnTap.
        Skill = skill;
        // An unlearnt skill arrives as null and counts as level 0.
        var level = learnt?.Level ?? 0;
        // The rank is the level less one, held within the rarity range: levels 0 and 1 both give
        // rank 0, and level 3 gives rank 2.
        BorderColor = ColorOfLevel(Session.Epic, level);
        var theme = Theme.Require();
        Set(theme, BadgeLabel, level.ToString(CultureInfo.CurrentCulture));
        // Names and descriptions are data, so they are escaped to keep their characters from being
        // read as markup.
        Set(theme, NameLabel, RichMarkup.Escape(skill.Name));
        Set(theme, LevelLabel, GetString("training_level_formatter", level));
        Set(theme, DescriptionLabel, RichMarkup.Escape(skill.GetDescription(learnt)));
        // With a MaxLevel of 5, level 4 still offers an upgrade and level 5 does not.
        var open = level < skill.MaxLevel;
        if (PriceLabel is not null)
        {
            PriceLabel.Visible = open;
            // The text is set even while the label is hidden, so GetPrice is also called at the
            // top level and has to accept it.
            theme.SetText(PriceLabel, GetString("minor_team_skills_price", skill.GetPrice(learnt)));
        }

        if (UpgradeButton is not null)
        {
            // A hidden Myra widget takes no input, so a skill at its top level cannot be tapped.
            UpgradeButton.Visible = open;
        }
    }

    /// <summary>
    /// A tap before the first SetSkill, or with no OnTap handler, does nothing.
    /// </summary>
    private void OnCellClick()
    {
        if (Skill is { } skill)
        {
            OnTap?.Invoke(skill);
        }
    }

    /// <summary>
    /// The label properties are nullable, and a label that was not supplied is skipped.
    /// </summary>
    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
