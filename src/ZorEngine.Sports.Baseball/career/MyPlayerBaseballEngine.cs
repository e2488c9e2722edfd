/*
 * Turns a baseball player's titles, totals and game lines into the numbers the career mode runs
 * on: career score, franchise points, badge unlocks and three approval scores. Each method first
 * settles whether the player is a BaseballBatter and then reads the titles or statistics of that
 * role. After a game, OnGameEnd prices the line, has the franchise player record it and, for a
 * batter, passes it to the delegate given at construction. The remaining methods only read the
 * player, and the approval scores leave most of their scaling to CareerScales. That delegate is
 * the engine's only field, so calls do not depend on earlier ones.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer.Implementation;

/// <summary>
/// The baseball career's scoring. A batter is judged by his home runs and his average, a pitcher by his strikeouts
/// and his earned-run average; each has his own titles.
/// </summary>
// The batter's challenge progress goes to the session's challenges through the delegate it is handed; nothing is kept.
public sealed class MyPlayerBaseballEngine : IMyPlayerSportsEngine
{
    public const int StartingFranchisePoints = 250;

    /// <summary>
    /// Null means nobody listens for batter games; OnGameEnd then skips the call and still returns
    /// the points.
    /// </summary>
    private readonly Action<BaseballGameStats>? _batterGameEnded;

    public MyPlayerBaseballEngine(Action<BaseballGameStats>? batterGameEnded)
    {
        _batterGameEnded = batterGameEnded;
    }

    /// <summary>
    /// Weighs each title count and adds 100 a cup, whatever the role. A batter with one MVP, two
    /// all-star titles and one cup scores 200 + 200 + 100 = 500.
    /// </summary>
    public int GetCareerScore(Season season, SportsPlayer originalPlayer, MyFranchisePlayer player)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        var cups = 100 * originalPlayer.CupTitles;
        if (originalPlayer is BaseballBatter)
        {
            return (200 * Count(originalPlayer, BaseballBatter.BATTER_TITLE_MVP))
                + (100 * Count(originalPlayer, BaseballBatter.BATTER_TITLE_ALL_STAR))
                + (250 * Count(originalPlayer, BaseballBatter.BATTER_TITLE_ROOKIE_YEAR))
                + (25 * Count(originalPlayer, BaseballBatter.BATTER_TITLE_HR_TITLE))
                + (10 * (Count(originalPlayer, BaseballBatter.BATTER_TITLE_POWER_CONTEST) + Count(originalPlayer, BaseballBatter.BATTER_TITLE_PLAYER_MONTH)))
                + cups;
        }

        // Reached by every player who is not a BaseballBatter, so the title ids here must come
        // from the pitcher's set. The weights differ from the batter's only in the statistical
        // titles: 30 for the ERA title and 20 for the strikeout title, against 25 for the home run
        // title.
        return (200 * Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_MVP))
            + (100 * Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_ALL_STAR))
            + (250 * Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_ROOKIE_YEAR))
            + (30 * Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_ERA_TITLE))
            + (20 * Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_K_TITLE))
            + (10 * (Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_PITCHING_CONTEST) + Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_PLAYER_MONTH)))
            + cups;
    }

    /// <summary>Points for the batter's or pitcher's game score (never negative); a batter's line also feeds the career challenges.</summary>
    public int OnGameEnd<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T gameStats, MyPlayerMetadata myPlayerMetadata)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        ArgumentNullException.ThrowIfNull(myPlayerMetadata);
        if (gameStats is not BaseballGameStats stats)
        {
            // A line of another type, or null, earns nothing and leaves before the franchise
            // player is touched, so neither his last game nor the challenges change.
            return 0;
        }

        var isBatter = originalPlayer is BaseballBatter;
        var score = isBatter ? stats.GetBatterGamescore() : stats.GetPitcherGamescore();
        // The floor applies to the points alone. A batter's score of -3 with a multiplier of 2
        // gives -6 and so 0 points, while the OnGameEnd call below still takes 30 followers from
        // him.
        var points = Math.Max(0, score * myPlayerMetadata.GameScoreMultiplierForBonus);
        // Runs for a pitcher without innings too: his line and followers stay as they are, but the
        // generic end of game still happens.
        franchisePlayer.OnGameEnd(stats, isBatter);
        if (isBatter)
        {
            // Called after the franchise player has recorded the game, so a handler that reads him
            // sees the new line and follower count.
            _batterGameEnded?.Invoke(stats);
        }

        return points;
    }

    public bool CheckIfConditionIsUnlocked<T>(
        MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, MyPlayerBadge.UnlockCondition condition, int conditionValue, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        var batter = originalPlayer as BaseballBatter;
        var pitcher = originalPlayer as BaseballPitcher;
        // A non-null answer settles the condition here, with or without a game line; null means it
        // is not a title condition and the search goes on. Negative infinity counts as an answer,
        // so a pitcher asked for PlayerOfYear gets false whatever the threshold.
        if (TitleCondition(originalPlayer, batter != null, condition) is { } titles)
        {
            return titles >= conditionValue;
        }

        // Every other condition is asked after a game only, even those that read season or career totals.
        if (gameStats is not BaseballGameStats game)
        {
            return false;
        }

        // The value stays null when the condition belongs to the other role or is not listed. Game
        // figures need the explicit role test because the same line type serves both roles; totals
        // get it from the null-conditional access.
        double? value = condition switch
        {
            MyPlayerBadge.UnlockCondition.Hits => batter == null ? null : game.Hits,
            MyPlayerBadge.UnlockCondition.Homeruns => batter == null ? null : game.Hr,
            MyPlayerBadge.UnlockCondition.Steals => batter == null ? null : game.Steals,
            MyPlayerBadge.UnlockCondition.SeasonHits => batter?.seasonHits,
            MyPlayerBadge.UnlockCondition.SeasonHomeRuns => batter?.seasonHomeruns,
            MyPlayerBadge.UnlockCondition.SeasonSteals => batter?.seasonSteals,
            MyPlayerBadge.UnlockCondition.CareerHits => batter?.Hits,
            MyPlayerBadge.UnlockCondition.CareerHomeRuns => batter?.Homeruns,
            MyPlayerBadge.UnlockCondition.CareerSteals => batter?.Steals,
            MyPlayerBadge.UnlockCondition.SeasonInnings => pitcher?.SeasonInningsPlayed,
            MyPlayerBadge.UnlockCondition.SeasonStrikeouts => pitcher?.seasonStrikeouts,
            MyPlayerBadge.UnlockCondition.InningsInGame => pitcher == null ? null : game.InningsAsNumber,
            MyPlayerBadge.UnlockCondition.StrikeoutsInGame => pitcher == null ? null : game.Strikeouts,
            MyPlayerBadge.UnlockCondition.SeasonWins => pitcher?.SeasonWins,
            MyPlayerBadge.UnlockCondition.CareerWins => pitcher?.CareerWins,
            MyPlayerBadge.UnlockCondition.CareerStrikeouts => pitcher?.Strikeouts,
            MyPlayerBadge.UnlockCondition.CareerInnings => pitcher?.inningsPlayed,
            _ => null,
        };
        // Comparing a null value gives false, even against a threshold of 0: a pitcher asked for
        // Homeruns with 0 does not unlock it, while a batter with no home runs does.
        return value >= conditionValue;
    }

    /// <summary>A batter by his home runs per hundred plate appearances, a pitcher by his career strikeouts per nine innings.</summary>
    public int GetApprovalCoachScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (originalPlayer.SeasonGames == 0)
        {
            // Applies to pitchers as well, although their figure below is a career one: a veteran
            // scores 0 until he has played this season.
            return 0;
        }

        var figure = originalPlayer switch
        {
            BaseballBatter batter => batter.GetSeasonHrRatio() * 100,
            BaseballPitcher pitcher => pitcher.CareerK9,
            _ => 0,
        };
        // Both figures share the range 0 to 10. A batter with a home run ratio of 0.05 arrives as
        // 5, the middle of it.
        return CareerScales.Approval(figure, 0f, 10f);
    }

    public int GetApprovalFansScore(SportsPlayer originalPlayer, MyFranchisePlayer? franchisePlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        // Five points a level plus weighted titles. A level 4 batter with two player-of-the-week
        // titles and one MVP sums to 20 + 2 + 10 = 32 before scaling.
        var sum = originalPlayer is BaseballBatter
            ? (5 * originalPlayer.PlayerLevel)
                + Count(originalPlayer, BaseballBatter.BATTER_TITLE_PLAYER_WEEK)
                + (2 * Count(originalPlayer, BaseballBatter.BATTER_TITLE_PLAYER_MONTH))
                + (10 * Count(originalPlayer, BaseballBatter.BATTER_TITLE_MVP))
                + (5 * (Count(originalPlayer, BaseballBatter.BATTER_TITLE_ALL_STAR) + Count(originalPlayer, BaseballBatter.BATTER_TITLE_DEFENDER_YEAR) + Count(originalPlayer, BaseballBatter.BATTER_TITLE_HR_TITLE)))
            : (5 * originalPlayer.PlayerLevel)
                + Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK)
                + (2 * Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_PLAYER_MONTH))
                + (10 * Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_MVP))
                + (5 * (Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_ALL_STAR) + Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_PITCHING_CONTEST) + Count(originalPlayer, BaseballPitcher.PITCHER_TITLE_K_TITLE)));
        return CareerScales.Fans(sum, originalPlayer, franchisePlayer);
    }

    /// <summary>A batter by his season average (.200 gives 1, .320 gives 100), a pitcher by his earned-run average.</summary>
    public int GetApprovalTeammatesScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (originalPlayer.SeasonGames == 0)
        {
            return 0;
        }

        // The pitcher's branch falls ten points for each earned run: an ERA of 3.5 gives 75, 1 or
        // lower gives 100, and 10.9 or higher gives 1. With games played the result therefore
        // stays above the 0 returned earlier.
        return originalPlayer switch
        {
            BaseballBatter batter => CareerScales.Approval(batter.SeasonAverage, 0.2f, 0.32f),
            BaseballPitcher pitcher => Math.Clamp((int)((11 - pitcher.BaseCareerEra) * 10), 1, 100),
            _ => 1,
        };
    }

    public int GetStartingFranchisePoints() => StartingFranchisePoints;

    // The title conditions, answered without a game line; null for any other condition.
    // A pitcher never meets a batter's title.
    private static double? TitleCondition(SportsPlayer player, bool isBatter, MyPlayerBadge.UnlockCondition condition) => condition switch
    {
        MyPlayerBadge.UnlockCondition.CareerGames => player.PlayedGames,
        MyPlayerBadge.UnlockCondition.LegendsContest => Count(player, isBatter ? BaseballBatter.BATTER_TITLE_ALL_STAR : BaseballPitcher.PITCHER_TITLE_ALL_STAR),
        MyPlayerBadge.UnlockCondition.Mvp => Count(player, isBatter ? BaseballBatter.BATTER_TITLE_MVP : BaseballPitcher.PITCHER_TITLE_MVP),
        MyPlayerBadge.UnlockCondition.PlayerOfWeek => Count(player, isBatter ? BaseballBatter.BATTER_TITLE_PLAYER_WEEK : BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK),
        MyPlayerBadge.UnlockCondition.PlayerOfMonth => Count(player, isBatter ? BaseballBatter.BATTER_TITLE_PLAYER_MONTH : BaseballPitcher.PITCHER_TITLE_PLAYER_MONTH),
        MyPlayerBadge.UnlockCondition.PlayerOfYear => isBatter ? Count(player, BaseballBatter.BATTER_TITLE_POSITION_YEAR) : double.NegativeInfinity,
        MyPlayerBadge.UnlockCondition.BestDefender => isBatter ? Count(player, BaseballBatter.BATTER_TITLE_DEFENDER_YEAR) : double.NegativeInfinity,
        MyPlayerBadge.UnlockCondition.ScoringTitle => Count(player, isBatter ? BaseballBatter.BATTER_TITLE_HR_TITLE : BaseballPitcher.PITCHER_TITLE_K_TITLE),
        _ => null,
    };

    /// <summary>
    /// Batter and pitcher titles have separate constants, so callers must pick the id by the
    /// player's role before counting.
    /// </summary>
    private static int Count(SportsPlayer player, int title) => CareerScales.Count(player, title);
}
