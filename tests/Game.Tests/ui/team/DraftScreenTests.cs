using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Team;

/// <summary>The draft board over a league made by the engine: a tab with no prospect left says so.</summary>
[Collection(LoggerCollection.Name)]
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

        board.draftClass!.ListPlayers.RemoveAll(prospect => DraftBoard.SquadOf(prospect) == 0);
        board.DrawList();
        Assert.Equal(0, board.List.Count);
        Assert.True(board.EmptyNote.ActiveSelf);
        Assert.Equal(board.GetString("draft_list_empty"), ((Label)board.EmptyNote.Widget!).Text);

        board.OnTabClick(1);
        Assert.False(board.EmptyNote.ActiveSelf);
        Assert.Equal(board.ListPlayersToDisplay.Count, board.List.Count);
        Assert.True(board.List.Count > 0);

        // A quarterback's chip on the defense tab keeps nobody.
        board.FilterSheet!.ToggleFilterChip(FootballPlayer.POSITION_QUATERBACK);
        Assert.Equal(0, board.List.Count);
        Assert.True(board.EmptyNote.ActiveSelf);
        Assert.Equal(board.GetString("draft_list_empty_filtered"), ((Label)board.EmptyNote.Widget!).Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    // Before draft day the home's next step leads to the board.
    private DraftScreen OpenBoard()
    {
        var home = _rig.PushHome();
        home.Season!.CurrentDay = 8;
        home.NextStepsCard!.UpdateUi(home.Season, home.CoachTeam!);
        home.NextStepsCard.OnStepClick();
        _rig.Clock.Advance();
        return _rig.Manager.CurrentScreen!.GetComponent<DraftScreen>()!;
    }
}
