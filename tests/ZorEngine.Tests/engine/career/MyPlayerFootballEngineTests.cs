/*
 * Pins down how the football career engine turns a player's record into approval scores, career
 * score, badge unlocks and game rewards. xUnit builds a new instance for each case, so the
 * session, the analytics stub and the list of recorded games start afresh. The engine receives two
 * delegates over that state: one supplies the analytics object, the other appends to the list.
 * Tests then call the engine directly with hand-built players and compare the result with worked
 * figures.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class MyPlayerFootballEngineTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order before the constructor body, so the session is open by the
    /// time the engine is built. Dispose closes it after each case.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly FpAnalytics _analytics = new();
    /// <summary>
    /// Filled only by the engine's second delegate, so its content shows both how often the engine
    /// reported a game and with which figures.
    /// </summary>
    private readonly List<(int Touchdowns, int Yards)> _careerGames = [];
    private readonly MyPlayerFootballEngine _engine;

    public MyPlayerFootballEngineTests()
    {
        _engine = new MyPlayerFootballEngine(() => _analytics, (touchdowns, yards) => _careerGames.Add((touchdowns, yards)));
    }

    public void Dispose() => TestSession.End();

    /// <summary>
    /// With no games the score is 0 even for good figures (60 of 100, or 40 of 40). Once games are
    /// played the lowest result here is 1: a passer without attempts gets 1 instead of dividing by
    /// zero, 45 of 100 also gives 1, and 68 of 100 already reaches 100.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 3, 0, 0, 0, 0, 1)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 3, 0, 0, 40, 40, 100)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 0, 60, 100, 0, 0, 0)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 5, 68, 100, 0, 0, 100)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 5, 45, 100, 0, 0, 1)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 0, 0, 0, 40, 40, 0)]
    public void The_coach_judges_a_passer_by_completions_and_anybody_else_by_catches(int position, int games, int made, int attempts, int receptions, int targets, int expected)
    {
        var player = new FootballPlayer
        {
            playerPosition = position,
            SeasonGames = games,
            seasonPassingMade = made,
            seasonPassingAttempts = attempts,
            seasonReceivingReceptions = receptions,
            seasonReceivingTargets = targets,
        };

        Assert.Equal(expected, _engine.GetApprovalCoachScore(player));
    }

    /// <summary>
    /// An all-star without titles scores 30, and an item bonus of 10 gives 40, so the bonus is
    /// added to the floor and not swallowed by it. Thirteen titles of kind 11 end at 100.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, new int[0], 0, 1)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, new int[0], 0, 30)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, new int[0], 10, 40)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, new[] { 1, 2, 2 }, 0, 15)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, new[] { 11, 11, 11, 11, 11, 11, 11, 11, 11, 11, 11, 11, 11 }, 0, 100)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, new[] { 6, 9 }, 0, 15)]
    public void Fans_count_titles_and_level_with_an_all_star_floor_and_the_item_bonus_after_it(int level, int[] titles, int itemBonus, int expected)
    {
        var player = new FootballPlayer { PlayerLevel = level, ListTitles = [.. titles] };
        var catalogue = new MyPlayerItems { ListItems = [new MyPlayerItem { Id = "shoe", FansBonus = itemBonus }] };
        // The career points at the item only when there is a bonus, so the other rows also cover a
        // career with no current item.
        var career = new MyFranchisePlayer { CurrentItemId = itemBonus == 0 ? null : "shoe", ItemCatalogue = catalogue };

        Assert.Equal(expected, _engine.GetApprovalFansScore(player, career));
    }

    /// <summary>
    /// The division drops the fraction before weighing: 7 touchdowns in 4 games count as 1, giving
    /// 25, while 4 in 2 games count as 2, giving 50. Nine in one game stop at 100, none at all
    /// still gives 1, and zero games give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 7, 25)]
    [InlineData(4, 0, 1)]
    [InlineData(2, 4, 50)]
    [InlineData(1, 9, 100)]
    public void Teammates_count_whole_touchdown_passes_per_game(int games, int touchdowns, int expected)
    {
        var player = new FootballPlayer { SeasonGames = games, seasonPassingTouchdown = touchdowns };

        Assert.Equal(expected, _engine.GetApprovalTeammatesScore(player));
    }

    [Fact]
    public void The_career_score_weighs_mvp_and_all_star_titles_and_the_games_played()
    {
        // Earlier and current games add up to 40.5, yet the expected score is a whole number.
        var player = new FootballPlayer { ListTitles = [11, 11, 6, 6, 6, 1], InitialGames = 30.5, SeasonGames = 10 };

        Assert.Equal(740, _engine.GetCareerScore(new TestSeason(), player, new MyFranchisePlayer()));
    }

    /// <summary>
    /// Rows at the exact threshold separate the two rules: 2 against 2 fails for a game condition,
    /// while 50 against 50 passes for career games. The last two rows hold conditions football does
    /// not answer, which stay unmet even with 99 against 0.
    /// </summary>
    public static TheoryData<MyPlayerBadge.UnlockCondition, int, int, bool> ConditionCases => new()
    {
        // condition, threshold, value met by the player or the game, met
        { MyPlayerBadge.UnlockCondition.PointsScoredInGame, 2, 3, true },
        { MyPlayerBadge.UnlockCondition.PointsScoredInGame, 2, 2, false },
        { MyPlayerBadge.UnlockCondition.AssistsInGame, 20, 21, true },
        { MyPlayerBadge.UnlockCondition.AssistsInGame, 20, 20, false },
        { MyPlayerBadge.UnlockCondition.RushYardsGame, 50, 51, true },
        { MyPlayerBadge.UnlockCondition.CareerGames, 50, 50, true },
        { MyPlayerBadge.UnlockCondition.CareerGames, 50, 49, false },
        { MyPlayerBadge.UnlockCondition.CareerTotalPoints, 10, 10, true },
        { MyPlayerBadge.UnlockCondition.CareerTotalAssists, 200, 199, false },
        { MyPlayerBadge.UnlockCondition.Mvp, 1, 1, true },
        { MyPlayerBadge.UnlockCondition.LegendsContest, 2, 1, false },
        { MyPlayerBadge.UnlockCondition.PlayerOfWeek, 1, 1, true },
        { MyPlayerBadge.UnlockCondition.PlayerOfMonth, 1, 1, true },
        { MyPlayerBadge.UnlockCondition.ReboundsInGame, 0, 99, false },
        { MyPlayerBadge.UnlockCondition.Homeruns, 0, 99, false },
    };

    [Theory]
    [MemberData(nameof(ConditionCases))]
    public void Game_conditions_are_beaten_strictly_and_season_career_and_title_conditions_reached(
        MyPlayerBadge.UnlockCondition condition, int threshold, int value, bool expected)
    {
        // Conditions not named here fall through to the month title. That does no harm, because
        // each case asks about one condition only.
        var title = condition switch
        {
            MyPlayerBadge.UnlockCondition.Mvp => FootballPlayer.TITLE_PLAYER_MVP,
            MyPlayerBadge.UnlockCondition.LegendsContest => FootballPlayer.TITLE_PLAYER_ALL_STAR,
            MyPlayerBadge.UnlockCondition.PlayerOfWeek => FootballPlayer.TITLE_PLAYER_WEEK,
            _ => FootballPlayer.TITLE_PLAYER_MONTH,
        };
        // The one value is spread over every field a condition may read, so a row needs no
        // knowledge of which field that is. For the title conditions it becomes the number of
        // titles held.
        var player = new FootballPlayer
        {
            InitialGames = value,
            seasonPassingTouchdown = value,
            seasonPassingMade = value,
            ListTitles = [.. Enumerable.Repeat(title, value)],
        };
        var game = new FootballGameStats { Touchdowns = value, PassingMade = value, TotalRushingYards = value };

        Assert.Equal(expected, _engine.CheckIfConditionIsUnlocked(new MyFranchisePlayer(), player, condition, threshold, game));
    }

    [Theory]
    [InlineData(MyPlayerBadge.UnlockCondition.PointsScoredInGame)]
    [InlineData(MyPlayerBadge.UnlockCondition.AssistsInGame)]
    [InlineData(MyPlayerBadge.UnlockCondition.RushYardsGame)]
    public void A_game_condition_without_the_game_line_is_not_met(MyPlayerBadge.UnlockCondition condition)
    {
        // With a threshold of -1 a missing game read as zero would count as beaten, so false
        // proves that null itself is refused. The type argument is spelled out because null gives
        // the compiler nothing to infer it from.
        Assert.False(_engine.CheckIfConditionIsUnlocked<FootballGameStats>(new MyFranchisePlayer(), new FootballPlayer(), condition, -1, null));
    }

    [Fact]
    public void A_game_pays_its_score_records_its_line_and_counts_towards_the_career_challenges()
    {
        var career = new MyFranchisePlayer();
        var game = new FootballGameStats { PassingMade = 20, PassingAttempts = 30, TotalPassingYards = 250, Touchdowns = 2, RushingAttempts = 3, TotalRushingYards = 15 };

        var points = _engine.OnGameEnd(career, new FootballPlayer(), game, new MyPlayerMetadata { GameScoreMultiplierForBonus = 3 });

        Assert.Equal(3 * game.GetGamescore(), points);
        // Guards the equality above, which would also hold if both sides were zero.
        Assert.True(points > 0);
        // The third figure joins passing and rushing yards: 250 + 15 = 265.
        Assert.Equal((20, 30, 265, 2), (career.LastGameStats1, career.LastGameStats2, career.LastGameStats3, career.LastGameStats4));
        Assert.Equal(10 * game.GetGamescore(), career.FollowersCount);
        // The delegate is called once and gets the rushing yards alone, 15, not the 265 stored on
        // the career.
        Assert.Equal([(2, 15)], _careerGames);
    }

    /// <summary>
    /// Interceptions and sacks without any gain must not pull the reward below zero or take away
    /// followers the career already has.
    /// </summary>
    [Fact]
    public void An_empty_game_earns_nothing_and_never_a_negative_bonus()
    {
        var career = new MyFranchisePlayer { FollowersCount = 5 };

        var points = _engine.OnGameEnd(career, new FootballPlayer(), new FootballGameStats { Interceptions = 4, Sacks = 6 }, new MyPlayerMetadata { GameScoreMultiplierForBonus = 3 });

        Assert.Equal(0, points);
        Assert.Equal(5, career.FollowersCount);
    }

    [Theory]
    [InlineData(false, 0, 250)]
    [InlineData(true, 400, 400)]
    public void A_new_career_starts_with_the_tuned_points_or_250(bool tuned, int value, int expected)
    {
        if (tuned)
        {
            // Set after the engine was constructed, so the tuned value counts only if the engine
            // reads it when asked.
            _analytics.Remote[RemoteConfigKeys.MyPlayerDefaultFp] = value;
        }

        Assert.Equal(expected, _engine.GetStartingFranchisePoints());
    }
}
