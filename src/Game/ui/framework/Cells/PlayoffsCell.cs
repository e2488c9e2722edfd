using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Cells;

/// <summary>A bracket row: the round's title over the two teams; the round format and the score stay empty.</summary>
public sealed class PlayoffsCell : ScoreboardCell
{
    public Label? RoundTitle { get; set; }

    public Label? RoundFormatLabel { get; set; }

    /// <summary>The scores and the champion are not shown by this row.</summary>
    public void SetGameScore(string roundTitle, string roundFormat, SportsTeam homeTeam, SportsTeam visitorTeam, int homeScore, int visitorScore, string? championTeamId)
    {
        SetText(RoundTitle, roundTitle);
        SetText(RoundFormatLabel, string.Empty);
        SetText(ScoreLabel, string.Empty);
        ShowTeams(homeTeam, visitorTeam);
    }

    protected override void OnBuilt(Label title)
    {
        RoundTitle = title;
        RoundFormatLabel = new Label();
    }
}
