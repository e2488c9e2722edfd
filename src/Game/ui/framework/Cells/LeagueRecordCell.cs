/*
 * Shows one all-time record as a button row: the club's logo beside three lines for the statistic,
 * the holder with the value, and the club with the year. Build creates the widgets and SetRecord
 * fills them, accepting a null holder or club.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>An all-time league record: the statistic, its holder with the value, and his club with the year.</summary>
public sealed class LeagueRecordCell : QuorvelComponent
{
    private const int LogoSize = 110;

    /// <summary>
    /// Build attaches no click handler to this button; the property lets code that has the cell
    /// reach it.
    /// </summary>
    public Button? CellButton { get; set; }

    public TeamLogoView? TeamLogo { get; set; }

    public Label? RecordLabel { get; set; }

    public Label? RecordPlayerName { get; set; }

    public Label? RecordTeamNameName { get; set; }

    public static LeagueRecordCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var logo = new TeamLogoView(theme, LogoSize);
        var label = theme.Label(null, Theme.CaptionStyle, wrap: true);
        label.TextColor = theme.TextSecondary;
        var player = theme.Label(null, wrap: true);
        player.Font = theme.BodyBoldFont;
        var team = theme.Label(null, Theme.CaptionStyle, wrap: true);
        var lines = new VerticalStackPanel { Spacing = 4 };
        lines.Widgets.Add(label);
        lines.Widgets.Add(player);
        lines.Widgets.Add(team);
        var row = CellWidgets.Row(new Thickness(28, 20), 28, (logo.Widget, ProportionType.Auto), (lines, ProportionType.Fill));
        var button = new Button(Theme.ListStyle) { Content = row, HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        var cell = new SceneObject(parent.Loop, "LeagueRecordCell", button, parent).AddComponent<LeagueRecordCell>();
        cell.CellButton = button;
        cell.TeamLogo = logo;
        cell.RecordLabel = label;
        cell.RecordPlayerName = player;
        cell.RecordTeamNameName = team;
        return cell;
    }

    /// <summary>
    /// The value arrives as text, already formatted, while the year is formatted here: "41" and
    /// 2031 give "(41)" after the holder and "(2031)" after the club.
    /// </summary>
    public void SetRecord(string label, string? playerName, string record, SportsTeam? team, int year)
    {
        CellWidgets.SetText(RecordLabel, RichMarkup.Escape(label));
        // Joining a null name adds nothing, so only the bracketed value remains; escaping the
        // joined string covers both parts.
        CellWidgets.SetText(RecordPlayerName, RichMarkup.Escape(playerName + " (" + record + ")"));
        var teamName = team?.teamCompleteName ?? string.Empty;
        CellWidgets.SetText(RecordTeamNameName, RichMarkup.Escape(string.Format(CultureInfo.CurrentCulture, "{0} ({1})", teamName, year)));
        // Without a team there is no logo to look up: the logo view is left as it is, and the club
        // line holds just the year in brackets.
        if (team is not null)
        {
            TeamLogo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        }
    }
}
