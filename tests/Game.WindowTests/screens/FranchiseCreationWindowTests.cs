/*
 * Plays the creation of a franchise by script, starting at NewGameButton, and judges it by what
 * ends up on disk. Both tests have the same shape: settings with the terms accepted are saved into
 * the run's save root, the script is played, and a fresh DataSaver then reads the same folder
 * inside run.Check. The first test covers the refusals, the logo and the difficulty, the second
 * the challenge mode. The settings have to be saved before the script starts, and the slot's game
 * id has to be set before its player or season is loaded.
 */
using Assets.Scripts.Services;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The franchise creation in a real window, played through the game's own input: the refusals in their order for a
/// typed city, the logo picker, the options sheet, and a valid franchise that lands on the home screen with its
/// league on disk. The city list and the filled form are kept as screenshots.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class FranchiseCreationWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// The names repeat the shot commands of Script, so the two have to be changed together.
    /// </summary>
    private static readonly string[] KeptShots = ["creation-cities", "creation-form", "creation-options", "creation-home"];

    /// <summary>
    /// Each new attempt supplies what the last toast asked for and nothing beyond the next check:
    /// no name gives the name error, a name and coach the city error, a city the logo error, and
    /// with a logo the fourth validation passes. Typing the city earlier would skip its refusal.
    /// </summary>
    private const string Script = """
        click NewGameButton
        waitfor City_Custom
        wait 20
        shot creation-cities
        click City_Custom
        # The options come first, before any name is typed.
        click CreateTeamDetailsOptions
        click ConfigureDifficulty
        click Difficulty_1
        wait 20
        shot creation-options
        click ConfigureValidate
        wait 20
        click CreateTeamValidate
        expect-toast create_team_error_name
        type CreateTeamName Harbor Hawks
        type CreateTeamCoach Marlow
        click CreateTeamValidate
        expect-toast create_team_error_city
        type CreateTeamCity Port Alder
        click CreateTeamValidate
        expect-toast create_team_error_logo
        click CreateTeamPickLogo
        click Logo_logo_anchor
        wait 20
        shot creation-form
        click CreateTeamValidate
        waitfor NextGameCard
        wait 30
        shot creation-home
        """;

    [SkippableFact]
    public async Task ATypedCityIsRefusedInOrderThenCreatesTheLeagueAndOpensTheHome()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "franchise-", KeptShots);
        var arranged = new DataSaver(run.SaveRoot);
        arranged.Init();
        arranged.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = true }, false);

        await run.PlayAsync(display, Script);

        run.Check(() =>
        {
            var store = new DataSaver(run.SaveRoot);
            store.Init();
            // Exactly one slot may exist; a second would mean that a refused validation had saved
            // a league as well.
            var slot = Assert.Single(store.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false)!);
            // The two loads below pass true and belong to this one league, unlike the slot list,
            // which is read before any game id is set.
            store.SetCurrentGameId(slot.GameId);
            var profile = store.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, true);
            var season = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true);
            Assert.NotNull(profile);
            Assert.NotNull(season);
            var team = season!.getTeamById(profile!.TeamId!);
            // The null-conditional reads turn a missing team into a tuple of nulls, so the
            // assertion fails with a readable difference instead of a null reference.
            Assert.Equal(("Port Alder", "Harbor Hawks", "Marlow", "logo_anchor"), (team?.City, team?.Name, team?.CoachName, team?.Logo));
            Assert.True(season.SeasonConfig?.IsHardMode, "The hard difficulty chosen in the sheet did not reach the league.");
            Assert.Equal("The Port Alder Harbor Hawks", slot.TeamName);
        });
    }

    private static readonly string[] ModeShots = ["creation-modes", "creation-challenge-home"];

    /// <summary>
    /// The refusals are left to the other script: here the form is complete before its only
    /// validation.
    /// </summary>
    private const string ChallengeScript = """
        click NewGameButton
        waitfor City_Custom
        click City_Custom
        click CreateTeamDetailsOptions
        click ConfigureMode
        wait 20
        shot creation-modes
        click Mode_1
        click ConfigureValidate
        wait 20
        type CreateTeamName Harbor Hawks
        type CreateTeamCoach Marlow
        type CreateTeamCity Port Alder
        click CreateTeamPickLogo
        click Logo_logo_anchor
        click CreateTeamValidate
        waitfor NextGameCard
        wait 30
        shot creation-challenge-home
        """;

    [SkippableFact]
    public async Task TheChallengeModeChosenInTheSheetReachesTheLeague()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "franchise-modes-", ModeShots);
        var arranged = new DataSaver(run.SaveRoot);
        arranged.Init();
        arranged.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasAcceptedTerms = true }, false);

        await run.PlayAsync(display, ChallengeScript);

        run.Check(() =>
        {
            var store = new DataSaver(run.SaveRoot);
            store.Init();
            var slot = Assert.Single(store.Load<List<GameSaveMetadata>>(DataContainer.PREFS_GAME_SAVES, false)!);
            store.SetCurrentGameId(slot.GameId);
            var config = store.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)?.SeasonConfig;
            // The other two flags are checked too, so a choice that switched on several modes
            // fails, as does a season without a config, which gives three nulls.
            Assert.Equal((true, false, false), (config?.IsChallengeMode, config?.IsCoachCareerMode, config?.IsMyFranchisePlayerMode));
        });
    }
}
