using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The basketball career's scoring: titles and per-game averages. A basketball game earns no points of its own
/// here (the career's base points still come) and feeds no challenge.
/// </summary>
public sealed class MyPlayerBasketEngine : IMyPlayerSportsEngine
{
    public const int StartingFranchisePoints = 250;

    // The coach reads an index of the player's season: 70 for a player who adds nothing, two more for each point,
    // rebound or assist he averages a game, so that 30 of them together make a coach's 100.
    private const double CoachIndexBase = 70;
    private const double CoachIndexPerUnit = 2;

    public int GetCareerScore(Season season, SportsPlayer originalPlayer, MyFranchisePlayer player)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        return (200 * CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_MVP))
            + (100 * CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_ALL_STAR));
    }

    /// <summary>Records the line (when it is a basketball line) and earns nothing.</summary>
    public int OnGameEnd<T>(MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, T gameStats, MyPlayerMetadata myPlayerMetadata)
    {
        ArgumentNullException.ThrowIfNull(franchisePlayer);
        RecordLastGame(franchisePlayer, gameStats as BasketGameStats);
        return 0;
    }

    public bool CheckIfConditionIsUnlocked<T>(
        MyFranchisePlayer franchisePlayer, SportsPlayer originalPlayer, MyPlayerBadge.UnlockCondition condition, int conditionValue, T? gameStats)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        int? titles = condition switch
        {
            MyPlayerBadge.UnlockCondition.LegendsContest => CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_ALL_STAR),
            MyPlayerBadge.UnlockCondition.Mvp => CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_MVP),
            MyPlayerBadge.UnlockCondition.PlayerOfWeek => CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_PLAYER_WEEK),
            MyPlayerBadge.UnlockCondition.PlayerOfMonth => CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_PLAYER_MONTH),
            MyPlayerBadge.UnlockCondition.PlayerOfYear => CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_POSITION_YEAR),
            MyPlayerBadge.UnlockCondition.BestDefender => CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_DEFENDER_YEAR),
            MyPlayerBadge.UnlockCondition.ScoringTitle => CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_SCORING_TITLE),
            _ => null,
        };
        if (titles is { } count)
        {
            return count >= conditionValue;
        }

        // Every other condition is asked after a game only, even those that read season or career totals.
        if (gameStats is not BasketGameStats game)
        {
            return false;
        }

        var basket = originalPlayer as BasketballPlayer;
        double? value = condition switch
        {
            MyPlayerBadge.UnlockCondition.PointsScoredInGame => game.PointsMade,
            MyPlayerBadge.UnlockCondition.ReboundsInGame => game.ReboundsMade,
            MyPlayerBadge.UnlockCondition.AssistsInGame => game.assists,
            MyPlayerBadge.UnlockCondition.StealsInGame => game.steals,
            MyPlayerBadge.UnlockCondition.BlocksInGame => game.blocks,
            MyPlayerBadge.UnlockCondition.SeasonTotalPoints => basket?.GetSeasonPointsMade(),
            MyPlayerBadge.UnlockCondition.SeasonTotalRebounds => basket?.GetSeasonRebounds(),
            MyPlayerBadge.UnlockCondition.SeasonTotalAssists => basket?.SeasonAssists,
            MyPlayerBadge.UnlockCondition.CareerGames => originalPlayer.PlayedGames,
            MyPlayerBadge.UnlockCondition.CareerTotalPoints => basket?.GetCareerPointsMade(),
            MyPlayerBadge.UnlockCondition.CareerTotalRebounds => basket?.GetCareerRebounds(),
            MyPlayerBadge.UnlockCondition.CareerTotalAssists => basket?.careerAssists,
            _ => null,
        };
        return value >= conditionValue;
    }

    public int GetApprovalCoachScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (originalPlayer.SeasonGames == 0 || originalPlayer is not BasketballPlayer player)
        {
            return 0;
        }

        var perGame = player.GetSeasonPtsPerGame() + player.GetSeasonReboundsPerGame() + player.GetSeasonAssistsPerGame();
        return CareerScales.Approval(CoachIndexBase + (CoachIndexPerUnit * perGame), 70f, 130f);
    }

    public int GetApprovalFansScore(SportsPlayer originalPlayer, MyFranchisePlayer? franchisePlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        var sum = CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_PLAYER_WEEK)
            + (2 * CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_PLAYER_MONTH))
            + (10 * CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_MVP))
            + (5 * (originalPlayer.PlayerLevel
                + CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_ALL_STAR)
                + CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_DEFENDER_YEAR)
                + CareerScales.Count(originalPlayer, BasketballPlayer.TITLE_SCORING_TITLE)));
        return CareerScales.Fans(sum, originalPlayer, franchisePlayer);
    }

    /// <summary>Half by assists a game (6 give the whole half), half by rebounds a game (15 give it).</summary>
    public int GetApprovalTeammatesScore(SportsPlayer originalPlayer)
    {
        ArgumentNullException.ThrowIfNull(originalPlayer);
        if (originalPlayer.SeasonGames == 0 || originalPlayer is not BasketballPlayer player)
        {
            return 0;
        }

        var assists = CareerScales.Remapped(player.GetSeasonAssistsPerGame(), 0f, 6f, 1f, 50f);
        var rebounds = CareerScales.Remapped(player.GetSeasonReboundsPerGame(), 0f, 15f, 1f, 50f);
        return Math.Clamp(assists + rebounds, 1, 100);
    }

    public int GetStartingFranchisePoints() => StartingFranchisePoints;

    /// <summary>Points, rebounds and assists; the two other values stay. No line leaves them all.</summary>
    private static void RecordLastGame(MyFranchisePlayer franchisePlayer, BasketGameStats? gameStats)
    {
        if (gameStats != null)
        {
            franchisePlayer.LastGameStats1 = gameStats.PointsMade;
            franchisePlayer.LastGameStats2 = gameStats.ReboundsMade;
            franchisePlayer.LastGameStats3 = gameStats.assists;
        }

        franchisePlayer.OnGenericGameEnd();
    }
}
