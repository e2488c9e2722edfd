namespace ZorEngine20.Models.Game;

// Stands for the career mode's franchise player until the career mode is built: its items add to these totals then.
/// <summary>The user's career character, mirrored by a league player.</summary>
public sealed class MyFranchisePlayer
{
    /// <summary>The league player's id.</summary>
    public string? PlayerId { get; set; }

    public int Stat1 { get; set; }

    public int Stat2 { get; set; }

    public int Stat3 { get; set; }

    public int Stat4 { get; set; }

    public int Stat5 { get; set; }

    public int GetTotalStat1Rating() => Stat1;

    public int GetTotalStat2Rating() => Stat2;

    public int GetTotalStat3Rating() => Stat3;

    public int GetTotalStat4Rating() => Stat4;

    public int GetTotalStat5Rating() => Stat5;
}
