/*
 * Checks how a basketball career is scored from a player's season totals, his titles and the stat
 * line of one game. The approval tests turn totals and games into per-game figures and compare the
 * score, the condition test covers thresholds with and without a game line, and the last test
 * follows what a finished game writes to the career. The engine is called directly, inside a
 * session that is opened for each case and closed in Dispose.
 */
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.MyPlayer.MyPlayerBadge;

namespace ZorEngine20.Tests.Basketball;

/// <summary>The basketball career's scoring: approvals, badge conditions and the last game's line.</summary>
public sealed class MyPlayerBasketEngineTests : IDisposable
{
    private readonly MyPlayerBasketEngine _basket = new();

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Theory]
    [InlineData(30, 75, 50)]
    [InlineData(120, 200, 100)]
    [InlineData(0, 0, 2)]
    [InlineData(60, 150, 100)]
    public void Basketball_teammates_add_a_half_for_assists_and_a_half_for_rebounds(int assists, int rebounds, int expected)
    {
        // Over 10 games, 30 assists and 75 rebounds are 3 and 7.5 a game and score 50. Doubling
        // both to 6 and 15 reaches 100, and 12 and 20 still give 100, so the score is capped. A
        // player who has played but has neither scores 2, not 0.
        var player = new BasketballPlayer { SeasonGames = 10, SeasonAssists = assists, SeasonDefensiveRebounds = rebounds };

        Assert.Equal(expected, _basket.GetApprovalTeammatesScore(player));
    }

    [Fact]
    public void Basketball_approvals_before_the_first_game_are_no_data()
    {
        // The assists are there on purpose: the zero must come from the missing games, not from an
        // empty record. It also stays distinct from the low scores, 1 and 2, of a player who has
        // played.
        var player = new BasketballPlayer { SeasonAssists = 30 };

        Assert.Equal((0, 0), (_basket.GetApprovalCoachScore(player), _basket.GetApprovalTeammatesScore(player)));
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(15, 0, 0, 50)]
    [InlineData(20, 6, 4, 100)]
    public void The_basketball_coach_reads_points_rebounds_and_assists_a_game(int pointsPerGame, int reboundsPerGame, int assistsPerGame, int expected)
    {
        // Free throws are worth one point each, so 2 games at 15 a game need 30 of them and the
        // per-game inputs carry over unchanged. The score follows the sum of the three figures: 15
        // gives 50, and 20 + 6 + 4 = 30 gives 100.
        var player = new BasketballPlayer
        {
            SeasonGames = 2,
            SeasonFreeThrowsMade = 2 * pointsPerGame,
            SeasonOffensiveRebounds = 2 * reboundsPerGame,
            SeasonAssists = 2 * assistsPerGame,
        };

        Assert.Equal(expected, _basket.GetApprovalCoachScore(player));
    }

    [Fact]
    public void Basketball_fans_count_level_scoring_title_and_mvp()
    {
        var player = new BasketballPlayer { PlayerLevel = SportsPlayer.PLAYER_LEVEL_ELITE, ListTitles = [BasketballPlayer.TITLE_SCORING_TITLE, BasketballPlayer.TITLE_MVP] };

        // The 25 is the sum for the elite level and both titles, so a change in what any one of
        // them is worth shows up here.
        Assert.Equal(25, _basket.GetApprovalFansScore(player, null));
    }

    [Theory]
    [InlineData(UnlockCondition.PointsScoredInGame, 30, true, true)]
    [InlineData(UnlockCondition.PointsScoredInGame, 31, true, false)]
    [InlineData(UnlockCondition.SeasonTotalPoints, 100, true, true)]
    [InlineData(UnlockCondition.SeasonTotalPoints, 100, false, false)]
    [InlineData(UnlockCondition.CareerGames, 0, false, false)]
    [InlineData(UnlockCondition.ScoringTitle, 1, false, true)]
    [InlineData(UnlockCondition.Hits, 0, true, false)]
    public void Basketball_conditions_need_the_game_line_except_the_titles(UnlockCondition condition, int value, bool withLine, bool expected)
    {
        // A 30-point game (10 threes), 120 points this season, one scoring title.
        var player = new BasketballPlayer { Season3FieldGoalsMade = 40, ListTitles = [BasketballPlayer.TITLE_SCORING_TITLE] };
        // Ten threes make 30 points, which meets 30 but not 31, so a threshold is met by equalling
        // it. Without a line even the season total of 120 does not unlock 100, nor do zero career
        // games, while the scoring title still counts. Hits stays locked at a value of 0, because
        // a condition basketball does not answer is false whatever its threshold.
        var line = withLine ? new BasketGameStats { threePointsFGMade = 10 } : null;

        Assert.Equal(expected, _basket.CheckIfConditionIsUnlocked(new MyFranchisePlayer(), player, condition, value, line));
    }

    [Fact]
    public void A_basketball_game_earns_nothing_here_and_records_its_line()
    {
        var career = new MyFranchisePlayer { DaysUntilNextTalk = 2 };
        var line = new BasketGameStats { twoPointsFGMade = 5, freeThrowsMade = 3, offensiveRebounds = 2, defensiveRebounds = 6, assists = 4 };

        // The multiplier of 5 is set so that a bonus earned by mistake would not stay at zero.
        Assert.Equal(0, _basket.OnGameEnd(career, new BasketballPlayer(), line, new MyPlayerMetadata { GameScoreMultiplierForBonus = 5 }));
        // Five twos and three free throws are 13 points, 2 + 6 are 8 rebounds, and then come the 4
        // assists. The three slots must keep this order.
        Assert.Equal(new[] { 13.0, 8, 4 }, new[] { career.LastGameStats1, career.LastGameStats2, career.LastGameStats3 });
        Assert.Equal(1, career.DaysUntilNextTalk);
    }
}
