/*
 * Checks which records AnalyticsSender writes to the events file for each kind of report, and when
 * it writes nothing. A typical test starts a sender, makes one or more calls, then reads the file
 * back through AnalyticsTestRoot and compares labels of the form kind:name along with the
 * parameters. The order of records matters, because one call can write several lines. The sender
 * works on process-wide state such as the current session and the environment switch, so the class
 * runs in the ProcessState collection and builds a new test root for each test.
 */
using System.Globalization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

[Collection("ProcessState")]
public sealed class AnalyticsSenderTests : IDisposable
{
    private static readonly Dictionary<string, object?> NoArgs = [];

    private readonly AnalyticsTestRoot _root = new();

    public void Dispose() => _root.Dispose();

    [Fact]
    public void Before_Init_only_the_progression_start_is_recorded()
    {
        // Init is deliberately not called on this sender.
        var sender = new AnalyticsSender(_root.Session.Data);

        sender.SendEvent(AnalyticsConstants.SCREEN_SEASON);
        sender.OnLevelStart(3);
        sender.OnLevelComplete(true, 3, NoArgs);
        sender.OnStadiumMoneyEarned(100);
        sender.OnTrainingPointsSpent(-30, "training");
        sender.OnCrash(new InvalidOperationException("lost"));
        sender.OnTutorialStarted();

        // Of the seven calls above, only OnLevelStart(3) may leave a line; the other six must
        // leave no trace in the file.
        var record = Assert.Single(_root.ReadRecords());
        Assert.Equal("progression:start", record.Label);
        Assert.Equal(new Dictionary<string, string> { ["level"] = "3" }, record.Parameters);
    }

