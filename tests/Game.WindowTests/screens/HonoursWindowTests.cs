/*
 * Walks through the honours screens of a league with two seasons behind it and keeps a screenshot
 * of each. The league is created first, then its last slot is edited so that the rings, the hall
 * of fame and the retired coaches have something to show. The same edit works out which opponent
 * and which record the script must click, and these names are inserted into the script afterwards.
 * No saved data is checked at the end: the test rests on the script getting through and on the
 * shots being drawn.
 */
using Assets.Scripts.UI.Screens;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The honours screens in a real window over a league that has played two whole years: the trophy room of the
/// next opponent, reached from the home screen through his lineup, then the rings, the history, the records,
/// both halls of fame and the legends. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class HonoursWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task The_trophy_room_leads_to_every_honours_screen_of_a_league_of_two_seasons()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "honours-", "honours-awards", "honours-rings", "honours-history", "honours-records", "honours-player-history", "honours-hof", "honours-coaches", "honours-legends");
        var team = WindowSaves.CreateLeagueOfSeasons(run.SaveRoot, 5114, 2);
        // Both names are only starting values. The callback below overwrites them, so it has to
        // finish before the script text is built.
        var opponentSide = "NextGameAwayTeam";
        var openRecord = "LeagueRecord0";
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            // Players retire, so the record to open is the first whose holder still plays in the league.
            var history = EngineSession.Current.Data.GetSeasonHistory<ZorEngine20.Models.Football.FootballHistory>();
            // Records without a best are dropped before the ids are listed, so positions in this
            // list count only records that have one.
            var holders = LeagueRecordsScreen.Records.Select(record => LeagueRecordsScreen.BestRecord(history, record.Type))
                .Where(best => best is not null).Select(best => best!.Value.Record.PlayerId).ToList();
            // A null id never matches but keeps its place in the count. If the first two holders
            // have retired and the third still plays, the result is 2 and the script clicks
            // LeagueRecord2.
            var playing = holders.FindIndex(id => id is not null && season.ListTeams.Any(club => club.getFootballPlayerById(id) is not null));
            // FindIndex gives -1 when nobody matches; stopping here explains the failure better
            // than a click on LeagueRecord-1 would.
            Assert.True(playing >= 0, "no record holder of the two seasons still plays");
            openRecord = "LeagueRecord" + playing.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var game = season.GetCurrentGameDay()!.getGameScoreByTeamId(team.Id)!;
            // The opponent is on the side the team is not: a home game means clicking the away
            // team.
            opponentSide = game.homeTeamId == team.Id ? "NextGameAwayTeam" : "NextGameHomeTeam";
            var coachTeam = season.getTeamById(team.Id)!;
            coachTeam.ListCollectedRings = ["founders", "midnight"];
            // The pattern is true for a missing map as well as an empty one. Hall of fame entries
            // the two seasons produced are kept.
            if (season.MapHallOfFame is not { Count: > 0 })
            {
                // Any club would do, but the index needs a league of at least six clubs, and this
                // one needs at least one player.
                var club = season.ListTeams[5];
                season.MapHallOfFame = new() { [club.Id] = [club.ListPlayers[0]] };
            }

            EngineSession.Current.Data.AddRetiredCoach(new RetiredCoach("coach-1", "Ansel Dray", team.Id, 120, 84));
        });

        // Going back, the script waits for a button of the screen underneath before it clicks
        // again, so that a second BackButton click does not land on the screen just left. The
        // player's history lies two levels above the records and therefore takes two steps back.
        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 10
            click {opponentSide}
            waitfor AwardsButton
            wait 10
            click AwardsButton
            waitfor AwardsBestSeasonWins
            wait 20
            shot honours-awards
            scrollto AwardsRingsButton
            wait 5
            click AwardsRingsButton
            waitfor HonoursTotalCount
            wait 20
            shot honours-rings
            click BackButton
            waitfor AwardsHistoryButton
            scrollto AwardsHistoryButton
            wait 5
            click AwardsHistoryButton
            waitfor HonoursRecordsButton
            wait 20
            shot honours-history
            click HonoursRecordsButton
            waitfor LeagueRecord0
            wait 20
            shot honours-records
            click {openRecord}
            waitfor PlayerHistoryButton
            wait 10
            click PlayerHistoryButton
            wait 40
            shot honours-player-history
            click BackButton
            waitfor PlayerHistoryButton
            wait 5
            click BackButton
            waitfor LeagueRecord0
            wait 5
            click BackButton
            waitfor HonoursRecordsButton
            wait 5
            click BackButton
            waitfor AwardsHofButton
            scrollto AwardsHofButton
            wait 5
            click AwardsHofButton
            waitfor HofCoachesButton
            wait 20
            shot honours-hof
            click HofCoachesButton
            waitfor BackButton
            wait 20
            shot honours-coaches
            click BackButton
            waitfor HofLegendsButton
            wait 5
            click HofLegendsButton
            waitfor HonoursTotalCount
            wait 20
            shot honours-legends
            """);

        run.AssertShotsDrawn();
    }
}
