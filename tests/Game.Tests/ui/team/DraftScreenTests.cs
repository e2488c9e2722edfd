/*
 * Exercises the draft board on a generated league: tabs and filters, the prospect sheet, pick
 * rows, scrolling and the your-turn banner. OpenBoard reaches the board through the home screen's
 * next step, and the tests then change the draft class or the clubs directly and redraw. The
 * scrolling test also alternates Layout with clock advances, because the rows it reads depend on
 * the laid-out view.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The draft board over a league made by the engine: a tab with no prospect left says so.</summary>
public sealed class DraftScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 4049);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_tab_the_clubs_drafted_bare_says_so_a_tab_with_prospects_shows_them_and_a_filter_that_leaves_none_says_so()
    {
        var board = OpenBoard();
        Assert.False(board.EmptyNote!.ActiveSelf);
        Assert.True(board.List!.Count > 0);

        // The prospects leave the draft class itself, not the displayed list, so DrawList has to
        // rebuild the first tab from the class and find it empty.
        board.draftClass!.ListPlayers.RemoveAll(prospect => DraftBoard.SquadOf(prospect) == 0);
        board.DrawList();
        Assert.Equal(0, board.List.Count);
        Assert.True(board.EmptyNote.ActiveSelf);
        Assert.Equal(board.GetString("draft_list_empty"), ((Label)board.EmptyNote.Widget!).Text);

        // Only squad 0 was removed, so the second tab still has prospects and the note must hide
        // again.
        board.OnTabClick(1);
        Assert.False(board.EmptyNote.ActiveSelf);
        Assert.Equal(board.ListPlayersToDisplay.Count, board.List.Count);
        Assert.True(board.List.Count > 0);

        // A quarterback's chip on the defense tab keeps nobody.
        board.FilterSheet!.ToggleFilterChip(FootballPlayer.POSITION_QUATERBACK);
        Assert.Equal(0, board.List.Count);
        Assert.True(board.EmptyNote.ActiveSelf);
        // An empty result under a filter has its own text, so a user can tell it from a tab that
        // has run out of prospects.
        Assert.Equal(board.GetString("draft_list_empty_filtered"), ((Label)board.EmptyNote.Widget!).Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Friendship 0 names no specialty, 1 names the first and 2 names both. The potential is set to
    /// 3 in each case, yet an unrevealed prospect must show a question mark.
    /// </summary>
    [Theory]
    [InlineData(0, false, "College specialties: a friendship with the college tells you what it teaches best", "?")]
    [InlineData(1, true, "College specialties: accurate passers, and one more still to learn", "3/5")]
    [InlineData(2, true, "College specialties: accurate passers and powerful runners", "3/5")]
    public void The_details_sheet_tells_the_colleges_specialties_as_far_as_the_friendship_goes_and_the_potential_out_of_five(int friendship, bool isRevealed, string specialties, string potential)
    {
        var board = OpenBoard();
        var prospect = board.draftClass!.ListPlayers[0];
        prospect.Potential = 3;
        var college = _rig.Session.Universities.GetUniversityById(prospect.UniversityId)!;
        (college.friendship, college.FirstStrategy, college.SecondStrategy) = (friendship, 0, 1);

        board.DetailsSheet!.SetPlayer(_rig.CoachTeam, prospect, 50, isRevealed, false, null);

        Assert.Equal(specialties, board.DetailsSheet.UniversitySpecialtiesLabel!.Text);
        // The sheet shows a substitute slash character, so the expected "3/5" gets the same
        // replacement before the comparison. The question mark holds no slash and is compared as
        // it is.
        Assert.Equal(isRevealed ? potential.Replace('/', Assets.Scripts.Platform.RichTextConverter.ShownSlash) : potential, board.DetailsSheet.PotentialLabel!.Text);
    }

    [Fact]
    public void Each_pick_row_names_its_own_clubs_room_for_next_season_when_the_rookies_sign()
    {
        var board = OpenBoard();
        var clubs = _rig.Season.ListTeams.Take(2).ToList();

        // Both clubs start a generated league with the same margin over this season's payroll; one has every
        // contract in its last year, so its room for next season is all its money.
        foreach (var player in clubs[1].ListPlayers.Where(player => player.CurrentContract is not null))
        {
            (player.CurrentContract!.remainingDuration, player.NextContract) = (1, null);
        }

        // The pick number in each row is its index plus one, so the two rows differ in their
        // opening text whatever room they state.
        var rows = clubs.Select((club, i) => board.PickRowText(new DraftPickEntry(i + 1, club, null, false))).ToList();

        // This year's figure is equal for both clubs, so rows built from it would state the same
        // room and the last assertion would fail. The third argument compares to six decimal
        // places.
        Assert.Equal(clubs[0].moneyForFreeAgents, clubs[1].moneyForFreeAgents, 6);
        Assert.Equal(clubs[1].TeamMoney, clubs[1].moneyForExtension, 6);
        Assert.All(rows.Zip(clubs), row => Assert.EndsWith(" - " + board.GetString("draft_pick_room", row.Second.moneyForExtension), row.First, StringComparison.Ordinal));
        // Comparing from the first separator onward leaves out pick number and club name, so only
        // a difference after them can satisfy this.
        Assert.NotEqual(rows[0][rows[0].IndexOf(" - ", StringComparison.Ordinal)..], rows[1][rows[1].IndexOf(" - ", StringComparison.Ordinal)..]);
    }

    [Fact]
    public void A_list_scrolled_far_down_that_shrinks_under_its_view_still_shows_its_rows()
    {
        var board = OpenBoard();
        var list = board.List!;
        var scroll = list.Scroll!;
        Layout(board);
        // The maximum is known only after a layout, hence the one before this line; the next one
        // applies the new position.
        scroll.ScrollPosition = new Microsoft.Xna.Framework.Point(0, scroll.ScrollMaximum.Y);
        Layout(board);
        _rig.Clock.Advance();
        // Guards the setup: the rows in view must lie beyond the three that will be kept, or the
        // shrink would not pull the list out from under the view.
        Assert.True(list.BoundRows.Min(row => row.Index) > 3);

        // The kept prospects are copied into a set first, because the displayed list may change
        // once the class is pruned and redrawn.
        var kept = board.ListPlayersToDisplay.Take(3).ToHashSet();
        board.draftClass!.ListPlayers.RemoveAll(prospect => DraftBoard.SquadOf(prospect) == 0 && !kept.Contains(prospect));
        board.DrawList();
        Layout(board);
        _rig.Clock.Advance();
        // A second round of layout and clock gives the list time to settle at its new scroll range
        // before its rows are read.
        Layout(board);
        _rig.Clock.Advance();

        Assert.Equal(3, list.Count);
        // Sorting the indexes makes the check independent of the order in which rows were bound.
        Assert.Equal([0, 1, 2], list.BoundRows.Select(row => row.Index).Order());
    }

    [Fact]
    public void The_on_the_clock_banner_draws_its_words_in_their_own_colour_and_lets_taps_through()
    {
        var board = OpenBoard();
        var layer = board.YourTurnLayer!;
        // Single makes the test fail if the layer or the banner gains another child, so the label
        // checked below is surely the banner's only content.
        var banner = (Panel)((Panel)layer.SceneObject.Widget!).Widgets.Single();
        var words = (Label)banner.Widgets.Single();

        // A disabled label takes the theme's disabled grey, which is lost on the accent banner.
        Assert.True(words.Enabled && banner.Enabled && layer.SceneObject.Widget!.Enabled);
        // A ratio of 4.5 to 1 is the WCAG AA minimum for text of normal size.
        Assert.True(Contrast.Ratio(words.TextColor, HeadlessUi.Theme.Accent) >= 4.5);
        Assert.False(layer.BlocksRaycasts);
    }

    /// <summary>
    /// Arranges the whole screen at the logical portrait size, which gives the list a real viewport
    /// without a window.
    /// </summary>
    private static void Layout(DraftScreen board) =>
        board.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));

    // Before draft day the home's next step leads to the board.
    private DraftScreen OpenBoard()
    {
        // The day is changed after home opens, so the card is updated by hand; otherwise the click
        // would follow the step worked out for the earlier day.
        var home = _rig.PushHome();
        home.Season!.CurrentDay = 8;
        home.NextStepsCard!.UpdateUi(home.Season, home.CoachTeam!);
        home.NextStepsCard.OnStepClick();
        _rig.Clock.Advance();
        return _rig.Manager.CurrentScreen!.GetComponent<DraftScreen>()!;
    }
}