    [Fact]
    public void A_named_event_gives_a_design_line_with_the_name_and_an_event_line_with_its_parameters_as_invariant_text()
    {
        var previousCulture = CultureInfo.CurrentCulture;
        // German culture writes 1234.5 as "1234,5", so a sender that formatted with the current
        // culture would fail the check on ARG_MONEY.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var sender = Started();
            // The cast drops any fraction, so a record stamped within the same whole unit cannot
            // fall below this bound.
            var before = (long)TimeUtils.GetCurrentTimestamp();

            sender.SendEvent(AnalyticsConstants.EVENT_STADIUM_EDIT_PRICES, new Dictionary<string, object?>
            {
                [AnalyticsConstants.ARG_MONEY] = 1234.5,
                [AnalyticsConstants.ARG_MP_IS_CONNECTED] = true,
                [AnalyticsConstants.ARG_GAMEDAY_STREAK] = -4,
                [AnalyticsConstants.ARG_INBOX_TAG] = null,
            });

            var records = _root.ReadRecords();
            Assert.Equal(["design:EVENT_STADIUM_EDIT_PRICES", "event:EVENT_STADIUM_EDIT_PRICES"], records.Select(r => r.Label));
            // The design line carries the name alone; the parameters go on the event line that
            // follows it.
            Assert.Empty(records[0].Parameters);
            Assert.Equal(
                new Dictionary<string, string>
                {
                    ["ARG_MONEY"] = "1234.5",
                    ["ARG_MP_IS_CONNECTED"] = "True",
                    ["ARG_GAMEDAY_STREAK"] = "-4",
                    ["ARG_INBOX_TAG"] = string.Empty,
                },
                records[1].Parameters);
            Assert.All(records, r => Assert.InRange(r.Time, before, (long)TimeUtils.GetCurrentTimestamp()));
        }
        finally
        {
            // Restored even when an assertion fails, so that the German culture does not leak into
            // later work.
            CultureInfo.CurrentCulture = previousCulture;
        }
    }

    [Fact]
    public void An_empty_event_name_sends_nothing()
    {
        var sender = Started();

        sender.SendEvent(string.Empty);
        sender.SendEvent(string.Empty, new Dictionary<string, object?> { [AnalyticsConstants.ARG_MONEY] = 5 });
        sender.SendAppAnalyticsOnlyEvent(string.Empty, NoArgs);

        // The file must not exist at all, which also shows that Init writes no record of its own.
        Assert.False(File.Exists(_root.EventsFile));
    }

    [Fact]
    public void Records_are_appended_after_what_the_file_already_holds()
    {
        // Two separate senders write in turn, so the second must append to the file and not start
        // it afresh.
        Started().SendEvent(AnalyticsConstants.SCREEN_SEASON);
        Started().SendEvent(AnalyticsConstants.SCREEN_SCHEDULE);

        Assert.Equal(
            ["design:SCREEN_SEASON", "event:SCREEN_SEASON", "design:SCREEN_SCHEDULE", "event:SCREEN_SCHEDULE"],
            _root.ReadRecords().Select(r => r.Label));
    }

    /// <summary>
    /// An ordinary game writes five lines: the progression result, a design and event pair for the
    /// win or loss, and a pair for the game end. A career player game writes only the last pair,
    /// whatever the result.
    /// </summary>
    public static TheoryData<bool, bool, string[]> GameEnds => new()
    {
        { true, false, ["progression:complete", "design:EVENT_GAME_WIN", "event:EVENT_GAME_WIN", "design:EVENT_GAME_GAME_END", "event:EVENT_GAME_GAME_END"] },
        { false, false, ["progression:fail", "design:EVENT_GAME_LOSS", "event:EVENT_GAME_LOSS", "design:EVENT_GAME_GAME_END", "event:EVENT_GAME_GAME_END"] },
        { true, true, ["design:EVENT_GAME_GAME_END", "event:EVENT_GAME_GAME_END"] },
        { false, true, ["design:EVENT_GAME_GAME_END", "event:EVENT_GAME_GAME_END"] },
    };

    [Theory]
    [MemberData(nameof(GameEnds))]
    public void A_game_end_reports_its_result_unless_it_is_a_career_player_game(bool isSuccess, bool careerPlayer, string[] expected)
    {
        var args = new Dictionary<string, object?>
        {
            [AnalyticsConstants.ARG_GAME_HOME_CITY] = "Harbor Point",
            [AnalyticsConstants.ARG_GAME_HOME_SCORE] = 24,
            [AnalyticsConstants.ARG_GAME_VISITOR_SCORE] = 17,
        };
        if (careerPlayer)
        {
            // This argument alone marks the game as a career player game; OnLevelComplete has no
            // separate parameter for it.
            args[AnalyticsConstants.ARGS_GAME_MY_PLAYER] = true;
        }

        Started().OnLevelComplete(isSuccess, 7, args);

        var records = _root.ReadRecords();
        Assert.Equal(expected, records.Select(r => r.Label));
        // The last record is the event line of the game end, which carries the caller's arguments
        // as invariant text: 24 becomes "24" and true becomes "True".
        Assert.Equal(args.ToDictionary(a => a.Key, a => Convert.ToString(a.Value, CultureInfo.InvariantCulture)!), records[^1].Parameters);
        if (!careerPlayer)
        {
            // The first record is the progression line, present only for an ordinary game, and it
            // holds the level passed as 7.
            Assert.Equal("7", records[0].Parameters["level"]);
        }
    }

    /// <summary>
    /// The direction is told by source or sink, so the amount is written without its sign: -300
    /// spent gives "300", and even -12 earned gives "12". The stadium calls take no reason and use
    /// "Money" as the item id.
    /// </summary>
    public static TheoryData<Action<AnalyticsSender>, string, string, string, string> Resources => new()
    {
        { s => s.OnStadiumMoneyEarned(1250.5f), "source", "Money", "1250.5", "Money" },
        { s => s.OnStadiumMoneySpent(-300f), "sink", "Money", "300", "Money" },
        { s => s.OnTrainingPointsEarned(-12, "daily bonus"), "source", "Training", "12", "daily bonus" },
        { s => s.OnTrainingPointsSpent(-30, "skill tree"), "sink", "Training", "30", "skill tree" },
    };

    [Theory]
    [MemberData(nameof(Resources))]
    public void A_resource_record_carries_the_size_of_the_amount(Action<AnalyticsSender> report, string flow, string currency, string amount, string itemId)
    {
        report(Started());

        // Filtered by kind because a training call writes a currency record as well as the
        // resource record.
        var resource = Assert.Single(_root.ReadRecords(), r => r.Kind == "resource");
        Assert.Equal(flow, resource.Name);
        Assert.Equal(
            new Dictionary<string, string> { ["currency"] = currency, ["amount"] = amount, ["itemType"] = "Game", ["itemId"] = itemId },
            resource.Parameters);
    }

    /// <summary>
    /// A training payment of -30 stays "-30", while franchise points of -40 and skill points of -5
    /// are written as "40" and "5". Anything that sums payments has to allow for this difference.
    /// </summary>
    public static TheoryData<Action<AnalyticsSender>, string, string, string> CurrencyRecords => new()
    {
        { s => s.OnTrainingPointsEarned(25, "daily bonus"), "accrual", "Training", "25" },
        { s => s.OnTrainingPointsSpent(-30, "skill tree"), "payment", "Training", "-30" },
        { s => s.OnFpPointsEarned(10, "skill tree"), "accrual", "FP", "10" },
        { s => s.OnFpPointsSpent(-40, "skill tree"), "payment", "FP", "40" },
        { s => s.OnSkillPointsSpent(-5, "skill tree"), "payment", "SP", "5" },
    };

    [Theory]
    [MemberData(nameof(CurrencyRecords))]
    public void A_currency_record_keeps_the_sign_only_for_training_payments(Action<AnalyticsSender> report, string name, string currency, string amount)
    {
        report(Started());

        var record = Assert.Single(_root.ReadRecords(), r => r.Kind == "currency");
        Assert.Equal(name, record.Name);
        Assert.Equal(currency, record.Parameters["currency"]);
        Assert.Equal(amount, record.Parameters["amount"]);
        if (name == "payment")
        {
            // The reason passed by the caller fills both the purchase id and the purchase type,
            // and the purchase amount is "1" whatever was spent.
            Assert.Equal(("skill tree", "skill tree", "1"), (record.Parameters["purchaseId"], record.Parameters["purchaseType"], record.Parameters["purchaseAmount"]));
        }
    }

    /// <summary>
    /// Franchise points depend on whether some sender in the process has started, whereas training
    /// points depend on the sender's own Init. The first check therefore needs a process in which
    /// no sender counts as started yet.
    /// </summary>
    [Fact]
    public void Franchise_points_wait_for_any_sender_of_the_process_to_start()
    {
        var menuSender = new AnalyticsSender(_root.Session.Data);
        menuSender.OnFpPointsEarned(10, "draft");
        Assert.Empty(_root.ReadRecords());

        // The returned sender is not needed; the call matters for its effect on the state shared
        // by senders.
        Started();
        menuSender.OnFpPointsEarned(10, "draft");
        // menuSender itself was never started, so this call must add nothing, and the single
        // accrual below comes from the franchise points.
        menuSender.OnTrainingPointsEarned(10, "draft");

        Assert.Equal(["currency:accrual"], _root.ReadRecords().Select(r => r.Label));
    }

    [Fact]
    public void The_tutorial_reports_its_steps_with_start_and_end_as_minus_one_and_minus_two()
    {
        var sender = Started();

        sender.OnTutorialStarted();
        sender.OnTutorialStepFinished(3);
        sender.OnTutorialCompleted();

        var records = _root.ReadRecords();
        // Design lines are filtered out, then each event shows its name and each tutorial record
        // its step. Step 3 thus gives "EVENT_TUTORIAL_STEP_3" followed by "3", which also fixes
        // the event line before the tutorial line.
        Assert.Equal(
            ["EVENT_TUTORIAL_START", "-1", "EVENT_TUTORIAL_STEP_3", "3", "EVENT_TUTORIAL_COMPLETED", "-2"],
            records.Where(r => r.Kind is "event" or "tutorial").Select(r => r.Kind == "tutorial" ? r.Parameters["step"] : r.Name));
    }

    [Fact]
    public void A_crash_is_an_error_record_of_severity_warning_with_the_message()
    {
        Started().OnCrash(new InvalidOperationException("trade step failed"));

        var record = Assert.Single(_root.ReadRecords());
        Assert.Equal("error:warning", record.Label);
        Assert.Equal("trade step failed", record.Parameters["message"]);
    }

    /// <summary>
    /// These calls must be accepted on a started sender yet leave no events file, so a caller
    /// cannot expect to find them in the records.
    /// </summary>
    [Fact]
    public void The_operations_without_a_record_write_nothing()
    {
        var sender = Started();

        sender.OnSagaPointsEarned(5, "saga");
        sender.OnSagaPointsSpent(-5, "saga");
        sender.SetUserProperty(AnalyticsConstants.PROPERTY_CITY_NAME, "Harbor Point");
        sender.SendAttributionOnlyEvent(AnalyticsConstants.EVENT_GAME_WIN, NoArgs);
        sender.OnActivityDone("season");
        sender.ReportActivityScore("season", 12);
        sender.OnNotificationOpened("daily");

        Assert.False(File.Exists(_root.EventsFile));
    }

    /// <summary>
    /// Recording needs the option enabled and the environment switch not set to off. The " OFF "
    /// row shows that case and surrounding spaces are ignored, and a null removes the variable,
    /// which leaves the option to decide.
    /// </summary>
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "on", true)]
    [InlineData(false, null, false)]
    [InlineData(true, "off", false)]
    [InlineData(true, " OFF ", false)]
    public void Recording_follows_the_option_and_the_environment_switch(bool enabled, string? environmentSwitch, bool records)
    {
        // Set before the sender is built and started, so the value is in place whenever the sender
        // reads it.
        Environment.SetEnvironmentVariable(AnalyticsOptions.EnvironmentVariable, environmentSwitch);
        var sender = new AnalyticsSender(_root.Session.Data, new AnalyticsOptions { Enabled = enabled });
        sender.Init();

        sender.OnLevelStart(1);
        sender.SendEvent(AnalyticsConstants.SCREEN_SEASON);
        sender.OnTrainingPointsSpent(-30, "skill tree");

        Assert.Equal(records, File.Exists(_root.EventsFile));
        // Turning recording off must not turn off configuration: the registered 250 is still read
        // instead of the caller's 1.
        Assert.Equal(250, sender.GetRemoteConfigInt(AnalyticsSender.CONFIG_MY_PLAYER_DEFAULT_FP, 1));
    }

    [Fact]
    public async Task Sends_from_many_tasks_give_whole_lines_and_lose_none()
    {
        const int Tasks = 16;
        const int EventsPerTask = 40;
        var sender = Started();
        // Long lines make it likelier that overlapping writes would split or mix a line, which
        // would then fail to read back.
        var padding = new string('x', 2000);

        await Task.WhenAll(Enumerable.Range(0, Tasks).Select(task => Task.Run(() =>
        {
            for (var i = 0; i < EventsPerTask; i++)
            {
                sender.SendEvent(AnalyticsConstants.EVENT_GAMEDAY_INDEX, new Dictionary<string, object?> { ["id"] = task + "/" + i, ["padding"] = padding });
            }
        })));

        // Each send writes a design line too, so only event lines are counted; the task and loop
        // numbers, as in "3/17", make each id unique.
        var ids = _root.ReadRecords().Where(r => r.Kind == "event").Select(r => r.Parameters["id"]).ToList();
        // 16 tasks of 40 events give 640. The distinct count catches a lost event, and the full
        // count below catches one written twice.
        Assert.Equal(Tasks * EventsPerTask, ids.Distinct().Count());
        Assert.Equal(Tasks * EventsPerTask, ids.Count);
    }

    [Fact]
    public void An_unwritable_analytics_folder_is_logged_and_never_reaches_the_game()
    {
        // A file where the folder should be makes every append fail.
        Directory.CreateDirectory(_root.SaveRoot);
        File.WriteAllText(Path.Combine(_root.SaveRoot, "Analytics"), "in the way");
        var sender = Started();

        // The calls have no try block around them, so an exception escaping from any of the three
        // would fail the test before the log is checked.
        sender.SendEvent(AnalyticsConstants.SCREEN_SEASON);
        sender.OnLevelStart(2);
        sender.OnTrainingPointsSpent(-30, "skill tree");

        Assert.Contains(_root.Log, entry => entry.Level == "error");
    }

    /// <summary>
    /// The name-only design line does not need the parameters, so it survives when turning one of
    /// them into text throws. The event line is lost as a whole and is not written with a gap.
    /// </summary>
    [Fact]
    public void A_bundle_value_whose_text_form_throws_is_logged_and_the_design_line_stays()
    {
        Started().SendEvent(AnalyticsConstants.EVENT_RENAME, new Dictionary<string, object?> { ["team"] = new Unprintable() });

        Assert.Equal(["design:EVENT_RENAME"], _root.ReadRecords().Select(r => r.Label));
        // The log text must equal the exception's message, which ties the entry to this failure
        // and not to some other error.
        Assert.Contains(_root.Log, entry => entry.Text == Unprintable.Message);
    }

    /// <summary>
    /// Starts a sender on the current session's data, so the records land where _root reads them
    /// only while the test root's session is the current one. Tests that need a sender before Init,
    /// or one with options, build it themselves.
    /// </summary>
    private static AnalyticsSender Started()
    {
        var sender = new AnalyticsSender(EngineSession.Current.Data);
        sender.Init();
        return sender;
    }

    /// <summary>
    /// Stands for a parameter value that cannot be turned into text, and shares its message with
    /// the test so that the log entry can be matched exactly.
    /// </summary>
    private sealed class Unprintable
    {
        public const string Message = "no text form";

        public override string ToString() => throw new InvalidOperationException(Message);
    }
}
