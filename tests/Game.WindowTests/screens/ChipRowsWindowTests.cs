/*
 * Plays one scripted pass through the home, the roster and the free agents in a window, then
 * judges the button rows by the rectangles and screenshots collected on the way. The strip arrays
 * feed both the script, which records a rectangle for each id, and the checks, which read those
 * rectangles back by the same id. The rectangles are in canvas units, so ToWindow converts them
 * before a screenshot is sampled.
 */
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;

namespace Game.Tests.Screens;

/// <summary>
/// The rows of small buttons over a list, in a real window: the home's chips over its scrolled cards, the coach's
/// roster and the free agents with every button their strip holds. The screens are kept.
/// </summary>
[Collection(ScreenCollectionA.Name)]
public sealed class ChipRowsWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// ToWindow rebuilds the canvas from this size, so it has to match the size of the screenshots
    /// or the sampled strip lands elsewhere.
    /// </summary>
    private const int WindowWidth = 720;
    private const int WindowHeight = 1280;

    private static readonly string[] Shots = ["home-scrolled", "roster-strip", "free-agents-strip"];

    private static readonly string[] RosterStrip = ["AutoOrganizeButton", "ShareLineupButton", "PlaybookButton", "MinorTeamButton", "LineupSortButton"];
    private static readonly string[] FreeAgentsStrip = ["FreeAgentsFilterButton", "FreeAgentsSearchButton", "MinorTeamButton", "LineupSortButton"];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below both strip arrays:
    /// above them, Select would receive null and the class would fail to initialise.
    /// </summary>
    private static readonly string Script = WindowScripts.ContinueHome + $"""
        wait 30
        scrollto ChecklistButton
        wait 20
        shot home-scrolled
        bounds InboxButton
        bounds HomeListEdge
        bounds HomeCards
        click HomeTab2
        waitfor RosterEntry
        click RosterEntry
        waitfor LineupSortButton
        wait 20
        shot roster-strip
        {string.Join('\n', RosterStrip.Select(id => "bounds " + id))}
        click BackButton
        waitfor FreeAgentsEntry
        scrollto FreeAgentsEntry
        wait 5
        click FreeAgentsEntry
        waitfor FreeAgentsFilterButton
        wait 20
        shot free-agents-strip
        {string.Join('\n', FreeAgentsStrip.Select(id => "bounds " + id))}
        """;

    [SkippableFact]
    public async Task The_chip_rows_stay_whole_and_apart_from_the_lists_under_them()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "chips-", Shots);
        _ = WindowSaves.CreateLeague(run.SaveRoot, 2718);

        await run.PlayAsync(display, Script);

        run.Check(() =>
        {
            // Scrolled, the cards pass under an edge of their own: between the chips and that edge only the page shows.
            var chips = run.Bounds("InboxButton").MinBy(place => place.Y);
            var edge = Assert.Single(run.Bounds("HomeListEdge"));
            var cards = Assert.Single(run.Bounds("HomeCards"));
            Assert.True(cards.Top >= edge.Bottom && edge.Top - Assets.Scripts.UI.Screens.NextGameTemplate.ListEdgeGap > chips.Top, $"The chips start at {chips.Top}, the list's edge spans {edge.Top}..{edge.Bottom}, the list starts at {cards.Top}.");
            // The sampled band is as wide as the cards and ListEdgeGap high, ending where the edge
            // begins. Inflate then takes two pixels off its top and bottom, so a band 12 pixels
            // high is sampled over 8 and rounding in ToWindow cannot bring in a neighbour's
            // colour.
            var gap = ToWindow(new Rectangle(cards.Left, edge.Top - Assets.Scripts.UI.Screens.NextGameTemplate.ListEdgeGap, cards.Width, Assets.Scripts.UI.Screens.NextGameTemplate.ListEdgeGap));
            gap.Inflate(0, -2);
            var scrolled = run.Shot("home-scrolled");
            Assert.True(scrolled.DistinctColours(gap) == 1, $"{scrolled.DistinctColours(gap)} colours show between the chips and the list's edge: a scrolled card shows through.");

            // Every button of a strip lies whole on the canvas, and none overlaps another.
            foreach (var strip in new[] { RosterStrip, FreeAgentsStrip })
            {
                // MinorTeamButton and LineupSortButton are measured on both screens, so their
                // lists hold the roster's place first and the free agents' place last. The
                // comparison is by array reference, which works because the loop runs over the
                // same two arrays.
                var buttons = strip.Select(id => run.Bounds(id)[strip == RosterStrip ? 0 : ^1]).ToList();
                Assert.All(buttons, button => Assert.True(button.Left >= 0 && button.Right <= PortraitCanvas.LogicalWidth, $"A strip button at {button} runs off the canvas."));
                // Each button is paired only with those after it, so five buttons give 4 + 3 + 2 +
                // 1 = 10 pairs. Buttons that merely touch do not intersect.
                Assert.All(buttons.SelectMany((a, i) => buttons.Skip(i + 1).Select(b => (a, b))), pair => Assert.False(pair.a.Intersects(pair.b), $"Strip buttons at {pair.a} and {pair.b} overlap."));
            }
        });
        run.AssertShotsDrawn();
    }

    private static Rectangle ToWindow(Rectangle onCanvas)
    {
        // Scaling comes before the offset, and the casts drop fractions. With scale 1.5 and a
        // destination at (0, 40), canvas point (10, 21) becomes (15, 71).
        var canvas = new PortraitCanvas(WindowWidth, WindowHeight);
        var destination = canvas.Destination;
        return new Rectangle(
            destination.X + (int)(onCanvas.X * canvas.Scale),
            destination.Y + (int)(onCanvas.Y * canvas.Scale),
            (int)(onCanvas.Width * canvas.Scale),
            (int)(onCanvas.Height * canvas.Scale));
    }
}
