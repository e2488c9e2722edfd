namespace ZorEngine20.Tests.Football;

/// <summary>Keeps the challenge types the awards moved on.</summary>
internal sealed class RecordingAwardChallenges : IAwardChallenges
{
    public List<int> Types { get; } = [];

    public void SetProgressToChallengesOfType(int type, int progress, bool shouldSave) => Types.Add(type);
}
