/*
 * Builds a row of widgets for one ranked player and fills it on demand. Build makes the widgets
 * first, then the scene object carrying the component, and hands them to the cell; SetPlayer then
 * writes texts, logo and colour. The panel gets its colour through a delegate that reads
 * Background, so SetPlayer only has to assign that property. Team colours are looked up in
 * Session.Data.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>A player ranking row: the team's logo, "rank. name" counted from 1, the statistic and the row background rule on the 0-based rank.</summary>
public sealed class RankingCell : QuorvelComponent
{
    public const string NAME_FORMATTER = "{0}. {1}";

    private const int LogoSize = 84;

    public Panel? CellBackground { get; set; }

    public TeamLogoView? TeamLogo { get; set; }

    public Label? PlayerName { get; set; }

    public Label? StatsLabel { get; set; }

    public Color HighlightedDarkModeColor { get; set; } = Theme.DefaultAccent * 0.35f;

    public bool IsOddCellColorEnabled { get; set; } = true;

    public Color TemplateBackground { get; set; } = Color.Transparent;

    public Color OddColorBackground { get; set; } = new(0x1C, 0x2A, 0x42);

    public Color Background { get; private set; } = Color.Transparent;

    public static RankingCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        // Declared before the panel because the delegate below captures it, while the cell can
        // only be created once the panel exists. Until the assignment, the delegate answers
        // transparent.
        RankingCell? cell = null;
        var logo = new TeamLogoView(theme, LogoSize);
        var name = theme.Label(null);
        var stats = theme.Label(null);
        stats.Font = theme.BodyBoldFont;
        var row = CellWidgets.Row(new Thickness(24, 14), 28, (logo.Widget, ProportionType.Auto), (name, ProportionType.Fill), (stats, ProportionType.Auto));
        var background = CellWidgets.Background(() => cell?.Background ?? Color.Transparent, row);
        cell = new SceneObject(parent.Loop, "RankingCell", background, parent).AddComponent<RankingCell>();
        cell.CellBackground = background;
        cell.TeamLogo = logo;
        cell.PlayerName = name;
        cell.StatsLabel = stats;
        return cell;
    }

    /// <param name="color">Not used: the row's colours come from the background rule.</param>
    public void SetPlayer(SportsPlayer player, SportsTeam team, string stats, Color color, int rank, bool isCoachTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        TeamLogo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        // The rank comes in 0-based and is shown one higher: rank 0 reads "1. " before the name.
        CellWidgets.SetText(PlayerName, CellWidgets.Ranked(NAME_FORMATTER, rank + 1, player.Name));
        CellWidgets.SetText(StatsLabel, RichMarkup.Escape(stats));

        // Takes the raw rank, not the shown one: rank 1, displayed as 2, gets the odd colour
        // unless the coach's highlight wins.
        Background = RowBackground.For(isCoachTeam, rank, IsOddCellColorEnabled, TemplateBackground, OddColorBackground, HighlightedDarkModeColor);
    }
}
