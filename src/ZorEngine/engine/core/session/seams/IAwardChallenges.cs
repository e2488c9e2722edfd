/// <summary>The challenges the awards move on: the challenges engine, or a test's recorder.</summary>
public interface IAwardChallenges
{
    void SetProgressToChallengesOfType(int type, int progress, bool shouldSave);
}
