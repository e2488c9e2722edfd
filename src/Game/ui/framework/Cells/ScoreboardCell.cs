using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>
/// A scoreboard row: both teams' cities and names and logos on a band that runs from the home team's colour to the
/// visitor's, and the score of a played game between them.
/// </summary>
public class ScoreboardCell : QuorvelComponent
{
    public const string ScoreSeparator = " - ";

    private const int LogoSize = 110;
    private const int NameWidth = 200;
    private const int ScoreWidth = 190;

    public Label? HomeTeamName { get; set; }

    public Label? VisitorTeamName { get; set; }

    public Label? ScoreLabel { get; set; }

    public Panel? HomeTeamBackground { get; set; }

    public Panel? VisitorTeamBackground { get; set; }

    public TeamLogoView? HomeTeamLogo { get; set; }

    public TeamLogoView? VisitorTeamLogo { get; set; }

    /// <summary>The two colours of the band: the home team's, then the visitor's.</summary>
    public (Color Home, Color Visitor) GradientBackground { get; private set; } = (Color.Transparent, Color.Transparent);

    /// <summary>A row under the parent, with the cell's component of the type.</summary>
    public static T Build<T>(SceneObject parent, Theme theme, string name)
        where T : ScoreboardCell, new()
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        T? cell = null;
        var homeHalf = new Panel { Background = new RoundedBrush(() => Veiled(cell?.GradientBackground.Home ?? Color.Transparent), Theme.CornerRadius) };
        var visitorHalf = new Panel { Background = new RoundedBrush(() => Veiled(cell?.GradientBackground.Visitor ?? Color.Transparent), Theme.CornerRadius) };
        var band = new Grid();
        band.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        band.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        Grid.SetColumn(visitorHalf, 1);
        band.Widgets.Add(homeHalf);
        band.Widgets.Add(visitorHalf);

        var homeLogo = new TeamLogoView(theme, LogoSize);
        var visitorLogo = new TeamLogoView(theme, LogoSize);
        // Fixed widths: a wrapping label in a fill column is measured unwrapped and squeezes its neighbours.
        var homeName = theme.Label(null, Theme.CaptionStyle, wrap: true);
        var visitorName = theme.Label(null, Theme.CaptionStyle, wrap: true);
        homeName.Width = NameWidth;
        visitorName.Width = NameWidth;

        // The veil darkens every team colour by more than half: the light text reads on all of them, white included.
        homeName.TextColor = theme.TextPrimary;
        visitorName.TextColor = theme.TextPrimary;
        homeName.VerticalAlignment = VerticalAlignment.Center;
        visitorName.VerticalAlignment = VerticalAlignment.Center;
        visitorName.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Right;
        var score = theme.Label(null, Theme.TitleStyle);
        score.VerticalAlignment = VerticalAlignment.Center;
        var stack = new VerticalStackPanel { Spacing = 6, Width = ScoreWidth };
        score.HorizontalAlignment = HorizontalAlignment.Center;
        var title = theme.Label(null, Theme.CaptionStyle);
        title.HorizontalAlignment = HorizontalAlignment.Center;
        stack.Widgets.Add(title);
        stack.Widgets.Add(score);
        stack.VerticalAlignment = VerticalAlignment.Center;

        var row = CellWidgets.Row(
            new Thickness(28, 20),
            20,
            (homeLogo.Widget, ProportionType.Auto),
            (homeName, ProportionType.Fill),
            (stack, ProportionType.Auto),
            (visitorName, ProportionType.Auto),
            (visitorLogo.Widget, ProportionType.Auto));

        var card = new Panel { HorizontalAlignment = HorizontalAlignment.Stretch, Background = theme.CardBrush() };
        card.Widgets.Add(band);
        card.Widgets.Add(row);
        var root = new SceneObject(parent.Loop, name, card, parent);
        cell = root.AddComponent<T>();
        cell.HomeTeamBackground = homeHalf;
        cell.VisitorTeamBackground = visitorHalf;
        cell.HomeTeamLogo = homeLogo;
        cell.VisitorTeamLogo = visitorLogo;
        cell.HomeTeamName = homeName;
        cell.VisitorTeamName = visitorName;
        cell.ScoreLabel = score;
        cell.OnBuilt(title);
        return cell;
    }

    /// <summary>The names, the band's colours and the logos; the score too when a game score is given, else the score label stays as it was.</summary>
    public void SetGameScore(GameScore? gamescore, SportsTeam homeTeam, SportsTeam visitorTeam)
    {
        ShowTeams(homeTeam, visitorTeam);
        if (gamescore is not null)
        {
            SetText(ScoreLabel, gamescore.GetHomeTeamScore().ToString(System.Globalization.CultureInfo.CurrentCulture)
                + ScoreSeparator + gamescore.GetVisitorTeamScore().ToString(System.Globalization.CultureInfo.CurrentCulture));
        }
    }

    protected virtual void OnBuilt(Label title) => title.Visible = false;

    protected void ShowTeams(SportsTeam homeTeam, SportsTeam visitorTeam)
    {
        ArgumentNullException.ThrowIfNull(homeTeam);
        ArgumentNullException.ThrowIfNull(visitorTeam);
        ShowName(HomeTeamName, homeTeam);
        ShowName(VisitorTeamName, visitorTeam);
        var home = TeamColors.Of(Session.Data, homeTeam.Color);
        var visitor = TeamColors.Of(Session.Data, visitorTeam.Color);
        GradientBackground = (home, visitor);
        HomeTeamLogo?.ShowPicture(ViewImages.TeamLogo(homeTeam), homeTeam.Name, home);
        VisitorTeamLogo?.ShowPicture(ViewImages.TeamLogo(visitorTeam), visitorTeam.Name, visitor);
    }

    protected static void SetText(Label? label, string text) => CellWidgets.SetText(label, text);

    /// <summary>
    /// A team as a row shows it: the city over the team's name, two lines at most where the complete name ("The
    /// New York Sparkplugs") wrapped to three or four; a team without a city by its complete name.
    /// </summary>
    public static string NameLines(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return string.IsNullOrWhiteSpace(team.City) || string.IsNullOrWhiteSpace(team.Name)
            ? RichMarkup.Escape(team.teamCompleteName)
            : RichMarkup.Escape(team.City) + "<br/>" + RichMarkup.Escape(team.Name);
    }

    // A long city or name ("San Francisco", "Prairie Howlers") shrinks until it fits its line whole.
    private static void ShowName(Label? label, SportsTeam team)
    {
        if (label is not null)
        {
            if (string.IsNullOrWhiteSpace(team.City) || string.IsNullOrWhiteSpace(team.Name))
            {
                Utils.WordFit.Fit(label, team.teamCompleteName, NameWidth);
            }
            else
            {
                Utils.WordFit.FitLines(label, [team.City, team.Name], NameWidth);
            }
        }

        SetText(label, NameLines(team));
    }

    // The team colours sit under the names: a veil keeps the text readable on any of them.
    private static Color Veiled(Color color) => Color.Lerp(color, Color.Black, 0.55f);
}
