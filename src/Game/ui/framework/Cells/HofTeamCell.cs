/*
 * Builds a club's hall-of-fame block and fills it with one HofPlayerCell per inductee. After
 * Build, call SetTeamAndPlayers or SetTeamAndCoaches once: either one colours the header, appends
 * rows and then computes the heights from its own list, so rows from an earlier call would not be
 * counted. Set the height properties before that call, since the rows and the sums read them
 * there. The header's brush reads HeaderColor through a delegate, and the colour of the team's
 * name depends on it too.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>A club's block of a hall of fame: a header in the club's colour with its logo and name, then one row per inductee.</summary>
public sealed class HofTeamCell : QuorvelComponent
{
    /// <summary>
    /// Serves both as the gap of the stacks and in the players' height sum, so the two change
    /// together.
    /// </summary>
    public const int PlayerSpacing = 16;
    public const int CoachesHeaderHeight = 160;

    private const int LogoSize = 140;

    public Panel? HeaderBackground { get; set; }

    public TeamLogoView? TeamImage { get; set; }

    public Label? TeamName { get; set; }

    public SceneObject? PlayersContainer { get; set; }

    public float OverlayDarkFactor { get; set; } = 0.7f;

    /// <summary>
    /// Used for a block of players; a block of coaches takes CoachesHeaderHeight instead.
    /// </summary>
    public int HeaderHeight { get; set; } = 210;

    public int PlayerCellHeight { get; set; } = 176;

    /// <summary>
    /// Enters the coaches' height sum; the gap between the rows themselves is set in Build from
    /// PlayerSpacing.
    /// </summary>
    public int Margins { get; set; } = PlayerSpacing;

    /// <summary>The colour the header is painted in.</summary>
    public Color HeaderColor { get; private set; }

    /// <summary>The height of the rows' container and of the whole block, in canvas units.</summary>
    public int ContainerHeight { get; private set; }

    public int CellHeight { get; private set; }

    public static HofTeamCell Build(SceneObject parent, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        // Captured by the header's brush before the component exists; until it is assigned, the
        // brush gets a transparent colour.
        HofTeamCell? cell = null;
        var logo = new TeamLogoView(theme, LogoSize);
        var name = theme.Label(null, Theme.TitleStyle, wrap: true);
        var headerRow = CellWidgets.Row(new Thickness(32, 0), 32, (logo.Widget, ProportionType.Auto), (name, ProportionType.Fill));
        var header = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => cell?.HeaderColor ?? Color.Transparent, Theme.CornerRadius) };
        header.Widgets.Add(headerRow);
        var stack = new VerticalStackPanel { Spacing = PlayerSpacing };
        stack.Widgets.Add(header);
        var root = new SceneObject(parent.Loop, "HofTeamCell", stack, parent);
        var rows = new VerticalStackPanel { Spacing = PlayerSpacing };
        cell = root.AddComponent<HofTeamCell>();
        cell.HeaderBackground = header;
        cell.TeamImage = logo;
        cell.TeamName = name;
        cell.PlayersContainer = new SceneObject(parent.Loop, "Players", rows, root);
        return cell;
    }

    public void SetTeamAndPlayers(SportsTeam team, IReadOnlyList<FootballPlayer> players, Action<SportsTeam, FootballPlayer>? clickCallback)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(players);
        SetHeader(team, ColorUtils.ParseColor(team.Color));
        foreach (var player in players)
        {
            AddRow().SetPlayer(player, team, clickCallback);
        }

        // One spacing is counted per row, the last included: with the defaults 3 players give 3 *
        // (176 + 16) = 576, and the 210 of the header makes a CellHeight of 786.
        ContainerHeight = players.Count * (PlayerCellHeight + PlayerSpacing);
        CellHeight = ContainerHeight + HeaderHeight;
        Size(HeaderHeight);
    }

    public void SetTeamAndCoaches(SportsTeam team, IReadOnlyList<RetiredCoach> coaches)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(coaches);
        // The darkened colour is for the header alone; SetHeader gives the logo the club's
        // undarkened one.
        SetHeader(team, ColorUtils.Darker(ColorUtils.ParseColor(team.Color), OverlayDarkFactor));
        foreach (var coach in coaches)
        {
            AddRow().SetCoach(coach, team);
        }

        // With the defaults 2 coaches give 2 * (176 + 16) = 384, and 384 + 160 = 544 for the
        // block.
        ContainerHeight = coaches.Count * (PlayerCellHeight + Margins);
        CellHeight = ContainerHeight + CoachesHeaderHeight;
        Size(CoachesHeaderHeight);
    }

    /// <summary>
    /// HeaderColor is settled first because the name's text colour is chosen to suit it.
    /// </summary>
    private void SetHeader(SportsTeam team, Color colour)
    {
        // A colour that cannot be read would leave the header transparent: the club's own colour stands in for it.
        HeaderColor = colour.A == 0 ? TeamColors.Of(Session.Data, team.Color) : colour;
        TeamImage?.ShowPicture(ViewImages.TeamLogo(team), team.Name, TeamColors.Of(Session.Data, team.Color));
        if (TeamName is not null)
        {
            TeamName.TextColor = Theme.Require().TextOn(HeaderColor);
            CellWidgets.SetText(TeamName, RichMarkup.Escape(team.teamCompleteName));
        }
    }

    private HofPlayerCell AddRow() =>
        HofPlayerCell.Build(PlayersContainer ?? throw new InvalidOperationException("The block has no rows' container."), Theme.Require(), PlayerCellHeight);

    /// <summary>
    /// Reads ContainerHeight, so it must run after the caller has computed it.
    /// </summary>
    private void Size(int headerHeight)
    {
        if (HeaderBackground is not null)
        {
            HeaderBackground.Height = headerHeight;
        }

        if (PlayersContainer?.Widget is { } rows)
        {
            rows.Height = ContainerHeight;
        }
    }
}
