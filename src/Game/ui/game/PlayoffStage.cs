namespace Assets.Scripts.UI.Screens;

/// <summary>How far a club went in the playoffs.</summary>
public enum PlayoffStage
{
    None,
    QuarterFinal,
    SemiFinal,
    Final,
    Champion,
}
