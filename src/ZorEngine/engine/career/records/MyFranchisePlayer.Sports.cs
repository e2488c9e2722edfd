namespace ZorEngine20.Models.MyPlayer;

// The last game's line: five values each, which every sport writes from its own project.
public sealed partial class MyFranchisePlayer
{
    internal void SetLastGame(double value1, double value2, double value3, double value4, double value5)
    {
        LastGameStats1 = value1;
        LastGameStats2 = value2;
        LastGameStats3 = value3;
        LastGameStats4 = value4;
        LastGameStats5 = value5;
    }
}
