using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Online;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One level of a saga map's ladder: the team's logo on the level's colour, its full name, its modifiers, the running
/// series on the current level, its best stars; a reached level's tap opens its preview, a level ahead is dimmed.
/// </summary>
public sealed class MpSagaLevelCell : QuorvelComponent
{
    public const float LockedAlpha = 0.7f;
    public static readonly Color StarColour = new(0xD9, 0xA4, 0x2B);

    private Color _logoColour = Color.Transparent;

    public MpSagaMapLevel? Level { get; private set; }

    public Panel? CanvasGroup { get; set; }

    public Image? TeamLogo { get; set; }

    public Label? LevelName { get; set; }

    /// <summary>The line under the name, which tells the level's modifiers.</summary>
    public Label? TeamName { get; set; }

    public Label? ProgressionText { get; set; }

    public Label? StarsText { get; set; }

    public Button? Button { get; set; }

    /// <summary>Whether the tap opens the preview: the level has been reached.</summary>
    public bool IsReached { get; private set; }

    /// <summary>The cell under the list, its ids made from <paramref name="id"/>; its tap hands its level to <paramref name="onTap"/>.</summary>
    public static MpSagaLevelCell Build(SceneObject list, Theme theme, string id, Action<MpSagaMapLevel> onTap)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(onTap);
        var holder = CellWidgets.RowHolder(list, id);
        var cell = holder.AddComponent<MpSagaLevelCell>();
        cell.TeamLogo = new Image { Width = MpWidgets.LogoSize, Height = MpWidgets.LogoSize, ResizeMode = ImageResizeMode.KeepAspectRatio, VerticalAlignment = VerticalAlignment.Center };
        var logo = new Panel { Padding = new Thickness(6), VerticalAlignment = VerticalAlignment.Center, Background = new RoundedBrush(() => cell._logoColour, Theme.CornerRadius) };
        logo.Widgets.Add(cell.TeamLogo);
        var names = new VerticalStackPanel { Spacing = 4, VerticalAlignment = VerticalAlignment.Center };
        cell.LevelName = theme.Label(string.Empty, Theme.TitleStyle, wrap: true);
        cell.TeamName = CellWidgets.Secondary(theme, theme.Label(string.Empty, Theme.CaptionStyle));
        cell.ProgressionText = theme.Label(string.Empty, wrap: true);
        cell.ProgressionText.Id = id + "Series";
        names.Widgets.Add(cell.LevelName);
        names.Widgets.Add(cell.TeamName);
        names.Widgets.Add(cell.ProgressionText);
        cell.StarsText = theme.Label(string.Empty, Theme.TitleStyle);
        cell.StarsText.Id = id + "Stars";
        cell.StarsText.TextColor = StarColour;
        cell.StarsText.VerticalAlignment = VerticalAlignment.Center;
        var row = CellWidgets.Row(new Thickness(20, 14), 20, (logo, ProportionType.Auto), (names, ProportionType.Fill), (cell.StarsText, ProportionType.Auto));
        cell.CanvasGroup = CellWidgets.Background(() => cell.IsReached ? theme.Card : theme.CardPressed, row);
        _ = CellWidgets.Add(holder, id + "Row", cell.CanvasGroup);
        cell.Button = CellWidgets.AddTap(holder, id, () =>
        {
            if (cell is { IsReached: true, Level: { } level })
            {
                onTap(level);
            }
        });
        return cell;
    }

    /// <param name="levelIndex">The level's position in its map.</param>
    /// <param name="stars">The map's best stars per level id.</param>
    public void SetLevel(FootballTeam? coachTeam, SagaProgression progression, MpSagaMap map, MpSagaMapLevel level, int levelIndex, IReadOnlyList<int> stars)
    {
        ArgumentNullException.ThrowIfNull(progression);
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(stars);
        Level = level;
        ViewImages.Show(TeamLogo, ViewImages.LogoOfKey(level.TeamLogo));
        CellWidgets.SetText(LevelName, RichMarkup.Escape(level.GetCompleteTeamName()) + (level.IsBossLevel() ? " ★" : string.Empty));
        SetLine(TeamName, GetModifiersLabel(level));
        var isCurrent = progression.CurrentSagaMapId == map.Id && progression.CurrentSagaMapLevelId == level.Id;
        SetLine(ProgressionText, isCurrent ? GetProgressionLabel(coachTeam, progression, level) : string.Empty);
        var earned = level.Id >= 0 && level.Id < stars.Count ? Math.Clamp(stars[level.Id], 0, SagaProgression.MaxStars) : 0;
        CellWidgets.SetText(StarsText, new string('★', earned) + new string('☆', SagaProgression.MaxStars - earned));
        IsReached = progression.CurrentSagaMapLevelId >= levelIndex;
        if (Button is { } button)
        {
            // A level ahead takes no tap at all.
            button.Visible = IsReached;
        }

        if (CanvasGroup is { } group)
        {
            group.Opacity = IsReached ? 1f : LockedAlpha;
        }

        _logoColour = ColorUtils.ParseColor(level.TeamColor);
    }

    /// <summary>"Hard mode" on a hard level, else "Extreme mode" on an extreme one, else nothing.</summary>
    public string GetModifiersLabel(MpSagaMapLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        return level.GameConfig.IsHardMode ? GetString("saga_modifiers_hard") : level.GameConfig.IsExtremeMode ? GetString("saga_modifiers_extreme") : string.Empty;
    }

    /// <summary>The running series told from the side that leads it, tied, or ready at 0-0.</summary>
    public string GetProgressionLabel(FootballTeam? coachTeam, SagaProgression progression, MpSagaMapLevel level)
    {
        ArgumentNullException.ThrowIfNull(progression);
        ArgumentNullException.ThrowIfNull(level);
        var (w, l) = (progression.CurrentSeriesWins, progression.CurrentSeriesLoses);
        return w > l ? GetString("mp_saga_series_progression", RichMarkup.Escape(coachTeam?.Name ?? string.Empty), w, l)
            : w < l ? GetString("mp_saga_series_progression", RichMarkup.Escape(level.TeamName), l, w)
            : w == 0 ? GetString("mp_saga_ready_to_play") : GetString("mp_saga_series_progression_tied", w);
    }

    // An empty line takes no room and cannot be waited for.
    private static void SetLine(Label? label, string text)
    {
        if (label is null)
        {
            return;
        }

        CellWidgets.SetText(label, text);
        label.Visible = text.Length > 0;
    }
}
