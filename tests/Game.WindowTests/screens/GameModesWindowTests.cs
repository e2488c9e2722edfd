/*
 * Takes each game mode through a real window and checks the saved league afterwards. The theory
 * creates its leagues through the creation screens, with a script put together from templates for
 * the mode at hand. The two season-end tests skip that: they create a league with WindowSaves,
 * edit its last slot into the wanted mode with the playoffs over, and start from ContinueButton.
 * That edit has to come before PlayAsync, since the game picks up the league from the save root.
 */
using Assets.Scripts.Services;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The four game modes in a real window: a league created in each plays its first game; a challenge league
/// under .500 at the season's end shows the fired screen with no next season; a coach-career league moves the
/// coach to another club and rolls over into the offseason there. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class GameModesWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// MODE, COACH and FORM are placeholders in capitals. They are replaced with ordinal,
    /// case-sensitive matching, so for mode 2 the line "click Mode_MODE" becomes "click Mode_2",
    /// while ConfigureMode and CreateTeamCoach stay as they are.
    /// </summary>
    private const string Creation = """
        click NewGameButton
        waitfor City_Custom
        click City_Custom
        click CreateTeamDetailsOptions
        click ConfigureMode
        wait 20
        click Mode_MODE
        click ConfigureValidate
        wait 20
        type CreateTeamName Harbor Hawks
        COACH
        type CreateTeamCity Port Alder
        click CreateTeamPickLogo
        click Logo_logo_anchor
        wait 30
        shot FORM
        click CreateTeamValidate
        """;

    // The franchise-player league opens on the career creation before its home.
    private const string CareerCreation = """
        waitfor MyPlayerIntroButton
        click MyPlayerIntroButton
        waitfor MyPlayerNameField
        type MyPlayerNameField Al Rivers
        click MyPlayerNameButton
        waitfor MyPlayerPosition0
        click MyPlayerPositionButton
        """;

    private const string FirstGame = """
        waitfor NextGameCard
        wait 30
        shot NAME-home
        """;

    /// <summary>
    /// The number picks the Mode_ button and the expected flag; the name only labels the
    /// screenshots, so it has to be different for each case.
    /// </summary>
    [SkippableTheory]
    [InlineData(0, "regular")]
    [InlineData(1, "challenge")]
    [InlineData(2, "coach-career")]
    [InlineData(3, "franchise-player")]
    public async Task A_league_created_in_each_mode_plays_its_first_game(int mode, string name)
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "modes-", name + "-form", name + "-home", name + "-box-score", name + "-after-game");
        var arranged = new DataSaver(run.SaveRoot);
        arranged.Init();
        arranged.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = true }, false);
        // The franchise-player league hides the coach's name: a drawn one coaches.
        var script = Creation.Replace("MODE", mode.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("COACH", mode == 3 ? "# no coach name" : "type CreateTeamCoach Marlow", StringComparison.Ordinal) + "\n"
            + (mode == 3 ? CareerCreation + "\n" : string.Empty)
            + FirstGame.Replace("NAME", name, StringComparison.Ordinal) + "\n"
            + WindowScripts.PlayGameMyself(name);
        // This runs on the joined script, not on Creation alone, so the capitals FORM must not
        // turn up in any other piece.
        script = script.Replace("FORM", name + "-form", StringComparison.Ordinal);

        await run.PlayAsync(display, script);

        run.Check(() =>
        {
            var store = new DataSaver(run.SaveRoot);
            store.Init();
            var slot = Assert.Single(store.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false)!);
            store.SetCurrentGameId(slot.GameId);
            var season = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
            var config = season.SeasonConfig!;
            // At most one flag may be set: mode 0 expects all three false, mode 2 expects false,
            // true, false.
            Assert.Equal((mode == 1, mode == 2, mode == 3), (config.IsChallengeMode, config.IsCoachCareerMode, config.IsMyFranchisePlayerMode));
            // The flags are already settled at creation; only a day above zero shows that the game
            // was also played and saved.
            Assert.True(season.CurrentDay > 0, "The first game day was not played.");
        });
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task A_challenge_coach_under_500_is_fired_at_the_seasons_end()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "modes-", "challenge-fired");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 1313);
        // The mode is set directly on the saved season, so this test does not depend on the
        // options sheet.
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsChallengeMode = true;
            WindowSaves.EndPlayoffs(season, team.Id, 5, false);
        });

        // The fail line sits between if-shown and end, so it is reached only when NextSeasonButton
        // is on screen. The long wait comes first, because a check made too early could miss a
        // button that appears late.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            wait 300
            shot challenge-fired
            if-shown NextSeasonButton
            fail the fired coach was offered a next season
            end
            """);

        // The window shows that no next season is offered; the save has to agree that the league
        // did not roll over into the offseason.
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season => Assert.False(season.IsOffseason)));
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task A_career_coach_moves_to_another_club_and_carries_on()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "modes-", "career-end", "career-pick", "career-new-club");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 1314);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsCoachCareerMode = true;
            WindowSaves.EndPlayoffs(season, team.Id, 9, false);
        });

        // The career end offers the move through a button that may lie below the visible part,
        // hence the scroll before the click. PickerItem0 takes the first club offered, whichever
        // it is, so the checks below cannot name it.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor CareerChangeTeamAnywayButton
            scrollto CareerChangeTeamAnywayButton
            wait 40
            shot career-end
            click CareerChangeTeamAnywayButton
            waitfor PickerItem0
            wait 20
            shot career-pick
            click PickerItem0
            waitfor OffseasonCard
            wait 30
            shot career-new-club
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            // The coached club is read from the player's data in the current session, not from the
            // season, so this has to stay inside the InLastSlot callback.
            var coached = EngineSession.Current.Data.GetPlayer()!.TeamId;
            Assert.NotEqual(team.Id, coached);
            Assert.True(season.IsOffseason);
            // The new club has to carry the coach's name as well; a move that changed only the
            // player's TeamId would pass the first check and fail here.
            Assert.Equal("Rhea Vandermolen", season.getTeamById(coached!)!.CoachName);
        }));
        run.AssertShotsDrawn();
    }
}
