using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>The all-star vote's outcome: the titles, both squads in their vote order and the contest's score.</summary>
public sealed record BaseballAllStarGame(
    List<BaseballAward> Awards,
    List<(BaseballTeam Team, BaseballBatter Player)> YoungBatters,
    List<(BaseballTeam Team, BaseballPitcher Player)> YoungPitchers,
    List<(BaseballTeam Team, BaseballBatter Player)> OlderBatters,
    List<(BaseballTeam Team, BaseballPitcher Player)> OlderPitchers,
    int YoungScore,
    int OlderScore)
{
    /// <summary>The scores never tie: the young squad wins only with the greater one.</summary>
    public bool YoungWon => YoungScore > OlderScore;
}
