/*
 * Drives TradeNegotiation, which holds the two sides of a trade while it is being built, through
 * verdicts, picks, a change of partner and execution. League creates and saves a season, and gives
 * the coach's team and a first partner; tests then bend money, draft order or pick ownership to
 * reach one rule. Selections are added first, then Evaluate gives a verdict or Execute carries the
 * trade out. RecordingTradeOwner stands in for the owner engine and notes whom it was told about.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The trade builder's rules over a created league: verdicts, picks, partners, picked players and the execution.</summary>
public sealed class TradeNegotiationTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The rows sit on the edges of the bands: 9 is still small, 10 to 24 medium, 25 high and 50
    /// extreme. The interest is 100 minus the gap, so 9 leaves 91, and it stops at 0 for a gap of
    /// 150. An acceptable trade has no interest value.
    /// </summary>
    [Theory]
    [InlineData(-5, "trade_feedback_okay", null)]
    [InlineData(0, "trade_feedback_okay", null)]
    [InlineData(9, "trade_feedback_ko_small", 91)]
    [InlineData(10, "trade_feedback_ko_medium", 90)]
    [InlineData(24, "trade_feedback_ko_medium", 76)]
    [InlineData(25, "trade_feedback_ko_high", 75)]
    [InlineData(50, "trade_feedback_ko_extreme", 50)]
    [InlineData(150, "trade_feedback_ko_extreme", 0)]
    public void The_value_gap_reads_as_a_refusal_by_its_size_with_the_interest_left(int gap, string key, int? interest)
    {
        var feedback = TradeNegotiation.FeedbackForGap(gap, "Harbor", false);

        Assert.Equal((key, interest), (feedback.TextKey, feedback.Interest));
        Assert.Equal(gap <= 0 ? TradeFeedbackKind.Acceptable : TradeFeedbackKind.Refused, feedback.Kind);
        // The extreme refusal is the one text here that takes the team's name as an argument.
        Assert.Equal(key == "trade_feedback_ko_extreme" ? ["Harbor"] : [], feedback.TextArgs);
    }

    [Fact]
    public void An_empty_side_gives_no_verdict_and_one_player_against_one_pick_does()
    {
        var (season, coach, other) = League(1);
        var trade = new TradeNegotiation(season, coach, other);
        Assert.Equal(TradeFeedbackKind.Empty, trade.Evaluate(false).Kind);

        trade.AddPlayer(coach.ListPlayers[0], false, true);
        // One filled side is not enough for a verdict. The flag passed to AddPlayer and AddPick
        // chooses the side: false for the coach's team, true for the partner.
        Assert.Equal(TradeFeedbackKind.Empty, trade.Evaluate(false).Kind);

        Assert.Equal(TradePickResult.Added, trade.AddPick(true, 2));
        Assert.NotEqual(TradeFeedbackKind.Empty, trade.Evaluate(false).Kind);
    }

    [Fact]
    public void A_coach_team_that_would_end_with_seven_picks_is_told_six_at_most()
    {
        var (season, coach, other) = League(2);
        var third = season.ListTeams[7];
        // With its own four picks and these two, the coach's team holds six before the trade.
        third.FirstPickTeamGivenToId = coach.Id;
        third.SecondPickTeamGivenToId = coach.Id;
        // Ample money on both teams keeps the payroll rule from answering before the pick rule,
        // and swapping offense for offense leaves the unit counts alone.
        coach.TeamMoney = other.TeamMoney = 1000;
        var trade = new TradeNegotiation(season, coach, other);
        trade.AddPlayer(coach.ListPlayers.First(p => p.isOffensive()), false, true);
        trade.AddPlayer(other.ListPlayers.First(p => p.isOffensive()), true, true);
        Assert.NotEqual("trade_error_roster_too_many_picks", trade.Evaluate(false).TextKey);

        // Six picks were still allowed above; this one makes seven and triggers the rule. The
        // limit itself is handed to the text as its argument.
        trade.AddPick(true, 0);
        var feedback = trade.Evaluate(false);

        Assert.Equal((TradeFeedbackKind.RuleFailed, "trade_error_roster_too_many_picks"), (feedback.Kind, feedback.TextKey));
        Assert.Equal([6], feedback.TextArgs);
        Assert.Null(feedback.Interest);
    }

    [Fact]
    public void A_trade_over_the_cap_names_the_overage_as_a_positive_amount()
    {
        var (season, coach, other) = League(3);
        // The cheapest offensive player goes out and the most expensive comes in, so the coach's
        // payroll rises while the unit counts stay the same.
        var given = coach.ListPlayers.OrderBy(p => p.CurrentContract?.money ?? 0).First(p => p.isOffensive());
        var asked = other.ListPlayers.OrderByDescending(p => p.CurrentContract?.money ?? 0).First(p => p.isOffensive());
        var trade = new TradeNegotiation(season, coach, other);
        trade.AddPlayer(given, false, true);
        trade.AddPlayer(asked, true, true);
        var payroll = FootballTrader.getTeamPayrollWithTrade(coach, trade.ListSecondTeamSelectedPlayers, trade.ListCoachTeamSelectedPlayers).Item1;
        // The budget is set 2 below the payroll that the trade would produce, so the overage is
        // known. The comparison below allows for rounding in the sixth decimal.
        coach.TeamMoney = payroll - 2;

        var feedback = trade.Evaluate(false);

        Assert.Equal((TradeFeedbackKind.RuleFailed, "trade_error_money_coach_team"), (feedback.Kind, feedback.TextKey));
        Assert.Equal(2.0, (double)feedback.TextArgs[0], 6);
    }

    [Fact]
    public void Picks_need_a_draft_order_an_owned_round_and_no_duplicate()
    {
        var (season, coach, other) = League(3);
        var trade = new TradeNegotiation(season, coach, other);
        // A draft order of -1 makes the team's picks unavailable, whatever the round.
        coach.DraftOrder = -1;
        Assert.Equal(TradePickResult.NotAvailable, trade.AddPick(false, 0));

        coach.DraftOrder = 4;
        // Rounds are zero-based, so the third pick given away here is round 2 in the call below.
        coach.ThirdPickTeamGivenToId = season.ListTeams[9].Id;
        Assert.Equal(TradePickResult.AlreadyGiven, trade.AddPick(false, 2));
        Assert.Equal(TradePickResult.Added, trade.AddPick(false, 1));
        Assert.Equal(TradePickResult.Duplicate, trade.AddPick(false, 1));
        Assert.Equal([1], trade.ListCoachTeamGivenPicks);
    }

    [Fact]
    public void A_new_partner_drops_the_players_asked_for_and_the_rounds_it_no_longer_owns()
    {
        var (season, coach, other) = League(4);
        var next = season.ListTeams[12];
        // The new partner has given away its second-round pick but still owns its first.
        next.SecondPickTeamGivenToId = season.ListTeams[20].Id;
        var trade = new TradeNegotiation(season, coach, other);
        trade.AddPlayer(other.ListPlayers[0], true, true);
        trade.AddPick(true, 0);
        trade.AddPick(true, 1);
        trade.AddPlayer(coach.ListPlayers[0], false, true);

        trade.ChangePartner(next);

        Assert.Same(next, trade.SecondTeam);
        Assert.Empty(trade.ListSecondTeamSelectedPlayers);
        // Round 0 survives the change because the new partner owns it too, and round 1 drops out.
        // What the coach's team offers is untouched.
        Assert.Equal([0], trade.ListSecondTeamGivenPicks);
        Assert.Single(trade.ListCoachTeamSelectedPlayers);
    }

    [Fact]
    public void A_picked_player_fills_at_most_three_a_side_and_an_unknown_one_switches_the_partner_once()
    {
        var (season, coach, other) = League(5);
        var trade = new TradeNegotiation(season, coach, other);
        foreach (var player in coach.ListPlayers.Take(3))
        {
            Assert.Equal(TradePlayerResult.Added, trade.AddPickedPlayer(coach.Id, player.Id));
        }

        // The coach's side already holds three, so a fourth player is ignored; so is one who is
        // already selected.
        Assert.Equal(TradePlayerResult.Ignored, trade.AddPickedPlayer(coach.Id, coach.ListPlayers[3].Id));
        Assert.Equal(TradePlayerResult.Ignored, trade.AddPickedPlayer(coach.Id, coach.ListPlayers[0].Id));

        var elsewhere = season.ListTeams[15];
        // This team is not the current partner, so picking its player first makes it the partner
        // and then adds him.
        Assert.Equal(TradePlayerResult.Added, trade.AddPickedPlayer(elsewhere.Id, elsewhere.ListPlayers[0].Id));
        Assert.Same(elsewhere, trade.SecondTeam);
        // The switch happens before the player is looked up, so the partner changes even though
        // nobody is found. An unknown team id also gives NotFound.
        Assert.Equal(TradePlayerResult.NotFound, trade.AddPickedPlayer(season.ListTeams[16].Id, "nobody"));
        Assert.Equal(season.ListTeams[16].Id, trade.SecondTeam.Id);
        Assert.Equal(TradePlayerResult.NotFound, trade.AddPickedPlayer("no-club", "nobody"));

        var international = season.ListTeams[16].ListPlayers[0];
        international.CurrentContract!.isInternational = true;
        Assert.Equal(TradePlayerResult.International, trade.AddPickedPlayer(season.ListTeams[16].Id, international.Id));
    }

    [Fact]
    public void An_executed_trade_moves_the_players_gives_the_picks_and_logs_it_and_a_stale_one_changes_nothing()
    {
        var (season, coach, other) = League(6);
        var given = coach.ListPlayers.First(p => p.isOffensive());
        var received = other.ListPlayers.First(p => p.isOffensive());
        var trade = new TradeNegotiation(season, coach, other);
        trade.AddPlayer(given, false, true);
        trade.AddPlayer(received, true, true);
        trade.AddPick(false, 3);
        trade.AddPick(true, 1);
        var owner = new RecordingTradeOwner();
        season.SeasonConfig!.IsOwnerEngineEnabled = true;

        Assert.True(trade.Execute(EngineSession.Current.Data, null, owner, null));

        Assert.Contains(given, other.ListPlayers);
        Assert.Contains(received, coach.ListPlayers);
        Assert.Equal((other.Id, coach.Id), (coach.FourthPickTeamGivenToId, other.SecondPickTeamGivenToId));
        Assert.Single(EngineSession.Current.Data.GetTradeHistory(), h => h.Type == TransactionHistory.TransactionType.Trade);
        // The owner engine is told of the player given away first and of the one received second.
        Assert.Equal([given.Id, received.Id], owner.Calls);
        // A successful execution empties the selections.
        Assert.True(trade.HasEmptySide);

        var stale = new TradeNegotiation(season, coach, other);
        stale.AddPlayer(received, true, true);
        // After the first trade the received player belongs to the coach's team but is listed on
        // the partner's side, and this defender plays for the partner but is listed on the coach's
        // side. Neither is on the roster that the trade expects.
        stale.AddPlayer(other.ListPlayers.First(p => p.isDefensive()), false, false);
        Assert.False(stale.Execute(EngineSession.Current.Data, null, null, null));
        Assert.Contains(received, coach.ListPlayers);
        // A refused execution keeps both selections, in contrast to a successful one, and adds
        // nothing to the history.
        Assert.Equal(2, stale.ListCoachTeamSelectedPlayers.Count + stale.ListSecondTeamSelectedPlayers.Count);
        Assert.Single(EngineSession.Current.Data.GetTradeHistory(), h => h.Type == TransactionHistory.TransactionType.Trade);
    }

    private static (FootballSeason Season, FootballTeam Coach, FootballTeam Other) League(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        for (var i = 0; i < season.ListTeams.Count; i++)
        {
            // Each team gets an order of zero or more, because picks cannot be added while it is
            // -1.
            season.ListTeams[i].DraftOrder = i;
        }

        return (season, season.ListTeams[0], season.ListTeams[1]);
    }

    /// <summary>
    /// Both callbacks write to one list, so Calls shows the player ids in the order in which they
    /// were reported.
    /// </summary>
    private sealed class RecordingTradeOwner : ITradeOwnerEngine
    {
        public List<string> Calls { get; } = [];

        public void OnCoachTeamPlayerTradedAway(SportsTeam coachTeam, SportsPlayer player, ZorEngine20.Narrative.IPostmanEngine? postmanEngine) => Calls.Add(player.Id);

        public void OnPlayerTradedFor(SportsTeam coachTeam, SportsPlayer player, ZorEngine20.Narrative.IPostmanEngine? postmanEngine) => Calls.Add(player.Id);
    }
}
