/*
 * Builds statistics lines and score records by hand and checks what they compute, without playing
 * a match. A SoccerGameStats line turns its counters into a game score and a rating. A
 * SoccerGameScore uses its final scores, summary and both sides' lines to name a winner, give
 * percentages and rank attackers. No session or draw source is needed.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Tests.Soccer;

/// <summary>The stored records of soccer games: a line's scores and match rating, and a score's played state and winner.</summary>
public sealed class SoccerGameRecordsTests
{
    /// <summary>
    /// Each row holds a line, its game score and its rating. The rating follows 6 + score / 10, so
    /// 23 gives 8.3 and -22 gives 3.8; -103 would give -4.3 and is held at 0.
    /// </summary>
    public static TheoryData<SoccerGameStats, int, double> Lines => new()
    {
        { new SoccerGameStats("p", PositionType.Attack) { Goals = 2, Assists = 1, Shots = 5, PassesCompleted = 20, PassesAttempted = 25, Fouls = 1 }, 23, 8.3 },
        { new SoccerGameStats("k", PositionType.Goalkeeper) { Stops = 4, GoalsConceded = 1 }, -3, 5.7 },

        // A keeper without a save is still rated as a keeper: his goals let in cost him, they never count as scored.
        { new SoccerGameStats("k", PositionType.Goalkeeper) { GoalsConceded = 3 }, -22, 3.8 },
        { new SoccerGameStats("d", PositionType.Defense) { GoalsConceded = 2, Stops = 1 }, -14, 4.6 },
        { new SoccerGameStats("r", PositionType.Middle) { RedCards = 3, YellowCards = 4, Fouls = 9 }, -46, 1.4 },
        { new SoccerGameStats("r", PositionType.Middle) { RedCards = 9, YellowCards = 9 }, -103, 0 },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_scores_by_its_role_and_its_match_rating_stays_within_ten(SoccerGameStats line, int score, double rating)
    {
        Assert.Equal(score, line.GetGameScore());
        // Compared to nine decimals, because the rating is a floating-point value.
        Assert.Equal(rating, line.GetGameScoreAsSoccerRating(), 9);
    }

    [Fact]
    public void A_keepers_goals_let_in_are_not_goals_scored()
    {
        var line = new SoccerGameStats("k", PositionType.Defense);

        // The three calls together leave one stop and one goal let in, while Goals stays at zero.
        // The line is a defender's, so the outcome does not rest on the goalkeeper position.
        line.OnStopOrGoal(true, true);
        line.OnStopOrGoal(false, true);
        line.OnStopOrGoal(false, false);

        Assert.Equal((0, 1, 1), (line.Goals, line.GoalsConceded, line.Stops));
        // A stop and a goal let in are enough to count as having played, without a shot, pass or
        // goal.
        Assert.True(line.HasPlayed());
    }

    /// <summary>
    /// The first and last rows have the same 0-0 score and differ only in the summary, so the score
    /// alone cannot tell a goalless draw from a match still to be played.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Completed", true, null)]
    [InlineData(2, 2, "Completed", true, null)]
    [InlineData(1, 0, "Completed", true, "home")]
    [InlineData(0, 3, "Completed", true, "away")]
    [InlineData(0, 0, "", false, null)]
    public void A_score_is_played_once_it_has_its_summary_and_a_draw_has_no_winner(int home, int away, string summary, bool played, string? winner)
    {
        var score = new SoccerGameScore { homeTeamId = "home", visitorTeamId = "away", FinalHomeTeamScore = home, FinalVisitorTeamScore = away, Summary = summary };

        Assert.Equal(played, score.HasBeenPlayed());
        Assert.Equal(winner, score.GetWinnerTeamId());
        // The loser is the other club, and a draw or an unplayed match has neither winner nor
        // loser.
        Assert.Equal(winner == null ? null : winner == "home" ? "away" : "home", score.GetLoserTeamId());
    }

    [Fact]
    public void A_side_without_a_pass_or_a_shot_reports_zero_shares()
    {
        var score = new SoccerGameScore();
        // The home side has a line with no passes or shots and the visitors have no lines at all.
        // Both would divide zero by zero, which gives NaN for floats, so zero must be returned
        // instead.
        score.HomeTeamStats["k"] = new SoccerGameStats("k", PositionType.Goalkeeper) { Stops = 2 };

        Assert.Equal((0f, 0f), (score.GetPassingPercentage(true), score.GetShotPercentage(true)));
        Assert.Equal((0f, 0f), (score.GetPassingPercentage(false), score.GetShotPercentage(false)));
    }

    [Fact]
    public void The_best_attacker_comes_from_the_winners_outfield_lines_and_none_without_a_positive_score()
    {
        var score = new SoccerGameScore { homeTeamId = "home", visitorTeamId = "away", FinalHomeTeamScore = 2 };
        // Nine shots would lift the keeper into the ranking if his position did not keep him out.
        score.HomeTeamStats["keeper"] = new SoccerGameStats("keeper", PositionType.Goalkeeper) { Shots = 9 };
        score.HomeTeamStats["striker"] = new SoccerGameStats("striker", PositionType.Attack) { Goals = 2 };
        score.VisitorTeamStats["sent off"] = new SoccerGameStats("sent off", PositionType.Attack) { Goals = 1, RedCards = 2 };

        Assert.Equal("striker", score.GetBestAttacker());
        Assert.Equal(["striker"], score.GetRankedListAttackers("home"));

        // Turning the result round makes the visitors the winners. Their only attacker has a goal
        // but two red cards, which leave him without a positive score, so nobody is named.
        score.FinalHomeTeamScore = 0;
        score.FinalVisitorTeamScore = 1;
        Assert.Null(score.GetBestAttacker());
    }
}
