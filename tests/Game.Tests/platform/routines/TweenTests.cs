/*
 * Checks tweens on a fake clock that moves a quarter of a second per frame, so a tween of one
 * second passes through 0.25, 0.5 and 0.75 and ends on the fourth frame. The tests create a tween
 * through the loop's Tweens, set its ease, delay or callbacks before the first Advance, and then
 * read the value it wrote. Beyond the curves they cover how a tween ends: by itself, by Kill, or
 * with the object that owns it. The last one joins tweens to routines by yielding a tween.
 */
using System.Collections;
using Assets.Scripts.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Game.Tests.Platform;

public sealed class TweenTests
{
    private readonly FakeFrameClock _clock = new(0.25f);

    /// <summary>
    /// Built from the enum itself, so an ease added later is checked without a new case.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    /// <summary>
    /// The numbers are the curves at 0.25 or 0.5: InQuad gives 0.25 squared, or 0.0625, and OutQuad
    /// gives 1 minus 0.75 squared, or 0.4375. OutBack is already past its end at the halfway point,
    /// at about 1.088, so values above 1 must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1, 0.25f)]
    [InlineData(Ease.InQuad, 1, 0.0625f)]
    [InlineData(Ease.OutQuad, 1, 0.4375f)]
    [InlineData(Ease.InOutQuad, 1, 0.125f)]
    [InlineData(Ease.InSine, 2, 0.29289f)]
    [InlineData(Ease.OutSine, 2, 0.70711f)]
    [InlineData(Ease.InOutSine, 1, 0.14645f)]
    [InlineData(Ease.OutCubic, 1, 0.578125f)]
    [InlineData(Ease.OutBack, 2, 1.0876975f)]
    [InlineData(Ease.Linear, 4, 1f)]
    public void AValueFollowsItsEaseOnTheFrameClock(Ease ease, int frames, float expected)
    {
        // Not a number until the tween writes to it, so a callback that never runs cannot pass.
        var value = float.NaN;
        _clock.Loop.Tweens.Value(null, 0f, 1f, 1f, v => value = v).SetEase(ease);

        _clock.Advance(frames);

        Assert.Equal(expected, value, 4);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Eases.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void AFadeWaitsOutItsDelayThenStartsFromWhereTheWidgetIs()
    {
        var popup = _clock.Create("popup");
        popup.Widget!.Opacity = 0.2f;
        _clock.Loop.Tweens.Fade(popup, 1f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);

        _clock.Advance();
        // Changed during the delay, which lasts two frames. The fade must start from this 0.6 and
        // reach 0.8 halfway to 1; a start value taken at creation, 0.2, would give 0.6 there.
        popup.Widget.Opacity = 0.6f;
        _clock.Advance();
        var afterDelay = popup.Widget.Opacity;
        _clock.Advance(2);

        Assert.Equal(0.6f, afterDelay, 4);
        Assert.Equal(0.8f, popup.Widget.Opacity, 4);
    }

    [Fact]
    public void ATweenCompletesOnceOnItsExactEndValue()
    {
        var counts = new List<int>();
        var completions = 0;
        // OutBack rises above 8 on the way, to about 8.7 at the halfway point, so the check for a
        // last count of 8 shows that the tween lands on its end value.
        var tween = _clock.Loop.Tweens.Counter(null, 0, 8, 1f, counts.Add).SetEase(Ease.OutBack).OnComplete(() => completions++);

        _clock.Advance(6);

        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.Equal(8, counts[^1]);
        // A number is not reported twice, even though the tween has run for several frames and the
        // clock goes on after its end.
        Assert.Equal(counts.Count, counts.Distinct().Count());
        Assert.Equal(0, _clock.Loop.Tweens.Count);
    }

    [Fact]
    public void DestroyingTheOwnerCancelsItsTweensWithoutCompletingThem()
    {
        var badge = _clock.Create("badge");
        var completions = 0;
        _clock.Loop.Tweens.Scale(badge, 2f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        // This tween writes to no widget; the badge is merely its owner, and that alone must be
        // enough to cancel it.
        _clock.Loop.Tweens.Color(badge, Color.Black, Color.White, 1f, _ => { }).OnComplete(() => completions++);

        _clock.Advance();
        var scaleAtDestroy = badge.Widget!.Scale;
        badge.Destroy();
        _clock.Advance(5);

        // One linear frame takes the scale from 1 to 1.25, where it must stay after the owner is
        // destroyed.
        Assert.Equal(new Vector2(1.25f), scaleAtDestroy);
        Assert.Equal(scaleAtDestroy, badge.Widget.Scale);
        Assert.Equal(0, completions);
        Assert.Equal(0, _clock.Loop.Tweens.Count);
    }

    /// <summary>
    /// A plain kill leaves the value at the 0.25 it had reached and runs no completion; a
    /// completing kill jumps to 1 and runs it once.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 0)]
    [InlineData(true, 1f, 1)]
    public void KillStopsATweenOrFinishesIt(bool complete, float expectedValue, int expectedCompletions)
    {
        var value = 0f;
        var completions = 0;
        var tween = _clock.Loop.Tweens.Value(null, 0f, 1f, 1f, v => value = v).SetEase(Ease.Linear).OnComplete(() => completions++);
        _clock.Advance();

        tween.Kill(complete);
        _clock.Advance(5);

        Assert.Equal(expectedValue, value, 4);
        Assert.Equal(expectedCompletions, completions);
    }

    [Fact]
    public void FadeOutDeactivatesAtTheEndAndFadeInShowsFromTransparent()
    {
        var popup = new SceneObject(_clock.Loop, "popup", new GroupPanel());
        var group = popup.AddComponent<CanvasGroup>();

        _clock.Loop.Tweens.FadeOut(group, UiMotion.PopupFade).SetEase(UiMotion.HideEase);
        _clock.Advance();
        // One frame is enough for the whole popup fade, after which the object is inactive and
        // fully transparent.
        var hidden = !popup.ActiveSelf && group.Alpha == 0f;
        _clock.Loop.Tweens.FadeIn(group, UiMotion.PopupFade).SetEase(UiMotion.ShowEase);
        // Read before the clock moves: FadeIn must make the group transparent at once, or the
        // popup would flash at its old alpha.
        var startAlpha = group.Alpha;
        _clock.Advance();

        Assert.True(hidden);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(0f, startAlpha);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void PausedGameTimeHoldsScaledTweensButNotUnscaledOnes()
    {
        _clock.Loop.Time.TimeScale = 0f;
        var scaled = 0f;
        var unscaled = 0f;
        _clock.Loop.Tweens.Value(null, 0f, 1f, 1f, v => scaled = v).SetEase(Ease.Linear);
        _clock.Loop.Tweens.Value(null, 0f, 1f, 1f, v => unscaled = v).SetEase(Ease.Linear).SetUnscaled();

        _clock.Advance(2);

        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 4);
    }

    [Fact]
    public void ARoutineCanWaitForATween()
    {
        var host = _clock.Create("host");
        long? resumedAt = null;

        host.StartRoutine(MoveThenMark());
        _clock.Advance(4);

        // The move takes two frames and ends on frame 2; the waiting routine sees that on frame 3.
        Assert.Equal(3, resumedAt);
        Assert.Equal((30, 60), (host.Widget!.Left, host.Widget.Top));

        IEnumerator MoveThenMark()
        {
            yield return _clock.Loop.Tweens.Move(host, new Point(30, 60), 0.5f);
            resumedAt = _clock.Frame;
        }
    }
}
