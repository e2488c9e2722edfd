/*
 * Checks custom plays at three levels: the bare bonus rules, the creator and dashboard screens,
 * and the single row cell. Screen tests prepare the team or its learner, call Open, then invoke
 * the screen's handlers directly and read back labels, rows and the saved season. A handler that
 * saves only starts its work, so it runs on the rig's loop and its Pending task is pumped before
 * the result is asserted. xUnit builds a new instance of the class for each case, so no case sees
 * plays another one added.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20.Models.Game;
using static FootballGameStrategy;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The play creator's live bonuses and checks, and the play-book dashboard's rows and deletion, over a league made by the real engine.</summary>
public sealed class PlaybookScreensTests : IDisposable
{
    /// <summary>
    /// A fixed seed keeps the generated league repeatable, which matters because tests take plays
    /// from its play book by position.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 551);

    public void Dispose() => _rig.Dispose();

    // A run throws nothing: its risk is that of a ten-yard loss, never of an interception.
    [Theory]
    [InlineData(TYPE_RUNNING_PLAY, new[] { 0, 1, 2 }, CustomPlayRules.RiskExtreme, PassingPlayBalance.Balanced, 8, 0, 0, 40)]
    [InlineData(TYPE_PASSING_SHORT_PLAY, new[] { 1, 2, 6, 7 }, CustomPlayRules.RiskRegular, PassingPlayBalance.PassingMax, -8, 8, 0, 0)]
    [InlineData(TYPE_PASSING_SHORT_PLAY, new[] { 6 }, CustomPlayRules.RiskRegular, PassingPlayBalance.RunMax, 3, -5, 0, 0)]
    [InlineData(TYPE_PASSING_LONG_PLAY, new[] { 6, 7 }, CustomPlayRules.RiskIntermediate, PassingPlayBalance.Balanced, 6, 0, 20, 0)]
    public void A_custom_play_shows_the_bonuses_its_constructor_stores(int type, int[] positions, int risk, PassingPlayBalance balance, int run, int pass, int interception, int loss)
    {
        // The rules and the constructor get the same type, positions, risk and balance, so a
        // formula changed in one of them alone breaks the second assertion. Row two, a short pass
        // at PassingMax with regular risk, must give run -8, pass 8 and no risk of either kind.
        var bonuses = CustomPlayRules.Bonuses(type, positions, risk, balance, 10, 6);
        var play = new FootballGameStrategy("Test", type, true, risk, [.. positions], balance);

        Assert.Equal((run, pass, interception, loss), (bonuses.RunBonus, bonuses.PassBonus, bonuses.InterceptionRisk, bonuses.LossRisk));
        Assert.Equal((play.runBonus, play.passBonus, play.RiskProbability), (bonuses.RunBonus, bonuses.PassBonus, bonuses.Risk));
        if (type != TYPE_RUNNING_PLAY)
        {
            // The range is multiplied by ten and the cast cuts it to whole yards, so 1.25 would
            // become 12.
            Assert.Equal(((int)(FootballGameHelper.GetPassMinRange(type) * 10), (int)(FootballGameHelper.GetPassMaxRange(type) * 10)), (bonuses.LowYards, bonuses.HighYards));
        }
    }

    /// <summary>
    /// One play goes through the designer's handlers and through a live game, and both must report
    /// equal yards. riskKey names the text expected for the type: a loss for the run, an
    /// interception for the pass.
    /// </summary>
    [Theory]
    [InlineData(TYPE_RUNNING_PLAY, new[] { FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK }, "strategy_details_risk_loss")]
    [InlineData(TYPE_PASSING_MEDIUM_PLAY, new[] { FootballPlayer.POSITION_WIDE_RECEIVER }, "strategy_details_risk_interception")]
    public void The_designer_and_the_live_game_promise_the_same_yards_and_the_same_risk_for_one_play(int type, int[] positions, string riskKey)
    {
        var screen = Open<CreateStrategyScreen>(CreateStrategyScreen.ScreenKey, null);
        screen.OnPlayTypeClick(type);
        foreach (var position in positions)
        {
            screen.OnPositionClick(position);
        }

        screen.OnSelectRiskLevelClick(CustomPlayRules.RiskIntermediate);
        var designed = screen.Bonuses!;
        var play = new FootballGameStrategy("Same Rule", type, true, CustomPlayRules.RiskIntermediate, [.. positions], PassingPlayBalance.Balanced);
        // Added before either live game is built, so that the lookup below can find it; IndexOf
        // would give -1 for a play not listed.
        _rig.CoachTeam.AddNewCustomStrategy(play);
        // Start is used only for its Game. The turn is then handed to the coach's side, home or
        // away, and a second LiveGame is built over that same game, so its plays are read with his
        // team to play.
        var game = LiveGame.Start(_rig.Session, _rig.Season, _rig.CoachTeam)!.Game;
        game.currentTurn = game.homeTeam.Id == _rig.CoachTeam.Id ? FootballGame.TURN_HOME_TEAM : FootballGame.TURN_AWAY_TEAM;
        var live = new LiveGame(_rig.Session, _rig.Season, _rig.CoachTeam, game, _rig.Session.Football.getGameStrategies(), _rig.Session.Football.GetOnFieldPersonaEngine());
        live.SelectCategory(type);
        live.SelectedIndex = live.PlaysOf(type).ToList().IndexOf(play);
        var outlook = live.DescribeSelectedPlay()!;

        Assert.Equal((designed.LowYards, designed.HighYards), (outlook.MinYards, outlook.MaxYards));
        Assert.True(designed.HighYards > 0);
        // The translated text holds a placeholder for the number, so only the part before the
        // first brace can be looked for in the finished summary.
        Assert.Contains(Text(riskKey).Split('{')[0], screen.SummaryLabel!.Text, StringComparison.Ordinal);
        Assert.Equal(riskKey == "strategy_details_risk_interception", outlook.RisksInterception);
        // The other type's risk word must be missing; Ordinal makes this search case-sensitive.
        Assert.DoesNotContain(type == TYPE_RUNNING_PLAY ? "Interception" : "loss", screen.SummaryLabel.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// One screen goes through two refused saves and then an accepted one, keeping its state
    /// between them, so each step corrects only what the last refusal named.
    /// </summary>
    [Fact]
    public void The_creator_drops_the_positions_on_a_type_change_refuses_an_empty_name_or_play_and_adds_a_valid_one()
    {
        var screen = Open<CreateStrategyScreen>(CreateStrategyScreen.ScreenKey, null);
        Assert.False(screen.BalanceSection!.ActiveSelf);
        // Picked under the opening type, so that the type change has a position to drop.
        screen.OnPositionClick(FootballPlayer.POSITION_HALFBACK);
        screen.OnPlayTypeClick(TYPE_PASSING_SHORT_PLAY);
        _rig.Clock.Advance(20);
        var theme = Assets.Scripts.UI.Theme.Require();
        // Rebuilds the colour a faded caption has on its button by blending from the background
        // towards the text by the opacity, then holds it to the contrast small text needs.
        var faded = Microsoft.Xna.Framework.Color.Lerp(theme.Raised, theme.TextPrimary, CreateStrategyScreen.FadedPlayType);
        Assert.True(Contrast.Ratio(faded, theme.Raised) >= Assets.Scripts.UI.Theme.SmallTextContrast, "A type not chosen reads as one that cannot be.");
        Assert.Contains(screen.PlayTypeButtons, button => button.Content is Myra.Graphics2D.UI.Label { Opacity: CreateStrategyScreen.FadedPlayType });
        Assert.Empty(screen.listIncludedPositions);
        Assert.True(screen.BalanceSection.ActiveSelf);

        // With a name but no position left, the refusal must be about the position.
        screen.NameField!.Text = "Slot Sweep";
        Click(screen.OnValidateClick, () => screen.Pending);
        Assert.Equal(Text("playbook_error_position"), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);

        screen.OnPositionClick(FootballPlayer.POSITION_WIDE_RECEIVER);
        screen.OnSelectPassingBalanceClick(PassingPlayBalance.PassingMax);
        // Now a position is there and the name is only spaces, which must count as empty.
        screen.NameField.Text = "   ";
        Click(screen.OnValidateClick, () => screen.Pending);
        // Waiting for the worker advances the clock a varying number of frames: the toast may be showing or still queued.
        var toasts = ToastService.Find(_rig.Clock.Loop)!;
        Assert.Contains(Text("playbook_error_name"), toasts.QueuedMessages.Append(toasts.CurrentToast?.Text));
        // Neither refusal may leave a play on the team.
        Assert.Empty(_rig.CoachTeam.GetListCustomStrategies());

        // Outer spaces are trimmed on saving, so this is stored as "Slot Sweep". The 20 looked for
        // in the summary is also the stored play's RiskProbability.
        screen.NameField.Text = "  Slot Sweep ";
        screen.OnSelectRiskLevelClick(CustomPlayRules.RiskIntermediate);
        Assert.Contains("20", screen.SummaryLabel!.Text, StringComparison.Ordinal);
        Click(screen.OnValidateClick, () => screen.Pending);
        var play = Assert.Single(_rig.CoachTeam.GetListCustomStrategies());
        Assert.Equal(("Slot Sweep", TYPE_PASSING_SHORT_PLAY, 20, true), (play.name, play.type, play.RiskProbability, play.IsCustom));
        // Comparing ids through the saved season proves the play was written out and not just held
        // in memory.
        Assert.Equal(play.id, Assert.Single(_rig.SavedSeason()!.getTeamById(_rig.CoachTeam.Id)!.GetListCustomStrategies()).id);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The learner has no node for a play just created, yet the dashboard must list it. The row
    /// therefore carries a node the learner does not hold, and the count taken before creation must
    /// be unchanged after the screen has opened.
    /// </summary>
    [Fact]
    public void A_play_drawn_up_and_added_shows_in_the_play_book_before_its_first_game()
    {
        var team = _rig.CoachTeam;
        var learner = team.StrategyLearner!;
        var known = learner.GetListOffenseNodes().Count;
        var creator = Open<CreateStrategyScreen>(CreateStrategyScreen.ScreenKey, null);
        creator.NameField!.Text = "Counter Trey";
        creator.OnPositionClick(FootballPlayer.POSITION_HALFBACK);
        Click(creator.OnValidateClick, () => creator.Pending);
        var play = Assert.Single(team.GetListCustomStrategies());

        var screen = Open<StrategiesDashboardScreen>(StrategiesDashboardScreen.ScreenKey, new StrategiesDashboardArgs { TeamId = team.Id });

        var row = Assert.Single(screen.OffenseRows, r => r.Node.StrategyId == play.id);
        Assert.Same(play, row.Strategy);
        Assert.True(screen.CanDelete(row.Node));
        // Headers among the children have no cell component; OfType drops the nulls they give.
        var cells = screen.ListHost!.Children.Select(c => c.GetComponent<StrategyDashboardCell>()).OfType<StrategyDashboardCell>().ToList();
        Assert.Contains(cells, cell => cell.StrategyName!.Text.Contains("Counter Trey", StringComparison.Ordinal) && cell.StrategySuccessRate!.Text == Text("playbook_not_run"));
        Assert.Equal(known, learner.GetListOffenseNodes().Count);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Expected names run from the top: the offence header and its content, then the defence header
    /// and its content. With one known offence play the first note gives way to row 0, while the
    /// defence keeps its own.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Header", "EmptyGroup", "Header", "EmptyGroup" })]
    [InlineData(true, new[] { "Header", "StrategyRow0Holder", "Header", "EmptyGroup" })]
    public void A_side_whose_plays_the_learner_does_not_know_yet_says_so_under_its_header(bool offenseKnown, string[] shown)
    {
        var team = _rig.CoachTeam;
        var learner = team.StrategyLearner!;
        // Nodes the league came with would add rows, so both maps start empty.
        learner.MapOffenseStrategyIdAndNode.Clear();
        learner.MapDefenseStrategyIdAndNode.Clear();
        if (offenseKnown)
        {
            var first = _rig.Session.Football.getGameStrategies().listOffenseStrategies[0].id;
            learner.MapOffenseStrategyIdAndNode[first] = new FootballStrategyNode(first);
        }

        var screen = Open<StrategiesDashboardScreen>(StrategiesDashboardScreen.ScreenKey, new StrategiesDashboardArgs { TeamId = team.Id });

        Assert.Equal(shown, screen.ListHost!.Children.Select(child => child.Name));
    }

    /// <summary>
    /// Three added nodes cover the cases: a play from the book, the team's own play, and the id
    /// "gone" with no play behind it.
    /// </summary>
    [Fact]
    public void The_dashboard_lists_the_known_plays_by_id_and_deletes_an_own_play_with_its_learner_node()
    {
        var team = _rig.CoachTeam;
        var play = new FootballGameStrategy("Hook and Go", TYPE_PASSING_SHORT_PLAY, true, 0, [6], PassingPlayBalance.Balanced);
        team.AddNewCustomStrategy(play);
        var book = _rig.Session.Football.getGameStrategies();
        var learner = team.StrategyLearner!;
        learner.MapOffenseStrategyIdAndNode[book.listOffenseStrategies[0].id] = new FootballStrategyNode(book.listOffenseStrategies[0].id);
        learner.MapOffenseStrategyIdAndNode[play.id] = new FootballStrategyNode(play.id);
        learner.MapOffenseStrategyIdAndNode["gone"] = new FootballStrategyNode("gone");

        var screen = Open<StrategiesDashboardScreen>(StrategiesDashboardScreen.ScreenKey, new StrategiesDashboardArgs { TeamId = team.Id });
        // Ids are compared ordinally, from highest to lowest, and a node without a play still
        // takes its row.
        Assert.Equal(learner.GetListOffenseNodes().Select(n => n.StrategyId).OrderDescending(StringComparer.Ordinal), screen.OffenseRows.Select(r => r.Node.StrategyId));
        Assert.Contains(screen.OffenseRows, r => r.Strategy is null && StrategyDashboardCell.NameOf(r.Strategy, r.Node) == "gone" && !r.Node.IsCustom());
        // Single also shows that an own play with a learner node is not listed a second time from
        // the team's list.
        var own = Assert.Single(screen.OffenseRows, r => r.Node.IsCustom());
        Assert.Same(play, own.Strategy);
        Assert.False(screen.CanDelete(screen.OffenseRows.First(r => !r.Node.IsCustom()).Node));
        var cells = screen.ListHost!.Children.Select(c => c.GetComponent<StrategyDashboardCell>()).OfType<StrategyDashboardCell>().ToList();
        Assert.Equal(screen.OffenseRows.Count + screen.DefenseRows.Count, cells.Count);
        // Offence cells come first and Zip stops at the shorter sequence, so offence rows meet
        // their own cells and the defence cells are left out. Of these, only the own play's cell
        // may have a button.
        Assert.Equal([own.Node.StrategyId], screen.OffenseRows.Zip(cells).Where(pair => pair.Second.CellButton is not null).Select(pair => pair.First.Node.StrategyId));

        // The tap only asks. The frames let the confirmation exist before its handler is taken,
        // and Pending is read after the confirm because the deletion is the work to wait for.
        _rig.OnLoop(() => screen.OnStrategyClick(own.Strategy, own.Node));
        _rig.Clock.Advance(3);
        _rig.OnLoop(screen.Confirmation!.OnConfirmClick);
        _rig.Clock.Advance();
        _rig.Pump(screen.Pending);

        // Deletion has to reach four places: the rows on screen, the team's list, the learner's
        // map and the saved season.
        Assert.DoesNotContain(screen.OffenseRows, r => r.Node.IsCustom());
        Assert.Empty(team.GetListCustomStrategies());
        Assert.False(learner.MapOffenseStrategyIdAndNode.ContainsKey(play.id));
        Assert.Empty(_rig.SavedSeason()!.getTeamById(team.Id)!.GetListCustomStrategies());
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The rate is successes over total runs, cut and not rounded: 2 of 3 is 66.7 and shows 66%.
    /// With no runs there is nothing to divide, so a text is shown. A missing play falls back to
    /// its id, and a "&lt;" typed in a name is escaped so that it shows as text.
    /// </summary>
    [Theory]
    [InlineData("quick_out", "Quick Out", 2, 1, "Quick Out", "66%")]
    [InlineData("custom_7", "Hook <i>and</i> Go", 1, 2, "<b>Hook &lt;i>and&lt;/i> Go</b>", "33%")]
    [InlineData("retired_play", null, 0, 3, "retired_play", "0%")]
    [InlineData("custom_8", null, 3, 0, "<b>custom_8</b>", "100%")]
    [InlineData("custom_9", "Fresh Play", 0, 0, "<b>Fresh Play</b>", "Not run yet")]
    public void A_strategy_row_names_the_play_or_its_id_bolds_an_own_play_and_drops_the_rates_fraction(string id, string? name, int successes, int failures, string markup, string rate)
    {
        var node = new FootballStrategyNode(id) { successesCount = successes, failuresCount = failures };
        var play = name is null ? null : new FootballGameStrategy { id = id, name = name };
        var cell = StrategyDashboardCell.Build(_rig.Clock.Create("Host"), HeadlessUi.Theme, "StrategyRow0", null);

        cell.SetStrategyNode(play, node);

        Assert.Equal(Commands(markup), cell.StrategyName!.Text);
        Assert.Equal(Commands(rate), cell.StrategySuccessRate!.Text);
        // Built with null as its last argument, the cell has no button even for the custom ids.
        Assert.Null(cell.CellButton);
    }

    /// <summary>
    /// Runs the expected markup through the theme's own SetText, so the comparison is made on the
    /// converted form and does not depend on how the theme writes its tags.
    /// </summary>
    private static string Commands(string markup)
    {
        var label = HeadlessUi.Theme.Label(null);
        HeadlessUi.Theme.SetText(label, markup);
        return label.Text;
    }

    private string Text(string key) => TranslationService.Find(_rig.Clock.Loop)!.GetString(key);

    // The play is saved by a command of the session: the tap returns before it is.
    private void Click(Action tap, Func<Task> pending)
    {
        _rig.OnLoop(tap);
        // pending is a function so that the task is read after the tap; a task passed directly
        // would be the one from before it.
        _rig.Pump(pending());
    }

    /// <summary>
    /// Home is pushed first so that the screen opens above it, and three frames let it load. If
    /// another screen is current, the result is null and the caller fails at its first use.
    /// </summary>
    private T Open<T>(string key, Assets.Scripts.UI.Navigation.INavigationArgs? args)
        where T : AbstractPlayerScreen
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(key, args, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
