using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// A franchise made with the longest names the form takes (a one-word city and a team name of 64 characters each),
/// a right-to-left coach name refused with its reason, and an emoji in the team name: the form, every screen of the
/// first day and the box score stay inside the window with their buttons reachable. The screens are kept.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class LongNamesWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private static readonly string LongCity = new('W', 64);
    private static readonly string LongTeam = "Thunderous Ironclad Mountain Bison of the Far Northern " + "\U0001F9AC" + " Ridge";

    private static readonly string[] Shots = ["long-form", "long-home", "long-season", "long-team", "long-roster", "long-box-score"];

    // Each screen's buttons that must lie whole on the canvas.
    private static readonly string[] FormButtons = ["CreateTeamPickLogo", "CreateTeamDetailsOptions", "CreateTeamValidate"];
    private static readonly string[] HomeButtons = ["PlayButton", "HomeTab0", "HomeTab4"];
    private static readonly string[] BoxScoreButtons = ["BoxScoreBackButton", "BoxScoreShareButton"];

    private static string Bounds(IEnumerable<string> ids) => string.Join('\n', ids.Select(id => "bounds " + id)) + "\n";

    private static readonly string Script = """
        click NewGameButton
        waitfor City_Custom
        click City_Custom
        """ + "\n" + $"""
        type CreateTeamCity {LongCity}
        type CreateTeamName {LongTeam}
        type CreateTeamCoach שמואל כהן
        expect-toast typed_name_refused_righttolefttext
        keys CreateTeamCoach \b\b\b\b\b\b\b\b\b
        type CreateTeamCoach Marlow
        click CreateTeamPickLogo
        click Logo_logo_anchor
        wait 20
        shot long-form
        {Bounds(FormButtons)}click CreateTeamValidate
        waitfor NextGameCard
        wait 40
        shot long-home
        {Bounds(HomeButtons)}click HomeTab1
        waitfor SeasonTab2Button
        wait 20
        shot long-season
        click HomeTab2
        waitfor RosterEntry
        wait 20
        shot long-team
        click RosterEntry
        waitfor LineupSortButton
        wait 20
        shot long-roster
        click BackButton
        waitfor RosterEntry
        click HomeTab0
        waitfor NextGameCard
        wait 10
        click PlayButton
        waitfor AutoGameButton
        click AutoGameButton
        click OffenseStyle0
        click DefenseStyle0
        waitfor BoxScoreBackButton
        wait 30
        shot long-box-score
        scrollto BoxScoreBackButton
        wait 10
        {Bounds(BoxScoreButtons)}click BoxScoreBackButton
        waitfor NextGameCard
        """;

    [SkippableFact]
    public async Task The_longest_names_keep_every_screen_of_the_first_day_inside_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "long-names-", Shots);
        var arranged = new DataSaver(run.SaveRoot);
        arranged.Init();
        arranged.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = true }, false);

        await run.PlayAsync(display, Script);

        run.Check(() =>
        {
            foreach (var id in FormButtons.Concat(HomeButtons).Concat(BoxScoreButtons))
            {
                var place = run.Bounds(id)[^1];
                Assert.True(place.Left >= 0 && place.Right <= PortraitCanvas.LogicalWidth && place.Width > 0, $"{id} at {place} runs off the canvas.");
            }

            var store = new DataSaver(run.SaveRoot);
            store.Init();
            var slot = Assert.Single(store.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false)!);
            store.SetCurrentGameId(slot.GameId);
            var profile = store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true);
            var team = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.getTeamById(profile!.TeamId!);
            // The font draws no emoji: the name is kept without it, and without the double space it leaves.
            Assert.Equal((LongCity, LongTeam.Replace(" \U0001F9AC", string.Empty, StringComparison.Ordinal), "Marlow"), (team?.City, team?.Name, team?.CoachName));
        });
        run.AssertShotsDrawn();
    }
}
