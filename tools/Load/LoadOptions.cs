using System.Globalization;
using System.Net;

namespace ZorServer.Load;

/// <summary>What one run drives: how many accounts and requests for how long, on which database, against which server.</summary>
internal sealed record LoadOptions(int Accounts, int Requests, int Seconds, string Database, Uri? Server, string? Postgres, string? SqliteFile)
{
    /// <summary>Requests a second the mix is paced at, whatever the answers' speed; null for a closed loop as fast as the clients go.</summary>
    public double? Rate { get; init; }

    /// <summary>Clients at once, each with its own accounts; the accounts also join this many at a time.</summary>
    public int Workers { get; init; } = DefaultWorkers;

    /// <summary>
    /// Whether the latency limits fail the run. CI only reports them: its machine's load is not the server's, and
    /// speed is measured, not tested; the rules on energy, reports and ratings always hold.
    /// </summary>
    public bool EnforcesLatency { get; init; } = true;

    public const int MaxAccounts = 20_000;
    public const int MaxRequests = 500_000;
    public const int MaxSeconds = 120;
    public const int DefaultWorkers = 16;
    public const int MaxWorkers = 1024;
    public const double MaxRate = 20_000;

    public const string Usage =
        "Load --accounts N (<= 20000) --requests N (<= 500000) --seconds N (<= 120) --database sqlite|postgres\n" +
        "     [--rate R (requests a second, <= 20000)] [--workers N (<= 1024, default 16)]\n" +
        "     [--server http://127.0.0.1:PORT --sqlite-file PATH | --postgres CONNECTION] [--latency enforce|report]\n" +
        "Starts its own server on a free loopback port and a fresh database unless --server is given; drives loopback only.";

    /// <summary>The options, or null with the reason when they are not usable.</summary>
    public static (LoadOptions? Options, string? Error) Parse(string[] args)
    {
        string? Value(string name)
        {
            var index = Array.IndexOf(args, name);
            return index >= 0 && index + 1 < args.Length ? args[index + 1] : null;
        }

        int? Int(string name) => int.TryParse(Value(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : null;

        var accounts = Int("--accounts") ?? 50;
        var requests = Int("--requests") ?? 3000;
        var seconds = Int("--seconds") ?? 30;
        var database = Value("--database") ?? "sqlite";
        var workers = Int("--workers") ?? DefaultWorkers;
        double? rate = Value("--rate") is { } rateText
            ? double.TryParse(rateText, NumberStyles.Float, CultureInfo.InvariantCulture, out var r) ? r : -1
            : null;
        if (accounts is < 2 or > MaxAccounts || requests is < 1 or > MaxRequests || seconds is < 1 or > MaxSeconds)
        {
            return (null, "At most " + MaxAccounts + " accounts (at least 2), " + MaxRequests + " requests and " + MaxSeconds + " s.");
        }

        if (workers is < 1 or > MaxWorkers || rate is <= 0 or > MaxRate)
        {
            return (null, "--workers is 1 to " + MaxWorkers + ", --rate above 0 and at most " + MaxRate + ".");
        }

        if (database is not ("sqlite" or "postgres"))
        {
            return (null, "--database is sqlite or postgres.");
        }

        Uri? server = null;
        if (Value("--server") is { } text)
        {
            if (!Uri.TryCreate(text, UriKind.Absolute, out server) || !IsLoopback(server))
            {
                return (null, "Only a loopback server can be driven: " + text);
            }
        }

        var postgres = Value("--postgres") ?? Environment.GetEnvironmentVariable("ZOR_TEST_POSTGRES");
        if (database == "postgres" && string.IsNullOrWhiteSpace(postgres))
        {
            return (null, "PostgreSQL needs --postgres CONNECTION (or ZOR_TEST_POSTGRES).");
        }

        var latency = Value("--latency") ?? "enforce";
        if (latency is not ("enforce" or "report"))
        {
            return (null, "--latency is enforce or report.");
        }

        return (new LoadOptions(accounts, requests, seconds, database, server, postgres, Value("--sqlite-file")) {
            EnforcesLatency = latency == "enforce",
            Rate = rate,
            Workers = workers,
        }, null);
    }

    // A name other than "localhost" could resolve anywhere: only loopback addresses and that name are taken.
    private static bool IsLoopback(Uri server) =>
        server.Scheme == Uri.UriSchemeHttp
        && (string.Equals(server.Host, "localhost", StringComparison.OrdinalIgnoreCase)
            || (IPAddress.TryParse(server.Host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address)));
}
