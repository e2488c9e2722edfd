using System.Collections;

namespace Assets.Scripts.Platform;

/// <summary>Steps every running routine once per frame, after the component updates.</summary>
internal sealed class RoutineRunner(FrameLoop loop)
{
    private readonly List<Routine> _routines = [];

    /// <summary>Whether any routine is still running, waiting ones included.</summary>
    public bool HasRunning => _routines.Count > 0;

    public Routine Start(SceneObject owner, IEnumerator body)
    {
        loop.CheckThread("a routine");
        var routine = new Routine(owner, body);
        owner.Track(routine);
        _routines.Add(routine);
        routine.Resume(loop.Time.FrameCount);
        return routine;
    }

    public void Step()
    {
        // Routines started during this pass have already run their first step.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && !routine.Owner.IsDestroying)
            {
                routine.Advance(loop.Time);
            }
        }

        _routines.RemoveAll(routine => !routine.IsRunning);
    }
}
