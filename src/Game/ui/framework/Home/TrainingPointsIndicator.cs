/*
 * Looks up the coach team once at start, then on each update compares its points with the last
 * drawn value and rewrites the label only when they differ.
 */
using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Components;

/// <summary>The coach team's training points, redrawn in the frame after they change.</summary>
public sealed class TrainingPointsIndicator : QuorvelComponent
{
    private SportsTeam? coachTeam;
    private int cacheTrainingPoints = -1;

    public Label? TrainingPointsLabel { get; set; }

    /// <summary>The points last drawn; -1 before the first.</summary>
    public int ShownPoints => cacheTrainingPoints;

    protected override void Start()
    {
        var teamId = Session.Data.GetPlayer()?.TeamId;
        coachTeam = teamId is null ? null : Session.Football.GetSeason()?.getTeamById(teamId);
        // Without a player, season or matching team there is nothing to count, so the whole scene
        // object goes, not just this component.
        if (coachTeam is null)
        {
            SceneObject.Destroy();
            return;
        }

        Redraw();
    }

    protected override void Update()
    {
        if (coachTeam is not null && coachTeam.TrainingPoints != cacheTrainingPoints)
        {
            Redraw();
        }
    }

    private void Redraw()
    {
        // Both callers have checked that the team is set. The cache is written even without a
        // label, otherwise every update would see a difference and redraw.
        cacheTrainingPoints = coachTeam!.TrainingPoints;
        if (TrainingPointsLabel is not null)
        {
            Theme.Require().SetText(TrainingPointsLabel, cacheTrainingPoints.ToString(System.Globalization.CultureInfo.CurrentCulture));
        }
    }
}
