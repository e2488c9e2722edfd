using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

/// <summary>Drives a frame loop by hand: each frame lasts a fixed number of seconds, whatever the wall clock says.</summary>
internal sealed class FakeFrameClock
{
    public FakeFrameClock(float frameSeconds = 0.1f)
    {
        FrameSeconds = frameSeconds;
        Loop = new FrameLoop();
        Loop.ErrorHandler = Errors.Add;
    }

    public FrameLoop Loop { get; }

    public float FrameSeconds { get; }

    /// <summary>What hooks, routines and tween callbacks threw; the loop reports them instead of stopping.</summary>
    public List<Exception> Errors { get; } = [];

    public long Frame => Loop.Time.FrameCount;

    public void Advance(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.Tick(FrameSeconds);
        }
    }

    public SceneObject Create(string name, SceneObject? parent = null, bool withWidget = true)
    {
        return new SceneObject(Loop, name, withWidget ? new Myra.Graphics2D.UI.Panel() : null, parent);
    }
}
