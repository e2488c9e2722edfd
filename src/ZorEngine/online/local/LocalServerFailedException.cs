namespace ZorEngine20.Online;

/// <summary>A local server that stopped before it answered, for another reason than another server holding its folder.</summary>
public sealed class LocalServerFailedException(int exitCode, string reason)
    : Exception("The local server stopped (exit code " + exitCode.ToString(System.Globalization.CultureInfo.InvariantCulture) + "): " + reason)
{
    public int ExitCode { get; } = exitCode;

    /// <summary>The server's own line on what is wrong, as the game shows it.</summary>
    public string Reason { get; } = reason;
}
