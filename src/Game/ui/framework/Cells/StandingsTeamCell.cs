/*
 * Lays out and fills a table row of teams or counted labels, with a matching header row. Build and
 * HeaderRow both go through Columns, which is what keeps captions above their numbers. After
 * Build, one of the Init overloads fills the row; they differ in where the texts come from and in
 * whether wins and losses are shown. Background is assigned last, and the panel reads it through a
 * delegate set up in Build. Logo colours are resolved through Session.Data.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>A standings row: rank and name, a record (win share, a statistic or a count), wins and losses, and the row background rule.</summary>
public sealed class StandingsTeamCell : QuorvelComponent
{
    public const string FORMATTER = "{0}. {1}";

    /// <summary>
    /// Also the width of the blank panel over the logos in HeaderRow, so both kinds of row start
    /// their name column at the same place.
    /// </summary>
    private const int LogoSize = 84;
    private const int NameWidth = 440;
    private const int RecordWidth = 130;
    private const int CountWidth = 56;

    public Panel? CellBackground { get; set; }

    public TeamLogoView? TeamLogo { get; set; }

    public Label? TeamName { get; set; }

    public Label? TeamRecord { get; set; }

    public Label? TeamWins { get; set; }

    public Label? TeamLosses { get; set; }

    public bool IsOddCellColorEnabled { get; set; } = true;

    public Color TemplateBackground { get; set; } = Color.Transparent;

    /// <summary>
    /// Read when an Init runs: a change to this or to the other colour settings shows only after
    /// the next Init.
    /// </summary>
    public Color OddColorBackground { get; set; } = new(0x1C, 0x2A, 0x42);

    public Color HighlightedColorBackground { get; set; } = Theme.DefaultAccent * 0.35f;

    /// <summary>The colour the row shows now.</summary>
    public Color Background { get; private set; } = Color.Transparent;

    public static StandingsTeamCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        // The delegate below captures this variable before the cell exists, since the cell's scene
        // object is built around the panel. It yields transparent until the cell is assigned.
        StandingsTeamCell? cell = null;
        var logo = new TeamLogoView(theme, LogoSize);
        var (name, record, wins, losses) = (theme.Label(null), theme.Label(null), theme.Label(null), theme.Label(null));
        var row = Columns(logo.Widget, name, record, wins, losses);
        var background = CellWidgets.Background(() => cell?.Background ?? Color.Transparent, row);
        cell = new SceneObject(parent.Loop, "StandingsTeamCell", background, parent).AddComponent<StandingsTeamCell>();
        cell.CellBackground = background;
        cell.TeamLogo = logo;
        cell.TeamName = name;
        cell.TeamRecord = record;
        cell.TeamWins = wins;
        cell.TeamLosses = losses;
        return cell;
    }

    /// <summary>The heads of the columns, laid out as the rows are: a blank over the logos, then the captions.</summary>
    public static Widget HeaderRow(Theme theme, string team, string record, string wins, string losses)
    {
        ArgumentNullException.ThrowIfNull(theme);
        Label Head(string caption)
        {
            var head = theme.Label(caption, Theme.CaptionStyle);
            head.TextColor = theme.TextSecondary;
            return head;
        }

        return Columns(new Panel { Width = LogoSize }, Head(team), Head(record), Head(wins), Head(losses));
    }

    // Fixed number columns line up from row to row, and with the heads; the name keeps what is left and stops short of them.
    private static Grid Columns(Widget logo, Label name, Label record, Label wins, Label losses)
    {
        // Changes the caller's label in place, for header captions and rows alike. A long name
        // wraps within this width instead of pushing the number columns.
        name.Width = NameWidth;
        name.Wrap = true;
        return CellWidgets.Row(
            new Thickness(24, 14),
            28,
            (logo, ProportionType.Auto),
            (name, ProportionType.Fill),
            (Number(record, RecordWidth), ProportionType.Auto),
            (Number(wins, CountWidth), ProportionType.Auto),
            (Number(losses, CountWidth), ProportionType.Auto));
    }

    /// <summary>
    /// Sets up the given label and returns the same instance, so it can be used inline in the
    /// column list. With a fixed width and right alignment, the last digits of 9 and 12 fall under
    /// each other.
    /// </summary>
    private static Label Number(Label label, int width)
    {
        label.Width = width;
        label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Right;
        return label;
    }

    /// <summary>A league team with its standings record: the win share with three decimals, wins and losses.</summary>
    public void Init(SportsTeam team, SportsTeamStats teamStats, bool isPlayerTeam, int rank)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(teamStats);
        // The rank is printed as passed, with no 1 added as in RankingCell: a caller passes 1 to
        // get "1. " before the name.
        ShowRow(Ranked(rank, team.teamCompleteName), teamStats.Percentage.ToPercentageString(), teamStats.Wins, teamStats.Loses);
        ShowLogo(team);
        Paint(isPlayerTeam, rank);
    }

    /// <summary>A minor-league opponent.</summary>
    public void Init(AiMinorTeam minorTeam, int rank, bool isPlayerTeam)
    {
        ArgumentNullException.ThrowIfNull(minorTeam);
        // The text uses GetTeamName(), while the logo view receives the plain Name. The logo is
        // found by the team's logo key, as this type is not a SportsTeam and cannot go through
        // ShowLogo.
        ShowRow(Ranked(rank, minorTeam.GetTeamName()), minorTeam.GetWinPercentage().ToPercentageString(), minorTeam.Wins, minorTeam.Loses);
        TeamLogo?.ShowPicture(ViewImages.LogoOfKey(minorTeam.Logo), minorTeam.Name, TeamColors.Of(Session.Data, minorTeam.Color));
        Paint(isPlayerTeam, rank);
    }

    /// <summary>A team with a statistic of a ranking: wins and losses hidden.</summary>
    public void Init(SportsTeam team, int rank, string statsToDisplay, bool isPlayerTeam)
    {
        ArgumentNullException.ThrowIfNull(team);
        SetText(TeamName, Ranked(rank, team.teamCompleteName));
        // Escaped because the statistic arrives as free text, and characters that look like markup
        // must appear as written.
        SetText(TeamRecord, RichMarkup.Escape(statsToDisplay));
        // Hidden, not emptied. ShowRow turns both labels visible again, so the same cell can later
        // show a team with its record.
        SetVisible(TeamWins, false);
        SetVisible(TeamLosses, false);
        ShowLogo(team);
        Paint(isPlayerTeam, rank);
    }

    /// <summary>A label with a count (jersey sales): wins and losses empty, the coach's row highlighted and no odd tint.</summary>
    public void Init(string label, int count, int rank, bool isCoachTeam)
    {
        // The label stands without a rank before it. This overload leaves the logo and the
        // visibility of the wins and losses labels as they were.
        SetText(TeamName, RichMarkup.Escape(label));
        SetText(TeamRecord, count.ToString(System.Globalization.CultureInfo.CurrentCulture));
        SetText(TeamWins, string.Empty);
        SetText(TeamLosses, string.Empty);
        // Assigned directly instead of through Paint, because the shared rule would tint odd ranks
        // whenever IsOddCellColorEnabled is true.
        Background = isCoachTeam ? HighlightedColorBackground : TemplateBackground;
    }

    private static string Ranked(int rank, string? name) => CellWidgets.Ranked(FORMATTER, rank, name);

    private static void SetText(Label? label, string text) => CellWidgets.SetText(label, text);

    private static void SetVisible(Widget? widget, bool visible)
    {
        if (widget is not null)
        {
            widget.Visible = visible;
        }
    }

    /// <summary>
    /// Common to the overloads that show a full record. The name and record must come ready for
    /// display, since they are written as given; the counts are formatted here in the current
    /// culture.
    /// </summary>
    private void ShowRow(string name, string record, int wins, int losses)
    {
        SetText(TeamName, name);
        SetText(TeamRecord, record);
        SetText(TeamWins, wins.ToString(System.Globalization.CultureInfo.CurrentCulture));
        SetText(TeamLosses, losses.ToString(System.Globalization.CultureInfo.CurrentCulture));
        // Needed when the cell last showed a statistic, whose Init hides these two labels; without
        // it the new counts would stay invisible.
        SetVisible(TeamWins, true);
        SetVisible(TeamLosses, true);
    }

    private void ShowLogo(SportsTeam team) => TeamLogo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));

    /// <summary>
    /// Uses the same rank the row prints. With the tint enabled, rank 3 takes the odd colour and
    /// rank 4 the template's; the player's team is highlighted at either rank.
    /// </summary>
    private void Paint(bool isCoachTeam, int rank) =>
        Background = RowBackground.For(isCoachTeam, rank, IsOddCellColorEnabled, TemplateBackground, OddColorBackground, HighlightedColorBackground);
}
