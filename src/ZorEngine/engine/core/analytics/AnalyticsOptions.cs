namespace ZorEngine20;

/// <summary>How the analytics sender records: to the local event file, or nowhere.</summary>
public sealed record AnalyticsOptions
{
    /// <summary>Environment variable that switches recording off for a whole install when it reads "off".</summary>
    public const string EnvironmentVariable = "ZOR_ANALYTICS";

    private const string SwitchedOffValue = "off";

    public bool Enabled { get; init; } = true;

    /// <summary>Whether events are recorded: the option allows it and the environment does not switch it off.</summary>
    public bool RecordsEvents() =>
        Enabled && !string.Equals(Environment.GetEnvironmentVariable(EnvironmentVariable)?.Trim(), SwitchedOffValue, StringComparison.OrdinalIgnoreCase);
}
