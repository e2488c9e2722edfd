using System.Runtime.CompilerServices;

namespace Assets.Scripts.Platform;

/// <summary>
/// A requested scene switch. It is done at the end of the frame that switched; a routine yielding it,
/// or code awaiting it on the frame loop, resumes in the frame after.
/// </summary>
public sealed class SceneLoad : IFrameOperation
{
    // Never inline continuations into the switch itself: they belong to the next frame's pump.
    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneLoad(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public bool IsDone => _done.Task.IsCompleted;

    public Task Task => _done.Task;

    public TaskAwaiter GetAwaiter() => _done.Task.GetAwaiter();

    internal void Complete() => _done.TrySetResult();
}
