/*
 * Plays a new user's first sessions as three starts of the game that share one save root, so each
 * run begins with what the one before left on disk. Between runs the test reads the list of saves,
 * and it measures the screen from two sources: the bounds lines the script makes the game print,
 * and the pixels of the kept screens. Bounds are in canvas units and screens in window pixels, so
 * the helpers convert between them before comparing. The runs cannot be reordered: the third needs
 * both franchises to exist.
 */
using System.Globalization;
using System.Text;
using Assets.Scripts.Platform;
using Assets.Scripts.Scenes.Script;
using Game.Tests.UI;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The first hour of a new user in a 1920 by 1080 window, in three runs of the game on one save root: the first
/// start, a creation left with the back key, a franchise with options, a white colour and a long name typed key by
/// key, a game played snap by snap, the back key on the home screen; a second franchise; then the save list, the
/// deletion of the last played save and Continue. Every step's screen is kept.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class FirstHourWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// Passed to the game and also split at the x by ToWindow, so it must stay two whole numbers
    /// with one x between them.
    /// </summary>
    private const string WindowSize = "1920x1080";
    /// <summary>
    /// Sets how many times the script snaps the ball and how many bounds lines
    /// AssertSnapButtonStaysPut expects.
    /// </summary>
    private const int Snaps = 8;

    // Typed at 60 ms a key, with twelve backspaces that take back the twelve extra letters.
    private const string TypedName = "Rain Kings Longshoremen";
    /// <summary>
    /// The doubled backslash leaves a plain \b in the script, one for each backspace. The net
    /// result must be TypedName again, so a dropped letter or backspace shows up as a wrong name in
    /// the save.
    /// </summary>
    private const string TypedKeys = TypedName + "abcdefghijkl\\b\\b\\b\\b\\b\\b\\b\\b\\b\\b\\b\\b";
    /// <summary>
    /// Entered with the type step, where the team name uses keys.
    /// </summary>
    private const string TypedCoach = "Odalys Brennigan";
    private const string SecondName = "Ferrymen";

    /// <summary>
    /// Covers the shot steps of all three scripts; a shot added to one of them needs its name here.
    /// </summary>
    private static readonly string[] Shots =
    [
        "first-start", "creation-details", "creation-details-closed", "creation-left", "creation-options", "creation-form",
        "home-white", "quick-play", "live-game", "box-score", "online-entry", "season-standings", "season-scores", "checklist", "home-quit-question", "second-home", "save-list", "menu-after-delete", "continue-home",
    ];

    /// <summary>
    /// The two literals are joined with an explicit line break because a raw string does not end in
    /// one. Escape is pressed twice in the creation on purpose: the first press closes the details,
    /// the second leaves for the menu, and the creation is then started afresh. On the home screen
    /// the quit question is first cancelled, then confirmed, so the run ends by the game's own way
    /// out.
    /// </summary>
    private static readonly string FirstRun = """
        waitfor PrivacyConfirmButton
        wait 20
        shot first-start
        click PrivacyToggle
        click PrivacyConfirmButton
        waitfor City_Custom
        wait 20
        click City_Custom
        wait 30
        shot creation-details
        key Escape
        wait 30
        shot creation-details-closed
        key Escape
        waitfor NewGameButton
        wait 30
        shot creation-left
        click NewGameButton
        waitfor City_Custom
        wait 20
        click City_Custom
        wait 20
        """ + "\n" + $"""
        keys CreateTeamName {TypedKeys}
        type CreateTeamCoach {TypedCoach}
        click CreateTeamDetailsOptions
        click ConfigureDifficulty
        click Difficulty_1
        wait 20
        shot creation-options
        click ConfigureValidate
        wait 20
        keys CreateTeamCity Port Alder
        click CreateTeamColor
        click PickerItem8
        wait 20
        click CreateTeamPickLogo
        click Logo_logo_anchor
        wait 20
        shot creation-form
        click CreateTeamValidate
        waitfor NextGameCard
        wait 40
        shot home-white
        bounds HomeTab0
        click PlayButton
        waitfor PlayMyselfButton
        wait 20
        shot quick-play
        click PlayMyselfButton
        wait 20
        click Category1
        click Play0
        {Snapping(Snaps)}
        shot live-game
        click SkipGameButton
        waitfor BoxScoreBackButton
        wait 20
        shot box-score
        click BoxScoreBackButton
        waitfor NextGameCard
        wait 60
        press HomeTab4
        waitfor MpJoinButton
        wait 10
        shot online-entry
        click BackButton
        waitfor NextGameCard
        wait 20
        click HomeTab1
        waitfor SeasonTab2Button
        wait 20
        shot season-standings
        click SeasonTab2Button
        wait 20
        shot season-scores
        click HomeTab0
        waitfor NextGameCard
        wait 30
        scrollto ChecklistButton
        wait 10
        click ChecklistButton
        wait 30
        shot checklist
        key Escape
        wait 30
        key Escape
        waitfor QuitCancelButton
        wait 20
        shot home-quit-question
        click QuitCancelButton
        wait 30
        waitfor NextGameCard
        key Escape
        waitfor QuitConfirmButton
        wait 20
        click QuitConfirmButton
        """;

    /// <summary>
    /// Starts straight at the menu, since the first run has already confirmed the privacy screen on
    /// this save root. No game is played here, which later tells this franchise from the first one.
    /// </summary>
    private static readonly string SecondRun = $"""
        wait 20
        click NewGameButton
        waitfor City_Seattle
        wait 20
        click City_Seattle
        wait 20
        type CreateTeamName {SecondName}
        type CreateTeamCoach Wren Okafor
        click CreateTeamValidate
        waitfor NextGameCard
        wait 40
        shot second-home
        key Escape
        waitfor QuitConfirmButton
        wait 20
        click QuitConfirmButton
        """;

    /// <summary>
    /// The bounds are asked for while the list still holds both saves, before the deletion changes
    /// it. Continue is clicked after the deletion, to show that it falls back on the save that
    /// remains.
    /// </summary>
    private const string ThirdRun = """
        wait 20
        click LoadGameButton
        waitfor GameSaveDelete
        wait 30
        shot save-list
        bounds GameSaveDelete
        click GameSaveDelete
        waitfor DeleteSaveConfirm
        wait 20
        click DeleteSaveConfirm
        wait 60
        click LoadGamesBack
        waitfor ContinueButton
        wait 30
        shot menu-after-delete
        click ContinueButton
        waitfor NextGameCard
        wait 40
        shot continue-home
        """;

    [SkippableFact]
    public async Task The_first_hour_of_a_new_user_loses_nothing_to_a_stray_key_and_every_screen_reads()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "first-hour-", Shots);

        await run.PlayAsync(display, FirstRun, WindowSize);
        // Taken before the next run starts, because run.Process is read again after the third run
        // for that run's output.
        var firstOutput = run.Process!.Output;
        run.Check(() =>
        {
            var slot = Assert.Single(Slots(run.SaveRoot));
            // The saved name is put together from the typed city and team name, with The in front:
            // The Port Alder Rain Kings Longshoremen.
            Assert.Equal("The Port Alder " + TypedName, slot.TeamName);
            Assert.Equal(TypedCoach, slot.CoachName);
            AssertSelectedTabReads(run, firstOutput);
            AssertSnapButtonStaysPut(firstOutput);
        });

        await run.PlayAsync(display, SecondRun, WindowSize);
        run.Check(() => Assert.Equal(2, Slots(run.SaveRoot).Count));

        await run.PlayAsync(display, ThirdRun, WindowSize);
        run.Check(() =>
        {
            // Uses the third run's output, the only one whose script asks for the bounds of this
            // button.
            AssertWithinCanvas(Bounds(run.Process!.Output, "GameSaveDelete"));
            var left = Assert.Single(Slots(run.SaveRoot));
            Assert.Equal("The Port Alder " + TypedName, left.TeamName);
            // The first franchise played one game and so stands at day 1. Together with the name
            // above, this shows that its progress survived the deletion of the other save.
            WindowSaves.InLastSlot(run.SaveRoot, season => Assert.Equal(1, season.CurrentDay));
        });
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// Each snap gives three lines, so 8 snaps give 24. The wait comes before the bounds, so the
    /// button is measured after the screen has reacted to the click.
    /// </summary>
    private static string Snapping(int snaps)
    {
        var steps = new StringBuilder();
        for (var i = 0; i < snaps; i++)
        {
            steps.Append("click NextPlayButton\nwait 15\nbounds NextPlayButton\n");
        }

        return steps.ToString();
    }

    /// <summary>
    /// Opens a new store on the save root at each call, so the list comes from what the game wrote
    /// to disk. A root without a list counts as having no saves.
    /// </summary>
    private static List<GameSaveMetadata> Slots(string saveRoot)
    {
        var store = new DataSaver(saveRoot);
        store.Init();
        return store.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false) ?? [];
    }

    // The selected tab of a white team: its background and the mark's most contrasting pixel must tell apart.
    private static void AssertSelectedTabReads(WindowRun run, string gameOutput)
    {
        // The first run asks for this tab's bounds once, so a missing or second line fails here.
        // The rectangle is converted because the screen is measured in window pixels.
        var tab = ToWindow(Assert.Single(Bounds(gameOutput, "HomeTab0")));
        var shot = run.Shot("home-white");
        // Leaves out four pixels on each side, so that the tab's edge does not count as background
        // or mark: a tab of 80 by 60 is examined over 72 by 52.
        var inner = new Rectangle(tab.X + 4, tab.Y + 4, tab.Width - 8, tab.Height - 8);
        var background = ColourOf(shot.MostCommonColour(inner));
        // Equal colours have a ratio of 1, so a limit of 1.3 accepts only shades close to white.
        // It guards the next check, which would mean little on a tab of another colour.
        Assert.True(Contrast.Ratio(background, Color.White) < 1.3, $"The selected tab is not painted in the white team colour but {background}.");
        // The strongest pixel stands for the mark, since the blended pixels along its edges
        // contrast less. One pixel is enough to pass, so this says nothing about the mark's size
        // or shape.
        var mark = Pixels(shot, inner).Select(ColourOf).MaxBy(pixel => Contrast.Ratio(pixel, background));
        Assert.True(Contrast.Ratio(mark, background) >= 4, $"The selected tab's mark {mark} does not read on {background}.");
    }

    /// <summary>
    /// Compares whole rectangles, so a change of size fails as well as a move. The count is checked
    /// first, which also makes sure that there is a first place to compare with.
    /// </summary>
    private static void AssertSnapButtonStaysPut(string gameOutput)
    {
        var places = Bounds(gameOutput, "NextPlayButton");
        Assert.Equal(Snaps, places.Count);
        Assert.All(places, place => Assert.Equal(places[0], place));
    }

    /// <summary>
    /// The list must not be empty, because Assert.All passes when there is nothing to check. A
    /// button that just touches the canvas edge still counts as inside.
    /// </summary>
    private static void AssertWithinCanvas(IReadOnlyList<Rectangle> buttons)
    {
        Assert.NotEmpty(buttons);
        var canvas = new Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight);
        Assert.All(buttons, button => Assert.True(canvas.Contains(button), $"A Delete button at {button} runs off the screen."));
    }

    // Every line the script wrote for the id, in canvas units.
    private static List<Rectangle> Bounds(string gameOutput, string id) =>
        gameOutput.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith(ScriptDriver.BoundsLine + id + " ", StringComparison.Ordinal))
            .Select(line => line[(ScriptDriver.BoundsLine.Length + id.Length + 1)..].Split(' ').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray())
            .Select(n => new Rectangle(n[0], n[1], n[2], n[3]))
            .ToList();

    /// <summary>
    /// Scales the canvas rectangle and shifts it by where the canvas is drawn in the window. With a
    /// scale of 0.5 and a destination starting at x 600, canvas x 101 becomes 600 + 50 = 650, the
    /// fraction being cut off.
    /// </summary>
    private static Rectangle ToWindow(Rectangle onCanvas)
    {
        var size = WindowSize.Split('x').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray();
        var canvas = new PortraitCanvas(size[0], size[1]);
        var destination = canvas.Destination;
        return new Rectangle(
            destination.X + (int)(onCanvas.X * canvas.Scale),
            destination.Y + (int)(onCanvas.Y * canvas.Scale),
            (int)(onCanvas.Width * canvas.Scale),
            (int)(onCanvas.Height * canvas.Scale));
    }

    /// <summary>
    /// Goes row by row and leaves out the right and bottom edges, so a region of 72 by 52 yields
    /// 3744 pixels.
    /// </summary>
    private static IEnumerable<int> Pixels(Screenshot shot, Rectangle region)
    {
        for (var y = region.Top; y < region.Bottom; y++)
        {
            for (var x = region.Left; x < region.Right; x++)
            {
                yield return shot.Pixel(x, y);
            }
        }
    }

    /// <summary>
    /// Unpacks red, green and blue from the high byte to the low one: 0xFF8000 becomes 255, 128, 0.
    /// Bits above the lowest 24 are dropped and the colour is opaque.
    /// </summary>
    private static Color ColourOf(int pixel) => new((pixel >> 16) & 0xFF, (pixel >> 8) & 0xFF, pixel & 0xFF);
}
