/*
 * Shows one move of the transactions log as a tappable row. Build creates the widgets, wraps them
 * in a button and attaches the component; SetTransaction then fills that row and can be called
 * again with another move, since it sets the second logo's and the comment's visibility each time.
 * The headline is composed here from localized strings, while TransactionRows supplies the side
 * labels, the media comment and its substituted text.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// A move of the transactions log: the clubs' logos (the second only for a trade), what each side gave, and the
/// media's comment drawn for it, the same comment every time for the same move.
/// </summary>
public sealed class TransactionCell : QuorvelComponent
{
    public const string RowIdPrefix = "TransactionRow";

    private const int LogoSize = 90;

    public Button? CellButton { get; set; }

    public TeamLogoView? FirstTeamLogo { get; set; }

    public TeamLogoView? SecondTeamLogo { get; set; }

    public Label? Label { get; set; }

    public Label? MediaFeedback { get; set; }

    /// <summary>
    /// Null until SetTransaction has run, then the move last shown.
    /// </summary>
    public TransactionHistory? transaction { get; private set; }

    /// <summary>
    /// Creates an empty row under the host, with both logos whatever the move will be, because its
    /// type is known only in SetTransaction. The tap action receives no argument, so the caller has
    /// to bind it to the right move itself.
    /// </summary>
    public static TransactionCell Build(SceneObject host, Theme theme, int index, Action tap)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        var grid = new FillGrid { ColumnSpacing = 24 };
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        grid.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        var logos = new VerticalStackPanel { Spacing = 12, VerticalAlignment = VerticalAlignment.Center };
        var firstLogo = new TeamLogoView(theme, LogoSize);
        var secondLogo = new TeamLogoView(theme, LogoSize);
        logos.Widgets.Add(firstLogo.Widget);
        logos.Widgets.Add(secondLogo.Widget);
        grid.Widgets.Add(logos);
        var lines = new VerticalStackPanel { Spacing = 10, VerticalAlignment = VerticalAlignment.Center };
        // Wraps because a trade's headline has two lines and may name several players.
        var label = theme.Label(null, wrap: true);
        var media = ClubhouseWidgets.Secondary(theme, string.Empty);
        lines.Widgets.Add(label);
        lines.Widgets.Add(media);
        Grid.SetColumn(lines, 1);
        grid.Widgets.Add(lines);
        // The button holds the whole grid, so a tap anywhere on the row counts. Its Id carries the
        // index, as in TransactionRow3, whereas the scene object below has the same name in every
        // row.
        var button = new Button(Theme.ListStyle)
        {
            Id = RowIdPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Content = grid,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            Padding = new Thickness(32, 24),
            Background = theme.CardBrush(),
            OverBackground = new RoundedBrush(() => theme.CardHover, Theme.CornerRadius),
            MouseCursor = MouseCursorType.Hand,
        };
        button.Click += (_, _) => tap();
        var cell = new SceneObject(host.Loop, "TransactionRow", button, host).AddComponent<TransactionCell>();
        cell.CellButton = button;
        cell.FirstTeamLogo = firstLogo;
        cell.SecondTeamLogo = secondLogo;
        cell.Label = label;
        cell.MediaFeedback = media;
        return cell;
    }

    /// <summary>Fills the row; the main player (the first one named) fills the comment's gender words.</summary>
    public void SetTransaction(TransactionHistory transaction, FootballTeam firstTeam, FootballTeam secondTeam, PersonaFlavorData? personaFlavorData, SportsPlayer? mainPlayer)
    {
        // These checks come before any change, so a null move or club throws and leaves the row as
        // it was. The second club is required even when the move is not a trade, because its logo
        // is prepared either way.
        ArgumentNullException.ThrowIfNull(transaction);
        ArgumentNullException.ThrowIfNull(firstTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        this.transaction = transaction;
        var theme = Theme.Require();
        var isTrade = transaction.Type == TransactionHistory.TransactionType.Trade;
        ShowLogo(FirstTeamLogo, firstTeam);
        ShowLogo(SecondTeamLogo, secondTeam);
        if (SecondTeamLogo is not null)
        {
            // Set in both directions, so a row that showed a signing gets its second logo back
            // when it is given a trade.
            SecondTeamLogo.Widget.Visible = isTrade;
        }

        if (Label is not null)
        {
            theme.SetText(Label, Headline(transaction, firstTeam, secondTeam, isTrade));
        }

        // Null means there is no comment for this move; the text is then emptied and its label
        // hidden, and ReplaceMediaText is not called.
        var comment = TransactionRows.Comment(transaction, personaFlavorData);
        if (MediaFeedback is not null)
        {
            theme.SetText(MediaFeedback, comment is null ? string.Empty : TransactionRows.ReplaceMediaText(Session.Data, comment, transaction, firstTeam, secondTeam, mainPlayer));
            MediaFeedback.Visible = comment is not null;
        }
    }

    /// <summary>What one side gave: its players' names, then one badge per pick.</summary>
    public string GetTeamSideLabel(IEnumerable<GenericNpc>? listPlayers, IEnumerable<int>? listPicks) =>
        TransactionRows.SideLabel(listPlayers, listPicks, GetString("player_draft_pick_badge"));

    /// <summary>
    /// With a null logo nothing happens: the null-conditional call also skips working out the
    /// picture and the colours.
    /// </summary>
    private void ShowLogo(TeamLogoView? logo, FootballTeam team) => logo?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));

    // A trade names what each side gave, in two lines; any other move names the club and its player.
    private string Headline(TransactionHistory entry, FootballTeam first, FootballTeam second, bool isTrade)
    {
        if (isTrade)
        {
            // Each line pairs a club with what it gave, not with what it received. The first
            // side's picks come from ListCoachTeamGivenPicks, the second side's from
            // ListSecondTeamGivenPicks.
            return GetString("trades_transactions_players", Bold(first), GetTeamSideLabel(entry.ListFirstTeamGivenPlayers, entry.ListCoachTeamGivenPicks))
                + "<br/>"
                + GetString("trades_transactions_players", Bold(second), GetTeamSideLabel(entry.ListSecondTeamGivenPlayers, entry.ListSecondTeamGivenPicks));
        }

        // Only Draft has its own wording; every other type that is not a trade reads as a signing.
        // The player is taken from the first side's given list, and null is passed because no
        // picks are shown.
        var key = entry.Type == TransactionHistory.TransactionType.Draft ? "transactions_drafted" : "transactions_signed";
        return GetString(key, Bold(first), GetTeamSideLabel(entry.ListFirstTeamGivenPlayers, null));
    }

    /// <summary>
    /// The name is escaped before the bold tags go round it, so markup characters in a club's name
    /// show as text while the tags still work.
    /// </summary>
    private static string Bold(FootballTeam team) => "<b>" + RichMarkup.Escape(team.CityOrTeamName) + "</b>";
}
