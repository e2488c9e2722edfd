/*
 * Turns a soccer player's titles, season totals and game lines into the numbers a player career
 * runs on: a career score, points per game, badge unlocks and approval scores. The class holds no
 * state: each call reads the player and game line it is given, and only the end of a game writes,
 * to the franchise player. Title counts come from CareerScales, which also scales the approval
 * scores, so this code chooses just the inputs, weights and ranges.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Models.MyPlayer.Implementation;

/// <summary>The soccer career's scoring: goals, match ratings and titles. A game earns points from its game score and feeds no challenge.</summary>
public sealed class MyPlayerSoccerEngine : IMyPlayerSportsEngine
{
    public const int StartingFranchisePoints = 250;

    /// <summary>
    /// Only two titles count, an MVP worth two all-star picks: 2 MVPs and 3 all-star titles give
    /// 400 + 300 = 700.
    /// </summary>
    public int GetCareerScore(Season season, SportsPlayer originalPlayer, MyFranchisePlayer player)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        return (200 * CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_MVP))
            + (100 * CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_ALL_STAR));
    }

    /// <summary>The multiplier times twice the game score plus twenty, never negative; the line is recorded.</summary>
    public int OnGameEnd<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T gameStats, MyPlayerMetadata myPlayerMetadata)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(myPlayerMetadata);
        // Another sport's line, or null, earns 0 and leaves before anything is recorded on the
        // franchise player.
        if (gameStats is not SoccerGameStats stats)
        {
            return 0;
        }

        // With a multiplier of 2, a game score of 15 gives 2 * (30 + 20) = 100; a score of -10 or
        // lower gives 0 under a positive multiplier.
        var points = Math.Max(0, myPlayerMetadata.GameScoreMultiplierForBonus * ((2 * stats.GetGameScore()) + 20));
        franchisePlayer.SetLastGame(stats.Goals, stats.Shots, stats.ShotsOnTarget, stats.Assists, stats.Interceptions);
        franchisePlayer.OnGenericGameEnd();
        return points;
    }

    public bool CheckIfConditionIsUnlocked<T>(
        MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, MyPlayerBadge.UnlockCondition condition, int conditionValue, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        // Null means the condition is not about a title, which differs from a count of 0: a count
        // is answered at once, with or without a game line.
        int? titles = condition switch
        {
            MyPlayerBadge.UnlockCondition.LegendsContest => CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_ALL_STAR),
            MyPlayerBadge.UnlockCondition.Mvp => CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_MVP),
            MyPlayerBadge.UnlockCondition.PlayerOfWeek => CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_PLAYER_WEEK),
            MyPlayerBadge.UnlockCondition.PlayerOfMonth => CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_PLAYER_MONTH),
            MyPlayerBadge.UnlockCondition.PlayerOfYear => CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_POSITION_YEAR),
            MyPlayerBadge.UnlockCondition.BestDefender => CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_BEST_DEFENDER),
            MyPlayerBadge.UnlockCondition.ScoringTitle => CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_SCORING_TITLE),
            _ => null,
        };
        if (titles is { } count)
        {
            return count >= conditionValue;
        }

        // Every other condition is asked after a game only, even those that read season or career totals.
        if (gameStats is not SoccerGameStats game)
        {
            return false;
        }

        // Null for a player of another sport: the season and career conditions then stay locked,
        // while those read from the game line still work.
        var soccer = originalPlayer as SoccerPlayer;
        int? value = condition switch
        {
            MyPlayerBadge.UnlockCondition.PointsScoredInGame => game.Goals,
            MyPlayerBadge.UnlockCondition.AssistsInGame => game.Assists,
            MyPlayerBadge.UnlockCondition.StealsInGame or MyPlayerBadge.UnlockCondition.Steals => game.Interceptions,
            MyPlayerBadge.UnlockCondition.SeasonTotalPoints => soccer?.SeasonGoals,
            MyPlayerBadge.UnlockCondition.SeasonTotalAssists => soccer?.SeasonAssists,
            MyPlayerBadge.UnlockCondition.CareerTotalPoints => soccer?.CareerGoals,
            MyPlayerBadge.UnlockCondition.CareerTotalAssists => soccer?.Assists,
            MyPlayerBadge.UnlockCondition.SeasonSteals => soccer?.SeasonInterceptions,
            _ => null,
        };
        // A null value compares as false, so a condition missing from both switches never unlocks,
        // whatever the threshold.
        return value >= conditionValue;
    }

    /// <summary>By tenths of a goal a game, truncated: a goal a game or better gives 100, none gives 1.</summary>
    public int GetApprovalCoachScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (originalPlayer.SeasonGames == 0)
        {
            return 0;
        }

        // Multiplying before the integer division keeps the tenths: 5 goals in 8 games give 50 / 8
        // = 6, where 5 / 8 would give 0. The division relies on the check for zero games above.
        var tenths = ((originalPlayer as SoccerPlayer)?.SeasonGoals ?? 0) * 10 / originalPlayer.SeasonGames;
        return CareerScales.Approval(tenths, 0f, 10f);
    }

    public int GetApprovalFansScore(SportsPlayer originalPlayer, MyFranchisePlayer? franchisePlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        // Weights are 1 for a week title, 2 for a month, 5 for each player level, all-star or
        // position title, and 10 for rookie of the year or MVP. Two week titles, one MVP and level
        // 3 give 2 + 10 + 15 = 27.
        var sum = CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_PLAYER_WEEK)
            + (2 * CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_PLAYER_MONTH))
            + (10 * (CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_ROOKIE_YEAR) + CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_MVP)))
            + (5 * (originalPlayer.PlayerLevel
                + CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_ALL_STAR)
                + CareerScales.Count(originalPlayer, SoccerPlayer.TITLE_POSITION_YEAR)));
        return CareerScales.Fans(sum, originalPlayer, franchisePlayer);
    }

    /// <summary>By the season's average match rating: 2 or less gives 1, 10 gives 100.</summary>
    public int GetApprovalTeammatesScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        // No games gives 0, below the 1 that the scale gives a poor rating.
        if (originalPlayer.SeasonGames == 0)
        {
            return 0;
        }

        return CareerScales.Approval((originalPlayer as SoccerPlayer)?.GetAverageGameRating() ?? 0, 2f, 10f);
    }

    public int GetStartingFranchisePoints() => StartingFranchisePoints;
}
