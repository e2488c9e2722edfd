/// <summary>No challenge tracks titles yet: progress is dropped.</summary>
public sealed class QuietAwardChallenges : IAwardChallenges
{
    public void SetProgressToChallengesOfType(int type, int progress, bool isIncrement)
    {
    }
}
