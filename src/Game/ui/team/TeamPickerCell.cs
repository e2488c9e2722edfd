/*
 * Builds and fills the cell that stands for one club in the team picker list. Build makes the
 * logo, the two labels and the button once and hands back an empty cell; SetTeam must follow to
 * give it a club, and may be called again to show another. The button's brushes ask the cell for
 * Background through delegates, so the colour SetTeam stores reaches the button without new
 * brushes.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>One club of the picker: its colour, its logo, its complete name and its payroll room.</summary>
public sealed class TeamPickerCell : QuorvelComponent
{
    private const int LogoSize = 88;

    public TeamLogoView? Logo { get; set; }

    public Label? TeamName { get; set; }

    public Label? Payroll { get; set; }

    public Button? CellButton { get; set; }

    public Color Background { get; private set; }

    public FootballTeam? Team { get; private set; }

    public static TeamPickerCell Build(SceneObject parent, Theme theme, string id)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Declared before the button because its brush delegates capture this variable. Until it
        // is assigned below they see null and fall back to the theme's card colour.
        TeamPickerCell? cell = null;
        var logo = new TeamLogoView(theme, LogoSize);
        var name = theme.Label(null, wrap: true);
        name.Font = theme.BodyBoldFont;
        name.TextColor = Color.White;
        var payroll = theme.Label(null, Theme.CaptionStyle);
        payroll.TextColor = Color.White * 0.8f;
        var lines = new VerticalStackPanel { Spacing = 4 };
        lines.Widgets.Add(name);
        lines.Widgets.Add(payroll);
        var row = CellWidgets.Row(new Thickness(24, 14), 24, (logo.Widget, ProportionType.Auto), (lines, ProportionType.Fill));
        var button = new Button(Theme.ListStyle)
        {
            Id = id,
            Content = row,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            MouseCursor = MouseCursorType.Hand,
            Background = new RoundedBrush(() => cell?.Background ?? theme.Card, 16),
            OverBackground = new RoundedBrush(() => TeamTint.Hover(cell?.Background ?? theme.Card), 16),
            PressedBackground = new RoundedBrush(() => TeamTint.Pressed(cell?.Background ?? theme.Card), 16),
        };
        // The component can only be added once the button exists, since the button is the widget
        // of its scene object.
        cell = new SceneObject(parent.Loop, id, button, parent).AddComponent<TeamPickerCell>();
        cell.Logo = logo;
        cell.TeamName = name;
        cell.Payroll = payroll;
        cell.CellButton = button;
        return cell;
    }

    public void SetTeam(FootballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        Team = team;
        var colour = TeamColors.Of(Session.Data, team.Color);
        // Stored before the text colours are chosen, as TextOn picks them against this darkened
        // colour and not the club's own.
        Background = Utils.ColorUtils.Darker(colour, 0.75f);
        Logo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, colour);
        // Escaped so that characters of the name are not read as label markup.
        CellWidgets.SetText(TeamName, RichMarkup.Escape(team.teamCompleteName));
        CellWidgets.SetText(Payroll, GetString("trade_team_payroll", team.moneyForFreeAgents));
        if (TeamName is not null && Payroll is not null)
        {
            TeamName.TextColor = TeamTint.TextOn(Background);
            Payroll.TextColor = TeamTint.TextOn(Background) * 0.8f;
        }
    }
}
