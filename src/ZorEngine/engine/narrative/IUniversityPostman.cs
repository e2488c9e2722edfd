using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The inbox engine, with the mails of the colleges' yearly ranking and of the college the coach runs.</summary>
public interface IUniversityPostman : IPostmanEngine
{
    /// <summary>The coach of the coach's best-friend college is fired with its relegation.</summary>
    void SendUniversityBestFriendFiredMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata);

    /// <summary>The yearly ranking of both leagues, each by ranking.</summary>
    void SendUniversityRankingMessages(List<UniversityMetadata> metadatas, List<UniversityData> firstLeague, List<UniversityData> secondLeague);

    /// <summary>A college offers the coach to run it.</summary>
    void SendMyUniversityHiringMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata);

    /// <summary>The college the coach runs lets him go.</summary>
    void SendMyUniversityFiredMessage();
}
