/*
 * Prepares a club where an extension can be agreed with whichever player the script opens, walks
 * through the talk from the player card, and reads the signed contract back from the slot. The
 * edit applies to the whole roster because the script picks a lineup row, not a known player.
 */
using Xunit.Abstractions;

namespace Game.Tests.Screens;

/// <summary>The extension talk in a real window, opened from the player card: the wanted length, then ten millions more than his price, signed. The screens are kept.</summary>
[Collection(ScreenCollectionC.Name)]
public sealed class ContractNegotiationWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task The_card_opens_the_talk_which_ends_in_a_signed_extension()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "negotiation-", "negotiation-intro", "negotiation-length", "negotiation-money", "negotiation-signed");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 7131);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            var coach = season.getTeamById(team.Id)!;
            // The club gets ample money so that its budget does not stand in the way of an offer
            // raised by ten millions.
            coach.TeamMoney = 1000;
            foreach (var player in coach.ListPlayers)
            {
                player.CurrentContract!.remainingDuration = 1;
                player.CurrentContract.isInternational = false;
                // Clearing this for each player means that a next contract found after the run can
                // only come from the run itself.
                player.NextContract = null;
                player.changeMorale(100);
            }
        });

        // NegotiationNextStep returns at several stages, so the script waits for a different
        // button between its uses and cannot mistake an old one for the new. The length is
        // submitted as offered, and only the money is changed, by ten clicks of one million.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor LineupRow1
            wait 10
            click LineupRow1
            waitfor PlayerContractButton
            wait 10
            scrollto PlayerContractButton
            wait 5
            click PlayerContractButton
            waitfor NegotiationNextStep
            wait 20
            shot negotiation-intro
            click NegotiationNextStep
            waitfor NegotiationSubmitYears
            wait 10
            shot negotiation-length
            click NegotiationSubmitYears
            waitfor NegotiationNextStep
            wait 10
            click NegotiationNextStep
            waitfor NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            click NegotiationAdd1M
            wait 10
            shot negotiation-money
            click ValidateMoneyButton
            waitfor NegotiationNextStep
            wait 20
            shot negotiation-signed
            click NegotiationNextStep
            waitfor PlayerMenuButton
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            // Single fails on no extension as well as on two, so the talk must have signed one
            // player and left the others alone.
            var extended = Assert.Single(season.getTeamById(team.Id)!.ListPlayers, player => player.NextContract is not null);
            Assert.True(extended.NextContract!.isExtension);
            // The clicks start from his price, so a price of 2 is signed at 12, and even a price
            // near zero reaches 10.
            Assert.True(extended.NextContract.money >= 10);
        }));
        run.AssertShotsDrawn();
    }
}
