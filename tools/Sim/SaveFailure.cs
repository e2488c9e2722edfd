namespace ZorEngine20.Sim;

/// <summary>A run stopped because its saves could not be written (a full disk, a folder taken away): one line and an exit code of its own.</summary>
internal static class SaveFailure
{
    public const int ExitCode = 5;

    /// <summary>The disk's failure within what the run threw, however deep the engine's tasks wrapped it; null for any other failure.</summary>
    public static Exception? Find(Exception error) => error switch
    {
        IOException or UnauthorizedAccessException => error,
        AggregateException aggregate => aggregate.InnerExceptions.Select(Find).FirstOrDefault(found => found != null),
        { InnerException: { } inner } => Find(inner),
        _ => null,
    };

    public static string Message(string? saveRoot, Exception failure) =>
        "The saves under " + SaveManager.ResolveRoot(saveRoot) + " could not be written, the run stops: " + failure.Message;
}
