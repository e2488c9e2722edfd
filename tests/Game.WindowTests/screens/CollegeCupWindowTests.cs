/*
 * Takes a career player through the college cup and the draft in a window, once by playing his
 * games and once by simulating the days, then reads the slot again to see where he ended up. Both
 * tests switch the league to franchise player mode before the window opens. The first creates the
 * player through the screens, while the second stores one with the intro already chosen, so
 * Continue goes straight to the cup. The number of cup games is not fixed, so the constants hold
 * script blocks that act only while the cup still offers its button.
 */
using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// A career created with the college intro in a real window: the creation sheet's questions, the six-team cup
/// with the player's games in the box score, the champion, the staged draft and the summary, then the home of
/// the club that drafted him and its first professional game. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class CollegeCupWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    /// <summary>
    /// Does nothing once CollegeCupPlay has gone. After a game either button may come next, so it
    /// waits for whichever appears: a player whose cup ends after the first game sees
    /// CollegeCupFinish, and both later uses of this block are passed over.
    /// </summary>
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
    public async Task A_career_starts_with_the_college_cup_from_its_creation_and_plays_its_first_professional_game_in_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        // The script has no shot command of its own for the last two names; they come from
        // PlayGameMyself, which receives the college-pro prefix.
        using var run = new WindowRun(output, "college-", "college-toggle", "college-question", "college-cup-start", "college-cup-game",
            "college-cup-box", "college-cup-champion", "college-cup-draft", "college-cup-summary", "college-home", "college-pro-box-score", "college-pro-after-game");
        WindowSaves.CreateLeague(run.SaveRoot, 61);
        // Without this mode Continue would not lead to MyPlayerIntroButton, the first thing the
        // script waits for.
        WindowSaves.EditLastSlot(run.SaveRoot, season => season.SeasonConfig!.IsMyFranchisePlayerMode = true);

        // The four answers reuse the same choice ids, so a waitfor could be met by the question
        // just answered; fixed waits separate them instead. One game is played outright and
        // NextCupGame follows twice, which allows three games at most. The summary is not clicked
        // away: the script just waits until the home's NextGameCard replaces it.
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
            wait 20
            shot college-home
            {WindowScripts.PlayGameMyself("college-pro")}
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            Assert.True(career.HasSelectedCollegeIntro);
            Assert.True(career.HasPlayedCollegeIntro);
            // Single also proves that the draft put him on exactly one roster: it throws if he is
            // on none or on two.
            var player = season.ListTeams.SelectMany(club => club.ListPlayers).Single(candidate => candidate.Id == career.PlayerId);
            Assert.Equal(1, player.DraftRound);
            // Both ends count, so in a league of 32 clubs the picks 1 to 31 pass.
            Assert.InRange(player.DraftPick, 1, season.ListTeams.Count - 1);

            // The home follows the club the intro drew, the one he plays for, and its first game was that club's.
            var club = season.GetPlayerTeamById(player.Id)!;
            Assert.Equal(club.Id, EngineSession.Current.Data.GetPlayer()!.TeamId);
            // Up to three cup games and one professional game have been played, yet the season
            // stands at day 1: the cup must not move the league's calendar.
            Assert.Equal(1, season.CurrentDay);
            Assert.NotNull(season.GetLastGameDay()!.getGameScoreByTeamId(club.Id));
        }));
        run.AssertShotsDrawn();
    }

    /// <summary>
    /// The inner condition turns an opened box score into a failure, and the wait before it gives
    /// one time to appear. The first end closes that inner condition and the second the outer one,
    /// so the whole block is skipped when CollegeCupSimulate is no longer shown.
    /// </summary>
    private const string NextSimulatedDay = """
        if-shown CollegeCupSimulate
        click CollegeCupSimulate
        wait 60
        if-shown BoxScoreBackButton
        fail a simulated day opened its box score
        end
        end
        """;

    [SkippableFact]
    public async Task A_waiting_college_cup_is_simulated_day_by_day_to_the_draft_in_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "college-sim-", "college-sim-game", "college-sim-next", "college-sim-champion", "college-sim-draft");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 62);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsMyFranchisePlayerMode = true;
            // First throws if the club has no quarterback, so a league unfit for this test fails
            // here, before the window opens.
            var player = season.getTeamById(team.Id)!.ListPlayers.First(candidate => candidate.playerPosition == FootballPlayer.POSITION_QUATERBACK);
            player.Name = "Cal Dunn";
            var engine = EngineSession.Current.CareerPlayer;
            var career = engine.CreateFranchisePlayer(player, false, false);
            // The flag is set before SavePlayer so that the stored career has a cup waiting, and
            // the script can begin at CollegeCupStart without the creation sheet.
            career.HasSelectedCollegeIntro = true;
            engine.SavePlayer(career);
        });

        // The first simulated day is written out because a screenshot follows it. Three more
        // blocks allow four days in all, and those left over do nothing once the cup is finished.
        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor CollegeCupStart
            wait 10
            click CollegeCupStart
            waitfor CollegeCupSimulate
            wait 20
            shot college-sim-game
            click CollegeCupSimulate
            wait 60
            if-shown BoxScoreBackButton
            fail a simulated day opened its box score
            end
            waitfor-any CollegeCupSimulate CollegeCupFinish
            wait 10
            shot college-sim-next
            {NextSimulatedDay}
            {NextSimulatedDay}
            {NextSimulatedDay}
            waitfor CollegeCupFinish
            wait 40
            shot college-sim-champion
            click CollegeCupFinish
            waitfor CollegeCupEndDraft
            wait 15
            shot college-sim-draft
            click CollegeCupEndDraft
            waitfor NextGameCard
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            Assert.True(career.HasPlayedCollegeIntro);
            var player = season.ListTeams.SelectMany(club => club.ListPlayers).Single(candidate => candidate.Id == career.PlayerId);
            // The name given before the cup must still belong to the player with the career's id,
            // which shows that the draft moved the same man and did not put another in his place.
            Assert.Equal((1, "Cal Dunn"), (player.DraftRound, player.Name));
            Assert.InRange(player.DraftPick, 1, season.ListTeams.Count - 1);
            // Once the draft is over, no college cup may remain in the slot; one left behind would
            // be returned here.
            Assert.Null(EngineSession.Current.WorldCup.GetCurrentWorldCup<ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<FootballTeam, FootballGameDay, FootballGameScore>>());
        }));
        run.AssertShotsDrawn();
    }
}
