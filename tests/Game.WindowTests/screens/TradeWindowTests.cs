/*
 * Arranges a new league so that one particular trade is acceptable, has a script make, undo and
 * remake that trade in the real window, and then opens the save to see where the two players ended
 * up. The arrangement runs inside the save's edit callback and hands its picks out through
 * captured locals, which both the script and the final checks use. It must therefore come before
 * the script is built and the game is started.
 */
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// The trade builder in a real window: the home's next-step card leads to the trade builder, a player given and a player
/// asked for through the two clubs' roster pickers, a deal undone and made again, and the players changing clubs. The screens are kept.
/// </summary>
[Collection(ScreenCollectionC.Name)]
public sealed class TradeWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task A_trade_built_from_two_rosters_is_undone_then_made_and_moves_both_players()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "trade-", "trade-picker", "trade-builder", "trade-deal");
        var (_, team) = WindowSaves.CreateLeague(run.SaveRoot, 808);
        string given = string.Empty, asked = string.Empty;
        var askedRow = 0;
        WindowSaves.EditLastSlot(run.SaveRoot, season =>
        {
            var coach = season.getTeamById(team.Id)!;
            var other = season.ListTeams.First(t => t.Id != team.Id);
            other.TeamMoney += 200;
            // The index is taken before the empty rows are filtered out, so it still names the row
            // on the screen: with ratings 80, none and 62 the pick is index 2, clicked as
            // LineupRow2. The lowest rating among the first seven rows wins, and a tie goes to the
            // earlier row.
            var rows = LineupBuilder.BuildRows(other, LineupUnit.Offense, false);
            (asked, askedRow) = rows.Select((row, index) => (row, index)).Where(entry => entry.row.Player != null && entry.index < 7)
                .OrderBy(entry => entry.row.Player!.GetPlayerRating()).Select(entry => (entry.row.Player!.Id, entry.index)).First();
            // Row 1 here has to be the same player as the LineupRow1 that the script clicks in the
            // coach's picker.
            given = LineupBuilder.BuildRows(coach, LineupUnit.Offense, false)[1].Player!.Id;
            // Tries the same deal in the engine first, so that an unacceptable one fails here,
            // before a window is opened.
            var trade = new TradeNegotiation(season, coach, other);
            trade.AddPlayer(coach.getFootballPlayerById(given)!, false, true);
            trade.AddPlayer(other.getFootballPlayerById(asked)!, true, true);
            Assert.Equal(TradeFeedbackKind.Acceptable, trade.Evaluate(false).Kind);
        });
        var row = "LineupRow" + askedRow;

        await run.PlayAsync(display, $"""
            wait 20
            click ContinueButton
            waitfor NextGameCard
            wait 20
            scrollto NextStepCard
            wait 5
            click NextStepCard
            waitfor CoachAddPlayerButton
            wait 10
            click CoachAddPlayerButton
            waitfor LineupRow1
            wait 10
            click LineupRow1
            waitfor SecondAddPlayerButton
            wait 20
            click SecondAddPlayerButton
            waitfor {row}
            wait 20
            shot trade-picker
            click {row}
            waitfor TradeValidateButton
            wait 20
            shot trade-builder
            click TradeValidateButton
            waitfor TradeUndoButton
            wait 10
            shot trade-deal
            click TradeUndoButton
            waitfor TradeValidateButton
            wait 10
            click TradeValidateButton
            waitfor NextGameCard
            wait 10
            """);

        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            Assert.Equal(team.Id, saved.GetPlayerTeamById(asked)!.Id);
            // Compares with the coach's club because the other club's id is not kept outside the
            // edit callback.
            Assert.NotEqual(team.Id, saved.GetPlayerTeamById(given)!.Id);
            // One matching entry is enough, so this does not tell how the undone deal was
            // recorded.
            Assert.Contains(EngineSession.Current.Data.GetTradeHistory(), h => h.Type == TransactionHistory.TransactionType.Trade);
        }));
        run.AssertShotsDrawn();
    }
}
