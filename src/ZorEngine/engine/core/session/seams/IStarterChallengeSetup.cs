/// <summary>The first challenge of a new save.</summary>
public interface IStarterChallengeSetup
{
    void InitFirstStarterChallenge();
}
