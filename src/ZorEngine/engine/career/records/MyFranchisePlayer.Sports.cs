using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Models.MyPlayer;

// The last game's line of the sports not yet built as modules: five values each. Football, baseball and basketball
// write theirs from their own folders.
public sealed partial class MyFranchisePlayer
{
    public void OnGameEnd(SoccerGameStats gameStats)
    {
        ArgumentNullException.ThrowIfNull(gameStats);
        SetLastGame(gameStats.Goals, gameStats.Shots, gameStats.ShotsOnTarget, gameStats.Assists, gameStats.Interceptions);
        OnGenericGameEnd();
    }

    internal void SetLastGame(double value1, double value2, double value3, double value4, double value5)
    {
        LastGameStats1 = value1;
        LastGameStats2 = value2;
        LastGameStats3 = value3;
        LastGameStats4 = value4;
        LastGameStats5 = value5;
    }
}
