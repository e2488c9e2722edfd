/*
 * Checks which moves the transactions log lists, in what order, and what a tap on one opens. Tests
 * add entries to the session's trade history first and then call Push, which loads the screen over
 * home and returns it. Expected rows are written as positions in the stored history, where a later
 * entry has a higher index, so the screen's newest-first order runs against it. Trade builds the
 * two-club entry that the tests share.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The transactions log over a league made by the engine: the filter, the order, the rows left out, and the taps.</summary>
public sealed class TransactionsScreenTests : IDisposable
{
    /// <summary>
    /// A new rig per test case, as xUnit creates the class anew each time, so the history starts
    /// without entries from other tests.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 7108);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_empty_log_shows_the_empty_view_whatever_the_filter_and_two_toggles_come_back_to_A()
    {
        var screen = Push();
        Assert.True(screen.EmptyView!.ActiveSelf);
        // The screen opens on the coach's own moves, so the first toggle widens the list and the
        // second narrows it again.
        Assert.Equal(TransactionsScreen.CoachOnlyLabel, screen.FilterLabel!.Text);

        screen.OnToggleAllFilterClick();
        Assert.True(screen.EmptyView.ActiveSelf);
        Assert.Equal(TransactionsScreen.AllLabel, screen.FilterLabel.Text);
        screen.OnToggleAllFilterClick();
        Assert.Equal(TransactionsScreen.CoachOnlyLabel, screen.FilterLabel.Text);
        Assert.True(screen.isDisplayingCoachTransactionsOnly);
    }

    [Fact]
    public void The_newest_move_comes_first_the_filter_keeps_the_coach_club_and_a_club_gone_from_the_league_is_left_out()
    {
        // The expected rows need the coach's club to be neither of the two taken from the list;
        // otherwise the filter would keep the third club's signing too.
        var (coach, other, third) = (_rig.CoachTeam, _rig.Season.ListTeams[1], _rig.Season.ListTeams[2]);
        var feed = new QuietPersonaEngine();
        _rig.Session.Data.AddTradeToHistory(Trade(coach, other));
        _rig.Session.Data.AddTradeToHistory(new TransactionHistory(third, third.ListPlayers[0], feed, TransactionHistory.TransactionType.FreeAgency));
        var gone = Trade(coach, other);
        // This trade includes the coach's club, so the filter alone would keep it. Only the id
        // that matches no club can be the reason it is left out.
        gone.SecondTeamId = "no-such-club";
        _rig.Session.Data.AddTradeToHistory(gone);
        _rig.Session.Data.AddTradeToHistory(new TransactionHistory(coach, coach.ListPlayers[1], feed, TransactionHistory.TransactionType.Draft));
        // Indexes follow the order added: 0 the trade, 1 the third club's signing, 2 the trade
        // with the unknown club, 3 the draft.
        var log = _rig.Session.Data.GetTradeHistory();

        var screen = Push();
        // With the coach filter on, entry 1 belongs to another club and entry 2 has no second club
        // to show, leaving 3 and then 0.
        Assert.Equal([log[3], log[0]], screen.Rows);
        screen.OnToggleAllFilterClick();
        // Widening the filter brings back entry 1 between them, but entry 2 stays out.
        Assert.Equal([log[3], log[1], log[0]], screen.Rows);
        Assert.False(screen.EmptyView!.ActiveSelf);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_trade_asks_which_player_and_a_draft_pick_opens_his_card_at_once()
    {
        var coach = _rig.CoachTeam;
        var drafted = coach.ListPlayers[1];
        _rig.Session.Data.AddTradeToHistory(Trade(coach, _rig.Season.ListTeams[1]));
        _rig.Session.Data.AddTradeToHistory(new TransactionHistory(coach, drafted, new QuietPersonaEngine(), TransactionHistory.TransactionType.Draft));
        var screen = Push();

        // Row 1 is the trade, the older entry. It involves two players, so the tap opens a picker
        // and the log remains the current screen.
        _rig.OnLoop(() => screen.OnTransactionClick(screen.Rows[1]));
        _rig.Clock.Advance(3);
        Assert.NotNull(screen.Picker);
        Assert.Same(screen.SceneObject, _rig.Manager.CurrentScreen);

        // Row 0 is the draft, with one player to show, so the tap goes straight to his details.
        // The picker from the first tap has not been closed by the test.
        _rig.OnLoop(() => screen.OnTransactionClick(screen.Rows[0]));
        _rig.Clock.Advance(3);
        var card = _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>();
        Assert.NotNull(card);
        // Checks the id passed to the card, since a card for the wrong player would also satisfy
        // the null check.
        Assert.Equal(drafted.Id, card.detailsArgs!.PlayerId);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_trade_row_shows_both_clubs_and_both_sides_and_a_draft_row_only_the_drafting_club()
    {
        var (coach, other) = (_rig.CoachTeam, _rig.Season.ListTeams[1]);
        _rig.Session.Data.AddTradeToHistory(Trade(coach, other));
        _rig.Session.Data.AddTradeToHistory(new TransactionHistory(coach, coach.ListPlayers[1], new QuietPersonaEngine(), TransactionHistory.TransactionType.Draft));

        var cells = Push().ListContent!.Children.Select(child => child.GetComponent<TransactionCell>()!).ToList();

        // Newest first: the draft was added last, so its cell is at the top.
        var (draft, trade) = (cells[0], cells[1]);
        Assert.Equal(TransactionHistory.TransactionType.Draft, draft.transaction!.Type);
        // A draft has no second club, so that logo must be hidden and not left blank.
        Assert.False(draft.SecondTeamLogo!.Widget.Visible);
        Assert.True(trade.SecondTeamLogo!.Widget.Visible);
        // The label holds markup, so club names are escaped before the search; a name with markup
        // characters would not match in its raw form.
        Assert.Contains(Assets.Scripts.Platform.RichMarkup.Escape(coach.CityOrTeamName), trade.Label!.Text, StringComparison.Ordinal);
        Assert.Contains(Assets.Scripts.Platform.RichMarkup.Escape(other.CityOrTeamName), trade.Label.Text, StringComparison.Ordinal);
        // Picks are stored counting from zero and shown counting from one: the stored 2 reads as
        // the third. Null players leave the pick as the whole label.
        Assert.Equal(trade.GetString("player_draft_pick_badge", Strings.getOrdinalFor(3)), trade.GetTeamSideLabel(null, [2]));
        // Row ids also count from zero, so the second cell ends in 1.
        Assert.Equal("TransactionRow1", trade.CellButton!.Id);
    }

    /// <summary>
    /// One player from each club changes hands, and the last list adds a draft pick stored as 2.
    /// Both clubs need at least one player when this is called.
    /// </summary>
    private static TransactionHistory Trade(FootballTeam coach, FootballTeam other) =>
        new(coach, other, [coach.ListPlayers[0]], [other.ListPlayers[0]], [], [2]);

    /// <summary>
    /// Call this after the history is filled, as the tests here do. The clock advance lets the load
    /// finish before the current screen is read.
    /// </summary>
    private TransactionsScreen Push()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(TransactionsScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<TransactionsScreen>()!;
    }
}
