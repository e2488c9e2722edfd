namespace ZorEngine20.Models.Game;

/// <summary>A team that keeps the season's total of what it scored and what it allowed, added after every game.</summary>
public interface IScoringTeam
{
    int PointsScored { get; }

    int PointsAllowed { get; }
}
