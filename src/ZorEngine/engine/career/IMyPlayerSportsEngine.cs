using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>
/// The sport's part of the career rules: its share of the career score, the franchise points of a game, its badge
/// conditions, the three approval scores and the starting franchise points.
/// </summary>
public interface IMyPlayerSportsEngine
{
    /// <summary>The sport's share of the career score.</summary>
    int GetCareerScore(Season season, SportsPlayer originalPlayer, MyFranchisePlayer player);

    /// <summary>Records the game on the career player and returns the franchise points it earned.</summary>
    int OnGameEnd<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T gameStats, MyPlayerMetadata myPlayerMetadata);

    /// <summary>A condition of the sport; one it does not know is not met, nor one of a game without its line.</summary>
    bool CheckIfConditionIsUnlocked<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, MyPlayerBadge.UnlockCondition condition, int conditionValue, T? gameStats);

    /// <summary>1 to 100; 0 before the player's first game of the season.</summary>
    int GetApprovalCoachScore(SportsPlayer originalPlayer);

    /// <summary>1 to 100.</summary>
    int GetApprovalFansScore(SportsPlayer originalPlayer, MyFranchisePlayer? franchisePlayer);

    /// <summary>1 to 100; 0 before the player's first game of the season.</summary>
    int GetApprovalTeammatesScore(SportsPlayer originalPlayer);

    int GetStartingFranchisePoints();
}
