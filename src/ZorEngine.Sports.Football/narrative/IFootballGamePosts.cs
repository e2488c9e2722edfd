using ZorEngine20.Interfaces;

namespace ZorEngine20.Narrative;

/// <summary>The social feed's posts about a finished football game; a feed engine that writes them implements it.</summary>
public interface IFootballGamePosts
{
    void generateMessagesForGame(IStringProvider? context, FootballGameScore gameScore, FootballTeam homeTeam, FootballTeam visitorTeam, bool isInPlayoffs, string coachTeamId);
}
