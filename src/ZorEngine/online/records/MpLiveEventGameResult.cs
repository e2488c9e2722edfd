namespace Assets.Scripts.Models.MP;

/// <summary>The score of a live-event game, sent to the game backend's server function.</summary>
public sealed class MpLiveEventGameResult
{
    public int HomeScore;
    public int VisitorScore;
    public int RushYards;
    public int PassingYards;
}
