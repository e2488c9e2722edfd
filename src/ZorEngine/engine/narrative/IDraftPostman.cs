using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

// Stands for the inbox engine's draft and college mails until the inbox engine carries them itself.
/// <summary>The inbox engine, with the mails of the draft class and the colleges.</summary>
public interface IDraftPostman : IPostmanEngine
{
    /// <summary>A befriended college tells about its best prospect.</summary>
    void SendUniversityBestPlayerMessage(UniversityData university, UniversityMetadata? universityMetadata, SportsPlayer bestPlayer);

    /// <summary>A hall-of-famer's son enters the draft class.</summary>
    void SendDraftHofChildMessage(SportsPlayer hofer, SportsPlayer child);

    /// <summary>A reminder that the colleges can be visited before the draft closes.</summary>
    void SendUniversitiesNudgeMessage();
}
