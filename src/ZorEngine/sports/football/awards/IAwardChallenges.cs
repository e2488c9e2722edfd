/// <summary>The challenges the awards move on; the challenges engine plugs in here when it tracks titles.</summary>
public interface IAwardChallenges
{
    void SetProgressToChallengesOfType(int type, int progress, bool isIncrement);
}
