using ZorEngine20.Narrative;

/// <summary>The inbox engine, with the coach's mail about the career player's place on the depth chart.</summary>
public interface ICareerDepthChartPostman : IPostmanEngine
{
    /// <summary>The starter ahead of the career player and both ratings, or, without one, that the career player starts.</summary>
    void SendMyPlayerDepthChartMessage(FootballTeam team, FootballPlayer player, FootballPlayer? starterAhead);
}
