namespace ZorEngine20;

/// <summary>What a command came to: refused, having changed nothing, or applied and saved with its value.</summary>
public sealed class CommandResult<T>
{
    private CommandResult(CommandRefusal? refusal, T value)
    {
        Refusal = refusal;
        Value = value;
    }

    /// <summary>Why the command changed nothing; null once it applied.</summary>
    public CommandRefusal? Refusal { get; }

    public bool IsRefused => Refusal is not null;

    /// <summary>What the command's change came to; the default when refused.</summary>
    public T Value { get; }

    public static CommandResult<T> Refused(CommandRefusal refusal)
    {
        ArgumentNullException.ThrowIfNull(refusal);
        return new(refusal, default!);
    }

    public static CommandResult<T> Applied(T value) => new(null, value);
}
