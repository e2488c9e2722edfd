using Microsoft.Xna.Framework;
using Xunit.Abstractions;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// A save made by the engine, then the game in a real window: the main menu's Continue in the team's colours
/// leads through the loading scene to the home screen of that save. Both screens are kept as artifacts.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class HomeWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    // 720 by 1280 shows the portrait canvas at exactly two thirds of its size, with no bands.
    private const int WindowWidth = 720;
    private const int WindowHeight = 1280;
    private const float CanvasScale = WindowHeight / 1920f;

    private const string Script = """
        wait 20
        shot main-menu-continue
        click ContinueButton
        waitfor NextGameCard
        wait 30
        shot home
        """;

    [SkippableFact]
    public async Task ContinueOpensTheHomeScreenOfTheSaveWithItsTeamAndNextGame()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "home-", "main-menu-continue", "home");
        var (_, teamColour) = CreateSave(run.SaveRoot);

        await run.PlayAsync(display, Script);

        run.Check(() =>
        {
            // The continue button is painted in the team's own colour: a strip of it under the team's name.
            var menu = run.Shot("main-menu-continue");
            var continueButton = new Rectangle(WindowWidth / 3, 692, WindowWidth / 3, 16);
            var teamTint = Assets.Scripts.UI.Utils.ColorUtils.ParseColor(teamColour);
            Assert.True(Near(menu.MostCommonColour(continueButton), teamTint), $"The continue button is #{menu.MostCommonColour(continueButton):X6}, not the team's {teamColour}.");

            var image = run.Shot("home");
            Assert.Equal((WindowWidth, WindowHeight), (image.Width, image.Height));

            // The header band is the team's colour, darkened; the cards and text below bring many shades.
            var band = new Rectangle(0, 0, WindowWidth, (int)(300 * CanvasScale) - 4);
            var expected = Assets.Scripts.UI.Utils.ColorUtils.Darker(Assets.Scripts.UI.Utils.ColorUtils.ParseColor(teamColour), 0.7f);
            var bandColour = image.MostCommonColour(band);
            Assert.True(Near(bandColour, expected), $"The header band is #{bandColour:X6}, not the team's darkened #{expected.R:X2}{expected.G:X2}{expected.B:X2}.");
            var body = new Rectangle(0, (int)(320 * CanvasScale), WindowWidth, WindowHeight - (int)(320 * CanvasScale));
            Assert.True(image.DistinctColours(body) > 40, $"Only {image.DistinctColours(body)} colours below the header.");
        });
    }

    private static (FootballTeam Team, string Colour) CreateSave(string saveRoot)
    {
        var (_, team) = WindowSaves.CreateLeague(saveRoot, 4242);

        // The league was made in the session the flow has entered; its colour names are read there.
        return (team, Assets.Scripts.UI.Views.TeamColors.CodeOf(ZorEngine20.Tests.Fixtures.TestSession.Begin().Data, team.Color)!);
    }

    private static bool Near(int rgb, Color expected) =>
        Math.Abs(((rgb >> 16) & 0xFF) - expected.R) <= 6 && Math.Abs(((rgb >> 8) & 0xFF) - expected.G) <= 6 && Math.Abs((rgb & 0xFF) - expected.B) <= 6;
}
