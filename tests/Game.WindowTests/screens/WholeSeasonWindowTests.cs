using System.Text;
using Xunit.Abstractions;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Game.Tests.Screens;

/// <summary>
/// One whole season in the real window, at the regular difficulty with random events on (each one answered as it
/// comes): on the first day a trade and a lineup swap; quick play to the draft; the draft with the coach's picks
/// made by clicking; quick play to the end of the regular season; the coach team's playoff games, each round
/// played while it is still in (and its title celebrated if it wins); and the roll-over into the next season.
/// The screens are kept.
/// </summary>
[Collection(ScreenCollectionA.Name)]
public sealed class WholeSeasonWindowTests(DisplayFixture display, ITestOutputHelper output)
{
    private static readonly string[] Shots = ["season-lineup", "season-trade", "season-draft", "season-playoffs-home", "season-playoffs", "season-end", "season-next"];

    // The rounds a club in the playoffs may play (the first, the second and the final), and one look more: a round
    // whose home was still finishing the day behind its overlay at its look is played at the next.
    private const int PlayoffLooks = 4;

    [SkippableFact]
    public async Task A_season_is_managed_and_played_from_its_first_day_to_the_next_season()
    {
        Skip.If(display.Display is null, display.SkipReason);
        using var run = new WindowRun(output, "whole-season-", Shots) { RandomEvents = true };
        var (created, team) = WindowSaves.CreateLeague(run.SaveRoot, 4321);
        WindowSaves.AllowRandomEvents(run.SaveRoot);
        var arranged = Arrange(run.SaveRoot, team.Id);

        await run.PlayAsync(display, Script(created.DraftDay, created.DaysInSeason, arranged.AskedRow), hangGuard: TimeSpan.FromMinutes(8));

        // The roll-over starts a new transactions log and may retire or release players: the checks hold across it.
        run.Check(() => WindowSaves.InLastSlot(run.SaveRoot, saved =>
        {
            Assert.True(saved.IsOffseason);
            Assert.Equal(0, saved.OffseasonDay);
            Assert.NotEqual(team.Id, saved.GetPlayerTeamById(arranged.Given)?.Id);
            Assert.Contains(saved.getTeamById(team.Id)!.ListPlayers, p => p.DraftTeamId == team.Id);
        }));
        run.AssertShotsDrawn();
        var victory = Path.Combine(run.Work, "season-victory.png");
        if (File.Exists(victory))
        {
            output.WriteLine($"Screen kept at {WindowSaves.Keep(victory, "whole-season-")}");
        }
    }

    private static Arrangement Arrange(string saveRoot, string coachId)
    {
        var arranged = new Arrangement();
        WindowSaves.EditLastSlot(saveRoot, season =>
        {
            var coach = season.getTeamById(coachId)!;
            var other = season.ListTeams.First(t => t.Id != coachId);
            other.TeamMoney += 200;

            // Every other club is weakened as the game weakens a fill-in, so that the coach team wins most of its
            // games, tops its conference and reaches the playoffs through play; how far it goes there is left to
            // its games, and the script plays each round it is still in. Weakened first, as the rows read below
            // are ordered by the ratings the game will show.
            foreach (var player in season.ListTeams.Where(t => t.Id != coachId).SelectMany(t => t.ListPlayers))
            {
                player.MakeReallyBad();
            }

            var rows = LineupBuilder.BuildRows(other, LineupUnit.Offense, false);
            (arranged.Asked, arranged.AskedRow) = rows.Select((row, index) => (row, index))
                .Where(entry => entry.row.Player != null && entry.index < 7)
                .OrderBy(entry => entry.row.Player!.GetPlayerRating())
                .Select(entry => (entry.row.Player!.Id, entry.index))
                .First();
            arranged.Given = LineupBuilder.BuildRows(coach, LineupUnit.Offense, false)[1].Player!.Id;
        });
        return arranged;
    }

