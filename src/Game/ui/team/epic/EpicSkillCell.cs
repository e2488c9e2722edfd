using Assets.Scripts.Platform;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Game.Epic;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One skill badge: its icon word by type (the quarterback's words or the other positions'), the border in the
/// colour of its rarity, a halo once unlocked, dimmed while locked, and its name under it; the badge is the tap.
/// </summary>
public sealed class EpicSkillCell : QuorvelComponent
{
    public const string BatterIconsKey = "epic_tiers_badge_icons_batters";
    public const string PitcherIconsKey = "epic_tiers_badge_icons_pitchers";
    public const float LockedAlpha = 0.4f;

    private const int BadgeSize = 150;
    private const int BorderWidth = 6;
    private const int HaloWidth = 10;
    private const int CellWidth = 230;

    public Button? CellButton { get; set; }

    public Panel? Halo { get; set; }

    public Panel? BadgeBorder { get; set; }

    public Label? BadgeIcon { get; set; }

    public Label? BadgeName { get; set; }

    public Widget? IconCanvas { get; set; }

    public EpicSportsSkill? Skill { get; private set; }

    public bool IsUnlocked { get; private set; }

    /// <summary>The colour of the badge's rarity.</summary>
    public Color RarityColor { get; private set; } = Color.Gray;

    /// <summary>Called with the skill on a tap of the badge.</summary>
    public Action<EpicSportsSkill>? OnTap { get; set; }

    /// <summary>The rarity's colour: the asset's tier colours, one per rarity from common to the top.</summary>
    public static Color ColorOfRarity(EpicEngine epic, EpicSportsSkill.BadgeRarity rarity)
    {
        ArgumentNullException.ThrowIfNull(epic);
        if (epic.EpicTiersMetadata is not { } metadata)
        {
            return Color.Gray;
        }

        string[] colours = [metadata.CommonTiersColor, metadata.UncommonTiersColor, metadata.RareTiersColor, metadata.EpicTiersColor, metadata.BrellicTiersColor];
        return ColorUtils.ParseColor(colours[Math.Clamp((int)rarity, 0, colours.Length - 1)]);
    }

    public static EpicSkillCell Build(SceneObject parent, Theme theme, string id)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        EpicSkillCell? cell = null;
        var icon = SeasonWidgets.Centred(theme.Label(null));
        icon.Font = theme.BodyBoldFont;
        icon.VerticalAlignment = VerticalAlignment.Center;
        var face = new Panel { Margin = new Thickness(BorderWidth), Background = new RoundedBrush(() => theme.Card, BadgeSize / 2) };
        face.Widgets.Add(icon);
        var border = new Panel { Width = BadgeSize, Height = BadgeSize, Background = new RoundedBrush(() => cell?.RarityColor ?? Color.Gray, BadgeSize / 2) };
        border.Widgets.Add(face);
        var halo = new Panel
        {
            Padding = new Thickness(HaloWidth),
            HorizontalAlignment = HorizontalAlignment.Center,
            Background = new RoundedBrush(() => cell is { IsUnlocked: true } ? cell.RarityColor * 0.35f : Color.Transparent, (BadgeSize / 2) + HaloWidth),
        };
        halo.Widgets.Add(border);
        var name = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle, wrap: true));
        name.Width = CellWidth;
        var stack = new VerticalStackPanel { Spacing = 8, Width = CellWidth, HorizontalAlignment = HorizontalAlignment.Center };
        stack.Widgets.Add(halo);
        stack.Widgets.Add(name);
        var tap = new Button(Theme.ListStyle)
        {
            Id = id,
            Content = stack,
            Background = null,
            MouseCursor = MouseCursorType.Hand,
            OverBackground = new RoundedBrush(() => Color.White * 0.06f, Theme.CornerRadius),
            PressedBackground = new RoundedBrush(() => Color.White * 0.12f, Theme.CornerRadius),
        };
        tap.Click += (_, _) => cell?.OnCellClick();
        cell = new SceneObject(parent.Loop, id, tap, parent).AddComponent<EpicSkillCell>();
        (cell.CellButton, cell.Halo, cell.BadgeBorder, cell.BadgeIcon, cell.BadgeName, cell.IconCanvas) = (tap, halo, border, icon, name, halo);
        return cell;
    }

    /// <summary>Draws the skill: a halo when unlocked, its name, its type's icon word, the rarity's border, dimmed when locked.</summary>
    public void SetSkill(EpicSportsSkill skill, bool isUnlocked, bool isBatter)
    {
        ArgumentNullException.ThrowIfNull(skill);
        (Skill, IsUnlocked) = (skill, isUnlocked);
        RarityColor = ColorOfRarity(Session.Epic, skill.Rarity);
        var theme = Theme.Require();
        if (BadgeName is not null)
        {
            theme.SetText(BadgeName, RichMarkup.Escape(skill.Name));
        }

        if (BadgeIcon is not null)
        {
            theme.SetText(BadgeIcon, RichMarkup.Escape(GetBadgeIcon(skill, isBatter)));
            BadgeIcon.TextColor = RarityColor;
        }

        if (IconCanvas is not null)
        {
            IconCanvas.Opacity = isUnlocked ? 1f : LockedAlpha;
        }
    }

    /// <summary>The override image's key when the skill has one, else the icon word of its type.</summary>
    public string GetBadgeIcon(EpicSportsSkill skill, bool isBatter)
    {
        ArgumentNullException.ThrowIfNull(skill);
        if (!string.IsNullOrEmpty(skill.OverrideImage))
        {
            return skill.OverrideImage;
        }

        var icons = GetStringArray(isBatter ? BatterIconsKey : PitcherIconsKey);
        var index = (int)skill.Type;
        return index < icons.Length ? icons[index] : string.Empty;
    }

    private void OnCellClick()
    {
        if (Skill is { } skill)
        {
            OnTap?.Invoke(skill);
        }
    }
}
