/*
 * Plays live football games through the game screen, from the quick-play popup to the box score,
 * and checks what the user sees and what is saved. A test first opens the game scene with a seeded
 * league, then pushes the game screen, which needs that scene's controller. Taps are sent through
 * the rig's loop, frames are advanced by hand, and saving or closing work is pumped to completion
 * before its result is read. The random seed, the session and the clipboard service are shared
 * beyond a single test, so tests restore or begin them anew where they use them.
 */
using Game.Tests.UI;
using Assets.Scripts.Platform;
using Assets.Scripts.Scenes;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.Scenes;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.LiveGames;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other. This class also
/// changes static state, such as the random seed and the clipboard, which overlapping tests could
/// disturb.
/// </summary>
[Collection(LoggerCollection.Name)]
public sealed class GameScreenFlowTests : IDisposable
{
    private readonly SceneRig _rig = new();

    public void Dispose()
    {
        // The seed is static and was set while the league was opened. It is released here so that
        // later tests do not go on drawing from this sequence.
        RandomExtension.Unseed();
        _rig.Dispose();
    }

    /// <summary>
    /// Follows one game from its first offer to the shared result. The steps build on each other:
    /// the popup must be gone before the snaps, and the game must be closed before the box score
    /// and the cleared save can be checked.
    /// </summary>
    [Fact]
    public void A_new_game_offers_quick_play_then_snaps_are_saved_and_a_sim_to_the_end_opens_the_box_score()
    {
        var coach = OpenGameSceneWithLeague(31);
        var screen = PushGameScreen();

        Assert.True(screen.QuickPlayPopup!.IsVisible);
        _rig.OnLoop(screen.QuickPlayPopup.Hide);
        Advance(10);
        Assert.False(screen.QuickPlayPopup.IsVisible);
        var theme = Assets.Scripts.UI.Theme.Require();
        // Categories that are not chosen must keep the contrast required of small text, measured
        // against the raised surface they are drawn on.
        Assert.All(screen.CategoryButtons, button => Assert.True(
            Contrast.Ratio(((Myra.Graphics2D.UI.Label)button.Content).TextColor, theme.Raised) >= Assets.Scripts.UI.Theme.SmallTextContrast,
            "A category that is not chosen reads as one that cannot be."));

        for (var snap = 0; snap < 3; snap++)
        {
            _rig.OnLoop(screen.OnNextPlayClick);
            Advance(1);
        }

        // Saving finishes apart from the tap that asked for it, so the rig is pumped until the
        // save is done before the stored game is read.
        _rig.PumpUntil(_rig.Session.Football.WhenCurrentGameSaved());
        Assert.NotNull(_rig.Session.Football.GetCurrentGame());
        Assert.False(string.IsNullOrWhiteSpace(screen.DebugLabel!.Text));
        Assert.True(screen.ResultScreen!.SceneObject.ActiveSelf);

        _rig.OnLoop(screen.OnSkipGameClick);
        Advance(10);
        // Closing the game is pending work of the screen. Looking for the box score before it
        // completes could still find the game screen.
        _rig.PumpUntil(screen.Pending);

        var boxScore = _rig.Screen<GameScoreScreen>();
        var season = _rig.Session.Football.GetSeason()!;
        var game = season.GetTodayTeamGameScore(coach)!;
        // The box score must hold the very object recorded in the season, not merely one with
        // equal numbers.
        Assert.Same(game, boxScore.CurrentGamescore);
        Assert.Equal(6, boxScore.GameSummaryCard!.Rows.Count);
        Assert.Equal((double)game.finalHomeTeamScore, boxScore.GameSummaryCard.Rows[0].HomeValue);
        var head = Assert.IsType<Myra.Graphics2D.UI.Grid>(boxScore.GameSummaryCard.Content!.Widgets[0]);
        Assert.Equal(GameSummaryCard.HeadKeys.Select(key => boxScore.GetString(key)), head.Widgets.OfType<Myra.Graphics2D.UI.Label>().Select(label => label.Text));
        // One head and six statistic rows make seven widgets.
        Assert.Equal(7, boxScore.GameSummaryCard.Content.Widgets.Count);
        Assert.True(season.HasToFinishDay);
        _rig.PumpUntil(_rig.Session.Football.WhenCurrentGameSaved());
        // A closed game must no longer be stored as the current one, or the next visit would
        // resume it. The wait above lets the last write finish first.
        Assert.Null(_rig.Session.Football.GetCurrentGame());

        var clipboard = new RecordingClipboard();
        var previous = Assets.Scripts.Services.OsTaskHelper.Clipboard;
        // The clipboard is a static service, so the previous one is put back in the finally block
        // even if sharing throws.
        Assets.Scripts.Services.OsTaskHelper.Clipboard = clipboard;
        try
        {
            boxScore.OnShareGameScoreClick();
        }
        finally
        {
            Assets.Scripts.Services.OsTaskHelper.Clipboard = previous;
        }

        var home = season.getTeamById(game.homeTeamId!)!;
        // Assert.Single also proves that one tap copied exactly one text, which has to hold both
        // the full team name and the score.
        Assert.Contains(home.teamCompleteName, Assert.Single(clipboard.Texts), StringComparison.Ordinal);
        Assert.Contains($"{game.finalHomeTeamScore}-{game.finalVisitorTeamScore}", Assert.Single(clipboard.Texts), StringComparison.Ordinal);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The chosen styles are only lent to the team for the simulation, so the test looks for the
    /// team's own styles twice: on the object in memory and in the season read back from the slot.
    /// </summary>
    [Fact]
    public void A_quick_sim_plays_the_whole_game_with_the_chosen_styles_and_gives_the_team_its_own_back()
    {
        var coach = OpenGameSceneWithLeague(32);
        var team = _rig.Session.Football.GetSeason()!.getTeamById(coach)!;
        (team.CoachingOffenseStrategy, team.CoachingDefenseStrategy) = (0, 1);
        var screen = PushGameScreen();

        // The team's own pair is (0, 1) and the chosen pair is (2, 0). They differ in both places,
        // so a style that was not given back shows up whichever side it belongs to.
        _rig.OnLoop(screen.QuickPlayPopup!.OnAutoGameClick);
        _rig.OnLoop(() => screen.QuickPlayPopup.OnOffenseStrategySelected(2));
        _rig.OnLoop(() => screen.QuickPlayPopup.OnDefenseStrategySelected(0));
        Advance(10);
        _rig.PumpUntil(screen.Pending);

        Assert.NotNull(_rig.Screen<GameScoreScreen>().CurrentGamescore);
        Assert.Equal((0, 1), (team.CoachingOffenseStrategy, team.CoachingDefenseStrategy));
        Assert.Empty(_rig.Clock.Errors);

        // What is on disk is what the user set: a crash now would not keep the lent styles.
        _rig.PumpUntil(_rig.Session.Football.WhenCurrentGameSaved());
        // A new session initialised from the same saver makes the season below come from the
        // stored records. Without this the assertions would only see the objects already checked
        // in memory.
        TestSession.Begin();
        _rig.Session.Football.Init(_rig.Session.Data.DataSaver!);
        var saved = _rig.Session.Football.GetSeason()!.getTeamById(coach)!;
        Assert.True(_rig.Session.Football.GetSeason()!.HasToFinishDay);
        Assert.Equal((0, 1), (saved.CoachingOffenseStrategy, saved.CoachingDefenseStrategy));
    }

    /// <summary>
    /// Skipping from the opening quarter must stop at the start of the second, not run on to the
    /// end of the match.
    /// </summary>
    [Fact]
    public void A_simulated_quarter_shows_how_many_snaps_it_played_and_its_last_lines_on_the_result_panel()
    {
        OpenGameSceneWithLeague(36);
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);

        _rig.OnLoop(screen.OnSkipQuarterClick);
        Advance(1);

        Assert.True(screen.ResultScreen!.SceneObject.ActiveSelf);
        // The number of snaps depends on the simulation, so only the part of the translated title
        // before its first placeholder is compared.
        Assert.StartsWith(_rig.Translate("game_skip_summary_title").Split('{')[0], screen.ResultTitle!.Text, StringComparison.Ordinal);
        Assert.False(string.IsNullOrWhiteSpace(screen.ResultText!.Text));
        // No success or failure mark: the title starts where the text does, with no blank mark before it.
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));
        Assert.False(screen.ResultAnimatedSquare!.Visible);
        // Both left edges are read in global coordinates, which are meaningful only after the
        // layout pass above. A hidden mark that still took up room would push the title to the
        // right of the text.
        Assert.Equal(screen.ResultText.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X, screen.ResultTitle.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X);
        Assert.Equal(2, screen.Live!.Game.currentQuarter);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Simulates drive after drive and inspects only those that changed the score. The points are
    /// summed before each drive, so a score by either team counts.
    /// </summary>
    [Fact]
    public void A_simulated_drive_that_ends_on_a_score_tells_that_scoring_play_once()
    {
        OpenGameSceneWithLeague(41);
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);
        var live = screen.Live!;
        var scoringEnds = 0;
        // The limit of 60 drives keeps the loop finite, and a finished match ends it sooner.
        for (var drive = 0; drive < 60 && !live.Game.isFinished; drive++)
        {
            var points = live.Game.homeTeamScore + live.Game.visitorTeamScore;
            _rig.OnLoop(screen.OnSkipSequenceClick);
            Advance(1);
            var lines = screen.ResultText!.Text.Split('\n');

            // A drive that ends the match gives way to the game-over panel, which tells the last play alone.
            if (live.Game.homeTeamScore + live.Game.visitorTeamScore == points || live.Game.isFinished)
            {
                continue;
            }

            scoringEnds++;
            // The scoring play is taken to be the last line that ends with a closing parenthesis.
            var scoringLine = lines.Last(line => line.EndsWith(')'));
            // Asks how many non-empty lines are contained in the scoring line. The line contains
            // itself, so the count is 1. A second copy, or a separate line repeating part of it,
            // would make it 2 and fail.
            Assert.Single(lines, line => line.Length > 0 && scoringLine.Contains(line, StringComparison.Ordinal));
        }

        // Without this check the test would pass without examining anything if no drive had
        // scored.
        Assert.True(scoringEnds > 0, "No simulated drive scored.");
        Assert.Empty(_rig.Clock.Errors);
    }

    // A snap is told in one line or in several: the card keeps at least three lines' room, and grows for more.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_commentary_card_shows_every_line_of_a_snaps_commentary_whole(int lines)
    {
        // The text is set on the label directly, so the number of lines is exact and does not
        // depend on what a simulated play happens to say.
        OpenGameSceneWithLeague(42);
        var screen = PushGameScreen();
        var label = screen.DebugLabel!;
        var card = (Myra.Graphics2D.UI.Panel)label.Parent!;
        var text = string.Join('\n', Enumerable.Range(1, lines).Select(line => $"Line {line} of the play, told at the length a commentary line has"));
        Assets.Scripts.UI.Theme.Require().SetText(label, text);

        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));
        var inside = card.ActualBounds.Height;
        // Measuring at the card's own width with a height of 10000, in effect unlimited, gives the
        // full height of the wrapped text. Comparing that with the card shows whether anything
        // would be cut.
        var needed = label.Measure(new Microsoft.Xna.Framework.Point(card.ActualBounds.Width, 10000)).Y;
        // A block of n lines takes n line heights but only n - 1 gaps between them.
        var threeLines = (Assets.Scripts.UI.Screens.GameTemplates.CommentaryLines * label.Font.LineHeight) + ((Assets.Scripts.UI.Screens.GameTemplates.CommentaryLines - 1) * label.VerticalSpacing);

        Assert.True(needed <= inside, $"{lines} lines take {needed}, the card holds {inside}.");
        Assert.True(inside >= threeLines, $"The card holds {inside}, less than three lines' {threeLines}.");
    }

    // A pass looks for its targets; a run is handed to its carriers, and the line under the play says which.
    [Theory]
    [InlineData(true, "potential_ball_carriers")]
    [InlineData(false, "potential_receivers")]
    public void The_line_under_a_play_names_a_runs_ball_carriers_and_a_passs_targets(bool run, string captionKey)
    {
        OpenGameSceneWithLeague(43);
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);
        // Play categories are checked from the attacking side, so snaps are played until the
        // coach's team has the ball. The limit of 100 stops the test from looping forever if that
        // never happens.
        for (var snap = 0; snap < 100 && !screen.Live!.IsCoachOnOffense; snap++)
        {
            _rig.OnLoop(screen.OnNextPlayClick);
            Advance(1);
        }

        _rig.OnLoop(run ? screen.OnRunningPlaysClick : screen.OnShortPassesPlaysClick);
        Advance(1);

        Assert.True(screen.StrategyReceivers!.Visible);
        // The names that follow the caption depend on the generated league, so only the start of
        // the line is fixed.
        Assert.StartsWith(screen.GetString(captionKey), screen.StrategyReceivers.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_pass_play_names_its_receivers_in_full_under_the_play_list()
    {
        OpenGameSceneWithLeague(43);
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);
        var live = screen.Live!;
        for (var snap = 0; snap < 100 && !live.IsCoachOnOffense; snap++)
        {
            _rig.OnLoop(screen.OnNextPlayClick);
            Advance(1);
        }

        // Confirms that the loop ended because the coach's team got the ball and not because it
        // ran out of snaps, so a failure further down is not mistaken for a layout fault.
        Assert.True(live.IsCoachOnOffense);
        _rig.OnLoop(screen.OnShortPassesPlaysClick);
        Advance(1);
        var receivers = screen.StrategyReceivers!;
        var picker = receivers.Parent!;
        // Layout is run by hand for the full logical canvas, because the bounds and global
        // positions below are read from it.
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, Assets.Scripts.Platform.PortraitCanvas.LogicalWidth, Assets.Scripts.Platform.PortraitCanvas.LogicalHeight));

        Assert.True(receivers.Visible);
        Assert.Contains(live.DescribeSelectedPlay()!.Receivers[0], receivers.Text, StringComparison.Ordinal);
        var bottom = receivers.ToGlobal(Microsoft.Xna.Framework.Point.Zero).Y + receivers.Bounds.Height;
        // Two separate faults are ruled out: a line reaching below the picker's lower edge, and,
        // in the next check, a line given less height than its wrapped text needs.
        Assert.True(bottom <= picker.ToGlobal(Microsoft.Xna.Framework.Point.Zero).Y + picker.Bounds.Height, "The receivers' line is cut at the bottom of the play picker.");
        Assert.True(receivers.Bounds.Height >= receivers.Measure(new Microsoft.Xna.Framework.Point(picker.Bounds.Width, 10000)).Y, "The receivers' line is squeezed.");
    }

    [Fact]
    public void A_defensive_call_tells_its_pass_coverage_as_points_for_each_pass_length_not_as_yards()
    {
        OpenGameSceneWithLeague(38);
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);
        var live = screen.Live!;
        // Here the loop runs the other way, until the coach's team is defending, since only then
        // is the selected play a defensive call.
        for (var snap = 0; snap < 100 && live.IsCoachOnOffense; snap++)
        {
            _rig.OnLoop(screen.OnNextPlayClick);
            Advance(1);
        }

        Assert.False(live.IsCoachOnOffense);
        var call = live.SelectedPlay!;
        // The expected text is built from the call's own three values and the translated pattern,
        // so it holds whichever play is preselected. The invariant culture keeps the number format
        // independent of the machine.
        Assert.Equal(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, _rig.Translate("strategy_details_defense"), call.malusRun, call.malusShortPass, call.malusMediumPass),
            screen.CurrentStrategyDescription!.Text);
        Assert.DoesNotContain("yds", screen.CurrentStrategyDescription.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, "1 yard to the end zone")]
    [InlineData(2, "2 yards to the end zone")]
    [InlineData(63, "63 yards to the end zone")]
    public void The_distance_to_the_end_zone_counts_its_yards_in_the_right_number(int yards, string expected)
    {
        OpenGameSceneWithLeague(39);
        var screen = PushGameScreen();

        // Only the wording depends on the argument: 1 takes the singular, while 2 and 63 take the
        // plural. The state of the game on screen plays no part in the expectation.
        Assert.Equal(expected, screen.DistanceToGoal(yards));
    }

    // Every team of the league takes the city and name given, so that whichever has the ball is named so. A label
    // shows a slash as its look-alike, the drawing's commands being written with slashes.
    [Theory]
    [InlineData("  Port   Alder ", "Rooks", "Port Alder ball")]
    [InlineData("Port <b>Alder</b> & Co", "Rooks", "Port <b>Alder<\u2215b> & Co ball")]
    [InlineData("", " The  Rooks", "The Rooks ball")]
    public void The_team_with_the_ball_and_the_box_score_s_teams_are_named_by_their_city_as_it_reads_and_shown_literally(string city, string name, string expected)
    {
        // The names are changed before the season is saved, so the screen loads them. Spaces at
        // the ends are dropped and inner runs become one, so "  Port   Alder " reads "Port Alder".
        // An empty city falls back to the team's name, tidied the same way.
        OpenGameSceneWithLeague(40, season => season.ListTeams.ForEach(team => (team.City, team.Name) = (city, name)));
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);

        Assert.Equal(expected, screen.CurrentOffenseTeamLabel!.Text);
        _rig.OnLoop(screen.OnNextPlayClick);
        Advance(1);
        Assert.Equal(expected, screen.CurrentOffenseTeamLabel.Text);

        // The box score names the teams the same way.
        _rig.OnLoop(screen.OnSkipGameClick);
        Advance(10);
        _rig.PumpUntil(screen.Pending);
        var boxScore = _rig.Screen<GameScoreScreen>();
        // Cuts the suffix to get the bare name, so "Port Alder ball" gives "Port Alder", which the
        // box score lines must start with.
        var named = expected[..^" ball".Length];
        Assert.StartsWith(named + " win", boxScore.WinningTeamLabel!.Text, StringComparison.Ordinal);
        // A notable player's label may be hidden, so only the visible ones are checked.
        Assert.All(new[] { boxScore.HomeNotablePlayer!, boxScore.VisitorNotablePlayer! }.Where(label => label.Visible), label => Assert.StartsWith(named + ": ", label.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void A_run_that_gains_but_falls_short_on_fourth_down_gives_the_ball_away_and_shows_as_a_failure()
    {
        // Each time the coach's team has the ball, the situation is forced to a fourth down that a
        // run can hardly convert. The test then looks for runs that gained and still lost the
        // ball.
        OpenGameSceneWithLeague(37);
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);
        var live = screen.Live!;
        var shortGains = 0;
        // Three such runs are enough. The loop also ends after 300 snaps or when the match is
        // over.
        for (var snap = 0; snap < 300 && shortGains < 3 && !live.Game.isFinished; snap++)
        {
            var fourthAndLong = live.IsCoachOnOffense;
            if (fourthAndLong)
            {
                // Fourth and 40 from midfield: a run that gains falls short and the ball goes over where it stops.
                (live.Game.driveNumber, live.Game.driveDistance, live.Game.distanceToGoal) = (3, 40, 60);
                live.SelectCategory(LiveGame.RunCategory);
            }

            _rig.OnLoop(screen.OnNextPlayClick);
            Advance(1);
            // The other team takes over facing the opposite way. A gain of 5 from 60 leaves 55 to
            // the goal, so the opponents have 100 - 55 = 45 to go, and 45 - 40 gives back the gain
            // of 5. Runs with no gain or a loss give zero or less and are skipped.
            var gained = live.Game.distanceToGoal - 40;
            if (fourthAndLong && !live.IsCoachOnOffense && gained > 0 && !live.Game.isFinished)
            {
                shortGains++;
                Assert.Equal(GameScreen.FailTitle, screen.ResultTitle!.Text);
            }
        }

        // Guards against a run of the loop in which no snap met the condition, which would
        // otherwise pass with nothing checked.
        Assert.True(shortGains > 0, "No run gained on fourth down.");
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_game_left_after_some_snaps_resumes_where_it_stopped_without_the_quick_play_popup()
    {
        OpenGameSceneWithLeague(34);
        var first = PushGameScreen();
        _rig.OnLoop(first.QuickPlayPopup!.Hide);
        for (var snap = 0; snap < 5; snap++)
        {
            _rig.OnLoop(first.OnNextPlayClick);
        }

        // The clock and both scores are copied before the screen is left, to be compared with the
        // game that is loaded afterwards.
        var played = (first.Live!.Game.SecondsPlayed, first.Live.Game.homeTeamScore, first.Live.Game.visitorTeamScore);
        // The save must be complete before the screen closes and the session is replaced, or the
        // second screen could read an earlier state of the game.
        _rig.PumpUntil(_rig.Session.Football.WhenCurrentGameSaved());
        _rig.OnLoop(() => first.Finish(true));
        Advance(10);

        // A restart: the football records are read again from the slot.
        TestSession.Begin();
        _rig.Session.Football.Init(_rig.Session.Data.DataSaver!);
        var second = PushGameScreen();

        Assert.False(second.QuickPlayPopup!.IsVisible);
        // Equal seconds and scores show that the stored game was resumed. A newly started game
        // would also have brought the quick-play popup back, which the line above rules out.
        Assert.Equal(played, (second.Live!.Game.SecondsPlayed, second.Live.Game.homeTeamScore, second.Live.Game.visitorTeamScore));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Typed_names_show_literally_in_the_header_the_commentary_the_quick_play_popup_and_the_box_score()
    {
        // Both names hold a tag that is never closed. Text read as markup would lose the tag, so
        // finding the whole constant in a label shows that it was kept literal.
        const string City = "<b>Harbor";
        const string Player = "<i>Ace";
        OpenGameSceneWithLeague(35, season =>
        {
            // Only the coach's team gets the marked city, while all players share one name, so it
            // does not matter which player the commentary picks.
            season.ListTeams[0].City = City;
            season.ListTeams.SelectMany(team => team.ListPlayers).ToList().ForEach(player => player.Name = Player);
        });
        var screen = PushGameScreen();
        var popup = screen.QuickPlayPopup!;
        var userTeamLabels = new[] { screen.HomeTeamLabel!, screen.VisitorTeamLabel!, popup.HomeTeamName!, popup.VisitorTeamName! };

        // The coach's team may be at home or visiting, so it is enough that one of the labels
        // shows the city.
        Assert.Contains(userTeamLabels, label => label.Text.Contains(City, StringComparison.Ordinal));
        _rig.OnLoop(popup.Hide);
        // Snaps until a line names a player: a punt or a turnover line names only the teams.
        for (var snap = 0; snap < 100 && !screen.DebugLabel!.Text.Contains("Ace", StringComparison.Ordinal); snap++)
        {
            _rig.OnLoop(screen.OnNextPlayClick);
            Advance(1);
        }

        Assert.Contains(Player, screen.DebugLabel!.Text, StringComparison.Ordinal);
        Assert.Contains(Player, screen.ResultText!.Text, StringComparison.Ordinal);
        _rig.OnLoop(screen.OnSkipGameClick);
        Advance(10);
        _rig.PumpUntil(screen.Pending);

        var boxScore = _rig.Screen<GameScoreScreen>();
        Assert.Contains(new[] { boxScore.HomeTeamLabel!, boxScore.VisitorTeamLabel! }, label => label.Text.Contains(City, StringComparison.Ordinal));
        Assert.All(new[] { boxScore.HomeNotablePlayer!, boxScore.VisitorNotablePlayer! }, label => Assert.Contains(Player, label.Text, StringComparison.Ordinal));
        var winner = boxScore.WinningTeamLabel!.Text;
        // Reads as a condition: if the winner's line mentions Harbor at all, it must show the city
        // with its tag. When the other team wins there is nothing to check.
        Assert.True(!winner.Contains("Harbor", StringComparison.Ordinal) || winner.Contains(City, StringComparison.Ordinal), winner);
        Assert.Empty(_rig.Clock.Errors);
    }

    // The closing runs on the session's worker: a tap while it runs, or the command asked again once the day's score is
    // recorded, records nothing more; an unfinished match is not closed at all.
    [Fact]
    public async Task A_finished_game_closes_once_however_often_it_is_tapped_and_an_unfinished_one_not_at_all()
    {
        var coach = OpenGameSceneWithLeague(37);
        var season = _rig.Session.Football.GetSeason()!;
        var team = season.getTeamById(coach)!;
        var screen = PushGameScreen();
        _rig.OnLoop(screen.QuickPlayPopup!.Hide);
        Advance(10);
        var game = screen.Live!.Game;
        // Counts the coach's team's recorded results afresh at each call, so the same expression
        // serves before the close, after it and after the repeated command.
        var played = () => season.ListTeamsStats.Where(stats => stats.TeamId == coach).Sum(stats => stats.Wins + stats.Loses);

        var early = _rig.Session.Commands.CloseLiveGame(season, team, game, null);
        _rig.PumpUntil(early);
        // The command itself refuses an unfinished match, and the two checks below show that the
        // refusal left neither a result nor a day to finish.
        Assert.True((await early).IsRefused);
        Assert.False(season.HasToFinishDay);
        Assert.Equal(0, played());

        // The match is played out on the live game directly, not through the screen's skip button,
        // so the closing is left to the taps below.
        _rig.OnLoop(() => screen.Live.SkipGame());
        var points = team.TrainingPoints;
        // Both taps happen within one action on the loop, so no frame passes between them and the
        // second comes before the first one's closing has been shown.
        _rig.OnLoop(() =>
        {
            screen.OnResultScreenClick();
            screen.OnResultScreenClick();
        });
        _rig.PumpUntil(screen.Pending);
        Advance(10);

        Assert.NotNull(_rig.Screen<GameScoreScreen>().CurrentGamescore);
        Assert.Equal(1, played());
        var closedPoints = team.TrainingPoints;
        // Closing may add training points, so the total is only required not to fall. The exact
        // figure is kept to prove that the repeated command adds nothing.
        Assert.True(closedPoints >= points);
        var again = _rig.Session.Commands.CloseLiveGame(season, team, game, null);
        _rig.PumpUntil(again);
        Assert.True((await again).IsRefused);
        // The second command must leave both numbers as they were: still one result, and the
        // points as the first close left them.
        Assert.Equal((1, closedPoints), (played(), team.TrainingPoints));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Scouting_without_enough_points_spends_nothing_and_says_so()
    {
        var coach = OpenGameSceneWithLeague(33);
        var team = _rig.Session.Football.GetSeason()!.getTeamById(coach)!;
        // One point short of the price is the largest amount that must still be refused.
        team.TrainingPoints = GameScreen.ScoutingPrice - 1;
        var screen = PushGameScreen();

        _rig.OnLoop(screen.OnScoutOffenseClick);
        Advance(1);

        // The balance must be untouched, and the message below tells the user why nothing
        // happened.
        Assert.Equal(GameScreen.ScoutingPrice - 1, team.TrainingPoints);
        Assert.Equal(_rig.Translate("game_config_offense_scout_error"), _rig.ShownToast);
    }

    /// <summary>
    /// Opens the game scene on a saved slot, then puts a generated league into it and returns the
    /// id of the coach's team. The slot needs a player record before Continue is tapped, but the
    /// team ids exist only once the season is made, so the record starts with a placeholder and is
    /// corrected at the end.
    /// </summary>
    private string OpenGameSceneWithLeague(int seed, Action<FootballSeason>? arrange = null)
    {
        var save = SceneRig.Slot("Live");
        _rig.ArrangeSlots([save], save.GameId);
        _rig.ArrangeRecord(save.GameId!, DataContainer.PREFS_PLAYER, new PlayerProfile { TeamId = "placeholder" });
        _rig.StartMenu().OnContinueClick();
        _rig.AdvanceToScene(SceneNames.Game);

        // Seeding comes after the scene has loaded and right before the league is generated, so
        // random draws made while loading do not shift the league that a given seed produces.
        RandomExtension.Seed(seed);
        var teamData = _rig.Session.Data.GetTeamData();
        var city = teamData.listCities.First(c => !c.IsCustom);
        var season = FootballGenerator.CreateNewSeason(
            _rig.Session, new FootballTeam(city.name, teamData.getListTeamNames()[0], city.color) { Conference = city.conference }, new FootballSeasonConfig());
        // Built-in logos need a graphics device; headless screens draw the badge instead.
        season.ListTeams.ForEach(team => team.Logo = string.Empty);
        // The caller's changes are applied before saving, so they are in the stored season as well
        // as in memory.
        arrange?.Invoke(season);
        _rig.Session.Football.SaveSeason(season, true);
        // The loaded profile is changed in place and saved again, which ties the user to the first
        // team of the new season.
        var profile = _rig.Session.Data.GetPlayer()!;
        profile.TeamId = season.ListTeams[0].Id;
        _rig.Session.Data.SavePlayer();
        return profile.TeamId;
    }

    /// <summary>
    /// Must follow OpenGameSceneWithLeague, because the screen manager is taken from the running
    /// game scene. The ten frames let the pushed screen open before it is looked up.
    /// </summary>
    private GameScreen PushGameScreen()
    {
        var screens = (_rig.Loop.Scenes.Controller as QuorvelScene)!.Screens!;
        _rig.OnLoop(() => screens.LoadScreen(GameScreen.ScreenKey));
        Advance(10);
        return _rig.Screen<GameScreen>();
    }

    /// <summary>
    /// Moves the rig's clock on by the given number of frames, one at a time, so screen changes
    /// progress only as far as the test asks.
    /// </summary>
    private void Advance(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _rig.Clock.Advance();
        }
    }
}
