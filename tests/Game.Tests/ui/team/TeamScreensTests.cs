/*
 * Drives the lineup, contract offer and trade screens through their click handlers and checks
 * screen state, team data and saved data. Tests open a screen with Push, which goes to the home
 * screen first and then loads the requested key. Handlers that start work are run through the
 * rig's OnLoop, and the screen's Pending is pumped before results are read. Changes made directly
 * to a trade are followed by UpdateUi where the display is checked. The league, clock, saver and
 * screen manager all come from the one rig field.
 */
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The lineup, contract offer and trade screens over a league made by the real engine, driven headless.</summary>
public sealed class TeamScreensTests : IDisposable
{
    /// <summary>
    /// The fixed seed asks for the same league on each run. xUnit builds a new instance of the
    /// class for each test case, so changes to teams or config in one case do not reach the next.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 515);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_coach_lineup_counts_its_starters_swaps_within_a_position_and_the_staff_organisation_saves()
    {
        // Null arguments open the coach's own lineup, the editable one.
        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey, null);

        Assert.True(lineup.isEditable);
        Assert.Equal("Quarterback (1/1)", lineup.HeaderText(lineup.Rows[0]));
        // Header rows carry no player, so the null check drops them. The swap below needs at least
        // two players at position 0.
        var quarterbacks = lineup.Rows.Where(r => r.Player?.playerPosition == 0).Select(r => r.Player!).ToList();
        _rig.OnLoop(() => lineup.SwapPlayers(quarterbacks[0], quarterbacks[1]));
        _rig.Pump(lineup.Pending);
        // Compared by reference: after the swap the former second quarterback himself must be the
        // starter, not merely someone of equal rating.
        Assert.Same(quarterbacks[1], _rig.CoachTeam.GetQuarterback());

