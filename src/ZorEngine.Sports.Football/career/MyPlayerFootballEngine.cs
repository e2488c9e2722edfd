/*
 * Turns a football player's titles, season totals and game statistics into career points, badge
 * unlocks and approval scores from coach, fans and teammates. OnGameEnd is the step that writes:
 * it records the game on the career player and passes its figures to the challenge callback. The
 * scoring and badge methods only read the player they are given, so their results change as his
 * titles and season figures do. Title-based results share Count, and the coach's score relies on
 * Rate.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer.Implementation;

/// <summary>The football career's scoring: passing and catching rates, touchdown passes, titles.</summary>
// The remote starting points and the challenge progress come from the session it is handed; nothing else is kept.
public sealed class MyPlayerFootballEngine : IMyPlayerSportsEngine
{
    public const int DefaultStartingFranchisePoints = 250;

    /// <summary>
    /// Called at each request for starting points, so a sender that becomes available later is
    /// still picked up; it may return null.
    /// </summary>
    private readonly Func<IAnalyticsSender?> _analytics;
    /// <summary>
    /// Receives the game's touchdowns first, then its rushing yards; both are ints, so swapping
    /// them would still compile.
    /// </summary>
    private readonly Action<int, int>? _careerGameEnded;

    public MyPlayerFootballEngine(Func<IAnalyticsSender?> analytics, Action<int, int>? careerGameEnded)
    {
        _analytics = analytics;
        _careerGameEnded = careerGameEnded;
    }

    /// <summary>
    /// Two MVP titles, three all-star titles and 40 games give 400 + 300 + 40 = 740. The season and
    /// the career record do not enter the sum.
    /// </summary>
    public int GetCareerScore(Season season, SportsPlayer originalPlayer, MyFranchisePlayer player)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        return (200 * Count(originalPlayer, FootballPlayer.TITLE_PLAYER_MVP))
            + (100 * Count(originalPlayer, FootballPlayer.TITLE_PLAYER_ALL_STAR))
            + (int)originalPlayer.PlayedGames;
    }

    /// <summary>
    /// Points for the game score (never negative), the line recorded on the career player, and the game's
    /// touchdowns and rushing yards counted by the career challenges.
    /// </summary>
    public int OnGameEnd<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T gameStats, MyPlayerMetadata myPlayerMetadata)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(myPlayerMetadata);
        // Statistics of another type, or null, leave before anything is recorded or reported.
        if (gameStats is not FootballGameStats stats)
        {
            return 0;
        }

        var points = Math.Max(0, stats.GetGamescore() * myPlayerMetadata.GameScoreMultiplierForBonus);
        // Followers grow here from the raw game score, without the bonus multiplier applied to the
        // points.
        franchisePlayer.OnGameEnd(stats);
        _careerGameEnded?.Invoke(stats.Touchdowns, stats.TotalRushingYards);
        return points;
    }

    /// <summary>
    /// Single-game conditions must be exceeded, so a value of 3 needs 4 touchdowns, while totals
    /// and titles need only reach theirs. Without football statistics the single-game conditions
    /// are false, as is any condition not listed.
    /// </summary>
    public bool CheckIfConditionIsUnlocked<T>(
        MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, MyPlayerBadge.UnlockCondition condition, int conditionValue, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        var football = originalPlayer as FootballPlayer;
        var game = gameStats as FootballGameStats;
        return condition switch
        {
            MyPlayerBadge.UnlockCondition.PointsScoredInGame => game != null && game.Touchdowns > conditionValue,
            MyPlayerBadge.UnlockCondition.AssistsInGame => game != null && game.PassingMade > conditionValue,
            MyPlayerBadge.UnlockCondition.RushYardsGame => game != null && game.TotalRushingYards > conditionValue,
            MyPlayerBadge.UnlockCondition.CareerGames => originalPlayer.PlayedGames >= conditionValue,

            // The "career" totals count this season only, as the badges' texts say.
            MyPlayerBadge.UnlockCondition.CareerTotalPoints => football != null && football.seasonPassingTouchdown >= conditionValue,
            MyPlayerBadge.UnlockCondition.CareerTotalAssists => football != null && football.seasonPassingMade >= conditionValue,
            MyPlayerBadge.UnlockCondition.LegendsContest => Count(originalPlayer, FootballPlayer.TITLE_PLAYER_ALL_STAR) >= conditionValue,
            MyPlayerBadge.UnlockCondition.Mvp => Count(originalPlayer, FootballPlayer.TITLE_PLAYER_MVP) >= conditionValue,
            MyPlayerBadge.UnlockCondition.PlayerOfWeek => Count(originalPlayer, FootballPlayer.TITLE_PLAYER_WEEK) >= conditionValue,
            MyPlayerBadge.UnlockCondition.PlayerOfMonth => Count(originalPlayer, FootballPlayer.TITLE_PLAYER_MONTH) >= conditionValue,
            _ => false,
        };
    }

    /// <summary>A quarterback by his completion rate, anybody else by his catch rate, over this season.</summary>
    public int GetApprovalCoachScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        // 0 means there is nothing to judge yet; once he has played, the score is at least 1.
        if (originalPlayer.SeasonGames == 0 || originalPlayer is not FootballPlayer player)
        {
            return 0;
        }

        // A completion rate of 0.45 maps to 1 and 0.68 to 100; catch rates use the wider span of
        // 0.35 to 0.9.
        var score = player.playerPosition == FootballPlayer.POSITION_QUATERBACK
            ? ((float)Rate(player.seasonPassingMade, player.seasonPassingAttempts)).Remap(0.45f, 0.68f, 1f, 100f)
            : ((float)Rate(player.seasonReceivingReceptions, player.seasonReceivingTargets)).Remap(0.35f, 0.9f, 1f, 100f);
        return Math.Clamp((int)score, 1, 100);
    }

    /// <summary>A weighted count of titles and five per level, at least 30 for an all-star, plus the equipped item's bonus.</summary>
    public int GetApprovalFansScore(SportsPlayer originalPlayer, MyFranchisePlayer? franchisePlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        var score = Count(originalPlayer, FootballPlayer.TITLE_PLAYER_WEEK)
            + (2 * Count(originalPlayer, FootballPlayer.TITLE_PLAYER_MONTH))
            + (10 * Count(originalPlayer, FootballPlayer.TITLE_PLAYER_MVP))
            + (5 * (originalPlayer.PlayerLevel + Count(originalPlayer, FootballPlayer.TITLE_PLAYER_ALL_STAR) + Count(originalPlayer, FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE)));
        // The floor comes before the item bonus, so an all-star at 20 with a bonus of 8 ends at
        // 38, not 30.
        if (originalPlayer.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR)
        {
            score = Math.Max(30, score);
        }

        if (franchisePlayer?.CurrentItemId is { } itemId && franchisePlayer.ItemCatalogue?.GetItemById(itemId) is { } item)
        {
            score += item.FansBonus;
        }

        return Math.Clamp(score, 1, 100);
    }

    /// <summary>By whole touchdown passes per game: one a game 25, four or more 100.</summary>
    public int GetApprovalTeammatesScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        // Also keeps the division below from dividing by zero.
        if (originalPlayer.SeasonGames == 0)
        {
            return 0;
        }

        var touchdowns = (originalPlayer as FootballPlayer)?.seasonPassingTouchdown ?? 0;
        // Whole division drops the remainder: 7 touchdowns in 4 games count as 1 a game, which
        // scores 25.
        var perGame = touchdowns / originalPlayer.SeasonGames;
        return Math.Clamp((int)((float)perGame).Remap(0f, 4f, 1f, 100f), 1, 100);
    }

    public int GetStartingFranchisePoints() =>
        _analytics()?.GetRemoteConfigInt(RemoteConfigKeys.MyPlayerDefaultFp, DefaultStartingFranchisePoints) ?? DefaultStartingFranchisePoints;

    /// <summary>
    /// Repeated titles count each time they are listed; a missing list counts as 0.
    /// </summary>
    private static int Count(SportsPlayer player, int title) => player.ListTitles?.Count(code => code == title) ?? 0;

    /// <summary>
    /// Without attempts the rate is 0 rather than NaN, which could not be cast to a meaningful
    /// score.
    /// </summary>
    private static double Rate(int made, int attempts) => attempts == 0 ? 0 : (double)made / attempts;
}
