/*
 * Builds one clickable hall-of-fame row and fills it for a player or for a retired coach. Build
 * wires the button's click to OnPlayerClick, which hands on the team and player that SetPlayer
 * stored; SetCoach clears the player and the callback, so a coach's row ignores clicks.
 * JerseyColor is shared state: both setters derive the number's text colour from it, and the
 * jersey's brush reads it through a delegate.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Tools;

namespace Assets.Scripts.UI.Cells;

/// <summary>One row of a hall-of-fame block: a player in his club's jersey with his honours, or a retired coach with his record.</summary>
public sealed class HofPlayerCell : QuorvelComponent
{
    public const int JerseySize = 120;

    /// <summary>
    /// State for the click: OnPlayerClick acts only while the player, the team and the callback are
    /// all set.
    /// </summary>
    private FootballPlayer? _player;
    private SportsTeam? _team;
    private Action<SportsTeam, FootballPlayer>? _clickCallback;

    public Panel? JerseyIcon { get; set; }

    public Label? JerseyNumber { get; set; }

    public Label? PlayerName { get; set; }

    public Label? PlayerPosition { get; set; }

    public Label? PlayerStats { get; set; }

    /// <summary>The jersey's colour: the club's for a player, the template's for a coach.</summary>
    public Color JerseyColor { get; private set; } = Theme.DefaultAccent;

    public static HofPlayerCell Build(SceneObject parent, Theme theme, int height)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        // The jersey's brush needs the cell, but the cell is created from the button that holds
        // the jersey. The variable is therefore declared first and captured, and the delegate
        // gives a transparent colour until the cell exists.
        HofPlayerCell? cell = null;
        var number = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        number.VerticalAlignment = VerticalAlignment.Center;
        var jersey = new Panel { Width = JerseySize, Height = JerseySize, Background = new RoundedBrush(() => cell?.JerseyColor ?? Color.Transparent, 24) };
        jersey.Widgets.Add(number);
        var name = theme.Label(null);
        name.Font = theme.BodyBoldFont;
        var position = theme.Label(null, Theme.CaptionStyle);
        position.TextColor = theme.TextSecondary;
        var stats = theme.Label(null, Theme.CaptionStyle);
        var lines = new VerticalStackPanel { Spacing = 4 };
        lines.Widgets.Add(name);
        lines.Widgets.Add(position);
        lines.Widgets.Add(stats);
        var row = CellWidgets.Row(new Thickness(24, 12), 28, (jersey, ProportionType.Auto), (lines, ProportionType.Fill));
        var button = new Button(Theme.ListStyle) { Content = row, Height = height, HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        cell = new SceneObject(parent.Loop, "HofPlayerCell", button, parent).AddComponent<HofPlayerCell>();
        button.Click += (_, _) => cell.OnPlayerClick();
        cell.JerseyIcon = jersey;
        cell.JerseyNumber = number;
        cell.PlayerName = name;
        cell.PlayerPosition = position;
        cell.PlayerStats = stats;
        return cell;
    }

    /// <summary>
    /// A null callback is allowed and leaves the row without a click action.
    /// </summary>
    public void SetPlayer(FootballPlayer player, SportsTeam team, Action<SportsTeam, FootballPlayer>? clickCallback)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        _player = player;
        _team = team;
        _clickCallback = clickCallback;
        CellWidgets.SetText(PlayerName, RichMarkup.Escape(player.Name));
        CellWidgets.SetText(PlayerPosition, RichMarkup.Escape(PlayerUiHelper.GetPlayerPositionLabel(this, player)));
        CellWidgets.SetText(PlayerStats, RichMarkup.Escape(HonoursLine(player)));
        // Set before the number's text colour, which TextOn picks to suit this value.
        JerseyColor = TeamColors.Of(Session.Data, team.Color);
        if (JerseyNumber is not null)
        {
            JerseyNumber.TextColor = Theme.Require().TextOn(JerseyColor);
            CellWidgets.SetText(JerseyNumber, player.JerseyNumber.ToString(CultureInfo.CurrentCulture));
        }
    }

    public void SetCoach(RetiredCoach coach, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(coach);
        ArgumentNullException.ThrowIfNull(team);
        // Clearing the player and the callback drops what an earlier SetPlayer stored, so a click
        // cannot pass on a player who is no longer shown.
        _player = null;
        _team = team;
        _clickCallback = null;
        // Only the name is escaped; the text behind the key goes in as markup, so it may carry
        // tags of its own.
        CellWidgets.SetText(PlayerName, GetString("hof_coaches_name_formatter", RichMarkup.Escape(coach.Name)));
        CellWidgets.SetText(PlayerPosition, string.Empty);
        if (PlayerPosition is not null)
        {
            PlayerPosition.Visible = false;
        }

        // The percentage comes from the coach already formatted; it is not worked out here from
        // the wins and losses.
        var record = string.Format(CultureInfo.CurrentCulture, "{0}-{1} ({2})", coach.Wins, coach.Losses, coach.WinningPercentageFormatted);
        CellWidgets.SetText(PlayerStats, GetString("hof_coaches_record_formatter", RichMarkup.Escape(record)));
        if (JerseyNumber is not null)
        {
            JerseyNumber.TextColor = Theme.Require().TextOn(JerseyColor);
            // The star stands where a player's row has the jersey number.
            CellWidgets.SetText(JerseyNumber, "\u2605");
        }
    }

    public void OnPlayerClick()
    {
        if (_clickCallback is not null && _team is not null && _player is not null)
        {
            _clickCallback(_team, _player);
        }
    }

    /// <summary>"3*All-Star - 2*MVP - 2 rings": each part only when its count is above 0, the separator before the later parts.</summary>
    public static string HonoursLine(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var line = string.Empty;
        // The same title may be in ListTitles more than once, and each occurrence counts: three
        // all-star entries give "3*All-Star".
        var allStars = player.ListTitles.Count(title => title == FootballPlayer.TITLE_PLAYER_ALL_STAR);
        if (allStars > 0)
        {
            line += string.Format(CultureInfo.CurrentCulture, "{0}*All-Star", allStars);
        }

        var mvps = player.ListTitles.Count(title => title == FootballPlayer.TITLE_PLAYER_MVP);
        if (mvps > 0)
        {
            line += string.Format(CultureInfo.CurrentCulture, " - {0}*MVP", mvps);
        }

        // Rings come from the CupTitles counter, not from ListTitles; pluralize gets the count to
        // choose the form of the word.
        if (player.CupTitles > 0)
        {
            line += string.Format(CultureInfo.CurrentCulture, " - {0} {1}", player.CupTitles, Strings.pluralize("ring", player.CupTitles));
        }

        return line;
    }
}
