namespace Assets.Scripts.UI.Screens;

/// <summary>One known play of the dashboard: the learner's node id, the play's name (the id when the play is unknown), whether it is the club's own, and its success rate in whole percent.</summary>
public sealed record StrategyDashboardRow(string Id, string Name, bool IsCustom, int SuccessPercent);