    private static string Script(int draftDay, int daysInSeason, int askedRow)
    {
        var script = new StringBuilder($"""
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
            wait 10
            click SecondAddPlayerButton
            waitfor LineupRow{askedRow}
            wait 10
            click LineupRow{askedRow}
            waitfor TradeValidateButton
            wait 10
            shot season-trade
            click TradeValidateButton
            waitfor NextGameCard
            wait 20
            scrollto HomeLineupButton
            wait 5
            click HomeLineupButton
            waitfor LineupSwap1
            wait 10
            click LineupSwap1
            waitfor SwapCandidate0
            click SwapCandidate0
            wait 10
            shot season-lineup
            click BackButton
            waitfor NextGameCard
            wait 20
            scrollto PlayButton
            wait 5

            """);
        AppendDays(script, draftDay);
        script.Append("""
            click PlayButton
            waitfor DraftStartButton
            click DraftStartButton

            """);
        for (var pick = 0; pick < 4; pick++)
        {
            // The 31 other clubs pick between two coach picks, 350 ms each: longer than one step may wait.
            script.Append(pick == 0 ? string.Empty : "wait 480\n");
            // Picking last in each round, the coach may find a tab emptied by the time his turn comes: the board's
            // first row is his pick while there is one, else the auto-pick takes one from the whole board.
            script.Append("waitfor DraftAutoPickButton\nwait 5\n");
            script.Append(pick == 0 ? "click DraftRow0\n" : "if-shown DraftRow0\nclick DraftRow0\n");
            script.Append("waitfor DraftButton\n");
            script.Append(pick == 0 ? "wait 10\nshot season-draft\n" : string.Empty);
            script.Append("click DraftButton\nwait 30\n");
            script.Append(pick == 0 ? string.Empty : "end\nclick-if-shown DraftAutoPickButton\nwait 5\n");
        }

        // The room closes once the last round is drafted.
        script.Append("wait 60\nwaitfor NextGameCard\nwait 30\n");
        AppendDays(script, daysInSeason - draftDay);
        AppendPlayoffs(script);
        return script.Append("""
            waitfor NextSeasonButton
            wait 30
            shot season-end
            click NextSeasonButton
            waitfor OffseasonCard
            wait 30
            shot season-next
            """).ToString();
    }

    // A round is played while the home offers the coach team's game; once it is out the rest is simulated and the
    // season's end comes, after the victory screen when it won the final. The first round's home and bracket are kept.
    private static void AppendPlayoffs(StringBuilder script)
    {
        for (var round = 0; round < PlayoffLooks; round++)
        {
            script.Append("waitfor-any PlayButton NextSeasonButton VictoryShareButton\nwait 60\nif-shown PlayButton\n");
            if (round == 0)
            {
                script.Append("""
                    shot season-playoffs-home
                    click HomeTab1
                    waitfor SeasonTab0Button
                    click SeasonTab0Button
                    wait 30
                    shot season-playoffs
                    click HomeTab0
                    waitfor PlayButton
                    wait 20

                    """);
            }

            script.Append(WindowScripts.PlayDayToBoxScore);
            script.Append("wait 120\n");
            AppendEventAnswer(script);
            script.Append("end\n");
        }

        script.Append("""
            waitfor-any NextSeasonButton VictoryShareButton
            wait 30
            if-shown VictoryShareButton
            shot season-victory
            click VictoryCloseButton
            end

            """);
    }

    // Each day: Play, a quick sim with the first styles, the box score, and home again once the day is finished;
    // a random event that the day brought is answered with its first choice, then closed.
    private static void AppendDays(StringBuilder script, int days)
    {
        for (var day = 0; day < days; day++)
        {
            script.Append(WindowScripts.PlayDay(120));
            AppendEventAnswer(script);
        }
    }

    private static void AppendEventAnswer(StringBuilder script) =>
        script.Append("click-if-shown RandomEventChoice0\nwait 30\nclick-if-shown RandomEventChoice0\nwait 30\n");

    private sealed class Arrangement
    {
        public string Asked { get; set; } = string.Empty;

        public int AskedRow { get; set; }

        public string Given { get; set; } = string.Empty;
    }
}
