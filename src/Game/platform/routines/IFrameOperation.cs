namespace Assets.Scripts.Platform;

/// <summary>Work a routine can wait for by yielding it: it resumes on the first frame the work is done.</summary>
public interface IFrameOperation
{
    bool IsDone { get; }
}
