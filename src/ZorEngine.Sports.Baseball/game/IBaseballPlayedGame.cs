namespace ZorEngine20.Models.Baseball;

/// <summary>What a finished baseball game hands its stored score.</summary>
// The game itself is built with the match simulation; the score only needs these of it.
public interface IBaseballPlayedGame
{
    string? HomeTeamId { get; }

    string? VisitorTeamId { get; }

    int HomeTeamScore { get; }

    int VisitorTeamScore { get; }

    Dictionary<int, List<GameHit>> HomeHitResults { get; }

    Dictionary<int, List<GameHit>> VisitorHitResults { get; }
}
