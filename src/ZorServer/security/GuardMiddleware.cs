using ZorEngine20.Online.Backend;

namespace ZorServer.Security;

/// <summary>
/// Runs after routing and before the endpoint: caps the body (413), then, for a route that needs one, resolves the
/// ticket from the header, the query or the form (401 when it is missing, unknown or expired).
/// </summary>
internal sealed class GuardMiddleware(RequestDelegate next, TicketService tickets)
{
    public const string AccountItem = "zor.account";

    public async Task InvokeAsync(HttpContext context)
    {
        var endpoint = context.GetEndpoint();
        if (endpoint == null)
        {
            await next(context);
            return;
        }

        var cap = endpoint.Metadata.GetMetadata<BodyCap>()?.Bytes ?? BodyCap.Default;
        if (!await BufferBody(context, cap))
        {
            context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            return;
        }

        if (endpoint.Metadata.GetMetadata<RequiresTicket>() != null)
        {
            var account = await tickets.ResolveAsync(await TicketOf(context));
            if (account == null)
            {
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
                return;
            }

            context.Items[AccountItem] = account;
        }

        await next(context);
    }

    /// <summary>The account the request's ticket resolved to; only routes that need a ticket reach their handler.</summary>
    public static string AccountOf(HttpContext context) =>
        context.Items[AccountItem] as string ?? throw new InvalidOperationException("The route runs without a resolved ticket.");

    private static async Task<string?> TicketOf(HttpContext context)
    {
        var request = context.Request;
        if (request.Headers.TryGetValue(BackendPaths.TicketName, out var header) && !string.IsNullOrEmpty(header))
        {
            return header.ToString();
        }

        if (request.Query.TryGetValue(BackendPaths.TicketName, out var query) && !string.IsNullOrEmpty(query))
        {
            return query.ToString();
        }

        // Only a ticket in neither place makes the guard read the form.
        return (await RequestForm.ReadAsync(context)).TryGetValue(BackendPaths.TicketName, out var field) ? field.ToString() : null;
    }

    // The whole body is read here, at most cap bytes, whatever length it claims: a larger one is refused before
    // anything parses it. A body that breaks off throws the server's own bad-request failure, answered as such.
    private static async Task<bool> BufferBody(HttpContext context, int cap)
    {
        var request = context.Request;
        if (request.ContentLength > cap)
        {
            return false;
        }

        if (request.ContentLength == 0 || (request.ContentLength == null && !CanHaveBody(request.Method)))
        {
            return true;
        }

        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await request.Body.ReadAsync(chunk, context.RequestAborted)) > 0)
        {
            if (buffer.Length + read > cap)
            {
                return false;
            }

            buffer.Write(chunk, 0, read);
        }

        buffer.Position = 0;
        request.Body = buffer;
        request.ContentLength = buffer.Length;
        return true;
    }

    private static bool CanHaveBody(string method) => HttpMethods.IsPost(method) || HttpMethods.IsPut(method) || HttpMethods.IsPatch(method);
}
