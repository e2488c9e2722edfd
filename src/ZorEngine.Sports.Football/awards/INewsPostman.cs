using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the inbox engine's daily news mails until the inbox engine carries them itself.
/// <summary>The inbox engine, with the mails of the day's news.</summary>
public interface INewsPostman : IPostmanEngine
{
    void SendPowerRankingsMessage(List<FootballTeam> ranking, string? articleId);

    /// <summary>The draft is near; a headliner of the class may be named, or left to the mail.</summary>
    void SendDraftBeginningMessage(SportsTeam coachTeam, SportsPlayer? headliner);

    void SendPlayoffsMessage();

    void SendAngryPlayerMessage(SportsTeam coachTeam);

    void SendNicknameMessage(SportsPlayer player, PlayerNickname nickname);

    void SendKwCoverMessage(SportsPlayer player, SportsTeam team);

    void SendMyPlayerLegacyNudgehMessage(SportsTeam coachTeam, SportsPlayer? franchisePlayer);
}
