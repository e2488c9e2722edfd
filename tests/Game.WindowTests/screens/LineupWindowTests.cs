/*
 * Plays click scripts in the built game on a newly created league and checks what the game leaves
 * in its save. The tests skip themselves without a display, create the league under the run's own
 * save root, play their script and assert that the screenshots were drawn. The swap and extension
 * tests also open the last slot afterwards and compare it with ids taken before the game started,
 * so the league must exist before PlayAsync and be read after it.
 */
using Xunit.Abstractions;

namespace Game.Tests.Screens;

/// <summary>
/// The lineup screen in a real window: the coach's offense, a swap of two players of one position, the defense
/// tab, the staff's organisation saved, and the free agents with their asking prices. The screens are kept.
/// </summary>
[Collection(ScreenCollectionD.Name)]
public sealed class LineupWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// The order counts: the swap test passes Shots[..3], the first three names, which are the ones
    /// its script shoots.
    /// </summary>
    private static readonly string[] Shots = ["lineup-offense", "lineup-swap-card", "lineup-defense", "free-agents"];

    /// <summary>
    /// The raw string drops the indentation of its closing quotes, so each command starts at column
    /// zero. The staff's reorganisation comes after the swap, so the save that is checked has been
    /// through both.
    /// </summary>
    private const string Script = """
        wait 20
        click ContinueButton
        waitfor NextGameCard
        wait 20
        scrollto HomeLineupButton
        wait 5
        click HomeLineupButton
        waitfor LineupTab0Button
        wait 20
        shot lineup-offense
        click LineupSwap1
        waitfor SwapCandidate0
        wait 20
        shot lineup-swap-card
        click SwapCandidate0
        wait 20
        click LineupTab1Button
        wait 20
        shot lineup-defense
        click AutoOrganizeButton
        wait 10
        click BackButton
        waitfor NextGameCard
        """;

    [SkippableFact]
    public async Task The_coach_swaps_two_players_of_a_position_and_the_staff_organises_the_lineup()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "lineup-", Shots[..3]);
        var (season, team) = WindowSaves.CreateLeague(run.SaveRoot, 505);

        await run.PlayAsync(display, Script);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            var roster = saved.getTeamById(team.Id)!.ListPlayers;
            // Both id lists are sorted first, so a new order passes while a lost, added or doubled
            // player fails.
            Assert.Equal(team.ListPlayers.Select(p => p.Id).Order(), roster.Select(p => p.Id).Order());
            Assert.True(roster[0].IsQuarterback());
        }));
        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task A_row_opens_the_player_card_whose_contract_sheet_shows_his_deal()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "lineup-", "player-card-from-row", "contract-sheet");
        _ = WindowSaves.CreateLeague(run.SaveRoot, 506);

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor LineupRow2
            wait 10
            click LineupRow2
            waitfor PlayerInfoButton
            wait 20
            shot player-card-from-row
            click PlayerInfoButton
            wait 20
            shot contract-sheet
            """);

        run.AssertShotsDrawn();
    }

    [SkippableFact]
    public async Task In_the_offseason_a_player_with_one_year_left_is_offered_an_extension_from_his_card()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "lineup-", "extension-card", "contract-offer");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 507);
        string? playerId = null;
        // The save is edited before the game opens it, and the callback also hands out the
        // player's id for the check at the end.
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            // Index 2 counts the same rows as LineupRow2 in the script below, so the two must
            // change together; the row must hold a player, not a header.
            var backup = LineupBuilder.BuildRows(season.getTeamById(team.Id)!, LineupUnit.Offense, false)[2].Player!;
            backup.CurrentContract = new ZorEngine20.Models.Game.SportsContract(3, 2.5, false, false) { remainingDuration = 1 };
            backup.NextContract = null;
            backup.Morale = 60;
            // With the old offers gone, the single offer expected at the end can only be the one
            // the script files.
            backup.ListOfferedContract.Clear();
            playerId = backup.Id;

            // Extensions are the offseason's business: the save opens on its first day.
            season.IsOffseason = true;
            season.OffseasonDay = 0;

            // With the negotiation flow turned off in the settings, the card's contract button files the offer form.
            ZorEngine20.EngineSession.Current.Data.DataSaver!.Save(Assets.Scripts.Services.GameSettings.PREFS_SETTINGS, new Assets.Scripts.Services.GameSettings { EnablesNewContractExtensionFlow = false }, false);
        });

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor RosterButton
            wait 20
            click RosterButton
            waitfor LineupRow2
            wait 10
            click LineupRow2
            waitfor PlayerContractButton
            wait 20
            shot extension-card
            click PlayerContractButton
            waitfor ContractValidateButton
            click Add1MButton
            click IncreaseYearsButton
            wait 20
            shot contract-offer
            click ContractValidateButton
            waitfor PlayerContractButton
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            // Assert.Single fails on no offer as well as on two, and returns the one it finds.
            var offer = Assert.Single(saved.GetPlayerById(playerId!)!.ListOfferedContract);
            Assert.Equal((team.Id, true), (offer.teamId, offer.isExtension));
            // Only a floor is checked, so the form's opening amount may change without breaking
            // the test.
            Assert.True(offer.money >= 1.0);
        }));
        run.AssertShotsDrawn();
    }
}
