using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

// Baseball's career rules beyond its scoring: the child of a batter or a pitcher.
public sealed partial class BaseballModule
{
    /// <summary>A batter's child bats at his parent's position, a pitcher's starts; neither has a career behind him.</summary>
    internal override SportsPlayer? NewCareerChild(EngineSession session, Season season, SportsTeam coachTeam, SportsPlayer parentPlayer, string playerName, IPostmanEngine postmanEngine)
    {
        switch (parentPlayer)
        {
            case BaseballBatter batter:
                var position = batter.preferedPosition ?? string.Empty;
                var childBatter = BaseballBatter.GenerateBatter(playerName, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);

                // The generator makes a few batters designated hitters; the child keeps his parent's place.
                childBatter.preferedPosition = position;
                childBatter.ResetAllCareerStatsForMyPlayer();
                return childBatter;
            case BaseballPitcher:
                var childPitcher = BaseballPitcher.GeneratePitcher(playerName, SportsPlayer.PLAYER_LEVEL_ROOKIE, true, 0);
                childPitcher.ResetAllCareerStatsForMyPlayer();
                return childPitcher;
            default:
                return null;
        }
    }
}
