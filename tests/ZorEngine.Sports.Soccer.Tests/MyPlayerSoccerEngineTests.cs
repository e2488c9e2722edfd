/*
 * Checks how a soccer career player is scored: the coach's and teammates' approval, the bonus a
 * game earns, and the conditions that unlock badges. These tests call the engine directly with
 * players and stat lines built by hand, so each expected number can be worked out from its row.
 * The last test instead restarts the session for one sport after another and checks which scoring
 * engine it carries.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Tests.Fixtures;
using static ZorEngine20.Models.MyPlayer.MyPlayerBadge;

namespace ZorEngine20.Tests.Soccer;

public sealed class MyPlayerSoccerEngineTests : IDisposable
{
    /// <summary>
    /// The initializer opens the session while xUnit constructs the class, before the test body
    /// runs, and Dispose ends it after each case.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly MyPlayerSoccerEngine _soccer = new();

    public void Dispose() => TestSession.End();

    /// <summary>
    /// The goals per game are cut down to whole tenths, each worth 10: 7 / 12 = 0.58 gives 5 tenths
    /// and 50, and 13 / 12 gives 100. A scorer of nothing still gets 1, while a player without
    /// games gets 0 and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 12, 50)]
    [InlineData(13, 12, 100)]
    [InlineData(0, 12, 1)]
    [InlineData(3, 0, 0)]
    public void The_soccer_coach_counts_tenths_of_a_goal_a_game(int goals, int games, int expected)
    {
        Assert.Equal(expected, _soccer.GetApprovalCoachScore(new SoccerPlayer { SeasonGoals = goals, SeasonGames = games }));
    }

    [Theory]
    [InlineData(6.0, 50)]
    [InlineData(2.0, 1)]
    [InlineData(10.0, 100)]
    public void Soccer_teammates_read_the_average_match_rating(double average, int expected)
    {
        // TotalSeasonRating is a sum over the games, so four games at 6.0 are stored as 24 and
        // must be divided back to 6.0. An average of 2.0 scores 1 and not 0.
        Assert.Equal(expected, _soccer.GetApprovalTeammatesScore(new SoccerPlayer { SeasonGames = 4, TotalSeasonRating = 4 * average }));
    }

    /// <summary>
    /// The formula is multiplier * (2 * score + 20): 3 * (10 + 20) = 90 and 2 * 20 = 40. A score of
    /// -15 would give 3 * -10 = -30, which is held at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 90)]
    [InlineData(-15, 3, 0)]
    [InlineData(0, 2, 40)]
    public void A_soccer_game_earns_the_multiplier_times_twice_its_score_plus_twenty(int gameScore, int multiplier, int expected)
    {
        // Ten interceptions make half a point, a red card, two yellows and a foul cost a point and a half.
        var line = LineScoring(gameScore);
        // Confirms that the helper's line really has the score asked for before the bonus is
        // judged by it.
        Assert.Equal(gameScore, line.GetGameScore());

        var career = new MyFranchisePlayer();
        Assert.Equal(expected, _soccer.OnGameEnd(career, new SoccerPlayer(), line, new MyPlayerMetadata { GameScoreMultiplierForBonus = multiplier }));
        Assert.Equal(line.Goals, career.LastGameStats1);
    }

    /// <summary>
    /// The career assists add the season under way to the stored ones, 4 + 5 = 9. The season's 5
    /// goals meet a value of 5 only when a line is given, the weekly title counts without one, and
    /// CareerGames stays locked even at a value of 0.
    /// </summary>
    [Theory]
    [InlineData(UnlockCondition.StealsInGame, 2, true, true)]
    [InlineData(UnlockCondition.Steals, 2, true, true)]
    [InlineData(UnlockCondition.Steals, 3, true, false)]
    [InlineData(UnlockCondition.SeasonTotalPoints, 5, true, true)]
    [InlineData(UnlockCondition.SeasonTotalPoints, 5, false, false)]
    [InlineData(UnlockCondition.CareerTotalAssists, 9, true, true)]
    [InlineData(UnlockCondition.PlayerOfWeek, 1, false, true)]
    [InlineData(UnlockCondition.CareerGames, 0, true, false)]
    public void Soccer_conditions_read_interceptions_for_steals_and_need_the_line_except_the_titles(UnlockCondition condition, int value, bool withLine, bool expected)
    {
        var player = new SoccerPlayer { SeasonGoals = 5, SeasonAssists = 4, CareerAssists = 5, ListTitles = [SoccerPlayer.TITLE_PLAYER_WEEK] };
        var line = withLine ? new SoccerGameStats { Interceptions = 2 } : null;

        Assert.Equal(expected, _soccer.CheckIfConditionIsUnlocked(new MyFranchisePlayer(), player, condition, value, line));
    }

    [Theory]
    [InlineData(GameType.Baseball, typeof(MyPlayerBaseballEngine))]
    [InlineData(GameType.Football, typeof(MyPlayerFootballEngine))]
    [InlineData(GameType.Soccer, typeof(MyPlayerSoccerEngine))]
    [InlineData(GameType.Hockey, null)]
    public void Each_sport_registers_its_career_scoring(GameType gameType, Type? expected)
    {
        // Replaces the session opened for the fixture with one for the sport under test; Dispose
        // ends whichever is current.
        var session = TestSession.Restart(Sports.Of(gameType));

        Assert.Equal(expected, session.CareerPlayer.SportEngine?.GetType());
        Assert.Equal(gameType == GameType.Football, session.CareerPlayer.IsOffered);
    }

    /// <summary>
    /// The game score counts in tenths of a point, so half a point reads as 5 and a loss of one and
    /// a half as -15. Any other value returns an empty line scoring 0, so a new score in the test
    /// data needs its own case here.
    /// </summary>
    private static SoccerGameStats LineScoring(int gameScore) => gameScore switch
    {
        5 => new SoccerGameStats { Interceptions = 10 },
        -15 => new SoccerGameStats { RedCards = 1, YellowCards = 2, Fouls = 1 },
        _ => new SoccerGameStats(),
    };
}
