using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// The team header: a band in the team's colour, darkened, with the team's logo, a large faint copy of it
/// behind (the overlay) and, when asked, the team's complete name.
/// </summary>
public sealed class TeamHeaderVaved : QuorvelComponent
{
    public const string ObjectName = "TeamHeader";
    public const float DefaultOverlayDarkFactor = 0.7f;
    public const int DefaultHeight = 300;

    private const float OverlayOpacity = 0.16f;
    private const float LogoShare = 0.62f;
    private const float OverlayShare = 1.5f;

    /// <summary>The coloured band.</summary>
    public Panel? Background { get; set; }

    public Image? TeamLogo { get; set; }

    public Image? TeamLogoOverlay { get; set; }

    public Label? TeamName { get; set; }

    public float OverlayDarkFactor { get; set; } = DefaultOverlayDarkFactor;

    /// <summary>The band's colour now: the last team's colour, darkened.</summary>
    public Color BackgroundColor { get; private set; } = ColorUtils.Darker(Theme.DefaultAccent, DefaultOverlayDarkFactor);

    /// <summary>The plain text of the name line (the label holds it as drawing commands).</summary>
    public string ShownName { get; private set; } = string.Empty;

    /// <summary>The picture of the logo and of the overlay; none when the team has none that can be read.</summary>
    public Texture2D? ShownLogo { get; private set; }

    /// <summary>A header under the parent, laid out across the canvas; its band is <paramref name="height"/> units high.</summary>
    public static TeamHeaderVaved Build(SceneObject parent, Theme theme, int height = DefaultHeight)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        TeamHeaderVaved? header = null;
        var band = new FitWidthPanel
        {
            Height = height,
            HorizontalAlignment = HorizontalAlignment.Stretch,
            ClipToBounds = true,
            Background = new RoundedBrush(() => header?.BackgroundColor ?? Color.Transparent, 0),
        };
        var overlaySize = (int)(height * OverlayShare);
        var overlay = new Image
        {
            Width = overlaySize,
            Height = overlaySize,
            ResizeMode = ImageResizeMode.KeepAspectRatio,
            HorizontalAlignment = HorizontalAlignment.Right,
            VerticalAlignment = VerticalAlignment.Center,
            Margin = new Thickness(0, 0, -overlaySize / 5, 0),
            Opacity = OverlayOpacity,
            Visible = false,
        };
        var logoSize = (int)(height * LogoShare);
        var logo = new Image
        {
            Width = logoSize,
            Height = logoSize,
            ResizeMode = ImageResizeMode.KeepAspectRatio,
            VerticalAlignment = VerticalAlignment.Center,
            Visible = false,
        };
        var name = theme.Label(null, Theme.TitleStyle, wrap: true);
        name.VerticalAlignment = VerticalAlignment.Center;

        var row = new FillGrid { ColumnSpacing = 40, Padding = new Thickness(56, 0) };
        row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        Grid.SetColumn(name, 1);
        row.Widgets.Add(logo);
        row.Widgets.Add(name);
        band.Widgets.Add(overlay);
        band.Widgets.Add(row);

        var root = new SceneObject(parent.Loop, ObjectName, band, parent);
        header = root.AddComponent<TeamHeaderVaved>();
        header.Background = band;
        header.TeamLogo = logo;
        header.TeamLogoOverlay = overlay;
        header.TeamName = name;
        return header;
    }

    /// <summary>The team's colour darkened, its logo (custom first) and its overlay; its complete name when withName.</summary>
    public void SetTeam(SportsTeam team, bool withName)
    {
        ArgumentNullException.ThrowIfNull(team);
        Paint(team.Color, ViewImages.TeamLogo(team), withName ? team.teamCompleteName : null);
    }

    /// <summary>The farm team in its colour and built-in logo, always named after the coach team's city.</summary>
    public void SetTeam(MinorTeam farmTeam, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(farmTeam);
        ArgumentNullException.ThrowIfNull(coachTeam);
        Paint(farmTeam.Color, ViewImages.LogoOfKey(farmTeam.Logo), farmTeam.GetTeamCompleteName(coachTeam));
    }

    /// <summary>Only the overlay: the creation screen shows the chosen city's logo behind the header.</summary>
    public void SetLogoOverlay(Texture2D? picture) => ViewImages.Show(TeamLogoOverlay, picture);

    /// <summary>Only the band's colour.</summary>
    public void SetColor(string? colorText) => BackgroundColor = ColorUtils.Darker(TeamColors.Of(Session.Data, colorText), OverlayDarkFactor);

    private void Paint(string? colorText, Texture2D? logo, string? name)
    {
        SetColor(colorText);
        ShownLogo = logo;
        ViewImages.Show(TeamLogo, logo);
        ViewImages.Show(TeamLogoOverlay, logo);
        if (name is not null && TeamName is not null)
        {
            ShownName = name;
            Theme.Require().SetText(TeamName, RichMarkup.Escape(name));
            TeamName.TextColor = TeamTint.TextOn(BackgroundColor);
        }
    }
}
