using Assets.Scripts.Scenes.Script;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;

namespace Game.Tests.Screens;

/// <summary>
/// A game day in a real window: Continue to the home screen, Play, the quick-play popup, a few snaps called by
/// the user, a sim to the end, the box score and back home, where the day is finished. The screens are kept.
/// </summary>
[Collection(ScreenCollection.Name)]
public sealed class LiveGameWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private static readonly string[] Shots = ["quick-play", "live-game", "box-score", "home-next-day", "season-standings", "season-scores", "season-leaders"];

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
        click SkipGameButton
        waitfor BoxScoreBackButton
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
    public async Task A_game_day_is_played_snap_by_snap_then_simulated_and_the_home_screen_finishes_the_day()
    {
        Skip.If(display.Display is null, display.SkipReason);
        var work = Path.Combine(Path.GetTempPath(), "zor-window-tests", Guid.NewGuid().ToString("N"));
        var saveRoot = Path.Combine(work, "saves");
        Directory.CreateDirectory(work);
        var (_, team) = WindowSaves.CreateLeague(saveRoot, 777);
        var script = Path.Combine(work, "live-game.txt");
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
                Assert.True(image.DistinctColours(new Microsoft.Xna.Framework.Rectangle(0, 0, image.Width, image.Height)) > 40, shot + " is nearly blank.");
            }
        }
        catch
        {
            output.WriteLine(run.Output);
            foreach (var failed in Directory.GetFiles(work, "fail-*.png"))
            {
                output.WriteLine($"Failing step kept at {WindowSaves.Keep(failed, "live-")}");
            }

            throw;
        }
        finally
        {
            foreach (var shot in Shots.Select(name => Path.Combine(work, name + ".png")).Where(File.Exists))
            {
                output.WriteLine($"Screen kept at {WindowSaves.Keep(shot, "live-")}");
            }

            Directory.Delete(work, recursive: true);
        }
    }
}
