/*
 * Plays the beginner tour in a real game window from one long script, then judges the run by what
 * it left behind. The script's "bounds" steps write the places of pointers and controls into the
 * game's output, and its "shot" steps leave screenshots in the work folder. Bounds turns that
 * output back into rectangles, LineStarts measures the last step's text on its screenshot, and the
 * save is opened to see that the tour was finished. The save has to be prepared before the run,
 * and the checks need the finished run's output.
 */
using System.Globalization;
using Assets.Scripts.Scenes.Script;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// The beginner tour from the welcome to its last step through the real screens, each step's pointer kept in a
/// screenshot and checked against the control it points at.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class TourWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// Each name matches a "shot" step in the script, and AssertShotsDrawn later loads it as a png
    /// from the work folder. The number is the tour's step, so a step that leads over several
    /// screens has several names: step 7 is shot on the dashboard, the lineup and the home.
    /// </summary>
    private static readonly string[] Shots =
    [
        "tour-1-lineup", "tour-2-swap", "tour-3-card", "tour-4-training", "tour-5-back", "tour-5-playbook", "tour-6-dashboard",
        "tour-6-create", "tour-7-dashboard", "tour-7-lineup", "tour-7-home", "tour-8-clubhouse", "tour-8-home", "tour-9-home",
    ];

    [SkippableFact]
    public async Task The_tour_walks_from_the_welcome_to_its_last_step_each_pointer_beside_its_control()
    {
        // Skips before the WindowRun is made, so that no work folder is created where there is no
        // display.
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "tour-", Shots);
        WindowSaves.CreateLeague(run.SaveRoot, 2941);
        // The script waits for WelcomeStartButton right after ContinueButton, so the welcome must
        // still be due in the save, which has to exist first.
        WindowSaves.UnseeWelcome(run.SaveRoot);

        // A cursor's "bounds" step comes directly before that of its control, because the check
        // below pairs neighbouring lines; a step put between the two would break the pair.
        // SwapCursor and PlayerCardCursor have no control written after them, so they are checked
        // only for their order and for lying on the canvas.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor WelcomeStartButton
            click WelcomeStartButton
            waitfor TutorialText
            scrollto HomeLineupButton
            wait 20
            shot tour-1-lineup
            bounds LineupCursor
            bounds HomeLineupButton
            click HomeLineupButton
            waitfor LineupSwap1
            wait 20
            shot tour-2-swap
            bounds SwapCursor
            click LineupSwap1
            waitfor SwapCandidate0
            click SwapCandidate0
            wait 30
            shot tour-3-card
            bounds PlayerCardCursor
            click LineupRow1
            waitfor PlayerTrainButton
            wait 20
            shot tour-4-training
            bounds TrainingCursor
            bounds PlayerTrainButton
            click PlayerTrainButton
            waitfor TrainButton
            wait 10
            click TrainButton
            wait 40
            shot tour-5-back
            bounds StrategiesCursor
            bounds BackButton
            click BackButton
            waitfor PlaybookButton
            wait 20
            shot tour-5-playbook
            bounds StrategiesCursor
            bounds PlaybookButton
            click PlaybookButton
            waitfor StrategyCreateButton
            wait 20
            shot tour-6-dashboard
            bounds StrategyCursor
            bounds StrategyCreateButton
            click StrategyCreateButton
            waitfor StrategyNameField
            keys StrategyNameField Slot Sweep
            click PlayType1
            wait 5
            click Position6
            wait 20
            shot tour-6-create
            bounds StrategyCursor
            bounds StrategyValidateButton
            click StrategyValidateButton
            waitfor StrategyCreateButton
            wait 30
            shot tour-7-dashboard
            bounds ClubhouseCursor
            bounds BackButton
            click BackButton
            waitfor PlaybookButton
            wait 20
            shot tour-7-lineup
            bounds ClubhouseCursor
            bounds BackButton
            click BackButton
            waitfor NextGameCard
            wait 20
            shot tour-7-home
            bounds ClubhouseCursor
            bounds HomeTab2
            click HomeTab2
            waitfor ScheduleEntry
            wait 20
            shot tour-8-clubhouse
            bounds InboxCursor
            bounds HomeTab0
            click HomeTab0
            waitfor NextGameCard
            wait 20
            shot tour-8-home
            bounds InboxCursor
            bounds InboxButton
            click InboxButton
            waitfor BackButton
            wait 20
            click BackButton
            waitfor NextGameCard
            wait 20
            shot tour-9-home
            bounds PlayCursor
            bounds PlayButton
            bounds TutorialText
            """);

        run.Check(() =>
        {
            var bounds = Bounds(run.Process!.Output);
            // Keeps the order of the script, so the comparison below also proves the order of the
            // steps. A cursor measured on several screens appears once for each: ClubhouseCursor
            // three times.
            var pointers = bounds.Where(line => line.Id.EndsWith("Cursor", StringComparison.Ordinal)).ToList();
            // The last step's text wraps after a full stop: its lines all start at the text's left edge, none a space further in.
            var starts = LineStarts(run.Shot("tour-9-home"), bounds.Last(line => line.Id == "TutorialText").Box);
            // Comes before the check of the starts, which has nothing to compare when no text was
            // found.
            Assert.True(starts.Count > 2, $"The last step's text shows {starts.Count} lines.");
            // Letters differ a little in where their ink begins, so up to 4 pixels pass: starts of
            // 3, 5 and 3 give 0, 2 and 0, while a 12 among them gives 9 and fails.
            Assert.All(starts, start => Assert.InRange(start - starts.Min(), 0, 4));
            Assert.Equal(
                ["LineupCursor", "SwapCursor", "PlayerCardCursor", "TrainingCursor", "StrategiesCursor", "StrategiesCursor", "StrategyCursor", "StrategyCursor", "ClubhouseCursor", "ClubhouseCursor", "ClubhouseCursor", "InboxCursor", "InboxCursor", "PlayCursor"],
                pointers.Select(line => line.Id));
            var canvas = new Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight);
            // The width is tested as well, because a box of no width inside the canvas would still
            // count as contained.
            Assert.All(pointers, pointer => Assert.True(pointer.Box.Width > 0 && canvas.Contains(pointer.Box), $"{pointer.Id} is not drawn on the screen: {pointer.Box}."));
            for (var i = 0; i + 1 < bounds.Count; i++)
            {
                var (pointer, control) = (bounds[i], bounds[i + 1]);
                // Passes over neighbours that are not a cursor and its control, such as SwapCursor
                // followed by PlayerCardCursor, or PlayButton followed by TutorialText.
                if (pointer.Id.EndsWith("Cursor", StringComparison.Ordinal) && !control.Id.EndsWith("Cursor", StringComparison.Ordinal))
                {
                    // Rectangle is a struct, so growing this copy leaves control.Box as measured
                    // for the message. It grows by 12 units on each side: a control from 100 to
                    // 150 then reaches from 88 to 162, so a pointer starting at 161 still touches
                    // it and one starting at 162 does not.
                    var near = control.Box;
                    near.Inflate(12, 12);
                    Assert.True(near.Intersects(pointer.Box), $"{pointer.Id} at {pointer.Box} is not beside {control.Id} at {control.Box}.");
                }
            }
        });
        // The game has exited by now, so this reads the progress it saved, not what it showed. The
        // profile comes from the engine session, hence the unused season argument.
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            var profile = EngineSession.Current.Data.GetGlobalPlayerProfile();
            Assert.True(profile.HasFinishedTutorial, $"The tour stopped at step {profile.CurrentTutorialStep}.");
        }));
        run.AssertShotsDrawn();
    }

    // Where each line of text in the box (canvas units) starts on the screenshot, in pixels from the box's left: the
    // first bright pixel of each band of rows that holds any.
    private static List<int> LineStarts(Screenshot shot, Rectangle box)
    {
        // Boxes are in canvas units and the screenshot in pixels: on a shot twice as wide as the
        // canvas, an X of 10 becomes column 20. The one scale serves both axes, so the shot must
        // have the canvas's proportions.
        var scale = (double)shot.Width / Assets.Scripts.Platform.PortraitCanvas.LogicalWidth;
        var (left, top) = ((int)(box.X * scale), (int)(box.Y * scale));
        // Cut off at the shot's edges, so that no pixel beyond them is asked for.
        var (right, bottom) = (Math.Min(shot.Width, (int)(box.Right * scale)), Math.Min(shot.Height, (int)(box.Bottom * scale)));
        var starts = new List<int>();
        // int.MaxValue means that no line of text is open.
        var lineStart = int.MaxValue;
        for (var y = top; y < bottom; y++)
        {
            // A row without a bright pixel gives -1, as the plain default of 0 could be taken for
            // a column.
            var first = Enumerable.Range(left, right - left).FirstOrDefault(x => IsBright(shot.Pixel(x, y)), -1);
            if (first >= 0)
            {
                // The rows of one line begin at different columns, so the leftmost counts: 9, 5
                // and 7 give 5.
                lineStart = Math.Min(lineStart, first - left);
            }
            else if (lineStart != int.MaxValue)
            {
                // The first dark row closes the line, and the reset keeps further dark rows in the
                // same gap from adding it again.
                starts.Add(lineStart);
                lineStart = int.MaxValue;
            }
        }

        return starts;
    }

    /// <summary>
    /// The three low bytes must each be over 170: 0xFFFFFF passes, while 0xFFFF00 fails on its last
    /// byte. The top byte is ignored.
    /// </summary>
    private static bool IsBright(int pixel) => ((pixel >> 16) & 0xFF) > 170 && ((pixel >> 8) & 0xFF) > 170 && (pixel & 0xFF) > 170;

    // The bounds the script wrote, in their order, in canvas units.
    private static List<(string Id, Rectangle Box)> Bounds(string gameOutput) =>
        gameOutput.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith(ScriptDriver.BoundsLine, StringComparison.Ordinal))
            .Select(line => line[ScriptDriver.BoundsLine.Length..].Split(' '))
            .Select(parts => (parts[0], new Rectangle(Number(parts[1]), Number(parts[2]), Number(parts[3]), Number(parts[4]))))
            .ToList();

    /// <summary>
    /// Bounds reads four numbers of a line with this and leaves further ones unread. Text that is
    /// not a whole number throws, which fails the check around it.
    /// </summary>
    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
