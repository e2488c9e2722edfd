using Assets.Scripts.UI.Utils;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The ball marker of the live game: where the ball is on a bar across the field, in the colour of the team with it.</summary>
public sealed class GameFieldPreview : QuorvelComponent
{
    /// <summary>The marker; its left edge is moved along the bar.</summary>
    public Widget? ProgressIndicator { get; set; }

    public int IndicatorSize { get; set; } = 48;

    /// <summary>The bar's width in canvas units.</summary>
    public int BarWidth { get; set; } = 960;

    public Microsoft.Xna.Framework.Color MarkerColor { get; private set; }

    /// <summary>
    /// The share of the bar where the ball is: the offence's progress to its goal, mirrored for the visitor so
    /// that the home team always attacks to the right.
    /// </summary>
    public static float BallShare(FootballGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var share = 1f - (game.distanceToGoal / 100f);
        return game.currentOffenseTeam.Id == game.visitorTeam.Id ? 1f - share : share;
    }

    public void UpdateUi(FootballGame game)
    {
        MarkerColor = Components.HomeAccent.Readable(Views.TeamColors.Of(Session.Data, game.currentOffenseTeam.Color));
        if (ProgressIndicator is { } marker)
        {
            marker.Left = (int)(BallShare(game) * BarWidth) - (IndicatorSize / 2);
        }
    }
}