        _rig.OnLoop(lineup.OnAutoOrganizeTeamClick);
        _rig.Pump(lineup.Pending);
        // Read back from the saver rather than from memory, so the check fails if organising
        // changes the team without writing the season. Ids are compared in sequence, which makes
        // the saved order count as well as the membership.
        var saved = _rig.Saver.Load<FootballSeason>(ZorEngine20.DataContainer.PREFS_SEASON, true)!;
        Assert.Equal(_rig.CoachTeam.ListPlayers.Select(p => p.Id), saved.getTeamById(_rig.CoachTeam.Id)!.ListPlayers.Select(p => p.Id));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, 3)]
    public void The_lineups_shown_strip_buttons_stand_one_gap_apart_whichever_the_team_hides(bool freeAgents, int? otherTeam)
    {
        // The cases cover three kinds of lineup: the coach's team (no team id), the free agents,
        // and the club at index 3 of the season's list.
        var args = new LineupArgs { IsFreeAgents = freeAgents, TeamId = otherTeam is { } index ? _rig.Season.ListTeams[index].Id : null };
        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey, args);
        // Keep these in left to right order. The first and last visible entries are taken below as
        // the strip's outer edges.
        var strip = new[] { lineup.AutoOrganizeButton!, lineup.ShareButton!, lineup.PlaybookButton!, lineup.AwardsButton!, lineup.EditTeamButton!, lineup.FilterButton!, lineup.SearchButton!, lineup.MinorTeamButton!, lineup.SortButton! };
        // The layout has to be arranged before positions are read from the buttons.
        EvenGaps.ArrangeTreeOf(strip[0]);

        // Guards the test itself: with no hidden button there would be no hole to close, and with
        // fewer than two visible ones no gap to measure.
        Assert.Contains(strip, button => !button.Visible);
        Assert.True(strip.Count(button => button.Visible) >= 2);
        // Distinct folds equal gaps together, so a single gap of another size adds a second value
        // and fails.
        Assert.Equal([10], EvenGaps.Between(strip, across: true).Distinct());
        // The strip stays centred on the page over the buttons it shows.
        var shown = strip.Where(button => button.Visible).Select(EvenGaps.Drawn).ToList();
        // Compares the margin left of the first visible button with the one right of the last.
        // Margins of 20 and 21 pass, while 20 and 22 fail.
        var (left, right) = (shown[0].Left, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth - shown[^1].Right);
        Assert.InRange(left - right, -1, 1);
    }

    [Theory]
    [InlineData(2.5, 3, "$2.5M · 3 yr left")]
    [InlineData(0.0, 4, "Rookie scale · 4 yr left")]
    [InlineData(null, 0, "No contract")]
    public void A_roster_row_reads_its_contract_and_a_deal_that_pays_nothing_is_no_zero_dollars(double? money, int years, string expected)
    {
        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey, null);
        // Takes the first bound row that holds a player, skipping headers. The contract under test
        // is passed in, not read from him.
        var cell = lineup.List!.BoundRows.Select(bound => bound.Row.GetComponent<LineupCell>()!).First(c => c.Player is not null);
        // Null money means no contract at all, and the years value is then unused. Zero money
        // still builds a contract, which must read as rookie scale instead of $0.
        var contract = money is { } paid ? new SportsContract(years, paid, false, false) : null;

        Assert.Equal(expected, cell.ContractLine(contract));
    }

    [Fact]
    public void The_free_agents_show_their_asking_price_no_counts_no_starters_and_sort_within_positions()
    {
        var lineup = Push<LineupScreen>(LineupScreen.ScreenKey, new LineupArgs { IsFreeAgents = true });

        Assert.False(lineup.isEditable);
        Assert.False(lineup.BottomBar!.ActiveSelf);
        // A row fails if it has either a count or a starter mark.
        Assert.All(lineup.Rows, row => Assert.False(row.HasCount || row.IsPlaying));
        var cell = lineup.List!.BoundRows.Select(bound => bound.Row.GetComponent<LineupCell>()!).First(c => c.Player is not null);
        // The expected fragment is built from the same localised string and the player's own
        // price, so the test does not depend on what the seed makes him cost.
        Assert.Contains(cell.GetString("roster_asks_for", cell.Player!.GetPlayerPrice()), cell.NameText(cell.Player, false, true), StringComparison.Ordinal);

        lineup.OnSortClick();
        Assert.Equal(LineupSort.Rating, lineup.currentSort);
        // GroupBy keeps rows in displayed order inside a group, so each block is checked as the
        // screen lists it. Ratings of 80, 75, 75 pass and 75, 80 fail; order between positions is
        // not tested.
        foreach (var block in lineup.Rows.Where(r => r.Player != null).GroupBy(r => r.Position))
        {
            var ratings = block.Select(r => r.Player!.GetPlayerRating()).ToList();
            Assert.Equal(ratings.OrderDescending(), ratings);
        }

        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_contract_form_steps_money_down_to_half_a_million_refuses_it_and_files_one_million_once()
    {
        var agent = _rig.Season.GetFreeAgentsTeam().ListPlayers[0];
        // Starts from no offers, so the counts below reflect only what this form files.
        agent.ListOfferedContract.Clear();
        var form = Push<ContractOfferScreen>(ContractOfferScreen.ScreenKey, new ContractOfferArgs { PlayerId = agent.Id, IsFreeAgent = true, HasProvidedOverrideValues = true, Money = 1.2 });
        _rig.CoachTeam.TeamMoney = 400;

        form.OnRemove1MClick();
        // Taking 1 from 1.2 would give 0.2, but the form stops at 0.5. The comparison is rounded
        // to six decimals because the amount is floating point.
        Assert.Equal(0.5, form.Form!.Money, 6);
        Validate(form);
        // Validating at half a million must leave the player's offers untouched.
        Assert.Empty(agent.ListOfferedContract);

        form.OnAdd1MClick();
        Validate(form);
        // The second press repeats the same offer; the list must still hold one entry.
        Validate(form);

        Assert.Single(agent.ListOfferedContract);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_refused_execution_clears_the_deal_and_leaves_the_trade_screen_alive()
    {
        var trades = Push<TradesScreen>(TradesScreen.ScreenKey, null);
        var other = trades.secondTeam!;
        var given = _rig.CoachTeam.ListPlayers.First(p => p.isOffensive());
        var asked = other.ListPlayers.First(p => p.isOffensive());
        // The second argument is false for the coach's player and true for the partner's, which
        // puts the two on opposite sides of the deal.
        trades.Negotiation!.AddPlayer(given, false, true);
        trades.Negotiation.AddPlayer(asked, true, true);

        // The asked player leaves his club before the deal goes through.
        other.RemovePlayerById(asked.Id);
        // Executes the deal directly while the negotiation still lists a player his club no longer
        // has.
        _rig.OnLoop(trades.ValidateTradeForReal);
        _rig.Pump(trades.Pending);

        // After the refusal no trade is recorded, the busy flag is down, the negotiation has been
        // emptied on at least one side, and the coach still owns the player he offered.
        Assert.False(trades.isTradeMade);
        Assert.False(trades.isMakingDeal);
        Assert.True(trades.Negotiation!.HasEmptySide);
        Assert.Same(trades.SceneObject, _rig.Manager.CurrentScreen);
        Assert.Contains(given, _rig.CoachTeam.ListPlayers);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_forced_trade_is_offered_for_a_one_sided_deal_only_in_god_mode(bool isGodMode, bool isOffered)
    {
        // Set before the screen is opened, so the screen sees the mode from the start.
        _rig.Season.SeasonConfig!.IsGodMode = isGodMode;
        var trades = Push<TradesScreen>(TradesScreen.ScreenKey, null);
        // Asks for the partner's best rated offensive player and offers nothing in return, which
        // makes the deal one-sided.
        var asked = trades.secondTeam!.ListPlayers.OrderByDescending(p => p.GetPlayerRating()).First(p => p.isOffensive());

        trades.Negotiation!.AddPlayer(asked, true, true);
        // The player was added to the negotiation directly, so the screen is refreshed by hand
        // before the button's visibility is read.
        trades.UpdateUi();
        Assert.Equal(isOffered, trades.ForceButton!.Visible);

        // Pressed anyway, the trade goes through only in god mode.
        _rig.OnLoop(trades.OnForceTradeClick);
        _rig.Pump(trades.Pending);
        // The handler is called even when the button is hidden. Without god mode the player must
        // stay where he is, so hiding the button cannot be the only guard.
        Assert.Equal(isGodMode, _rig.CoachTeam.ListPlayers.Contains(asked));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(7, true)]
    public void Pick_buttons_are_drawn_disabled_with_the_reason_until_the_draft_order_is_set(int draftOrder, bool tradable)
    {
        // A draft order of -1 stands for one not yet set, and 7 for a known place.
        _rig.CoachTeam.DraftOrder = draftOrder;
        var trades = Push<TradesScreen>(TradesScreen.ScreenKey, null);

        trades.UpdateUi();

        Assert.Equal(tradable, trades.ArePicksTradable);
        Assert.All(new[] { trades.AddCoachPickButton!, trades.AddSecondPickButton! }, button => Assert.Equal(tradable, button.Enabled));
        Assert.All(new[] { trades.CoachPickNote!, trades.SecondPickNote! }, note =>
        {
            // The note is the reverse of the button: visible exactly when picks cannot be traded.
            // Its text is checked in both cases, so it must be filled in even while hidden.
            Assert.Equal(!tradable, note.Visible);
            Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(trades.GetString("trade_add_draft_pick_not_available")), note.Text);
        });
    }

    [Fact]
    public void The_partners_band_names_it_with_a_lower_case_article_after_trade_with()
    {
        var trades = Push<TradesScreen>(TradesScreen.ScreenKey, null);
        var partner = trades.secondTeam!;

        trades.UpdateUi();

        // The article is lower case because it falls mid-sentence; city and name come from the
        // partner the screen chose.
        Assert.Equal($"Trade with the {partner.City} {partner.Name}", trades.TitleLabel!.Text);
    }

    [Theory]
    [MemberData(nameof(TeamColourCases.All), MemberType = typeof(TeamColourCases))]
    public void The_partners_name_and_payroll_read_on_its_band_whatever_its_colour(string colour)
    {
        var trades = Push<TradesScreen>(TradesScreen.ScreenKey, null);
        // The colour changes after the screen has opened, so the UpdateUi call below is what must
        // repaint the band and choose text colours again.
        trades.secondTeam!.Color = colour;

        trades.UpdateUi();

        // The payroll has to meet the theme's small text contrast, while the club's name passes at
        // a ratio of 3. The messages print both colours, to show which pair failed.
        Assert.True(Contrast.Ratio(trades.PayrollLabel!.TextColor, trades.BandColor) >= Assets.Scripts.UI.Theme.SmallTextContrast, $"The payroll in {trades.PayrollLabel.TextColor} on {trades.BandColor}.");
        Assert.True(Contrast.Ratio(trades.TitleLabel!.TextColor, trades.BandColor) >= 3, $"The name in {trades.TitleLabel.TextColor} on {trades.BandColor}.");
    }

    /// <summary>
    /// Presses the form's validate button on the loop, then pumps its pending work so the outcome
    /// is settled before the caller counts offers.
    /// </summary>
    private void Validate(ContractOfferScreen form)
    {
        _rig.OnLoop(form.OnValidateClick);
        _rig.Pump(form.Pending);
    }

    /// <summary>
    /// The key must belong to the screen type T, because the component is looked up on whatever
    /// screen is current after the load. The clock is advanced first so that the load can finish.
    /// </summary>
    private T Push<T>(string key, INavigationArgs? args)
        where T : AbstractScreen
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(key, args, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
