namespace ZorEngine20.Game.Soccer;

/// <summary>The outcome of one duel: success, the margin, the critical failures and the shot's expected goal.</summary>
public sealed record SoccerSkillTestResult(bool IsSuccess, int Difference, bool IsCriticalFailForAttack, bool IsCriticalFailForDefense, double XG);
