using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// A career created with the college intro in a real window: the creation sheet's questions, the six-team cup
/// with the player's games in the box score, the champion, the staged draft and the summary, then the home.
/// The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class CollegeCupWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private const string NextCupGame = """
        if-shown CollegeCupPlay
        click CollegeCupPlay
        waitfor BoxScoreBackButton
        wait 10
        click BoxScoreBackButton
        waitfor-any CollegeCupPlay CollegeCupFinish
        wait 10
        end
        """;

    [SkippableFact]
    public async Task A_career_starts_with_the_college_cup_from_its_creation_in_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "college-", "college-toggle", "college-question", "college-cup-start", "college-cup-game",
            "college-cup-box", "college-cup-champion", "college-cup-draft", "college-cup-summary");
        WindowSaves.CreateLeague(run.SaveRoot, 61);
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.SeasonConfig!.IsMyFranchisePlayerMode = true);

        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor MyPlayerIntroButton
            click MyPlayerIntroButton
            waitfor MyPlayerNameField
            type MyPlayerNameField Cal Dunn
            click MyPlayerCollegeToggle
            wait 10
            shot college-toggle
            click MyPlayerNameButton
            waitfor MyPlayerPositionButton
            click MyPlayerPositionButton
            waitfor MyPlayerCollegeChoice0
            wait 10
            shot college-question
            click MyPlayerCollegeChoice0
            wait 10
            click MyPlayerCollegeChoice0
            wait 10
            click MyPlayerCollegeChoice0
            wait 10
            click MyPlayerCollegeChoice1
            waitfor CollegeCupStart
            wait 20
            shot college-cup-start
            click CollegeCupStart
            waitfor CollegeCupPlay
            wait 20
            shot college-cup-game
            click CollegeCupPlay
            waitfor BoxScoreBackButton
            wait 20
            shot college-cup-box
            click BoxScoreBackButton
            waitfor-any CollegeCupPlay CollegeCupFinish
            wait 10
            {NextCupGame}
            {NextCupGame}
            waitfor CollegeCupFinish
            wait 30
            shot college-cup-champion
            click CollegeCupFinish
            waitfor CollegeCupEndDraft
            wait 20
            shot college-cup-draft
            click CollegeCupEndDraft
            waitfor CollegeCupSummaryHint
            wait 20
            shot college-cup-summary
            waitfor NextGameCard
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            Assert.True(career.HasSelectedCollegeIntro);
            Assert.True(career.HasPlayedCollegeIntro);
            var player = season.ListTeams.SelectMany(club => club.ListPlayers).Single(candidate => candidate.Id == career.PlayerId);
            Assert.Equal(1, player.DraftRound);
            Assert.InRange(player.DraftPick, 1, season.ListTeams.Count - 1);
        }));
        run.AssertShotsDrawn();
    }
}
