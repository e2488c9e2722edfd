/*
 * Plays the end of a career from a prepared save and checks the save that results. The test
 * creates a league, rewrites its last slot so that a 41-year-old quarterback is the career player
 * and the season is over, then runs a scripted window session on it. The script clicks through the
 * career end to the child's first home, after which the same slot is read again. EndTheSeason
 * supplies the finished playoffs that the career end needs.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// A career whose player is past 40 at the end of a played-out season, in a real window: the finale opens the
/// career end with his honours and ratings, the career goes on as his child, whose college cup opens first, and
/// the child's first season waits on the home's offseason. The screens are kept.
/// </summary>
[Collection(ScreenCollectionA.Name)]
public sealed class CareerEndWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_finished_career_goes_on_as_the_child_in_the_window()
    {
        Skip.If(display.Display is null, display.SkipReason);
        // The names after the prefix match the script's shot commands, so a shot added there
        // belongs in this list too.
        using var run = new WindowRun(output, "career-end-", "career-end", "career-end-actions", "career-end-confirm", "career-end-child-cup", "career-end-child-home");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 733);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            season.SeasonConfig!.IsMyFranchisePlayerMode = true;
            var coached = season.getTeamById(team.Id)!;
            // The career is built on a player already in the coached club, so he needs no separate
            // signing.
            var player = coached.ListPlayers.First(candidate => candidate.playerPosition == FootballPlayer.POSITION_QUATERBACK);
            (player.Name, player.Age, player.CupTitles) = ("Al Rivers", 41, 2);
            player.ListTitles = [FootballPlayer.TITLE_PLAYER_ALL_STAR, FootballPlayer.TITLE_PLAYER_ALL_STAR, FootballPlayer.TITLE_PLAYER_ALL_STAR];
            var engine = EngineSession.Current.CareerPlayer;
            var career = engine.CreateFranchisePlayer(player, false, false);
            (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (88, 74, 69, 81, 57);
            // The ratings are set on the object the engine returned, so the save has to come after
            // them.
            engine.SavePlayer(career);
            // Runs inside the same edit, so the slot holds both the career and the finished season
            // before the window opens.
            EndTheSeason(season, team.Id);
        });

        await run.PlayAsync(display, """
            wait 20
            click ContinueButton
            waitfor MyPlayerEndChild
            wait 40
            shot career-end
            scrollto MyPlayerEndChild
            wait 10
            shot career-end-actions
            click MyPlayerEndChild
            waitfor ConfirmPopupConfirm
            wait 20
            shot career-end-confirm
            click ConfirmPopupConfirm
            waitfor CollegeCupStart
            wait 30
            shot career-end-child-cup
            click BackButton
            waitfor OffseasonCard
            wait 30
            shot career-end-child-home
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, season =>
        {
            var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
            // The career now points at the child, who is looked for in the clubs' rosters; Single
            // demands that exactly one player there carries his id.
            var child = season.ListTeams.SelectMany(club => club.ListPlayers).Single(player => player.Id == career.PlayerId);
            Assert.Equal("Al Rivers" + MyPlayerEngine.JuniorSuffix, child.Name);
            // The child has not begun a season: the script stops at the offseason card.
            Assert.True(season.IsOffseason);
            Assert.True(season.SeasonConfig!.IsMyFranchisePlayerMode);
        }));
        run.AssertShotsDrawn();
    }

    // Out of the playoffs, which are over; nothing is played.
    private static void EndTheSeason(FootballSeason season, string coachTeamId)
    {
        // The coached club is left out here, so it can be neither a playoff team nor the champion.
        var others = season.ListTeams.Where(club => club.Id != coachTeamId).Select(club => club.Id).ToList();
        season.ListPlayoffsTeamIds = others.Take(8).ToList();
        // Both finalists come from the eight playoff clubs and the first is the champion. The
        // indexing needs at least two other clubs in the league.
        season.ListPlayoffsFinaleTeamIds = [others[0], others[1]];
        season.PlayoffsChampionTeamId = others[0];
        // One day past the last, so no day of the season is left to play.
        season.CurrentDay = season.DaysInSeason + 1;
        season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        season.arePlayoffsFinished = true;
        season.CurrentPlayoffsStep = PlayoffsStep.Finished;
    }
}
