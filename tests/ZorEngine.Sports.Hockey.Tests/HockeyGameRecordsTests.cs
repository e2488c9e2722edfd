/*
 * Checks the figures a stored hockey game derives from its counts: a goalie's save percentage, the
 * game score and success of a single line, and the best attacker and defender of a whole score.
 * The records are filled by hand, so no game is played and no session is needed.
 */
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The stored records of a hockey game: a player's line and the score's picks.</summary>
public sealed class HockeyGameRecordsTests
{
    /// <summary>
    /// With no shots at all the result is 1.0 and not a division by zero; 18 saves of 20 shots give
    /// 0.9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1.0)]
    [InlineData(10, 0, 10, 1.0)]
    [InlineData(20, 2, 18, 0.9)]
    public void A_goalie_line_without_a_goal_against_saves_everything(int shots, int goals, int saves, double percentage)
    {
        var line = new HockeyGameStats { ShotsAgainst = shots, GoalsAgainst = goals, Saves = saves };

        Assert.Equal(percentage, line.GetSavePercentage(), 9);
    }

    [Fact]
    public void A_line_scores_as_a_goalie_from_its_first_save_and_as_a_skater_otherwise()
    {
        var goalie = new HockeyGameStats();
        goalie.IncreaseSaves();
        var skater = new HockeyGameStats();
        skater.IncreaseGoalsMade();
        skater.IncreaseShotsMade();
        skater.increaseBlocks();

        Assert.Equal(0, goalie.GetGameScore());
        Assert.Equal(1, goalie.GameSuccess);
        // The weights add up to 0.875, times 10 is 8.75, and the cast cuts it to 8.
        Assert.Equal((int)(((0.75 * 1) + (0.075 * 1) + (0.05 * 1)) * 10), skater.GetGameScore());
        // The goal, the shot and the block together bring the success to 11.
        Assert.Equal(8 - 1 + 4, skater.GameSuccess);
    }

    [Fact]
    public void The_best_attacker_and_defender_come_from_the_winners_and_none_when_no_line_weighs_anything()
    {
        var score = new HockeyGameScore { FinalHomeTeamScore = 1, FinalVisitorTeamScore = 3 };
        // The losing side has the most hits, so picking him as best defender would show that the
        // winner was ignored.
        score.HomeTeamStats["home"] = new HockeyGameStats { Goals = 1, Hits = 9 };
        score.VisitorTeamStats["shooter"] = new HockeyGameStats { Goals = 2 };
        score.VisitorTeamStats["hitter"] = new HockeyGameStats { Hits = 2, GoalsAgainstOnIce = 1 };

        Assert.Equal(("shooter", "hitter"), (score.GetBestAttacker(), score.GetBestDefender()));

        var quiet = new HockeyGameScore { FinalHomeTeamScore = 2 };
        // The winners' only line holds nothing but a goal against, so nobody qualifies and both
        // picks are null.
        quiet.HomeTeamStats["nobody"] = new HockeyGameStats { GoalsAgainstOnIce = 1 };
        Assert.Null(quiet.GetBestAttacker());
        Assert.Null(quiet.GetBestDefender());
    }
}
