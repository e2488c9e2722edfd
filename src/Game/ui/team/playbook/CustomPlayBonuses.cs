namespace Assets.Scripts.UI.Screens;

/// <summary>
/// What a custom play would bring: its run and pass bonuses, the yards it may gain, and its risk in percent (0 for
/// none): of an interception for a pass, of a ten-yard loss for a run.
/// </summary>
public sealed record CustomPlayBonuses(int RunBonus, int PassBonus, int LowYards, int HighYards, int Risk, bool RisksInterception)
{
    public int InterceptionRisk => RisksInterception ? Risk : 0;

    public int LossRisk => RisksInterception ? 0 : Risk;
}
