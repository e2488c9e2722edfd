using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the inbox engine's award mails until the inbox engine carries them itself.
/// <summary>The inbox engine, with the mails of the season's awards; the article mails point to their article.</summary>
public interface IAwardsPostman : IPostmanEngine
{
    void SendLegendsContestMessage(string? articleId);

    void SendTeamYearMessage(string? articleId, bool isOffense);

    void SendPositionPlayersOfYearMessage(string? articleId);

    void SendCoachOfTheYearAwardMessage(SportsTeam team);
}
