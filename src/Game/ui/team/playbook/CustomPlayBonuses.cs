namespace Assets.Scripts.UI.Screens;

/// <summary>What a custom play would bring: its run and pass bonuses, the yards it may gain and its interception risk (0 for none).</summary>
public sealed record CustomPlayBonuses(int RunBonus, int PassBonus, int LowYards, int HighYards, int InterceptionRisk);
