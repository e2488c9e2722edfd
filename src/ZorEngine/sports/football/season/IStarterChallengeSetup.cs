/// <summary>The first challenge of a new save.</summary>
// Stands for the challenges engine's first starter challenge until the challenges arrive.
public interface IStarterChallengeSetup
{
    void InitFirstStarterChallenge();
}
