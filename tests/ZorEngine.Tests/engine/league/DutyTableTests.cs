using ZorEngine20.League;

namespace ZorEngine20.Tests.League;

/// <summary>A day of a small fake sport: its steps run in the table's order, each when due, under the table's failure rule.</summary>
public sealed class DutyTableTests
{
    // The fake season: the day counter the steps read and the log of what ran.
    private sealed class FakeSeason
    {
        public int Day { get; set; }

        public List<string> Ran { get; } = [];
    }

    private static DailyDuty<FakeSeason, string> Step(string name, bool fails = false, Func<FakeSeason, bool>? isDue = null) =>
        DailyDuty<FakeSeason, string>.Of(name, isDue ?? (_ => true), (season, context) =>
        {
            season.Ran.Add($"{name}:{context}");
            if (fails)
            {
                throw new InvalidOperationException(name);
            }
        });

    [Theory]
    [InlineData(DutyFailure.EndsTable, "a b", "b")]
    [InlineData(DutyFailure.SkipsStep, "a b c", "b")]
    public async Task A_failing_step_is_reported_and_ends_the_table_or_only_itself(DutyFailure failure, string ran, string reported)
    {
        var season = new FakeSeason();
        var failed = new List<string>();
        var table = new DutyTable<FakeSeason, string>([Step("a"), Step("b", fails: true), Step("c")], failure) { OnFailure = (name, _) => failed.Add(name) };

        await table.Run(season, "day");

        Assert.Equal(ran.Split(' ').Select(name => $"{name}:day"), season.Ran);
        Assert.Equal([reported], failed);
    }

    [Fact]
    public async Task An_unguarded_table_fails_with_its_step_and_runs_nothing_after_it()
    {
        var season = new FakeSeason();
        var table = new DutyTable<FakeSeason, string>([Step("a"), Step("b", fails: true), Step("c")]);

        var e = await Assert.ThrowsAsync<InvalidOperationException>(() => table.Run(season, "day"));

        Assert.Equal("b", e.Message);
        Assert.Equal(["a:day", "b:day"], season.Ran);
    }

    // Due is asked just before the step would run: an earlier step of the same day can make a later one due.
    [Fact]
    public async Task Each_step_is_asked_whether_it_is_due_when_its_turn_comes()
    {
        var season = new FakeSeason();
        var advance = DailyDuty<FakeSeason, string>.Always("advance", (s, _) => s.Day++);
        var table = new DutyTable<FakeSeason, string>([Step("before", isDue: s => s.Day == 1), advance, Step("after", isDue: s => s.Day == 1)]);

        await table.Run(season, "day");

        Assert.Equal(["after:day"], season.Ran);
    }

    // A guarded part inside an unguarded day: its failure stays inside it, and the day's later steps still run.
    [Fact]
    public async Task A_table_run_as_a_step_keeps_its_own_failure_rule()
    {
        var season = new FakeSeason();
        var inner = new DutyTable<FakeSeason, string>([Step("x", fails: true), Step("y")], DutyFailure.EndsTable) { OnFailure = (_, _) => { } };
        var day = new DutyTable<FakeSeason, string>([Step("games"), inner.AsDuty("duties"), Step("advance")]);

        await day.Run(season, "d");

        Assert.Equal(["games:d", "x:d", "advance:d"], season.Ran);
    }

    // A season's list changed after the table was built is the one run: tests and sports insert steps in it.
    [Fact]
    public async Task The_rows_are_read_when_the_table_runs()
    {
        var season = new FakeSeason();
        var rows = new List<DailyDuty<FakeSeason, string>> { Step("a") };
        var table = new DutyTable<FakeSeason, string>(rows);
        rows.Insert(0, Step("first"));

        await table.Run(season, "day");

        Assert.Equal(["first:day", "a:day"], season.Ran);
    }
}
