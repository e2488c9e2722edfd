using System.Collections;
using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

/// <summary>
/// An idle screen is drawn only now and then: the frame loop says when a tick may have changed what is drawn, and
/// the policy draws then and a few frames after, else at most every idle interval.
/// </summary>
public sealed class RedrawTests
{
    private const float Frame = 1f / 60f;

    private readonly FakeFrameClock _clock = new(Frame);

    [Fact]
    public void A_change_draws_its_frame_and_the_settling_ones_then_an_idle_screen_is_drawn_every_interval()
    {
        var policy = new RedrawPolicy();
        Assert.True(UpdateAndDraw(policy, changed: false));

        var drawn = Enumerable.Range(0, 120).Select(_ => UpdateAndDraw(policy, changed: false)).ToList();
        Assert.InRange(drawn.Count(draw => draw), 2 / RedrawPolicy.IdleRedrawSeconds - 1, 2 / RedrawPolicy.IdleRedrawSeconds);

        Assert.True(UpdateAndDraw(policy, changed: true));
        var settling = Enumerable.Range(0, RedrawPolicy.SettleFrames + 1).Select(_ => UpdateAndDraw(policy, changed: false)).ToList();
        Assert.Equal([.. Enumerable.Repeat(true, RedrawPolicy.SettleFrames - 1), false, false], settling);

        // Changes on every frame draw every frame.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.True(UpdateAndDraw(policy, changed: true)));
    }

    // The loop catches up after a slow frame (the first scene built, a long click) with several updates and one
    // draw: a change in the first of them must still be drawn, and its settling frames drawn after it.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(12)]
    public void A_change_seen_in_the_first_of_several_updates_before_one_draw_is_drawn_after_the_last(int updates)
    {
        var policy = new RedrawPolicy();
        Assert.True(UpdateAndDraw(policy, changed: false));
        Enumerable.Range(0, 5).ToList().ForEach(_ => UpdateAndDraw(policy, changed: false));

        var asked = Enumerable.Range(0, updates).Select(update => policy.ShouldDraw(changed: update == 0, Frame)).ToList();
        Assert.True(asked[^1]);
        policy.Drawn();

        var after = Enumerable.Range(0, RedrawPolicy.SettleFrames).Select(_ => UpdateAndDraw(policy, changed: false)).ToList();
        Assert.Equal([.. Enumerable.Repeat(true, RedrawPolicy.SettleFrames - 1), false], after);
    }

    // One update followed by the draw the policy asked for, as the window runs it when it keeps up.
    private static bool UpdateAndDraw(RedrawPolicy policy, bool changed)
    {
        var draw = policy.ShouldDraw(changed, Frame);
        if (draw)
        {
            policy.Drawn();
        }

        return draw;
    }

    [Fact]
    public void The_loop_is_busy_while_work_comes_back_to_it_a_tween_plays_or_a_routine_waits_and_idle_otherwise()
    {
        _clock.Advance(2);
        Assert.False(_clock.Loop.LastTickWasBusy);

        _clock.Loop.Context.Post(_ => { }, null);
        _clock.Advance();
        Assert.True(_clock.Loop.LastTickWasBusy);
        _clock.Advance();
        Assert.False(_clock.Loop.LastTickWasBusy);

        _clock.Loop.Tweens.Value(null, 0f, 1f, 0.1f, _ => { });
        var whileTweening = Enumerable.Range(0, 6).Select(_ => Tick()).ToList();
        Assert.All(whileTweening, busy => Assert.True(busy));
        _clock.Advance(2);
        Assert.False(_clock.Loop.LastTickWasBusy);

        var host = _clock.Create("host");
        _clock.Advance();
        host.StartRoutine(Wait(0.2f));
        Assert.All(Enumerable.Range(0, 10), _ => Assert.True(Tick()));
        _clock.Advance(5);
        Assert.False(_clock.Loop.LastTickWasBusy);

        host.Destroy();
        Assert.True(Tick());
    }

    private bool Tick()
    {
        _clock.Advance();
        return _clock.Loop.LastTickWasBusy;
    }

    private static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }
}
