/*
 * Checks which engine session is current, what a session keeps to itself and how its worker orders
 * work. The constructor begins a session that should be current in each test, and Dispose ends it.
 * Tests then enter a second session inside it and expect the outer one back afterwards, or queue
 * pieces on another session's worker and check order, overlap and failures. One test also covers
 * sessions opened for the whole process.
 */
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

public sealed class EngineSessionTests : IDisposable
{
    private readonly EngineSession _session;

    public EngineSessionTests()
    {
        _session = TestSession.Begin();
    }

    public void Dispose() => TestSession.End();

    [Fact]
    public async Task The_session_entered_in_the_constructor_is_the_test_s_own_and_follows_its_tasks()
    {
        Assert.Same(_session, EngineSession.Current);
        Assert.Same(_session.Data, EngineSession.Current.Data);
        Assert.Same(_session.Football, EngineSession.Current.Football);
        Assert.Same(_session.Scouting, EngineSession.Current.Scouting);
        Assert.Same(_session.Challenges, EngineSession.Current.Challenges);

        // The lambda may run on a pool thread, so the current session has to travel with the task
        // and not with the thread.
        var seenOnWorker = await Task.Run(() => EngineSession.Current.Data);

        Assert.Same(_session.Data, seenOnWorker);
    }

    [Fact]
    public void Another_session_entered_meanwhile_has_its_own_registry_engines_and_seams_and_leaves_ours_untouched()
    {
        var ours = EngineSession.Current.Data;
        // Sets the seam on our side first; if the two sessions shared their wiring, the null check
        // inside the block would fail.
        _session.Wiring.Scouting = _session.Scouting;

        // Leaving the block disposes the entered scope first and the session second, which puts
        // ours back as current for the checks below.
        using (var other = new EngineSession(Sports.Of(GameType.Racing)))
        using (other.Enter())
        {
            Assert.NotSame(ours, EngineSession.Current.Data);
            Assert.Equal(GameType.Racing, EngineSession.Current.Data.GameType);
            Assert.Null(other.Wiring.Scouting);
            Assert.NotSame(_session.Owner, EngineSession.Current.Owner);
        }

        Assert.Same(ours, EngineSession.Current.Data);
        Assert.Equal(GameType.Football, ours.GameType);
        Assert.Same(_session.Scouting, _session.Wiring.Scouting);
    }

    [Fact]
    public async Task Two_sessions_seeded_alike_draw_alike_at_the_same_time()
    {
        static List<int> Draws(int seed)
        {
            using var session = new EngineSession(FootballModule.Instance);
            using var scope = session.Enter();
            // Seeding follows Enter, so the seed belongs to the session just entered. The draws
            // must come after both.
            RandomExtension.Seed(seed);
            return [.. Enumerable.Range(0, 2000).Select(_ => RandomExtension.NextInt(0, 1_000_000))];
        }

        // The three runs may overlap, so a generator shared between sessions would mix their
        // draws. Seeds 17 and 17 must agree, and 18 must differ, which shows that the seed
        // matters.
        var first = Task.Run(() => Draws(17));
        var second = Task.Run(() => Draws(17));
        var third = Task.Run(() => Draws(18));

        Assert.Equal(await first, await second);
        Assert.NotEqual(await first, await third);
    }

    [Fact]
    public async Task The_worker_runs_one_piece_at_a_time_in_order_with_the_session_entered()
    {
        using var other = new EngineSession(FootballModule.Instance);
        var order = new List<int>();
        var running = 0;
        var overlapped = false;
        // ToList below queues all 40 pieces before the wait, giving the worker a backlog in which
        // overlap or reordering could show.
        var pieces = Enumerable.Range(0, 40).Select(i => other.Worker.Run(() =>
        {
            // Increment returns the new count, so anything above 1 means another piece had not
            // finished. The short sleep widens the window for catching that.
            overlapped |= Interlocked.Increment(ref running) > 1;
            Thread.Sleep(1);
            order.Add(i);
            // A failed assertion in here faults the piece's own task and surfaces at WhenAll.
            Assert.Same(other, EngineSession.Current);
            Interlocked.Decrement(ref running);
        })).ToList();

        await Task.WhenAll(pieces);

        Assert.False(overlapped);
        Assert.Equal(Enumerable.Range(0, 40), order);
        Assert.Same(_session, EngineSession.Current);
    }

    [Fact]
    public async Task An_awaiting_piece_keeps_the_worker_until_it_ends_and_work_it_queues_itself_runs_inside_it()
    {
        using var other = new EngineSession(FootballModule.Instance);
        var order = new List<string>();
        var release = new TaskCompletionSource();
        // Continuations run asynchronously so the test's own code does not resume inside the first
        // piece's SetResult call and hold that piece up.
        var started = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        var first = other.Worker.RunAsync(async () =>
        {
            order.Add("first starts");
            started.SetResult();
            await release.Task.ConfigureAwait(false);
            // The outer piece awaits work queued on its own worker. If that work had to wait its
            // turn behind the outer piece, neither could ever finish.
            order.Add(await other.Worker.Run(() => "inner"));
            order.Add("first ends");
        });
        var second = other.Worker.Run(() => order.Add("second"));
        // On a busy machine the first piece may start late: wait for it, then give the second a moment to
        // (wrongly) slip in while the first awaits.
        await started.Task;
        await Task.Delay(50);
        Assert.Equal(["first starts"], order);

        release.SetResult();
        await Task.WhenAll(first, second);

        Assert.Equal(["first starts", "inner", "first ends", "second"], order);
    }

    [Fact]
    public async Task A_failed_piece_faults_its_own_task_and_the_next_piece_still_runs()
    {
        using var other = new EngineSession(FootballModule.Instance);

        // The exception is kept in the returned task and appears when that task is awaited, so
        // queuing the next piece goes on undisturbed.
        var failed = other.Worker.Run(() => throw new InvalidOperationException("no"));
        var next = other.Worker.Run(() => 7);

        await Assert.ThrowsAsync<InvalidOperationException>(() => failed);
        Assert.Equal(7, await next);
    }

    [Fact]
    public void Opening_a_session_for_the_process_disposes_the_one_it_replaces()
    {
        var first = EngineSession.Open(FootballModule.Instance);
        var second = EngineSession.Open(FootballModule.Instance);

        Assert.True(first.IsDisposed);
        Assert.False(second.IsDisposed);
        // The second session is still open and must be closed here; opening it already disposed
        // the first.
        second.Dispose();
        // Sessions opened for the process do not displace the one this test has entered.
        Assert.Same(_session, EngineSession.Current);
    }

    [Fact]
    public void The_log_lines_of_a_session_reach_its_own_sink_only()
    {
        var ours = new List<string>();
        var theirs = new List<string>();
        Logger.Sink = (_, text) => ours.Add(text);
        using (var other = new EngineSession(FootballModule.Instance))
        using (other.Enter())
        {
            // The same static property is assigned again, this time with the other session
            // entered, and must leave our sink in place.
            Logger.Sink = (_, text) => theirs.Add(text);
            Logger.Log("in the other session");
        }

        Logger.Log("in ours");

        Assert.Equal(["in ours"], ours);
        Assert.Equal(["in the other session"], theirs);
    }
}
