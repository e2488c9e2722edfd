using System.Runtime.CompilerServices;
using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// A dialog's answer, made fresh at each show. The first completion wins and later ones are ignored. Code
/// awaiting it resumes on the frame loop's thread at the next frame's pump, whichever thread gave the answer.
/// </summary>
public sealed class DialogAnswer<T>
{
    private readonly object _gate = new();
    private readonly MainThreadContext _context;
    private readonly TaskCompletionSource<T> _source = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private List<Action>? _continuations = [];
    private T? _value;

    public DialogAnswer(MainThreadContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        _context = context;
    }

    public bool IsCompleted
    {
        get
        {
            lock (_gate)
            {
                return _continuations is null;
            }
        }
    }

    /// <summary>The answer as a task, for combinators; its continuations do not come back to the frame loop by themselves.</summary>
    public Task<T> Task => _source.Task;

    /// <summary>False when the answer was already given.</summary>
    public bool TryComplete(T value)
    {
        List<Action> waiting;
        lock (_gate)
        {
            if (_continuations is null)
            {
                return false;
            }

            _value = value;
            waiting = _continuations;
            _continuations = null;
        }

        _source.TrySetResult(value);
        waiting.ForEach(Post);
        return true;
    }

    public Awaiter GetAwaiter() => new(this);

    private void Post(Action continuation) => _context.Post(static state => ((Action)state!)(), continuation);

    private void OnCompleted(Action continuation)
    {
        lock (_gate)
        {
            if (_continuations is not null)
            {
                _continuations.Add(continuation);
                return;
            }
        }

        Post(continuation);
    }

    private T GetResult()
    {
        lock (_gate)
        {
            return _continuations is null
                ? _value!
                : throw new InvalidOperationException("The dialog has not answered yet.");
        }
    }

    public readonly struct Awaiter : ICriticalNotifyCompletion
    {
        private readonly DialogAnswer<T> _answer;

        internal Awaiter(DialogAnswer<T> answer)
        {
            _answer = answer;
        }

        public bool IsCompleted => _answer.IsCompleted;

        public T GetResult() => _answer.GetResult();

        public void OnCompleted(Action continuation) => _answer.OnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => _answer.OnCompleted(continuation);
    }
}
