using System.Diagnostics;
using System.Text;

namespace ZorServer.Security;

/// <summary>
/// One log line per request: method, path as sent, the query's names with only harmless values, status and time. Headers,
/// forms and bodies are never logged, so a ticket, a custom id, an e-mail or a push token cannot reach a log.
/// </summary>
internal sealed class RequestLogMiddleware(RequestDelegate next, ILogger<RequestLogMiddleware> logger)
{
    // Query values shown as they are; every other value (the ticket above all, the e-mail) is written as "***".
    private static readonly HashSet<string> ShownQueryNames = new(StringComparer.OrdinalIgnoreCase) { "leaderboard", "origin" };

    public async Task InvokeAsync(HttpContext context)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            await next(context);
        }
        finally
        {
            logger.LogInformation("{Method} {Path}{Query} -> {Status} in {Elapsed} ms", context.Request.Method, LogText.PathOf(context),
                RedactedQuery(context.Request.Query), context.Response.StatusCode, watch.ElapsedMilliseconds);
        }
    }

    internal static string RedactedQuery(IQueryCollection query)
    {
        if (query.Count == 0)
        {
            return string.Empty;
        }

        var text = new StringBuilder("?");
        foreach (var (name, value) in query)
        {
            if (text.Length > 1)
            {
                text.Append('&');
            }

            text.Append(Uri.EscapeDataString(name)).Append('=').Append(ShownQueryNames.Contains(name) ? Uri.EscapeDataString(value.ToString()) : "***");
        }

        return text.ToString();
    }
}
