/*
 * Checks the skill point economy of an epic-tiers save from the games that were really played. The
 * save is switched to the mode and given a known balance, the script plays three days and unlocks
 * one skill, and the test then recomputes the income from the saved scores. Results are not fixed
 * in advance, so the expected balance is derived from them. The first day, noted while the save is
 * edited, ties the setup to that later count.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;

namespace Game.Tests.Screens;

/// <summary>
/// An epic-tiers save in a real window: three simulated games pay the coach team its skill points by their
/// margins, then a player's skills tree unlocks its first skill after the confirmation. The screens are kept.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class EpicTiersWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// Covers the 100 points that the unlock takes even when all the games are lost and pay
    /// nothing: 50 would then remain.
    /// </summary>
    private const int StartPoints = 150;
    /// <summary>
    /// Used for both the days the script plays and the day the season must have reached afterwards.
    /// </summary>
    private const int Games = 3;

    [SkippableFact]
    public async Task Wins_pay_skill_points_and_the_skills_tree_unlocks_a_skill_after_the_confirmation()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "epic-", "epic-tree", "epic-confirm", "epic-unlocked", "epic-mode");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 557);
        var firstDay = 0;
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.EpicTiers;
            season.getTeamById(team.Id)!.SkillPoints = StartPoints;
            // Noted before the window opens, because the loaded season has moved on by the time
            // the scores are added up.
            firstDay = season.CurrentDay;
        });

        // The pieces are joined without separators, so each one must end in a line break, except
        // the last.
        var script = new System.Text.StringBuilder(WindowScripts.ContinueHome + "wait 20\n");
        for (var game = 0; game < Games; game++)
        {
            script.Append(WindowScripts.PlayDay(60));
        }

        script.Append("""
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor LineupRow1
            wait 10
            click LineupRow1
            waitfor PlayerMenuButton
            wait 20
            click PlayerMenuButton
            waitfor MenuTrainingButton
            wait 10
            click MenuTrainingButton
            waitfor TrainingSkillsButton
            wait 10
            click TrainingSkillsButton
            waitfor SkillBadge0_0
            wait 20
            shot epic-tree
            click SkillBadge0_0
            waitfor ConfirmPopupConfirm
            wait 20
            shot epic-confirm
            click ConfirmPopupConfirm
            wait 30
            shot epic-unlocked
            click SkillsEpicModeButton
            waitfor EpicGoal0
            wait 20
            shot epic-mode
            """);

        await run.PlayAsync(display, script.ToString());

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var earned = 0;
            // The current day is left out because it has not been played: starting from day 5, the
            // loop reads days 5, 6 and 7 and the season stands at 8.
            for (var day = firstDay; day < season.CurrentDay; day++)
            {
                var score = season.getGameDay(day)?.GetListGameScores().FirstOrDefault(g => g.homeTeamId == team.Id || g.visitorTeamId == team.Id);
                // A day without a game for the team gives a null score, which matches no id and
                // adds nothing; a lost game adds nothing either.
                if (score?.GetWinnerTeamId() == team.Id)
                {
                    // A win pays ten points for each point of the margin, so 24 to 17 pays 70. The
                    // absolute value makes it the same at home and away.
                    earned += 10 * Math.Abs(score.finalHomeTeamScore - score.finalVisitorTeamScore);
                }
            }

            Assert.Equal(firstDay + Games, season.CurrentDay);
            // With wins by 7 and by 3 and one loss, 150 + 100 - 100 leaves 150.
            Assert.Equal(StartPoints + earned - 100, season.getTeamById(team.Id)!.SkillPoints);
            var progression = EngineSession.Current.Data.GetEpicTiersProgression();
            // One player with one skill: a confirmation that unlocked more, or for somebody else
            // as well, fails here.
            var unlocked = Assert.Single(progression.MapPlayerIdAndUnlockedSkills!);
            Assert.Single(unlocked.Value);
        }));
        run.AssertShotsDrawn();
    }
}
