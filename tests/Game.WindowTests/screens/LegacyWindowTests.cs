/*
 * Plays a career player's first date from the home screen to the answer. The league is prepared on
 * disk first: the franchise-player mode is switched on, a quarterback of the team becomes the
 * career player, and two children are added to his family. The script then goes through the
 * friends, the family, a candidate, a place and a message. Since the answer can go either way,
 * both the script and the checks accept two endings.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;

namespace Game.Tests.Screens;

/// <summary>
/// A career player's first date in a real window: from the hub's friends to the family screen with two children,
/// the candidates, the chosen one's date with a place and one message, and the answer composed on this machine.
/// The screens are kept.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class LegacyWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_date_runs_from_the_friends_to_the_answer_in_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "legacy-", "legacy-friends", "legacy-family", "legacy-candidate", "legacy-place", "legacy-date",
            "legacy-answer", "legacy-after");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 517);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsMyFranchisePlayerMode = true;
            var coached = season.getTeamById(team.Id)!;
            // First throws if the team has no quarterback, so a league without one fails here and
            // not later in the window.
            var player = coached.ListPlayers.First(candidate => candidate.playerPosition == FootballPlayer.POSITION_QUATERBACK);
            (player.Name, player.Age) = ("Al Rivers", 27);
            var session = EngineSession.Current;
            // The name and age are set before this call, so the career player is created from the
            // finished player.
            session.CareerPlayer.CreateFranchisePlayer(player, false, false);
            var family = session.Legacy.GetData();
            family.ListChildren =
            [
                new LegacyChildNpc { FirstName = "Tess", Age = 9, Gender = NpcBase.GENDER_FEMALE, HasChoiceToMake = true },
                new LegacyChildNpc { FirstName = "Bo", Age = 4, Gender = NpcBase.GENDER_MALE },
            ];
            // SaveData takes no argument, so the children have to be put on the object GetData
            // returned before this call; without it they would not be stored.
            session.Legacy.SaveData();
        });

        // LegacyCandidateNext is clicked before validating, so stepping through the candidates is
        // covered too. The message is typed as one line, because each script line is one command.
        // After the answer, waitfor-any takes whichever button the outcome leaves: LegacyAskDate
        // or LegacySelectPartner.
        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 60
            scrollto MyFranchisePlayerButton
            wait 5
            click MyFranchisePlayerButton
            waitfor MyPlayerFriends
            scrollto MyPlayerFriends
            click MyPlayerFriends
            waitfor MyPlayerFriendsLegacy
            wait 20
            shot legacy-friends
            click MyPlayerFriendsLegacy
            waitfor LegacySelectPartner
            wait 20
            shot legacy-family
            click LegacySelectPartner
            waitfor LegacyCandidateValidate
            click LegacyCandidateNext
            wait 20
            shot legacy-candidate
            click LegacyCandidateValidate
            waitfor PickerItem0
            wait 20
            shot legacy-place
            click PickerItem0
            waitfor LegacyDateSend
            wait 20
            type LegacyDateField I kept thinking about you all week. Tell me about your day, and what you love most about this city of yours.
            wait 5
            shot legacy-date
            click LegacyDateSend
            waitfor LegacyDateContinue
            wait 20
            shot legacy-answer
            click LegacyDateContinue
            waitfor-any LegacyAskDate LegacySelectPartner
            wait 30
            shot legacy-after
            """);

        // The season is ignored because the family is read from the current session, which is why
        // the checks run inside InLastSlot.
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, _ =>
        {
            // The answer is drawn on this machine: a kind one moves the couple on, a cool one ends it.
            var partner = EngineSession.Current.Legacy.GetData().CurrentPartnerNpc;
            // No partner means the date ended it; a partner still there must have reached
            // AfterFirstDate. A partner left at any other stage fails.
            Assert.True(partner is null || partner.Relationship == RelationshipState.AfterFirstDate);
            // Both children have to survive the date, so a save that replaced the family data with
            // fresh data is caught under either ending.
            Assert.Equal(2, EngineSession.Current.Legacy.GetData().ListChildren!.Count);
        }));
        run.AssertShotsDrawn();
    }
}
