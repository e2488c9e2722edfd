/*
 * Checks how MyPlayerBaseballEngine scores a baseball career: approval by coach, teammates and
 * fans, the career score, badge conditions and the rewards after a game. Batters and pitchers go
 * through the same methods, but are judged by different statistics and titles, so most rules are
 * tested for both. The engine receives a callback for finished batter games; here it appends to a
 * list, which lets the game-end tests see whether the challenges were fed. The players are built
 * with just the fields a rule reads, and expected scores are worked out from those fields.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.MyPlayer.MyPlayerBadge;

namespace ZorEngine20.Tests.Career;

public sealed class MyPlayerBaseballEngineTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly List<BaseballGameStats> _batterGames = [];
    private readonly MyPlayerBaseballEngine _engine;

    public MyPlayerBaseballEngineTests()
    {
        // The list's Add method serves as the callback, so each reported game line lands in the
        // list in order.
        _engine = new MyPlayerBaseballEngine(_batterGames.Add);
    }

    public void Dispose() => TestSession.End();

    /// <summary>
    /// Ten points for each home run per hundred plate appearances, where walks count as
    /// appearances: 3 in 55 + 5 is 5 per hundred, so 50. The result is held between 1 and 100, but
    /// a batter without a game this season gets 0, below that floor.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 55, 5, 50)]
    [InlineData(10, 0, 55, 5, 1)]
    [InlineData(10, 12, 50, 10, 100)]
    [InlineData(0, 3, 55, 5, 0)]
    public void The_coach_judges_a_batter_by_home_runs_per_hundred_plate_appearances(int games, int homeRuns, int atBats, int walks, int expected)
    {
        var batter = new BaseballBatter { SeasonGames = games, seasonHomeruns = homeRuns, seasonAtBat = atBats, seasonWalks = walks };

        Assert.Equal(expected, _engine.GetApprovalCoachScore(batter));
    }

    [Theory]
    [InlineData(12, 90, 100)]
    [InlineData(5, 90, 50)]
    [InlineData(0, 0, 1)]
    public void The_coach_judges_a_pitcher_by_his_career_strikeouts_per_nine(int strikeoutsPerNine, double innings, int expected)
    {
        // Turns the wanted rate back into a strikeout total: 12 per nine over 90 innings is 120.
        // The rate counts ten points each, so 12 is held at 100 and 5 gives 50, and with no
        // innings the score is the minimum of 1.
        var pitcher = new BaseballPitcher { SeasonGames = 3, InitialInningsPlayed = innings, initialStrikeouts = (int)(strikeoutsPerNine * innings / 9) };

        Assert.Equal(expected, _engine.GetApprovalCoachScore(pitcher));
    }

    /// <summary>
    /// The rows fit 110 minus ten times the average, truncated and held between 1 and 100: 3.45
    /// gives 75.5 and so 75, 10.9 gives exactly 1, and 12.0 would be negative.
    /// </summary>
    [Theory]
    [InlineData(3.45, 75)]
    [InlineData(1.0, 100)]
    [InlineData(0.5, 100)]
    [InlineData(10.9, 1)]
    [InlineData(12.0, 1)]
    public void Teammates_judge_a_pitcher_by_his_earned_run_average(double era, int expected)
    {
        Assert.Equal(expected, _engine.GetApprovalTeammatesScore(new BaseballPitcher { SeasonGames = 4, BaseCareerEra = era }));
    }

    /// <summary>
    /// An average of .200 gives 1 and .320 gives 100, with .260 halfway at 50. Without at-bats
    /// there is no average and the score is 1.
    /// </summary>
    [Theory]
    [InlineData(26, 100, 50)]
    [InlineData(20, 100, 1)]
    [InlineData(32, 100, 100)]
    [InlineData(10, 0, 1)]
    public void Teammates_judge_a_batter_by_his_season_average(int hits, int atBats, int expected)
    {
        Assert.Equal(expected, _engine.GetApprovalTeammatesScore(new BaseballBatter { SeasonGames = 20, seasonHits = hits, seasonAtBat = atBats }));
    }

    /// <summary>
    /// The last row gives a pitcher a batter's title and no cup and ends at 30, so the amounts
    /// above 30 in the other rows come from titles and cups that count for that kind of player.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { BaseballBatter.BATTER_TITLE_ROOKIE_YEAR }, 2, 450)]
    [InlineData(true, new[] { BaseballBatter.BATTER_TITLE_MVP, BaseballBatter.BATTER_TITLE_HR_TITLE, BaseballBatter.BATTER_TITLE_POWER_CONTEST }, 0, 235)]
    [InlineData(false, new[] { BaseballPitcher.PITCHER_TITLE_ERA_TITLE, BaseballPitcher.PITCHER_TITLE_K_TITLE, BaseballPitcher.PITCHER_TITLE_MVP }, 1, 350)]
    [InlineData(false, new[] { BaseballBatter.BATTER_TITLE_HR_TITLE }, 0, 30)]
    public void The_career_score_weighs_each_kind_of_player_by_his_own_titles_and_cups(bool isBatter, int[] titles, int cups, int expected)
    {
        SportsPlayer player = isBatter ? new BaseballBatter() : new BaseballPitcher();
        player.ListTitles = [.. titles];
        player.CupTitles = cups;
        player.InitialGames = 300;

        // The first argument is null, so the baseball score has to be computed without touching
        // it.
        Assert.Equal(expected, _engine.GetCareerScore(null!, player, new MyFranchisePlayer()));
    }

    /// <summary>
    /// Level weighs more than these titles: an all-star without any reaches 30, while elite players
    /// with two titles stay at 16 or 17. The lowest level without titles still scores 1.
    /// </summary>
    [Theory]
    [InlineData(true, SportsPlayer.PLAYER_LEVEL_ELITE, new[] { BaseballBatter.BATTER_TITLE_DEFENDER_YEAR, BaseballBatter.BATTER_TITLE_PLAYER_MONTH }, 17)]
    [InlineData(false, SportsPlayer.PLAYER_LEVEL_ELITE, new[] { BaseballPitcher.PITCHER_TITLE_K_TITLE, BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK }, 16)]
    [InlineData(false, SportsPlayer.PLAYER_LEVEL_ALL_STAR, new int[0], 30)]
    [InlineData(true, SportsPlayer.PLAYER_LEVEL_ROOKIE, new int[0], 1)]
    public void Fans_count_the_titles_of_the_players_kind_and_his_level(bool isBatter, int level, int[] titles, int expected)
    {
        SportsPlayer player = isBatter ? new BaseballBatter() : new BaseballPitcher();
        player.PlayerLevel = level;
        player.ListTitles = [.. titles];

        Assert.Equal(expected, _engine.GetApprovalFansScore(player, null));
    }

    /// <summary>
    /// Hits come from the game line and SeasonHits needs a line to be present, while titles and
    /// career games are also checked without one. The last two rows ask for 0, which any count
    /// would reach, so their false shows that the condition itself is refused for a batter.
    /// </summary>
    [Theory]
    [InlineData(UnlockCondition.Hits, 2, true, true)]
    [InlineData(UnlockCondition.Hits, 3, true, false)]
    [InlineData(UnlockCondition.SeasonHits, 40, true, true)]
    [InlineData(UnlockCondition.SeasonHits, 40, false, false)]
    [InlineData(UnlockCondition.Mvp, 1, false, true)]
    [InlineData(UnlockCondition.CareerGames, 120, false, true)]
    [InlineData(UnlockCondition.CareerGames, 121, true, false)]
    [InlineData(UnlockCondition.StrikeoutsInGame, 0, true, false)]
    [InlineData(UnlockCondition.PointsScoredInGame, 0, true, false)]
    public void A_batter_meets_his_conditions_at_least_and_his_totals_only_after_a_game(UnlockCondition condition, int value, bool withLine, bool expected)
    {
        // 2 hits in the game, 40 this season, an MVP title, 120 games played.
        var batter = new BaseballBatter { seasonHits = 40, ListTitles = [BaseballBatter.BATTER_TITLE_MVP], InitialGames = 120 };
        var line = withLine ? new BaseballGameStats(4, 2, 1, 0, 0, 1, 1, 0) : null;

        Assert.Equal(expected, _engine.CheckIfConditionIsUnlocked(new MyFranchisePlayer(), batter, condition, value, line));
    }

    /// <summary>
    /// The line holds 6 innings and 7 strikeouts, and reaching a value exactly is enough.
    /// Conditions refused to pitchers are asked with 0 where a mere comparison would pass, and the
    /// scoring title is met by the strikeout title.
    /// </summary>
    [Theory]
    [InlineData(UnlockCondition.InningsInGame, 6, true)]
    [InlineData(UnlockCondition.StrikeoutsInGame, 7, true)]
    [InlineData(UnlockCondition.StrikeoutsInGame, 8, false)]
    [InlineData(UnlockCondition.PlayerOfYear, 0, false)]
    [InlineData(UnlockCondition.BestDefender, 0, false)]
    [InlineData(UnlockCondition.ScoringTitle, 1, true)]
    [InlineData(UnlockCondition.Hits, 0, false)]
    public void A_pitcher_never_meets_a_batters_condition(UnlockCondition condition, int value, bool expected)
    {
        var pitcher = new BaseballPitcher { ListTitles = [BaseballPitcher.PITCHER_TITLE_K_TITLE] };

        Assert.Equal(expected, _engine.CheckIfConditionIsUnlocked(new MyFranchisePlayer(), pitcher, condition, value, new BaseballGameStats(6.0, 4, 2, 1, 7)));
    }

    [Fact]
    public void A_batters_game_earns_its_game_score_records_its_line_and_feeds_the_challenges()
    {
        var career = new MyFranchisePlayer();
        // Named arguments matter here: the values are mostly small and alike, and a swapped pair
        // would be hard to notice.
        var line = new BaseballGameStats(atBat: 4, hits: 2, runs: 1, hr: 1, walks: 1, rbis: 2, strikeouts: 1, steals: 1);

        var points = _engine.OnGameEnd(career, new BaseballBatter(), line, new MyPlayerMetadata { GameScoreMultiplierForBonus = 2 });

        // The expectation uses the line's own game score, so this checks the multiplier and not
        // the score formula. Followers grow by ten times the same score, from 0.
        Assert.Equal(2 * line.GetBatterGamescore(), points);
        Assert.Equal(new[] { 4.0, 2, 1, 1, 1 }, new[] { career.LastGameStats1, career.LastGameStats2, career.LastGameStats3, career.LastGameStats4, career.LastGameStats5 });
        Assert.Equal(10 * line.GetBatterGamescore(), career.FollowersCount);
        // The callback must receive the same line object, exactly once.
        Assert.Same(line, Assert.Single(_batterGames));
    }

    [Fact]
    public void A_pitcher_who_did_not_pitch_earns_nothing_keeps_his_line_and_feeds_no_challenge()
    {
        // Starting values other than 0 make an overwrite visible: had the empty line been
        // recorded, the 7 would be gone.
        var career = new MyFranchisePlayer { LastGameStats1 = 7, FollowersCount = 30 };

        // Zero innings mark a pitcher who did not appear, and the whole update is skipped,
        // including the need to train.
        var points = _engine.OnGameEnd(career, new BaseballPitcher(), new BaseballGameStats(0.0, 0, 0, 0, 0), new MyPlayerMetadata { GameScoreMultiplierForBonus = 3 });

        Assert.Equal(0, points);
        Assert.Equal(7, career.LastGameStats1);
        Assert.Equal(30, career.FollowersCount);
        Assert.False(career.HasToPitchTrain);
        Assert.Empty(_batterGames);
    }

    /// <summary>
    /// Counterpart of the previous test: with 6 innings the five values are stored in the order of
    /// the line and training becomes due. The callback stays silent, because it is for batters'
    /// games.
    /// </summary>
    [Fact]
    public void A_pitcher_who_pitched_records_his_line_and_has_to_train()
    {
        var career = new MyFranchisePlayer();
        var line = new BaseballGameStats(6.0, 5, 2, 1, 8);

        var points = _engine.OnGameEnd(career, new BaseballPitcher(), line, new MyPlayerMetadata { GameScoreMultiplierForBonus = 1 });

        Assert.Equal(line.GetPitcherGamescore(), points);
        Assert.Equal(new[] { 6.0, 5, 2, 1, 8 }, new[] { career.LastGameStats1, career.LastGameStats2, career.LastGameStats3, career.LastGameStats4, career.LastGameStats5 });
        Assert.True(career.HasToPitchTrain);
        Assert.Empty(_batterGames);
    }
}
