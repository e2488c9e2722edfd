/*
 * Exercises the overlay that blocks a screen while one piece of asynchronous work runs. Each test
 * builds a fresh overlay through Build, hands work to Run and reads back its boolean answer, then
 * the overlay's flags and the loop's modal stack. The answer is true only where the work ended
 * well; refused and failing work give false. Frames move only when a test advances the fake clock.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Game.Tests.Platform;
using Game.Tests.UI;

namespace Game.Tests.UI.Home;

public sealed class BlockingOverlayTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();
    private readonly SceneObject _screen;

    public BlockingOverlayTests()
    {
        _screen = _clock.Create("Screen");
    }

    public void Dispose() => _log.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Work_runs_one_at_a_time_behind_a_modal_layer_that_goes_once_it_succeeds(bool fades)
    {
        var overlay = Build(fades);
        var gate = new TaskCompletionSource();
        var runs = 0;

        // The gate keeps the first work pending, so the second call meets a busy overlay: its
        // answer is there at once, and its work never adds to runs.
        var first = overlay.Run(async () => { runs++; await gate.Task; }, "failed");
        var second = overlay.Run(() => { runs++; return Task.CompletedTask; }, "failed");

        Assert.True(second.IsCompleted);
        Assert.False(await second);
        Assert.True(overlay.IsRunning);
        Assert.Same(overlay.Overlay, _clock.Loop.Modals.Top?.Overlay);
        gate.SetResult();
        Assert.True(await first);
        // Frames must pass before the layer is checked, since the fading case may not be gone the
        // moment the work ends.
        _clock.Advance(20);

        Assert.Equal(1, runs);
        Assert.False(overlay.IsRunning);
        Assert.False(overlay.Overlay.ActiveSelf);
        Assert.Null(_clock.Loop.Modals.Top);
    }

    [Fact]
    public async Task A_failure_stays_up_with_its_text_after_the_screen_put_itself_right_and_the_next_run_may_start()
    {
        var overlay = Build(fades: true);
        Exception? seen = null;

        // The lambda throws before it returns a task, so Run must catch errors from the call
        // itself as well as from awaiting it.
        var ran = await overlay.Run(() => throw new IOException("disk full"), "The day could not be finished.", e => seen = e);
        _clock.Advance(20);

        Assert.False(ran);
        Assert.IsType<IOException>(seen);
        Assert.Same(seen, overlay.Failure);
        Assert.True(overlay.IsShown && overlay.FailurePanel.ActiveSelf);
        Assert.Equal("The day could not be finished.", overlay.FailureText.Text);
        Assert.Contains(_log.Lines, line => line.Text == "disk full");

        Assert.True(await overlay.Run(() => Task.CompletedTask, "failed"));
        Assert.Null(overlay.Failure);
        Assert.False(overlay.FailurePanel.ActiveSelf);
    }

    [Fact]
    public async Task A_held_success_keeps_the_overlay_and_refuses_more_work_while_the_screen_gives_way()
    {
        var overlay = Build(fades: false);

        Assert.True(await overlay.Run(() => Task.CompletedTask, "failed", holdOnSuccess: true));

        // With holdOnSuccess the overlay still counts as running after its work is done, which is
        // why the next Run is refused.
        Assert.True(overlay.IsRunning && overlay.IsShown);
        Assert.False(await overlay.Run(() => Task.CompletedTask, "failed"));
    }

    private BlockingOverlay Build(bool fades)
    {
        var theme = HeadlessUi.Theme;
        return LoadingOverlay.Build(_screen, theme, "Loading", "Working", theme.Button("Back"), theme.Button("Retry"), fades);
    }
}
