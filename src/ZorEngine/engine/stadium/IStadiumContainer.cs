namespace ZorEngine20.Game;

/// <summary>The stadiums of the league of the current save slot.</summary>
public interface IStadiumContainer
{
    /// <summary>The team's stadium, or null when the team has none.</summary>
    Stadium? GetStadiumByTeamId(string? teamId);
}
