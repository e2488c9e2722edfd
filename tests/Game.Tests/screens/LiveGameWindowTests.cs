/*
 * Runs the real game as a process of its own, driven by a text script of waits, clicks and
 * screenshots, and judges it by its exit code, its output, the saves it leaves and the pictures.
 * Each test creates a league in a new temporary folder, points the game at it through the save
 * root variable and opens the last slot again once the game has exited. The folder is deleted at
 * the end, so pictures have to go through WindowSaves.Keep before that.
 */
using Assets.Scripts.Scenes.Script;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.Screens;

/// <summary>
/// Game days in a real window: one played snap by snap to the end (the quick-play popup, the user's calls, the
/// box score, the next day at home and the season screen), and quick-simulated days from the first to the draft.
/// The screens are kept.
/// </summary>
[Collection(ScreenCollection.Name)]
public sealed class LiveGameWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// These names must match the script's shot lines: a name without its picture fails when the
    /// image is loaded.
    /// </summary>
    private static readonly string[] Shots = ["quick-play", "live-game", "box-score", "home-next-day", "season-standings", "season-scores", "season-leaders"];

    /// <summary>
    /// Steps run in order, and a waitfor stands before clicks on a screen that takes time to
    /// appear. The number of plays in a game is not known beforehand, so click-until presses
    /// NextPlayButton until the box score's back button is there.
    /// </summary>
    private const string Script = """
        wait 20
        click ContinueButton
        waitfor NextGameCard
        wait 20
        click PlayButton
        waitfor AutoGameButton
        wait 20
        shot quick-play
        click PlayMyselfButton
        wait 20
        click Category1
        click Play0
        click NextPlayButton
        wait 10
        click NextPlayButton
        wait 10
        click NextPlayButton
        wait 20
        shot live-game
        click-until NextPlayButton BoxScoreBackButton
        wait 20
        shot box-score
        click BoxScoreBackButton
        waitfor NextGameCard
        wait 60
        shot home-next-day
        click HomeTab1
        waitfor SeasonTab2Button
        wait 20
        shot season-standings
        click SeasonTab2Button
        wait 20
        shot season-scores
        click SeasonTab3Button
        wait 40
        shot season-leaders
        """;

    [SkippableFact]
    public async Task A_game_day_is_played_snap_by_snap_to_the_end_and_the_home_screen_finishes_the_day()
    {
        // Without a display the test is reported as skipped, before any folder is made.
        Skip.If(display.Display is null, display.SkipReason);
        var work = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));
        var saveRoot = Path.Combine(work, "saves");
        Directory.CreateDirectory(work);
        var (_, team) = WindowSaves.CreateLeague(saveRoot, 777);
        var script = Path.Combine(work, "live-game.txt");
        // The script lies in the work folder, which is also where its pictures are looked for
        // afterwards.
        await File.WriteAllTextAsync(script, Script);

        var run = await GameProcess.RunAsync(
            display,
            ["--window", "720x1280", "--script", script],
            new Dictionary<string, string> { [SaveManager.SaveRootVariable] = saveRoot });

        try
        {
            Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}:\n{run.Output}");
            Assert.DoesNotContain(ScriptDriver.FailedLine, run.Output, StringComparison.Ordinal);
            Assert.Contains(ScriptDriver.PassedLine, run.Output, StringComparison.Ordinal);

            WindowSaves.InLastSlot(saveRoot, season =>
            {
                // Day 0 was played, so the season must stand on day 1 with nothing left to finish.
                // The user's team then has one result, 1-0 or 0-1, and no game of that day may be
                // a tie.
                Assert.Equal(1, season.CurrentDay);
                Assert.False(season.HasToFinishDay);
                var played = season.getGameDay(0)!.getGameScoreByTeamId(team.Id)!;
                Assert.NotEqual(played.finalHomeTeamScore, played.finalVisitorTeamScore);
                Assert.Equal(1, season.getTeamStatsById(team.Id)!.Wins + season.getTeamStatsById(team.Id)!.Loses);
                Assert.All(season.getGameDay(0)!.GetListGameScores(), game => Assert.NotEqual(game.finalHomeTeamScore, game.finalVisitorTeamScore));
            });
            foreach (var shot in Shots)
            {
                var image = Screenshot.Load(Path.Combine(work, shot + ".png"));
                // Counted over the whole picture: 41 colours pass, 40 fail.
                Assert.True(image.DistinctColours(new Microsoft.Xna.Framework.Rectangle(0, 0, image.Width, image.Height)) > 40, shot + " is nearly blank.");
            }
        }
        catch
        {
            output.WriteLine(run.Output);
            // Looks for pictures of a failing step and keeps them now, since the finally block
            // below removes the folder.
            foreach (var failed in Directory.GetFiles(work, "fail-*.png"))
            {
                output.WriteLine($"Failing step kept at {WindowSaves.Keep(failed, "live-")}");
            }

            throw;
        }
        finally
        {
            // Runs after success and failure alike, so only the pictures that were really taken
            // are kept.
            foreach (var shot in Shots.Select(name => Path.Combine(work, name + ".png")).Where(File.Exists))
            {
                output.WriteLine($"Screen kept at {WindowSaves.Keep(shot, "live-")}");
            }

            Directory.Delete(work, recursive: true);
        }
    }

    [SkippableFact]
    public async Task Quick_simulated_days_take_the_season_from_its_first_day_to_the_draft()
    {
        Skip.If(display.Display is null, display.SkipReason);
        var work = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));
        var saveRoot = Path.Combine(work, "saves");
        Directory.CreateDirectory(work);
        var (season, team) = WindowSaves.CreateLeague(saveRoot, 31);
        var script = Path.Combine(work, "to-the-draft.txt");
        // The script's length follows from the league just created: one block of steps for each
        // day before the draft.
        await File.WriteAllTextAsync(script, ToTheDraft(season.DraftDay));

        var run = await GameProcess.RunAsync(
            display,
            ["--window", "720x1280", "--script", script],
            new Dictionary<string, string> { [SaveManager.SaveRootVariable] = saveRoot });

        try
        {
            Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}:\n{run.Output}");
            Assert.DoesNotContain(ScriptDriver.FailedLine, run.Output, StringComparison.Ordinal);
            WindowSaves.InLastSlot(saveRoot, saved =>
            {
                Assert.Equal(saved.DraftDay, saved.CurrentDay);
                // Every team plays once a day, so wins and losses add up to the draft day. With a
                // draft on day 17, a 10-7 team fits and a 10-6 team does not.
                Assert.Equal(saved.DraftDay, saved.getTeamStatsById(team.Id)!.Wins + saved.getTeamStatsById(team.Id)!.Loses);
                Assert.All(saved.ListTeamsStats, stats => Assert.Equal(saved.DraftDay, stats.Wins + stats.Loses));
            });
        }
        catch
        {
            output.WriteLine(run.Output);
            throw;
        }
        finally
        {
            // The script takes this picture last, so it is missing when an earlier step stopped
            // the run.
            var shot = Path.Combine(work, "draft-day-home.png");
            if (File.Exists(shot))
            {
                output.WriteLine($"Screen kept at {WindowSaves.Keep(shot, "live-")}");
            }

            Directory.Delete(work, recursive: true);
        }
    }

    // Each day: Play, a quick sim with the first styles, the box score, and home again once the day is finished.
    private static string ToTheDraft(int draftDay)
    {
        // The opening steps are needed once, to get from the menu to the home screen where each
        // day's block begins and ends.
        var script = new System.Text.StringBuilder("wait 20\nclick ContinueButton\nwaitfor NextGameCard\nwait 30\n");
        // A draft day of 3 gives 4 opening lines, 3 blocks of 9 and the final shot, 32 in all. A
        // draft day of 0 gives no blocks.
        for (var day = 0; day < draftDay; day++)
        {
            script.Append("click PlayButton\nwaitfor AutoGameButton\nclick AutoGameButton\nclick OffenseStyle0\nclick DefenseStyle0\n");
            script.Append("waitfor BoxScoreBackButton\nclick BoxScoreBackButton\nwaitfor NextGameCard\nwait 120\n");
        }

        return script.Append("shot draft-day-home\n").ToString();
    }
}
