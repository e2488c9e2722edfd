/*
 * Prepares a league in a save folder, drives one long scripted session of the game's window over
 * it, then reads the save again. The setup puts a known defence style and one watched player in
 * the last slot, because the script later changes the first and opens the second. The script plays
 * a day, then visits the clubhouse entries one after another, and each visit must return to the
 * clubhouse before the next entry can be found. Only the defence style is checked by value; the
 * other screens are covered by the script's waits and by the kept shots.
 */
using Xunit.Abstractions;
using ZorEngine20;

namespace Game.Tests.Screens;

/// <summary>
/// The player search, the league leaders, the club rankings and the farm team in a real window, each opened from
/// the clubhouse after a game day. The screens are kept.
/// </summary>
[Collection(ScreenCollectionB.Name)]
public sealed class RosterScreensWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task The_clubhouse_opens_the_search_the_leaders_the_club_rankings_and_the_farm_team()
    {
        // The skip stands before the run and the league, so a machine with no display creates
        // neither.
        Skip.If(display.Display is null, display.SkipReason);
        // The names after the prefix match the script's nine shot commands; a shot added to or
        // removed from the script has to be changed here too.
        using var run = new WindowRun(output, "roster-", "roster-search-filters", "roster-search", "roster-leaders", "roster-club-rankings", "roster-farm", "roster-front-office", "roster-coaching-styles", "roster-staff", "roster-watch-list");
        var (league, team) = WindowSaves.CreateLeague(run.SaveRoot, 3109);
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            // Starts the style at 0, so the 1 checked at the end can only come from the click on
            // CoachingDefense1. The watched player gives the watch list its PickerItem0, and that
            // list is saved by its own call, apart from the season.
            season.getTeamById(team.Id)!.CoachingDefenseStrategy = 0;
            EngineSession.Current.Data.GetWatchList().Add(league.ListTeams[4].ListPlayers[0].Id);
            EngineSession.Current.Data.SaveWatchList();
        });

        // The front office comes last because its dialogs open on top of it: the styles are closed
        // by their validate button, the staff by Escape, and the watch list then leads to a
        // player's page, where the script ends.
        await run.PlayAsync(display, WindowScripts.ContinueAndPlayOneDay + """
            click HomeTab2
            waitfor SearchEntry
            scrollto SearchEntry
            wait 5
            click SearchEntry
            waitfor SearchField
            keys SearchField a
            click SearchUnitOffense
            click SearchSortRating
            wait 20
            shot roster-search-filters
            click SearchResultsButton
            waitfor SearchResult0
            wait 20
            shot roster-search
            click SearchResult0
            waitfor PlayerMenuButton
            wait 10
            click BackButton
            waitfor SearchResultsButton
            wait 10
            click BackButton
            waitfor PlayerRankingsEntry
            scrollto PlayerRankingsEntry
            wait 5
            click PlayerRankingsEntry
            waitfor RankingRow0
            click RankingTab1Button
            wait 20
            shot roster-leaders
            click BackButton
            waitfor TeamRankingsEntry
            scrollto TeamRankingsEntry
            wait 5
            click TeamRankingsEntry
            waitfor TeamRankingRow0
            click RankingTab0Button
            wait 30
            shot roster-club-rankings
            click TeamRankingRow0
            waitfor LineupRow1
            wait 10
            click BackButton
            waitfor TeamRankingRow0
            wait 10
            click BackButton
            waitfor MinorTeamEntry
            scrollto MinorTeamEntry
            wait 5
            click MinorTeamEntry
            waitfor MinorTeamTrainingButton
            wait 20
            shot roster-farm
            click BackButton
            waitfor FrontOfficeEntry
            scrollto FrontOfficeEntry
            wait 5
            click FrontOfficeEntry
            waitfor FrontOfficeEditStylesButton
            wait 20
            shot roster-front-office
            scrollto FrontOfficeEditStylesButton
            click FrontOfficeEditStylesButton
            waitfor CoachingDefense1
            click CoachingDefense1
            wait 10
            shot roster-coaching-styles
            click CoachingStyleValidateButton
            wait 20
            scrollto FrontOfficeEditStaffButton
            wait 5
            click FrontOfficeEditStaffButton
            waitfor EditStaffValidate
            wait 20
            shot roster-staff
            key Escape
            wait 20
            scrollto FrontOfficeWatchListButton
            click FrontOfficeWatchListButton
            waitfor PickerItem0
            wait 10
            shot roster-watch-list
            click PickerItem0
            waitfor PlayerMenuButton
            wait 10
            """);

        // Reads the slot after the session, so the new style must have reached the save and not
        // just the screen.
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved => Assert.Equal(1, saved.getTeamById(team.Id)!.CoachingDefenseStrategy)));

        run.AssertShotsDrawn();
    }
}
