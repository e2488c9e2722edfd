namespace ZorEngine20.Models.Stadium;

/// <summary>What a player's monument text tells of his career beside his name: his position and his honours.</summary>
public readonly record struct SouvenirHonours(string PositionLabel, int AllStarTitles, bool IsMvp, int DefenderTitles, int PositionYearTitles);
